/*
 * Keeps one float position that touch, the game view's scroll bar and outside writes all change,
 * and that readers get back clamped and truncated to an int. A swipe runs from OnPlace, which
 * registers the touch area, through the static OnTouchScroll to _touch and _drag, which move the
 * position and leave a speed behind. OnUpdate then brings the position back into range and spends
 * that speed once no finger holds the area. In scroll bar style the view reads and writes the
 * position through GetTouchValue and SetTouchValue. Orientation only selects the axis that _drag
 * reads.
 */
using velmo.framework.ui;
using velmo.quarn.graph;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.component;

/// <summary>
/// A scroll position between a minimum and a maximum for a view that shows <see cref="LargeChange"/>
/// units at once. As a swipe area it follows the finger one unit per pixel, coasts after the finger is
/// lifted and resists past its ends; as a scroll bar it trades its position with the game view's bar.
/// </summary>
public class ScrollComponent : ComponentBase
{
    public enum ScrollStyles
    {
        Swipe = 0,
        ScrollBar = 1,
    }

    public enum Orientations
    {
        Vertical = 0,
        Horizontal = 1,
    }

    public static readonly int TID_SCROLL = VfGameView.CreateTouchComponent(0, 0, 0, 0, false, true, OnTouchScroll);

    private float scroll_;
    /// <summary>
    /// True from touch down until the finger has moved more than 3 pixels; meanwhile _drag ignores
    /// movement and OnPlace registers the held area as pass-through.
    /// </summary>
    private bool scrollLock_;
    private Point scrollOnDown_;
    /// <summary>
    /// Signed speed, positive towards the maximum. _drag sets it, OnUpdate shrinks it, and a new
    /// touch or Reset zeroes it.
    /// </summary>
    private float scrollFriction_;
    private int lastScrollSpeed_;
    private int minimum_;
    private int maximum_;
    private int largeChange_;
    /// <summary>
    /// One array reused by the place and draw passes, so _barArgs refills it before either hands it
    /// over.
    /// </summary>
    private readonly int[] barArgs_ = new int[3];

    public ScrollComponent(string? name, Orientations orientation, ScrollStyles style, int minimum, int maximum, int largeChange)
        : base(name)
    {
        Orientation = orientation;
        Style = style;
        minimum_ = minimum;
        maximum_ = maximum;
        largeChange_ = largeChange;
        scroll_ = minimum;
    }

    public bool AutoSelection { get; set; } = true;

    public Orientations Orientation { get; set; }

    public ScrollStyles Style { get; set; }

    /// <summary>
    /// Set once a drag moves the position and cleared by a leave or cancel event; coasting in
    /// OnUpdate does not set it.
    /// </summary>
    public bool IsScrolling { get; set; }

    public int Minimum
    {
        get => minimum_;
        set => minimum_ = value;
    }

    public int Maximum
    {
        // Widens a range shorter than one view to exactly one view: minimum 0, maximum 3 and large
        // change 5 read as 5, which makes _limit 0. The setter stores its value unchanged.
        get => maximum_ - minimum_ < largeChange_ ? minimum_ + largeChange_ : maximum_;
        set => maximum_ = value;
    }

    public int LargeChange
    {
        get => largeChange_;
        set => largeChange_ = value;
    }

    /// <summary>The largest position; never below the minimum.</summary>
    private int _limit => System.Math.Max(minimum_, Maximum - largeChange_);

    public int Value
    {
        get => (int)AdjustScroll(scroll_);
        // Stored without a range check; the getter clamps on reading and the next OnUpdate clamps
        // the field itself.
        set => scroll_ = value;
    }

    /// <summary>The inertia speed in units per update.</summary>
    public float Friction => scrollFriction_;

    public float AdjustScroll(float value) => System.Math.Clamp(value, minimum_, _limit);

    public void Reset()
    {
        scrollFriction_ = 0;
        lastScrollSpeed_ = 0;
        scroll_ = minimum_;
    }

    public override TouchValue GetTouchValue(int type, int index)
    {
        if (Style == ScrollStyles.ScrollBar && type == VfGameView.VALUE_SCROLL)
        {
            return new TouchValue((int)scroll_);
        }
        return base.GetTouchValue(type, index);
    }

    public override bool SetTouchValue(int type, int value)
    {
        if (Style == ScrollStyles.ScrollBar && type == VfGameView.VALUE_SCROLL)
        {
            scroll_ = value;
            return true;
        }
        return base.SetTouchValue(type, value);
    }

    public override void OnUpdate()
    {
        int limit = _limit;
        // Pulls back overshoot left by _drag and out-of-range writes. It has to come before the
        // coasting step, whose distances to the ends assume a position within range.
        scroll_ = System.Math.Clamp(scroll_, minimum_, limit);
        if (scrollFriction_ == 0)
        {
            return;
        }
        float v = scrollFriction_;
        if (!(VfGameView.GetInstance()?.CheckTouch(TID_SCROLL) ?? false))
        {
            // Cuts the step to the distance left, so coasting stops exactly at an end: at 95 with
            // limit 100, a speed of 8 becomes 5.
            v = v < 0 ? System.Math.Max(v, minimum_ - scroll_) : System.Math.Min(v, limit - scroll_);
            scrollFriction_ = v;
            scroll_ += v;
        }
        // Decays even while the finger is down, so holding still before lifting weakens the coast.
        // A speed of 10 continues as 7.8, then about 6.1.
        scrollFriction_ = v * 0.78f;
    }

