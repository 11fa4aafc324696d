/*
 * Buys buildings, floors, town lots, room facilities and researches through the play's operations
 * and compares the answer, the wallet, the ledger and the thing bought. Tests start an install and
 * a title run first, then set up the town or the lab, and only then change the play that
 * ScreenPlay.InForce() returns. The ledger's length is noted before the purchase, so that
 * LinesSince yields only the lines the purchase added. The wallet is often set to the exact price,
 * which makes a full payment end at zero and one yen less a refusal.
 */
using System.Linq;
using data;
using form;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.game.screens.build.RoomFacilityTests;
using static Pugilora.Tests.game.screens.month_end.MonthEndPlay;
using Building = global::game.Building;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using KIND = state.PlayLedger.KIND;
using LEVEL = ext.util.EnumData.BUILDING_LEVEL;
using ManagerBoundary = global::game.ManagerBoundary;
using ManagerBuilding = global::game.ManagerBuilding;
using ROOM = ext.util.EnumData.ROOM;
using RoomGym = global::game.RoomGym;
using RoomLabo = global::game.RoomLabo;
using SIDE = ext.util.EnumData.TOWN_SIDE;
using STATE = global::game.Boundary.STATE;

namespace Pugilora.Tests.game.play;

/// <summary>
/// The construction purchases as the play's operations: a building or a floor, a room's facility and a
/// research each check what they need, pay through the ledger and apply, the same called from their
/// screen or with no screen; a refusal pays nothing, applies nothing and writes no line.
/// </summary>
public class PlayBuildTests
{
    /// <summary>The lines the play's ledger wrote after its first <paramref name="from"/>: kind, smile or money, amount, subject.</summary>
    internal static (KIND, bool, long, int)[] LinesSince(Play play, int from) =>
        play.Ledger.Lines.ToArray().Skip(from).Select(l => (l.Kind, l.IsSmile, l.Amount, l.Subject)).ToArray();

    /// <summary>
    /// Both cases share the assertions after the branch, so a touch on the screen's button and a
    /// direct call must leave the same wallet, building and ledger line.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBathOnItsOpenedLotIsPaidForAndStartsRisingFromItsScreenAsWithoutOne(bool shown)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        Town();
        Play play = ScreenPlay.InForce();
        // The bath is for sale only once this side's building number has gone up; without this
        // step Build answers NOT_OFFERED, as for the unopened lot in the next test.
        ManagerBuilding.GetInstance().AddBuildingNum(SIDE.RIGHT);
        Building bath = ManagerBuilding.GetInstance().GetBuilding(BuildingData.ID.BATH)!;
        long cost = bath.Cost;
        // With a cost of zero, the empty wallet checked below would not show that anything was
        // paid.
        Assert.True(cost > 0);
        play.Company.Money = cost;
        int lines = play.Ledger.Lines.Length;

        if (shown)
        {
            var screen = run.Open(new SubFormBuildingSub(bath));
            // The button is touched only after the message has come up, within 600 steps, and a
            // further AFTER_INPUT steps have passed.
            Assert.True(run.StepUntil(() => screen.IsMessageShown, 600));
            run.Step(TitleRun.AFTER_INPUT);
            run.Touch(screen.ui_.build_button);
            run.StepPast(screen);
        }
        else
        {
            Assert.Equal(Purchase.DONE, play.Build(bath));
        }

