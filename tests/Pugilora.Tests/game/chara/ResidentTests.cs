/*
 * Sends residents through a simulated street and checks where they enter and leave, what they do
 * at a sidewalk tool, how many the building levels bring, and what a save restores. The street
 * tests share the town and camera held in fields, add residents to the town's roster and advance
 * it frame by frame until a condition holds. Since a pedestrian may pass a tool without stopping,
 * the tool tests send one resident after another until one does. The month test works on a roster
 * of its own, with hand-set levels and a hand-set clock.
 */
using System;
using System.Linq;
using data;
using ext.util;
using java.util;
using Pugilora.Tests.game.town;
using Pugilora.Tests.support;
using Xunit;
using Camera = global::game.Camera;
using Chara = global::game.Chara;
using CharaResident = global::game.CharaResident;
using Ground = global::game.Ground;
using ManagerChara = global::game.ManagerChara;
using ManagerGettingIcons = global::game.ManagerGettingIcons;
using ManagerSidewalkTool = global::game.ManagerSidewalkTool;
using SidewalkTool = global::game.SidewalkTool;
using B = data.BuildingData.ID;
using STATE = global::game.Chara.STATE;
using KIND = data.SidewalkToolData.ID;
using VECTOR = ext.util.EnumData.CHARA_VECTOR;

namespace Pugilora.Tests.game.chara;

/// <summary>The town's residents: coming in at an end, walking to the other and leaving, stopping at a sidewalk tool, the month, the save.</summary>
public sealed class ResidentTests : IDisposable
{
    /// <summary>A roster whose buildings' levels the test sets.</summary>
    private sealed class Roster : ManagerChara
    {
        /// <summary>
        /// Indexed by the building id cast to int, so an id of 8 or more would throw. All levels
        /// start at 0, the state in which the month test expects nobody to come.
        /// </summary>
        public readonly int[] Levels = new int[8];

        protected override int GetBuildingLevel(B buildingId) => Levels[(int)buildingId];
    }

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one starts with its own
    /// street and roster.
    /// </summary>
    private readonly StreetTown street_ = new StreetTown(seed: 11);
    private readonly Camera camera_ = Camera.GetInstance(Camera.FORM_ID.GAME);

    public ResidentTests()
    {
        street_.Town.Build(B.GYM);
    }

    public void Dispose() => street_.Dispose();

    /// <summary>
    /// A resident moves only with the street's frames, and those reach it through the roster. One
    /// made by New alone stays as New left it, which the first test uses to check starting values.
    /// </summary>
    private CharaResident _add(int kind, bool isLow)
    {
        CharaResident resident = CharaResident.New(kind, isLow);
        street_.Charas.AddChara(resident);
        return resident;
    }

    /// <summary>
    /// Leaving is read from the roster rather than from IsDelete, so the resident has really been
    /// taken out when this returns.
    /// </summary>
    private void _untilGone(Chara chara, int limit) =>
        street_.RunUntil(() => !street_.Charas.Charas.Contains(chara), limit, "the resident leaving the town");

