/*
 * Turns touches on registered rectangles into key presses and changes of stored values.
 * OnTouchEvent asks the owning component, or else the top form, and goes on only if that returns
 * true; then the rectangle kind's own method runs, or _defaultHandler picks a handler by id. The
 * handlers read the rectangle's number in two ways: with any of its upper 16 bits set it names a
 * value for Set, otherwise it is a key's bit position. The marker, a rectangle key paired with a
 * component, makes marked entries need a second tap. It relies on UIComponent.Current, which
 * OnTouchEvent sets for the length of one event.
 */
using java.lang;
using velmo.quarn;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.ui;

// The input half: a touch on a registered rectangle goes to its owner first, then to the kind's
// handler, which turns it into key presses and touch values; and the marker of the first of two taps.
public partial class VfGameView
{
    public override void OnTouchEvent(TouchEvent e)
    {
        TouchComponent? c = e.component;
        if (c == null)
        {
            return;
        }
        // Kept so that the finally block can put it back after an early return or an exception;
        // otherwise later keys would go to this owner's keypad.
        Keypad keypad = canvas_.CurrentKeypad;
        try
        {
            UIComponent? owner = c.component;
            // Must be set before any handler runs, because the marker stores and compares this
            // component. It is null for a rectangle without an owner.
            UIComponent.Current = owner;
            if (owner?.Keypad != null)
            {
                canvas_.CurrentKeypad = owner.Keypad;
            }
            object? sender;
            if (owner != null)
            {
                sender = owner;
                // A false result ends the event here, so no key is pressed and no value changes.
                if (!owner.DoTouchEvent(e))
                {
                    return;
                }
            }
            else
            {
                FormBase? top = FormManagerBase.GetInstance()?.GetTopForm();
                sender = top;
                // A top form that is not a VfFormBase is not asked, and the touch goes on to the
                // handlers.
                if (top is VfFormBase f && !f.DoTouchEvent(e))
                {
                    return;
                }
            }
            TouchComponentData? d = GetTouchComponentData(c.id);
            if (d == null)
            {
                return;
            }
            // A kind registered with its own method bypasses the default handler completely. The
            // sender is the owner or the top form, and can be null when there is neither.
            if (d.Method != null)
            {
                d.Method(sender, this, c.id, e.type, c.value, e);
                return;
            }
            _defaultHandler(c.id, e.type, c.value, e);
        }
        finally
        {
            canvas_.CurrentKeypad = keypad;
            UIComponent.Current = null;
        }
    }

    /// <summary>
    /// Chooses by rectangle id. An id without a case does nothing.
    /// </summary>
    private void _defaultHandler(int id, int type, int v, TouchEvent e)
    {
        switch (id)
        {
            case ID_DLGPAGE:
            case ID_ARROW:
                OnTouchDlgPage(type, v, e);
                break;
            case ID_DLGCMD:
            case ID_PLUS:
            case ID_MINUS:
                OnTouchDlgCmd(type, v, e);
                break;
            case ID_DLGSEL:
            case ID_LIST:
            case ID_SLIST:
            case ID_BUTTON:
                OnTouchMarked(type, v, e);
                break;
            case ID_KEYCLICK:
                OnTouchKeyClick(type, v, e);
                break;
            case ID_KEYPRESS:
                OnTouchKeyPress(type, v, e);
                break;
            // This kind acts when the finger goes down and ID_KEYUP when it lifts. Neither sends a
            // KeyUp of its own, unlike ID_KEYPRESS, which holds the key.
            case ID_KEYDOWN:
                if (type == TouchEvent.TYPE_DOWN)
                {
                    _setOrPress(v, e, true);
                }
                break;
            case ID_KEYUP:
                if (type == TouchEvent.TYPE_UP)
                {
                    _setOrPress(v, e, true);
                }
                break;
            case ID_VSCROLLBAR:
            case ID_VSCROLLBAR2:
            case ID_VSCROLLBAR3:
                OnTouchVScrollBar(id, type, v, e);
                break;
            case ID_VSCROLLBTN:
                OnTouchVScrollButton(type, v, e);
                break;
            case ID_UNMARKER:
                OnTouchUnMarker(type);
                break;
            case ID_TRACKBAR:
                if (type == TouchEvent.TYPE_CELL_DRAG)
                {
                    // The drag's dx is stored directly as the new value, not added to the old one.
                    Set(v, e.dx, e.component);
                }
                break;
            case ID_OVER:
                if (type == TouchEvent.TYPE_ON)
                {
                    Set(v, e.component);
                }
                break;
            case ID_ARROWPRESS:
            case ID_ARROWPRESS_L:
            case ID_ARROWPRESS_R:
                OnTouchArrowPress(id, type, v, e);
                break;
            case ID_PAGE_L:
            case ID_PAGE_R:
                OnTouchPagePress(id, type, v, e);
                break;
            case ID_CHAT:
                if (type == TouchEvent.TYPE_UP && CHAT_PAGE.Length != 0)
                {
                    Canvas.OpenBrowser(CHAT_PAGE);
                }
                break;
            case ID_TAB:
                if (type == TouchEvent.TYPE_ENTER || type == TouchEvent.TYPE_UP)
                {
                    Set(v, e.component);
                }
                break;
            case ID_BACK:
                if (type == TouchEvent.TYPE_CLICK)
                {
                    int soft = canvas_.GetShowBackSoftKey();
                    // -1 means that no soft key is shown as back, so the click is dropped.
                    if (soft != -1)
                    {
                        canvas_.KeyClick(soft);
                    }
                }
                break;
        }
    }

