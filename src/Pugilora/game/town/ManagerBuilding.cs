using System.Collections.Generic;
using data;
using ext.util;
using velmo.quarn;
using SIDE = ext.util.EnumData.TOWN_SIDE;

namespace game;

/// <summary>
/// The owner of the eight buildings of the town, one per building id: it makes them by their kind names,
/// lays them out on 240-pixel lots on the two sides of the street, keeps how many lots of each side are
/// open, drives their update, paint, touch and save, and offers the floor-expansion button over the
/// building at the centre of the view.
/// </summary>
/// <remarks>
/// Right-side lots run from x 0 rightward, left-side lots end at x 0; within a side the buildings stand
/// in id order. Only the buildings on open lots are updated and painted by the side walks. A play starts
/// with <see cref="GetInstance"/>(true) and <see cref="Init"/>; a load reads into the fresh buildings.
/// </remarks>
public partial class ManagerBuilding : Manager
{
    public const int LOT_WIDTH = BuildingData.LOT_WIDTH;

    /// <summary>The margin beyond the last open lot where the town ends.</summary>
    public const int TOWN_END_MARGIN = 200;

    private static readonly state.PlayLocal<ManagerBuilding> instance_ = new state.PlayLocal<ManagerBuilding>();

    private Dictionary<BuildingData.ID, Building> dictBuildings_ = new Dictionary<BuildingData.ID, Building>();
    // The same buildings by id, made with them in Init; empty before it.
    private Building[] buildingsById_ = System.Array.Empty<Building>();
    private readonly Dictionary<SIDE, List<Building>> listBuilding_ = new Dictionary<SIDE, List<Building>>();
    private readonly Dictionary<SIDE, int> buildingNum_ = new Dictionary<SIDE, int>();
    private readonly List<BuildingData.ID> listBuildingIdGymSeries_ = new List<BuildingData.ID>();
    private readonly ITownButton commandButtonExpansion_;
    private BuildingData.ID selectingBuildingId_ = BuildingData.ID.MAX;

    public ManagerBuilding()
    {
        commandButtonExpansion_ = ITownWidgets.Required.CreateButton("増築");
        buildingNum_[SIDE.LEFT] = EnumData.TOWN_SIDE_MIN_NUM[SIDE.LEFT];
        buildingNum_[SIDE.RIGHT] = EnumData.TOWN_SIDE_MIN_NUM[SIDE.RIGHT];
        listBuilding_[SIDE.LEFT] = new List<Building>();
        listBuilding_[SIDE.RIGHT] = new List<Building>();
    }

    /// <summary>The one manager of the running program; a new one when none exists or <paramref name="isForceRest"/> is set.</summary>
    public static ManagerBuilding GetInstance(bool isForceRest = false)
    {
        ManagerBuilding? m = instance_.Value;
        if (m == null || isForceRest)
        {
            m = new ManagerBuilding();
            instance_.Value = m;
        }
        return m;
    }

    /// <summary>The manager of the running program when one was made, else null (a town with no buildings yet).</summary>
    public static ManagerBuilding? Existing => instance_.Value;

    /// <summary>How many lots of each side are open.</summary>
    public IReadOnlyDictionary<SIDE, int> BuildingNum => buildingNum_;

    public BuildingData.ID SelectingBuildingId => selectingBuildingId_;

    public ITownButton CommandButtonExpansion => commandButtonExpansion_;

    public ITownButton GetExpensitonButton() => commandButtonExpansion_;

    /// <summary>Makes the eight buildings from the game's own kinds and places them.</summary>
    public void Init() => Init(BuildingClasses.KINDS);

