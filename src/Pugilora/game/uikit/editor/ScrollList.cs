using System;
using System.Collections.Generic;
using form;
using state;
using velmo.framework.ui;
using velmo.quarn.ui;

namespace MyFormEditor;

/// <summary>
/// The scrollable grid of rows of an editor-made screen. The screen feeds it its updates, touches and
/// keys, tells it its visible area while drawing and draws the rows itself at <see cref="GetScroll"/>;
/// the list keeps the grid, the scroll offset, the touch states (push, drag with its rubber band, the
/// glide that lands on a line), the selected and highlighted rows, the rows' open effects and its bar.
/// </summary>
/// <remarks>
/// An element is one cell, numbered from 0. In a vertical list element e lies in line e / XNum at
/// column e % XNum; in a horizontal one a line is a column on screen, e / YNum, at row e % YNum. The
/// offset is 0 at the start and negative once scrolled.
/// </remarks>
public partial class ScrollList : IScrollListCell
{
    /// <summary>A push turns into a drag only once it has moved more than this along the list.</summary>
    public const int DRAG_ASOBI_DISTANCE = 10;

    /// <summary>Thickness of the list's scroll bar.</summary>
    public const int ScrollBarSize = 6;

    public const int VALUE_KEY_SCROLL_LIST_ENTER = 0x40000;

    public const int DEF_SCROLL_BAR_BORDER_COLOR = -1842205;
    public const int DEF_SCROLL_BAR_BG_COLOR = -3557742;
    public const int DEF_SCROLL_BAR_COLOR = -1345024;
    public const int DEF_SCROLL_BAR_KNOB_BORDER_COLOR = -16736479;
    public const int DEF_SCROLL_BAR_KNOB_BG_COLOR = -16717008;

    // A release glides for this many updates, fast first.
    private const int AUTO_SCROLL_FRAME = 16;

    // The last drag step, times this, is how far a release throws the list (in whole lines).
    private const int INERTIA = 5;

    // Pulled this far past an end, a finger step no longer moves the list.
    private const float RUBBER_BAND = 100f;

    public enum STATE
    {
        START = 0,
        STAY = 1,
        PUSH = 2,
        DRAG = 3,
        DRAG_BAR = 4,
        AUTO_SCROLL = 5,
    }

    public enum RESULT_ONCLICK
    {
        NONE = 0,
        CHANGE_SELECT = 1,
        SELECTED = 2,
    }

    /// <summary>Where the key-focus row goes as the focus enters the list.</summary>
    public enum LoopKindByButtonId
    {
        SCROLL_DISP_NUM = 0,
        SCROLL_ALL_NUM = 1,
        NOT_SCROLL = 2,
    }

    /// <summary>Whether a touch selects as the finger goes down or as it lifts.</summary>
    public enum SELECT_TYPE
    {
        DOWN = 0,
        UP = 1,
    }

    public enum OrientationId
    {
        Vertical = 0,
        Horizontal = 1,
    }

    private readonly State<STATE> state_ = new State<STATE>(STATE.START);
    // Kept with the layout's data; the list never reads them.
    public readonly int DEFAULT_VALUE_TYPE = VfGameView.VALUE_SELECT;
    private int touchScroll_;
    private int dragValue_;
    private int startAutoScroll_;
    private int endAutoScroll_;
    private int startTouchId_;
    private bool isTouchEnable_ = true;
    private readonly List<int[]> touchCameraPoint_ = new List<int[]>();
    private int scrollBarAlpha_ = 255;
    private SubFormEx.EffectData[] effectData_;
    private int XNum_;
    private int YNum_;
    private int dispXNum_;
    private int dispYNum_;
    private int cursorX_;
    private int cursorY_;
    private readonly int lineHeight_;
    private readonly int lineSpace_;
    private readonly int columnSpace_;
    private readonly int[] margin_ = new int[4];
    private int elementWidth_;
    private int elementHeight_;
    private int scrollBarOffset_ = 3;
    private int touchingElementIndex_ = -1;
    private readonly int valueType_;
    private OrientationId orientation_ = OrientationId.Vertical;
    private int listAreaOffsetX_;
    private int listAreaOffsetY_;
    private int listAreaWidthMax_ = int.MaxValue;
    private int listAreaHeightMax_ = int.MaxValue;
    private bool isDrawsScrollBar_;
    private int touchOptionFlag_ = 5;
    private Rect? touchRect_;
    private readonly Rect touchRectBar_ = new Rect(0, 0, 0, 0);
    private int dragSpeed_;
    private int selectedId_ = -1;
    private int selectingId_ = -1;
    private int keyFocusId_ = -1;
    private int requestScroll_ = -1;
    private int oldPos_;
    private bool isOneTouchSelect_;
    private bool isShowSelectEffect_ = true;
    private readonly EffectSelect effectSelect_;
    private KeyFocus? keyFocus_;
    private int keyFocusX_;
    private int keyFocusY_;
    private readonly int uid_;
    private bool isKeyFocus_;
    private readonly bool isAutoSelectKeyFocus_;
    private readonly bool isAutoSelected_;
    private int allNum_;
    private readonly LoopKindByButtonId loopKindByButtonId_;
    private int paddingLeft_;
    private int paddingRight_;
    private int paddingTop_;
    private int paddingBottom_;

