/*
 * Converts between cells, view positions and drawing depths. Positions are sums of ViewMode's
 * steps for one column and one row; _getCellLocation undoes that sum, and chip lookup, sub-cells,
 * Delux object depth and the cursor rest on it. ViewMode must therefore be set before these
 * conversions are called. Depth follows the y position or, in Delux mode, gives each diagonal of
 * cells a band in which small offsets order layers and objects. The touch test goes from cells to
 * outlines instead.
 */
using velmo.framework.component;
using velmo.quarn.graph;
using velmo.quarn.math;
using velmo.quarn.type;

namespace velmo.framework.map;

public abstract partial class VfMap
{
    /// <summary>The places tried, in order, for a raised cell drawn over the touched point in front of it.</summary>
    public static readonly int[][] CHECK = { new[] { 0, 1 }, new[] { 1, 0 }, new[] { 1, 1 } };

    // The touch test's polygons, shared by every call on the main thread.
    public static readonly PointF[] CheckCellTouch_tmp1 = new PointF[4];
    public static readonly PointF[] CheckCellTouch_tmp2 = new PointF[6];

    private Point _xs => ViewMode!.XStep;

    private Point _ys => ViewMode!.YStep;

    /// <summary>
    /// This is the top-left corner of the box round the cell, not its centre. With an XStep of (20,
    /// 10) and a YStep of (-20, 10), cell (2, 1) is at (20, 30) and its isometric centre at (40,
    /// 40).
    /// </summary>
    public Point GetCellPosition(int xi, int yi) => new Point(xi * _xs.X + yi * _ys.X, xi * _xs.Y + yi * _ys.Y, 0);

    public Point GetCellPosition(Location loc) => GetCellPosition(loc.Xi, loc.Yi);

    public Point GetCellCenter(int xi, int yi)
    {
        Point p = GetCellPosition(xi, yi);
        return ViewMode!.Mode switch
        {
            ViewMode.Modes.Isometric => new Point(p.X + _xs.X, p.Y + _xs.Y, 0),
            ViewMode.Modes.Diagonal => new Point(p.X + SIZE_W / 2, p.Y + SIZE_H / 2, 0),
            _ => p,
        };
    }

    public Point GetCellCenter(Location loc) => GetCellCenter(loc.Xi, loc.Yi);

    private Location _getCellLocation(float x, float y)
    {
        ViewMode view = ViewMode!;
        x += view.Offset.X;
        y += view.Offset.Y;
        float xsx = _xs.X, xsy = _xs.Y, ysx = _ys.X, ysy = _ys.Y;
        switch (view.Mode)
        {
            // Taking off the other axis's slant leaves two steps per cell when XStep and YStep
            // mirror each other in x, hence the 0.5. With steps (20, 10) and (-20, 10) and no
            // offset, (40, 40) gives a px of 2103, then 52.575 and column 2; py is 1030.5, then
            // 51.525 and row 1.
            case ViewMode.Modes.Isometric:
            {
                // The bias of 100 cells makes the truncation a floor for places before the origin.
                float px = (x + 1) - (y + 1) * ysx / ysy - xsx + xsx * 100;
                float py = (y + 1) - (x + 1) * xsy / xsx + ysy + ysy * 100;
                // Halving turns the 100 added steps into 50 cells, which must come off after the
                // cast: 49.7 becomes 49 and then -1, where casting -0.3 would give 0.
                return new Location((int)(px / xsx * 0.5f) - 50, (int)(py / ysy * 0.5f) - 50, 0);
            }
            case ViewMode.Modes.Diagonal:
            {
                // One step makes one cell here, so nothing is halved.
                float px = x - y * ysx / ysy;
                float py = y - x * xsy / xsx;
                return new Location((int)((px + xsx * 100) / xsx - 100), (int)((py + ysy * 100) / ysy - 100), 0);
            }
            default:
                return new Location(0, 0, 0);
        }
    }

    /// <summary>
    /// With touch set, the point is moved down by the floor height of each neighbour in CHECK, and
    /// the first move that lands in another cell decides. The result is the cell landed in, which
    /// need not be the neighbour that gave the height. In the 20 by 10 example, a height of 20 at
    /// (3, 2) moves (40, 40) to (40, 60) and so from cell (2, 1) to (3, 2), if the other two
    /// neighbours are flat.
    /// </summary>
    public Location GetCellLocation(float x, float y, bool touch)
    {
        Location loc = _getCellLocation(x, y);
        if (touch)
        {
            foreach (int[] check in CHECK)
            {
                int cx = loc.Xi + check[0];
                int cy = loc.Yi + check[1];
                if (!Lot[cx, cy])
                {
                    continue;
                }
                int h = GetChipFromLocation(cx, cy)?.GetFloorHeight() ?? 0;
                Location raised = _getCellLocation(x, y + h);
                if (raised.Xi != loc.Xi || raised.Yi != loc.Yi)
                {
                    return new Location(raised.Xi, raised.Yi, 0);
                }
            }
        }
        return new Location(loc.Xi, loc.Yi, 0);
    }

