using System.Collections;
using velmo.framework.ui;
using velmo.quarn.graph;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.component;

/// <summary>
/// A one-row or one-column list that the player drags, flicks and taps. It paints nothing of its own
/// but an optional background: the owner's render callback paints every item, and a chosen item is
/// reported through <see cref="OnDecided"/> or read from <see cref="DecidedIndex"/>.
/// </summary>
/// <remarks>
/// Coordinates are game pixels of the graphics context that draws the list, its origin included;
/// touches are turned into the same coordinates. Main thread only.
/// </remarks>
public class SwipeComponent : ComponentBase
{
    public enum Directions
    {
        Horizontal = 0,
        Vertical = 1,
    }

    /// <summary>One entry of the list.</summary>
    public class Item
    {
        /// <summary>Left and top edge at the last layout, offsets included; what the hit test uses.</summary>
        public int x_;
        public int y_;

        // Laid out by the last draw. An item left out as too far outside keeps an old place, which
        // must not take a touch meant for the item now shown there.
        internal bool placed_;

        /// <summary>The position in the list, fixed when the item was added.</summary>
        public int Index { get; set; }

        /// <summary>True only while the item is painted pressed, inside the render callbacks of one draw.</summary>
        public bool Focus { get; set; }

        public int Width { get; set; }

        public int Height { get; set; }

        public bool Enable { get; set; } = true;

        /// <summary>An invisible item keeps its place but is not painted.</summary>
        public bool Visible { get; set; } = true;

        public int OffsetX { get; set; }

        public int OffsetY { get; set; }

        public object? Data { get; set; }
    }

    public delegate void ItemRenderDelegate(Graphics g, int x, int y, int width, int height, Item item);

    /// <summary>Reports a chosen item; true asks the list to dispose itself.</summary>
    public delegate bool DecidedDelegate(SwipeComponent com, Item item);

    public delegate void CreateDelegate(SwipeComponent com);

    // Past this many pixels from the touch's start a drag scrolls; up to it the press stays.
    private const int DEAD_ZONE = 4;
    private const int CULL_MARGIN = 60;

    public static readonly int TID_SWIPEBOX = VfGameView.CreateTouchComponent(0, 0, 0, 0, false, true, OnTouchSwipe);

    private int scrollBegin_;
    private int scrollValue_;
    private int scrollLargeChange_;
    private int scrollMaximum_;
    private bool isTouch_;
    private bool isFlick_;
    private bool brake_;
    private float scrollSpeed_;
    private bool isLock_;
    private Point offset_;
    private int select_;
    private int firstSelect_;
    private int decide_;
    private int decideDelay_;
    private int drawFrame_;
    private readonly PointF[] dragPoints_;
    private int dragCount_;
    private Item? focusItem_;
    private int focusFrame_;
    private readonly int componentKey_ = 0;
    private readonly int decideDelayFrame_;
    private float scale_ = 1f;
    private readonly int[] marker_tmp = new int[5];

    public SwipeComponent(string? name, int itemWidth, int itemHeight, int itemMargin, ItemRenderDelegate? itemRenderer, Directions direction)
        : base(name)
    {
        select_ = -1;
        decide_ = -1;
        FocusLight = true;
        Selectable = true;
        FocusScale = true;
        Scollable = true;
        ItemSize = new Size(itemWidth, itemHeight);
        ItemRenderer = itemRenderer;
        ItemMargin = itemMargin;
        Direction = direction;
        dragPoints_ = new PointF[4];
        decideDelayFrame_ = 1;
        dragCount_ = 0;
        Clear();
    }

    public Size ItemSize { get; set; }

    public int ItemMargin { get; set; }

    public Directions Direction { get; set; }

    public bool Selectable { get; set; }

    public Item[] Items { get; set; } = System.Array.Empty<Item>();

    /// <summary>Widens the background and the touch rectangle beyond the area.</summary>
    public Padding SwipeSpace { get; set; } = new Padding(0, 0, 0, 0);

    /// <summary>Widens each item's hit box.</summary>
    public Padding ItemSpace { get; set; } = new Padding(0, 0, 0, 0);

    public ItemRenderDelegate? ItemRenderer { get; set; }

