using velmo.quarn.graphics;

namespace game;

public partial class ManagerBird
{
    /// <summary>The birds with the skyline's offsets; none at night.</summary>
    public void Draw(Graphics g, int ofsX, int ofsY)
    {
        if (TownRender.IsNight())
        {
            return;
        }
        for (int i = 0; i < listBirds_.Count; i++)
        {
            listBirds_[i].Draw(g, ofsX, ofsY);
        }
    }
}
