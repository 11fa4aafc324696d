using System;
using System.Globalization;

namespace velmo.quarn.secure
{
    /// <summary>
    /// A value-type holder of one double. Reads and stores of the value go through a lock
    /// owned by the holder; a default holder has no lock yet and reads 0.0.
    /// Plain copies share the lock but keep their own value.
    /// </summary>
    public struct XDouble : IComparable, IComparable<double>, IEquatable<double>
    {
        private double value_;
        private object? lock_;

        public XDouble(double value)
        {
            value_ = 0.0;
            lock_ = null;
            Value = value;
        }

        public XDouble(XDouble source) : this(source.Value)
        {
        }

        public double Value
        {
            readonly get
            {
                object? l = lock_;
                if (l == null)
                {
                    return 0.0;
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

        public static implicit operator double(XDouble h) => h.Value;
        public static implicit operator XDouble(double v) => new XDouble((double)v);
        public static implicit operator XDouble(float v) => new XDouble((double)v);
        public static implicit operator XDouble(XFloat v) => new XDouble((double)v.Value);
        public static implicit operator XDouble(int v) => new XDouble((double)v);
        public static implicit operator XDouble(XShort v) => new XDouble((double)v.Value);
        public static implicit operator XDouble(XInt v) => new XDouble((double)v.Value);

        // The fraction is dropped toward zero; no range check, as with the plain casts.
        public static explicit operator XShort(XDouble h) => new XShort(unchecked((short)(int)h.Value));
        public static explicit operator XInt(XDouble h) => new XInt(unchecked((int)h.Value));
        public static explicit operator XLong(XDouble h) => new XLong(unchecked((long)h.Value));

        public static XDouble operator ++(XDouble h)
        {
            double v = h.Value;
            return new XDouble(unchecked(v + 1.0));
        }

        public static XDouble operator --(XDouble h)
        {
            double v = h.Value;
            return new XDouble(unchecked(v - 1.0));
        }

        private static int _compare(double a, double b)
        {
            if (double.IsNaN(a)) return double.IsNaN(b) ? 0 : -1;
            if (double.IsNaN(b)) return 1;
            return a < b ? -1 : (a > b ? 1 : 0);
        }

        private static bool _equal(double a, double b)
        {
            return a == b || (double.IsNaN(a) && double.IsNaN(b));
        }

        public override readonly bool Equals(object? obj)
        {
            if (obj is XDouble h)
            {
                return _equal(Value, h.Value);
            }
            if (obj is double v)
            {
                return _equal(Value, v);
            }
            return false;
        }

        public readonly bool Equals(double other) => _equal(Value, other);

        public readonly int CompareTo(object? obj)
        {
            if (obj == null)
            {
                return 1;
            }
            if (obj is XDouble h)
            {
                return _compare(Value, h.Value);
            }
            if (obj is double v)
            {
                return _compare(Value, v);
            }
            throw new ArgumentException("XDouble.CompareTo: not comparable with " + obj.GetType().FullName);
        }

        public readonly int CompareTo(double other) => _compare(Value, other);

        public override readonly int GetHashCode()
        {
            double value = Value;
            long bits = BitConverter.DoubleToInt64Bits(value);
            return (int)bits ^ (int)(bits >> 32);
        }

        public override readonly string ToString() => Value.ToString(CultureInfo.InvariantCulture);

        public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);

        public readonly string ToString(string? format) => Value.ToString(format, CultureInfo.InvariantCulture);

        public readonly string ToString(string? format, IFormatProvider? provider) => Value.ToString(format, provider);

        public static double[]? ToArray(XDouble[]? a) => HolderArrays.Map(a, h => h.Value);
        public static double[]?[]? ToArray(XDouble[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static double[]?[]?[]? ToArray(XDouble[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static double[]?[]?[]?[]? ToArray(XDouble[]?[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static double[]?[]?[]?[]?[]? ToArray(XDouble[]?[]?[]?[]?[]? a) => HolderArrays.Map(a, ToArray);

        public static XDouble[]? ToArray(double[]? a) => HolderArrays.Map(a, v => new XDouble(v));
        public static XDouble[]?[]? ToArray(double[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static XDouble[]?[]?[]? ToArray(double[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static XDouble[]?[]?[]?[]? ToArray(double[]?[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static XDouble[]?[]?[]?[]?[]? ToArray(double[]?[]?[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
    }
}
