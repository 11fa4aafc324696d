using System;
using System.Globalization;

namespace velmo.quarn.secure
{
    /// <summary>
    /// A value-type holder of one sbyte. Reads and stores of the value go through a lock
    /// owned by the holder; a default holder has no lock yet and reads 0.
    /// Plain copies share the lock but keep their own value.
    /// </summary>
    public struct XByte : IComparable, IComparable<sbyte>, IEquatable<sbyte>
    {
        private sbyte value_;
        private object? lock_;

        public XByte(sbyte value)
        {
            value_ = 0;
            lock_ = null;
            Value = value;
        }

        public XByte(XByte source) : this(source.Value)
        {
        }

        public sbyte Value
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

        public static implicit operator sbyte(XByte h) => h.Value;
        /// <summary>The same eight bits read unsigned: -1 gives 255.</summary>
        public static implicit operator byte(XByte h) => unchecked((byte)h.Value);
        public static implicit operator XByte(sbyte v) => new XByte(v);
        /// <summary>The same eight bits read signed: 200 gives -56.</summary>
        public static implicit operator XByte(byte v) => new XByte(unchecked((sbyte)v));
        /// <summary>The low eight bits read signed: 300 gives 44.</summary>
        public static implicit operator XByte(int v) => new XByte(unchecked((sbyte)v));

        public static bool operator ==(XByte a, sbyte b) => a.Value == b;
        public static bool operator !=(XByte a, sbyte b) => a.Value != b;
        public static bool operator ==(sbyte a, XByte b) => a == b.Value;
        public static bool operator !=(sbyte a, XByte b) => a != b.Value;

        public static XByte operator ++(XByte h)
        {
            sbyte v = h.Value;
            return new XByte(unchecked((sbyte)(v + 1)));
        }

        public static XByte operator --(XByte h)
        {
            sbyte v = h.Value;
            return new XByte(unchecked((sbyte)(v - 1)));
        }

        private static int _compare(sbyte a, sbyte b)
        {
            return a - b;
        }

        private static bool _equal(sbyte a, sbyte b)
        {
            return a == b;
        }

        public override readonly bool Equals(object? obj)
        {
            if (obj is XByte h)
            {
                return _equal(Value, h.Value);
            }
            if (obj is sbyte v)
            {
                return _equal(Value, v);
            }
            return false;
        }

        public readonly bool Equals(sbyte other) => _equal(Value, other);

        public readonly int CompareTo(object? obj)
        {
            if (obj == null)
            {
                return 1;
            }
            if (obj is XByte h)
            {
                return _compare(Value, h.Value);
            }
            if (obj is sbyte v)
            {
                return _compare(Value, v);
            }
            throw new ArgumentException("XByte.CompareTo: not comparable with " + obj.GetType().FullName);
        }

        public readonly int CompareTo(sbyte other) => _compare(Value, other);

        public override readonly int GetHashCode()
        {
            sbyte value = Value;
            int v = value;
            return v ^ (v << 8);
        }

        public override readonly string ToString() => Value.ToString(CultureInfo.InvariantCulture);

        public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);

        public readonly string ToString(string? format) => Value.ToString(format, CultureInfo.InvariantCulture);

        public readonly string ToString(string? format, IFormatProvider? provider) => Value.ToString(format, provider);

        public static sbyte[]? ToArray(XByte[]? a) => HolderArrays.Map(a, h => h.Value);
        public static sbyte[]?[]? ToArray(XByte[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static sbyte[]?[]?[]? ToArray(XByte[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static sbyte[]?[]?[]?[]? ToArray(XByte[]?[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static sbyte[]?[]?[]?[]?[]? ToArray(XByte[]?[]?[]?[]?[]? a) => HolderArrays.Map(a, ToArray);

        public static XByte[]? ToArray(sbyte[]? a) => HolderArrays.Map(a, v => new XByte(v));
        public static XByte[]?[]? ToArray(sbyte[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static XByte[]?[]?[]? ToArray(sbyte[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static XByte[]?[]?[]?[]? ToArray(sbyte[]?[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static XByte[]?[]?[]?[]?[]? ToArray(sbyte[]?[]?[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
    }
}