    /// <summary>Paints the light over a pressed item; without it the item is painted a second time, additively.</summary>
    public ItemRenderDelegate? LightingRenderer { get; set; }

    public DecidedDelegate? OnDecided { get; set; }

    public bool FocusLight { get; set; }

    public bool FocusScale { get; set; }

    public Item? MarkingItem { get; set; }

    /// <summary>The item that was marked when the present touch began.</summary>
    public Item? OnMarkingItem { get; set; }

    /// <summary>Choose at the touch's start instead of at its release.</summary>
    public bool SingleTouch { get; set; }

    /// <summary>Marker mode: a first tap marks an item, a tap on the marked item chooses it.</summary>
    public bool UserMarker { get; set; }

    /// <summary>The list scrolls; when false it stays put and a drag slides the press from item to item.</summary>
    public bool Scollable { get; set; }

    public int Count => Items.Length;

    /// <summary>The scroll position along the axis; 0 shows the start of the content.</summary>
    public int ScrollValue => scrollValue_;

    /// <summary>The largest resting scroll position at the last draw.</summary>
    public int ScrollMaximum => scrollMaximum_;

    /// <summary>The visible length along the axis at the last draw.</summary>
    public int ScrollLargeChange => scrollLargeChange_;

    /// <summary>Pixels per draw the list still glides by.</summary>
    public float ScrollSpeed => scrollSpeed_;

    public bool IsFlick => isFlick_;

    public Item? FocusItem => focusItem_;

    public Item AddItem(object? data) => AddItem(data, ItemSize.Width, ItemSize.Height);

    public Item AddItem(object? data, int width, int height)
    {
        var item = new Item { Index = Items.Length, Width = width, Height = height, Data = data, Focus = false };
        Items = velmo.quarn.util.ArrayUtil.Add(Items, item)!;
        return item;
    }

    public void AddItems(int num)
    {
        for (int i = 0; i < num; i++)
        {
            AddItem(null, ItemSize.Width, ItemSize.Height);
        }
    }

    public void AddItems(IEnumerable? items)
    {
        if (items == null)
        {
            return;
        }
        foreach (object? o in items)
        {
            AddItem(o);
        }
    }

    /// <summary>Empties the list and forgets the press and the choice; the scroll and the marker stay.</summary>
    public void Clear()
    {
        Items = System.Array.Empty<Item>();
        focusItem_ = null;
        select_ = -1;
        decide_ = -1;
    }

    /// <summary>The extent of the items with the gaps between them; across the axis the tallest (widest) item or the default size.</summary>
    public Size ItemArea
    {
        get
        {
            Item[] items = Items;
            int gaps = ItemMargin * System.Math.Max(items.Length - 1, 0);
            if (Direction == Directions.Horizontal)
            {
                int w = 0, h = ItemSize.Height;
                for (int i = 0; i < items.Length; i++)
                {
                    w += items[i].Width;
                    h = System.Math.Max(h, items[i].Height);
                }
                return new Size(w + gaps, h);
            }
            int hh = 0, ww = ItemSize.Width;
            for (int i = 0; i < items.Length; i++)
            {
                hh += items[i].Height;
                ww = System.Math.Max(ww, items[i].Width);
            }
            return new Size(ww, hh + gaps);
        }
    }

    /// <summary>Before the first completed draw this is the item the first draw scrolls to the middle.</summary>
    public int SelectedIndex
    {
        get => select_;
        set
        {
            if (drawFrame_ == 0)
            {
                firstSelect_ = value;
            }
            else
            {
                select_ = value;
            }
        }
    }

    public Item? SelectedItem => _at(select_);

    /// <summary>The chosen item's index once the decision has been drawn; -1 before and without one.</summary>
    public int DecidedIndex => decideDelay_ < 1 ? decide_ : -1;

    public Item? DecidedItem => decideDelay_ >= 1 ? null : _at(decide_);

    private Item? _at(int index) => index >= 0 && index < Items.Length ? Items[index] : null;

    public void CancelDecide()
    {
        focusItem_ = null;
        decide_ = -1;
    }

    public void SetMarker(int index)
    {
        MarkingItem = null;
        if (index == -1)
        {
            return;
        }
        Item[] items = Items;
        for (int i = 0; i < items.Length; i++)
        {
            if (items[i].Index == index)
            {
                MarkingItem = items[i];
                return;
            }
        }
    }

