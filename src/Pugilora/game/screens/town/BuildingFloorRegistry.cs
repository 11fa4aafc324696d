using System;
using System.Collections.Generic;
using System.Runtime.CompilerServices;
using game;

namespace form;

/// <summary>
/// The floor classes a building may make by name, as the building records name them ("form." and the
/// class name). Only these can be made from data; any other name is an error of the records.
/// </summary>
public static class BuildingFloorRegistry
{
    public static readonly IReadOnlyDictionary<string, Func<IBuildingFloor>> MAKERS = new Dictionary<string, Func<IBuildingFloor>>(StringComparer.Ordinal)
    {
        ["form.BuildingFloorEntranceBathSub"] = () => new BuildingFloorEntranceBathSub(),
        ["form.BuildingFloorEntranceDiningSub"] = () => new BuildingFloorEntranceDiningSub(),
        ["form.BuildingFloorEntranceGymSub"] = () => new BuildingFloorEntranceGymSub(),
        ["form.BuildingFloorEntranceLaboSub"] = () => new BuildingFloorEntranceLaboSub(),
        ["form.BuildingFloorEntranceShopSub"] = () => new BuildingFloorEntranceShopSub(),
        ["form.BuildingFloorRoomBathSub"] = () => new BuildingFloorRoomBathSub(),
        ["form.BuildingFloorRoomDiningSub"] = () => new BuildingFloorRoomDiningSub(),
        ["form.BuildingFloorRoomGymSub"] = () => new BuildingFloorRoomGymSub(),
        ["form.BuildingFloorRoomLaboSub"] = () => new BuildingFloorRoomLaboSub(),
        ["form.BuildingFloorRoomShopSub"] = () => new BuildingFloorRoomShopSub(),
        ["form.BuildingFloorRoofBathSub"] = () => new BuildingFloorRoofBathSub(),
        ["form.BuildingFloorRoofDiningSub"] = () => new BuildingFloorRoofDiningSub(),
        ["form.BuildingFloorRoofGymSub"] = () => new BuildingFloorRoofGymSub(),
        ["form.BuildingFloorRoofLaboSub"] = () => new BuildingFloorRoofLaboSub(),
        ["form.BuildingFloorRoofShopSub"] = () => new BuildingFloorRoofShopSub(),
        ["form.BuildingFloorRingSub"] = () => new BuildingFloorRingSub(),
        ["form.BuildingFloorTopSub"] = () => new BuildingFloorTopSub(),
    };

    // The building's rules make floors through the town's table, which never names the widget types.
    [ModuleInitializer]
    internal static void Install() => BuildingFloors.Install(MAKERS);
}