    /// <summary>
    /// Makes the eight buildings by the kind names of the building table through <paramref name="kinds"/>,
    /// in id order, and places each side's buildings on its lots in id order.
    /// </summary>
    public void Init(state.SavedClasses kinds)
    {
        dictBuildings_ = new Dictionary<BuildingData.ID, Building>();
        listBuildingIdGymSeries_.Clear();
        listBuilding_[SIDE.LEFT].Clear();
        listBuilding_[SIDE.RIGHT].Clear();
        for (BuildingData.ID id = 0; id < BuildingData.ID.MAX; id++)
        {
            BuildingData data = BuildingData.Get(id);
            dictBuildings_[id] = kinds.Create<Building>(BuildingClasses.NameOf(data.idName_));
            if (data.isGym)
            {
                listBuildingIdGymSeries_.Add(id);
            }
        }
        buildingsById_ = new Building[(int)BuildingData.ID.MAX];
        int nextRight = 0, nextLeft = 0;
        for (BuildingData.ID id = 0; id < BuildingData.ID.MAX; id++)
        {
            Building b = dictBuildings_[id];
            buildingsById_[(int)id] = b;
            SIDE side = BuildingData.Get(id).IsLeft ? SIDE.LEFT : SIDE.RIGHT;
            if (side == SIDE.RIGHT)
            {
                b.Init(id, nextRight);
                nextRight += LOT_WIDTH;
            }
            else
            {
                b.Init(id, nextLeft - LOT_WIDTH);
                nextLeft -= LOT_WIDTH;
            }
            listBuilding_[side].Add(b);
        }
    }

    // ==== per frame ====

    /// <summary>The buildings on open lots, then the expansion button, placed over the selected one.</summary>
    public void Update()
    {
        _updateSide(SIDE.LEFT);
        _updateSide(SIDE.RIGHT);
        commandButtonExpansion_.Update();
        if (GetBuilding(selectingBuildingId_) is Building b)
        {
            (int x, int y) = _expansionButtonPlace(b, 0, ITownHost.Current?.GetStreetLift() ?? 0);
            commandButtonExpansion_.SetPos(x, y);
        }
    }

    // The expansion button stands over the selected building's top floor (the gym's over its top office).
    private static (int x, int y) _expansionButtonPlace(Building b, int ofx, int ofy)
    {
        int n = (int)b.FloorNum + (b.BuildingId == BuildingData.ID.GYM ? 1 : 0);
        return (ofx + b.GetLeftX() + 120, ofy + b.GetFloorY(n, false) - 32);
    }

    private void _updateSide(SIDE side)
    {
        List<Building> list = listBuilding_[side];
        int n = System.Math.Min(buildingNum_[side], list.Count);
        for (int i = 0; i < n; i++)
        {
            list[i].Update();
        }
    }

    /// <summary>Every building takes its day or night pictures.</summary>
    public void UpdateImageId()
    {
        for (BuildingData.ID id = 0; id < BuildingData.ID.MAX; id++)
        {
            if (dictBuildings_.TryGetValue(id, out Building? b))
            {
                b.UpdateImageId();
            }
        }
    }

    public void UpdateY()
    {
        foreach (SIDE side in SIDES)
        {
            List<Building> list = listBuilding_[side];
            int n = System.Math.Min(buildingNum_[side], list.Count);
            for (int i = 0; i < n; i++)
            {
                list[i].UpdateY();
            }
        }
    }

    private static readonly SIDE[] SIDES = { SIDE.LEFT, SIDE.RIGHT };

    /// <summary>Every building's draw-list objects, in id order (the dining hall's tables).</summary>
    public override void AddDrawList(List<Object> listObjects)
    {
        for (BuildingData.ID id = 0; id < BuildingData.ID.MAX; id++)
        {
            if (dictBuildings_.TryGetValue(id, out Building? b))
            {
                b.AddDrawList(listObjects);
            }
        }
    }