    public void SetItemRender(ItemRenderDelegate? render) => ItemRenderer = render;

    public void SetLightingRender(ItemRenderDelegate? render) => LightingRenderer = render;

    /// <summary>Whether the game view's last touch lies on a swipe list's rectangle.</summary>
    public bool IsTouch() => VfGameView.GetInstance()?.CheckTouch(TID_SWIPEBOX, componentKey_) ?? false;

    /// <summary>
    /// Immediate-mode use, in two halves with the same arguments: the update's place pass makes the list of
    /// this name in the current component (else the current form) on the first call, places it over
    /// <paramref name="area"/> and registers it with Place, and the paint stands it there and draws it with Draw.
    /// </summary>
    public static SwipeComponent Place(string name, Rect area, int itemWidth, int itemHeight, int itemMargin, IEnumerable? items, ItemRenderDelegate? itemRenderer, CreateDelegate? onCreate, DecidedDelegate? onDecided, Directions direction)
    {
        SwipeComponent com = _find(name, itemWidth, itemHeight, itemMargin, items, itemRenderer, onCreate, onDecided, direction);
        com.SetPosition(area.X, area.Y, area.Width, area.Height);
        com.Place();
        return com;
    }

    public static SwipeComponent Draw(Graphics g, string name, Rect area, int itemWidth, int itemHeight, int itemMargin, IEnumerable? items, ItemRenderDelegate? itemRenderer, CreateDelegate? onCreate, DecidedDelegate? onDecided, Directions direction)
    {
        SwipeComponent com = _find(name, itemWidth, itemHeight, itemMargin, items, itemRenderer, onCreate, onDecided, direction);
        com.SetPosition(area.X, area.Y, area.Width, area.Height);
        com.Draw(g);
        return com;
    }

    private static SwipeComponent _find(string name, int itemWidth, int itemHeight, int itemMargin, IEnumerable? items, ItemRenderDelegate? itemRenderer, CreateDelegate? onCreate, DecidedDelegate? onDecided, Directions direction)
    {
        IComponentContainer? container = Container();
        SwipeComponent? com = Find<SwipeComponent>(name);
        if (com == null)
        {
            com = new SwipeComponent(name, itemWidth, itemHeight, itemMargin, itemRenderer, direction);
            com.AddItems(items);
            com.OnDecided = onDecided;
            onCreate?.Invoke(com);
            AddTo(container, com, DisplayModes.Manual, 0);
        }
        return com;
    }

    // ---------------------------------------------------------------- placing and drawing

    /// <summary>
    /// The update's place pass: the list coasts, is laid out (each item's place, the scroll's reach) and
    /// registers its area, all in game-area pixels; the paint draws the items where they were laid out.
    /// </summary>
    public override void OnPlace(float x, float y, float width, float height)
    {
        VfGameView? view = VfGameView.GetInstance();
        // The list's touches come in the view's own pixels.
        scale_ = 1f;
        offset_ = new Point(0, 0, 0);
        bool touching = view != null && view.IsTouch();
        bool allowed = true;
        if (touching && !IsTouch())
        {
            // A touch that began elsewhere must not be taken over by a list it slides onto.
            allowed = !Scollable;
        }
        if (!isTouch_)
        {
            _inertia();
        }
        focusFrame_ = focusItem_ != null && decide_ == -1 ? System.Math.Min(focusFrame_ + 1, 2) : System.Math.Max(focusFrame_ - 1, 0);
        if (decideDelay_ > 0)
        {
            decideDelay_--;
        }
        _layOut(x, y, width, height);
        FormManagerBase? fm = FormManagerBase.GetInstance();
        if (fm != null && fm.GetCurrentForm() != fm.GetTopForm())
        {
            return;
        }
        if (view == null || !view.registTouch)
        {
            return;
        }
        if (allowed)
        {
            Padding s = SwipeSpace;
            int X = (int)x, Y = (int)y, W = (int)(x + width) - X, H = (int)(y + height) - Y;
            TouchComponent? c = VfGameView.AddTouch(null, TID_SWIPEBOX, X - s.Left, Y - s.Top, s.Left + W + s.Right, s.Top + H + s.Bottom, componentKey_, TouchOption.Create(TouchOption.FLAG_MAX_PRIORITY));
            c?.SetPaint(X, Y);
        }
        drawFrame_++;
    }

