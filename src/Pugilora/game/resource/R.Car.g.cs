// Made from the catalogue rules and the Res enums beside it by tools/Templates; do not edit.
#nullable enable

namespace R;

/// <summary>The pack "car" by name: its sprite sequences and images (as <see cref="global::Resource.car"/> holds them), and its loading.</summary>
public static class Car
{
    public const int CAR_ANIM = 0;

    public static global::velmo.quarn.ui.Seb? CarAnim => _set.seb[CAR_ANIM];

    public static global::velmo.quarn.ui.Seb?[] seb => _set.seb;

    public static global::velmo.quarn.ui.Image?[] img => _set.img;

    public static global::velmo.quarn.ui.SoundBase?[] sound => _set.sound;

    /// <summary>The pack slot this catalogue works on; null until a pack is stored there.</summary>
    public static global::velmo.quarn.ui.ResourceManager? Resource
    {
        get => global::Resource.car;
        set => global::Resource.car = value;
    }

    public static global::System.Collections.Generic.Dictionary<int, global::velmo.quarn.ui.Image> CustomImages => _set.CustomImages;

    public static string Folder => "car";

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
            (0, "CAR_ANIM"),
        });
        global::R.Catalogue.Require(pack, Folder, global::velmo.quarn.ui.ResourceManager.RES_IMAGE, new (int, string)[]
        {
            (0, "BUS"),
            (1, "LIMOUSINE"),
            (2, "NORMAL0"),
            (3, "NORMAL1"),
            (4, "SUPER"),
            (5, "TAXI"),
            (6, "SPORTS"),
            (7, "BUS_DOOR"),
            (8, "BUS_LIGHT"),
            (9, "BUS_UP"),
            (10, "BUS_UP_LIGHT"),
            (11, "LIMOUSINE_LIGHT"),
            (12, "NORMAL0_LIGHT"),
            (13, "NORMAL1_LIGHT"),
            (14, "SPORTS_LIGHT"),
            (15, "SUPER_LIGHT"),
            (16, "TAXI_LIGHT"),
        });
    }

    /// <summary>The images of the pack by name.</summary>
    public static class Image
    {
        public const int BUS = 0;
        public const int LIMOUSINE = 1;
        public const int NORMAL0 = 2;
        public const int NORMAL1 = 3;
        public const int SUPER = 4;
        public const int TAXI = 5;
        public const int SPORTS = 6;
        public const int BUS_DOOR = 7;
        public const int BUS_LIGHT = 8;
        public const int BUS_UP = 9;
        public const int BUS_UP_LIGHT = 10;
        public const int LIMOUSINE_LIGHT = 11;
        public const int NORMAL0_LIGHT = 12;
        public const int NORMAL1_LIGHT = 13;
        public const int SPORTS_LIGHT = 14;
        public const int SUPER_LIGHT = 15;
        public const int TAXI_LIGHT = 16;

        public static global::velmo.quarn.ui.Image? Bus => _set.img[BUS];
        public static global::velmo.quarn.ui.Image? Limousine => _set.img[LIMOUSINE];
        public static global::velmo.quarn.ui.Image? Normal0 => _set.img[NORMAL0];
        public static global::velmo.quarn.ui.Image? Normal1 => _set.img[NORMAL1];
        public static global::velmo.quarn.ui.Image? Super => _set.img[SUPER];
        public static global::velmo.quarn.ui.Image? Taxi => _set.img[TAXI];
        public static global::velmo.quarn.ui.Image? Sports => _set.img[SPORTS];
        public static global::velmo.quarn.ui.Image? BusDoor => _set.img[BUS_DOOR];
        public static global::velmo.quarn.ui.Image? BusLight => _set.img[BUS_LIGHT];
        public static global::velmo.quarn.ui.Image? BusUp => _set.img[BUS_UP];
        public static global::velmo.quarn.ui.Image? BusUpLight => _set.img[BUS_UP_LIGHT];
        public static global::velmo.quarn.ui.Image? LimousineLight => _set.img[LIMOUSINE_LIGHT];
        public static global::velmo.quarn.ui.Image? Normal0Light => _set.img[NORMAL0_LIGHT];
        public static global::velmo.quarn.ui.Image? Normal1Light => _set.img[NORMAL1_LIGHT];
        public static global::velmo.quarn.ui.Image? SportsLight => _set.img[SPORTS_LIGHT];
        public static global::velmo.quarn.ui.Image? SuperLight => _set.img[SUPER_LIGHT];
        public static global::velmo.quarn.ui.Image? TaxiLight => _set.img[TAXI_LIGHT];
    }
}
