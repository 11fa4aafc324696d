/*
 * Models an upright cylinder as a CircleF plus a height, with a flag that lets a value stand for a
 * missing one. X, Y, H and Radius read and write straight into Circle, so both views share one
 * state. Equality, hashing, printing and the truth operators test the flag first and look at the
 * numbers only when it is clear. Within the struct only the constructors assign the flag; Set, the
 * property setters and Deserialize leave it alone.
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
    public struct CylinderF : ISerializable, IEquatable<CylinderF>
    {
        public CircleF Circle;
        public float Height;
        private bool empty_;

        public CylinderF(float x, float y, float h, float radius, float height)
        {
            Circle = new CircleF(x, y, h, radius);
            Height = height;
            empty_ = false;
        }

        /// <summary>
        /// The only constructor that can yield an empty value. default(CylinderF) has the flag
        /// clear, so it is a cylinder of zeros, not a missing one.
        /// </summary>
        internal CylinderF(float x, float y, float h, float radius, float height, bool empty)
        {
            Circle = new CircleF(x, y, h, radius);
            Height = height;
            empty_ = empty;
        }

        /// <summary>The base circle keeps its own flags.</summary>
        public CylinderF(CircleF circle, float height)
        {
            Circle = circle;
            Height = height;
            empty_ = false;
        }

        /// <summary>
        /// Replaces the whole circle but not empty_, so an empty value stays empty and still prints
        /// "null" afterwards.
        /// </summary>
        public void Set(float x, float y, float h, float radius, float height)
        {
            Circle = new CircleF(x, y, h, radius);
            Height = height;
        }

        public void Set(CircleF circle, float height)
        {
            Circle = circle;
            Height = height;
        }

        public float X
        {
            readonly get => Circle.X;
            set => Circle.X = value;
        }

        public float Y
        {
            readonly get => Circle.Y;
            set => Circle.Y = value;
        }

        public float H
        {
            readonly get => Circle.H;
            set => Circle.H = value;
        }

        public float Radius
        {
            readonly get => Circle.Radius;
            set => Circle.Radius = value;
        }

        /// <summary>Height before radius here, unlike the serialised order.</summary>
        public override readonly string ToString() => empty_ ? "null" : "( X:" + _text(X) + " Y:" + _text(Y) + " H:" + _text(H) + " Height:" + _text(Height) + " Radius:" + _text(Radius) + " )";

        public readonly bool IsEmpty => empty_;

        private static bool _same(in CylinderF a, in CylinderF b)
        {
            if (a.empty_ || b.empty_)
            {
                // At least one side is empty here, so they match only if both are; leftover
                // numbers do not count.
                return a.empty_ && b.empty_;
            }
            // Exact float comparison without tolerance; a NaN in any component makes the values
            // unequal, even to themselves.
            return a.X == b.X && a.Y == b.Y && a.H == b.H && a.Radius == b.Radius && a.Height == b.Height;
        }

        public static bool operator ==(CylinderF a, CylinderF b) => _same(a, b);

        public static bool operator !=(CylinderF a, CylinderF b) => !_same(a, b);

        public static bool operator ==(CylinderF a, CylinderF? b) => b.HasValue ? _same(a, b.Value) : a.empty_;

        public static bool operator !=(CylinderF a, CylinderF? b) => !(a == b);

        public static bool operator ==(CylinderF a, object? b)
        {
            if (b == null)
            {
                return a.empty_;
            }
            // The type pattern ignores implicit conversions, so a boxed value of another type
            // gives false.
            return b is CylinderF t && _same(a, t);
        }

        public static bool operator !=(CylinderF a, object? b) => !(a == b);

        // A Cylinder converts implicitly to CylinderF, but it is another type and never equal.
        public static bool operator ==(CylinderF a, Cylinder b) => false;

        public static bool operator !=(CylinderF a, Cylinder b) => true;

        public static bool operator true(CylinderF a) => !a.empty_;

        public static bool operator false(CylinderF a) => a.empty_;

        public static bool operator !(CylinderF a) => a.empty_;

        /// <summary>
        /// obj has static type object, so this binds to the object overload above and a null equals
        /// an empty value.
        /// </summary>
        public override readonly bool Equals(object? obj) => this == obj;

        public readonly bool Equals(CylinderF other) => _same(this, other);

        /// <summary>
        /// Empty values share hash 0 because _same treats them as equal whatever numbers they hold.
        /// </summary>
        public override readonly int GetHashCode() => empty_ ? 0 : HashCode.Combine(X, Y, H, Radius, Height);

        private static string _text(float v) => v.ToString(CultureInfo.InvariantCulture);

        /// <summary>
        /// Refuses an empty value before anything is written, since the stream format has no place
        /// for the flag.
        /// </summary>
        public readonly void Serialize(OutputStream stream)
        {
            if (empty_)
            {
                throw new NullReferenceException("CylinderF.Serialize : empty value");
            }
            // Deserialize reads in this same order, radius before height; change both together.
            StreamUtil.WriteFloat(stream, X);
            StreamUtil.WriteFloat(stream, Y);
            StreamUtil.WriteFloat(stream, H);
            StreamUtil.WriteFloat(stream, Radius);
            StreamUtil.WriteFloat(stream, Height);
        }

        /// <summary>Reads the numbers in place; the emptiness flags are left as they were.</summary>
        public void Deserialize(InputStream stream)
        {
            // Each setter stores at once, so a read that throws midway leaves the earlier
            // components already replaced.
            X = StreamUtil.ReadFloat(stream);
            Y = StreamUtil.ReadFloat(stream);
            H = StreamUtil.ReadFloat(stream);
            Radius = StreamUtil.ReadFloat(stream);
            Height = StreamUtil.ReadFloat(stream);
        }

    }
}