    public Location GetCellLocation(PointF pos, bool touch) => GetCellLocation(pos.X, pos.Y, touch);

    /// <summary>
    /// Same sums as _getCellLocation without the cast, so the fraction tells the place within the
    /// cell; the diagonal view gives whole cells only.
    /// </summary>
    public PointF GetCellLocationF(float x, float y)
    {
        ViewMode view = ViewMode!;
        float ox = x + view.Offset.X;
        float oy = y + view.Offset.Y;
        float xsx = _xs.X, xsy = _xs.Y, ysx = _ys.X, ysy = _ys.Y;
        switch (view.Mode)
        {
            case ViewMode.Modes.Isometric:
            {
                float px = (ox + 1) - (oy + 1) * ysx / ysy - xsx + xsx * 100;
                float py = (oy + 1) - (ox + 1) * xsy / xsx + ysy + ysy * 100;
                return new PointF(px / xsx * 0.5f - 50, py / ysy * 0.5f - 50, 0);
            }
            case ViewMode.Modes.Diagonal:
            {
                // Takes the raw x and y, because _getCellLocation adds the view offset itself.
                Location loc = _getCellLocation(x, y);
                return new PointF(loc.Xi, loc.Yi, 0);
            }
            default:
                return PointF.Null;
        }
    }

    public PointF GetCellLocationF(PointF pos) => GetCellLocationF(pos.X, pos.Y);

    /// <summary>
    /// Null outside the data range, which the two height methods turn into 0.
    /// </summary>
    public VfMapChip? GetChip(float x, float y)
    {
        Location loc = GetCellLocation(x, y, false);
        return CheckDataRange(loc.Xi, loc.Yi) ? GetChipFromLocation(loc.Xi, loc.Yi) : null;
    }

    public int GetFloorHeight(float x, float y) => GetChip(x, y)?.GetFloorHeight() ?? 0;

    public int GetGroundHeight(float x, float y) => GetChip(x, y)?.GetGroundHeight() ?? 0;

    // ---- sub-cells: 3 × 3 to a cell ----

    public void GetGridLocation(PointF pos, out Location loc, out Location grid)
    {
        loc = GetCellLocation(pos, false);
        Point c = GetCellPosition(loc);
        float gxs = _xs.X / 3f, gxy = _xs.Y / 3f, gys = _ys.X / 3f, gyy = _ys.Y / 3f;
        // A cell's top corner lies one XStep.X right of its box and a sub-cell's a third of that
        // right of its own box, so the first sub-cell's box starts two thirds in.
        float u = pos.X - c.X - 2 * _xs.X / 3f;
        float v = pos.Y - c.Y;
        float px = u - v * gys / gyy - gxs + gxs * 100;
        float py = gyy * 100 + gyy + (v - u * gxy / gxs);
        // The 0.0001 keeps a point on a dividing line from rounding into the sub-cell before it,
        // and the clamp holds points at the cell's rim in 0 to 2. A cell's centre comes to 51.5
        // both ways, which is sub-cell (1, 1).
        int gx = System.Math.Clamp((int)(px / gxs * 0.5f + 0.0001f) - 50, 0, 2);
        int gy = System.Math.Clamp((int)(py / gyy * 0.5f + 0.0001f) - 50, 0, 2);
        grid = new Location(gx, gy, 0);
    }

    public PointF GetGridPosition(Location loc, Location grid)
    {
        Point p = GetCellPosition(loc);
        // Undoes GetGridLocation, so the two thirds here must match the shift taken off there.
        float x = p.X + _xs.X / 3f * grid.Xi + _ys.X / 3f * grid.Yi + _xs.X / 3f * 2;
        float y = p.Y + _xs.Y / 3f * grid.Xi + _ys.Y / 3f * grid.Yi;
        return new PointF(x, y, 0);
    }

    public PointF GetGridCenter(Location loc, Location grid)
    {
        PointF p = GetGridPosition(loc, grid);
        return new PointF(p.X + _xs.X / 3f, p.Y + _xs.Y / 3f, 0);
    }

    // ---- depth: larger is nearer ----

    private float _getDepthOffset(DepthLayer layer)
    {
        bool delux = DepthMode == DepthModes.Delux;
        // Outside Delux, steps that both go down 10 give Normal 10 and Top 19, one short of the
        // cell a column and a row further on.
        return layer switch
        {
            DepthLayer.Under => -100,
            DepthLayer.Back => 0,
            DepthLayer.Normal => delux ? 2 : _ys.Y,
            DepthLayer.Top => delux ? 12 : 2 * _ys.Y - 1,
            _ => 0,
        };
    }

    /// <summary>The depth offset of a layer, for the callers that sort by it.</summary>
    public float GetDepthOffset(DepthLayer layer) => _getDepthOffset(layer);

