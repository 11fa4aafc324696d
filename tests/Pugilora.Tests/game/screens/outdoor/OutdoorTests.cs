/*
 * Drives the outdoor facility forms inside a running play and checks both what they draw and what
 * they change in the play. A screen test builds its install and folder, enters the town through
 * _town, overwrites the stock through _stock, and only then opens the list through _open. The
 * stock and the street's spots are reached through GetInstance rather than through the run, so
 * they are set once the town exists. TapCell turns a list index into a touch, and two of those on
 * one cell make a choice. The chosen id then leads to the placing mode, a spot, and the detail
 * form.
 */
using System.Linq;
using data;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.game;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using state;
using velmo.quarn.graphics;
using Xunit;
using ManagerSidewalkTool = global::game.ManagerSidewalkTool;
using SidewalkTool = global::game.SidewalkTool;
using PLACE = ext.util.EnumData.SIDEWALK_TOOL_SETENABEL_PLACE;

namespace Pugilora.Tests.game.screens.outdoor;

/// <summary>
/// The outdoor facilities in a real new play: the list of those in stock with its two-touch choice,
/// the darkened ones no spot takes, the empty list, the placing mode's panel, a spot taking the facility
/// and the placed facility's detail with its removal. With PUGILORA_SHOTS set the pictures are kept
/// (outdoor_none.png, outdoor_choice.png, outdoor_placing.png, outdoor_placed.png, outdoor_detail.png).
/// </summary>
public class OutdoorTests
{
    /// <summary>
    /// The caller owns the returned run and disposes it; the game form belongs to that run and is
    /// of use only while it lives.
    /// </summary>
    private static (TitleRun run, GameForm game) _town(GameInstall install, TempFolder folder)
    {
        var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        // Read after the run is built, and cast because the screen size comes from the recording
        // device; any other device would throw here.
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        return (run, GameFormTests.InTown(run));
    }

    /// <summary>
    /// Replaces the whole stock instead of adding to it: every id is zeroed first, so _stock()
    /// leaves nothing and _stock((0, 3)) leaves three of id 0 alone.
    /// </summary>
    private static void _stock(params (int id, int num)[] stock)
    {
        var map = OwnCompany.GetInstance().SidewalkTools;
        for (var id = (SidewalkToolData.ID)0; id < SidewalkToolData.ID.MAX; id++)
        {
            map.SetByHand(id, 0);
        }
        foreach ((int id, int num) in stock)
        {
            map.SetByHand((SidewalkToolData.ID)id, num);
        }
    }

    /// <summary>
    /// The four steps let the form draw before a test reads its drawn flags or taps it.
    /// </summary>
    private static SubFormSidewalkToolListSub _open(TitleRun run)
    {
        var list = run.Open(new SubFormSidewalkToolListSub());
        run.Step(4);
        return list;
    }