    public ScrollList(int XNum, int YNum, int dispXNum, int dispYNum, int lineHeight, int lineSpace, int valueType, int columnSpace,
        bool drawsScrollBar, int allNum, KeyFocus? keyFocus, int uid, bool isAutoSelectKeyFocus, int maxSizeEffectSelect,
        LoopKindByButtonId loopKindByButtonId, bool isAutoSelected)
    {
        XNum_ = XNum;
        YNum_ = YNum;
        dispXNum_ = dispXNum;
        dispYNum_ = dispYNum;
        lineHeight_ = lineHeight;
        lineSpace_ = lineSpace;
        valueType_ = valueType;
        columnSpace_ = columnSpace;
        isDrawsScrollBar_ = drawsScrollBar;
        allNum_ = allNum == -1 ? XNum * YNum : allNum;
        keyFocus_ = keyFocus;
        uid_ = uid;
        isAutoSelectKeyFocus_ = isAutoSelectKeyFocus;
        loopKindByButtonId_ = loopKindByButtonId;
        isAutoSelected_ = isAutoSelected;
        effectData_ = _newEffects(dispYNum);
        effectSelect_ = new EffectSelect(Res.RESFORMEDITOR_IMG.EFFECT_SELECT, true, maxSizeEffectSelect) { isVisible = false };
    }

    private static SubFormEx.EffectData[] _newEffects(int n)
    {
        var effects = new SubFormEx.EffectData[Math.Max(0, n)];
        for (int i = 0; i < effects.Length; i++)
        {
            effects[i] = new SubFormEx.EffectData(0, 0);
        }
        return effects;
    }

    // ---------------------------------------------------------------- set-up

    public ScrollList SetElementSize(int width, int height)
    {
        elementWidth_ = width;
        elementHeight_ = height;
        return this;
    }

    public ScrollList SetOrientation(OrientationId orientation)
    {
        orientation_ = orientation;
        return this;
    }

    public ScrollList SetListAreaWidthMax(int max)
    {
        listAreaWidthMax_ = max;
        return this;
    }

    public ScrollList SetListAreaHeightMax(int max)
    {
        listAreaHeightMax_ = max;
        return this;
    }

    /// <summary>Whether the list draws its scroll bar, and so may scroll.</summary>
    public bool IsDrawsScrollBar => isDrawsScrollBar_;

    /// <summary>Without a bar the list cannot scroll, so it goes back to its start.</summary>
    public ScrollList SetDrawsScrollBar(bool draws)
    {
        isDrawsScrollBar_ = draws;
        if (!draws)
        {
            touchScroll_ = 0;
        }
        return this;
    }

    public ScrollList SetListAreaOffsetX(int x)
    {
        listAreaOffsetX_ = x;
        return this;
    }

    public ScrollList SetListAreaOffsetY(int y)
    {
        listAreaOffsetY_ = y;
        return this;
    }

    public ScrollList SetScrollBarOffset(int offset)
    {
        scrollBarOffset_ = offset;
        return this;
    }

    public ScrollList Margin(int left, int right, int top, int bottom)
    {
        margin_[0] = left;
        margin_[1] = right;
        margin_[2] = top;
        margin_[3] = bottom;
        return this;
    }

    public ScrollList SetTouchOptionFlag(int flag)
    {
        touchOptionFlag_ = flag;
        return this;
    }

