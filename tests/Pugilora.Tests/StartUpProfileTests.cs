using System.IO;
using System.Linq;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests;

/// <summary>The record of the start's code kept in the data folder, and the program's starts around it.</summary>
public class StartUpProfileTests
{
    private static readonly byte[] KEPT = { 1, 2, 3, 4 };
    private static readonly byte[] TORN = { 9, 9 };

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void TheRuntimeReadsACopyOfTheKeptRecordAndNeverWhatAnEndedStartLeftHalfWritten(bool kept, bool torn)
    {
        using var temp = new TempFolder();
        if (kept) File.WriteAllBytes(temp.File(StartUpProfile.FILE), KEPT);
        if (torn) File.WriteAllBytes(temp.File(StartUpProfile.RECORDING), TORN);

        StartUpProfile.PrepareRecording(temp.Path);

        Assert.Equal(kept, File.Exists(temp.File(StartUpProfile.RECORDING)));
        if (kept)
        {
            Assert.Equal(KEPT, File.ReadAllBytes(temp.File(StartUpProfile.RECORDING)));
            Assert.Equal(KEPT, File.ReadAllBytes(temp.File(StartUpProfile.FILE)));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARecordWrittenReplacesTheKeptOneAndNoneWrittenLeavesItAsItWas(bool written)
    {
        using var temp = new TempFolder();
        File.WriteAllBytes(temp.File(StartUpProfile.FILE), KEPT);
        if (written) File.WriteAllBytes(temp.File(StartUpProfile.RECORDING), TORN);

        StartUpProfile.Keep(temp.Path);

        Assert.Equal(written ? TORN : KEPT, File.ReadAllBytes(temp.File(StartUpProfile.FILE)));
        Assert.False(File.Exists(temp.File(StartUpProfile.RECORDING)));
    }

    // Two starts in one data folder as a player makes them, the second over a record that is not one: each
    // shows its frames and ends normally, and each leaves a record of its own and nothing half-done.
    [DisplayFact]
    public void EachStartKeepsARecordForTheNextAndADamagedOneOnlyGivesWay()
    {
        using var temp = new TempFolder();
        string data = temp.File("data");
        string kept = Path.Combine(data, StartUpProfile.FILE);
        byte[] damaged = Enumerable.Repeat((byte)0x5A, 4096).ToArray();
        for (int run = 0; run < 2; run++)
        {
            if (run == 1) File.WriteAllBytes(kept, damaged);
            using var game = GameProcess.Run(GameProcess.Prepare("--frames", "3", "--data-dir", data));
            Assert.True(game.ExitCode == 0, "exit code " + game.ExitCode + ": " + game.Errors);
            Assert.Contains("first frame", game.Errors);
            Assert.True(File.Exists(kept), "no record kept after start " + (run + 1));
            Assert.NotEqual(damaged, File.ReadAllBytes(kept));
            Assert.False(File.Exists(Path.Combine(data, StartUpProfile.RECORDING)));
        }
        // The folder as real starts leave it: the README says what each of its files is.
        docs.GuidesTests.AssertTheReadmeNamesEachEntryOf(data);
    }
}
