using System;
using System.IO;
using System.Runtime;

namespace Pugilora;

/// <summary>
/// The runtime's record of the code one start used before its first frame, kept in the data folder: the
/// next start hands it to the runtime at once, which readies that code (finding each method's compiled
/// code and the types it names) on a worker of its own while the window opens, so that the main thread
/// finds it ready when it gets there. The record is made again at each start and kept once the first
/// frame is shown.
/// The runtime reads and writes one name, in place: it writes <see cref="RECORDING"/>, a copy of the kept
/// record, and only a record written whole replaces <see cref="FILE"/>, so a start ended while it wrote
/// leaves the kept one as it was. Nothing the game does depends on the record; a record that is missing,
/// stale (another build's) or damaged only makes the start as slow as it is without one: the runtime
/// checks what it reads and passes over what does not fit.
/// </summary>
internal static class StartUpProfile
{
    /// <summary>The kept record in the data folder.</summary>
    public const string FILE = "startup.profile";

    /// <summary>The name the runtime reads and writes while a start records.</summary>
    public const string RECORDING = FILE + ".new";

    /// <summary>
    /// Hands the kept record of <paramref name="folder"/> to the runtime and starts recording; answers
    /// whether it did. The folder is made where it is missing; one that cannot be used is left to the
    /// host, which says why where it opens the folder.
    /// </summary>
    public static bool Begin(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            PrepareRecording(folder);
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(RECORDING);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return false;
        }
    }

    /// <summary>Ends the recording, which the runtime then writes, and keeps it.</summary>
    public static void End(string folder)
    {
        try
        {
            // Starting none ends the recording under way, written before the call returns.
            ProfileOptimization.StartProfile(null);
            Keep(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // Only the speed of the next start depends on it.
        }
    }

    /// <summary>
    /// Lays the kept record under the name the runtime reads; without one, takes away what an earlier start
    /// left half-written there, so that the runtime starts from nothing.
    /// </summary>
    internal static void PrepareRecording(string folder)
    {
        string kept = Path.Combine(folder, FILE);
        string recording = Path.Combine(folder, RECORDING);
        if (File.Exists(kept)) File.Copy(kept, recording, overwrite: true);
        else File.Delete(recording);
    }

    /// <summary>Puts the record the runtime wrote in place of the kept one, at once; nothing when it wrote none.</summary>
    internal static void Keep(string folder)
    {
        string recording = Path.Combine(folder, RECORDING);
        if (File.Exists(recording)) File.Move(recording, Path.Combine(folder, FILE), overwrite: true);
    }
}
