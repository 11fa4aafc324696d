using System.Collections.Generic;
using MyFormEditor;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.ui;

namespace form;

/// <summary>
/// The place pass of a layout screen, run by the form stack at the end of each update: every element
/// stands where the next paint draws it (the one reckoning the draw walk uses too), and the touch areas
/// and focus frames of those that take input are registered there, in the order the elements stand in
/// the layout, the buttons of a list's rows last. A tap or a key then finds the screen's buttons whether
/// or not any paint came between, and a laid-out text takes its text and its reveal's step there, so that
/// a message has shown as far. Places are in game-area pixels, where the screen draws with the origin at
/// the area's corner. A screen that another form draws as a part of itself is placed by that form's place
/// pass, after the form has set where it stands; one that nothing places takes no touch.
/// </summary>
public partial class SubFormLayout
{
    // The form stack's place pass in which this screen was last placed: its draw then shows where the
    // placed touch areas stand among those the paint registers.
    private int placedIn_ = -1;

    public override void PlaceInput()
    {
        placedIn_ = (formMan_ as FormManagerBase ?? FormManagerBase.GetInstance())?.PlacePass ?? -1;
        if (_placeScreen())
        {
            // What the base draws over the elements takes its touches over theirs.
            base.PlaceInput();
        }
    }

    // Whether the update placed this screen since the last update.
    private bool _placedThisStep() => placedIn_ >= 0 && placedIn_ == _placePass();

    /// <summary>The form stack's last place pass, −1 without a form stack: what a screen's own place pass stepped in it, its draw only shows.</summary>
    protected int PlacePassNow => _placePass();

    // The form stack's last place pass, −1 without a form stack.
    private int _placePass() => (formMan_ as FormManagerBase ?? FormManagerBase.GetInstance())?.PlacePass ?? -1;

    // False when the screen does not show, and takes nothing.
    private bool _placeScreen()
    {
        if (!IsVisibleEx || (hides_ && isHideWhenNotTopForm_ && _hidden()))
        {
            return false;
        }
        bool walking = walking_;
        walking_ = true;
        areaKnown_ = false;
        try
        {
            _place();
        }
        finally
        {
            walking_ = walking;
            areaKnown_ = false;
        }
        return true;
    }

    // What the last place pass registered that a key focus could stand on, whether or not a collection was asked for.
    private int placedFocusRects_ = -1;

    /// <summary>
    /// Whether the screen offers anything for the key focus, as its last place pass registered it: a
    /// screen that offers nothing takes the decide key as its right soft key from the first press.
    /// </summary>
    protected override bool HasFocusRects => placedFocusRects_ < 0 ? base.HasFocusRects : placedFocusRects_ > 0;

    // The phone keys (bit n for key n) whose buttons the last place pass registered.
    private int offeredPhoneKeys_;
    // The keys (bit n for key n) and custom keys the last place pass registered buttons for.
    private int offeredKeys_;
    private readonly HashSet<int> offeredCustomKeys_ = new HashSet<int>();

    /// <summary>
    /// Whether the focused rectangle stands for something the last place pass registered: a button still
    /// shown and taking input, or a list still shown. A focus left on what is gone moves to what is there.
    /// </summary>
    protected override bool IsFocusOffered(KeyFocusRect rect)
    {
        if (placedFocusRects_ < 0)
        {
            return true;
        }
        if (rect.ScrollList != null)
        {
            foreach (LayoutNode n in nodes_)
            {
                if (n.scrollList == rect.ScrollList)
                {
                    return n.drawn && n.focus;
                }
            }
            return true;
        }
        if (rect.KeyId != Key.ID.MAX)
        {
            return (int)rect.KeyId >= 32 || (offeredKeys_ & (1 << (int)rect.KeyId)) != 0;
        }
        return rect.CustomKeyId == surface.CUSTOM_KEY_ID.MAX || offeredCustomKeys_.Contains((int)rect.CustomKeyId);
    }

