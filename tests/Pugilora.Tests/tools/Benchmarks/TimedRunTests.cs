using Pugilora.Benchmarks;
using Xunit;

namespace Pugilora.Tests.tools.Benchmarks;

/// <summary>
/// A timed run of a named screen is covered the first time the stack the player sees is not the screen's
/// own, and stays covered though the cover is gone a frame later; a covered run, or one whose figures came
/// out empty, is failed and its figures are not to be printed.
/// </summary>
public class TimedRunTests
{
    [Theory]
    // Stacks are looked at frame by frame, bottom first, forms split by '+', frames by '|'.
    [InlineData("GameForm", "GameForm|GameForm|GameForm", null, -1)]
    [InlineData("GameForm", "GameForm|GameForm+SubFormTalkSub|GameForm", "GameForm / SubFormTalkSub", 1)]
    [InlineData("GameForm", "GameForm+SubFormEventDialogSub|GameForm+SubFormTalkSub", "GameForm / SubFormEventDialogSub", 0)]
    [InlineData("TitleForm", "TitleForm|GameForm", "GameForm", 1)]
    [InlineData("GameForm", "GameForm||GameForm", "no screen", 1)]
    [InlineData("TitleForm+SubFormOptionSub", "TitleForm+SubFormOptionSub|TitleForm+SubFormLoadSub", "TitleForm / SubFormLoadSub", 1)]
    public void TheFirstStackThatIsNotTheNamedScreensCoversTheRun(string named, string frames, string? coveredBy, long at)
    {
        var run = new TimedRun(named.Split('+'));
        string[] seen = frames.Split('|');
        for (int frame = 0; frame < seen.Length; frame++)
        {
            string[] stack = seen[frame].Length == 0 ? [] : seen[frame].Split('+');
            bool onTop = run.Look(stack, frame);
            Assert.Equal(coveredBy == null || frame < at, onTop);
        }
        Assert.Equal(coveredBy, run.CoveredBy);
        Assert.Equal(at, run.CoveredAt);
    }

    [Theory]
    [InlineData(false, 1200L, 3.1, true, 1.3, null)]
    [InlineData(false, 1200L, 3.1, false, double.NaN, null)]
    [InlineData(true, 1200L, 3.1, true, 1.3, "covered at frame 7 of the run by GameForm / SubFormTalkSub")]
    [InlineData(false, 0L, double.NaN, true, 1.3, "no frame of the screen was timed")]
    [InlineData(false, 1200L, double.NaN, true, 1.3, "its ratio to the floor came out as NaN")]
    [InlineData(false, 1200L, 3.1, true, double.NaN, "no window areas were counted")]
    public void ACoveredOrEmptyRunFailsAndSaysWhy(bool covered, long frames, double ratio, bool areasCounted, double areas, string? failure)
    {
        var run = new TimedRun("GameForm");
        for (int frame = 0; frame < 7; frame++) run.Look(["GameForm"], frame);
        if (covered) run.Look(["GameForm", "SubFormTalkSub"], 7);
        Assert.Equal(failure, run.Failure(frames, ratio, areasCounted, areas));
    }
}
