using System.Collections.Generic;
using surface;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace MyFormEditor;

/// <summary>
/// The key focus of one editor-made screen: which of the rectangles the screen registers while drawing
/// holds the focus, how direction keys move it (to the nearest rectangle that way, wrapping round at the
/// edges, into and out of scroll lists) and the cursor that shows it, a bobbing finger and a frame.
/// </summary>
/// <remarks>
/// A key never moves the focus at once: <see cref="OnTouch"/> records it and asks for rectangles, the
/// screen's next drawing registers them, and the next <see cref="Update"/> moves the focus among them.
/// Between such requests nothing is collected, so a screen left alone registers no rectangles at all.
/// </remarks>
public class KeyFocus
{
    private static VfGameView? _view() => VfGameView.GetInstance();

    private const int FINGER_FRAMES = 119;
    private const int ANIM_PHASES = 16;
    private const int BOB_HEIGHT = 4;

    private List<KeyFocusRect>? listKeyFocusRects_;
    private bool isGetedKeyFocusRects_;
    private bool isEnable_ = true;
    private bool isVisible_;
    private KeyFocusRect? rectFocus_;
    private Key.ID keyId_ = Key.ID.MAX;
    private int animCounter_;
    private readonly EffectSelectKeyFocus effectSelect_ = new EffectSelectKeyFocus(Res.RESFORMEDITOR_IMG.EFFECT_KEY_SELECT, true, EffectSelect.DEFAULT_MAX_SIZE);
    private int fingerCounter_;
    private bool isEnterOnly_;
    private int firstFocusUid_ = -1;
    private bool isShowFinger_ = true;
    private bool isShowRect_ = true;
    private bool isSelectingScrollBar_;
    private readonly IKeyFocusForm? form_;
    private bool isAutoScroll_;
    // A select that came while no cursor showed: it presses the screen's one rectangle, when it has only one.
    private bool isEnterWhenAlone_;

    // The list a collection request opens, kept for the next request so that keys allocate nothing.
    private List<KeyFocusRect>? ownList_;

    [System.ThreadStatic]
    private static Matrix? arrowMatrix_;

    public KeyFocus(IKeyFocusForm? form)
    {
        form_ = form;
    }

    /// <summary>A controller without a screen: it keeps and draws a focus, but no direction key moves it.</summary>
    public KeyFocus() : this(null)
    {
    }

    /// <summary>The rectangles the last drawing registered; none when no collection is asked for.</summary>
    public List<KeyFocusRect>? ListKeyFocusRects
    {
        get => listKeyFocusRects_;
        set => listKeyFocusRects_ = value;
    }

    /// <summary>Set by the drawing screen once it has filled <see cref="ListKeyFocusRects"/> this frame.</summary>
    public bool IsGetedKeyFocusRects
    {
        get => isGetedKeyFocusRects_;
        set => isGetedKeyFocusRects_ = value;
    }

    /// <summary>A disabled controller ignores keys and updates.</summary>
    public bool IsEnable
    {
        get => isEnable_;
        set => isEnable_ = value;
    }

    /// <summary>The cursor is shown; the first collection after it was hidden places the first focus.</summary>
    public bool IsVisible
    {
        get => isVisible_;
        set => isVisible_ = value;
    }

    public KeyFocusRect? RectFocus
    {
        get => rectFocus_;
        set => rectFocus_ = value;
    }

    /// <summary>The direction key waiting for the next collection.</summary>
    public Key.ID KeyId
    {
        get => keyId_;
        set => keyId_ = value;
    }

    /// <summary>Every select counts as down and presses the newly focused rectangle; no cursor is drawn.</summary>
    public bool IsEnterOnly
    {
        get => isEnterOnly_;
        set => isEnterOnly_ = value;
    }

    /// <summary>Uid of the rectangle that takes the focus first; -1 for none.</summary>
    public int FirstFocusUid
    {
        get => firstFocusUid_;
        set => firstFocusUid_ = value;
    }

