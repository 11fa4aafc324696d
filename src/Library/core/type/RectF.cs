using System;
using System.Globalization;
using java.io;
using velmo.quarn.util;

namespace velmo.quarn.type
{
    /// <summary>
    /// A float rectangle: its top-left corner and its extent.
    /// An empty value stands for a missing one: it prints "null", equals a missing
    /// object, tests false and refuses its own Serialize. It is a struct: a store through
    /// a copy (a property getter, a list indexer) changes only the copy.
    /// </summary>
    public struct RectF : ISerializable, IEquatable<RectF>
    {
        public float X;
        public float Y;
        public float Width;
        public float Height;
        private bool empty_;

        /// <summary>The empty value; read only, never written.</summary>
        public static readonly RectF Null = new RectF(0, 0, 0, 0, true);

        public RectF(float x, float y, float width, float height)
        {
            X = x;
            Y = y;
            Width = width;
            Height = height;
            empty_ = false;
        }

        internal RectF(float x, float y, float width, float height, bool empty)
        {
            X = x;
            Y = y;
            Width = width;
            Height = height;
            empty_ = empty;
        }

        public void Set(float x, float y, float width, float height)
        {
            X = x;
            Y = y;
            Width = width;
            Height = height;
        }

        public readonly bool IsEmpty => empty_;

        private static bool _same(in RectF a, in RectF b)
        {
            if (a.empty_ || b.empty_)
            {
                return a.empty_ && b.empty_;
            }
            return a.X == b.X && a.Y == b.Y && a.Width == b.Width && a.Height == b.Height;
        }

        public static bool operator ==(RectF a, RectF b) => _same(a, b);

        public static bool operator !=(RectF a, RectF b) => !_same(a, b);

        /// <summary>No value on the right: equal exactly when this one is empty.</summary>
        public static bool operator ==(RectF a, RectF? b) => b.HasValue ? _same(a, b.Value) : a.empty_;

        public static bool operator !=(RectF a, RectF? b) => !(a == b);

        /// <summary>Equal only to a missing object (when empty) or to a RectF; never to another type.</summary>
        public static bool operator ==(RectF a, object? b)
        {
            if (b == null)
            {
                return a.empty_;
            }
            return b is RectF t && _same(a, t);
        }

        public static bool operator !=(RectF a, object? b) => !(a == b);

        // A Rect converts implicitly to RectF, but it is another type and never equal.
        public static bool operator ==(RectF a, Rect b) => false;

        public static bool operator !=(RectF a, Rect b) => true;

        public static bool operator true(RectF a) => !a.empty_;

        public static bool operator false(RectF a) => a.empty_;

        public static bool operator !(RectF a) => a.empty_;

        public override readonly bool Equals(object? obj) => this == obj;

        public readonly bool Equals(RectF other) => _same(this, other);

        public override readonly int GetHashCode() => empty_ ? 0 : HashCode.Combine(X, Y, Width, Height);

        private static string _text(float v) => v.ToString(CultureInfo.InvariantCulture);

        public override readonly string ToString() => empty_ ? "null" : "( X:" + _text(X) + " Y:" + _text(Y) + " Width:" + _text(Width) + " Height:" + _text(Height) + " )";

        public readonly void Serialize(OutputStream stream)
        {
            if (empty_)
            {
                throw new NullReferenceException("RectF.Serialize : empty value");
            }
            StreamUtil.WriteFloat(stream, X);
            StreamUtil.WriteFloat(stream, Y);
            StreamUtil.WriteFloat(stream, Width);
            StreamUtil.WriteFloat(stream, Height);
        }

        /// <summary>Reads the components in place; the emptiness flag is left as it was.</summary>
        public void Deserialize(InputStream stream)
        {
            X = StreamUtil.ReadFloat(stream);
            Y = StreamUtil.ReadFloat(stream);
            Width = StreamUtil.ReadFloat(stream);
            Height = StreamUtil.ReadFloat(stream);
        }

        public float Left
        {
            readonly get => X;
            set => X = value;
        }

        public float Top
        {
            readonly get => Y;
            set => Y = value;
        }

        /// <summary>Setting moves the right edge; X stays and Width may become negative.</summary>
        public float Right
        {
            readonly get => unchecked(X + Width);
            set => Width = unchecked(value - X);
        }

        public float Bottom
        {
            readonly get => unchecked(Y + Height);
            set => Height = unchecked(value - Y);
        }

        public readonly PointF Center => new PointF(unchecked(X + Width * 0.5f), unchecked(Y + Height * 0.5f), 0);

        /// <summary>The half-open area X &lt;= x &lt; X + Width, Y &lt;= y &lt; Y + Height.</summary>
        public readonly bool Contains(float x, float y) => !empty_ && X <= x && x < X + Width && Y <= y && y < Y + Height;

        public static RectF operator *(RectF r, int n) => r * (float)n;

        public static RectF operator /(RectF r, int n) => r / (float)n;

        public static RectF operator *(RectF r, float f) => new RectF(r.X * f, r.Y * f, r.Width * f, r.Height * f);

        public static RectF operator /(RectF r, float f) => new RectF(r.X / f, r.Y / f, r.Width / f, r.Height / f);

    }
}