    /// <summary>
    /// A touch on the town at world (x, y): the expansion button first, then the buildings in id order;
    /// the first that takes it reports its floor and side.
    /// </summary>
    public bool OnTouch(float x, float y, out int hitFloorNumber, out bool isHitRightSide, out BuildingData.ID buildingId)
    {
        hitFloorNumber = (int)EnumData.FLOOR_ID.MAX_ID;
        isHitRightSide = false;
        if (OnTouchExpansion(x, y))
        {
            buildingId = BuildingData.ID.MAX;
            return true;
        }
        for (BuildingData.ID id = 0; id < BuildingData.ID.MAX; id++)
        {
            if (dictBuildings_.TryGetValue(id, out Building? b) && b.OnTouch(x, y, out hitFloorNumber, out isHitRightSide, out buildingId))
            {
                return true;
            }
        }
        buildingId = BuildingData.ID.MAX;
        return false;
    }

    public bool OnTouchExpansion(float x, float y)
    {
        if (selectingBuildingId_ != BuildingData.ID.MAX && commandButtonExpansion_.OnTouch(x, y))
        {
            SelectExpansion();
            return true;
        }
        return false;
    }

    /// <summary>
    /// The building at the view's centre (MAX for none): its wall fades out and the others' back in, and it
    /// is offered the expansion button when it may grow.
    /// </summary>
    public void UpdateOutsideAlpha(BuildingData.ID buildingId)
    {
        for (BuildingData.ID id = 0; id < BuildingData.ID.MAX; id++)
        {
            if (dictBuildings_.TryGetValue(id, out Building? b))
            {
                b.AddOutsideAlpha(id == buildingId ? -Building.OUTSIDE_ALPHA_STEP : Building.OUTSIDE_ALPHA_STEP);
            }
        }
        commandButtonExpansion_.IsVisible = buildingId != BuildingData.ID.MAX;
        selectingBuildingId_ = IsEnableExpansionBuilding(buildingId) ? buildingId : BuildingData.ID.MAX;
        commandButtonExpansion_.SetWaiting(GetBuilding(selectingBuildingId_) is Building selected ? GetExpansionWait(selected) : 0);
    }

    /// <summary>
    /// What a tap on the expansion button over <paramref name="b"/> would be told to wait for: 0 when the
    /// next floor can be had, -1 while a neighbour of the gym series must grow first, else the level (as the
    /// screens number it) that allows the next floor. The button says it before the tap.
    /// </summary>
    public int GetExpansionWait(Building b)
    {
        if (GetStepNeighbourShort(b) != BuildingData.ID.MAX)
        {
            return -1;
        }
        return IsLevelShortForFloor(b) ? GetLevelForNextFloor(b) : 0;
    }

    /// <summary>The first level, numbered from 1, whose allowance of added floors takes one more floor of <paramref name="b"/>; 0 when none does.</summary>
    public static int GetLevelForNextFloor(Building b)
    {
        int extended = b.GetExtendFloorNum();
        for (var level = EnumData.BUILDING_LEVEL.Lv1; level <= EnumData.BUILDING_LEVEL.Lv10; level++)
        {
            if (extended < EnumData.BUILDING_LEVEL_EXTANTION_FLOOR_NUM[level])
            {
                return (int)level + 1;
            }
        }
        return 0;
    }

    /// <summary>Whether the building may get another floor now: built, the main gym past Lv1, no work running, below its highest floor.</summary>
    public bool IsEnableExpansionBuilding(BuildingData.ID buildingId)
    {
        Building? b = GetBuilding(buildingId);
        if (b == null || !b.IsBuilded)
        {
            return false;
        }
        if (buildingId == BuildingData.ID.GYM && b.Level < EnumData.BUILDING_LEVEL.Lv2)
        {
            return false;
        }
        return !b.IsBuild && !IsMaxFloorNum(buildingId);
    }

    public bool IsExistExtensionButton() => selectingBuildingId_ != BuildingData.ID.MAX && commandButtonExpansion_.IsVisible;

    /// <summary>The neighbour of the gym series that must have more floors first; MAX for the others.</summary>
    public static BuildingData.ID GetStepNeighbour(BuildingData.ID id) => id switch
    {
        BuildingData.ID.RING => BuildingData.ID.GYM,
        BuildingData.ID.GYM2 => BuildingData.ID.RING,
        BuildingData.ID.POOL => BuildingData.ID.GYM2,
        _ => BuildingData.ID.MAX,
    };

