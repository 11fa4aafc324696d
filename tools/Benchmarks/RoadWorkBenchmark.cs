using System;
using System.IO;
using data;
using ext.util;
using game;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Benchmarks;

/// <summary>
/// What the character manager's frame costs on a day of road work and sparring: 16 boxers running laps
/// along the river bank with their lines and shadow-boxing stops, and 4 boxers sparring with their
/// trainers while they learn a skill; with the bytes a warm frame allocates. The target is well under a
/// millisecond a frame and nothing allocated.
/// Run: dotnet run -c Release --project tools/Benchmarks -- --roadwork
/// </summary>
public static class RoadWorkBenchmark
{
    private const int RUNNERS = 16;
    private const int SPARRING = 4;

    public static void Run()
    {
        string? tables = _tables();
        if (tables == null)
        {
            Console.WriteLine("road work: no checkout with the game's tables found above the benchmark");
            return;
        }
        string assets = Path.Combine(Path.GetTempPath(), "pugilora-roadwork-" + Environment.ProcessId);
        try
        {
            _run(tables, assets);
        }
        finally
        {
            try { Directory.Delete(assets, recursive: true); } catch (IOException) { }
        }
    }

    private static void _run(string tables, string assets)
    {
        // The records are made from the master tables, built from their sources as the game's build does.
        string keyFile = Path.Combine(tables, "..", "Data", "encrypt_key.inf");
        new Pugilora.Content.tables.TableStep(tables, keyFile, Path.Combine(assets, "Data", Data.ARCHIVE)).Run();
        velmo.quarn.io.StorageRoots.AssetFolder = assets;
        velmo.quarn.util.Encrypter.SetEncryptionKey(velmo.framework.VelmoEngine.ParseSaveKey(File.ReadAllText(keyFile)));
        velmo.quarn.io.AssetReader.SetSecurity(null, true);
        Data.instance.LoadFromAssets();
        ITownHost.Current = new CharaBenchmark.Host();
        var river = new River();
        ICharaTown.Current = river;
        ManagerChara roster = ManagerChara.GetInstance(true);
        state.ManagerTime time = state.ManagerTime.GetInstance();
        time.GymCourse = EnumData.GYM_COURSE.FITNESS;
        // Early in the day: the sparring goes on for the whole measure.
        time.Time = 0;
        var company = state.OwnCompany.GetInstance();
        for (int i = 0; i < RUNNERS + 2 * SPARRING; i++)
        {
            var boxer = new Boxer();
            boxer.Init((CharaData.ID)(i % (int)CharaData.ID.MAX));
            roster.AddChara(boxer);
            boxer.IsVisible = true;
            if (i < RUNNERS)
            {
                boxer.CharaRole = EnumData.CHARA_ROLE.MEMBER;
                boxer.PosX = 20 * i;
                boxer.PosY = Ground.GetInstance().BankY;
                boxer.Start(Chara.STATE.ROADWORK);
                // A policy without smile points: a smile point is a gain icon of the town, made new for each.
                boxer.TrainingPolicy = EnumData.TRAINING_POLICY.WEIGHT;
                continue;
            }
            // Pairs of a boxer learning a skill and its trainer on the floors F2 to F5.
            int pair = (i - RUNNERS) / 2;
            var floor = (FLOOR)((int)FLOOR.F2 + pair);
            bool isTrainer = (i - RUNNERS) % 2 == 1;
            boxer.CharaRole = isTrainer ? EnumData.CHARA_ROLE.TRAINER : EnumData.CHARA_ROLE.MEMBER;
            (isTrainer ? company.GymTrainerCharaIds : company.GymMemberCharaIds)[floor] = boxer.CharaId;
            if (!isTrainer)
            {
                boxer.SkillStates[SpecialAttackData.ID.COUNTER] = EnumData.SKILL_STATE.GETTING;
                boxer.GettingSkillRate = 0;
            }
            boxer.PosX = 100 + 20 * pair;
            boxer.Start(Chara.STATE.SPARRING, BuildingData.ID.RING, floor);
        }
        roster.Update();
        CharaBenchmark.MeasureFrames(roster, $"{RUNNERS} boxers on road work, {SPARRING} sparring with their trainers", () =>
        {
            river.Counter++;
            // The measure is longer than a skill takes: each one starts over before it is learned, within
            // the percents the warm-up has shown once (each percent's text is made once per program).
            for (int i = 0; i < roster.Charas.Count; i++)
            {
                if (roster.Charas[i] is CharaBoxer b && b.GettingSkillRate > 25) b.GettingSkillRate = 0;
            }
        });
    }

