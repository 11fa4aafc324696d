// Made from the catalogue rules and the Res enums beside it by tools/Templates; do not edit.
#nullable enable

namespace R;

/// <summary>The pack "window" by name: its sprite sequences and images (as <see cref="global::Resource.window"/> holds them), and its loading.</summary>
public static class Window
{
    public const int LEARNING = 0;
    public const int PANEL = 1;
    public const int SLICE_00_FUKI = 2;

    public static global::velmo.quarn.ui.Seb? Learning => _set.seb[LEARNING];
    public static global::velmo.quarn.ui.Seb? Panel => _set.seb[PANEL];
    public static global::velmo.quarn.ui.Seb? Slice00Fuki => _set.seb[SLICE_00_FUKI];

    public static global::velmo.quarn.ui.Seb?[] seb => _set.seb;

    public static global::velmo.quarn.ui.Image?[] img => _set.img;

    public static global::velmo.quarn.ui.SoundBase?[] sound => _set.sound;

    /// <summary>The pack slot this catalogue works on; null until a pack is stored there.</summary>
    public static global::velmo.quarn.ui.ResourceManager? Resource
    {
        get => global::Resource.window;
        set => global::Resource.window = value;
    }

    public static global::System.Collections.Generic.Dictionary<int, global::velmo.quarn.ui.Image> CustomImages => _set.CustomImages;

