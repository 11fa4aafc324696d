// Made from the catalogue rules and the Res enums beside it by tools/Templates; do not edit.
#nullable enable

namespace R;

/// <summary>The pack "bg" by name: its sprite sequences and images (as <see cref="global::Resource.bg"/> holds them), and its loading.</summary>
public static class Bg
{
    public const int GROUND = 0;
    public const int FLOOR = 1;
    public const int BIRD = 2;
    public const int BOUNDARY = 3;
    public const int LEAF = 4;

    public static global::velmo.quarn.ui.Seb? Ground => _set.seb[GROUND];
    public static global::velmo.quarn.ui.Seb? Floor => _set.seb[FLOOR];
    public static global::velmo.quarn.ui.Seb? Bird => _set.seb[BIRD];
    public static global::velmo.quarn.ui.Seb? Boundary => _set.seb[BOUNDARY];
    public static global::velmo.quarn.ui.Seb? Leaf => _set.seb[LEAF];

    public static global::velmo.quarn.ui.Seb?[] seb => _set.seb;

    public static global::velmo.quarn.ui.Image?[] img => _set.img;

    public static global::velmo.quarn.ui.SoundBase?[] sound => _set.sound;

    /// <summary>The pack slot this catalogue works on; null until a pack is stored there.</summary>
    public static global::velmo.quarn.ui.ResourceManager? Resource
    {
        get => global::Resource.bg;
        set => global::Resource.bg = value;
    }

    public static global::System.Collections.Generic.Dictionary<int, global::velmo.quarn.ui.Image> CustomImages => _set.CustomImages;

