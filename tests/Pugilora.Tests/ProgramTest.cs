/*
 * Tests the program from its command line to its exit code, log and error output. The outer class
 * works in the test process: it calls the option parser, the warm-up steps and the choice of the
 * first window directly, and Main where it returns early. Two nested classes start the game as a
 * child process, on a temporary data folder or a damaged copy of the install, and read its exit
 * code, its errors and pugilora.log once it has ended. The last nested class runs Main to its end
 * in the test process and shares a collection because that run fills global state.
 */
using System;
using System.IO;
using System.Linq;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests;

public class ProgramTest
{
    /// <summary>
    /// The rows cover a missing value, zero, a negative, trailing letters, a number too large for a
    /// long (twenty nines, where the limit has 19 digits), an option given twice even with the same
    /// value, and an option standing where a value belongs. 100x960 and 480x9000 are well formed
    /// but refused, so a window's sides are held to a range.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-3")]
    [InlineData("--frames", "5x")]
    [InlineData("--frames", "99999999999999999999")]
    [InlineData("--frames", "5", "--frames", "6")]
    [InlineData("--screenshot")]
    [InlineData("--screenshot", "--headless")]
    [InlineData("--data-dir", "")]
    [InlineData("stray")]
    [InlineData("--soak-preferences")]
    [InlineData("--unpaced", "--unpaced")]
    [InlineData("--verbose", "--verbose")]
    [InlineData("--debug", "--debug")]
    [InlineData("--headless", "--screenshot", "a.png")] // no pixels to write without the window
    [InlineData("--window")]
    [InlineData("--window", "480")]
    [InlineData("--window", "480x")]
    [InlineData("--window", "x960")]
    [InlineData("--window", "100x960")]
    [InlineData("--window", "480x9000")]
    [InlineData("--window", "-480x960")]
    [InlineData("--window", "480x960x2")]
    [InlineData("--window", "480x960", "--window", "480x960")]
    public void ABadCommandLineExitsWithCodeTwo(params string[] args)
    {
        // Code 2 is kept for a command line that is not understood; a start that fails later ends
        // with 1, as the child process tests check.
        Assert.Equal(2, Program.Main(args));
    }

    // The warm-up swallows its own failures (only the start's speed depends on it), so a step that no
    // longer runs through would go unseen but for this.
    [Fact]
    public void EachWarmUpStepRunsThrough()
    {
        // The steps are called directly, so an exception fails the test here. A count above zero
        // also shows that the step found something to work on; Holders gives no count and passes
        // by returning.
        Assert.True(ProgramWarmUp.Collections() > 0);
        Assert.True(ProgramWarmUp.GameCollections() > 0);
        ProgramWarmUp.Holders();
        Assert.True(ProgramWarmUp.Texts() > 0);
        Assert.True(velmo.quarn.StartUpWarmUp.Collections() > 0);
        Assert.True(ProgramWarmUp.Spans() > 0);
    }

    // The warm-up's collection is the start's, before the first frame; one in play would be a pause the runtime did not ask for.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWarmUpCollectsOnlyBeforeTheFirstFrame(bool open)
    {
        // Closing the set of prepared pictures is what tells CollectAhead that its time is over:
        // it then returns false.
        var pictures = new Pugilora.Engine.PreparedPictures();
        if (!open) pictures.Close();
        // The runtime may make a full collection of its own at any moment, so the count is only
        // required to rise in the open case; in the closed case the return value alone is checked.
        int before = GC.CollectionCount(2);
        Assert.Equal(open, ProgramWarmUp.CollectAhead(pictures));
        if (open) Assert.True(GC.CollectionCount(2) > before);
    }

