/*
 * Collects light in two buffers between BeginUpdate and EndUpdate, then writes the result into the
 * map's chips. BeginUpdate sizes and resets the buffers, the setters and AddPointLight change
 * them, and EndUpdate mixes them for the cells of the update area. Border lines must be added
 * before the lights they should block, because AddPointLight tests the lines known at that moment.
 * Surface colours belong to cells, while point colours belong to cell corners, so one cell blends
 * up to four of them. Trace is a separate distance walk with its own static queue, shared by the
 * instances.
 */
using System.Collections.Generic;
using velmo.framework.map.data;
using velmo.quarn.graph;
using velmo.quarn.math;
using velmo.quarn.type;

namespace velmo.framework.map;

/// <summary>
/// Lights a map's cells: a default surface colour, explicit colours, point lights with a radius and
/// border lines that block them, written into the cells when an update ends.
/// </summary>
public sealed class LightMap
{
    private const string NOT_UPDATING = "BeginUpdate を呼び出してください";

    /// <summary>One colour summed while lighting; its channels leave 0..255 until it is read.</summary>
    public sealed class ColorElement
    {
        public int a;
        public int r;
        public int g;
        public int b;

        public void Set(int r, int g, int b) => Set(r, g, b, 255);

        public void Set(int r, int g, int b, int a)
        {
            this.r = r;
            this.g = g;
            this.b = b;
            this.a = a;
        }

        public void Set(ColorElement color) => Set(color.r, color.g, color.b, color.a);

        /// <summary>
        /// Without an alpha the element becomes opaque, whereas the overload with one sums the
        /// alpha too.
        /// </summary>
        public void Add(int r, int g, int b)
        {
            this.r += r;
            this.g += g;
            this.b += b;
            a = 255;
        }

        public void Add(int r, int g, int b, int a)
        {
            this.r += r;
            this.g += g;
            this.b += b;
            this.a += a;
        }

        /// <summary>The colour as ARGB, the element clamped to it.</summary>
        public int GetArgbColor()
        {
            // The clamped values are stored back, so later additions start from them: r at 300
            // reads as 255, and adding -50 afterwards gives 205.
            a = _clamp(a);
            r = _clamp(r);
            g = _clamp(g);
            b = _clamp(b);
            return a << 24 | r << 16 | g << 8 | b;
        }

        public override string ToString() => "ARGB(" + a + "," + r + "," + g + "," + b + ")";
    }

    private readonly VfMap map_;
    private bool beginUpdate_;
    private Rect updateArea_;
    /// <summary>
    /// Indexed [yi][xi], row first, like the point buffer.
    /// </summary>
    private ColorElement[][]? surfaceBuffer_;
    /// <summary>
    /// An element holds the light at a cell's own corner; the cell's other corners are the elements
    /// at xi + 1 and yi + 1.
    /// </summary>
    private ColorElement[][]? pointBuffer_;
    private int defaultColor_;
    private List<Point[]> borderLines_ = new List<Point[]>();

    /// <summary>
    /// Scratch indexed by model id and refilled by AddBorderLines; _marked has meaning only after
    /// that.
    /// </summary>
    private static bool[]? modelBorderList_;
    private static int[][]? traceMap_;
    /// <summary>
    /// Entries are {xi, yi, distance} and are reused between walks. Only those below traceLength_
    /// belong to the current one, and traceIndex_ is the next to be read.
    /// </summary>
    private static readonly List<int[]> traceQueue_ = new List<int[]>();
    private static int traceIndex_;
    private static int traceLength_;

    public LightMap(VfMap map)
    {
        map_ = map;
    }

    public IReadOnlyList<Point[]> BorderLines => borderLines_;

    public ColorElement[][] UpdatingSurfaceColor => beginUpdate_ ? surfaceBuffer_! : throw new System.InvalidOperationException(NOT_UPDATING);

