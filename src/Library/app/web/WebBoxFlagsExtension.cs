namespace velmo.quarn;

public static class WebBoxFlagsExtension
{
    /// <summary>True when every bit of <paramref name="flag"/> is set in <paramref name="source"/>.</summary>
    public static bool HasFlag(WebBoxFlags source, WebBoxFlags flag) => (source & flag) == flag;

    public static bool IsOld(WebBoxFlags flags) => HasFlag(flags, WebBoxFlags.Old);

    public static bool IsGree(WebBoxFlags flags) => HasFlag(flags, WebBoxFlags.Gree);
}
