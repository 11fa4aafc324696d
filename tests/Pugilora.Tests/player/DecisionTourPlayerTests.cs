using System;
using System.Collections.Generic;
using System.Linq;
using game;
using MyFormEditor;
using velmo.quarn.graphics;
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

    // The booked bout, made one of two rounds that neither fighter can end early, played to its result with
    // the frame looked at before each answer.
    private static void _playToTheCards(ScriptedPlayer player, FrameTour? tour, Action<MatchSub> eachFrame)
    {
        player.StartWithBookedBout();
        MatchForm form = MatchForm.Current!;
        // Neither can put the other down: the two rounds go their whole length, and the cards decide.
        form.MakeDirector = () => DrawnBout.Director(rounds: 2);
        PlayScope.Current.Reseed(SEED);
        MyFormEditor.CosmeticRandom.random_ = new java.util.JRandom(SEED);
        ManagerTime.GetInstance().ForceEndDay();
        tour?.Watch(player);
        (string? date, _) = player.EnterMatchDay();
        MatchSub match = form.GetMatchSub()!;
        player.PlayBout(20 * 60 * 20, date, eachFrame: () => eachFrame(match));
    }

    [Fact]
    public void ABoutThatGoesToTheCardsReadsWholeAndClearAtEveryStep()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        var tour = new FrameTour("decision");
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope(), FrameTour.Host);
        try
        {
            // The round's cards stand from the bell until the advice panel opens, while the seconds climb in
            // and the commentary types: looked at once they have stood two seconds, the camera's zoom back from
            // the round landed and a clip cuts the third card at the judges' table, painted as a window's frame.
            int shown = 0;
            _playToTheCards(player, tour, match =>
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

    // The referee's balloon and the judges' as the paint of a frame drew them, in the ring picture's pixels,
    // each with what it says; only those that show.
    private static List<(string Who, RectangleF Box)> _balloonsDrawn(MatchSub match)
    {
        var drawn = new List<(string, RectangleF)>();
        MatchChara referee = match.GetChara(MatchCharaId.REFREE);
        if (referee.IsShowBalloon() && match.FigureBalloon(MatchCharaId.REFREE) is { } said)
        {
            drawn.Add(("the referee's 「" + said.Text + "」", new RectangleF(said.LastBox)));
        }
        LayoutNode[] judges = { match.ui_.judge_balloon_0, match.ui_.judge_balloon_1, match.ui_.judge_balloon_2 };
        for (int j = 0; j < judges.Length; j++)
        {
            if (match.isVisibleBaloonJudges_[j] && judges[j].balloon is { } card)
            {
                drawn.Add(("judge " + j + "'s 「" + card.Text + "」", new RectangleF(card.LastBox)));
            }
        }
        return drawn;
    }

    private static bool _meet(RectangleF a, RectangleF b) => a.left < b.right && b.left < a.right && a.top < b.bottom && b.top < a.bottom;

    [Fact]
    public void TheRefereesVerdictStandsClearOfTheJudgesCardsAndOfEveryFace()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope(), FrameTour.Host);
        var met = new List<string>();
        int looked = 0;
        using (DrawnMarks marks = DrawnMarks.Start())
        {
            // From the first card of the decision to the result's fade, every frame painted as a window paints it.
            _playToTheCards(player, null, match =>
            {
                if (match.MatchState is not (MatchSub.STATE.START_JUDGE or MatchSub.STATE.END_JUDGE))
                {
                    return;
                }
                player.Repaint();
                List<(string Who, RectangleF Box)> drawn = _balloonsDrawn(match);
                looked += drawn.Count(d => d.Who.StartsWith("the referee's", StringComparison.Ordinal));
                for (int a = 0; a < drawn.Count; a++)
                {
                    for (int b = a + 1; b < drawn.Count; b++)
                    {
                        if (_meet(drawn[a].Box, drawn[b].Box))
                        {
                            met.Add(drawn[a].Who + " over " + drawn[b].Who + " in " + match.MatchState);
                        }
                    }
                }
                // The faces drawn into the same picture, the middle of each head as a tour weighs it: a balloon
                // over a quarter of it hides the face.
                foreach (DrawnMarks.Mark face in marks.OfLastPaint.Where(m => m.Kind == DrawnMarks.KIND.Face && m.Target != null))
                {
                    float w = (face.Right - face.Left) / 5, h = (face.Bottom - face.Top) / 5;
                    var head = new RectangleF(face.Left + w, face.Top + h, face.Right - w, face.Bottom - h);
                    foreach ((string who, RectangleF box) in drawn)
                    {
                        float across = Math.Min(box.right, head.right) - Math.Max(box.left, head.left), down = Math.Min(box.bottom, head.bottom) - Math.Max(box.top, head.top);
                        if (across > 0 && down > 0 && across * down * 4 >= (head.right - head.left) * (head.bottom - head.top))
                        {
                            met.Add(who + " over the face at " + face.Left + "," + face.Top + " in " + match.MatchState);
                        }
                    }
                }
            });
        }
        Assert.True(looked > 0, "the referee never gave his verdict");
        Assert.True(met.Count == 0, string.Join("\n", met.Distinct()));
    }
}