    public ColorElement[][] UpdatingPointColor => beginUpdate_ ? pointBuffer_! : throw new System.InvalidOperationException(NOT_UPDATING);

    public void BeginUpdate(int defaultSurfaceColor) => BeginUpdate(new Rect(0, 0, map_.GetWidthNum(), map_.GetHeightNum()), defaultSurfaceColor);

    public void BeginUpdate(Rect area, int defaultSurfaceColor)
    {
        int w = map_.GetWidthNum();
        int h = map_.GetHeightNum();
        // Buffers of the right size are kept, since making them costs two objects a cell. The h >
        // 0 test avoids asking an empty map for its first row.
        if (surfaceBuffer_ == null || surfaceBuffer_.Length != h || (h > 0 && surfaceBuffer_[0].Length != w))
        {
            surfaceBuffer_ = _buffer(w, h);
            pointBuffer_ = _buffer(w, h);
        }
        defaultColor_ = defaultSurfaceColor;
        (int red, int green, int blue) = _rgb(defaultSurfaceColor);
        // The reset reaches one cell past the area up and left only: those cells' corners are the area's too.
        for (int yi = System.Math.Max(area.Y - 1, 0); yi <= System.Math.Min(area.Y + area.Height - 1, h - 1); yi++)
        {
            for (int xi = System.Math.Max(area.X - 1, 0); xi <= System.Math.Min(area.X + area.Width - 1, w - 1); xi++)
            {
                surfaceBuffer_[yi][xi].Set(red, green, blue);
                // Corners start black, not at the default colour, because EndUpdate adds the
                // default itself.
                pointBuffer_![yi][xi].Set(0, 0, 0);
            }
        }
        // A new list instead of clearing the old one, so a list taken earlier from BorderLines
        // keeps its lines.
        borderLines_ = new List<Point[]>();
        updateArea_ = area;
        beginUpdate_ = true;
    }

    private static ColorElement[][] _buffer(int w, int h)
    {
        ColorElement[][] rows = new ColorElement[h][];
        for (int y = 0; y < h; y++)
        {
            rows[y] = new ColorElement[w];
            for (int x = 0; x < w; x++)
            {
                rows[y][x] = new ColorElement();
            }
        }
        return rows;
    }

    private static (int R, int G, int B) _rgb(int color) => ((color >> 16) & 0xFF, (color >> 8) & 0xFF, color & 0xFF);

    private static int _clamp(int v) => v < 0 ? 0 : v > 255 ? 255 : v;

    /// <summary>
    /// Needs buffers made by an earlier BeginUpdate and a cell inside the map, as the index is used
    /// directly.
    /// </summary>
    public void SetSurfaceColor(int xi, int yi, int r, int g, int b) => surfaceBuffer_![yi][xi].Set(r, g, b);

    public void SetSurfaceColor(int xi, int yi, int color)
    {
        (int r, int g, int b) = _rgb(color);
        SetSurfaceColor(xi, yi, r, g, b);
    }

    /// <summary>
    /// Sets the cell's four corners, replacing light gathered there, so that their average is this
    /// colour. Neighbours share the corners: after r = 200 on cell (5,7), cell (6,7) finds two of
    /// its four corners at 200 and, if the others are black, averages 100.
    /// </summary>
    public void SetPointColor(int xi, int yi, int r, int g, int b)
    {
        for (int dy = 0; dy <= 1; dy++)
        {
            for (int dx = 0; dx <= 1; dx++)
            {
                if (map_.CheckDataRange(xi + dx, yi + dy))
                {
                    pointBuffer_![yi + dy][xi + dx].Set(r, g, b);
                }
            }
        }
    }

    public void SetPointColor(int xi, int yi, int color)
    {
        (int r, int g, int b) = _rgb(color);
        SetPointColor(xi, yi, r, g, b);
    }

    /// <summary>
    /// The ends are map positions in pixels, as a light's position is, not cell indices.
    /// </summary>
    public void AddBorderLine(Point p1, Point p2) => borderLines_.Add(new[] { p1, p2 });