    public static string Folder => "window";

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
        global::R.Catalogue.Require(pack, Folder, global::velmo.quarn.ui.ResourceManager.RES_SEB, new (int, string)[]
        {
            (0, "LEARNING"),
            (1, "PANEL"),
            (2, "SLICE_00_FUKI"),
        });
        global::R.Catalogue.Require(pack, Folder, global::velmo.quarn.ui.ResourceManager.RES_IMAGE, new (int, string)[]
        {
            (0, "BUTTON_00"),
            (1, "BUTTON_01"),
            (2, "CURSOR"),
            (3, "NINE_SLICE_09"),
            (4, "NINE_SLICE_00"),
            (5, "NINE_SLICE_01"),
            (6, "NINE_SLICE_02"),
            (7, "NINE_SLICE_03"),
            (8, "NINE_SLICE_04"),
            (9, "NINE_SLICE_05"),
            (10, "NINE_SLICE_06"),
            (11, "WINDOW_NINE_SLICE_00"),
            (12, "NINE_SLICE_07"),
            (13, "NINE_SLICE_08"),
            (14, "WINDOW_TALK"),
            (15, "NINE_SLICE_10"),
            (16, "NINE_SLICE_11"),
            (17, "LEARNING"),
            (18, "TILE_BG00"),
            (19, "WINDOW_NINE_SLICE_01"),
            (20, "NINE_SLICE_12"),
            (21, "NINE_SLICE_13"),
            (22, "NINE_SLICE_14"),
            (23, "NINE_SLICE_15"),
            (24, "PANEL00"),
            (25, "PANEL01"),
            (26, "TILE_BG01"),
            (27, "TILE_BG02"),
            (28, "NINE_SLICE_16"),
            (29, "NINE_SLICE_17"),
            (30, "CUTIN_00"),
            (31, "NINE_SLICE_18"),
            (32, "NINE_SLICE_19"),
            (33, "NINE_SLICE_20"),
            (34, "NINE_SLICE_21"),
            (35, "NINE_SLICE_22"),
            (36, "NINE_SLICE_23"),
            (37, "TILE_BG03"),
            (38, "NINE_SLICE_24"),
            (39, "CHARAINFO_BOX00"),
            (40, "CHARAINFO_BOX01"),
            (41, "CHARAINFO_BOX02"),
            (42, "NINE_SLICE_25"),
            (43, "PAUSE_BOX00"),
            (44, "SLICE_00_FUKI"),
            (45, "NINE_SLICE_26"),
            (46, "NINE_SLICE_27"),
        });
    }

    /// <summary>The images of the pack by name.</summary>
    public static class Image
    {
        public const int BUTTON_00 = 0;
        public const int BUTTON_01 = 1;
        public const int CURSOR = 2;
        public const int NINE_SLICE_09 = 3;
        public const int NINE_SLICE_00 = 4;
        public const int NINE_SLICE_01 = 5;
        public const int NINE_SLICE_02 = 6;
        public const int NINE_SLICE_03 = 7;
        public const int NINE_SLICE_04 = 8;
        public const int NINE_SLICE_05 = 9;
        public const int NINE_SLICE_06 = 10;
        public const int WINDOW_NINE_SLICE_00 = 11;
        public const int NINE_SLICE_07 = 12;
        public const int NINE_SLICE_08 = 13;
        public const int WINDOW_TALK = 14;
        public const int NINE_SLICE_10 = 15;
        public const int NINE_SLICE_11 = 16;
        public const int LEARNING = 17;
        public const int TILE_BG00 = 18;
        public const int WINDOW_NINE_SLICE_01 = 19;
        public const int NINE_SLICE_12 = 20;
        public const int NINE_SLICE_13 = 21;
        public const int NINE_SLICE_14 = 22;
        public const int NINE_SLICE_15 = 23;
        public const int PANEL00 = 24;
        public const int PANEL01 = 25;
        public const int TILE_BG01 = 26;
        public const int TILE_BG02 = 27;
        public const int NINE_SLICE_16 = 28;
        public const int NINE_SLICE_17 = 29;
        public const int CUTIN_00 = 30;
        public const int NINE_SLICE_18 = 31;
        public const int NINE_SLICE_19 = 32;
        public const int NINE_SLICE_20 = 33;
        public const int NINE_SLICE_21 = 34;
        public const int NINE_SLICE_22 = 35;
        public const int NINE_SLICE_23 = 36;
        public const int TILE_BG03 = 37;
        public const int NINE_SLICE_24 = 38;
        public const int CHARAINFO_BOX00 = 39;
        public const int CHARAINFO_BOX01 = 40;
        public const int CHARAINFO_BOX02 = 41;
        public const int NINE_SLICE_25 = 42;
        public const int PAUSE_BOX00 = 43;
        public const int SLICE_00_FUKI = 44;
        public const int NINE_SLICE_26 = 45;
        public const int NINE_SLICE_27 = 46;

        public static global::velmo.quarn.ui.Image? Button00 => _set.img[BUTTON_00];
        public static global::velmo.quarn.ui.Image? Button01 => _set.img[BUTTON_01];
        public static global::velmo.quarn.ui.Image? Cursor => _set.img[CURSOR];
        public static global::velmo.quarn.ui.Image? NineSlice09 => _set.img[NINE_SLICE_09];
        public static global::velmo.quarn.ui.Image? NineSlice00 => _set.img[NINE_SLICE_00];
        public static global::velmo.quarn.ui.Image? NineSlice01 => _set.img[NINE_SLICE_01];
        public static global::velmo.quarn.ui.Image? NineSlice02 => _set.img[NINE_SLICE_02];
        public static global::velmo.quarn.ui.Image? NineSlice03 => _set.img[NINE_SLICE_03];
        public static global::velmo.quarn.ui.Image? NineSlice04 => _set.img[NINE_SLICE_04];
        public static global::velmo.quarn.ui.Image? NineSlice05 => _set.img[NINE_SLICE_05];
        public static global::velmo.quarn.ui.Image? NineSlice06 => _set.img[NINE_SLICE_06];
        public static global::velmo.quarn.ui.Image? WindowNineSlice00 => _set.img[WINDOW_NINE_SLICE_00];
        public static global::velmo.quarn.ui.Image? NineSlice07 => _set.img[NINE_SLICE_07];
        public static global::velmo.quarn.ui.Image? NineSlice08 => _set.img[NINE_SLICE_08];
        public static global::velmo.quarn.ui.Image? WindowTalk => _set.img[WINDOW_TALK];
        public static global::velmo.quarn.ui.Image? NineSlice10 => _set.img[NINE_SLICE_10];
        public static global::velmo.quarn.ui.Image? NineSlice11 => _set.img[NINE_SLICE_11];
        public static global::velmo.quarn.ui.Image? Learning => _set.img[LEARNING];
        public static global::velmo.quarn.ui.Image? TileBg00 => _set.img[TILE_BG00];
        public static global::velmo.quarn.ui.Image? WindowNineSlice01 => _set.img[WINDOW_NINE_SLICE_01];
        public static global::velmo.quarn.ui.Image? NineSlice12 => _set.img[NINE_SLICE_12];
        public static global::velmo.quarn.ui.Image? NineSlice13 => _set.img[NINE_SLICE_13];
        public static global::velmo.quarn.ui.Image? NineSlice14 => _set.img[NINE_SLICE_14];
        public static global::velmo.quarn.ui.Image? NineSlice15 => _set.img[NINE_SLICE_15];
        public static global::velmo.quarn.ui.Image? Panel00 => _set.img[PANEL00];
        public static global::velmo.quarn.ui.Image? Panel01 => _set.img[PANEL01];
        public static global::velmo.quarn.ui.Image? TileBg01 => _set.img[TILE_BG01];
        public static global::velmo.quarn.ui.Image? TileBg02 => _set.img[TILE_BG02];
        public static global::velmo.quarn.ui.Image? NineSlice16 => _set.img[NINE_SLICE_16];
        public static global::velmo.quarn.ui.Image? NineSlice17 => _set.img[NINE_SLICE_17];
        public static global::velmo.quarn.ui.Image? Cutin00 => _set.img[CUTIN_00];
        public static global::velmo.quarn.ui.Image? NineSlice18 => _set.img[NINE_SLICE_18];
        public static global::velmo.quarn.ui.Image? NineSlice19 => _set.img[NINE_SLICE_19];
        public static global::velmo.quarn.ui.Image? NineSlice20 => _set.img[NINE_SLICE_20];
        public static global::velmo.quarn.ui.Image? NineSlice21 => _set.img[NINE_SLICE_21];
        public static global::velmo.quarn.ui.Image? NineSlice22 => _set.img[NINE_SLICE_22];
        public static global::velmo.quarn.ui.Image? NineSlice23 => _set.img[NINE_SLICE_23];
        public static global::velmo.quarn.ui.Image? TileBg03 => _set.img[TILE_BG03];
        public static global::velmo.quarn.ui.Image? NineSlice24 => _set.img[NINE_SLICE_24];
        public static global::velmo.quarn.ui.Image? CharainfoBox00 => _set.img[CHARAINFO_BOX00];
        public static global::velmo.quarn.ui.Image? CharainfoBox01 => _set.img[CHARAINFO_BOX01];
        public static global::velmo.quarn.ui.Image? CharainfoBox02 => _set.img[CHARAINFO_BOX02];
        public static global::velmo.quarn.ui.Image? NineSlice25 => _set.img[NINE_SLICE_25];
        public static global::velmo.quarn.ui.Image? PauseBox00 => _set.img[PAUSE_BOX00];
        public static global::velmo.quarn.ui.Image? Slice00Fuki => _set.img[SLICE_00_FUKI];
        public static global::velmo.quarn.ui.Image? NineSlice26 => _set.img[NINE_SLICE_26];
        public static global::velmo.quarn.ui.Image? NineSlice27 => _set.img[NINE_SLICE_27];
    }
}
