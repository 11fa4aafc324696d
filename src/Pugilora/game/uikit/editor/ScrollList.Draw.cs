using System;
using form;
using velmo.framework.ui;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace MyFormEditor;

/// <summary>
/// A list's touch areas, placed by its screen's update (those through which it is dragged and its rows
/// are chosen, with the selection frame's place), and its drawing: the selection frame and the bar. The
/// rows are the screen's to draw.
/// </summary>
public partial class ScrollList
{
    // The touch value of the list's drag areas: a key of its own that no screen acts on.
    private const int DRAG_VALUE = VfGameView.VALUE_KEY | (int)Key.ID.SCROLL_LIST_DRAG;

    // The bar's touch area reaches this far round the bar.
    private const int BAR_TOUCH_MARGIN = 4;

    // Phases of the selected row's pulse.
    private const int SELECT_EFFECT_FRAMES = 60;

    private int selectEffectCounter_;

    private static bool _touchKind(out int kind) => SubFormEx.KeyIds.TryGetValue(Key.STATE.KEYCLICK, out kind);

    /// <summary>
    /// Registers this step's touch areas and places the selection frame; only the top screen calls it,
    /// from its update's place pass (without a drawing), or a screen drawn as a part of another as it draws. While dragged the list takes the whole game
    /// screen, so the finger may leave it. With two-step selection only the selected row carries its
    /// row's touch value, which chooses it; the first touch on another row goes to the list and selects
    /// it. With one-touch selection every row carries it.
    /// </summary>
    public void Place(Graphics? g)
    {
        effectSelect_.isVisible = false;
        if (!_touchKind(out int kind))
        {
            return;
        }
        // The areas are kept in game-area pixels; a drawing that registers them has its own origin.
        int ox = g?.GetOriginX() ?? 0, oy = g?.GetOriginY() ?? 0;
        STATE state = state_.Get();
        if (state == STATE.DRAG || state == STATE.DRAG_BAR)
        {
            VfGameView? view = VfGameView.GetInstance();
            int w = view?.GetGameWidth() ?? VfGameView.GAME_WIDTH, h = view?.GetGameHeight() ?? VfGameView.GAME_WIDTH;
            VfGameView.AddTouch(g, kind, -ox, -oy, w, h / 2, DRAG_VALUE, null);
            VfGameView.AddTouch(g, kind, -ox, h / 2 - oy, w, h / 2, DRAG_VALUE, null);
        }
        else
        {
            Rect? area = touchRect_;
            if (area != null)
            {
                VfGameView.AddTouch(g, kind, area.x - ox, area.y - oy, area.width, area.height, DRAG_VALUE, TouchOption.Drag(1, 1));
            }
            int visible = _visibleLines();
            if (isDrawsScrollBar_ && visible > 0 && visible < _lines())
            {
                VfGameView.AddTouch(g, kind, touchRectBar_.x - ox, touchRectBar_.y - oy, touchRectBar_.width, touchRectBar_.height, DRAG_VALUE, null);
            }
        }
        if (!isShowSelectEffect_)
        {
            return;
        }
        if (!isOneTouchSelect_)
        {
            if (selectedId_ != -1)
            {
                _placeRow(g, kind, selectedId_, true);
            }
            return;
        }
        for (int i = 0; i < XNum_; i++)
        {
            for (int j = 0; j < YNum_; j++)
            {
                _placeRow(g, kind, i + XNum_ * j, false);
            }
        }
    }

    /// <summary>The selected row's frame pulses in green, a step each paint: its colour for the draw that follows.</summary>
    public void PaintSelection(Graphics g)
    {
        if (!isShowSelectEffect_ || isOneTouchSelect_ || selectedId_ == -1 || !_touchKind(out _))
        {
            return;
        }
        selectEffectCounter_ = (selectEffectCounter_ + 1) % SELECT_EFFECT_FRAMES;
        g.SetColor(0, 255, 0, 128 + (int)(32 * Math.Sin(selectEffectCounter_ * Math.PI / 30)));
    }

    /// <summary>Registers element <paramref name="n"/>'s cell where it shows in the area, and puts the frame on it when asked.</summary>
    public void PlaceRow(Graphics? g, int n, bool isShowSelectEffect)
    {
        if (_touchKind(out int kind))
        {
            _placeRow(g, kind, n, isShowSelectEffect);
        }
    }

