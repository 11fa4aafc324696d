using System;
using java.io;
using velmo.quarn.math;
using velmo.quarn.type;
using velmo.quarn.util;

namespace velmo.framework.world.collision;

/// <summary>An open polyline on the ground plane, its points relative to the owner's place.</summary>
public class BoundingLine : BoundingBase
{
    internal PointF[] lines_ = Array.Empty<PointF>();

    public BoundingLine(int id)
        : base(id)
    {
    }

    public PointF[] Lines
    {
        get => lines_;
        set => lines_ = value;
    }

    public override Hit IsHit(BoundingBase? target, float deltaTime)
    {
        return target switch
        {
            // The cylinder is the moving side, so motion and contact are taken from it.
            BoundingCylinder c => BoundingMath.IsHit(c, this, deltaTime),
            BoundingLine l => BoundingMath.IsHit(this, l, deltaTime),
            _ => new Hit(false),
        };
    }

    public override void Serialize(OutputStream stream)
    {
        SerializeBase(stream);
        StreamUtil.WriteInt(stream, lines_.Length);
        foreach (PointF p in lines_)
        {
            StreamUtil.WritePointF(stream, p);
        }
    }

    public override void Deserialize(InputStream stream)
    {
        DeserializeBase(stream);
        // A point is three floats.
        int n = StreamUtil.ReadCount(stream, int.MaxValue, 12, "BoundingLine : point count");
        var points = new PointF[n];
        for (int i = 0; i < n; i++)
        {
            points[i] = StreamUtil.ReadPointF(stream);
        }
        lines_ = points;
    }
}
