/*
 * Tests the debug menu engine, whose rows are declared again at each draw by calls such as
 * AddLabel and AddValue. The fixture plays the game's part: it holds a month and an amount of
 * money, getters and setters over them, and a log of the callbacks that the tests compare with the
 * calls expected. The form's draw hook runs _rows, and frames, key presses and touches all go
 * through the kit. Rows exist for the engine only once a frame has been drawn, so the tests draw
 * before they select or touch.
 */
using System;
using System.Collections.Generic;
using Pugilora.Tests.support;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.core;

public class DebugFormEngineTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the scope is open before the engine is made.
    /// </summary>
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly VfDebugFormEngine engine_ = new VfDebugFormEngine();
    private readonly EngineFormKit kit_;

    // The game's state the rows edit, and what their callbacks saw.
    private long month_;
    private long money_;
    private readonly List<string> calls_ = new List<string>();
    /// <summary>
    /// The delegates are made once and kept, because lambdas written inside _rows would be
    /// allocated at each draw and break the test that a warm frame allocates nothing.
    /// </summary>
    private readonly Func<long> getMonth_;
    private readonly Action<long> setMonth_;
    private readonly Func<long> getMoney_;
    private readonly Action<long> setMoney_;
    private readonly Action<int> onWeather_;
    private readonly Action onSave_;
    private readonly Action<int> onMonthClick_;

    public DebugFormEngineTests()
    {
        // As the program started with --debug.
        VfDebugFormEngine.Allowed = true;
        getMonth_ = () => month_;
        setMonth_ = v => { month_ = v; calls_.Add("month " + v); };
        getMoney_ = () => money_;
        setMoney_ = v => { money_ = v; calls_.Add("money " + v); };
        onWeather_ = i => calls_.Add("weather " + i);
        onSave_ = () => calls_.Add("save");
        onMonthClick_ = i => calls_.Add("month click " + i);
        kit_ = new EngineFormKit(engine_);
        kit_.Form.onDraw_ = _ => _rows();
    }

    public void Dispose() => scope_.Dispose();

    /// <summary>
    /// When set, it replaces the five standard rows, which lets a test draw pages of its own.
    /// </summary>
    private Action? rows_;

    // Rows 0 to 4: label, weather (table index), month (own getter, clickable), money, save.
    private void _rows()
    {
        if (rows_ != null)
        {
            rows_();
            return;
        }
        engine_.AddLabel("状態");
        engine_.AddIndex("天気", "晴れ", 12, onWeather_);
        engine_.AddIndexButton("月", null, 12, getMonth_, setMonth_, onMonthClick_);
        engine_.AddValue("所持金", "円", 0, 1000, 100, getMoney_, setMoney_);
        engine_.AddButton("セーブ", onSave_);
    }

    /// <summary>
    /// The first frame declares the rows, and the second lets the engine take up the new selection
    /// before a key or touch follows.
    /// </summary>
    private void _select(int row)
    {
        kit_.Frame();
        engine_.Select = row;
        kit_.Frame();
    }

    [Fact]
    public void WithoutLeaveADebugScreenClosesBeforeItShowsARowOrRunsACallback()
    {
        bool allowed = VfDebugFormEngine.Allowed;
        // The flag is static and the constructor has set it to true, so the old value is put back
        // in the finally block even if an assertion fails.
        VfDebugFormEngine.Allowed = false;
        try
        {
            var engine = new VfDebugFormEngine();
            var kit = new EngineFormKit(engine);
            kit.Form.onDraw_ = _ => engine.AddButton("セーブ", onSave_);
            kit.Press(Canvas.KEY_SELECT);
            kit.Press(Canvas.KEY_SELECT);
            Assert.False(kit.Form.CheckUsable());
            Assert.Empty(calls_);
        }
        finally
        {
            VfDebugFormEngine.Allowed = allowed;
        }
    }

    [Fact]
    public void AnIndexWrapsBothWaysAndItsLabelPadsTheNumber()
    {
        _select(1);
        // The index counts from 0 and the label from 1, padded to the width of the maximum: index
        // 0 of 12 reads [ 1/12].
        Assert.Equal("[ 1/12]", engine_.IndexLabel(engine_.GetIndex("天気"), 12));
        kit_.Press(Canvas.KEY_LEFT);
        Assert.Equal(11, engine_["天気"]);
        kit_.Press(Canvas.KEY_RIGHT);
        Assert.Equal(0, engine_["天気"]);
        Assert.Equal(new[] { "weather 11", "weather 0" }, calls_);

        // A chooser with its own getter is changed through its setter only.
        calls_.Clear();
        // Starts at the last of 12 months, so right wraps to 0 and left back to 11, each by one
        // setter call.
        month_ = 11;
        _select(2);
        kit_.Press(Canvas.KEY_RIGHT);
        Assert.Equal((0L, 0), (month_, engine_["月"]));
        kit_.Press(Canvas.KEY_LEFT);
        Assert.Equal(new[] { "month 0", "month 11" }, calls_);
    }

    [Fact]
    public void AValueStopsAtItsBoundsWithoutCallingTheSetter()
    {
        // With a step of 100 the first press reaches the maximum of 1000 and the second changes
        // nothing, so the setter is logged once. Later 50 - 100 would be -50 and is held at the
        // minimum of 0.
        money_ = 900;
        _select(3);
        kit_.Press(Canvas.KEY_RIGHT);
        kit_.Press(Canvas.KEY_RIGHT);
        Assert.Equal(1000, money_);
        Assert.Equal(new[] { "money 1000" }, calls_);
        money_ = 50;
        kit_.Press(Canvas.KEY_LEFT);
        Assert.Equal(0, money_);
    }

    [Fact]
    public void AButtonRunsItsCallbackAndShowsItsNameForTwentyFrames()
    {
        _select(4);
        kit_.Press(Canvas.KEY_SELECT);
        Assert.Equal(new[] { "save" }, calls_);
        Assert.Equal("セーブ", engine_.Notice);
        // The press frame and 18 more show it; the 20th draw is its last.
        for (int i = 0; i < 18; i++)
        {
            kit_.Frame();
        }
        Assert.Equal("セーブ", engine_.Notice);
        kit_.Frame();
        Assert.Null(engine_.Notice);

        // A label takes no select; an index button hands over the index its getter gives.
        _select(0);
        kit_.Press(Canvas.KEY_SELECT);
        // Set before _select draws its frames, so the row already shows 5 when the press comes.
        // The press on the label before it adds nothing to the log.
        month_ = 5;
        _select(2);
        kit_.Press(Canvas.KEY_SELECT);
        Assert.Equal(new[] { "save", "month click 5" }, calls_);
    }

    [Fact]
    public void UpAndDownWrapRoundTheRows()
    {
        // With five rows, up from row 0 leads to row 4 and down from row 4 back to row 0.
        _select(0);
        kit_.Press(Canvas.KEY_UP);
        Assert.Equal(4, engine_.Select);
        Assert.Equal("セーブ", engine_.Current);
        kit_.Press(Canvas.KEY_DOWN);
        Assert.Equal(0, engine_.Select);
    }

    private static string[] _names(string prefix, int n)
    {
        var names = new string[n];
        for (int i = 0; i < n; i++)
        {
            names[i] = prefix + i;
        }
        return names;
    }

    [Fact]
    public void ASelectionBelowTheWindowScrollsItToTheLastVisibleRowAndEachPageKeepsItsOwn()
    {
        Assert.Equal(13, engine_.ShowNum);
        string[] first = _names("a", 30), second = _names("b", 5);
        string[] page = first;
        // The lambda captures the variable and not its value, so assigning page switches the rows
        // at the next frame.
        rows_ = () =>
        {
            foreach (string n in page)
            {
                engine_.AddLabel(n);
            }
        };
        _select(13);
        // Thirteen rows fit, so showing row 13 as the last one scrolls to 13 - 13 + 1 = 1, and row
        // 20 in the same way to 8.
        Assert.Equal(1, engine_.Scroll!.Value);
        // The key is made from the row names, so two different sets of rows count as two pages.
        Assert.Equal("a0,a1,", engine_.PageKey.Substring(0, 6));
        engine_.Select = 20;
        kit_.Frame();
        Assert.Equal(8, engine_.Scroll.Value);
        Assert.Equal(new velmo.quarn.type.Rect(0, 13 * 16 + 20, 240, 240 - 13 * 16 - 20 - 20), engine_.SafeArea);

        page = second;
        kit_.Frame();
        engine_.Select = 3;
        kit_.Frame();
        page = first;
        kit_.Frame();
        // Selection 20 and scroll 8 come back although the other page was used in between, and the
        // same holds for 3 and 0 on the second page below.
        Assert.Equal((20, 8), (engine_.Select, engine_.Scroll.Value));
        page = second;
        kit_.Frame();
        Assert.Equal((3, 0), (engine_.Select, engine_.Scroll.Value));
    }

    [Fact]
    public void RowsRegisterTheirTouchesAndATappedButtonActsOnTheSecondTap()
    {
        _select(0);
        // The touch value joins the row number and the kind of value in one int; row 4 is the save
        // button.
        TouchComponent? button = kit_.Touch(VfGameView.ID_DLGSEL, 4 | VfGameView.VALUE_SELECT);
        Assert.NotNull(button);
        // The row's own rectangle (20, 74, 55, 12) lies inside its area; the view adds the kind's margins.
        Assert.True(button!.x <= 20 && button.x + button.width >= 75 && button.y <= 80 && button.y + button.height >= 80);
        // The mask leaves other flags out of the comparison, so only these two have to be set.
        Assert.Equal(TouchOption.FLAG_TOUCH_LIGHT | TouchOption.FLAG_MARKER, button.option!.flag & (TouchOption.FLAG_TOUCH_LIGHT | TouchOption.FLAG_MARKER));
        // Labels and buttons get no arrows; choosers and values get both.
        Assert.Null(kit_.Touch(VfGameView.ID_ARROWPRESS_L, 0 | VfGameView.VALUE_SELECT));
        for (int row = 1; row <= 3; row++)
        {
            Assert.NotNull(kit_.Touch(VfGameView.ID_ARROWPRESS_L, row | VfGameView.VALUE_SELECT));
            Assert.NotNull(kit_.Touch(VfGameView.ID_ARROWPRESS_R, row | VfGameView.VALUE_SELECT));
        }

        // Row 0 is selected, so this tap only moves the selection to row 4, and the next frame
        // runs no callback.
        kit_.Touch(button, TouchEvent.TYPE_UP);
        Assert.Equal(4, engine_.Select);
        kit_.Frame();
        Assert.Empty(calls_);
        // The touch is looked up again because a frame has been drawn since the first tap.
        kit_.Touch(kit_.Touch(VfGameView.ID_DLGSEL, 4 | VfGameView.VALUE_SELECT)!, TouchEvent.TYPE_UP);
        kit_.Frame();
        Assert.Equal(new[] { "save" }, calls_);
    }

    [Fact]
    public void AHeldArrowSelectsItsRowAndPressesItsKey()
    {
        money_ = 300;
        _select(0);
        TouchComponent right = kit_.Touch(VfGameView.ID_ARROWPRESS_R, 3 | VfGameView.VALUE_SELECT)!;
        kit_.Touch(right, TouchEvent.TYPE_DOWN);
        Assert.Equal(3, engine_.Select);
        // The arrow is still held during this frame, which adds one step: 300 + 100 = 400.
        kit_.Frame();
        Assert.Equal(400, money_);
        // Releases the right arrow, so that only the left one acts in the next frame, where the
        // weather index wraps from 0 to 11.
        kit_.Touch(kit_.Touch(VfGameView.ID_ARROWPRESS_R, 3 | VfGameView.VALUE_SELECT)!, TouchEvent.TYPE_CANCEL);
        TouchComponent left = kit_.Touch(VfGameView.ID_ARROWPRESS_L, 1 | VfGameView.VALUE_SELECT)!;
        kit_.Touch(left, TouchEvent.TYPE_DOWN);
        kit_.Frame();
        Assert.Equal(11, engine_["天気"]);
    }

    [Fact]
    public void ASelectionTouchValueReachesTheEngineAndOthersStayTheForms()
    {
        // The result tells whether the engine took the value: a selection is stored and can be
        // read back, while a page value is refused and reads as inactive.
        Assert.True(engine_.SetTouchValue(VfGameView.VALUE_SELECT, 2));
        Assert.Equal(2, engine_.GetTouchValue(VfGameView.VALUE_SELECT, 0).Value);
        Assert.False(engine_.SetTouchValue(VfGameView.VALUE_PAGE, 1));
        Assert.False(engine_.GetTouchValue(VfGameView.VALUE_PAGE, 0).Active);
    }

    [Fact]
    public void AWarmFrameAllocatesNothing()
    {
        // Selecting draws two frames first, so one-time allocations fall outside the measurement;
        // row 2 is the chooser with its own getter.
        _select(2);
        long bytes = SteadyState.BytesPerWindow(kit_.Frame);
        Assert.Equal(0, bytes);

        // A maximum past the numbers the runtime keeps as ready-made texts.
        rows_ = () => engine_.AddIndex("地区", "町", 500, onWeather_);
        // The new page is warmed up in the same way before it is measured.
        _select(0);
        Assert.Equal(0, SteadyState.BytesPerWindow(kit_.Frame));
    }
}
