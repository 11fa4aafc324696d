/*
 * Cuts an agent's picture into vertical strips, each with its own depth, so that a wall or a
 * neighbouring cell can cover one side of the picture and not the other. The forms taking a radius
 * or a sprite frame build a rectangle relative to the foot point and pass through _partitions to
 * the RectF form, which does the work. That form compares the cells under the left edge, the foot
 * point and the right edge, cuts the left side first, then the right, and gives what remains the
 * agent's own depth.
 */
using System;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.map.objects;

public partial class MapObject
{
    // A picture splits into at most three strips: past a left side, past a right side, and the rest.
    public const int RENDER_PARTITION_MAX = 3;

    private const int PICTURE_HEIGHT = 50;
    /// <summary>
    /// Widens the clip past the picture on all four sides; the cells are still looked up at the
    /// unwidened edges.
    /// </summary>
    private const int STRIP_MARGIN = 100;

    /// <summary>
    /// Overwritten by each call of the array-returning forms, which is why _partitions hands out a
    /// copy.
    /// </summary>
    private readonly RenderPartition[] partitionScratch_ = new RenderPartition[RENDER_PARTITION_MAX];

    /// <summary>The strips of a picture 2 × radius wide and 50 high standing on the agent's foot point.</summary>
    public RenderPartition[] GetRenderPartition(int radius) => _partitions(new RectF(-radius, -PICTURE_HEIGHT, 2 * radius, PICTURE_HEIGHT));

    /// <summary>The strips of a frame of a sprite animation drawn on the agent's foot point.</summary>
    public RenderPartition[] GetRenderPartition(Seb seb, int frame)
    {
        Rect rc = seb.GetPixelRect(frame);
        return _partitions(new RectF(rc.X, rc.Y, rc.Width, rc.Height));
    }

    /// <summary>
    /// The strips of a picture rectangle relative to the foot point, written into <paramref name="into"/>
    /// (at least <see cref="RENDER_PARTITION_MAX"/> long); gives their number. Drawing every frame, this
    /// form allocates nothing.
    /// </summary>
    public int GetRenderPartition(RectF rc, RenderPartition[] into)
    {
        VfMap map = Map;
        Location l = map.GetCellLocation(Position.X + rc.Left, Position.Y, false);
        Location c = map.GetCellLocation(Position.X, Position.Y, false);
        Location r = map.GetCellLocation(Position.X + rc.Right, Position.Y, false);
        VfMapChip? lc = map.CheckDataRange(l.Xi, l.Yi) ? map.GetChipFromLocation(l.Xi, l.Yi) : null;
        VfMapChip? cc = map.CheckDataRange(c.Xi, c.Yi) ? map.GetChipFromLocation(c.Xi, c.Yi) : null;
        VfMapChip? rcell = map.CheckDataRange(r.Xi, r.Yi) ? map.GetChipFromLocation(r.Xi, r.Yi) : null;
        float left = rc.X + Position.X;
        float right = left + rc.Width;
        // With Position.Y 300, no height or floor and a rectangle from -50 to 0, top becomes 150
        // and bottom 400: the picture's 250 to 300 plus the margin at both ends.
        float top = rc.Y + (Position.Y - Position.H - GetFloorHeight()) - STRIP_MARGIN;
        float bottom = top + rc.Height + 2 * STRIP_MARGIN;
        // From here on u and v bound the part no strip has taken yet; each cut moves one of them.
        float u = left - STRIP_MARGIN;
        float v = right + STRIP_MARGIN;
        int n = 0;
        // Without all three chips there are no borders to compare, so one strip takes the whole
        // picture.
        if (lc == null || cc == null || rcell == null)
        {
            into[n++] = new RenderPartition(GetDepth(), u, top, v, bottom);
            return n;
        }
        float pC = map.GetCellPosition(c.Xi, c.Yi).X;
        float pR = map.GetCellPosition(c.Xi + 1, c.Yi - 1).X;
        float wallDepth = cc.GetDepth(VfMap.DepthLayer.Normal) - 1;
        float cx = map.GetCellCenter(c.Xi, c.Yi).X;
        VfBuilding? home = cc.Building;
        // A side is left uncut when its edge stands in the same building as the foot point; a null
        // building never counts as shared.
        if (home == null || home != lc.Building)
        {
            // A wall lies between the two cells, so the cut falls on the cell's edge. At x 500
            // with radius 20, u starts at 380; if pC is 490, the strip runs from 380 to 490 and u
            // becomes 490.
            if ((_at(l, c.Xi - 1, c.Yi) && !cc.GetBorder(Dir.LEFT) && lc.GetBorder(Dir.DOWN)) || (_at(l, c.Xi - 1, c.Yi + 1) && lc.GetBorder(Dir.UP)))
            {
                into[n++] = new RenderPartition(wallDepth, u, top, pC, bottom);
                u = pC;
            }
            else if (_at(l, c.Xi, c.Yi + 1) && !cc.GetBorder(Dir.DOWN))
            {
                // No wall on this way, so the strip takes the depth of the ground under the left
                // edge; if the picture misses the cell's centre, it takes the full width and
                // nothing remains.
                float d = map.GetDepthPosition(left, Position.Y, Position.H);
                if (left <= cx && cx <= right)
                {
                    into[n++] = new RenderPartition(d, u, top, cx, bottom);
                    u = cx;
                }
                else
                {
                    into[n++] = new RenderPartition(d, u, top, v, bottom);
                    u = v;
                }
            }
            if (v <= u)
            {
                return n;
            }
        }
        if (home == null || home != rcell.Building)
        {
            // The same tests mirrored: Xi and Yi trade places, and the cut takes from what the
            // left side has left over.
            if ((_at(r, c.Xi, c.Yi - 1) && !cc.GetBorder(Dir.UP) && rcell.GetBorder(Dir.RIGHT)) || (_at(r, c.Xi + 1, c.Yi - 1) && rcell.GetBorder(Dir.LEFT)))
            {
                into[n++] = new RenderPartition(wallDepth, pR, top, v, bottom);
                v = pR;
            }
            else if (_at(r, c.Xi + 1, c.Yi) && !cc.GetBorder(Dir.RIGHT))
            {
                float d = map.GetDepthPosition(right, Position.Y, Position.H);
                if (left <= cx && cx <= right)
                {
                    into[n++] = new RenderPartition(d, cx, top, v, bottom);
                    v = cx;
                }
                else
                {
                    into[n++] = new RenderPartition(d, u, top, v, bottom);
                    u = v;
                }
            }
            if (u >= v)
            {
                return n;
            }
        }
        // Cuts at cx from both sides make u equal v and have already returned with two strips.
        if (u < v)
        {
            into[n++] = new RenderPartition(GetDepth(), u, top, v, bottom);
        }
        return n;
    }

    private RenderPartition[] _partitions(RectF rc)
    {
        int n = GetRenderPartition(rc, partitionScratch_);
        RenderPartition[] result = new RenderPartition[n];
        Array.Copy(partitionScratch_, result, n);
        return result;
    }

    private static bool _at(Location loc, int xi, int yi) => loc.Xi == xi && loc.Yi == yi;
}
