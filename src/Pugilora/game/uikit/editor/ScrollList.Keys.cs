using surface;
using OPTION = MyFormEditor.KeyFocusRect.OPTION;

namespace MyFormEditor;

/// <summary>
/// Keys on a list: once the screen's key focus enters the list, the list keeps a key-focus row of its
/// own, shows it through a focus rectangle of one cell, moves it with the direction keys while
/// scrolling line by line, selects or chooses with select, and gives the focus back when a key runs
/// off an edge. The row never wraps inside a list.
/// </summary>
public partial class ScrollList : IKeyFocusList
{
    /// <summary>The list holds the key focus; taking it brings the remembered row into view.</summary>
    public bool IsKeyFocus
    {
        get => isKeyFocus_;
        set
        {
            isKeyFocus_ = value;
            if (value)
            {
                SetKeyFocus(keyFocusId_);
            }
        }
    }

    /// <summary>The element of the key-focus row, -1 none.</summary>
    public int KeyFocusId
    {
        get => keyFocusId_;
        set => keyFocusId_ = value;
    }

    /// <summary>Offset of the key-focus row's cell inside the list area, the scroll included along the axis.</summary>
    public int KeyFocusX => keyFocusX_;

    public int KeyFocusY => keyFocusY_;

    partial void _onFirstArea() => UpdateKeyFocus();

    void IKeyFocusList.UpdateKeyFocus() => UpdateKeyFocus();

    void IKeyFocusList.OnClickNew(Key.ID keyId) => OnClickNew(keyId);

    private static bool _isDirection(Key.ID keyId) => keyId >= Key.ID.LEFT && keyId <= Key.ID.DOWN;

    // With the row as the selection, every move of it is a change of selection, or even a choice.
    private RESULT_ONCLICK _autoSelect()
    {
        if (!isAutoSelectKeyFocus_)
        {
            return RESULT_ONCLICK.NONE;
        }
        selectedId_ = keyFocusId_;
        selectingId_ = keyFocusId_;
        return isAutoSelected_ ? RESULT_ONCLICK.SELECTED : RESULT_ONCLICK.CHANGE_SELECT;
    }

    /// <summary>Focuses a rectangle of one cell over the key-focus row and shows the cursor.</summary>
    public RESULT_ONCLICK UpdateKeyFocus()
    {
        Rect? area = touchRect_;
        KeyFocus? focus = keyFocus_;
        if (keyFocusId_ == -1 || area == null || focus == null || XNum_ <= 0 || YNum_ <= 0)
        {
            return RESULT_ONCLICK.NONE;
        }
        int k = keyFocusId_;
        int w = _cellWidth(), h = _cellHeight();
        if (_isVertical)
        {
            keyFocusX_ = k % XNum_ * w;
            keyFocusY_ = k / XNum_ * h + touchScroll_;
        }
        else
        {
            keyFocusX_ = k / YNum_ * w + touchScroll_;
            keyFocusY_ = k % YNum_ * h;
        }
        var rect = new KeyFocusRect(area.x + keyFocusX_, area.y + keyFocusY_, w, h, uid_, this, Key.ID.MAX, (int)CUSTOM_KEY_ID.MAX, -1,
            false, false, OPTION.NONE, false, false);
        focus.SetFocus(out _, rect, Key.ID.MAX);
        focus.IsVisible = true;
        return _autoSelect();
    }

    /// <summary>
    /// Moves the row into the visible window (onto its first or last element) and the element range; the
    /// rectangle is placed again only when that moved it. An empty list keeps no row.
    /// </summary>
    public void SetKeyFocus(int keyFocusId)
    {
        int first = GetTopContentsNum(), last = GetLastContentsNum() - 1;
        int a = keyFocusId < first ? first : keyFocusId > last ? last : keyFocusId;
        if (a < 1)
        {
            a = 0;
        }
        if (a >= allNum_)
        {
            a = allNum_ - 1;
        }
        if (a != keyFocusId_)
        {
            keyFocusId_ = a;
            UpdateKeyFocus();
        }
    }

