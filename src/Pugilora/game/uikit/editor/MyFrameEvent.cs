namespace MyFormEditor;

/// <summary>
/// One entry of a screen's timeline: what happens when the timeline reaches <see cref="frameId"/> (a
/// sound, a notice to the screen's rules, a stop, a wait, a jump or the close). Built once by the
/// generated screen and read by the screen's timeline; only the close flag is changed afterwards, by
/// screens that keep a layout's closing event from closing them.
/// </summary>
public class MyFrameEvent
{
    private readonly int seId_;
    private readonly int frameId_;
    private readonly bool isStop_;
    private readonly int eventId_;
    private readonly int gotoEventId_;
    private bool isEnd_;
    private readonly bool isWait_;
    private readonly int waitFrame_;
    private readonly bool isJingle_;

    public MyFrameEvent(int frameId, int eventId, int gotoEventId, bool isStop, bool isEnd, int seId, bool isWait, int waitFrame, bool isJingle)
    {
        frameId_ = frameId;
        eventId_ = eventId;
        gotoEventId_ = gotoEventId;
        isStop_ = isStop;
        isEnd_ = isEnd;
        seId_ = seId;
        isWait_ = isWait;
        waitFrame_ = waitFrame;
        isJingle_ = isJingle;
    }

    /// <summary>Timeline frame at which the event fires.</summary>
    public int frameId => frameId_;

    /// <summary>Id handed to the screen's timeline hook; the layout's no-event id means no call.</summary>
    public int eventId => eventId_;

    /// <summary>Sound cue played when the event fires; -1 none.</summary>
    public int seId => seId_;

    /// <summary>Event whose frame the timeline jumps to after this one; the no-event id means no jump.</summary>
    public int gotoEventId => gotoEventId_;

    public bool isStop => isStop_;

    public bool IsEnd
    {
        get => isEnd_;
        set => isEnd_ = value;
    }

    public bool IsWait => isWait_;

    public int WaitFrame => waitFrame_;

    /// <summary>The sound cue is a jingle (the music dips under it) rather than a sound effect.</summary>
    public bool IsJingle => isJingle_;
}
