using data;
using velmo.quarn.graphics;

namespace game;

public partial class RoomShop
{
    /// <summary>The counter with its clerk and the piece on sale; nothing on a floor the shop has not built yet.</summary>
    public override void Draw(Graphics g, int ofsX, int ofsY)
    {
        if (equipmentId_ == (int)EquipmentData.ID.MAX || FloorId >= (ManagerBuilding.Existing?.GetFloorNum(BuildingData.ID.SHOP) ?? ext.util.EnumData.FLOOR_ID.F1))
        {
            return;
        }
        int x = ContentsX(ofsX), y = ofsY + TopY;
        BuildingShop.DrawRoom(g, x, y, (EquipmentData.ID)equipmentId_, counter_, sebIdChara_, isRightChara_);
        BuildingShop.DrawItem(g, (EquipmentData.ID)equipmentId_, x + 16, y + itemPlusY_ + 8);
        base.Draw(g, ofsX, ofsY);
    }

    /// <summary>A counter that draws nothing places no present box either.</summary>
    public override void AdvanceUndrawn(int ofsX, int ofsY)
    {
        if (equipmentId_ == (int)EquipmentData.ID.MAX || FloorId >= (ManagerBuilding.Existing?.GetFloorNum(BuildingData.ID.SHOP) ?? ext.util.EnumData.FLOOR_ID.F1))
        {
            return;
        }
        base.AdvanceUndrawn(ofsX, ofsY);
    }
}
