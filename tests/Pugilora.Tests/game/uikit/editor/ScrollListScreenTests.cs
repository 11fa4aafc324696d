using System.Linq;
using form;
using MyFormEditor;
using velmo.framework.ui;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>
/// A list on a pushed screen of the running framework, worked with the mouse alone: the screen does for
/// its list what generated screens do (update, hand on touches, give the area, register while on top,
/// draw the frame), and the real surfaces deliver the touches.
/// </summary>
public class ScrollListScreenTests
{
    /// <summary>One column of 10 rows of 100 × 40 game pixels at (20, 30), 4 showing, its bar beside it.</summary>
    private sealed class ListScreen : ProbeScreen
    {
        public readonly ScrollList list_;

        public ListScreen(bool oneTouch, ScrollList.SELECT_TYPE select)
        {
            list_ = new ScrollList(1, 10, 1, 4, 40, 0, 0, 0, true, -1, keyFocus_, 50, false, 6, ScrollList.LoopKindByButtonId.SCROLL_DISP_NUM, false);
            list_.SetElementSize(100, 40).SetListAreaWidthMax(100).SetListAreaHeightMax(160).SetOrientation(ScrollList.OrientationId.Vertical);
            list_.isOneTouchSelect = oneTouch;
            OnCreateScrollList(list_, 0);
            list_.SetPadding(0, 0, 0, 0);
            list_.SelectType = select;
            beforeUpdate_ = s => list_.Update(true, FormManagerBase.GetInstance()?.GetTopForm() == this);
            place_ = s =>
            {
                list_.SetStartTouchId(0);
                list_.SetTouchRect(new Rect(20, 30, 100, 160));
                list_.SetDrawsScrollBar(true);
                list_.PlaceScrollBar(124, 30);
                if (FormManagerBase.GetInstance()?.GetTopForm() == this)
                {
                    list_.Place(null);
                }
            };
            paint_ = (s, g) =>
            {
                list_.DrawScrollBar(g, 124, 30, ScrollList.DEF_SCROLL_BAR_COLOR, ScrollList.DEF_SCROLL_BAR_BORDER_COLOR, ScrollList.DEF_SCROLL_BAR_BG_COLOR);
                list_.PaintSelection(g);
                list_.Draw(g, true);
            };
        }

        public override bool OnTouchEvent(TouchEvent e)
        {
            if (list_.OnTouchEvent(e) == 1 && list_.GetSelectId(true) != -1)
            {
                OnChangeSelectScrollList(list_.GetSelectId(true));
            }
            return base.OnTouchEvent(e);
        }

        public override void OnChangeSelectScrollList(int id) => Note("select " + id);
    }

    private static (ScreenRun, ListScreen) _staying(bool oneTouch, ScrollList.SELECT_TYPE select = ScrollList.SELECT_TYPE.DOWN)
    {
        var run = new ScreenRun();
        ListScreen screen = run.Push(new ListScreen(oneTouch, select));
        run.Step(4);
        return (run, screen);
    }

    // Game pixels of the view to window pixels.
    private static (float, float) _window(float gx, float gy)
    {
        VfGameView view = VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        return (view.GetX() + gx * s, view.GetY() + gy * s);
    }

    private static void _down(ScreenRun run, float gx, float gy)
    {
        var (x, y) = _window(gx, gy);
        run.Run.Host.Input.PointerDown(x, y);
        run.Step(2);
    }

    private static void _move(ScreenRun run, float gx, float gy)
    {
        var (x, y) = _window(gx, gy);
        run.Run.Host.Input.PointerMove(x, y);
        run.Step(2);
    }

    private static void _up(ScreenRun run, float gx, float gy)
    {
        var (x, y) = _window(gx, gy);
        run.Run.Host.Input.PointerUp(x, y);
        run.Step(2);
    }

    private static string[] _notes(ListScreen s, string what) =>
        s.log_.Select(n => n.Split(':')[1]).Where(n => n.StartsWith(what, System.StringComparison.Ordinal)).ToArray();

    [Fact]
    public void WithTwoStepSelectionTheFirstTapSelectsARowAndASecondTapOnItChoosesIt()
    {
        var (run, screen) = _staying(false);
        using (run)
        {
            _down(run, 60, 130);
            _up(run, 60, 130);
            Assert.Equal(new[] { "select 2" }, _notes(screen, "select"));
            Assert.Empty(_notes(screen, "row"));
            _down(run, 60, 130);
            _up(run, 60, 130);
            run.Step(2);
            Assert.Equal(new[] { "row 2" }, _notes(screen, "row").Distinct());
            // A tap on another row only moves the selection.
            _down(run, 60, 50);
            _up(run, 60, 50);
            Assert.Equal(new[] { "select 2", "select 0" }, _notes(screen, "select"));
            Assert.Equal(new[] { "row 2" }, _notes(screen, "row").Distinct());
        }
    }

    [Fact]
    public void AFingerDraggedOverTheListScrollsItAndTheReleaseGlidesOntoALine()
    {
        var (run, screen) = _staying(false, ScrollList.SELECT_TYPE.UP);
        using (run)
        {
            _down(run, 60, 170);
            _move(run, 60, 162);
            Assert.Equal((ScrollList.STATE.PUSH, 0), (screen.list_.GetState(), screen.list_.GetScroll()));
            // Up and out of the list: the drag keeps the finger wherever it goes.
            _move(run, 60, 100);
            _move(run, 60, 10);
            Assert.Equal(ScrollList.STATE.DRAG, screen.list_.GetState());
            // Past the slack the rows follow the finger, which went on 90 pixels from where the drag began.
            Assert.Equal(-90, screen.list_.GetScroll());
            _up(run, 60, 10);
            run.Step(20);
            Assert.Equal(ScrollList.STATE.STAY, screen.list_.GetState());
            // The finger rested before it lifted, so the release throws nothing: the nearest line.
            Assert.Equal(-80, screen.list_.GetScroll());
        }
    }
}
