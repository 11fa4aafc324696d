using data;
using velmo.quarn.graphics;

namespace game;

public partial class RoomDining
{
    /// <summary>The room with its cook, then the dish being served, then the present box; nothing while no meal is set.</summary>
    public override void Draw(Graphics g, int ofsX, int ofsY)
    {
        if (foodId_ == (int)FoodData.ID.MAX)
        {
            return;
        }
        int x = ContentsX(ofsX), y = ofsY + TopY;
        BuildingDining.DrawRoom(g, x, y + 3, (FoodData.ID)foodId_, counter_, sebIdChara_, isRightChara_);
        BuildingDining.DrawItem(g, (FoodData.ID)foodId_, x + itemPlusX_ + 2, y + itemPlusY_ + 13, 100, -1);
        base.Draw(g, ofsX, ofsY);
    }

    /// <summary>A room without a meal draws nothing, its present box included.</summary>
    public override void AdvanceUndrawn(int ofsX, int ofsY)
    {
        if (foodId_ != (int)FoodData.ID.MAX)
        {
            base.AdvanceUndrawn(ofsX, ofsY);
        }
    }
}
