/*
 * Does two-decimal arithmetic on a 64-bit count of hundredths, so 1.05 is held as 105.
 * Constructors, conversions and Parse turn their input into that count; most operators work on the
 * count and wrap the result with _raw, which does no scaling. With an int, long or float on the
 * left the arithmetic operators return that plain type, and with a FixedFloat on the left they
 * return a FixedFloat. Comparisons scale the right operand to hundredths first. Serialize and
 * Deserialize move the bare count.
 */
using System;
using System.Globalization;
using java.io;
using velmo.quarn.util;

namespace velmo.quarn.type
{
    /// <summary>
    /// A decimal fixed-point number with two digits after the point, held as a signed
    /// 64-bit count of hundredths. Operations mix 32-bit products, truncation toward zero
    /// and single-precision float steps exactly as stored tables and saves expect; the
    /// asymmetries (only the integer part of a FixedFloat added to an int, a +0.1 bias on
    /// scaled float operands whatever their sign, "1.5" parsing as 1.05) are deliberate.
    /// </summary>
    public struct FixedFloat : ISerializable, IComparable
    {
        private long value_;

        public FixedFloat(int value)
        {
            // The product is computed in 32 bits and only then widened, so whole numbers beyond
            // 21474836 in size wrap: 21474837 is stored as -2147483596.
            value_ = unchecked(value * 100);
        }

        /// <summary>Truncates the single-precision product: 1.05f becomes 1.04.</summary>
        public FixedFloat(float value)
        {
            float scaled = value * 100f;
            value_ = (long)scaled;
        }

        /// <summary>Negative when either part is; the decimal part is taken modulo 100.</summary>
        public FixedFloat(int intValue, int decimalValue)
        {
            // The sign applies to the whole number: (-1, 5) gives -105 and (0, -5) gives -5.
            // Because of the modulo, (1, 250) gives 150, which is 1.50.
            value_ = _fromParts(intValue, decimalValue, intValue < 0 || decimalValue < 0);
        }

        private static long _fromParts(int intValue, int decimalValue, bool negative)
        {
            int magnitude = unchecked(_abs(intValue) * 100 + _abs(decimalValue) % 100);
            // Widening before the negation lets a magnitude that wrapped to int.MinValue be
            // negated without wrapping again.
            return negative ? -(long)magnitude : magnitude;
        }

        // 32-bit magnitude that wraps like the stored arithmetic instead of throwing.
        private static int _abs(int v) => v < 0 ? unchecked(-v) : v;

        /// <summary>
        /// Takes a count that is already in hundredths; the constructors would multiply it by 100
        /// again.
        /// </summary>
        private static FixedFloat _raw(long r)
        {
            FixedFloat f = default;
            f.value_ = r;
            return f;
        }

        private static long _trunc(float f) => (long)f;

        /// <summary>
        /// The raw count, unscaled in both directions: setting 105 makes the number 1.05.
        /// </summary>
        public long Value
        {
            readonly get => value_;
            set => value_ = value;
        }

        /// <summary>The integer part; setting keeps the two decimals and takes the sign of the new part.</summary>
        public int Integer
        {
            // Division truncates toward zero, so -1.05 gives -1 and -0.50 gives 0, where the sign
            // is lost.
            readonly get => unchecked((int)(value_ / 100));
            set
            {
                long s = value < 0 ? -1 : 1;
                long abs = value_ < 0 ? unchecked(-value_) : value_;
                // Only the new part decides the sign: setting 3 on -1.05 gives 3.05, and setting 0
                // on -0.50 gives 0.50.
                value_ = unchecked(s * (unchecked(_abs(value) * 100) + abs % 100));
            }
        }

        /// <summary>The hundredths; setting replaces them with no limit to 99 and takes the sign of the new part.</summary>
        public int Decimal
        {
            // The remainder keeps the sign of the number, so -1.05 gives -5.
            readonly get => (int)(value_ % 100);
            set
            {
                long s = value < 0 ? -1 : 1;
                long abs = value_ < 0 ? unchecked(-value_) : value_;
                // Setting 150 on 2.05 computes 205 - 5 + 150 = 350, so the excess carries into the
                // integer part. The cast to long keeps Math.Abs from throwing on int.MinValue.
                value_ = unchecked(s * (abs - abs % 100 + Math.Abs((long)value)));
            }
        }

        public static implicit operator FixedFloat(int v) => new FixedFloat(v, 0);

