using System;
using System.Globalization;

namespace velmo.quarn.secure
{
    /// <summary>
    /// A value-type holder of one long. Reads and stores of the value go through a lock
    /// owned by the holder; a default holder has no lock yet and reads 0.
    /// Plain copies share the lock but keep their own value.
    /// </summary>
    public struct XLong : IComparable, IComparable<long>, IEquatable<long>
    {
        private long value_;
        private object? lock_;

        public XLong(long value)
        {
            value_ = 0;
            lock_ = null;
            Value = value;
        }

        public XLong(XLong source) : this(source.Value)
        {
        }

        public long Value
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

        public static implicit operator long(XLong h) => h.Value;
        public static implicit operator XLong(long v) => new XLong(v);
        public static implicit operator XLong(XShort v) => new XLong((long)v.Value);
        public static implicit operator XLong(XInt v) => new XLong((long)v.Value);

        public static XLong operator ++(XLong h)
        {
            long v = h.Value;
            return new XLong(unchecked(v + 1));
        }

        public static XLong operator --(XLong h)
        {
            long v = h.Value;
            return new XLong(unchecked(v - 1));
        }

        private static int _compare(long a, long b)
        {
            return a < b ? -1 : (a > b ? 1 : 0);
        }

        private static bool _equal(long a, long b)
        {
            return a == b;
        }

        public override readonly bool Equals(object? obj)
        {
            if (obj is XLong h)
            {
                return _equal(Value, h.Value);
            }
            if (obj is long v)
            {
                return _equal(Value, v);
            }
            return false;
        }

        public readonly bool Equals(long other) => _equal(Value, other);

        public readonly int CompareTo(object? obj)
        {
            if (obj == null)
            {
                return 1;
            }
            if (obj is XLong h)
            {
                return _compare(Value, h.Value);
            }
            if (obj is long v)
            {
                return _compare(Value, v);
            }
            throw new ArgumentException("XLong.CompareTo: not comparable with " + obj.GetType().FullName);
        }

        public readonly int CompareTo(long other) => _compare(Value, other);

        public override readonly int GetHashCode()
        {
            long value = Value;
            return (int)value ^ (int)(value >> 32);
        }

        public override readonly string ToString() => Value.ToString(CultureInfo.InvariantCulture);

        public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);

        public readonly string ToString(string? format) => Value.ToString(format, CultureInfo.InvariantCulture);

        public readonly string ToString(string? format, IFormatProvider? provider) => Value.ToString(format, provider);

        public static long[]? ToArray(XLong[]? a) => HolderArrays.Map(a, h => h.Value);
        public static long[]?[]? ToArray(XLong[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static long[]?[]?[]? ToArray(XLong[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static long[]?[]?[]?[]? ToArray(XLong[]?[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static long[]?[]?[]?[]?[]? ToArray(XLong[]?[]?[]?[]?[]? a) => HolderArrays.Map(a, ToArray);

        public static XLong[]? ToArray(long[]? a) => HolderArrays.Map(a, v => new XLong(v));
        public static XLong[]?[]? ToArray(long[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static XLong[]?[]?[]? ToArray(long[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static XLong[]?[]?[]?[]? ToArray(long[]?[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static XLong[]?[]?[]?[]?[]? ToArray(long[]?[]?[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
    }
}
