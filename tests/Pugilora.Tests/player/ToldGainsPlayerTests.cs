using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Text.RegularExpressions;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// A new game's first bouts and month ends, played by the scripted player, read as a player reads them:
/// the figures one screen shows agree with those the next one shows. The secretary's word on the photos
/// names the count the photo collection shows; the top display's smile points rise when a gain's panel
/// tells of it, not on the talk before it; the bout's result, with the photos' points the collection
/// then says, adds up to the figure the display goes on with.
/// </summary>
public partial class ToldGainsPlayerTests(ITestOutputHelper output)
{
    private const int SEED = 1;

    // Frames after a gain was told by which the display has counted it in (its count lasts 30).
    private const int COUNTED = form.GameMainSub.COUNT_FRAMES + 10;

    private sealed record Seen(long Frame, string Top, IReadOnlyList<string> Texts, int? Display, int? Result);

    [GeneratedRegex(@"すべての激写を集めよう(\d+)/(\d+)件")]
    private static partial Regex Collection();

    [GeneratedRegex(@"激写の写真が(\d+)枚になりました")]
    private static partial Regex Milestone();

    [GeneratedRegex(@"^スマイルポイントを\n(\d+)ポイント獲得!$")]
    private static partial Regex GainPanel();

    [GeneratedRegex(@"激写条件の達成により、\nスマイルポイントを(\d+)ポイント獲得しました！")]
    private static partial Regex PhotoPoints();

    [Fact]
    public void EachGainIsToldAsTheFiguresMoveAndTheScreensAgreeOnTheCounts()
    {
        List<Seen> seen = _play(months: 3);
        output.WriteLine(string.Join("\n", seen.Select(s => s.Frame + " " + s.Display + " " + s.Result + " " + s.Top + " " + string.Join(" | ", s.Texts).Replace('\n', ' '))));
        var wrong = new List<string>();

        // The secretary names the photos the collection counted last.
        int? counted = null;
        int milestones = 0;
        foreach (Seen s in seen)
        {
            foreach (string t in s.Texts)
            {
                if (Collection().Match(t) is { Success: true } c)
                {
                    counted = _int(c.Groups[1].Value);
                }
                else if (Milestone().Match(t) is { Success: true } m)
                {
                    milestones++;
                    if (_int(m.Groups[1].Value) != counted)
                    {
                        wrong.Add(s.Frame + ": the secretary says \"" + t + "\" where the collection counted " + counted);
                    }
                }
            }
        }

        int panels = 0, payouts = 0;
        for (int i = 1; i < seen.Count; i++)
        {
            Seen s = seen[i];
            int? before = seen.Take(i).LastOrDefault(b => b.Display != null)?.Display;
            Seen? after = seen.Skip(i).FirstOrDefault(a => a.Frame >= s.Frame + COUNTED && a.Display != null);
            if (before == null || after == null)
            {
                continue;
            }
            // A gain's panel: the display had not yet risen by the gain before the panel came up.
            if (s.Top == "SubFormGetedSmilePointSub" && s.Texts.Select(t => GainPanel().Match(t)).FirstOrDefault(m => m.Success) is { } gain)
            {
                panels++;
                int points = _int(gain.Groups[1].Value);
                if (after.Display - before < points)
                {
                    wrong.Add(s.Frame + ": +" + points + " told while the display went from " + before + " to " + after.Display);
                }
            }
            // The photos' points said over the collection add to the bout's result, and the display goes on with the sum.
            if (s.Texts.Select(t => PhotoPoints().Match(t)).FirstOrDefault(m => m.Success) is { } photos
                && seen.Take(i).LastOrDefault(r => r.Result != null) is { } result)
            {
                payouts++;
                int points = _int(photos.Groups[1].Value);
                bool toldBetween = seen.Skip(i + 1).TakeWhile(a => a != after).Any(a => a.Top == "SubFormGetedSmilePointSub");
                if (!toldBetween && result.Result + points != after.Display)
                {
                    wrong.Add(s.Frame + ": the result's " + result.Result + " and the photos' +" + points + " went on as " + after.Display);
                }
            }
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        // The play met what it was played for.
        Assert.True(milestones > 0 && panels >= 2 && payouts >= 2, $"milestones {milestones}, panels {panels}, payouts {payouts}");
    }

    private static int _int(string digits) => int.Parse(digits, CultureInfo.InvariantCulture);

    // Every settled state of the play: its screen, texts, the display's smile points and the bout result's.
    private static List<Seen> _play(int months)
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        string data = folder.File("data");
        var seen = new List<Seen>();
        ScriptedPlayer? player = null;
        var play = new LongPlay(() =>
        {
            player = new ScriptedPlayer(data, install.Asset(""), new ProgramScope(), seed: SEED);
            player.WatchStates(_ =>
            {
                string top = player.TopName;
                int? result = top == "SubFormMatchResultSub" && PlayerView.TextOf("smile_value") is { } r ? _int(r) : null;
                int? display = PlayerView.SmilePoints is { Length: > 0 } d ? _int(d) : null;
                seen.Add(new Seen(player.GameFrames, top, player.Texts.ToList(), display, result));
            });
            return player;
        }) { ContinueAt = null };
        try
        {
            play.Start(seed: SEED);
            play.Play(months: months);
        }
        finally
        {
            play.Player.Dispose();
        }
        Assert.True(play.Log.GivenUp.Count == 0, string.Join("\n", play.Log.GivenUp));
        return seen;
    }
}