    public ScrollList AddTouchOptionFlag(int flag)
    {
        touchOptionFlag_ |= flag;
        return this;
    }

    /// <summary>Inset of the selection frame inside a cell.</summary>
    public void SetPadding(int left, int right, int top, int bottom)
    {
        paddingLeft_ = left;
        paddingRight_ = right;
        paddingTop_ = top;
        paddingBottom_ = bottom;
    }

    public SELECT_TYPE SelectType { get; set; } = SELECT_TYPE.UP;

    /// <summary>The selected row carries a pulsing frame; off, no row is selectable by touch.</summary>
    public bool isShowSelectEffect
    {
        get => isShowSelectEffect_;
        set => isShowSelectEffect_ = value;
    }

    /// <summary>One touch on a row chooses it; otherwise the first touch selects and a second chooses.</summary>
    public bool isOneTouchSelect
    {
        get => isOneTouchSelect_;
        set => isOneTouchSelect_ = value;
    }

    public int AreaHeightMax
    {
        get => listAreaHeightMax_;
        set => listAreaHeightMax_ = value;
    }

    /// <summary>The number of rows the list holds; its grid may have room for more.</summary>
    public int AllNum => allNum_;

    public int XNum
    {
        get => XNum_;
        set => XNum_ = value;
    }

    public int YNum
    {
        get => YNum_;
        set => YNum_ = value;
    }

    public int dispXNum
    {
        get => dispXNum_;
        set => dispXNum_ = value;
    }

    public int dispYNum
    {
        get => dispYNum_;
        set => dispYNum_ = value;
    }

    public void SetXNum(int n) => XNum_ = n;

    public void SetYNum(int n) => YNum_ = n;

    public void SetElementsNum(int n) => dispXNum_ = n;

    /// <summary>A new count of visible lines brings a fresh open effect for each.</summary>
    public void SetElementsMaxNum(int n)
    {
        if (n == dispYNum_)
        {
            return;
        }
        dispYNum_ = n;
        effectData_ = _newEffects(n);
    }

    /// <summary>The screen's key focus controller, which the list's key-focus row reports to.</summary>
    public void SetKeyFocus(KeyFocus? keyFocus) => keyFocus_ = keyFocus;

    /// <summary>Added to element numbers in the rows' touch values and in reported ids.</summary>
    public void SetStartTouchId(int id) => startTouchId_ = id;

    public void SetSelectingId(int id) => selectingId_ = id;

    public void SetCursorIndex(int index)
    {
        if (XNum_ <= 0)
        {
            return;
        }
        cursorX_ = index % XNum_;
        cursorY_ = index / XNum_;
    }

    public void SetUseScroll(bool flag)
    {
    }

    /// <summary>
    /// The grid's new size, for a new count of items: the selection is dropped, and a key-focus row past
    /// the new end comes back onto the last element, so that no key can choose a row that is gone.
    /// </summary>
    public void SetNum(int XNum, int YNum, int allNum)
    {
        XNum_ = XNum;
        YNum_ = YNum;
        allNum_ = allNum == -1 ? XNum * YNum : allNum;
        selectedId_ = -1;
        if (keyFocusId_ >= allNum_)
        {
            keyFocusId_ = allNum_ - 1;
        }
    }

    /// <summary>
    /// The list's visible area in screen coordinates, given by the drawing screen each frame. The
    /// selection frame takes one cell's size less the paddings; the first area places the key-focus row.
    /// </summary>
    public void SetTouchRect(Rect touchRect)
    {
        bool first = touchRect_ == null;
        touchRect_ = touchRect;
        effectSelect_.width = _cellWidth() - paddingLeft_ - paddingRight_;
        effectSelect_.height = _cellHeight() - paddingTop_ - paddingBottom_;
        if (first)
        {
            _onFirstArea();
        }
    }

    /// <summary>The list has its first area: the key-focus row can be placed now.</summary>
    partial void _onFirstArea();

    // ---------------------------------------------------------------- the grid

    private bool _isVertical => orientation_ != OrientationId.Horizontal;

    public bool IsHorizontal => orientation_ == OrientationId.Horizontal;

    private int _cellWidth() => touchRect_ == null || dispXNum_ == 0 ? 0 : touchRect_.width / dispXNum_;

    private int _cellHeight() => touchRect_ == null || dispYNum_ == 0 ? 0 : touchRect_.height / dispYNum_;

