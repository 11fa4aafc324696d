using System;
using System.Globalization;
using java.io;
using velmo.quarn.util;

namespace velmo.quarn.type
{
    /// <summary>
    /// Float margins around a widget's content.
    /// An empty value stands for a missing one: it prints "null", equals a missing
    /// object, tests false and refuses its own Serialize. It is a struct: a store through
    /// a copy (a property getter, a list indexer) changes only the copy.
    /// </summary>
    public struct PaddingF : ISerializable, IEquatable<PaddingF>
    {
        public float Left;
        public float Top;
        public float Right;
        public float Bottom;
        private bool empty_;

        /// <summary>The empty value; read only, never written.</summary>
        public static readonly PaddingF Null = new PaddingF(0, 0, 0, 0, true);

        public PaddingF(float left, float top, float right, float bottom)
        {
            Left = left;
            Top = top;
            Right = right;
            Bottom = bottom;
            empty_ = false;
        }

        internal PaddingF(float left, float top, float right, float bottom, bool empty)
        {
            Left = left;
            Top = top;
            Right = right;
            Bottom = bottom;
            empty_ = empty;
        }

        public void Set(float left, float top, float right, float bottom)
        {
            Left = left;
            Top = top;
            Right = right;
            Bottom = bottom;
        }

        public readonly bool IsEmpty => empty_;

        private static bool _same(in PaddingF a, in PaddingF b)
        {
            if (a.empty_ || b.empty_)
            {
                return a.empty_ && b.empty_;
            }
            return a.Left == b.Left && a.Top == b.Top && a.Right == b.Right && a.Bottom == b.Bottom;
        }

        public static bool operator ==(PaddingF a, PaddingF b) => _same(a, b);

        public static bool operator !=(PaddingF a, PaddingF b) => !_same(a, b);

        /// <summary>No value on the right: equal exactly when this one is empty.</summary>
        public static bool operator ==(PaddingF a, PaddingF? b) => b.HasValue ? _same(a, b.Value) : a.empty_;

        public static bool operator !=(PaddingF a, PaddingF? b) => !(a == b);

        /// <summary>Equal only to a missing object (when empty) or to a PaddingF; never to another type.</summary>
        public static bool operator ==(PaddingF a, object? b)
        {
            if (b == null)
            {
                return a.empty_;
            }
            return b is PaddingF t && _same(a, t);
        }

        public static bool operator !=(PaddingF a, object? b) => !(a == b);

        // A Padding converts implicitly to PaddingF, but it is another type and never equal.
        public static bool operator ==(PaddingF a, Padding b) => false;

        public static bool operator !=(PaddingF a, Padding b) => true;

        public static bool operator true(PaddingF a) => !a.empty_;

        public static bool operator false(PaddingF a) => a.empty_;

        public static bool operator !(PaddingF a) => a.empty_;

        public override readonly bool Equals(object? obj) => this == obj;

        public readonly bool Equals(PaddingF other) => _same(this, other);

        public override readonly int GetHashCode() => empty_ ? 0 : HashCode.Combine(Left, Top, Right, Bottom);

        private static string _text(float v) => v.ToString(CultureInfo.InvariantCulture);

        public override readonly string ToString() => empty_ ? "null" : "( Left:" + _text(Left) + " Top:" + _text(Top) + " Right:" + _text(Right) + " Bottom:" + _text(Bottom) + " )";

        public readonly void Serialize(OutputStream stream)
        {
            if (empty_)
            {
                throw new NullReferenceException("PaddingF.Serialize : empty value");
            }
            StreamUtil.WriteFloat(stream, Left);
            StreamUtil.WriteFloat(stream, Top);
            StreamUtil.WriteFloat(stream, Right);
            StreamUtil.WriteFloat(stream, Bottom);
        }

        /// <summary>Reads the components in place; the emptiness flag is left as it was.</summary>
        public void Deserialize(InputStream stream)
        {
            Left = StreamUtil.ReadFloat(stream);
            Top = StreamUtil.ReadFloat(stream);
            Right = StreamUtil.ReadFloat(stream);
            Bottom = StreamUtil.ReadFloat(stream);
        }

        public PaddingF(float all) : this(all, all, all, all)
        {
        }

        public void Set(float all) => Set(all, all, all, all);

        public readonly SizeF Size => new SizeF(Left + Right, Top + Bottom);

    }
}