    // Where each item stands this frame (those far outside the list are not placed) and how far the list scrolls.
    private void _layOut(float x, float y, float width, float height)
    {
        bool horizontal = Direction == Directions.Horizontal;
        Size area = ItemArea;
        int view_ = (int)(horizontal ? width : height);
        int content = (horizontal ? area.Width : area.Height) + 2 * ItemMargin;
        scrollMaximum_ = System.Math.Max(content - view_, 0);
        scrollLargeChange_ = view_;
        int lead = view_ / 2 - content / 2;
        if (view_ < lead + content)
        {
            lead = view_ - content;
        }
        if (lead < 0)
        {
            lead = 0;
        }
        Item[] items = Items;
        if (drawFrame_ == 0)
        {
            _scrollToFirst(items, horizontal, lead, view_);
        }
        int px, py, stepX, stepY;
        Size size = ItemSize;
        if (horizontal)
        {
            px = (int)(x + lead + ItemMargin - scrollValue_);
            py = (int)(y + height * 0.5f - size.Height / 2);
            stepX = size.Width + ItemMargin;
            stepY = 0;
        }
        else
        {
            px = (int)(x + width * 0.5f - size.Width / 2);
            py = (int)(y + lead + ItemMargin - scrollValue_);
            stepX = 0;
            stepY = size.Height + ItemMargin;
        }
        for (int i = 0; i < items.Length; i++, px += stepX, py += stepY)
        {
            Item item = items[i];
            item.placed_ = !(px + size.Width + CULL_MARGIN < x || px - CULL_MARGIN > x + width || py + size.Height + CULL_MARGIN < y || py - CULL_MARGIN > y + height);
            item.x_ = px + item.OffsetX;
            item.y_ = py + item.OffsetY;
        }
    }

    public override void OnDraw(Graphics g, float x, float y, float width, float height)
    {
        VfGameView? view = VfGameView.GetInstance();
        int gw = view?.GetGameWidth() ?? VfGameView.GAME_WIDTH;
        int gh = view?.GetGameHeight() ?? VfGameView.GAME_WIDTH;
        // A list over the whole view is laid out in the view's own coordinates, wherever the caller stands.
        bool pushed = x == 0 && y == 0 && width == gw && height == gh;
        if (pushed)
        {
            g.PushOrigin(0, 0, false);
        }
        try
        {
            Padding space = SwipeSpace;
            if ((uint)BackColor >> 24 > 0)
            {
                g.FillRect(x - space.Left, y - space.Top, width + space.Left + space.Right, height + space.Top + space.Bottom, BackColor);
            }
            bool touching = view != null && view.IsTouch();
            Item[] items = Items;
            for (int i = 0; i < items.Length; i++)
            {
                if (items[i].placed_)
                {
                    _paintItem(g, view, touching, items[i]);
                }
            }
        }
        finally
        {
            if (pushed)
            {
                g.PopOrigin();
            }
        }
    }

    // The first draw scrolls the chosen item to the middle of the view.
    private void _scrollToFirst(Item[] items, bool horizontal, int lead, int view)
    {
        int v = lead + ItemMargin - view / 2;
        for (int i = 0; i < firstSelect_ && i < items.Length; i++)
        {
            v += (horizontal ? items[i].Width : items[i].Height) + ItemMargin;
        }
        if (firstSelect_ >= 0 && firstSelect_ < items.Length)
        {
            v += (horizontal ? items[firstSelect_].Width : items[firstSelect_].Height) / 2;
        }
        scrollValue_ = System.Math.Clamp(v, 0, scrollMaximum_);
    }

