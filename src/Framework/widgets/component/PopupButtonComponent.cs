using System;
using System.Collections.Generic;
using java.lang;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graph;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.component;

/// <summary>
/// A row of picture buttons (frames of the component pack's popup-button set) that rise one after
/// another from the bottom edge of the area when opened and sink back when closed. The row is a
/// horizontal <see cref="SwipeComponent"/>, made on the first draw, which scrolls and chooses; while
/// the row is on screen a touch anywhere else can close it.
/// </summary>
public class PopupButtonComponent : ComponentBase
{
    public enum States
    {
        Hide = 0,
        Open = 1,
        Close = 2,
        Show = 3,
    }

    /// <summary>One button of the row; <see cref="Frame"/> and <see cref="Value"/> are the owner's.</summary>
    public class Button
    {
        private readonly PopupButtonComponent parent_;
        private bool enable_ = true;

        internal Button(PopupButtonComponent parent, int id)
        {
            parent_ = parent;
            Id = id;
        }

        public int Id { get; set; }

        public int Frame { get; set; }

        public int Value { get; set; }

        /// <summary>The registered model of <see cref="Id"/>, or none.</summary>
        public ButtonModel? Model => Id >= 0 && Id < buttonModels_.Count ? buttonModels_[Id] : null;

        /// <summary>The frame of the popup-button set drawn for the button.</summary>
        public int Image => Model?.Image ?? Id;

        public bool Enable
        {
            get => enable_;
            set
            {
                enable_ = value;
                parent_._enableItems(Id, value);
            }
        }
    }

    /// <summary>A registered look: the frame and an optional text; its id is its place in the list.</summary>
    public class ButtonModel
    {
        public ButtonModel(int id, TextContents text, int image)
        {
            Id = id;
            Text = text;
            Image = image;
        }

        public int Id { get; }

        public TextContents Text { get; }

        public int Image { get; }
    }

    public const long OPEN_TIME = 650;
    public const long SHIFT_TIME = 50;

    // A button rises for RISE ms and settles for SETTLE ms more.
    private const long RISE = 325;
    private const long SETTLE = 100;
    // Closing starts from here at the latest: just after the last button has risen, before it settles.
    private const long CLOSE_FROM = 350;
    private const int ITEM_SIZE = 50;

    private static List<ButtonModel> buttonModels_ => buttonModelsSlot_.Value!;
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<List<ButtonModel>> buttonModelsSlot_ = new ContextLocal<List<ButtonModel>>(() => new List<ButtonModel>());

    public static readonly int TOUCH_BACK = VfGameView.CreateTouchComponent(0, 0, 0, 0, false, true, CallOnTouchBack);

    private bool open_;
    private long lastTime_;
    private long openTime_;
    private SwipeComponent? swipeBox_;
    private readonly SwipeComponent.ItemRenderDelegate itemRender_;
    private readonly SwipeComponent.DecidedDelegate swipeDecided_;

    public PopupButtonComponent(string? name, object? option)
        : base(name)
    {
        TextOffset = new Point(8, 7, 0);
        itemRender_ = ItemRender;
        swipeDecided_ = OnSwipeDecided;
        Clear();
        Option = option;
    }

    public Point TextOffset { get; set; }

    public Button[] Buttons { get; set; } = Array.Empty<Button>();

    public int DecidedIndex { get; set; } = -1;

    /// <summary>A touch outside the row closes it.</summary>
    public bool AutoClose { get; set; }

    public int Count => Buttons.Length;

    /// <summary>The row's swipe list while it is on screen; none before the first draw and after closing.</summary>
    public SwipeComponent? SwipeBox => swipeBox_;

    public Button? DecidedButton => DecidedIndex >= 0 && DecidedIndex < Buttons.Length ? Buttons[DecidedIndex] : null;

    public void CancelDecide() => DecidedIndex = -1;

    /// <summary>Registers a look and answers its id.</summary>
    public static int Regist(TextContents text, int image)
    {
        int id = buttonModels_.Count;
        buttonModels_.Add(new ButtonModel(id, text, image));
        return id;
    }

    public Button Add(int id)
    {
        var button = new Button(this, id);
        Buttons = velmo.quarn.util.ArrayUtil.Add(Buttons, button)!;
        swipeBox_?.AddItem(button);
        return button;
    }

    public void Clear()
    {
        Buttons = Array.Empty<Button>();
        _disposeSwipe();
        DecidedIndex = -1;
    }

