using System;
using System.Collections.Generic;
using MyFormEditor;
using Pugilora.Tests.support;
using surface;
using Xunit;
using static Pugilora.Tests.game.uikit.editor.ScrollListTests;
using LOOP = MyFormEditor.ScrollList.LoopKindByButtonId;
using OPTION = MyFormEditor.KeyFocusRect.OPTION;
using RESULT = MyFormEditor.ScrollList.RESULT_ONCLICK;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>
/// Keys on a list that holds the key focus. The lists are those of the touch tests: cells of 40 pixels
/// a line in an area at (20, 30), one column of 10 rows showing 4 unless a test says otherwise.
/// </summary>
public sealed class ScrollListKeysTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly KeyFocus focus_ = new KeyFocus();

    public void Dispose() => scope_.Dispose();

    // The key focus enters the list by a key, as it does when the list's rectangle wins a move.
    private ScrollList _entered(Key.ID key, int scrolledLines = 0, ScrollList? list = null, int remembered = -1)
    {
        list ??= MakeList(focus: focus_);
        list.SetScroll(scrolledLines);
        list.KeyFocusId = remembered;
        focus_.SetFocus(out _, _wholeList(list), key);
        Assert.True(list.IsKeyFocus);
        return list;
    }

    private static KeyFocusRect _wholeList(ScrollList list) =>
        new KeyFocusRect(20, 30, list.elementWidth, list.elementHeight, list.UId, list, Key.ID.MAX, (int)CUSTOM_KEY_ID.MAX, -1, false, false,
            OPTION.NONE, false, false);

    private (int row, int scroll) _row(ScrollList list) => (list.KeyFocusId, list.GetScroll());

    [Fact]
    public void DownWalksTheRowsScrollingALineAtATimeAndLeavesAtTheLastRow()
    {
        ScrollList list = _entered(Key.ID.DOWN);
        Assert.Equal((0, 0), _row(list));
        var seen = new List<(int, int)>();
        for (int i = 0; i < 5; i++)
        {
            Assert.Equal(RESULT.NONE, list.OnClickNew(Key.ID.DOWN));
            seen.Add(_row(list));
        }
        Assert.Equal(new[] { (1, 0), (2, 0), (3, 0), (4, -40), (5, -80) }, seen);
        // The focus rectangle is the row's cell on screen, and the cursor shows.
        Assert.Equal((20, 30 + 5 * 40 - 80, 100, 40), (focus_.RectFocus!.X, focus_.RectFocus.Y, focus_.RectFocus.Width, focus_.RectFocus.Height));
        Assert.Equal((0, 5 * 40 - 80), (list.KeyFocusX, list.KeyFocusY));
        Assert.True(focus_.IsVisible);
        for (int i = 0; i < 4; i++)
        {
            list.OnClickNew(Key.ID.DOWN);
        }
        Assert.Equal((9, -240), _row(list));
        Assert.Equal(RESULT.NONE, list.OnClickNew(Key.ID.DOWN));
        Assert.False(list.IsKeyFocus);
        Assert.Equal(9, list.KeyFocusId);
        // Up from the top visible row scrolls its line to the top.
        list.IsKeyFocus = true;
        for (int i = 0; i < 4; i++)
        {
            list.OnClickNew(Key.ID.UP);
        }
        Assert.Equal((5, -200), _row(list));
    }

    [Theory]
    // Entered upwards while scrolled by two lines (rows 2 to 5 showing).
    [InlineData(LOOP.SCROLL_DISP_NUM, Key.ID.UP, -1, 5, -80)]
    [InlineData(LOOP.SCROLL_ALL_NUM, Key.ID.UP, -1, 9, -240)]
    [InlineData(LOOP.SCROLL_DISP_NUM, Key.ID.DOWN, -1, 2, -80)]
    [InlineData(LOOP.SCROLL_ALL_NUM, Key.ID.DOWN, -1, 0, 0)]
    // A list that keeps its row finds it again, brought into view.
    [InlineData(LOOP.NOT_SCROLL, Key.ID.UP, 3, 3, -80)]
    [InlineData(LOOP.NOT_SCROLL, Key.ID.UP, 8, 5, -80)]
    [InlineData(LOOP.NOT_SCROLL, Key.ID.DOWN, 0, 2, -80)]
    public void EnteringPlacesTheRowByTheListsLoopKind(LOOP loop, Key.ID key, int remembered, int row, int scroll)
    {
        ScrollList list = _entered(key, 2, MakeList(focus: focus_, loop: loop), remembered);
        Assert.Equal((row, scroll), _row(list));
    }

    [Theory]
    // Two columns of 5 lines, 3 lines showing: the row moves within its line and leaves at a side.
    [InlineData(0, Key.ID.RIGHT, 1)]
    [InlineData(1, Key.ID.RIGHT, -1)]
    [InlineData(3, Key.ID.LEFT, 2)]
    [InlineData(2, Key.ID.LEFT, -1)]
    [InlineData(1, Key.ID.DOWN, 3)]
    [InlineData(1, Key.ID.UP, -1)]
    [InlineData(8, Key.ID.DOWN, -1)]
    public void InATwoColumnListTheRowNeverWraps(int start, Key.ID key, int expected)
    {
        ScrollList list = MakeList(rows: 5, columns: 2, shown: 3, focus: focus_);
        list.SetScroll(start / 2 >= 3 ? start / 2 - 2 : 0);
        list.KeyFocusId = start;
        list.IsKeyFocus = true;
        Assert.Equal(start, list.KeyFocusId);
        list.OnClickNew(key);
        Assert.Equal(expected != -1, list.IsKeyFocus);
        Assert.Equal(expected == -1 ? start : expected, list.KeyFocusId);
    }

    [Theory]
    [InlineData(false, false, RESULT.CHANGE_SELECT, RESULT.SELECTED)]
    [InlineData(false, true, RESULT.SELECTED, RESULT.SELECTED)]
    [InlineData(true, false, RESULT.SELECTED, RESULT.SELECTED)]
    public void SelectSelectsTheRowThenChoosesIt(bool oneTouch, bool autoSelect, RESULT first, RESULT second)
    {
        ScrollList list = _entered(Key.ID.DOWN, list: MakeList(focus: focus_, autoSelect: autoSelect));
        list.isOneTouchSelect = oneTouch;
        list.OnClickNew(Key.ID.DOWN);
        Assert.Equal(first, list.OnClickNew(Key.ID.SELECT));
        Assert.Equal(1, list.GetSelectId(false));
        Assert.Equal(second, list.OnClickNew(Key.ID.SELECT));
    }

    [Fact]
    public void WithTheRowAsTheSelectionEveryMoveChangesTheSelection()
    {
        ScrollList list = _entered(Key.ID.DOWN, list: MakeList(focus: focus_, autoSelect: true));
        Assert.Equal(0, list.GetSelectId(false));
        Assert.Equal(RESULT.CHANGE_SELECT, list.OnClickNew(Key.ID.DOWN));
        Assert.Equal(RESULT.CHANGE_SELECT, list.OnClickNew(Key.ID.DOWN));
        Assert.Equal(2, list.GetSelectId(false));
        // Off the edge nothing is reported and the selection stays.
        Assert.Equal(RESULT.NONE, list.OnClickNew(Key.ID.LEFT));
        Assert.Equal(2, list.GetSelectId(false));
    }

    [Theory]
    [InlineData(9, 5)]
    [InlineData(-1, 2)]
    [InlineData(0, 2)]
    [InlineData(4, 4)]
    public void SetKeyFocusBringsTheRowIntoTheWindow(int id, int expected)
    {
        ScrollList list = MakeList(focus: focus_);
        list.SetScroll(2);
        list.SetKeyFocus(id);
        Assert.Equal(expected, list.KeyFocusId);
        Assert.Equal(30 + expected * 40 - 80, focus_.RectFocus!.Y);
    }

    [Fact]
    public void AnEmptyListKeepsNoRowAndADirectionKeyLeavesIt()
    {
        ScrollList list = MakeList(rows: 0, focus: focus_);
        focus_.SetFocus(out _, _wholeList(list), Key.ID.DOWN);
        Assert.Equal(-1, list.KeyFocusId);
        Assert.Equal(RESULT.NONE, list.OnClickNew(Key.ID.SELECT));
        Assert.True(list.IsKeyFocus);
        Assert.Equal(RESULT.NONE, list.OnClickNew(Key.ID.DOWN));
        Assert.False(list.IsKeyFocus);
        Assert.Equal(-1, list.GetSelectId(false));
    }

    [Fact]
    public void ARowPastTheEndOfAShrunkListComesBackOntoItsLastElement()
    {
        ScrollList list = _entered(Key.ID.UP, 6);
        Assert.Equal(9, list.KeyFocusId);
        list.SetNum(1, 5, -1);
        Assert.Equal(4, list.KeyFocusId);
        list.OnClickNew(Key.ID.SELECT);
        Assert.Equal(4, list.GetSelectId(false));
    }

    [Fact]
    public void KeysAreIgnoredWhileTheScreenTakesNoneOrTheListDoesNotHoldTheFocus()
    {
        ScrollList list = _entered(Key.ID.DOWN);
        list.Update(false, true);
        Assert.Equal(RESULT.NONE, list.OnClickNew(Key.ID.DOWN));
        list.Update(true, true);
        list.IsKeyFocus = false;
        Assert.Equal(RESULT.NONE, list.OnClickNew(Key.ID.DOWN));
        Assert.Equal(0, list.KeyFocusId);
    }

    /// <summary>The screen's side of the key focus: it never chooses the next rectangle itself.</summary>
    private sealed class Screen : IKeyFocusForm
    {
        public bool IsSubForm => false;

        public bool OnNextFocus(List<KeyFocusRect> list, KeyFocusRect? current, Key.ID keyId, out KeyFocusRect? next)
        {
            next = null;
            return false;
        }
    }

    [Fact]
    public void TheScreensKeyFocusEntersTheListAndTakesTheFocusBackWhenAKeyRunsOffItsEnd()
    {
        var focus = new KeyFocus(new Screen());
        ScrollList list = MakeList(focus: focus);
        KeyFocusRect above = new KeyFocusRect(20, 0, 100, 20, 1, null, Key.ID._1, (int)CUSTOM_KEY_ID.MAX, -1, false, false, OPTION.NONE, false, false);
        KeyFocusRect below = new KeyFocusRect(20, 200, 100, 20, 2, null, Key.ID._2, (int)CUSTOM_KEY_ID.MAX, -1, false, false, OPTION.NONE, false, false);
        focus.IsVisible = true;
        focus.SetFocus(out _, above, Key.ID.MAX);

        // One key as a screen runs it: the key focus and the list hear the click, the next drawing
        // registers the rectangles (the list as one cell at its corner), the next update moves the focus.
        void press(Key.ID key)
        {
            focus.OnTouch(key, true);
            list.OnClickNew(key);
            if (focus.ListKeyFocusRects is { } rects)
            {
                rects.Clear();
                focus.IsGetedKeyFocusRects = true;
                rects.Add(new KeyFocusRect(above.X, above.Y, above.Width, above.Height, 1, null, Key.ID._1, (int)CUSTOM_KEY_ID.MAX, -1, false, false, OPTION.NONE, false, false));
                rects.Add(_wholeList(list));
                rects.Add(new KeyFocusRect(below.X, below.Y, below.Width, below.Height, 2, null, Key.ID._2, (int)CUSTOM_KEY_ID.MAX, -1, false, false, OPTION.NONE, false, false));
            }
            focus.Update(out _, out _, out _, out _, out _);
        }

        press(Key.ID.DOWN);
        Assert.Equal((true, 0, list.UId), (list.IsKeyFocus, list.KeyFocusId, focus.GetFocusUId()));
        for (int i = 0; i < 9; i++)
        {
            press(Key.ID.DOWN);
        }
        Assert.Equal((9, -240, list.UId), (list.KeyFocusId, list.GetScroll(), focus.GetFocusUId()));
        // The last row's down leaves the list, and the same key moves the focus on to what lies below.
        press(Key.ID.DOWN);
        Assert.Equal((false, 2), (list.IsKeyFocus, focus.GetFocusUId()));
        // Up from there comes back onto the last visible row.
        press(Key.ID.UP);
        Assert.Equal((true, 9), (list.IsKeyFocus, list.KeyFocusId));
    }
}
