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
}
