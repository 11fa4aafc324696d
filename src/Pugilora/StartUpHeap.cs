using System;
using System.Runtime;

namespace Pugilora;

/// <summary>
/// Keeps the garbage collector from running between the process's start and its first frame. The start
/// allocates some 8 MB before that frame, but the decoded pictures and the drawing's vertex buffers are
/// large objects, and the next one after about 3 MB of them made the runtime collect the whole heap, on the
/// main thread, in the middle of the text tables (2 to 4 ms of the start). The room asked for here is
/// some four times what a start uses; a start that needs more is collected as before, at the allocation that
/// goes beyond it. Nothing the game does depends on when the collector runs.
/// </summary>
internal static class StartUpHeap
{
    /// <summary>The allocations the start may make without a collection, large objects among them.</summary>
    internal const long ROOM = 32L << 20;

    /// <summary>Of <see cref="ROOM"/>, what large objects (pictures, buffers) may take.</summary>
    internal const long LARGE_ROOM = 16L << 20;

    /// <summary>Holds the collector off; answers whether it does. A process already holding it keeps its hold.</summary>
    public static bool Hold()
    {
        try
        {
            return GC.TryStartNoGCRegion(ROOM, LARGE_ROOM);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentOutOfRangeException)
        {
            return false;
        }
    }

    /// <summary>
    /// Lets the collector run again; nothing when it was not held, or when the hold already ended because
    /// the start allocated more than its room (or something asked for a collection).
    /// </summary>
    public static void Release()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion) return;
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // Another thread's allocation went beyond the room between the check and the end: already ended.
        }
    }
}
