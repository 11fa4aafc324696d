using velmo.quarn;

namespace game;

/// <summary>
/// What the main gym's top floor asks of the play around it: whether the player's figure sits at the
/// president's desk, and how many opponents the gym's boxers can be matched with now. The play answers
/// and puts itself in <see cref="Current"/>.
/// </summary>
/// <remarks>
/// Until a play answers, nobody sits at the desk and there is no opponent (<see cref="Nobody"/>): the
/// secretary still keeps her hours.
/// </remarks>
public partial interface ISecretaryOffice
{
    /// <summary>The player's figure sits at the desk.</summary>
    bool IsPlayerSitDesk();

    /// <summary>The opponents selectable now, summed over every boxer that can be given a match.</summary>
    int CountSelectableOpponents();

    private static readonly ContextLocal<ISecretaryOffice> current_ = new ContextLocal<ISecretaryOffice>();

    static ISecretaryOffice Current
    {
        get => current_.Value ?? Nobody.INSTANCE;
        set => current_.Value = value;
    }

    sealed partial class Nobody : ISecretaryOffice
    {
        public static readonly Nobody INSTANCE = new Nobody();

        public bool IsPlayerSitDesk() => false;

        public int CountSelectableOpponents() => 0;
    }
}
