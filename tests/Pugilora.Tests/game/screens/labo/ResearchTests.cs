/*
 * Checks the laboratory's research screens against the game's tables, from the list through the
 * development and info screens to the finished notice. Lab builds the common town, and each test
 * then opens the screen it needs, sometimes directly with a prepared room or record instead of
 * going through the list. Tool levels, stock and money are held in shared records that the screens
 * read, so they are set before a screen is opened. Stored levels start at 0 while the screens show
 * them one higher, which explains many of the expected numbers. _tapRow is the common way to
 * choose a row.
 */
using System.Collections.Generic;
using System.Linq;
using data;
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.game.screens.build.RoomFacilityTests;
using static Pugilora.Tests.game.screens.month_end.MonthEndPlay;
using Building = global::game.Building;
using BuildingLabo = global::game.BuildingLabo;
using RoomGym = global::game.RoomGym;
using RoomLabo = global::game.RoomLabo;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using ROOM = ext.util.EnumData.ROOM;
using PLACE = ext.util.EnumData.TOOL_RISING_PLACE;

namespace Pugilora.Tests.game.screens.labo;

/// <summary>
/// The laboratory's research in the running program with the shipped tables: which facilities the
/// research list offers and in what order, the development screen's pages and payment, the info screen's
/// progress, and what the finished notice shows.
/// </summary>
public class ResearchTests
{
    // A town with the gym of two room floors and a laboratory of one; the gym's rooms hold the tools given
    // (left to right, lower floor first), every tool found only as given.
    internal static BuildingLabo Lab(params (int id, int num, int level)[] installed)
    {
        Town(FLOOR.F4);
        ScreenPlay.InForce();
        // Tool 0 is put in front with a count of zero; it is not among the tools set into rooms
        // below.
        GymTools(installed.Select(t => (t.id, t.num)).Prepend((0, 0)).ToArray());
        Building gym = Standing(BuildingData.ID.GYM, FLOOR.F4);
        int k = 0;
        foreach ((int id, _, int level) in installed)
        {
            ToolRecords.BoxingTools[id].Given(level: level);
            // Three rooms to a floor, starting at FLOOR value 1: the fifth tool, k = 4, goes to
            // floor 1 + 1 = 2 and room 1. Six tools fill the gym's two room floors, so callers
            // must not pass more.
            var room = (RoomGym)gym.GetRoomData((FLOOR)(1 + k / 3), (ROOM)(k % 3));
            room.BoxingToolId = (BoxingToolData.ID)id;
            k++;
        }
        return (BuildingLabo)Standing(BuildingData.ID.LABORATORY, FLOOR.F3);
    }

    /// <summary>
    /// The laboratory built by Lab has a single room floor, F2, so the side alone picks the room.
    /// </summary>
    private static RoomLabo _room(BuildingLabo lab, ROOM room) => (RoomLabo)lab.GetRoomData(FLOOR.F2, room);

    [Fact]
    public void RowsInStockComeFirstAndTheLastLevelTheUninstalledTheUndiscoveredAndShadowBoxingAreNotListed()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        // 1 none in stock, 2 one in stock, 3 at the last level, 4 in stock; 5 found but set nowhere.
        BuildingLabo lab = Lab((1, 0, 0), (2, 1, 2), (3, 1, 5), (4, 2, 4));
        ToolRecords.Of((BoxingToolData.ID)5).Given(found: true);
        // Tool 6 is given a level but is not marked as found, and like tool 5 it stands in no
        // room.
        ToolRecords.Of((BoxingToolData.ID)6).Given(level: 0);
        // Exactly the cost of tool 2, to test the edge where the money just suffices.
        OwnCompany.GetInstance().Money = ToolRecords.Of((BoxingToolData.ID)2).GetDevCost();

