/*
 * Runs figures through the town's shop, bath house, dining hall, gym desk and chairs, and checks
 * positions, sub-states, bookings and money along the way. A test places a figure on the street
 * or, through _inside, directly on a floor, gives it a plan of steps, and advances the shared
 * VisitTown by single frames or until a condition holds. Money and monthly totals are compared at
 * the step that books them, and the icons are flown afterwards to show that they add nothing.
 * Buildings, managers and the company's money are reached through statics or the town, so tests
 * set the values they depend on first.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using data;
using state;
using Xunit;
using CHAIR_ID = global::game.BuildingDining.CHAIR_ID;
using FEE = global::game.StateDataChara.FEE_KIND;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using GettingIconSub = form.GettingIconSub;
using ManagerGettingIcons = global::game.ManagerGettingIcons;
using ROLE = ext.util.EnumData.CHARA_ROLE;
using ROOM = ext.util.EnumData.ROOM;
using Room = global::game.Room;
using RoomDining = global::game.RoomDining;
using STATE = global::game.Chara.STATE;
using StateDataChara = global::game.StateDataChara;
using SUB = global::game.Chara.SUB_STATE;
using CLOTHES = ext.util.EnumData.CLOTHES_ID;
using ICON = ext.util.EnumData.MAIN_ICON_KIND;

namespace Pugilora.Tests.game.chara;

/// <summary>Visits of the shop, the bath house and the dining hall, and the front desks where the town's fees are paid.</summary>
public sealed class VisitTests : IDisposable
{
    /// <summary>
    /// Built anew for each test, as xUnit creates an instance per test, and disposed after it.
    /// </summary>
    private readonly VisitTown town_ = new VisitTown();

    public void Dispose() => town_.Dispose();

    /// <summary>
    /// A step aimed at one room; addX shifts the target sideways from the room's own point, as for
    /// the place in front of a dining counter.
    /// </summary>
    private static StateDataChara _room(STATE state, BuildingData.ID b, FLOOR f, ROOM r, int addX = 0) => new StateDataChara(state, b, f, r, addX, 0);

    /// <summary>A figure on a floor of a building, standing on the floor's line at <paramref name="x"/>.</summary>
    private TestChara _inside(BuildingData.ID b, FLOOR f, float x, ROLE role = ROLE.MEMBER)
    {
        // Added at x first and only then put on the floor, with its height set by hand, so a test
        // can skip the entrance, the stairs and the doors.
        TestChara chara = town_.Add(new TestChara { CharaRole = role }, x);
        chara.Put(b, f);
        chara.PosY = town_.Buildings.GetBuildingFloorY(b, (int)f, true) + 2;
        return chara;
    }

    /// <summary>
    /// Where the head of the gym's line stands; those behind stand at multiples of 16 pixels to its
    /// right.
    /// </summary>
    private int _deskX => town_.Gym.GetFrontDeskX(FLOOR.F1);

    /// <summary>
    /// A plan is over only when the figure stays and nothing is queued; STAY alone would leave
    /// queued steps unnoticed.
    /// </summary>
    private static bool _done(TestChara c) => c.GetState() == STATE.STAY && c.ListStateData.Count == 0;

    /// <summary>Runs the town until the figure's plan is done, noting every icon that took off meanwhile.</summary>
    private List<GettingIconSub> _runNotingIcons(Func<bool> done)
    {
        // The condition handed to Until doubles as a probe: each time it is evaluated it notes
        // icons not met before, in the order they appear. The list keeps an icon even after the
        // manager has dropped it, so a short flight is still reported.
        var seen = new List<GettingIconSub>();
        town_.Until(() =>
        {
            foreach (GettingIconSub icon in ManagerGettingIcons.GetInstance().Icons)
            {
                if (!seen.Contains(icon)) seen.Add(icon);
            }
            return done();
        });
        return seen;
    }

    // ==== the front desk and the fees ====

    [Fact]
    public void AFirstFitArrivalsAdmissionAndMonthlyFeeAreCreditedAsPaidAndFlyAsTwoMoneyIcons()
    {
        // A known starting sum, so that the final 186000 can only be these 1000 plus the two fees
        // of 150000 and 35000.
        VisitTown.Money = 1000;
        // What a boxer's first arrival fit to train queues at the gym's front desk.
        TestChara boxer = _inside(BuildingData.ID.GYM, FLOOR.F1, _deskX + 60);
        // One walk to the desk serves both payments, which follow each other without a new step to
        // the desk between them.
        boxer.Plan(TestChara.Step(STATE.GOTO_FRONT_DESK, BuildingData.ID.GYM, floor: FLOOR.F1),
            new StateDataChara(FEE.ADMISSION, ext.util.Define.ADMISSION_FEE), new StateDataChara(FEE.MONTHLY, ext.util.Define.MONTHLY_FEE));

        List<GettingIconSub> icons = _runNotingIcons(() => _done(boxer));

        Assert.Equal([(ICON.MONEY, 150000), (ICON.MONEY, 35000)], icons.Select(i => (i.IconKind, i.Value)));
        // One admission and one monthly member are counted, while both amounts go into the single
        // MonthlyFee total.
        Assert.Equal((1, 1, 185000), (town_.Gym.MonthlyAdmissionNum, town_.Gym.MonthlyMemberNum, town_.Gym.MonthlyFee));
        Assert.Empty(town_.Gym.GetFrontDeskLine(FLOOR.F1));
        Assert.Equal(_deskX, boxer.PosX);
        // The money is the company's as it is paid; the icons' flight to the display adds nothing.
        Assert.Equal(1000 + 185000, VisitTown.Money);
        town_.FlyIcons();
        Assert.Equal(1000 + 185000, VisitTown.Money);
        // The ledger writes each fee under its own kind, with its payment counted, for the month's report.
        state.PlayLedger ledger = state.PlayLedger.GetInstance();
        // Lines of the kind UNSORTED are left out, so the comparison covers just the sorted fees.
        // Both the lines and the entries are compared in order, admission first.
        Assert.Equal([(state.PlayLedger.KIND.ADMISSION_FEE, 150000L), (state.PlayLedger.KIND.MONTHLY_FEE, 35000L)],
            ledger.Lines.ToArray().Where(l => l.Kind != state.PlayLedger.KIND.UNSORTED).Select(l => (l.Kind, l.Amount)));
        Assert.Equal([state.PlayLedger.MATTER.ADMISSION_PAID, state.PlayLedger.MATTER.MONTHLY_FEE_PAID], ledger.Entries.ToArray().Select(e => e.Matter));
    }

    /// <summary>
    /// Covers the places in line: the n-th figure stands at the desk's x plus 16 times n, counting
    /// from zero, and faces left towards the desk.
    /// </summary>
    [Fact]
    public void TheFrontDeskLineStandsSixteenPixelsApartAndMovesUpAsTheFirstLeaves()
    {
        TestChara first = _inside(BuildingData.ID.GYM, FLOOR.F1, _deskX);
        TestChara second = _inside(BuildingData.ID.GYM, FLOOR.F1, _deskX + 100);
        TestChara third = _inside(BuildingData.ID.GYM, FLOOR.F1, _deskX + 120);
        foreach (TestChara c in new[] { first, second, third })
        {
            c.Plan(TestChara.Step(STATE.GOTO_FRONT_DESK, BuildingData.ID.GYM, floor: FLOOR.F1));
        }

        town_.Frame();
        // Already standing first at the desk: the step is over on its first frame.
        Assert.Equal(STATE.STAY, first.GetState());
        // The second has 84 pixels to walk and the third 88, which 40 frames cover. Both then keep
        // their step, because it ends only at the head of the line.
        town_.Frames(40);
        Assert.Equal((_deskX + 16f, _deskX + 32f, false), (second.PosX, third.PosX, second.IsRight));
        Assert.Equal([STATE.GOTO_FRONT_DESK, STATE.GOTO_FRONT_DESK], new[] { second.GetState(), third.GetState() });

        // Ending the step does not take the first out of the line, and its plan holds no further
        // step that would. The test removes it by hand, which makes the second the head.
        town_.Gym.DeleteWaitFrontDeskCharaId(first.UniqueId, FLOOR.F1);
        town_.Until(() => second.GetState() == STATE.STAY);
        // Gives the third time to close up the last pixels after the second has arrived.
        town_.Frames(10);
        Assert.Equal((_deskX + 0f, _deskX + 16f), (second.PosX, third.PosX));
    }

    /// <summary>
    /// Follows a salary through its three sub-states: waiting for the money, the hand-over, and a
    /// closing wait of 30 frames.
    /// </summary>
    [Fact]
    public void ASalaryLeavesTheMoneyAtOnceAndTheStepEndsThirtyFramesAfterTheGymsHandOver()
    {
        VisitTown.Money = 100000;
        TestChara trainer = _inside(BuildingData.ID.GYM, FLOOR.F1, _deskX, ROLE.TRAINER);
        trainer.Plan(new StateDataChara(FEE.SALARY, 20000));

        town_.Frame();
        // The 20000 are gone after the first frame, long before the hand-over is shown.
        Assert.Equal(80000, VisitTown.Money);
        Assert.Equal(SUB.PAYMENT_FEE_WAIT_MONEY, trainer.GetSubState());
        // With the first frame this makes 30, by which time the figure has moved on to the
        // hand-over.
        town_.Frames(29);
        Assert.Equal(SUB.PAYMENT_FEE_HAND_OVER, trainer.GetSubState());
        town_.Until(() => trainer.GetSubState() == SUB.PAYMENT_FEE_WAIT);
        // A salary is booked in its own monthly total and leaves the fees the gym takes in at
        // zero.
        Assert.Equal((20000, 0), (town_.Gym.MonthlyTrainerSalary, town_.Gym.MonthlyFee));
        // Until returns the number of frames it ran, which here is the length of the closing wait.
        Assert.Equal(30, town_.Until(() => _done(trainer)));
        town_.FlyIcons();
        Assert.Equal(80000, VisitTown.Money);
    }

    // ==== planning ====

    [Fact]
    public void UsableRoomsAreTheRoomsWithSomethingSetOrEveryRoomOfANamedFloor()
    {
        // The figure is never added to the town: choosing rooms reads the buildings and needs no
        // place for the figure.
        var chara = new TestChara();
        // MAX_ID names no floor, so only rooms with something set in them are returned. The
        // laboratory is asked for as well and adds nothing.
        List<Room> set = chara.GetListUseEnableRooms([BuildingData.ID.DINING, BuildingData.ID.BATH, BuildingData.ID.LABORATORY], FLOOR.MAX_ID);
        Assert.Equal([(BuildingData.ID.DINING, FLOOR.F2, ROOM.LEFT), (BuildingData.ID.BATH, FLOOR.F2, ROOM.LEFT)],
            set.Select(r => (r.BuildingId, r.FloorId, r.RoomId)));

        // With a floor named, its three rooms come back whether or not anything is set in them; a
        // floor that yields no rooms gives an empty list, as F3 does.
        List<Room> floor = chara.GetListUseEnableRooms([BuildingData.ID.DINING], FLOOR.F2);
        Assert.Equal([ROOM.LEFT, ROOM.CENTER, ROOM.RIGHT], floor.Select(r => r.RoomId));
        Assert.Empty(chara.GetListUseEnableRooms([BuildingData.ID.DINING], FLOOR.F3));
        // The very same Room object is expected, not an equal one, since the queue and the tool
        // belong to that instance.
        Assert.Same(set[0], chara.GetNextRoomId(BuildingData.ID.DINING));
        // Choices follow one another all day: a building with nothing usable gives none after one that had a room.
        Assert.Null(chara.GetNextRoomId(BuildingData.ID.LABORATORY));
        Assert.Same(set[1], chara.GetNextRoomId(BuildingData.ID.BATH));
    }

    /// <summary>
    /// Each case gives the facility asked for and the states left after one frame, the current one
    /// first. An empty array means that the figure drops the visit and stays.
    /// </summary>
    [Theory]
    [InlineData(BuildingData.ID.BATH, new[] { STATE.WALK, STATE.USE_FACILITY })]
    [InlineData(BuildingData.ID.DINING, new STATE[0])]
    [InlineData(BuildingData.ID.SHOP, new STATE[0])]             // its counters are for the residents that pass
    [InlineData(BuildingData.ID.LABORATORY, new STATE[0])]
    public void WithNoUsableRoomAVisitPassesTheBuildingByAndTheBathHouseSendsOnToTheDiningHall(BuildingData.ID facility, STATE[] plan)
    {
        ((RoomDining)town_.Dining.GetRoomData(FLOOR.F2, ROOM.LEFT)).FoodId = FoodData.ID.MAX;
        // With the dish and the bath taken out, neither building has a room left that a visit
        // could use.
        town_.Bath.GetRoomBath(FLOOR.F2, ROOM.LEFT).BathId = BathData.ID.MAX;
        TestChara chara = town_.Add(new TestChara(), 300);
        chara.Plan(TestChara.Step(STATE.USE_FACILITY, facility));

        town_.Frame();

        // Joins the current state to the queued ones and drops STAY, so an idle figure compares as
        // an empty plan.
        Assert.Equal(plan, new[] { chara.GetState() }.Concat(chara.ListStateData.Select(s => s.state)).Where(s => s != STATE.STAY));
        // MAX means that it is in no building: the visit was turned down before it went in.
        Assert.Equal(BuildingData.ID.MAX, chara.BuildingId);
        if (plan.Length > 0)
        {
            // The walk that replaces the bath visit already names the dining hall as its goal.
            Assert.Equal(BuildingData.ID.DINING, chara.StateData!.BuildingId);
        }
    }

    // ==== the bath house ====

    [Fact]
    public void ABathVisitPaysAHundredAndTheBathsPriceInOneHandOverAndGoesOnToEat()
    {
        // Starting from zero lets the last assertion read the money as the plain sum of what the
        // visitor paid.
        VisitTown.Money = 0;
        TestChara bather = town_.Add(new TestChara { CharaRole = ROLE.MEMBER }, town_.Buildings.GetBuildingEntranceX(BuildingData.ID.BATH) - 20);
        bather.Plan(TestChara.Step(STATE.USE_FACILITY, BuildingData.ID.BATH));
        town_.Frame();
        // One frame replaces the single USE_FACILITY step with the whole visit: entering is
        // current and fourteen steps are queued. The desk and the payment come after the bath, so
        // the price of the bath used is known by then. The last two steps lead on to the meal.
        Assert.Equal([STATE.GOTO_STAIRS, STATE.GETOUT_DOOR, STATE.GOTO_LOCKER_ROOM, STATE.WALK, STATE.TAKING_A_BATH, STATE.GOTO_LOCKER_ROOM,
            STATE.GOTO_STAIRS, STATE.GETOUT_DOOR, STATE.GOTO_FRONT_DESK, STATE.PAYMENT_FEE, STATE.GOTO_ENTRANCE, STATE.GETOUT_BUILDING,
            STATE.WALK, STATE.USE_FACILITY], bather.ListStateData.Select(s => s.state));
        Assert.Equal(STATE.ENTER_BUILDING, bather.GetState());

        // The expected price is read from the same records as the game's, so the test holds if the
        // price data changes.
        int bathPrice = ToolRecords.Of(VisitTown.BATH).GetUsedPrice(0);
        town_.Until(() => bather.GetSubState() == SUB.USING_BATH);
        town_.Frame();
        // While bathing the figure is fully transparent and carries the bath's price in UsedPrice,
        // still unpaid.
        Assert.Equal((0, CLOTHES.BATH, bathPrice), (bather.Alpha, bather.Clothes, bather.UsedPrice));
        Assert.True(town_.Bath.GetRoomBath(FLOOR.F2, ROOM.LEFT).IsExistChara(bather.UniqueId, true));

        // The first USE_FACILITY is long over, so meeting that state again means that the figure
        // has left the bath house and reached the next visit.
        List<GettingIconSub> icons = _runNotingIcons(() => bather.GetState() == STATE.USE_FACILITY);
        // UsedPrice returning to zero shows that the price was settled, and a later payment cannot
        // charge it again.
        Assert.Equal((0, 100 + bathPrice, 255, CLOTHES.PLAIN), (bather.UsedPrice, town_.Bath.MonthlyFee, bather.Alpha, bather.Clothes));
        // The entrance charge of 100 and the bath's price fly as one icon, not two. Icons of other
        // kinds may appear in the meantime and are filtered out.
        Assert.Equal([100 + bathPrice], icons.Where(i => i.IconKind == ICON.MONEY).Select(i => i.Value));
        Assert.Equal(BuildingData.ID.DINING, bather.StateData!.BuildingId);

        int dishPrice = ToolRecords.Of(VisitTown.DISH).GetUsedPrice(0);
        town_.Until(() => bather.GetState() == STATE.GOTO_BUSSTOP);
        town_.FlyIcons();
        // The dining hall books the dish alone, without a charge of 100 like the bath house's.
        Assert.Equal((100 + bathPrice + dishPrice, dishPrice), (VisitTown.Money, town_.Dining.MonthlyFee));
    }

    /// <summary>
    /// Covers a bather who finds the room full: it stays visible and standing in WAIT_BATH, and
    /// goes in once an occupant has left.
    /// </summary>
    [Fact]
    public void AFullBathRoomKeepsTheNextBatherWaitingStandingUntilItHasAPlace()
    {
        global::game.RoomBath room = town_.Bath.GetRoomBath(FLOOR.F2, ROOM.LEFT);
        // Two ids that belong to no figure of this test fill the room. Nothing here removes them;
        // their places come free as the town's frames run.
        room.AddChara(900, true);
        room.AddChara(901, true);
        TestChara bather = _inside(BuildingData.ID.BATH, FLOOR.F2, room.LeftX);
        bather.Plan(_room(STATE.WALK, BuildingData.ID.BATH, FLOOR.F2, ROOM.LEFT), TestChara.Step(STATE.TAKING_A_BATH, BuildingData.ID.BATH, floor: FLOOR.F2));

        town_.Until(() => bather.GetState() == STATE.TAKING_A_BATH);
        town_.Frames(20);
        Assert.Equal((SUB.WAIT_BATH, CharaAnimData.ID.STAND, 255), (bather.GetSubState(), bather.AnimId, bather.Alpha));

        town_.Until(() => bather.GetSubState() == SUB.USING_BATH);
        town_.Until(() => _done(bather));
        // The bather has to give up its place at the end, or the room would slowly fill with
        // visitors who have gone.
        Assert.False(room.IsExistChara(bather.UniqueId, true));
        Assert.Equal(255, bather.Alpha);
    }

    // ==== the dining hall ====

    [Fact]
    public void ThreeDinersLineUpRightOfTheCounterAndAreServedOneAtATime()
    {
        // Positions in line are measured from the room's centre: the diners start 100, 110 and 120
        // pixels to its right and end up 16, 32 and 48 away.
        int centre = town_.Buildings.GetRoomCenterX(BuildingData.ID.DINING, ROOM.LEFT, ext.util.EnumData.SEX.MAN);
        var diners = Enumerable.Range(0, 3).Select(i => _inside(BuildingData.ID.DINING, FLOOR.F2, centre + 100 + 10 * i)).ToArray();
        foreach (TestChara d in diners)
        {
            d.Plan(_room(STATE.WALK, BuildingData.ID.DINING, FLOOR.F2, ROOM.LEFT, Chara32), _room(STATE.EAT, BuildingData.ID.DINING, FLOOR.F2, ROOM.LEFT));
        }
        int dishPrice = ToolRecords.Of(VisitTown.DISH).GetUsedPrice(0);

        town_.Until(() => diners[0].GetSubState() == SUB.EAT_RECEIVE);
        // One frame into the serving the price is already booked, while TakingFoodId is still MAX
        // because the diner does not hold the dish yet.
        town_.Frame();
        // Sold as the dish is handed over, before it is eaten.
        Assert.Equal((dishPrice, FoodData.ID.MAX), (town_.Dining.MonthlyFee, diners[0].TakingFoodId));
        // The third has the farthest place, so its arrival at 48 is the moment to check the whole
        // line.
        town_.Until(() => diners[2].PosX == centre + 48);
        Assert.Equal([centre + 16f, centre + 32f, centre + 48f], diners.Select(d => d.PosX));
        Assert.All(diners.Skip(1), d => Assert.Equal((SUB.WAIT_RECEIVE, false), (d.GetSubState(), d.IsRight)));

        // Holds the highest number of diners seen being served at one moment. It is updated inside
        // the condition, so it follows the entire meal; two served together at any check would
        // leave it at 2.
        int mostServed = 0;
        town_.Until(() =>
        {
            mostServed = Math.Max(mostServed, diners.Count(d => d.GetSubState() == SUB.EAT_RECEIVE && d.GetState() == STATE.EAT));
            return diners.All(_done);
        });
        Assert.Equal(1, mostServed);
        Assert.Equal(3 * dishPrice, town_.Dining.MonthlyFee);
        // After the meals nothing may remain reserved: no id in the counter's line and no chair of
        // the floor in use.
        Assert.Empty(town_.Dining.GetRoomData(FLOOR.F2, ROOM.LEFT).ListWaitingCharaUniqueId);
        for (CHAIR_ID c = 0; c < CHAIR_ID.MAX; c++) Assert.False(town_.Dining.IsUseChair(FLOOR.F2, c));
    }

    /// <summary>
    /// The offset from the room's point to the spot where a diner steps up to the counter, passed
    /// as addX in the walks to it.
    /// </summary>
    private const int Chara32 = global::game.Chara.COUNTER_OFFSET;

    /// <summary>
    /// Follows one diner from the counter to a chair and back to standing, checking what it holds
    /// and how its position is shifted on the way.
    /// </summary>
    [Fact]
    public void ADinerSitsFourPixelsLowerWhileTheDishSlidesOntoTheTableAndRisesAfterTheMeal()
    {
        TestChara diner = _inside(BuildingData.ID.DINING, FLOOR.F2, 10);
        // Taken before the plan starts, as the reference for both the lowered seat and the return
        // to the floor's line.
        float floorLine = diner.PosY;
        diner.Plan(_room(STATE.WALK, BuildingData.ID.DINING, FLOOR.F2, ROOM.LEFT, Chara32), _room(STATE.EAT, BuildingData.ID.DINING, FLOOR.F2, ROOM.LEFT));

        town_.Until(() => diner.GetSubState() == SUB.GOTO_CHAIR);
        // The chair is read one frame after the sub-state begins, when it has been chosen and
        // reserved.
        town_.Frame();
        CHAIR_ID chair = diner.ChairId;
        Assert.NotEqual(CHAIR_ID.MAX, chair);
        Assert.Equal(VisitTown.DISH, diner.TakingFoodId);
        Assert.True(town_.Dining.IsUseChair(FLOOR.F2, chair));
        // There are two chairs to a room, so half the chair's number is the room. Chair 3 gives 3
        // / 2 = 1, the room with index 1.
        int left = town_.Dining.GetRoomX((ROOM)((int)chair / 2));

        town_.Until(() => diner.GetSubState() == SUB.EATING);
        // Even chairs face right and odd ones left, so the two diners of a room look at each
        // other.
        Assert.Equal((floorLine + 4, 8, (int)chair % 2 == 0), (diner.PosY, diner.ItemPlusX, diner.IsRight));
        // The even chair stands 8 pixels from the room's left edge and the odd one 38. Chair 3 is
        // odd, so its diner sits at left + 38.
        Assert.Equal(left + ((int)chair % 2 == 0 ? 8 : 38), diner.PosX);

        town_.Until(() => _done(diner));
        Assert.Equal((floorLine, FoodData.ID.MAX, CHAIR_ID.MAX), (diner.PosY, diner.TakingFoodId, diner.ChairId));
        Assert.False(town_.Dining.IsUseChair(FLOOR.F2, chair));
    }

    /// <summary>
    /// Covers leaving by force: a plan broken off must release the same things as one that ends
    /// normally.
    /// </summary>
    [Fact]
    public void DinersSentElsewhereMidMealGiveBackTheirPlaceInLineAndTheirChair()
    {
        int centre = town_.Buildings.GetRoomCenterX(BuildingData.ID.DINING, ROOM.LEFT, ext.util.EnumData.SEX.MAN);
        TestChara seated = _inside(BuildingData.ID.DINING, FLOOR.F2, centre + Chara32);
        TestChara waiting = _inside(BuildingData.ID.DINING, FLOOR.F2, centre + 60);
        float floorLine = seated.PosY;
        foreach (TestChara d in new[] { seated, waiting })
        {
            d.Plan(_room(STATE.WALK, BuildingData.ID.DINING, FLOOR.F2, ROOM.LEFT, Chara32), _room(STATE.EAT, BuildingData.ID.DINING, FLOOR.F2, ROOM.LEFT));
        }
        town_.Until(() => seated.GetSubState() == SUB.EATING);
        CHAIR_ID chair = seated.ChairId;
        // The line holds only the second diner, so the seated one gave up its place there when it
        // went to its chair.
        Assert.Equal([waiting.UniqueId], town_.Dining.GetRoomData(FLOOR.F2, ROOM.LEFT).ListWaitingCharaUniqueId);

        // No frame runs between these calls and the assertions, so the place in line, the chair,
        // the dish and the height must be released inside the call itself.
        seated.GotoSidewalk(0);
        waiting.GotoSidewalk(0);

        Assert.Empty(town_.Dining.GetRoomData(FLOOR.F2, ROOM.LEFT).ListWaitingCharaUniqueId);
        Assert.False(town_.Dining.IsUseChair(FLOOR.F2, chair));
        Assert.Equal((floorLine, CHAIR_ID.MAX, FoodData.ID.MAX), (seated.PosY, seated.ChairId, seated.TakingFoodId));
    }

    // ==== the shop ====

    [Fact]
    public void AResidentBuyingEquipmentPaysTheShopAndWalksOutCarryingAWrappedPresent()
    {
        // A resident, placed right at the shop's entrance, since the shop serves those who pass
        // by.
        TestChara resident = town_.Add(new TestChara { CharaRole = ROLE.RESIDENT }, town_.Buildings.GetBuildingEntranceX(BuildingData.ID.SHOP));
        // The shop's rooms are not the visitors' rooms of a plan: a resident takes the counters the shop lists.
        Assert.Empty(resident.GetListUseEnableRooms([BuildingData.ID.SHOP], FLOOR.MAX_ID));
        List<Room> rooms = town_.Shop.GetUseEnableRoomList();
        Assert.Equal(3, rooms.Count);
        // The residents' passing tries fill one list over and over: what it held before goes.
        var reused = new List<Room> { town_.Gym.GetRoomData(FLOOR.F2, ROOM.LEFT) };
        // The list goes in holding a gym room, and the comparison below fails if the call appends
        // instead of replacing.
        town_.Shop.GetUseEnableRoomList(reused);
        Assert.Equal(rooms, reused);
        // A walk to the spot where it already stands gives the resident a current step. The shop's
        // steps queue up behind it and start when it ends, so no GotoNextState is needed here.
        resident.Plan(TestChara.Walk((int)resident.PosX));
        resident.SetActUseShop(BuildingData.ID.SHOP, rooms);

        town_.Until(() => resident.GetSubState() == SUB.WAIT_BUY_EQUIPMENT);
        // The resident has picked its equipment by the time it waits to buy, and stands in the
        // waiting list kept for that floor.
        Assert.NotEqual(EquipmentData.ID.MAX, resident.TakingEquipmentId);
        Assert.Equal([resident.UniqueId], town_.Shop.ListWaitingCharaId[FLOOR.F2]);

        town_.Until(() => _done(resident));
        // The item itself is gone from its hands and only the wrapped present shows, with the
        // item's offsets back at zero.
        Assert.Equal((true, EquipmentData.ID.MAX, BuildingData.ID.MAX), (resident.IsVisiblePresent, resident.TakingEquipmentId, resident.BuildingId));
        Assert.Equal((0, 0), (resident.ItemPlusX, resident.ItemPlusY));
        Assert.Empty(town_.Shop.ListWaitingCharaId[FLOOR.F2]);
        // The test does not fix which equipment is chosen, so it asks only for some income, not
        // for an exact price.
        Assert.True(town_.Shop.MonthlyFee > 0);
        Assert.Equal(CharaAnimData.ID.GETWALK, resident.AnimId);
    }

    // ==== taking a seat ====

    [Theory]
    [InlineData(ext.util.EnumData.CHARA_VECTOR.LEFT, false)]
    [InlineData(ext.util.EnumData.CHARA_VECTOR.RIGHT, true)]
    public void AFigureWalksToItsFloorsChairAndSitsFacingTheWayTheStepNames(ext.util.EnumData.CHARA_VECTOR direction, bool isRight)
    {
        TestChara chara = _inside(BuildingData.ID.GYM, FLOOR.F2, town_.Gym.GetLeftX() + 200);
        // The direction is the only value that differs between the two cases; the others carry
        // nothing that the test checks.
        chara.Plan(new StateDataChara(STATE.SIT, direction, 0, Res.RESCHARA_SEB.MAX_ID, "", false));

        town_.Until(() => chara.GetSubState() == SUB.SIT);
        // Thirty more frames show that sitting lasts: the step does not end by itself as soon as
        // the chair is reached.
        town_.Frames(30);

        Assert.Equal((STATE.SIT, CharaAnimData.ID.SIT, isRight), (chara.GetState(), chara.AnimId, chara.IsRight));
        // The figure ends exactly on the chair's x, not merely near it.
        Assert.Equal(town_.Gym.GetChairX(FLOOR.F2), chara.PosX);
    }

    /// <summary>
    /// Covers a seat step that names no building, given to a figure on the street: it is entered as
    /// being on the gym's ground floor, and its height stays as it was.
    /// </summary>
    [Fact]
    public void AFigureSeatedFromTheStreetCountsAsInTheGymWithoutMovingUpOrDown()
    {
        TestChara chara = town_.Add(new TestChara(), town_.Gym.GetLeftX() + 100);
        float y = chara.PosY;
        chara.Plan(TestChara.Step(STATE.SIT));
        town_.Frame();
        Assert.Equal((BuildingData.ID.GYM, FLOOR.F1, y), (chara.BuildingId, chara.FloorNumber, chara.PosY));
    }

    // ==== the steady state ====

    [Fact]
    public void FiguresWaitingInTheTownsLinesAndAMemberOnItsToolAllocateNothingOnceSettled()
    {
        // A fitness member working a round.
        town_.Gym.SetBoxingToolId(BoxingToolData.ID.ｻﾝﾄﾞﾊﾞｯｸﾞS, FLOOR.F2, ROOM.LEFT);
        // The clock, the round and the schedule are set before the member gets off the car, so
        // that it walks in and goes straight on to its training.
        var member = new global::game.CharaFitness();
        member.Init(0, false, BuildingData.ID.GYM);
        town_.Roster.AddChara(member);
        var time = state.ManagerTime.GetInstance();
        time.GymCourse = ext.util.EnumData.GYM_COURSE.FITNESS;
        time.Time = 200;
        time.TrainingRound = 0;
        global::game.PracticeSchedule.GetInstance().StartSetNowSchedule(ext.util.EnumData.GYM_COURSE.FITNESS, 0);
        member.GetOffCar(town_.Buildings.GetBuildingEntranceX(BuildingData.ID.GYM) - 40, global::game.Ground.GetInstance().SideworkLowY - 16, BuildingData.ID.GYM);
        town_.Until(() => member.GetSubState() == SUB.TRAINING_MAIN);
        // Two diners at the counter, the first being served.
        int centre = town_.Buildings.GetRoomCenterX(BuildingData.ID.DINING, ROOM.LEFT, ext.util.EnumData.SEX.MAN);
        TestChara[] diners = [_inside(BuildingData.ID.DINING, FLOOR.F2, centre + Chara32), _inside(BuildingData.ID.DINING, FLOOR.F2, centre + 60)];
        foreach (TestChara d in diners)
        {
            d.Plan(_room(STATE.WALK, BuildingData.ID.DINING, FLOOR.F2, ROOM.LEFT, Chara32), _room(STATE.EAT, BuildingData.ID.DINING, FLOOR.F2, ROOM.LEFT));
        }
        // This has to be reached while whole town frames still run. From here on only the roster
        // is updated, so the first diner stays in its serving and the second waits behind it.
        town_.Until(() => diners[0].GetSubState() == SUB.EAT_RECEIVE);
        // From here the buildings stand still: the serving and the baths never end.
        TestChara atDesk = _inside(BuildingData.ID.GYM, FLOOR.F1, _deskX);
        // The first figure is already at the desk and keeps its place in the line, so this one
        // walks 34 pixels, from 50 to 16, and waits there.
        TestChara behind = _inside(BuildingData.ID.GYM, FLOOR.F1, _deskX + 50);
        atDesk.Plan(TestChara.Step(STATE.GOTO_FRONT_DESK, BuildingData.ID.GYM, floor: FLOOR.F1));
        behind.Plan(TestChara.Step(STATE.GOTO_FRONT_DESK, BuildingData.ID.GYM, floor: FLOOR.F1));
        global::game.RoomBath bath = town_.Bath.GetRoomBath(FLOOR.F2, ROOM.LEFT);
        // Two ids fill the bath. As the buildings are no longer updated, neither place comes free
        // and the bather below goes on waiting.
        bath.AddChara(900, true);
        bath.AddChara(901, true);
        TestChara bather = _inside(BuildingData.ID.BATH, FLOOR.F2, bath.LeftX);
        bather.Plan(_room(STATE.WALK, BuildingData.ID.BATH, FLOOR.F2, ROOM.LEFT), TestChara.Step(STATE.TAKING_A_BATH, BuildingData.ID.BATH, floor: FLOOR.F2));
        // Lets the walks to the desk and to the bath finish, so that the measurement sees waiting
        // figures and not their arrival.
        for (int i = 0; i < 60; i++) town_.Roster.Update();

        // Expects zero bytes allocated by the roster's update, measured over 40 repeats.
        Assert.Equal(0, SteadyState.BytesPerWindow(() => town_.Roster.Update(), repeats: 40));
        // Checked after the measurement, to prove that it covered the intended states: had a
        // figure moved on, the zero above would speak of something else.
        Assert.Equal((_deskX + 16f, SUB.WAIT_BATH, SUB.WAIT_RECEIVE, SUB.TRAINING_MAIN),
            (behind.PosX, bather.GetSubState(), diners[1].GetSubState(), member.GetSubState()));
    }

    // ==== the month's equipment ====

    [Fact]
    public void TheRostersMonthlyStepLeavesTheEquipmentCostsToTheMonthReport()
    {
        // Sets up what the equipment cost is drawn from: a member entered in the gym's list for a
        // floor, gloves worn, and two of that kind counted for the month.
        var boxer = new global::game.CharaBoxer();
        boxer.Init((CharaData.ID)1);
        town_.Roster.AddChara(boxer);
        boxer.CharaRole = ROLE.MEMBER;
        state.OwnCompany.GetInstance().GymMemberCharaIds[FLOOR.F2] = boxer.CharaId;
        boxer.SetEquipment(ext.util.EnumData.EQUIPMENT_KIND.GLOVE, EquipmentData.ID.GLOBE_CHARM2);
        boxer.MonthNumEquipItem[ext.util.EnumData.EQUIPMENT_KIND.GLOVE] = 2;
        // Without a real cost the unchanged money below would prove nothing, so the test first
        // makes sure that there is one.
        Assert.True(town_.Roster.GetEquipPrice() > 0);
        VisitTown.Money = 500000;

        town_.Roster.ProgressMonth();
        // Icons are flown too, so a charge that arrived only with an icon's landing would also
        // show up in the money.
        town_.FlyIcons();

        Assert.Equal(500000, VisitTown.Money);
    }
}