    /// <summary>Left and right keys belong to the screen's lists and do not move the focus.</summary>
    public bool IsScrollListScrollLeftRight { get; set; }

    /// <summary>Up and down keys belong to the screen's lists and do not move the focus.</summary>
    public bool IsScrollListScrollUpDown { get; set; }

    public bool IsShowFinger
    {
        set => isShowFinger_ = value;
    }

    public bool IsShowRect
    {
        set => isShowRect_ = value;
    }

    /// <summary>The selection frame drawn round the focused rectangle.</summary>
    public EffectSelectKeyFocus effectSelect => effectSelect_;

    /// <summary>Frames since the focus last changed; the finger shows while it is at most 119.</summary>
    public int FingerCounter => fingerCounter_;

    /// <summary>The pointing finger shows now (for a while after each move, on a screen not under another).</summary>
    public bool IsFingerShown => isVisible_ && rectFocus_ != null && !isEnterOnly_ && isShowFinger_ && fingerCounter_ <= FINGER_FRAMES && !_isHiddenUnderTopForm();

    /// <summary>Phase of the cursor's bob, 0 to 15.</summary>
    public int AnimCounter => animCounter_;

    /// <summary>Up and down (or left and right) scroll the focused list instead of moving the focus.</summary>
    public bool IsSelectingScrollBar => isSelectingScrollBar_;

    private static bool _isDirection(Key.ID keyId) => keyId >= Key.ID.LEFT && keyId <= Key.ID.DOWN;

    private void _requestCollection()
    {
        if (listKeyFocusRects_ == null)
        {
            ownList_ ??= new List<KeyFocusRect>();
            ownList_.Clear();
            listKeyFocusRects_ = ownList_;
        }
    }

    private void _dropCollection()
    {
        listKeyFocusRects_ = null;
    }

    /// <summary>
    /// Takes a key press: a direction key is recorded for the next update and asks the next drawing for
    /// rectangles; select answers the focused rectangle to press. None for every other case.
    /// </summary>
    public KeyFocusRect? OnTouch(Key.ID keyId, bool isFirst)
    {
        if (!isEnable_)
        {
            return null;
        }
        if (!isFirst)
        {
            if (IsScrollListScrollLeftRight && (keyId == Key.ID.LEFT || keyId == Key.ID.RIGHT))
            {
                return null;
            }
            if (IsScrollListScrollUpDown && (keyId == Key.ID.UP || keyId == Key.ID.DOWN))
            {
                return null;
            }
        }
        if (isSelectingScrollBar_)
        {
            if (keyId == Key.ID.SELECT)
            {
                isSelectingScrollBar_ = false;
            }
            return null;
        }
        // With no cursor to see, the first press only brings the focus up, from the top; a select on a
        // screen with a single thing to press presses it as well, as a click on it would.
        if ((!isVisible_ || isEnterOnly_) && (keyId == Key.ID.UP || keyId == Key.ID.SELECT))
        {
            isEnterWhenAlone_ = keyId == Key.ID.SELECT && !isEnterOnly_;
            keyId = Key.ID.DOWN;
        }
        else if (_isDirection(keyId))
        {
            isEnterWhenAlone_ = false;
        }
        if (_isDirection(keyId))
        {
            isAutoScroll_ = false;
            keyId_ = keyId;
            _requestCollection();
            return null;
        }
        if (keyId != Key.ID.SELECT)
        {
            return null;
        }
        KeyFocusRect? focus = rectFocus_;
        if (focus == null)
        {
            return null;
        }
        if (focus.ScrollList != null && focus.Option == KeyFocusRect.OPTION.SCROLL_BAR)
        {
            isSelectingScrollBar_ = true;
            return null;
        }
        return focus.PressesSomething ? focus : null;
    }