    /// <summary>Blocking segments along the cell borders of the given models inside the update area.</summary>
    public void AddBorderLines(int[] models)
    {
        // The mark array is as long as the model table, so it is remade only when that count
        // changes.
        int count = ModelCore.Data(map_.Folder).Count;
        if (modelBorderList_ == null || modelBorderList_.Length != count)
        {
            modelBorderList_ = new bool[count];
        }
        // Marks left by the last call would otherwise let its models block light again.
        System.Array.Clear(modelBorderList_);
        foreach (int id in models)
        {
            // Ids outside the table are passed over, so a list may hold -1.
            if (id >= 0 && id < count)
            {
                modelBorderList_[id] = true;
            }
        }
        int w = map_.GetWidthNum();
        int h = map_.GetHeightNum();
        Rect area = updateArea_;
        // The scan goes one cell past the area on both sides, held inside the map. With X = 4,
        // Width = 3 and a map 20 wide, x0 is 3 and x1 is 7.
        int x0 = System.Math.Max(area.X - 1, 0);
        int x1 = System.Math.Min(System.Math.Min(area.X + area.Width - 1, w - 1) + 1, w - 1);
        int y0 = System.Math.Max(area.Y - 1, 0);
        int y1 = System.Math.Min(System.Math.Min(area.Y + area.Height - 1, h - 1) + 1, h - 1);
        int step = map_.ViewMode!.XStep.X;
        // The first pass goes down each column and joins neighbouring qualifying cells into one
        // segment, which leaves fewer lines for _blocked to test.
        for (int xi = x0; xi <= x1; xi++)
        {
            Point? open = null;
            for (int yi = y0; yi <= y1; yi++)
            {
                VfMapChip mc = map_.GetMapchip(xi, yi);
                // An edge blocks when this cell has the border and a marked model, or when the
                // cell on its other side is marked; for that cell the model alone decides.
                bool qualifies = (mc.BorderLeft && _marked(mc.ModelId)) || (xi - 1 >= 0 && _marked(map_.GetMapchip(xi - 1, yi).ModelId));
                Point here = new Point(mc.X + step - 2, mc.Y - 1, 0);
                if (qualifies)
                {
                    // Only the first cell of a run sets the start. If cells 3 to 5 qualify and 6
                    // does not, one segment runs from the corner of 3 to the corner of 6.
                    open ??= here;
                    // No cell follows to close the run here, so its end is worked out from the
                    // position one cell further.
                    if (yi == y1)
                    {
                        Point end = map_.GetCellPosition(xi, y1 + 1);
                        AddBorderLine(open.Value, new Point(end.X + step - 2, end.Y - 1, 0));
                        open = null;
                    }
                }
                else if (open != null)
                {
                    AddBorderLine(open.Value, here);
                    open = null;
                }
            }
        }
        // The second pass does the same along rows, for the edge shared with yi - 1. Its points
        // are shifted by +2 in x where the first pass used -2.
        for (int yi = y0; yi <= y1; yi++)
        {
            Point? open = null;
            for (int xi = x0; xi <= x1; xi++)
            {
                VfMapChip mc = map_.GetMapchip(xi, yi);
                bool qualifies = (mc.BorderRight && _marked(mc.ModelId)) || (yi - 1 >= 0 && _marked(map_.GetMapchip(xi, yi - 1).ModelId));
                Point here = new Point(mc.X + step + 2, mc.Y - 1, 0);
                if (qualifies)
                {
                    open ??= here;
                    if (xi == x1)
                    {
                        Point end = map_.GetCellPosition(x1 + 1, yi);
                        AddBorderLine(open.Value, new Point(end.X + step + 2, end.Y - 1, 0));
                        open = null;
                    }
                }
                else if (open != null)
                {
                    AddBorderLine(open.Value, here);
                    open = null;
                }
            }
        }
    }

