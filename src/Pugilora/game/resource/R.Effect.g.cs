// Made from the catalogue rules and the Res enums beside it by tools/Templates; do not edit.
#nullable enable

namespace R;

/// <summary>The pack "effect" by name: its sprite sequences and images (as <see cref="global::Resource.effect"/> holds them), and its loading.</summary>
public static class Effect
{
    public const int DESTRUCT_SMOKE = 0;
    public const int SHOWER_EFFECT = 1;
    public const int SAUNA_EFFECT = 2;
    public const int SCIENCE_PLASMA = 3;
    public const int AURA_BLUE = 4;
    public const int AURA_RED = 5;
    public const int AURA_WHITE = 6;
    public const int AURA_YELLOW = 7;
    public const int BUBBLE_EFFECT = 8;
    public const int ELECTRICITY_EFFECT = 9;
    public const int HOTWATERFALL_EFFECT = 10;
    public const int KIRARIN0 = 11;
    public const int SHINING_MINI = 12;
    public const int TRANING_EFFECT = 13;
    public const int A_EFF_00 = 14;

    public static global::velmo.quarn.ui.Seb? DestructSmoke => _set.seb[DESTRUCT_SMOKE];
    public static global::velmo.quarn.ui.Seb? ShowerEffect => _set.seb[SHOWER_EFFECT];
    public static global::velmo.quarn.ui.Seb? SaunaEffect => _set.seb[SAUNA_EFFECT];
    public static global::velmo.quarn.ui.Seb? SciencePlasma => _set.seb[SCIENCE_PLASMA];
    public static global::velmo.quarn.ui.Seb? AuraBlue => _set.seb[AURA_BLUE];
    public static global::velmo.quarn.ui.Seb? AuraRed => _set.seb[AURA_RED];
    public static global::velmo.quarn.ui.Seb? AuraWhite => _set.seb[AURA_WHITE];
    public static global::velmo.quarn.ui.Seb? AuraYellow => _set.seb[AURA_YELLOW];
    public static global::velmo.quarn.ui.Seb? BubbleEffect => _set.seb[BUBBLE_EFFECT];
    public static global::velmo.quarn.ui.Seb? ElectricityEffect => _set.seb[ELECTRICITY_EFFECT];
    public static global::velmo.quarn.ui.Seb? HotwaterfallEffect => _set.seb[HOTWATERFALL_EFFECT];
    public static global::velmo.quarn.ui.Seb? Kirarin0 => _set.seb[KIRARIN0];
    public static global::velmo.quarn.ui.Seb? ShiningMini => _set.seb[SHINING_MINI];
    public static global::velmo.quarn.ui.Seb? TraningEffect => _set.seb[TRANING_EFFECT];
    public static global::velmo.quarn.ui.Seb? AEff00 => _set.seb[A_EFF_00];

    public static global::velmo.quarn.ui.Seb?[] seb => _set.seb;

    public static global::velmo.quarn.ui.Image?[] img => _set.img;

    public static global::velmo.quarn.ui.SoundBase?[] sound => _set.sound;

    /// <summary>The pack slot this catalogue works on; null until a pack is stored there.</summary>
    public static global::velmo.quarn.ui.ResourceManager? Resource
    {
        get => global::Resource.effect;
        set => global::Resource.effect = value;
    }

    public static global::System.Collections.Generic.Dictionary<int, global::velmo.quarn.ui.Image> CustomImages => _set.CustomImages;

    public static string Folder => "effect";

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
            (0, "DESTRUCT_SMOKE"),
            (1, "SHOWER_EFFECT"),
            (2, "SAUNA_EFFECT"),
            (3, "SCIENCE_PLASMA"),
            (4, "AURA_BLUE"),
            (5, "AURA_RED"),
            (6, "AURA_WHITE"),
            (7, "AURA_YELLOW"),
            (8, "BUBBLE_EFFECT"),
            (9, "ELECTRICITY_EFFECT"),
            (10, "HOTWATERFALL_EFFECT"),
            (11, "KIRARIN0"),
            (12, "SHINING_MINI"),
            (13, "TRANING_EFFECT"),
            (14, "A_EFF_00"),
        });
        global::R.Catalogue.Require(pack, Folder, global::velmo.quarn.ui.ResourceManager.RES_IMAGE, new (int, string)[]
        {
            (0, "DESTRUCT_SMOKE"),
            (1, "SHOWER_EFFECT"),
            (2, "SAUNA_EFFECT"),
            (3, "TEST_DUMMY"),
            (4, "SCIENCE_PLASMA"),
            (5, "AURA"),
            (6, "BUBBLE_EFFECT"),
            (7, "ELECTRICITY_EFFECT"),
            (8, "HOTWATERFALL_EFFECT"),
            (9, "KIRARIN0"),
            (10, "SHINING_MINI"),
            (11, "TRANING_EFFECT"),
            (12, "A_EFF_00"),
        });
    }

    /// <summary>The images of the pack by name.</summary>
    public static class Image
    {
        public const int DESTRUCT_SMOKE = 0;
        public const int SHOWER_EFFECT = 1;
        public const int SAUNA_EFFECT = 2;
        public const int TEST_DUMMY = 3;
        public const int SCIENCE_PLASMA = 4;
        public const int AURA = 5;
        public const int BUBBLE_EFFECT = 6;
        public const int ELECTRICITY_EFFECT = 7;
        public const int HOTWATERFALL_EFFECT = 8;
        public const int KIRARIN0 = 9;
        public const int SHINING_MINI = 10;
        public const int TRANING_EFFECT = 11;
        public const int A_EFF_00 = 12;

        public static global::velmo.quarn.ui.Image? DestructSmoke => _set.img[DESTRUCT_SMOKE];
        public static global::velmo.quarn.ui.Image? ShowerEffect => _set.img[SHOWER_EFFECT];
        public static global::velmo.quarn.ui.Image? SaunaEffect => _set.img[SAUNA_EFFECT];
        public static global::velmo.quarn.ui.Image? TestDummy => _set.img[TEST_DUMMY];
        public static global::velmo.quarn.ui.Image? SciencePlasma => _set.img[SCIENCE_PLASMA];
        public static global::velmo.quarn.ui.Image? Aura => _set.img[AURA];
        public static global::velmo.quarn.ui.Image? BubbleEffect => _set.img[BUBBLE_EFFECT];
        public static global::velmo.quarn.ui.Image? ElectricityEffect => _set.img[ELECTRICITY_EFFECT];
        public static global::velmo.quarn.ui.Image? HotwaterfallEffect => _set.img[HOTWATERFALL_EFFECT];
        public static global::velmo.quarn.ui.Image? Kirarin0 => _set.img[KIRARIN0];
        public static global::velmo.quarn.ui.Image? ShiningMini => _set.img[SHINING_MINI];
        public static global::velmo.quarn.ui.Image? TraningEffect => _set.img[TRANING_EFFECT];
        public static global::velmo.quarn.ui.Image? AEff00 => _set.img[A_EFF_00];
    }
}
