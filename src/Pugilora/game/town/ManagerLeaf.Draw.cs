using velmo.quarn.graphics;

namespace game;

public partial class ManagerLeaf
{
    /// <summary>The pieces, after the front ground, with the objects' offsets.</summary>
    public void Draw(Graphics g, int ofsX, int ofsY)
    {
        ext.util.EnumData.SEASON season = state.ManagerTime.GetInstance().Season;
        for (int i = 0; i < listLeaf_.Count; i++)
        {
            listLeaf_[i].Draw(g, ofsX, ofsY, season);
        }
    }
}