        /// <summary>
        /// Rounds to hundredths with a small bias, so the float 1.05 becomes 1.05.
        /// </summary>
        public static implicit operator FixedFloat(float v)
        {
            int s = v < 0 ? -1 : 1;
            // Working on the magnitude makes the bias push away from zero for both signs, unlike
            // _scaled, which adds it to the signed value.
            float a = Math.Abs(v);
            float scaled = a * 100f;
            scaled += 0.1f;
            int h = unchecked((int)scaled);
            int whole = unchecked((int)a);
            if (h < unchecked(100 * (whole + 1)))
            {
                // For 1.05f, h is 105 and whole is 1, giving parts 1 and 5. The sign goes on both
                // parts because a whole part of 0 cannot carry it: -0.5f becomes (0, -50).
                return new FixedFloat(s * whole, s * (h % 100));
            }
            // The bias carried into the next whole number (0.999 and the like): keep the
            // carry instead of dropping the number back to its integer part.
            return _raw((long)s * h);
        }

        public static explicit operator int(FixedFloat f) => unchecked((int)(f.value_ / 100));

        /// <summary>
        /// Single precision cannot hold every count above 16777216, so numbers beyond 167772.16 may
        /// lose hundredths.
        /// </summary>
        public static implicit operator float(FixedFloat f) => f.value_ / 100f;

        private static float _asFloat(long r) => r / 100f;

        /// <summary>
        /// Hundredths of a float operand for addition and subtraction. 1.05f scales to about
        /// 104.99999 and the bias lifts it to 105, while -1.05f ends near -104.9 and truncates to
        /// -104.
        /// </summary>
        private static long _scaled(float w)
        {
            float t = w * 100f;
            t += 0.1f;
            return _trunc(t);
        }

        // ---- addition ----
        public static int operator +(int z, FixedFloat w) => unchecked(z + w.Integer);
        /// <summary>
        /// Operand order matters: 5L + 1.99 gives the whole number 6, while 1.99 + 5L gives 6.99.
        /// </summary>
        public static long operator +(long z, FixedFloat w) => unchecked(z + w.Integer);
        public static float operator +(float z, FixedFloat w) => _asFloat(w.value_) + z;
        public static FixedFloat operator +(FixedFloat z, int w) => _raw(unchecked(z.value_ + unchecked(w * 100)));
        /// <summary>
        /// Scales in 64 bits, whereas the int overload multiplies in 32 bits and wraps for operands
        /// beyond 21474836.
        /// </summary>
        public static FixedFloat operator +(FixedFloat z, long w) => _raw(unchecked(z.value_ + w * 100));
        public static FixedFloat operator +(FixedFloat z, float w) => _raw(unchecked(z.value_ + _scaled(w)));
        public static FixedFloat operator +(FixedFloat z, FixedFloat w) => _raw(unchecked(z.value_ + w.value_));

        // ---- subtraction ----
        public static int operator -(int z, FixedFloat w) => unchecked(z - w.Integer);
        public static long operator -(long z, FixedFloat w) => unchecked(z - w.Integer);
        public static float operator -(float z, FixedFloat w) => z - _asFloat(w.value_);
        public static FixedFloat operator -(FixedFloat z, int w) => _raw(unchecked(z.value_ - unchecked(w * 100)));
        public static FixedFloat operator -(FixedFloat z, long w) => _raw(unchecked(z.value_ - w * 100));
        public static FixedFloat operator -(FixedFloat z, float w) => _raw(unchecked(z.value_ - _scaled(w)));
        public static FixedFloat operator -(FixedFloat z, FixedFloat w) => _raw(unchecked(z.value_ - w.value_));

        // ---- multiplication ----
        public static int operator *(int z, FixedFloat w) => unchecked((int)(z * w.value_ / 100));
        /// <summary>
        /// Here the decimals of w do count, unlike in addition: 3L * 1.50 is 450 / 100, truncated
        /// to 4.
        /// </summary>
        public static long operator *(long z, FixedFloat w) => unchecked(z * w.value_ / 100);
        public static float operator *(float z, FixedFloat w)
        {
            float t = (float)w.value_ * z;
            return t / 100f;
        }
        /// <summary>
        /// A plain factor carries no scale, so the product is already in hundredths: 1.05 * 3 is
        /// 315.
        /// </summary>
        public static FixedFloat operator *(FixedFloat z, int w) => _raw(unchecked(z.value_ * w));
        public static FixedFloat operator *(FixedFloat z, long w) => _raw(unchecked(z.value_ * w));
        public static FixedFloat operator *(FixedFloat z, float w)
        {
            // The float factor is used as it is, with no bias, and the product is truncated: 1.05
            // * 0.5f is 52.5, stored as 52.
            float t = (float)z.value_ * w;
            return _raw(_trunc(t));
        }
        /// <summary>
        /// Both counts are scaled, so one factor of 100 must be divided out: 1.05 * 1.05 is 11025 /
        /// 100 = 110, or 1.10.
        /// </summary>
        public static FixedFloat operator *(FixedFloat z, FixedFloat w) => _raw(unchecked(z.value_ * w.value_ / 100));