    private void _place()
    {
        placedFocusRects_ = 0;
        offeredPhoneKeys_ = 0;
        offeredKeys_ = 0;
        offeredCustomKeys_.Clear();
        List<KeyFocusRect>? focus = keyFocus_?.ListKeyFocusRects;
        if (focus != null)
        {
            focus.Clear();
            keyFocus_!.IsGetedKeyFocusRects = true;
        }
        isScreenTate_ = _isTate();
        if (screenTouchKey_ != Key.ID.MAX && isTouchEnableEx_)
        {
            // The whole game area in two halves, under everything the elements register.
            int kind = _kind(screenTouchState_);
            if (kind >= 0)
            {
                int w = _areaWidth(), h = _areaHeight();
                int value = VfGameView.VALUE_KEY | (int)screenTouchKey_;
                VfGameView.AddTouch(null, kind, 0, 0, w, h / 2, value, null);
                VfGameView.AddTouch(null, kind, 0, h / 2, w, h / 2, value, null);
            }
        }
        for (int i = 1; i < nodes_.Length; i++)
        {
            if (!_placeElement(i, focus))
            {
                // The window is still opening: nothing else of the screen shows or takes a touch yet.
                for (int rest = i + 1; rest < nodes_.Length; rest++)
                {
                    nodes_[rest].drawn = false;
                }
                return;
            }
        }
        // The buttons of the rows over everything else of the screen, as the rows are drawn over their list.
        for (int i = 1; i < nodes_.Length; i++)
        {
            LayoutNode n = nodes_[i];
            if (n.scrollList is { IsKeyFocus: true } hidden && !n.drawn)
            {
                // A list the screen no longer shows gives the keys back: they would move a row no one sees.
                hidden.IsKeyFocus = false;
            }
            if (n.Kind == LayoutNode.KIND.List && n.drawn && n.scrollList != null && _rowsTakeTouches(n))
            {
                _placeRows(n);
            }
        }
    }

    // Places one element and registers what it takes; false when it is a window that is not open yet.
    private bool _placeElement(int index, List<KeyFocusRect>? focus)
    {
        LayoutNode n = nodes_[index];
        if (n.inList >= 0)
        {
            // Its list's rows stand for it.
            return true;
        }
        if (!_placeNode(n, out KeyFrame? current, out _))
        {
            return true;
        }
        switch (n.Kind)
        {
            case LayoutNode.KIND.Text when n.textLayout != null:
                _layOutPlaced(n, current);
                break;
            case LayoutNode.KIND.Balloon when n.balloon != null:
                _balloonPlaced(n);
                break;
            case LayoutNode.KIND.Window:
                if (!_placeWindow(n))
                {
                    return false;
                }
                break;
            case LayoutNode.KIND.List:
                _placeList(n, focus);
                break;
            case LayoutNode.KIND.Module:
                _placeModule(n, focus);
                break;
            case LayoutNode.KIND.Arrows:
                LayoutElement e = n.Element!;
                PlaceArrowLR(null, 16, e.Int("between", 0, 70), n.drawY + e.Int("top", 0, 14), null, _state(e.Word("state") ?? "enter"),
                    e.Int("margins", 0, 0), e.Int("margins", 1, 0), e.Int("margins", 2, 0), e.Int("margins", 3, 0));
                break;
        }
        if (_takesInput(n, current))
        {
            _touch(index, n, focus);
        }
        return true;
    }

    // An element with a touch of its own is a button: it takes input wherever it shows, but at a frame
    // whose key frame governs it, where that key frame decides. A frame no key frame covers leaves the
    // element to its own fields, its touch among them, whatever its last key frame said.
    private static bool _takesInput(LayoutNode n, KeyFrame? current) =>
        n.touchState >= 0 && (current == null || current.IsTouchEnable);

    // A laid-out text takes its text and its reveal's step where it is placed, so that what a message has
    // shown (and whether the screen waits for it) is the same whether or not the step is painted.
    private void _layOutPlaced(LayoutNode n, KeyFrame? current)
    {
        int pass = _placePass();
        if (pass < 0 || row_ >= 0 || n.laidOutIn == pass)
        {
            return;
        }
        _layOut(n, _filled(n, current?.Text ?? n.text), n.drawAlpha);
        n.laidOutIn = pass;
    }

    // A balloon takes its text and its reveal's step where it is placed, as a laid-out text does: a line
    // that types has typed as far in a step whether or not it was painted.
    private void _balloonPlaced(LayoutNode n)
    {
        int pass = _placePass();
        if (pass < 0 || row_ >= 0 || n.laidOutIn == pass)
        {
            return;
        }
        string? text = _filled(n, n.text);
        if (!string.IsNullOrEmpty(text))
        {
            n.balloon!.Text = text;
            n.balloon.Update();
        }
        n.laidOutIn = pass;
    }