    [Fact]
    public void NothingInStockSaysSoWithoutAListAndBackLeavesTheChoiceAtNone()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        (TitleRun run, _) = _town(install, folder);
        using (run)
        {
            _stock();
            SubFormSidewalkToolListSub list = _open(run);
            TitleScreensPictureTests.Paint(run, "outdoor_none.png");
            Assert.False(list.IsExistSidewalkTool());
            Assert.True(list.ui_.none_balloon.drawn && list.ui_.none_panel.drawn);
            Assert.False(list.ui_.outdoor_list.drawn || list.ui_.explain.drawn || list.ui_.secretary_half.drawn);
            run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
            run.StepPast(list);
            Assert.True(list.IsSelectBack);
            // MAX lies one past the last id and stands for no choice; 0 could not, being a real
            // facility.
            Assert.Equal(SidewalkToolData.ID.MAX, list.SelectedToolId);
        }
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void SixFacilitiesShowNoScrollBarAndSevenDo(int kinds, bool bar)
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        (TitleRun run, _) = _town(install, folder);
        using (run)
        {
            // Ids 0 to kinds - 1, one of each, so the number of cells equals kinds whatever the
            // quantities are.
            _stock(Enumerable.Range(0, kinds).Select(id => (id, 1)).ToArray());
            SubFormSidewalkToolListSub list = _open(run);
            Assert.Equal(kinds, list.ListSidewalkToolId.Count);
            Assert.Equal(bar, list.ui_.outdoor_list.scrollList!.IsDrawScrollBar);
        }
    }

    [Fact]
    public void TheFirstTouchSelectsTheSecondChoosesAndTheSpotTakesItThenItsDetailRemovesIt()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        (TitleRun run, GameForm game) = _town(install, folder);
        using (run)
        {
            // The bench stands on either side of the street; three in stock.
            _stock((0, 3));
            SubFormSidewalkToolListSub list = _open(run);
            // These arrays go by position in the list, not by id; with one kind in stock both are
            // 0.
            Assert.False(list.isVisibleGray_[0]);
            Assert.Equal(3, list.possessionNum_[0]);
            TapCell(run, list, 0);
            // The first tap only selects: the list is still on top and shows the explanation.
            Assert.Same(list, run.Top);
            Assert.Equal(SidewalkToolData.Get(0).explain, list.ui_.explain_);
            TitleScreensPictureTests.Paint(run, "outdoor_choice.png");
            TapCell(run, list, 0);
            run.StepPast(list);
            Assert.Equal(((SidewalkToolData.ID)0, false), (list.SelectedToolId, list.IsSelectBack));

            // The placing mode as the head-up display's icon would start it, with its panel.
            game.GotoSidewalkToolMode(list.SelectedToolId);
            run.Step(6);
            TitleScreensPictureTests.Paint(run, "outdoor_placing.png");
            SidewalkToolSettingExplainSub panel = game.SidewalkToolSettingExplain!;
            Assert.Equal((SidewalkToolData.Get(0).name, false), (panel.ui_.name_, panel.ui_.isVisibleOnly_));
            Assert.True(panel.ui_.explain_panel.drawn);
            // Searched once the placing mode runs, taking the first spot that is both empty and
            // enabled; First throws if there is none.
            SidewalkTool spot = Enumerable.Range(0, ManagerSidewalkTool.GetInstance().Count).Select(i => ManagerSidewalkTool.GetInstance()[i])
                .First(s => s.IsEmpty() && s.IsSetEnable());
            // A tap on the town, as the camera hands it on in town points.
            game.OnTouchOffscreen(spot.PosX + SidewalkTool.WIDTH / 2, spot.PosY - 10);
            // The spot fills some steps after the touch, hence the wait of up to 200 steps.
            Assert.True(run.StepUntil(() => !spot.IsEmpty(), 200));
            Assert.Null(game.SidewalkToolSettingExplain);
            Assert.Equal(2, OwnCompany.GetInstance().SidewalkTools[0]);
            TitleScreensPictureTests.Paint(run, "outdoor_placed.png");

            var detail = run.Open(new SubFormSidewalkToolDetailSub(spot));
            TitleScreensPictureTests.Paint(run, "outdoor_detail.png");
            Assert.Equal(SubFormSidewalkToolDetailSub.MonthsLeft(spot.RemainingWeek), detail.Month);
            run.Touch(detail.ui_.remove_button);
            run.StepPast(detail);
            Assert.True(run.StepUntil(() => spot.IsEmpty(), 200));
            // Removal gives nothing back: stock went from 3 to 2 on placing and stays at 2.
            Assert.Equal(2, OwnCompany.GetInstance().SidewalkTools[0]);
        }
    }

    [Fact]
    public void ADarkenedFacilitySaysNoSpotTakesItAndTheListStays()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        (TitleRun run, _) = _town(install, folder);
        using (run)
        {
            _stock((0, 1));
            // Every spot taken already.
            ManagerSidewalkTool spots = ManagerSidewalkTool.GetInstance();
            // Done before the list opens, so that its cell is already dark when first checked.
            for (int i = 0; i < spots.Count; i++)
            {
                spots[i].SideWalkToolId = (SidewalkToolData.ID)3;
            }
            SubFormSidewalkToolListSub list = _open(run);
            Assert.True(list.isVisibleGray_[0]);
            TapCell(run, list, 0);
            // The second tap, which would choose a bright cell, brings up the message here and
            // leaves the choice at MAX.
            TapCell(run, list, 0);
            Assert.Equal(SubFormSidewalkToolListSub.NO_PLACE_TEXT, Assert.IsType<SubFormMiniMessageSub>(run.Top).ui_.message_);
            Assert.Equal(SidewalkToolData.ID.MAX, list.SelectedToolId);
            Assert.False(list.IsFinished);
        }
    }

    /// <summary>
    /// The rows agree with weeks / 4 + 1 in whole numbers: 3 gives 0 + 1, 4 gives 1 + 1, 11 gives 2
    /// + 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(11, 3)]
    public void TheWeeksLeftReadAsMonths(int weeks, int months) => Assert.Equal(months, SubFormSidewalkToolDetailSub.MonthsLeft(weeks));

    [Theory]
    [InlineData(PLACE.BACK, "道路側")]
    [InlineData(PLACE.FRONT, "川沿い")]
    public void AOneSidedFacilitysPanelNamesItsSide(PLACE place, string side) => Assert.Equal(side, SidewalkToolSettingExplainSub.SideName(place));

    /// <summary>A tap in the middle of a cell, the list scrolled so that its line shows.</summary>
    internal static void TapCell(TitleRun run, SubFormSidewalkToolListSub list, int index)
    {
        LayoutNode area = list.ui_.outdoor_list;
        ScrollList scroll = area.scrollList!;
        int line = index / SubFormSidewalkToolListSub.COLUMNS;
        // Cells are 100 wide, so adding 50 hits the middle; index 0 lands at drawX + 50. The
        // current scroll is read but not changed, so the cell's line must already be in view.
        run.Tap(area.drawX + index % SubFormSidewalkToolListSub.COLUMNS * 100 + 50, area.drawY + line * scroll.elementHeight + scroll.GetScroll() + scroll.elementHeight / 2);
        // Outlasts the delay between a touch and its effect, so a second tap counts as a separate
        // one.
        run.Step(TitleRun.AFTER_INPUT + SubFormEx.WAIT_SELECT_FRAME);
        run.Step(10);
    }
}
