namespace MyFormEditor;

/// <summary>
/// What the key focus needs of a scroll list that a focus rectangle stands for: its grid, its scroll
/// offset, its key-focus row and the steps by which the list takes the focus over and gives it back.
/// The scroll list implements it; the key focus reaches lists through nothing else.
/// </summary>
public interface IKeyFocusList
{
    /// <summary>The list's element uid on its screen.</summary>
    int UId { get; }

    /// <summary>Columns and lines visible at once.</summary>
    int dispXNum { get; }
    int dispYNum { get; }

    /// <summary>Columns and lines of the whole grid.</summary>
    int XNum { get; }
    int YNum { get; }

    /// <summary>The list runs sideways: a line is a column on screen.</summary>
    bool IsHorizontal { get; }

    /// <summary>Offset of the key-focus row inside the list area.</summary>
    int KeyFocusX { get; }
    int KeyFocusY { get; }

    /// <summary>The element of the key-focus row, -1 none.</summary>
    int KeyFocusId { get; set; }

    /// <summary>The list holds the key focus; setting it places the key-focus row again.</summary>
    bool IsKeyFocus { get; set; }

    /// <summary>The list frames its selected row.</summary>
    bool isShowSelectEffect { get; }

    /// <summary>The selected element, -1 none, plus the list's first touch id when asked.</summary>
    int GetSelectId(bool isPlusStartTouchId);

    /// <summary>Moves the key-focus row into the visible window and the element range.</summary>
    void SetKeyFocus(int keyFocusId);

    /// <summary>Places the key-focus row as the focus enters the list by <paramref name="keyId"/>; true when that entry chose the row.</summary>
    bool UpdateFocusId(Key.ID keyId, out int resultClick);

    /// <summary>Places the focus rectangle of the current key-focus row.</summary>
    void UpdateKeyFocus();

    /// <summary>Lets the list move its own row by a key.</summary>
    void OnClickNew(Key.ID keyId);

    /// <summary>Scroll offset in pixels: 0 at the start, negative when scrolled.</summary>
    int GetScroll();

    /// <summary>The largest scroll in pixels.</summary>
    int GetMaxScroll();

    void GotoScrollStart();

    void GotoScrollEnd();

    /// <summary>Scrolls by whole lines; the pixels moved, 0 when the list could not move.</summary>
    int AddScroll(int n);

    /// <summary>Scrolls to a line; the pixels moved.</summary>
    int SetScroll(int line);

    /// <summary>The first visible element.</summary>
    int GetTopContentsNum();

    /// <summary>One past the last visible element.</summary>
    int GetLastContentsNum();

    /// <summary>The top of an element's cell in screen coordinates.</summary>
    int GetElementY(int elementId);
}
