using System;
using data;

namespace state;

/// <summary>
/// What a play knows of the equipment, by the piece's id: listed in the equipment list (a new play lists
/// those its table marks), and given once to some boxer.
/// </summary>
public sealed class EquipmentRecords : FoundAndUsed
{
    private static readonly PlayLocal<EquipmentRecords> current_ = new PlayLocal<EquipmentRecords>(() => new EquipmentRecords());

    private static readonly Func<int, bool> FIRST = i => Data.equipmentData is { } t && i < t.Length && t[i] is { firstDescover: true };

    public EquipmentRecords()
        : base(Math.Max(Data.equipmentData?.Length ?? 0, (int)EquipmentData.ID.MAX), FIRST)
    {
    }

    /// <summary>The records of the play in force.</summary>
    public static EquipmentRecords GetInstance() => current_.Value!;

    /// <summary>The records of <paramref name="play"/>, whichever play is in force.</summary>
    public static EquipmentRecords In(PlayScope play) => current_.In(play)!;

    /// <summary>Fresh records for the play in force, as a new play starts from.</summary>
    public static EquipmentRecords Renew() => current_.Value = new EquipmentRecords();

    /// <summary>Listed in the equipment list.</summary>
    public bool IsDiscover(EquipmentData.ID id) => IsFound((int)id);

    public void SetDiscover(EquipmentData.ID id, bool value) => SetFound((int)id, value);

    /// <summary>Lists the piece and tells whether it was not listed before.</summary>
    public bool Discover(EquipmentData.ID id) => Find((int)id);

    /// <summary>Some boxer has been given it at least once.</summary>
    public bool IsEquiped(EquipmentData.ID id) => IsUsed((int)id);

    public void SetEquiped(EquipmentData.ID id, bool value) => SetUsed((int)id, value);
}
