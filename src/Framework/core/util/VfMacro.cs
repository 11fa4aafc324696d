namespace velmo.framework.util;

/// <summary>Colour building of the framework.</summary>
public static class VfMacro
{
    /// <summary>An ARGB int; each component is held to 0..255 (below 1 becomes 0).</summary>
    public static int RGB(int r, int g, int b, int a)
    {
        return (_clamp(a) << 24) | (_clamp(r) << 16) | (_clamp(g) << 8) | _clamp(b);
    }

    private static int _clamp(int v)
    {
        return v < 1 ? 0 : v > 255 ? 255 : v;
    }
}
