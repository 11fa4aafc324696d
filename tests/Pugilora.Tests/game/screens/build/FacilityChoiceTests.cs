using System.Linq;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.game.screens.build.RoomFacilityTests;
using static Pugilora.Tests.game.screens.month_end.MonthEndPlay;
using Building = global::game.Building;
using RoomGym = global::game.RoomGym;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using ROOM = ext.util.EnumData.ROOM;

namespace Pugilora.Tests.game.screens.build;

/// <summary>
/// The choice of a room's facility and the change screen it opens, in the running program: the order
/// and veils of the rows, the pages of the change screen, and paying the setting fee.
/// </summary>
public class FacilityChoiceTests
{
    public static TheoryData<int, (int id, int num)[], int[], string?[]> Rows => new()
    {
        // the room's facility as the opener gives it, the gym tools found with their stock, the rows' tools,
        // the veils' reasons (none: choosable)
        // Choosable ones first, then the others, each in id order; none in stock is veiled.
        { 3, new[] { (2, 1), (3, 1), (4, 0), (5, 2) }, new[] { 2, 5, 3, 4 }, new string?[] { null, null, "現在", "持ってない" } },
        // An empty gym room opened from the town: shadow boxing is its current facility.
        { -1, new[] { (0, 0), (1, 1) }, new[] { 1, 0 }, new string?[] { null, "現在" } },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void ChoosableFacilitiesComeFirstAndTheOthersAreVeiledWithTheReason(int current, (int id, int num)[] found, int[] rows, string?[] veils)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        Town();
        ScreenPlay.InForce();
        GymTools(found);
        Building gym = Standing(BuildingData.ID.GYM, FLOOR.F3);

        var list = run.Open(SubFormToolListSub.Open(gym, FLOOR.F2, ROOM.LEFT, current));
        Assert.Equal(rows, list.listToolIds_);
        Assert.Equal(veils.Select(v => v != null), list.isShowBlacks_);
        Assert.Equal(veils, list.selectDisableMessage_);
        Assert.Equal(rows.Select(id => found.Single(f => f.id == id).num), list.nums_);
        // Shadow boxing's count is not shown.
        Assert.Equal(rows.Select(id => id != 0), list.isVisibleToolNums_);
    }

    [Fact]
    public void TheThirdOfFiveChoosableRowsOpensTheChangeScreenOnPage2Of5AndAVeiledRowOpensNothing()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        Town();
        ScreenPlay.InForce();
        GymTools((0, 0), (1, 1), (2, 1), (4, 1), (5, 1), (6, 1));
        Building gym = Standing(BuildingData.ID.GYM, FLOOR.F3);
        var list = run.Open(SubFormToolListSub.Open(gym, FLOOR.F2, ROOM.CENTER, -1));
        Assert.Equal(new[] { 1, 2, 4, 5, 6, 0 }, list.listToolIds_);

        // The veiled shadow boxing, alone in the third line: scrolled into view and touched, it opens nothing.
        TapRow(run, list, 5);
        Assert.Same(list, run.Top);

        TapRow(run, list, 2);
        var change = Assert.IsType<SubFormSettingChangeSub>(run.Top);
        Assert.Equal((2, 5), (change.pageNum_, change.maxPage_));
        Assert.Equal(new[] { 1, 2, 4, 5, 6 }, change.ListToolIds);
        Assert.Equal(BoxingToolData.Get(4).name_, change.ui_.toolName_);
        Assert.Equal((FLOOR.F2, ROOM.CENTER), (change.FloorNum, change.RoomId));