    private void _inertia()
    {
        int v = scrollValue_;
        float s = scrollSpeed_;
        int M = scrollMaximum_;
        if (isFlick_ && !brake_)
        {
            float t = float.NaN;
            if (v - s < 0)
            {
                t = v / System.Math.Abs(s);
            }
            if (v - s > M)
            {
                t = (M - v) / System.Math.Abs(s);
            }
            if (!float.IsNaN(t))
            {
                // The step would cross an end: the rest of it runs at a fifth of the speed.
                t = System.Math.Max(t, 0);
                brake_ = true;
                float slow = s / 5;
                scrollSpeed_ = slow;
                scrollValue_ = v - (int)(t * s) - (int)((1 - t) * slow);
            }
            else
            {
                scrollValue_ = v - (int)s;
                scrollSpeed_ = s / 1.75f;
            }
            return;
        }
        // Braking after a flick pulls back by thirds, a list let go without one by halves.
        int pull = isFlick_ ? 3 : 2;
        scrollValue_ = v - (int)s;
        scrollSpeed_ = s / 1.75f;
        if (scrollValue_ < 0)
        {
            scrollValue_ += System.Math.Max(-scrollValue_ / pull, 1);
        }
        if (scrollValue_ > M)
        {
            scrollValue_ += System.Math.Min((M - scrollValue_) / pull, -1);
        }
    }

    private void _paintItem(Graphics g, VfGameView? view, bool touching, Item item)
    {
        int dx = item.x_, dy = item.y_;
        if (!item.Visible)
        {
            return;
        }
        bool pressed = item == focusItem_;
        item.Focus = pressed && decide_ == -1;
        bool scaled = pressed && FocusScale;
        if (scaled)
        {
            float s = Graph.Easing(1f, 0.95f, 2f, focusFrame_, 0f);
            g.PushMatrix(Matrix.ScaleTemporary(s, s, item.Width / 2, item.Height / 2));
            g.BeginLocalCoordination(ref dx, ref dy);
        }
        ItemRender(g, dx, dy, item);
        if (item.Focus && FocusLight)
        {
            if (LightingRenderer != null)
            {
                LightingRenderer(g, dx, dy, item.Width, item.Height, item);
            }
            else
            {
                g.PushRenderMode(Graphics.OP_ADD, 128, 255);
                ItemRender(g, dx, dy, item);
                g.PopRenderMode();
            }
        }
        if (scaled)
        {
            g.EndLocalCoordination();
            g.PopMatrix();
        }
        if (UserMarker && item == MarkingItem && !touching && view != null)
        {
            // Framed at its unscaled place, also while it is drawn pressed.
            marker_tmp[0] = 1;
            marker_tmp[1] = g.GetOriginX() + item.x_ - 4;
            marker_tmp[2] = g.GetOriginY() + item.y_ - 2;
            marker_tmp[3] = item.Width + 8;
            marker_tmp[4] = item.Height + 4;
            view.AddDelayPaintBuffer(g, marker_tmp);
        }
        item.Focus = false;
    }

    private void ItemRender(Graphics g, int x, int y, Item item)
    {
        ItemRenderer?.Invoke(g, x, y, item.Width, item.Height, item);
    }

    // ---------------------------------------------------------------- touches

    /// <summary>The handler of <see cref="TID_SWIPEBOX"/>; the sender is the list that registered the touched rectangle.</summary>
    public static void OnTouchSwipe(object? sender, SurfaceBase surface, int id, int type, int value, TouchEvent e)
    {
        (sender as SwipeComponent)?._onTouchSwipe(type, value, e);
    }

    private void _onTouchSwipe(int type, int value, TouchEvent e)
    {
        if (value != componentKey_)
        {
            return;
        }
        if (decide_ == -1)
        {
            var p = new PointF(offset_.X + (int)(scale_ * e.x), offset_.Y + (int)(scale_ * e.y), 0);
            bool start = type == TouchEvent.TYPE_DOWN || type == TouchEvent.TYPE_MOVE || (type == TouchEvent.TYPE_DRAG && !Scollable);
            if (start)
            {
                _startTouch(p);
            }
            else if (type == TouchEvent.TYPE_ON)
            {
                dragPoints_[dragCount_ % 4] = p;
                dragCount_++;
            }
            else if (type == TouchEvent.TYPE_DRAG)
            {
                _drag(Direction == Directions.Vertical ? e.dy : e.dx);
            }
        }
        if (type == TouchEvent.TYPE_UP || type == TouchEvent.TYPE_LOST)
        {
            isTouch_ = false;
        }
        bool goesOn = type == TouchEvent.TYPE_DOWN || type == TouchEvent.TYPE_UP || type == TouchEvent.TYPE_LOST
            || (!Scollable && (type == TouchEvent.TYPE_MOVE || type == TouchEvent.TYPE_DRAG));
        if (!goesOn)
        {
            return;
        }
        if (Selectable)
        {
            _choose(type);
        }
        if (type == TouchEvent.TYPE_UP && Scollable)
        {
            _flick();
        }
    }

