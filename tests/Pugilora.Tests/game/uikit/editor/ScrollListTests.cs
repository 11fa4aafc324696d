using System;
using System.Collections.Generic;
using System.Linq;
using MyFormEditor;
using Pugilora.Tests.support;
using velmo.quarn.ui;
using Xunit;
using STATE = MyFormEditor.ScrollList.STATE;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>
/// A list fed touches and updates as its screen feeds them: one column of 10 rows, 4 shown, 40 pixels
/// a line, in an area of 100 × 160 at (20, 30), so the rows' borders lie at y = 30, 70, 110 … and the
/// list scrolls at most 6 lines (240 pixels).
/// </summary>
public sealed class ScrollListTests : IDisposable
{
    private const int AREA_X = 20, AREA_Y = 30, LINE = 40;

    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly FingerView view_ = new FingerView();

    /// <summary>A game view whose finger the test puts down and lifts.</summary>
    internal sealed class FingerView : surface.GameView
    {
        public bool Finger
        {
            set => touch_ = value;
        }
    }

    public void Dispose() => scope_.Dispose();

    internal static ScrollList MakeList(int rows = 10, int columns = 1, int shown = 4, bool bar = true, int allNum = -1, KeyFocus? focus = null,
        bool autoSelect = false, ScrollList.LoopKindByButtonId loop = ScrollList.LoopKindByButtonId.SCROLL_DISP_NUM)
    {
        var list = new ScrollList(columns, rows, columns, shown, LINE, 0, 0, 0, bar, allNum, focus, 40, autoSelect, 6, loop, false);
        list.SetElementSize(100 / columns, LINE).SetListAreaWidthMax(100).SetListAreaHeightMax(shown * LINE);
        list.SetTouchRect(new Rect(AREA_X, AREA_Y, 100, shown * LINE));
        return list;
    }

    internal static TouchEvent Touch(int type, int x, int y, int dx = 0, int dy = 0) => new TouchEvent { type = type, x = x, y = y, dx = dx, dy = dy };

    // A finger down in the first row, then grid drags by the given steps; the list drags from the one that passes the slack.
    private void _drag(ScrollList list, params int[] steps)
    {
        view_.Finger = true;
        int y = 50;
        list.OnTouchEvent(Touch(TouchEvent.TYPE_DOWN, 50, y));
        y -= 11;
        list.OnTouchEvent(Touch(TouchEvent.TYPE_GRID_DRAG, 50, y, 0, -11));
        Assert.Equal(STATE.DRAG, list.GetState());
        // The first update in the drag starts its speed from nothing.
        list.Update(true, true);
        foreach (int step in steps)
        {
            y += step;
            list.OnTouchEvent(Touch(TouchEvent.TYPE_GRID_DRAG, 50, y, 0, step));
        }
    }

    private static List<int> _glide(ScrollList list)
    {
        var offsets = new List<int>();
        for (int i = 0; i < 16 && list.GetState() == STATE.AUTO_SCROLL; i++)
        {
            list.Update(true, true);
            offsets.Add(list.GetScroll());
        }
        return offsets;
    }

    [Theory]
    // Movement along the list adds up; only more than 10 pixels either way starts a drag.
    [InlineData(TouchEvent.TYPE_DRAG, true, new[] { 4, 6 }, STATE.PUSH)]
    [InlineData(TouchEvent.TYPE_DRAG, true, new[] { 4, 7 }, STATE.DRAG)]
    [InlineData(TouchEvent.TYPE_DRAG, true, new[] { -6, -5 }, STATE.DRAG)]
    [InlineData(TouchEvent.TYPE_DRAG, true, new[] { 8, -8, 9 }, STATE.PUSH)]
    [InlineData(TouchEvent.TYPE_GRID_DRAG, true, new[] { 10 }, STATE.PUSH)]
    [InlineData(TouchEvent.TYPE_GRID_DRAG, true, new[] { 11 }, STATE.DRAG)]
    // Without a bar only the grid drags count.
    [InlineData(TouchEvent.TYPE_DRAG, false, new[] { 30 }, STATE.PUSH)]
    [InlineData(TouchEvent.TYPE_GRID_DRAG, false, new[] { 30 }, STATE.DRAG)]
    public void APushTurnsIntoADragOnlyPastTheSlack(int type, bool bar, int[] steps, STATE expected)
    {
        ScrollList list = MakeList(bar: bar);
        list.OnTouchEvent(Touch(TouchEvent.TYPE_DOWN, 50, 100));
        Assert.Equal(STATE.PUSH, list.GetState());
        int y = 100;
        foreach (int step in steps)
        {
            y += step;
            list.OnTouchEvent(Touch(type, 50, y, 0, step));
        }
        Assert.Equal(expected, list.GetState());
        Assert.Equal(0, list.GetScroll());
    }