    [Fact]
    public void AResidentComesInAtAnEndOfTheTownOnItsSidewalksLineWalksToTheOtherEndAndIsTakenOut()
    {
        Ground ground = Ground.GetInstance();
        bool sawCyclist = false, sawPedestrian = false;
        // The count runs four times through the six kinds. As 6 is even, kinds 0, 2 and 4 always
        // come on the low sidewalk and 1, 3 and 5 on the upper one.
        for (int i = 0; i < 24; i++)
        {
            bool isLow = i % 2 == 0;
            CharaResident r = CharaResident.New(i % 6, isLow);
            sawCyclist |= r.IsByBicycle;
            sawPedestrian |= !r.IsByBicycle;
            // On the low sidewalk a cyclist rides at SideworkLowY + 6 and a pedestrian walks at +
            // 18; on the upper one both keep to SideworkY.
            int y = isLow ? ground.SideworkLowY + 6 + (r.IsByBicycle ? 0 : 12) : ground.SideworkY;
            Assert.Equal((y, isLow, EnumData.CHARA_ROLE.RESIDENT, true), ((int)r.PosY, r.IsInLowRoad, r.CharaRole, r.IsVisible));
            Assert.Contains(r.PosX, new float[] { camera_.MinX, camera_.MaxX });
            Assert.Equal(STATE.WALK_AROUND, r.GetState());
            // The direction names run against the x axis: a resident entering at MaxX and heading
            // for smaller x has VECTOR.RIGHT.
            Assert.Equal(r.PosX == camera_.MaxX ? VECTOR.RIGHT : VECTOR.LEFT, r.StateData!.DirectionChara);
            // The walk is already the current step and no longer in the list, which holds just
            // what follows it.
            Assert.Equal(new[] { STATE.HIDE }, r.ListStateData.Select(s => s.state));
            Assert.Equal(ResidentData.Get((ResidentData.ID)(i % 6)).SEX, r.GetSex());
        }
        Assert.True(sawCyclist && sawPedestrian, "residents come on foot and by bicycle");

        CharaResident walker = _add(3, false);
        float start = walker.PosX;
        // The walk ends 16 beyond the far edge of the camera's range: a start at MaxX ends at MinX
        // - 16. The start is read before any frame moves the walker.
        float end = start == camera_.MaxX ? camera_.MinX - 16 : camera_.MaxX + 16;
        _untilGone(walker, 4000);
        Assert.Equal(end, walker.PosX);
        Assert.True(walker.IsDelete);
    }

    [Fact]
    public void APedestrianStopsAtAFreeToolUsesItAndWalksOnWhileACyclistRollsPast()
    {
        ManagerSidewalkTool tools = ManagerSidewalkTool.GetInstance(true);
        SidewalkTool spot = Enumerable.Range(0, tools.Count).Select(i => tools[i]).First(s => s.IsLowRoad());
        KIND kind = KIND.設備05;                                  // water stand: 50 money, 1 smile, gym experience + 2
        state.OwnCompany.GetInstance().SidewalkTools.SetByHand(kind, 1);
        spot.StartChangeTool(kind);
        // StartChangeTool begins the change and the spot's own updates carry it out, so the spot
        // is updated here until it holds the tool, before any resident comes.
        while (spot.IsEmpty())
        {
            spot.Update();
        }
        global::game.Building gym = street_.Town[B.GYM];
        int gymExp = gym.Exp;
        SidewalkToolData data = SidewalkToolData.Get(kind);

        // Residents pass the spot one after another until a pedestrian stops; every cyclist rolls on.
        CharaResident? user = null;
        for (int i = 0; i < 40 && user == null; i++)
        {
            CharaResident r = _add(i % 6, true);
            // The run ends in one of two ways, stopped at the tool or gone from the town, and the
            // test below tells them apart.
            street_.RunUntil(() => r.GetState() == STATE.USE_SIDEWALK_TOOL || !street_.Charas.Charas.Contains(r), 4000, "the resident passing the spot");
            if (r.GetState() == STATE.USE_SIDEWALK_TOOL)
            {
                Assert.False(r.IsByBicycle);
                user = r;
            }
            else
            {
                Assert.Equal((int)spot.PosX, r.UsedSidewalkToolX);    // it passed over the spot without stopping
            }
        }
        Assert.NotNull(user);
        Assert.Equal(user!.UniqueId, spot.UsingCharaUniqueId);
        // PosX + 30 is the place where the user stands while using the tool, and -1 is the answer
        // for no tool there.
        Assert.Equal(-1, tools.GetHitToolX(true, spot.PosX + 30, -1));    // the others pass it by meanwhile
        // IsRight means facing larger x, while VECTOR.LEFT is the walk toward larger x, so the two
        // names cross here.
        VECTOR onwards = user.IsRight ? VECTOR.LEFT : VECTOR.RIGHT;
        Assert.Equal(new[] { (STATE.WALK_AROUND, onwards), (STATE.HIDE, VECTOR.MAX_ID) }, user.ListStateData.Select(s => (s.state, s.DirectionChara)));

        street_.RunUntil(() => user.GetSubState() == Chara.SUB_STATE.USE_SIDEWALK_TOOL_USE, 100, "the resident reaching the tool");
        // The use step has only been entered so far; its position, icons and gym experience are
        // checked after one more frame.
        street_.Frame();
        Assert.Equal(spot.PosX + 30, user.PosX);
        Assert.Equal(new[] { (EnumData.MAIN_ICON_KIND.MONEY, data.useMoney), (EnumData.MAIN_ICON_KIND.SMILE, data.getSmilePoint) },
            ManagerGettingIcons.GetInstance().Icons.Select(c => (c.IconKind, c.Value)).TakeLast(2));
        Assert.Equal(gymExp + data.upBuildingExp, gym.Exp);
        Assert.Equal(kind, user.UsingSidewalkToolId);

        street_.RunUntil(() => user.GetState() == STATE.WALK_AROUND, 100, "the resident walking on");
        Assert.Equal(-1, spot.UsingCharaUniqueId);
        _untilGone(user, 4000);
    }

