using System.Collections.Generic;
using data;
using ext.util;
using velmo.quarn.util;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using ROOM = ext.util.EnumData.ROOM;
using SIDE = ext.util.EnumData.TOWN_SIDE;

namespace game;

// The queries through which characters, scripts and screens reach a building by its id, and the monthly steps.
public partial class ManagerBuilding
{
    // ==== hit tests ====

    /// <summary>The building whose lot holds world x strictly inside, open or not, LEFT side first; null when none.</summary>
    public Building? GetHitBuilding(int x)
    {
        foreach (SIDE side in SIDES)
        {
            List<Building> list = listBuilding_[side];
            for (int i = 0; i < list.Count; i++)
            {
                Building b = list[i];
                if (b.PlusX < x && x < b.PlusX + LOT_WIDTH)
                {
                    return b;
                }
            }
        }
        return null;
    }

    /// <summary>The world x at the centre of the town view.</summary>
    public static int GetViewCenterX()
    {
        Camera camera = Camera.GetInstance(Camera.FORM_ID.GAME);
        return camera.GetGameWidth() / 2 - camera.CamX;
    }

    /// <summary>The building under the centre of the view.</summary>
    public Building? GetHitBuilding() => GetHitBuilding(GetViewCenterX());

    /// <summary>The building under the centre of the view on a lot the town holds; none over a lot beyond its fence.</summary>
    public Building? GetHitTownBuilding() => GetHitBuilding() is { } b && IsExistGround(b.BuildingId) ? b : null;

    /// <summary>The next open building beside the view's centre: its lot centre lies right (or left) of it by more than 0 and at most 240.</summary>
    public Building? GetHitBuilding(bool isRight) => GetHitBuilding(isRight, GetViewCenterX());

    /// <summary><see cref="GetHitBuilding(bool)"/> with the view's centre at world x <paramref name="xc"/>.</summary>
    public Building? GetHitBuilding(bool isRight, int xc)
    {
        foreach (SIDE side in SIDES)
        {
            List<Building> list = listBuilding_[side];
            int n = System.Math.Min(buildingNum_[side], list.Count);
            for (int i = 0; i < n; i++)
            {
                int p = list[i].PlusX;
                if (isRight ? p - 120 <= xc && xc < p + 120 : p + 120 < xc && xc <= p + 360)
                {
                    return list[i];
                }
            }
        }
        return null;
    }

    /// <summary>The first building whose entrance is at world x, else MAX.</summary>
    public BuildingData.ID GetBuildingHitEntrance(float x)
    {
        // Residents ask this every frame they walk: the buildings in id order, as Init made them, without a look-up each.
        Building[] byId = buildingsById_;
        for (int i = 0; i < byId.Length; i++)
        {
            if (byId[i].IsHitEntrance(x))
            {
                return (BuildingData.ID)i;
            }
        }
        return BuildingData.ID.MAX;
    }

    // ==== positions (−1 when no building is stored under the id) ====

    public int GetBuildingLeftX(BuildingData.ID buildingId) => GetBuilding(buildingId)?.GetLeftX() ?? -1;

    /// <summary>The floor line of a floor; the ground floor's 4 higher, where the figures stand in the doorway.</summary>
    public int GetBuildingFloorY(BuildingData.ID buildingId, int floorNumber, bool isAddBuild)
    {
        Building? b = GetBuilding(buildingId);
        if (b == null)
        {
            return -1;
        }
        return b.GetFloorY(floorNumber, isAddBuild) - (floorNumber == 0 ? 4 : 0);
    }

    public int GetBuildingEntranceX(BuildingData.ID buildingId) => GetBuilding(buildingId)?.GetEntranceX() ?? -1;

    public int GetRoomCenterX(BuildingData.ID buildingId, ROOM roomId, EnumData.SEX sex) => GetBuilding(buildingId)?.GetRoomCenterX(roomId, sex) ?? -1;

    public int GetBuildingStairX(BuildingData.ID buildingId, bool isRight) => GetBuilding(buildingId)?.GetStairX(isRight) ?? -1;