    [Theory]
    // Released with no speed: to the nearest line, an exact half toward the start.
    [InlineData(new[] { -50, 0 }, -40)]
    [InlineData(new[] { -70, 0 }, -80)]
    [InlineData(new[] { -60, 0 }, -40)]
    // The last step, five times, throws the list by whole lines only, and never past an end.
    [InlineData(new[] { -139, 9 }, -80)]
    [InlineData(new[] { -41, -9 }, -80)]
    [InlineData(new[] { -59, 9 }, 0)]
    [InlineData(new[] { -221, -9 }, -240)]
    [InlineData(new[] { -200, -100 }, -240)]
    public void AReleaseGlidesOverSixteenUpdatesAndLandsOnALine(int[] steps, int expected)
    {
        ScrollList list = MakeList();
        _drag(list, steps);
        int released = list.GetScroll();
        list.OnTouchEvent(Touch(TouchEvent.TYPE_UP, 50, 0));
        view_.Finger = false;
        Assert.Equal(STATE.AUTO_SCROLL, list.GetState());
        List<int> offsets = _glide(list);
        Assert.Equal(16, offsets.Count);
        Assert.Equal(expected, offsets[^1]);
        Assert.Equal(STATE.STAY, list.GetState());
        Assert.True(list.Update(true, true));
        // Fast first, slowing down: every step is no longer than the one before it.
        var moves = offsets.Prepend(released).Zip(offsets, (a, b) => Math.Abs(b - a)).ToList();
        for (int i = 2; i < moves.Count - 1; i++)
        {
            Assert.True(moves[i] <= moves[i - 1] + 1, $"step {i} moved {moves[i]} after {moves[i - 1]}");
        }
    }

    [Theory]
    // Half a band past the start a finger step moves half as far; a whole band past, not at all.
    [InlineData(50, 10, 55)]
    [InlineData(100, 10, 100)]
    // Past the end (6 lines, -240) the same.
    [InlineData(-290, -10, -295)]
    [InlineData(-340, -10, -340)]
    public void PulledPastAnEndTheListFollowsTheFingerEverLess(int pulled, int step, int expected)
    {
        ScrollList list = MakeList();
        _drag(list, pulled, step);
        Assert.Equal(expected, list.GetScroll());
    }

    [Fact]
    public void PulledPastTheStartTheReleaseGlidesBackToIt()
    {
        ScrollList list = MakeList();
        _drag(list, 50, 10);
        list.OnTouchEvent(Touch(TouchEvent.TYPE_UP, 50, 0));
        Assert.Equal(0, _glide(list)[^1]);
    }

    [Fact]
    public void ADragEndsWhenTheFingerIsGoneAtAnUpdateAndAMovingDragDropsTheSelection()
    {
        ScrollList list = MakeList();
        list.SelectType = ScrollList.SELECT_TYPE.DOWN;
        _drag(list);
        Assert.Equal(0, list.GetSelectId(false));
        list.OnTouchEvent(Touch(TouchEvent.TYPE_GRID_DRAG, 50, 20, 0, -19));
        Assert.Equal(-1, list.GetSelectId(false));
        view_.Finger = false;
        Assert.False(list.Update(true, true));
        Assert.Equal(STATE.AUTO_SCROLL, list.GetState());
    }