    private sealed class Boxer : CharaBoxer
    {
        public void Start(STATE state, BuildingData.ID building = BuildingData.ID.MAX, FLOOR floor = FLOOR.MAX_ID)
        {
            StartSetStates();
            buildingId_ = building;
            floorNumber_ = floor;
            listStateData_.Add(new StateDataChara(state, building, 0, floor, false));
            GotoNextState();
        }
    }

    /// <summary>The street of the figures' benchmark with the bath house's lot where the laps turn, a ring of five floors and the main screen's counter running.</summary>
    private sealed class River : ICharaTown
    {
        private readonly CharaBenchmark.Street street_ = new CharaBenchmark.Street();

        public int Counter;

        public int GetFloorY(BuildingData.ID buildingId, FLOOR floorNumber, bool isAddBuild) => 200 - 40 * (int)floorNumber;

        public int GetBuildingFloorY(BuildingData.ID buildingId, FLOOR floorNumber, bool isAddBuild) => GetFloorY(buildingId, floorNumber, isAddBuild);

        public int GetFloorNum(BuildingData.ID buildingId) => buildingId == BuildingData.ID.RING ? (int)FLOOR.F6 : street_.GetFloorNum(buildingId);

        public int GetBuildingEntranceX(BuildingData.ID buildingId) => street_.GetBuildingEntranceX(buildingId);

        public int GetBuildingLeftX(BuildingData.ID buildingId) => (int)buildingId * BuildingData.LOT_WIDTH;

        public int GetRoomCenterX(BuildingData.ID buildingId, EnumData.ROOM roomId, EnumData.SEX sex) => street_.GetRoomCenterX(buildingId, roomId, sex);

        public int GetBuildingStairX(BuildingData.ID buildingId, bool isRight) => street_.GetBuildingStairX(buildingId, isRight);

        public int GetBuildingLockerX(BuildingData.ID buildingId, EnumData.SEX sex) => street_.GetBuildingLockerX(buildingId, sex);

        public void RequestDoor(BuildingData.ID buildingId, FLOOR floorNumber, bool isOpen) => street_.RequestDoor(buildingId, floorNumber, isOpen);

        public void RequestEntranceDoor(BuildingData.ID buildingId, bool isOpen) => street_.RequestEntranceDoor(buildingId, isOpen);

        public void RequestLockerRoomDoor(BuildingData.ID buildingId, EnumData.SEX sex, bool isOpen) => street_.RequestLockerRoomDoor(buildingId, sex, isOpen);

        public void SetDispWoman(EnumData.SEX sex) => street_.SetDispWoman(sex);

        public EnumData.SEX GetBathDispSex() => street_.GetBathDispSex();

        public bool IsHitCar(Chara chara) => street_.IsHitCar(chara);

        public int BusStopXUpper => street_.BusStopXUpper;

        public void AddWaitingBusCharaId(int uniqueId) => street_.AddWaitingBusCharaId(uniqueId);

        public void RemoveWaitingBusCharaId(int uniqueId) => street_.RemoveWaitingBusCharaId(uniqueId);

        public int GetWaitingBusCharaNum(int uniqueId) => street_.GetWaitingBusCharaNum(uniqueId);

        public bool IsWaitingBus() => street_.IsWaitingBus();

        public void UpdateLockOn() => street_.UpdateLockOn();

        public int AnimCounter => Counter;
    }

    // The tables' sources of the checkout the benchmark was built from, found upward from where it runs.
    private static string? _tables()
    {
        for (DirectoryInfo? d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
        {
            string tables = Path.Combine(d.FullName, "assets", "tables");
            if (Directory.Exists(tables) && File.Exists(Path.Combine(d.FullName, "assets", "Data", "encrypt_key.inf")))
            {
                return tables;
            }
        }
        return null;
    }
}
