namespace velmo.quarn;

/// <summary>Kinds of application events.</summary>
public enum AppEventType
{
    Hidden = 0,
    Sleep = 1,
    Browser = 2,
    Exit = 3,
    Resume = 4,
}
