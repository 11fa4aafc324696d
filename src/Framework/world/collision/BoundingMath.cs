using velmo.quarn.m3d4.util3d;
using velmo.quarn.math;
using velmo.quarn.type;

namespace velmo.framework.world.collision;

/// <summary>
/// Whether two shapes touch during one step, and where and when: first the contact at the start of the
/// step (time 0), then a sweep of the relative motion over the step.
/// </summary>
public static class BoundingMath
{
    private static readonly PointF ORIGIN = new PointF(0, 0, 0);

    /// <summary>Cylinder against cylinder; the contact is taken on <paramref name="from"/>'s path.</summary>
    public static Hit IsHit(BoundingCylinder from, BoundingCylinder to, float deltaTime)
    {
        PointF d = to.position_ - from.position_;
        if (d.H > from.Height || d.H + to.Height < 0)
        {
            return new Hit(false);
        }
        PointF v = (from.vector_ - to.vector_) * deltaTime;
        float r = from.Radius + to.Radius;
        if (d.X * d.X + d.Y * d.Y < r * r)
        {
            return new Hit(from.position_ + v / 2f, 0f);
        }
        if (v.X * v.X + v.Y * v.Y > 0)
        {
            Hit h = VelmoMath.CheckHitLineCircle(ORIGIN, v, new CircleF(d, r));
            if (h.IsHit)
            {
                return new Hit(from.position_ + v * h.DeltaTime, h.DeltaTime);
            }
        }
        return new Hit(false);
    }

    /// <summary>Cylinder against polyline, segment by segment; the first segment that touches answers.</summary>
    public static Hit IsHit(BoundingCylinder from, BoundingLine to, float deltaTime)
    {
        PointF[] pts = to.lines_;
        float r = from.Radius;
        float height = from.Height;
        PointF v = (from.vector_ - to.vector_) * deltaTime;
        PointF shift = to.position_ - from.position_;
        for (int k = 0; k + 1 < pts.Length; k++)
        {
            PointF a = shift + pts[k];
            PointF b = shift + pts[k + 1];
            if ((height < a.H && height < b.H) || (a.H < 0 && b.H < 0))
            {
                continue;
            }
            var n = new PointF(b.Y - a.Y, -(b.X - a.X), 0);
            float nl2 = n.X * n.X + n.Y * n.Y;
            if (nl2 == 0)
            {
                continue;
            }
            n = n / FastMath.Sqrt(nl2);
            PointF q0 = a - n * r;
            PointF q1 = a + n * r;
            PointF q2 = b + n * r;
            PointF q3 = b - n * r;
            if (_inBand(q0, q1, q2, q3))
            {
                PointF ab = b - a;
                PointF u = ab / FastMath.Sqrt(ab.X * ab.X + ab.Y * ab.Y);
                float t = -(a.X * u.X + a.Y * u.Y);
                return new Hit(from.position_ + a + u * t, 0f);
            }
            if (a.X * a.X + a.Y * a.Y < r * r)
            {
                return new Hit(from.position_ + a / 2f, 0f);
            }
            if (b.X * b.X + b.Y * b.Y < r * r)
            {
                return new Hit(from.position_ + b / 2f, 0f);
            }
            if (v.X * v.X + v.Y * v.Y > 0)
            {
                // The earliest of the band's two sides and the two end circles: which side the path
                // meets first depends on the segment's winding, so the order of the tests must not decide.
                float vl = FastMath.Sqrt(v.X * v.X + v.Y * v.Y);
                PointF c = default;
                float best = float.PositiveInfinity;
                _earliest(VelmoMath.CheckHitLine(ORIGIN, v, q0, q3), vl, ref c, ref best);
                _earliest(VelmoMath.CheckHitLine(ORIGIN, v, q1, q2), vl, ref c, ref best);
                _earliest(VelmoMath.CheckHitLineCircle(ORIGIN, v, new CircleF(a, r)), vl, ref c, ref best);
                _earliest(VelmoMath.CheckHitLineCircle(ORIGIN, v, new CircleF(b, r)), vl, ref c, ref best);
                if (!float.IsPositiveInfinity(best))
                {
                    return new Hit(from.position_ + c, best);
                }
            }
        }
        return new Hit(false);
    }

    /// <summary>Polyline against polyline, pair of segments by pair; there is no height test between lines.</summary>
    public static Hit IsHit(BoundingLine from, BoundingLine to, float deltaTime)
    {
        PointF[] mine = from.lines_;
        PointF[] theirs = to.lines_;
        PointF v = (to.vector_ - from.vector_) * deltaTime;
        bool moving = v.X * v.X + v.Y * v.Y > 0;
        PointF shift = to.position_ - from.position_;
        for (int i = 0; i + 1 < mine.Length; i++)
        {
            PointF a = mine[i];
            PointF b = mine[i + 1];
            for (int j = 0; j + 1 < theirs.Length; j++)
            {
                PointF c = shift + theirs[j];
                PointF d = shift + theirs[j + 1];
                Hit h = VelmoMath.CheckHitLine(a, b, c, d);
                if (h.IsHit)
                {
                    return new Hit(from.position_ + h.CrossPoint, 0f);
                }
                if (!moving)
                {
                    continue;
                }
                PointF c2 = c + v;
                PointF d2 = d + v;
                h = VelmoMath.CheckHitLine(a, b, d, d2);
                if (!h.IsHit)
                {
                    h = VelmoMath.CheckHitLine(a, b, d2, c2);
                }
                if (!h.IsHit)
                {
                    h = VelmoMath.CheckHitLine(a, b, c2, c);
                }
                if (h.IsHit)
                {
                    return new Hit(from.position_ + h.CrossPoint, 1f);
                }
            }
        }
        return new Hit(false);
    }

    private static void _earliest(Hit h, float pathLength, ref PointF contact, ref float best)
    {
        if (!h.IsHit)
        {
            return;
        }
        PointF c = h.CrossPoint;
        float time = FastMath.Sqrt(c.X * c.X + c.Y * c.Y) / pathLength;
        if (time < best)
        {
            best = time;
            contact = c;
        }
    }

    // The axis (the origin) lies in the band q0..q3 when no edge's cross product turns against the first's.
    private static bool _inBand(PointF q0, PointF q1, PointF q2, PointF q3)
    {
        float s0 = q0.Cross(q1 - q0);
        return _sameSide(s0, q1.Cross(q2 - q1)) && _sameSide(s0, q2.Cross(q3 - q2)) && _sameSide(s0, q3.Cross(q0 - q3));
    }

    private static bool _sameSide(float s0, float s)
    {
        return !((s < 0 && s0 >= 0) || (s0 <= 0 && s > 0));
    }
}
