/*
 * Drives a stand-alone scroll bar by touches and checks its state, value, step, touch areas and
 * painting. _step places and paints the bar once as its owner would, and the constructor runs it
 * so that the bar has a position before the first touch. ScrollValue is the knob's offset in
 * pixels and SelectingNum the step; a touch moves the first, and Update derives the second from
 * it.
 */
using System;
using System.Linq;
using form;
using MyFormEditor;
using velmo.framework.ui;
using velmo.quarn.ui;
using Xunit;
using static Pugilora.Tests.game.uikit.editor.ScrollListTests;
using Box = Pugilora.Tests.game.uikit.editor.DrawRecorder.Box;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>
/// A stand-alone bar 6 wide and 100 high with 10 steps (10 pixels a step), placed and drawn at (10, 20)
/// over a game view of 240 × 240, so its touch area starts at (2, 12).
/// </summary>
public sealed class ScrollBarTests : IDisposable
{
    /// <summary>
    /// The colours are unsigned because the recorder reports them so; as opaque ARGB values they
    /// exceed int.MaxValue, hence the unchecked casts for the bar.
    /// </summary>
    private const uint BAR = 0xFFEB7A00, BG = 0xFFC9B692, BORDER = 0xFFE3E3E3;
    private const int TOP = 12;

    private readonly DrawRecorder rec_ = new DrawRecorder();
    private readonly FingerView view_ = new FingerView();
    private readonly ScrollBar bar_ = new ScrollBar(ScrollList.OrientationId.Vertical, 6, 100, 10, unchecked((int)BAR), unchecked((int)BG), unchecked((int)BORDER));

    public ScrollBarTests()
    {
        view_.SetSize(240, 240);
        FormEditorInitialize.Init();
        _step();
    }

    public void Dispose() => rec_.Dispose();

    // The owner's place pass, then its paint.
    private void _step()
    {
        // Old areas and options are let go before placing, otherwise the areas of two frames would
        // add up in the view.
        view_.ClearTouchComponent();
        TouchOption.ReleaseUnheld();
        view_.BeginPlace();
        bar_.Place(10, 20);
        view_.EndPlace();
        view_.BeginTouchRegist(rec_.G);
        bar_.Draw(rec_.G, 10, 20);
        view_.EndTouchRegist(rec_.G);
    }

    /// <summary>
    /// The value is the finger's distance from the area's top less half the knob: 47 - 5 = 42.
    /// Update rounds it to step 4 and moves the knob to 40, then reports no change the second time.
    /// The area ends at x = 24, so a finger at 30 misses it.
    /// </summary>
    [Fact]
    public void AFingerOnTheBarCentresTheKnobUnderItAndTheUpdateSettlesOnTheNearestStep()
    {
        bar_.OnTouchEvent(Touch(TouchEvent.TYPE_DOWN, 12, TOP + 47));
        Assert.Equal((ScrollBar.STATE.DRAG, 42), (bar_.State, bar_.ScrollValue));
        Assert.True(bar_.Update());
        Assert.Equal((4, 40), (bar_.SelectingNum, bar_.ScrollValue));
        Assert.False(bar_.Update());
        // A finger down beside the bar's area takes nothing.
        bar_.OnTouchEvent(Touch(TouchEvent.TYPE_LOST, 0, 0));
        bar_.OnTouchEvent(Touch(TouchEvent.TYPE_DOWN, 30, TOP + 47));
        Assert.Equal(ScrollBar.STATE.STAY, bar_.State);
    }