        // Backing out leaves the list open and nothing chosen.
        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        run.StepPast(change);
        Assert.Same(list, run.Top);
        Assert.False(list.IsSelected);
    }

    // A tap in the middle of a row's cell, the list scrolled so that the row shows.
    internal static void TapRow(TitleRun run, SubFormToolListSub list, int row)
    {
        LayoutNode area = list.ui_.tool_list;
        ScrollList scroll = area.scrollList!;
        int line = row / SubFormToolListSub.COLUMNS;
        for (int i = 0; i < 4 && line * 90 + scroll.GetScroll() + 90 > area.drawHeight; i++)
        {
            scroll.AddScroll(1);
            run.Step(20);
        }
        run.Tap(area.drawX + row % SubFormToolListSub.COLUMNS * 102 + 51, area.drawY + line * 90 + scroll.GetScroll() + 45);
        run.Step(TitleRun.AFTER_INPUT + SubFormEx.WAIT_SELECT_FRAME);
        run.Step(20);
    }

    public static TheoryData<int, long, bool> Fees => new()
    {
        // the setting fee, the money, whether it is paid
        { 0, 0, true },
        { 300, 300, true },
        { 300, 299, false },
    };

    [Theory]
    [MemberData(nameof(Fees))]
    public void DecidingPaysTheFeeAndSwapsShadowBoxingForTheToolOrSaysTheMoneyIsShortAndChangesNothing(int fee, long money, bool paid)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        Town();
        ScreenPlay.InForce();
        GymTools((0, 2), (1, 3));
        BoxingToolData.Get(1).ToolBase.SettingFee = fee;
        Building gym = Standing(BuildingData.ID.GYM, FLOOR.F3);
        var room = (RoomGym)gym.GetRoomData(FLOOR.F2, ROOM.RIGHT);
        Assert.Equal((BoxingToolData.ID)0, room.BoxingToolId);
        OwnCompany.GetInstance().Money = money;

        var change = new SubFormSettingChangeSub();
        change.Init(gym.RoomData, BuildingData.ID.GYM, FLOOR.F2, ROOM.RIGHT, new() { 1 }, 0);
        run.Open(change);
        // Its pages are the tools on offer, so the title names the room alone, as the room's own screen
        // does before its count of rooms.
        Assert.Equal("ボクシングジム 2階 右側", change.ui_.title_);
        Assert.Equal((!paid, paid), (change.ui_.fee_red.drawn, change.ui_.fee_white.drawn));
        run.Touch(change.ui_.setting_button);
        run.Step(SubFormEx.WAIT_SELECT_FRAME + 2);

        if (paid)
        {
            Assert.False(change.IsBack);
            Assert.True(run.StepUntil(() => change.IsFinished, 60));
            Assert.Equal((money - fee, (BoxingToolData.ID)1), (OwnCompany.GetInstance().Money, room.BoxingToolId));
            Assert.Equal((3, 2), (ToolRecords.Of((BoxingToolData.ID)0).Num, ToolRecords.Of((BoxingToolData.ID)1).Num));
        }
        else
        {
            var message = Assert.IsType<SubFormMiniMessageSub>(run.Top);
            Assert.Equal(ext.util.Define.NOT_MONEY_TEXT, message.ui_.message_);
            Assert.True(change.IsBack);
            Assert.Equal((money, (BoxingToolData.ID)0), (OwnCompany.GetInstance().Money, room.BoxingToolId));
            Assert.Equal((2, 3), (ToolRecords.Of((BoxingToolData.ID)0).Num, ToolRecords.Of((BoxingToolData.ID)1).Num));
        }
    }

    [Fact]
    public void FittingAnEmptyBathRoomTakesOneFromStockAndGivesNoneBack()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        Town();
        ScreenPlay.InForce();
        Building bath = Standing(BuildingData.ID.BATH, FLOOR.F3);
        var room = (global::game.RoomBath)bath.GetRoomData(FLOOR.F2, ROOM.LEFT);
        Assert.Equal(BathData.ID.MAX, room.BathId);
        var counts = Enumerable.Range(0, (int)BathData.ID.MAX).Select(id => ToolRecords.Of((BathData.ID)id)).ToArray();
        foreach (ToolRecord tool in counts)
        {
            tool.Given(found: true, num: 1);
        }
        OwnCompany.GetInstance().Money = 1_000_000;

        var list = run.Open(SubFormToolListSub.Open(bath, FLOOR.F2, ROOM.LEFT, -1));
        // No bath is the room's: every one can be chosen.
        Assert.DoesNotContain(true, list.isShowBlacks_);
        TapRow(run, list, 0);
        var change = Assert.IsType<SubFormSettingChangeSub>(run.Top);
        Assert.False(change.ui_.isVisibleStar_);
        run.Step(8);
        run.Touch(change.ui_.setting_button);
        Assert.True(run.StepUntil(() => list.IsFinished, 80));

        Assert.True(list.IsSelected);
        Assert.Equal((BathData.ID)0, room.BathId);
        Assert.Equal(new[] { 0 }.Concat(Enumerable.Repeat(1, counts.Length - 1)), counts.Select(t => t.Num));
    }
}
