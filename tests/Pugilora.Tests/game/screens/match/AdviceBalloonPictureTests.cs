/*
 * Plays a booked bout to the interval, waits for a figure's balloon, then finds what it covers by
 * comparing pictures of the same moment. One picture has the balloon, one lacks it, and one more
 * per visible figure lacks both the balloon and that figure. _speaker finds whose balloon is up,
 * and _headCovered turns three pictures into pixel counts. The scene is only repainted between
 * pictures, not stepped, so a differing pixel comes from what was switched off.
 */
using System;
using System.Collections.Generic;
using form;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using Xunit;
using MatchChara = global::game.MatchChara;
using MatchCharaId = global::game.MatchCharaId;

namespace Pugilora.Tests.game.screens.match;

/// <summary>
/// A new gym's first amateur bout in a real window, at the interval, when the chief second gives his advice:
/// his balloon hides no head in the ring, neither his own corner's nor anyone else's. The picture is kept in
/// $PUGILORA_SHOTS (else pugilora-shots in the temporary folder) as advice_balloon_480x920.png.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class AdviceBalloonPictureTests
{
    private readonly RenderWindowFixture fixture_;

    public AdviceBalloonPictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    [DisplayFact]
    public void TheSecondsAdviceHidesNoHeadInTheRing()
    {
        WindowPlay.Run(fixture_, 480, 920, window =>
        {
            ScriptedPlayer player = window.Player;
            player.StartWithBookedBout();
            ManagerTime.GetInstance().ForceEndDay();
            player.EnterMatchDay();
            var form = (MatchForm)AppData.GetInstance()!.frmMatch_!;
            MatchSub match = form.GetMatchSub()!;
            // The bout is hurried only as far as the advice; the loop count goes back to 1 before
            // the wait for the balloon, so that its showing is met at normal pace.
            form.UpdateLoopNum = MatchForm.HIGH_SPEED;
            player.WaitUntil(() => match.SecondComment != null, 20 * 60 * 10, "the interval's advice");
            form.UpdateLoopNum = 1;
            MatchChara? speaker = null;
            // The condition also stores the figure it finds, so speaker is set once the wait
            // succeeds.
            player.WaitUntil(() => (speaker = _speaker(match)) != null, 400, "the second's balloon");
            player.Step(10);
            // Kept before the plate and the balloon are touched, so the saved picture shows the
            // scene as played.
            window.Keep("advice_balloon_480x920");
            MatchSmilePointSub plate = MatchSmilePointSub.GetInstance();
            bool plateShown = plate.IsVisible;
            var hidden = new List<string>();
            // Read before EndBalloon, because both the restoring below and the failure message
            // need the texts.
            string? plain = speaker!.BalloonText, anchored = speaker.MyBalloonText;
            int anchor = speaker.AnchorMyBalloon;
            try
            {
                // The plate stays off in all the compared pictures; a figure's pixels under it
                // would not change when he is hidden, and so would go uncounted.
                plate.IsVisible = false;
                player.Repaint();
                PixelBuffer with = window.GamePicture();
                speaker.EndBalloon();
                player.Repaint();
                PixelBuffer without = window.GamePicture();
                for (var id = (MatchCharaId)0; id < MatchCharaId.MAX; id++)
                {
                    MatchChara one = match.GetChara(id);
                    if (!one.IsVisible)
                    {
                        continue;
                    }
                    one.IsVisible = false;
                    player.Repaint();
                    PixelBuffer bare = window.GamePicture();
                    // Shown again before the next figure's turn, so that each bare picture differs
                    // from the balloonless one by a single figure.
                    one.IsVisible = true;
                    (int head, int covered) = _headCovered(with, without, bare);
                    if (covered > 0)
                    {
                        hidden.Add(id + ": " + covered + " of " + head + " pixels of the head");
                    }
                }
            }
            finally
            {
                if (plain != null) speaker.StartBalloon(plain, 0);
                if (anchored != null) speaker.StartBalloon(anchored, anchor);
                plate.IsVisible = plateShown;
            }
            Assert.True(hidden.Count == 0, "「" + (plain ?? anchored) + "」 hides\n" + string.Join("\n", hidden));
            return 0;
        });
    }

    /// <summary>
    /// Gives the first figure in id order with a balloon showing, or null, which keeps the caller
    /// waiting.
    /// </summary>
    private static MatchChara? _speaker(MatchSub match)
    {
        for (var id = (MatchCharaId)0; id < MatchCharaId.MAX; id++)
        {
            if (match.GetChara(id).IsShowBalloon()) return match.GetChara(id);
        }
        return null;
    }

    // A figure's pixels are those that change when he alone is hidden; his head, the top twelve game pixels of
    // them (a figure stands forty high; the ropes and the ring cut some off below).
    private static (int Head, int Covered) _headCovered(PixelBuffer with, PixelBuffer without, PixelBuffer bare)
    {
        // Scales twelve game pixels to the picture's width: 480 wide gives 12 * 480 / 240 = 24
        // rows.
        int headRows = 12 * with.Width / 240;
        int top = int.MaxValue;
        for (int y = 0; y < with.Height; y++)
        {
            for (int x = 0; x < with.Width; x++)
            {
                if (without[x, y] != bare[x, y])
                {
                    top = Math.Min(top, y);
                }
            }
        }
        int head = 0, covered = 0;
        // If hiding the figure changed nothing, top is still int.MaxValue, the loop does not run
        // and both counts are 0.
        for (int y = top; y < Math.Min(top + headRows, with.Height) && top != int.MaxValue; y++)
        {
            for (int x = 0; x < with.Width; x++)
            {
                if (without[x, y] != bare[x, y])
                {
                    head++;
                    // Of the head's pixels, those the balloon changed count as covered.
                    covered += with[x, y] != without[x, y] ? 1 : 0;
                }
            }
        }
        return (head, covered);
    }
}
