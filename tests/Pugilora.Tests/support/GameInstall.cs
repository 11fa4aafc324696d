using System;
using System.Diagnostics;
using System.IO;
using Pugilora.Content;
using Pugilora.Tests.architecture;
using Pugilora.Tests.Engine;

namespace Pugilora.Tests.support;

/// <summary>
/// A copy of the game program with a complete assets folder of its own beside it (the archives and
/// sounds the content builder makes, the font, the save key), as an installation has it, for tests that
/// damage what the game reads. The test build's own assets folder holds no archives, and the program
/// reads the assets beside itself, so each install is a folder of its own.
/// </summary>
internal sealed class GameInstall : IDisposable
{
    // The program's own files; the native library only for this machine.
    private static readonly string[] PROGRAM =
    {
        "Pugilora.dll", "Pugilora.deps.json", "Pugilora.runtimeconfig.json", "Pugilora.Engine.dll", "Pugilora.Library.dll",
        "Pugilora.Framework.dll", "Raylib-cs.dll", "runtimes/linux-x64/native/libraylib.so",
    };

    private static readonly Lazy<string> TEMPLATE = new(_makeTemplate);

    private readonly TempFolder folder_ = new();

    public GameInstall()
    {
        _copy(TEMPLATE.Value, folder_.Path);
    }

    /// <summary>The folder of the program.</summary>
    public string Folder => folder_.Path;

    /// <summary>A file of the install's assets folder.</summary>
    public string Asset(string relative) => Path.Combine(folder_.Path, "assets", relative);

    /// <summary>The start of this install's program with these arguments.</summary>
    public ProcessStartInfo Prepare(params string[] args) => GameProcess.PrepareProgram(Path.Combine(folder_.Path, "Pugilora.dll"), args);

    public void Dispose() => folder_.Dispose();

    private static string _makeTemplate()
    {
        string template = Path.Combine(Path.GetTempPath(), "pugilora-install-" + Guid.NewGuid().ToString("N"));
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try { Directory.Delete(template, recursive: true); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        };
        foreach (string file in PROGRAM)
        {
            string target = Path.Combine(template, file);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(Path.Combine(AppContext.BaseDirectory, file), target);
        }
        // The loose assets the build copies (the font, the save key), then what the content builder makes.
        _copy(Path.Combine(AppContext.BaseDirectory, "assets"), Path.Combine(template, "assets"));
        new ContentBuilder(Path.Combine(ReferenceScan.RepositoryRoot, "assets"), Path.Combine(template, "assets")).AddStandardSteps().Build();
        return template;
    }

    private static void _copy(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }
}
