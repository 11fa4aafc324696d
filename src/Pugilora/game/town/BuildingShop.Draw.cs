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
        if (IsBuilded && IsDrawnInView(ofsX))
        {
            DrawStockBubble(g, ofsX + PlusX + BUBBLE_X, ofsY + dictBuildingFloors_[FLOOR_ID.F1].OffsetY + BUBBLE_Y, shopItemNum_);
        }
    }

    // The bubble's point over the ground floor, and where the bubble and its count stand from it.
    private const int BUBBLE_X = 200, BUBBLE_Y = 8;
    public const int BUBBLE_LEFT = -44, BUBBLE_TOP = -30, COUNT_CENTRE_X = 53, COUNT_TOP = 11, DIGIT_WIDTH = 10;

    /// <summary>
    /// The bubble with the number of items on sale, its count centred 53 right of and 11 below the bubble's
    /// top left; nothing with none on sale. Answers where the count's first digit went (x), for the tests.
    /// </summary>
    public static int DrawStockBubble(Graphics g, int x, int y, int num)
    {
        if (num <= 0)
        {
            return int.MinValue;
        }
        int left = x + BUBBLE_LEFT, top = y + BUBBLE_TOP;
        g.SetRenderMode();
        if (Res.GetImage(Res.RESGAME_IMG.ITEMSHOP_FUKIDASHI00) is velmo.quarn.ui.Image bubble)
        {
            g.DrawImage(bubble, left, top);
        }
        int digits = _digits(num);
        int first = CountLeft(left, num);
        int place = 1;
        for (int i = 1; i < digits; i++)
        {
            place *= 10;
        }
        for (int i = 0; i < digits; i++, place /= 10)
        {
            Resource.num?.DrawSeb(g, first + i * DIGIT_WIDTH, top + COUNT_TOP, (int)Res.RESNUM_SEB.NUM_10X12_G, num / place % 10);
        }
        return first;
    }

    /// <summary>Where the first digit of <paramref name="num"/> stands in a bubble whose left edge is <paramref name="bubbleLeft"/>: the digits centred on 53.</summary>
    public static int CountLeft(int bubbleLeft, int num) => bubbleLeft + COUNT_CENTRE_X - _digits(num) * DIGIT_WIDTH / 2;

    private static int _digits(int num)
    {
        int digits = 1;
        for (int n = num; n >= 10; n /= 10)
        {
            digits++;
        }
        return digits;
    }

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