        // ---- division ----
        public static int operator /(int z, FixedFloat w) => unchecked((int)(unchecked(z * 100) / w.value_));
        /// <summary>
        /// Scaling z cancels the scale of w, leaving a whole quotient: 7L / 2.00 is 700 / 200 = 3.
        /// A zero w throws DivideByZeroException.
        /// </summary>
        public static long operator /(long z, FixedFloat w) => unchecked(z * 100 / w.value_);
        public static float operator /(float z, FixedFloat w)
        {
            float t = z * 100f;
            // Float division does not throw on a zero w; it gives an infinity, or NaN when z is
            // also zero.
            return t / (float)w.value_;
        }
        public static FixedFloat operator /(FixedFloat z, int w) => _raw(z.value_ / w);
        public static FixedFloat operator /(FixedFloat z, long w) => _raw(z.value_ / w);
        public static FixedFloat operator /(FixedFloat z, float w)
        {
            float t = (float)z.value_ / w;
            return _raw(_trunc(t));
        }
        /// <summary>
        /// Scaling before dividing keeps two decimals: 1.00 / 3.00 is 10000 / 300 = 33, or 0.33,
        /// where 100 / 300 would give 0. A zero divisor throws.
        /// </summary>
        public static FixedFloat operator /(FixedFloat z, FixedFloat w) => _raw(unchecked(z.value_ * 100) / w.value_);

        /// <summary>
        /// Steps by a whole unit, not by one hundredth: 1.05 becomes 2.05.
        /// </summary>
        public static FixedFloat operator ++(FixedFloat f) => _raw(unchecked(f.value_ + 100));

        public static FixedFloat operator --(FixedFloat f) => _raw(unchecked(f.value_ - 100));

        // ---- comparisons (the FixedFloat on the left) ----
        private static long _int100(int b) => unchecked(b * 100);

        private static float _float100(float b)
        {
            float t = b * 100f;
            return t;
        }

        /// <summary>
        /// The int side wraps in 32 bits just as the int constructor does, so new FixedFloat(n) ==
        /// n holds even for an n that wraps.
        /// </summary>
        public static bool operator ==(FixedFloat a, int b) => a.value_ == _int100(b);
        public static bool operator !=(FixedFloat a, int b) => a.value_ != _int100(b);
        public static bool operator <(FixedFloat a, int b) => a.value_ < _int100(b);
        public static bool operator >(FixedFloat a, int b) => a.value_ > _int100(b);
        public static bool operator <=(FixedFloat a, int b) => a.value_ <= _int100(b);
        public static bool operator >=(FixedFloat a, int b) => a.value_ >= _int100(b);

        /// <summary>
        /// The long side is scaled in 64 bits, so 21474837L stands for 2147483700 hundredths here
        /// and does not wrap as the int would.
        /// </summary>
        public static bool operator ==(FixedFloat a, long b) => a.value_ == unchecked(b * 100);
        public static bool operator !=(FixedFloat a, long b) => a.value_ != unchecked(b * 100);
        public static bool operator <(FixedFloat a, long b) => a.value_ < unchecked(b * 100);
        public static bool operator >(FixedFloat a, long b) => a.value_ > unchecked(b * 100);
        public static bool operator <=(FixedFloat a, long b) => a.value_ <= unchecked(b * 100);
        public static bool operator >=(FixedFloat a, long b) => a.value_ >= unchecked(b * 100);

        /// <summary>
        /// Equality truncates the scaled float and adds no bias: 1.05f counts as 104, so it equals
        /// 1.04 and not 1.05.
        /// </summary>
        public static bool operator ==(FixedFloat a, float b) => a.value_ == _trunc(_float100(b));
        public static bool operator !=(FixedFloat a, float b) => a.value_ != _trunc(_float100(b));
        /// <summary>
        /// Ordering compares as floats without truncating, so 1.04 is also less than 1.05f (104
        /// against about 104.99999).
        /// </summary>
        public static bool operator <(FixedFloat a, float b) => (float)a.value_ < _float100(b);
        public static bool operator >(FixedFloat a, float b) => (float)a.value_ > _float100(b);
        public static bool operator <=(FixedFloat a, float b) => (float)a.value_ <= _float100(b);
        public static bool operator >=(FixedFloat a, float b) => (float)a.value_ >= _float100(b);

