/*
 * Answers position questions about the map and sets its visible range. Pixel points are turned
 * into grid locations by GetCellLocation and read from floor 0, with null for places outside the
 * grid, while objects come from World. The SetViewRange overloads all end by filling viewRange_
 * and viewPadding_ and calling ApplyViewRange.
 */
using System.Collections.Generic;
using velmo.framework.world.objects;
using velmo.quarn.m3d4.util3d;
using velmo.quarn.type;

namespace velmo.framework.map;

public partial class VfMap<Stage, Floor, MapChip, Building, ChipModel>
{
    public MapChip? GetCell(float x, float y, bool touch)
    {
        Location loc = GetCellLocation(x, y, touch);
        return loc.Xi < 0 || loc.Yi < 0 || loc.Xi >= Width || loc.Yi >= Height ? null : (MapChip?)floors_[0].Mapchips[loc.Yi][loc.Xi];
    }

    public MapChip? GetCell(PointF pos, bool touch) => GetCell(pos.X, pos.Y, touch);

    /// <summary>The cell under a point, the point first cut to whole pixels.</summary>
    public MapChip? GetMapChip(float x, float y)
    {
        // The casts cut towards zero, so -0.5 becomes pixel 0.
        Location loc = GetCellLocation((int)x, (int)y, false);
        return GetMapChipFromLocation(loc.Xi, loc.Yi);
    }

    public MapChip? GetMapChipFromLocation(int xi, int yi) => CheckDataRange(xi, yi) ? (MapChip?)floors_[0].Mapchips[yi][xi] : null;

    public VfBuilding? GetBuilding(float x, float y) => GetMapChip(x, y)?.Building;

    public VfBuilding? GetBuildingFromLocation(int xi, int yi) => GetMapChipFromLocation(xi, yi)?.Building;

    public bool CheckLot(int xi, int yi) => Lot[xi, yi];

    public WorldObject? GetObject(long id) => World?.GetObject(id);

    /// <summary>The object of an id as a <typeparamref name="T"/>; an object of another type is a caller error.</summary>
    public T? GetObject<T>(long id) where T : class
    {
        WorldObject? o = GetObject(id);
        // A wrong type throws InvalidCastException, while a missing object or World gives null.
        return o == null ? null : (T)(object)o;
    }

    public T? GetObject<T>() where T : class => World?.GetObject<T>();

    public T[] GetObjects<T>() where T : class => World?.GetObjects<T>() ?? System.Array.Empty<T>();

    /// <summary>The grid direction a vector points to on the map, -1 for none.</summary>
    public override int GetDirect(float vx, float vy)
    {
        if (vx == 0 && vy == 0)
        {
            return -1;
        }
        // Undoes the slant of the grid: p measures the part along xi and q the part along yi, and
        // the larger one wins. With XStep (16, 8), the vector (16, 8) gives p 32, q 0 and RIGHT,
        // and (-16, 8) gives p 0, q 16 and DOWN. Both parts of the step must be non-zero. A tie
        // gives UP.
        Point step = ViewMode!.XStep;
        float p = vx + step.X * vy / step.Y;
        float q = vy - step.Y * vx / step.X;
        float ap = System.Math.Abs(p);
        float aq = System.Math.Abs(q);
        if (ap > aq)
        {
            return p < 0 ? Dir.LEFT : Dir.RIGHT;
        }
        if (ap < aq)
        {
            return q < 0 ? Dir.UP : Dir.DOWN;
        }
        return Dir.UP;
    }

    /// <summary>The frames a walk of some steps takes at a speed in pixels a frame.</summary>
    public int GetMoveFrames(int distance, float speed)
    {
        Point step = ViewMode!.XStep;
        float length = FastMath.Sqrt(step.X * step.X + step.Y * step.Y);
        // The cut to whole frames comes last: step length 5, speed 2 and distance 3 give 7.5, so
        // 7. The speed must not be 0.
        return (int)(length / speed * distance);
    }

    /// <summary>
    /// Four corner cells are enough, since pixel positions change linearly with xi and yi; the - 1
    /// keeps them inside the lot.
    /// </summary>
    public void SetViewRange(MapLot lot, Padding padding)
    {
        Rect r = lot.Range;
        List<MapChip> corners = new List<MapChip>
        {
            (MapChip)GetMapchip(r.X, r.Y),
            (MapChip)GetMapchip(r.X, r.Y + r.Height - 1),
            (MapChip)GetMapchip(r.X + r.Width - 1, r.Y),
            (MapChip)GetMapchip(r.X + r.Width - 1, r.Y + r.Height - 1),
        };
        SetViewRange(corners, padding);
    }

    /// <summary>
    /// Needs at least one cell, or the extremes keep their start values. Cells from 100 to 164
    /// across, with padding 10 left and 20 right, give x 90 and width 94.
    /// </summary>
    public void SetViewRange(List<MapChip> mapchips, Padding padding)
    {
        int minX = int.MaxValue;
        int minY = int.MaxValue;
        int maxX = int.MinValue;
        int maxY = int.MinValue;
        foreach (MapChip mc in mapchips)
        {
            minX = System.Math.Min(minX, mc.X);
            minY = System.Math.Min(minY, mc.Y);
            maxX = System.Math.Max(maxX, mc.X + SIZE_W);
            maxY = System.Math.Max(maxY, mc.Y + SIZE_H);
        }
        viewPadding_ = padding;
        viewRange_ = new Rect(minX - padding.Left, minY - padding.Top, maxX - minX + padding.Left + padding.Right, maxY - minY + padding.Top + padding.Bottom);
        ApplyViewRange();
    }

    public void SetViewRange(int x, int y, int width, int height)
    {
        // Drops the padding left by an earlier range made from cells.
        viewPadding_ = Padding.Null;
        viewRange_ = new Rect(x, y, width, height);
        ApplyViewRange();
    }

    /// <summary>The map's own step, then every building's, in list order.</summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        foreach (Building b in buildings_)
        {
            b.Update();
        }
    }
}
