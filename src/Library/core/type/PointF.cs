using System;
using System.Globalization;
using java.io;
using velmo.quarn.util;
using velmo.quarn.m3d4.util3d;

namespace velmo.quarn.type
{
    /// <summary>
    /// A float point: X to the right, Y downwards, H the height above the ground plane.
    /// An empty value stands for a missing one: it prints "null", equals a missing
    /// object, tests false and refuses its own Serialize. It is a struct: a store through
    /// a copy (a property getter, a list indexer) changes only the copy.
    /// </summary>
    public struct PointF : ISerializable, IEquatable<PointF>
    {
        public float X;
        public float Y;
        public float H;
        private bool empty_;

        /// <summary>The empty value; read only, never written.</summary>
        public static readonly PointF Null = new PointF(0, 0, 0, true);

        public PointF(float x, float y, float h)
        {
            X = x;
            Y = y;
            H = h;
            empty_ = false;
        }

        internal PointF(float x, float y, float h, bool empty)
        {
            X = x;
            Y = y;
            H = h;
            empty_ = empty;
        }

        public void Set(float x, float y, float h)
        {
            X = x;
            Y = y;
            H = h;
        }

        public readonly bool IsEmpty => empty_;

        private static bool _same(in PointF a, in PointF b)
        {
            if (a.empty_ || b.empty_)
            {
                return a.empty_ && b.empty_;
            }
            return a.X == b.X && a.Y == b.Y && a.H == b.H;
        }

        public static bool operator ==(PointF a, PointF b) => _same(a, b);

        public static bool operator !=(PointF a, PointF b) => !_same(a, b);

        /// <summary>No value on the right: equal exactly when this one is empty.</summary>
        public static bool operator ==(PointF a, PointF? b) => b.HasValue ? _same(a, b.Value) : a.empty_;

        public static bool operator !=(PointF a, PointF? b) => !(a == b);

        /// <summary>Equal only to a missing object (when empty) or to a PointF; never to another type.</summary>
        public static bool operator ==(PointF a, object? b)
        {
            if (b == null)
            {
                return a.empty_;
            }
            return b is PointF t && _same(a, t);
        }

        public static bool operator !=(PointF a, object? b) => !(a == b);

        // A Point converts implicitly to PointF, but it is another type and never equal.
        public static bool operator ==(PointF a, Point b) => false;

        public static bool operator !=(PointF a, Point b) => true;

        public static bool operator true(PointF a) => !a.empty_;

        public static bool operator false(PointF a) => a.empty_;

        public static bool operator !(PointF a) => a.empty_;

        public override readonly bool Equals(object? obj) => this == obj;

        public readonly bool Equals(PointF other) => _same(this, other);

        public override readonly int GetHashCode() => empty_ ? 0 : HashCode.Combine(X, Y, H);

        private static string _text(float v) => v.ToString(CultureInfo.InvariantCulture);

        public override readonly string ToString() => empty_ ? "null" : "( X:" + _text(X) + " Y:" + _text(Y) + " H:" + _text(H) + " )";

        public readonly void Serialize(OutputStream stream)
        {
            if (empty_)
            {
                throw new NullReferenceException("PointF.Serialize : empty value");
            }
            StreamUtil.WriteFloat(stream, X);
            StreamUtil.WriteFloat(stream, Y);
            StreamUtil.WriteFloat(stream, H);
        }

        /// <summary>Reads the components in place; the emptiness flag is left as it was.</summary>
        public void Deserialize(InputStream stream)
        {
            X = StreamUtil.ReadFloat(stream);
            Y = StreamUtil.ReadFloat(stream);
            H = StreamUtil.ReadFloat(stream);
        }

        public static PointF operator +(PointF a, PointF b) => new PointF(unchecked(a.X + b.X), unchecked(a.Y + b.Y), unchecked(a.H + b.H));

        public static PointF operator +(PointF a, float s) => new PointF(unchecked(a.X + s), unchecked(a.Y + s), unchecked(a.H + s));

        public static PointF operator -(PointF a, PointF b) => new PointF(unchecked(a.X - b.X), unchecked(a.Y - b.Y), unchecked(a.H - b.H));

        public static PointF operator -(PointF a, float s) => new PointF(unchecked(a.X - s), unchecked(a.Y - s), unchecked(a.H - s));

        public static PointF operator *(PointF a, PointF b) => new PointF(unchecked(a.X * b.X), unchecked(a.Y * b.Y), unchecked(a.H * b.H));

        public static PointF operator *(PointF a, float s) => new PointF(unchecked(a.X * s), unchecked(a.Y * s), unchecked(a.H * s));

        public static PointF operator /(PointF a, PointF b) => new PointF(unchecked(a.X / b.X), unchecked(a.Y / b.Y), unchecked(a.H / b.H));

        public static PointF operator /(PointF a, float s) => new PointF(unchecked(a.X / s), unchecked(a.Y / s), unchecked(a.H / s));

        /// <summary>The emptiness flag is carried over.</summary>
        public static PointF operator ++(PointF a) => new PointF(unchecked(a.X + 1f), unchecked(a.Y + 1f), unchecked(a.H + 1f), a.empty_);

        /// <summary>The emptiness flag is carried over.</summary>
        public static PointF operator --(PointF a) => new PointF(unchecked(a.X - 1f), unchecked(a.Y - 1f), unchecked(a.H - 1f), a.empty_);

        public static PointF operator +(PointF a) => new PointF(a.X, a.Y, a.H);

        public static PointF operator -(PointF a) => new PointF(unchecked(-a.X), unchecked(-a.Y), unchecked(-a.H));

        /// <summary>X from the vector's x, Y from its z, H (the height) from its y; no vector gives the empty origin.</summary>
        public PointF(Vector3D? vec)
        {
            if (vec == null)
            {
                X = 0;
                Y = 0;
                H = 0;
                empty_ = true;
                return;
            }
            X = vec.GetX();
            Y = vec.GetZ();
            H = vec.GetY();
            empty_ = false;
        }

        /// <summary>Setting rescales X, Y and H alike; the result is not empty.</summary>
        public float Length
        {
            readonly get => FastMath.Sqrt(X * X + Y * Y);
            set
            {
                PointF n = Normalize();
                X = n.X * value;
                Y = n.Y * value;
                H = n.H * value;
                empty_ = false;
            }
        }

        public readonly float Length2 => X * X + Y * Y;

        public readonly float Cross(PointF v) => X * v.Y - Y * v.X;

        public readonly float Dot(PointF v) => X * v.X + Y * v.Y;

        public readonly PointF Normalize()
        {
            float l = FastMath.Sqrt(X * X + Y * Y);
            if (l > 0)
            {
                return new PointF(X / l, Y / l, H);
            }
            return this;
        }

    }
}