    /// <summary>
    /// An id of -1 or beyond the table counts as unmarked.
    /// </summary>
    private static bool _marked(int modelId) => modelId >= 0 && modelId < modelBorderList_!.Length && modelBorderList_[modelId];

    public void AddPointLight(Point pos, int color, int radius)
    {
        (int r, int g, int b) = _rgb(color);
        AddPointLight(pos, r, g, b, radius);
    }

    public void AddPointLight(Point pos, int r, int g, int b, int radius)
    {
        int w = map_.GetWidthNum();
        int h = map_.GetHeightNum();
        // The cells straight above and below the light at this distance give the lowest and
        // highest indices on both axes; the three steps are a margin beyond the radius.
        int reach = radius + 3 * map_.ViewMode!.YStep.Y;
        Location top = map_.GetCellLocation(pos.X, pos.Y - reach, false);
        Location bottom = map_.GetCellLocation(pos.X, pos.Y + reach, false);
        // The map must have at least one cell, since Clamp throws when its upper bound is below
        // its lower one.
        int x0 = System.Math.Clamp(top.Xi, 0, w - 1);
        int y0 = System.Math.Clamp(top.Yi, 0, h - 1);
        int x1 = System.Math.Clamp(bottom.Xi, 0, w - 1);
        int y1 = System.Math.Clamp(bottom.Yi, 0, h - 1);
        Rect area = updateArea_;
        int right = area.X + area.Width;
        int lower = area.Y + area.Height;
        // A light whose box misses the area, widened by one cell, changes nothing that EndUpdate
        // reads.
        if (x1 < area.X - 1 || x0 >= right + 1 || y1 < area.Y - 1 || y0 >= lower + 1)
        {
            return;
        }
        if (traceMap_ == null || traceMap_.Length != h || (h > 0 && traceMap_[0].Length != w))
        {
            traceMap_ = new int[h][];
            for (int y = 0; y < h; y++)
            {
                traceMap_[y] = new int[w];
            }
        }
        for (int y = y0; y <= y1; y++)
        {
            for (int x = x0; x <= x1; x++)
            {
                traceMap_[y][x] = -1;
            }
        }
        int step = map_.ViewMode.XStep.X;
        for (int yi = y0; yi <= y1; yi++)
        {
            for (int xi = x0; xi <= x1; xi++)
            {
                // The extra cell to the right and below is kept, because EndUpdate reads those
                // corners for the area's last column and row.
                if (xi < area.X - 1 || xi >= right + 1 || yi < area.Y - 1 || yi >= lower + 1)
                {
                    continue;
                }
                Point p = map_.GetCellPosition(xi, yi);
                // The distance is measured from the cell's corner, one x step in from the chip's
                // position, not from its centre.
                int lx = p.X + step;
                int ly = p.Y;
                int d2 = (lx - pos.X) * (lx - pos.X) + (ly - pos.Y) * (ly - pos.Y);
                // Comparing squares avoids a root for corners out of reach. The limit is
                // exclusive: with radius 50, an offset of (30,40) gives 2500 and gets no light.
                // The lines are tested only for corners within the radius.
                if (d2 >= radius * radius || _blocked(lx, ly, pos))
                {
                    continue;
                }
                int percent = (int)Graph.Easing(100f, 0f, radius - step / 2, (float)System.Math.Sqrt(d2) - step / 2, 40f);
                ColorElement corner = pointBuffer_![yi][xi];
                corner.a = 255;
                // Lights add up without a limit here and are clipped at the end. The division
                // drops the fraction: 50 percent of 255 adds 127.
                corner.r += percent * r / 100;
                corner.g += percent * g / 100;
                corner.b += percent * b / 100;
            }
        }
    }

