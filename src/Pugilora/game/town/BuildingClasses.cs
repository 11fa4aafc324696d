using state;

namespace game;

/// <summary>
/// The kinds of building the building table may name: a building is made from "game.Building" and the
/// record's kind name ("game.BuildingGym" …) through this registry and nowhere else.
/// </summary>
public static class BuildingClasses
{
    /// <summary>The game's building kinds, each entered with the maker of a new one.</summary>
    public static readonly SavedClasses KINDS = new SavedClasses()
        .Add(() => new BuildingGym())
        .Add(() => new BuildingShop())
        .Add(() => new BuildingBath())
        .Add(() => new BuildingDining())
        .Add(() => new BuildingLabo());

    /// <summary>The class name of the kind the building table names.</summary>
    public static string NameOf(string idName) => "game.Building" + idName;
}
