using velmo.quarn.graphics;

namespace game;

public partial interface IPresentBoxView
{
    /// <summary>Draws what it was last shown.</summary>
    void Draw(Graphics g)
    {
    }
}
