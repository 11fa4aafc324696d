/*
 * Checks the touch areas a ScrollList registers and the shapes and pictures it paints. A test sets
 * the list up by touches or setters, calls Place to register areas and Draw, DrawBg or a scroll
 * bar method to paint, then reads the view and the recorder. _beginPaint must run before a second
 * Place in the same test, or the areas of both would be counted. Scroll is in pixels and negative
 * downwards the list: 10 rows of 40 in an area of 160 give 0 to -240.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using form;
using MyFormEditor;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using static Pugilora.Tests.game.uikit.editor.ScrollListTests;
using Box = Pugilora.Tests.game.uikit.editor.DrawRecorder.Box;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>
/// What a list registers and paints while its screen draws, on the recording device over a game view of
/// 240 × 240; the lists are those of the touch tests (cells of 100 × 40 from (20, 30), 10 rows, 4 shown).
/// </summary>
public sealed class ScrollListDrawTests : IDisposable
{
    /// <summary>
    /// Each colour exists twice: unsigned for comparing with recorded boxes, and as the same bits
    /// in an int for the list's parameters.
    /// </summary>
    private const uint BAR_ARGB = 0xFFEB7A00, BORDER_ARGB = 0xFFE3E3E3, BG_ARGB = 0xFFC9B692;
    private const int BAR = unchecked((int)BAR_ARGB), BORDER = unchecked((int)BORDER_ARGB), BG = unchecked((int)BG_ARGB);

    private readonly DrawRecorder rec_ = new DrawRecorder();
    private readonly FingerView view_;

    public ScrollListDrawTests()
    {
        view_ = new FingerView();
        view_.SetSize(240, 240);
        FormEditorInitialize.Init();
        // The table is as long as the id range so that an id can index it directly; only the
        // selection frame's picture is filled in.
        var images = new Image?[(int)Res.RESFORMEDITOR_IMG.MAX_ID];
        images[(int)Res.RESFORMEDITOR_IMG.EFFECT_SELECT] = rec_.Picture("frame", 20, 20);
        Resource.form_editor = new ResourceManager { img = images };
        _beginPaint();
    }

    public void Dispose() => rec_.Dispose();

    // As the surface manager opens a paint: the last paint's touch areas and options are let go.
    private void _beginPaint()
    {
        view_.ClearTouchComponent();
        TouchOption.ReleaseUnheld();
        view_.BeginTouchRegist(rec_.G);
    }

    /// <summary>
    /// Copies the areas into a new list, so a result read earlier is not changed by a later
    /// _beginPaint. It allocates, which keeps it out of the allocation test's window.
    /// </summary>
    private List<TouchComponent> _touches() => Enumerable.Range(0, view_.GetComponentLength()).Select(i => view_.GetComponent(i)).ToList();

    // The rows registered with their row's touch value, by element number.
    private List<int> _rows() => _touches()
        .Where(c => (c.value & unchecked((int)0xFFFF0000)) == SubFormEx.VALUE_KEY_SCROLL_LIST)
        .Select(c => c.value & 0xFFFF).ToList();

    /// <summary>
    /// Scrolls by a drag in two moves. The first, of -11, only starts the drag and adds nothing to
    /// the scroll; the second moves the list by exactly the given pixels, as the closing check
    /// confirms for every caller.
    /// </summary>
    private static void _scrollBy(ScrollList list, int pixels)
    {
        list.OnTouchEvent(Touch(TouchEvent.TYPE_DOWN, 50, 50));
        list.OnTouchEvent(Touch(TouchEvent.TYPE_GRID_DRAG, 50, 39, 0, -11));
        list.OnTouchEvent(Touch(TouchEvent.TYPE_GRID_DRAG, 50, 39 + pixels, 0, pixels));
        list.OnTouchEvent(Touch(TouchEvent.TYPE_UP, 50, 0));
        Assert.Equal(pixels, list.GetScroll());
    }

    /// <summary>
    /// The touch at y = 100 falls in row (100 - 30) / 40 = 1, whose cell starts at 30 + 40 = 70.
    /// The registered number is the start id plus the row, 100 + 1 = 101. Before a row is selected,
    /// none carries a value.
    /// </summary>
    [Fact]
    public void WithTwoStepSelectionOnlyTheSelectedRowCarriesItsRowValue()
    {
        ScrollList list = MakeList();
        list.SetStartTouchId(100);
        list.Place(null);
        Assert.Empty(_rows());
        list.SelectType = ScrollList.SELECT_TYPE.DOWN;
        list.OnTouchEvent(Touch(TouchEvent.TYPE_DOWN, 50, 100));
        _beginPaint();
        list.Place(null);
        Assert.Equal(new[] { 101 }, _rows());
        TouchComponent row = _touches().Single(c => c.value == (SubFormEx.VALUE_KEY_SCROLL_LIST | 101));
        Assert.Equal((20, 70, 100, 40), (row.x, row.y, row.width, row.height));
        Assert.Equal(SubFormEx.KeyIds[Key.STATE.KEYCLICK], row.id);
    }

    /// <summary>
    /// At a scroll of -60, row n starts at 30 - 60 + 40n. Row 0 ends at y = 10 and row 6 starts at
    /// 210, both outside, so five rows are registered although the area is only four high.
    /// </summary>
    [Fact]
    public void WithOneTouchSelectionEveryRowOverlappingTheAreaCarriesItsValue()
    {
        ScrollList list = MakeList();
        list.isOneTouchSelect = true;
        _scrollBy(list, -60);
        list.Place(null);
        // Rows 1 and 5 show in part (from y = 10 and y = 170 in an area of 30 to 190).
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, _rows().OrderBy(n => n));
        Assert.Equal(10, _touches().Single(c => c.value == (SubFormEx.VALUE_KEY_SCROLL_LIST | 1)).y);
    }

    /// <summary>
    /// The bar's area has a margin of 4 around its 6 × 160 pixels, which gives 14 × 168 from (126,
    /// 26). Only the list's own area carries the option for drags in a 1 × 1 grid. Once a drag
    /// runs, two halves of the screen replace both areas.
    /// </summary>
    [Fact]
    public void TheAreaAsksForGridDragsAndWhileDraggedTheWholeScreenIsTheLists()
    {
        ScrollList list = MakeList();
        list.PlaceScrollBar(130, 30);
        list.DrawScrollBar(rec_.G, 130, 30, BAR, BORDER, BG);
        list.Place(null);
        int drag = VfGameView.VALUE_KEY | (int)Key.ID.SCROLL_LIST_DRAG;
        var areas = _touches().Where(c => c.value == drag).ToList();
        Assert.Equal(new[] { (20, 30, 100, 160, true), (126, 26, 14, 168, false) },
            areas.Select(c => (c.x, c.y, c.width, c.height, c.option != null && c.option.dragGridW == 1 && c.option.dragGridH == 1)));

        view_.Finger = true;
        list.OnTouchEvent(Touch(TouchEvent.TYPE_DOWN, 50, 50));
        list.OnTouchEvent(Touch(TouchEvent.TYPE_GRID_DRAG, 50, 30, 0, -20));
        _beginPaint();
        list.Place(null);
        Assert.Equal(new[] { (0, 0, 240, 120), (0, 120, 240, 120) }, _touches().Where(c => c.value == drag).Select(c => (c.x, c.y, c.width, c.height)));
    }

    /// <summary>
    /// The knob has 160 - 64 = 96 pixels of travel for 240 pixels of scroll. With its middle under
    /// the finger at y = 122, it is 122 - 26 - 32 = 64 down, hence -64 × 240 / 96 = -160. Positions
    /// beyond either end are held at -240 and 0.
    /// </summary>
    [Fact]
    public void TheBarsTouchAreaTakesTheFingerAndTheKnobFollowsIt()
    {
        ScrollList list = MakeList();
        list.PlaceScrollBar(130, 30);
        list.DrawScrollBar(rec_.G, 130, 30, BAR, BORDER, BG);
        view_.Finger = true;
        // The bar's area starts 4 above the bar; the knob is 64 of the bar's 160 pixels.
        list.OnTouchEvent(Touch(TouchEvent.TYPE_DOWN, 133, 100));
        Assert.Equal(ScrollList.STATE.DRAG_BAR, list.GetState());
        list.OnTouchEvent(Touch(TouchEvent.TYPE_GRID_DRAG, 133, 122, 0, 22));
        // (32 + 26 - 122) / 96 × 240
        Assert.Equal(-160, list.GetScroll());
        list.OnTouchEvent(Touch(TouchEvent.TYPE_GRID_DRAG, 133, 400, 0, 278));
        Assert.Equal(-240, list.GetScroll());
        list.OnTouchEvent(Touch(TouchEvent.TYPE_GRID_DRAG, 133, 0, 0, -400));
        Assert.Equal(0, list.GetScroll());
        list.OnTouchEvent(Touch(TouchEvent.TYPE_UP, 133, 0));
        Assert.Equal(ScrollList.STATE.AUTO_SCROLL, list.GetState());
    }

    [Fact]
    public void TheSelectionFrameSitsOnTheSelectedCellInsideItsPaddings()
    {
        ScrollList list = MakeList();
        // The paddings come as left, right, top, bottom: the frame is 100 - 3 - 5 = 92 wide and 40
        // - 2 - 4 = 34 high. Piece 3 is the bottom-right corner, so it shows both sizes.
        list.SetPadding(3, 5, 2, 4);
        list.SetTouchRect(new Rect(20, 30, 100, 160));
        list.SetSelectId(2);
        list.Place(null);
        rec_.Device.ClearRecords();
        list.Draw(rec_.G, true);
        // The frame's top-left piece lies 4 pixels out from its corner; its size is the cell's less the paddings.
        var pieces = rec_.Pictures();
        Assert.Equal((20 + 3 - 4, 30 + 80 + 2 - 4), (pieces[0].X, pieces[0].Y));
        Assert.Equal((20 + 3 + 92 - 4, 30 + 80 + 2 + 34 - 4), (pieces[3].X, pieces[3].Y));
        // A row scrolled out of the area registers nothing and shows no frame.
        list.SetScroll(3);
        _beginPaint();
        list.Place(null);
        Assert.Empty(_rows());
        list.Draw(rec_.G, true);
        Assert.Empty(rec_.Pictures());
    }

    [Theory]
    // 20 lines of which 5 show in a bar 100 high: a knob of 25, at most 73 down (100 - 25 - 2).
    [InlineData(20, 5, 0, 0, 25)]
    [InlineData(20, 5, 15 * 8, 73, 25)]
    [InlineData(20, 5, 7 * 8, 34, 25)]
    [InlineData(20, 5, -50, 0, 25)]
    // All lines shown: no knob.
    [InlineData(5, 5, 0, -1, 0)]
    public void TheBarsKnobShowsTheVisibleShareAtItsPlace(int lines, int shown, int pos, int offset, int knob)
    {
        // The position is in pixels of 8 per line, so the range is (20 - 5) × 8 = 120. A position
        // of 56 puts the knob 56 × 73 / 120 = 34 down, and a negative one is taken as 0.
        ScrollList.DrawScrollBar(rec_.G, 10, 20, 6, 100, lines, shown, pos, 255, BAR, BG, BORDER, 8);
        var expected = new List<Box> { new Box("fill", 11, 21, 4, 98, BG_ARGB) };
        // The box order matters, as it is the paint order: inside, then knob, then outline.
        if (knob > 0)
        {
            expected.Add(new Box("fill", 11, 21 + offset, 4, knob, BAR_ARGB));
        }
        expected.Add(new Box("frame", 10, 20, 6, 100, BORDER_ARGB));
        Assert.Equal(expected, rec_.Shapes());
        Assert.Equal(25, ScrollList.GetScrollBarSize(100, 20, 5));
    }

    /// <summary>
    /// The position 16 × 8 = 128 lies past the end at 120, so the knob stops at 100 - 25 - 1 = 74,
    /// where the vertical bar stops at 73. The list's own bar takes its length of 100 from the
    /// maximum area width set above.
    /// </summary>
    [Fact]
    public void AHorizontalBarRunsAlongXAndItsKnobGoesOnePixelFurther()
    {
        var list = new ScrollList(20, 1, 5, 1, 8, 0, 0, 0, true, -1, null, 40, false, 6, ScrollList.LoopKindByButtonId.SCROLL_DISP_NUM, false);
        list.SetOrientation(ScrollList.OrientationId.Horizontal).SetListAreaWidthMax(100);
        list.DrawHorizontalScrollBar(rec_.G, 10, 20, 100, 6, 20, 5, 16 * 8, 255, BAR, BG, BORDER);
        Assert.Equal(new Box("fill", 11 + 74, 21, 25, 4, BAR_ARGB), rec_.Shapes()[1]);
        list.PlaceScrollBar(10, 200);
        list.DrawScrollBar(rec_.G, 10, 200, BAR, BORDER, BG);
        Assert.Equal((10, 200, 100, 6), rec_.Shapes().Select(b => (b.X, b.Y, b.W, b.H)).Last());
    }

    /// <summary>
    /// Only a partial opacity needs blending: 255 replaces the pixels and 0 skips the three draws
    /// altogether.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(128, true)]
    [InlineData(255, false)]
    public void ABarWithoutOpacityPaintsNothingAndABlendedOneLeavesTheModeAsItWas(int alpha, bool blended)
    {
        ScrollList.DrawScrollBar(rec_.G, 10, 20, 6, 100, 20, 5, 0, alpha, BAR, BG, BORDER, 8);
        // Inside, knob and outline, each at the bar's opacity through the screens' add blend.
        var draws = rec_.Device.Draws.Where(d => !d.IsClear).ToList();
        Assert.Equal(alpha == 0 ? 0 : 3, draws.Count);
        Assert.All(draws, d => Assert.Equal(blended, d.Material.EndsWith("-Add0", StringComparison.Ordinal)));
        // The recorded vertex colour holds the opacity as a fraction, so it is scaled by 255 and
        // rounded before it is compared.
        Assert.All(draws, d => Assert.Equal(alpha, (int)Math.Round(rec_.Device.Colors[d.FirstVertex].W * 255)));
        // The bar must put back the render mode it changed, because later drawing on the same
        // Graphics would otherwise be blended too.
        Assert.Equal((Graphics.OP_REPL, 255, 0), (rec_.G.GetRenderModeOperator(), rec_.G.GetRenderModeSrcRatio(), rec_.G.GetRenderModeDstRatio()));
    }

    /// <summary>
    /// Without a selected row, DrawBg paints nothing. The touch at y = 130 selects row (130 - 30) /
    /// 40 = 2, and the paddings 1, 2, 3, 4 leave 100 - 1 - 2 = 97 by 40 - 3 - 4 = 33. Afterwards
    /// the drawing colour has to be 0.
    /// </summary>
    [Fact]
    public void TheHighlightedCellIsFilledWhileTheFrameShows()
    {
        ScrollList list = MakeList();
        list.SelectType = ScrollList.SELECT_TYPE.DOWN;
        list.DrawBg(rec_.G, 20, 30, 100, 160, 255, 0, 0, 255, 0, 0, 0, 0);
        Assert.Empty(rec_.Shapes());
        list.OnTouchEvent(Touch(TouchEvent.TYPE_DOWN, 50, 130));
        list.Place(null);
        rec_.Device.ClearRecords();
        list.DrawBg(rec_.G, 20, 30, 100, 160, 255, 0, 0, 255, 1, 2, 3, 4);
        Assert.Equal(new[] { new Box("fill", 21, 30 + 80 + 3, 97, 33, 0xFFFF0000) }, rec_.Shapes());
        Assert.Equal(0, rec_.G.GetColor());
    }

    /// <summary>
    /// Two lists cover both ways of selecting: one with a key focus and a row chosen by touch, one
    /// with a touch value on every visible row. They and the area rectangle are made before the
    /// window, so only the repeated frame is measured.
    /// </summary>
    [Fact]
    public void UpdatingAndDrawingAListAllocateNothingOnceWarm()
    {
        ScrollList list = MakeList(focus: new KeyFocus());
        list.SelectType = ScrollList.SELECT_TYPE.DOWN;
        list.OnTouchEvent(Touch(TouchEvent.TYPE_DOWN, 50, 100));
        list.OnTouchEvent(Touch(TouchEvent.TYPE_UP, 50, 100));
        ScrollList oneTouch = MakeList();
        oneTouch.isOneTouchSelect = true;
        var area = new Rect(20, 30, 100, 160);
        ScrollList[] lists = { list, oneTouch };
        long bytes = SteadyState.BytesPerWindow(() =>
        {
            // Areas and records are cleared in each pass; without that they would grow from frame
            // to frame.
            _beginPaint();
            rec_.Device.ClearRecords();
            foreach (ScrollList l in lists)
            {
                l.Update(true, true);
                l.SetStartTouchId(0);
                l.SetTouchRect(area);
                l.SetDrawsScrollBar(true);
                l.PlaceScrollBar(130, 30);
                l.DrawScrollBar(rec_.G, 130, 30, BAR, BORDER, BG);
                l.Place(null);
                l.Draw(rec_.G, true);
                l.DrawBg(rec_.G, 20, 30, 100, 160, 0, 0, 255, 128, 0, 0, 0, 0);
            }
            // Flushing inside the window makes the pending draws part of the measured frame
            // instead of leaving them to the next one.
            rec_.G.FlushGLRender(false);
        });
        Assert.Equal(0, bytes);
    }
}
