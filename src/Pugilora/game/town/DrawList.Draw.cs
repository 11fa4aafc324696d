using velmo.quarn.graphics;

namespace game;

public sealed partial class DrawList
{
    /// <summary>Draws the objects from <paramref name="from"/> up to, not including, <paramref name="to"/>, in list order.</summary>
    public void Draw(Graphics g, int from, int to, int ofsX, int ofsY)
    {
        for (int i = from; i < to; i++)
        {
            objects_[i].Draw(g, ofsX, ofsY);
        }
    }

    /// <summary>
    /// Draws the objects from <paramref name="from"/> on with the roadside grass among them: the grass grows on
    /// the upper sidewalk's curb (<see cref="Ground.CurbY"/>), so what stands on that sidewalk is behind it and
    /// the traffic and the lower sidewalk are in front. The grass keeps its own vertical offset
    /// (<paramref name="grassOfsY"/>); the objects after it are drawn in the night mode again.
    /// </summary>
    public void DrawAroundGrass(Graphics g, int from, Ground ground, int ofsX, int ofsY, int grassOfsY)
    {
        int curb = System.Math.Max(from, IndexInFront(ground.CurbY));
        Draw(g, from, curb, ofsX, ofsY);
        ground.DrawFront(g, ofsX, grassOfsY);
        TownRender.SetRenderModeForNight(g);
        Draw(g, curb, objects_.Count, ofsX, ofsY);
    }
}
