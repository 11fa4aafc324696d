using System;
using System.Collections.Generic;
using System.Linq;
using form;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// A booked bout played by the scripted player on the real road, every frame of it painted as a window
/// paints it and its labels looked at (<see cref="FrameLook.Labels"/>): the blows' digits, the technique
/// captions, the smile points, the rate rows and the balloons of the ring's picture, each where the window
/// shows it. None lies over another or under a text of the display, and none is cut by the view's edge or
/// by the part of the ring's picture the window shows (the close-up of a round shows its middle).
/// </summary>
[Collection(TourCollection.NAME)]
public class BoutLabelsPlayerTests(ITestOutputHelper output)
{
    private const long SEED = 1;

    // How many frames with something new found are kept as pictures.
    private const int KEPT = 12;

    [Fact]
    public void NoLabelOfTheBoutLiesOverAnotherOrIsCutAtAnyFrame()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope(), FrameTour.Host, seed: SEED);
        var found = new Dictionary<string, (string When, int Times)>(StringComparer.Ordinal);
        int looked = 0;
        var kinds = new HashSet<DrawnMarks.KIND>();
        player.StartWithBookedBout();
        MatchForm form = MatchForm.Current!;
        PlayScope.Current.Reseed(SEED);
        MyFormEditor.CosmeticRandom.random_ = new java.util.JRandom(SEED);
        ManagerTime.GetInstance().ForceEndDay();
        using (DrawnMarks marks = DrawnMarks.Start())
        {
            (string? date, _) = player.EnterMatchDay();
            MatchSub match = form.GetMatchSub()!;
            player.PlayBout(40 * 60 * 20, date, eachFrame: () =>
            {
                if (player.TopName != nameof(MatchForm))
                {
                    return;
                }
                player.Repaint();
                looked++;
                IReadOnlyList<DrawnMarks.Mark> drawn = marks.OfLastPaint;
                foreach (DrawnMarks.Mark m in drawn)
                {
                    kinds.Add(m.Kind);
                }
                var device = (RecordingGraphicsDevice)RenderHost.Device!;
                foreach (FrameLook.Finding f in FrameLook.Labels(device, FrameTour.FactsNow(drawn)))
                {
                    string key = f.Check + ": " + f.What;
                    global::game.UIMatchSub? hud = match.GetUiMatch();
                    string when = match.MatchState + (hud == null ? "" : " R" + (hud.roundNum_ + 1) + " " + hud.minute_ + ":" + hud.second_) + " at " + f.Where;
                    if (!found.TryGetValue(key, out var was) && found.Count < KEPT)
                    {
                        // The first frames of what was found are kept to be looked at.
                        Shots.Keep(FramePainter.Paint(device), "bout_labels_" + found.Count.ToString("00", System.Globalization.CultureInfo.InvariantCulture));
                    }
                    found[key] = found.ContainsKey(key) ? (was.When, was.Times + 1) : (when, 1);
                }
            });
        }
        output.WriteLine(looked + " frames looked at");
        if (Environment.GetEnvironmentVariable("PUGILORA_SHOTS") is { Length: > 0 } shots)
        {
            System.IO.File.WriteAllLines(System.IO.Path.Combine(shots, "bout_labels.txt"), found.Select(f => f.Key + " (" + f.Value.When + ", " + f.Value.Times + " frames)"));
        }
        Assert.True(looked > 1000, "the bout was looked at in " + looked + " frames");
        // The labels were seen: a blow's digits, the captions' plates, the ring's balloons.
        Assert.Contains(DrawnMarks.KIND.Label, kinds);
        Assert.Contains(DrawnMarks.KIND.Plate, kinds);
        Assert.Contains(DrawnMarks.KIND.Balloon, kinds);
        Assert.True(found.Count == 0, string.Join("\n", found.Select(f => f.Key + " (" + f.Value.When + ", " + f.Value.Times + " frames)")));
    }
}
