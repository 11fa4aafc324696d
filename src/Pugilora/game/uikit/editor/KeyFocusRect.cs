using surface;

namespace MyFormEditor;

/// <summary>
/// A rectangle, in screen coordinates, that can take the key focus: a button pressing a key or a custom
/// key, one row of a list, or a whole scroll list. Screens register one for each such thing while they
/// draw a frame in which the key focus asked for them.
/// </summary>
public class KeyFocusRect
{
    public enum OPTION
    {
        NONE = 0,
        SCROLL_BAR = 1,
    }

    private int x_;
    private int y_;
    private int width_;
    private int height_;
    private readonly int uId_;
    private readonly IKeyFocusList? scrollList_;
    private readonly Key.ID keyId_;
    private readonly OPTION option_;
    private readonly bool isHiddenKeyFocusAfterSelect_;
    private readonly CUSTOM_KEY_ID customKeyId_;
    private int scrollListElementId_;
    // Carried with the layout's data; selecting by focus is the list's own flag.
    private readonly bool isAutoSelect_;

    public KeyFocusRect(int x, int y, int width, int height, int uId, IKeyFocusList? scrollList, Key.ID keyId, int customKeyId,
        int scrollListElementId, bool isAutoSelect, bool isHiddenKeyFocusAfterSelect, OPTION option,
        bool isForceNextPageOnTouchRight, bool isForceNextPageOnTouchLeft)
    {
        x_ = x;
        y_ = y;
        width_ = width;
        height_ = height;
        uId_ = uId;
        scrollList_ = scrollList;
        keyId_ = keyId;
        customKeyId_ = (CUSTOM_KEY_ID)customKeyId;
        scrollListElementId_ = scrollListElementId;
        isAutoSelect_ = isAutoSelect;
        isHiddenKeyFocusAfterSelect_ = isHiddenKeyFocusAfterSelect;
        option_ = option;
        IsForcedNextPageOnTouchRight = isForceNextPageOnTouchRight;
        IsForceNextPageOnTouchLeft = isForceNextPageOnTouchLeft;
    }

    public int X
    {
        get => x_;
        set => x_ = value;
    }

    public int Y
    {
        get => y_;
        set => y_ = value;
    }

    /// <summary>
    /// Moves and sizes the rectangle to where its element now draws (a button growing in, a window sliding
    /// open): a focus on it shows on the element, not where the element stood when the focus came.
    /// </summary>
    public void Stand(int x, int y, int width, int height)
    {
        x_ = x;
        y_ = y;
        width_ = width;
        height_ = height;
    }

    public int Width => width_;

    public int Height => height_;

    /// <summary>Uid of the screen element the rectangle stands for; -1 keeps it out of focus moves.</summary>
    public int UId => uId_;

    public IKeyFocusList? ScrollList => scrollList_;

    /// <summary>The key the rectangle presses; <see cref="Key.ID.MAX"/> for none.</summary>
    public Key.ID KeyId => keyId_;

    /// <summary>The custom key the rectangle presses, its list element added for a row; <see cref="CUSTOM_KEY_ID.MAX"/> for none.</summary>
    public CUSTOM_KEY_ID CustomKeyId => scrollListElementId_ != -1 ? customKeyId_ + scrollListElementId_ : customKeyId_;

    public OPTION Option => option_;

    /// <summary>-1 for a whole list or no list; else the list element the rectangle stands for.</summary>
    public int ScrollListElementId
    {
        get => scrollListElementId_;
        set => scrollListElementId_ = value;
    }

    public bool IsAutoSelect => isAutoSelect_;

    /// <summary>Pressing the rectangle hides the focus cursor.</summary>
    public bool IsHiddenKeyFocusAfterSelect => isHiddenKeyFocusAfterSelect_;

    /// <summary>A right key on this rectangle turns the screen's page instead of moving the focus.</summary>
    public bool IsForcedNextPageOnTouchRight { get; set; }

    /// <summary>A left key on this rectangle turns the screen's page instead of moving the focus.</summary>
    public bool IsForceNextPageOnTouchLeft { get; set; }

    /// <summary>The rectangle stands for a whole scroll list rather than one of its rows.</summary>
    public bool IsWholeList => scrollList_ != null && scrollListElementId_ == -1;

    /// <summary>The rectangle stands for one element of a scroll list.</summary>
    public bool IsListElement => scrollList_ != null && scrollListElementId_ != -1;

    /// <summary>Pressing the rectangle does something: it names a key or a custom key.</summary>
    public bool PressesSomething => keyId_ != Key.ID.MAX || CustomKeyId != CUSTOM_KEY_ID.MAX;

    public override string ToString() => $"({x_}, {y_}, {width_}x{height_}) uid {uId_}";
}
