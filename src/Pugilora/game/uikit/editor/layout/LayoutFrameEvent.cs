// The layout generator compiles this file too, under a namespace of its own, so that the tests,
// which see both, never meet two types of one name.
#if LAYOUT_GENERATOR
namespace Pugilora.Templates.Layouts;
#else
namespace MyFormEditor;
#endif

/// <summary>A frame event of a screen's timeline as the layout writes it: ids and the sound by name.</summary>
public sealed class LayoutFrameEvent
{
    public LayoutFrameEvent(int frame, string? id, string? gotoId, bool isStop, bool isEnd, LayoutToken? sound, bool isJingle, int waitFrame, int line)
    {
        Frame = frame;
        Id = id;
        GotoId = gotoId;
        IsStop = isStop;
        IsEnd = isEnd;
        Sound = sound;
        IsJingle = isJingle;
        WaitFrame = waitFrame;
        Line = line;
    }

    public int Frame { get; }

    /// <summary>The event's name among the layout's events; none notifies nobody.</summary>
    public string? Id { get; }

    /// <summary>The event whose frame the timeline jumps to after this one; none for no jump.</summary>
    public string? GotoId { get; }

    public bool IsStop { get; }

    public bool IsEnd { get; }

    /// <summary>The sound cue, by name or number; none plays nothing.</summary>
    public LayoutToken? Sound { get; }

    public bool IsJingle { get; }

    /// <summary>The pause in frames; -1 for none.</summary>
    public int WaitFrame { get; }

    public int Line { get; }
}
