using System;
using System.Collections.Generic;
using data;
using ext.util;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using MATTER = state.PlayLedger.MATTER;
using ROLE = ext.util.EnumData.CHARA_ROLE;

namespace state;

/// <summary>
/// The gym's roster as the play changes it: who trains on each floor, who is a trainer and who comes as
/// a candidate. Every change of the company's floors and of a character's role goes through one of its
/// operations, which writes the change and notes it in the play's ledger: a boxer joins when he takes a
/// floor and leaves when his floor is taken from him (<see cref="MATTER.JOINED"/>, <see cref="MATTER.LEFT"/>),
/// a trainer is one from the moment his role says so until it says otherwise
/// (<see cref="MATTER.TRAINER_JOINED"/>, <see cref="MATTER.TRAINER_LEFT"/>), and a character the gym
/// draws in as a boxer is a candidate until he is taken on (<see cref="MATTER.CANDIDATE"/>). Floors
/// changing hands between the gym's own (an exchange, a trainer put on another floor) move nobody in
/// or out and note nothing.
/// </summary>
/// <remarks>
/// The floors themselves are the company's, saved with it; the roster keeps nothing of its own, so a save
/// is the same bytes whichever way its floors were set.
/// </remarks>
public sealed class GymRoster
{
    private static readonly PlayLocal<GymRoster> roster_ = new PlayLocal<GymRoster>(play => new GymRoster(play));

    private readonly PlayScope play_;

    private GymRoster(PlayScope play)
    {
        play_ = play;
    }

    /// <summary>The roster of the play in force.</summary>
    public static GymRoster GetInstance() => roster_.Value!;

    /// <summary>The roster of <paramref name="play"/>, whichever play is in force.</summary>
    public static GymRoster In(PlayScope play) => roster_.In(play)!;

    // The floors are those of the roster's own play, and so is the book its changes are noted in.
    private OwnCompany _company => OwnCompany.In(play_);

    private Dictionary<FLOOR, CharaData.ID> _members => _company.GymMemberCharaIds;

    private Dictionary<FLOOR, CharaData.ID> _trainers => _company.GymTrainerCharaIds;

    private void _note(MATTER matter, CharaData.ID charaId) => PlayLedger.In(play_).Note(matter, (int)charaId);

    // ---- the boxers' floors

    /// <summary>
    /// A candidate is taken on: <paramref name="boxer"/> trains on <paramref name="floor"/> from now on,
    /// and on no other. A boxer the floor held leaves the gym's boxers.
    /// </summary>
    public void Seat(IBoxerRecord boxer, FLOOR floor)
    {
        ArgumentNullException.ThrowIfNull(boxer);
        _checkFloor(floor);
        Dictionary<FLOOR, CharaData.ID> members = _members;
        CharaData.ID id = boxer.CharaId;
        CharaData.ID held = members[floor];
        if (held == id)
        {
            return;
        }
        bool wasListed = _free(members, id) > 0;
        members[floor] = id;
        if (held != CharaData.ID.MAX && !members.ContainsValue(held))
        {
            _note(MATTER.LEFT, held);
        }
        if (!wasListed)
        {
            _note(MATTER.JOINED, id);
        }
    }

    /// <summary>
    /// <paramref name="chara"/> gives up his floor: a boxer his training floor (he leaves the gym's
    /// boxers: released, retired, or starting over as his own successor), a trainer the floor he
    /// coaches. Other roles hold no floor.
    /// </summary>
    public void Unseat(IBoxerRecord chara)
    {
        ArgumentNullException.ThrowIfNull(chara);
        if (chara.CharaRole == ROLE.TRAINER)
        {
            _free(_trainers, chara.CharaId);
        }
        else if (chara.CharaRole == ROLE.MEMBER && _free(_members, chara.CharaId) > 0)
        {
            _note(MATTER.LEFT, chara.CharaId);
        }
    }

    /// <summary>Two floors exchange their boxers, an empty place included.</summary>
    public void SwapBoxers(FLOOR a, FLOOR b) => _swap(_members, a, b);

    // ---- the trainers' floors

