using velmo.framework.world.objects;
using velmo.quarn.math;

namespace velmo.framework.world.collision;

/// <summary>One contact found between a shape of one object and a shape of another.</summary>
public class Collision
{
    internal Hit hit_;
    internal BoundingBase? from_;
    internal BoundingBase? to_;

    public Collision()
    {
    }

    public Collision(Hit hit, BoundingBase from, BoundingBase to)
    {
        hit_ = hit;
        from_ = from;
        to_ = to;
    }

    public Hit Hit => hit_;

    public BoundingBase? From => from_;

    public BoundingBase? To => to_;

    public WorldObject? FromObject => from_?.Object;

    public WorldObject? ToObject => to_?.Object;
}
