using System;
using System.Diagnostics;
using System.IO;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.tools.Benchmarks;

/// <summary>
/// The benchmarks run from their own output folder: there their build has put the content the game
/// ships, and a copy of the folder without it refuses every benchmark, naming what is missing, before
/// any window opens or any play starts.
/// </summary>
public class BenchmarkContentTests
{
    // The benchmarks' output of this build's configuration, beside the tests' own.
    internal static string _output()
    {
        string here = AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar);
        string framework = Path.GetFileName(here), configuration = Path.GetFileName(Path.GetDirectoryName(here)!);
        string? repo = here;
        while (repo != null && !File.Exists(Path.Combine(repo, "Pugilora.slnx"))) repo = Path.GetDirectoryName(repo);
        Assert.NotNull(repo);
        return Path.Combine(repo!, "tools", "Benchmarks", "bin", configuration, framework);
    }

    internal static (int Code, string Out, string Error) _run(string folder, params string[] args)
    {
        var start = new ProcessStartInfo(TestProgram.DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = folder,
        };
        start.ArgumentList.Add(Path.Combine(folder, "Pugilora.Benchmarks.dll"));
        foreach (string a in args) start.ArgumentList.Add(a);
        // A window mode must refuse before it looks for a display.
        start.Environment.Remove("DISPLAY");
        using Process p = Process.Start(start)!;
        var error = p.StandardError.ReadToEndAsync();
        string output = p.StandardOutput.ReadToEnd();
        Assert.True(Waits.For(p), "the benchmark did not end");
        return (p.ExitCode, output, error.Result);
    }

    [Fact]
    public void FromItsOwnOutputFolderTheBenchmarkFindsTheShippedContent()
    {
        (int code, string output, string error) = _run(_output(), "--content");
        Assert.True(code == 0, error);
        Assert.Contains("content: the game's archives and sounds from " + Path.Combine(_output(), "assets"), output);
    }

    // The benchmarks of one screen part's frame build their screens by hand, outside a game: each still
    // runs to its figures (three of them stopped at their first frame once the screens read their play).
    [Theory]
    [InlineData("--floors")]
    [InlineData("--menu")]
    [InlineData("--pad")]
    [InlineData("--cards")]
    [InlineData("--hub")]
    [InlineData("--matchmake")]
    [InlineData("--action")]
    public void EachScreenPartsBenchmarkRunsToItsFigures(string option)
    {
        (int code, string output, string error) = _run(_output(), option);
        Assert.True(code == 0, error);
        Assert.Contains("bytes allocated per frame", output);
    }

    [Theory]
    [InlineData("--content")]
    [InlineData("--year")]
    [InlineData("--window", "--screens")]
    [InlineData("--window")]
    public void WithoutTheContentEveryBenchmarkRefusesNamingWhatIsMissing(params string[] args)
    {
        using var copy = new TempFolder();
        string from = _output();
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(from, file);
            if (relative.StartsWith(Path.Combine("assets", "Data"), StringComparison.Ordinal)) continue;
            string to = Path.Combine(copy.Path, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
        (int code, string output, string error) = _run(copy.Path, args);
        Assert.Equal(1, code);
        Assert.Contains("refusing to run", error);
        Assert.Contains("Data/xls.dat", error);
        Assert.Contains("Data/sound/", error);
        Assert.DoesNotContain("content: ", output);
    }
}
