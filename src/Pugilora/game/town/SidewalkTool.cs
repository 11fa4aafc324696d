using System;
using System.Collections.Generic;
using data;
using ext.util;
using MyFormEditor;
using state;
using SL = state.SaveOrLoad;

namespace game;

/// <summary>
/// One spot on the sidewalk where the player may set a tool for some weeks: in front of a building that
/// allows them, or on the lower road by the gym. A change of tool always plays a puff of smoke first, and
/// the new tool stands (and leaves the stock) only when the smoke ends; a tool whose weeks ran out goes at
/// once, announced by its script.
/// </summary>
public partial class SidewalkTool : Object
{
    public enum STATE
    {
        EXPLOSION = 0,
        STAY = 1,
    }

    /// <summary>The touch area rises this wide and high from the spot's point.</summary>
    public const int WIDTH = 60;
    public const int HEIGHT = 50;

    private const int LOW_ROAD_ADD_Y = 12;
    private const int BUILDING_ROAD_ADD_Y = -6;

    private State<STATE> myState_ = new State<STATE>(STATE.STAY);
    private BuildingData.ID buildingId_ = BuildingData.ID.MAX;
    private int explosionAnimCounter_ = -1;
    private int remainingWeek_;
    private int usingCharaUniqueId_ = -1;
    private SidewalkToolData.ID sideWalkToolId_ = SidewalkToolData.ID.MAX;

    /// <summary>An empty spot on the lower road; a load fills it.</summary>
    public SidewalkTool()
    {
    }

    /// <summary>Weeks the tool still stands after this one.</summary>
    public int RemainingWeek
    {
        get => remainingWeek_;
        set => remainingWeek_ = value;
    }

    /// <summary>The unique id of the figure using the tool; -1 when free.</summary>
    public int UsingCharaUniqueId
    {
        get => usingCharaUniqueId_;
        set => usingCharaUniqueId_ = value;
    }

    /// <summary>The kind that takes the spot when the smoke ends; <c>MAX</c> empties it. Not saved.</summary>
    public SidewalkToolData.ID SideWalkToolIdNext { get; set; } = SidewalkToolData.ID.MAX;

    /// <summary>The tool on the spot; <c>MAX</c> when empty.</summary>
    public SidewalkToolData.ID SideWalkToolId
    {
        get => sideWalkToolId_;
        set => sideWalkToolId_ = value;
    }

    /// <summary>The building the spot stands in front of; <c>MAX</c> on the lower road.</summary>
    public BuildingData.ID BuildingId => buildingId_;

    public STATE GetState() => myState_.Get();

    /// <summary>The smoke's frame; -1 while none plays.</summary>
    public int ExplosionAnimCounter => explosionAnimCounter_;

    public bool IsLowRoad() => buildingId_ == BuildingData.ID.MAX;

    public bool IsEmpty() => sideWalkToolId_ == SidewalkToolData.ID.MAX;

    /// <summary>Stands the spot at x <paramref name="leftX"/> in front of <paramref name="buildingId"/> (<c>MAX</c>: the lower road).</summary>
    public void Init(int leftX, BuildingData.ID buildingId)
    {
        posX_ = leftX;
        buildingId_ = buildingId;
        _placeY();
    }

    // The spot keeps to its sidewalk's line, which follows the view's height.
    private void _placeY()
    {
        Ground ground = Ground.GetInstance();
        posY_ = IsLowRoad() ? ground.SideworkLowY + LOW_ROAD_ADD_Y : ground.SideworkY + BUILDING_ROAD_ADD_Y;
    }

    /// <summary>Whether the building of a spot in front of one stands; the lower road always does.</summary>
    public bool IsBuildingStanding()
    {
        if (IsLowRoad())
        {
            return true;
        }
        Building? building = ManagerBuilding.Existing?.GetBuilding(buildingId_);
        return building != null && building.FloorNum != EnumData.FLOOR_ID.MAX_ID;
    }

    public override bool Update()
    {
        _placeY();
        if (myState_.Get() != STATE.EXPLOSION)
        {
            return false;
        }
        if (myState_.IsInit(true))
        {
            explosionAnimCounter_ = 1;
        }
        else
        {
            explosionAnimCounter_++;
        }
        if (explosionAnimCounter_ >= SmokeFrames())
        {
            _endSmoke();
        }
        return false;
    }

    /// <summary>The frames of the smoke puff; 0 while the effect pack is not there, so the change is at once.</summary>
    public static int SmokeFrames() => Resource.effect?.GetMaxFrame((int)Res.RESEFFECT_SEB.DESTRUCT_SMOKE) ?? 0;