        var list = run.Open(SubFormToolListLaboSub.Open(lab, FLOOR.F2, ROOM.LEFT));
        // Tools 2 and 4 are in stock and come first in id order, then tool 1 with none. Tool 3 is
        // left out because its stored level 5 is the last.
        Assert.Equal(new[] { 2, 4, 1 }, list.listToolIds_);
        // Shown levels are the stored ones plus one: 2, 4 and 0 read as 3, 5 and 1, and the levels
        // after research are one higher again.
        Assert.Equal(new[] { 3, 5, 1 }, list.levels_);
        Assert.Equal(new[] { 4, 6, 2 }, list.newLevels_);
        Assert.Equal(ToolRecords.Of((BoxingToolData.ID)2).Name, list.toolNames_[0]);
        // Money equal to the cost reads black; the cost grouped by three.
        Assert.Equal(new[] { false, true, false }, list.isMessageRed_);
        Assert.Equal(AppData.CommaSeparate(ToolRecords.Of((BoxingToolData.ID)4).GetDevCost()) + "円", list.messages_[1]);
        // Makes sure the cost reaches a thousand, since the comparison above would also hold for a
        // number too small to be grouped.
        Assert.Contains(",", list.messages_[1]);
    }

    [Fact]
    public void ARowUnderResearchReads研究中AndIsNeitherChoosableNorAPageSoCOpensPage3Of3()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        // A, B, D, C in id order, D under research in the right room.
        BuildingLabo lab = Lab((1, 1, 0), (2, 1, 0), (3, 1, 0), (4, 1, 0));
        // The room counts as busy with tool 3 through both values: the id of the content and the
        // building it belongs to.
        _room(lab, ROOM.RIGHT).ContentsId = 3;
        _room(lab, ROOM.RIGHT).BuildingId = BuildingData.ID.GYM;

        var list = run.Open(SubFormToolListLaboSub.Open(lab, FLOOR.F2, ROOM.LEFT));
        Assert.Equal(new[] { 1, 2, 3, 4 }, list.listToolIds_);
        Assert.Equal(new[] { true, true, false, true }, list.isSelectEnables_);
        Assert.Equal("研究中", list.messages_[2]);
        Assert.False(list.isMessageRed_[2]);

        // The row under research stays in the list, but a tap on it must open nothing.
        _tapRow(run, list, 2);
        Assert.Same(list, run.Top);
        _tapRow(run, list, 3);
        var labo = Assert.IsType<SubFormSettingLaboSub>(run.Top);
        // PageNum counts from 0, so 2 is the third of three pages. Tool 4 is row 3 in the list but
        // page 2 here, because the busy tool 3 is left out of the pages.
        Assert.Equal((2, 3), (labo.PageNum, labo.MaxPage));
        Assert.Equal(new[] { 1, 2, 4 }, labo.ListToolIds);
        Assert.Equal(ToolRecords.Of((BoxingToolData.ID)4).Name, labo.ui_.toolName_);

        // Back leaves the list open with nothing chosen.
        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        run.StepPast(labo);
        Assert.Same(list, run.Top);
        // Going back is not a choice: IsSelected stays false, so the list remains open for another
        // row.
        Assert.False(list.IsSelected);
    }

    [Fact]
    public void TappedTabsListTheBathsAndTheDishesSetInTheirBuildingsAndTheShownTabTakesNoTap()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        BuildingLabo lab = Lab((1, 1, 0));
        // The bath needs both its building and a bath set in one of its rooms to appear under its
        // tab.
        Building bath = Standing(BuildingData.ID.BATH, FLOOR.F3);
        ((global::game.RoomBath)bath.GetRoomData(FLOOR.F2, ROOM.LEFT)).BathId = (BathData.ID)1;
        var list = run.Open(SubFormToolListLaboSub.Open(lab, FLOOR.F2, ROOM.LEFT));
        // The gym's tab is the one shown: only the other two take a tap.
        Assert.Equal((false, true, true), _tabsTaking(list));

        run.Touch(list.ui_.tab_bath);
        Assert.Equal(BuildingData.ID.BATH, list.DispBuildingId);
        // This 1 is the bath's id and not the gym tool with the same number; DispBuildingId tells
        // which table the ids belong to.
        Assert.Equal(new[] { 1 }, list.listToolIds_);
        Assert.Equal(SubFormToolListLabo.TimeLineEventId.BATH, (SubFormToolListLabo.TimeLineEventId)list.fCurrentTimeLineFrameId_);
        Assert.Equal((true, false, true), _tabsTaking(list));
        // No dish is set: an empty tab.
        run.Touch(list.ui_.tab_dining);
        Assert.Equal(BuildingData.ID.DINING, list.DispBuildingId);
        Assert.Empty(list.listToolIds_);
        run.Touch(list.ui_.tab_gym);
        Assert.Equal(new[] { 1 }, list.listToolIds_);
        Assert.Same(list, run.Top);
    }

    /// <summary>
    /// Whether each tab takes a tap, in the order gym, bath, dining. The tabs answer to the keys
    /// _0, _1 and _2, and the one being shown has no touch component.
    /// </summary>
    private static (bool, bool, bool) _tabsTaking(SubFormToolListLaboSub list) =>
        (list.GetTouchComponent(Key.ID._0) != null, list.GetTouchComponent(Key.ID._1) != null, list.GetTouchComponent(Key.ID._2) != null);

    [Theory]
    // tools set in the gym's rooms, whether the list shows its bar
    [InlineData(1, false)]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void OnlyASixthRowBringsTheScrollBar(int rows, bool bar)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        // Ids 1 to rows, each with one in stock at level 0, so every tool given becomes a row.
        BuildingLabo lab = Lab(Enumerable.Range(1, rows).Select(id => (id, 1, 0)).ToArray());
        var list = run.Open(SubFormToolListLaboSub.Open(lab, FLOOR.F2, ROOM.LEFT));
        Assert.Equal(rows, list.RowNum);
        Assert.Equal(bar, list.ui_.labo_list.scrollList!.IsDrawsScrollBar);
    }

    /// <summary>
    /// The two sides of the limit: money equal to the cost is enough, and one less is not.
    /// </summary>
    public static TheoryData<long, bool> Money => new()
    {
        // the money against a cost of 1000, whether the research starts
        { 1000, true },
        { 999, false },
    };

    [Theory]
    [MemberData(nameof(Money))]
    public void DevelopingPaysTheCostAndSetsTheRoomToWorkOrSaysTheMoneyIsShort(long money, bool started)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        BuildingLabo lab = Lab((1, 1, 0));
        ToolRecord rope = ToolRecords.Of((BoxingToolData.ID)1);
        // Pins the table's cost, on which the two amounts in Money rest; if the table changes, the
        // test stops here and not at a confusing later line.
        Assert.Equal(1000, rope.GetDevCost());
        OwnCompany.GetInstance().Money = money;
        var labo = new SubFormSettingLaboSub();
        // The screen is set up without the list: one tool to research, opened at page index 0, for
        // the middle room.
        labo.Init(lab.RoomData, BuildingData.ID.GYM, FLOOR.F2, ROOM.CENTER, new List<int> { 1 }, 0);
        run.Open(labo);
        // Its pages are the tools to research: no count of them beside the room's name.
        Assert.Equal(BuildingData.Get(BuildingData.ID.LABORATORY).name_ + " 2階 中央", labo.ui_.title_);
        // The fee is drawn in white when the money suffices and in red when it does not, never in
        // both.
        Assert.Equal((started, !started), (labo.ui_.fee_white.drawn, labo.ui_.fee_red.drawn));
        // The stored level 0 is shown as 1, rising to 2. The incomes beside the levels are those
        // of the current level and of the next, GetUsedPrice(0) and GetUsedPrice(1).
        Assert.Equal((1, 2), (labo.ui_.levelNowShown_, labo.ui_.levelShown_));
        Assert.Equal((rope.GetUsedPrice(0), rope.GetUsedPrice(1)), (int.Parse(labo.ui_.usedPriceNow_!), int.Parse(labo.ui_.usedPrice_!)));

        run.Touch(labo.ui_.setting_button);
        run.Step(SubFormEx.WAIT_SELECT_FRAME + 2);
        RoomLabo room = _room(lab, ROOM.CENTER);
        if (started)
        {
            // A started research closes the screen as a choice and not as a way back; 1000 - 1000
            // leaves no money, and the room now holds the gym's tool 1.
            Assert.True(run.StepUntil(() => labo.IsFinished, 60));
            Assert.False(labo.IsSelectBack);
            Assert.Equal((0L, BuildingData.ID.GYM, 1), (OwnCompany.GetInstance().Money, room.BuildingId, room.ContentsId));
        }
        else
        {
            // With too little money a message opens over the screen, nothing is paid and the room
            // stays idle, which BuildingData.ID.MAX stands for.
            Assert.Equal(ext.util.Define.NOT_MONEY_TEXT, Assert.IsType<SubFormMiniMessageSub>(run.Top).ui_.message_);
            Assert.Equal((money, BuildingData.ID.MAX), (OwnCompany.GetInstance().Money, room.BuildingId));
        }
    }

    [Fact]
    public void TheInfoScreenAt0Point999Shows99AndItsDevelopKeyPaysNothing()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        BuildingLabo lab = Lab((1, 1, 0));
        RoomLabo room = _room(lab, ROOM.LEFT);
        room.ContentsId = 1;
        room.BuildingId = BuildingData.ID.GYM;
        // Just short of done: 99.9 percent has to be cut down to 99, as rounding would show 100
        // before the research is over.
        room.ProgressRate = 0.999f;
        // Plenty of money, so that a payment made by the key below would show in the balance and
        // not be refused for lack of funds.
        OwnCompany.GetInstance().Money = 50_000;

        var info = run.Open(SubFormSettingLaboInfoSub.Open(lab, FLOOR.F2, ROOM.LEFT));
        Assert.Equal(99, info.ProgressPercent);
        Assert.Equal("99", info.ui_.progressPersent_);
        Assert.True(info.ui_.progress_gauge.drawn);
        Assert.False(info.ui_.setting_button.drawn);
        Assert.False(info.ui_.fee_white.drawn);

        // On the info screen the button and the fee are not drawn, and the key must neither close
        // the screen nor start a second payment.
        run.Press(Key.ID._0, TitleRun.AFTER_INPUT);
        Assert.Same(info, run.Top);
        Assert.Equal(50_000L, OwnCompany.GetInstance().Money);
    }

    [Fact]
    public void TheNoticeOfARiseToTheLastLevelShowsTheRanksOfLevels4And5AndItsIncomesWithTheirSeparators()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        // Only the state that Lab sets up is needed here, with tool 12 at stored level 4, one
        // below the last.
        Lab((12, 1, 4));
        ToolRecord pool = ToolRecords.Of((BoxingToolData.ID)12);
        // The ranks and the income are read now because RaiseLevel changes this same record, after
        // which the old values could not be asked for.
        var before = new[] { pool.GetLevelId(PLACE.LEFT, 0), pool.GetLevelId(PLACE.RIGHT, 0) };
        int incomeBefore = pool.GetUsedPrice(0);
        // The room raises the level before it opens the notice.
        pool.RaiseLevel();
        Assert.Equal(5, pool.Level);

        var notice = run.Open(new SubFormLaboFinishSub(pool, BuildingData.ID.GYM, 12));
        // The stored level 5 is shown as 6, also in the title, where a tab separates it from the
        // name.
        Assert.Equal(6, notice.Level);
        Assert.Equal(pool.Name + "\t6", notice.ui_.title_);
        // Ranks are compared through the icon frame table, since the notice keeps the frame to
        // draw and not the rank itself.
        Assert.Equal(before.Select(r => ext.util.EnumData.TOOL_LEVEL_RANK_ICON_FRAME[r]),
            new[] { notice.ui_.frameIdParamValueBeforeLeft_, notice.ui_.frameIdParamValueBeforeRight_ });
        Assert.Equal(new[] { pool.GetLevelId(PLACE.LEFT, 0), pool.GetLevelId(PLACE.RIGHT, 0) }.Select(r => ext.util.EnumData.TOOL_LEVEL_RANK_ICON_FRAME[r]),
            new[] { notice.ui_.frameIdParamValueAfterLeft_, notice.ui_.frameIdParamValueAfterRight_ });
        // The old income is formatted here with a comma every three digits, so 1234 would read
        // 1,234, while the new one is pinned to the table's 2,400.
        Assert.Equal((incomeBefore.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture), "2,400"), (notice.ui_.incomeValueBefore_, notice.ui_.incomeValueAfter_));
        Assert.True(notice.ui_.gym_after.drawn);

        run.Touch(notice.ui_.ok_button);
        Assert.True(run.StepUntil(() => notice.IsFinished, 60));
    }

    [Fact]
    public void ABathsNoticeHasNoPopularityLine()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        // With no tools given, the gym's rooms are left unset; the notice needs only the record
        // and the building's id, so no bath has to stand.
        Lab();
        ToolRecord tub = ToolRecords.Of((BathData.ID)0);
        tub.RaiseLevel();
        var notice = run.Open(new SubFormLaboFinishSub(tub, BuildingData.ID.BATH, 0));
        // Both the flag and the drawn node have to be false, as either one alone would fail the
        // test.
        Assert.False(notice.ui_.isVisibleGymLevel_ || notice.ui_.gym_after.drawn);
    }

    // A tap in the middle of a row; the rows are one column of 28 pixels.
    internal static void _tapRow(TitleRun run, SubFormToolListLaboSub list, int row)
    {
        // The tap lands 99 pixels from the list's left edge and half a row down: row 2 with no
        // scroll is 2 * 28 + 14 = 70 pixels below its top. The list's scroll is added, so the
        // result follows its current position.
        LayoutNode area = list.ui_.labo_list;
        run.Tap(area.drawX + 99, area.drawY + row * 28 + list.ui_.labo_list.scrollList!.GetScroll() + 14);
        // Waits for the input and the delay after a choice, then 20 frames more, so that a screen
        // opened by the row is on top when the caller looks.
        run.Step(TitleRun.AFTER_INPUT + SubFormEx.WAIT_SELECT_FRAME);
        run.Step(20);
    }
}
