using System;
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
public class TourPlayerTests(ITestOutputHelper output)
{
    [Fact]
    public void EveryScreenStateOfTheFirstThreeMonthsReadsWholeAndClear()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        string data = folder.File("data");
        var tour = new FrameTour("first");
        var play = new LongPlay(() => tour.Watch(new ScriptedPlayer(data, install.Asset(""), new ProgramScope(), FrameTour.Host))) { ContinueAt = " 1年 6月" };
        try
        {
            play.Start(seed: 1);
            play.Play(months: 3);
        }
        finally
        {
            tour.End();
            play.Player.Dispose();
        }
        output.WriteLine(tour.Report());
        output.WriteLine(string.Join("\n", tour.States));
        Assert.True(tour.Findings.Count == 0, tour.Report());
    }
}
