using System;
using System.Globalization;
using java.io;
using velmo.quarn.util;

namespace velmo.quarn.type
{
    /// <summary>
    /// An integer rectangle: its top-left corner and its extent.
    /// An empty value stands for a missing one: it prints "null", equals a missing
    /// object, tests false and refuses its own Serialize. It is a struct: a store through
    /// a copy (a property getter, a list indexer) changes only the copy.
    /// </summary>
    public struct Rect : ISerializable, IEquatable<Rect>
    {
        public int X;
        public int Y;
        public int Width;
        public int Height;
        private bool empty_;

        /// <summary>The empty value; read only, never written.</summary>
        public static readonly Rect Null = new Rect(0, 0, 0, 0, true);

        public Rect(int x, int y, int width, int height)
        {
            X = x;
            Y = y;
            Width = width;
            Height = height;
            empty_ = false;
        }

        internal Rect(int x, int y, int width, int height, bool empty)
        {
            X = x;
            Y = y;
            Width = width;
            Height = height;
            empty_ = empty;
        }

        public void Set(int x, int y, int width, int height)
        {
            X = x;
            Y = y;
            Width = width;
            Height = height;
        }

        public readonly bool IsEmpty => empty_;

        private static bool _same(in Rect a, in Rect b)
        {
            if (a.empty_ || b.empty_)
            {
                return a.empty_ && b.empty_;
            }
            return a.X == b.X && a.Y == b.Y && a.Width == b.Width && a.Height == b.Height;
        }

        public static bool operator ==(Rect a, Rect b) => _same(a, b);

        public static bool operator !=(Rect a, Rect b) => !_same(a, b);

        /// <summary>No value on the right: equal exactly when this one is empty.</summary>
        public static bool operator ==(Rect a, Rect? b) => b.HasValue ? _same(a, b.Value) : a.empty_;

        public static bool operator !=(Rect a, Rect? b) => !(a == b);

        /// <summary>Equal only to a missing object (when empty) or to a Rect; never to another type.</summary>
        public static bool operator ==(Rect a, object? b)
        {
            if (b == null)
            {
                return a.empty_;
            }
            return b is Rect t && _same(a, t);
        }

        public static bool operator !=(Rect a, object? b) => !(a == b);

        public static bool operator true(Rect a) => !a.empty_;

        public static bool operator false(Rect a) => a.empty_;

        public static bool operator !(Rect a) => a.empty_;

        public override readonly bool Equals(object? obj) => this == obj;

        public readonly bool Equals(Rect other) => _same(this, other);

        public override readonly int GetHashCode() => empty_ ? 0 : HashCode.Combine(X, Y, Width, Height);

        private static string _text(int v) => v.ToString(CultureInfo.InvariantCulture);

        public override readonly string ToString() => empty_ ? "null" : "( X:" + _text(X) + " Y:" + _text(Y) + " Width:" + _text(Width) + " Height:" + _text(Height) + " )";

        public readonly void Serialize(OutputStream stream)
        {
            if (empty_)
            {
                throw new NullReferenceException("Rect.Serialize : empty value");
            }
            StreamUtil.WriteInt(stream, X);
            StreamUtil.WriteInt(stream, Y);
            StreamUtil.WriteInt(stream, Width);
            StreamUtil.WriteInt(stream, Height);
        }

        /// <summary>Reads the components in place; the emptiness flag is left as it was.</summary>
        public void Deserialize(InputStream stream)
        {
            X = StreamUtil.ReadInt(stream);
            Y = StreamUtil.ReadInt(stream);
            Width = StreamUtil.ReadInt(stream);
            Height = StreamUtil.ReadInt(stream);
        }

        public int Left
        {
            readonly get => X;
            set => X = value;
        }

        public int Top
        {
            readonly get => Y;
            set => Y = value;
        }

        /// <summary>Setting moves the right edge; X stays and Width may become negative.</summary>
        public int Right
        {
            readonly get => unchecked(X + Width);
            set => Width = unchecked(value - X);
        }

        public int Bottom
        {
            readonly get => unchecked(Y + Height);
            set => Height = unchecked(value - Y);
        }

        public readonly Point Center => new Point(unchecked(X + Width / 2), unchecked(Y + Height / 2), 0);

        /// <summary>The half-open area X &lt;= x &lt; X + Width, Y &lt;= y &lt; Y + Height.</summary>
        public readonly bool Contains(int x, int y) => !empty_ && X <= x && x < X + Width && Y <= y && y < Y + Height;

        public static Rect operator *(Rect r, int n) => new Rect(unchecked(r.X * n), unchecked(r.Y * n), unchecked(r.Width * n), unchecked(r.Height * n));

        public static Rect operator /(Rect r, int n) => new Rect(r.X / n, r.Y / n, r.Width / n, r.Height / n);

        public static RectF operator *(Rect r, float f) => new RectF(r.X * f, r.Y * f, r.Width * f, r.Height * f);

        public static RectF operator /(Rect r, float f) => new RectF(r.X / f, r.Y / f, r.Width / f, r.Height / f);

        public static implicit operator RectF(Rect r) => new RectF(r.X, r.Y, r.Width, r.Height, r.empty_);

        /// <summary>Each component truncated toward zero; the flag is carried over.</summary>
        public static explicit operator Rect(RectF r) => new Rect((int)r.X, (int)r.Y, (int)r.Width, (int)r.Height, r.IsEmpty);

    }
}