    /// <summary>A boxer the test sends out on road work and calls home again.</summary>
    private sealed class Runner : global::game.CharaBoxer
    {
        // It keeps running where it was put, however road work goes for a real boxer.
        public override bool StateRoadwork() => false;

        /// <summary>
        /// The step has to be added between the two calls: StartSetStates opens a new plan and
        /// GotoNextState enters its first step.
        /// </summary>
        public void Run(int x)
        {
            posX_ = x;
            StartSetStates();
            listStateData_.Add(new global::game.StateDataChara(STATE.ROADWORK, B.MAX, 0, EnumData.FLOOR_ID.MAX_ID, false));
            GotoNextState();
        }

        /// <summary>
        /// With no step added in between, the plan is empty and the boxer is no longer on road
        /// work, which the cheering resident notices on the next frame.
        /// </summary>
        public void GoHome()
        {
            StartSetStates();
            GotoNextState();
        }
    }

    [Fact]
    public void AResidentAtACheeringToolCheersTheRunningBoxerAndWalksOffWhenItGoesHome()
    {
        ManagerSidewalkTool tools = ManagerSidewalkTool.GetInstance(true);
        SidewalkTool spot = Enumerable.Range(0, tools.Count).Select(i => tools[i]).First(s => s.IsLowRoad());
        // Setting the id directly puts the tool there at once, with no change to wait for as in
        // the test above.
        spot.SideWalkToolId = KIND.設備03;                       // the cheering banner
        var runner = new Runner();
        runner.Init((CharaData.ID)10);
        runner.BoxerParams[EnumData.BOXER_PARAM.CHARM] = 999;    // cheered at 70 percent
        street_.Charas.AddChara(runner);
        // The boxer stands 200 toward larger x from the spot, so a resident who cheers must turn
        // to face that way.
        runner.Run((int)spot.PosX + 200);

        CharaResident? fan = null;
        for (int i = 0; i < 60 && fan == null; i++)
        {
            CharaResident r = _add(i % 6, true);
            street_.RunUntil(() => r.GetSubState() == Chara.SUB_STATE.USE_SIDEWALK_TOOL_CHEERING || !street_.Charas.Charas.Contains(r), 4000, "the resident passing the banner");
            // RunUntil stops either on cheering or on leaving, so a resident still in the roster
            // is the one cheering.
            if (street_.Charas.Charas.Contains(r))
            {
                fan = r;
            }
        }
        Assert.NotNull(fan);
        street_.Frame();
        Assert.Equal((global::data.CharaAnimData.ID.SIT_PAUSE, true), (fan!.AnimId, fan.IsRight));   // turned to the boxer on its right
        // A further frame shows that the cheering goes on as long as the boxer runs.
        street_.Frame();
        Assert.Equal(Chara.SUB_STATE.USE_SIDEWALK_TOOL_CHEERING, fan.GetSubState());

        runner.GoHome();
        street_.Frame();
        Assert.Equal(Chara.SUB_STATE.USE_SIDEWALK_TOOL_GO_WAY, fan.GetSubState());
        Assert.Equal(new[] { STATE.WALK_AROUND, STATE.HIDE }, fan.ListStateData.Select(s => s.state));
        _untilGone(fan, 4000);
        Assert.Equal(-1, spot.UsingCharaUniqueId);
    }

