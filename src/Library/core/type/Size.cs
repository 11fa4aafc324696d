using System;
using System.Globalization;
using java.io;
using velmo.quarn.util;

namespace velmo.quarn.type
{
    /// <summary>
    /// An integer extent.
    /// An empty value stands for a missing one: it prints "null", equals a missing
    /// object, tests false and refuses its own Serialize. It is a struct: a store through
    /// a copy (a property getter, a list indexer) changes only the copy.
    /// </summary>
    public struct Size : ISerializable, IEquatable<Size>
    {
        public int Width;
        public int Height;
        private bool empty_;

        /// <summary>The empty value; read only, never written.</summary>
        public static readonly Size Null = new Size(0, 0, true);

        public Size(int width, int height)
        {
            Width = width;
            Height = height;
            empty_ = false;
        }

        internal Size(int width, int height, bool empty)
        {
            Width = width;
            Height = height;
            empty_ = empty;
        }

        public void Set(int width, int height)
        {
            Width = width;
            Height = height;
        }

        public readonly bool IsEmpty => empty_;

        private static bool _same(in Size a, in Size b)
        {
            if (a.empty_ || b.empty_)
            {
                return a.empty_ && b.empty_;
            }
            return a.Width == b.Width && a.Height == b.Height;
        }

        public static bool operator ==(Size a, Size b) => _same(a, b);

        public static bool operator !=(Size a, Size b) => !_same(a, b);

        /// <summary>No value on the right: equal exactly when this one is empty.</summary>
        public static bool operator ==(Size a, Size? b) => b.HasValue ? _same(a, b.Value) : a.empty_;

        public static bool operator !=(Size a, Size? b) => !(a == b);

        /// <summary>Equal only to a missing object (when empty) or to a Size; never to another type.</summary>
        public static bool operator ==(Size a, object? b)
        {
            if (b == null)
            {
                return a.empty_;
            }
            return b is Size t && _same(a, t);
        }

        public static bool operator !=(Size a, object? b) => !(a == b);

        public static bool operator true(Size a) => !a.empty_;

        public static bool operator false(Size a) => a.empty_;

        public static bool operator !(Size a) => a.empty_;

        public override readonly bool Equals(object? obj) => this == obj;

        public readonly bool Equals(Size other) => _same(this, other);

        public override readonly int GetHashCode() => empty_ ? 0 : HashCode.Combine(Width, Height);

        private static string _text(int v) => v.ToString(CultureInfo.InvariantCulture);

        public override readonly string ToString() => empty_ ? "null" : "( Width:" + _text(Width) + " Height:" + _text(Height) + " )";

        public readonly void Serialize(OutputStream stream)
        {
            if (empty_)
            {
                throw new NullReferenceException("Size.Serialize : empty value");
            }
            StreamUtil.WriteInt(stream, Width);
            StreamUtil.WriteInt(stream, Height);
        }

        /// <summary>Reads the components in place; the emptiness flag is left as it was.</summary>
        public void Deserialize(InputStream stream)
        {
            Width = StreamUtil.ReadInt(stream);
            Height = StreamUtil.ReadInt(stream);
        }

        public static implicit operator SizeF(Size s) => new SizeF(s.Width, s.Height, s.empty_);

    }
}
