using System;
using System.Collections.Generic;
using System.Linq;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.support;
using surface;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using OPTION = MyFormEditor.KeyFocusRect.OPTION;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>
/// The key focus driven as a screen drives it: a key press, the next drawing registering the screen's
/// rectangles afresh, then the update that moves the focus among them.
/// </summary>
public class KeyFocusTests
{
    // The screen asks nothing of the focus by default; a test may give the screen's own choice.
    private sealed class Screen : IKeyFocusForm
    {
        public Func<KeyFocusRect?, Key.ID, (bool, KeyFocusRect?)>? choose_;

        public bool IsSubForm { get; set; }

        public bool OnNextFocus(List<KeyFocusRect> list, KeyFocusRect? current, Key.ID keyId, out KeyFocusRect? next)
        {
            (bool chosen, KeyFocusRect? rect) = choose_?.Invoke(current, keyId) ?? (false, null);
            next = rect;
            return chosen;
        }
    }

    private readonly Screen screen_ = new Screen();
    private readonly KeyFocus focus_;
    // What the screen draws: made afresh every drawing, as generated screens do.
    private Func<KeyFocusRect[]> layout_ = Array.Empty<KeyFocusRect>;
    private bool looped_, exist_, changedSelect_;

    public KeyFocusTests()
    {
        focus_ = new KeyFocus(screen_);
    }

    private static KeyFocusRect _button(int x, int y, int uid, Key.ID key = Key.ID.SELECT, int width = 40, int height = 20) =>
        new KeyFocusRect(x, y, width, height, uid, null, key, (int)CUSTOM_KEY_ID.MAX, -1, false, false, OPTION.NONE, false, false);

    // Three buttons in a row and one below the middle one.
    private static KeyFocusRect[] _rowAndBelow() => new[] { _button(10, 100, 1), _button(60, 100, 2), _button(110, 100, 3), _button(60, 150, 4) };

    private void _draw()
    {
        List<KeyFocusRect>? list = focus_.ListKeyFocusRects;
        if (list == null)
        {
            return;
        }
        list.Clear();
        focus_.IsGetedKeyFocusRects = true;
        list.AddRange(layout_());
    }

    private KeyFocusRect? _update()
    {
        KeyFocusRect? r = focus_.Update(out looped_, out exist_, out changedSelect_, out _, out _);
        return r;
    }

    /// <summary>One key press as a screen runs it: the key, the next drawing, the next update.</summary>
    private KeyFocusRect? _press(Key.ID key)
    {
        KeyFocusRect? pressed = focus_.OnTouch(key, true);
        _draw();
        return _update() ?? pressed;
    }

    private void _startOn(int uid)
    {
        focus_.FirstFocusUid = uid;
        _press(Key.ID.DOWN);
        Assert.True(focus_.IsVisible);
        Assert.Equal(uid, focus_.GetFocusUId());
    }

    [Theory]
    [InlineData(2, Key.ID.LEFT, 1, false)]
    [InlineData(2, Key.ID.RIGHT, 3, false)]
    [InlineData(3, Key.ID.RIGHT, 1, true)]
    [InlineData(1, Key.ID.LEFT, 3, true)]
    [InlineData(2, Key.ID.DOWN, 4, false)]
    // Up from below goes to the button above it, not to the row's first.
    [InlineData(4, Key.ID.UP, 2, false)]
    // Down from the bottom wraps to the top of its own column.
    [InlineData(4, Key.ID.DOWN, 2, true)]
    public void DirectionKeysMoveToTheNearestRectangleThatWayAndWrapAtTheEdges(int from, Key.ID key, int to, bool looped)
    {
        layout_ = _rowAndBelow;
        _startOn(from);
        _press(key);
        Assert.Equal((to, looped), (focus_.GetFocusUId(), looped_));
        Assert.Null(focus_.ListKeyFocusRects);
    }

