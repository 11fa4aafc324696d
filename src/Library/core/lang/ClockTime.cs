namespace velmo.quarn.util
{
    /// <summary>
    /// The time the service code trusts, in milliseconds since 1970 UTC. The online client carries the
    /// server's time forward once it has logged in; until then, and while it is off, the trusted time
    /// is the device clock.
    /// </summary>
    public static class ClockTime
    {
        public static long GetTime()
        {
            return LibraryContext.WallClockMillis();
        }

        /// <summary>Asks the server's time again; offline the clock is never set, so there is nothing to do.</summary>
        public static void UpdateServerTime()
        {
        }

        /// <summary>Stops the clock's counter; offline none runs.</summary>
        public static void Destroy()
        {
        }
    }
}
