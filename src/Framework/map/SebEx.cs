using velmo.framework.map;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.ui;

/// <summary>
/// Draws a sprite animation for a building: a building turned away from its model's base rotation
/// shows the mirror image of the frame, one chip further right.
/// </summary>
public static class SebEx
{
    public static void Render(Seb seb, Graphics g, float x, float y, int frame, VfBuilding b, int layer) => Render(seb, g, x, y, float.NaN, frame, b, layer);

    public static void Render(Seb seb, Graphics g, float x, float y, float depth, int frame, VfBuilding b, int layer)
    {
        Rotate(b, ref x, ref frame);
        seb.RenderLayer(g, x, y, depth, frame, layer);
    }

    public static void Render(Seb seb, Graphics g, PointF pos, int frame, VfBuilding b, int layer) => Render(seb, g, pos.X, pos.Y - pos.H, float.NaN, frame, b, layer);

    public static void Render(Seb seb, Graphics g, PointF pos, float depth, int frame, VfBuilding b, int layer) => Render(seb, g, pos.X, pos.Y - pos.H, depth, frame, b, layer);

    public static void Draw(Seb seb, Graphics g, float x, float y, int frame, VfBuilding b, int layer)
    {
        Rotate(b, ref x, ref frame);
        seb.Draw(g, x, y, frame, layer);
    }

    public static void Draw(Seb seb, Graphics g, PointF pos, int frame, VfBuilding b, int layer) => Draw(seb, g, pos.X, pos.Y - pos.H, frame, b, layer);

    /// <summary>The frame and x a building's turn asks for.</summary>
    internal static void Rotate(VfBuilding b, ref float x, ref int frame)
    {
        if (b.GetRotation() == b.GetRotationBase())
        {
            return;
        }
        frame = frame <= 9999 ? frame + 10000 : frame - 10000;
        x += b.Map!.ViewMode!.ChipSize.Width;
    }
}
