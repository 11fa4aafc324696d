using System;

namespace velmo.quarn;

/// <summary>An application-level event for the forms; <see cref="AppEventType.Browser"/> carries the opened address first.</summary>
public class AppEvent
{
    public readonly AppEventType Type;

    /// <summary>The event's arguments; never none.</summary>
    public readonly object?[] Args;

    public AppEvent(AppEventType type, object?[]? args)
    {
        Type = type;
        Args = args ?? Array.Empty<object?>();
    }

    public override string ToString()
    {
        return "AppEvent(" + Type + ")";
    }
}
