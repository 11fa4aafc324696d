using System;
using java.native;

namespace java.lang;

/// <summary>Memory figures and process end; instances carry no state.</summary>
public class JRuntime
{
    private static JRuntime? instance;

    public static JRuntime GetRuntime()
    {
        return instance ??= new JRuntime();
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
