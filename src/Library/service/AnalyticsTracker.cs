namespace velmo.quarn.analytics;

/// <summary>The analytics tracker; the desktop build sends no hits, so set-up and dispatch only note that they ran.</summary>
public static class AnalyticsTracker
{
    private static volatile bool setup_;

    public static bool IsSetup()
    {
        return setup_;
    }

    public static void Setup()
    {
        setup_ = true;
    }

    public static void DispatchPageView()
    {
    }
}