    // Lines of the whole grid and lines shown at once, along the list's axis.
    private int _lines() => _isVertical ? YNum_ : XNum_;

    private int _visibleLines() => _isVertical ? dispYNum_ : dispXNum_;

    // Elements per line as the window counts them.
    private int _perLine() => _isVertical ? dispXNum_ : dispYNum_;

    private int _axisPos(TouchEvent e) => _isVertical ? e.y : e.x;

    private int _axisStep(TouchEvent e) => _isVertical ? e.dy : e.dx;

    // ---------------------------------------------------------------- per frame

    /// <summary>
    /// Once per frame, with whether the screen takes keys and touches for this list and whether it is the
    /// top form: runs the open effects, the glide and the end of a drag. True while the list rests.
    /// </summary>
    public bool Update(bool isTouchEnable, bool isTopForm)
    {
        _advanceOpenEffects();
        keyFocus_?.UpdateFinger();
        effectSelect_.Update(isTopForm);
        isTouchEnable_ = isTouchEnable;
        switch (state_.Get())
        {
            case STATE.AUTO_SCROLL:
                if (_autoScrollStep())
                {
                    state_.Set(STATE.STAY);
                }
                return false;
            case STATE.DRAG:
                if (state_.IsInit(true))
                {
                    dragSpeed_ = 0;
                }
                // The finger may lift where no area of the list hears it.
                if (!_isFingerDown())
                {
                    state_.Set(STATE.AUTO_SCROLL);
                }
                return false;
            default:
                return state_.Get() == STATE.STAY;
        }
    }

    private static bool _isFingerDown() => VfGameView.GetInstance()?.IsTouch() ?? false;

    // Row i starts its open effect half an effect's length after row i - 1.
    private void _advanceOpenEffects()
    {
        SubFormEx.EffectData[] effects = effectData_;
        for (int i = 0; i < effects.Length; i++)
        {
            if (i >= 1 && effects[0].Frame < i * SubFormEx.SCROLL_LIST_FRAME / 2)
            {
                break;
            }
            effects[i].Frame++;
        }
    }

    // One step of the glide; true when it has ended.
    private bool _autoScrollStep()
    {
        if (state_.IsInit(true))
        {
            if (_lines() <= _visibleLines())
            {
                // Nothing to scroll: a request made meanwhile must not haunt the next release.
                requestScroll_ = -1;
                return true;
            }
            startAutoScroll_ = touchScroll_;
            long target;
            if (requestScroll_ == -1)
            {
                int s = touchScroll_, h = lineHeight_;
                target = s - s % h;
                if (-s % h > h / 2)
                {
                    target -= h;
                }
                long v = (long)INERTIA * dragSpeed_;
                target += v - v % h;
            }
            else
            {
                target = -(long)lineHeight_ * requestScroll_;
            }
            endAutoScroll_ = _clampScroll(target);
        }
        touchScroll_ = (int)MyMath.GetPosByCosMaxToMinSpeed(AUTO_SCROLL_FRAME, state_.Counter, startAutoScroll_, endAutoScroll_);
        if (state_.Wait(AUTO_SCROLL_FRAME))
        {
            requestScroll_ = -1;
            return true;
        }
        return false;
    }

    // ---------------------------------------------------------------- touches

    /// <summary>
    /// One touch event the screen received: CHANGE_SELECT (1) when it changed the selected element,
    /// else 0. Any touch down takes the key focus away from the list and forgets its key-focus row.
    /// </summary>
    public int OnTouchEvent(TouchEvent e)
    {
        if (!isTouchEnable_)
        {
            return 0;
        }
        switch (e.type)
        {
            case TouchEvent.TYPE_DOWN:
                return _onDown(e);
            case TouchEvent.TYPE_UP:
                return _onUp(e);
            case TouchEvent.TYPE_LOST:
                _onLost(e);
                return 0;
            case TouchEvent.TYPE_DRAG:
                _onDrag(e);
                return 0;
            case TouchEvent.TYPE_GRID_DRAG:
            case TouchEvent.TYPE_ON:
                _onGridDrag(e);
                return 0;
            default:
                return 0;
        }
    }

