using velmo.quarn.graphics;
using static MyFormEditor.ResourceManagerExtension;

namespace game;

public partial class Door
{
    /// <summary>The door's picture in the opening sequence at the frame reached, its centre 3 pixels left of x.</summary>
    public virtual void Draw(Graphics g, float x, int y)
    {
        Resource.building?.DrawSebImg(g, (int)x - 3, y, (int)Res.RESBUILDING_SEB.DOOR_OPEN, frameCounter_, (int)imgDoor_, 0, 100,
            Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, Graphics.FLIP_NONE, SEB_ORIGIN_KIND.CENTER);
    }
}