    public void SetKeyFocusLast() => SetKeyFocus(allNum_ - 1);

    /// <summary>One key click, while the list holds the key focus; see <see cref="RESULT_ONCLICK"/>.</summary>
    public RESULT_ONCLICK OnClickNew(Key.ID keyId)
    {
        if (!isTouchEnable_ || !isKeyFocus_)
        {
            return RESULT_ONCLICK.NONE;
        }
        bool direction = _isDirection(keyId);
        if ((direction || keyId == Key.ID.SELECT) && keyFocusId_ == -1)
        {
            if (allNum_ <= 0)
            {
                // Nothing to hold a row: a direction key leaves the list at once rather than staying stuck in it.
                if (direction)
                {
                    isKeyFocus_ = false;
                }
                return RESULT_ONCLICK.NONE;
            }
            keyFocusId_ = selectedId_ != -1 ? selectedId_ : GetTopContentsNum();
            return UpdateKeyFocus();
        }
        int n = _isVertical ? XNum_ : YNum_;
        if (n <= 0)
        {
            return RESULT_ONCLICK.NONE;
        }
        bool edge;
        switch (keyId)
        {
            case Key.ID.UP:
                edge = _isVertical ? MoveSelectPrev(n, n) : MoveSelectPrevSub(n);
                break;
            case Key.ID.DOWN:
                edge = _isVertical ? MoveSelectNext(n, n) : MoveSelectNextSub(n);
                break;
            case Key.ID.LEFT:
                edge = _isVertical ? MoveSelectPrevSub(n) : MoveSelectPrev(n, n);
                break;
            case Key.ID.RIGHT:
                edge = _isVertical ? MoveSelectNextSub(n) : MoveSelectNext(n, n);
                break;
            case Key.ID.SELECT:
                return _selectByKey();
            default:
                return _autoSelect();
        }
        if (edge)
        {
            // The screen's key focus moves on from the list in the key's direction.
            isKeyFocus_ = false;
            return RESULT_ONCLICK.NONE;
        }
        return _autoSelect();
    }

    // Select on the row: a one-touch list chooses it; otherwise the first select selects and the second chooses.
    private RESULT_ONCLICK _selectByKey()
    {
        int k = keyFocusId_;
        if (isOneTouchSelect_)
        {
            selectedId_ = k;
            return RESULT_ONCLICK.SELECTED;
        }
        if (k == selectedId_)
        {
            return RESULT_ONCLICK.SELECTED;
        }
        selectedId_ = k;
        return RESULT_ONCLICK.CHANGE_SELECT;
    }

    /// <summary>A key click chose a row.</summary>
    public bool OnClick(Key.ID keyId) => OnClickNew(keyId) == RESULT_ONCLICK.SELECTED;

    /// <summary>One line back; true when the row is on the first line and stays. A row moving above the window scrolls its line to the top.</summary>
    public bool MoveSelectPrev(int dispNum, int numByScroll)
    {
        int target = keyFocusId_ - numByScroll;
        if (target < 0)
        {
            return true;
        }
        keyFocusId_ = target;
        if (target <= GetTopContentsNum())
        {
            SetScroll(target / numByScroll);
        }
        UpdateKeyFocus();
        return false;
    }

    /// <summary>One line forward; true when no element lies there. A row moving below the window scrolls its line to the bottom.</summary>
    public bool MoveSelectNext(int dispNum, int numByScroll)
    {
        int target = keyFocusId_ + numByScroll;
        if (target >= allNum_)
        {
            return true;
        }
        keyFocusId_ = target;
        int window = dispXNum_ * dispYNum_;
        if (target >= GetLastContentsNum())
        {
            SetScroll((target - window) / numByScroll + 1);
        }
        UpdateKeyFocus();
        return false;
    }

