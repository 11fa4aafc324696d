using data;
using velmo.quarn;

namespace game;

/// <summary>
/// What the buildings ask of the town's people that the buildings do not hold: whether a character still
/// exists, the boxers of the character table that have not appeared yet, and a joining of the gym. The
/// character manager answers for the play it runs and puts itself in <see cref="Current"/>.
/// </summary>
/// <remarks>
/// Where no play is set, nobody exists and nobody joins (<see cref="Nobody"/>): a bath still times its
/// users and a gym still counts its floors.
/// </remarks>
public partial interface ITownPeople
{
    /// <summary>Whether the character of <paramref name="uniqueId"/> is still in the town.</summary>
    bool Exists(int uniqueId);

    /// <summary>Whether <paramref name="charaId"/> is a boxer record that has not appeared in the play yet.</summary>
    bool IsNotAppearedBoxer(CharaData.ID charaId);

    /// <summary><paramref name="charaId"/> joins the gym in the role its record gives.</summary>
    void JoinGym(CharaData.ID charaId);

    private static readonly ContextLocal<ITownPeople> current_ = new ContextLocal<ITownPeople>();

    /// <summary>The people of the running play; <see cref="Nobody"/> until a play sets them.</summary>
    static ITownPeople Current
    {
        get => current_.Value ?? Nobody.INSTANCE;
        set => current_.Value = value;
    }

    /// <summary>A town with nobody in it.</summary>
    sealed partial class Nobody : ITownPeople
    {
        public static readonly Nobody INSTANCE = new Nobody();

        public bool Exists(int uniqueId) => false;

        public bool IsNotAppearedBoxer(CharaData.ID charaId) => false;

        public void JoinGym(CharaData.ID charaId)
        {
        }
    }
}