    // What the warm-up decodes serves only a load of the very same bytes: a pack read otherwise than the
    // game reads it (its coding, its entries) would prepare pictures for nothing, and silently.
    [Fact]
    public void TheWarmUpPreparesThePicturesTheFirstFrameLoadsAndNoOthers()
    {
        using var install = new GameInstall();
        string folder = install.Asset("Data");
        // The boot folder is tried alone in a set that is thrown away, so that a boot pack
        // yielding nothing cannot hide behind the pictures of the other start packs.
        Assert.True(ProgramWarmUp.Pictures(new Pugilora.Engine.PreparedPictures(), folder, new[] { R.Boot.Folder }) > 0);
        var pictures = new Pugilora.Engine.PreparedPictures();
        Assert.True(ProgramWarmUp.Pictures(pictures, folder, ProgramWarmUp.START_PACKS) > 0);

        using var data = new TempFolder();
        using (new ProgramScope())
        using (var host = new Pugilora.Engine.HeadlessHost(new velmo.quarn.HostedApplication(new velmo.framework.VfMain(GameTypes.ALL, typeof(cfg.MyConfig))),
            new Pugilora.Engine.HostOptions { DataFolder = data.Path, AssetsFolder = install.Asset(""), EchoLogToStandardError = false }))
        {
            // The set must be handed over before Run, since the loads of the first frame are the
            // ones meant to use it.
            host.Graphics.Prepared = pictures;
            host.Run(1);
        }
        // One frame must leave the set empty. The host reads the same install the pictures were
        // prepared from, so a remainder would mean pictures prepared that the first frame did not
        // load.
        Assert.Equal(0, pictures.Count);

        // A pack that is missing or no archive is passed over.
        File.WriteAllBytes(data.File("boot.dat"), new byte[] { 0, 0, 0, 9, 1, 2 });
        // Packs are named without their ending: "boot" finds the boot.dat just written, while
        // "none" has no file. Both must add nothing and throw nothing.
        Assert.Equal(0, ProgramWarmUp.Pictures(new Pugilora.Engine.PreparedPictures(), data.Path, new[] { "none", "boot" }));
    }

    /// <summary>
    /// Each option is looked for after a line break and two spaces, so it needs a line of its own
    /// in the help; a mention within a sentence does not count.
    /// </summary>
    [Fact]
    public void HelpNamesEveryOptionWithItsDefaultAndTheControls()
    {
        Assert.True(ProgramOptions.TryParse(new[] { "--help" }, out ProgramOptions o, out _));
        Assert.True(o.Help);
        foreach (string option in new[] { "--data-dir DIR", "--frames N", "--screenshot FILE", "--headless", "--window WxH", "--verbose", "--unpaced", "--debug", "--help" })
            Assert.Contains("\n  " + option, ProgramOptions.HELP);
        Assert.Contains("$HOME/.local/share/pugilora", ProgramOptions.HELP);
        Assert.Contains("Controls:", ProgramOptions.HELP);
        Assert.Contains("Exit codes:", ProgramOptions.HELP);
        Assert.Equal(0, Program.Main(new[] { "--help" }));
    }

    [Fact]
    public void TheParsedOptionsKeepTheirValues()
    {
        Assert.True(ProgramOptions.TryParse(new[] { "--frames", "120", "--screenshot", "a.png", "--headless", "--data-dir", "d" }, out ProgramOptions o, out string? error));
        Assert.Null(error);
        // Frames is a long, hence 120L. Unpaced was not given and has to stay false, which the
        // next parse then contrasts with.
        Assert.Equal((120L, "a.png", true, "d", false), (o.Frames, o.Screenshot, o.Headless, o.DataDir, o.Unpaced));
        Assert.True(ProgramOptions.TryParse(new[] { "--unpaced" }, out o, out _));
        Assert.True(o.Unpaced);
        // Null means that no size was asked for, which leaves the choice to the player's settings
        // or the monitor.
        Assert.Null(o.Window);
        Assert.True(ProgramOptions.TryParse(new[] { "--window", "720x1296" }, out o, out _));
        Assert.Equal((720, 1296), o.Window);
    }

