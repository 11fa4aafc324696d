using data;
using velmo.quarn;

namespace game;

/// <summary>
/// What the buildings ask of the town's people that the buildings do not hold: whether a character still
/// exists, the boxers of the character table that have not appeared yet, a joining of the gym, the
/// popularity points after a level change, and a bather's figure. The character manager's side derives from it for the play it runs and puts itself in
/// <see cref="Current"/>.
/// </summary>
/// <remarks>
/// This base is a town with nobody in it: nobody exists and nobody joins, so a bath still times its
/// users and a gym still counts its floors before any play answers.
/// </remarks>
public partial class TownPeople
{
    private static readonly TownPeople NOBODY = new TownPeople();

    private static readonly state.PlayLocal<TownPeople> current_ = new state.PlayLocal<TownPeople>();

    /// <summary>The people of the running play; nobody until a play sets them.</summary>
    public static TownPeople Current
    {
        get => current_.Value ?? NOBODY;
        set => current_.Value = value;
    }

    /// <summary>Whether the character of <paramref name="uniqueId"/> is still in the town.</summary>
    public virtual bool Exists(int uniqueId) => false;

    /// <summary>Whether <paramref name="charaId"/> is a boxer record that has not appeared in the play yet.</summary>
    public virtual bool IsNotAppearedBoxer(CharaData.ID charaId) => false;

    /// <summary><paramref name="charaId"/> joins the gym in the role its record gives.</summary>
    public virtual void JoinGym(CharaData.ID charaId)
    {
    }

    /// <summary>The gym's level changed: the characters take their popularity points anew.</summary>
    public virtual void UpdatePopularPoint()
    {
    }
}
