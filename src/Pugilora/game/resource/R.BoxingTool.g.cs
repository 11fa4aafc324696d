// Made from the catalogue rules and the Res enums beside it by tools/Templates; do not edit.
#nullable enable

namespace R;

/// <summary>The pack "boxing_tool" by name: its sprite sequences and images (as <see cref="global::Resource.boxingTool"/> holds them), and its loading.</summary>
public static class BoxingTool
{
    public const int SANDBAG = 0;
    public const int SANDBAG_00 = 1;
    public const int SANDBAG_01 = 2;
    public const int SANDBAG_02 = 3;
    public const int COAT_00 = 4;
    public const int PUNCHBALL_00 = 5;
    public const int PUNCHBALL_01 = 6;
    public const int BENCHCHAIR = 7;
    public const int SKIPROPE_00 = 8;
    public const int RANINGMACHINE = 9;
    public const int A_TEST = 10;
    public const int CYCLINGMACHINE_00 = 11;
    public const int WATERBAG_00 = 12;
    public const int PUNCHINGMACHINE = 13;
    public const int RANINGMACHINE2 = 14;
    public const int SWIMMINGPOOL = 15;

    public static global::velmo.quarn.ui.Seb? Sandbag => _set.seb[SANDBAG];
    public static global::velmo.quarn.ui.Seb? Sandbag00 => _set.seb[SANDBAG_00];
    public static global::velmo.quarn.ui.Seb? Sandbag01 => _set.seb[SANDBAG_01];
    public static global::velmo.quarn.ui.Seb? Sandbag02 => _set.seb[SANDBAG_02];
    public static global::velmo.quarn.ui.Seb? Coat00 => _set.seb[COAT_00];
    public static global::velmo.quarn.ui.Seb? Punchball00 => _set.seb[PUNCHBALL_00];
    public static global::velmo.quarn.ui.Seb? Punchball01 => _set.seb[PUNCHBALL_01];
    public static global::velmo.quarn.ui.Seb? Benchchair => _set.seb[BENCHCHAIR];
    public static global::velmo.quarn.ui.Seb? Skiprope00 => _set.seb[SKIPROPE_00];
    public static global::velmo.quarn.ui.Seb? Raningmachine => _set.seb[RANINGMACHINE];
    public static global::velmo.quarn.ui.Seb? ATest => _set.seb[A_TEST];
    public static global::velmo.quarn.ui.Seb? Cyclingmachine00 => _set.seb[CYCLINGMACHINE_00];
    public static global::velmo.quarn.ui.Seb? Waterbag00 => _set.seb[WATERBAG_00];
    public static global::velmo.quarn.ui.Seb? Punchingmachine => _set.seb[PUNCHINGMACHINE];
    public static global::velmo.quarn.ui.Seb? Raningmachine2 => _set.seb[RANINGMACHINE2];
    public static global::velmo.quarn.ui.Seb? Swimmingpool => _set.seb[SWIMMINGPOOL];

    public static global::velmo.quarn.ui.Seb?[] seb => _set.seb;

    public static global::velmo.quarn.ui.Image?[] img => _set.img;

    public static global::velmo.quarn.ui.SoundBase?[] sound => _set.sound;

    /// <summary>The pack slot this catalogue works on; null until a pack is stored there.</summary>
    public static global::velmo.quarn.ui.ResourceManager? Resource
    {
        get => global::Resource.boxingTool;
        set => global::Resource.boxingTool = value;
    }

    public static global::System.Collections.Generic.Dictionary<int, global::velmo.quarn.ui.Image> CustomImages => _set.CustomImages;

