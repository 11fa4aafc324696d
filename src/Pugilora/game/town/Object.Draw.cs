using velmo.quarn.graphics;

namespace game;

public partial class Object
{
    // The draw list's bookkeeping of one sort (which paint appended the object, whether it is placed yet);
    // nothing else reads it and it is never saved. The marks count per list, so they hold with the list that set them.
    internal DrawList? drawOwner_;
    internal long drawMark_;

    /// <summary>
    /// Draws the object with the camera's offsets added to its position: an object at world x lies at
    /// screen x <paramref name="ofsX"/> + x cut to an integer. The base draws nothing.
    /// </summary>
    public virtual void Draw(Graphics g, int ofsX, int ofsY)
    {
    }
}
