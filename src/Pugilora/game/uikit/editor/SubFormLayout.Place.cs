using System.Collections.Generic;
using MyFormEditor;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace form;

/// <summary>
/// The place pass of a layout screen, run by the form stack at the end of each update: every element
/// stands where the next paint draws it (the one reckoning the draw walk uses too), and the touch areas
/// and focus frames of those that take input are registered there, in the order the elements stand in
/// the layout. A tap or a key then finds the screen's buttons whether or not any paint came between, and
/// a laid-out text takes its text and its reveal's step there, so that a message has shown as far.
/// Places are in game-area pixels, where the screen draws with the origin at the area's corner. A
/// screen that another draws as a part of itself and that no update places registers as it is drawn.
/// </summary>
public partial class SubFormLayout
{
    // The form stack's place pass in which this screen was last placed; a screen another draws as a part
    // of itself, and no update places, registers as it is drawn instead (through the drawing's origin).
    private int placedIn_ = -1;

    public override void PlaceInput()
    {
        base.PlaceInput();
        placedIn_ = (formMan_ as FormManagerBase ?? FormManagerBase.GetInstance())?.PlacePass ?? -1;
        _placeScreen(null);
    }

    // Whether the update placed this screen since the last update: its draw then registers nothing.
    private bool _placedThisStep() => placedIn_ >= 0 && placedIn_ == _placePass();

    // The form stack's last place pass, −1 without a form stack.
    private int _placePass() => (formMan_ as FormManagerBase ?? FormManagerBase.GetInstance())?.PlacePass ?? -1;

    // The place walk; with a drawing (a part no update places) in its coordinates, else in the game area's.
    private void _placeScreen(Graphics? g)
    {
        if (!IsVisibleEx || (hides_ && isHideWhenNotTopForm_ && _hidden()))
        {
            return;
        }
        bool walking = walking_;
        walking_ = true;
        areaKnown_ = false;
        try
        {
            _place(g);
        }
        finally
        {
            walking_ = walking;
            areaKnown_ = false;
        }
    }

    private void _place(Graphics? g)
    {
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
                VfGameView.AddTouch(g, kind, 0, 0, w, h / 2, value, null);
                VfGameView.AddTouch(g, kind, 0, h / 2, w, h / 2, value, null);
            }
        }
        for (int i = 1; i < nodes_.Length; i++)
        {
            if (!_placeElement(g, i, focus))
            {
                // The window is still opening: nothing else of the screen shows or takes a touch yet.
                for (int rest = i + 1; rest < nodes_.Length; rest++)
                {
                    nodes_[rest].drawn = false;
                }
                break;
            }
        }
    }

    // Places one element and registers what it takes; false when it is a window that is not open yet.
    private bool _placeElement(Graphics? g, int index, List<KeyFocusRect>? focus)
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
            case LayoutNode.KIND.Window:
                if (!_placeWindow(g, n))
                {
                    return false;
                }
                break;
            case LayoutNode.KIND.List:
                _placeList(g, n, focus);
                break;
            case LayoutNode.KIND.Module:
                _placeModule(g, n, focus);
                break;
            case LayoutNode.KIND.Arrows:
                LayoutElement e = n.Element!;
                PlaceArrowLR(g, 16, e.Int("between", 0, 70), n.drawY + e.Int("top", 0, 14), null, _state(e.Word("state") ?? "enter"),
                    e.Int("margins", 0, 0), e.Int("margins", 1, 0), e.Int("margins", 2, 0), e.Int("margins", 3, 0));
                break;
        }
        if (n.touchState >= 0 && (n.listKeyFrames == null || (current != null && current.IsTouchEnable)))
        {
            _touch(g, index, n, focus);
        }
        return true;
    }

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

    private bool _placeWindow(Graphics? g, LayoutNode n)
    {
        LayoutElement e = n.Element!;
        Image? image = _centreWindow(n, out int flag, out bool ownSize, out int addX, out int addY);
        if (!IsWindowSettled)
        {
            return false;
        }
        int w = n.drawWidth, h = n.drawHeight;
        PlaceWindow(g, flag, image, null, addX, addY, e.Int("cancel", 0, 100), buttonEffect_, ownSize ? -1 : w, ownSize ? -1 : h, 0, 0,
            e.Int("margins", 0, 0), e.Int("margins", 1, 0), e.Int("margins", 2, 0), e.Int("margins", 3, 0));
        return true;
    }

    private void _placeList(Graphics? g, LayoutNode n, List<KeyFocusRect>? focus)
    {
        ScrollList? list = n.scrollList;
        if (list == null)
        {
            // Made by InitScrollList, which Init runs.
            return;
        }
        LayoutElement e = n.Element!;
        int x = n.drawX, y = n.drawY, w = n.drawWidth, h = n.drawHeight;
        int ox = g?.GetOriginX() ?? 0, oy = g?.GetOriginY() ?? 0;
        list.SetStartTouchId(e.Int("touchid", 0, 0));
        Rect touch = n.touchRect ??= new Rect();
        touch.x = x + ox;
        touch.y = y + oy;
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
        list.PlaceScrollBar(x + w + e.Int("baroffset", 0, 4) + ox, y + oy);
        if (_isTopForm())
        {
            list.Place(g);
        }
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
        rect.X = x + ox;
        rect.Y = y + oy;
        focus.Add(rect);
    }

    // The module's own elements stand in the element's rectangle; its focus frames join the screen's.
    private void _placeModule(Graphics? g, LayoutNode n, List<KeyFocusRect>? focus)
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
            layout._placeScreen(g);
        }
        List<KeyFocusRect>? theirs = module.KeyFocus_?.ListKeyFocusRects;
        if (theirs != null)
        {
            focus?.AddRange(theirs);
            theirs.Clear();
        }
    }

    private void _touch(Graphics? g, int index, LayoutNode n, List<KeyFocusRect>? focus)
    {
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
            VfGameView.AddTouch(g, kind, n.drawX, n.drawY, n.drawWidth, n.drawHeight, value, option);
        }
        if (focus == null || !n.focus)
        {
            return;
        }
        focusRects_ ??= new KeyFocusRect?[nodes_.Length];
        KeyFocusRect? rect = focusRects_[index];
        if (rect == null || rect.Width != n.drawWidth || rect.Height != n.drawHeight)
        {
            rect = new KeyFocusRect(0, 0, n.drawWidth, n.drawHeight, n.Uid, null, n.keyId, n.customKeyId, -1, false, n.hideFocusAfterSelect,
                KeyFocusRect.OPTION.NONE, false, false);
            focusRects_[index] = rect;
        }
        rect.X = n.drawX + (g?.GetOriginX() ?? 0);
        rect.Y = n.drawY + (g?.GetOriginY() ?? 0);
        focus.Add(rect);
    }
}