    [Fact]
    public void AKeyMovesNothingUntilTheNextDrawingHasRegisteredTheRectangles()
    {
        layout_ = _rowAndBelow;
        _startOn(2);
        Assert.Null(focus_.OnTouch(Key.ID.RIGHT, true));
        Assert.NotNull(focus_.ListKeyFocusRects);
        _update();
        Assert.Equal(2, focus_.GetFocusUId());
        _draw();
        _update();
        Assert.Equal(3, focus_.GetFocusUId());
    }

    [Theory]
    [InlineData(Key.ID.UP)]
    [InlineData(Key.ID.SELECT)]
    [InlineData(Key.ID.DOWN)]
    public void WithTheCursorHiddenUpAndSelectActAsDownAndPressNothing(Key.ID key)
    {
        layout_ = _rowAndBelow;
        Assert.False(focus_.IsVisible);
        Assert.Null(_press(key));
        // Down from no focus: the topmost, the first registered of the row.
        Assert.Equal(1, focus_.GetFocusUId());
        Assert.True(focus_.IsVisible);
    }

    // Where the drawing registered one rectangle that presses something, there is nothing to choose
    // between: the first select brings the cursor up and presses it, as one click would. Up, a
    // rectangle that presses nothing, or a second rectangle leave the first press to the cursor alone.
    [Theory]
    [InlineData(Key.ID.SELECT, 1, Key.ID._1, true)]
    [InlineData(Key.ID.UP, 1, Key.ID._1, false)]
    [InlineData(Key.ID.SELECT, 1, Key.ID.MAX, false)]
    [InlineData(Key.ID.SELECT, 2, Key.ID._1, false)]
    public void WithTheCursorHiddenTheFirstSelectPressesALoneButton(Key.ID key, int buttons, Key.ID presses, bool pressed)
    {
        layout_ = () => buttons == 1 ? new[] { _button(10, 10, 1, presses) } : new[] { _button(10, 10, 1, presses), _button(60, 10, 2, presses) };
        KeyFocusRect? r = _press(key);
        Assert.Equal(pressed, r?.UId == 1);
        Assert.True(focus_.IsVisible);
        // A later direction key starts afresh: it only moves.
        Assert.Null(_press(Key.ID.DOWN));
    }

    [Theory]
    [InlineData(Key.ID.SELECT, true)]
    [InlineData(Key.ID.MAX, false)]
    public void SelectOnAVisibleCursorPressesTheFocusedRectangleWhenItPressesSomething(Key.ID key, bool pressed)
    {
        layout_ = () => new[] { _button(10, 10, 1, key) };
        _startOn(1);
        KeyFocusRect? r = focus_.OnTouch(Key.ID.SELECT, true);
        Assert.Equal(pressed, r != null);
        Assert.Null(focus_.ListKeyFocusRects);
    }

