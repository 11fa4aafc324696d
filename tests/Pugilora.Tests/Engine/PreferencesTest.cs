/*
 * Tests Preferences against real files in a temporary folder. xUnit builds a new instance of the
 * class for each test and each theory case, so folder_ and the File_ path in it are never shared
 * between them. A test writes the file through Save or by hand, opens it again with a second
 * Preferences or with Peek, and compares values, LoadError, logged messages and the copies left
 * beside the file. The last test has a child process do the saving and kills it midway.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Threading;
using Pugilora.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.Engine;

public class PreferencesTest : IDisposable
{
    private readonly TempFolder folder_ = new();
    private string File_ => folder_.File("preferences.txt");

    public void Dispose() => folder_.Dispose();

    [Fact]
    public void ValuesOfEveryKindSurviveASaveAndALoad()
    {
        var p = new Preferences(File_);
        // Tab and newline separate fields and lines in the file, and the backslash starts an
        // escape, so this value survives only if each of them is escaped on saving and restored on
        // loading.
        p.SetString("@VFW_ERROR", "line one\nline\ttwo \\ end\r");
        p.SetString("名前", "ピュジローラ");
        p.SetString("key\twith\nodd\\chars", "");
        p.SetInt("min", int.MinValue);
        p.SetInt("max", int.MaxValue);
        p.SetFloat("pi", MathF.PI);
        p.SetFloat("nan", float.NaN);
        // The smallest positive float: a text form with too few digits would bring it back as zero
        // or as another value.
        p.SetFloat("tiny", float.Epsilon);
        p.SetInt("gone", 1);
        p.DeleteKey("gone");
        p.Save();

        var q = new Preferences(File_);
        Assert.Null(q.LoadError);
        Assert.Equal("line one\nline\ttwo \\ end\r", q.GetString("@VFW_ERROR"));
        Assert.Equal("ピュジローラ", q.GetString("名前"));
        // The value stored here is empty, so the test asks for the key itself, whose own tab,
        // newline and backslash must come back too.
        Assert.True(q.HasKey("key\twith\nodd\\chars"));
        Assert.Equal((int.MinValue, int.MaxValue), (q.GetInt("min"), q.GetInt("max")));
        Assert.Equal(MathF.PI, q.GetFloat("pi"));
        Assert.True(float.IsNaN(q.GetFloat("nan")));
        Assert.Equal(float.Epsilon, q.GetFloat("tiny"));
        Assert.False(q.HasKey("gone"));
        // A key keeps one kind: asking for another kind gives the default.
        Assert.Equal(-1, q.GetInt("名前", -1));
        Assert.Equal("none", q.GetString("min", "none"));
        Assert.Equal(2.5f, q.GetFloat("absent", 2.5f));
    }

    [Fact]
    public void KeysAndValuesWithLoneSurrogatesStayApartAndComeBackAsSet()
    {
        var p = new Preferences(File_);
        // Plain UTF-8 encoding turns every lone surrogate into U+FFFD, which would merge the first
        // three keys into one. The fifth key is a valid pair, the last the two halves in the wrong
        // order.
        string[] keys = { "k\uD800", "k\uDBFF", "k\uDC00", "k", "k\uD83D\uDE00", "k\uDC00\uD800" };
        // The index makes each value different, so keys that merged would show. The ending is a
        // literal backslash and "u0041", six characters that must not come back as the letter A.
        for (int i = 0; i < keys.Length; i++) p.SetString(keys[i], "v" + i + keys[i] + "\\u0041");
        p.Save();

        var q = new Preferences(File_);
        Assert.Null(q.LoadError);
        Assert.Equal(keys.Length, q.GetKeys().Length);
        for (int i = 0; i < keys.Length; i++) Assert.Equal("v" + i + keys[i] + "\\u0041", q.GetString(keys[i], "missing"));
    }

    [Fact]
    public void AKeyWrittenTwiceKeepsTheOtherPreferencesAndTheLaterValue()
    {
        File.WriteAllText(File_, "pugilora-preferences 1\ns\ta\tb\ni\tn\t7\ns\ta\tc\nend\n");
        var warnings = new List<string>();
        using var log = new EngineLog(null, echoToStandardError: false);
        // Subscribed before the Preferences is made, because loading, and so the warning, happens
        // in the constructor.
        log.MessageLogged += (level, text) => { if (level == LogLevel.Warning) warnings.Add(text); };

        var p = new Preferences(File_, log);

        Assert.Null(p.LoadError);
        Assert.Equal(("c", 7), (p.GetString("a"), p.GetInt("n")));
        Assert.Contains("line 4", Assert.Single(warnings));
        Assert.False(File.Exists(File_ + ".broken"));
    }

    [Fact]
    public void TemporaryFilesOfAKilledWriterAreRemovedOnceOld()
    {
        // Only the first is both old and named after preferences.txt. The second keeps its present
        // write time, as a file still being written would, and the third belongs to another file.
        string stale = folder_.File(".preferences.txt.4242.1.tmp"), fresh = folder_.File(".preferences.txt.4243.1.tmp"), other = folder_.File(".save.dat.4242.1.tmp");
        foreach (string f in new[] { stale, fresh, other }) File.WriteAllText(f, "half");
        File.SetLastWriteTimeUtc(stale, DateTime.UtcNow.AddHours(-1));
        File.SetLastWriteTimeUtc(other, DateTime.UtcNow.AddHours(-1));

        // Opening alone does the removal, so the object itself is not needed.
        _ = new Preferences(File_);

        Assert.Equal((false, true, true), (File.Exists(stale), File.Exists(fresh), File.Exists(other)));
    }

    // The program looks at the settings before it has a log; the game's own opening then says and keeps
    // aside a broken file once, and a good one reads the same both ways.
    [Fact]
    public void APeekReadsTheValuesAndLeavesABrokenFileForTheOpeningToReport()
    {
        var p = new Preferences(File_);
        p.SetInt("window.scale", 2);
        p.Save();
        Assert.Equal(2, Preferences.Peek(File_).GetInt("window.scale"));
        Assert.Null(Preferences.Peek(folder_.File("none.txt")).LoadError);

        // Cut after the tab: the entry has no value and the end line is missing.
        File.WriteAllText(File_, "pugilora-preferences 1\ni\twindow.scale\t");
        Preferences look = Preferences.Peek(File_);
        Assert.NotNull(look.LoadError);
        Assert.False(look.HasKey("window.scale"));
        Assert.False(File.Exists(File_ + ".broken"));
        // The constructor, unlike Peek, puts the copy aside, so ".broken" exists only from here
        // on.
        Assert.NotNull(new Preferences(File_).LoadError);
        Assert.True(File.Exists(File_ + ".broken"));
        Assert.False(File.Exists(File_ + ".broken.1"));
    }

    /// <summary>
    /// Each case breaks the format in its own way: missing or wrong header, missing end, bad
    /// number, bad escape, unknown kind, missing field. An empty file counts as broken, while a
    /// missing one loads without an error.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("pugilora-preferences 1\ns\ta\tb\n")] // cut before the end line
    [InlineData("pugilora-preferences 1\ns\ta\tb\nend")] // cut inside the last newline
    [InlineData("something else\nend\n")]
    [InlineData("pugilora-preferences 1\ni\tn\t12x\nend\n")]
    [InlineData("pugilora-preferences 1\nf\tn\tabc\nend\n")]
    [InlineData("pugilora-preferences 1\ns\ta\\q\tb\nend\n")]
    [InlineData("pugilora-preferences 1\ns\ta\\u12\tb\nend\n")]
    [InlineData("pugilora-preferences 1\ns\ta\\uZZZZ\tb\nend\n")]
    [InlineData("pugilora-preferences 1\nx\ta\tb\nend\n")]
    [InlineData("pugilora-preferences 1\ns\ta\nend\n")]
    public void ABrokenFileIsReportedKeptAsideAndReadAsEmpty(string content)
    {
        File.WriteAllText(File_, content);
        var errors = new List<string>();
        using var log = new EngineLog(null, echoToStandardError: false);
        log.MessageLogged += (level, text) => { if (level == LogLevel.Error) errors.Add(text); };

        var p = new Preferences(File_, log);

        Assert.NotNull(p.LoadError);
        // Some of the contents hold a well-formed entry for "a" before the fault; it must not be
        // kept, since a broken file is read as wholly empty.
        Assert.False(p.HasKey("a"));
        Assert.Single(errors);
        Assert.Equal(content, File.ReadAllText(File_ + ".broken"));
        // A failed load must not block later saves: the new file replaces the broken one and loads
        // normally.
        p.SetInt("fresh", 1);
        p.Save();
        Assert.Equal(1, new Preferences(File_).GetInt("fresh"));
    }

    [Fact]
    public void EachBrokenFileIsKeptUnderANewNumberAndNoEarlierCopyIsOverwritten()
    {
        // The third content repeats the first, so four openings leave three copies: ".broken",
        // ".broken.1" and ".broken.2". The repeat is still reported, and its message names the
        // existing ".broken".
        string[] broken = { "first broken file\n", "second broken file\n", "first broken file\n", "third\n" };
        var errors = new List<string>();
        using var log = new EngineLog(null, echoToStandardError: false);
        log.MessageLogged += (level, text) => { if (level == LogLevel.Error) errors.Add(text); };
        foreach (string content in broken)
        {
            File.WriteAllText(File_, content);
            Assert.NotNull(new Preferences(File_, log).LoadError);
        }

        // The same bytes again are the copy already kept, not a new one.
        Assert.Equal("first broken file\n", File.ReadAllText(File_ + ".broken"));
        Assert.Equal("second broken file\n", File.ReadAllText(File_ + ".broken.1"));
        Assert.Equal("third\n", File.ReadAllText(File_ + ".broken.2"));
        Assert.False(File.Exists(File_ + ".broken.3"));
        Assert.Equal(4, errors.Count);
        Assert.EndsWith("the file is kept as " + File_ + ".broken.1", errors[1]);
        Assert.EndsWith("the file is kept as " + File_ + ".broken", errors[2]);
        Assert.All(errors, e => Assert.DoesNotContain("\n", e));
    }

    [Fact]
    public void AProcessKilledWhileSavingLeavesTheOldOrTheNewValuesNeverABrokenFile()
    {
        // The fixed seed repeats the same waits and pauses on every run, though the exact moment
        // of each kill still depends on scheduling.
        var random = new Random(20261227);
        for (int kill = 0; kill < 6; kill++)
        {
            using var data = new TempFolder();
            int wait = random.Next(2, 40);
            int lastPrinted = _runSoakAndKill(data.Path, wait, random.Next(0, 3));

            var p = new Preferences(Path.Combine(data.Path, "preferences.txt"));
            Assert.Null(p.LoadError);
            int round = p.GetInt("round");
            // The kill may come during the save after the last printed round.
            Assert.InRange(round, lastPrinted, lastPrinted + 1);
            // Values of one round all derive from its number: round 7 has 3.5 here and strings
            // starting "7:". A file mixing two saves would fail one of these checks.
            Assert.Equal(round / 2f, p.GetFloat("half"));
            for (int k = 0; k < PreferencesSoak.KEYS; k++)
                Assert.StartsWith(round + ":", p.GetString("key" + k));
        }
    }

    /// <summary>Runs the test program's preferences soak helper, kills it after it printed <paramref name="rounds"/> rounds and a short pause, and answers the last round it printed.</summary>
    private static int _runSoakAndKill(string dataFolder, int rounds, int pauseMs)
    {
        ProcessStartInfo start = TestProgram.ChildStart(TestProgram.PREFERENCES_SOAK, dataFolder);
        using Process child = Process.Start(start)!;
        // The empty handler keeps the error pipe drained; a child that filled it would block and
        // stop printing rounds.
        child.ErrorDataReceived += (_, _) => { };
        child.BeginErrorReadLine();
        int last = 0;
        try
        {
            while (last < rounds)
            {
                string? line = child.StandardOutput.ReadLine();
                Assert.True(line is not null, "the soak process ended early");
                last = int.Parse(line!, System.Globalization.CultureInfo.InvariantCulture);
            }
            // The child goes on saving during the pause, so the kill lands at varying points of a
            // later round.
            Waits.Spend(pauseMs);
        }
        finally
        {
            // In the finally block, so that a failed assertion above does not leave the child
            // running.
            child.Kill();
            child.WaitForExit();
        }
        string? rest;
        // Rounds printed between the last read and the kill are still in the pipe. Without them, a
        // wait for 5 while the child reached 7 would answer 5, and the saved 7 would fall outside
        // 5 to 6. The last line may be cut short, "1" for "12", hence TryParse and Math.Max.
        while ((rest = child.StandardOutput.ReadLine()) is not null)
            if (int.TryParse(rest, System.Globalization.CultureInfo.InvariantCulture, out int n)) last = Math.Max(last, n);
        return last;
    }
}
