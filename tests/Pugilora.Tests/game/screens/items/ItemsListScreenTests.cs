/*
 * Runs the item list screen in a live TitleRun and checks its counts, button text, explanation
 * balloon, throw and layout. Each test starts a run, sets up a boxer and the stock with Holding,
 * and only then opens a SubFormItemsListSub on that boxer. Input goes in as taps and keys, frames
 * pass through Step or StepUntil, and the results are read from the form's fields and the drawn
 * nodes. The stock lives in ItemRecords, outside both boxer and list, so a test changes it there
 * and opens a new list to see the effect. Cuts adds a check of the painted frame for clipped
 * controls and texts.
 */
using System.Linq;
using System.Collections.Generic;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.game.screens.training;
using Pugilora.Tests.support;
using state;
using Pugilora.Engine;
using velmo.framework.ui;
using velmo.quarn.graphics;
using Xunit;
using static Pugilora.Tests.game.screens.month_end.MonthEndPlay;
using CharaBoxer = global::game.CharaBoxer;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using ITEM = data.ItemData.ID;

namespace Pugilora.Tests.game.screens.items;

/// <summary>
/// The item list in the running program, its counts chosen by touches and keys as the player does; set
/// PUGILORA_SHOTS to a folder to keep its pictures (items_list.png, item_throw.png).
/// </summary>
public sealed class ItemsListScreenTests
{
    /// <summary>A gym with one boxer, holding <paramref name="held"/> of the items named.</summary>
    internal static CharaBoxer Holding(TitleRun run, params (ITEM id, int n)[] held)
    {
        SkillListScreenTests.Screen(run);
        Town(FLOOR.F3);
        CharaBoxer boxer = Boxer(CharaData.ID.ﾎﾞｸｻｰ1, FLOOR.F2);
        ItemShopScreenTests.Shelf();
        // The counts go into the shared ItemRecords and not onto the boxer, so callers open their
        // list after this loop has run.
        foreach ((ITEM id, int n) in held)
        {
            ItemRecords.Of(id).Given(having: n);
        }
        return boxer;
    }

    /// <summary>
    /// Taps the middle of the node as it was last drawn: a node at x 100 and 40 wide is touched at
    /// 120. The steps afterwards let the form take the input before the caller reads a count.
    /// </summary>
    private static void _tap(TitleRun run, LayoutNode node)
    {
        run.Tap(node.drawX + node.drawWidth / 2, node.drawY + node.drawHeight / 2);
        run.Step(TitleRun.AFTER_INPUT);
    }

