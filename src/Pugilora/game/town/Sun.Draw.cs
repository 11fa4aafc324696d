using System;
using MyFormEditor;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using SEASON = ext.util.EnumData.SEASON;

namespace game;

public partial class Sun
{
    private const int YELLOW = unchecked((int)0xFFFFFF00);
    private const int WHITE = unchecked((int)0xFFFFFFFF);
    private const int BLUE = unchecked((int)0xFF0000FF);

    /// <summary>The sun (or the moon) centred on its place; the pre-rendered sky draws it without the camera's y.</summary>
    public void Draw(Graphics g, SEASON seasonId, bool isStaticRender)
    {
        UpdatePosition(seasonId, isStaticRender);
        Image? image = Res.GetImage(ImageOf(seasonId, TownRender.IsNight()));
        if (image == null)
        {
            return;
        }
        int y = isStaticRender ? sunY_ : sunY_ + Camera.GetInstance(Camera.FORM_ID.GAME).CamY;
        g.DrawImage(image, sunX_ - image.Width / 2, y - image.Height / 2);
    }

    /// <summary>
    /// The rows of the town picture <see cref="Draw"/> covers with its camera's y, the sun placed as it would
    /// place it; none (bottom not below top) without its picture.
    /// </summary>
    public (int top, int bottom) Rows(SEASON seasonId)
    {
        UpdatePosition(seasonId, false);
        Image? image = Res.GetImage(ImageOf(seasonId, TownRender.IsNight()));
        if (image == null)
        {
            return (0, 0);
        }
        int top = sunY_ + Camera.GetInstance(Camera.FORM_ID.GAME).CamY - image.Height / 2;
        return (top, top + image.Height);
    }

    /// <summary>Five faint discs strung from the sun through the view's centre and beyond, added over the town.</summary>
    public void DrawLensFlare(Graphics g, SEASON seasonId, int ofsY)
    {
        game.ITownHost host = game.ITownHost.Required;
        float scale = Camera.GetInstance(Camera.FORM_ID.GAME).Scale;
        if (!TryGetLensFlare(seasonId, ofsY, scale, host.GetGameWidth(), host.GetGameHeight(), out int cx, out int cy, out int dx, out int dy))
        {
            return;
        }
        g.SetRenderMode(Graphics.OP_ADD, seasonId == SEASON.SUMMER ? 32 : 16, 255);
        if (!flareValid_ || (cx, cy, dx, dy) != flareAt_)
        {
            _placeFlare(cx, cy, dx, dy);
        }
        for (int i = 0; i < FLARE_DISCS; i++)
        {
            g.SetColor(FLARE_COLORS[i]);
            g.FillFan(flareCenters_[2 * i], flareCenters_[2 * i + 1], flareRings_[i], FLARE_CORNERS[i].Count);
        }
        g.SetRenderMode();
    }

    // The flare's five discs: colour, where along the line from the view's centre to the sun (as a
    // fraction of the offset, worked in whole pixels), radius and corners.
    private const int FLARE_DISCS = 5;
    private static readonly int[] FLARE_COLORS = { YELLOW, WHITE, WHITE, YELLOW, BLUE };
    private static readonly int[] FLARE_RADII = { 8, 8, 16, 24, 32 };

    // A disc is the same fan of triangles as MyMath.DrawCircle without a turn, its corners' sines and
    // cosines worked out once for the two corner counts the flare uses instead of every paint.
    private static readonly DiscCorners CORNERS_24 = new DiscCorners(24);
    private static readonly DiscCorners CORNERS_6 = new DiscCorners(6);
    private static readonly DiscCorners[] FLARE_CORNERS = { CORNERS_24, CORNERS_24, CORNERS_24, CORNERS_6, CORNERS_24 };

    // The discs' corners for the flare's last place: the sun and the view stand still for long spells.
    private (int, int, int, int) flareAt_;
    private bool flareValid_;
    private readonly float[] flareCenters_ = new float[2 * FLARE_DISCS];
    private readonly float[][] flareRings_ = _rings();

    private static float[][] _rings()
    {
        var rings = new float[FLARE_DISCS][];
        for (int i = 0; i < FLARE_DISCS; i++) rings[i] = new float[2 * (FLARE_CORNERS[i].Count + 1)];
        return rings;
    }

    private void _placeFlare(int cx, int cy, int dx, int dy)
    {
        _disc(0, cx + dx / 8, cy + dy / 8);
        _disc(1, cx - dx / 4, cy - dy / 4);
        _disc(2, cx - dx / 8, cy - dy / 8);
        _disc(3, cx - dx / 2, cy - dy / 2);
        _disc(4, cx - (dx / 3) * 2, cy - (dy / 3) * 2);
        flareAt_ = (cx, cy, dx, dy);
        flareValid_ = true;
    }

    private void _disc(int i, int x, int y)
    {
        flareCenters_[2 * i] = x;
        flareCenters_[2 * i + 1] = y;
        FLARE_CORNERS[i].FillRing(flareRings_[i], x, y, FLARE_RADII[i]);
    }

    /// <summary>The corners of a fan of <c>n</c> triangles about a centre, as unit offsets.</summary>
    internal sealed class DiscCorners
    {
        // Index i + 1 holds the corner i; index 0 the one before corner 0.
        private readonly double[] sin_;
        private readonly double[] cos_;

        public int Count { get; }

        public DiscCorners(int n)
        {
            Count = n;
            sin_ = new double[n + 1];
            cos_ = new double[n + 1];
            double a = 2 * Math.PI / n;
            for (int i = -1; i < n; i++)
            {
                // The same sums as the circle drawer's, so each corner is the same float.
                double angle = a * i + 0f;
                sin_[i + 1] = Math.Sin(angle);
                cos_[i + 1] = Math.Cos(angle);
            }
        }

        /// <summary>Writes the corner before corner 0, then the <see cref="Count"/> corners, as x, y pairs.</summary>
        public void FillRing(float[] ring, float centerX, float centerY, float radius)
        {
            for (int i = 0; i <= Count; i++)
            {
                ring[2 * i] = (float)(centerX + sin_[i] * radius);
                ring[2 * i + 1] = (float)(centerY + cos_[i] * radius);
            }
        }

        /// <summary>Writes the <see cref="Count"/> triangles (corner, the corner before, centre) as x, y pairs.</summary>
        public void Fill(float[] points, float centerX, float centerY, float radius)
        {
            for (int i = 0; i < Count; i++)
            {
                int o = i * 6;
                points[o] = (float)(centerX + sin_[i + 1] * radius);
                points[o + 1] = (float)(centerY + cos_[i + 1] * radius);
                points[o + 2] = (float)(centerX + sin_[i] * radius);
                points[o + 3] = (float)(centerY + cos_[i] * radius);
                points[o + 4] = centerX;
                points[o + 5] = centerY;
            }
        }
    }
}