    public float GetDepthLocation(int xi, int yi, DepthLayer layer)
    {
        float depth = DepthMode == DepthModes.Delux ? (xi + yi) * (DEPTH_CELL + 2 * DEPTH_CELL_PADDING) : GetCellPosition(xi, yi).Y;
        return depth + _getDepthOffset(layer);
    }

    public float GetDepthLocation(Location loc, DepthLayer layer) => GetDepthLocation(loc.Xi, loc.Yi, layer);

    public float GetDepthPosition(PointF pos)
    {
        if (DepthMode != DepthModes.Delux)
        {
            return pos.Y;
        }
        Location loc = GetCellLocation(pos, false);
        Point c = GetCellPosition(loc);
        // The 2 is the Normal layer's Delux offset, and 2 plus the 10 passed to Easing is the Top
        // layer's.
        return Graph.Easing(0, 10, SIZE_H, (int)(pos.Y - c.Y), 0) + 2 + (loc.Xi + loc.Yi) * (DEPTH_CELL + 2 * DEPTH_CELL_PADDING);
    }

    /// <summary>An object reaching over a wall of its cell is drawn behind the wall.</summary>
    public float GetDepthPosition(PointF pos, int radius)
    {
        if (DepthMode != DepthModes.Delux)
        {
            return pos.Y;
        }
        Location loc = GetCellLocation(pos, false);
        int band = (loc.Xi + loc.Yi) * (DEPTH_CELL + 2 * DEPTH_CELL_PADDING);
        VfMapChip? mc = CheckDataRange(loc.Xi, loc.Yi) ? GetChipFromLocation(loc.Xi, loc.Yi) : null;
        Location left = GetCellLocation(pos.X - radius, pos.Y, false);
        if (mc != null && (left.Xi != loc.Xi || left.Yi != loc.Yi) && mc.GetBorder(Dir.DOWN))
        {
            // Lies behind the cell's own Back layer at 0, yet in front of its Under layer at -100.
            return band - 4;
        }
        Location right = GetCellLocation(pos.X + radius, pos.Y, false);
        if (mc != null && (right.Xi != loc.Xi || right.Yi != loc.Yi) && mc.GetBorder(Dir.RIGHT))
        {
            return band - 4;
        }
        return GetDepthPosition(pos);
    }

    public float GetDepthPosition(float x, float y, float h) => GetDepthPosition(new PointF(x, y, h));

    // ---- touch ----

    public bool CheckCellTouch(int xi, int yi, int width, int height, float tx, float ty)
    {
        if (height <= 0)
        {
            return false;
        }
        // The margin shrinks as the zoom grows: 20 at zoom 100, 10 at 200.
        int pad = 2000 / (World?.Camera.Zoom ?? 100);
        int w = SIZE_W;
        int h = SIZE_H;
        for (int r = 0; r < height; r++)
        {
            for (int c = 0; c < width; c++)
            {
                Point p = GetCellPosition(xi + c, yi + r);
                int px = p.X;
                int py = p.Y;
                int f = (CheckDataRange(xi + c, yi + r) ? GetChipFromLocation(xi + c, yi + r) : null)?.GetFloorHeight() ?? 0;
                PointF[] poly;
                if (f > 0)
                {
                    // A raised cell is tested as a hexagon, its diamond lifted by the floor height
                    // together with the sides below it, so a touch on the front faces counts too.
                    // The shared array is refilled for each cell and must be tested before the
                    // next one.
                    poly = CheckCellTouch_tmp2;
                    poly[0] = new PointF(px + w / 2, py - pad - f, 0);
                    poly[1] = new PointF(px + w + pad, py + h / 2 - f, 0);
                    poly[2] = new PointF(px + w + pad, py + h / 2, 0);
                    poly[3] = new PointF(px + w / 2, py + h + pad, 0);
                    poly[4] = new PointF(px - pad, py + h / 2, 0);
                    poly[5] = new PointF(px - pad, py + h / 2 - f, 0);
                }
                else
                {
                    poly = CheckCellTouch_tmp1;
                    poly[0] = new PointF(px + w / 2, py - pad, 0);
                    poly[1] = new PointF(px + w + pad, py + h / 2, 0);
                    poly[2] = new PointF(px + w / 2, py + h + pad, 0);
                    poly[3] = new PointF(px - pad, py + h / 2, 0);
                }
                if (VelmoMath.IsContainPoint(poly, tx, ty))
                {
                    return true;
                }
            }
        }
        return false;
    }

    public Location GetCursorLocation()
    {
        // Without a world the cursor counts as (0, 0), which still yields a cell.
        Point cursor = World?.Cursor ?? new Point(0, 0, 0);
        return GetCellLocation(cursor.X, cursor.Y, true);
    }

    public bool CheckCursorDataRange()
    {
        Location loc = GetCursorLocation();
        return CheckDataRange(loc.Xi, loc.Yi);
    }
}