    /// <summary>In scroll-bar mode, scrolls the focused list by a held key.</summary>
    public void OnKeyRepeat(Key.ID keyId)
    {
        if (!isEnable_ || !isSelectingScrollBar_)
        {
            return;
        }
        IKeyFocusList? list = rectFocus_?.ScrollList;
        if (list == null)
        {
            isSelectingScrollBar_ = false;
            return;
        }
        int first = list.GetTopContentsNum();
        if (!list.IsHorizontal)
        {
            switch (keyId)
            {
                case Key.ID.UP: list.SetScroll(first - 1); break;
                case Key.ID.DOWN: list.SetScroll(first + 1); break;
                case Key.ID.LEFT: list.SetScroll(first - list.dispYNum); break;
                case Key.ID.RIGHT: list.SetScroll(first + list.dispYNum); break;
            }
        }
        else
        {
            switch (keyId)
            {
                case Key.ID.LEFT: list.SetScroll(first - 1); break;
                case Key.ID.RIGHT: list.SetScroll(first + 1); break;
                case Key.ID.UP: list.SetScroll(first - list.dispXNum); break;
                case Key.ID.DOWN: list.SetScroll(first + list.dispXNum); break;
            }
        }
    }

    // The primary pointer button went down this frame: the player has turned to touch.
    private static bool _pointerWentDown()
    {
        Pugilora.Engine.IInput? input = LibraryContext.Current.Engine?.Input;
        return input != null && input.IsButtonPressed(0);
    }

