using System;
using System.Globalization;
using java.io;
using velmo.quarn.util;
using velmo.quarn.m3d4.util3d;

namespace velmo.quarn.type
{
    /// <summary>
    /// An integer point: X to the right, Y downwards, H the height above the ground plane.
    /// An empty value stands for a missing one: it prints "null", equals a missing
    /// object, tests false and refuses its own Serialize. It is a struct: a store through
    /// a copy (a property getter, a list indexer) changes only the copy.
    /// </summary>
    public struct Point : ISerializable, IEquatable<Point>
    {
        public int X;
        public int Y;
        public int H;
        private bool empty_;

        /// <summary>The empty value; read only, never written.</summary>
        public static readonly Point Null = new Point(0, 0, 0, true);

        public Point(int x, int y, int h)
        {
            X = x;
            Y = y;
            H = h;
            empty_ = false;
        }

        internal Point(int x, int y, int h, bool empty)
        {
            X = x;
            Y = y;
            H = h;
            empty_ = empty;
        }

        public void Set(int x, int y, int h)
        {
            X = x;
            Y = y;
            H = h;
        }

        public readonly bool IsEmpty => empty_;

        private static bool _same(in Point a, in Point b)
        {
            if (a.empty_ || b.empty_)
            {
                return a.empty_ && b.empty_;
            }
            return a.X == b.X && a.Y == b.Y && a.H == b.H;
        }

        public static bool operator ==(Point a, Point b) => _same(a, b);

        public static bool operator !=(Point a, Point b) => !_same(a, b);

        /// <summary>No value on the right: equal exactly when this one is empty.</summary>
        public static bool operator ==(Point a, Point? b) => b.HasValue ? _same(a, b.Value) : a.empty_;

        public static bool operator !=(Point a, Point? b) => !(a == b);

        /// <summary>Equal only to a missing object (when empty) or to a Point; never to another type.</summary>
        public static bool operator ==(Point a, object? b)
        {
            if (b == null)
            {
                return a.empty_;
            }
            return b is Point t && _same(a, t);
        }

        public static bool operator !=(Point a, object? b) => !(a == b);

        // A Location converts implicitly to Point, but it is another type and never equal.
        public static bool operator ==(Point a, Location b) => false;

        public static bool operator !=(Point a, Location b) => true;

        public static bool operator true(Point a) => !a.empty_;

        public static bool operator false(Point a) => a.empty_;

        public static bool operator !(Point a) => a.empty_;

        public override readonly bool Equals(object? obj) => this == obj;

        public readonly bool Equals(Point other) => _same(this, other);

        public override readonly int GetHashCode() => empty_ ? 0 : HashCode.Combine(X, Y, H);

        private static string _text(int v) => v.ToString(CultureInfo.InvariantCulture);

        public override readonly string ToString() => empty_ ? "null" : "( X:" + _text(X) + " Y:" + _text(Y) + " H:" + _text(H) + " )";

        public readonly void Serialize(OutputStream stream)
        {
            if (empty_)
            {
                throw new NullReferenceException("Point.Serialize : empty value");
            }
            StreamUtil.WriteInt(stream, X);
            StreamUtil.WriteInt(stream, Y);
            StreamUtil.WriteInt(stream, H);
        }

        /// <summary>Reads the components in place; the emptiness flag is left as it was.</summary>
        public void Deserialize(InputStream stream)
        {
            X = StreamUtil.ReadInt(stream);
            Y = StreamUtil.ReadInt(stream);
            H = StreamUtil.ReadInt(stream);
        }

        public static Point operator +(Point a, Point b) => new Point(unchecked(a.X + b.X), unchecked(a.Y + b.Y), unchecked(a.H + b.H));

        public static Point operator +(Point a, int s) => new Point(unchecked(a.X + s), unchecked(a.Y + s), unchecked(a.H + s));

        public static Point operator -(Point a, Point b) => new Point(unchecked(a.X - b.X), unchecked(a.Y - b.Y), unchecked(a.H - b.H));

        public static Point operator -(Point a, int s) => new Point(unchecked(a.X - s), unchecked(a.Y - s), unchecked(a.H - s));

        public static Point operator *(Point a, Point b) => new Point(unchecked(a.X * b.X), unchecked(a.Y * b.Y), unchecked(a.H * b.H));

        public static Point operator *(Point a, int s) => new Point(unchecked(a.X * s), unchecked(a.Y * s), unchecked(a.H * s));

        public static Point operator /(Point a, Point b) => new Point(unchecked(a.X / b.X), unchecked(a.Y / b.Y), unchecked(a.H / b.H));

        public static Point operator /(Point a, int s) => new Point(unchecked(a.X / s), unchecked(a.Y / s), unchecked(a.H / s));

        /// <summary>The emptiness flag is carried over.</summary>
        public static Point operator ++(Point a) => new Point(unchecked(a.X + 1), unchecked(a.Y + 1), unchecked(a.H + 1), a.empty_);

        /// <summary>The emptiness flag is carried over.</summary>
        public static Point operator --(Point a) => new Point(unchecked(a.X - 1), unchecked(a.Y - 1), unchecked(a.H - 1), a.empty_);

        public static Point operator +(Point a) => new Point(a.X, a.Y, a.H);

        public static Point operator -(Point a) => new Point(unchecked(-a.X), unchecked(-a.Y), unchecked(-a.H));

        public readonly float Length => FastMath.Sqrt(unchecked(X * X + Y * Y));

        public readonly float Length2 => unchecked(X * X + Y * Y);

        public readonly int Cross(Point v) => unchecked(X * v.Y - Y * v.X);

        public readonly int Dot(Point v) => unchecked(X * v.X + Y * v.Y);

        public readonly PointF Normalize()
        {
            float l = Length;
            if (l > 0)
            {
                return new PointF(X / l, Y / l, H);
            }
            return this;
        }

        public static implicit operator PointF(Point p) => new PointF(p.X, p.Y, p.H, p.empty_);

        public static implicit operator Location(Point p) => new Location(p.X, p.Y, p.H, p.empty_);

        /// <summary>Each component truncated toward zero; the result is never empty.</summary>
        public static explicit operator Point(PointF p) => new Point((int)p.X, (int)p.Y, (int)p.H);

    }
}
