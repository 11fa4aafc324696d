/*
 * Compares sets of names pulled by regular expressions out of the guides, the help texts, the
 * sources and the CI script. Most checks gather what one side names, subtract what the other side
 * knows and fail with the remainder in the message. Where a pattern that no longer fits would
 * leave an empty set and a test that passes for nothing, a name known to be there is asserted
 * first. Texts are read from the repository's root at each call; only the benchmarks' help, which
 * takes a run of the program, is kept between tests.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text.RegularExpressions;
using Pugilora.Tests.architecture;
using Xunit;

namespace Pugilora.Tests.docs;

/// <summary>
/// The README and the guides against the program they describe: the options they name are ones the game
/// or the benchmarks take, every option and environment variable those read is named in a guide, their
/// links lead to files of the repository, the projects their commands run exist, the system packages they
/// ask for are those CI installs on a bare machine, and the README stays short enough to read at once.
/// </summary>
public sealed partial class GuidesTests
{
    /// <summary>
    /// Counted by splitting at line feeds, so the line feed that ends the file adds one: 119 lines
    /// of text with a closing line feed make 120.
    /// </summary>
    private const int README_MOST_LINES = 120;

    // The dotnet command's own options that the guides' commands use.
    private static readonly string[] DOTNET_OPTIONS = ["--project", "--filter", "--no-build", "--configuration", "--logger", "--output"];

    private static readonly string[] GUIDES = ["README.md", "docs/playing.md", "docs/developing.md"];

    /// <summary>
    /// Takes a path relative to the repository's root, so the result does not depend on the folder
    /// the test runner works in.
    /// </summary>
    private static string _read(string relative) => File.ReadAllText(Path.Combine(ReferenceScan.RepositoryRoot, relative));

    /// <summary>
    /// The line feed between guides keeps the last word of one from running into the first of the
    /// next. Each use reads the files again.
    /// </summary>
    private static string _allGuides => string.Join("\n", GUIDES.Select(_read));

    /// <summary>
    /// The look-behind refuses a match that starts within a word or a longer run of dashes:
    /// "--no-build" is taken whole, while "a--b" and "---x" give nothing.
    /// </summary>
    [GeneratedRegex(@"(?<![\w-])--[a-z][a-z0-9-]*")]
    private static partial Regex OptionPattern();

    // The option column of a help text: the lines that start with two spaces and an option.
    [GeneratedRegex(@"^ {2,6}(--[a-z][a-z0-9-]*)", RegexOptions.Multiline)]
    private static partial Regex HelpOptionPattern();

    /// <summary>
    /// Takes options from anywhere in the text, running prose included, and keeps each once.
    /// </summary>
    private static HashSet<string> _options(string text) => OptionPattern().Matches(text).Select(m => m.Value).ToHashSet();

    /// <summary>
    /// Null until a run has succeeded; it is set only after the exit code was checked, so a failed
    /// run is tried again by the next test that asks.
    /// </summary>
    private static string? benchmarksHelp_;

    // What the benchmarks print for --help, from their own output folder as a developer runs them.
    private static string _benchmarksHelp()
    {
        if (benchmarksHelp_ != null) return benchmarksHelp_;
        (int code, string output, string error) = tools.Benchmarks.BenchmarkContentTests._run(tools.Benchmarks.BenchmarkContentTests._output(), "--help");
        Assert.True(code == 0, "the benchmarks' help answered " + code + ": " + error);
        return benchmarksHelp_ = output;
    }

    [Fact]
    public void TheReadmeFitsOnAScreenOrTwo()
    {
        int lines = _read("README.md").Split('\n').Length;
        Assert.True(lines <= README_MOST_LINES, "README.md has " + lines + " lines");
    }

    [Fact]
    public void EveryOptionTheGuidesNameIsOneTheGameTheBenchmarksOrDotnetTakes()
    {
        // An option counts as known wherever the help mentions it, not only in the option column.
        // The opposite check, that the guides name every option, uses the stricter
        // HelpOptionPattern.
        HashSet<string> known = _options(ProgramOptions.HELP);
        known.UnionWith(_options(_benchmarksHelp()));
        known.UnionWith(DOTNET_OPTIONS);
        foreach (string guide in GUIDES)
        {
            string[] unknown = _options(_read(guide)).Where(o => !known.Contains(o)).Order().ToArray();
            Assert.True(unknown.Length == 0, guide + " names options nothing takes: " + string.Join(", ", unknown));
        }
    }

    [Fact]
    public void EveryOptionOfTheGameAndOfTheBenchmarksIsNamedInAGuide()
    {
        HashSet<string> named = _options(_allGuides);
        // Only the option column counts here, so an option that a description merely mentions is
        // not demanded of the guides. "--help" is exempt.
        string[] options = HelpOptionPattern().Matches(ProgramOptions.HELP).Select(m => m.Groups[1].Value)
            .Concat(HelpOptionPattern().Matches(_benchmarksHelp()).Select(m => m.Groups[1].Value))
            .Distinct().Where(o => o != "--help" && !named.Contains(o)).Order().ToArray();
        Assert.True(options.Length == 0, "options no guide names: " + string.Join(", ", options));
    }

    [Fact]
    public void EveryOptionTheBenchmarksAcceptIsInTheirHelp()
    {
        // The options the benchmarks' argument reading compares against, as written in it.
        string source = _read("tools/Benchmarks/Program.cs");
        // Finds a literal after "==", "is" or "or", so both a comparison and a pattern such as is
        // "--a" or "--b" give their options. An option read in another form, such as a case label,
        // is not seen by this pattern.
        string[] accepted = Regex.Matches(source, @"(?:==|is|or) ""(--[a-z][a-z0-9-]*)""").Select(m => m.Groups[1].Value).Distinct().ToArray();
        // Shows that the pattern still fits the source: with no match at all, the check for
        // missing options would pass on an empty list.
        Assert.Contains("--window", accepted);
        HashSet<string> inHelp = HelpOptionPattern().Matches(_benchmarksHelp()).Select(m => m.Groups[1].Value).ToHashSet();
        string[] missing = accepted.Where(o => !inHelp.Contains(o)).Order().ToArray();
        Assert.True(missing.Length == 0, "the benchmarks take options their help does not list: " + string.Join(", ", missing));
    }

    /// <summary>
    /// Two ways to find a name: a literal passed straight to GetEnvironmentVariable, or any quoted
    /// PUGILORA_ name. The second catches names held in a constant, as ReadmePicturesTests does
    /// with PUGILORA_DOCS_SHOTS.
    /// </summary>
    [GeneratedRegex(@"GetEnvironmentVariable\((""[A-Z][A-Z0-9_]*"")\)|""(PUGILORA_[A-Z0-9_]+)""")]
    private static partial Regex VariablePattern();

    [Fact]
    public void EveryEnvironmentVariableTheCodeReadsIsNamedInAGuide()
    {
        string root = ReferenceScan.RepositoryRoot;
        // Maps each variable to the first file found with it, for the message; the ordinal order
        // keeps that message's order steady.
        var read = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (string folder in new[] { "src", "tools", "tests" })
        {
            foreach (string file in Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories))
            {
                string relative = Path.GetRelativePath(root, file);
                // Build output can hold generated sources, which are not the repository's own
                // code.
                if (relative.Contains("/obj/", StringComparison.Ordinal) || relative.Contains("/bin/", StringComparison.Ordinal)) continue;
                foreach (Match m in VariablePattern().Matches(File.ReadAllText(file)))
                {
                    // Group 1 is captured with its quotes and group 2 without; Trim brings both to
                    // the bare name.
                    string name = (m.Groups[1].Success ? m.Groups[1].Value : m.Groups[2].Value).Trim('"');
                    read.TryAdd(name, relative);
                }
            }
        }
        // One name for each half of the pattern: XDG_DATA_HOME lacks the prefix, so only the
        // GetEnvironmentVariable half can find it.
        Assert.Contains("PUGILORA_SHOTS", read.Keys);
        Assert.Contains("XDG_DATA_HOME", read.Keys);
        string guides = _allGuides;
        // The look-arounds ask for the whole name: a guide that names only PUGILORA_SHOTS does not
        // thereby name PUGILORA_SHOT.
        string[] unnamed = read.Where(v => !Regex.IsMatch(guides, @"(?<![A-Z0-9_])" + v.Key + @"(?![A-Z0-9_])"))
            .Select(v => v.Key + " (" + v.Value + ")").ToArray();
        Assert.True(unnamed.Length == 0, "variables no guide names: " + string.Join(", ", unnamed));
    }

    /// <summary>
    /// Group 1 is the target of a Markdown link or picture, group 2 that of an HTML src attribute;
    /// one of them is set in each match.
    /// </summary>
    [GeneratedRegex(@"\]\(([^)\s]+)\)|src=""([^""]+)""")]
    private static partial Regex LinkPattern();

    [Fact]
    public void EveryRelativeLinkOfTheGuidesLeadsToAFileOfTheRepository()
    {
        string root = ReferenceScan.RepositoryRoot;
        foreach (string guide in GUIDES.Concat(["docs/architecture.md", "docs/making-a-screen.md"]))
        {
            // A relative link starts from the folder of the document it stands in, not from the
            // root.
            string folder = Path.GetDirectoryName(Path.Combine(root, guide))!;
            foreach (Match m in LinkPattern().Matches(_read(guide)))
            {
                string target = m.Groups[1].Success ? m.Groups[1].Value : m.Groups[2].Value;
                // Anchors within the same page, web addresses and mail links have no file to look
                // for.
                if (target.StartsWith('#') || target.Contains("://", StringComparison.Ordinal) || target.StartsWith("mailto:", StringComparison.Ordinal)) continue;
                // The fragment is cut off before the look-up: "developing.md#tests" in
                // docs/playing.md leads to docs/developing.md.
                string path = Path.GetFullPath(Path.Combine(folder, target.Split('#')[0]));
                Assert.True(File.Exists(path) || Directory.Exists(path), guide + " links to " + target + ", which is not there");
                // Existing is not enough: a link that climbs with "../" to some file elsewhere on
                // this machine must fail too.
                Assert.StartsWith(root, path);
            }
        }
    }

    [Fact]
    public void TheReadmeAndGuidesLinkEachOtherAndShowTheGamesPictures()
    {
        string readme = _read("README.md");
        foreach (string linked in new[] { "docs/playing.md", "docs/developing.md", "docs/architecture.md", "docs/making-a-screen.md" })
        {
            // The parentheses ask for a link's target; a mere mention of the path does not count.
            Assert.Contains("(" + linked + ")", readme);
        }
        // The match's text includes its closing quote or parenthesis, hence the two endings.
        Assert.True(LinkPattern().Matches(readme).Count(m => m.Value.EndsWith(".png\"", StringComparison.Ordinal) || m.Value.EndsWith(".png)", StringComparison.Ordinal)) >= 3,
            "the README shows fewer than three pictures of the game");
    }

    [GeneratedRegex(@"--project ([\w./-]+)")]
    private static partial Regex ProjectPattern();

    [Fact]
    public void EveryProjectTheGuidesCommandsRunExists()
    {
        string root = ReferenceScan.RepositoryRoot;
        // The pattern allows dots in a path, so it also takes the full stop of a sentence:
        // "src/Pugilora." is trimmed to "src/Pugilora".
        string[] projects = ProjectPattern().Matches(_allGuides).Select(m => m.Groups[1].Value.TrimEnd('.')).Distinct().ToArray();
        Assert.Contains("src/Pugilora", projects);
        Assert.Contains("tools/Benchmarks", projects);
        foreach (string project in projects)
        {
            string folder = Path.Combine(root, project);
            // The folder is tested first because EnumerateFiles throws on one that does not exist.
            // The project file must lie directly in it.
            Assert.True(Directory.Exists(folder) && Directory.EnumerateFiles(folder, "*.csproj").Any(), "no project at " + project);
        }
    }

    [Fact]
    public void TheReadmesSetUpIsTheTwoCommandsAndThePackagesCiInstallsOnABareMachine()
    {
        string readme = _read("README.md");
        // The line feeds on both sides ask for the command alone on its line, without further
        // arguments.
        Assert.Contains("\ndotnet run --project src/Pugilora\n", readme);
        Assert.Contains("\ndotnet test\n", readme);

        string ci = _read(".ci/run");
        // The script names packages in two places, needed+=(name) and the words of its "for pkg
        // in" loop; the union of both is what it installs.
        var installed = Regex.Matches(ci, @"needed\+=\((\w[\w.-]*)\)").Select(m => m.Groups[1].Value).ToHashSet();
        Match loop = Regex.Match(ci, @"for pkg in ([^;]+);");
        Assert.True(loop.Success, ".ci/run no longer lists its packages in a loop");
        installed.UnionWith(loop.Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        Match line = Regex.Match(readme, @"apt-get install ([^\n`]+)");
        Assert.True(line.Success, "the README gives no apt-get line");
        // Words that start with a dash, such as -y, are switches of apt-get and not packages.
        var asked = line.Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(p => !p.StartsWith('-')).ToHashSet();
        // Fails in both directions, for a package missing from the README and for one too many;
        // order and repetition do not matter.
        Assert.True(installed.SetEquals(asked), "CI installs [" + string.Join(" ", installed.Order()) + "], the README asks for [" + string.Join(" ", asked.Order()) + "]");
    }

    // What a run of a few frames does not write: each is named by the code that writes it. What a start
    // writes is checked on the folder a real start leaves (AssertTheReadmeNamesEachEntryOf).
    public static TheoryData<string, string> DataFolderFiles => new()
    {
        { cfg.DesktopSettings.FILE_NAME, "the player's settings" },
        { velmo.quarn.IApplication.CRASH_FILE, "the crash report" },
        { velmo.quarn.native.VelmoPlugin.CAPTURE_FOLDER + "/", "the photo screen's pictures" },
        { velmo.framework.mono.VelmoServiceInterface.OWN_FILE, "the online client's own server" },
        { StartUpProfile.FILE, "the runtime's record of a start" },
    };

    [Theory]
    [MemberData(nameof(DataFolderFiles))]
    public void TheReadmeNamesWhatTheDataFolderHolds(string name, string what)
    {
        // The backticks ask for the whole name, so a longer name that contains it does not pass
        // for it.
        Assert.True(_dataFolderTable().Contains("`" + name + "`", StringComparison.Ordinal), "the README's table of the data folder does not name " + name + ", " + what);
    }

    /// <summary>
    /// Fails unless the README's table of the data folder names every file and folder that
    /// <paramref name="dataFolder"/> holds, as a run of the real program left it.
    /// </summary>
    internal static void AssertTheReadmeNamesEachEntryOf(string dataFolder)
    {
        string table = _dataFolderTable();
        // A folder gets a closing slash, so the table must write it as `name/`; a file is looked
        // for by its bare name.
        List<string> unnamed = Directory.EnumerateFileSystemEntries(dataFolder)
            .Select(e => Path.GetFileName(e) + (Directory.Exists(e) ? "/" : ""))
            .Where(name => !table.Contains("`" + name + "`", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal).ToList();
        Assert.True(unnamed.Count == 0, "the README's table of the data folder does not name what a run wrote there: " + string.Join(", ", unnamed));
    }

    // The rows of the README's table that begins "| In the data folder |".
    private static string _dataFolderTable()
    {
        string[] lines = _read("README.md").Split('\n');
        int start = Array.FindIndex(lines, l => l.StartsWith("| In the data folder |", StringComparison.Ordinal));
        Assert.True(start >= 0, "the README has no table of the data folder");
        // The table ends at the first line that does not start with a bar.
        return string.Join("\n", lines.Skip(start).TakeWhile(l => l.StartsWith('|')));
    }
}
