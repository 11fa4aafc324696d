using velmo.quarn.graphics;

namespace game;

public partial class ManagerGettingIcons
{
    /// <summary>The icons in flight drawn in list order where their steps left them.</summary>
    public void Draw(Graphics g, int ofsX, int ofsY)
    {
        for (int i = 0; i < listGettingIcons_.Count; i++)
        {
            listGettingIcons_[i].Draw(g, ofsX, ofsY);
        }
    }

    /// <summary>
    /// The screen boxes the icons in flight cover where a draw now would show them, in list order, written
    /// into <paramref name="boxes"/> as far as it holds them; how many there are, which may be more.
    /// </summary>
    public int GetBoxes(int ofsX, int ofsY, System.Span<(int X, int Y, int Width, int Height)> boxes)
    {
        int n = 0;
        for (int i = 0; i < listGettingIcons_.Count; i++)
        {
            if (listGettingIcons_[i].TryGetBox(ofsX, ofsY, out int x, out int y, out int w, out int h))
            {
                if (n < boxes.Length)
                {
                    boxes[n] = (x, y, w, h);
                }
                n++;
            }
        }
        return n;
    }
}
