using java.io;
using velmo.framework.world.objects;
using velmo.quarn.math;
using velmo.quarn.type;
using velmo.quarn.util;

namespace velmo.framework.world.collision;

/// <summary>
/// A collision shape of a world object. The owner copies its place, speed, rotation and scale into
/// its shapes before a test, so a shape answers for the owner's state of that step.
/// </summary>
public abstract class BoundingBase : ISerializable
{
    internal WorldObject? object_;
    internal int id_;
    internal PointF position_;
    internal PointF vector_;
    internal float rotate_;
    internal PointF scale_ = new PointF(1, 1, 1);

    protected BoundingBase(int id)
    {
        id_ = id;
    }

    public int Id => id_;

    public WorldObject? Object => object_;

    public PointF Position => position_;

    public PointF Vector => vector_;

    public float Rotate => rotate_;

    public PointF Scale => scale_;

    /// <summary>Whether this shape touches <paramref name="target"/> during a step of <paramref name="deltaTime"/>.</summary>
    public abstract Hit IsHit(BoundingBase? target, float deltaTime);

    public abstract void Serialize(OutputStream stream);

    public abstract void Deserialize(InputStream stream);

    internal void _place(WorldObject owner)
    {
        position_ = owner.Position;
        vector_ = owner.Speed;
        rotate_ = owner.Rotate;
        scale_ = owner.Scale;
    }

    // The fields every shape record starts with, in the order the save holds them.
    protected void SerializeBase(OutputStream stream)
    {
        StreamUtil.WriteInt(stream, id_);
        StreamUtil.WritePointF(stream, position_);
        StreamUtil.WritePointF(stream, vector_);
        StreamUtil.WriteFloat(stream, rotate_);
        StreamUtil.WritePointF(stream, scale_);
    }

    protected void DeserializeBase(InputStream stream)
    {
        id_ = StreamUtil.ReadInt(stream);
        position_ = StreamUtil.ReadPointF(stream);
        vector_ = StreamUtil.ReadPointF(stream);
        rotate_ = StreamUtil.ReadFloat(stream);
        scale_ = StreamUtil.ReadPointF(stream);
    }
}
