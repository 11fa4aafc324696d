using System;
using ext.util;
using game;

namespace Pugilora.Benchmarks;

/// <summary>
/// What the character manager's frame costs for a busy town: 120 figures, most walking the street and
/// dashing, a line waiting at the crosswalk for a car and a line at the bus stop for the bus; with the
/// bytes a warm frame allocates; then towns of 240, 480, 960 and 1,200 such figures along the street, with
/// the cost per figure. With a count, only a town of that many, one to a process, so that no town
/// before it leaves its garbage or its warmed code behind. The targets are well under a millisecond a frame, nothing allocated, and a cost
/// per figure that stays flat as the town fills.
/// Run: dotnet run -c Release --project tools/Benchmarks -- --figures [COUNT]
/// </summary>
public static class CharaBenchmark
{
    private const int FIGURES = 120;

    // The busy town, then towns of more people along the street: the cost per figure should stay flat.
    private static readonly int[] CROWDS = { FIGURES, 240, 480, 960, 1200 };

    public static void Run()
    {
        foreach (int figures in CROWDS)
        {
            _run(figures);
        }
    }

    public static void Run(int figures) => _run(figures);

    private static void _run(int figures)
    {
        ITownHost.Current = new Host();
        ICharaTown.Current = new Street();
        ManagerChara roster = ManagerChara.GetInstance(true);
        for (int i = 0; i < figures; i++)
        {
            var figure = new Figure();
            roster.AddChara(figure);
            figure.Init();
            figure.PosX = -2_000 + 30 * i;
            Chara.STATE state = (i % 6) switch
            {
                0 => Chara.STATE.CROSSWALK,
                1 => Chara.STATE.GOTO_BUSSTOP,
                _ => Chara.STATE.WALK,
            };
            figure.Plan(state, i % 4 == 0);
        }
        double us = MeasureFrames(roster, $"{figures} figures");
        Console.WriteLine($"  {us * 1000 / figures:F2} ns per figure");
    }

    /// <summary>Warms the roster's frame up, then times its frames and counts what they allocate.</summary>
    internal static double MeasureFrames(ManagerChara roster, string what, Action? beforeFrame = null)
    {
        return FrameMeasure.Print("character manager, " + what, () =>
        {
            beforeFrame?.Invoke();
            roster.Update();
        });
    }

    private sealed class Figure : Chara
    {
        public void Plan(STATE state, bool isFast)
        {
            StartSetStates();
            listStateData_.Add(new StateDataChara(state, data.BuildingData.ID.MAX, 1_000_000, EnumData.FLOOR_ID.MAX_ID, isFast));
            GotoNextState();
        }
    }

    /// <summary>A view of the game's size.</summary>
    internal sealed class Host : ITownHost
    {
        public int GetGameWidth() => 240;

        public int GetGameHeight() => 320;

        public void RequestUpdateStaticRender()
        {
        }

        public void UpdateStaticsOffscreenPos()
        {
        }

        public void ReleaseLockOn()
        {
        }

        public int GetBuildingsRightX() => 720;

        public int GetBuildingsLeftX() => -480;

        public bool TryGetIconTarget(EnumData.MAIN_ICON_KIND kind, out int x, out int y)
        {
            x = y = 0;
            return false;
        }
    }

    /// <summary>No building stands; a car always stands at the crossing and the bus never comes.</summary>
    internal sealed class Street : ICharaTown
    {
        private readonly System.Collections.Generic.List<int> busLine_ = new System.Collections.Generic.List<int>();

        public int GetFloorY(data.BuildingData.ID buildingId, EnumData.FLOOR_ID floorNumber, bool isAddBuild) => -1;

        public int GetBuildingFloorY(data.BuildingData.ID buildingId, EnumData.FLOOR_ID floorNumber, bool isAddBuild) => -1;

        public int GetFloorNum(data.BuildingData.ID buildingId) => (int)EnumData.FLOOR_ID.MAX_ID;

        public int GetBuildingEntranceX(data.BuildingData.ID buildingId) => -1;

        public int GetBuildingLeftX(data.BuildingData.ID buildingId) => -1;

        public int GetRoomCenterX(data.BuildingData.ID buildingId, EnumData.ROOM roomId, EnumData.SEX sex) => -1;

        public int GetBuildingStairX(data.BuildingData.ID buildingId, bool isRight) => -1;

        public int GetBuildingLockerX(data.BuildingData.ID buildingId, EnumData.SEX sex) => -1;

        public void RequestDoor(data.BuildingData.ID buildingId, EnumData.FLOOR_ID floorNumber, bool isOpen)
        {
        }

        public void RequestEntranceDoor(data.BuildingData.ID buildingId, bool isOpen)
        {
        }

        public void RequestLockerRoomDoor(data.BuildingData.ID buildingId, EnumData.SEX sex, bool isOpen)
        {
        }

        public void SetDispWoman(EnumData.SEX sex)
        {
        }

        public EnumData.SEX GetBathDispSex() => EnumData.SEX.NONE;

        public bool IsHitCar(Chara chara) => true;

        public int BusStopXUpper => 250;

        public void AddWaitingBusCharaId(int uniqueId) => busLine_.Add(uniqueId);

        public void RemoveWaitingBusCharaId(int uniqueId) => busLine_.Remove(uniqueId);

        public int GetWaitingBusCharaNum(int uniqueId) => busLine_.IndexOf(uniqueId);

        public bool IsWaitingBus() => false;

        public void UpdateLockOn()
        {
        }

        public int AnimCounter => 0;
    }
}
