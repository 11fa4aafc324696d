// Made from the catalogue rules and the Res enums beside it by tools/Templates; do not edit.
#nullable enable

namespace R;

/// <summary>The pack "num" by name: its sprite sequences and images (as <see cref="global::Resource.num"/> holds them), and its loading.</summary>
public static class Num
{
    public const int NUM_10X10 = 0;
    public const int NUM_10X12 = 1;
    public const int NUM_30X30 = 2;
    public const int NUM_5X7 = 3;
    public const int NUM_6X8 = 4;
    public const int NUM_8X10 = 5;
    public const int NUM_10X12_G = 6;
    public const int NUM_8X10_R = 7;
    public const int NUM_8X10_Y = 8;
    public const int NUM_8X10_B = 9;
    public const int NUM_8X10_G = 10;
    public const int NUM_6X8_G = 11;
    public const int NUM_6X8_B = 12;
    public const int NUM_6X8_R = 13;
    public const int NUM_8X10_SP = 14;

    public static global::velmo.quarn.ui.Seb? Num10X10 => _set.seb[NUM_10X10];
    public static global::velmo.quarn.ui.Seb? Num10X12 => _set.seb[NUM_10X12];
    public static global::velmo.quarn.ui.Seb? Num30X30 => _set.seb[NUM_30X30];
    public static global::velmo.quarn.ui.Seb? Num5X7 => _set.seb[NUM_5X7];
    public static global::velmo.quarn.ui.Seb? Num6X8 => _set.seb[NUM_6X8];
    public static global::velmo.quarn.ui.Seb? Num8X10 => _set.seb[NUM_8X10];
    public static global::velmo.quarn.ui.Seb? Num10X12G => _set.seb[NUM_10X12_G];
    public static global::velmo.quarn.ui.Seb? Num8X10R => _set.seb[NUM_8X10_R];
    public static global::velmo.quarn.ui.Seb? Num8X10Y => _set.seb[NUM_8X10_Y];
    public static global::velmo.quarn.ui.Seb? Num8X10B => _set.seb[NUM_8X10_B];
    public static global::velmo.quarn.ui.Seb? Num8X10G => _set.seb[NUM_8X10_G];
    public static global::velmo.quarn.ui.Seb? Num6X8G => _set.seb[NUM_6X8_G];
    public static global::velmo.quarn.ui.Seb? Num6X8B => _set.seb[NUM_6X8_B];
    public static global::velmo.quarn.ui.Seb? Num6X8R => _set.seb[NUM_6X8_R];
    public static global::velmo.quarn.ui.Seb? Num8X10Sp => _set.seb[NUM_8X10_SP];

    public static global::velmo.quarn.ui.Seb?[] seb => _set.seb;

    public static global::velmo.quarn.ui.Image?[] img => _set.img;

    public static global::velmo.quarn.ui.SoundBase?[] sound => _set.sound;

    /// <summary>The pack slot this catalogue works on; null until a pack is stored there.</summary>
    public static global::velmo.quarn.ui.ResourceManager? Resource
    {
        get => global::Resource.num;
        set => global::Resource.num = value;
    }

    public static global::System.Collections.Generic.Dictionary<int, global::velmo.quarn.ui.Image> CustomImages => _set.CustomImages;

