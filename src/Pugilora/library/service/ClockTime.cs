namespace velmo.quarn.util;

/// <summary>The trusted clock of the services; offline it is never set, so there is nothing to re-sync or stop.</summary>
public static class ClockTime
{
    public static void UpdateServerTime()
    {
    }

    public static void Destroy()
    {
    }
}