    private long _shownTime => Buttons.Length * SHIFT_TIME + OPEN_TIME;

    public void Open(bool skip)
    {
        open_ = true;
        lastTime_ = JSystem.CurrentTimeMillis();
        if (skip)
        {
            openTime_ = _shownTime;
        }
        DecidedIndex = -1;
        if (swipeBox_ != null)
        {
            swipeBox_.Selectable = true;
        }
    }

    public void Close(bool skip)
    {
        open_ = false;
        lastTime_ = JSystem.CurrentTimeMillis();
        if (skip)
        {
            openTime_ = 0;
        }
        openTime_ = System.Math.Min(openTime_, Buttons.Length * SHIFT_TIME + CLOSE_FROM);
        DecidedIndex = -1;
        if (swipeBox_ != null)
        {
            swipeBox_.Selectable = false;
        }
    }

    public States State
    {
        get
        {
            if (!open_)
            {
                return openTime_ <= 0 ? States.Hide : States.Close;
            }
            return openTime_ < _shownTime ? States.Open : States.Show;
        }
    }

    /// <summary>Draws extra content on a button.</summary>
    public virtual void OnItemRender(Graphics g, int x, int y, int width, int height, Button button)
    {
    }

    /// <summary>A choice of <paramref name="button"/>; true closes the row.</summary>
    public virtual bool OnDecided(Button button) => false;

    public override void OnUpdate()
    {
    }

    // The swipe items of the first button with this id follow its enable flag.
    private void _enableItems(int id, bool enable)
    {
        if (swipeBox_ == null)
        {
            return;
        }
        int index = -1;
        for (int i = 0; i < Buttons.Length; i++)
        {
            if (Buttons[i].Id == id)
            {
                index = i;
                break;
            }
        }
        SwipeComponent.Item[] items = swipeBox_.Items;
        for (int i = 0; i < items.Length; i++)
        {
            if (items[i].Index == index)
            {
                items[i].Enable = enable;
            }
        }
    }

    private void _disposeSwipe()
    {
        swipeBox_?.Dispose();
        swipeBox_ = null;
    }

    // The bounds of a frame of the set; without the set (or the frame) a button keeps the default item size.
    private static Rect _frameRect(int frame)
    {
        Seb? seb = R.Framework.Component.PopupBtn;
        if (seb == null || frame < 0 || seb.GetMaxFrame() <= 0)
        {
            return new Rect(0, 0, ITEM_SIZE, ITEM_SIZE);
        }
        return seb.GetBRect(seb.WrapFrame(frame));
    }

    /// <summary>
    /// The update's place pass: the row opens or closes on the clock, its swipe list is made, laid out
    /// along the bottom and placed, and a tap anywhere else falls through to the back kind.
    /// </summary>
    public override void OnPlace(float x, float y, float width, float height)
    {
        Button[] buttons = Buttons;
        int n = buttons.Length;
        if (n == 0)
        {
            return;
        }
        long now = JSystem.CurrentTimeMillis();
        long elapsed = System.Math.Max(now - lastTime_, 0);
        openTime_ = open_ ? openTime_ + elapsed : System.Math.Max(openTime_ - elapsed, 0);
        lastTime_ = now;
        if (!open_ && openTime_ <= 0)
        {
            _disposeSwipe();
            return;
        }
        int sum = 0;
        for (int i = 0; i < n; i++)
        {
            sum += _frameRect(buttons[i].Image).Width;
        }
        int gaps = System.Math.Max(n - 1, 0);
        // Buttons overlap by 3 pixels where a 1-pixel gap does not fit.
        int margin = width < sum + gaps ? -3 : 1;
        int total = sum + margin * gaps;
        if (swipeBox_ == null)
        {
            _makeSwipe(buttons, margin, total);
        }
        SwipeComponent swipe = swipeBox_!;
        _animate(swipe.Items, buttons);
        Size area = swipe.ItemArea;
        float left, listWidth;
        if (width >= total)
        {
            left = System.Math.Clamp(width * 0.5f + x - total / 2, 0, width - total);
            listWidth = total;
        }
        else
        {
            left = 0;
            listWidth = width;
        }
        swipe.SetPosition(left, y + height - area.Height, listWidth, area.Height);
        swipe.Place();
        VfGameView.AddTouch(TOUCH_BACK, TouchOption.Create(TouchOption.FLAG_THROUGH));
    }