    // The first window: "--window" for the run, else the player's scale and full screen, else the size that fits the monitor.
    [Theory]
    [InlineData(null, null, false, 0, 0)]
    [InlineData(null, "i\twindow.scale\t3\ni\twindow.full_screen\t1\n", true, 720, 1440)]
    [InlineData("540x960", "i\twindow.scale\t3\n", false, 540, 960)]
    // A broken settings file gives the defaults.
    [InlineData(null, "i\twindow.scale\t", false, 0, 0)]
    public void TheFirstWindowIsTheOneAskedForOrThePlayersSetting(string? window, string? settings, bool fullScreen, int width, int height)
    {
        // The settings rows are wrapped in a header and an "end" line, but "end" is added only
        // when they finish with a line break. The last row therefore makes a file cut off in the
        // middle of an entry. In the second row scale 3 gives 720 × 1440, so one step of scale is
        // 240 × 480; in the third the command line's 540x960 wins over that same scale.
        using var data = new TempFolder();
        if (settings != null)
        {
            Directory.CreateDirectory(data.Path);
            File.WriteAllText(Path.Combine(data.Path, cfg.DesktopSettings.FILE_NAME), "pugilora-preferences 1\n" + settings + (settings.EndsWith('\n') ? "end\n" : ""));
        }
        Assert.True(ProgramOptions.TryParse(window == null ? [] : ["--window", window], out ProgramOptions options, out _));
        var host = new Pugilora.Engine.HostOptions();
        // Only fills in the host's options from the command line and the settings in the folder;
        // no window is opened, so the test needs no display.
        Program._window(host, options, data.Path);

        Assert.Equal(fullScreen, host.FullScreen);
        // A width of 0 in a row stands for no fixed size: FitWindow must then be set to pick one.
        // With a fixed size it must be null.
        if (width == 0)
        {
            Assert.NotNull(host.FitWindow);
        }
        else
        {
            Assert.Null(host.FitWindow);
            Assert.Equal((width, height), (host.Width, host.Height));
        }
    }

