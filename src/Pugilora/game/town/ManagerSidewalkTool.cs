using System;
using System.Collections.Generic;
using data;
using ext.util;
using velmo.quarn;

namespace game;

/// <summary>
/// The owner of the sidewalk's spots: three in front of every building that allows tools, six on the lower
/// road by the gym. It steps them every frame, finds the one under a tap or nearest to a point, lends the
/// residents a free tool, sums what the tools add to road work, audiences and passers-by, and takes them
/// through weeks and months.
/// </summary>
public class ManagerSidewalkTool : Manager
{
    /// <summary>The lower road's spots stand at the gym's left x plus these.</summary>
    private static readonly int[] LOW_ROAD_OFFSETS = { -64, 56, 116, 176, 236, 296 };

    /// <summary>
    /// Where a building kind's three spots stand from its left edge (left, centre, right). With the walls
    /// faded the ground floor shows through, and a tool at the shared places stood over the reception desk
    /// of each kind; these keep every tool's picture (up to 56 wide from 2 past its spot) off the desk and,
    /// with the walls up, off the street door.
    /// Kinds not listed keep the shared places. Only spots made anew take these: a load keeps each spot's
    /// own x.
    /// </summary>
    private static readonly Dictionary<BuildingData.ID, int[]> BUILDING_SPOT_OFFSETS = new()
    {
        // The glass door takes 6 to 38, the desk and its clerk 37 to 67.
        [BuildingData.ID.GYM] = new[] { 66, 122, 180 },
        // The counter takes 181 to 211 inside, the street door the same x outside.
        [BuildingData.ID.SHOP] = new[] { 0, 60, 120 },
        // The desk takes 125 to 163, the doorway 114 to 146 beside it.
        [BuildingData.ID.BATH] = new[] { 0, 56, 170 },
        // The desk from 172 on, under the shared right place.
        [BuildingData.ID.DINING] = new[] { 0, 56, 112 },
        [BuildingData.ID.LABORATORY] = new[] { 0, 56, 112 },
    };

    /// <summary>The x of a building kind's spot at <paramref name="place"/>, from the building's left edge.</summary>
    public static int GetSpotOffset(BuildingData.ID buildingId, EnumData.SIDEWALK_TOOL_PLACE place) =>
        BUILDING_SPOT_OFFSETS.TryGetValue(buildingId, out int[]? offsets) ? offsets[(int)place] : EnumData.SIDEWALK_TOOL_PLACE_PLUSX[place];

    private static readonly state.PlayLocal<ManagerSidewalkTool> instance_ = new state.PlayLocal<ManagerSidewalkTool>();

    /// <summary>The spots in front of the buildings of the town in force, then those of the lower road; all empty.</summary>
    public ManagerSidewalkTool()
    {
        _addSpots();
        // Ordered now: the first walker's look came in the town's steady frames, weeks into play.
        _buildHitIndex();
    }

    private void _addSpots()
    {
        ManagerBuilding? buildings = ManagerBuilding.Existing;
        if (buildings == null)
        {
            return;
        }
        for (var b = (BuildingData.ID)0; b < BuildingData.ID.MAX; b++)
        {
            if (!BuildingData.Get(b).isSidewalkTool || buildings.GetBuilding(b) is not Building building)
            {
                continue;
            }
            for (var place = (EnumData.SIDEWALK_TOOL_PLACE)0; place < EnumData.SIDEWALK_TOOL_PLACE.MAX_ID; place++)
            {
                _add(building.GetLeftX() + GetSpotOffset(b, place), b);
            }
        }
        int gymX = buildings.GetBuildingLeftX(BuildingData.ID.GYM);
        foreach (int offset in LOW_ROAD_OFFSETS)
        {
            _add(gymX + offset, BuildingData.ID.MAX);
        }
    }

    private void _add(int x, BuildingData.ID buildingId)
    {
        var slot = new SidewalkTool();
        slot.Init(x, buildingId);
        listObject_.Add(slot);
    }

    /// <summary>The spots of the play; made from the town's buildings on first use, and afresh when <paramref name="isForceReset"/> asks (a play is set up).</summary>
    public static ManagerSidewalkTool GetInstance(bool isForceReset = false)
    {
        ManagerSidewalkTool? manager = instance_.Value;
        if (manager == null || isForceReset)
        {
            manager = new ManagerSidewalkTool();
            instance_.Value = manager;
        }
        return manager;
    }

    /// <summary>The spots in force, without making them.</summary>
    public static ManagerSidewalkTool? Existing => instance_.Value;

    public static void Reset() => instance_.Value = null;

    public int Count => listObject_.Count;

    public SidewalkTool this[int i] => (SidewalkTool)listObject_[i];

    public void Update()
    {
        for (int i = 0; i < listObject_.Count; i++)
        {
            this[i].Update();
        }
    }

