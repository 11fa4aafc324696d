using System.Threading;

namespace state;

/// <summary>
/// Marks of a play's records that change with every write of them: a reader that keeps what it read
/// with the mark it read it at knows, while the mark is the same, that reading again would give the
/// same answer. Marks come from one count for the whole process, so a record made anew (a new play, a
/// play loaded) never carries the mark of the one it replaced, whichever thread made it.
/// </summary>
public static class StateVersion
{
    private static long last_;

    /// <summary>A mark no record has carried before.</summary>
    public static long Next() => Interlocked.Increment(ref last_);
}