    public override void OnPlace(float x, float y, float width, float height)
    {
        switch (Style)
        {
            case ScrollStyles.ScrollBar:
                _barArgs();
                VfGameView.AddTouch(null, VfGameView.ID_VSCROLLBAR, (int)(x + width - 6), (int)(y + 1), 6, (int)(height - 2), VfGameView.VALUE_SCROLL, TouchOption.Create(barArgs_));
                break;
            case ScrollStyles.Swipe:
                VfGameView? view = VfGameView.GetInstance();
                int gw = view?.GetGameWidth() ?? VfGameView.GAME_WIDTH;
                int gh = view?.GetGameHeight() ?? VfGameView.GAME_WIDTH;
                if (VfGameView.GetInstance()?.CheckTouch(TID_SCROLL) ?? false)
                {
                    // The drag keeps reaching the component wherever the finger goes.
                    TouchOption held = TouchOption.Drag(1, 1);
                    // Before the drag starts, the touch still passes through to other areas; once
                    // unlocked, the drag is kept here.
                    held.flag = scrollLock_ ? TouchOption.FLAG_THROUGH : 0;
                    VfGameView.AddTouch(null, TID_SCROLL, 0, 0, gw, gh, 0, held);
                    break;
                }
                // A width or height of zero or less means the area reaches from its origin to the
                // view's far edge.
                if (width <= 0) width = gw - x;
                if (height <= 0) height = gh - y;
                TouchOption area = TouchOption.Drag(1, 1);
                area.flag = TouchOption.FLAG_THROUGH;
                VfGameView.AddTouch(null, TID_SCROLL, (int)x, (int)y, (int)width, (int)height, 0, area);
                break;
        }
    }

    // The bar's rows, rows in view and whether a touch selects.
    private void _barArgs()
    {
        // Uses the raw maximum, not the widened Maximum property.
        barArgs_[0] = maximum_ - minimum_;
        barArgs_[1] = largeChange_;
        barArgs_[2] = AutoSelection ? VfGameView.VALUE_SELECT : -1;
    }

    // A swipe area shows nothing; a scroll bar its bar, where the place pass registered it.
    public override void OnDraw(Graphics g, float x, float y, float width, float height)
    {
        if (Style == ScrollStyles.ScrollBar)
        {
            _barArgs();
            VfGameView.GetInstance()?.DrawScrollBar(g, VfGameView.ID_VSCROLLBAR, (int)(x + width - 6), (int)(y + 1), 6, (int)(height - 2), VfGameView.VALUE_SCROLL, barArgs_);
        }
    }

    /// <summary>The handler of <see cref="TID_SCROLL"/>; the sender is the component that registered the area.</summary>
    public static void OnTouchScroll(object? sender, SurfaceBase? surface, int id, int type, int v, TouchEvent e)
    {
        if (sender is ScrollComponent scroll)
        {
            scroll._touch(type, e);
        }
    }

    private void _touch(int type, TouchEvent e)
    {
        switch (type)
        {
            case TouchEvent.TYPE_DOWN:
                scrollOnDown_ = new Point(e.x, e.y, 0);
                scrollLock_ = true;
                scrollFriction_ = 0;
                lastScrollSpeed_ = 0;
                break;
            case TouchEvent.TYPE_LEAVE:
            case TouchEvent.TYPE_CANCEL:
                IsScrolling = false;
                break;
            case TouchEvent.TYPE_GRID_DRAG:
                _drag(e);
                break;
        }
    }

    private void _drag(TouchEvent e)
    {
        bool horizontal = Orientation == Orientations.Horizontal;
        int down = horizontal ? scrollOnDown_.X : scrollOnDown_.Y;
        int at = horizontal ? e.x : e.y;
        int d = horizontal ? e.dx : e.dy;
        // Measured from the touch-down point on the scroll axis only. Movement swallowed here is
        // not made up later: the event that unlocks applies just its own delta.
        if (scrollLock_ && System.Math.Abs(down - at) <= 3)
        {
            // A finger settling after the touch does not scroll.
            return;
        }
        int s = -d;
        lastScrollSpeed_ = s;
        scrollLock_ = false;
        // Takes the new speed when it reverses direction or is faster, otherwise keeps the
        // decaying one. With 7.8 stored, 9 or -2 replaces it and 5 does not, so a slow last event
        // does not kill a flick.
        if (scrollFriction_ * s < 0 || System.Math.Abs(scrollFriction_) < System.Math.Abs(s))
        {
            scrollFriction_ = s;
        }
        if (d == 0)
        {
            return;
        }
        int limit = _limit;
        int dir = d < 0 ? 1 : -1;
        float room = dir == 1 ? limit - scroll_ : scroll_ - minimum_;
        // The part that fits before the end moves one to one. Past the end, room is negative and
        // step becomes 0, leaving the whole movement to the loop below.
        float step = System.Math.Max(System.Math.Min(System.Math.Abs(s), room), 0);
        scroll_ += dir * step;
        float rest = System.Math.Abs(s) - step;
        while (rest > 0)
        {
            float over = dir == 1 ? scroll_ - limit : minimum_ - scroll_;
            rest -= 1;
            // Spends the rest a pixel at a time, each moving less as the overshoot nears half a
            // view. From 95 with limit 100, a 10-pixel drag moves 5 freely and eases the other 5.
            scroll_ += dir * Graph.Easing(1f, 0f, largeChange_ / 2, over, 80);
        }
        IsScrolling = true;
    }
}
