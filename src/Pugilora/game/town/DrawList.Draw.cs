using velmo.quarn.graphics;

namespace game;

public sealed partial class DrawList
{
    /// <summary>Draws the objects from <paramref name="from"/> up to, not including, <paramref name="to"/>, in list order.</summary>
    public void Draw(Graphics g, int from, int to, int ofsX, int ofsY)
    {
        for (int i = from; i < to; i++)
        {
            objects_[i].Draw(g, ofsX, ofsY);
        }
    }
}
