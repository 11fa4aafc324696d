// Made from the catalogue rules and the Res enums beside it by tools/Templates; do not edit.
#nullable enable

namespace R;

/// <summary>The pack "builroom" by name: its sprite sequences and images (as <see cref="global::Resource.builroom"/> holds them), and its loading.</summary>
public static class Builroom
{
    public static global::velmo.quarn.ui.Seb?[] seb => _set.seb;

    public static global::velmo.quarn.ui.Image?[] img => _set.img;

    public static global::velmo.quarn.ui.SoundBase?[] sound => _set.sound;

    /// <summary>The pack slot this catalogue works on; null until a pack is stored there.</summary>
    public static global::velmo.quarn.ui.ResourceManager? Resource
    {
        get => global::Resource.builroom;
        set => global::Resource.builroom = value;
    }

    public static global::System.Collections.Generic.Dictionary<int, global::velmo.quarn.ui.Image> CustomImages => _set.CustomImages;

    public static string Folder => "builroom";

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
            (0, "DINING_CHINESESTYLE"),
            (1, "DINING_JAPANSTYLE"),
            (2, "DINING_WESTERNSTYLE"),
            (3, "LABO_EQUIP"),
            (4, "LABO_FOOD"),
            (5, "LABO_SPRING"),
            (6, "SPORTS_ARM"),
            (7, "SPORTS_LEG"),
            (8, "SPORTS_MOUTH"),
            (9, "BATH_BATHTUB"),
            (10, "BATH_SAUNA"),
            (11, "BATH_SHOWER"),
            (12, "DINING_TABLE"),
            (13, "DINING_TABLE_1"),
            (14, "DINING_TABLE_2"),
            (15, "BATH_MASSAGE"),
            (16, "BATH_SHOWER_DOOR"),
            (17, "BATH_AKASURI"),
            (18, "BATH_BUBBLE"),
            (19, "BATH_ELECTRICITY"),
            (20, "BATH_HOTWATERFALL"),
            (21, "BATH_INFRARED"),
            (22, "BATH_JET"),
            (23, "BATH_JET_DOOR"),
            (24, "BATH_MIST"),
            (25, "BATH_SEITAI"),
            (26, "LABO_BOXING_TOOL"),
            (27, "BATH_HOTWATERFALL_DOOR"),
        });
    }

    /// <summary>The images of the pack by name.</summary>
    public static class Image
    {
        public const int DINING_CHINESESTYLE = 0;
        public const int DINING_JAPANSTYLE = 1;
        public const int DINING_WESTERNSTYLE = 2;
        public const int LABO_EQUIP = 3;
        public const int LABO_FOOD = 4;
        public const int LABO_SPRING = 5;
        public const int SPORTS_ARM = 6;
        public const int SPORTS_LEG = 7;
        public const int SPORTS_MOUTH = 8;
        public const int BATH_BATHTUB = 9;
        public const int BATH_SAUNA = 10;
        public const int BATH_SHOWER = 11;
        public const int DINING_TABLE = 12;
        public const int DINING_TABLE_1 = 13;
        public const int DINING_TABLE_2 = 14;
        public const int BATH_MASSAGE = 15;
        public const int BATH_SHOWER_DOOR = 16;
        public const int BATH_AKASURI = 17;
        public const int BATH_BUBBLE = 18;
        public const int BATH_ELECTRICITY = 19;
        public const int BATH_HOTWATERFALL = 20;
        public const int BATH_INFRARED = 21;
        public const int BATH_JET = 22;
        public const int BATH_JET_DOOR = 23;
        public const int BATH_MIST = 24;
        public const int BATH_SEITAI = 25;
        public const int LABO_BOXING_TOOL = 26;
        public const int BATH_HOTWATERFALL_DOOR = 27;

        public static global::velmo.quarn.ui.Image? DiningChinesestyle => _set.img[DINING_CHINESESTYLE];
        public static global::velmo.quarn.ui.Image? DiningJapanstyle => _set.img[DINING_JAPANSTYLE];
        public static global::velmo.quarn.ui.Image? DiningWesternstyle => _set.img[DINING_WESTERNSTYLE];
        public static global::velmo.quarn.ui.Image? LaboEquip => _set.img[LABO_EQUIP];
        public static global::velmo.quarn.ui.Image? LaboFood => _set.img[LABO_FOOD];
        public static global::velmo.quarn.ui.Image? LaboSpring => _set.img[LABO_SPRING];
        public static global::velmo.quarn.ui.Image? SportsArm => _set.img[SPORTS_ARM];
        public static global::velmo.quarn.ui.Image? SportsLeg => _set.img[SPORTS_LEG];
        public static global::velmo.quarn.ui.Image? SportsMouth => _set.img[SPORTS_MOUTH];
        public static global::velmo.quarn.ui.Image? BathBathtub => _set.img[BATH_BATHTUB];
        public static global::velmo.quarn.ui.Image? BathSauna => _set.img[BATH_SAUNA];
        public static global::velmo.quarn.ui.Image? BathShower => _set.img[BATH_SHOWER];
        public static global::velmo.quarn.ui.Image? DiningTable => _set.img[DINING_TABLE];
        public static global::velmo.quarn.ui.Image? DiningTable1 => _set.img[DINING_TABLE_1];
        public static global::velmo.quarn.ui.Image? DiningTable2 => _set.img[DINING_TABLE_2];
        public static global::velmo.quarn.ui.Image? BathMassage => _set.img[BATH_MASSAGE];
        public static global::velmo.quarn.ui.Image? BathShowerDoor => _set.img[BATH_SHOWER_DOOR];
        public static global::velmo.quarn.ui.Image? BathAkasuri => _set.img[BATH_AKASURI];
        public static global::velmo.quarn.ui.Image? BathBubble => _set.img[BATH_BUBBLE];
        public static global::velmo.quarn.ui.Image? BathElectricity => _set.img[BATH_ELECTRICITY];
        public static global::velmo.quarn.ui.Image? BathHotwaterfall => _set.img[BATH_HOTWATERFALL];
        public static global::velmo.quarn.ui.Image? BathInfrared => _set.img[BATH_INFRARED];
        public static global::velmo.quarn.ui.Image? BathJet => _set.img[BATH_JET];
        public static global::velmo.quarn.ui.Image? BathJetDoor => _set.img[BATH_JET_DOOR];
        public static global::velmo.quarn.ui.Image? BathMist => _set.img[BATH_MIST];
        public static global::velmo.quarn.ui.Image? BathSeitai => _set.img[BATH_SEITAI];
        public static global::velmo.quarn.ui.Image? LaboBoxingTool => _set.img[LABO_BOXING_TOOL];
        public static global::velmo.quarn.ui.Image? BathHotwaterfallDoor => _set.img[BATH_HOTWATERFALL_DOOR];
    }
}
