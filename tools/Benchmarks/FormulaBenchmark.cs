using System;
using System.Diagnostics;
using velmo.framework.formula;
using velmo.framework.script;

namespace Pugilora.Benchmarks;

/// <summary>
/// What a compiled formula costs to evaluate, and what the script engine's per-frame step costs with
/// nothing waiting, with the bytes each allocates once warm.
/// </summary>
public static class FormulaBenchmark
{
    private const int RUNS = 1_000_000;

    public static void Run()
    {
        Console.WriteLine("formula language, " + RUNS + " runs per case");
        FormulaData formula = Formula.Parse("(1+2*3)%4<10 && $1>2 || 7/2.0==3.5");
        int[] argi = { 5 };
        _measure("formula evaluation", () => Formula.Calculate(formula, argi));
        ScriptEngine engine = ScriptEngine.instance;
        _measure("idle script step", () => engine.Update());
    }

    private static void _measure(string name, Action run)
    {
        for (int i = 0; i < RUNS / 10; i++)
        {
            run();
        }
        GC.Collect();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < RUNS; i++)
        {
            run();
        }
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Console.WriteLine($"{name,-20} {seconds * 1e9 / RUNS,10:F0} ns per run     {allocated / (double)RUNS,8:F2} bytes allocated per run");
    }
}