    private bool _blocked(int x, int y, Point pos)
    {
        foreach (Point[] line in borderLines_)
        {
            // The corner is dark when its straight line to the light crosses any segment.
            if (VelmoMath.CheckHitLine(x, y, pos.X, pos.Y, line[0].X, line[0].Y, line[1].X, line[1].Y, null))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>A breadth-first walk from a cell writing each reached cell's distance, held back by cell borders.</summary>
    public void Trace(int[][] check, int xi, int yi, int max)
    {
        traceIndex_ = 0;
        traceLength_ = 0;
        // The start is queued without a check and must lie inside the array. Cells to be reached
        // must hold -1 beforehand; any other value keeps the walk out.
        AddTraceQueue(xi, yi, 0);
        while (traceIndex_ < traceLength_)
        {
            int[] e = traceQueue_[traceIndex_++];
            int x = e[0];
            int y = e[1];
            int d = e[2];
            // The distance is written when the cell is taken from the queue, so a cell reached
            // from two neighbours may be queued twice.
            check[y][x] = d;
            // The limit is exclusive: a max of 3 writes distances 0, 1 and 2. The start is written
            // even with a max of 0.
            if (d + 1 >= max)
            {
                continue;
            }
            VfMapChip mc = map_.GetMapchip(x, y);
            for (int dir = 0; dir < Dir.END; dir++)
            {
                int nx = x + Dir.CELL_OFFSET[dir][0];
                int ny = y + Dir.CELL_OFFSET[dir][1];
                // The border is asked of the cell being left, not of the one being entered.
                if (ny >= 0 && ny < check.Length && nx >= 0 && nx < check[ny].Length && check[ny][nx] == -1 && !mc.GetBorder(dir))
                {
                    AddTraceQueue(nx, ny, d + 1);
                }
            }
        }
    }

    public void AddTraceQueue(int xi, int yi, int d)
    {
        // The list grows only when the used entries fill it; otherwise an old array is
        // overwritten.
        if (traceLength_ == traceQueue_.Count)
        {
            traceQueue_.Add(new int[3]);
        }
        int[] e = traceQueue_[traceLength_++];
        e[0] = xi;
        e[1] = yi;
        e[2] = d;
    }

    /// <summary>Writes the area's colours into its cells and ends the update.</summary>
    public void EndUpdate()
    {
        if (!beginUpdate_)
        {
            return;
        }
        (int red, int green, int blue) = _rgb(defaultColor_);
        Rect area = updateArea_;
        for (int yi = area.Y; yi < area.Y + area.Height; yi++)
        {
            for (int xi = area.X; xi < area.X + area.Width; xi++)
            {
                // The area may reach over the map's edge, so cells there are passed over.
                if (!map_.CheckDataRange(xi, yi) || map_.GetChipFromLocation(xi, yi) is not VfMapChip mc)
                {
                    continue;
                }
                // Averages the corners inside the map: four as a rule, two on the last row or
                // column, one in the last cell. The cell's own corner is in range, so n is at
                // least 1.
                int sr = 0, sg = 0, sb = 0, n = 0;
                for (int dy = 0; dy <= 1; dy++)
                {
                    for (int dx = 0; dx <= 1; dx++)
                    {
                        if (map_.CheckDataRange(xi + dx, yi + dy))
                        {
                            ColorElement c = pointBuffer_![yi + dy][xi + dx];
                            sr += c.r;
                            sg += c.g;
                            sb += c.b;
                            n++;
                        }
                    }
                }
                ColorElement surface = surfaceBuffer_![yi][xi];
                // The alpha of 0 leaves the surface's own alpha as it was set.
                surface.Add(sr / n, sg / n, sb / n, 0);
                mc.SurfaceColor = surface.GetArgbColor();
                ColorElement point = pointBuffer_![yi][xi];
                // The point colour takes the cell's own corner alone, without averaging, on top of
                // the default colour. Each channel is clipped, so 200 + 100 gives 255 and does not
                // spill into the next one.
                mc.PointColor = 255 << 24 | _clamp(point.r + red) << 16 | _clamp(point.g + green) << 8 | _clamp(point.b + blue);
            }
        }
        beginUpdate_ = false;
    }
}
