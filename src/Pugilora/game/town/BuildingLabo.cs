using data;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using ROOM = ext.util.EnumData.ROOM;

namespace game;

/// <summary>The laboratory: its rooms research new tools, dishes and baths; the player may always set them.</summary>
public partial class BuildingLabo : Building
{
    public BuildingLabo()
    {
        BuildingId = BuildingData.ID.LABORATORY;
        CreateRooms((f, r) => new RoomLabo(f, r));
    }

    public RoomLabo GetRoomLabo(FLOOR_ID floorId, ROOM roomId) => (RoomLabo)roomData_[floorId][roomId];

    /// <summary>Whether a room of a built floor researches content <paramref name="toolId"/> of <paramref name="buildingId"/>.</summary>
    public bool IsExistRoom(BuildingData.ID buildingId, int toolId)
    {
        int floors = IsBuilded ? (int)FloorNum : 0;
        for (int k = 0; k < floors; k++)
        {
            foreach (Room room in roomData_[(FLOOR_ID)k].Values)
            {
                var labo = (RoomLabo)room;
                if (labo.BuildingId == buildingId && labo.ContentsId == toolId)
                {
                    return true;
                }
            }
        }
        return false;
    }

    public override bool IsChangeEnableTools() => true;
}