    /// <summary>The game's group page of the chat app; empty opens nothing (the desktop build has none).</summary>
    public static string CHAT_PAGE = "";

    /// <summary>The first of the rectangle's keys when it has any, else <paramref name="defaultKey"/>.</summary>
    public static int GetKey(TouchComponent? c, int defaultKey)
    {
        int[]? keys = c?.option?.keys;
        return keys != null && keys.Length != 0 ? keys[0] : defaultKey;
    }

    /// <summary>
    /// Tests the upper 16 bits: 0x00010003 has a type and names a value, while 5 has none and is a
    /// key number. The unchecked cast is needed because 0xFFFF0000 does not fit a signed int.
    /// </summary>
    private static bool _hasType(int v) => (v & unchecked((int)0xFFFF0000)) != 0;

    /// <summary>
    /// A typed number is written through Set; a plain one becomes a key mask, so 5 presses 1
    /// &lt;&lt; 5, or 0x20, unless the rectangle lists its own keys.
    /// </summary>
    private void _setOrPress(int v, TouchEvent e, bool pulse)
    {
        // Zero stands for the select key and must be replaced before the shift, or it would press
        // bit 0.
        if (v == 0)
        {
            v = KEYID_SELECT;
        }
        if (_hasType(v))
        {
            Set(v, e.component);
        }
        else
        {
            canvas_.KeyDown(GetKey(e.component, 1 << v), pulse);
        }
    }

    private void OnTouchDlgPage(int type, int v, TouchEvent e)
    {
        // OnTouchEvent has already returned for a null component, so the null-forgiving mark holds
        // here.
        TouchComponent c = e.component!;
        if (type == TouchEvent.TYPE_DOWN)
        {
            canvas_.KeyDown(GetKey(c, 1 << v), true);
            // The arrow's frame follows the direction painted on the rectangle, while its drift
            // below follows the key number.
            VfTouchEffect fx = AddEffect(0, c.paintX, c.paintY, R.Framework.System.Arrow, c.paintFrame == Dir.LEFT ? 1 : 3, c);
            fx.vx_ = v == KEYID_LEFT ? -10 : 10;
        }
        else if (type == TouchEvent.TYPE_LOST || type == TouchEvent.TYPE_CANCEL)
        {
            // Resolves the key exactly as the press did, so that the same key is released.
            canvas_.KeyUp(GetKey(c, 1 << v));
        }
    }

    private void OnTouchDlgCmd(int type, int v, TouchEvent e)
    {
        // Entering already stores the value, so the choice follows a sliding finger; lifting
        // stores it again and then clicks.
        if (type == TouchEvent.TYPE_ENTER || type == TouchEvent.TYPE_UP)
        {
            Set(v, e.component);
            if (type == TouchEvent.TYPE_UP)
            {
                canvas_.KeyClick(GetKey(e.component, KEY_SELECT));
            }
        }
    }