    /// <summary>
    /// The first spot a tap hits; in the setting mode occupied spots and those that may not take the kind
    /// are passed over, and of two neighbours whose areas both hold the tap the one whose mark starts
    /// nearer left of it takes it: the areas are wider than the spots are apart, and a tap on the left
    /// edge of a spot's mark chose the spot before it.
    /// </summary>
    public SidewalkTool? OnTouch(float x, float y, bool isSetting)
    {
        SidewalkTool? hit = null;
        for (int i = 0; i < listObject_.Count; i++)
        {
            SidewalkTool slot = this[i];
            if (isSetting && !slot.IsEmpty())
            {
                continue;
            }
            if (slot.OnTouch(x, y, isSetting))
            {
                if (!isSetting)
                {
                    return slot;
                }
                if (hit == null || slot.PosX > hit.PosX)
                {
                    hit = slot;
                }
            }
        }
        return hit;
    }

    // ==== the residents ====

    /// <summary>The x of the first free tool of the road under <paramref name="x"/>, other than the one last used; -1 when none.</summary>
    public int GetHitToolX(bool isInLowRoad, float x, int usedSidewalkToolX)
    {
        int from = 0;
        return GetHitToolX(isInLowRoad, x, usedSidewalkToolX, ref from);
    }

    /// <summary>
    /// As <see cref="GetHitToolX(bool, float, int)"/>, trying first the place in the spots by x where the
    /// caller's last look ended (<paramref name="from"/>, which is set to this look's): a walker moves a
    /// pixel or two a frame, so its place rarely changes, and is found again only when it did.
    /// </summary>
    public int GetHitToolX(bool isInLowRoad, float x, int usedSidewalkToolX, ref int from)
    {
        // Every walking resident asks every frame: only the spots whose span can hold x are looked at, and
        // of those the first in the list answers, as a walk through the whole list would.
        int[] xs = hitXs_ ?? _buildHitIndex();
        int[] order = hitOrder_!;
        // The place is the first spot by x whose span ends past x; the one before it, if any, ends at or before x.
        int lo = from;
        if ((uint)lo > (uint)xs.Length || (lo < xs.Length && !(x < xs[lo] + SidewalkTool.WIDTH)) || (lo > 0 && x < xs[lo - 1] + SidewalkTool.WIDTH))
        {
            lo = 0;
            int hi = xs.Length;
            while (lo < hi)
            {
                int mid = (lo + hi) >> 1;
                if (x < xs[mid] + SidewalkTool.WIDTH) hi = mid;
                else lo = mid + 1;
            }
            from = lo;
        }
        int first = int.MaxValue;
        for (int k = lo; k < xs.Length && xs[k] < x; k++)
        {
            int i = order[k];
            if (i >= first)
            {
                continue;
            }
            SidewalkTool slot = this[i];
            if (slot.IsLowRoad() == isInLowRoad && !slot.IsEmpty() && slot.UsingCharaUniqueId == -1 && xs[k] != usedSidewalkToolX)
            {
                first = i;
            }
        }
        return first == int.MaxValue ? -1 : (int)this[first].PosX;
    }

    // The spots by x: they stand where the constructor or a load put them and never move, so the order is
    // made once for each list of spots, as they are put in place.
    private int[]? hitXs_;
    private int[]? hitOrder_;

    private int[] _buildHitIndex()
    {
        int n = listObject_.Count;
        var xs = new int[n];
        var order = new int[n];
        for (int i = 0; i < n; i++)
        {
            xs[i] = (int)this[i].PosX;
            order[i] = i;
        }
        Array.Sort(xs, order);
        hitOrder_ = order;
        hitXs_ = xs;
        return xs;
    }

    /// <summary>
    /// The spots' list and their own records; a load puts other spots in place, ordered anew once it is
    /// read. A save leaves the order as it is: the month's autosave voided it, and the next walker's look,
    /// in the town's steady frames, made it again.
    /// </summary>
    public override void SaveOrLoad(object stream)
    {
        bool loading = state.SaveOrLoad.IsLoading(stream);
        if (loading)
        {
            hitXs_ = null;
            hitOrder_ = null;
        }
        base.SaveOrLoad(stream);
        if (loading)
        {
            _buildHitIndex();
        }
    }

    /// <summary>The tool on the road's spot at that x; <c>MAX</c> when none stands there.</summary>
    public SidewalkToolData.ID GetSidewalkToolId(bool isInLowRoad, int usedSidewalkToolX)
    {
        for (int i = 0; i < listObject_.Count; i++)
        {
            SidewalkTool slot = this[i];
            if (slot.IsLowRoad() == isInLowRoad && (int)slot.PosX == usedSidewalkToolX)
            {
                return slot.SideWalkToolId;
            }
        }
        return SidewalkToolData.ID.MAX;
    }