    private void _endSmoke()
    {
        explosionAnimCounter_ = -1;
        SidewalkToolData.ID next = SideWalkToolIdNext;
        // The kind stands only on a unit taken from the stock as the smoke clears: one asked for on two
        // spots at once stands on the first whose smoke ends, and the other stays empty.
        if (next == SidewalkToolData.ID.MAX || !SidewalkToolStock.GetInstance().TakeToPlace(next))
        {
            sideWalkToolId_ = SidewalkToolData.ID.MAX;
        }
        else
        {
            sideWalkToolId_ = next;
            remainingWeek_ = SidewalkToolData.Get(next).week - 1;
        }
        SideWalkToolIdNext = SidewalkToolData.ID.MAX;
        myState_.Set(STATE.STAY);
    }

    /// <summary>The smoke starts; <paramref name="kind"/> takes the spot when it ends (<c>MAX</c> removes the tool, which does not go back to stock).</summary>
    public void StartChangeTool(SidewalkToolData.ID kind)
    {
        SideWalkToolIdNext = kind;
        myState_.Set(STATE.EXPLOSION);
    }

    /// <summary>Whether the spot may take the kind being placed: only in the setting mode, only where its building stands, only on the roads the kind allows.</summary>
    public bool IsSetEnable()
    {
        if (!ITownPlay.Current.IsSidewalkToolSetting() || !IsBuildingStanding())
        {
            return false;
        }
        SidewalkToolData.ID kind = ISidewalkToolPlay.Current.SelectingSidewalkToolId;
        return kind != SidewalkToolData.ID.MAX && IsPlaceFor(kind);
    }

    /// <summary>Whether the kind may stand on this spot's road.</summary>
    public bool IsPlaceFor(SidewalkToolData.ID kind) => SidewalkToolData.Get(kind).SIDEWALK_TOOL_SETENABEL_PLACE switch
    {
        EnumData.SIDEWALK_TOOL_SETENABEL_PLACE.FRONT => IsLowRoad(),
        EnumData.SIDEWALK_TOOL_SETENABEL_PLACE.BACK => !IsLowRoad(),
        EnumData.SIDEWALK_TOOL_SETENABEL_PLACE.ALL => true,
        _ => false,
    };

    /// <summary>
    /// A tap in the 60 by 50 area over the spot. In the setting mode only a spot that may take the kind
    /// answers, and its area reaches down over the pavement it marks.
    /// </summary>
    public bool OnTouch(float x, float y, bool isSetting)
    {
        if (isSetting && !IsSetEnable())
        {
            return false;
        }
        int top = (int)posY_ - HEIGHT;
        int bottom = isSetting ? _chosenFootY() : (int)posY_;
        return MyMath.IsHit((int)posX_, top, WIDTH, bottom - top, (int)x, (int)y, 1, 1);
    }

    // Where a spot being chosen takes taps down to: in front of a building its point stands at the
    // buildings' base and the pavement it marks lies below, down to the curb; a tap there, where the
    // player sees the facility will stand, missed. The lower road's point lies under its pavement already.
    private int _chosenFootY() => IsLowRoad() ? (int)posY_ : Math.Max((int)posY_, Ground.GetInstance().CurbY);

    public void SetUseChara(int uniqueId) => usingCharaUniqueId_ = uniqueId;

    /// <summary>A week less; a tool whose weeks ran out is announced by its script and the spot is empty and free at once.</summary>
    public void ProgressWeek()
    {
        if (IsEmpty())
        {
            return;
        }
        remainingWeek_--;
        if (remainingWeek_ > 0)
        {
            return;
        }
        string name = SidewalkToolData.Get(sideWalkToolId_).name;
        sideWalkToolId_ = SidewalkToolData.ID.MAX;
        remainingWeek_ = 0;
        usingCharaUniqueId_ = -1;
        ISidewalkToolPlay.Current.AnnounceRemoval(name);
    }

    /// <summary>Whoever used the tool has gone with the month.</summary>
    public void ProgressMonth() => usingCharaUniqueId_ = -1;

    /// <summary>x, y, the smoke's frame, the state, the tool, the building, the weeks left and the user; the incoming kind is not kept.</summary>
    public override void SaveOrLoad(object stream)
    {
        base.SaveOrLoad(stream);
        SL.Set(stream, ref explosionAnimCounter_);
        myState_.SaveOrLoad(stream);
        SL.Set(stream, ref sideWalkToolId_);
        SL.Set(stream, ref buildingId_);
        SL.Set(stream, ref remainingWeek_);
        SL.Set(stream, ref usingCharaUniqueId_);
        if (SL.IsLoading(stream))
        {
            if ((uint)sideWalkToolId_ > (uint)SidewalkToolData.ID.MAX || (uint)buildingId_ > (uint)BuildingData.ID.MAX)
            {
                throw new System.IO.InvalidDataException("a saved sidewalk spot names a tool " + (int)sideWalkToolId_ + " or a building " + (int)buildingId_ + " the town does not have");
            }
            SideWalkToolIdNext = SidewalkToolData.ID.MAX;
        }
    }
}
