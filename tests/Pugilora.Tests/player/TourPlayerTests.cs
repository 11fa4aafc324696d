using System;
using System.Linq;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// A real new game's first three months played by the scripted player (the gym built and fitted, its first
/// boxer recruited and trained, booked, the weeks before the bout, the bout and its results, each month's
/// end, a restart continued from the month's save), every distinct screen state it meets looked at once
/// on the frame the program drew (<see cref="FrameLook"/>): its texts readable, none over another or over
/// a face, none cut, nothing under the top display, no inline picture missing. A frame with findings is
/// kept as tour_first_NNN_SCREEN.png in the pictures' folder, and the failure lists every finding.
/// </summary>
[StartsFirst]
[Collection(TourCollection.NAME)]
public class TourPlayerTests(ITestOutputHelper output)
{
    private const int SEED = 1;

    [Fact]
    public void EveryScreenStateOfTheFirstThreeMonthsReadsWholeAndClear()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        string data = folder.File("data");
        var tour = new FrameTour("first");
        var play = new LongPlay(() =>
        {
            // Who walks the town and what passers-by say come from the looks' rolls as well as the play's:
            // the player's seed starts both, so that each run meets the states the last one met.
            return tour.Watch(new ScriptedPlayer(data, install.Asset(""), new ProgramScope(), FrameTour.Host, seed: SEED));
        }) { ContinueAt = " 1年 6月" };
        try
        {
            play.Start(seed: SEED);
            play.Play(months: 1);
            play.Player.VisitBoxerAndMenu(ext.util.EnumData.FLOOR_ID.F2);
            play.Player.SaveFromTown();
            play.Play(months: 2);
        }
        finally
        {
            tour.End();
            play.Player.Dispose();
        }
        _assertClear(tour);
        // A step given up leaves its screens unseen: the tour would pass without looking at them.
        Assert.True(play.Log.GivenUp.Count == 0, string.Join("\n", play.Log.GivenUp));
    }

    private void _assertClear(FrameTour tour)
    {
        output.WriteLine(tour.Report());
        output.WriteLine(string.Join("\n", tour.States));
        Assert.True(tour.Findings.Count == 0, tour.Report());
    }
}

/// <summary>
/// The later years of the scripted player's long form, the spender's (the laboratory's research, PR, the
/// shop, the try-out contests, the town's buildings, the bouts up the rankings and the year's score):
/// played unwatched to its fifth October, where the program is restarted and the play continued, and from
/// there watched to the next April, the year's end among it, and on until the laboratory's research and
/// the shop have been met (the seed's spender opens the shop in its eighth April), looked at as
/// <see cref="TourPlayerTests"/> looks at the first months (pictures tour_later_NNN_SCREEN.png).
/// </summary>
[StartsFirst]
[Collection(TourCollection.NAME)]
public class LaterYearTourPlayerTests(ITestOutputHelper output)
{
    private const long SEED = 1;

    private const string LAST_MONTH = " 6年 4月";

    // What the later years are toured for: the laboratory's research, the shop, a PR activity's level-up, a
    // try-out contest and the year's score.
    private static readonly string[] SCREENS = ["SubFormSettingLaboSub", "SubFormItemShopSub", "SubFormPRActivitiesExecuteSub", "SubFormTryOutBaseSub", "SubFormHighScoreSub"];

    [Fact]
    public void EveryScreenStateOfTheLaterYearsReadsWholeAndClear()
    {
        Tour.SkipUnlessAsked();
        using var install = new GameInstall();
        using var folder = new TempFolder();
        string data = folder.File("data");
        var tour = new FrameTour("later");
        bool restarted = false;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        TimeSpan unwatched = default;
        var play = new LongPlay(() =>
        {
            // The years before the restart are not looked at: they play on the plain headless device,
            // painting only what the player reads, which keeps no picture of any target.
            // Who says what in the town, and how it looks, comes from the drawing's own rolls: seeded by the
            // player, a run meets the screens the last one met (the play's rolls are seeded by the start
            // and kept in the save).
            ScriptedPlayer player = restarted
                ? new ScriptedPlayer(data, install.Asset(""), new ProgramScope(), FrameTour.Host, seed: SEED)
                : new ScriptedPlayer(data, install.Asset(""), new ProgramScope(), seed: SEED) { PaintsOnlyWhenLooking = true };
            if (!restarted)
            {
                restarted = true;
                return player;
            }
            unwatched = clock.Elapsed;
            return tour.Watch(player);
        }) { Strategy = LongPlayStrategy.Spender, ContinueAt = " 5年10月" };
        bool met(string screen) => tour.States.Any(s => s == screen || s.StartsWith(screen + " ", StringComparison.Ordinal));
        try
        {
            play.Start(SEED);
            // A month lived inside a bout is not seen at its start: the first month seen from the last on
            // ends the tour once its screens were met (waiting for April itself went on for years).
            play.Play(months: 9 * 12, until: log =>
                log.ContinuedAt != null && LongPlay.MonthKey(log.MoneyByMonth[^1].Month) >= LongPlay.MonthKey(LAST_MONTH) && SCREENS.All(met));
        }
        finally
        {
            tour.End();
            play.Player.Dispose();
        }
        output.WriteLine("unwatched to " + play.Log.ContinuedAt + " in " + unwatched.TotalSeconds.ToString("0") + " s, watched to "
            + play.Log.MoneyByMonth[^1].Month + " in " + (clock.Elapsed - unwatched).TotalSeconds.ToString("0") + " s");
        output.WriteLine(string.Join("\n", play.Log.Bouts.Select(b => b.Date + " " + b.Stage + " " + b.Opponent)));
        output.WriteLine(string.Join("\n", play.Log.Notes));
        output.WriteLine(tour.Report());
        output.WriteLine(string.Join("\n", tour.States));
        Assert.NotNull(play.Log.ContinuedAt);
        Assert.All(SCREENS, screen => Assert.True(met(screen), screen + " was not met"));
        Assert.True(play.Log.GivenUp.Count == 0, string.Join("\n", play.Log.GivenUp));
        Assert.True(tour.Findings.Count == 0, tour.Report());
    }
}

/// <summary>
/// The later years' tour is taken when asked for: it watches some two and a half years of the long form,
/// which costs minutes more than the suite has to spare, and what it finds is read from its pictures and
/// its list, a screen at a time.
/// </summary>
internal static class Tour
{
    public const string VARIABLE = "PUGILORA_TOUR";

    public static void SkipUnlessAsked()
    {
        if (Environment.GetEnvironmentVariable(VARIABLE) != "1")
        {
            Assert.Skip("set " + VARIABLE + "=1 to take the later years' tour of the real game's screens");
        }
    }
}