    // The swipe list where the place pass laid it out, in the view's own coordinates.
    public override void OnDraw(Graphics g, float x, float y, float width, float height)
    {
        SwipeComponent? swipe = swipeBox_;
        if (swipe == null || Buttons.Length == 0)
        {
            return;
        }
        g.PushOrigin(0, 0, false);
        try
        {
            swipe.Draw(g);
        }
        finally
        {
            g.PopOrigin();
        }
    }

    private void _makeSwipe(Button[] buttons, int margin, int total)
    {
        var swipe = new SwipeComponent(Name + "_swipe", ITEM_SIZE, ITEM_SIZE, margin, itemRender_, SwipeComponent.Directions.Horizontal)
        {
            OnDecided = swipeDecided_,
        };
        for (int i = 0; i < buttons.Length; i++)
        {
            Rect r = _frameRect(buttons[i].Image);
            SwipeComponent.Item item = swipe.AddItem(buttons[i], r.Width, r.Height);
            item.Enable = buttons[i].Enable;
        }
        VfGameView? view = VfGameView.GetInstance();
        swipe.Scollable = (view?.GetGameWidth() ?? VfGameView.GAME_WIDTH) < total;
        swipe.Selectable = open_;
        swipeBox_ = swipe;
        AddComponent(swipe, DisplayModes.Manual, 0);
    }

    // Button i rises 50 ms after the one before it: up from its height below in 325 ms, then it
    // settles back by about a tenth of its height; closing runs the same curve backwards.
    private void _animate(SwipeComponent.Item[] items, Button[] buttons)
    {
        for (int i = 0; i < items.Length; i++)
        {
            SwipeComponent.Item item = items[i];
            long t = openTime_ - i * SHIFT_TIME;
            if (t <= 0)
            {
                item.Visible = false;
                continue;
            }
            item.Visible = true;
            long h = _frameRect(buttons[i].Image).Height;
            t = System.Math.Min(t, RISE + SETTLE);
            item.OffsetY = (int)(t <= RISE - 1 ? Graph.Easing(h, 0L, RISE, t, 80) : Graph.Easing(0L, h, RISE, t - RISE, -80));
        }
    }

    /// <summary>Paints one button for the swipe list: the frame (grey when disabled), the model's text, then the subclass's extra.</summary>
    public void ItemRender(Graphics g, int x, int y, int width, int height, SwipeComponent.Item item)
    {
        if (item.Index < 0 || item.Index >= Buttons.Length)
        {
            return;
        }
        Button button = Buttons[item.Index];
        Seb? seb = R.Framework.Component.PopupBtn;
        if (!button.Enable)
        {
            g.PushBlendMode(Graphics.BLEND_GRAYSCALE, 0);
        }
        seb?.Draw(g, x, y, button.Image, -1);
        if (!button.Enable)
        {
            g.PopBlendMode();
        }
        ButtonModel? model = button.Model;
        if (model != null && model.Text.Text != null)
        {
            TextContents text = model.Text;
            if (text.IsSizeDefault)
            {
                text.FontSize = 14;
            }
            if (text.IsColorDefault)
            {
                text.Color = Graphics.GetColorOfRGB(255, 255, 255);
            }
            if (text.IsStyleDefault)
            {
                text.Style = TextContents.Styles.Shadow;
            }
            int max = width - 13;
            text.WidthMax = max;
            text.Draw(g, TextOffset.X + x + max / 2, TextOffset.Y + y, Graphics.ANCHOR_CENTER);
        }
        OnItemRender(g, x, y, width, height, button);
    }

    /// <summary>The swipe list's report of a choice; the list stays unless the subclass closes the row.</summary>
    public bool OnSwipeDecided(SwipeComponent com, SwipeComponent.Item item)
    {
        DecidedIndex = item.Index;
        if (item.Data is Button button && OnDecided(button))
        {
            Close(false);
        }
        else
        {
            com.CancelDecide();
        }
        return false;
    }

    /// <summary>The handler of <see cref="TOUCH_BACK"/>: a finger going down outside the row closes it when <see cref="AutoClose"/> is on.</summary>
    public static void CallOnTouchBack(object? sender, SurfaceBase surface, int id, int type, int v, TouchEvent e)
    {
        if (type == TouchEvent.TYPE_DOWN && sender is PopupButtonComponent p && p.AutoClose)
        {
            p.Close(false);
        }
    }
}
