using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Microsoft.Diagnostics.Tracing;
using Microsoft.Diagnostics.Tracing.Etlx;
using Microsoft.Diagnostics.Tracing.Parsers.Clr;

namespace Pugilora.AllocationStacks;

/// <summary>
/// Where the objects a benchmark's kept frames allocated were made: reads the trace the allocation tally
/// writes (PUGILORA_ALLOCATION_TRACE=FILE with --allocations) and the kept times beside it, and lists the
/// sampled objects made by the frames' host step inside those times, grouped by type and stack, the most
/// bytes first. The events are the runtime's samples: every object of a type made rarely, one of a burst
/// of a type made often, so a stack stands for where such objects come from, not for all of their bytes.
/// Run: dotnet run -c Release --project tools/AllocationStacks -- FILE [frames shown, 30] [ROOT]
/// ROOT names the method whose calls are the frames' own work (the start of its full name), for a
/// benchmark whose frames are not the headless host's steps (the bout's rounds: game.MatchRoundStandIn.Update).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length is < 1 or > 3 || !File.Exists(args[0]) || !File.Exists(args[0] + ".windows"))
        {
            Console.Error.WriteLine("usage: Pugilora.AllocationStacks TRACE [FRAMES] [ROOT], with TRACE.windows beside the trace");
            return 2;
        }
        int depth = args.Length >= 2 && int.TryParse(args[1], out int d) && d > 0 ? d : 30;
        string root = args.Length == 3 ? args[2] : "Pugilora.Engine.HeadlessHost.Step";
        var windows = new List<(DateTime From, DateTime To)>();
        foreach (string line in File.ReadAllLines(args[0] + ".windows"))
        {
            string[] parts = line.Split(' ');
            if (parts.Length == 2 && long.TryParse(parts[0], out long from) && long.TryParse(parts[1], out long to))
            {
                windows.Add((new DateTime(from, DateTimeKind.Utc), new DateTime(to, DateTimeKind.Utc)));
            }
        }
        string etlx = TraceLog.CreateFromEventPipeDataFile(args[0]);
        using var log = new TraceLog(etlx);
        var groups = new Dictionary<string, (long Bytes, int Count)>();
        int inside = 0;
        foreach (TraceEvent e in log.Events)
        {
            if (e is not GCSampledObjectAllocationTraceData sample)
            {
                continue;
            }
            DateTime at = e.TimeStamp.ToUniversalTime();
            if (!windows.Any(w => at >= w.From && at <= w.To))
            {
                continue;
            }
            var frames = new List<string>();
            for (TraceCallStack? call = e.CallStack(); call != null; call = call.Caller)
            {
                string name = call.CodeAddress.FullMethodName;
                frames.Add(string.IsNullOrEmpty(name) ? call.CodeAddress.ModuleName + "!?" : name);
            }
            // Only the frames' own work counts: the benchmark's looks between steps fall in its times too.
            int host = frames.FindIndex(f => f.StartsWith(root, StringComparison.Ordinal));
            if (host < 0)
            {
                continue;
            }
            inside++;
            int driver = frames.FindIndex(f => f.StartsWith("Pugilora.Engine.ApplicationDriver._invoke", StringComparison.Ordinal));
            string key = "type 0x" + sample.TypeID.ToString("x") + "\n    " + string.Join("\n    ", frames.Take(Math.Min(depth, driver > 0 ? driver : host)));
            long bytes = sample.TotalSizeForTypeSample / Math.Max(1, sample.ObjectCountForTypeSample);
            groups[key] = groups.TryGetValue(key, out var g) ? (g.Bytes + bytes, g.Count + 1) : (bytes, 1);
        }
        Console.WriteLine($"{inside} sampled objects made by the kept frames");
        foreach (var group in groups.OrderByDescending(x => x.Value.Bytes))
        {
            Console.WriteLine($"{group.Value.Bytes} B, {group.Value.Count} sampled: {group.Key}\n");
        }
        return 0;
    }
}