    [Theory]
    [InlineData(Key.ID.RIGHT, false, 11)]
    [InlineData(Key.ID.RIGHT, true, 12)]
    [InlineData(Key.ID.DOWN, false, 11)]
    [InlineData(Key.ID.DOWN, true, 12)]
    public void BetweenEquallyNearRectanglesTheOneRegisteredFirstWins(Key.ID key, bool swapped, int expected)
    {
        // From (10, 10): two rectangles equally far right of it (same x) or below it (same y), both in its row or column.
        KeyFocusRect[] candidates = key == Key.ID.RIGHT
            ? new[] { _button(60, 10, 11), _button(60, 14, 12) }
            : new[] { _button(10, 60, 11), _button(14, 60, 12) };
        layout_ = () => new[] { _button(10, 10, 1) }.Concat(swapped ? candidates.Reverse() : candidates).ToArray();
        _startOn(1);
        _press(key);
        Assert.Equal(expected, focus_.GetFocusUId());
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 2)]
    public void ARectangleTouchingTheRowOnlyAtAnEdgeIsNotInItButTheFallbackMayTakeIt(bool withRowMate, int expected)
    {
        // 2's bottom (80 + 20) is 1's top: not in 1's row. 3 is in the row, further right.
        layout_ = () => new[] { _button(10, 100, 1), _button(60, 80, 2) }.Concat(withRowMate ? new[] { _button(120, 100, 3) } : Array.Empty<KeyFocusRect>()).ToArray();
        _startOn(1);
        _press(Key.ID.RIGHT);
        Assert.Equal((expected, false), (focus_.GetFocusUId(), looped_));
    }

    [Theory]
    [InlineData(Key.ID.LEFT, true)]
    [InlineData(Key.ID.RIGHT, true)]
    [InlineData(Key.ID.DOWN, false)]
    public void ADrawingThatRegistersNothingReportsNoRectanglesAndASidewaysKeyAsLooped(Key.ID key, bool looped)
    {
        _press(key);
        Assert.Equal((looped, false), (looped_, exist_));
        Assert.Null(focus_.RectFocus);
        Assert.Null(focus_.ListKeyFocusRects);
    }

    [Fact]
    public void RectanglesWithoutUidOrOutsideTheGameAreaNeverTakeTheFocus()
    {
        // Left of 2: one without a uid, one wholly left of the screen; so left wraps to the right end.
        layout_ = () => new[] { _button(10, 100, -1), _button(-45, 100, 5), _button(60, 100, 2), _button(110, 100, 3) };
        _startOn(2);
        _press(Key.ID.LEFT);
        Assert.Equal((3, true), (focus_.GetFocusUId(), looped_));
    }

    [Theory]
    [InlineData(Key.ID.RIGHT, true)]
    [InlineData(Key.ID.LEFT, false)]
    public void ARectangleThatTurnsThePageKeepsTheFocusAndTheKeyForTheScreen(Key.ID key, bool turns)
    {
        layout_ = () => new[]
        {
            _button(10, 100, 1),
            new KeyFocusRect(60, 100, 40, 20, 2, null, Key.ID.SELECT, (int)CUSTOM_KEY_ID.MAX, -1, false, false, OPTION.NONE, true, false),
            _button(110, 100, 3),
        };
        _startOn(2);
        _press(key);
        Assert.Equal(turns, looped_);
        Assert.Equal(turns, focus_.GetFocusUId() == 2);
        Assert.Equal(turns, focus_.ListKeyFocusRects != null);
    }

    [Fact]
    public void TheScreenMayChooseTheNextRectangleOrKeepTheFocus()
    {
        layout_ = _rowAndBelow;
        _startOn(2);
        screen_.choose_ = (current, key) => (true, key == Key.ID.RIGHT ? focus_.ListKeyFocusRects!.First(r => r.UId == 4) : null);
        _press(Key.ID.RIGHT);
        Assert.Equal(4, focus_.GetFocusUId());
        _press(Key.ID.LEFT);
        Assert.Equal(4, focus_.GetFocusUId());
        // The key counts as handled.
        Assert.Equal(Key.ID.USER3, focus_.KeyId);
    }

    [Fact]
    public void WithoutAScreenADirectionKeyChangesNothing()
    {
        var alone = new KeyFocus();
        alone.SetFocus(out _, _button(10, 100, 1), Key.ID.MAX);
        alone.IsVisible = true;
        alone.OnTouch(Key.ID.RIGHT, true);
        alone.ListKeyFocusRects!.AddRange(_rowAndBelow());
        alone.IsGetedKeyFocusRects = true;
        Assert.Null(alone.Update(out _, out _, out _, out _, out _));
        Assert.Equal(1, alone.GetFocusUId());
        Assert.Null(alone.ListKeyFocusRects);
    }

    [Fact]
    public void EnterOnlySelectMovesDownWrappingToTheTopAndPressesTheNewRectangle()
    {
        layout_ = () => new[] { _button(10, 10, 1), _button(10, 40, 2), _button(10, 70, 3) };
        focus_.IsEnterOnly = true;
        Assert.Equal(new[] { 1, 2, 3, 1 }, Enumerable.Range(0, 4).Select(_ => _press(Key.ID.SELECT)!.UId).ToArray());
    }

    [Fact]
    public void AResetFocusPlacesTheFirstFocusAtTheNextDrawingWithoutAKey()
    {
        layout_ = _rowAndBelow;
        _startOn(2);
        _press(Key.ID.RIGHT);
        focus_.ResetFocus(4);
        Assert.False(focus_.IsVisible);
        _draw();
        _update();
        Assert.Equal(4, focus_.GetFocusUId());
        Assert.True(focus_.IsVisible);
    }

    // ---------------------------------------------------------------- scroll lists

    /// <summary>A list of one column that records what the key focus asks of it.</summary>
    private sealed class List : IKeyFocusList
    {
        public readonly List<string> calls_ = new List<string>();
        public int scroll_;
        public int top_;
        public bool chooseOnEntry_;

        public int UId => 50;
        public int dispXNum => 1;
        public int dispYNum => 4;
        public int XNum => 1;
        public int YNum => 10;
        public bool IsHorizontal => false;
        public int KeyFocusX => 0;
        public int KeyFocusY => 20;
        public int KeyFocusId { get; set; } = -1;
        public bool IsKeyFocus { get; set; }
        public bool isShowSelectEffect => true;
        public int GetSelectId(bool isPlusStartTouchId) => 7;
        public void SetKeyFocus(int keyFocusId) => calls_.Add("SetKeyFocus " + keyFocusId);

        public bool UpdateFocusId(Key.ID keyId, out int resultClick)
        {
            calls_.Add("UpdateFocusId " + keyId);
            resultClick = chooseOnEntry_ ? 1 : 0;
            return chooseOnEntry_;
        }

        public void UpdateKeyFocus() => calls_.Add("UpdateKeyFocus");
        public void OnClickNew(Key.ID keyId) => calls_.Add("OnClickNew " + keyId);
        public int GetScroll() => scroll_;
        public int GetMaxScroll() => 120;
        public void GotoScrollStart() => scroll_ = 0;
        public void GotoScrollEnd() => scroll_ = -120;

        public int AddScroll(int n)
        {
            calls_.Add("AddScroll " + n);
            top_ += n;
            return -20 * n;
        }

        public int SetScroll(int line) => 0;
        public int GetTopContentsNum() => top_;
        public int GetLastContentsNum() => top_ + 4;
        public int GetElementY(int elementId) => 40 + 20 * (elementId - top_);
    }

    [Fact]
    public void AWholeListCountsAtItsVisibleSizeAndTakesTheFocusOverOnItsRow()
    {
        var list = new List { chooseOnEntry_ = true };
        // The list's rectangle is one 100 x 20 cell at (20, 40), four cells high for the moves.
        layout_ = () => new[]
        {
            _button(20, 10, 1),
            new KeyFocusRect(20, 40, 100, 20, list.UId, list, Key.ID.MAX, (int)CUSTOM_KEY_ID.MAX, -1, false, false, OPTION.NONE, false, false),
            _button(20, 125, 2),
        };
        _startOn(1);
        Assert.Null(_press(Key.ID.DOWN));
        Assert.Equal((list.UId, 20, 60), (focus_.GetFocusUId(), focus_.RectFocus!.X, focus_.RectFocus.Y));
        Assert.True(list.IsKeyFocus);
        Assert.Contains("UpdateFocusId DOWN", list.calls_);
        Assert.True(changedSelect_);
        // While the list holds the focus, keys are the list's: the focus does not move.
        _press(Key.ID.DOWN);
        Assert.Equal(list.UId, focus_.GetFocusUId());
        Assert.Null(focus_.ListKeyFocusRects);
    }

    [Fact]
    public void DownOnTheLastVisibleRowScrollsTheListAndRunsTheKeyAgainAfterTheNextDrawing()
    {
        var list = new List();
        // One rectangle per visible row (elements top_ to top_ + 3), 20 pixels apart from y = 40.
        layout_ = () => Enumerable.Range(list.top_, 4)
            .Select(e => new KeyFocusRect(20, list.GetElementY(e), 100, 20, list.UId, list, Key.ID.MAX, (int)CUSTOM_KEY_ID.SCROLLL_LIST_ID, e, false, false, OPTION.NONE, false, false))
            .ToArray();
        focus_.IsVisible = true;
        focus_.SetFocus(out _, layout_()[3], Key.ID.MAX);
        _press(Key.ID.DOWN);
        Assert.Equal(new[] { "AddScroll 1" }, list.calls_);
        Assert.Equal(list.GetElementY(4), focus_.RectFocus!.Y);
        Assert.NotNull(focus_.ListKeyFocusRects);
        // The same key, seen again with the scrolled rows, is the list's to run.
        _draw();
        _update();
        Assert.Equal(new[] { "AddScroll 1", "UpdateKeyFocus", "OnClickNew DOWN" }, list.calls_);
    }

    [Fact]
    public void EnteringAScrolledListDownwardsScrollsItToTheStartFirst()
    {
        var list = new List { scroll_ = -40, top_ = 2 };
        layout_ = () => new[]
        {
            _button(20, 10, 1),
            new KeyFocusRect(20, 40, 100, 20, list.UId, list, Key.ID.MAX, (int)CUSTOM_KEY_ID.SCROLLL_LIST_ID, 2, false, false, OPTION.NONE, false, false),
        };
        _startOn(1);
        _press(Key.ID.DOWN);
        Assert.Equal((0, 1), (list.scroll_, focus_.GetFocusUId()));
    }

    // ---------------------------------------------------------------- the cursor

    /// <summary>A recording program whose layout-editor pack holds the finger and the 20 x 20 focus frame.</summary>
    private sealed class Painter : IDisposable
    {
        private const int SCREEN_H = 240;
        private readonly ProgramScope scope_ = new ProgramScope();
        private readonly RecordingGraphicsDevice device_ = new RecordingGraphicsDevice(320, SCREEN_H);
        public readonly Graphics g_;

        public Painter()
        {
            RenderHost.Device = device_;
            g_ = new Graphics();
            g_.ResetRender();
            g_.FillRect(0, 0, 1, 1);
            var images = new Image?[(int)Res.RESFORMEDITOR_IMG.MAX_ID];
            images[(int)Res.RESFORMEDITOR_IMG.FINGER] = _picture("finger", 12, 10);
            images[(int)Res.RESFORMEDITOR_IMG.EFFECT_KEY_SELECT] = _picture("frame", 20, 20);
            Resource.form_editor = new ResourceManager { img = images };
            device_.ClearRecords();
        }

        private static Image _picture(string name, int w, int h)
        {
            Image image = Image.CreateImage(w, h, Image.Format.Default, Image.Filter.Default);
            image.GetImage()!.Name = name;
            return image;
        }

        /// <summary>Left edge, top and mirroring of each picture of <paramref name="texture"/> drawn since the last read; the records are dropped.</summary>
        public List<(int x, int y, bool mirrored)> Read(string texture, out int others)
        {
            var result = new List<(int, int, bool)>();
            others = 0;
            foreach (RecordedDraw draw in device_.Draws)
            {
                if (draw.IsClear || string.IsNullOrEmpty(draw.Texture)) continue;
                for (int q = draw.FirstVertex; q + 6 <= draw.FirstVertex + draw.VertexCount; q += 6)
                {
                    if (draw.Texture != texture)
                    {
                        others++;
                        continue;
                    }
                    var v = Enumerable.Range(q, 6).Select(i => (p: device_.Positions[i], uv: device_.TexCoords[i])).ToArray();
                    float minX = v.Min(a => a.p.X), maxX = v.Max(a => a.p.X), maxY = v.Max(a => a.p.Y);
                    bool mirrored = v.First(a => a.p.X == minX).uv.X > v.First(a => a.p.X == maxX).uv.X;
                    result.Add(((int)MathF.Round(minX), (int)MathF.Round(SCREEN_H - maxY), mirrored));
                }
            }
            device_.ClearRecords();
            return result;
        }

        public List<(int x, int y, bool mirrored)> Fingers() => Read("finger", out _);

        /// <summary>Forgets what was drawn, keeping the record lists' room.</summary>
        public void Clear() => device_.ClearRecords();

        public void Dispose() => scope_.Dispose();
    }

    [Fact]
    public void TheFingerBobsFourPixelsOverSixteenDrawsAndGoesWhereNoTextLiesWhenTheLeftHasNoRoom()
    {
        using var painter = new Painter();
        focus_.IsVisible = true;
        // A 40 x 20 button at (30, 50); the 12 x 10 finger sits 4 pixels left of it, centred in height.
        focus_.SetFocus(out _, _button(30, 50, 1), Key.ID.MAX);
        EffectSelectKeyFocus frame = focus_.effectSelect;
        Assert.Equal((30, 50, 40, 20), (frame.x, frame.y, frame.width, frame.height));
        var xs = new List<int>();
        for (int i = 0; i < 17; i++)
        {
            focus_.Draw(painter.g_);
            List<(int x, int y, bool mirrored)> fingers = painter.Read("finger", out int frames);
            (int x, int y, bool mirrored) = Assert.Single(fingers);
            Assert.Equal((55, false, 8), (y, mirrored, frames));
            xs.Add(x - (30 - 12 - 4));
        }
        // The smooth step over 16 phases from 0 to 4 pixels, then round again.
        Assert.Equal(new[] { 0, 0, 0, 0, 0, 0, 1, 1, 2, 2, 2, 3, 3, 3, 3, 4, 0 }, xs);

        // At x = 10 the finger would leave the screen: it stands on the right, pointing back, where no text lies.
        focus_.SetFocus(out _, _button(10, 50, 2), Key.ID.MAX);
        focus_.Draw(painter.g_);
        (int rx, int ry, bool back) = Assert.Single(painter.Fingers());
        Assert.True(back && rx >= 10 + 40 + 4 && rx <= 10 + 40 + 4 + 4 && ry == 55, $"the finger at {rx},{ry}, mirrored {back}");
        Assert.Equal((10, 50), (focus_.effectSelect.x, focus_.effectSelect.y));

        // Texts on its right (the next button's 「装備」), above and below it: no side is free of them, and the
        // frame alone shows the focus rather than a finger over a word.
        painter.g_.BeginTextNote();
        painter.g_.NoteTextBox(54, 45, 40, 30);
        painter.g_.NoteTextBox(0, 20, 100, 30);
        painter.g_.NoteTextBox(0, 70, 100, 30);
        focus_.Draw(painter.g_);
        painter.g_.EndTextNote();
        Assert.Empty(painter.Fingers());

        // Only the right and above taken: the finger stands under the button, pointing up.
        painter.g_.BeginTextNote();
        painter.g_.NoteTextBox(54, 45, 40, 30);
        painter.g_.NoteTextBox(0, 20, 100, 30);
        focus_.Draw(painter.g_);
        painter.g_.EndTextNote();
        (int ux, int uy, _) = Assert.Single(painter.Fingers());
        Assert.True(uy >= 50 + 20 + 4, $"the finger at {ux},{uy}, not under the button");
    }

    [Fact]
    public void TheFingerShowsForOneHundredAndTwentyUpdatesAfterAMoveAndTheFrameStays()
    {
        using var painter = new Painter();
        layout_ = _rowAndBelow;
        _startOn(2);
        _press(Key.ID.RIGHT);
        for (int i = 0; i < 119; i++) _update();
        focus_.Draw(painter.g_);
        Assert.Single(painter.Fingers());
        _update();
        focus_.Draw(painter.g_);
        Assert.Equal((0, 1), (painter.Read("finger", out int others).Count, others / 8));
        _press(Key.ID.LEFT);
        focus_.Draw(painter.g_);
        Assert.Single(painter.Fingers());
        // The frame is moved onto the focused rectangle as it is drawn.
        Assert.Equal((60, 100), (focus_.effectSelect.x, focus_.effectSelect.y));
    }

    [Fact]
    public void TheFrameTakesTheFocusedRectangleAsItNowStandsSizeIncluded()
    {
        using var painter = new Painter();
        focus_.IsVisible = true;
        // Focused as a screen came up, its button placed before its picture was set (narrower), then
        // placed again at its full size and further down: the frame fits the button as it now stands.
        KeyFocusRect button = _button(30, 50, 1, width: 26);
        focus_.SetFocus(out _, button, Key.ID.MAX);
        button.Stand(30, 60, 40, 24);
        focus_.Draw(painter.g_);
        EffectSelectKeyFocus frame = focus_.effectSelect;
        Assert.Equal((30, 60, 40, 24), (frame.x, frame.y, frame.width, frame.height));
    }

    [Fact]
    public void AListsRowKeepsTheFrameItsListGaveItAndOnlyMovesWithIt()
    {
        using var painter = new Painter();
        focus_.IsVisible = true;
        // A photo tile drawn a little larger than the row its list framed: at the drawn size the frame's
        // foot crossed the next row's title; it keeps the row's size and follows where the row stands.
        var row = new KeyFocusRect(20, 40, 100, 20, new List().UId, new List(), Key.ID.MAX, (int)CUSTOM_KEY_ID.MAX, -1, false, false, OPTION.NONE, false, false);
        focus_.SetFocus(out _, row, Key.ID.MAX);
        row.Stand(16, 44, 108, 30);
        focus_.Draw(painter.g_);
        EffectSelectKeyFocus frame = focus_.effectSelect;
        Assert.Equal((16, 44, 100, 20), (frame.x, frame.y, frame.width, frame.height));
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("enter-only")]
    [InlineData("no focus")]
    [InlineData("under another screen")]
    public void NoCursorIsDrawnWhenHiddenInEnterOnlyModeWithoutAFocusOrUnderAnotherScreen(string state)
    {
        using var painter = new Painter();
        focus_.IsVisible = state != "hidden";
        focus_.IsEnterOnly = state == "enter-only";
        // A pushed screen that is not the top form: here no form is on top at all.
        screen_.IsSubForm = state == "under another screen";
        if (state != "no focus") focus_.SetFocus(out _, _button(30, 50, 1), Key.ID.MAX);
        focus_.Draw(painter.g_);
        Assert.Equal((0, 0), (painter.Read("finger", out int others).Count, others));
        Assert.Equal(0, focus_.AnimCounter);
    }

    [Fact]
    public void MovingAndDrawingTheCursorAllocatesNothingOnceWarm()
    {
        using var painter = new Painter();
        // The same rectangle objects every drawing, so that only the focus itself could allocate.
        KeyFocusRect[] rects = _rowAndBelow();
        layout_ = () => rects;
        _startOn(2);
        long bytes = SteadyState.BytesPerWindow(() =>
        {
            _press(Key.ID.RIGHT);
            focus_.Draw(painter.g_);
            _update();
            focus_.Draw(painter.g_);
            _press(Key.ID.LEFT);
            focus_.Draw(painter.g_);
            painter.Clear();
        });
        Assert.Equal(0, bytes);
    }
}