    public static string Folder => "num";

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
            (0, "NUM_10X10"),
            (1, "NUM_10X12"),
            (2, "NUM_30X30"),
            (3, "NUM_5X7"),
            (4, "NUM_6X8"),
            (5, "NUM_8X10"),
            (6, "NUM_10X12_G"),
            (7, "NUM_8X10_R"),
            (8, "NUM_8X10_Y"),
            (9, "NUM_8X10_B"),
            (10, "NUM_8X10_G"),
            (11, "NUM_6X8_G"),
            (12, "NUM_6X8_B"),
            (13, "NUM_6X8_R"),
            (14, "NUM_8X10_SP"),
        });
        global::R.Catalogue.Require(pack, Folder, global::velmo.quarn.ui.ResourceManager.RES_IMAGE, new (int, string)[]
        {
            (0, "NUM_10X10_B"),
            (1, "NUM_10X10_R"),
            (2, "NUM_10X10_W"),
            (3, "NUM_10X10_Y"),
            (4, "NUM_10X12_O"),
            (5, "NUM_30X30_B"),
            (6, "NUM_30X30_R"),
            (7, "NUM_30X30_W"),
            (8, "NUM_30X30_Y"),
            (9, "NUM_5X7_O"),
            (10, "NUM_6X8_W"),
            (11, "NUM_8X10_B"),
            (12, "NUM_8X10_R"),
            (13, "NUM_8X10_W"),
            (14, "NUM_8X10_Y"),
            (15, "NUM_10X12_G"),
            (16, "NUM_8X10_G"),
            (17, "NUM_6X8_G"),
            (18, "NUM_6X8_B"),
            (19, "NUM_6X8_R"),
            (20, "NUM_8X10_SP"),
            (21, "NUM_5X7_B"),
            (22, "NUM_6X10_Y"),
            (23, "NUM_8X10_G2"),
            (24, "NUM_8X10_R2"),
            (25, "NUM_8X10_W2"),
            (26, "NUM_8X10_Y2"),
            (27, "NUM_30X30_B_EN"),
            (28, "NUM_30X30_R_EN"),
            (29, "NUM_30X30_W_EN"),
            (30, "NUM_30X30_Y_EN"),
        });
    }

    /// <summary>The images of the pack by name.</summary>
    public static class Image
    {
        public const int NUM_10X10_B = 0;
        public const int NUM_10X10_R = 1;
        public const int NUM_10X10_W = 2;
        public const int NUM_10X10_Y = 3;
        public const int NUM_10X12_O = 4;
        public const int NUM_30X30_B = 5;
        public const int NUM_30X30_R = 6;
        public const int NUM_30X30_W = 7;
        public const int NUM_30X30_Y = 8;
        public const int NUM_5X7_O = 9;
        public const int NUM_6X8_W = 10;
        public const int NUM_8X10_B = 11;
        public const int NUM_8X10_R = 12;
        public const int NUM_8X10_W = 13;
        public const int NUM_8X10_Y = 14;
        public const int NUM_10X12_G = 15;
        public const int NUM_8X10_G = 16;
        public const int NUM_6X8_G = 17;
        public const int NUM_6X8_B = 18;
        public const int NUM_6X8_R = 19;
        public const int NUM_8X10_SP = 20;
        public const int NUM_5X7_B = 21;
        public const int NUM_6X10_Y = 22;
        public const int NUM_8X10_G2 = 23;
        public const int NUM_8X10_R2 = 24;
        public const int NUM_8X10_W2 = 25;
        public const int NUM_8X10_Y2 = 26;
        public const int NUM_30X30_B_EN = 27;
        public const int NUM_30X30_R_EN = 28;
        public const int NUM_30X30_W_EN = 29;
        public const int NUM_30X30_Y_EN = 30;

        public static global::velmo.quarn.ui.Image? Num10X10B => _set.img[NUM_10X10_B];
        public static global::velmo.quarn.ui.Image? Num10X10R => _set.img[NUM_10X10_R];
        public static global::velmo.quarn.ui.Image? Num10X10W => _set.img[NUM_10X10_W];
        public static global::velmo.quarn.ui.Image? Num10X10Y => _set.img[NUM_10X10_Y];
        public static global::velmo.quarn.ui.Image? Num10X12O => _set.img[NUM_10X12_O];
        public static global::velmo.quarn.ui.Image? Num30X30B => _set.img[NUM_30X30_B];
        public static global::velmo.quarn.ui.Image? Num30X30R => _set.img[NUM_30X30_R];
        public static global::velmo.quarn.ui.Image? Num30X30W => _set.img[NUM_30X30_W];
        public static global::velmo.quarn.ui.Image? Num30X30Y => _set.img[NUM_30X30_Y];
        public static global::velmo.quarn.ui.Image? Num5X7O => _set.img[NUM_5X7_O];
        public static global::velmo.quarn.ui.Image? Num6X8W => _set.img[NUM_6X8_W];
        public static global::velmo.quarn.ui.Image? Num8X10B => _set.img[NUM_8X10_B];
        public static global::velmo.quarn.ui.Image? Num8X10R => _set.img[NUM_8X10_R];
        public static global::velmo.quarn.ui.Image? Num8X10W => _set.img[NUM_8X10_W];
        public static global::velmo.quarn.ui.Image? Num8X10Y => _set.img[NUM_8X10_Y];
        public static global::velmo.quarn.ui.Image? Num10X12G => _set.img[NUM_10X12_G];
        public static global::velmo.quarn.ui.Image? Num8X10G => _set.img[NUM_8X10_G];
        public static global::velmo.quarn.ui.Image? Num6X8G => _set.img[NUM_6X8_G];
        public static global::velmo.quarn.ui.Image? Num6X8B => _set.img[NUM_6X8_B];
        public static global::velmo.quarn.ui.Image? Num6X8R => _set.img[NUM_6X8_R];
        public static global::velmo.quarn.ui.Image? Num8X10Sp => _set.img[NUM_8X10_SP];
        public static global::velmo.quarn.ui.Image? Num5X7B => _set.img[NUM_5X7_B];
        public static global::velmo.quarn.ui.Image? Num6X10Y => _set.img[NUM_6X10_Y];
        public static global::velmo.quarn.ui.Image? Num8X10G2 => _set.img[NUM_8X10_G2];
        public static global::velmo.quarn.ui.Image? Num8X10R2 => _set.img[NUM_8X10_R2];
        public static global::velmo.quarn.ui.Image? Num8X10W2 => _set.img[NUM_8X10_W2];
        public static global::velmo.quarn.ui.Image? Num8X10Y2 => _set.img[NUM_8X10_Y2];
        public static global::velmo.quarn.ui.Image? Num30X30BEn => _set.img[NUM_30X30_B_EN];
        public static global::velmo.quarn.ui.Image? Num30X30REn => _set.img[NUM_30X30_R_EN];
        public static global::velmo.quarn.ui.Image? Num30X30WEn => _set.img[NUM_30X30_W_EN];
        public static global::velmo.quarn.ui.Image? Num30X30YEn => _set.img[NUM_30X30_Y_EN];
    }
}
