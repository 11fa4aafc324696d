using System.Collections.Generic;
using data;
using ext.util;
using state;

namespace game;

/// <summary>A room of the dining hall: the meal set in it, its cook and the table that joins the town's depth order.</summary>
public partial class RoomDining : RoomServing
{
    private int foodId_ = (int)FoodData.ID.MAX;
    private readonly DiningTable table_ = new DiningTable();

    public RoomDining(EnumData.FLOOR_ID floorId, EnumData.ROOM roomId) : base(BuildingData.ID.DINING, floorId, roomId)
    {
    }

    /// <summary>The meal set; a change refreshes its tool state and the present box draws anew.</summary>
    public FoodData.ID FoodId
    {
        get => (FoodData.ID)foodId_;
        set
        {
            if ((int)value == foodId_)
            {
                return;
            }
            foodId_ = (int)value;
            UpdateBase();
            itemFrame_.SetItem(toolBase_);
        }
    }

    public DiningTable Table => table_;

    private void UpdateBase() => toolBase_ = foodId_ >= 0 && foodId_ < (int)FoodData.ID.MAX ? FoodData.Get((FoodData.ID)foodId_).ToolBase : null;

    public override bool IsExistTool() => foodId_ != (int)FoodData.ID.MAX;

    public override ToolRecord? GetTool() => toolBase_ != null ? ToolRecords.Of((FoodData.ID)foodId_) : null;

    protected override void OnTaken()
    {
        itemPlusX_ += 20;
        itemPlusY_ += 6;
    }

    protected override void OnStay()
    {
        itemPlusX_ = 0;
        itemPlusY_ = 0;
    }

    /// <summary>The table stands at the room's contents, its depth 46 below the room's top on the ground floor and 43 above it.</summary>
    public override void AddDrawList(List<Object> listObjects)
    {
        table_.PosX = plusX_ + leftX_;
        table_.PosY = TopY + (FloorId == EnumData.FLOOR_ID.F1 ? 46 : 43);
        listObjects.Add(table_);
    }

    /// <summary>The meal (int), the serving and the cook's facing, then the base after the tool state is refreshed.</summary>
    public override void SaveOrLoad(object stream)
    {
        state.SaveOrLoad.Set(stream, ref foodId_);
        SaveServing(stream);
        if (state.SaveOrLoad.IsLoading(stream) && (foodId_ < 0 || foodId_ > (int)FoodData.ID.MAX))
        {
            throw new System.IO.InvalidDataException("RoomDining : a room is saved with meal " + foodId_);
        }
        UpdateBase();
        base.SaveOrLoad(stream);
    }
}