    // Lists, selections and buttons: with a marker the first tap only marks, the second acts.
    private void OnTouchMarked(int type, int v, TouchEvent e)
    {
        if (type != TouchEvent.TYPE_ENTER && type != TouchEvent.TYPE_UP)
        {
            return;
        }
        // Runs on the first tap too, so the selection moves even when the marker holds back the
        // click.
        Set(v, e.component);
        if (type == TouchEvent.TYPE_UP && _markThenAct(e.component!))
        {
            canvas_.KeyClick(GetKey(e.component, KEY_SELECT));
        }
    }

    /// <summary>
    /// Returns whether a tap should act. Rectangles without FLAG_MARKER act at once; others must
    /// match the stored mark. Tapping A, B, B gives false, false, true, and a further tap on B acts
    /// again because a match does not clear the mark.
    /// </summary>
    private bool _markThenAct(TouchComponent c)
    {
        if (!c.Check(TouchOption.FLAG_MARKER))
        {
            return true;
        }
        // The rectangle key comes from an id and a value, which two widgets may share, so the
        // component has to match as well.
        if (c.GetKey() == markComponentKey_ && markComponentCom_ == UIComponent.Current)
        {
            return true;
        }
        markComponentKey_ = c.GetKey();
        markComponentCom_ = UIComponent.Current;
        return false;
    }

    /// <summary>
    /// Waits for a completed click, and otherwise reads the number as _setOrPress does, with zero
    /// as select.
    /// </summary>
    private void OnTouchKeyClick(int type, int v, TouchEvent e)
    {
        if (type != TouchEvent.TYPE_CLICK)
        {
            return;
        }
        if (v == 0)
        {
            v = KEYID_SELECT;
        }
        if (_hasType(v))
        {
            Set(v, e.component);
        }
        else
        {
            canvas_.KeyClick(GetKey(e.component, 1 << v));
        }
    }

    private void OnTouchKeyPress(int type, int v, TouchEvent e)
    {
        if (type == TouchEvent.TYPE_DOWN)
        {
            // Passes false for the pulse, because the key is released by the branch below when the
            // touch is lost or cancelled.
            _setOrPress(v, e, false);
        }
        else if ((type == TouchEvent.TYPE_LOST || type == TouchEvent.TYPE_CANCEL) && !_hasType(v))
        {
            // Repeats the replacement of zero by select so that the release matches the press.
            // Typed numbers pressed no key and are excluded above.
            canvas_.KeyUp(GetKey(e.component, 1 << (v == 0 ? KEYID_SELECT : v)));
        }
    }

    private void OnTouchArrowPress(int id, int type, int v, TouchEvent e)
    {
        TouchComponent c = e.component!;
        if (v == 0)
        {
            v = KEYID_SELECT;
        }
        // Zero for the plain arrow: with a typed number it then changes the value without pressing
        // or releasing a key.
        int dflt = id == ID_ARROWPRESS_L ? KEY_LEFT : id == ID_ARROWPRESS_R ? KEY_RIGHT : 0;
        if (type == TouchEvent.TYPE_DOWN)
        {
            if (_hasType(v))
            {
                Set(v, c);
                if (dflt != 0)
                {
                    canvas_.KeyDown(GetKey(c, dflt), true);
                }
            }
            else
            {
                canvas_.KeyDown(GetKey(c, 1 << v), true);
            }
        }
        else if (type == TouchEvent.TYPE_CLICK)
        {
            // The left and right ids fix the side. A plain arrow goes by its painted direction,
            // with up counted as left.
            bool left = id == ID_ARROWPRESS_L || (id != ID_ARROWPRESS_R && (c.paintFrame == Dir.UP || c.paintFrame == Dir.LEFT));
            // Frame and drift can differ: a plain arrow painted down whose key is left shows frame
            // 3 but moves by -10.
            _arrowEffect(c, left, v == KEYID_LEFT || left);
        }
        else if (type == TouchEvent.TYPE_LOST || type == TouchEvent.TYPE_CANCEL)
        {
            // Mirrors the press: a plain number releases its own key, a typed one releases the
            // default key if there was one.
            if (!_hasType(v))
            {
                canvas_.KeyUp(GetKey(c, 1 << v));
            }
            else if (dflt != 0)
            {
                canvas_.KeyUp(GetKey(c, dflt));
            }
        }
    }

    private void _arrowEffect(TouchComponent c, bool left, bool towardsLeft)
    {
        VfTouchEffect fx = AddEffect(0, c.paintX, c.paintY, R.Framework.System.Arrow, left ? 1 : 3, c);
        fx.vx_ = towardsLeft ? -10 : 10;
    }

