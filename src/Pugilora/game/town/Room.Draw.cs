using velmo.quarn.graphics;

namespace game;

public partial class Room
{
    /// <summary>The present box over the room, when something is set in it.</summary>
    public virtual void Draw(Graphics g, int ofsX, int ofsY)
    {
        if (toolBase_ != null)
        {
            itemFrame_.SetPos(ofsX + leftX_ + plusX_ + 16, ofsY + TopY);
            itemFrame_.Draw(g);
        }
    }

    /// <summary>What <see cref="Draw"/> moves on, without drawing: the present box placed where it is drawn.</summary>
    public virtual void AdvanceUndrawn(int ofsX, int ofsY)
    {
        if (toolBase_ != null)
        {
            itemFrame_.SetPos(ofsX + leftX_ + plusX_ + 16, ofsY + TopY);
        }
    }
}
