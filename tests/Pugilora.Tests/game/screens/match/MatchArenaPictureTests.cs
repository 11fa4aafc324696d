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
using CORNER = ext.util.EnumData.CORNER_ID;
using ENEMY = data.EnemyCharaData.ID;
using MatchInterface = global::game.MatchInterface;
using STATE = form.MatchSub.STATE;

namespace Pugilora.Tests.game.screens.match;

/// <summary>
/// A whole title bout in a real window in each kind of venue, at each of the form's speeds: the walk-in,
/// the ropes held open at the left and at the right entrance, the introductions, a round and the belt
/// ceremony are kept in $PUGILORA_SHOTS (else pugilora-shots in the temporary folder) as
/// arena_VENUE_entrance.png, _ropes_left, _ropes_right, _introduction, _round and _belt.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class MatchArenaPictureTests
{
    private readonly RenderWindowFixture fixture_;

    public MatchArenaPictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    private static ENEMY _titleRival()
    {
        for (int i = 0; i < (int)ENEMY.MAX_ID; i++)
        {
            if (EnumData.MATCH_STAGE_BELT[EnemyCharaData.Get((ENEMY)i).MATCH_STAGE] != -1) return (ENEMY)i;
        }
        throw new InvalidOperationException("the table has no title bout");
    }

    [DisplayTheory]
    [InlineData(MatchPlaceData.ID.TAIIKUKAN, 1, typeof(MatchTaikuSub))]
    [InlineData(MatchPlaceData.ID.HOLE, 2, typeof(MatchKorakuSub))]
    [InlineData(MatchPlaceData.ID.SUPER, 1, typeof(MatchKorakuSub))]
    [InlineData(MatchPlaceData.ID.WORLD_HOLE, MatchForm.HIGH_SPEED, typeof(MatchBegasuSub))]
    public void ATitleBoutPlaysVisiblyFromTheWalkInToTheBelt(MatchPlaceData.ID venue, int speed, Type director)
    {
        WindowPlay.Run(fixture_, 480, 920, window =>
        {
            ScriptedPlayer player = window.Player;
            player.StartWithBookedBout();
            MatchForm form = MatchForm.Current!;
            // A full house and the press at the chosen venue, a title holder who cannot take a punch against a boxer who can.
            form.MakeDirector = () =>
            {
                MatchInterface record = MatchInterface.GetInstance();
                record.PlaceId = venue;
                record.EnemyId = _titleRival();
                record.SetFighter(record.FriendCorner, BoutFixture.Boxer(record.FriendCorner, BoutFixture.Params(stamina: 999, power: 999, tough: 999)));
                record.SetFighter(record.EnemyCorner, BoutFixture.Boxer(record.EnemyCorner, BoutFixture.Params(tough: 20, defense: 1)));
                OwnCompany.GetInstance().MatchAudienceRate = 1f;
                MatchSub made = MatchForm.MakeVenueDirector((int)venue);
                Array.Fill(made.isVisibleCameraMan_, true);
                made.isVisibleTVCamera_ = true;
                return made;
            };
            ManagerTime.GetInstance().ForceEndDay();
            player.EnterMatchDay();
            form.UpdateLoopNum = speed;
            MatchSub match = form.GetMatchSub()!;
            Assert.IsType(director, match);
            string name = "arena_" + venue.ToString().ToLowerInvariant();

            _until(player, form, match, STATE.ADMISSION_LEFT, 40);
            PixelBuffer entrance = window.Keep(name + "_entrance");
            // A second holds the ropes open for his boxer at each entrance in turn: the left one, then the right.
            _ropesOpen(player, match, 0);
            window.Keep(name + "_ropes_left");
            _ropesOpen(player, match, 5);
            window.Keep(name + "_ropes_right");
            _until(player, form, match, STATE.ANNOUNCEMENT_BLUE, 20);
            window.Keep(name + "_introduction");
            _until(player, form, match, STATE.ROUND, 60);
            window.Keep(name + "_round");
            // The rest of the bout is fought unpainted, as painting changes nothing of it; the ceremony is painted again.
            player.PaintsOnlyWhenLooking = true;
            player.WaitUntil(() => match.MatchState == STATE.RESULT_BELT_WIN, 12_000, "the bout's " + STATE.RESULT_BELT_WIN);
            player.PaintsOnlyWhenLooking = false;
            player.Step(1);
            // Once the belt is down the announcer calls the champion under the paper storm.
            player.WaitUntil(() => match.SubState == MatchSub.SUB_STATE.RESULT_BELT_RING_ANA, 2000, "the champion's call");
            player.Step(Math.Max(1, 60 / speed));
            PixelBuffer belt = window.Keep(name + "_belt");
            Assert.True(match.ui_.isVisiblePaperEffect_);
            Assert.NotEmpty(match.ui_.paper_storm.listParticles!);

            Assert.NotEqual(0u, entrance[entrance.Width / 2, entrance.Height / 2] & 0xFFFFFFu);
            Assert.NotEqual(0u, belt[belt.Width / 2, belt.Height / 2] & 0xFFFFFFu);
            return 0;
        });
    }

    // Plays on until a second holds the ropes of an entrance (the rope sequence that opens it) wide open.
    private static void _ropesOpen(ScriptedPlayer player, MatchSub match, int ropes) =>
        player.WaitUntil(() => match.sebIdRope_ == ropes && match.frameIdRope_ == 2, 12_000, "the ropes held open by sequence " + ropes);

    // Plays on with no input until the director reaches the state, then a few frames more for the picture.
    private static void _until(ScriptedPlayer player, MatchForm form, MatchSub match, STATE state, int settle)
    {
        player.WaitUntil(() => match.MatchState == state, 12_000, "the bout's " + state);
        player.Step(Math.Max(1, settle / form.UpdateLoopNum));
    }
}
