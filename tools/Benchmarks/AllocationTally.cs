using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Diagnostics.Tracing;
using System.Linq;

namespace Pugilora.Benchmarks;

/// <summary>
/// Tallies, by the type allocated, what was allocated while it listens: where a frame's garbage comes from,
/// for a benchmark that finds some. It counts the runtime's sampled-object events, one per object the
/// runtime picks: every object of a type allocated rarely, a share of those of a type allocated often. So
/// a handful of objects in thousands of frames shows with its count and bytes, and a type allocated
/// often shows at least as often as it was picked (an event also stands for the objects of its type
/// allocated since the last one, out of the tally's time too, so those are left out).
/// </summary>
/// <remarks>
/// The runtime sends those events only when its allocation path was chosen for them as the process started:
/// <see cref="Relaunch"/> runs the benchmark again in a process started so. The events arrive on a thread of
/// their own, so they are kept with their time and counted when they fall inside a time the tally was on
/// and the benchmark kept; they are listed for the thread that allocated most, the one that runs the frames.
/// A benchmark that leaves a slice out only after it ran (a screen opened, the week turned) says which it
/// kept through <see cref="Keep"/>, so that the list holds what its figure counts and nothing else.
/// </remarks>
internal sealed class AllocationTally : EventListener
{
    private const string STARTED_FOR_IT = "PUGILORA_ALLOCATION_TALLY";
    private const long GC_SAMPLED_OBJECT_ALLOCATION_HIGH = 0x200000;
    private const string TRACE = "PUGILORA_ALLOCATION_TRACE";

    private readonly List<(DateTime At, long Thread, string Type, long Bytes, long Count)> events_ = new();
    private readonly List<(DateTime From, DateTime To)> windows_ = new();
    private DateTime from_;
    private (DateTime From, DateTime To)? last_;
    private volatile bool on_;

    /// <summary>
    /// Runs these arguments again in a process started for the sampled-object events, and answers its exit
    /// code; none when this process was started so already (the tally then runs here).
    /// </summary>
    public static int? Relaunch(string[] args)
    {
        if (Environment.GetEnvironmentVariable(STARTED_FOR_IT) == "1" || Environment.ProcessPath is not string self)
        {
            return null;
        }
        var start = new ProcessStartInfo(self) { UseShellExecute = false };
        // A managed entry point runs under the host as "dotnet Pugilora.Benchmarks.dll".
        if (System.IO.Path.GetFileNameWithoutExtension(self) == "dotnet")
        {
            start.ArgumentList.Add(typeof(AllocationTally).Assembly.Location);
        }
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        start.Environment[STARTED_FOR_IT] = "1";
        start.Environment["DOTNET_EnableEventPipe"] = "1";
        start.Environment["DOTNET_EventPipeConfig"] = "Microsoft-Windows-DotNETRuntime:0x" + GC_SAMPLED_OBJECT_ALLOCATION_HIGH.ToString("x") + ":5";
        // With a trace file named, the events are written there with their stacks, and the times kept beside
        // it (TRACE.windows, a line "from to" in UTC ticks each), for tools/AllocationStacks, which lists
        // where each object the kept frames made came from.
        string? trace = Environment.GetEnvironmentVariable(TRACE);
        start.Environment["DOTNET_EventPipeOutputPath"] = string.IsNullOrEmpty(trace) ? "/dev/null" : trace;
        using Process child = Process.Start(start) ?? throw new InvalidOperationException("the benchmark could not be started again for the tally");
        child.WaitForExit();
        return child.ExitCode;
    }

    public bool On
    {
        get => on_;
        set
        {
            if (value == on_)
            {
                return;
            }
            if (value)
            {
                from_ = DateTime.UtcNow;
            }
            else
            {
                last_ = (from_, DateTime.UtcNow);
            }
            on_ = value;
        }
    }

    /// <summary>Counts the time the tally was last on, which is otherwise left out.</summary>
    public void Keep()
    {
        if (on_ || last_ is not { } window)
        {
            throw new InvalidOperationException("only a time the tally was on and is now off can be kept");
        }
        last_ = null;
        lock (events_)
        {
            windows_.Add(window);
        }
        if (Environment.GetEnvironmentVariable(TRACE) is { Length: > 0 } trace)
        {
            System.IO.File.AppendAllText(trace + ".windows", $"{window.From.Ticks} {window.To.Ticks}\n");
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
        {
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)GC_SAMPLED_OBJECT_ALLOCATION_HIGH);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventName == null || !e.EventName.StartsWith("GCSampledObjectAllocation", StringComparison.Ordinal) || e.Payload == null)
        {
            return;
        }
        int id = e.PayloadNames!.IndexOf("TypeID");
        int count = e.PayloadNames.IndexOf("ObjectCountForTypeSample");
        int bytes = e.PayloadNames.IndexOf("TotalSizeForTypeSample");
        if (id < 0 || count < 0 || bytes < 0)
        {
            return;
        }
        object handle = e.Payload[id]!;
        string type;
        try
        {
            IntPtr h = handle is IntPtr p ? p : (IntPtr)Convert.ToInt64(handle);
            type = Type.GetTypeFromHandle(RuntimeTypeHandle.FromIntPtr(h))?.ToString() ?? "?";
        }
        catch (Exception x) when (x is ArgumentException or InvalidCastException or OverflowException)
        {
            type = "?";
        }
        lock (events_)
        {
            // The object picked, at the mean size of those its event stands for.
            long standsFor = Math.Max(1, Convert.ToInt64(e.Payload[count]));
            events_.Add((e.TimeStamp.ToUniversalTime(), e.OSThreadId, type, Convert.ToInt64(e.Payload[bytes]) / standsFor, 1));
        }
    }

    public void Print(int top = 40)
    {
        lock (events_)
        {
            var inside = events_.Where(x => windows_.Any(w => x.At >= w.From && x.At <= w.To)).ToList();
            if (inside.Count == 0)
            {
                Console.WriteLine(events_.Count == 0
                    ? "  no allocation was tallied (the process was not started for the runtime's sampled-object events)"
                    : "  nothing allocated while the tally was on");
                return;
            }
            var frames = inside.GroupBy(x => x.Thread).OrderByDescending(g => g.Sum(x => x.Bytes)).First();
            long others = inside.Where(x => x.Thread != frames.Key).Sum(x => x.Bytes);
            Console.WriteLine($"  allocated while the tally was on (the frames' thread; {others} bytes on other threads):");
            foreach (var t in frames.GroupBy(x => x.Type).Select(t => (Type: t.Key, Bytes: t.Sum(x => x.Bytes), Count: t.Sum(x => x.Count)))
                .OrderByDescending(t => t.Bytes).Take(top))
            {
                Console.WriteLine($"  {t.Bytes,10} B {t.Count,7} objects  {t.Type}");
            }
        }
    }
}
