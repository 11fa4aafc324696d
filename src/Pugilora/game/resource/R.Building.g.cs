// Made from the catalogue rules and the Res enums beside it by tools/Templates; do not edit.
#nullable enable

namespace R;

/// <summary>The pack "building" by name: its sprite sequences and images (as <see cref="global::Resource.building"/> holds them), and its loading.</summary>
public static class Building
{
    public const int DOOR_CLOSE = 0;
    public const int WORKER_DASH = 1;
    public const int WORKER_HAMMER = 2;
    public const int WORKER_STAND = 3;
    public const int GUESTS_STAND = 4;
    public const int WORKER_WALK = 5;
    public const int DOOR_OPEN = 6;
    public const int ARCHITECTURE = 7;
    public const int GUESTS_OJIGI = 8;
    public const int GUESTS_RECEIVE = 9;
    public const int GUESTS_WALK = 10;
    public const int BATH_FRONT = 11;
    public const int BATH_MASSAGE = 12;
    public const int GUESTS_BATH_AKASURI = 13;
    public const int GUESTS_BATH_SEITAI = 14;
    public const int GYM_CONNECTION_INSIDE = 15;
    public const int GYM_CONNECTION_OUTSIDE = 16;
    public const int TROPHY = 17;
    public const int OBJ = 18;
    public const int OBJ_ANIM = 19;
    public const int GUESTS_SPOCEN = 20;

    public static global::velmo.quarn.ui.Seb? DoorClose => _set.seb[DOOR_CLOSE];
    public static global::velmo.quarn.ui.Seb? WorkerDash => _set.seb[WORKER_DASH];
    public static global::velmo.quarn.ui.Seb? WorkerHammer => _set.seb[WORKER_HAMMER];
    public static global::velmo.quarn.ui.Seb? WorkerStand => _set.seb[WORKER_STAND];
    public static global::velmo.quarn.ui.Seb? GuestsStand => _set.seb[GUESTS_STAND];
    public static global::velmo.quarn.ui.Seb? WorkerWalk => _set.seb[WORKER_WALK];
    public static global::velmo.quarn.ui.Seb? DoorOpen => _set.seb[DOOR_OPEN];
    public static global::velmo.quarn.ui.Seb? Architecture => _set.seb[ARCHITECTURE];
    public static global::velmo.quarn.ui.Seb? GuestsOjigi => _set.seb[GUESTS_OJIGI];
    public static global::velmo.quarn.ui.Seb? GuestsReceive => _set.seb[GUESTS_RECEIVE];
    public static global::velmo.quarn.ui.Seb? GuestsWalk => _set.seb[GUESTS_WALK];
    public static global::velmo.quarn.ui.Seb? BathFront => _set.seb[BATH_FRONT];
    public static global::velmo.quarn.ui.Seb? BathMassage => _set.seb[BATH_MASSAGE];
    public static global::velmo.quarn.ui.Seb? GuestsBathAkasuri => _set.seb[GUESTS_BATH_AKASURI];
    public static global::velmo.quarn.ui.Seb? GuestsBathSeitai => _set.seb[GUESTS_BATH_SEITAI];
    public static global::velmo.quarn.ui.Seb? GymConnectionInside => _set.seb[GYM_CONNECTION_INSIDE];
    public static global::velmo.quarn.ui.Seb? GymConnectionOutside => _set.seb[GYM_CONNECTION_OUTSIDE];
    public static global::velmo.quarn.ui.Seb? Trophy => _set.seb[TROPHY];
    public static global::velmo.quarn.ui.Seb? Obj => _set.seb[OBJ];
    public static global::velmo.quarn.ui.Seb? ObjAnim => _set.seb[OBJ_ANIM];
    public static global::velmo.quarn.ui.Seb? GuestsSpocen => _set.seb[GUESTS_SPOCEN];

    public static global::velmo.quarn.ui.Seb?[] seb => _set.seb;

    public static global::velmo.quarn.ui.Image?[] img => _set.img;

    public static global::velmo.quarn.ui.SoundBase?[] sound => _set.sound;

