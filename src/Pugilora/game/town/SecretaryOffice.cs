using velmo.quarn;

namespace game;

/// <summary>
/// What the main gym's top floor asks of the play around it: whether the player's figure sits at the
/// president's desk, how many opponents the gym's boxers can be matched with now, and the gauge of a PR
/// level-up. The play's side derives from it and puts itself in <see cref="Current"/>.
/// </summary>
/// <remarks>
/// This base answers for no play: nobody sits at the desk and there is no opponent, and the secretary
/// still keeps her hours.
/// </remarks>
public partial class SecretaryOffice
{
    private static readonly SecretaryOffice NOBODY = new SecretaryOffice();

    private static readonly state.PlayLocal<SecretaryOffice> current_ = new state.PlayLocal<SecretaryOffice>();

    public static SecretaryOffice Current
    {
        get => current_.Value ?? NOBODY;
        set => current_.Value = value;
    }

    /// <summary>The player's figure sits at the desk.</summary>
    public virtual bool IsPlayerSitDesk() => false;

    /// <summary>The opponents selectable now, summed over every boxer that can be given a match.</summary>
    public virtual int CountSelectableOpponents() => 0;

    /// <summary>The size of the PR level-up's gauge over the top floor while one runs; 0 × 0 while none does.</summary>
    public virtual (int Width, int Height) PrGaugeSize => (0, 0);
}
