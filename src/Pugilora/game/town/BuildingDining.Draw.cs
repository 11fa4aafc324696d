using data;
using velmo.quarn.graphics;
using static MyFormEditor.ResourceManagerExtension;

namespace game;

public partial class BuildingDining
{
    /// <summary>Side of a dish's cell in the icon sheet.</summary>
    public const int ICON_CELL = 16;

    /// <summary>
    /// A dish's room: the left half of its picture, the eater at the table, then the right half over the
    /// eater; nothing for no dish.
    /// </summary>
    public static void DrawRoom(Graphics g, int x, int y, FoodData.ID foodId, int animCount, int sebIdChara, bool isRightChara)
    {
        if (foodId == FoodData.ID.MAX)
        {
            return;
        }
        FoodData food = FoodData.Get(foodId);
        var picture = Res.GetImage(food.imgId_);
        g.DrawImage(picture, x, y, 0, 0, 46, 40);
        Resource.building?.DrawSebImg(g, x + 2, y - 8, sebIdChara, animCount, (int)food.imgIdChara_, -1, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP,
            isRightChara ? Graphics.FLIP_NONE : Graphics.FLIP_HORIZONTAL, SEB_ORIGIN_KIND.CENTER);
        g.DrawImage(picture, x, y, 46, 0, 46, 40);
    }

    /// <summary>
    /// A dish's icon scaled to <paramref name="scale"/> percent of its 16-pixel cell, with steam over a hot
    /// dish at frame <paramref name="animCounter"/> (−1: the town's clock).
    /// </summary>
    public static void DrawItem(Graphics g, FoodData.ID foodId, int x, int y, int scale, int animCounter)
    {
        if (foodId == FoodData.ID.MAX)
        {
            return;
        }
        FoodData food = FoodData.Get(foodId);
        int side = scale * ICON_CELL / 100;
        g.DrawScaledImage(Res.GetImage(Res.RESGAME_IMG.FOOD_ICON), x, y, side, side, food.iconMasuX * ICON_CELL, food.iconMasuY * ICON_CELL, ICON_CELL, ICON_CELL);
        if (food.isDispYuge && Resource.effect != null)
        {
            int frame = animCounter == -1 ? RoomBath.UsingChara.AnimationCounter() : animCounter;
            Resource.effect.DrawSebImg(g, x + scale * 8 / 100, y - 2, (int)Res.RESEFFECT_SEB.SAUNA_EFFECT, frame, -1, -1, scale / 2,
                Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, Graphics.FLIP_NONE, SEB_ORIGIN_KIND.CENTER);
        }
    }

    /// <summary>An equipment's icon, as the shop draws it; the scale is not used.</summary>
    public static void DrawItem(Graphics g, EquipmentData.ID itemId, int x, int y, int scale) => BuildingShop.DrawItem(g, itemId, x, y);
}