    private void _placeRow(Graphics? g, int kind, int n, bool isShowSelectEffect)
    {
        Rect? area = touchRect_;
        if (area == null || n < 0 || n >= allNum_ || XNum_ <= 0 || YNum_ <= 0)
        {
            return;
        }
        int w = _cellWidth(), h = _cellHeight();
        int x, y;
        if (_isVertical)
        {
            x = area.x + w * (n % XNum_);
            y = area.y + h * (n / XNum_) + touchScroll_;
        }
        else
        {
            x = area.x + w * (n / YNum_) + touchScroll_;
            y = area.y + h * (n % YNum_);
        }
        if (!MyMath.IsHit(area, x, y, w, h))
        {
            return;
        }
        int ox = g?.GetOriginX() ?? 0, oy = g?.GetOriginY() ?? 0;
        VfGameView.AddTouch(g, kind, x - ox, y - oy, w, h, SubFormEx.VALUE_KEY_SCROLL_LIST | (n + startTouchId_), null);
        if (isShowSelectEffect)
        {
            // Kept in drawing coordinates, in which the screen draws the frame.
            effectSelect_.SetPos(x + paddingLeft_ - ox, y + paddingTop_ - oy);
            effectSelect_.isVisible = true;
        }
    }

    /// <summary>Draws the selection frame where the last registration put it.</summary>
    public void Draw(Graphics g, bool isTopForm)
    {
        // Noted for the looks at the frames: the frame marks its row, and passes over what stands by it.
        int from = effectSelect_.isVisible ? DrawnMarks.DrawsSoFar() : -1;
        effectSelect_.Draw(g);
        if (from >= 0)
        {
            DrawnMarks.Note(g, DrawnMarks.KIND.Selection, effectSelect_.x, effectSelect_.y, _cellWidth(), _cellHeight(), null, from);
        }
    }

    /// <summary>Paints the bar at (x, y) beside the area and makes its touch area, a little larger than the bar; nothing while the bar is off.</summary>
    public void DrawScrollBar(Graphics g, int x, int y, int colorBar, int colorBorder, int colorBg)
    {
        if (!isDrawsScrollBar_)
        {
            return;
        }
        if (_isVertical)
        {
            DrawScrollBar(g, x, y, ScrollBarSize, listAreaHeightMax_, YNum_, dispYNum_, -touchScroll_, scrollBarAlpha_, colorBar, colorBg, colorBorder, lineHeight_);
        }
        else
        {
            DrawHorizontalScrollBar(g, x, y, listAreaWidthMax_, ScrollBarSize, XNum_, dispXNum_, -touchScroll_, scrollBarAlpha_, colorBar, colorBg, colorBorder);
        }
    }

    /// <summary>
    /// Where the bar <see cref="DrawScrollBar(Graphics, int, int, int, int, int)"/> draws at (x, y) of the
    /// game area takes its drags: the bar and a margin round it. The update places it before the list's
    /// touch areas are registered.
    /// </summary>
    public void PlaceScrollBar(int x, int y)
    {
        if (!isDrawsScrollBar_)
        {
            return;
        }
        int m = BAR_TOUCH_MARGIN;
        if (_isVertical)
        {
            _setBarArea(x - m, y - m, ScrollBarSize + 2 * m, listAreaHeightMax_ + 2 * m);
        }
        else
        {
            _setBarArea(x - m, y - m, listAreaWidthMax_ + 2 * m, ScrollBarSize + 2 * m);
        }
    }

    private void _setBarArea(int x, int y, long width, long height)
    {
        touchRectBar_.x = x;
        touchRectBar_.y = y;
        touchRectBar_.width = (int)Math.Min(width, int.MaxValue);
        touchRectBar_.height = (int)Math.Min(height, int.MaxValue);
    }

    private const int COLOR_CELL = unchecked((int)0xFFDEDEDE);
    private const int COLOR_CELL_LIT = unchecked((int)0xFFFFFFFF);
    private const int COLOR_CELL_FRAME = unchecked((int)0xFFFFFFFF);

    /// <summary>The plain cell the editor's lists draw their row on: grey, white while lit, in a white frame.</summary>
    public static void DrawCell(Graphics g, int x, int y, int width, int height, bool isLit)
    {
        g.FillRect(x, y, width, height, isLit ? COLOR_CELL_LIT : COLOR_CELL);
        g.DrawRect(x, y, width, height, COLOR_CELL_FRAME);
    }

