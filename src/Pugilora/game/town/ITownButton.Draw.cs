using velmo.quarn.graphics;

namespace game;

// The drawing members have empty bodies so that they are placed in this file: a widget that leaves one
// out draws nothing there.
public partial interface ITownButton
{
    /// <summary>
    /// The button with its place at picture point (<paramref name="x"/>, <paramref name="y"/>) for this draw;
    /// the place its owner gave it stays for the touches.
    /// </summary>
    void Draw(Graphics g, int x, int y)
    {
    }

    /// <summary>Lays out the button's label in this drawing state as its draw would, drawing nothing.</summary>
    void PrepareLabel(Graphics g)
    {
    }
}
