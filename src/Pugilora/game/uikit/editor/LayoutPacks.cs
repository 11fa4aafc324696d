using System;
using velmo.quarn;
using velmo.quarn.ui;

namespace MyFormEditor;

/// <summary>
/// The resource packs a layout may draw from, by the names layouts use (the pack folders' names), with
/// the id enumerations that name their pictures and sprite sequences. The table is the whole list: a
/// layout naming any other pack is refused when it is checked.
/// </summary>
public static class LayoutPacks
{
    private sealed record Pack(string Name, Func<ResourceManager?> Slot, Type? Images, Type? Sequences);

    private static readonly Pack[] PACKS =
    {
        new Pack("com", () => global::Resource.com, typeof(Res.RESCOM_IMG), typeof(Res.RESCOM_SEB)),
        new Pack("window", () => global::Resource.window, typeof(Res.RESWINDOW_IMG), typeof(Res.RESWINDOW_SEB)),
        new Pack("form_editor", () => global::Resource.form_editor, typeof(Res.RESFORMEDITOR_IMG), typeof(Res.RESFORMEDITOR_SEB)),
        new Pack("game", () => global::Resource.game, typeof(Res.RESGAME_IMG), typeof(Res.RESGAME_SEB)),
        new Pack("num", () => global::Resource.num, typeof(Res.RESNUM_IMG), typeof(Res.RESNUM_SEB)),
        new Pack("moji", () => global::Resource.moji, typeof(Res.RESMOJI_IMG), typeof(Res.RESMOJI_SEB)),
        new Pack("bg", () => global::Resource.bg, typeof(Res.RESBG_IMG), typeof(Res.RESBG_SEB)),
        new Pack("boot", () => global::Resource.boot, typeof(Res.RESBOOT_IMG), typeof(Res.RESBOOT_SEB)),
        new Pack("chara", () => global::Resource.chara, typeof(Res.RESCHARA_IMG), typeof(Res.RESCHARA_SEB)),
        new Pack("chara_effect", () => global::Resource.chara_effect, typeof(Res.RESCHARAEFFECT_IMG), typeof(Res.RESCHARAEFFECT_SEB)),
        new Pack("chara_option", () => global::Resource.chara_option, typeof(Res.RESCHARAOPTION_IMG), typeof(Res.RESCHARAOPTION_SEB)),
        new Pack("boxing_tool", () => global::Resource.boxing_tool, typeof(Res.RESBOXINGTOOL_IMG), typeof(Res.RESBOXINGTOOL_SEB)),
        new Pack("building", () => global::Resource.building, typeof(Res.RESBUILDING_IMG), typeof(Res.RESBUILDING_SEB)),
        new Pack("builroom", () => global::Resource.builroom, typeof(Res.RESBUILROOM_IMG), typeof(Res.RESBUILROOM_SEB)),
        new Pack("car", () => global::Resource.car, typeof(Res.RESCAR_IMG), typeof(Res.RESCAR_SEB)),
        new Pack("effect", () => global::Resource.effect, typeof(Res.RESEFFECT_IMG), typeof(Res.RESEFFECT_SEB)),
        new Pack("match", () => global::Resource.match, typeof(Res.RESMATCH_IMG), typeof(Res.RESMATCH_SEB)),
        new Pack("event_game", () => global::Resource.event_game, typeof(Res.RESEVENTGAME_IMG), typeof(Res.RESEVENTGAME_SEB)),
    };

    /// <summary>The pack's number in this table; -1 for a name that is none of them.</summary>
    public static int Find(string name)
    {
        for (int i = 0; i < PACKS.Length; i++)
        {
            if (PACKS[i].Name == name)
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>The loaded pack; none while it is not loaded.</summary>
    public static ResourceManager? Get(int pack) => (uint)pack < (uint)PACKS.Length ? PACKS[pack].Slot() : null;

    public static Image? GetImage(int pack, int id)
    {
        Image?[]? images = Get(pack)?.img;
        return images != null && (uint)id < (uint)images.Length ? images[id] : null;
    }

    public static Seb? GetSeb(int pack, int id)
    {
        Seb?[]? sequences = Get(pack)?.seb;
        return sequences != null && (uint)id < (uint)sequences.Length ? sequences[id] : null;
    }

    /// <summary>A picture's id from its name or number; -1 when the pack has none such.</summary>
    public static int ImageId(int pack, LayoutToken id) => (uint)pack < (uint)PACKS.Length ? _id(PACKS[pack].Images, id) : -1;

    public static int SebId(int pack, LayoutToken id) => (uint)pack < (uint)PACKS.Length ? _id(PACKS[pack].Sequences, id) : -1;

    /// <summary>A sound cue from its name or number; -1 for none.</summary>
    public static int Sound(LayoutToken cue) => _id(typeof(Res.RES_SND), cue);

    // An id by its name in the enumeration, or by number below the enumeration's MAX_ID.
    internal static int _id(Type? ids, LayoutToken id)
    {
        if (ids == null)
        {
            return -1;
        }
        int max = Convert.ToInt32(Enum.Parse(ids, "MAX_ID"));
        if (id.IsInt)
        {
            return id.Int >= 0 && id.Int < max ? id.Int : -1;
        }
        if (id.IsWord && id.Value != "MAX_ID" && Enum.TryParse(ids, id.Value, false, out object? value) && Enum.IsDefined(ids, value!))
        {
            return Convert.ToInt32(value);
        }
        return -1;
    }
}