    /// <summary>
    /// Runs the pending key against the rectangles the last drawing registered. Answers the rectangle to
    /// press (in enter-only mode), else none; <paramref name="isLooped"/> tells that the focus ran out at
    /// a side (the screen may turn its page), <paramref name="isExistFocusRect"/> that the drawing
    /// registered any rectangle, <paramref name="isChangedScrollListSelect"/> that entering a list chose
    /// its row, and <paramref name="resultClick"/> with <paramref name="selectScrollListId"/> that a list's
    /// selection changed and to which row.
    /// </summary>
    public KeyFocusRect? Update(out bool isLooped, out bool isExistFocusRect, out bool isChangedScrollListSelect, out int resultClick, out int selectScrollListId)
    {
        isLooped = false;
        isExistFocusRect = true;
        isChangedScrollListSelect = false;
        resultClick = 0;
        selectScrollListId = -1;
        if (!isEnable_)
        {
            return null;
        }
        if (_pointerWentDown())
        {
            isVisible_ = false;
        }
        // The finger's while counts from when the screen is on top again: it shows to a player who can act.
        fingerCounter_ = _isHiddenUnderTopForm() ? 0 : fingerCounter_ + 1;
        effectSelect_.Update(true);

        List<KeyFocusRect>? list = listKeyFocusRects_;
        if (isGetedKeyFocusRects_ && list != null && list.Count == 0)
        {
            isExistFocusRect = false;
            isLooped = keyId_ == Key.ID.LEFT || keyId_ == Key.ID.RIGHT;
        }
        // A list holding the focus moves its own row; the screen hands it the keys.
        if (rectFocus_ != null && rectFocus_.IsWholeList && rectFocus_.ScrollList!.IsKeyFocus)
        {
            isGetedKeyFocusRects_ = false;
            _dropCollection();
            return null;
        }
        if (list == null || !isGetedKeyFocusRects_)
        {
            return null;
        }
        isGetedKeyFocusRects_ = false;
        if (list.Count == 0)
        {
            _dropCollection();
            return null;
        }

        bool enterWhenAlone = isEnterWhenAlone_;
        isEnterWhenAlone_ = false;
        if (!isVisible_)
        {
            isVisible_ = true;
            if (firstFocusUid_ != -1)
            {
                KeyFocusRect? first = _findUid(list, firstFocusUid_);
                if (first != null)
                {
                    if (first.IsListElement)
                    {
                        first.ScrollList!.KeyFocusId = first.ScrollListElementId;
                    }
                    SetFocus(out resultClick, first, Key.ID.MAX);
                    if (first.ScrollList != null && resultClick != 0)
                    {
                        selectScrollListId = first.ScrollList.GetSelectId(true);
                    }
                    if (!isEnterOnly_)
                    {
                        _dropCollection();
                        return enterWhenAlone && _isSole(list, first) ? first : null;
                    }
                }
            }
        }

        Key.ID key = keyId_;
        if ((key == Key.ID.LEFT && rectFocus_ != null && rectFocus_.IsForceNextPageOnTouchLeft)
            || (key == Key.ID.RIGHT && rectFocus_ != null && rectFocus_.IsForcedNextPageOnTouchRight))
        {
            // The collection stays: the key is seen again until the screen has turned its page.
            isLooped = true;
            return null;
        }
        if (!_isDirection(key))
        {
            _dropCollection();
            return null;
        }

        fingerCounter_ = 0;
        KeyFocusRect? next = GetNextFocus(rectFocus_, key);
        if (next == null && (rectFocus_ == null || !rectFocus_.IsListElement))
        {
            next = GetNextFocus(null, key);
        }

        bool chosenByForm = false;
        if (form_ == null)
        {
            _dropCollection();
            return null;
        }
        if (form_.OnNextFocus(list, rectFocus_, key, out KeyFocusRect? chosen))
        {
            keyId_ = Key.ID.USER3;
            next = chosen;
            if (next == null)
            {
                return null;
            }
            chosenByForm = true;
        }

        if (!chosenByForm)
        {
            KeyFocusRect? focus = rectFocus_;
            if (next != null && focus != null && next.ScrollList != null
                && (focus.ScrollList == null || focus.ScrollList.UId != next.ScrollList.UId))
            {
                if (AutoScroll(next))
                {
                    _dropCollection();
                    return null;
                }
            }
            if (focus != null && focus.IsListElement && _alongAxis(focus.ScrollList!, key) && !(next != null && next.IsListElement))
            {
                IKeyFocusList owner = focus.ScrollList!;
                bool back = key == Key.ID.UP || key == Key.ID.LEFT;
                int element = focus.ScrollListElementId;
                bool inside = back ? element > owner.GetTopContentsNum() : element < owner.GetLastContentsNum() - 1;
                if (isAutoScroll_ || inside)
                {
                    owner.UpdateKeyFocus();
                    owner.OnClickNew(key);
                    return null;
                }
                if (owner.AddScroll(back ? -1 : 1) != 0)
                {
                    // The rows moved under the focus: the same key runs again after the next drawing.
                    isVisible_ = true;
                    focus.Y = owner.GetElementY(back ? element : element + 1);
                    _requestCollection();
                    isAutoScroll_ = true;
                    isGetedKeyFocusRects_ = false;
                    return null;
                }
                isAutoScroll_ = false;
            }
            if (next == null && focus != null)
            {
                isLooped = true;
                rectFocus_ = null;
                next = GetNextFocus(focus, key) ?? GetNextFocus(null, key);
                if (next == null)
                {
                    _dropCollection();
                    return null;
                }
                if (AutoScroll(next))
                {
                    return null;
                }
            }
        }

        if (next != null)
        {
            if (next.IsListElement)
            {
                next.ScrollList!.KeyFocusId = next.ScrollListElementId;
            }
            isChangedScrollListSelect = SetFocus(out resultClick, next, key);
            if (resultClick != 0)
            {
                selectScrollListId = next.ScrollList?.GetSelectId(true) ?? -1;
            }
            if (isEnterOnly_ || (enterWhenAlone && _isSole(list, next)))
            {
                _dropCollection();
                return rectFocus_;
            }
        }
        _dropCollection();
        return null;
    }

    private static bool _alongAxis(IKeyFocusList list, Key.ID key) =>
        list.IsHorizontal ? key == Key.ID.LEFT || key == Key.ID.RIGHT : key == Key.ID.UP || key == Key.ID.DOWN;

