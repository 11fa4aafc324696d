using velmo.quarn.graphics;

namespace game;

public partial class ManagerBird
{
    /// <summary>The birds with the skyline's offsets; none at night.</summary>
    public void Draw(Graphics g, int ofsX, int ofsY) => Draw(g, ofsX, ofsY, 0, listBirds_.Count);

    /// <summary>The birds from <paramref name="from"/> up to (not with) <paramref name="to"/>, in their order; none at night.</summary>
    public void Draw(Graphics g, int ofsX, int ofsY, int from, int to)
    {
        if (TownRender.IsNight())
        {
            return;
        }
        to = System.Math.Min(to, listBirds_.Count);
        for (int i = System.Math.Max(0, from); i < to; i++)
        {
            listBirds_[i].Draw(g, ofsX, ofsY);
        }
    }

    /// <summary>What <see cref="Draw(Graphics, int, int, int, int)"/> would draw, written down bird by bird.</summary>
    public void NoteDraw(PaintKey key, int ofsX, int ofsY, int from, int to)
    {
        if (TownRender.IsNight())
        {
            return;
        }
        to = System.Math.Min(to, listBirds_.Count);
        for (int i = System.Math.Max(0, from); i < to; i++)
        {
            listBirds_[i].NoteDraw(key, ofsX, ofsY);
        }
    }

    /// <summary>
    /// The first of the last birds that all fly wholly above <paramref name="top"/> (a row of the town's
    /// picture, for a street drawn <paramref name="ofsY"/> lower): nothing the ground paints after the birds
    /// reaches above its top, so those birds may be painted after the ground to the same picture. The birds
    /// before it keep their place under the ground. The count of birds when none does.
    /// </summary>
    public int FirstWhollyAbove(int ofsY, int top)
    {
        int first = listBirds_.Count;
        while (first > 0 && ofsY + listBirds_[first - 1].Y + Bird.DRAW_REACH <= top)
        {
            first--;
        }
        return first;
    }

    /// <summary>
    /// The highest row the birds before <paramref name="to"/> may reach, a bird's reach taken either way of
    /// its place, for a street drawn <paramref name="ofsY"/> lower; <see cref="int.MaxValue"/> for none.
    /// </summary>
    public int HighestReach(int ofsY, int to)
    {
        int top = int.MaxValue;
        to = System.Math.Min(to, listBirds_.Count);
        for (int i = 0; i < to; i++)
        {
            top = System.Math.Min(top, ofsY + listBirds_[i].Y - Bird.DRAW_REACH);
        }
        return top;
    }
}
