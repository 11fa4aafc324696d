/*
 * Checks when EngineLog touches its files and which lines it lets through. A log opened with
 * started: false holds its lines back until StartRun rotates the files or Dispose appends to the
 * existing one. The tests read the files back after disposal, when all lines must be on disk.
 */
using System.IO;
using Pugilora.Engine;
using Xunit;

namespace Pugilora.Tests.Engine;

public class EngineLogTest
{
    [Fact]
    public void ALogWhoseRunNeverStartedAddsToThePreviousFileAndRotatesNothing()
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.File("pugilora.log"), "last run\n");
        File.WriteAllText(temp.File("pugilora.previous.log"), "run before\n");
        using (var log = new EngineLog(temp.File("pugilora.log"), echoToStandardError: false, started: false))
        {
            log.Record(LogLevel.Error, "cannot open a window");
            // The line is still held in memory here; the file must not change until Dispose
            // settles that the run never started.
            Assert.Equal("last run\n", File.ReadAllText(temp.File("pugilora.log")));
        }
        string text = File.ReadAllText(temp.File("pugilora.log"));
        Assert.StartsWith("last run\n", text);
        Assert.EndsWith(" [error] cannot open a window\n", text);
        Assert.Equal("run before\n", File.ReadAllText(temp.File("pugilora.previous.log")));
    }

    [Fact]
    public void StartingTheRunRotatesAndKeepsTheLinesLoggedBefore()
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.File("pugilora.log"), "last run\n");
        using (var log = new EngineLog(temp.File("pugilora.log"), echoToStandardError: false, started: false))
        {
            log.Info("early");
            log.StartRun();
            // Starting twice must rotate once. A second rotation would replace "last run" in the
            // previous file with this run's own log.
            log.StartRun();
            log.Info("later");
        }
        Assert.Equal("last run\n", File.ReadAllText(temp.File("pugilora.previous.log")));
        string[] lines = File.ReadAllLines(temp.File("pugilora.log"));
        Assert.Equal(2, lines.Length);
        Assert.EndsWith("[info] early", lines[0]);
        Assert.EndsWith("[info] later", lines[1]);
    }

    [Fact]
    public void DebugLinesAreWrittenOnlyWhenAskedFor()
    {
        using var temp = new TempFolder();
        int raised = 0;
        using (var log = new EngineLog(temp.File("pugilora.log"), echoToStandardError: false))
        {
            log.MessageLogged += (_, _) => raised++;
            Assert.False(log.IsEnabled(LogLevel.Debug));
            log.Debug("hidden");
            // This call is dropped because Debug is below the minimum level, so the same text must
            // still get through once the level is lowered.
            log.Once(LogLevel.Debug, "hidden once");
            log.MinimumLevel = LogLevel.Debug;
            log.Debug("shown");
            log.Once(LogLevel.Debug, "hidden once");
        }
        string text = File.ReadAllText(temp.File("pugilora.log"));
        Assert.DoesNotContain("hidden\n", text);
        Assert.Contains("[debug] shown\n", text);
        Assert.Contains("[debug] hidden once\n", text); // a dropped line does not use up its one time
        // One event each for "shown" and the second "hidden once"; the two dropped lines raise
        // none.
        Assert.Equal(2, raised);
    }
}
