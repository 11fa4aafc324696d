using MyFormEditor;

namespace form;

/// <summary>
/// The happy moment of a story event: the secretary and two of the gym jump in front of the building
/// while the reporter looks on, and one talk line types itself out below. It changes nothing of the play;
/// once the line has shown, a tap on the window, the select key or 次へ closes it.
/// </summary>
public class SubFormEventEmotionSub : SubFormLayout
{
    // The elements of the happy layout; the sad panel stands on a layout of its own.
    private readonly SubFormEventEmotion? happy_;

    public SubFormEventEmotionSub()
        : base(SubFormEventEmotion.LAYOUT)
    {
        happy_ = new SubFormEventEmotion(this);
        MessageText = velmo.quarn.Language.LT("0");
    }

    // The sad panel is this panel over its own layout, whose five differences its file holds.
    private protected SubFormEventEmotionSub(string layout)
        : base(layout)
    {
    }

    /// <summary>The message shown: the first line of the talk record; the others are not shown.</summary>
    public string Message => MessageText ?? "";

    private protected virtual string? MessageText
    {
        get => happy_!.message_;
        set => happy_!.message_ = value;
    }

    /// <summary>Shows the first of <paramref name="lines"/>; an empty list shows an empty window.</summary>
    public void SetMessage(string[]? lines)
    {
        // A tab would split the line into the filling's arguments; only the part before it is the line.
        string first = lines is { Length: > 0 } ? lines[0] ?? "" : "";
        int tab = first.IndexOf('\t');
        MessageText = tab < 0 ? first : first.Substring(0, tab);
    }

    public override bool OnTouch(Key.ID keyId)
    {
        // The select key comes as the right soft key only once the screen has looked for focus rectangles
        // and found none; before that it comes as itself.
        if (keyId == Key.ID.SOFT2 || keyId == Key.ID.SELECT)
        {
            return true;
        }
        base.OnTouch(keyId);
        return false;
    }
}
