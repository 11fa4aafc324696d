using velmo.quarn.graphics;

namespace game;

public partial interface IStockBubble
{
    /// <summary>Draws the bubble where it was placed, unless its count is 0.</summary>
    void Draw(Graphics g)
    {
    }
}
