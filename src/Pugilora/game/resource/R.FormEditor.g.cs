// Made from the catalogue rules and the Res enums beside it by tools/Templates; do not edit.
#nullable enable

namespace R;

/// <summary>The pack "form_editor" by name: its sprite sequences and images (as <see cref="global::Resource.formEditor"/> holds them), and its loading.</summary>
public static class FormEditor
{
    public static global::velmo.quarn.ui.Seb?[] seb => _set.seb;

    public static global::velmo.quarn.ui.Image?[] img => _set.img;

    public static global::velmo.quarn.ui.SoundBase?[] sound => _set.sound;

    /// <summary>The pack slot this catalogue works on; null until a pack is stored there.</summary>
    public static global::velmo.quarn.ui.ResourceManager? Resource
    {
        get => global::Resource.formEditor;
        set => global::Resource.formEditor = value;
    }

    public static global::System.Collections.Generic.Dictionary<int, global::velmo.quarn.ui.Image> CustomImages => _set.CustomImages;

    public static string Folder => "form_editor";

    /// <summary>Replaces the slot's pack by the pack file loaded at once; null list names keep the default lists.</summary>
    public static void Load(string? imgList = null, string? sebList = null)
    {
        Dispose();
        var set = new global::velmo.quarn.ui.ResourceManager(imgList, sebList, null, null, null, null, null);
        Resource = set;
        global::R.Catalogue.Load(set, Folder, false, Check);
    }

    public static void Dispose()
    {
        Resource?.Dispose();
        Resource = null;
    }

    /// <summary>A new reader over the pack file, which the caller closes.</summary>
    public static global::velmo.quarn.util.JarInflater Open() => global::R.Catalogue.Open(Folder, false);

    private static global::velmo.quarn.ui.ResourceManager _set => Resource ?? throw global::R.Catalogue.NotLoaded(Folder);

    /// <summary>Fails, naming the pack and the id, unless <paramref name="pack"/> has an entry for every name above.</summary>
    public static void Check(global::velmo.quarn.ui.ResourceManager pack)
    {
        global::R.Catalogue.Require(pack, Folder, global::velmo.quarn.ui.ResourceManager.RES_IMAGE, new (int, string)[]
        {
            (0, "ARW_BASE"),
            (1, "ARW_TATE"),
            (2, "ARW_YOKO"),
            (3, "BUTTON_YC"),
            (4, "CANCEL_BUTTON"),
            (5, "EFFECT_KEY_SELECT"),
            (6, "EFFECT_SELECT"),
            (7, "FINGER"),
            (8, "TOUCH_EFFECT"),
            (9, "WINDOW_BASE"),
            (10, "NINE_SLICE"),
            (11, "NINE_SLICE_00"),
            (13, "OLD_EFFECT_SELECT"),
        });
    }

    /// <summary>The images of the pack by name.</summary>
    public static class Image
    {
        public const int ARW_BASE = 0;
        public const int ARW_TATE = 1;
        public const int ARW_YOKO = 2;
        public const int BUTTON_YC = 3;
        public const int CANCEL_BUTTON = 4;
        public const int EFFECT_KEY_SELECT = 5;
        public const int EFFECT_SELECT = 6;
        public const int FINGER = 7;
        public const int TOUCH_EFFECT = 8;
        public const int WINDOW_BASE = 9;
        public const int NINE_SLICE = 10;
        public const int NINE_SLICE_00 = 11;
        public const int OLD_EFFECT_SELECT = 13;

        public static global::velmo.quarn.ui.Image? ArwBase => _set.img[ARW_BASE];
        public static global::velmo.quarn.ui.Image? ArwTate => _set.img[ARW_TATE];
        public static global::velmo.quarn.ui.Image? ArwYoko => _set.img[ARW_YOKO];
        public static global::velmo.quarn.ui.Image? ButtonYc => _set.img[BUTTON_YC];
        public static global::velmo.quarn.ui.Image? CancelButton => _set.img[CANCEL_BUTTON];
        public static global::velmo.quarn.ui.Image? EffectKeySelect => _set.img[EFFECT_KEY_SELECT];
        public static global::velmo.quarn.ui.Image? EffectSelect => _set.img[EFFECT_SELECT];
        public static global::velmo.quarn.ui.Image? Finger => _set.img[FINGER];
        public static global::velmo.quarn.ui.Image? TouchEffect => _set.img[TOUCH_EFFECT];
        public static global::velmo.quarn.ui.Image? WindowBase => _set.img[WINDOW_BASE];
        public static global::velmo.quarn.ui.Image? NineSlice => _set.img[NINE_SLICE];
        public static global::velmo.quarn.ui.Image? NineSlice00 => _set.img[NINE_SLICE_00];
        public static global::velmo.quarn.ui.Image? OldEffectSelect => _set.img[OLD_EFFECT_SELECT];
    }
}
