namespace velmo.quarn.ui;

/// <summary>The library's handle on one picture; here only its name, which logs and caches key on.</summary>
public class Image
{
    /// <summary>Main-thread milliseconds spent in this frame on images made for other threads; the frame loop resets it.</summary>
    public static long asyncImageTime_;

    protected string? name_;

    public Image(string? name)
    {
        name_ = name;
    }

    /// <summary>The name as it is: no copy, may be null or empty.</summary>
    public string? GetName()
    {
        return name_;
    }
}
