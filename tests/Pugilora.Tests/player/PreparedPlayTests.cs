using System.Linq;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// A prepared play's first half month and the night after it, seen as a player sees it: the fitness
/// members come on the bus into the built gym, the front desk's fees raise the money on the head-up
/// display, the members train on the gym's tools in the day course and the boxers in the night course.
/// </summary>
public class PreparedPlayTests
{
    [Fact]
    public void APreparedPlaysFitnessMembersComeByBusPayAndTrainAndItsBoxersTrainAtNight()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        player.StartNewGame();
        player.WaitForDate(" 1年 4月1週", 6000);
        PreparedPlay.Start(player);
        long start = player.MoneyValue!.Value;
        Assert.DoesNotContain(player.Figures, f => f.Kind == "CharaFitness");

        bool cameByBus = false, fitnessTrained = false, boxerTrained = false;
        int mostInGym = 0;
        player.WaitUntil(() =>
        {
            var figures = player.Figures;
            int fitness = figures.Count(f => f.Kind == "CharaFitness");
            if (fitness > 0 && !cameByBus)
            {
                // The first members seen step off a bus that stands in the town.
                Assert.True(player.Buses > 0, "fitness members showed with no bus in the town");
                cameByBus = true;
            }
            mostInGym = System.Math.Max(mostInGym, figures.Count(f => f.Kind == "CharaFitness" && f.Place == "GYM"));
            fitnessTrained |= figures.Any(f => f.Kind == "CharaFitness" && f.Training);
            boxerTrained |= figures.Any(f => f.Kind == "CharaBoxer" && f.Training);
            return fitnessTrained && boxerTrained && player.InPlay;
        }, 4 * 675 * 2, "fitness members and boxers on the tools", answerOthers: true);

        Assert.True(cameByBus);
        Assert.InRange(mostInGym, 1, 99);
        // Within the play's first month.
        Assert.StartsWith(" 1年 4月", player.Date);
        // The admissions and the monthly fees paid at the desk, counted up on the display.
        player.Step(60);
        Assert.True(player.MoneyValue > start, "the money stayed at " + player.Money);
    }
}
