using velmo.quarn.graphics;

namespace game;

// The drawing members have empty bodies so that they are placed in this file: a widget that leaves one
// out draws nothing there.
public partial interface ITownLabel
{
    /// <summary>The label at picture point (<paramref name="x"/>, <paramref name="y"/>).</summary>
    void Draw(Graphics g, int x, int y)
    {
    }
}
