using velmo.quarn;

namespace game;

/// <summary>
/// The ring announcer's shout box: the call's text typed out by the host's clock, at the pace of the
/// match form's speed, shown from the announcer's call until his figure closes it. A drawing reads the
/// box's size, its text and how far the typing has come.
/// </summary>
public class MatchAnaCall
{
    public enum PARTS
    {
        UP_LEFT = 0,
        UP = 1,
        UP_RIGHT = 2,
        LEFT = 3,
        CENTER = 4,
        RIGHT = 5,
        DOWN_LEFT = 6,
        DOWN = 7,
        DOWN_RIGHT = 8,
        MAX = 9,
    }

    /// <summary>Size in pixels of one piece of the box's frame.</summary>
    public const int PARTS_WIDTH = 12;

    public const int PARTS_HEIGHT = 7;

    /// <summary>The typewriter's pace at one director update a frame: a character every 50 ms.</summary>
    public const int TEXT_SPEED = 1000;

    private bool isVisible_;
    private readonly TextLayout textLayoutTalk_ = new TextLayout();

    public int Width { get; set; }
    public int Height { get; set; }

    /// <summary>
    /// Director updates the match form runs a displayed frame (1, 2 or 5): the text keeps pace with the
    /// show, so that a fast-forwarded call is read as fast as it is acted.
    /// </summary>
    public int UpdateLoopNum { get; set; } = 1;

    public bool IsVisible => isVisible_;

    /// <summary>The laid-out call, with its typewriter.</summary>
    public TextLayout TextLayout => textLayoutTalk_;

    /// <summary>Shows the box with a new call, its size cut down to whole frame pieces; the typing starts again.</summary>
    public void Start(string text, int width, int height)
    {
        isVisible_ = true;
        Width = width / PARTS_WIDTH * PARTS_WIDTH;
        Height = height / PARTS_HEIGHT * PARTS_HEIGHT;
        textLayoutTalk_.SetLineSpace(3);
        textLayoutTalk_.SetFontSize(10);
        textLayoutTalk_.SetSize(Width - 2 * PARTS_WIDTH, Height - 2 * PARTS_HEIGHT);
        textLayoutTalk_.SetText(text);
    }

    public void End() => isVisible_ = false;

    /// <summary>One director update: the typing goes on while the box shows.</summary>
    public void Update()
    {
        if (!isVisible_) return;
        textLayoutTalk_.SetSpeed(TEXT_SPEED * UpdateLoopNum);
        textLayoutTalk_.Frame();
    }

    /// <summary>The typing has reached the end of the last call, shown or not.</summary>
    public bool IsEndTalk() => textLayoutTalk_.IsEnd();

    /// <summary>Characters typed so far.</summary>
    public int TypedLength => textLayoutTalk_.GetPosition() / 1000;

    /// <summary>The laid-out call's width, by which the text is centred in the box.</summary>
    public int TextWidth => textLayoutTalk_.GetTextWidth();

    /// <summary>The height of the lines typed so far: the text block grows from the box's middle as lines come out.</summary>
    public int TypedHeight => textLayoutTalk_.GetNextHeight();
}