    private int _onDown(TouchEvent e)
    {
        int result = 0;
        foreach (SubFormEx.EffectData effect in effectData_)
        {
            effect.Frame = SubFormEx.SCROLL_LIST_FRAME;
        }
        if (touchRectBar_.IsHit(e.x, e.y))
        {
            selectedId_ = -1;
            state_.Set(STATE.DRAG_BAR);
        }
        else if (touchRect_ != null && touchRect_.IsHit(e.x, e.y))
        {
            touchCameraPoint_.Clear();
            state_.Set(STATE.PUSH);
            dragValue_ = 0;
            if (SelectType == SELECT_TYPE.DOWN && _select(GetTouchId(e)))
            {
                result = (int)RESULT_ONCLICK.CHANGE_SELECT;
            }
        }
        keyFocusId_ = -1;
        isKeyFocus_ = false;
        return result;
    }

    private int _onUp(TouchEvent e)
    {
        switch (state_.Get())
        {
            case STATE.PUSH:
                if (!isDrawsScrollBar_)
                {
                    touchScroll_ = 0;
                }
                int id = GetTouchId(e);
                if (id != -1)
                {
                    state_.Set(STATE.STAY);
                    if (SelectType == SELECT_TYPE.UP && _select(id))
                    {
                        return (int)RESULT_ONCLICK.CHANGE_SELECT;
                    }
                }
                return 0;
            case STATE.DRAG:
                state_.Set(STATE.AUTO_SCROLL);
                return 0;
            case STATE.DRAG_BAR:
                dragSpeed_ = 0;
                state_.Set(STATE.AUTO_SCROLL);
                return 0;
            default:
                return 0;
        }
    }

    // Selects and highlights the element; true when that changed the selection.
    private bool _select(int id)
    {
        if (id == selectedId_)
        {
            return false;
        }
        selectedId_ = id;
        selectingId_ = id;
        return true;
    }

    private void _onLost(TouchEvent e)
    {
        if (state_.Get() == STATE.DRAG_BAR)
        {
            state_.Set(STATE.STAY);
        }
        // The finger left the list's area while pushing: from here on it drags.
        if (state_.Get() == STATE.PUSH && isDrawsScrollBar_)
        {
            int pos = _axisPos(e);
            dragValue_ += pos - oldPos_;
            oldPos_ = pos;
            state_.Set(STATE.DRAG);
        }
    }

    private void _onDrag(TouchEvent e)
    {
        switch (state_.Get())
        {
            case STATE.PUSH:
                if (isDrawsScrollBar_)
                {
                    _pushMoves(e);
                }
                break;
            case STATE.DRAG_BAR:
                _dragBar(e);
                break;
        }
    }

    private void _onGridDrag(TouchEvent e)
    {
        if (_lines() <= _visibleLines())
        {
            return;
        }
        switch (state_.Get())
        {
            case STATE.PUSH:
                _pushMoves(e);
                break;
            case STATE.DRAG:
                if (isDrawsScrollBar_)
                {
                    _dragMoves(e);
                }
                break;
            case STATE.DRAG_BAR:
                _dragBar(e);
                break;
        }
    }

    // The slack of a push: it becomes a drag only past DRAG_ASOBI_DISTANCE.
    private void _pushMoves(TouchEvent e)
    {
        dragValue_ += _axisStep(e);
        if (Math.Abs(dragValue_) > DRAG_ASOBI_DISTANCE)
        {
            oldPos_ = _axisPos(e);
            state_.Set(STATE.DRAG);
        }
    }

    // The list follows the finger; pulled past an end it follows ever less, and not at all 100 pixels out.
    private void _dragMoves(TouchEvent e)
    {
        int pos = _axisPos(e);
        int delta = pos - oldPos_;
        oldPos_ = pos;
        int limit = -(_lines() - _visibleLines()) * lineHeight_;
        float step;
        if (touchScroll_ >= 1)
        {
            step = delta + touchScroll_ / -RUBBER_BAND * delta;
        }
        else if (touchScroll_ < limit)
        {
            step = (touchScroll_ - limit) / RUBBER_BAND * delta + delta;
        }
        else
        {
            step = delta;
        }
        int moved = (int)step;
        dragSpeed_ = moved;
        if (moved != 0)
        {
            selectedId_ = -1;
        }
        touchScroll_ += moved;
    }

    /// <summary>Length of the bar's knob: the bar's share that the visible lines are of all, at least 1.</summary>
    public static int GetScrollBarSize(int length, int maxNum, int numView)
    {
        if (maxNum <= 0)
        {
            return System.Math.Max(1, length);
        }
        return System.Math.Max(1, (int)((float)length / maxNum * numView));
    }