    public int GetBuildingFrontDeskX(BuildingData.ID buildingId, FLOOR_ID floorId, bool isRight) => GetBuilding(buildingId)?.GetFrontDeskX(floorId) ?? -1;

    public int GetBuildingLockerX(BuildingData.ID buildingId, EnumData.SEX sex) => GetBuilding(buildingId)?.GetLockerX(sex) ?? -1;

    public int GetRoomX(BuildingData.ID buildingId, ROOM roomId) => GetBuilding(buildingId)?.GetRoomX(roomId) ?? -1;

    public int GetBuildingDoorX(BuildingData.ID buildingId, bool isRightSide) => GetBuilding(buildingId)?.GetDoorX(isRightSide) ?? -1;

    public int GetAddYByBuild(BuildingData.ID buildingId) => dictBuildings_[buildingId].GetAddYByBuild();

    public bool IsInViewArea(BuildingData.ID buildingId, int ofsX) => TownRender.IsInViewArea(ofsX + dictBuildings_[buildingId].PlusX, LOT_WIDTH);

    public void GetCharaRoomTarget(BuildingData.ID buildingId, Object chara, ref FLOOR_ID floorId, ref ROOM roomId)
    {
        if (buildingId == BuildingData.ID.MAX)
        {
            return;
        }
        floorId = FLOOR_ID.MAX_ID;
        roomId = ROOM.MAX_ID;
        dictBuildings_[buildingId].GetCharaRoomTarget(chara, ref floorId, ref roomId);
    }

    /// <summary>The building when it is of the gym kind (gym, match hall, second gym, pool), else null.</summary>
    public BuildingGym? GetBuildingGym(BuildingData.ID buildingId) => GetBuilding(buildingId) as BuildingGym;

    // ==== rooms (room MAX_ID is no room and never reaches a building) ====

    public void RequestMotion(BuildingData.ID buildingId, FLOOR_ID floorNum, ROOM roomId)
    {
        if (roomId != ROOM.MAX_ID)
        {
            dictBuildings_[buildingId].RequestMotion(floorNum, roomId);
        }
    }

    public bool IsEndMotion(BuildingData.ID buildingId, FLOOR_ID floorNum, ROOM roomId) =>
        roomId != ROOM.MAX_ID && dictBuildings_[buildingId].IsEndMotion(floorNum, roomId);

    public void AddWaitChara(int charaId, BuildingData.ID buildingId, FLOOR_ID floorNum, ROOM roomId)
    {
        if (roomId != ROOM.MAX_ID)
        {
            dictBuildings_[buildingId].AddWaitChara(charaId, floorNum, roomId);
        }
    }

    public void DeleteWaitChara(int charaId, BuildingData.ID buildingId, FLOOR_ID floorNum, ROOM roomId)
    {
        if (roomId != ROOM.MAX_ID)
        {
            dictBuildings_[buildingId].DeleteWaitChara(charaId, floorNum, roomId);
        }
    }

    public int GetWaitCharaNum(int charaId, BuildingData.ID buildingId, FLOOR_ID floorNum, ROOM roomId) =>
        roomId == ROOM.MAX_ID ? -1 : dictBuildings_[buildingId].GetWaitCharaNum(charaId, floorNum, roomId);

    // ==== tools ====

    /// <summary>
    /// The boxing tool set in a room of a gym-type building; for any other building (or a room that holds
    /// no boxing tool) the error is logged with the building's name and MAX comes back.
    /// </summary>
    public BoxingToolData.ID GetBoxingToolId(BuildingData.ID buildingId, FLOOR_ID floorId, ROOM roomId)
    {
        try
        {
            return ((RoomGym)dictBuildings_[buildingId].GetRoomData(floorId, roomId)).BoxingToolId;
        }
        catch (System.Exception e) when (e is System.InvalidCastException or KeyNotFoundException or System.NullReferenceException)
        {
            Log.Println("buildingId=" + buildingId);
            return BoxingToolData.ID.MAX;
        }
    }

    public int GetSettingToolNum(BuildingData.ID buildingId) => dictBuildings_[buildingId].GetSettingToolNum();

