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
        global::R.Catalogue.Load(set, Folder, false);
    }

    public static void Dispose()
    {
        Resource?.Dispose();
        Resource = null;
    }

    /// <summary>A new reader over the pack file, which the caller closes.</summary>
    public static global::velmo.quarn.util.JarInflater Open() => global::R.Catalogue.Open(Folder, false);

    private static global::velmo.quarn.ui.ResourceManager _set => Resource ?? throw global::R.Catalogue.NotLoaded(Folder);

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