    // The knob follows the finger, its middle under it.
    private void _dragBar(TouchEvent e)
    {
        if (!isDrawsScrollBar_)
        {
            return;
        }
        int length = _isVertical ? listAreaHeightMax_ : listAreaWidthMax_;
        int knob = GetScrollBarSize(length, _lines(), _visibleLines());
        if (length - knob <= 0)
        {
            // A knob as long as the bar has nowhere to go.
            return;
        }
        int max = GetMaxScroll();
        int bar = _isVertical ? touchRectBar_.y : touchRectBar_.x;
        float offset = (knob / 2 + bar - _axisPos(e)) / (float)(length - knob) * max;
        float low = -(float)Math.Max(max, 0);
        touchScroll_ = (int)Math.Min(Math.Max(offset, low), 0f);
    }

    /// <summary>The element under the finger, -1 for none; a finger exactly on a cell's border hits none.</summary>
    public int GetTouchId(TouchEvent e)
    {
        Rect? area = touchRect_;
        if (area == null || XNum_ <= 0)
        {
            return -1;
        }
        int w = _cellWidth(), h = _cellHeight();
        bool vertical = _isVertical;
        for (int i = 0; i < XNum_; i++)
        {
            int left = area.x + i * w + (vertical ? 0 : touchScroll_);
            if (!(left < e.x && e.x < left + w))
            {
                continue;
            }
            for (int j = 0; j < YNum_; j++)
            {
                int top = area.y + j * h + (vertical ? touchScroll_ : 0);
                if (top < e.y && e.y < top + h)
                {
                    int id = vertical ? i + XNum_ * j : j + YNum_ * i;
                    return id < allNum_ ? id : -1;
                }
            }
        }
        return -1;
    }

    /// <summary>Selects and highlights the element under the finger; <paramref name="result"/> is 1 when the selection changed.</summary>
    public void UpdateSelect(TouchEvent e, out int result)
    {
        result = _select(GetTouchId(e)) ? 1 : 0;
    }

    /// <summary>Remembers the element a touch rectangle of the list stands for as the finger goes down on it or arrives.</summary>
    public void OnTouchList(int type, int value, TouchEvent e)
    {
        if (type == TouchEvent.TYPE_DOWN || type == TouchEvent.TYPE_ENTER)
        {
            touchingElementIndex_ = value & 0xFFFF;
        }
    }

    public int GetTouchingElementIndex() => touchingElementIndex_;

    /// <summary>The selected element, -1 none, plus the list's first touch id when asked.</summary>
    public int GetSelectId(bool isPlusStartTouchId)
    {
        if (selectedId_ == -1)
        {
            return -1;
        }
        return isPlusStartTouchId ? selectedId_ + startTouchId_ : selectedId_;
    }

    /// <summary>Selects the element and scrolls forward, a line at a time, until it is in view.</summary>
    public void SetSelectId(int selectId)
    {
        selectedId_ = selectId;
        long end = -(long)GetMaxScroll();
        while (selectId >= GetLastContentsNum())
        {
            touchScroll_ -= lineHeight_;
            if (touchScroll_ < end)
            {
                break;
            }
        }
    }

    // ---------------------------------------------------------------- scrolling

    // Between the end and the start; the start wins when the area is longer than the rows.
    private int _clampScroll(long scroll)
    {
        long end = -(long)GetMaxScroll();
        if (scroll < end)
        {
            scroll = end;
        }
        return scroll > 0 ? 0 : (int)scroll;
    }

    /// <summary>
    /// Puts line <paramref name="line"/> at the top, within the list's ends, and rests there; the pixels
    /// moved (forward positive). Without a bar the list stays at its start and 0 is answered.
    /// </summary>
    public int SetScroll(int line)
    {
        if (!isDrawsScrollBar_)
        {
            touchScroll_ = 0;
            return 0;
        }
        int old = touchScroll_;
        touchScroll_ = _clampScroll(-(long)lineHeight_ * line);
        state_.Set(STATE.STAY);
        return old - touchScroll_;
    }

    /// <summary>Scrolls by <paramref name="n"/> lines; the pixels moved.</summary>
    public int AddScroll(int n)
    {
        long target = (long)GetScrollNum() + n;
        int max = GetMaxScroll();
        if (target < 0)
        {
            return SetScroll(0);
        }
        if (target >= max)
        {
            return SetScroll(max - 1);
        }
        return SetScroll((int)target);
    }