    /// <summary>
    /// <paramref name="floor"/> takes <paramref name="trainer"/>; a floor he coached before takes the
    /// trainer <paramref name="floor"/> had (or none), so the two floors exchange their trainers.
    /// </summary>
    public void GiveTrainerFloor(FLOOR floor, CharaData.ID trainer)
    {
        _checkFloor(floor);
        OwnCompany company = _company;
        FLOOR from = company.GetGymFloorNum(trainer);
        if (from == floor)
        {
            return;
        }
        Dictionary<FLOOR, CharaData.ID> trainers = company.GymTrainerCharaIds;
        if (from != FLOOR.MAX_ID)
        {
            trainers[from] = trainers[floor];
        }
        trainers[floor] = trainer;
    }

    /// <summary>The floor's trainer stops coaching it; he stays a trainer of the gym.</summary>
    public void FreeTrainerFloor(FLOOR floor)
    {
        _checkFloor(floor);
        _trainers[floor] = CharaData.ID.MAX;
    }

    /// <summary>Two floors exchange their trainers, an empty place included.</summary>
    public void SwapTrainers(FLOOR a, FLOOR b) => _swap(_trainers, a, b);

    // ---- roles

    /// <summary>
    /// A character joins the gym in <paramref name="role"/>, plainly, as the gym's popularity, a script
    /// or an applicant's wait brings him: a member comes as a candidate, with no floor yet, and none of
    /// what taking a member's role brings happens yet (his history's line, his number).
    /// </summary>
    public void Join(IRosterRecord record, ROLE role)
    {
        ArgumentNullException.ThrowIfNull(record);
        ROLE before = record.CharaRole;
        record.TakeRole(role, false);
        _noteRole(record.CharaId, before, role);
        if (role == ROLE.MEMBER && before != ROLE.MEMBER)
        {
            _note(MATTER.CANDIDATE, record.CharaId);
        }
    }

    /// <summary>
    /// A character takes <paramref name="role"/> with what it brings him; a trainer leaves the boxers'
    /// floors first (the ground floor holds none).
    /// </summary>
    public void ChangeRole(IRosterRecord record, ROLE role)
    {
        ArgumentNullException.ThrowIfNull(record);
        ROLE before = record.CharaRole;
        if (role == ROLE.TRAINER && _freeBoxerFloors(record.CharaId))
        {
            _note(MATTER.LEFT, record.CharaId);
        }
        record.TakeRole(role, true);
        _noteRole(record.CharaId, before, role);
    }

    /// <summary>A member retires: the gym counts one more retired boxer. His floor goes as his role changes.</summary>
    public void CountRetirement(IBoxerRecord boxer)
    {
        ArgumentNullException.ThrowIfNull(boxer);
        if (boxer.CharaRole == ROLE.MEMBER)
        {
            _company.TotalRetireBoxerNum++;
        }
    }

    private void _noteRole(CharaData.ID charaId, ROLE before, ROLE after)
    {
        if (before == after)
        {
            return;
        }
        if (before == ROLE.TRAINER)
        {
            _note(MATTER.TRAINER_LEFT, charaId);
        }
        if (after == ROLE.TRAINER)
        {
            _note(MATTER.TRAINER_JOINED, charaId);
        }
    }

    // ---- the floors

    // Every floor listing the character is emptied; how many were.
    private static int _free(Dictionary<FLOOR, CharaData.ID> floors, CharaData.ID charaId)
    {
        int freed = 0;
        for (FLOOR f = 0; f < FLOOR.MAX_ID; f++)
        {
            if (floors.TryGetValue(f, out CharaData.ID held) && held == charaId)
            {
                floors[f] = CharaData.ID.MAX;
                freed++;
            }
        }
        return freed;
    }

    // The boxers' floors above the ground floor that list the character are emptied; whether one did.
    private bool _freeBoxerFloors(CharaData.ID charaId)
    {
        Dictionary<FLOOR, CharaData.ID> members = _members;
        bool freed = false;
        for (FLOOR f = FLOOR.F2; f <= FLOOR.TOP; f++)
        {
            if (members.TryGetValue(f, out CharaData.ID held) && held == charaId)
            {
                members[f] = CharaData.ID.MAX;
                freed = true;
            }
        }
        return freed;
    }

    private static void _swap(Dictionary<FLOOR, CharaData.ID> floors, FLOOR a, FLOOR b)
    {
        _checkFloor(a);
        _checkFloor(b);
        (floors[a], floors[b]) = (floors[b], floors[a]);
    }

    private static void _checkFloor(FLOOR floor)
    {
        if (floor < FLOOR.F1 || floor >= FLOOR.MAX_ID)
        {
            throw new ArgumentOutOfRangeException(nameof(floor), floor, "not a floor of the gym");
        }
    }
}
