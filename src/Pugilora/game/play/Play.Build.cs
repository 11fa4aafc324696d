using System;
using data;
using ext.util;
using game;

namespace state;

// The purchases of the town's construction: a building on its lot or a floor on a standing one, the
// town's next lot, a room's facility and the laboratory's research. Each checks, pays through the
// ledger and applies, so a play without its screens builds as the construction screens do.
public sealed partial class Play
{
    // A play used before its set-up (a screen over a town made by hand) answers with the town in its scope.
    private ManagerBuilding _town => BuildingManager ?? ManagerBuilding.GetInstance();

    /// <summary>
    /// Builds <paramref name="building"/> for its cost: on an empty lot the building itself, on a standing
    /// one its next floor; the work starts at once. Refused while work runs there, for a lot not open or a
    /// building at its last floor (not offered), while a neighbour of the gym series has no more floors
    /// (floor) or while the level allows no further room floor (level).
    /// </summary>
    public Purchase Build(Building building)
    {
        ArgumentNullException.ThrowIfNull(building);
        PurchaseRefusal why = _whyNotBuild(building);
        if (why != PurchaseRefusal.NONE)
        {
            return Purchase.Refused(why);
        }
        Purchase paid = Pay(PlayLedger.KIND.BUILD, building.Cost, 0, (int)building.BuildingId);
        if (paid.IsDone)
        {
            building.StartBuild();
        }
        return paid;
    }

    private PurchaseRefusal _whyNotBuild(Building building)
    {
        ManagerBuilding town = _town;
        if (building.IsBuild)
        {
            return PurchaseRefusal.NOT_OFFERED;
        }
        if (!building.IsBuilded)
        {
            return town.IsExistGround(building.BuildingId) ? PurchaseRefusal.NONE : PurchaseRefusal.NOT_OFFERED;
        }
        if (town.IsMaxFloorNum(building.BuildingId))
        {
            return PurchaseRefusal.NOT_OFFERED;
        }
        if (town.GetStepNeighbourShort(building) != BuildingData.ID.MAX)
        {
            return PurchaseRefusal.FLOOR;
        }
        // The main gym takes its first new floor only from its second level.
        bool gymTooYoung = building.BuildingId == BuildingData.ID.GYM && building.Level < EnumData.BUILDING_LEVEL.Lv2;
        return gymTooYoung || town.IsLevelShortForFloor(building) ? PurchaseRefusal.LEVEL : PurchaseRefusal.NONE;
    }

    /// <summary>
    /// Buys the town's next lot at <paramref name="side"/> for its price: the fence's workers set out at
    /// once and the lot opens when they are done. Refused while the side is locked, has no lot left or
    /// an extension runs there (not offered).
    /// </summary>
    public Purchase ExtendTown(EnumData.TOWN_SIDE side)
    {
        if ((uint)side >= (uint)EnumData.TOWN_SIDE.MAX_ID)
        {
            return Purchase.Refused(PurchaseRefusal.NOT_OFFERED);
        }
        // A play used before its set-up answers with the edges in its scope, as with its town.
        ManagerBoundary edges = ManagerBoundary ?? ManagerBoundary.GetInstance();
        if (!edges[side].IsButtonShown)
        {
            return Purchase.Refused(PurchaseRefusal.NOT_OFFERED);
        }
        Purchase paid = Pay(PlayLedger.KIND.EXTENSION, edges[side].NextLotPrice);
        if (paid.IsDone)
        {
            edges.StartExpand(side);
        }
        return paid;
    }

    /// <summary>
    /// Fits facility <paramref name="toolId"/> of <paramref name="building"/>'s kind into
    /// <paramref name="room"/> for its setting fee: the facility leaves the stock and the one it replaces
    /// goes back to it. Refused for a facility not found yet or already in the room (not offered) and for
    /// one the stock holds none of (stock).
    /// </summary>
    public Purchase FitTool(Room room, BuildingData.ID building, int toolId)
    {
        ArgumentNullException.ThrowIfNull(room);
        // Every gym-type building fits the gym's facilities.
        BuildingData.ID kind = BuildingData.Get(building).isGym ? BuildingData.ID.GYM : building;
        ToolRecord? placed = kind switch
        {
            BuildingData.ID.DINING or BuildingData.ID.BATH or BuildingData.ID.GYM => ToolRecords.Of(kind, toolId),
            _ => null,
        };
        (bool fits, int now) = (room, kind) switch
        {
            (RoomDining dining, BuildingData.ID.DINING) => (true, dining.FoodId == FoodData.ID.MAX ? -1 : (int)dining.FoodId),
            (RoomBath bath, BuildingData.ID.BATH) => (true, bath.BathId == BathData.ID.MAX ? -1 : (int)bath.BathId),
            (RoomGym gym, BuildingData.ID.GYM) => (true, gym.BoxingToolId == BoxingToolData.ID.MAX ? -1 : (int)gym.BoxingToolId),
            _ => (false, -1),
        };
        if (placed == null || !fits || !placed.IsOnDiscovery || now == toolId)
        {
            return Purchase.Refused(PurchaseRefusal.NOT_OFFERED);
        }
        if (placed.Num <= 0)
        {
            return Purchase.Refused(PurchaseRefusal.STOCK);
        }
        Purchase can = CanPay(placed.SettingFee);
        if (!can.IsDone)
        {
            return can;
        }
        ToolRecord? takenBack = now < 0 ? null : ToolRecords.Of(kind, now);
        switch (room)
        {
            case RoomDining dining:
                dining.FoodId = (FoodData.ID)toolId;
                break;
            case RoomBath bath:
                bath.BathId = (BathData.ID)toolId;
                break;
            case RoomGym gym:
                gym.BoxingToolId = (BoxingToolData.ID)toolId;
                break;
        }
        // The records pay the fee through the ledger in the same act as they move the stock.
        ToolRecords.Exchange(placed, takenBack, placed.SettingFee);
        return Purchase.DONE;
    }

    /// <summary>
    /// Sets the laboratory's <paramref name="room"/> to develop facility <paramref name="toolId"/> of kind
    /// <paramref name="kind"/> (gym, bath or dining) one level up, for the development cost of its level.
    /// Refused for a kind without facilities, a facility not found yet or one another room of the
    /// laboratory works on (not offered), and for a facility at its last level (level).
    /// </summary>
    public Purchase Research(RoomLabo room, BuildingData.ID kind, int toolId)
    {
        ArgumentNullException.ThrowIfNull(room);
        ToolRecord? tool = kind is BuildingData.ID.GYM or BuildingData.ID.BATH or BuildingData.ID.DINING ? ToolRecords.Of(kind, toolId) : null;
        if (tool == null || !tool.IsOnDiscovery || (_town.GetBuilding(BuildingData.ID.LABORATORY) is BuildingLabo lab && lab.IsExistRoom(kind, toolId)))
        {
            return Purchase.Refused(PurchaseRefusal.NOT_OFFERED);
        }
        if (tool.Level >= ToolBase.MAX_LEVEL)
        {
            return Purchase.Refused(PurchaseRefusal.LEVEL);
        }
        Purchase paid = Pay(PlayLedger.KIND.LABO, tool.GetDevCost());
        if (paid.IsDone)
        {
            // The facility's id before its kind, so that the room is never seen working on a kind with
            // another kind's id.
            room.ContentsId = toolId;
            room.BuildingId = kind;
        }
        return paid;
    }
}