    /// <summary>One element back within the line; true at the line's first element.</summary>
    public bool MoveSelectPrevSub(int numByScroll)
    {
        if (keyFocusId_ % numByScroll == 0)
        {
            return true;
        }
        keyFocusId_ = System.Math.Max(0, keyFocusId_ - 1);
        UpdateKeyFocus();
        return false;
    }

    /// <summary>One element forward within the line; true at the line's last element or the list's.</summary>
    public bool MoveSelectNextSub(int numByScroll)
    {
        if (keyFocusId_ % numByScroll == numByScroll - 1 || keyFocusId_ >= allNum_ - 1)
        {
            return true;
        }
        keyFocusId_++;
        UpdateKeyFocus();
        return false;
    }

    /// <summary>
    /// Places the row as the screen's key focus enters the list by <paramref name="keyId"/>, by the list's
    /// loop kind, then across the axis by the side it came from. True when entering chose the row.
    /// </summary>
    public bool UpdateFocusId(Key.ID keyId, out int resultClick)
    {
        int k = keyFocusId_;
        bool vertical = _isVertical;
        Key.ID forward = vertical ? Key.ID.DOWN : Key.ID.RIGHT;
        Key.ID back = vertical ? Key.ID.UP : Key.ID.LEFT;
        if (loopKindByButtonId_ == LoopKindByButtonId.SCROLL_ALL_NUM)
        {
            if (keyId == forward)
            {
                k = 0;
                SetScroll(0);
            }
            else if (keyId == back)
            {
                k = allNum_ - 1;
                // Any line past the end stops at the end.
                SetScroll(GetMaxScroll());
            }
        }
        else if (loopKindByButtonId_ == LoopKindByButtonId.SCROLL_DISP_NUM || k == -1)
        {
            if (keyId == forward)
            {
                k = GetTopContentsNum();
            }
            else if (keyId == back)
            {
                k = System.Math.Min(GetLastContentsNum() - 1, allNum_ - 1);
            }
        }
        if (vertical)
        {
            if (keyId == Key.ID.LEFT)
            {
                k = System.Math.Min(k + dispXNum_ - 1, allNum_ - 1);
            }
            else if (keyId == Key.ID.RIGHT)
            {
                k = System.Math.Max(0, k + 1 - dispXNum_);
            }
        }
        else if (keyId == Key.ID.UP)
        {
            k = System.Math.Min(k + dispYNum_ - 1, allNum_ - 1);
        }
        else if (keyId == Key.ID.DOWN)
        {
            k = System.Math.Max(0, k + 1 - dispYNum_);
        }
        if (allNum_ <= 0)
        {
            k = -1;
        }
        keyFocusId_ = k;
        if (isAutoSelectKeyFocus_)
        {
            selectedId_ = k;
        }
        resultClick = (int)UpdateKeyFocus();
        return isAutoSelectKeyFocus_ && isAutoSelected_;
    }

    /// <summary>The top of the element's cell in screen coordinates.</summary>
    public int GetElementY(int elementId)
    {
        Rect? area = touchRect_;
        if (area == null)
        {
            return 0;
        }
        int h = _cellHeight();
        if (_isVertical)
        {
            return XNum_ <= 0 ? area.y : area.y + h * (elementId / XNum_) + touchScroll_;
        }
        return YNum_ <= 0 ? area.y : area.y + h * (elementId % YNum_);
    }

    /// <summary>
    /// Keeps a focused element off the window's edges: on the first visible line the list steps one line
    /// back, on the last it brings the next line in. The pixels moved.
    /// </summary>
    public int SetScrollForKeyFocus(int elementId)
    {
        int first = GetTopContentsNum();
        int result = 0;
        if (elementId >= 1 && elementId == first)
        {
            result = SetScroll(elementId - 1);
        }
        int visible = _isVertical ? dispYNum_ : dispXNum_;
        if (elementId - first + 1 == visible)
        {
            return SetScroll(elementId - visible + 2);
        }
        return result;
    }
}
