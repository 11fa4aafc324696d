/*
 * Adds a height to a base Circle and keeps an emptiness flag of its own, which alone decides
 * whether the cylinder counts as null. Position and radius are read and stored through the nested
 * circle, so the two cannot drift apart. Equality, hashing and text use the five numbers once the
 * flag has been checked. The stream holds X, Y, H, radius and height in that order, and reading
 * changes the numbers but not the flag.
 */
using System;
using System.Globalization;
using java.io;
using velmo.quarn.util;

namespace velmo.quarn.type
{
    /// <summary>
    /// An upright cylinder: a base circle and a height. Only the outer emptiness flag
    /// counts. It is a struct: a store through a copy changes only the copy.
    /// </summary>
    public struct Cylinder : ISerializable, IEquatable<Cylinder>
    {
        /// <summary>
        /// Must stay a field: Circle is a struct, and setters such as "Circle.X = value" would not
        /// compile against a property that returns a copy.
        /// </summary>
        public Circle Circle;
        public int Height;
        /// <summary>
        /// Separate from the base circle's flag: a Cylinder made from Circle.Null and height 5 is
        /// not empty and prints its numbers.
        /// </summary>
        private bool empty_;

        public static readonly Cylinder Null = new Cylinder(0, 0, 0, 0, 0, true);

        public Cylinder(int x, int y, int h, int radius, int height)
        {
            Circle = new Circle(x, y, h, radius);
            Height = height;
            empty_ = false;
        }

        /// <summary>
        /// Used by Null and by the conversion from CylinderF, which need to choose the flag; the
        /// base circle made here is itself never empty.
        /// </summary>
        internal Cylinder(int x, int y, int h, int radius, int height, bool empty)
        {
            Circle = new Circle(x, y, h, radius);
            Height = height;
            empty_ = empty;
        }

        /// <summary>The base circle keeps its own flags.</summary>
        public Cylinder(Circle circle, int height)
        {
            Circle = circle;
            Height = height;
            empty_ = false;
        }

        public void Set(int x, int y, int h, int radius, int height)
        {
            // Replaces the base circle whole, its flag included, but not the cylinder's flag: an
            // empty cylinder stays empty after Set.
            Circle = new Circle(x, y, h, radius);
            Height = height;
        }

        public void Set(Circle circle, int height)
        {
            Circle = circle;
            Height = height;
        }

        public int X
        {
            // Two steps down, to Circle.X and from there to Position.X; a store changes this
            // cylinder's own base circle, not the Circle it was built from.
            readonly get => Circle.X;
            set => Circle.X = value;
        }

        public int Y
        {
            readonly get => Circle.Y;
            set => Circle.Y = value;
        }

        public int H
        {
            readonly get => Circle.H;
            set => Circle.H = value;
        }

        public int Radius
        {
            readonly get => Circle.Radius;
            set => Circle.Radius = value;
        }

        /// <summary>Height before radius here, unlike the serialised order.</summary>
        public override readonly string ToString() => empty_ ? "null" : "( X:" + _text(X) + " Y:" + _text(Y) + " H:" + _text(H) + " Height:" + _text(Height) + " Radius:" + _text(Radius) + " )";

        public readonly bool IsEmpty => empty_;

        private static bool _same(in Cylinder a, in Cylinder b)
        {
            // Only the outer flags are looked at. Two cylinders with equal numbers match even if
            // one has an empty base circle, as Circle's own comparison is not used.
            if (a.empty_ || b.empty_)
            {
                return a.empty_ && b.empty_;
            }
            return a.X == b.X && a.Y == b.Y && a.H == b.H && a.Radius == b.Radius && a.Height == b.Height;
        }

        public static bool operator ==(Cylinder a, Cylinder b) => _same(a, b);

        public static bool operator !=(Cylinder a, Cylinder b) => !_same(a, b);

        /// <summary>
        /// Null stands for empty, so an empty cylinder equals null and a zero-filled one does not.
        /// </summary>
        public static bool operator ==(Cylinder a, Cylinder? b) => b.HasValue ? _same(a, b.Value) : a.empty_;

        public static bool operator !=(Cylinder a, Cylinder? b) => !(a == b);

        public static bool operator ==(Cylinder a, object? b)
        {
            if (b == null)
            {
                return a.empty_;
            }
            // A boxed value must be exactly a Cylinder; a CylinderF with the same numbers is
            // unequal.
            return b is Cylinder t && _same(a, t);
        }

        public static bool operator !=(Cylinder a, object? b) => !(a == b);

        public static bool operator true(Cylinder a) => !a.empty_;

        public static bool operator false(Cylinder a) => a.empty_;

        public static bool operator !(Cylinder a) => a.empty_;

        public override readonly bool Equals(object? obj) => this == obj;

        public readonly bool Equals(Cylinder other) => _same(this, other);

        /// <summary>
        /// Covers the same five numbers as _same and gives one hash to all empty cylinders; a
        /// number added to equality can be added here too, but one dropped there must go from here.
        /// </summary>
        public override readonly int GetHashCode() => empty_ ? 0 : HashCode.Combine(X, Y, H, Radius, Height);

        private static string _text(int v) => v.ToString(CultureInfo.InvariantCulture);

        public readonly void Serialize(OutputStream stream)
        {
            // The flag has no place in the stream, so an empty cylinder is refused before the
            // first number goes out.
            if (empty_)
            {
                throw new NullReferenceException("Cylinder.Serialize : empty value");
            }
            // Written number by number instead of through Circle.Serialize, which would throw for
            // an empty base circle inside a non-empty cylinder.
            StreamUtil.WriteInt(stream, X);
            StreamUtil.WriteInt(stream, Y);
            StreamUtil.WriteInt(stream, H);
            StreamUtil.WriteInt(stream, Radius);
            StreamUtil.WriteInt(stream, Height);
        }

        /// <summary>Reads the numbers in place; the emptiness flags are left as they were.</summary>
        public void Deserialize(InputStream stream)
        {
            // Follows Serialize's order, radius before height; swapping two reads would raise no
            // error, only exchange the values. If the stream ends early, the numbers already read
            // stay stored.
            X = StreamUtil.ReadInt(stream);
            Y = StreamUtil.ReadInt(stream);
            H = StreamUtil.ReadInt(stream);
            Radius = StreamUtil.ReadInt(stream);
            Height = StreamUtil.ReadInt(stream);
        }

        /// <summary>
        /// Carries the outer flag but not the base circle's own. Whole numbers beyond 16777216 may
        /// be rounded on the way to float.
        /// </summary>
        public static implicit operator CylinderF(Cylinder c) => new CylinderF(c.X, c.Y, c.H, c.Radius, c.Height, c.empty_);

        /// <summary>Truncated toward zero; the outer flag is carried over.</summary>
        public static explicit operator Cylinder(CylinderF c) => new Cylinder((int)c.X, (int)c.Y, (int)c.H, (int)c.Radius, (int)c.Height, c.IsEmpty);

    }
}
