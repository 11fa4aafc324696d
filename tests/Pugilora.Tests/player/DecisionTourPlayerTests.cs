using System;
using System.Linq;
using form;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.match;
using Pugilora.Tests.support;
using state;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// A booked bout of two rounds that goes the distance, played by the scripted player on the real road
/// and looked at state by state as the tours look (<see cref="FrameLook"/>): the judges' cards of the
/// first round at its bell, their verdicts one by one at the decision and the result. The tours' bouts
/// end early (a knock-out, a towel), so these steps are met here. A frame with findings is kept as
/// tour_decision_NNN_SCREEN.png in the pictures' folder.
/// </summary>
[Collection(TourCollection.NAME)]
public class DecisionTourPlayerTests(ITestOutputHelper output)
{
    private const long SEED = 20261230;

    [Fact]
    public void ABoutThatGoesToTheCardsReadsWholeAndClearAtEveryStep()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        var tour = new FrameTour("decision");
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope(), FrameTour.Host);
        try
        {
            player.StartWithBookedBout();
            MatchForm form = MatchForm.Current!;
            // Neither can put the other down: the two rounds go their whole length, and the cards decide.
            form.MakeDirector = () => DrawnBout.Director(rounds: 2);
            PlayScope.Current.Reseed(SEED);
            MyFormEditor.CosmeticRandom.random_ = new java.util.JRandom(SEED);
            ManagerTime.GetInstance().ForceEndDay();
            tour.Watch(player);
            (string? date, _) = player.EnterMatchDay();
            // The round's cards stand from the bell until the advice panel opens, while the seconds climb in
            // and the commentary types: looked at once they have stood two seconds, the camera's zoom back from
            // the round landed and a clip cuts the third card at the judges' table, painted as a window's frame.
            MatchSub match = form.GetMatchSub()!;
            int shown = 0;
            player.PlayBout(20 * 60 * 20, date, eachFrame: () =>
            {
                shown = match.isVisibleBaloonJudges_[0] && match.MatchState == MatchSub.STATE.PLAYER_GOTO_POST ? shown + 1 : 0;
                if (shown == 2 * cfg.MyConfig.FPS)
                {
                    player.Repaint();
                    tour.Look(player.StateNow);
                }
            });
        }
        finally
        {
            tour.End();
        }
        output.WriteLine(tour.Report());
        output.WriteLine(string.Join("\n", tour.States));
        // The round's cards and the verdicts were met.
        Assert.Contains(tour.States, s => s.Contains("</co>対<co=", StringComparison.Ordinal));
        Assert.Contains(tour.States, s => s.Contains("judge 青", StringComparison.Ordinal) || s.Contains("judge 赤", StringComparison.Ordinal));
        Assert.True(tour.Findings.Count == 0, tour.Report());
    }
}
