using System;
using data;

namespace state;

/// <summary>
/// What a play knows of the special attacks, by the attack's id: offered for learning (a new play offers
/// those its table marks), and learnt once by some boxer.
/// </summary>
public sealed class SpecialAttackRecords : FoundAndUsed
{
    private static readonly PlayLocal<SpecialAttackRecords> current_ = new PlayLocal<SpecialAttackRecords>(() => new SpecialAttackRecords());

    private static readonly Func<int, bool> FIRST = i => Data.specialAttackData is { } t && i < t.Length && t[i] is { isFirst: true };

    public SpecialAttackRecords()
        : base(Math.Max(Data.specialAttackData?.Length ?? 0, (int)SpecialAttackData.ID.MAX), FIRST)
    {
    }

    /// <summary>The records of the play in force.</summary>
    public static SpecialAttackRecords GetInstance() => current_.Value!;

    /// <summary>The records of <paramref name="play"/>, whichever play is in force.</summary>
    public static SpecialAttackRecords In(PlayScope play) => current_.In(play)!;

    /// <summary>Fresh records for the play in force, as a new play starts from.</summary>
    public static SpecialAttackRecords Renew() => current_.Value = new SpecialAttackRecords();

    /// <summary>Known to the gym and offered for learning.</summary>
    public bool IsDiscovery(SpecialAttackData.ID id) => IsFound((int)id);

    public void SetDiscovery(SpecialAttackData.ID id, bool value) => SetFound((int)id, value);

    /// <summary>Sets the attack known and tells whether it was not before.</summary>
    public bool Discover(SpecialAttackData.ID id) => Find((int)id);

    /// <summary>Some boxer has once learnt it.</summary>
    public bool IsEqupedOnce(SpecialAttackData.ID id) => IsUsed((int)id);

    public void SetEqupedOnce(SpecialAttackData.ID id, bool value) => SetUsed((int)id, value);
}