    /// <summary>
    /// The highest value is 100 - 10 - 2 = 88, the bar less its knob and both border pixels. TOP +
    /// 64 gives 64 - 5 = 59, which is nearest to step 6, and 88 still rounds to step 9.
    /// </summary>
    [Theory]
    [InlineData(-30, 0, 0)]
    [InlineData(TOP + 64, 59, 6)]
    [InlineData(400, 88, 9)]
    public void ADraggedKnobStaysWithinTheBar(int y, int value, int step)
    {
        bar_.OnTouchEvent(Touch(TouchEvent.TYPE_DOWN, 12, TOP + 20));
        bar_.OnTouchEvent(Touch(TouchEvent.TYPE_DRAG, 12, y));
        Assert.Equal(value, bar_.ScrollValue);
        bar_.Update();
        Assert.Equal(step, bar_.SelectingNum);
    }

    /// <summary>
    /// Setting step 9 stores 9 × 10 = 90 as it is; the limit of 88 is applied when the touch is
    /// lost.
    /// </summary>
    [Fact]
    public void LosingTheTouchPutsTheKnobBackOnItsStepButNeverPastTheBarsEnd()
    {
        bar_.SelectingNum = 3;
        bar_.OnTouchEvent(Touch(TouchEvent.TYPE_DOWN, 12, TOP + 80));
        bar_.OnTouchEvent(Touch(TouchEvent.TYPE_LOST, 12, TOP + 80));
        Assert.Equal((ScrollBar.STATE.STAY, 30), (bar_.State, bar_.ScrollValue));
        bar_.SelectingNum = 9;
        Assert.Equal(90, bar_.ScrollValue);
        bar_.OnTouchLost(Touch(TouchEvent.TYPE_LOST, 0, 0));
        Assert.Equal(88, bar_.ScrollValue);
    }

    [Fact]
    public void BeforeAnyUpdateTheKnobPaintsAtTheTop()
    {
        // Step -1 at 10 pixels a step gives the value -10, which painting takes as 0.
        Assert.Equal((-10, -1), (bar_.ScrollValue, bar_.SelectingNum));
        // Reading the shapes also takes them out of the recorder, so the constructor's paint
        // doesn't show up in the comparison below.
        rec_.Shapes();
        _step();
        Assert.Equal(new[] { new Box("fill", 11, 21, 4, 98, BG), new Box("fill", 11, 21, 4, 10, BAR), new Box("frame", 10, 20, 6, 100, BORDER) },
            rec_.Shapes());
    }

    /// <summary>
    /// The margin is 8 on every side: 6 + 16 = 22 wide and 100 + 16 = 116 high. During a drag, two
    /// halves of 240 × 120 cover the view in its place, so the finger may leave the bar without
    /// losing it.
    /// </summary>
    [Fact]
    public void TheBarsAreaHasAMarginAndWhileDraggedTheWholeScreenIsTheBars()
    {
        int drag = VfGameView.VALUE_KEY | (int)Key.ID.SCROLL_LIST_DRAG;
        TouchComponent area = view_.GetComponent(SubFormEx.KeyIds[Key.STATE.KEYCLICK], drag)!;
        Assert.Equal((2, 12, 22, 116), (area.x, area.y, area.width, area.height));
        bar_.OnTouchEvent(Touch(TouchEvent.TYPE_DOWN, 12, TOP + 20));
        _step();
        Assert.Equal(new[] { (0, 0, 240, 120), (0, 120, 240, 120) },
            Enumerable.Range(0, view_.GetComponentLength()).Select(i => view_.GetComponent(i)).Select(c => (c.x, c.y, c.width, c.height)));
    }

    [Fact]
    public void ABarWithoutStepsNeitherDividesByNothingNorMoves()
    {
        var bar = new ScrollBar(ScrollList.OrientationId.Vertical, 6, 100, 0, 0, 0, 0);
        Assert.False(bar.Update());
        // Ten steps in 4 pixels make 4 / 10 = 0 pixels a step in whole numbers. The first Update
        // still reports a change, from step -1 to step 0.
        var tiny = new ScrollBar(ScrollList.OrientationId.Horizontal, 4, 4, 10, 0, 0, 0);
        Assert.True(tiny.Update());
        Assert.Equal(0, tiny.SelectingNum);
    }
}
