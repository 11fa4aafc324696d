using System;
using System.Collections.Generic;
using System.Diagnostics.Tracing;
using System.Linq;

namespace Pugilora.Benchmarks;

/// <summary>
/// Tallies the runtime's allocation samples (one about every 100 KB allocated) by the type allocated,
/// while it listens: where a frame's garbage comes from, for a benchmark that finds some.
/// </summary>
internal sealed class AllocationTally : EventListener
{
    private readonly Dictionary<string, long> bytes_ = new Dictionary<string, long>();
    private volatile bool on_;

    public bool On
    {
        get => on_;
        set => on_ = value;
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
        {
            // The GC keyword, at verbose level for the allocation ticks.
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!on_ || e.EventName is not "GCAllocationTick_V4" and not "GCAllocationTick_V3" || e.Payload == null)
        {
            return;
        }
        int name = e.PayloadNames!.IndexOf("TypeName");
        int amount = e.PayloadNames.IndexOf("AllocationAmount64");
        string type = name >= 0 ? e.Payload[name]?.ToString() ?? "?" : "?";
        long size = amount >= 0 ? Convert.ToInt64(e.Payload[amount]) : 100_000;
        lock (bytes_)
        {
            bytes_[type] = bytes_.GetValueOrDefault(type) + size;
        }
    }

    public void Print(int top = 15)
    {
        lock (bytes_)
        {
            foreach ((string type, long size) in bytes_.OrderByDescending(p => p.Value).Take(top))
            {
                Console.WriteLine($"  {size / 1024,10} KB sampled  {type}");
            }
        }
    }
}