    private void OnTouchPagePress(int id, int type, int v, TouchEvent e)
    {
        TouchComponent c = e.component!;
        // Worked out once before the switch, so press and release use the same key.
        int key = GetKey(c, id == ID_PAGE_L ? KEY_LEFT : KEY_RIGHT);
        switch (type)
        {
            case TouchEvent.TYPE_DOWN:
                // Start time for the repeat test under TYPE_ON; it has to be renewed with each
                // press.
                PagePressTime_ = JSystem.CurrentTimeMillis();
                Set(v, c);
                canvas_.KeyDown(key, true);
                break;
            case TouchEvent.TYPE_LEAVE:
            case TouchEvent.TYPE_CANCEL:
                canvas_.KeyUp(key);
                break;
            case TouchEvent.TYPE_CLICK:
                _arrowEffect(c, id == ID_PAGE_L, id == ID_PAGE_L);
                break;
            case TouchEvent.TYPE_ON:
                // Holding repeats the change only after more than 500 ms, so a short tap changes
                // the value once, at the press.
                if (JSystem.CurrentTimeMillis() - PagePressTime_ > 500)
                {
                    Set(v, c);
                }
                break;
        }
    }

    private void OnTouchVScrollBar(int id, int type, int v, TouchEvent e)
    {
        // The arguments are the row count, the visible rows and, optionally, the number of the
        // cursor value. Fewer than two make the bar inert, and a missing cursor counts as -1.
        int[]? args = e.component?.option?.args;
        if (args == null || args.Length < 2)
        {
            return;
        }
        int rows = args[0], visible = args[1], cursor = args.Length > 2 ? args[2] : -1;
        int cur = Get(v);
        int p;
        if (type == TouchEvent.TYPE_CELL_DRAG)
        {
            // A cell drag carries the target row itself, a grid drag the distance from the current
            // position.
            p = e.dy;
        }
        else if (type == TouchEvent.TYPE_GRID_DRAG)
        {
            p = cur + e.dy;
        }
        else
        {
            return;
        }
        // int.MaxValue is treated as no position and leaves the bar where it is.
        if (p == int.MaxValue)
        {
            return;
        }
        // Keeps the last page full: 20 rows with 5 visible stop at 15. With 3 rows and 5 visible
        // the limit is -2, which the next test raises to 0.
        p = System.Math.Min(p, rows - visible);
        if (p < 1)
        {
            p = 0;
        }
        if (p == cur)
        {
            return;
        }
        Set(v, p, e.component);
        if (cursor != -1)
        {
            // Moves the cursor along with the view: scrolling from 4 to 7 adds 3, or 6 for
            // ID_VSCROLLBAR2, which counts two per row.
            int moved = Get(cursor) + (id == ID_VSCROLLBAR2 ? 2 : 1) * (p - cur);
            // ID_VSCROLLBAR2 is bounded only below, at zero. The others stop at the last row; the
            // inner Max keeps the upper bound from being -1 on an empty list, where Clamp would
            // throw.
            moved = id == ID_VSCROLLBAR2 ? System.Math.Max(moved, 0) : System.Math.Clamp(moved, 0, System.Math.Max(rows - 1, 0));
            Set(cursor, moved, e.component);
        }
    }

    private void OnTouchVScrollButton(int type, int v, TouchEvent e)
    {
        int[]? args = e.component?.option?.args;
        // The button moves the cursor and lets the view follow, so it needs a cursor value and
        // does nothing without one.
        if (type != TouchEvent.TYPE_ON || args == null || args.Length < 3 || args[2] == -1)
        {
            return;
        }
        int rows = args[0], visible = args[1], cursorValue = args[2];
        int cursor = Get(cursorValue);
        // The low 16 bits give the direction: 1 steps forward, anything else back. Neither passes
        // the ends of the list.
        if ((v & 0xFFFF) == 1)
        {
            if (cursor < rows - 1)
            {
                cursor++;
            }
        }
        else if (cursor > 0)
        {
            cursor--;
        }
        Set(cursorValue, cursor, e.component);
        int pos = Get(v);
        // Scrolls just far enough to show the cursor: with 5 visible rows from position 3, cursor
        // 8 gives position 4, which shows rows 4 to 8.
        if (cursor >= pos + visible)
        {
            pos = cursor - visible + 1;
        }
        if (cursor < pos)
        {
            pos = cursor;
        }
        // Pulls the view back while it reaches past the last row: 6 rows, 5 visible and position 3
        // end at position 1.
        while (pos > 0 && rows < pos + visible)
        {
            pos--;
        }
        // Strips the direction from the low half before writing, so 0x00020001 writes to
        // 0x00020000.
        Set(v & unchecked((int)0xFFFF0000), pos, e.component);
    }

