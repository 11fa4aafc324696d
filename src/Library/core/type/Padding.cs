using System;
using System.Globalization;
using java.io;
using velmo.quarn.util;

namespace velmo.quarn.type
{
    /// <summary>
    /// Margins around a widget's content.
    /// An empty value stands for a missing one: it prints "null", equals a missing
    /// object, tests false and refuses its own Serialize. It is a struct: a store through
    /// a copy (a property getter, a list indexer) changes only the copy.
    /// </summary>
    public struct Padding : ISerializable, IEquatable<Padding>
    {
        public int Left;
        public int Top;
        public int Right;
        public int Bottom;
        private bool empty_;

        /// <summary>The empty value; read only, never written.</summary>
        public static readonly Padding Null = new Padding(0, 0, 0, 0, true);

        public Padding(int left, int top, int right, int bottom)
        {
            Left = left;
            Top = top;
            Right = right;
            Bottom = bottom;
            empty_ = false;
        }

        internal Padding(int left, int top, int right, int bottom, bool empty)
        {
            Left = left;
            Top = top;
            Right = right;
            Bottom = bottom;
            empty_ = empty;
        }

        public void Set(int left, int top, int right, int bottom)
        {
            Left = left;
            Top = top;
            Right = right;
            Bottom = bottom;
        }

        public readonly bool IsEmpty => empty_;

        private static bool _same(in Padding a, in Padding b)
        {
            if (a.empty_ || b.empty_)
            {
                return a.empty_ && b.empty_;
            }
            return a.Left == b.Left && a.Top == b.Top && a.Right == b.Right && a.Bottom == b.Bottom;
        }

        public static bool operator ==(Padding a, Padding b) => _same(a, b);

        public static bool operator !=(Padding a, Padding b) => !_same(a, b);

        /// <summary>No value on the right: equal exactly when this one is empty.</summary>
        public static bool operator ==(Padding a, Padding? b) => b.HasValue ? _same(a, b.Value) : a.empty_;

        public static bool operator !=(Padding a, Padding? b) => !(a == b);

        /// <summary>Equal only to a missing object (when empty) or to a Padding; never to another type.</summary>
        public static bool operator ==(Padding a, object? b)
        {
            if (b == null)
            {
                return a.empty_;
            }
            return b is Padding t && _same(a, t);
        }

        public static bool operator !=(Padding a, object? b) => !(a == b);

        public static bool operator true(Padding a) => !a.empty_;

        public static bool operator false(Padding a) => a.empty_;

        public static bool operator !(Padding a) => a.empty_;

        public override readonly bool Equals(object? obj) => this == obj;

        public readonly bool Equals(Padding other) => _same(this, other);

        public override readonly int GetHashCode() => empty_ ? 0 : HashCode.Combine(Left, Top, Right, Bottom);

        private static string _text(int v) => v.ToString(CultureInfo.InvariantCulture);

        public override readonly string ToString() => empty_ ? "null" : "( Left:" + _text(Left) + " Top:" + _text(Top) + " Right:" + _text(Right) + " Bottom:" + _text(Bottom) + " )";

        public readonly void Serialize(OutputStream stream)
        {
            if (empty_)
            {
                throw new NullReferenceException("Padding.Serialize : empty value");
            }
            StreamUtil.WriteInt(stream, Left);
            StreamUtil.WriteInt(stream, Top);
            StreamUtil.WriteInt(stream, Right);
            StreamUtil.WriteInt(stream, Bottom);
        }

        /// <summary>Reads the components in place; the emptiness flag is left as it was.</summary>
        public void Deserialize(InputStream stream)
        {
            Left = StreamUtil.ReadInt(stream);
            Top = StreamUtil.ReadInt(stream);
            Right = StreamUtil.ReadInt(stream);
            Bottom = StreamUtil.ReadInt(stream);
        }

        public Padding(int all) : this(all, all, all, all)
        {
        }

        public void Set(int all) => Set(all, all, all, all);

        public readonly Size Size => new Size(unchecked(Left + Right), unchecked(Top + Bottom));

        public static implicit operator PaddingF(Padding p) => new PaddingF(p.Left, p.Top, p.Right, p.Bottom, p.empty_);

        /// <summary>Each side truncated toward zero; the flag is carried over.</summary>
        public static explicit operator Padding(PaddingF p) => new Padding((int)p.Left, (int)p.Top, (int)p.Right, (int)p.Bottom, p.IsEmpty);

    }
}
