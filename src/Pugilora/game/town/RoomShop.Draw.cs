using velmo.quarn.graphics;
using static MyFormEditor.ResourceManagerExtension;

namespace game;

// The shop room's drawing of a person behind a desk, which the clerks of every building share.
public partial class RoomShop
{
    /// <summary>Clerks show from the waist up: the desk hides what lies below 30 pixels.</summary>
    public const int CLERK_CLIP_WIDTH = 200;

    public const int CLERK_CLIP_HEIGHT = 30;

    /// <summary>
    /// One layer of a building-pack sequence with <paramref name="imageId"/> in place of its picture, from
    /// 4 pixels above (<paramref name="ofsX"/>, <paramref name="ofsY"/>), mirrored when <paramref name="anchor"/>
    /// is 1, clipped to the desk's opening.
    /// </summary>
    public static void DrawClerk(Graphics g, int ofsX, int ofsY, int sebId, int sebFrame, int imageId, int anchor)
    {
        if (Resource.building == null)
        {
            return;
        }
        g.PushImageClip(ofsX, ofsY - 4, CLERK_CLIP_WIDTH, CLERK_CLIP_HEIGHT);
        Resource.building.DrawSebImg(g, ofsX, ofsY - 4, sebId, sebFrame, imageId, 0, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP,
            anchor == 1 ? Graphics.FLIP_HORIZONTAL : Graphics.FLIP_NONE, SEB_ORIGIN_KIND.CENTER);
        g.PopImageClip();
    }
}