    /// <summary>The tool of the road at that x is used by the figure (-1 frees it).</summary>
    public void SetUseChara(int charaUniqueId, int toolX, bool isLowRoad)
    {
        for (int i = 0; i < listObject_.Count; i++)
        {
            SidewalkTool slot = this[i];
            if (slot.IsLowRoad() == isLowRoad && !slot.IsEmpty() && (int)slot.PosX == toolX)
            {
                slot.SetUseChara(charaUniqueId);
            }
        }
    }

    // ==== choosing ====

    /// <summary>
    /// The spot of the road nearest to <paramref name="x"/>: only at or left of it for <c>LEFT</c>, at or
    /// right of it for <c>RIGHT</c>, any for another value; empty or occupied as asked, never
    /// <paramref name="ignored"/>, in front of a building only while it stands. The earlier spot wins a tie.
    /// </summary>
    public SidewalkTool? GetMostNearSidewalkTool(int x, bool isLowRoad, bool isEmpty, SidewalkTool? ignored, EnumData.CHARA_VECTOR vector)
    {
        SidewalkTool? best = null;
        int bestDistance = int.MaxValue;
        for (int i = 0; i < listObject_.Count; i++)
        {
            SidewalkTool slot = this[i];
            int slotX = (int)slot.PosX;
            if (slot == ignored || slot.IsLowRoad() != isLowRoad || slot.IsEmpty() != isEmpty || !slot.IsBuildingStanding())
            {
                continue;
            }
            if ((vector == EnumData.CHARA_VECTOR.LEFT && slotX > x) || (vector == EnumData.CHARA_VECTOR.RIGHT && slotX < x))
            {
                continue;
            }
            int distance = Math.Abs(slotX - x);
            if (distance < bestDistance)
            {
                best = slot;
                bestDistance = distance;
            }
        }
        return best;
    }

    /// <summary>Whether some empty spot on a road the kind allows can take it now (the lower road, or in front of a standing building).</summary>
    public bool IsSetEnable(SidewalkToolData.ID kind)
    {
        if (kind == SidewalkToolData.ID.MAX)
        {
            return false;
        }
        for (int i = 0; i < listObject_.Count; i++)
        {
            SidewalkTool slot = this[i];
            if (slot.IsEmpty() && slot.IsPlaceFor(kind) && slot.IsBuildingStanding())
            {
                return true;
            }
        }
        return false;
    }

    public bool IsExistSidewalkTool()
    {
        for (int i = 0; i < listObject_.Count; i++)
        {
            if (!this[i].IsEmpty())
            {
                return true;
            }
        }
        return false;
    }

    // ==== time ====

    public void ProgressWeek()
    {
        for (int i = 0; i < listObject_.Count; i++)
        {
            this[i].ProgressWeek();
        }
    }

    public void ProgressMonth()
    {
        for (int i = 0; i < listObject_.Count; i++)
        {
            this[i].ProgressMonth();
        }
    }

    // ==== bonuses of the tools standing ====

    private int _sum(Func<SidewalkToolData, int> value, bool? isLowRoad = null)
    {
        int sum = 0;
        for (int i = 0; i < listObject_.Count; i++)
        {
            SidewalkTool slot = this[i];
            if (!slot.IsEmpty() && (isLowRoad == null || slot.IsLowRoad() == isLowRoad))
            {
                sum += value(SidewalkToolData.Get(slot.SideWalkToolId));
            }
        }
        return sum;
    }

    private static readonly Func<SidewalkToolData, int> PLUS_SPEED = d => d.plusSpeed;
    private static readonly Func<SidewalkToolData, int> PLUS_PARAM_EXP = d => d.plusParamExp;
    private static readonly Func<SidewalkToolData, int> PLUS_WEIGHT = d => d.plusWeight;
    private static readonly Func<SidewalkToolData, int> PLUS_RESIDENT = d => d.PlusResidentNum;

    public int GetPlusRoadWorkRunSpeed() => _sum(PLUS_SPEED);

    public int GetPlusRoadWorkParamExp() => _sum(PLUS_PARAM_EXP);

    public int GetPlusRoadWorkWeight() => _sum(PLUS_WEIGHT);

    public int GetPlusResidentCharaNum(bool isLowRoad) => _sum(PLUS_RESIDENT, isLowRoad);

    /// <summary>What the tools add to a match's audience rate: each one's rate in ten-thousandths.</summary>
    public float GetAddAudienceRate()
    {
        float rate = 0;
        for (int i = 0; i < listObject_.Count; i++)
        {
            SidewalkTool slot = this[i];
            if (!slot.IsEmpty())
            {
                rate += SidewalkToolData.Get(slot.SideWalkToolId).addAudienceRate / 10000f;
            }
        }
        return rate;
    }
}