    private void _startTouch(PointF p)
    {
        isLock_ = true;
        isTouch_ = true;
        isFlick_ = false;
        brake_ = false;
        focusItem_ = null;
        scrollSpeed_ = 0;
        OnMarkingItem = MarkingItem;
        MarkingItem = null;
        scrollBegin_ = scrollValue_;
        dragPoints_[0] = p;
        dragCount_ = 1;
        if (!Selectable)
        {
            return;
        }
        Item[] items = Items;
        Padding sp = ItemSpace;
        for (int i = 0; i < items.Length; i++)
        {
            Item it = items[i];
            if (!it.Enable || !it.placed_)
            {
                continue;
            }
            if (p.X >= it.x_ - sp.Left && p.X <= it.x_ + it.Width + sp.Right && p.Y >= it.y_ - sp.Top && p.Y <= it.y_ + it.Height + sp.Bottom)
            {
                focusItem_ = it;
                focusFrame_ = 0;
                return;
            }
        }
    }

    private void _drag(int d)
    {
        if (System.Math.Abs(d) <= DEAD_ZONE && isLock_)
        {
            return;
        }
        isLock_ = false;
        int v = scrollBegin_ - d;
        int M = scrollMaximum_;
        if (v < 0)
        {
            v /= 2;
        }
        scrollValue_ = v > M ? M + (v - M) / 2 : v;
        // Scrolling cancels the press.
        focusItem_ = null;
    }

    private void _choose(int type)
    {
        if (type == TouchEvent.TYPE_LOST || (SingleTouch && type == TouchEvent.TYPE_UP))
        {
            focusItem_ = null;
        }
        Item? f = focusItem_;
        if (f != null)
        {
            select_ = f.Index;
        }
        if (type != TouchEvent.TYPE_UP && !(type == TouchEvent.TYPE_DOWN && SingleTouch))
        {
            return;
        }
        if (f == null)
        {
            return;
        }
        if (UserMarker && f != OnMarkingItem)
        {
            MarkingItem = f;
            select_ = f.Index;
            return;
        }
        decide_ = f.Index;
        decideDelay_ = decideDelayFrame_;
    }

    // The speed is the largest step among the newest samples, so the content goes on the way the finger went.
    private void _flick()
    {
        int n = dragCount_;
        float bx = 0, by = 0;
        int pairs = n >= 2 && !isLock_ ? System.Math.Min(3, n - 1) : 0;
        for (int k = 0; k < pairs; k++)
        {
            PointF newer = dragPoints_[(n - 1 - k) % 4];
            PointF older = dragPoints_[(n - 2 - k) % 4];
            float ddx = newer.X - older.X, ddy = newer.Y - older.Y;
            if (k == 0 || System.Math.Abs(ddx) > System.Math.Abs(bx))
            {
                bx = ddx;
            }
            if (k == 0 || System.Math.Abs(ddy) > System.Math.Abs(by))
            {
                by = ddy;
            }
        }
        scrollSpeed_ = Direction == Directions.Vertical ? by : bx;
        if (System.Math.Abs(scrollSpeed_) >= 1)
        {
            isFlick_ = true;
        }
    }

    // ---------------------------------------------------------------- update

    /// <summary>Hands a drawn decision to the owner: true from the callback disposes the list, else the list can be chosen again.</summary>
    public override void OnUpdate()
    {
        if (decideDelay_ > 0 || decide_ == -1 || OnDecided == null)
        {
            return;
        }
        Item? item = _at(decide_);
        if (item == null)
        {
            CancelDecide();
            return;
        }
        if (OnDecided(this, item))
        {
            Dispose();
        }
        else
        {
            CancelDecide();
        }
    }
}
