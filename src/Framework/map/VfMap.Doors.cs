/*
 * Keeps the map's doors, segments between two points whose centre, reach and surrounding area
 * AddDoor works out once, and numbers them from a counter. Doors leave the list by id, by building
 * or all together, and each is marked IsDispose first. Removal leaves the counter alone, so a door
 * added later does not take over the id of one that is gone.
 */
using System.Collections.Generic;
using VelmoFramework.velmo.framework.map;
using velmo.quarn.m3d4.util3d;
using velmo.quarn.type;

namespace velmo.framework.map;

public abstract partial class VfMap
{
    private readonly List<Door> doors_ = new List<Door>();
    private long doorId_;

    public IReadOnlyList<Door> Doors => doors_;

    public long DoorId
    {
        get => doorId_;
        internal set => doorId_ = value;
    }

    public long AddDoor(VfBuilding? build, PointF p1, PointF p2, float range, string? arg)
    {
        Door door = new Door(this) { id_ = doorId_++, build_ = build, p1_ = p1, p2_ = p2, range_ = range, arg_ = arg };
        float dx = p2.X - p1.X;
        float dy = p2.Y - p1.Y;
        door.center_ = new PointF(p1.X + dx / 2, p1.Y + dy / 2, p1.H + (p2.H - p1.H) / 2);
        float len = FastMath.Sqrt(dx * dx + dy * dy);
        // The isometric view doubles x and halves y.
        float nx = -dy / len * 2;
        // p1 and p2 must lie apart, since both parts of the normal are divided by their distance.
        float ny = dx / len * 0.5f;
        // The reach is one and a half times the longer of length and range, and at least 10.
        door.radius_ = System.Math.Max(System.Math.Max(len, range) * 1.5f, 10);
        // The corners run round the outline, so the order matters. For (0, 0) to (20, 0) with
        // range 5 the normal is (0, 0.5), which gives (0, -2.5), (0, 2.5), (20, 2.5) and (20,
        // -2.5).
        door.area_[0] = new PointF(p1.X - nx * range, p1.Y - ny * range, p1.H);
        door.area_[1] = new PointF(p1.X + nx * range, p1.Y + ny * range, p1.H);
        door.area_[2] = new PointF(p2.X + nx * range, p2.Y + ny * range, p2.H);
        door.area_[3] = new PointF(p2.X - nx * range, p2.Y - ny * range, p2.H);
        doors_.Add(door);
        return door.id_;
    }

    /// <summary>Puts back a door read from a save; the counter stays past every id it has given.</summary>
    public void RestoreDoor(Door door, long nextId)
    {
        doors_.Add(door);
        doorId_ = System.Math.Max(doorId_, nextId);
    }

    public void RemoveDoor(long id)
    {
        for (int i = doors_.Count - 1; i >= 0; i--)
        {
            if (doors_[i].id_ == id)
            {
                doors_[i].IsDispose = true;
                doors_.RemoveAt(i);
                return;
            }
        }
    }

    public void RemoveDoors(VfBuilding b)
    {
        // Going backwards, RemoveAt shifts only doors already looked at, so none is skipped.
        for (int i = doors_.Count - 1; i >= 0; i--)
        {
            if (doors_[i].build_ == b)
            {
                doors_[i].IsDispose = true;
                doors_.RemoveAt(i);
            }
        }
    }

    public void ClearDoors()
    {
        foreach (Door door in doors_)
        {
            door.IsDispose = true;
        }
        doors_.Clear();
    }

    private Door? _getDoor(long id) => doors_.Find(d => d.id_ == id);

    /// <summary>The door of that id, none when there is none.</summary>
    public Door? GetDoor(long id) => _getDoor(id);

    public virtual void OnDoorEnter(world.objects.WorldObject obj, long doorId, VfBuilding? build, string? arg, PointF p1, PointF p2, int frame)
    {
    }
}