    [Fact]
    public void PlusStopsAtTheHeldCountAndMinusAtNothing()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = Holding(run, (ITEM.ｱｲﾃﾑ食堂0, 3));
        SubFormItemsListSub list = run.Open(new SubFormItemsListSub(boxer));
        run.Step(4);
        TitleScreensPictureTests.Paint(run, "items_list.png");
        Assert.True(list.IsOnTimeLineFrame(SubFormItemsList.TimeLineEventId.NORMAL));
        // Nothing is chosen yet, so this tap tries to go below zero and the count has to stay at
        // 0.
        _tap(run, list.ui_.row_minus);
        Assert.Equal(0, list.useItemNums_[0]);
        int[] seen = new int[4];
        // Four taps against three held units: the first three count 1, 2, 3 and the fourth must
        // leave the count at 3.
        for (int i = 0; i < 4; i++)
        {
            _tap(run, list.ui_.row_plus);
            seen[i] = list.useItemNums_[0];
        }
        Assert.Equal(new[] { 1, 2, 3, 3 }, seen);
        Assert.True(list.IsOnTimeLineFrame(SubFormItemsList.TimeLineEventId.SELECT_ENABLE));
        Assert.Equal("3個　使用する", global::state.PlayerView.TextOf("use_label"));
        TitleScreensSteadyTests.AssertSteady(run, list);
    }

    /// <summary>
    /// SOFT1 chooses the full stock of both rows at once. The button shows the sum over the rows,
    /// here 2 + 5 = 7, while useItemNums_ keeps one count per row in row order.
    /// </summary>
    [Fact]
    public void SelectAllChoosesEveryUnitAndTheButtonCountsThem()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = Holding(run, (ITEM.ｱｲﾃﾑ食堂0, 2), (ITEM.ｱｲﾃﾑ食堂2, 5));
        SubFormItemsListSub list = run.Open(new SubFormItemsListSub(boxer));
        run.Press(Key.ID.SOFT1, TitleRun.AFTER_INPUT);
        Assert.Equal(new[] { 2, 5 }, list.useItemNums_);
        run.Step(2);
        Assert.Equal("7個　使用する", global::state.PlayerView.TextOf("use_label"));
    }

    [Fact]
    public void TheLongestExplanationStandsWholeInTheView()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        // The secretary's balloon grows with the explanation: the longest one reached past the view's left edge.
        ITEM longest = Enumerable.Range(0, (int)ITEM.MAX).Select(i => (ITEM)i).Where(i => Data.itemData![(int)i] != null).MaxBy(i => ItemData.Get(i).explain.Length);
        // One held unit is enough to give the item a row, and as the only item it is row 0, the
        // index passed to UpdateExplain below.
        CharaBoxer boxer = Holding(run, (longest, 1));
        SubFormItemsListSub list = run.Open(new SubFormItemsListSub(boxer));
        run.Step(4);
        // Asks for the explanation directly, without choosing a unit; the steps after it let the
        // balloon be laid out and painted before LastBox is read.
        list.UpdateExplain(0);
        run.Step(4);
        TitleScreensPictureTests.Paint(run, "items_list_explain.png");
        MyBalloon balloon = list.ui_.explain.balloon!;
        Assert.Equal(ItemData.Get(longest).explain, balloon.Text);
        var box = balloon.LastBox;
        int width = velmo.framework.ui.VfGameView.GetInstance()!.GetGameWidth();
        // Only the left and right edges are checked, against the game width in unscaled view
        // units. A balloon exactly as wide as the view still passes.
        Assert.True(box.left >= 0 && box.right <= width, "the balloon stands at " + box.left + " to " + box.right + " in a view " + width + " wide");
    }

    [Fact]
    public void TheExplanationOfARowGoesWithTheUseAndShowsNeitherUnderTheThrowNorAfterIt()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = Holding(run, (ITEM.ｱｲﾃﾑ食堂0, 3), (ITEM.ｱｲﾃﾑ食堂2, 2));
        SubFormItemsListSub list = run.Open(new SubFormItemsListSub(boxer));
        _tap(run, list.ui_.row_plus);
        run.Step(2);
        Assert.True(list.ui_.explain.drawn, "the chosen row is not explained");
        // The balloon stands below the list's window, where the throw's window does not cover it: it was
        // left there, cut by the window over it, and after the throw it spoke of a row no longer chosen.
        run.Touch(list.ui_.use_button);
        // The use button acts after a delay, so the throw is on top only once these frames have
        // run.
        run.Step(SubFormEx.WAIT_SELECT_FRAME);
        var throwing = Assert.IsType<SubFormCommandItemSub>(run.Top);
        run.Step(30);
        Assert.False(list.ui_.explain.drawn, "the list's explanation shows under the throw");
        Assert.True(run.StepUntil(() => throwing.NowItemState == SubFormCommandItemSub.ITEM_STATE.STAY, 400));
        run.Close(throwing, Key.ID.SOFT2);
        // Both conditions matter: the list has to be the top screen again and has to have let go
        // of its reference to the throw.
        Assert.True(run.StepUntil(() => run.Top == list && list.subFormCommandItem_ == null, 100));
        run.Step(4);
        // One of three units was used, so 2 and 2 remain held and both rows are still there, each
        // with its chosen count back at 0.
        Assert.Equal(new[] { 0, 0 }, list.useItemNums_);
        Assert.False(list.ui_.explain.drawn, "the list explains a row after its counts went back to nothing");
    }

    [Fact]
    public void UsingTheLastUnitThrowsItAndLeavesTheListOnItsEmptyFace()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = Holding(run, (ITEM.ｱｲﾃﾑ食堂2, 1));
        // Read before the use, because the throw changes this same boxer; it is the base for the
        // sum checked below.
        int power = boxer.GetBoxerParam(EnumData.BOXER_PARAM.POWER, false);
        SubFormItemsListSub list = run.Open(new SubFormItemsListSub(boxer));
        _tap(run, list.ui_.row_max);
        run.Touch(list.ui_.use_button);
        run.Step(SubFormEx.WAIT_SELECT_FRAME);
        // The unit leaves the stock as soon as the throw opens, before its animation has played to
        // the end.
        Assert.Equal(0, ItemRecords.Of(ITEM.ｱｲﾃﾑ食堂2).Having);
        var throwing = Assert.IsType<SubFormCommandItemSub>(run.Top);
        // Waits for a moment in mid-throw, with the first item visible above y -40 and the
        // parameter table drawn, so that the picture shows both.
        Assert.True(run.StepUntil(() => throwing.listIsVisibleItems_[0] && throwing.listItemY_[0] < -40 && throwing.ui_.param_table.drawn, 400));
        TitleScreensPictureTests.Paint(run, "item_throw.png");
        Assert.True(run.StepUntil(() => throwing.NowItemState == SubFormCommandItemSub.ITEM_STATE.STAY, 400));
        // One unit was used, so upValue1 is added exactly once.
        Assert.Equal(power + ItemData.Get(ITEM.ｱｲﾃﾑ食堂2).upValue1, boxer.GetBoxerParam(EnumData.BOXER_PARAM.POWER, false));
        run.Close(throwing, Key.ID.SOFT2);
        Assert.True(run.StepUntil(() => run.Top == list && list.subFormCommandItem_ == null, 100));
        // With the last unit gone the list changes to its NONE frame, and a few frames later the
        // empty box is drawn in place of the rows.
        Assert.True(list.IsOnTimeLineFrame(SubFormItemsList.TimeLineEventId.NONE));
        run.Step(4);
        Assert.True(list.ui_.empty_box.drawn);
        Assert.False(list.ui_.item_list.drawn);
    }

    // What the frame look finds on the frame the program paints next: its controls cut by their list, its texts cut.
    internal static List<FrameLook.Finding> Cuts(TitleRun run, DrawnMarks marks)
    {
        VfGameView view = VfGameView.GetInstance()!;
        // The ratio is a percentage: 200 gives a scale of 2.
        float s = view.GetScaleRatio() / 100f;
        int vx = view.GetX(), vy = view.GetY();
        // Cleared before the step, so that the marks handed to the look come from the frame
        // painted next and not from earlier ones.
        marks.Clear();
        run.Step();
        // The view's box is in device pixels: at x 10, 240 wide and scale 2 it ends at 10 + 480 =
        // 490. Name goes the other way, from the middle of a finding to game coordinates: a box
        // from 50 to 90 has its middle at 70, which is (70 - 10) / 2 = 30.
        var facts = new FrameLook.Facts
        {
            View = new FrameLook.Box(vx, vy, (int)(vx + view.GetGameWidth() * s), (int)(vy + view.GetGameHeight() * s)),
            Scale = s,
            Marks = marks.OfLastPaint.ToList(),
            Name = b => global::state.PlayerView.TextAt((int)(((b.Left + b.Right) / 2f - vx) / s), (int)(((b.Top + b.Bottom) / 2f - vy) / s)),
        };
        // Other kinds of finding are dropped, so an empty result speaks only for cut controls and
        // cut texts.
        return FrameLook.Look((RecordingGraphicsDevice)RenderHost.Device!, facts, out _)
            .Where(f => f.Check is FrameLook.CONTROL_CUT or FrameLook.CUT).ToList();
    }

    /// <summary>
    /// Every row's name, count and arrows stand apart inside the list, with the longest names of the table
    /// and counts of thousands; the empty face's words stand whole inside its picture.
    /// </summary>
    [Fact]
    public void RowsAndTheEmptyFaceStandWholeInsideTheList()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        using DrawnMarks marks = DrawnMarks.Start();
        // Ids with no entry in the table are skipped before their names are measured. Three names
        // and one fixed item make four rows, matching the four counts below.
        ITEM[] longest = Enumerable.Range(0, (int)ITEM.MAX).Select(i => (ITEM)i).Where(i => Data.itemData![(int)i] != null)
            .OrderByDescending(i => ItemData.Get(i).name.Length).Take(3).Append(ITEM.ｱｲﾃﾑ食堂3).ToArray();
        // Counts are paired with items by position, so the fixed item, fourth in the array, gets
        // 12345. A fifth item would run past the end of the counts.
        CharaBoxer boxer = Holding(run, longest.Select((id, k) => (id, new[] { 275, 99, 1000, 12345 }[k])).ToArray());
        SubFormItemsListSub list = run.Open(new SubFormItemsListSub(boxer));
        run.Step(4);
        // The five-digit count has to reach the list unclipped, or the layout check below would
        // not test the widest number.
        Assert.Equal(12345, list.itemNums_.Max());
        Assert.Empty(Cuts(run, marks));
        TitleScreensPictureTests.Paint(run, "items_list_long.png");

        run.Close(list, Key.ID.SOFT2);
        // The stock is emptied only after the first list is closed, and a new list is then opened
        // so that it starts on its empty face.
        foreach (ITEM id in longest)
        {
            ItemRecords.Of(id).Given(having: 0);
        }
        SubFormItemsListSub empty = run.Open(new SubFormItemsListSub(boxer));
        run.Step(8);
        Assert.Empty(Cuts(run, marks));
        TitleScreensPictureTests.Paint(run, "items_list_empty.png");
        var said = empty.ui_.empty_balloon.balloon!.LastBox;
        LayoutNode picture = empty.ui_.empty_picture;
        // Here the limits are the edges of the picture and not of the view, since the words belong
        // inside the drawing.
        Assert.True(said.left >= picture.drawX && said.right <= picture.drawX + picture.drawWidth,
            "the balloon stands at " + said.left + " to " + said.right + " in a picture at " + picture.drawX + " to " + (picture.drawX + picture.drawWidth));
    }
}