    /// <summary>
    /// Drops the mark when a touch lands elsewhere. The mark survives if the same type of event is
    /// also found on the marked rectangle or, for down and up, on a scroll bar, so that a list can
    /// be scrolled between the two taps.
    /// </summary>
    private void OnTouchUnMarker(int type)
    {
        if (type == TouchEvent.TYPE_DOWN)
        {
            markComponentFrame_ = 0;
            if (_scrollBarEvent(TouchEvent.TYPE_DOWN))
            {
                return;
            }
            if (GetTouchEventKey(markComponentKey_, TouchEvent.TYPE_DOWN) == null)
            {
                ClearMarker();
            }
        }
        else if (type == TouchEvent.TYPE_UP)
        {
            if (markComponentKey_ != -1 && !_scrollBarEvent(TouchEvent.TYPE_UP) && GetTouchEventKey(markComponentKey_, TouchEvent.TYPE_UP) == null)
            {
                ClearMarker();
            }
        }
        else if (type == TouchEvent.TYPE_DRAG)
        {
            // Scroll bars are not consulted for a drag; only an event on the marked rectangle
            // keeps the mark.
            if (markComponentKey_ != -1 && GetTouchEventKey(markComponentKey_, TouchEvent.TYPE_DRAG) == null)
            {
                ClearMarker();
            }
        }
    }

    private bool _scrollBarEvent(int type)
    {
        return GetTouchEventId(ID_VSCROLLBAR, type) != null || GetTouchEventId(ID_VSCROLLBAR2, type) != null || GetTouchEventId(ID_VSCROLLBAR3, type) != null;
    }

    // ---- the marker ----

    public void SetMarker(int id, int value)
    {
        // Marks in advance, so the next tap on this rectangle acts at once. The mark belongs to
        // the component current at this moment and matches only while that same one is current.
        markComponentKey_ = TouchComponent.GetKey(id, value);
        markComponentCom_ = UIComponent.Current;
    }

    /// <summary>The mark-then-act rule for widgets: true when the touch on <paramref name="com"/> should act.</summary>
    public static bool DoMarker(TouchComponent com)
    {
        // With no view there is nowhere to keep a mark, so the touch acts at once.
        return instance_.Value == null || instance_.Value._markThenAct(com);
    }

    public static bool CheckMarker(int id, int value) => CheckMarker(TouchComponent.GetKey(id, value));

    public static bool CheckMarker(long key)
    {
        VfGameView? v = instance_.Value;
        // Both halves of the mark must match, so the answer depends on which component is current
        // during the call.
        return v != null && key == v.markComponentKey_ && v.markComponentCom_ == UIComponent.Current;
    }

    public static void ClearMarker()
    {
        VfGameView? v = instance_.Value;
        if (v == null)
        {
            return;
        }
        // -1 is the value for no mark that OnTouchUnMarker tests. Key and component are reset
        // together because they are compared as a pair.
        v.markComponentKey_ = -1;
        v.markComponentCom_ = null;
        v.markComponentFrame_ = 0;
    }

    /// <summary>The key of the marked rectangle; -1 when none.</summary>
    public long MarkedKey => markComponentKey_;

    public override void OnKeyDown(int key)
    {
        // Any key press cancels a pending mark, so the next tap on a marked entry marks it again
        // instead of acting.
        ClearMarker();
    }

    public override void RotateClear()
    {
        ClearMarker();
    }

    /// <summary>Starts a touch effect on this view; with a sprite its arguments are [sprite, frame, 0.75].</summary>
    public VfTouchEffect AddEffect(int id, float x, float y, Seb? seb, int frame, TouchComponent? c)
    {
        // The argument is null only for a non-zero id without a sprite. Id 0 gets the array even
        // when the sprite is null.
        object? arg = seb == null && id != 0 ? null : new object?[] { seb, frame, 0.75f };
        return effMan_.AddEffect(this, id, x, y, c, arg);
    }
}
