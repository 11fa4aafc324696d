using velmo.quarn.graphics;

namespace game;

public partial class BuildingBath
{
    /// <summary>The bathhouse has no backdrop of its own behind its floors.</summary>
    public void DrawBg(Graphics g)
    {
    }
}
