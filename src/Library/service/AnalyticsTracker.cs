using velmo.quarn;

namespace velmo.quarn.analytics;

/// <summary>The analytics tracker; the desktop build sends no hits, so set-up and dispatch only note that they ran.</summary>
public static class AnalyticsTracker
{
    private static bool setup_
    {
        get => setupSlot_.Value;
        set => setupSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<bool> setupSlot_ = new ContextValue<bool>();

    private static readonly ContextLocal<string> propertyIdSlot_ = new ContextLocal<string>(() => "");

    /// <summary>The collector's property the hits go to; empty sends none.</summary>
    public static string PropertyId
    {
        get => propertyIdSlot_.Value!;
        set => propertyIdSlot_.Value = value ?? "";
    }

    public static bool IsSetup()
    {
        return setup_;
    }

    public static void Setup()
    {
        setup_ = true;
    }

    /// <summary>Notes a page view of a property under the path parts; the desktop build sends nothing.</summary>
    public static void TrackPageView(bool withPackage, int property, params string[] parts)
    {
    }

    public static void DispatchPageView()
    {
    }
}
