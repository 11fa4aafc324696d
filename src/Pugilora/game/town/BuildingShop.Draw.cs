using data;
using velmo.quarn.graphics;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;

namespace game;

public partial class BuildingShop
{
    /// <summary>
    /// The building, each floor's clerk at its counter, and the frame over the counter while the item shop has
    /// something to sell; nothing of it out of view.
    /// </summary>
    public override void Draw(Graphics g, int ofsX, int ofsY)
    {
        base.Draw(g, ofsX, ofsY);
        if (!IsBuilded || !IsDrawnInView(ofsX))
        {
            return;
        }
        IBuildingFloor[] floors = _floorsNow;
        for (int k = 0; k < floors.Length; k++)
        {
            IBuildingFloor floor = _floorAt(floors, k);
            if (floor.FloorId == IBuildingFloor.FLOOR_ID.ROOF || !clerks_.TryGetValue((FLOOR_ID)k, out ShopClerk? clerk))
            {
                continue;
            }
            int lift = floor.FloorId == IBuildingFloor.FLOOR_ID.ENTRANCE ? 1 : 0;
            clerk.Draw(g, floor.OffsetX + ofsX + PlusX, ofsY + floor.OffsetY - lift);
        }
        if (shopItemNum_ > 0 && !ITownPlay.Current.IsSidewalkToolSetting())
        {
            DrawSelectFrame(g, ofsX + PlusX + 170, ofsY + dictBuildingFloors_[FLOOR_ID.F1].OffsetY, 48);
        }
    }

    /// <summary>The outer view, and over it the bubble with the number of items on sale.</summary>
    public override void DrawOuter(Graphics g, int ofsX, int ofsY)
    {
        base.DrawOuter(g, ofsX, ofsY);
        if (IsBuilded && IsDrawnInView(ofsX) && (bubble_ ??= IStockBubble.Make?.Invoke()) is { } bubble)
        {
            bubble.Show(ofsX + PlusX + BUBBLE_X + BUBBLE_LEFT, ofsY + dictBuildingFloors_[FLOOR_ID.F1].OffsetY + BUBBLE_Y + BUBBLE_TOP, shopItemNum_);
            bubble.Draw(g);
        }
    }

    // Made with the shop's first paint, when the town screens registered how.
    private IStockBubble? bubble_;

    // The bubble's point over the ground floor, and where the bubble's top left stands from it.
    private const int BUBBLE_X = 200, BUBBLE_Y = 8, BUBBLE_LEFT = -44, BUBBLE_TOP = -30;

    /// <summary>A shop room draws nothing of its own: its clerk stands at the counter.</summary>
    public static void DrawRoom(Graphics g, int x, int y, EquipmentData.ID equipmentId, int animCount, int sebIdChara, bool isRightChara)
    {
    }

    /// <summary>The equipment's icon at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public static void DrawItem(Graphics g, EquipmentData.ID equipmentId, int x, int y)
    {
        if (equipmentId == EquipmentData.ID.MAX || Resource.game == null)
        {
            return;
        }
        Resource.game.DrawSeb(g, x, y, (int)Res.RESGAME_SEB.EQUIP_ICON, EquipmentData.Get(equipmentId).frameIdIcon);
    }
}
