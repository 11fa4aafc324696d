using ext.util;

namespace state;

/// <summary>
/// A boxer or trainer of the character table as the gym's roster changes its role. The roster
/// (<see cref="GymRoster"/>) decides, frees the floors and notes the change in the play's ledger; the
/// record only applies what the role brings to itself. The character record implements it.
/// </summary>
public interface IRosterRecord : IBoxerRecord
{
    /// <summary>
    /// The record takes <paramref name="role"/>: with the steps a new role brings (an applicant counts
    /// his months again, a member gets his number and his history's first line) or, as a join puts a
    /// character in the gym, plainly. Only the roster calls it.
    /// </summary>
    void TakeRole(EnumData.CHARA_ROLE role, bool isWithSteps);
}
