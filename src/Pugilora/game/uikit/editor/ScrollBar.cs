using System;
using form;
using velmo.framework.ui;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace MyFormEditor;

/// <summary>
/// A bar on its own, beside the lists' built-in one: it shows one of <see cref="MaxNum"/> steps, can be
/// dragged with a finger and settles on the nearest step, <see cref="SelectingNum"/>. Its owner feeds it
/// the touches, then calls <see cref="Update"/> each frame and reads the step, places it at the end of
/// its update (<see cref="Place"/>) and paints it (<see cref="Draw"/>) at the same point.
/// </summary>
public class ScrollBar
{
    public enum STATE
    {
        STAY = 0,
        DRAG = 1,
    }

    // The touch area reaches this far round the bar.
    private const int TOUCH_MARGIN = 8;

    private const int DRAG_VALUE = VfGameView.VALUE_KEY | (int)Key.ID.SCROLL_LIST_DRAG;

    private readonly Rect touchRectBar_ = new Rect(0, 0, 0, 0);
    private int scrollValue_;
    private STATE state_ = STATE.STAY;
    private int selectingNum_ = -1;

    public ScrollBar(ScrollList.OrientationId orientation, int width, int height, int maxNum, int colorBar, int colorBg, int colorBorder)
    {
        Orientation = orientation;
        Width = width;
        Height = height;
        MaxNum = maxNum;
        ColorBar = colorBar;
        ColorBg = colorBg;
        ColorBorder = colorBorder;
        scrollValue_ = -_step();
    }

    public int Width { get; set; }

    public int Height { get; set; }

    /// <summary>Number of steps.</summary>
    public int MaxNum { get; set; }

    public int ColorBar { get; set; }

    public int ColorBg { get; set; }

    public int ColorBorder { get; set; }

    public ScrollList.OrientationId Orientation { get; set; }

    public STATE State => state_;

    /// <summary>The knob's offset from the top in pixels.</summary>
    public int ScrollValue => scrollValue_;

    /// <summary>The step the knob stands on, -1 before the first; setting one puts the knob there.</summary>
    public int SelectingNum
    {
        get => selectingNum_;
        set
        {
            selectingNum_ = value;
            scrollValue_ = value * _step();
        }
    }

    // Pixels of one step along the bar; a bar without steps has none.
    private int _step() => MaxNum > 0 ? Height / MaxNum : 0;

    // The knob's lowest place.
    private int _bottom() => Height - _step() - 2;

    /// <summary>Settles the knob on its nearest step; true when that is another step than before.</summary>
    public bool Update()
    {
        if (MaxNum <= 0)
        {
            return false;
        }
        int length = Orientation == ScrollList.OrientationId.Horizontal ? Width : Height;
        // A bar shorter than its steps still counts one pixel a step rather than dividing by nothing.
        int s = Math.Max(1, length / MaxNum);
        int n = Math.Clamp((scrollValue_ + s / 2) / s, 0, MaxNum - 1);
        if (n == selectingNum_)
        {
            return false;
        }
        selectingNum_ = n;
        scrollValue_ = n * _step();
        return true;
    }

    public void OnTouchEvent(TouchEvent e)
    {
        switch (e.type)
        {
            case TouchEvent.TYPE_DOWN:
                OnTouchDown(e);
                break;
            case TouchEvent.TYPE_DRAG:
                OnTouchDrag(e);
                break;
            case TouchEvent.TYPE_LOST:
                OnTouchLost(e);
                break;
        }
    }

    /// <summary>A finger down on the bar's area takes the knob.</summary>
    public void OnTouchDown(TouchEvent e)
    {
        if (touchRectBar_.IsHit(e.x, e.y))
        {
            state_ = STATE.DRAG;
            DragScrollBar(e);
        }
    }

    public void OnTouchDrag(TouchEvent e)
    {
        if (state_ == STATE.DRAG)
        {
            DragScrollBar(e);
        }
    }

    /// <summary>Let go, the knob goes back onto the current step's place.</summary>
    public void OnTouchLost(TouchEvent e)
    {
        scrollValue_ = Math.Min(selectingNum_ * _step(), _bottom());
        state_ = STATE.STAY;
    }

    /// <summary>The knob's middle follows the finger, within the bar.</summary>
    public void DragScrollBar(TouchEvent e)
    {
        if (Orientation != ScrollList.OrientationId.Horizontal)
        {
            scrollValue_ = e.y - _step() / 2 - touchRectBar_.y;
        }
        if (scrollValue_ < 0)
        {
            scrollValue_ = 0;
        }
        if (scrollValue_ > _bottom())
        {
            scrollValue_ = _bottom();
        }
    }

    /// <summary>
    /// Where the bar <see cref="Draw"/> paints at (x, y) of the game area takes its touches, registered in
    /// the update's place pass of its owner: the bar with a margin round it, or the whole game screen while
    /// dragged, so that the finger may leave the bar.
    /// </summary>
    public void Place(int x, int y)
    {
        touchRectBar_.x = x - TOUCH_MARGIN;
        touchRectBar_.y = y - TOUCH_MARGIN;
        touchRectBar_.width = Width + 2 * TOUCH_MARGIN;
        touchRectBar_.height = Height + 2 * TOUCH_MARGIN;
        if (!SubFormEx.KeyIds.TryGetValue(Key.STATE.KEYCLICK, out int kind))
        {
            return;
        }
        if (state_ == STATE.DRAG)
        {
            VfGameView? view = VfGameView.GetInstance();
            int w = view?.GetGameWidth() ?? VfGameView.GAME_WIDTH, h = view?.GetGameHeight() ?? VfGameView.GAME_WIDTH;
            VfGameView.AddTouch(null, kind, 0, 0, w, h / 2, DRAG_VALUE, null);
            VfGameView.AddTouch(null, kind, 0, h / 2, w, h / 2, DRAG_VALUE, null);
            return;
        }
        VfGameView.AddTouch(null, kind, touchRectBar_.x, touchRectBar_.y, touchRectBar_.width, touchRectBar_.height, DRAG_VALUE, null);
    }

    /// <summary>Paints the bar at (x, y); its touch areas are <see cref="Place"/>'s.</summary>
    public void Draw(Graphics g, int x, int y)
    {
        DrawScrollBar(g, x, y, Width, Height, MaxNum, 1, scrollValue_, 255, ColorBar, ColorBg, ColorBorder, 0);
    }
    /// <summary>
    /// A vertical bar with its knob <paramref name="pos"/> pixels down (negative positions at the top), a
    /// knob's length being the bar's share of <paramref name="numView"/> of <paramref name="maxNum"/>.
    /// </summary>
    public static void DrawScrollBar(Graphics g, int x, int y, int width, int height, int maxNum, int numView, int pos, int alpha, int colorBar,
        int colorBg, int colorBorder, int lineHeight)
    {
        int knob = numView > 0 && numView < maxNum ? ScrollList.GetScrollBarSize(height, maxNum, numView) : 0;
        ScrollList.PaintBar(g, x, y, width, height, alpha, colorBg, colorBorder, colorBar, x + 1, y + 1 + Math.Max(pos, 0), width - 2, knob);
    }
}
