using System;
using System.Globalization;

namespace velmo.quarn.secure
{
    /// <summary>
    /// A value-type holder of one int. Reads and stores of the value go through a lock
    /// owned by the holder; a default holder has no lock yet and reads 0.
    /// Plain copies share the lock but keep their own value.
    /// </summary>
    public struct XInt : IComparable, IComparable<int>, IEquatable<int>
    {
        private int value_;
        private object? lock_;

        public XInt(int value)
        {
            value_ = 0;
            lock_ = null;
            Value = value;
        }

        public XInt(XInt source) : this(source.Value)
        {
        }

        public int Value
        {
            readonly get
            {
                object? l = lock_;
                if (l == null)
                {
                    return 0;
                }
                lock (l)
                {
                    return value_;
                }
            }
            set
            {
                object l = lock_ ?? new object();
                lock (l)
                {
                    value_ = value;
                    lock_ = l;
                }
            }
        }

        public static implicit operator int(XInt h) => h.Value;
        public static implicit operator XInt(int v) => new XInt(v);
        public static implicit operator XInt(XShort v) => new XInt((int)v.Value);

        public static XInt operator ++(XInt h)
        {
            int v = h.Value;
            return new XInt(unchecked(v + 1));
        }

        public static XInt operator --(XInt h)
        {
            int v = h.Value;
            return new XInt(unchecked(v - 1));
        }

        private static int _compare(int a, int b)
        {
            return a < b ? -1 : (a > b ? 1 : 0);
        }

        private static bool _equal(int a, int b)
        {
            return a == b;
        }

        public override readonly bool Equals(object? obj)
        {
            if (obj is XInt h)
            {
                return _equal(Value, h.Value);
            }
            if (obj is int v)
            {
                return _equal(Value, v);
            }
            return false;
        }

        public readonly bool Equals(int other) => _equal(Value, other);

        public readonly int CompareTo(object? obj)
        {
            if (obj == null)
            {
                return 1;
            }
            if (obj is XInt h)
            {
                return _compare(Value, h.Value);
            }
            if (obj is int v)
            {
                return _compare(Value, v);
            }
            throw new ArgumentException("XInt.CompareTo: not comparable with " + obj.GetType().FullName);
        }

        public readonly int CompareTo(int other) => _compare(Value, other);

        public override readonly int GetHashCode()
        {
            int value = Value;
            return value;
        }

        public override readonly string ToString() => Value.ToString(CultureInfo.InvariantCulture);

        public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);

        public readonly string ToString(string? format) => Value.ToString(format, CultureInfo.InvariantCulture);

        public readonly string ToString(string? format, IFormatProvider? provider) => Value.ToString(format, provider);

        public static int[]? ToArray(XInt[]? a) => HolderArrays.Map(a, h => h.Value);
        public static int[]?[]? ToArray(XInt[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static int[]?[]?[]? ToArray(XInt[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static int[]?[]?[]?[]? ToArray(XInt[]?[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static int[]?[]?[]?[]?[]? ToArray(XInt[]?[]?[]?[]?[]? a) => HolderArrays.Map(a, ToArray);

        public static XInt[]? ToArray(int[]? a) => HolderArrays.Map(a, v => new XInt(v));
        public static XInt[]?[]? ToArray(int[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static XInt[]?[]?[]? ToArray(int[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static XInt[]?[]?[]?[]? ToArray(int[]?[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static XInt[]?[]?[]?[]?[]? ToArray(int[]?[]?[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
    }
}
