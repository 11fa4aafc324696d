using System.Collections.Generic;
using data;
using ext.util;
using state;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using ROOM = ext.util.EnumData.ROOM;
using Random = MyFormEditor.Random;

namespace game;

/// <summary>
/// The dining hall: its rooms serve the dishes set in them, and every floor has six chairs (a left and a
/// right one at each room's table) that eaters take at random among the free ones.
/// </summary>
public partial class BuildingDining : Building
{
    public enum CHAIR_ID
    {
        LEFT_LEFT,
        LEFT_RIGHT,
        CENTER_LEFT,
        CENTER_RIGHT,
        RIGHT_LEFT,
        RIGHT_RIGHT,
        MAX,
    }

    /// <summary>The dishes a company may own, for the rooms' setting.</summary>
    public const int DISH_COUNT = 12;

    private readonly Dictionary<FLOOR_ID, IDictionary<CHAIR_ID, bool>> isUseChairs_ = new Dictionary<FLOOR_ID, IDictionary<CHAIR_ID, bool>>();
    // The free chairs of one choice, kept so that choosing makes nothing.
    private readonly List<CHAIR_ID> freeChairs_ = new List<CHAIR_ID>((int)CHAIR_ID.MAX);

    public BuildingDining()
    {
        BuildingId = BuildingData.ID.DINING;
        CreateRooms((f, r) => new RoomDining(f, r));
        for (FLOOR_ID f = FLOOR_ID.F1; f < FLOOR_ID.MAX_ID; f++)
        {
            var chairs = new Dictionary<CHAIR_ID, bool>();
            for (CHAIR_ID c = CHAIR_ID.LEFT_LEFT; c < CHAIR_ID.MAX; c++)
            {
                chairs[c] = false;
            }
            isUseChairs_[f] = chairs;
        }
    }

    public bool IsUseChair(FLOOR_ID floorId, CHAIR_ID chairId) => isUseChairs_[floorId][chairId];

    public FoodData.ID GetFoodId(FLOOR_ID floorId, ROOM roomId) => ((RoomDining)roomData_[floorId][roomId]).FoodId;

    /// <summary>Takes one of the floor's free chairs at random; MAX when every chair is taken.</summary>
    public CHAIR_ID UseChair(FLOOR_ID floorId)
    {
        IDictionary<CHAIR_ID, bool> chairs = isUseChairs_[floorId];
        freeChairs_.Clear();
        for (CHAIR_ID c = CHAIR_ID.LEFT_LEFT; c < CHAIR_ID.MAX; c++)
        {
            if (!chairs[c])
            {
                freeChairs_.Add(c);
            }
        }
        if (freeChairs_.Count == 0)
        {
            return CHAIR_ID.MAX;
        }
        CHAIR_ID chosen = freeChairs_[Random.Get(0, freeChairs_.Count - 1)];
        chairs[chosen] = true;
        return chosen;
    }

    public void SetNotUseChair(FLOOR_ID floorId, CHAIR_ID chairId) => isUseChairs_[floorId][chairId] = false;

    /// <summary>The rooms' lines as the base clears them, then every chair is free again.</summary>
    public override void ResetCharaUse(int charaUniqueId)
    {
        base.ResetCharaUse(charaUniqueId);
        foreach (IDictionary<CHAIR_ID, bool> chairs in isUseChairs_.Values)
        {
            for (CHAIR_ID c = CHAIR_ID.LEFT_LEFT; c < CHAIR_ID.MAX; c++)
            {
                chairs[c] = false;
            }
        }
    }

    public override int GetRoomCenterX(ROOM roomId, EnumData.SEX sex) => base.GetRoomCenterX(roomId, sex);

    /// <summary>The first room that serves a dish, floor by floor and left to right; the caller's when none does.</summary>
    public override void GetCharaRoomTarget(Object chara, ref FLOOR_ID floorId, ref ROOM roomId)
        => FindFirstRoom(static room => ((RoomDining)room).FoodId != FoodData.ID.MAX, ref floorId, ref roomId);

    public bool IsSettingTool(FoodData.ID foodId)
        => CountRooms(static (room, id) => ((RoomDining)room).FoodId == id, foodId) > 0;

    /// <summary>Dishes can be set once the company owns one.</summary>
    public override bool IsChangeEnableTools()
    {
        for (int i = 0; i < DISH_COUNT; i++)
        {
            if (ToolRecords.Of((FoodData.ID)i).Num > 0)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The tables of the built floors join the town's draw list, so eaters sit behind or before them by depth.</summary>
    public override void AddDrawList(List<Object> listObjects)
    {
        if (!IsBuilded)
        {
            return;
        }
        for (ROOM r = ROOM.LEFT; r < ROOM.MAX_ID; r++)
        {
            for (int k = 0; k < (int)FloorNum; k++)
            {
                roomData_[(FLOOR_ID)k][r].AddDrawList(listObjects);
            }
        }
    }

    /// <summary>Per floor its chairs (a count, then chair and flag pairs), then the base record.</summary>
    public override void SaveOrLoad(object stream)
    {
        for (FLOOR_ID f = FLOOR_ID.F1; f < FLOOR_ID.MAX_ID; f++)
        {
            IDictionary<CHAIR_ID, bool> chairs = state.SaveOrLoad.Set(stream, isUseChairs_[f]);
            foreach (CHAIR_ID c in chairs.Keys)
            {
                if (c < CHAIR_ID.LEFT_LEFT || c >= CHAIR_ID.MAX)
                {
                    throw new System.IO.InvalidDataException("BuildingDining : a chair " + (int)c + " on floor " + f);
                }
            }
        }
        base.SaveOrLoad(stream);
    }
}
