using System;
using System.Globalization;
using java.io;
using velmo.quarn.util;

namespace velmo.quarn.type
{
    /// <summary>
    /// A circle on the ground plane: a centre with its height, and a radius. Only the
    /// outer emptiness flag counts; the centre's own flag is ignored by equality and text.
    /// It is a struct: a store through a copy changes only the copy.
    /// </summary>
    public struct Circle : ISerializable, IEquatable<Circle>
    {
        public Point Position;
        public int Radius;
        /// <summary>
        /// False in a zero-filled Circle, so default(Circle) is a real circle of radius 0 at the
        /// origin and differs from Null.
        /// </summary>
        private bool empty_;

        /// <summary>
        /// Being readonly, the field cannot be altered through Set: a call on it directly works on
        /// a temporary copy.
        /// </summary>
        public static readonly Circle Null = new Circle(0, 0, 0, 0, true);

        public Circle(int x, int y, int h, int radius)
        {
            Position = new Point(x, y, h);
            Radius = radius;
            empty_ = false;
        }

        internal Circle(int x, int y, int h, int radius, bool empty)
        {
            Position = new Point(x, y, h);
            Radius = radius;
            empty_ = empty;
        }

        /// <summary>The centre keeps its own flag.</summary>
        public Circle(Point position, int radius)
        {
            Position = position;
            Radius = radius;
            empty_ = false;
        }

        public void Set(int x, int y, int h, int radius)
        {
            // Only the numbers are replaced. A variable copied from Null stays empty after Set;
            // assigning a newly constructed Circle is what makes it non-empty.
            Position = new Point(x, y, h);
            Radius = radius;
        }

        public void Set(Point position, int radius)
        {
            Position = position;
            Radius = radius;
        }

        public int X
        {
            // X, Y and H are views of Position, so replacing Position changes them too. The
            // readonly getters let _same read its "in" arguments without copying the struct.
            readonly get => Position.X;
            set => Position.X = value;
        }

        public int Y
        {
            readonly get => Position.Y;
            set => Position.Y = value;
        }

        public int H
        {
            readonly get => Position.H;
            set => Position.H = value;
        }

        public override readonly string ToString() => empty_ ? "null" : "( X:" + _text(X) + " Y:" + _text(Y) + " H:" + _text(H) + " Radius:" + _text(Radius) + " )";

        public readonly bool IsEmpty => empty_;

        private static bool _same(in Circle a, in Circle b)
        {
            // Flags are settled before numbers: two empty circles are equal even with different
            // radii, and an empty one never equals a non-empty one with the same numbers.
            if (a.empty_ || b.empty_)
            {
                return a.empty_ && b.empty_;
            }
            return a.X == b.X && a.Y == b.Y && a.H == b.H && a.Radius == b.Radius;
        }

        public static bool operator ==(Circle a, Circle b) => _same(a, b);

        public static bool operator !=(Circle a, Circle b) => !_same(a, b);

        /// <summary>
        /// Lets "circle == null" act as an emptiness test, true for Circle.Null.
        /// </summary>
        public static bool operator ==(Circle a, Circle? b) => b.HasValue ? _same(a, b.Value) : a.empty_;

        public static bool operator !=(Circle a, Circle? b) => !(a == b);

        public static bool operator ==(Circle a, object? b)
        {
            if (b == null)
            {
                return a.empty_;
            }
            // A boxed value of another type, CircleF included, is unequal; no conversion is tried.
            return b is Circle t && _same(a, t);
        }

        public static bool operator !=(Circle a, object? b) => !(a == b);

        /// <summary>
        /// With operator false and operator !, lets "if (circle)" mean "if not empty".
        /// </summary>
        public static bool operator true(Circle a) => !a.empty_;

        public static bool operator false(Circle a) => a.empty_;

        public static bool operator !(Circle a) => a.empty_;

        public override readonly bool Equals(object? obj) => this == obj;

        public readonly bool Equals(Circle other) => _same(this, other);

        /// <summary>
        /// Empty circles are all equal, so they must share one hash whatever numbers they hold.
        /// </summary>
        public override readonly int GetHashCode() => empty_ ? 0 : HashCode.Combine(X, Y, H, Radius);

        private static string _text(int v) => v.ToString(CultureInfo.InvariantCulture);

        public readonly void Serialize(OutputStream stream)
        {
            // Checked before the first write, so an empty circle leaves no partial record; the
            // format has no place for the flag.
            if (empty_)
            {
                throw new NullReferenceException("Circle.Serialize : empty value");
            }
            StreamUtil.WriteInt(stream, X);
            StreamUtil.WriteInt(stream, Y);
            StreamUtil.WriteInt(stream, H);
            StreamUtil.WriteInt(stream, Radius);
        }

        /// <summary>Reads the numbers in place; the emptiness flags are left as they were.</summary>
        public void Deserialize(InputStream stream)
        {
            // Same order as Serialize. Each number is stored as it is read, so a stream that ends
            // after Y leaves X and Y new, H and Radius old.
            X = StreamUtil.ReadInt(stream);
            Y = StreamUtil.ReadInt(stream);
            H = StreamUtil.ReadInt(stream);
            Radius = StreamUtil.ReadInt(stream);
        }

        /// <summary>
        /// Rebuilds the centre from its numbers and passes the outer flag. Floats hold whole
        /// numbers exactly only up to 16777216, so 16777217 becomes 16777216.
        /// </summary>
        public static implicit operator CircleF(Circle c) => new CircleF(c.X, c.Y, c.H, c.Radius, c.empty_);

        /// <summary>Truncated toward zero; the outer flag is carried over.</summary>
        public static explicit operator Circle(CircleF c) => new Circle((int)c.X, (int)c.Y, (int)c.H, (int)c.Radius, c.IsEmpty);

    }
}