    /// <summary>
    /// A vertical bar at (x, y): a background, a knob for the visible share of <paramref name="maxNum"/>
    /// lines at <paramref name="pos"/> pixels scrolled (lines of <paramref name="lineHeight"/>), and an
    /// outline; blended at <paramref name="alpha"/>, and not painted at all below 1.
    /// </summary>
    public static void DrawScrollBar(Graphics g, int x, int y, int width, int height, int maxNum, int numView, int pos, int alpha, int colorBar,
        int colorBg, int colorBorder, int lineHeight)
    {
        int knob = 0, offset = 0;
        if (numView > 0 && numView < maxNum)
        {
            knob = GetScrollBarSize(height, maxNum, numView);
            long span = (long)maxNum * lineHeight;
            offset = _limit(span == 0 ? 0 : (long)pos * (height - 2) / span, height - knob - 2);
        }
        PaintBar(g, x, y, width, height, alpha, colorBg, colorBorder, colorBar, x + 1, y + 1 + offset, width - 2, knob);
    }

    /// <summary>The bar of a horizontal list: the same pieces along x, the knob one pixel further at the end.</summary>
    public void DrawHorizontalScrollBar(Graphics g, int x, int y, int width, int height, int max, int numView, int pos, int alpha, int colorScrollBar,
        int colorBg, int colorBorder)
    {
        int knob = 0, offset = 0;
        if (numView > 0 && numView < max)
        {
            knob = GetScrollBarSize(width, max, numView);
            long span = (long)XNum_ * lineHeight_;
            offset = _limit(span == 0 ? 0 : (long)pos * (width - 2) / span, width - knob - 1);
        }
        PaintBar(g, x, y, width, height, alpha, colorBg, colorBorder, colorScrollBar, x + 1 + offset, y + 1, knob, height - 2);
    }

    private static int _limit(long offset, int max)
    {
        if (offset > max)
        {
            offset = max;
        }
        return offset < 0 ? 0 : (int)offset;
    }

    /// <summary>
    /// The bar's pieces in their colours: the inside, the knob (none when its length is 0) and the
    /// outline, blended below full opacity in the mode the screens draw opacity with.
    /// </summary>
    internal static void PaintBar(Graphics g, int x, int y, int width, int height, int alpha, int colorBg, int colorBorder, int colorKnob,
        int knobX, int knobY, int knobW, int knobH)
    {
        if (alpha < 1)
        {
            return;
        }
        bool blended = alpha < 255;
        if (blended)
        {
            g.PushRenderMode(Graphics.OP_ADD, alpha, 255 - alpha);
        }
        try
        {
            g.SetColor(colorBg);
            g.FillRect(x + 1, y + 1, width - 2, height - 2);
            if (knobW > 0 && knobH > 0)
            {
                g.SetColor(colorKnob);
                g.FillRect(knobX, knobY, knobW, knobH);
            }
            g.SetColor(colorBorder);
            g.DrawRect2(x, y, width, height);
        }
        finally
        {
            if (blended)
            {
                g.PopRenderMode();
            }
        }
    }

    /// <summary>
    /// Fills the highlighted element's cell in an area of <paramref name="width"/> × <paramref name="height"/>
    /// at (x, y), inset by the paddings, while the selection frame shows; the colour is cleared after.
    /// </summary>
    public void DrawBg(Graphics g, int x, int y, int width, int height, int red, int green, int blue, int alpha, int paddingLeft, int paddingRight,
        int paddingTop, int paddingBottom)
    {
        int n = selectingId_;
        if (n == -1 || !effectSelect_.isVisible || dispXNum_ <= 0 || dispYNum_ <= 0 || XNum_ <= 0 || YNum_ <= 0)
        {
            return;
        }
        int w = width / dispXNum_, h = height / dispYNum_;
        int cx, cy;
        if (_isVertical)
        {
            cx = x + w * (n % XNum_);
            cy = y + h * (n / XNum_) + touchScroll_;
        }
        else
        {
            cx = x + w * (n / YNum_) + touchScroll_;
            cy = y + h * (n % YNum_);
        }
        g.SetColor(red, green, blue, alpha);
        g.FillRect(cx + paddingLeft, cy + paddingTop, w - paddingLeft - paddingRight, h - paddingTop - paddingBottom);
        g.SetColor(0);
    }
}