        public static bool operator ==(FixedFloat a, FixedFloat b) => a.value_ == b.value_;
        public static bool operator !=(FixedFloat a, FixedFloat b) => a.value_ != b.value_;
        public static bool operator <(FixedFloat a, FixedFloat b) => a.value_ < b.value_;
        public static bool operator >(FixedFloat a, FixedFloat b) => a.value_ > b.value_;
        public static bool operator <=(FixedFloat a, FixedFloat b) => a.value_ <= b.value_;
        public static bool operator >=(FixedFloat a, FixedFloat b) => a.value_ >= b.value_;

        public override readonly bool Equals(object? obj)
        {
            // Matches on the exact boxed type with the same scaling as the == operators; null,
            // double and other types reach the default and are unequal.
            switch (obj)
            {
                case int n:
                    return value_ == _int100(n);
                case long n:
                    return value_ == unchecked(n * 100);
                case float f:
                    return value_ == _trunc(_float100(f));
                case FixedFloat x:
                    return value_ == x.value_;
                default:
                    return false;
            }
        }

        public override readonly int GetHashCode() => value_.GetHashCode();

        public readonly int CompareTo(FixedFloat other) => value_ < other.value_ ? -1 : (value_ > other.value_ ? 1 : 0);

        public readonly int CompareTo(object? obj)
        {
            switch (obj)
            {
                case int n:
                    // long.CompareTo promises only a sign, so the result is mapped to exactly -1,
                    // 0 or 1.
                    return value_.CompareTo(_int100(n)) switch { < 0 => -1, > 0 => 1, _ => 0 };
                case long n:
                    return value_.CompareTo(unchecked(n * 100)) switch { < 0 => -1, > 0 => 1, _ => 0 };
                case float f:
                    {
                        // Follows the float ordering operators, not Equals, so nothing is
                        // truncated. A NaN fails both tests below and yields 0.
                        float scaled = _float100(f);
                        float mine = value_;
                        if (scaled < mine)
                        {
                            return 1;
                        }
                        return scaled > mine ? -1 : 0;
                    }
                case FixedFloat x:
                    return CompareTo(x);
                default:
                    // Null and unlisted types yield 0, so a 0 from this overload does not imply
                    // Equals.
                    return 0;
            }
        }

        public override readonly string ToString()
        {
            int i = _abs(Integer);
            int d = _abs(Decimal);
            // The sign comes from the count because Integer is 0 for numbers such as -0.50.
            string sign = value_ < 0 ? "-" : "";
            // Always pads to two decimals, which Parse relies on: 105 prints as "1.05", and "1.5"
            // would read back as 1.05.
            return sign + i.ToString(CultureInfo.InvariantCulture) + (d <= 9 ? ".0" : ".") + d.ToString(CultureInfo.InvariantCulture);
        }

        /// <summary>
        /// The integer text, and the text after the first point as hundredths: "1.05" is
        /// 1.05, "1.5" is 1.05, "-0.50" is -0.50. Pieces after a second point are ignored.
        /// </summary>
        public static FixedFloat Parse(string s)
        {
            if (s == null)
            {
                throw new NullReferenceException("FixedFloat.Parse : no text");
            }
            string[] pieces = s.Split('.');
            // An empty piece is a FormatException, so ".5" and "5." are both rejected.
            int integer = int.Parse(pieces[0], NumberStyles.Integer, CultureInfo.InvariantCulture);
            if (pieces.Length < 2)
            {
                return new FixedFloat(integer, 0);
            }
            int dec = int.Parse(pieces[1], NumberStyles.Integer, CultureInfo.InvariantCulture);
            // "-0" parses to 0, so the minus sign must be looked up in the text. TrimStart is
            // needed because NumberStyles.Integer accepts leading white space.
            bool negative = integer < 0 || pieces[0].TrimStart().StartsWith('-') || dec < 0;
            // Decimals are reduced modulo 100, so "1.250" becomes 1.50.
            return _raw(_fromParts(integer, dec, negative));
        }

        /// <summary>
        /// Gives false and a zero result for null, malformed text or a piece too large for an int,
        /// by catching what Parse throws; exceptions outside the filter still propagate.
        /// </summary>
        public static bool TryParse(string s, out FixedFloat result)
        {
            try
            {
                result = Parse(s);
                return true;
            }
            catch (Exception e) when (e is FormatException || e is OverflowException || e is NullReferenceException || e is ArgumentException)
            {
                result = default;
                return false;
            }
        }

        /// <summary>
        /// Stores the exact count, so a round trip through Deserialize involves no rounding.
        /// </summary>
        public readonly void Serialize(OutputStream stream) => StreamPrimitives.WriteLong(stream, value_);

        public void Deserialize(InputStream stream) => value_ = StreamPrimitives.ReadLong(stream);
    }
}
