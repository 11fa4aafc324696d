using System.Collections;

namespace velmo.quarn;

/// <summary>A step-by-step task the root advances once per frame (<see cref="IApplication.StartRoutine"/>).</summary>
public sealed class Routine
{
    internal readonly IEnumerator body_;

    internal Routine(IEnumerator body)
    {
        body_ = body;
    }

    /// <summary>True once the routine ran its last step (or failed).</summary>
    public bool IsDone { get; internal set; }
}