    /// <summary>The pack slot this catalogue works on; null until a pack is stored there.</summary>
    public static global::velmo.quarn.ui.ResourceManager? Resource
    {
        get => global::Resource.building;
        set => global::Resource.building = value;
    }

    public static global::System.Collections.Generic.Dictionary<int, global::velmo.quarn.ui.Image> CustomImages => _set.CustomImages;

    public static string Folder => "building";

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
            (0, "DOOR_CLOSE"),
            (1, "WORKER_DASH"),
            (2, "WORKER_HAMMER"),
            (3, "WORKER_STAND"),
            (4, "GUESTS_STAND"),
            (5, "WORKER_WALK"),
            (6, "DOOR_OPEN"),
            (7, "ARCHITECTURE"),
            (8, "GUESTS_OJIGI"),
            (9, "GUESTS_RECEIVE"),
            (10, "GUESTS_WALK"),
            (11, "BATH_FRONT"),
            (12, "BATH_MASSAGE"),
            (13, "GUESTS_BATH_AKASURI"),
            (14, "GUESTS_BATH_SEITAI"),
            (15, "GYM_CONNECTION_INSIDE"),
            (16, "GYM_CONNECTION_OUTSIDE"),
            (17, "TROPHY"),
            (18, "OBJ"),
            (19, "OBJ_ANIM"),
            (20, "GUESTS_SPOCEN"),
        });
        global::R.Catalogue.Require(pack, Folder, global::velmo.quarn.ui.ResourceManager.RES_IMAGE, new (int, string)[]
        {
            (0, "BUILDINGDINING"),
            (1, "BUILDINGGYM"),
            (2, "BUILDINGGYM_RING_FLOOR_NIGHT"),
            (3, "BUILDINGBATH"),
            (4, "GUESTS_BATH_AKASURI"),
            (5, "BUILDINGLABO"),
            (6, "BUILDINGSPORTS"),
            (7, "BUILDINGGYM_TOP_FLOOR_NIGHT"),
            (8, "BUILDINGGYM_NIGHT"),
            (9, "ARCHITECTURE_NIGHT"),
            (10, "BUILDINGLABO_NIGHT"),
            (11, "BUILDINGSPORTS_NIGHT"),
            (12, "STREETLAMP"),
            (13, "BUILDINGBATH_ENTRANCEDOOR"),
            (14, "BUILDINGDINING_ENTRANCEDOOR"),
            (15, "BUILDINGGYM_ENTRANCEDOOR"),
            (16, "BUILDINGLABO_ENTRANCEDOOR"),
            (17, "BUILDINGBATH_DOOR_G"),
            (18, "BUILDINGBATH_DOOR_M"),
            (19, "BUILDINGDINING_DOOR"),
            (20, "BUILDINGGYM_DOOR"),
            (21, "BUILDINGGYM_DOOR_G"),
            (22, "BUILDINGGYM_DOOR_M"),
            (23, "BUILDINGLABO_DOOR"),
            (24, "BUILDINGSPORTS_DOOR"),
            (25, "STREETLAMP_NIGHT"),
            (26, "ARCHITECTURE"),
            (27, "GUESTS_WORKER"),
            (28, "ARCHITECTURE_BASE"),
            (29, "ARCHITECTURE_BASE_NIGHT"),
            (30, "BUILDINGBATH_NIGHT"),
            (31, "BUILDINGDINING_NIGHT"),
            (32, "GUESTS_TYUUKA"),
            (33, "TEST_GUESTS"),
            (34, "GUESTS_YOUSYOKU"),
            (35, "GUESTS_WASYOKU"),
            (36, "GUESTS_BATH"),
            (37, "GUESTS_GYMSTAFF_G"),
            (38, "GUESTS_GYMSTAFF_M"),
            (39, "GUESTS_LABO_G"),
            (40, "GUESTS_LABO_M"),
            (41, "GUESTS_LABO_O"),
            (42, "GUESTS_SPOCEN"),
            (43, "GUESTS_BATH_MASSAGE"),
            (44, "GUESTS_DININGOWNER"),
            (45, "GUESTS_SPORTSOWNER"),
            (46, "BATTLEFIELD"),
            (47, "BATTLEFIELD_NIGHT"),
            (48, "LANDFORSALE"),
            (49, "LANDFORSALE_NIGHT"),
            (50, "GUESTS_GIM"),
            (51, "BUILDINGGYM_RING_FLOOR"),
            (52, "BUILDINGGYM_TOP_FLOOR"),
            (53, "GUESTS_BATH_SEITAI"),
            (54, "GYM_CONNECTION"),
            (55, "GYM_CONNECTION_NIGHT"),
            (56, "BUILDINGGYM2"),
            (57, "BUILDINGGYM2_NIGHT"),
            (58, "TROPHY"),
            (59, "OBJ_00"),
            (60, "OBJ_00_NIGHT"),
            (61, "OBJ_01"),
            (62, "OBJ_01_NIGHT"),
            (63, "OBJ_02"),
            (64, "OBJ_02_NIGHT"),
            (65, "OBJ_03"),
            (66, "OBJ_03_NIGHT"),
            (67, "OBJ_04"),
            (68, "OBJ_04_NIGHT"),
            (69, "OBJ_05"),
            (70, "OBJ_05_NIGHT"),
            (71, "OBJ_06"),
            (72, "OBJ_06_NIGHT"),
            (73, "OBJ_07"),
            (74, "OBJ_07_NIGHT"),
            (75, "OBJ_08"),
            (76, "OBJ_08_NIGHT"),
            (77, "OBJ_09"),
            (78, "OBJ_09_NIGHT"),
            (79, "OBJ_10"),
            (80, "OBJ_10_NIGHT"),
            (81, "OBJ_11"),
            (82, "OBJ_11_NIGHT"),
            (83, "OBJ_FRAME00"),
            (84, "OBJ_FRAME01"),
        });
    }

    /// <summary>The images of the pack by name.</summary>
    public static class Image
    {
        public const int BUILDINGDINING = 0;
        public const int BUILDINGGYM = 1;
        public const int BUILDINGGYM_RING_FLOOR_NIGHT = 2;
        public const int BUILDINGBATH = 3;
        public const int GUESTS_BATH_AKASURI = 4;
        public const int BUILDINGLABO = 5;
        public const int BUILDINGSPORTS = 6;
        public const int BUILDINGGYM_TOP_FLOOR_NIGHT = 7;
        public const int BUILDINGGYM_NIGHT = 8;
        public const int ARCHITECTURE_NIGHT = 9;
        public const int BUILDINGLABO_NIGHT = 10;
        public const int BUILDINGSPORTS_NIGHT = 11;
        public const int STREETLAMP = 12;
        public const int BUILDINGBATH_ENTRANCEDOOR = 13;
        public const int BUILDINGDINING_ENTRANCEDOOR = 14;
        public const int BUILDINGGYM_ENTRANCEDOOR = 15;
        public const int BUILDINGLABO_ENTRANCEDOOR = 16;
        public const int BUILDINGBATH_DOOR_G = 17;
        public const int BUILDINGBATH_DOOR_M = 18;
        public const int BUILDINGDINING_DOOR = 19;
        public const int BUILDINGGYM_DOOR = 20;
        public const int BUILDINGGYM_DOOR_G = 21;
        public const int BUILDINGGYM_DOOR_M = 22;
        public const int BUILDINGLABO_DOOR = 23;
        public const int BUILDINGSPORTS_DOOR = 24;
        public const int STREETLAMP_NIGHT = 25;
        public const int ARCHITECTURE = 26;
        public const int GUESTS_WORKER = 27;
        public const int ARCHITECTURE_BASE = 28;
        public const int ARCHITECTURE_BASE_NIGHT = 29;
        public const int BUILDINGBATH_NIGHT = 30;
        public const int BUILDINGDINING_NIGHT = 31;
        public const int GUESTS_TYUUKA = 32;
        public const int TEST_GUESTS = 33;
        public const int GUESTS_YOUSYOKU = 34;
        public const int GUESTS_WASYOKU = 35;
        public const int GUESTS_BATH = 36;
        public const int GUESTS_GYMSTAFF_G = 37;
        public const int GUESTS_GYMSTAFF_M = 38;
        public const int GUESTS_LABO_G = 39;
        public const int GUESTS_LABO_M = 40;
        public const int GUESTS_LABO_O = 41;
        public const int GUESTS_SPOCEN = 42;
        public const int GUESTS_BATH_MASSAGE = 43;
        public const int GUESTS_DININGOWNER = 44;
        public const int GUESTS_SPORTSOWNER = 45;
        public const int BATTLEFIELD = 46;
        public const int BATTLEFIELD_NIGHT = 47;
        public const int LANDFORSALE = 48;
        public const int LANDFORSALE_NIGHT = 49;
        public const int GUESTS_GIM = 50;
        public const int BUILDINGGYM_RING_FLOOR = 51;
        public const int BUILDINGGYM_TOP_FLOOR = 52;
        public const int GUESTS_BATH_SEITAI = 53;
        public const int GYM_CONNECTION = 54;
        public const int GYM_CONNECTION_NIGHT = 55;
        public const int BUILDINGGYM2 = 56;
        public const int BUILDINGGYM2_NIGHT = 57;
        public const int TROPHY = 58;
        public const int OBJ_00 = 59;
        public const int OBJ_00_NIGHT = 60;
        public const int OBJ_01 = 61;
        public const int OBJ_01_NIGHT = 62;
        public const int OBJ_02 = 63;
        public const int OBJ_02_NIGHT = 64;
        public const int OBJ_03 = 65;
        public const int OBJ_03_NIGHT = 66;
        public const int OBJ_04 = 67;
        public const int OBJ_04_NIGHT = 68;
        public const int OBJ_05 = 69;
        public const int OBJ_05_NIGHT = 70;
        public const int OBJ_06 = 71;
        public const int OBJ_06_NIGHT = 72;
        public const int OBJ_07 = 73;
        public const int OBJ_07_NIGHT = 74;
        public const int OBJ_08 = 75;
        public const int OBJ_08_NIGHT = 76;
        public const int OBJ_09 = 77;
        public const int OBJ_09_NIGHT = 78;
        public const int OBJ_10 = 79;
        public const int OBJ_10_NIGHT = 80;
        public const int OBJ_11 = 81;
        public const int OBJ_11_NIGHT = 82;
        public const int OBJ_FRAME00 = 83;
        public const int OBJ_FRAME01 = 84;

        public static global::velmo.quarn.ui.Image? Buildingdining => _set.img[BUILDINGDINING];
        public static global::velmo.quarn.ui.Image? Buildinggym => _set.img[BUILDINGGYM];
        public static global::velmo.quarn.ui.Image? BuildinggymRingFloorNight => _set.img[BUILDINGGYM_RING_FLOOR_NIGHT];
        public static global::velmo.quarn.ui.Image? Buildingbath => _set.img[BUILDINGBATH];
        public static global::velmo.quarn.ui.Image? GuestsBathAkasuri => _set.img[GUESTS_BATH_AKASURI];
        public static global::velmo.quarn.ui.Image? Buildinglabo => _set.img[BUILDINGLABO];
        public static global::velmo.quarn.ui.Image? Buildingsports => _set.img[BUILDINGSPORTS];
        public static global::velmo.quarn.ui.Image? BuildinggymTopFloorNight => _set.img[BUILDINGGYM_TOP_FLOOR_NIGHT];
        public static global::velmo.quarn.ui.Image? BuildinggymNight => _set.img[BUILDINGGYM_NIGHT];
        public static global::velmo.quarn.ui.Image? ArchitectureNight => _set.img[ARCHITECTURE_NIGHT];
        public static global::velmo.quarn.ui.Image? BuildinglaboNight => _set.img[BUILDINGLABO_NIGHT];
        public static global::velmo.quarn.ui.Image? BuildingsportsNight => _set.img[BUILDINGSPORTS_NIGHT];
        public static global::velmo.quarn.ui.Image? Streetlamp => _set.img[STREETLAMP];
        public static global::velmo.quarn.ui.Image? BuildingbathEntrancedoor => _set.img[BUILDINGBATH_ENTRANCEDOOR];
        public static global::velmo.quarn.ui.Image? BuildingdiningEntrancedoor => _set.img[BUILDINGDINING_ENTRANCEDOOR];
        public static global::velmo.quarn.ui.Image? BuildinggymEntrancedoor => _set.img[BUILDINGGYM_ENTRANCEDOOR];
        public static global::velmo.quarn.ui.Image? BuildinglaboEntrancedoor => _set.img[BUILDINGLABO_ENTRANCEDOOR];
        public static global::velmo.quarn.ui.Image? BuildingbathDoorG => _set.img[BUILDINGBATH_DOOR_G];
        public static global::velmo.quarn.ui.Image? BuildingbathDoorM => _set.img[BUILDINGBATH_DOOR_M];
        public static global::velmo.quarn.ui.Image? BuildingdiningDoor => _set.img[BUILDINGDINING_DOOR];
        public static global::velmo.quarn.ui.Image? BuildinggymDoor => _set.img[BUILDINGGYM_DOOR];
        public static global::velmo.quarn.ui.Image? BuildinggymDoorG => _set.img[BUILDINGGYM_DOOR_G];
        public static global::velmo.quarn.ui.Image? BuildinggymDoorM => _set.img[BUILDINGGYM_DOOR_M];
        public static global::velmo.quarn.ui.Image? BuildinglaboDoor => _set.img[BUILDINGLABO_DOOR];
        public static global::velmo.quarn.ui.Image? BuildingsportsDoor => _set.img[BUILDINGSPORTS_DOOR];
        public static global::velmo.quarn.ui.Image? StreetlampNight => _set.img[STREETLAMP_NIGHT];
        public static global::velmo.quarn.ui.Image? Architecture => _set.img[ARCHITECTURE];
        public static global::velmo.quarn.ui.Image? GuestsWorker => _set.img[GUESTS_WORKER];
        public static global::velmo.quarn.ui.Image? ArchitectureBase => _set.img[ARCHITECTURE_BASE];
        public static global::velmo.quarn.ui.Image? ArchitectureBaseNight => _set.img[ARCHITECTURE_BASE_NIGHT];
        public static global::velmo.quarn.ui.Image? BuildingbathNight => _set.img[BUILDINGBATH_NIGHT];
        public static global::velmo.quarn.ui.Image? BuildingdiningNight => _set.img[BUILDINGDINING_NIGHT];
        public static global::velmo.quarn.ui.Image? GuestsTyuuka => _set.img[GUESTS_TYUUKA];
        public static global::velmo.quarn.ui.Image? TestGuests => _set.img[TEST_GUESTS];
        public static global::velmo.quarn.ui.Image? GuestsYousyoku => _set.img[GUESTS_YOUSYOKU];
        public static global::velmo.quarn.ui.Image? GuestsWasyoku => _set.img[GUESTS_WASYOKU];
        public static global::velmo.quarn.ui.Image? GuestsBath => _set.img[GUESTS_BATH];
        public static global::velmo.quarn.ui.Image? GuestsGymstaffG => _set.img[GUESTS_GYMSTAFF_G];
        public static global::velmo.quarn.ui.Image? GuestsGymstaffM => _set.img[GUESTS_GYMSTAFF_M];
        public static global::velmo.quarn.ui.Image? GuestsLaboG => _set.img[GUESTS_LABO_G];
        public static global::velmo.quarn.ui.Image? GuestsLaboM => _set.img[GUESTS_LABO_M];
        public static global::velmo.quarn.ui.Image? GuestsLaboO => _set.img[GUESTS_LABO_O];
        public static global::velmo.quarn.ui.Image? GuestsSpocen => _set.img[GUESTS_SPOCEN];
        public static global::velmo.quarn.ui.Image? GuestsBathMassage => _set.img[GUESTS_BATH_MASSAGE];
        public static global::velmo.quarn.ui.Image? GuestsDiningowner => _set.img[GUESTS_DININGOWNER];
        public static global::velmo.quarn.ui.Image? GuestsSportsowner => _set.img[GUESTS_SPORTSOWNER];
        public static global::velmo.quarn.ui.Image? Battlefield => _set.img[BATTLEFIELD];
        public static global::velmo.quarn.ui.Image? BattlefieldNight => _set.img[BATTLEFIELD_NIGHT];
        public static global::velmo.quarn.ui.Image? Landforsale => _set.img[LANDFORSALE];
        public static global::velmo.quarn.ui.Image? LandforsaleNight => _set.img[LANDFORSALE_NIGHT];
        public static global::velmo.quarn.ui.Image? GuestsGim => _set.img[GUESTS_GIM];
        public static global::velmo.quarn.ui.Image? BuildinggymRingFloor => _set.img[BUILDINGGYM_RING_FLOOR];
        public static global::velmo.quarn.ui.Image? BuildinggymTopFloor => _set.img[BUILDINGGYM_TOP_FLOOR];
        public static global::velmo.quarn.ui.Image? GuestsBathSeitai => _set.img[GUESTS_BATH_SEITAI];
        public static global::velmo.quarn.ui.Image? GymConnection => _set.img[GYM_CONNECTION];
        public static global::velmo.quarn.ui.Image? GymConnectionNight => _set.img[GYM_CONNECTION_NIGHT];
        public static global::velmo.quarn.ui.Image? Buildinggym2 => _set.img[BUILDINGGYM2];
        public static global::velmo.quarn.ui.Image? Buildinggym2Night => _set.img[BUILDINGGYM2_NIGHT];
        public static global::velmo.quarn.ui.Image? Trophy => _set.img[TROPHY];
        public static global::velmo.quarn.ui.Image? Obj00 => _set.img[OBJ_00];
        public static global::velmo.quarn.ui.Image? Obj00Night => _set.img[OBJ_00_NIGHT];
        public static global::velmo.quarn.ui.Image? Obj01 => _set.img[OBJ_01];
        public static global::velmo.quarn.ui.Image? Obj01Night => _set.img[OBJ_01_NIGHT];
        public static global::velmo.quarn.ui.Image? Obj02 => _set.img[OBJ_02];
        public static global::velmo.quarn.ui.Image? Obj02Night => _set.img[OBJ_02_NIGHT];
        public static global::velmo.quarn.ui.Image? Obj03 => _set.img[OBJ_03];
        public static global::velmo.quarn.ui.Image? Obj03Night => _set.img[OBJ_03_NIGHT];
        public static global::velmo.quarn.ui.Image? Obj04 => _set.img[OBJ_04];
        public static global::velmo.quarn.ui.Image? Obj04Night => _set.img[OBJ_04_NIGHT];
        public static global::velmo.quarn.ui.Image? Obj05 => _set.img[OBJ_05];
        public static global::velmo.quarn.ui.Image? Obj05Night => _set.img[OBJ_05_NIGHT];
        public static global::velmo.quarn.ui.Image? Obj06 => _set.img[OBJ_06];
        public static global::velmo.quarn.ui.Image? Obj06Night => _set.img[OBJ_06_NIGHT];
        public static global::velmo.quarn.ui.Image? Obj07 => _set.img[OBJ_07];
        public static global::velmo.quarn.ui.Image? Obj07Night => _set.img[OBJ_07_NIGHT];
        public static global::velmo.quarn.ui.Image? Obj08 => _set.img[OBJ_08];
        public static global::velmo.quarn.ui.Image? Obj08Night => _set.img[OBJ_08_NIGHT];
        public static global::velmo.quarn.ui.Image? Obj09 => _set.img[OBJ_09];
        public static global::velmo.quarn.ui.Image? Obj09Night => _set.img[OBJ_09_NIGHT];
        public static global::velmo.quarn.ui.Image? Obj10 => _set.img[OBJ_10];
        public static global::velmo.quarn.ui.Image? Obj10Night => _set.img[OBJ_10_NIGHT];
        public static global::velmo.quarn.ui.Image? Obj11 => _set.img[OBJ_11];
        public static global::velmo.quarn.ui.Image? Obj11Night => _set.img[OBJ_11_NIGHT];
        public static global::velmo.quarn.ui.Image? ObjFrame00 => _set.img[OBJ_FRAME00];
        public static global::velmo.quarn.ui.Image? ObjFrame01 => _set.img[OBJ_FRAME01];
    }
}
