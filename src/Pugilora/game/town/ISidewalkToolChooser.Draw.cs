using velmo.quarn.graphics;

namespace game;

public partial interface ISidewalkToolChooser
{
    /// <summary>Its finger over the tool it points at, with the town camera's offset.</summary>
    void Draw(Graphics g, int ofx, int ofy)
    {
    }
}
