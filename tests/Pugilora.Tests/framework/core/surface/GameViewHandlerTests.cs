/*
 * Feeds hand-built touch events straight to the handlers, so no mouse input, hit test or
 * registered rectangle takes part. Each test starts a framework around a TouchForm and runs two
 * frames before it uses the game view's single instance. The form's values_ dictionary holds the
 * state both ways: the test seeds a position there, the handler reads it through the form and
 * writes the result back, and the assertions read it again.
 */
using Pugilora.Tests.support;
using velmo.framework.ui;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.core.surface;

/// <summary>The default handlers of the game view's kinds, fed events directly in a running framework.</summary>
public class GameViewHandlerTests
{
    /// <summary>
    /// Leaves the option null when there are no args. For a cell drag, dy carries the cell the
    /// finger is over, not a pixel distance.
    /// </summary>
    private static TouchEvent _event(int type, int id, int value, int[]? args, int dy = 0)
    {
        var c = new TouchComponent { id = id, value = value, option = args == null ? null : new TouchOption { args = args } };
        return new TouchEvent(type, c) { dy = dy };
    }

    /// <summary>
    /// The args are row count, visible rows and the value that holds the cursor. In the last case
    /// the position goes from 5 to 2, three rows up, so the cursor goes from 7 to 4.
    /// </summary>
    [Theory]
    // A drag of a bar of 20 rows with 5 visible to cell 30 stops at 15; the cursor moves as far.
    [InlineData(VfGameView.ID_VSCROLLBAR, 0, 0, 30, 15, 15)]
    // The second kind moves the cursor twice as far and only stops it at 0.
    [InlineData(VfGameView.ID_VSCROLLBAR2, 0, 0, 4, 4, 8)]
    [InlineData(VfGameView.ID_VSCROLLBAR, 5, 7, 2, 2, 4)]
    public void AScrollBarDragMovesThePositionAndTheCursor(int id, int position, int cursor, int cell, int newPosition, int newCursor)
    {
        var form = new GameViewTouchTests.TouchForm();
        using var run = new FrameworkRun(() => form);
        run.Host.Run(2);
        form.values_[VfGameView.VALUE_SCROLL] = position;
        form.values_[VfGameView.VALUE_SELECT] = cursor;
        VfGameView.GetInstance()!.OnTouchEvent(_event(TouchEvent.TYPE_CELL_DRAG, id, VfGameView.VALUE_SCROLL, new[] { 20, 5, VfGameView.VALUE_SELECT }, cell));
        Assert.Equal((newPosition, newCursor), (form.values_[VfGameView.VALUE_SCROLL], form.values_[VfGameView.VALUE_SELECT]));
    }

    /// <summary>
    /// With five rows visible from 3, the cursor at 7 is on the last visible row, so stepping to 8
    /// pulls the position to 4. Row 19 is the last of 20, so there nothing moves.
    /// </summary>
    [Theory]
    [InlineData(3, 7, 4, 8)]
    [InlineData(15, 19, 15, 19)]
    public void TheButtonBelowAListMovesTheCursorDownAndKeepsItVisible(int position, int cursor, int newPosition, int newCursor)
    {
        var form = new GameViewTouchTests.TouchForm();
        using var run = new FrameworkRun(() => form);
        run.Host.Run(2);
        form.values_[VfGameView.VALUE_SCROLL] = position;
        form.values_[VfGameView.VALUE_SELECT] = cursor;
        VfGameView.GetInstance()!.OnTouchEvent(_event(TouchEvent.TYPE_ON, VfGameView.ID_VSCROLLBTN, VfGameView.VALUE_SCROLL | 1, new[] { 20, 5, VfGameView.VALUE_SELECT }));
        Assert.Equal((newPosition, newCursor), (form.values_[VfGameView.VALUE_SCROLL], form.values_[VfGameView.VALUE_SELECT]));
    }

    /// <summary>
    /// No frame runs between the events, so only the explicit advances move the clock. At exactly
    /// 0.5 seconds nothing is set; the value returns only once the hold is longer.
    /// </summary>
    [Fact]
    public void AHeldPageArrowSetsItsValueAgainAfterHalfASecond()
    {
        using var scope = new ProgramScope();
        var form = new GameViewTouchTests.TouchForm();
        using var run = new FrameworkRun(() => form);
        run.Host.Run(2);
        VfGameView view = VfGameView.GetInstance()!;
        view.OnTouchEvent(_event(TouchEvent.TYPE_DOWN, VfGameView.ID_PAGE_R, VfGameView.VALUE_PAGE | 1, null));
        Assert.Equal(1, form.values_[VfGameView.VALUE_PAGE]);
        // Emptied so that a repeated write of the same value can be seen.
        form.values_.Clear();
        run.Host.Clock.Advance(0.5);
        view.OnTouchEvent(_event(TouchEvent.TYPE_ON, VfGameView.ID_PAGE_R, VfGameView.VALUE_PAGE | 1, null));
        Assert.Empty(form.values_);
        run.Host.Clock.Advance(0.001);
        view.OnTouchEvent(_event(TouchEvent.TYPE_ON, VfGameView.ID_PAGE_R, VfGameView.VALUE_PAGE | 1, null));
        Assert.Equal(1, form.values_[VfGameView.VALUE_PAGE]);
    }

    [Fact]
    public void AClickOnAFormsPageArrowStartsAnArrowEffectDriftingItsWay()
    {
        var form = new GameViewTouchTests.TouchForm();
        using var run = new FrameworkRun(() => form);
        run.Host.Run(2);
        TouchEffectManager effects = TouchEffectManager.GetInstance();
        // The manager is shared, so effects left from before would break the single-effect check.
        effects.Clear();
        TouchEvent e = _event(TouchEvent.TYPE_CLICK, VfGameView.ID_PAGE_L, 0, null);
        e.component!.SetPaint(30, 40);
        form.OnTouchPagePress(e);
        VfTouchEffect fx = Assert.Single(effects.effects);
        Assert.Equal((30f, 40f, -10f), (fx.x_, fx.y_, fx.vx_));
        Assert.Same(VfGameView.GetInstance(), fx.surface_);
    }

    [Fact]
    public void ABackTapWithoutABackLabelDoesNothing()
    {
        var form = new GameViewTouchTests.TouchForm();
        using var run = new FrameworkRun(() => form);
        run.Host.Run(2);
        VfGameView.GetInstance()!.OnTouchEvent(_event(TouchEvent.TYPE_CLICK, VfGameView.ID_BACK, 0, null));
        // The form counts key pulses in its Update, so frames must run before zero counts mean
        // anything.
        run.Host.Run(2);
        Assert.Equal(0, form.soft1_);
        Assert.Equal(0, form.selects_);
    }
}
