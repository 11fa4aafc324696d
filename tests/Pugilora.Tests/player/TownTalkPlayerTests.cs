using System;
using System.Collections.Generic;
using System.Linq;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.framework.ui;
using Xunit;
using CHARA_ROLE = ext.util.EnumData.CHARA_ROLE;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Tests.player;

/// <summary>
/// What the town's people say, on the real frame of a 540 × 960 window: a new game's May with its first
/// boxer out on his runs, and the busy town of a built-up play. Every line stands in a balloon of its
/// own whose letters read against it, no two balloons cover each other and none covers a gain pop-up, and
/// a gain pop-up by the view's edge shows whole.
/// The pictures are kept in $PUGILORA_SHOTS (else pugilora-shots in the temporary folder) as talk_ROAD_N.png.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class TownTalkPlayerTests
{
    public enum Road { NEW_GAME_IN_MAY, BUSY_TOWN }

    // The balloon's paper, its letters' shadow, and the grey of its frame's shade along the bottom and right
    // (within the rows read: a short line under a town light, its letters split into lit shades, has fewer
    // pixels of any one shade than the frame's band).
    private const uint PAPER = 0xF4F0E6;
    private const uint SHADOW = 0xACACAC;
    private const uint FRAME_SHADE = 0x9A96A8;

    // Over its line a balloon is its paper; a line drawn bare over the town shows none.
    private const double MOST_PAPER = 0.8;

    private const double APART = 1.5;

    private const int FRAMES = 1600;
    // The play's rolls and the town's looks start from here.
    private const long TALK_SEED = 1;
    private const int PICTURES = 8;

    private readonly RenderWindowFixture fixture_;

    public TownTalkPlayerTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    [DisplayTheory]
    [InlineData(Road.NEW_GAME_IN_MAY)]
    [InlineData(Road.BUSY_TOWN)]
    public void EveryLineStandsInABalloonThatReadsAndCoversNeitherAnotherNorAGain(Road road)
    {
        WindowPlay.Run(fixture_, 540, 960, window =>
        {
            ScriptedPlayer player = window.Player;
            player.PaintsOnlyWhenLooking = true;
            // Who says what, and where, comes from the play's rolls and the town's looks: seeded from the
            // time of day, a run now and then met a line this test cannot read, and the next run did not.
            global::state.PlayScope.Current.Reseed(TALK_SEED);
            MyFormEditor.CosmeticRandom.random_ = new java.util.JRandom(TALK_SEED);
            player.StartNewGame();
            var roster = global::game.ManagerChara.Instance!;
            if (road == Road.BUSY_TOWN)
            {
                player.WaitForDate(" 1年 4月1週", 6000);
                PreparedPlay.Start(player);
                player.WaitForQuietTown(3);
            }
            else
            {
                player.BuildGymOnTheLot();
                player.WaitUntil(() => player.InPlay && roster.GetListCharaApplicant(CHARA_ROLE.MEMBER).Count > 0, 4 * 675, "the first candidate", answerOthers: true);
                player.RecruitBoxer(FLOOR.F2);
                player.WaitUntil(() => player.Date?.EndsWith("5月2週") == true, 20 * 675, "5月2週", answerOthers: true);
            }
            var camera = global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME);
            int pictures = 0, together = 0, waited = 0;
            var findings = new List<string>();
            for (int frame = 0; frame < FRAMES && findings.Count == 0; frame++)
            {
                if (!player.InPlay || player.ScreenNames.Count > 1)
                {
                    player.WaitUntil(() => player.InPlay && player.ScreenNames.Count == 1, 3000, "the town", answerOthers: true);
                }
                player.Step();
                List<(global::game.Chara Who, float L, float T, float R, float B)> shown = _shownBalloons(roster);
                List<(float L, float T, float R, float B)> gains = _gains(roster);
                waited += roster.Charas.OfType<global::game.Chara>().Any(c => c.Balloon != null && !c.BalloonShows) ? 1 : 0;
                together += shown.Count >= 2 ? 1 : 0;
                string at = player.Date + ", frame " + frame;
                global::game.ManagerChara.ViewColumns(out float viewLeft, out float viewRight);
                // Over a head in the view a pop-up shows whole.
                foreach (global::game.Chara c in roster.Charas.OfType<global::game.Chara>())
                {
                    if (c.BalloonX >= viewLeft && c.BalloonX < viewRight && c.GainCovers(out int l, out _, out int r, out _)
                        && (l + c.GainShiftX < viewLeft || r + c.GainShiftX > viewRight))
                    {
                        findings.Add("the gain pop-up over " + c.GetType().Name + " at " + c.BalloonX + " is cut by the view's edge at " + (viewLeft, viewRight) + ", " + at);
                    }
                }
                for (int i = 0; i < shown.Count; i++)
                {
                    var a = shown[i];
                    for (int j = i + 1; j < shown.Count; j++)
                    {
                        if (_meet(a, shown[j]))
                        {
                            findings.Add("「" + a.Who.Balloon!.Text + "」 covers 「" + shown[j].Who.Balloon!.Text + "」 at " + at);
                        }
                    }
                    foreach (var gain in gains.Where(g => _meet(a, g)))
                    {
                        findings.Add("「" + a.Who.Balloon!.Text + "」 covers a gain pop-up at " + gain + ", " + at);
                    }
                }
                if (pictures < PICTURES && frame % 15 == 0 && shown.Any(s => _inView(s, camera)))
                {
                    PixelBuffer picture = window.Window();
                    Shots.Keep(picture, "talk_" + road.ToString().ToLowerInvariant() + "_" + pictures++);
                    foreach (var s in shown.Where(s => _inView(s, camera)))
                    {
                        _read(picture, s, camera, findings, at);
                    }
                }
            }
            Assert.True(findings.Count == 0, string.Join("\n", findings));
            Assert.True(pictures > 0, "no line was said in the view in " + FRAMES + " frames");
            if (road == Road.BUSY_TOWN)
            {
                Assert.True(together > 0 && waited > 0, "the busy town's talk never crowded: " + together + " frames with two balloons, " + waited + " with one waiting");
            }
            return 0;
        });
    }

    private static List<(global::game.Chara, float, float, float, float)> _shownBalloons(global::game.ManagerChara roster)
    {
        var shown = new List<(global::game.Chara, float, float, float, float)>();
        global::game.ManagerChara.ViewColumns(out float left, out float right);
        foreach (global::game.Chara c in roster.Charas.OfType<global::game.Chara>().Where(c => c.BalloonShows))
        {
            c.Balloon!.MeasureBody(out float l, out float t, out float r, out float b);
            // Where it is drawn: by the view's edge the box moves in beside its tail.
            float shift = velmo.quarn.Balloon.AcrossShift(c.BalloonX + l, c.BalloonX + r, c.BalloonX, left, right);
            shown.Add((c, c.BalloonX + l + shift, c.BalloonY + t, c.BalloonX + r + shift, c.BalloonY + b));
        }
        return shown;
    }

    private static List<(float, float, float, float)> _gains(global::game.ManagerChara roster)
    {
        var gains = new List<(float, float, float, float)>();
        foreach (global::game.Chara c in roster.Charas.OfType<global::game.Chara>())
        {
            if (c.GainCovers(out int l, out int t, out int r, out int b))
            {
                gains.Add((l + c.GainShiftX, t + c.GainShiftY, r + c.GainShiftX, b + c.GainShiftY));
            }
        }
        return gains;
    }

    private static bool _meet((global::game.Chara, float L, float T, float R, float B) a, (global::game.Chara, float L, float T, float R, float B) b) =>
        _meet(a, (b.L, b.T, b.R, b.B));

    private static bool _meet((global::game.Chara, float L, float T, float R, float B) a, (float L, float T, float R, float B) b) =>
        a.L < b.R && b.L < a.R && a.T < b.B && b.T < a.B;

    // Where a box of the town stands in the window's pixels.
    private static (int L, int T, int R, int B) _onWindow((global::game.Chara, float L, float T, float R, float B) box, global::game.Camera camera)
    {
        VfGameView view = VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f, z = camera.Scale / 100f;
        int lift = global::game.ITownHost.Required.GetStreetLift();
        int x(float v) => view.GetX() + (int)Math.Round((v + camera.CamX) * z * s);
        int y(float v) => view.GetY() + (int)Math.Round((v + camera.CamY + lift) * z * s);
        return (x(box.L), y(box.T), x(box.R), y(box.B));
    }

    // The head-up display's parts over the town, and the band of the soft keys and the facility button at
    // the view's foot: what lies under them is theirs to cover.
    private static readonly string[] HUD = ["smile_points", "money", "gym_exp", "star_level", "card_f2", "card_f3", "card_f4", "card_f5", "mini_map", "guide_icon", "pr_guide_icon", "swap_button"];
    private const int FOOT = 64;

    // Wholly inside the view and clear of the head-up display.
    private static bool _inView((global::game.Chara, float L, float T, float R, float B) box, global::game.Camera camera)
    {
        float z = camera.Scale / 100f;
        int lift = global::game.ITownHost.Required.GetStreetLift();
        float l = (box.L + camera.CamX) * z, r = (box.R + camera.CamX) * z, t = (box.T + camera.CamY + lift) * z, b = (box.B + camera.CamY + lift) * z;
        if (l < 0 || r > camera.GetGameWidth() || t < 0 || b > camera.GetGameHeight() - FOOT)
        {
            return false;
        }
        foreach (string name in HUD)
        {
            if (global::state.PlayerView.Element(name) is { Shown: true } e && l < e.X + e.Width && e.X < r && t < e.Y + e.Height && e.Y < b)
            {
                return false;
            }
        }
        return true;
    }

    // The balloon's paper, or the paper where the town's lights, drawn over all, brighten it.
    private static bool _isPaper(uint p) => (p >> 16 & 255) >= (PAPER >> 16 & 255) && (p >> 8 & 255) >= (PAPER >> 8 & 255) && (p & 255) >= (PAPER & 255);

    // The balloon's inside, within its frame's borders: paper over its line, and its letters read against it.
    private static void _read(PixelBuffer picture, (global::game.Chara Who, float, float, float, float) box, global::game.Camera camera, List<string> findings, string at)
    {
        (int l, int t, int r, int b) = _onWindow(box, camera);
        int px = Math.Max(1, (int)(VfGameView.GetInstance()!.GetScaleRatio() / 100f * camera.Scale / 100f));
        string line = "「" + box.Who.Balloon!.Text + "」 at " + (l, t, r, b) + ", " + at;
        // The rows between the frame's top border and the letters, clear of the rounded corners.
        int paper = 0, band = 0;
        for (int y = t + 2 * px; y < t + 3 * px; y++)
        {
            for (int x = l + 8 * px; x < r - 8 * px; x++)
            {
                paper += _isPaper(picture[x, y]) ? 1 : 0;
                band++;
            }
        }
        if (paper < MOST_PAPER * band)
        {
            findings.Add(line + ": only " + (paper / (double)Math.Max(1, band)).ToString("P0") + " of the band over its letters is the balloon's paper");
            return;
        }
        var colours = new Dictionary<uint, int>();
        for (int y = t + px; y < b - 4 * px; y++)
        {
            for (int x = l + px; x < r - px; x++)
            {
                uint p = picture[x, y] & 0xFFFFFF;
                colours[p] = colours.GetValueOrDefault(p) + 1;
            }
        }
        // The letters: the commonest colour that stands apart from the paper at all (the frame's highlight and
        // the letters' soft edges are near it).
        uint under = colours.Where(c => _isPaper(c.Key)).OrderByDescending(c => c.Value).First().Key;
        var ink = colours.Where(c => !_isPaper(c.Key) && c.Key != SHADOW && c.Key != FRAME_SHADE && TextContrast.Ratio(c.Key, under) >= APART).OrderByDescending(c => c.Value).FirstOrDefault();
        double ratio = TextContrast.Ratio(ink.Key, under);
        if (ink.Value == 0 || ratio < TextContrast.FLOOR)
        {
            findings.Add(line + ": its letters #" + ink.Key.ToString("X6") + " read " + ratio.ToString("0.00") + ":1 against its paper #" + under.ToString("X6"));
        }
    }
}
