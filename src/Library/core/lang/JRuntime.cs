using System;
using java.native;

namespace java.lang;

/// <summary>Memory figures and process end; instances carry no state.</summary>
public class JRuntime
{
    // Made once for the process: it carries no state, so every program may share it.
    private static readonly JRuntime instance = new JRuntime();

    public static JRuntime GetRuntime()
    {
        return instance;
    }

    public void Exit(int status)
    {
        Environment.Exit(status);
    }

    public long FreeMemory()
    {
        return JavaPlugin.FreeMemory();
    }

    public long TotalMemory()
    {
        return JavaPlugin.TotalMemory();
    }

    public void Gc()
    {
        GC.Collect(0);
    }
}
