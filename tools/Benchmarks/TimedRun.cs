using System;
using System.Collections.Generic;

namespace Pugilora.Benchmarks;

/// <summary>
/// Watches one timed run of a named screen: the stack the player sees is looked at around every frame of
/// the run, and the first time it is not the named screen's own (a talk or an event dialog over the town,
/// or the screen left), the run is covered and what stood there is kept. A covered run is thrown away;
/// so is one whose figures came out empty. Nothing here touches a window, so the rule can be tried alone.
/// </summary>
internal sealed class TimedRun
{
    /// <summary>Runs to a screen's figures at most: so many are thrown away before the screen is said to have failed.</summary>
    public const int TRIES = 4;

    private readonly string[] named_;

    /// <param name="named">The stack, bottom first, that the named screen is seen in.</param>
    public TimedRun(params string[] named)
    {
        if (named.Length == 0) throw new ArgumentException("a named screen is seen in a stack of at least one form", nameof(named));
        named_ = named;
    }

    /// <summary>The stack the player saw instead of the named screen's, bottom first; none while it stayed on top.</summary>
    public string? CoveredBy { get; private set; }

    /// <summary>The frame of the run at which the stack was first not the named screen's; -1 while it stayed on top.</summary>
    public long CoveredAt { get; private set; } = -1;

    public bool Covered => CoveredBy != null;

    /// <summary>Looks at the stack around frame <paramref name="frame"/> of the run; true while the named screen has stayed on top.</summary>
    public bool Look(IReadOnlyList<string> stack, long frame)
    {
        if (CoveredBy != null) return false;
        if (IsNamed(stack)) return true;
        CoveredBy = stack.Count == 0 ? "no screen" : string.Join(" / ", stack);
        CoveredAt = frame;
        return false;
    }

    /// <summary>The stack is the named screen's own, whatever the run has seen.</summary>
    public bool IsNamed(IReadOnlyList<string> stack)
    {
        if (stack.Count != named_.Length) return false;
        for (int i = 0; i < named_.Length; i++)
        {
            if (!string.Equals(stack[i], named_[i], StringComparison.Ordinal)) return false;
        }
        return true;
    }

    /// <summary>
    /// Why the run's figures cannot be printed, or none when they can: a covered run, a run that timed no
    /// frame, whose ratio is not a number, or whose window areas were to be counted and came out as none.
    /// </summary>
    public string? Failure(long timedFrames, double ratio, bool areasCounted, double areas)
    {
        if (CoveredBy != null) return "covered at frame " + CoveredAt + " of the run by " + CoveredBy;
        if (timedFrames == 0) return "no frame of the screen was timed";
        if (!double.IsFinite(ratio)) return "its ratio to the floor came out as " + ratio;
        if (areasCounted && !double.IsFinite(areas)) return "no window areas were counted";
        return null;
    }
}
