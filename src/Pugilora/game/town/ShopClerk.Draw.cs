using velmo.quarn.graphics;

namespace game;

public partial class ShopClerk
{
    /// <summary>The clerk behind its desk at the owner's screen position, and its balloon while it talks.</summary>
    public void Draw(Graphics g, int x, int y)
    {
        RoomShop.DrawClerk(g, x + plusX_, y, (int)sebId_, sebFrame_, imageId_, isRight_ ? 0 : 1);
        if (talkCounter_ >= 0)
        {
            balloon_.Draw(g, x + plusX_ + 20, y + 8);
        }
    }

    /// <summary>The clerk has nothing on the building's outer wall.</summary>
    public void DrawOuter(Graphics g, int x, int y)
    {
    }
}