    [Fact]
    public void AListWhoseRowsAllFitIgnoresGridDragsAndEndsAGlideAtOnce()
    {
        ScrollList list = MakeList(rows: 3);
        list.OnTouchEvent(Touch(TouchEvent.TYPE_DOWN, 50, 50));
        list.OnTouchEvent(Touch(TouchEvent.TYPE_GRID_DRAG, 50, 10, 0, -40));
        Assert.Equal((STATE.PUSH, 0), (list.GetState(), list.GetScroll()));
        list.RequestAutoScroll(2);
        Assert.False(list.Update(true, true));
        Assert.Equal((STATE.STAY, 0), (list.GetState(), list.GetScroll()));
    }

    [Fact]
    public void ARequestedGlideEasesToItsLine()
    {
        ScrollList list = MakeList();
        list.RequestAutoScroll(3);
        Assert.Equal(-120, _glide(list)[^1]);
        // The request is spent: a release after a drag snaps again.
        _drag(list, -50, 0);
        list.OnTouchEvent(Touch(TouchEvent.TYPE_UP, 50, 0));
        Assert.Equal(-160, _glide(list)[^1]);
    }

    [Theory]
    // line, bar on, offset before → answer, offset after
    [InlineData(2, true, 0, 80, -80)]
    [InlineData(0, true, -120, -120, 0)]
    [InlineData(9, true, 0, 240, -240)]
    [InlineData(-3, true, -40, -40, 0)]
    [InlineData(2, false, 0, 0, 0)]
    public void SetScrollKeepsTheListBetweenItsEndsAndAnswersThePixelsMoved(int line, bool bar, int before, int answer, int after)
    {
        ScrollList list = MakeList();
        if (before != 0)
        {
            list.SetScroll(-before / LINE);
        }
        Assert.Equal(before, list.GetScroll());
        list.SetDrawsScrollBar(bar);
        Assert.Equal(answer, list.SetScroll(line));
        Assert.Equal(after, list.GetScroll());
        Assert.Equal(bar ? STATE.STAY : STATE.START, list.GetState());
    }

    [Theory]
    [InlineData(0, 1, -40)]
    [InlineData(80, -5, 0)]
    [InlineData(200, 3, -240)]
    public void AddScrollMovesByLinesWithinTheEnds(int before, int n, int after)
    {
        ScrollList list = MakeList();
        list.SetScroll(before / LINE);
        list.AddScroll(n);
        Assert.Equal(after, list.GetScroll());
    }

    [Theory]
    // An area longer than its rows leaves nothing to scroll: the list never moves off its start.
    [InlineData(5, 300)]
    // Nor does one with fewer rows than it shows that was never given its area's length.
    [InlineData(2, int.MaxValue)]
    public void AListShorterThanItsAreaStaysAtItsStart(int rows, int areaMax)
    {
        var list = new ScrollList(1, rows, 1, 4, LINE, 0, 0, 0, true, -1, null, 40, false, 6, ScrollList.LoopKindByButtonId.SCROLL_DISP_NUM, false);
        list.SetListAreaHeightMax(areaMax).SetTouchRect(new Rect(AREA_X, AREA_Y, 100, 160));
        Assert.True(list.GetMaxScroll() < 0);
        list.SetScroll(1);
        Assert.Equal(0, list.GetScroll());
        list.RequestAutoScroll(1);
        _glide(list);
        Assert.Equal(0, list.GetScroll());
        Assert.True(list.IsScrollEnd());
    }

    [Theory]
    // Cells 100 × 40 from (20, 30); a finger on a border hits no row.
    [InlineData(0, 50, 50, 0)]
    [InlineData(0, 50, 149, 2)]
    [InlineData(0, 50, 70, -1)]
    [InlineData(0, 20, 50, -1)]
    [InlineData(0, 119, 50, 0)]
    [InlineData(0, 120, 50, -1)]
    // Scrolled by a line and a half: the row at the area's top is row 1, half hidden.
    [InlineData(-60, 50, 31, 1)]
    [InlineData(-60, 50, 60, 2)]
    public void TheElementUnderTheFinger(int scroll, int x, int y, int expected)
    {
        ScrollList list = MakeList();
        if (scroll != 0)
        {
            _drag(list, scroll);
        }
        Assert.Equal(scroll, list.GetScroll());
        Assert.Equal(expected, list.GetTouchId(Touch(TouchEvent.TYPE_DOWN, x, y)));
    }

