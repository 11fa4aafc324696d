using System.Collections.Generic;
using System.Text;
using form;
using java.util;
using Xunit;
using AppData = global::state.AppData;
using CORNER = ext.util.EnumData.CORNER_ID;
using MatchCharaId = global::game.MatchCharaId;
using MatchInterface = global::game.MatchInterface;
using MyBalloon = MyFormEditor.MyBalloon;

namespace Pugilora.Tests.game.screens.match;

/// <summary>
/// The bout's balloons type with the bout's steps, painted or not: the commentary's lines in the display,
/// the ring announcer's calls, the ring figures' (the seconds', the referee's) and the boxers' in the fight. A run that
/// paints now and then (a tour, a slow window) shows each as far typed as one that paints every step.
/// </summary>
public sealed class BoutBalloonTypingTests
{
    private const long BOOKING_SEED = 11, BOUT_SEED = 5;

    // Through the entrances, the announcements and the first round's opening exchanges and seconds' calls.
    private const int FRAMES = 2400;

    private static string _typed(MyBalloon? balloon) => balloon == null ? "-" : balloon.Text + "@" + balloon.Typed;

    // Every balloon of the bout that shows, with how far it has typed.
    private static string _balloons(MatchSub scene)
    {
        var seen = new StringBuilder();
        UIMatchView view = UIMatchView.GetInstance();
        if (scene.GetUiMatch()!.isVisibleLiveAnaText_[0]) seen.Append("ana ").Append(_typed(view.ui_.ana_balloon.balloon)).Append(" | ");
        if (scene.GetUiMatch()!.isVisibleLiveAnaText_[1]) seen.Append("commentary ").Append(_typed(view.ui_.commentary_balloon.balloon)).Append(" | ");
        // The ring announcer's calls, in his shout box.
        if (scene.AnaCall.IsVisible) seen.Append("call @").Append(scene.AnaCall.TypedLength).Append(" | ");
        for (int i = 0; i < (int)MatchCharaId.MAX; i++)
        {
            global::game.MatchChara c = scene.GetChara((MatchCharaId)i);
            if (c.IsDrawn && c.IsShowBalloon()) seen.Append((MatchCharaId)i).Append(' ').Append(_typed(scene.FigureBalloon((MatchCharaId)i))).Append(" | ");
        }
        if (scene.FightControl is { IsVisible: true } fight)
        {
            foreach (global::game.MatchCharaForFighterControl c in fight.Charas)
            {
                if (c.Balloon != null) seen.Append("fight ").Append(c.CornerId).Append(' ').Append(_typed(MatchFightDrawing.FighterBalloon(c.CornerId))).Append(" | ");
            }
        }
        return seen.ToString();
    }

    private static List<string> _run(bool painted)
    {
        using var bout = new BoutPlay();
        MatchSub? scene = null;
        bout.Form.MakeDirector = () =>
        {
            MyFormEditor.Random.random_ = new JRandom(BOUT_SEED);
            MyFormEditor.CosmeticRandom.random_ = new JRandom(BOUT_SEED);
            return scene = MatchForm.MakeVenueDirector((int)MatchInterface.GetInstance().PlaceId);
        };
        MyFormEditor.Random.random_ = new JRandom(BOOKING_SEED);
        AppData.GotoMatch(bout.Boxer);
        Assert.True(bout.Play.Run.StepUntil(() => scene != null && bout.Top == bout.Form, 400), "the bout did not start");
        bout.Play.Run.Host.Paints = painted;
        var frames = new List<string>(FRAMES);
        for (int f = 0; f < FRAMES; f++)
        {
            bout.Play.Run.Step();
            frames.Add(scene!.MatchState + " " + _balloons(scene));
        }
        return frames;
    }

    [Fact]
    public void EveryBalloonOfTheBoutHasTypedAsFarAtTheSameStepPaintedOrNot()
    {
        List<string> painted = _run(painted: true);
        List<string> unpainted = _run(painted: false);
        // The run met the balloons it is about.
        string all = string.Join("\n", painted);
        Assert.Contains("ana ", all);
        Assert.Contains("REFREE ", all);
        Assert.Contains("call @", all);
        // A boxer's call of his blow, and the referee's count over a boxer down, in the fight.
        Assert.Contains("fight BLUE ", all);
        Assert.Contains("fight RED ", all);
        Assert.Contains("fight MAX_ID 1!", all);
        for (int f = 0; f < painted.Count; f++)
        {
            Assert.True(painted[f] == unpainted[f], "step " + f + ":\npainted   " + painted[f] + "\nunpainted " + unpainted[f]);
        }
    }
}
