using data;
using velmo.quarn;

namespace game;

/// <summary>
/// The maker of the editor-made widgets and the construction sites the buildings hold: floor widgets by
/// their class names, the bobbing command buttons, the price label over an empty lot. The screen side
/// answers through the game's registry of its own widget classes and puts itself in <see cref="Current"/>;
/// a test puts in one of plain stand-ins.
/// </summary>
public interface ITownWidgets
{
    /// <summary>
    /// A new floor widget of the class the name gives ("form.BuildingFloorRoomGymSub" …); a name that
    /// names no floor class is an error of the building table and fails.
    /// </summary>
    IBuildingFloor CreateFloor(string className);

    /// <summary>A new command button with <paramref name="label"/> ("建築", "増築", "拡張").</summary>
    ITownButton CreateButton(string label);

    /// <summary>A new price label showing <paramref name="cost"/>.</summary>
    ITownLabel CreateCostLabel(int cost);

    /// <summary>A new, idle construction site of the building.</summary>
    IBuildSite CreateBuildSite(BuildingData.ID buildingId);

    private static readonly ContextLocal<ITownWidgets> current_ = new ContextLocal<ITownWidgets>();

    /// <summary>The maker of the game's own widgets, which the screen side installs as the program loads.</summary>
    static ITownWidgets? Installed { get; set; }

    /// <summary>The running program's maker: one it set for itself (a test's stand-ins), else the installed one.</summary>
    static ITownWidgets? Current
    {
        get => current_.Value ?? Installed;
        set => current_.Value = value;
    }

    /// <summary>The maker, or the error that names what is missing.</summary>
    static ITownWidgets Required => Current ?? throw new System.InvalidOperationException("the town has no maker of its widgets: buildings cannot make their floors");
}
