using System;
using System.Diagnostics;

namespace velmo.quarn.util;

/// <summary>
/// The debug timing tool: named samples nest inside each other while sampling is on; with sampling
/// off (the default) every call returns at once and costs nothing. The overlay that draws the
/// samples belongs to the debug screens.
/// </summary>
public static class Profiler
{
    /// <summary>Closes the sample its opening began, when one was begun.</summary>
    public readonly struct Controller : IDisposable
    {
        private readonly bool opened_;

        public Controller(bool opened)
        {
            opened_ = opened;
        }

        public void Dispose()
        {
            if (opened_)
            {
                EndSample();
            }
        }
    }

    private const int MAX_DEPTH = 64;

    public static volatile bool Enabled;
    public static volatile bool Visible;

    private static readonly string?[] names_ = new string?[MAX_DEPTH];
    private static readonly long[] starts_ = new long[MAX_DEPTH];
    private static int depth_;
    private static int frames_;
    private static int samples_;

    /// <summary>Frames counted since sampling was switched on.</summary>
    public static int Frames => frames_;

    /// <summary>Samples begun since sampling was switched on.</summary>
    public static int Samples => samples_;

    /// <summary>Samples open now.</summary>
    public static int Depth => depth_;

    public static void FrameUpdate()
    {
        if (!Enabled)
        {
            return;
        }
        frames_++;
    }

    public static bool BeginSample(string name)
    {
        if (!Enabled)
        {
            return false;
        }
        samples_++;
        if (depth_ < MAX_DEPTH)
        {
            names_[depth_] = name;
            starts_[depth_] = Stopwatch.GetTimestamp();
        }
        depth_++;
        return true;
    }

    public static void EndSample()
    {
        if (!Enabled || depth_ == 0)
        {
            return;
        }
        depth_--;
        if (depth_ < MAX_DEPTH)
        {
            names_[depth_] = null;
        }
    }

    public static void SecondUpdate()
    {
    }
}
