using System.Collections.Generic;
using data;

namespace game;

public partial class CharaResident
{
    // A resident drops into a shop the way any figure visits one: the visits' own steps after its walk to the door.
    partial void QueueShopVisit(BuildingData.ID buildingId, List<Room> rooms, ref bool isQueued)
    {
        SetActUseShop(buildingId, rooms);
        isQueued = true;
    }
}
