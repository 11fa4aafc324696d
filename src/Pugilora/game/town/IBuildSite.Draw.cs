using velmo.quarn.graphics;

namespace game;

// The drawing members have empty bodies so that they are placed in this file: a widget that leaves one
// out draws nothing there.
public partial interface IBuildSite
{
    /// <summary>The new floor of an extension sliding up into its place.</summary>
    void Draw(Graphics g, int ofsX, int ofsY)
    {
    }

    /// <summary>The scaffolding with the carpenters, or the smoke of the completion.</summary>
    void DrawOutSider(Graphics g, int ofsX, int ofsY, int outSideAlpha)
    {
    }
}
