using System;
using System.Numerics;

namespace Pugilora.Engine;

/// <summary>The GUI events of one frame, in order; reused from frame to frame.</summary>
internal sealed class GuiEventBuffer
{
    private GuiEvent[] events_ = new GuiEvent[64];

    public int Count { get; private set; }

    public GuiEvent this[int index] => events_[index];

    public void Clear() => Count = 0;

    public void Add(in GuiEvent e)
    {
        if (Count == events_.Length) Array.Resize(ref events_, events_.Length * 2);
        events_[Count++] = e;
    }

    /// <summary>Adds a pointer move, drag or wheel step, merged into the last event when that is of the same kind.</summary>
    public void AddMerged(GuiEventType type, Vector2 position, int button, Vector2 delta)
    {
        if (Count > 0 && events_[Count - 1].Type == type)
        {
            ref GuiEvent last = ref events_[Count - 1];
            last = last with { Position = position, Delta = last.Delta + delta };
            return;
        }
        Add(new GuiEvent(type, position, button, KeyCode.None, '\0', delta));
    }
}