    /// <summary>How many rooms of the town's gym-kind buildings hold the boxing tool.</summary>
    public int GetSettingToolNum(BoxingToolData.ID boxingToolId)
    {
        int n = 0;
        for (BuildingData.ID id = 0; id < BuildingData.ID.MAX; id++)
        {
            if (GetBuildingGym(id) is BuildingGym gym)
            {
                n += gym.GetSettingToolNum(boxingToolId);
            }
        }
        return n;
    }

    /// <summary>Whether the main gym, the second gym or the pool, asked in that order, has the boxing tool set.</summary>
    public bool IsSettingTool(BoxingToolData.ID boxingToolId) =>
        ((BuildingGym)dictBuildings_[BuildingData.ID.GYM]).IsSettingTool(boxingToolId)
        || ((BuildingGym)dictBuildings_[BuildingData.ID.GYM2]).IsSettingTool(boxingToolId)
        || ((BuildingGym)dictBuildings_[BuildingData.ID.POOL]).IsSettingTool(boxingToolId);

    /// <summary>Whether the bath house has the bath set.</summary>
    public bool IsSettingTool(BathData.ID bathId) => ((BuildingBath)dictBuildings_[BuildingData.ID.BATH]).IsSettingTool(bathId);

    /// <summary>Whether the dining hall has the meal set.</summary>
    public bool IsSettingTool(FoodData.ID foodId) => ((BuildingDining)dictBuildings_[BuildingData.ID.DINING]).IsSettingTool(foodId);

    /// <summary>Rooms per floor by the record's tool size: LARGE 1, NONE_ID 0, any other 3.</summary>
    public static int GetMaxRoomNum(BuildingData.ID builidingId) => BuildingData.Get(builidingId).RoomCount;

    /// <summary>
    /// Whether a gym-series building's floor continues into its neighbour of the series (the next one for
    /// LEFT, the previous one for RIGHT): only while the neighbour is built and has that floor.
    /// </summary>
    public bool IsConnectFloor(BuildingData.ID buildingId, FLOOR_ID floorId, SIDE side)
    {
        if (!BuildingData.Get(buildingId).isGym)
        {
            return false;
        }
        int index = listBuildingIdGymSeries_.IndexOf(buildingId);
        int neighbour = side == SIDE.LEFT ? index + 1 : index - 1;
        if (index < 0 || neighbour < 0 || neighbour >= listBuildingIdGymSeries_.Count)
        {
            return false;
        }
        Building other = dictBuildings_[listBuildingIdGymSeries_[neighbour]];
        return other.IsBuilded && floorId < other.FloorNum;
    }

    /// <summary>A new list of the built buildings, in id order, that may take a sponsor.</summary>
    public List<Building> GetListBuildingsEnableSponsor()
    {
        var list = new List<Building>();
        for (BuildingData.ID id = 0; id < BuildingData.ID.MAX; id++)
        {
            if (BuildingData.Get(id).isEnableSponsor && dictBuildings_.TryGetValue(id, out Building? b) && b.IsBuilded)
            {
                list.Add(b);
            }
        }
        return list;
    }

    // ==== monthly steps ====

    /// <summary>−1 empties every waiting list of the town; a unique id takes that character out of them.</summary>
    public void ResetCharaUse(int charaUniqueId)
    {
        foreach (SIDE side in SIDES)
        {
            foreach (Building b in listBuilding_[side])
            {
                b.ResetCharaUse(charaUniqueId);
            }
        }
    }

    /// <summary>The month's end: every queue empties, then every room's present box draws its next item.</summary>
    public void ProgressMonth()
    {
        ResetCharaUse(-1);
        foreach (SIDE side in SIDES)
        {
            foreach (Building b in listBuilding_[side])
            {
                b.ProgressMonth();
            }
        }
    }

    /// <summary>The month's takings start again at 0 in every building.</summary>
    public void ResetMonthlyPoint()
    {
        for (BuildingData.ID id = 0; id < BuildingData.ID.MAX; id++)
        {
            if (dictBuildings_.TryGetValue(id, out Building? b))
            {
                b.ResetMonthlyPoint();
            }
        }
    }
}