    /// <summary>
    /// The rows fit 30 plus one and a half per level with the fraction dropped: level 5 gives 37.5,
    /// cut to 37.
    /// </summary>
    [Theory]
    [InlineData(0, 30)]
    [InlineData(5, 37)]
    [InlineData(10, 45)]
    public void APedestriansChanceToStopRisesWithTheGymsLevel(int level, int percent) =>
        Assert.Equal(percent, CharaResident.GetToolStopRate(level));

    /// <summary>
    /// 99 and 100 lie on either side of a step from 10 to 20 percent, and 4000 shows that charm
    /// above 999 adds nothing.
    /// </summary>
    [Theory]
    [InlineData(99, 10)]
    [InlineData(100, 20)]
    [InlineData(749, 60)]
    [InlineData(999, 70)]
    [InlineData(4000, 70)]
    public void TheChanceToCheerFollowsTheBoxersCharmUpTo999(int charm, int percent) =>
        Assert.Equal(percent, CharaResident.GetCheerRate(charm));

    [Fact]
    public void ResidentsComeOnlyWhileBuildingsHaveLevelsAndLeaveWithTheMonth()
    {
        var roster = new Roster();
        var time = state.ManagerTime.GetInstance();
        // The clock is set before the update because the roster reads the time during it.
        void frameAt(int t)
        {
            time.Time = t;
            roster.Update();
        }
        frameAt(0);
        frameAt(20);
        Assert.Empty(roster.Charas);

        roster.Levels[(int)B.SHOP] = 1;                       // upper 3, lower 2
        // These five updates, at 40, 60, 80, 100 and 120, are enough to bring in the three upper
        // and two lower residents.
        for (int t = 40; t <= 120; t += 20)
        {
            frameAt(t);
        }
        Assert.All(roster.Charas, c => Assert.IsType<CharaResident>(c));
        Assert.Equal((3, 2), (roster.GetResidentCharaNum(false), roster.GetResidentCharaNum(true)));

        roster.ProgressMonth();
        Assert.Empty(roster.Charas);
    }

    [Fact]
    public void AResidentRoundTripsByteExactlyOnItsOwnAndInTheRoster()
    {
        CharaResident walker = _add(4, false);
        // The frames carry the walker away from its entry point, so the saved position differs
        // from the one New gives.
        for (int i = 0; i < 37; i++)
        {
            street_.Frame();
        }
        var (_, loaded) = SaveBytes.RoundTrip(walker, () => new CharaResident(), (r, s) => r.SaveOrLoad(s));
        Assert.Equal((walker.GetResidentId(), walker.PosX, walker.PosY, walker.GetState(), walker.GetSubState(), walker.UsedSidewalkToolX),
            (loaded.GetResidentId(), loaded.PosX, loaded.PosY, loaded.GetState(), loaded.GetSubState(), loaded.UsedSidewalkToolX));

        // The roster's load has to create its figures itself, so this also checks that a resident
        // comes back as a CharaResident.
        var (_, roster) = SaveBytes.RoundTrip(street_.Charas, () => new ManagerChara(), (m, s) => m.SaveOrLoad(s));
        Assert.IsType<CharaResident>(Assert.Single(roster.Charas));
    }

    [Fact]
    public void ASavedResidentOfNoKindFailsTheLoad()
    {
        CharaResident walker = _add(0, true);
        byte[] bytes = SaveBytes.Save(walker.SaveOrLoad);
        // The kind is the int starting twelve bytes before the end of the record, and valid kinds
        // run from 0 to 5. A field saved after it would move this offset.
        SaveBytes.PutInt(bytes, bytes.Length - 12, 6);
        Assert.Throws<System.IO.InvalidDataException>(() => SaveBytes.Load(bytes, new CharaResident().SaveOrLoad));
    }
}