    public static string Folder => "boxing_tool";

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
            (0, "SANDBAG"),
            (1, "SANDBAG_00"),
            (2, "SANDBAG_01"),
            (3, "SANDBAG_02"),
            (4, "COAT_00"),
            (5, "PUNCHBALL_00"),
            (6, "PUNCHBALL_01"),
            (7, "BENCHCHAIR"),
            (8, "SKIPROPE_00"),
            (9, "RANINGMACHINE"),
            (10, "A_TEST"),
            (11, "CYCLINGMACHINE_00"),
            (12, "WATERBAG_00"),
            (13, "PUNCHINGMACHINE"),
            (14, "RANINGMACHINE2"),
            (15, "SWIMMINGPOOL"),
        });
        global::R.Catalogue.Require(pack, Folder, global::velmo.quarn.ui.ResourceManager.RES_IMAGE, new (int, string)[]
        {
            (0, "SANDBAG"),
            (1, "COAT_00"),
            (2, "PUNCHBALL_00"),
            (3, "SANDBAG_00"),
            (4, "SANDBAG_01"),
            (5, "SANDBAG_02"),
            (6, "PUNCHBALL_01"),
            (7, "BENCHCHAIR"),
            (8, "SKIPROPE_00"),
            (9, "RANINGMACHINE"),
            (10, "REMOVAL"),
            (11, "SANDBAG_00_OLD"),
            (12, "CYCLINGMACHINE_00"),
            (13, "WATERBAG_00"),
            (14, "PUNCHINGMACHINE"),
            (15, "RANINGMACHINE2"),
            (16, "SWIMMINGPOOL"),
        });
    }

    /// <summary>The images of the pack by name.</summary>
    public static class Image
    {
        public const int SANDBAG = 0;
        public const int COAT_00 = 1;
        public const int PUNCHBALL_00 = 2;
        public const int SANDBAG_00 = 3;
        public const int SANDBAG_01 = 4;
        public const int SANDBAG_02 = 5;
        public const int PUNCHBALL_01 = 6;
        public const int BENCHCHAIR = 7;
        public const int SKIPROPE_00 = 8;
        public const int RANINGMACHINE = 9;
        public const int REMOVAL = 10;
        public const int SANDBAG_00_OLD = 11;
        public const int CYCLINGMACHINE_00 = 12;
        public const int WATERBAG_00 = 13;
        public const int PUNCHINGMACHINE = 14;
        public const int RANINGMACHINE2 = 15;
        public const int SWIMMINGPOOL = 16;

        public static global::velmo.quarn.ui.Image? Sandbag => _set.img[SANDBAG];
        public static global::velmo.quarn.ui.Image? Coat00 => _set.img[COAT_00];
        public static global::velmo.quarn.ui.Image? Punchball00 => _set.img[PUNCHBALL_00];
        public static global::velmo.quarn.ui.Image? Sandbag00 => _set.img[SANDBAG_00];
        public static global::velmo.quarn.ui.Image? Sandbag01 => _set.img[SANDBAG_01];
        public static global::velmo.quarn.ui.Image? Sandbag02 => _set.img[SANDBAG_02];
        public static global::velmo.quarn.ui.Image? Punchball01 => _set.img[PUNCHBALL_01];
        public static global::velmo.quarn.ui.Image? Benchchair => _set.img[BENCHCHAIR];
        public static global::velmo.quarn.ui.Image? Skiprope00 => _set.img[SKIPROPE_00];
        public static global::velmo.quarn.ui.Image? Raningmachine => _set.img[RANINGMACHINE];
        public static global::velmo.quarn.ui.Image? Removal => _set.img[REMOVAL];
        public static global::velmo.quarn.ui.Image? Sandbag00Old => _set.img[SANDBAG_00_OLD];
        public static global::velmo.quarn.ui.Image? Cyclingmachine00 => _set.img[CYCLINGMACHINE_00];
        public static global::velmo.quarn.ui.Image? Waterbag00 => _set.img[WATERBAG_00];
        public static global::velmo.quarn.ui.Image? Punchingmachine => _set.img[PUNCHINGMACHINE];
        public static global::velmo.quarn.ui.Image? Raningmachine2 => _set.img[RANINGMACHINE2];
        public static global::velmo.quarn.ui.Image? Swimmingpool => _set.img[SWIMMINGPOOL];
    }
}