    /// <summary>The real program as a child: how it fails to start and how it ends on a signal.</summary>
    public class AsAChildProcess
    {
        [Theory]
        [InlineData(null)]
        [InlineData(":987")] // a display nobody serves
        public void WithoutADisplayTheGameSaysSoInOneLineExitsWithOneAndKeepsThePreviousLog(string? display)
        {
            using var data = new TempFolder();
            // Both logs exist beforehand, so the test can tell that a failed start adds to the
            // current log and does not move it over the previous one.
            File.WriteAllText(data.File("pugilora.log"), "the last run\n");
            File.WriteAllText(data.File("pugilora.previous.log"), "the run before\n");
            var start = GameProcess.Prepare("--frames", "3", "--data-dir", data.Path);
            // Removed in both rows, so that the outcome rests on DISPLAY alone.
            start.Environment.Remove("WAYLAND_DISPLAY");
            if (display is null) start.Environment.Remove("DISPLAY");
            else start.Environment["DISPLAY"] = display;
            using var game = GameProcess.Run(start);

            Assert.Equal(1, game.ExitCode);
            string line = Assert.Single(game.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
            Assert.StartsWith("Pugilora: cannot open a window: ", line);
            Assert.Contains(display is null ? "DISPLAY is not set" : "\"" + display + "\" cannot be opened", line);
            string log = File.ReadAllText(data.File("pugilora.log"));
            Assert.StartsWith("the last run\n", log);
            // The range cuts the ten characters of "Pugilora: " off the console line; the rest
            // must stand in the log behind its level, so both places give the same reason.
            Assert.Contains("[error] " + line["Pugilora: ".Length..], log);
            Assert.Equal("the run before\n", File.ReadAllText(data.File("pugilora.previous.log")));
        }

        [Fact]
        public void ADataFolderThatIsAFileIsNamedInTheFailure()
        {
            using var data = new TempFolder();
            File.WriteAllText(data.File("file"), "");
            // Running headless needs no display, so the data folder is what stops the start.
            using var game = GameProcess.Run(GameProcess.Prepare("--headless", "--frames", "1", "--data-dir", data.File("file")));

            Assert.Equal(1, game.ExitCode);
            Assert.Equal("Pugilora: cannot use the data folder " + data.File("file") + ": it is a file", game.Errors.Trim());
        }

        // The sound device opens beside the window's set-up; whichever way it goes, the log says it where the
        // start reaches the device: after the input's line, before the data folder's.
        [DisplayFact]
        public void AMissingSoundDeviceIsSaidOnceInItsPlaceAndTheGameGoesOnSilent()
        {
            using var data = new TempFolder();
            using var game = GameProcess.Run(GameProcess.Prepare("--frames", "2", "--data-dir", data.Path));

            // Assert.True is used for the message: a failure then shows what the child wrote to
            // its errors.
            Assert.True(game.ExitCode == 0, "exit code " + game.ExitCode + ": " + game.Errors);
            string[] lines = File.ReadAllLines(data.File("pugilora.log"));
            // FindIndex gives -1 when the line is absent, which here means that a sound device was
            // opened. The log must then hold no audio line, and there is no order left to check.
            int silent = Array.FindIndex(lines, l => l.EndsWith("[info] audio: no sound device could be opened; the game runs silent", StringComparison.Ordinal));
            Assert.Equal(silent < 0 ? 0 : 1, lines.Count(l => l.Contains(" audio: ", StringComparison.Ordinal)));
            if (silent < 0) return;
            int input = Array.FindIndex(lines, l => l.Contains(" input: ", StringComparison.Ordinal));
            int folder = Array.FindIndex(lines, l => l.Contains(" data folder ", StringComparison.Ordinal));
            Assert.True(input < silent && silent < folder, string.Join("\n", lines));
        }

        [Fact]
        public void WithoutHomeOrADataFolderTheStartIsRefusedInOneLine()
        {
            using var cwd = new TempFolder();
            var start = GameProcess.Prepare("--headless", "--frames", "1");
            start.Environment.Remove("HOME");
            // A relative path is not accepted as a data folder: the start is refused over HOME
            // instead of making relative/data. The working folder is an empty temporary one, so
            // anything made there would show.
            start.Environment["XDG_DATA_HOME"] = "relative/data";
            start.WorkingDirectory = cwd.Path;
            using var game = GameProcess.Run(start);

            Assert.Equal(1, game.ExitCode);
            string line = Assert.Single(game.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
            Assert.StartsWith("Pugilora: cannot find a data folder: HOME is not set", line);
            // Nothing was made under the folder the game was started in.
            Assert.Empty(Directory.GetFileSystemEntries(cwd.Path));
        }

        [Fact]
        public void ASystemRecordThatCannotBeReadIsKeptUnderANewNumberEachTimeAndSaidInOneLine()
        {
            using var data = new TempFolder();
            string record = Path.Combine(data.Path, "rs", "0000");
            // The first record is written once the boot's loading ends, which a loaded machine can take
            // longer than any fixed number of boot frames to reach: the fresh run lasts until it is there.
            using (var fresh = GameProcess.Start(GameProcess.Prepare("--headless", "--data-dir", data.Path)))
            {
                // No frame limit is given, so the child runs until signal 15 ends it. It must have
                // exited before the record is overwritten below, or it could still write to the
                // same file.
                Waits.Until(() => File.Exists(record));
                fresh.Signal(15);
                fresh.WaitForExit();
                Assert.True(File.Exists(record), fresh.Errors);
            }
            // The fixed seed gives the same noise in every test run. The lengths, 40 and then 41
            // bytes, make the two damaged records differ, so each copy can be matched to its own
            // run.
            var random = new Random(36);
            for (int run = 0; run < 2; run++)
            {
                byte[] damaged = new byte[40 + run];
                random.NextBytes(damaged);
                File.WriteAllBytes(record, damaged);
                using var game = GameProcess.Run(GameProcess.Prepare("--headless", "--frames", "30", "--data-dir", data.Path));

                Assert.True(game.ExitCode == 0, game.Errors);
                // The first run takes the plain name; the second finds it in use and moves on to
                // ".broken.1", leaving the earlier copy alone.
                string copy = record + (run == 0 ? ".broken" : ".broken.1");
                string line = Assert.Single(game.Errors.Split('\n'), l => l.Contains("[error]", StringComparison.Ordinal));
                Assert.Contains("[error] the system record " + record + " cannot be read (", line);
                Assert.EndsWith("its bytes are kept as " + copy + "; a new one takes its place", line.TrimEnd());
                // A .NET stack trace starts its lines this way, so its absence shows that the
                // failure was told as a message only.
                Assert.DoesNotContain("   at ", game.Errors);
                Assert.Contains(line.Trim(), File.ReadAllText(data.File("pugilora.log")));
                Assert.Equal(damaged, File.ReadAllBytes(copy));
            }
            // A plain "0000" beside the two copies shows that the last run wrote a new record in
            // place of the damaged one.
            Assert.Equal(new[] { "0000", "0000.broken", "0000.broken.1" },
                Directory.GetFiles(Path.Combine(data.Path, "rs")).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray());
        }

        /// <summary>
        /// The exit codes follow the shell's rule of 128 plus the signal's number: 128 + 2 = 130
        /// and 128 + 15 = 143.
        /// </summary>
        [Theory]
        [InlineData(2, 130, "SIGINT")]
        [InlineData(15, 143, "SIGTERM")]
        public void AQuitSignalEndsTheRunThroughTheQuitPath(int signal, int exitCode, string name)
        {
            using var data = new TempFolder();
            using var game = GameProcess.Start(GameProcess.Prepare("--headless", "--data-dir", data.Path));
            // The signal is held back until the child reports its data folder, so that it meets a
            // game already under way. The wait is bounded, and running out of time fails with the
            // errors so far.
            Assert.True(game.WaitForError("[info] data folder " + data.Path, HangBound.Span), game.Errors);
            game.Signal(signal);
            game.WaitForExit();

            Assert.Equal(exitCode, game.ExitCode);
            string log = File.ReadAllText(data.File("pugilora.log"));
            Assert.Contains("[info] quit on " + name, log);
            Assert.Contains("pugilora: quit after", log); // the application's quit callback ran
        }
    }

    /// <summary>An installed game whose files are damaged, each file as a player's machine might have it.</summary>
    public class WithDamagedFiles
    {
        [Theory]
        // The master tables ("xls.dat") and the game's own packs are not among them: without those the
        // game cannot go on (DamagedInstallTests).
        [InlineData(null)] // as installed: nothing to say
        [InlineData("Data/system.dat")]
        [InlineData("Data/component.dat")]
        [InlineData("Data/zavurere.dat")]
        [InlineData("Data/banner.dat")] // read at start although the desktop shows no banner strip
        [InlineData("Data/zv_decide.ogg")]
        [InlineData("Data/language.dat")]
        [InlineData("Data/system.dat", ".png")] // one picture of an archive that itself reads
        public void EachDamagedFileIsOneErrorLineNamingItAndTheGameGoesOn(string? file, string? entry = null)
        {
            using var install = new GameInstall();
            using var data = new TempFolder();
            // The null row leaves the install untouched and must log no error, which shows that
            // the one line found in the other rows comes from the damage.
            if (file is not null) _damage(install.Asset(file), entry);
            using var game = GameProcess.Run(install.Prepare("--headless", "--frames", "30", "--data-dir", data.Path));

            Assert.True(game.ExitCode == 0, game.Errors);
            string[] errors = game.Errors.Split('\n').Where(l => l.Contains("[error]", StringComparison.Ordinal)).ToArray();
            if (file is null)
            {
                Assert.Empty(errors);
                return;
            }
            string line = Assert.Single(errors);
            Assert.Contains("[error] damaged file " + install.Asset(file) + ": ", line);
            // The backslash that ends the first literal escapes the dot of the ending: with ".png"
            // the pattern reads \S+\.png, so the line must name an entry of that kind.
            if (entry is not null) Assert.Matches(@"its entry \S+\" + entry + " cannot be read", line);
            Assert.DoesNotContain("   at ", game.Errors);
            Assert.Contains(line.Trim(), File.ReadAllText(data.File("pugilora.log")));
        }

        /// <summary>
        /// Unlike the files in the theory above, the font is one the start cannot do without, even
        /// headless: the run ends with 1 and its only error line carries the font's path.
        /// </summary>
        [Fact]
        public void ADamagedFontEndsTheStartWithItsNameInOneLineAndCodeOne()
        {
            using var install = new GameInstall();
            using var data = new TempFolder();
            _damage(install.Asset("fonts/ipaexg.ttf"), null);
            using var game = GameProcess.Run(install.Prepare("--headless", "--frames", "3", "--data-dir", data.Path));

            Assert.Equal(1, game.ExitCode);
            string line = Assert.Single(game.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
            Assert.StartsWith("Pugilora: damaged file " + install.Asset("fonts/ipaexg.ttf") + ": ", line);
            Assert.Contains("[error] " + line["Pugilora: ".Length..], File.ReadAllText(data.File("pugilora.log")));
        }

        // The whole file becomes noise, or only the first entry of an archive with that ending.
        private static void _damage(string path, string? entry)
        {
            // Seeding with the path's length keeps the noise the same for paths of equal length.
            // string.GetHashCode would not do, as it changes from process to process.
            var random = new Random(path.Length);
            byte[] noise = new byte[4096];
            random.NextBytes(noise);
            if (entry is null)
            {
                File.WriteAllBytes(path, noise);
                return;
            }
            using var box = new StorageSandbox();
            var archive = new velmo.quarn.util.JarInflater(File.ReadAllBytes(path));
            var writer = new Pugilora.Content.ResourceArchiveWriter();
            bool damaged = false;
            // The archive is rebuilt under the same names with one entry's bytes replaced, so it
            // still reads as a whole. Of several entries ending in ".png" only the first is hit,
            // because the flag is set from then on.
            foreach (string name in archive.GetFiles()!)
            {
                bool hit = !damaged && name.EndsWith(entry, StringComparison.Ordinal);
                writer.Add(name, hit ? noise : archive.GetData(name)!);
                damaged |= hit;
            }
            // Without this check an ending that matches nothing would write back an undamaged
            // archive, and the test would fail later for a reason hard to see.
            Assert.True(damaged, "no entry ending in " + entry + " in " + path);
            File.WriteAllBytes(path, writer.ToBytes());
        }
    }

    /// <summary>The program's run fills the library context and the build settings, as in a real start.</summary>
    [Collection(SharedStateCollection.NAME)]
    public class Running
    {
        [Fact]
        public void HeadlessRunWithAFrameLimitEndsNormally()
        {
            using var scope = new GlobalScope();
            using var data = new TempFolder();
            Assert.Equal(0, Program.Main(new[] { "--headless", "--frames", "5", "--data-dir", data.Path }));
            // The log is read after Main has returned; the limit of 5 must come back as the count
            // in the quit line, so the run ended by its limit and through the quit callback.
            Assert.Contains("pugilora: quit after 5 frames", File.ReadAllText(data.File("pugilora.log")));
        }

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void TheLibrarysDiagnosticsReachTheLogOnlyAtTheDebugLevelAskedFor(bool verbose)
        {
            using var scope = new GlobalScope();
            using var data = new TempFolder();
            // A build whose settings print diagnostics writes them still only to a log asked for debug lines.
            cfg.MyConfig.PRINT = true;
            string[] args = { "--headless", "--frames", "2", "--data-dir", data.Path };
            Assert.Equal(0, Program.Main(verbose ? [.. args, "--verbose"] : args));
            string log = File.ReadAllText(data.File("pugilora.log"));
            // Two checks, as the first alone would miss a diagnostic written at another level:
            // without "--verbose" the name may not occur in the log at all, and with it the debug
            // line must be there.
            Assert.Equal(verbose, log.Contains(" [debug] VelmoPlugin: ", StringComparison.Ordinal));
            Assert.Equal(verbose, log.Contains("VelmoPlugin", StringComparison.Ordinal));
        }
    }
}
