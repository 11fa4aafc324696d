using System;
using System.Collections.Generic;
using System.IO;
using System.Runtime.InteropServices;

namespace Pugilora.Engine;

/// <summary>
/// Loads Mesa's OpenGL libraries into the process ahead of the window. Opening the window loads them on the
/// main thread, and the driver (with the LLVM it links) took about 25 ms of the start to map and link;
/// loaded on a worker while the main thread makes the application, the window finds them loaded. The
/// dynamic loader lets one thread load at a time, so a window that comes first only waits for the load
/// under way, as it would have loaded it itself. Nothing is called in what is loaded, and a library
/// missing, or one that does not load, is passed over: the window library loads what it needs itself
/// and says what fails there. On a machine whose GL is not Mesa's the load is only a worker's time lost.
/// </summary>
public static class GlDriverPreload
{
    /// <summary>Mesa's vendor library under the GL dispatcher (glvnd).</summary>
    private const string VENDOR = "libGLX_mesa.so.0";

    /// <summary>
    /// The driver Mesa falls back to and uses under a virtual X server. Mesa builds its drivers as one
    /// library (the names in the folder are links to one file, or small files that load one shared
    /// library), so loading it loads the code of whichever driver the window takes.
    /// </summary>
    private const string DRIVER = "swrast_dri.so";

    /// <summary>
    /// Starts the load on a worker once <paramref name="display"/> has found a display a window can open on,
    /// never before: the probe turns on Xlib's thread support first, which must come before anything a
    /// library loaded here might do. The caller does not wait for it. Nothing off Linux.
    /// </summary>
    public static void StartAfter(System.Threading.Tasks.Task<DisplayHold> display)
    {
        ArgumentNullException.ThrowIfNull(display);
        if (!OperatingSystem.IsLinux()) return;
        display.ContinueWith(probed =>
        {
            if (probed.IsCompletedSuccessfully && probed.Result.Problem == null)
                Load(Candidates(Environment.GetEnvironmentVariable("LIBGL_DRIVERS_PATH"), RuntimeInformation.OSArchitecture));
        }, System.Threading.Tasks.TaskScheduler.Default);
    }

    /// <summary>Loads each library named, in order, passing over those that do not load; answers how many did.</summary>
    public static int Load(IEnumerable<string> libraries)
    {
        int loaded = 0;
        foreach (string library in libraries)
        {
            try
            {
                if (NativeLibrary.TryLoad(library, out _)) loaded++;
            }
            catch (Exception e) when (e is ArgumentException or BadImageFormatException)
            {
                // Only the speed of the start depends on it.
            }
        }
        return loaded;
    }

    /// <summary>
    /// The libraries to load: the vendor library (found as the dispatcher finds it), then the driver of the
    /// first folder that has it, from <paramref name="driversPath"/> (Mesa's own setting, folders split by
    /// ':') and then the folders distributions put Mesa's drivers in.
    /// </summary>
    public static List<string> Candidates(string? driversPath, Architecture architecture)
    {
        var found = new List<string> { VENDOR };
        var folders = new List<string>();
        if (!string.IsNullOrEmpty(driversPath)) folders.AddRange(driversPath.Split(':', StringSplitOptions.RemoveEmptyEntries));
        string? triplet = architecture switch
        {
            Architecture.X64 => "x86_64-linux-gnu",
            Architecture.Arm64 => "aarch64-linux-gnu",
            _ => null,
        };
        if (triplet != null) folders.Add("/usr/lib/" + triplet + "/dri");
        folders.Add("/usr/lib64/dri");
        folders.Add("/usr/lib/dri");
        foreach (string folder in folders)
        {
            string driver = Path.Combine(folder, DRIVER);
            if (!File.Exists(driver)) continue;
            found.Add(driver);
            break;
        }
        return found;
    }
}