    // The rectangle is the only one the drawing registered and pressing it does something: there is
    // nothing for a cursor to choose between.
    private static bool _isSole(List<KeyFocusRect> list, KeyFocusRect rect) =>
        list.Count == 1 && list[0] == rect && rect.PressesSomething && rect.ScrollList == null;

    private static KeyFocusRect? _findUid(List<KeyFocusRect> list, int uid)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].UId == uid)
            {
                return list[i];
            }
        }
        return null;
    }

    /// <summary>
    /// Focuses <paramref name="nextFocus"/> (none clears the focus) and puts the selection frame on it.
    /// Focusing a whole list hands it the focus, which places its key-focus row; true when entering the
    /// list by <paramref name="keyId"/> chose a row, with the list's click result in
    /// <paramref name="resultClick"/>.
    /// </summary>
    public bool SetFocus(out int resultClick, KeyFocusRect? nextFocus, Key.ID keyId)
    {
        resultClick = 0;
        int oldElement = rectFocus_?.ScrollListElementId ?? -1;
        fingerCounter_ = 0;
        rectFocus_ = nextFocus;
        bool result = false;
        if (nextFocus != null)
        {
            IKeyFocusList? list = nextFocus.ScrollList;
            if (list != null && nextFocus.ScrollListElementId == -1 && list.isShowSelectEffect)
            {
                if (oldElement != -1)
                {
                    list.SetKeyFocus(oldElement);
                }
                // Placing the row may focus the row's own rectangle through this method again.
                list.IsKeyFocus = true;
                if (keyId != Key.ID.MAX)
                {
                    result = list.UpdateFocusId(keyId, out resultClick);
                }
            }
            effectSelect_.SetRect(nextFocus.X, nextFocus.Y, nextFocus.Width, nextFocus.Height);
        }
        animCounter_ = 0;
        return result;
    }

    /// <summary>
    /// The nearest rectangle in the direction of <paramref name="keyId"/> from the focused one (or the
    /// far end, once the focus has been forgotten for a wrap). With <paramref name="hitCheckRect"/> only
    /// rectangles that overlap it across the key's axis count. Rectangles with uid -1 or outside the game
    /// area never count; a whole list counts at its full visible size, and when it wins it is moved onto
    /// its key-focus row.
    /// </summary>
    public KeyFocusRect? GetNextFocus(KeyFocusRect? hitCheckRect, Key.ID keyId)
    {
        List<KeyFocusRect>? list = listKeyFocusRects_;
        if (list == null)
        {
            return null;
        }
        VfGameView? view = _view();
        int gameWidth = view?.GetGameWidth() ?? int.MaxValue;
        int gameHeight = view?.GetGameHeight() ?? int.MaxValue;
        KeyFocusRect? focus = rectFocus_;
        KeyFocusRect? best = null;
        bool vertical = keyId == Key.ID.UP || keyId == Key.ID.DOWN;
        for (int i = 0; i < list.Count; i++)
        {
            KeyFocusRect r = list[i];
            if (r.UId == -1)
            {
                continue;
            }
            int width = r.Width, height = r.Height;
            if (r.IsWholeList)
            {
                width *= r.ScrollList!.dispXNum;
                height *= r.ScrollList!.dispYNum;
            }
            if (r.X > gameWidth || r.Y > gameHeight || r.X + width < 0 || r.Y + height < 0)
            {
                continue;
            }
            if (hitCheckRect != null)
            {
                bool across = vertical
                    ? r.X + width > hitCheckRect.X && r.X < hitCheckRect.X + hitCheckRect.Width
                    : r.Y + height > hitCheckRect.Y && r.Y < hitCheckRect.Y + hitCheckRect.Height;
                if (!across)
                {
                    continue;
                }
            }
            switch (keyId)
            {
                case Key.ID.LEFT:
                    if ((focus == null || r.X < focus.X) && (best == null || r.X > best.X)) best = r;
                    break;
                case Key.ID.UP:
                    if ((focus == null || r.Y < focus.Y) && (best == null || r.Y > best.Y)) best = r;
                    break;
                case Key.ID.RIGHT:
                    if ((focus == null || r.X > focus.X) && (best == null || r.X < best.X)) best = r;
                    break;
                case Key.ID.DOWN:
                    if ((focus == null || r.Y > focus.Y) && (best == null || r.Y < best.Y)) best = r;
                    break;
                default:
                    return null;
            }
        }
        if (best != null && best.IsWholeList)
        {
            best.X += best.ScrollList!.KeyFocusX;
            best.Y += best.ScrollList!.KeyFocusY;
        }
        return best;
    }

    /// <summary>
    /// Entering one row of a list from outside it scrolls the list to the end the key comes from; true
    /// when it scrolled, and the focus waits for the rows' new places.
    /// </summary>
    public bool AutoScroll(KeyFocusRect? nextFocus)
    {
        if (nextFocus == null || !nextFocus.IsListElement)
        {
            return false;
        }
        IKeyFocusList list = nextFocus.ScrollList!;
        if (keyId_ == Key.ID.DOWN && list.GetScroll() < 0)
        {
            list.GotoScrollStart();
            return true;
        }
        if (keyId_ == Key.ID.UP && list.GetScroll() > -list.GetMaxScroll())
        {
            list.GotoScrollEnd();
            return true;
        }
        return false;
    }

    /// <summary>
    /// Puts the focus back to where a screen starts: <paramref name="uidFocus"/> (unless -1) takes it
    /// first at the next collection, which this asks for, and the cursor hides until then.
    /// </summary>
    public void ResetFocus(int uidFocus)
    {
        if (uidFocus != -1)
        {
            firstFocusUid_ = uidFocus;
        }
        isSelectingScrollBar_ = false;
        isAutoScroll_ = false;
        keyId_ = Key.ID.DOWN;
        _requestCollection();
        isVisible_ = false;
    }

    public void UpdateFinger()
    {
        fingerCounter_++;
    }

    /// <summary>The finger shows again for its while, as after a move: the screen has just begun to take keys.</summary>
    public void ShowFingerAgain()
    {
        fingerCounter_ = 0;
    }

    public bool IsForceNextPageOnTouchRight() => rectFocus_?.IsForcedNextPageOnTouchRight ?? false;

    public bool IsForceNextPageOnTouchLeft() => rectFocus_?.IsForceNextPageOnTouchLeft ?? false;

    public int GetFocusUId() => rectFocus_?.UId ?? -1;

    // A pushed screen under another one keeps its focus but shows no cursor.
    private bool _isHiddenUnderTopForm()
    {
        if (form_ == null || !form_.IsSubForm)
        {
            return false;
        }
        FormBase? top = FormManagerBase.GetInstance()?.GetTopForm();
        return !ReferenceEquals(top, form_);
    }

    /// <summary>Draws the cursor over the focused rectangle: the finger for a while after each move, then the frame.</summary>
    public void Draw(Graphics g)
    {
        KeyFocusRect? r = rectFocus_;
        if (!isVisible_ || r == null || isEnterOnly_ || _isHiddenUnderTopForm())
        {
            return;
        }
        int bob = MyMath.GetPosByCos(ANIM_PHASES, animCounter_, 0, BOB_HEIGHT);
        bool drawn = false;
        // From which of the frame's calls the cursor was drawn, for the looks at the frames, which tell it
        // from what the screen drew over its texts.
        int from = DrawnMarks.Recording ? DrawnMarks.DrawsSoFar() : -1;
        if (isSelectingScrollBar_ && r.ScrollList != null)
        {
            _drawArrows(g, r, r.ScrollList, bob);
            drawn = true;
        }
        else if (isShowFinger_ && fingerCounter_ <= FINGER_FRAMES)
        {
            drawn = _drawFinger(g, r, bob);
        }
        if (isShowRect_)
        {
            // The element may have been placed again since it took the focus (a screen coming up places
            // its buttons before their pictures are set): the frame fits it as it now stands. A list's
            // row keeps the frame it was given, which its list sized to the row: at the row's drawn size
            // it crossed the next row's title (a photo tile's frame over 「1試合で20発パンチを当てる」).
            if (r.ScrollList == null)
            {
                effectSelect_.SetRect(r.X, r.Y, r.Width, r.Height);
            }
            else
            {
                effectSelect_.SetPos(r.X, r.Y);
            }
            effectSelect_.Draw(g);
            drawn = true;
        }
        if (drawn && DrawnMarks.Recording)
        {
            DrawnMarks.Note(g, DrawnMarks.KIND.KeyFocus, r.X, r.Y, r.Width, r.Height, null, from);
        }
        animCounter_ = (animCounter_ + 1) % ANIM_PHASES;
    }

    // The finger's room from what it points at.
    private const int FINGER_GAP = 4;

    [System.ThreadStatic]
    private static Matrix? fingerMatrix_;

    // The finger beside the focused rectangle: on its left pointing right, else on its right pointing
    // back, else above pointing down, else below pointing up, sliding along a wide rectangle's edge; the
    // first place in the game area where it covers no text the screen drew (a label's 「円」 beside its
    // button, a row's count beside its +). Where every place meets a text, the one that meets the least
    // of it, if that is a corner of the finger; else the frame alone shows the focus.
    private static bool _drawFinger(Graphics g, KeyFocusRect r, int bob)
    {
        Image? finger = Res.GetImage(Res.RESFORMEDITOR_IMG.FINGER);
        if (finger == null)
        {
            return false;
        }
        int fw = finger.GetWidth(), fh = finger.GetHeight();
        VfGameView? view = _view();
        int gameWidth = view?.GetGameWidth() ?? int.MaxValue, gameHeight = view?.GetGameHeight() ?? int.MaxValue;
        int originX = g.GetOriginX(), originY = g.GetOriginY();
        int y = r.Y + r.Height / 2 - fh / 2;
        int bestSide = -1, bestAt = 0;
        float least = fw * fh / 8f;
        // A focus as wide as the view (a window touched anywhere to go on) has nothing beside it to point
        // from, and above or below it the finger would stand on what lies round the screen (the town, the
        // display): its frame alone shows it.
        int sides = r.Width + fw >= gameWidth ? 2 : 4;
        for (int side = 0; side < sides && least > 0; side++)
        {
            // Above and below, the finger's middle from the rectangle's middle out to its ends, both ways.
            int reach = side < 2 ? 0 : System.Math.Max(0, (r.Width - fh) / 2);
            for (int i = 0; i <= reach && least > 0; i++)
            {
                // 0, +2, -2, +4, -4 … pixels from the middle.
                int at = r.X + r.Width / 2 + (i + 1) / 2 * 2 * (i % 2 == 1 ? 1 : -1);
                (int x0, int y0, int w, int h) = _fingerRoom(r, side, fw, fh, at, y);
                if (x0 + originX < 0 || y0 + originY < 0 || x0 + originX + w > gameWidth || y0 + originY + h > gameHeight)
                {
                    continue;
                }
                float met = g.NotedTextArea(x0, y0, w, h);
                if (met < least || (bestSide < 0 && met <= least))
                {
                    (bestSide, bestAt, least) = (side, at, met);
                }
            }
        }
        if (bestSide < 0)
        {
            return false;
        }
        (int bx, int by, _, _) = _fingerRoom(r, bestSide, fw, fh, bestAt, y);
        Matrix m = fingerMatrix_ ??= new Matrix();
        switch (bestSide)
        {
            case 0:
                _noteHand(g, bx + BOB_HEIGHT + bob, y, fw, fh);
                g.DrawImage(finger, bx + BOB_HEIGHT + bob, y);
                break;
            case 1:
                int x = bx + BOB_HEIGHT - bob;
                m.Reset().PreScale(-1, 1, fw / 2f, fh / 2f);
                _noteHand(g, x, y, fw, fh);
                _drawTurned(g, finger, m, x, y);
                break;
            default:
                // Turned a quarter, the finger stands fh wide and fw high about its middle.
                int c = bestSide == 2 ? by + BOB_HEIGHT + bob + fw / 2 : by + BOB_HEIGHT - bob + fw / 2;
                m.Reset().PreRotate(bestSide == 2 ? 90 : 270, fw / 2f, fh / 2f);
                _noteHand(g, bestAt - fh / 2, c - fw / 2, fh, fw);
                _drawTurned(g, finger, m, bestAt - fw / 2, c - fh / 2);
                break;
        }
        return true;
    }

    // The room a finger on that side (0 left, 1 right, 2 above, 3 below) takes, its bob included; above
    // and below, its middle at <paramref name="at"/>.
    private static (int X, int Y, int Width, int Height) _fingerRoom(KeyFocusRect r, int side, int fw, int fh, int at, int y) => side switch
    {
        0 => (r.X - FINGER_GAP - BOB_HEIGHT - fw, y, fw + BOB_HEIGHT, fh),
        1 => (r.X + r.Width + FINGER_GAP, y, fw + BOB_HEIGHT, fh),
        2 => (at - fh / 2, r.Y - FINGER_GAP - BOB_HEIGHT - fw, fh, fw + BOB_HEIGHT),
        _ => (at - fh / 2, r.Y + r.Height + FINGER_GAP, fh, fw + BOB_HEIGHT),
    };

    // The turn is about the picture's own middle, as the list's arrows turn theirs.
    private static void _drawTurned(Graphics g, Image finger, Matrix m, int x, int y)
    {
        g.PushMatrix(m);
        g.DrawImage(finger, x, y);
        g.PopMatrix();
    }

    // Noted before it is drawn, so that a look can tell what it drew over.
    private static void _noteHand(Graphics g, int x, int y, int w, int h)
    {
        if (DrawnMarks.Recording)
        {
            DrawnMarks.Note(g, DrawnMarks.KIND.Hand, x, y, w, h);
        }
    }

    private static void _drawArrows(Graphics g, KeyFocusRect r, IKeyFocusList list, int bob)
    {
        Image? arrows = Res.GetImage(Res.RESFORMEDITOR_IMG.ARW_TATE);
        if (arrows == null)
        {
            return;
        }
        int w = arrows.GetWidth(), h = arrows.GetHeight();
        int halfW = w / 2, halfH = h / 2;
        int first = list.GetTopContentsNum();
        bool canBack = first >= 1;
        bool canForward = list.IsHorizontal ? list.dispXNum + first < list.XNum : list.dispYNum + first < list.YNum;
        // The left column of the sheet is the arrow of an end that cannot scroll, the right one of an end that can.
        int backU = canBack ? halfW : 0;
        int forwardU = canForward ? halfW : 0;
        if (!list.IsHorizontal)
        {
            int x = r.X + 16;
            int c = r.Y + (r.Height - h) / 2;
            g.DrawImage(arrows, x, c - bob - 8, backU, 0, halfW, halfH);
            g.DrawImage(arrows, x, c + halfH + 8 + bob, forwardU, halfH, halfW, halfH);
            return;
        }
        Matrix m = arrowMatrix_ ??= new Matrix();
        m.Reset().PreRotate(270, w / 4f, h / 4f);
        g.PushMatrix(m);
        int a = r.X + (r.Width - w) / 2;
        int y = r.Y + 10;
        g.DrawImage(arrows, a - bob - 8, y, backU, 0, halfW, halfH);
        g.DrawImage(arrows, a + halfW + 8 + bob, y, forwardU, halfH, halfW, halfH);
        g.PopMatrix();
    }
}
