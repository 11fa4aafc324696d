using System;
using System.Globalization;
using java.io;
using velmo.quarn.util;

namespace velmo.quarn.type
{
    /// <summary>
    /// A float extent.
    /// An empty value stands for a missing one: it prints "null", equals a missing
    /// object, tests false and refuses its own Serialize. It is a struct: a store through
    /// a copy (a property getter, a list indexer) changes only the copy.
    /// </summary>
    public struct SizeF : ISerializable, IEquatable<SizeF>
    {
        public float Width;
        public float Height;
        private bool empty_;

        public SizeF(float width, float height)
        {
            Width = width;
            Height = height;
            empty_ = false;
        }

        internal SizeF(float width, float height, bool empty)
        {
            Width = width;
            Height = height;
            empty_ = empty;
        }

        public void Set(float width, float height)
        {
            Width = width;
            Height = height;
        }

        public readonly bool IsEmpty => empty_;

        private static bool _same(in SizeF a, in SizeF b)
        {
            if (a.empty_ || b.empty_)
            {
                return a.empty_ && b.empty_;
            }
            return a.Width == b.Width && a.Height == b.Height;
        }

        public static bool operator ==(SizeF a, SizeF b) => _same(a, b);

        public static bool operator !=(SizeF a, SizeF b) => !_same(a, b);

        /// <summary>No value on the right: equal exactly when this one is empty.</summary>
        public static bool operator ==(SizeF a, SizeF? b) => b.HasValue ? _same(a, b.Value) : a.empty_;

        public static bool operator !=(SizeF a, SizeF? b) => !(a == b);

        /// <summary>Equal only to a missing object (when empty) or to a SizeF; never to another type.</summary>
        public static bool operator ==(SizeF a, object? b)
        {
            if (b == null)
            {
                return a.empty_;
            }
            return b is SizeF t && _same(a, t);
        }

        public static bool operator !=(SizeF a, object? b) => !(a == b);

        // A Size converts implicitly to SizeF, but it is another type and never equal.
        public static bool operator ==(SizeF a, Size b) => false;

        public static bool operator !=(SizeF a, Size b) => true;

        public static bool operator true(SizeF a) => !a.empty_;

        public static bool operator false(SizeF a) => a.empty_;

        public static bool operator !(SizeF a) => a.empty_;

        public override readonly bool Equals(object? obj) => this == obj;

        public readonly bool Equals(SizeF other) => _same(this, other);

        public override readonly int GetHashCode() => empty_ ? 0 : HashCode.Combine(Width, Height);

        private static string _text(float v) => v.ToString(CultureInfo.InvariantCulture);

        public override readonly string ToString() => empty_ ? "null" : "( Width:" + _text(Width) + " Height:" + _text(Height) + " )";

        public readonly void Serialize(OutputStream stream)
        {
            if (empty_)
            {
                throw new NullReferenceException("SizeF.Serialize : empty value");
            }
            StreamUtil.WriteFloat(stream, Width);
            StreamUtil.WriteFloat(stream, Height);
        }

        /// <summary>Reads the components in place; the emptiness flag is left as it was.</summary>
        public void Deserialize(InputStream stream)
        {
            Width = StreamUtil.ReadFloat(stream);
            Height = StreamUtil.ReadFloat(stream);
        }

    }
}
