namespace Pugilora.Engine;

/// <summary>
/// Frame time as the host measured it at the start of the current frame. Times are unscaled
/// seconds; the headless host's clock is the one its caller moves.
/// </summary>
public sealed class EngineTime
{
    private readonly IClock clock_;
    private double origin_ = double.NaN;

    /// <summary>Frame time over the given clock.</summary>
    public EngineTime(IClock clock)
    {
        clock_ = clock;
    }

    /// <summary>The host's clock: the real one in a window, the caller's in the headless host.</summary>
    public IClock Clock => clock_;

    /// <summary>Number of frames begun so far; 1 during the first frame.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Seconds from the start of the first frame to the start of the current one.</summary>
    public double TimeSinceStart { get; private set; }

    /// <summary>Seconds between the starts of the previous and the current frame (0 in the first frame).</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds since the start of the first frame, read from the clock now (it moves during a frame).</summary>
    public double RealtimeSinceStart => double.IsNaN(origin_) ? 0 : clock_.Seconds - origin_;

    /// <summary>
    /// The repaint under way only keeps the frame's books, drawing nothing: a host that steps frames
    /// without painting them between a driver's looks sends it so.
    /// </summary>
    public bool SkipsPaint { get; internal set; }

    /// <summary>Called by the host at the start of each frame.</summary>
    internal void BeginFrame()
    {
        double now = clock_.Seconds;
        if (double.IsNaN(origin_)) origin_ = now;
        double t = now - origin_;
        DeltaTime = FrameCount == 0 ? 0f : (float)(t - TimeSinceStart);
        TimeSinceStart = t;
        FrameCount++;
    }
}
