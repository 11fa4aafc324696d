/*
 * Holds one cylinder as a collision shape and passes each hit test to the BoundingMath overload
 * for the other shape. Those overloads take only the radius and height from the cylinder; place
 * and motion come from the inherited position_ and vector_, so X, Y and H matter only to the
 * accessors and the stream.
 */
using java.io;
using velmo.quarn.math;
using velmo.quarn.type;
using velmo.quarn.util;

namespace velmo.framework.world.collision;

/// <summary>A vertical cylinder standing on its base circle; the hit tests put its axis at the owner's place.</summary>
public class BoundingCylinder : BoundingBase
{
    internal CylinderF cylinder_;

    public BoundingCylinder(int id)
        : base(id)
    {
    }

    public CylinderF Cylinder
    {
        get => cylinder_;
        set => cylinder_ = value;
    }

    public float X => cylinder_.X;

    public float Y => cylinder_.Y;

    public float H => cylinder_.H;

    public float Radius => cylinder_.Radius;

    public float Height => cylinder_.Height;

    public override Hit IsHit(BoundingBase? target, float deltaTime)
    {
        // A null target, like any other shape, falls to the last arm and gives no hit.
        return target switch
        {
            BoundingCylinder c => BoundingMath.IsHit(this, c, deltaTime),
            BoundingLine l => BoundingMath.IsHit(this, l, deltaTime),
            _ => new Hit(false),
        };
    }

    public override void Serialize(OutputStream stream)
    {
        SerializeBase(stream);
        // Deserialize takes these values back through one ReadCylinderF call, so their order must
        // stay the one it reads.
        StreamUtil.WriteFloat(stream, cylinder_.X);
        StreamUtil.WriteFloat(stream, cylinder_.Y);
        StreamUtil.WriteFloat(stream, cylinder_.H);
        StreamUtil.WriteFloat(stream, cylinder_.Radius);
        StreamUtil.WriteFloat(stream, cylinder_.Height);
    }

    public override void Deserialize(InputStream stream)
    {
        DeserializeBase(stream);
        cylinder_ = StreamUtil.ReadCylinderF(stream);
    }
}
