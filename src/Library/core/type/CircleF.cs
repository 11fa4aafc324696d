/*
 * Floating-point counterpart of Circle, with the same idea of an empty value that equals null.
 * Every equality operator between CircleF values goes through one helper, while a comparison with
 * a Circle on the right is fixed to "not equal". Construction sets the emptiness flag, and later
 * changes to the numbers leave it alone. The stream holds X, Y, H and radius as floats in that
 * order, without the flag, so an empty value is refused on writing.
 */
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
    public struct CircleF : ISerializable, IEquatable<CircleF>
    {
        public PointF Position;
        public float Radius;
        /// <summary>
        /// Tells an empty circle from one whose numbers happen to be 0: default(CircleF) is not
        /// empty, Null is.
        /// </summary>
        private bool empty_;

        public static readonly CircleF Null = new CircleF(0f, 0f, 0f, 0f, true);

        public CircleF(float x, float y, float h, float radius)
        {
            Position = new PointF(x, y, h);
            Radius = radius;
            empty_ = false;
        }

        /// <summary>
        /// Lets Null and the conversion from Circle set the flag, which the public constructors
        /// always clear.
        /// </summary>
        internal CircleF(float x, float y, float h, float radius, bool empty)
        {
            Position = new PointF(x, y, h);
            Radius = radius;
            empty_ = empty;
        }

        /// <summary>The centre keeps its own flag.</summary>
        public CircleF(PointF position, float radius)
        {
            Position = position;
            Radius = radius;
            empty_ = false;
        }

        public void Set(float x, float y, float h, float radius)
        {
            // Leaves the outer flag as it was: a copy of Null given a radius of 5 still prints
            // "null" and still cannot be serialised.
            Position = new PointF(x, y, h);
            Radius = radius;
        }

        public void Set(PointF position, float radius)
        {
            Position = position;
            Radius = radius;
        }

        public float X
        {
            readonly get => Position.X;
            set => Position.X = value;
        }

        public float Y
        {
            readonly get => Position.Y;
            set => Position.Y = value;
        }

        public float H
        {
            readonly get => Position.H;
            set => Position.H = value;
        }

        public override readonly string ToString() => empty_ ? "null" : "( X:" + _text(X) + " Y:" + _text(Y) + " H:" + _text(H) + " Radius:" + _text(Radius) + " )";

        public readonly bool IsEmpty => empty_;

        private static bool _same(in CircleF a, in CircleF b)
        {
            // Needed first because the numbers of an empty value carry no meaning for equality.
            if (a.empty_ || b.empty_)
            {
                return a.empty_ && b.empty_;
            }
            // Exact comparison with no tolerance: radii 1 and 1.0001 differ, -0 equals 0, and a
            // NaN in any number makes a non-empty circle unequal even to itself.
            return a.X == b.X && a.Y == b.Y && a.H == b.H && a.Radius == b.Radius;
        }

        public static bool operator ==(CircleF a, CircleF b) => _same(a, b);

        public static bool operator !=(CircleF a, CircleF b) => !_same(a, b);

        /// <summary>
        /// A missing value and an empty one are treated alike, so CircleF.Null == null is true.
        /// </summary>
        public static bool operator ==(CircleF a, CircleF? b) => b.HasValue ? _same(a, b.Value) : a.empty_;

        public static bool operator !=(CircleF a, CircleF? b) => !(a == b);

        public static bool operator ==(CircleF a, object? b)
        {
            if (b == null)
            {
                return a.empty_;
            }
            return b is CircleF t && _same(a, t);
        }

        public static bool operator !=(CircleF a, object? b) => !(a == b);

        // A Circle converts implicitly to CircleF, but it is another type and never equal.
        public static bool operator ==(CircleF a, Circle b) => false;

        /// <summary>
        /// Without this pair of operators the Circle would be converted and compared by its
        /// numbers. As it stands, (1, 2, 3, 4) in both types is unequal, and so are two empty
        /// values; once the Circle is assigned to a CircleF variable, they compare equal.
        /// </summary>
        public static bool operator !=(CircleF a, Circle b) => true;

        public static bool operator true(CircleF a) => !a.empty_;

        public static bool operator false(CircleF a) => a.empty_;

        public static bool operator !(CircleF a) => a.empty_;

        /// <summary>
        /// The argument is typed object, so this picks the object overload: Equals(null) is true
        /// for an empty circle, and a boxed Circle gives false.
        /// </summary>
        public override readonly bool Equals(object? obj) => this == obj;

        public readonly bool Equals(CircleF other) => _same(this, other);

        /// <summary>
        /// Uses the same numbers as _same and leaves out the centre's own flag, since equal circles
        /// must hash alike.
        /// </summary>
        public override readonly int GetHashCode() => empty_ ? 0 : HashCode.Combine(X, Y, H, Radius);

        /// <summary>
        /// The invariant culture keeps the decimal point: 1.5 prints as "1.5" even where the user's
        /// culture writes "1,5".
        /// </summary>
        private static string _text(float v) => v.ToString(CultureInfo.InvariantCulture);

        public readonly void Serialize(OutputStream stream)
        {
            // Throws before anything is written, so the stream is not left with part of a circle.
            if (empty_)
            {
                throw new NullReferenceException("CircleF.Serialize : empty value");
            }
            StreamUtil.WriteFloat(stream, X);
            StreamUtil.WriteFloat(stream, Y);
            StreamUtil.WriteFloat(stream, H);
            StreamUtil.WriteFloat(stream, Radius);
        }

        /// <summary>Reads the numbers in place; the emptiness flags are left as they were.</summary>
        public void Deserialize(InputStream stream)
        {
            // Must mirror the order in Serialize. Called through a boxed ISerializable, this fills
            // the box, and the variable it was boxed from stays unchanged.
            X = StreamUtil.ReadFloat(stream);
            Y = StreamUtil.ReadFloat(stream);
            H = StreamUtil.ReadFloat(stream);
            Radius = StreamUtil.ReadFloat(stream);
        }

    }
}