        Assert.Equal((0L, true), (play.Company.Money, bath.IsBuild));
        Assert.Equal(new[] { (KIND.BUILD, false, -cost, (int)BuildingData.ID.BATH) }, LinesSince(play, lines));
        // While the work runs there is nothing more to buy there, however much money comes.
        play.Company.Money = cost;
        // The wallet holds the full cost again, so this refusal comes from the running work and
        // not from a lack of money.
        Assert.Equal(PurchaseRefusal.NOT_OFFERED, play.Build(bath).Refusal);
        Assert.Equal(cost, play.Company.Money);
    }

    /// <summary>
    /// Each case breaks one condition and leaves the others met, so the answer names the condition
    /// under test; the last case breaks none.
    /// </summary>
    [Theory]
    // the case, what the play answers
    [InlineData("a lot not opened yet", PurchaseRefusal.NOT_OFFERED)]
    [InlineData("the money short of the cost", PurchaseRefusal.MONEY)]
    [InlineData("a main gym at its first level", PurchaseRefusal.LEVEL)]
    [InlineData("a bath with the floors its level allows", PurchaseRefusal.LEVEL)]
    [InlineData("a ring as high as the gym", PurchaseRefusal.FLOOR)]
    [InlineData("a bath whose level allows one more floor", PurchaseRefusal.NONE)]
    public void AFloorOrABuildingIsBuiltOnlyWhereTheTownAllowsIt(string name, PurchaseRefusal expected)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        Building gym = Town(FLOOR.F3);
        Play play = ScreenPlay.InForce();
        // The gym stands at three floors and level ten, the background the bath and ring cases are
        // judged against; the ring is refused because it already has the gym's three floors.
        gym.Level = LEVEL.Lv10;
        Building building = name switch
        {
            "a lot not opened yet" => ManagerBuilding.GetInstance().GetBuilding(BuildingData.ID.BATH)!,
            "a main gym at its first level" => gym,
            "a ring as high as the gym" => Standing(BuildingData.ID.RING, FLOOR.F3),
            _ => Standing(BuildingData.ID.BATH, FLOOR.F3),
        };
        // A bath of three floors has one or two room floors: the second level allows one, the ninth four.
        building.Level = name == "a bath with the floors its level allows" ? LEVEL.Lv2 : LEVEL.Lv9;
        // In this case the building is the gym itself, which the line above has just set to level
        // nine, so the first level must be set after it.
        if (name == "a main gym at its first level")
        {
            gym.Level = LEVEL.Lv1;
        }
        // One yen under the cost fails on money alone; in the other cases 1,000 yen over the cost
        // rules money out as the reason.
        play.Company.Money = name == "the money short of the cost" ? building.Cost - 1 : building.Cost + 1_000;
        long money = play.Company.Money;
        FLOOR floors = building.FloorNum;
        int lines = play.Ledger.Lines.Length;

        Assert.Equal(expected, play.Build(building).Refusal);

        bool done = expected == PurchaseRefusal.NONE;
        // Only the case that pays needs a real cost, since its wallet check would otherwise pass
        // with nothing taken.
        Assert.True(!done || building.Cost > 0);
        // The floor count stays the same even when the purchase succeeds: buying starts the work,
        // shown by IsBuild, and the floor is not added at that moment.
        Assert.Equal((done, floors), (building.IsBuild, building.FloorNum));
        Assert.Equal(done ? money - building.Cost : money, play.Company.Money);
        Assert.Equal(done ? 1 : 0, LinesSince(play, lines).Length);
    }

    /// <summary>
    /// The refusals are compared with the side's state just before the call, so an extension
    /// already running must carry on undisturbed.
    /// </summary>
    [Theory]
    [InlineData("enough money", PurchaseRefusal.NONE)]
    [InlineData("a yen short", PurchaseRefusal.MONEY)]
    [InlineData("a side still locked", PurchaseRefusal.NOT_OFFERED)]
    [InlineData("an extension running there", PurchaseRefusal.NOT_OFFERED)]
    public void TheTownsNextLotIsPaidAndItsWorkersSetOutOnlyWhereTheSideOffersIt(string name, PurchaseRefusal expected)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        Town();
        Play play = ScreenPlay.InForce();
        ManagerBoundary edges = ManagerBoundary.GetInstance();
        // The side must be unlocked before its lot can be bought; leaving this out is the whole of
        // the locked case.
        if (name != "a side still locked")
        {
            edges.UnlockExtensionButton(SIDE.RIGHT);
        }
        int price = edges[SIDE.RIGHT].NextLotPrice;
        // The right side's next lot is the bath's, so its price has to be the extension cost in
        // the bath's own row.
        Assert.Equal(BuildingData.Get(BuildingData.ID.BATH).expandTownCost_, price);
        Assert.True(price > 0);
        if (name == "an extension running there")
        {
            // Started directly on the boundary, this extension costs nothing and writes no line
            // the assertions would have to allow for.
            edges.StartExpand(SIDE.RIGHT);
        }
        play.Company.Money = name == "a yen short" ? price - 1 : price;
        long money = play.Company.Money;
        // Read after the running extension was started, so that a refusal is held to that state
        // and not to STAY.
        STATE before = edges[SIDE.RIGHT].CurrentState;
        int lines = play.Ledger.Lines.Length;

        Assert.Equal(expected, play.ExtendTown(SIDE.RIGHT).Refusal);

        bool done = expected == PurchaseRefusal.NONE;
        // A paid extension takes exactly the price, leaving zero, and puts the side into
        // EXPAND_WALK within the same call.
        Assert.Equal((done ? 0L : money, done ? STATE.EXPAND_WALK : before), (play.Company.Money, edges[SIDE.RIGHT].CurrentState));
        Assert.Equal(done ? new[] { (KIND.EXTENSION, false, -(long)price, PlayLedger.NO_SUBJECT) } : new (KIND, bool, long, int)[0], LinesSince(play, lines));
        // Buying on the right must not move the left side, whatever the answer.
        Assert.Equal(STATE.STAY, edges[SIDE.LEFT].CurrentState);
    }

    // A gym of three floors, its right room on the second holding shadow boxing (two in stock); tool 1 has
    // three in stock and a fee of 300, tool 2 is not found yet.
    private static (Play play, RoomGym room) _gymRoom(int stockOfTool1 = 3)
    {
        // The town has to exist before the play is taken and the gym is raised in it. Tool 2 is
        // left out of the GymTools call, which is what makes it a facility not found yet.
        Town();
        Play play = ScreenPlay.InForce();
        GymTools((0, 2), (1, stockOfTool1));
        BoxingToolData.Get(1).ToolBase.SettingFee = 300;
        Building gym = Standing(BuildingData.ID.GYM, FLOOR.F3);
        var room = (RoomGym)gym.GetRoomData(FLOOR.F2, ROOM.RIGHT);
        // The fitting tests count on tool 0 being in the room: it is the one returned to stock by
        // a swap, and asking for it again is refused.
        Assert.Equal((BoxingToolData.ID)0, room.BoxingToolId);
        return (play, room);
    }

    /// <summary>
    /// The wallet holds just the fee of 300, so one fitting empties it.
    /// </summary>
    [Fact]
    public void FittingPaysTheFeeAndSwapsTheFacilitiesInStockAsTheScreenDoes()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        (Play play, RoomGym room) = _gymRoom();
        play.Company.Money = 300;
        int lines = play.Ledger.Lines.Length;

        Assert.Equal(Purchase.DONE, play.FitTool(room, BuildingData.ID.GYM, 1));

        Assert.Equal((0L, (BoxingToolData.ID)1), (play.Company.Money, room.BoxingToolId));
        // The old facility goes back into stock and the new one leaves it: tool 0 rises from 2 to
        // 3 and tool 1 falls from 3 to 2.
        Assert.Equal((3, 2), (ToolRecords.Of((BoxingToolData.ID)0).Num, ToolRecords.Of((BoxingToolData.ID)1).Num));
        Assert.Equal(new[] { (KIND.TOOL_CHANGE, false, -300L, PlayLedger.NO_SUBJECT) }, LinesSince(play, lines));
    }

    /// <summary>
    /// In order: one yen short of the fee of 300, none left in stock, a facility not found yet, and
    /// the facility the room already holds.
    /// </summary>
    [Theory]
    // the facility asked for, its stock, the money, the answer
    [InlineData(1, 3, 299L, PurchaseRefusal.MONEY)]
    [InlineData(1, 0, 1_000L, PurchaseRefusal.STOCK)]
    [InlineData(2, 3, 1_000L, PurchaseRefusal.NOT_OFFERED)]
    [InlineData(0, 3, 1_000L, PurchaseRefusal.NOT_OFFERED)]
    public void ARefusedFittingLeavesTheRoomTheStockAndTheWalletAsTheyWere(int tool, int stock, long money, PurchaseRefusal expected)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        (Play play, RoomGym room) = _gymRoom(stock);
        play.Company.Money = money;
        int lines = play.Ledger.Lines.Length;

        Assert.Equal(expected, play.FitTool(room, BuildingData.ID.GYM, tool).Refusal);

        Assert.Equal((money, (BoxingToolData.ID)0), (play.Company.Money, room.BoxingToolId));
        // Tool 0 still counts 2, which shows that the fitted facility was not put back before the
        // refusal.
        Assert.Equal((2, stock), (ToolRecords.Of((BoxingToolData.ID)0).Num, ToolRecords.Of((BoxingToolData.ID)1).Num));
        Assert.Empty(LinesSince(play, lines));
    }

    /// <summary>
    /// Every case asks for tool 2 in the left room of the second floor; the refusals differ in
    /// money, level, discovery, the other room's work or the building kind.
    /// </summary>
    [Theory]
    [InlineData("enough money", PurchaseRefusal.NONE)]
    [InlineData("a yen short", PurchaseRefusal.MONEY)]
    [InlineData("at its last level", PurchaseRefusal.LEVEL)]
    [InlineData("not found yet", PurchaseRefusal.NOT_OFFERED)]
    [InlineData("worked on in the other room", PurchaseRefusal.NOT_OFFERED)]
    [InlineData("of a building without facilities", PurchaseRefusal.NOT_OFFERED)]
    public void AResearchIsPaidAtItsLevelsCostAndSetsTheRoomToWorkOrChangesNothing(string name, PurchaseRefusal expected)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        global::game.BuildingLabo lab = screens.labo.ResearchTests.Lab((2, 1, 2));
        Play play = ScreenPlay.InForce();
        var room = (RoomLabo)lab.GetRoomData(FLOOR.F2, ROOM.LEFT);
        ToolRecord tool = ToolRecords.Of((BoxingToolData.ID)2);
        // The cost is read before the switch below changes the record, so the wallet is filled for
        // the level the tool had at the start.
        long cost = tool.GetDevCost();
        Assert.True(cost > 0);
        play.Company.Money = name == "a yen short" ? cost - 1 : cost;
        BuildingData.ID kind = name == "of a building without facilities" ? BuildingData.ID.SHOP : BuildingData.ID.GYM;
        switch (name)
        {
            case "at its last level":
                tool.Given(level: ToolBase.MAX_LEVEL);
                break;
            case "not found yet":
                tool.Given(found: false);
                break;
            case "worked on in the other room":
                // The right room is given the same tool and building kind, because a facility
                // being worked on in one room may not be taken up in another.
                var other = (RoomLabo)lab.GetRoomData(FLOOR.F2, ROOM.RIGHT);
                other.ContentsId = 2;
                other.BuildingId = BuildingData.ID.GYM;
                break;
        }
        long money = play.Company.Money;
        (int contents, BuildingData.ID kind) before = (room.ContentsId, room.BuildingId);
        int lines = play.Ledger.Lines.Length;

        Assert.Equal(expected, play.Research(room, kind, 2).Refusal);

        if (expected == PurchaseRefusal.NONE)
        {
            // Success stores both the tool and its building kind in the room, and the wallet falls
            // from the cost to zero.
            Assert.Equal((0L, 2, BuildingData.ID.GYM), (play.Company.Money, room.ContentsId, room.BuildingId));
            Assert.Equal(new[] { (KIND.LABO, false, -cost, PlayLedger.NO_SUBJECT) }, LinesSince(play, lines));
            return;
        }
        Assert.Equal((money, before), (play.Company.Money, (room.ContentsId, room.BuildingId)));
        Assert.Empty(LinesSince(play, lines));
    }
}
