using velmo.quarn.type;

namespace velmo.framework.map;

/// <summary>The map's cursor: the world cursor and the cell under it.</summary>
public sealed class Cursor
{
    private readonly VfMap map_;

    public Cursor(VfMap map)
    {
        map_ = map;
    }

    public Point Point => map_.World?.Cursor ?? new Point(0, 0, 0);

    public Location Location => map_.GetCellLocation(Point.X, Point.Y, true);

    public bool IsValid => map_.CheckDataRange(Location.Xi, Location.Yi);
}
