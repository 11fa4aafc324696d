using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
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
/// reads the assets beside itself, so each install is a folder of its own. A folder left exactly as it was
/// made (every file and folder there, of its length, time and mode, nothing added) serves the next install
/// instead of being copied anew; one a test touched is thrown away.
/// </summary>
internal sealed class GameInstall : IDisposable
{
    // The program's own files; the native library only for this machine.
    private static readonly string[] PROGRAM =
    {
        "Pugilora.dll", "Pugilora.deps.json", "Pugilora.runtimeconfig.json", "Pugilora.Engine.dll", "Pugilora.Library.dll",
        "Pugilora.Framework.dll", "Raylib-cs.dll", "runtimes/linux-x64/native/libraylib.so",
    };

    // What a file or folder of an untouched install is: a folder has no length.
    private readonly record struct Entry(bool IsFolder, long Length, DateTime Written, UnixFileMode Mode);

    private sealed class Template
    {
        public required string Folder { get; init; }

        // Every file and folder under it, by its path relative to the install.
        public required Dictionary<string, Entry> Entries { get; init; }
    }

    private static readonly Lazy<Template> TEMPLATE = new(_makeTemplate);

    // Installs given back untouched, ready for the next test.
    private static readonly ConcurrentBag<string> SPARE = new();

    private static readonly List<string> MADE = new();

    private readonly string folder_;
    private bool disposed_;

    public GameInstall()
    {
        Template template = TEMPLATE.Value;
        if (!SPARE.TryTake(out string? spare))
        {
            folder_ = Path.Combine(Path.GetTempPath(), "pugilora-test-" + Guid.NewGuid().ToString("N"));
            lock (MADE)
            {
                MADE.Add(folder_);
            }
            Directory.CreateDirectory(folder_);
            _copy(template.Folder, folder_, keepTimes: true);
        }
        else
        {
            folder_ = spare;
        }
    }

    /// <summary>The folder of the program.</summary>
    public string Folder => folder_;

    /// <summary>A file of the install's assets folder.</summary>
    public string Asset(string relative) => Path.Combine(Folder, "assets", relative);

    /// <summary>The start of this install's program with these arguments.</summary>
    public ProcessStartInfo Prepare(params string[] args) => GameProcess.PrepareProgram(Path.Combine(Folder, "Pugilora.dll"), args);

    /// <summary>Whether the install is as it was made, and so may serve another test.</summary>
    public bool Untouched => _untouched(Folder, TEMPLATE.Value.Entries);

    public void Dispose()
    {
        if (disposed_)
        {
            return;
        }
        disposed_ = true;
        if (_untouched(folder_, TEMPLATE.Value.Entries))
        {
            SPARE.Add(folder_);
        }
        else
        {
            _delete(folder_);
        }
    }

    private static Template _makeTemplate()
    {
        string template = Path.Combine(Path.GetTempPath(), "pugilora-install-" + Guid.NewGuid().ToString("N"));
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            _delete(template);
            lock (MADE)
            {
                MADE.ForEach(_delete);
            }
        };
        foreach (string file in PROGRAM)
        {
            string target = Path.Combine(template, file);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(Path.Combine(AppContext.BaseDirectory, file), target);
        }
        if (_builtContent() is { } built)
        {
            _copy(built, Path.Combine(template, "assets"), keepTimes: false, leaveOut: CONTENT_STAMP);
        }
        else
        {
            // The loose assets the build copies (the font, the save key), then what the content builder makes.
            _copy(Path.Combine(AppContext.BaseDirectory, "assets"), Path.Combine(template, "assets"), keepTimes: false);
            new ContentBuilder(Path.Combine(ReferenceScan.RepositoryRoot, "assets"), Path.Combine(template, "assets")).AddStandardSteps().Build();
        }
        // Every file dated well before any install is made, so that a test's write into one, however soon
        // after its copy, leaves it with another time than the template's.
        DateTime made = DateTime.UtcNow.AddHours(-1);
        foreach (string file in Directory.EnumerateFiles(template, "*", SearchOption.AllDirectories))
        {
            File.SetLastWriteTimeUtc(file, made);
        }
        return new Template { Folder = template, Entries = _entries(template) };
    }

    // The file by which the game's build tells when it last ran the content builder.
    private const string CONTENT_STAMP = "Data/.content-stamp";

    // The assets folder the game's own build made beside the program, of this build's configuration, when it
    // is newer than every content source: what the content builder would make of them, made already.
    private static string? _builtContent()
    {
        string root = ReferenceScan.RepositoryRoot;
        string build = Path.GetRelativePath(Path.Combine(root, "tests", "Pugilora.Tests"), AppContext.BaseDirectory);
        string built = Path.Combine(root, "src", "Pugilora", build, "assets");
        var stamp = new FileInfo(Path.Combine(built, CONTENT_STAMP));
        if (build.StartsWith("..", StringComparison.Ordinal) || !stamp.Exists)
        {
            return null;
        }
        foreach (string file in Directory.EnumerateFiles(Path.Combine(root, "assets"), "*", SearchOption.AllDirectories))
        {
            if (File.GetLastWriteTimeUtc(file) > stamp.LastWriteTimeUtc)
            {
                return null;
            }
        }
        return built;
    }

    private static Dictionary<string, Entry> _entries(string folder)
    {
        var entries = new Dictionary<string, Entry>(StringComparer.Ordinal);
        foreach (FileSystemInfo info in new DirectoryInfo(folder).EnumerateFileSystemInfos("*", SearchOption.AllDirectories))
        {
            entries[Path.GetRelativePath(folder, info.FullName)] = _entry(info);
        }
        return entries;
    }

    // A link stands for no file of the template, whatever it points at.
    private static Entry _entry(FileSystemInfo info) => info.LinkTarget != null ? new Entry(false, -1, default, default)
        : info is FileInfo file ? new Entry(false, file.Length, file.LastWriteTimeUtc, file.UnixFileMode)
        : new Entry(true, 0, default, info.UnixFileMode);

    private static bool _untouched(string folder, Dictionary<string, Entry> template)
    {
        try
        {
            if (!Directory.Exists(folder) || new DirectoryInfo(folder).LinkTarget != null)
            {
                return false;
            }
            int count = 0;
            foreach (FileSystemInfo info in new DirectoryInfo(folder).EnumerateFileSystemInfos("*", SearchOption.AllDirectories))
            {
                if (!template.TryGetValue(Path.GetRelativePath(folder, info.FullName), out Entry entry) || entry != _entry(info))
                {
                    return false;
                }
                count++;
            }
            return count == template.Count;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static void _copy(string from, string to, bool keepTimes, string? leaveOut = null)
    {
        foreach (string folder in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        }
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(from, file);
            if (relative == leaveOut)
            {
                continue;
            }
            string target = Path.Combine(to, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
            if (keepTimes)
            {
                File.SetLastWriteTimeUtc(target, File.GetLastWriteTimeUtc(file));
            }
        }
    }

    private static void _delete(string folder)
    {
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
