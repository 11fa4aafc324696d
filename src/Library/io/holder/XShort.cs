/*
 * Wraps one short so that it can stand in for a plain one in arithmetic, comparison, formatting
 * and arrays, with the value guarded by a lock. The other members read through Value, whose getter
 * takes the lock and whose setter creates it on first use. Constructors and conversions from short
 * build holders with new locks, while plain assignment of a holder copies the reference to the
 * same lock. The ToArray overloads convert arrays of up to five levels in both directions.
 */
using System;
using System.Globalization;

namespace velmo.quarn.secure
{
    /// <summary>
    /// A value-type holder of one short. Reads and stores of the value go through a lock
    /// owned by the holder; a default holder has no lock yet and reads 0.
    /// Plain copies share the lock but keep their own value.
    /// </summary>
    public struct XShort : IComparable, IComparable<short>, IEquatable<short>
    {
        private short value_;
        private object? lock_;

        public XShort(short value)
        {
            value_ = 0;
            lock_ = null;
            Value = value;
        }

        public XShort(XShort source) : this(source.Value)
        {
        }

        public short Value
        {
            readonly get
            {
                // The local keeps the null check and the lock statement on the same reference.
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
                    // Stored last; until then the getter finds no lock on a new holder and returns
                    // 0.
                    lock_ = l;
                }
            }
        }

        public static implicit operator short(XShort h) => h.Value;
        /// <summary>
        /// Assigning a short to a holder variable therefore replaces the holder and its lock;
        /// setting Value keeps an existing lock.
        /// </summary>
        public static implicit operator XShort(short v) => new XShort(v);

        public static XShort operator ++(XShort h)
        {
            short v = h.Value;
            // Wraps at the top, so 32767 becomes -32768, whatever the overflow checking of the
            // build.
            return new XShort(unchecked((short)(v + 1)));
        }

        public static XShort operator --(XShort h)
        {
            short v = h.Value;
            return new XShort(unchecked((short)(v - 1)));
        }

        private static int _compare(short a, short b)
        {
            // Both operands widen to int, so the difference cannot overflow: 32767 - (-32768) is
            // 65535.
            return a - b;
        }

        private static bool _equal(short a, short b)
        {
            return a == b;
        }

        public override readonly bool Equals(object? obj)
        {
            if (obj is XShort h)
            {
                return _equal(Value, h.Value);
            }
            if (obj is short v)
            {
                return _equal(Value, v);
            }
            // Other number types land here, so a boxed int 5 does not equal a holder of 5.
            return false;
        }

        public readonly bool Equals(short other) => _equal(Value, other);

        public readonly int CompareTo(object? obj)
        {
            if (obj == null)
            {
                return 1;
            }
            if (obj is XShort h)
            {
                return _compare(Value, h.Value);
            }
            if (obj is short v)
            {
                return _compare(Value, v);
            }
            throw new ArgumentException("XShort.CompareTo: not comparable with " + obj.GetType().FullName);
        }

        public readonly int CompareTo(short other) => _compare(Value, other);

        public override readonly int GetHashCode()
        {
            short value = Value;
            // The ushort cast stops the sign from spreading into the upper half; 1 gives 65537 and
            // -1 gives -1.
            int u = (ushort)value;
            return u | (u << 16);
        }

        public override readonly string ToString() => Value.ToString(CultureInfo.InvariantCulture);

        public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);

        public readonly string ToString(string? format) => Value.ToString(format, CultureInfo.InvariantCulture);

        public readonly string ToString(string? format, IFormatProvider? provider) => Value.ToString(format, provider);

        public static short[]? ToArray(XShort[]? a) => HolderArrays.Map(a, h => h.Value);
        /// <summary>
        /// Maps the overload one level below, down to the single-level one, which reads each value
        /// under its own holder's lock.
        /// </summary>
        public static short[]?[]? ToArray(XShort[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static short[]?[]?[]? ToArray(XShort[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static short[]?[]?[]?[]? ToArray(XShort[]?[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static short[]?[]?[]?[]?[]? ToArray(XShort[]?[]?[]?[]?[]? a) => HolderArrays.Map(a, ToArray);

        public static XShort[]? ToArray(short[]? a) => HolderArrays.Map(a, v => new XShort(v));
        public static XShort[]?[]? ToArray(short[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static XShort[]?[]?[]? ToArray(short[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static XShort[]?[]?[]?[]? ToArray(short[]?[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static XShort[]?[]?[]?[]?[]? ToArray(short[]?[]?[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
    }
}
