using velmo.quarn.graphics;

namespace game;

// The drawing members have empty bodies so that they are placed in this file: a widget that leaves one
// out draws nothing there.
public partial interface ITownButton
{
    void SetPos(int x, int y);

    void Draw(Graphics g)
    {
    }

    /// <summary>Lays out the button's label in this drawing state as its draw would, drawing nothing.</summary>
    void PrepareLabel(Graphics g)
    {
    }

    /// <summary>The top left of the button's square at rest where it was last placed, in the picture's pixels.</summary>
    int DrawnLeft => 0;

    int DrawnTop => 0;
}
