using velmo.quarn.graphics;

namespace game;

public partial class ManagerPopup
{
    /// <summary>The live pop-ups in the order they were added, over the head-up display.</summary>
    public void Draw(Graphics g)
    {
        for (int i = 0; i < listPopups_.Count; i++)
        {
            listPopups_[i].Draw(g);
        }
    }
}
