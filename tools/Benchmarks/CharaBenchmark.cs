using System;
using System.Collections.Generic;
using System.Diagnostics;
using ext.util;
using game;
using state;

namespace Pugilora.Benchmarks;

/// <summary>
/// What the character manager's frame costs for a busy town: 120 figures, most walking the street and
/// dashing, a line waiting at the crosswalk for a car and a line at the bus stop for the bus; with the
/// bytes a warm frame allocates. Then towns of 240, 480, 600, 800, 1,000 and 1,200 such figures along the
/// street, each a play of its own, all made and warmed first and then timed in turns, a short stretch of
/// frames each: the cost per figure of each against the town of 480 is the median of the turns' ratios, so
/// that the machine's load, which changes over seconds, weighs on both sides of a ratio alike. The
/// walkers' goal lies beyond where any of them gets in a run, and the calendar moves on a frame a frame
/// as in play: every town does the same work per figure however long its warm-up took. With a count,
/// only a town of that many, one to a process. The targets are well under a millisecond a frame, nothing
/// allocated, and a cost per figure that stays flat as the town fills.
/// Run: dotnet run -c Release --project tools/Benchmarks -- --figures [COUNT]
/// </summary>
public static class CharaBenchmark
{
    private const int FIGURES = 120;

    // The towns timed in turns, and the one the others are measured against.
    private static readonly int[] CROWDS = { 240, 480, 600, 800, 1000, 1200 };
    private const int REFERENCE = 480;
    private const int TURNS = 120;
    private const int FRAMES_A_TURN = 200;
    private const int SETTLING_TURNS = 50;

    // Far beyond where a figure dashing for a whole run gets at 8 pixels a frame; the positions stay even,
    // and a float holds every even number below 2^25.
    private const int WALK_GOAL = 30_000_000;

    public static void Run()
    {
        _run(FIGURES);
        _runInTurns();
    }

    public static void Run(int figures) => _run(figures);

    private sealed class Town
    {
        public readonly int Figures;
        public readonly PlayScope Play = new PlayScope();
        public readonly Street Street = new Street();
        public ManagerChara Roster = null!;
        public readonly double[] NsPerFigure = new double[TURNS];
        public long Bytes;
        public double Seconds;

        public Town(int figures) => Figures = figures;

        public void Enter()
        {
            PlayScope.Current = Play;
            ICharaTown.Current = Street;
        }
    }

    private static void _run(int figures)
    {
        ITownHost.Current = new Host();
        ICharaTown.Current = new Street();
        ManagerChara roster = _fill(figures);
        double us = MeasureFrames(roster, $"{figures} figures", TICK);
        Console.WriteLine($"  {us * 1000 / figures:F2} ns per figure");
        _sayOffPlan(roster);
    }

    // A figure that finished its step stands from then on: the town timed did other work than it was made for.
    private static void _sayOffPlan(ManagerChara roster)
    {
        int off = 0;
        foreach (object o in roster.Charas)
        {
            if (o is Figure { IsOnPlan: false })
            {
                off++;
            }
        }
        if (off > 0)
        {
            Console.WriteLine($"  failed: {off} of {roster.Charas.Count} figures left their step while timed");
        }
    }

    private static ManagerChara _fill(int figures)
    {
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
        return roster;
    }

    // The calendar frame of play: the roster tops its residents up on every twentieth.
    private static readonly Action TICK = () => ManagerTime.GetInstance().Time++;

    private static void _frame(ManagerChara roster)
    {
        TICK();
        roster.Update();
    }

    // One turn's frames of a town, in seconds, with the bytes they allocated. Every town runs untimed turns
    // through it first, as many as the runtime counts before it compiles a method again: without them, one
    // run in a few counted a few kilobytes in one turn of one town, the same town's frames allocating
    // nothing in every other turn and run.
    private static double _turn(ManagerChara roster, out long bytes)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        for (int f = 0; f < FRAMES_A_TURN; f++)
        {
            _frame(roster);
        }
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return seconds;
    }

    private static void _runInTurns()
    {
        PlayScope outside = PlayScope.Current;
        ITownHost.Current = new Host();
        var towns = new List<Town>();
        foreach (int figures in CROWDS)
        {
            var town = new Town(figures);
            town.Enter();
            town.Roster = _fill(figures);
            towns.Add(town);
        }
        foreach (Town town in towns)
        {
            town.Enter();
            FrameMeasure.WarmUp(() => _frame(town.Roster));
            for (int i = 0; i < SETTLING_TURNS; i++)
            {
                _turn(town.Roster, out _);
            }
        }
        GC.Collect();
        for (int turn = 0; turn < TURNS; turn++)
        {
            // Every other turn the other way round, so that no town always follows the same one.
            for (int k = 0; k < towns.Count; k++)
            {
                Town town = towns[turn % 2 == 0 ? k : towns.Count - 1 - k];
                town.Enter();
                double seconds = _turn(town.Roster, out long bytes);
                town.Bytes += bytes;
                town.Seconds += seconds;
                town.NsPerFigure[turn] = seconds * 1e9 / FRAMES_A_TURN / town.Figures;
            }
        }
        PlayScope.Current = outside;
        Town reference = towns.Find(t => t.Figures == REFERENCE)!;
        var ratios = new double[TURNS];
        Console.WriteLine($"character manager, towns timed in turns ({TURNS} turns of {FRAMES_A_TURN} frames each):");
        foreach (Town town in towns)
        {
            for (int turn = 0; turn < TURNS; turn++)
            {
                ratios[turn] = town.NsPerFigure[turn] / reference.NsPerFigure[turn];
            }
            int frames = TURNS * FRAMES_A_TURN;
            Console.WriteLine($"  {town.Figures,5} figures: {town.Seconds * 1e6 / frames,8:F2} µs per frame   {town.Bytes / (double)frames,6:F2} bytes allocated per frame   {_median(town.NsPerFigure):F2} ns per figure   {(_median(ratios) - 1) * 100:+0.0;-0.0} % per figure against {REFERENCE}");
            _sayOffPlan(town.Roster);
        }
    }

    private static double _median(double[] values)
    {
        double[] sorted = (double[])values.Clone();
        Array.Sort(sorted);
        int n = sorted.Length;
        return n % 2 == 1 ? sorted[n / 2] : (sorted[n / 2 - 1] + sorted[n / 2]) / 2;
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
        private STATE planned_ = STATE.MAX;

        public bool IsOnPlan => StateData?.state == planned_;

        public void Plan(STATE state, bool isFast)
        {
            planned_ = state;
            StartSetStates();
            listStateData_.Add(new StateDataChara(state, data.BuildingData.ID.MAX, WALK_GOAL, EnumData.FLOOR_ID.MAX_ID, isFast));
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
        private readonly List<int> busLine_ = new List<int>();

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