    public static string Folder => "bg";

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
            (0, "GROUND"),
            (1, "FLOOR"),
            (2, "BIRD"),
            (3, "BOUNDARY"),
            (4, "LEAF"),
        });
        global::R.Catalogue.Require(pack, Folder, global::velmo.quarn.ui.ResourceManager.RES_IMAGE, new (int, string)[]
        {
            (0, "GRASS_AUTUMN"),
            (1, "GRASS_SPRING"),
            (2, "GRASS_SUMMER"),
            (3, "GRASS_WINTER"),
            (4, "GROUND_BUILDINGS_NIGHT"),
            (5, "GROUND_SPRING"),
            (6, "MOUNTAIN_AUTUMN_NIGHT"),
            (7, "GROUND_WINTER"),
            (8, "CROSSWALK"),
            (9, "FLOOR00_AUTUMN"),
            (10, "FLOOR00_SPRING"),
            (11, "FLOOR00_SUMMER"),
            (12, "FLOOR00_WINTER"),
            (13, "MOUNTAIN_AUTUMN"),
            (14, "MOUNTAIN_SPRING"),
            (15, "MOUNTAIN_SUMMER"),
            (16, "MOUNTAIN_WINTER"),
            (17, "SUN_AUTUMN"),
            (18, "SUN_SPRING"),
            (19, "SUN_SUMMER"),
            (20, "SUN_WINTER"),
            (21, "BOUNDARY"),
            (22, "SKY_AUTUMN"),
            (23, "SKY_SPRING"),
            (24, "SKY_SUMMER"),
            (25, "SKY_WINTER"),
            (26, "CLOUD_AUTUMN"),
            (27, "CLOUD_SPRING"),
            (28, "CLOUD_SUMMER"),
            (29, "CLOUD_WINTER"),
            (30, "BUS_STOP"),
            (31, "GROUND_BUILDINGS"),
            (32, "OPENSPACE_AUTUMN"),
            (33, "MOON"),
            (34, "STAR"),
            (35, "SKY_NIGHT"),
            (36, "CROSSWALK_AUTUMN"),
            (37, "CROSSWALK_SPRING"),
            (38, "CROSSWALK_SUMMER"),
            (39, "CROSSWALK_WINTER"),
            (40, "GROUND_BUILDINGS_AUTUMN"),
            (41, "GROUND_BUILDINGS_AUTUMN_NIGHT"),
            (42, "GROUND_BUILDINGS_SPRING"),
            (43, "GROUND_BUILDINGS_SPRING_NIGHT"),
            (44, "GROUND_BUILDINGS_SUMMER"),
            (45, "GROUND_BUILDINGS_SUMMER_NIGHT"),
            (46, "GROUND_BUILDINGS_WINTER"),
            (47, "GROUND_BUILDINGS_WINTER_NIGHT"),
            (48, "MOUNTAIN_SPRING_NIGHT"),
            (49, "MOUNTAIN_SUMMER_NIGHT"),
            (50, "MOUNTAIN_WINTER_NIGHT"),
            (51, "OPENSPACE_SPRING"),
            (52, "OPENSPACE_SUMMER"),
            (53, "OPENSPACE_WINTER"),
            (54, "SKY_AUTUMN_NIGHT"),
            (55, "SKY_SPRING_NIGHT"),
            (56, "SKY_SUMMER_NIGHT"),
            (57, "SKY_WINTER_NIGHT"),
            (58, "GRASSFENCE_AUTUMN"),
            (59, "GRASSFENCE_SPRING"),
            (60, "GRASSFENCE_SUMMER"),
            (61, "GRASSFENCE_WINTER"),
            (62, "BIRD"),
            (63, "BIGCLOUD_SUMMER"),
            (64, "LEAF_AUTUMN"),
            (65, "LEAF_SPRING"),
            (66, "LEAF_SUMMER"),
            (67, "LEAF_WINTER"),
        });
    }

    /// <summary>The images of the pack by name.</summary>
    public static class Image
    {
        public const int GRASS_AUTUMN = 0;
        public const int GRASS_SPRING = 1;
        public const int GRASS_SUMMER = 2;
        public const int GRASS_WINTER = 3;
        public const int GROUND_BUILDINGS_NIGHT = 4;
        public const int GROUND_SPRING = 5;
        public const int MOUNTAIN_AUTUMN_NIGHT = 6;
        public const int GROUND_WINTER = 7;
        public const int CROSSWALK = 8;
        public const int FLOOR00_AUTUMN = 9;
        public const int FLOOR00_SPRING = 10;
        public const int FLOOR00_SUMMER = 11;
        public const int FLOOR00_WINTER = 12;
        public const int MOUNTAIN_AUTUMN = 13;
        public const int MOUNTAIN_SPRING = 14;
        public const int MOUNTAIN_SUMMER = 15;
        public const int MOUNTAIN_WINTER = 16;
        public const int SUN_AUTUMN = 17;
        public const int SUN_SPRING = 18;
        public const int SUN_SUMMER = 19;
        public const int SUN_WINTER = 20;
        public const int BOUNDARY = 21;
        public const int SKY_AUTUMN = 22;
        public const int SKY_SPRING = 23;
        public const int SKY_SUMMER = 24;
        public const int SKY_WINTER = 25;
        public const int CLOUD_AUTUMN = 26;
        public const int CLOUD_SPRING = 27;
        public const int CLOUD_SUMMER = 28;
        public const int CLOUD_WINTER = 29;
        public const int BUS_STOP = 30;
        public const int GROUND_BUILDINGS = 31;
        public const int OPENSPACE_AUTUMN = 32;
        public const int MOON = 33;
        public const int STAR = 34;
        public const int SKY_NIGHT = 35;
        public const int CROSSWALK_AUTUMN = 36;
        public const int CROSSWALK_SPRING = 37;
        public const int CROSSWALK_SUMMER = 38;
        public const int CROSSWALK_WINTER = 39;
        public const int GROUND_BUILDINGS_AUTUMN = 40;
        public const int GROUND_BUILDINGS_AUTUMN_NIGHT = 41;
        public const int GROUND_BUILDINGS_SPRING = 42;
        public const int GROUND_BUILDINGS_SPRING_NIGHT = 43;
        public const int GROUND_BUILDINGS_SUMMER = 44;
        public const int GROUND_BUILDINGS_SUMMER_NIGHT = 45;
        public const int GROUND_BUILDINGS_WINTER = 46;
        public const int GROUND_BUILDINGS_WINTER_NIGHT = 47;
        public const int MOUNTAIN_SPRING_NIGHT = 48;
        public const int MOUNTAIN_SUMMER_NIGHT = 49;
        public const int MOUNTAIN_WINTER_NIGHT = 50;
        public const int OPENSPACE_SPRING = 51;
        public const int OPENSPACE_SUMMER = 52;
        public const int OPENSPACE_WINTER = 53;
        public const int SKY_AUTUMN_NIGHT = 54;
        public const int SKY_SPRING_NIGHT = 55;
        public const int SKY_SUMMER_NIGHT = 56;
        public const int SKY_WINTER_NIGHT = 57;
        public const int GRASSFENCE_AUTUMN = 58;
        public const int GRASSFENCE_SPRING = 59;
        public const int GRASSFENCE_SUMMER = 60;
        public const int GRASSFENCE_WINTER = 61;
        public const int BIRD = 62;
        public const int BIGCLOUD_SUMMER = 63;
        public const int LEAF_AUTUMN = 64;
        public const int LEAF_SPRING = 65;
        public const int LEAF_SUMMER = 66;
        public const int LEAF_WINTER = 67;

        public static global::velmo.quarn.ui.Image? GrassAutumn => _set.img[GRASS_AUTUMN];
        public static global::velmo.quarn.ui.Image? GrassSpring => _set.img[GRASS_SPRING];
        public static global::velmo.quarn.ui.Image? GrassSummer => _set.img[GRASS_SUMMER];
        public static global::velmo.quarn.ui.Image? GrassWinter => _set.img[GRASS_WINTER];
        public static global::velmo.quarn.ui.Image? GroundBuildingsNight => _set.img[GROUND_BUILDINGS_NIGHT];
        public static global::velmo.quarn.ui.Image? GroundSpring => _set.img[GROUND_SPRING];
        public static global::velmo.quarn.ui.Image? MountainAutumnNight => _set.img[MOUNTAIN_AUTUMN_NIGHT];
        public static global::velmo.quarn.ui.Image? GroundWinter => _set.img[GROUND_WINTER];
        public static global::velmo.quarn.ui.Image? Crosswalk => _set.img[CROSSWALK];
        public static global::velmo.quarn.ui.Image? Floor00Autumn => _set.img[FLOOR00_AUTUMN];
        public static global::velmo.quarn.ui.Image? Floor00Spring => _set.img[FLOOR00_SPRING];
        public static global::velmo.quarn.ui.Image? Floor00Summer => _set.img[FLOOR00_SUMMER];
        public static global::velmo.quarn.ui.Image? Floor00Winter => _set.img[FLOOR00_WINTER];
        public static global::velmo.quarn.ui.Image? MountainAutumn => _set.img[MOUNTAIN_AUTUMN];
        public static global::velmo.quarn.ui.Image? MountainSpring => _set.img[MOUNTAIN_SPRING];
        public static global::velmo.quarn.ui.Image? MountainSummer => _set.img[MOUNTAIN_SUMMER];
        public static global::velmo.quarn.ui.Image? MountainWinter => _set.img[MOUNTAIN_WINTER];
        public static global::velmo.quarn.ui.Image? SunAutumn => _set.img[SUN_AUTUMN];
        public static global::velmo.quarn.ui.Image? SunSpring => _set.img[SUN_SPRING];
        public static global::velmo.quarn.ui.Image? SunSummer => _set.img[SUN_SUMMER];
        public static global::velmo.quarn.ui.Image? SunWinter => _set.img[SUN_WINTER];
        public static global::velmo.quarn.ui.Image? Boundary => _set.img[BOUNDARY];
        public static global::velmo.quarn.ui.Image? SkyAutumn => _set.img[SKY_AUTUMN];
        public static global::velmo.quarn.ui.Image? SkySpring => _set.img[SKY_SPRING];
        public static global::velmo.quarn.ui.Image? SkySummer => _set.img[SKY_SUMMER];
        public static global::velmo.quarn.ui.Image? SkyWinter => _set.img[SKY_WINTER];
        public static global::velmo.quarn.ui.Image? CloudAutumn => _set.img[CLOUD_AUTUMN];
        public static global::velmo.quarn.ui.Image? CloudSpring => _set.img[CLOUD_SPRING];
        public static global::velmo.quarn.ui.Image? CloudSummer => _set.img[CLOUD_SUMMER];
        public static global::velmo.quarn.ui.Image? CloudWinter => _set.img[CLOUD_WINTER];
        public static global::velmo.quarn.ui.Image? BusStop => _set.img[BUS_STOP];
        public static global::velmo.quarn.ui.Image? GroundBuildings => _set.img[GROUND_BUILDINGS];
        public static global::velmo.quarn.ui.Image? OpenspaceAutumn => _set.img[OPENSPACE_AUTUMN];
        public static global::velmo.quarn.ui.Image? Moon => _set.img[MOON];
        public static global::velmo.quarn.ui.Image? Star => _set.img[STAR];
        public static global::velmo.quarn.ui.Image? SkyNight => _set.img[SKY_NIGHT];
        public static global::velmo.quarn.ui.Image? CrosswalkAutumn => _set.img[CROSSWALK_AUTUMN];
        public static global::velmo.quarn.ui.Image? CrosswalkSpring => _set.img[CROSSWALK_SPRING];
        public static global::velmo.quarn.ui.Image? CrosswalkSummer => _set.img[CROSSWALK_SUMMER];
        public static global::velmo.quarn.ui.Image? CrosswalkWinter => _set.img[CROSSWALK_WINTER];
        public static global::velmo.quarn.ui.Image? GroundBuildingsAutumn => _set.img[GROUND_BUILDINGS_AUTUMN];
        public static global::velmo.quarn.ui.Image? GroundBuildingsAutumnNight => _set.img[GROUND_BUILDINGS_AUTUMN_NIGHT];
        public static global::velmo.quarn.ui.Image? GroundBuildingsSpring => _set.img[GROUND_BUILDINGS_SPRING];
        public static global::velmo.quarn.ui.Image? GroundBuildingsSpringNight => _set.img[GROUND_BUILDINGS_SPRING_NIGHT];
        public static global::velmo.quarn.ui.Image? GroundBuildingsSummer => _set.img[GROUND_BUILDINGS_SUMMER];
        public static global::velmo.quarn.ui.Image? GroundBuildingsSummerNight => _set.img[GROUND_BUILDINGS_SUMMER_NIGHT];
        public static global::velmo.quarn.ui.Image? GroundBuildingsWinter => _set.img[GROUND_BUILDINGS_WINTER];
        public static global::velmo.quarn.ui.Image? GroundBuildingsWinterNight => _set.img[GROUND_BUILDINGS_WINTER_NIGHT];
        public static global::velmo.quarn.ui.Image? MountainSpringNight => _set.img[MOUNTAIN_SPRING_NIGHT];
        public static global::velmo.quarn.ui.Image? MountainSummerNight => _set.img[MOUNTAIN_SUMMER_NIGHT];
        public static global::velmo.quarn.ui.Image? MountainWinterNight => _set.img[MOUNTAIN_WINTER_NIGHT];
        public static global::velmo.quarn.ui.Image? OpenspaceSpring => _set.img[OPENSPACE_SPRING];
        public static global::velmo.quarn.ui.Image? OpenspaceSummer => _set.img[OPENSPACE_SUMMER];
        public static global::velmo.quarn.ui.Image? OpenspaceWinter => _set.img[OPENSPACE_WINTER];
        public static global::velmo.quarn.ui.Image? SkyAutumnNight => _set.img[SKY_AUTUMN_NIGHT];
        public static global::velmo.quarn.ui.Image? SkySpringNight => _set.img[SKY_SPRING_NIGHT];
        public static global::velmo.quarn.ui.Image? SkySummerNight => _set.img[SKY_SUMMER_NIGHT];
        public static global::velmo.quarn.ui.Image? SkyWinterNight => _set.img[SKY_WINTER_NIGHT];
        public static global::velmo.quarn.ui.Image? GrassfenceAutumn => _set.img[GRASSFENCE_AUTUMN];
        public static global::velmo.quarn.ui.Image? GrassfenceSpring => _set.img[GRASSFENCE_SPRING];
        public static global::velmo.quarn.ui.Image? GrassfenceSummer => _set.img[GRASSFENCE_SUMMER];
        public static global::velmo.quarn.ui.Image? GrassfenceWinter => _set.img[GRASSFENCE_WINTER];
        public static global::velmo.quarn.ui.Image? Bird => _set.img[BIRD];
        public static global::velmo.quarn.ui.Image? BigcloudSummer => _set.img[BIGCLOUD_SUMMER];
        public static global::velmo.quarn.ui.Image? LeafAutumn => _set.img[LEAF_AUTUMN];
        public static global::velmo.quarn.ui.Image? LeafSpring => _set.img[LEAF_SPRING];
        public static global::velmo.quarn.ui.Image? LeafSummer => _set.img[LEAF_SUMMER];
        public static global::velmo.quarn.ui.Image? LeafWinter => _set.img[LEAF_WINTER];
    }
}