    [Fact]
    public void ACellPastTheElementCountIsNoElement()
    {
        // Two columns, 7 elements: the second cell of the last line is empty.
        ScrollList list = MakeList(rows: 4, columns: 2, allNum: 7);
        Assert.Equal(6, list.GetTouchId(Touch(TouchEvent.TYPE_DOWN, 40, 170)));
        Assert.Equal(-1, list.GetTouchId(Touch(TouchEvent.TYPE_DOWN, 90, 170)));
        Assert.Equal(3, list.GetTouchId(Touch(TouchEvent.TYPE_DOWN, 90, 80)));
    }

    [Theory]
    [InlineData(ScrollList.SELECT_TYPE.DOWN)]
    [InlineData(ScrollList.SELECT_TYPE.UP)]
    public void ATouchSelectsTheRowAsTheFingerGoesDownOrAsItLifts(ScrollList.SELECT_TYPE select)
    {
        ScrollList list = MakeList();
        list.SelectType = select;
        list.SetStartTouchId(100);
        bool down = select == ScrollList.SELECT_TYPE.DOWN;
        Assert.Equal(down ? 1 : 0, list.OnTouchEvent(Touch(TouchEvent.TYPE_DOWN, 50, 100)));
        Assert.Equal(down ? 0 : 1, list.OnTouchEvent(Touch(TouchEvent.TYPE_UP, 50, 100)));
        Assert.Equal((STATE.STAY, 1, 101), (list.GetState(), list.GetSelectId(false), list.GetSelectId(true)));
        // The same row again changes nothing.
        Assert.Equal(0, list.OnTouchEvent(Touch(TouchEvent.TYPE_DOWN, 50, 100)) + list.OnTouchEvent(Touch(TouchEvent.TYPE_UP, 50, 100)));
    }

    [Fact]
    public void AFingerLiftedOverNoRowLeavesThePushAndTouchesAreIgnoredWhileTheScreenTakesNone()
    {
        ScrollList list = MakeList();
        list.OnTouchEvent(Touch(TouchEvent.TYPE_DOWN, 50, 100));
        Assert.Equal(0, list.OnTouchEvent(Touch(TouchEvent.TYPE_UP, 50, 70)));
        Assert.Equal((STATE.PUSH, -1), (list.GetState(), list.GetSelectId(false)));
        list.Update(false, true);
        list.SelectType = ScrollList.SELECT_TYPE.DOWN;
        Assert.Equal(0, list.OnTouchEvent(Touch(TouchEvent.TYPE_DOWN, 50, 150)));
        Assert.Equal(-1, list.GetSelectId(false));
    }

    [Fact]
    public void AnyTouchDownTakesTheKeyFocusAndItsRowFromTheList()
    {
        ScrollList list = MakeList(focus: new KeyFocus());
        list.KeyFocusId = 2;
        list.IsKeyFocus = true;
        // Outside the list's area: the screen hands the list every touch.
        list.OnTouchEvent(Touch(TouchEvent.TYPE_DOWN, 200, 10));
        Assert.Equal((false, -1), (list.IsKeyFocus, list.KeyFocusId));
        Assert.Equal(STATE.START, list.GetState());
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(4, -40)]
    [InlineData(9, -240)]
    public void SelectingAnElementScrollsForwardUntilItShows(int id, int scroll)
    {
        ScrollList list = MakeList();
        list.SetSelectId(id);
        Assert.Equal((id, scroll), (list.GetSelectId(false), list.GetScroll()));
    }

    [Fact]
    public void RowsOpenOneAfterAnotherAndATouchEndsTheirEffectsAtOnce()
    {
        ScrollList list = MakeList();
        for (int i = 0; i < 6; i++)
        {
            list.Update(true, true);
        }
        Assert.Equal(new[] { 6, 3, 0, 0 }, list.EffectData.Select(e => e.Frame));
        list.Update(true, true);
        list.Update(true, true);
        Assert.Equal(new[] { 8, 5, 1, 0 }, list.EffectData.Select(e => e.Frame));
        list.OnTouchEvent(Touch(TouchEvent.TYPE_DOWN, 300, 300));
        Assert.All(list.EffectData, e => Assert.Equal(form.SubFormEx.SCROLL_LIST_FRAME, e.Frame));
    }
}