    /// <summary>
    /// The expansion button was taken: the gym series must stay stepped, the level must allow another
    /// room floor (the laboratory aside); then the extension screen opens.
    /// </summary>
    public void SelectExpansion()
    {
        Building? b = GetBuilding(selectingBuildingId_);
        if (b == null)
        {
            return;
        }
        ITownPlay play = ITownPlay.Current;
        BuildingData.ID neighbour = GetStepNeighbourShort(b);
        if (neighbour != BuildingData.ID.MAX)
        {
            play.OpenScreen(TOWN_SCREEN.RIGHT_BUILDING, b, EnumData.FLOOR_ID.MAX_ID, EnumData.ROOM.MAX_ID, (int)neighbour);
            return;
        }
        if (IsLevelShortForFloor(b))
        {
            play.OpenScreen(TOWN_SCREEN.NOT_ENOUGH_GYM_LEVEL, b, EnumData.FLOOR_ID.MAX_ID, EnumData.ROOM.MAX_ID, 0);
            play.PlaySe((int)Res.RES_SND.SE_BUTTON);
            return;
        }
        play.OpenScreen(TOWN_SCREEN.BUILDING_EXTENSION, b, EnumData.FLOOR_ID.MAX_ID, EnumData.ROOM.MAX_ID, 0);
        play.PlaySe((int)Res.RES_SND.SE_BUTTON);
    }

    /// <summary>The neighbour of the gym series that needs more floors before <paramref name="b"/> may grow; MAX when none does.</summary>
    public BuildingData.ID GetStepNeighbourShort(Building b)
    {
        BuildingData.ID neighbour = GetStepNeighbour(b.BuildingId);
        return neighbour != BuildingData.ID.MAX && b.FloorNum >= dictBuildings_[neighbour].FloorNum ? neighbour : BuildingData.ID.MAX;
    }

    /// <summary>Whether the level (the main gym's for the gym series) allows <paramref name="b"/> no further room floor; the laboratory never waits for one.</summary>
    public bool IsLevelShortForFloor(Building b)
    {
        Building levelBuilding = b.GetBuildingData().isGym ? dictBuildings_[BuildingData.ID.GYM] : b;
        return b.BuildingId != BuildingData.ID.LABORATORY && b.GetExtendFloorNum() >= EnumData.BUILDING_LEVEL_EXTANTION_FLOOR_NUM[levelBuilding.Level];
    }

    // ==== lots ====

    public int GetBuildingNum(SIDE sideId) => buildingNum_[sideId];

    /// <summary>One more lot of the side opens; never past the side's last lot.</summary>
    public void AddBuildingNum(SIDE sideId)
    {
        buildingNum_[sideId] = System.Math.Min(buildingNum_[sideId] + 1, EnumData.TOWN_SIDE_MAX_NUM[sideId]);
    }

    public bool IsExpandFull(SIDE side) => buildingNum_[side] >= EnumData.TOWN_SIDE_MAX_NUM[side];

    /// <summary>Lots bought so far, over both sides.</summary>
    public int GetTownExpandedNum() =>
        buildingNum_[SIDE.LEFT] - EnumData.TOWN_SIDE_MIN_NUM[SIDE.LEFT] + buildingNum_[SIDE.RIGHT] - EnumData.TOWN_SIDE_MIN_NUM[SIDE.RIGHT];

    /// <summary>Whether the building stands on an open lot.</summary>
    public bool IsExistGround(BuildingData.ID buildingId)
    {
        foreach (SIDE side in SIDES)
        {
            List<Building> list = listBuilding_[side];
            for (int i = 0; i < list.Count; i++)
            {
                if (list[i].BuildingId == buildingId)
                {
                    return i < buildingNum_[side];
                }
            }
        }
        return false;
    }

    /// <summary>The left end of the open town, with its margin.</summary>
    public int GetLeftX() => buildingNum_[SIDE.LEFT] * -LOT_WIDTH - TOWN_END_MARGIN;

