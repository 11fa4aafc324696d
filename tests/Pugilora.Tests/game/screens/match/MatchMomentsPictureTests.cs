using System;
using data;
using ext.util;
using form;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.match;
using Pugilora.Tests.support;
using state;
using Xunit;
using FIGHT = global::game.MatchFighterControll;
using MatchInterface = global::game.MatchInterface;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using STATE = form.MatchSub.STATE;

namespace Pugilora.Tests.game.screens.match;

/// <summary>
/// One booked title bout of two rounds in a real window, brought to the eight moments a player watches
/// for and kept in $PUGILORA_SHOTS (else pugilora-shots in the temporary folder) as moment_1_entrance.png
/// to moment_8_result.png: the walk-in, the introductions, a round with both corner panels and the clock,
/// a knock-down count, the interval's advice panel, the judges' cards, the belt ceremony and the display's
/// result frame. The rival goes down once in the first round and is made to rise, and from then on neither
/// can hurt the other, so the bout goes to the cards, which the blue corner wins.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class MatchMomentsPictureTests
{
    private readonly RenderWindowFixture fixture_;

    public MatchMomentsPictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    [DisplayFact]
    public void ABoutIsSeenFromTheWalkInToTheResultFrame()
    {
        WindowPlay.Run(fixture_, 480, 920, window =>
        {
            ScriptedPlayer player = window.Player;
            // The bout is painted at the moments the test looks at; painting changes nothing of it.
            player.PaintsOnlyWhenLooking = true;
            player.StartWithBookedBout();
            MatchForm form = MatchForm.Current!;
            MatchInterface record = MatchInterface.GetInstance();
            form.MakeDirector = () =>
            {
                record.PlaceId = MatchPlaceData.ID.HOLE;
                record.EnemyId = _titleRival();
                record.MaxRoundNum = 2;
                record.SetFighter(record.FriendCorner, BoutFixture.Boxer(record.FriendCorner, BoutFixture.Params(stamina: 999, power: 999, tough: 999)));
                record.SetFighter(record.EnemyCorner, BoutFixture.Boxer(record.EnemyCorner, BoutFixture.Params(tough: 60, defense: 1)));
                OwnCompany.GetInstance().MatchAudienceRate = 1f;
                // The play's rolls from a known seed: the bout, and the rival's corner's towel, come alike every run.
                global::state.PlayScope.Current.Reseed(7);
                return MatchForm.MakeVenueDirector((int)record.PlaceId);
            };
            ManagerTime.GetInstance().ForceEndDay();
            player.EnterMatchDay();
            MatchSub match = form.GetMatchSub()!;

            _until(player, match, STATE.ADMISSION_LEFT, 40);
            window.Keep("moment_1_entrance");
            // The blue boxer's name called, his arms raised with his charm's tag at his feet.
            _until(player, match, STATE.ANNOUNCEMENT_BLUE, 0);
            global::game.MatchChara blueBoxer = match.GetChara(global::game.MatchCharaId.PLAYER_BLUE);
            player.WaitUntil(() => blueBoxer.DispParam == PARAM.CHARM, 4000, "the blue boxer's charm tag");
            _painted(player, 10);
            PixelBuffer introduction = window.Keep("moment_2_introduction");
            // The call in its box: a white inside wider than anything else of the hall, broken by the text.
            (int whiteRows, int textRows) = _callBox(introduction);
            Assert.True(whiteRows >= 12 && textRows >= 6, "the call box: " + whiteRows + " white rows, " + textRows + " with text");
            MatchParam tag = MatchParamSub.GetInstance().ui_;
            Assert.True(tag.plate.drawn, "the charm tag");
            Assert.Equal((match.ui_.backdrop.drawX + blueBoxer.PosX, match.ui_.backdrop.drawY + blueBoxer.PosY + 40), (tag.plate.drawX, tag.plate.drawY));
            Assert.Equal(EnumData.BOXER_PARAM_ICON_ID[PARAM.CHARM], tag.frameIdParam_);
            // Early in the round, before the first blow can put the rival down.
            _until(player, match, STATE.ROUND, 10);
            window.Keep("moment_3_round");

            // The rival goes down; at the count of three he is given back his legs, and from here on no
            // blow of either hurts, so that the bout goes the distance.
            FIGHT fight = FIGHT.GetInstance();
            var red = record.GetFighter(record.EnemyCorner);
            var blue = record.GetFighter(record.FriendCorner);
            // A blow that deep would have the referee stop it at once: he is left a count's worth of legs.
            player.WaitUntil(() => fight.State == FIGHT.MATCH_STATE.KNOCK_DOWN_MOVE, 12_000, "a knock-down");
            red.SetTough(-10, false);
            player.PaintsOnlyWhenLooking = false;
            player.WaitUntil(() => fight.State == FIGHT.MATCH_STATE.KNOCK_DOWN_COUNT && fight.RefreeCount >= 3, 2_000, "a knock-down count");
            window.Keep("moment_4_knock_down");
            player.PaintsOnlyWhenLooking = true;
            red.Params[(int)PARAM.TOUGH] = 999;
            red.SetTough(999, false);
            blue.Params[(int)PARAM.POWER] = 1;
            red.Params[(int)PARAM.POWER] = 1;
            player.WaitUntil(() => match.SecondComment != null, 20_000, "the interval's advice panel");
            _painted(player, 20);
            window.Keep("moment_5_advice");
            _assertBalloonOverItsSpeaker(window, player, match);
            form.UpdateLoopNum = MatchForm.HIGH_SPEED;
            player.WaitUntil(() => match.MatchState == STATE.END_JUDGE, 40_000, "the judges' cards");
            form.UpdateLoopNum = 1;
            // The ceremony's confetti is an animation of the paint itself: from the cards on, every frame is painted.
            player.PaintsOnlyWhenLooking = false;
            player.Step(10);
            window.Keep("moment_6_judges");
            player.WaitUntil(() => match.SubState == MatchSub.SUB_STATE.RESULT_BELT_RING_ANA, 4000, "the champion's call");
            player.Step(60);
            Assert.True(match.ui_.isVisiblePaperEffect_);
            window.Keep("moment_7_belt");
            player.WaitUntil(() => match.GetUiMatch()!.isResultFrame_, 4000, "the display's result frame");
            player.Step(10);
            PixelBuffer result = window.Keep("moment_8_result");
            Assert.Equal(global::game.MatchFighterControll.RESULT_ID.WIN, match.MatchResultId);
            Assert.False(match.IsKo);
            Assert.NotEqual(0u, result[result.Width / 2, result.Height / 2] & 0xFFFFFFu);
            return 0;
        });
    }

    // The frame painted again without the speaker's balloon, then without him, tells which pixels are his:
    // the balloon covers none of them, and its lowest pixel, the tail's tip, stands just over his top.
    // The smile plate, which rises with the balloon, is left out of all three.
    private static void _assertBalloonOverItsSpeaker(WindowPlay window, ScriptedPlayer player, MatchSub match)
    {
        global::game.MatchChara? speaker = null;
        for (var id = (global::game.MatchCharaId)0; id < global::game.MatchCharaId.MAX && speaker == null; id++)
        {
            if (match.GetChara(id).IsShowBalloon()) speaker = match.GetChara(id);
        }
        Assert.NotNull(speaker);
        string? plain = speaker.BalloonText, anchored = speaker.MyBalloonText;
        int anchor = speaker.AnchorMyBalloon;
        MatchSmilePointSub plate = MatchSmilePointSub.GetInstance();
        bool plateShown = plate.IsVisible;
        PixelBuffer with, without, bare;
        try
        {
            plate.IsVisible = false;
            player.Repaint();
            with = window.GamePicture();
            speaker.EndBalloon();
            player.Repaint();
            without = window.GamePicture();
            speaker.IsVisible = false;
            player.Repaint();
            bare = window.GamePicture();
        }
        finally
        {
            speaker.IsVisible = true;
            if (plain != null) speaker.StartBalloon(plain, 0);
            if (anchored != null) speaker.StartBalloon(anchored, anchor);
            plate.IsVisible = plateShown;
        }
        int covered = 0, top = int.MaxValue, tip = -1;
        for (int y = 0; y < with.Height; y++)
        {
            for (int x = 0; x < with.Width; x++)
            {
                bool his = without[x, y] != bare[x, y], balloon = with[x, y] != without[x, y];
                if (his) top = Math.Min(top, y);
                if (balloon) tip = Math.Max(tip, y);
                if (his && balloon) covered++;
            }
        }
        Assert.True(top != int.MaxValue && tip >= 0, "the speaker or his balloon was not drawn");
        Assert.Equal(0, covered);
        Assert.InRange(tip, top - 3, top - 1);
    }

    private static EnemyCharaData.ID _titleRival()
    {
        for (int i = 0; i < (int)EnemyCharaData.ID.MAX_ID; i++)
        {
            if (EnumData.MATCH_STAGE_BELT[EnemyCharaData.Get((EnemyCharaData.ID)i).MATCH_STAGE] != -1) return (EnemyCharaData.ID)i;
        }
        throw new InvalidOperationException("the table has no title bout");
    }

    // Rows of the picture holding a white run as wide as the call box's inside, and rows inside the box
    // whose run the text breaks.
    private static (int White, int Text) _callBox(PixelBuffer picture)
    {
        int white = 0, text = 0, first = -1, last = -1, left = 0, right = 0;
        for (int y = 0; y < picture.Height; y++)
        {
            int run = 0, best = 0, end = 0;
            for (int x = 0; x < picture.Width; x++)
            {
                run = (picture[x, y] & 0xFFFFFFu) == 0xFFFFFFu ? run + 1 : 0;
                if (run > best) (best, end) = (run, x);
            }
            if (best >= 150)
            {
                white++;
                if (first < 0) (first, left, right) = (y, end - best + 1, end);
                last = y;
            }
        }
        for (int y = first + 1; y < last && first >= 0; y++)
        {
            int dark = 0;
            for (int x = left + 2; x < right - 2; x++)
            {
                if ((picture[x, y] & 0xFFu) < 0x60 && ((picture[x, y] >> 8) & 0xFFu) < 0x60) dark++;
            }
            if (dark > 0 && dark < 120) text++;
        }
        return (white, text);
    }

    // The frames before a picture are painted as a player's are: a balloon types its line as it is drawn.
    private static void _painted(ScriptedPlayer player, int frames)
    {
        bool was = player.PaintsOnlyWhenLooking;
        player.PaintsOnlyWhenLooking = false;
        player.Step(frames);
        player.PaintsOnlyWhenLooking = was;
    }

    private static void _until(ScriptedPlayer player, MatchSub match, STATE state, int settle)
    {
        player.WaitUntil(() => match.MatchState == state, 12_000, "the bout's " + state);
        _painted(player, settle);
    }
}
