using velmo.quarn.graphics;

namespace game;

public partial class Object
{
    /// <summary>
    /// Draws the object with the camera's offsets added to its position: an object at world x lies at
    /// screen x <paramref name="ofsX"/> + x cut to an integer. The base draws nothing.
    /// </summary>
    public virtual void Draw(Graphics g, int ofsX, int ofsY)
    {
    }
}