    public int GetRightX() => buildingNum_[SIDE.RIGHT] * LOT_WIDTH + TOWN_END_MARGIN;

    /// <summary>The open town's right end: the building manager's once a play has one, else the host's.</summary>
    public static int GetTownRightX() => instance_.Value?.GetRightX() ?? ITownHost.Required.GetBuildingsRightX();

    /// <summary>The open town's left end: the building manager's once a play has one, else the host's.</summary>
    public static int GetTownLeftX() => instance_.Value?.GetLeftX() ?? ITownHost.Required.GetBuildingsLeftX();

    /// <summary>Where a car of the lower lane starts: beyond the left side's last lot, as a positive x.</summary>
    public int GetMaxLeft() => listBuilding_[SIDE.LEFT].Count * LOT_WIDTH;

    public int GetMaxRight() => listBuilding_[SIDE.RIGHT].Count * -LOT_WIDTH;

    // ==== buildings ====

    public Building? GetBuilding(BuildingData.ID buildingId) =>
        buildingId != BuildingData.ID.MAX && dictBuildings_.TryGetValue(buildingId, out Building? b) ? b : null;

    /// <summary>The main gym earns rank experience (a facility's use, an event's reward); none while it has no building.</summary>
    public void AddGymExp(int value)
    {
        if (GetBuilding(BuildingData.ID.GYM) is Building gym)
        {
            gym.GainExp(value);
        }
    }

    /// <summary>The building on lot <paramref name="i"/> of the side.</summary>
    public Building GetBuilding(int i, SIDE sideId) => listBuilding_[sideId][i];

    /// <summary>The side whose lots hold <paramref name="building"/>; MAX_ID for one of neither.</summary>
    public SIDE SideOf(Building building)
    {
        foreach (SIDE side in SIDES)
        {
            if (listBuilding_[side].Contains(building))
            {
                return side;
            }
        }
        return SIDE.MAX_ID;
    }

    /// <summary>How many buildings a side has, open or not.</summary>
    public int GetSideBuildingCount(SIDE sideId) => listBuilding_[sideId].Count;

    public IReadOnlyList<BuildingData.ID> GymSeries => listBuildingIdGymSeries_;

    public EnumData.FLOOR_ID GetFloorNum(BuildingData.ID buildingId) => dictBuildings_[buildingId].FloorNum;

    public bool IsBuild(BuildingData.ID buildingId) => dictBuildings_[buildingId].IsBuild;

    /// <summary>Whether the building has its record's highest floor; never for one not built.</summary>
    public bool IsMaxFloorNum(BuildingData.ID buildingId)
    {
        Building b = dictBuildings_[buildingId];
        return b.IsBuilded && b.FloorNum > b.GetBuildingData().maxFloorId;
    }

    // ==== save ====

    /// <summary>Each building in id order, then the open lots as a dictionary (LEFT, then RIGHT).</summary>
    public override void SaveOrLoad(object stream)
    {
        for (BuildingData.ID id = 0; id < BuildingData.ID.MAX; id++)
        {
            dictBuildings_[id].SaveOrLoad(stream);
        }
        if (!state.SaveOrLoad.IsLoading(stream))
        {
            state.SaveOrLoad.Set(stream, buildingNum_);
            return;
        }
        var read = new Dictionary<SIDE, int>();
        state.SaveOrLoad.Set(stream, read);
        foreach (KeyValuePair<SIDE, int> e in read)
        {
            if (!buildingNum_.ContainsKey(e.Key) || e.Value < 0 || e.Value > EnumData.TOWN_SIDE_MAX_NUM[e.Key])
            {
                throw new System.IO.InvalidDataException("ManagerBuilding : " + e.Value + " open lots on side " + e.Key);
            }
        }
        foreach (KeyValuePair<SIDE, int> e in read)
        {
            buildingNum_[e.Key] = e.Value;
        }
    }
}
