using velmo.quarn.graphics;

namespace game;

public partial class ManagerGettingIcons
{
    /// <summary>A drawn frame of the icons: each takes its step, the arrived ones go, and the rest are drawn in list order.</summary>
    public void Draw(Graphics g, int ofsX, int ofsY)
    {
        Step();
        for (int i = 0; i < listGettingIcons_.Count; i++)
        {
            listGettingIcons_[i].Draw(g, ofsX, ofsY);
        }
    }
}