    /// <summary>The list eases to line <paramref name="line"/> over the next updates.</summary>
    public void RequestAutoScroll(int line)
    {
        requestScroll_ = line;
        state_.Set(STATE.AUTO_SCROLL);
    }

    /// <summary>Scroll offset in pixels: 0 at the start, negative when scrolled.</summary>
    public int GetScroll() => touchScroll_;

    /// <summary>Lines scrolled.</summary>
    public int GetScrollNum() => lineHeight_ == 0 ? 0 : -(touchScroll_ / lineHeight_);

    /// <summary>The largest scroll in pixels: the rows' length less the visible area's.</summary>
    public int GetMaxScroll()
    {
        long max = _isVertical
            ? (long)dispYNum_ * (lineHeight_ + lineSpace_) + (long)lineHeight_ * (YNum_ - dispYNum_) - lineSpace_ - listAreaHeightMax_
            : (long)dispXNum_ * (lineHeight_ + columnSpace_) + (long)lineHeight_ * (XNum_ - dispXNum_) - columnSpace_ - listAreaWidthMax_;
        return (int)Math.Clamp(max, int.MinValue, int.MaxValue);
    }

    /// <summary>The first visible element.</summary>
    public int GetTopContentsNum() => _perLine() * GetScrollNum();

    /// <summary>One past the last visible element.</summary>
    public int GetLastContentsNum() => dispXNum_ * dispYNum_ + _perLine() * GetScrollNum();

    public bool IsScrollStart() => touchScroll_ >= 0;

    public bool IsScrollEnd() => touchScroll_ <= -(long)GetMaxScroll();

    public void GotoScrollStart() => touchScroll_ = 0;

    public void GotoScrollEnd() => touchScroll_ = (int)Math.Clamp(-(long)GetMaxScroll(), int.MinValue, int.MaxValue);

    public STATE GetState() => state_.Get();

    /// <summary>Nothing happens before the first rest.</summary>
    public bool StateStart() => false;

    public int GetAreaWidth() => dispXNum_ * (lineHeight_ + columnSpace_) - columnSpace_;

    public int GetAreaHeight() => dispYNum_ * (lineHeight_ + lineSpace_) - lineSpace_;

    // ---------------------------------------------------------------- read-only

    public OrientationId Orientation
    {
        get => orientation_;
        set => orientation_ = value;
    }

    public int UId => uid_;

    /// <summary>The open effect of each visible line.</summary>
    public SubFormEx.EffectData[] EffectData => effectData_;

    public bool IsDrawScrollBar => isDrawsScrollBar_;

    public int elementWidth => elementWidth_;

    public int elementHeight => elementHeight_;

    public int elementsNum => dispXNum_;

    public int scrollBarOffset => scrollBarOffset_;

    public int GetScrollBarAlpha() => scrollBarAlpha_;

    public int GetWidth() => XNum_;

    public int GetHeight() => YNum_;

    public int GetMaxNum() => XNum_ * YNum_;

    public int GetColumnSpace() => columnSpace_;

    public int[] GetMargin() => margin_;

    public int GetTouchOptionFlag() => touchOptionFlag_;

    public int GetCursorIndex() => cursorX_ + XNum_ * cursorY_;

    public int GetColumnsNum() => YNum_ == 0 ? 0 : dispYNum_ / YNum_;

    public int GetLinesNum() => XNum_ == 0 ? 0 : (dispYNum_ + XNum_ - 1) / XNum_;

    public int GetLineElementsNum(int lineNo)
    {
        if (XNum_ == 0)
        {
            return 0;
        }
        if (lineNo < GetLinesNum() - 1)
        {
            return XNum_;
        }
        int rest = dispYNum_ % XNum_;
        return rest == 0 ? XNum_ : rest;
    }

    public int GetCurrentLineElementsNum() => GetLineElementsNum(cursorY_);

    public int GetCurrentColumnElementsNum()
    {
        if (XNum_ == 0)
        {
            return 0;
        }
        int rest = dispYNum_ % XNum_;
        if (rest == 0)
        {
            rest = XNum_;
        }
        return cursorX_ >= rest ? GetLinesNum() - 1 : GetLinesNum();
    }
}