    private bool _placeWindow(LayoutNode n)
    {
        LayoutElement e = n.Element!;
        Image? image = _centreWindow(n, out int flag, out bool ownSize, out int addX, out int addY);
        if (!IsWindowSettled)
        {
            return false;
        }
        int w = n.drawWidth, h = n.drawHeight;
        PlaceWindow(null, flag, image, null, addX, addY, e.Int("cancel", 0, 100), buttonEffect_, ownSize ? -1 : w, ownSize ? -1 : h, 0, 0,
            e.Int("margins", 0, 0), e.Int("margins", 1, 0), e.Int("margins", 2, 0), e.Int("margins", 3, 0));
        return true;
    }

    private void _placeList(LayoutNode n, List<KeyFocusRect>? focus)
    {
        ScrollList? list = n.scrollList;
        if (list == null)
        {
            // Made by InitScrollList, which Init runs.
            return;
        }
        LayoutElement e = n.Element!;
        int x = n.drawX, y = n.drawY, w = n.drawWidth, h = n.drawHeight;
        list.SetStartTouchId(e.Int("touchid", 0, 0));
        Rect touch = n.touchRect ??= new Rect();
        touch.x = x;
        touch.y = y;
        touch.width = w;
        touch.height = h;
        list.SetTouchRect(touch);
        if (e.Word("bar") == "auto")
        {
            // The bar comes with the first line past those in view, and goes (with its scroll) when they fit again.
            bool more = list.YNum > list.dispYNum;
            if (more != list.IsDrawsScrollBar)
            {
                list.SetDrawsScrollBar(more);
            }
        }
        list.PlaceScrollBar(x + w + e.Int("baroffset", 0, 4), y);
        if (_isTopForm())
        {
            list.Place(null);
        }
        // A list only to read (focus off) scrolls by its keys but is no stop for the focus.
        if (!n.focus)
        {
            return;
        }
        placedFocusRects_++;
        if (focus == null)
        {
            return;
        }
        KeyFocusRect? rect = n.listFocus;
        if (rect == null || rect.Width != w || rect.Height != h)
        {
            rect = new KeyFocusRect(0, 0, w, h, list.UId, list, Key.ID.MAX, (int)surface.CUSTOM_KEY_ID.MAX, -1, false, false,
                KeyFocusRect.OPTION.NONE, false, false);
            n.listFocus = rect;
        }
        rect.X = x;
        rect.Y = y;
        focus.Add(rect);
    }

    // Whether any element of the list's row template takes a touch as it stands.
    private bool _rowsTakeTouches(LayoutNode list)
    {
        foreach (int i in list.rowTemplate!)
        {
            if (nodes_[i].touchState >= 0)
            {
                return true;
            }
        }
        return false;
    }

    // The buttons of each row in view, where the draw shows them, with the values the rules set for that
    // row (FillScrollListRow); a row's buttons take no key focus.
    private void _placeRows(LayoutNode list)
    {
        var rows = new RowGrid(list, list.scrollList!);
        RowStand kept = _rowStand(list);
        // The rows' buttons stand in the focus's way too, each row's its own, so that the keys reach them.
        List<KeyFocusRect>? focus = keyFocus_?.ListKeyFocusRects;
        try
        {
            for (int index = 0; index < rows.Count; index++)
            {
                if (!rows.At(index, out int x, out int y, out int alpha) || !FillScrollListRow(list.listNumber, index))
                {
                    continue;
                }
                _stand(list, new RowStand(x, y, rows.CellWidth, rows.CellHeight, index, alpha));
                foreach (int i in list.rowTemplate!)
                {
                    LayoutNode n = nodes_[i];
                    if (_placeNode(n, out KeyFrame? current, out _) && _takesInput(n, current))
                    {
                        _touch(i, n, null);
                        if (focus != null && n.focus)
                        {
                            focus.Add(_rowFocusRect(n, index));
                        }
                        else if (n.focus && n.rowFocusRects is { } rowRects && index < rowRects.Length && rowRects[index] is { } focused
                            && ReferenceEquals(focused, keyFocus_?.RectFocus))
                        {
                            // The focus stays where it is, on the row's button wherever the button now draws.
                            focused.Stand(n.drawX, n.drawY, n.drawWidth, n.drawHeight);
                        }
                    }
                }
            }
        }
        finally
        {
            _stand(list, kept);
        }
    }

