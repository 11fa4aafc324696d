using System;
using System.Collections.Generic;
using velmo.quarn.util;

namespace velmo.quarn.native;

// The one frame every bridge operation runs through: its step runs on the main thread, the caller waits
// for it (a worker until the frame loop's next drain), and whatever the step throws reaches the caller.
public static partial class VelmoPlugin
{
    /// <summary>The text-input panel closed with its OK button.</summary>
    public const int INPUT_IDOK = 1;
    /// <summary>The text-input panel closed with its cancel button.</summary>
    public const int INPUT_IDCANCEL = 2;

    public const int SAFEAREA_LEFT = 0;
    public const int SAFEAREA_TOP = 1;
    public const int SAFEAREA_RIGHT = 2;
    public const int SAFEAREA_BOTTOM = 3;

    /// <summary>Region names by index.</summary>
    public static readonly IReadOnlyList<string> REGION_NAMES = new[] { "jp", "us", "eu", "asia", "hk", "ko", "tw" };

    // The phone's services the desktop lacks, each told once per program.
    private static readonly ContextLocal<HashSet<string>> absentToldSlot_ = new ContextLocal<HashSet<string>>(() => new HashSet<string>(StringComparer.Ordinal));

    // The engine's log at its information level, which a run keeps whatever the debug print setting;
    // without an engine (tools and tests) the library's log sink.
    private static void _logInfo(string line)
    {
        Pugilora.Engine.IEngine? engine = LibraryContext.Current.Engine;
        if (engine != null)
        {
            engine.Log.Info(line);
        }
        else
        {
            Log.Println(line);
        }
    }

    private static T _step<T>(Func<T> step) => LibraryContext.Current.OnMainThread(step);

    private static void _step(Action step) => LibraryContext.Current.OnMainThread(step);

    /// <summary>
    /// Says once per program, in the log, that a phone service is absent on the desktop and what the game
    /// gets instead; later calls of the same service stay quiet.
    /// </summary>
    internal static void TellAbsent(string service, string answer)
    {
        HashSet<string> told = absentToldSlot_.Value!;
        bool first;
        lock (told)
        {
            first = told.Add(service);
        }
        if (first)
        {
            _logInfo("VelmoPlugin: the desktop has no " + service + "; " + answer);
        }
    }
}
