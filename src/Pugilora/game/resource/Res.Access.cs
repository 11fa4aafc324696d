/*
 * Turns a typed resource id into the image or sprite sequence at that index of a loaded pack. The
 * enum type of the argument picks the overload at compile time, and so the pack and the array; its
 * number is only the index. Each lookup passes the slot's array, or null for an empty slot, to one
 * shared helper that does the null test and the indexing. Nothing is cached, so a call made after
 * a slot is replaced or cleared sees the new state. Unlike the named properties of R.Window, which
 * throw on an empty slot, these lookups return null.
 */
using velmo.quarn.ui;

// The loaded objects by id: one overload per pack and kind, each reading the pack slot the game fills.
public partial class Res
{
    /// <summary>
    /// The ?. turns an empty slot into a null array, which the helper passes on as a null result. A
    /// null can also come from a loaded pack whose entry at that index is null, so it does not by
    /// itself prove that the pack is absent.
    /// </summary>
    public static Image? GetImage(RESBG_IMG id) => _get(Resource.bg?.img, (int)id);
    public static Image? GetImage(RESBOOT_IMG id) => _get(Resource.boot?.img, (int)id);
    public static Image? GetImage(RESBOXINGTOOL_IMG id) => _get(Resource.boxing_tool?.img, (int)id);
    public static Image? GetImage(RESBUILDING_IMG id) => _get(Resource.building?.img, (int)id);
    public static Image? GetImage(RESBUILROOM_IMG id) => _get(Resource.builroom?.img, (int)id);
    public static Image? GetImage(RESCAR_IMG id) => _get(Resource.car?.img, (int)id);
    public static Image? GetImage(RESCHARA_IMG id) => _get(Resource.chara?.img, (int)id);
    public static Image? GetImage(RESCHARAEFFECT_IMG id) => _get(Resource.chara_effect?.img, (int)id);
    public static Image? GetImage(RESCHARAOPTION_IMG id) => _get(Resource.chara_option?.img, (int)id);
    public static Image? GetImage(RESCOM_IMG id) => _get(Resource.com?.img, (int)id);
    public static Image? GetImage(RESEFFECT_IMG id) => _get(Resource.effect?.img, (int)id);
    public static Image? GetImage(RESEVENTGAME_IMG id) => _get(Resource.event_game?.img, (int)id);
    public static Image? GetImage(RESFORMEDITOR_IMG id) => _get(Resource.form_editor?.img, (int)id);
    public static Image? GetImage(RESGAME_IMG id) => _get(Resource.game?.img, (int)id);
    public static Image? GetImage(RESMATCH_IMG id) => _get(Resource.match?.img, (int)id);
    public static Image? GetImage(RESMOJI_IMG id) => _get(Resource.moji?.img, (int)id);
    public static Image? GetImage(RESNUM_IMG id) => _get(Resource.num?.img, (int)id);
    /// <summary>
    /// With an id of value 2 this reads img[2] of the window pack, the entry R.Window.Image calls
    /// CURSOR.
    /// </summary>
    public static Image? GetImage(RESWINDOW_IMG id) => _get(Resource.window?.img, (int)id);

    /// <summary>
    /// Sequences are numbered apart from images, so the same number means different things in the
    /// two arrays and an id must keep its enum type.
    /// </summary>
    public static Seb? GetSeb(RESBG_SEB id) => _get(Resource.bg?.seb, (int)id);
    public static Seb? GetSeb(RESBOOT_SEB id) => _get(Resource.boot?.seb, (int)id);
    public static Seb? GetSeb(RESBOXINGTOOL_SEB id) => _get(Resource.boxing_tool?.seb, (int)id);
    public static Seb? GetSeb(RESBUILDING_SEB id) => _get(Resource.building?.seb, (int)id);
    public static Seb? GetSeb(RESBUILROOM_SEB id) => _get(Resource.builroom?.seb, (int)id);
    public static Seb? GetSeb(RESCAR_SEB id) => _get(Resource.car?.seb, (int)id);
    public static Seb? GetSeb(RESCHARA_SEB id) => _get(Resource.chara?.seb, (int)id);
    public static Seb? GetSeb(RESCHARAEFFECT_SEB id) => _get(Resource.chara_effect?.seb, (int)id);
    public static Seb? GetSeb(RESCHARAOPTION_SEB id) => _get(Resource.chara_option?.seb, (int)id);
    public static Seb? GetSeb(RESCOM_SEB id) => _get(Resource.com?.seb, (int)id);
    public static Seb? GetSeb(RESEFFECT_SEB id) => _get(Resource.effect?.seb, (int)id);
    public static Seb? GetSeb(RESEVENTGAME_SEB id) => _get(Resource.event_game?.seb, (int)id);
    public static Seb? GetSeb(RESFORMEDITOR_SEB id) => _get(Resource.form_editor?.seb, (int)id);
    public static Seb? GetSeb(RESGAME_SEB id) => _get(Resource.game?.seb, (int)id);
    public static Seb? GetSeb(RESMATCH_SEB id) => _get(Resource.match?.seb, (int)id);
    public static Seb? GetSeb(RESMOJI_SEB id) => _get(Resource.moji?.seb, (int)id);
    public static Seb? GetSeb(RESNUM_SEB id) => _get(Resource.num?.seb, (int)id);
    /// <summary>
    /// Here value 2 reads seb[2], which R.Window calls SLICE_00_FUKI; the image of that name is at
    /// img[44].
    /// </summary>
    public static Seb? GetSeb(RESWINDOW_SEB id) => _get(Resource.window?.seb, (int)id);

    // None while the pack is not loaded; an id outside a loaded pack is the caller's error and raises
    // the out-of-range error, so a wrong id is not mistaken for a pack still loading. The pack's
    // replacement images are not consulted: an id names the pack's own object.
    private static T? _get<T>(T?[]? loaded, int id) where T : class => loaded == null ? null : loaded[id];
}