    private static KeyFocusRect _rowFocusRect(LayoutNode n, int row)
    {
        KeyFocusRect?[] rects = n.rowFocusRects ??= new KeyFocusRect?[System.Math.Max(row + 1, 8)];
        if (row >= rects.Length)
        {
            System.Array.Resize(ref rects, System.Math.Max(row + 1, rects.Length * 2));
            n.rowFocusRects = rects;
        }
        KeyFocusRect? rect = rects[row];
        // A row's button presses the key its row was given as the row was filled.
        if (rect == null || rect.KeyId != n.keyId || rect.CustomKeyId != (surface.CUSTOM_KEY_ID)n.customKeyId)
        {
            rect = new KeyFocusRect(0, 0, n.drawWidth, n.drawHeight, n.Uid, null, n.keyId, n.customKeyId, -1, false, n.hideFocusAfterSelect,
                KeyFocusRect.OPTION.NONE, false, false);
            rects[row] = rect;
        }
        rect.Stand(n.drawX, n.drawY, n.drawWidth, n.drawHeight);
        return rect;
    }

    // The module's own elements stand in the element's rectangle; its focus frames join the screen's.
    private void _placeModule(LayoutNode n, List<KeyFocusRect>? focus)
    {
        SubFormEx? module = _module(n);
        if (module == null)
        {
            return;
        }
        module.leftX = n.drawX;
        module.topY = n.drawY;
        if (module is SubFormLayout layout)
        {
            layout._placeScreen();
            placedFocusRects_ += System.Math.Max(0, layout.placedFocusRects_);
        }
        List<KeyFocusRect>? theirs = module.KeyFocus_?.ListKeyFocusRects;
        if (theirs != null)
        {
            focus?.AddRange(theirs);
            theirs.Clear();
        }
    }

    private void _touch(int index, LayoutNode n, List<KeyFocusRect>? focus)
    {
        if (n.keyId <= Key.ID.POUND)
        {
            offeredPhoneKeys_ |= 1 << (int)n.keyId;
        }
        if (n.keyId < Key.ID.MAX)
        {
            offeredKeys_ |= 1 << (int)n.keyId;
        }
        else if (n.customKeyId != (int)surface.CUSTOM_KEY_ID.MAX)
        {
            offeredCustomKeys_.Add(n.customKeyId);
        }
        int kind = _kind((Key.STATE)n.touchState);
        // Without a game view there is nothing to register with (a screen off the form stack).
        if (kind >= 0 && VfGameView.GetInstance() != null)
        {
            margins_ ??= new int[]?[nodes_.Length];
            int[] margin = margins_[index] ??= new int[4];
            margin[0] = n.marginLeft;
            margin[1] = n.marginRight;
            margin[2] = n.marginTop;
            margin[3] = n.marginBottom;
            TouchOption option = TouchOption.Create();
            option.margin = margin;
            int value = n.keyId != Key.ID.MAX ? VfGameView.VALUE_KEY | (int)n.keyId : VALUE_KEY_CUSTOM | n.customKeyId;
            VfGameView.AddTouch(null, kind, n.drawX, n.drawY, n.drawWidth, n.drawHeight, value, option);
        }
        if (n.focus)
        {
            placedFocusRects_++;
        }
        if (!n.focus)
        {
            return;
        }
        if (focus == null)
        {
            // The focus stays where it is, on the element wherever it now draws.
            if (focusRects_?[index] is { } kept && ReferenceEquals(kept, keyFocus_?.RectFocus))
            {
                kept.Stand(n.drawX, n.drawY, n.drawWidth, n.drawHeight);
            }
            return;
        }
        focusRects_ ??= new KeyFocusRect?[nodes_.Length];
        KeyFocusRect? rect = focusRects_[index];
        if (rect == null)
        {
            rect = new KeyFocusRect(0, 0, n.drawWidth, n.drawHeight, n.Uid, null, n.keyId, n.customKeyId, -1, false, n.hideFocusAfterSelect,
                KeyFocusRect.OPTION.NONE, false, false);
            focusRects_[index] = rect;
        }
        rect.Stand(n.drawX, n.drawY, n.drawWidth, n.drawHeight);
        focus.Add(rect);
    }
}
