using System;
using System.Collections.Generic;
using System.Linq;
using data;
using Pugilora.Tests.game.data;
using state;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using ManagerChara = global::game.ManagerChara;
using ID = data.CharaData.ID;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using MATTER = state.PlayLedger.MATTER;
using ROLE = ext.util.EnumData.CHARA_ROLE;

namespace Pugilora.Tests.game.chara;

/// <summary>
/// The gym's roster through the play's operations, on the character table's own records: a candidate
/// comes, is taken on and goes; a retiring member becomes a trainer and a trainer goes back to the
/// applicants; each change of the floors and the roles is noted in the ledger once, as who came and went,
/// and an exchange of floors moves nobody.
/// </summary>
public class RosterLedgerTests : IDisposable
{
    private readonly CharaTownFake town_ = new CharaTownFake();
    private readonly MasterArchive tables_ = new MasterArchive();
    private readonly ManagerChara roster_ = new ManagerChara();

    public void Dispose()
    {
        tables_.Dispose();
        town_.Dispose();
    }

    private static GymRoster Gym => GymRoster.GetInstance();

    private static Dictionary<FLOOR, ID> Members => OwnCompany.GetInstance().GymMemberCharaIds;

    private static Dictionary<FLOOR, ID> Trainers => OwnCompany.GetInstance().GymTrainerCharaIds;

    private CharaBoxer _record(ID id)
    {
        var boxer = new CharaBoxer();
        boxer.Init(id);
        roster_.AddChara(boxer);
        return boxer;
    }

    // The entries the ledger holds, and the book emptied for the next step.
    private static List<(MATTER, ID)> _noted()
    {
        PlayLedger ledger = PlayLedger.GetInstance();
        List<(MATTER, ID)> entries = ledger.Entries.ToArray().SelectMany(e => Enumerable.Repeat((e.Matter, (ID)e.Subject), (int)e.Count)).ToList();
        ledger.CloseMonth();
        return entries;
    }

    [Fact]
    public void ACandidateComesIsTakenOnAndGoesAndAnExchangeOfFloorsMovesNobody()
    {
        CharaBoxer first = _record(ID.ﾎﾞｸｻｰ0);
        CharaBoxer second = _record(ID.ﾎﾞｸｻｰ1);
        _noted();

        roster_.JoinGym(first, ROLE.MEMBER);
        roster_.JoinGym(second, ROLE.MEMBER);
        Assert.Equal([(MATTER.CANDIDATE, first.CharaId), (MATTER.CANDIDATE, second.CharaId)], _noted());
        Assert.Equal(FLOOR.MAX_ID, first.GetGymFloorNum());

        Gym.Seat(first, FLOOR.F2);
        Assert.Equal([(MATTER.JOINED, first.CharaId)], _noted());
        // A floor taken by another: the one it held leaves.
        Gym.Seat(second, FLOOR.F2);
        Assert.Equal([(MATTER.LEFT, first.CharaId), (MATTER.JOINED, second.CharaId)], _noted());
        Gym.Seat(first, FLOOR.F3);
        Gym.SwapBoxers(FLOOR.F2, FLOOR.F3);
        // Seated again on another floor, he moves; he is not taken on twice.
        Gym.Seat(second, FLOOR.F4);
        Assert.Equal([(MATTER.JOINED, first.CharaId)], _noted());
        Assert.Equal((first.CharaId, ID.MAX, second.CharaId), (Members[FLOOR.F2], Members[FLOOR.F3], Members[FLOOR.F4]));

        // Released: he goes, once.
        Gym.Unseat(second);
        Gym.Unseat(second);
        Assert.Equal([(MATTER.LEFT, second.CharaId)], _noted());
        Assert.DoesNotContain(second.CharaId, Members.Values);

        // A floor that is none is refused, and nothing changes.
        Assert.Throws<ArgumentOutOfRangeException>(() => Gym.Seat(second, FLOOR.MAX_ID));
        Assert.Throws<ArgumentOutOfRangeException>(() => Gym.SwapBoxers(FLOOR.F2, FLOOR.NONE));
        Assert.Equal(first.CharaId, Members[FLOOR.F2]);
        Assert.Empty(_noted());
    }

    [Fact]
    public void ARetiringMemberLeavesTheBoxersForTheTrainersAndATrainerWhoGoesLeavesForTheApplicants()
    {
        CharaBoxer member = _record(ID.ﾎﾞｸｻｰ0);
        CharaBoxer applicant = _record(ID.ﾎﾞｸｻｰ1);
        roster_.JoinGym(member, ROLE.MEMBER);
        Gym.Seat(member, FLOOR.F2);
        applicant.CharaRole = ROLE.APPLICANT;
        applicant.ApplicantMonthNum = 3;
        int retired = OwnCompany.GetInstance().TotalRetireBoxerNum;
        _noted();

        // As the month's end retires him: counted, offered the post as he joins the trainers, off his floor.
        member.RecordRetirement();
        roster_.JoinGym(member, ROLE.TRAINER);
        Gym.ChangeRole(member, ROLE.TRAINER);
        Assert.Equal([(MATTER.TRAINER_JOINED, member.CharaId), (MATTER.LEFT, member.CharaId)], _noted());
        Assert.Equal((ROLE.TRAINER, FLOOR.MAX_ID, retired + 1), (member.CharaRole, member.GetGymFloorNum(), OwnCompany.GetInstance().TotalRetireBoxerNum));

        // A trainer put on a floor, then on another, is the same trainer.
        Gym.GiveTrainerFloor(FLOOR.F3, member.CharaId);
        Gym.GiveTrainerFloor(FLOOR.F2, member.CharaId);
        Gym.SwapTrainers(FLOOR.F2, FLOOR.F4);
        Assert.Equal(FLOOR.F4, member.GetGymFloorNum());
        Assert.Empty(_noted());

        // He goes back to the applicants as his own successor; with no member left, the longest waiting
        // applicant comes as a candidate.
        roster_.SetApplicant(member);
        Assert.Equal([(MATTER.TRAINER_LEFT, member.CharaId), (MATTER.CANDIDATE, applicant.CharaId)], _noted());
        Assert.Equal((ROLE.APPLICANT, ROLE.MEMBER), (member.CharaRole, applicant.CharaRole));
        Assert.DoesNotContain(member.CharaId, Trainers.Values);
        // An applicant's role is no trainer's and no boxer's: nothing more is noted of him.
        Gym.ChangeRole(member, ROLE.APPLICANT);
        Assert.Empty(_noted());
    }

    [Fact]
    public void TheGymsPopularityBringsItsFirstTrainersAsTrainersAndTheOthersAsCandidates()
    {
        List<CharaBoxer> records = Enumerable.Range(0, (int)ID.MAX).Select(i => _record((ID)i)).ToList();
        _noted();

        roster_.UpdatePopularPoint(10);

        List<(MATTER, ID)> noted = _noted();
        var expected = records.Where(r => r.CharaRole == ROLE.TRAINER).Select(r => (MATTER.TRAINER_JOINED, r.CharaId))
            .Concat(records.Where(r => r.CharaRole == ROLE.MEMBER).Select(r => (MATTER.CANDIDATE, r.CharaId)));
        Assert.Equal(expected.Order(), noted.Order());
        Assert.Contains(noted, n => n.Item1 == MATTER.TRAINER_JOINED);
        Assert.Contains(noted, n => n.Item1 == MATTER.CANDIDATE);
    }
}
