using System.Collections.Generic;
using data;
using ext.util;
using state;

namespace game;

/// <summary>
/// One of the 24 rooms of a building (8 floors by 3 places): where it stands, the queue of characters
/// waiting for it, the thing set in it with that thing's tool state, and the present box over it.
/// </summary>
/// <remarks>
/// The building lays the rooms out and keeps them for the whole play; the kinds (gym, dining, shop,
/// laboratory, bath) say what is set in them. The base has nothing set.
/// </remarks>
public partial class Room
{
    /// <summary>From a room's left edge to its contents, for most kinds.</summary>
    public const int PLUS_X = 44;

    private List<int> listWaitingCharaUniqueId_;

    /// <summary>Offset of the room's contents from its left edge.</summary>
    protected int plusX_;

    /// <summary>The room's left edge in world x.</summary>
    protected int leftX_;

    /// <summary>What the table says of the thing set in the room; null when nothing is set.</summary>
    protected ToolBase? toolBase_;

    /// <summary>The present box over the room.</summary>
    protected ItemFrameSub itemFrame_;

    public Room(BuildingData.ID buildingId, EnumData.FLOOR_ID floorId, EnumData.ROOM roomId)
    {
        listWaitingCharaUniqueId_ = new List<int>();
        plusX_ = PLUS_X;
        itemFrame_ = new ItemFrameSub();
        itemFrame_.Init();
        BuildingId = buildingId;
        FloorId = floorId;
        RoomId = roomId;
    }

    /// <summary>The unique ids of the characters queuing for the room, oldest first.</summary>
    public List<int> ListWaitingCharaUniqueId => listWaitingCharaUniqueId_;

    /// <summary>Reading gives the x of the room's contents; writing sets the room's left edge.</summary>
    public int LeftX
    {
        get => plusX_ + leftX_;
        set => leftX_ = value;
    }

    /// <summary>The room's top in world y.</summary>
    public int TopY { get; set; }

    public BuildingData.ID BuildingId { get; set; }

    public EnumData.FLOOR_ID FloorId { get; set; }

    public EnumData.ROOM RoomId { get; set; }

    public ItemFrameSub ItemFrame => itemFrame_;

    /// <summary>Where a figure of <paramref name="sex"/> stands in the room; the bath answers per side.</summary>
    public virtual int GetLeftX(EnumData.SEX sex) => plusX_ + leftX_;

    /// <summary>One frame; every kind ends with the present box's step so that a full box always hands its item over.</summary>
    public virtual void Update()
    {
        itemFrame_.Update();
    }

    /// <summary>Whether something usable is set in the room.</summary>
    public virtual bool IsExistTool() => false;

    /// <summary>The waiting list (count and ids), then the present box.</summary>
    public virtual void SaveOrLoad(object stream)
    {
        listWaitingCharaUniqueId_ = state.SaveOrLoad.Set(stream, listWaitingCharaUniqueId_);
        itemFrame_.SaveOrLoad(stream);
    }

    /// <summary>The clerk or cook starts serving; the base has nobody.</summary>
    public virtual void RequestMotion()
    {
    }

    /// <summary>What the room puts into the town's depth-sorted draw list (the dining tables).</summary>
    public virtual void AddDrawList(List<Object> listObjects)
    {
    }

    /// <summary>Whether the serving has ended; the base never serves.</summary>
    public virtual bool IsEndMotion() => false;

    /// <summary>The play's record of the thing set in the room (its level, stock and discovery); null when nothing is set.</summary>
    public virtual ToolRecord? GetTool() => null;

    /// <summary>A user finished with the room: the present box fills by the tool's rate plus <paramref name="plusGettingItemRateInUseTool"/>.</summary>
    public void UsedTool(bool isBoxer, int plusGettingItemRateInUseTool)
    {
        if (toolBase_ != null)
        {
            itemFrame_.UsedTool(isBoxer, plusGettingItemRateInUseTool + toolBase_.GetingItemRateInUseTool);
        }
    }

    /// <summary>The month's end: the present box draws its next item from the tool and keeps its fill.</summary>
    public void ProgressMonth()
    {
        itemFrame_.ProgressMonth(toolBase_);
    }
}
