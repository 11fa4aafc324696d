using data;
using ext.util;

namespace game;

/// <summary>A room of the sports shop: the piece of equipment it sells and its clerk. It always has something set and shows no present box.</summary>
public partial class RoomShop : RoomServing
{
    private int equipmentId_;

    public RoomShop(EnumData.FLOOR_ID floorId, EnumData.ROOM roomId, EquipmentData.ID equipmentId) : base(BuildingData.ID.SHOP, floorId, roomId)
    {
        equipmentId_ = (int)equipmentId;
    }

    public EquipmentData.ID EquipmentId
    {
        get => (EquipmentData.ID)equipmentId_;
        set => equipmentId_ = (int)value;
    }

    public override bool IsExistTool() => true;

    protected override void OnTaken() => itemPlusX_ += 20;

    protected override void OnStay() => itemPlusX_ = 0;

    /// <summary>The equipment (int), the serving and the clerk's facing, then the base.</summary>
    public override void SaveOrLoad(object stream)
    {
        state.SaveOrLoad.Set(stream, ref equipmentId_);
        SaveServing(stream);
        if (state.SaveOrLoad.IsLoading(stream) && (equipmentId_ < 0 || equipmentId_ > (int)EquipmentData.ID.MAX))
        {
            throw new System.IO.InvalidDataException("RoomShop : a room is saved with equipment " + equipmentId_);
        }
        base.SaveOrLoad(stream);
    }
}
