/*
 * Checks whom a newly built MatchSub places in the hall, by comparing the pictures on seats and
 * layout nodes with those in the characters' records. The director fills the hall in its
 * constructor, so each test prepares the roster, the bout record and the audience rate first, and
 * only then creates it. That is also why the fixture is asked for no director of its own.
 */
using System.Collections.Generic;
using data;
using form;
using game;
using Pugilora.Tests.game.match;
using state;
using Xunit;
using CORNER = ext.util.EnumData.CORNER_ID;
using ROLE = ext.util.EnumData.CHARA_ROLE;

namespace Pugilora.Tests.game.screens.match;

/// <summary>
/// Who sits where in the hall: in the friend corner's stands the gym's members of both courses, then
/// people of the town; at the tables the officials, each in the head and clothes of his record.
/// </summary>
public sealed class MatchHallSeatsTests
{
    /// <summary>
    /// Puts a boxer with the given role on the roster but on no floor, so that only his role can
    /// decide whether he gets a seat.
    /// </summary>
    private static CharaBoxer _boxer(ManagerChara roster, CharaData.ID id, ROLE role)
    {
        var boxer = new CharaBoxer();
        boxer.Init(id);
        boxer.CharaRole = role;
        roster.AddChara(boxer);
        return boxer;
    }

    /// <summary>
    /// Collects the head pictures of one side's occupied seats. Being a set, it tells who is
    /// present but not how often, so full stands are checked separately through GetAudienceNum.
    /// </summary>
    private static HashSet<int> _heads(MatchSub director, CORNER side)
    {
        var heads = new HashSet<int>();
        for (int seat = 0; seat < MatchSub.MAX_AUDIENCE_NUM; seat++)
        {
            if (director.isVisibleAudience_[(int)side][seat]) heads.Add(director.imageIdAudienceHead_[(int)side][seat]);
        }
        return heads;
    }

    [Fact]
    public void TheFriendSideSeatsEveryMemberOfBothCoursesButTheFighterAndNoTrainer()
    {
        using var bout = new BoutFixture(withDirector: false);
        ManagerChara roster = ManagerChara.GetInstance(true);
        CharaBoxer fighter = _boxer(roster, CharaData.ID.ﾎﾞｸｻｰ0, ROLE.MEMBER);
        // A member between floors is still a member; an applicant is not yet one.
        _boxer(roster, CharaData.ID.ﾎﾞｸｻｰ1, ROLE.MEMBER);
        _boxer(roster, CharaData.ID.ﾎﾞｸｻｰ2, ROLE.APPLICANT);
        _boxer(roster, CharaData.ID.ﾄﾚｰﾅｰ2階, ROLE.TRAINER);
        CharaFitness fitness = CharaFitness.New((FitnessCharaData.ID)3, false, BuildingData.ID.GYM);
        roster.AddChara(fitness);
        bout.Record.CharaBoxerFriend = fighter;
        // At a rate of 1 all 34 seats of each side are taken, so a missing member cannot be blamed
        // on a thin crowd.
        OwnCompany.GetInstance().MatchAudienceRate = 1f;

        var director = new MatchSub();

        HashSet<int> friends = _heads(director, CORNER.BLUE);
        Assert.Contains(CharaData.Get(CharaData.ID.ﾎﾞｸｻｰ1).picIdHead_, friends);
        Assert.Contains(FitnessCharaData.Get((FitnessCharaData.ID)3).picIdHead_, friends);
        Assert.DoesNotContain(CharaData.Get(CharaData.ID.ﾎﾞｸｻｰ0).picIdHead_, friends);
        Assert.DoesNotContain(CharaData.Get(CharaData.ID.ﾎﾞｸｻｰ2).picIdHead_, friends);
        Assert.DoesNotContain(CharaData.Get(CharaData.ID.ﾄﾚｰﾅｰ2階).picIdHead_, friends);
        // The other side is the town's alone, and both sides are full.
        Assert.DoesNotContain(CharaData.Get(CharaData.ID.ﾎﾞｸｻｰ1).picIdHead_, _heads(director, CORNER.RED));
        Assert.Equal((34, 34), (director.GetAudienceNum(CORNER.BLUE), director.GetAudienceNum(CORNER.RED)));
    }

    [Fact]
    public void TheOfficialsAtTheTablesSitInTheirRecordsLooksAndTheCornerJudgesInTheirSequences()
    {
        using var bout = new BoutFixture(withDirector: false);
        var director = new MatchSub();
        Match ui = director.ui_;
        CharaAnimData seated = CharaAnimData.Get(CharaAnimData.ID.SIT_UP);
        // An official is drawn from layers picked by the ids of the SIT_UP pose. His record has a
        // single body picture, which must fill both the upper and the lower body layer.
        void Dressed(MyFormEditor.LayoutNode node, OtherCharaData.ID who)
        {
            OtherCharaData look = OtherCharaData.Get(who);
            int[] layers = Assert.IsType<int[]>(node.layerImages);
            Assert.Equal((look.picIdHead_, look.picIdBody_, look.picIdBody_),
                (layers[seated.headLayerId_], layers[seated.bodyLayerId_], layers[seated.lowerBodyLayerId_]));
        }
        Dressed(ui.ring_announcer_seated, (OtherCharaData.ID)0);
        Dressed(ui.judge_2, (OtherCharaData.ID)1);
        // Both officials and the time keeper share record 3, so they look alike.
        Dressed(ui.official_0, (OtherCharaData.ID)3);
        Dressed(ui.official_1, (OtherCharaData.ID)3);
        Dressed(ui.time_keeper, (OtherCharaData.ID)3);
        // The two corner judges get no layer pictures, which leaves them to the sequences of their
        // own nodes; only judge_2 is dressed from a record.
        Assert.Null(ui.judge_0.layerImages);
        Assert.Null(ui.judge_1.layerImages);
    }
}
