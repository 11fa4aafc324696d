using System;
using System.Globalization;

namespace velmo.quarn.secure
{
    /// <summary>
    /// A value-type holder of one float. Reads and stores of the value go through a lock
    /// owned by the holder; a default holder has no lock yet and reads 0f.
    /// Plain copies share the lock but keep their own value.
    /// </summary>
    public struct XFloat : IComparable, IComparable<float>, IEquatable<float>
    {
        private float value_;
        private object? lock_;

        public XFloat(float value)
        {
            value_ = 0f;
            lock_ = null;
            Value = value;
        }

        public XFloat(XFloat source) : this(source.Value)
        {
        }

        public float Value
        {
            readonly get
            {
                object? l = lock_;
                if (l == null)
                {
                    return 0f;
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

        public static implicit operator float(XFloat h) => h.Value;
        public static implicit operator XFloat(float v) => new XFloat(v);
        public static implicit operator XFloat(int v) => new XFloat((float)v);
        public static implicit operator XFloat(XInt v) => new XFloat((float)v.Value);
        public static implicit operator XFloat(XShort v) => new XFloat((float)v.Value);

        // The fraction is dropped toward zero; no range check, as with the plain casts.
        public static explicit operator XShort(XFloat h) => new XShort(unchecked((short)(int)h.Value));
        public static explicit operator XInt(XFloat h) => new XInt(unchecked((int)h.Value));
        public static explicit operator XLong(XFloat h) => new XLong(unchecked((long)h.Value));

        public static XFloat operator ++(XFloat h)
        {
            float v = h.Value;
            return new XFloat(unchecked(v + 1f));
        }

        public static XFloat operator --(XFloat h)
        {
            float v = h.Value;
            return new XFloat(unchecked(v - 1f));
        }

        private static int _compare(float a, float b)
        {
            if (float.IsNaN(a)) return float.IsNaN(b) ? 0 : -1;
            if (float.IsNaN(b)) return 1;
            return a < b ? -1 : (a > b ? 1 : 0);
        }

        private static bool _equal(float a, float b)
        {
            return a == b || (float.IsNaN(a) && float.IsNaN(b));
        }

        public override readonly bool Equals(object? obj)
        {
            if (obj is XFloat h)
            {
                return _equal(Value, h.Value);
            }
            if (obj is float v)
            {
                return _equal(Value, v);
            }
            return false;
        }

        public readonly bool Equals(float other) => _equal(Value, other);

        public readonly int CompareTo(object? obj)
        {
            if (obj == null)
            {
                return 1;
            }
            if (obj is XFloat h)
            {
                return _compare(Value, h.Value);
            }
            if (obj is float v)
            {
                return _compare(Value, v);
            }
            throw new ArgumentException("XFloat.CompareTo: not comparable with " + obj.GetType().FullName);
        }

        public readonly int CompareTo(float other) => _compare(Value, other);

        public override readonly int GetHashCode()
        {
            float value = Value;
            if (value == 0f) return 0;
            return BitConverter.SingleToInt32Bits(value);
        }

        public override readonly string ToString() => Value.ToString(CultureInfo.InvariantCulture);

        public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);

        public readonly string ToString(string? format) => Value.ToString(format, CultureInfo.InvariantCulture);

        public readonly string ToString(string? format, IFormatProvider? provider) => Value.ToString(format, provider);

        public static float[]? ToArray(XFloat[]? a) => HolderArrays.Map(a, h => h.Value);
        public static float[]?[]? ToArray(XFloat[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static float[]?[]?[]? ToArray(XFloat[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static float[]?[]?[]?[]? ToArray(XFloat[]?[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static float[]?[]?[]?[]?[]? ToArray(XFloat[]?[]?[]?[]?[]? a) => HolderArrays.Map(a, ToArray);

        public static XFloat[]? ToArray(float[]? a) => HolderArrays.Map(a, v => new XFloat(v));
        public static XFloat[]?[]? ToArray(float[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static XFloat[]?[]?[]? ToArray(float[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static XFloat[]?[]?[]?[]? ToArray(float[]?[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static XFloat[]?[]?[]?[]?[]? ToArray(float[]?[]?[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
    }
}
