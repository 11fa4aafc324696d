
namespace velmo.quarn.util
{
    /// <summary>A shared, in-place changeable holder of one short; only the library stores into it.</summary>
    public class SecureShort : SecureNumber
    {
        public SecureShort()
        {
        }

        public SecureShort(short value) : base((long)value)
        {
        }

        public SecureShort(SecureShort src) : base((long)src.Get())
        {
        }

        public short Get() => unchecked((short)GetLong());

        internal SecureShort Set(short value)
        {
            SetLong(value);
            return this;
        }

        internal SecureShort Set(SecureShort value)
        {
            SetLong(value.Get());
            return this;
        }

        public static implicit operator short(SecureShort h) => h.Get();

        public static implicit operator SecureShort(short v) => new SecureShort((short)v);

        public static implicit operator SecureShort(sbyte v) => new SecureShort((short)v);

        public static implicit operator SecureShort(SecureByte v) => new SecureShort((short)v.Get());

        public static SecureShort operator ++(SecureShort h) => new SecureShort(unchecked((short)(h.Get() + 1)));

        public static SecureShort operator --(SecureShort h) => new SecureShort(unchecked((short)(h.Get() - 1)));

        public static SecureShort[] Array(int n) => _array<SecureShort>(n);

        public static SecureShort[][] Array(int rows, int columns) => _array<SecureShort>(rows, columns);

        /// <summary>
        /// Copies values into the destination's own holders (never sharing them); every
        /// missing destination holder, in or out of the range, is first made holding 0.
        /// </summary>
        public static void Arraycopy(SecureShort[] srcArray, int srcIndex, SecureShort[] dstArray, int dstIndex, int length) => _arraycopy(srcArray, srcIndex, dstArray, dstIndex, length, static (d, s) => d.Set(s));

        public override bool Equals(object? obj) => obj is SecureShort h && h.Get() == Get();

        public override int GetHashCode() => _valueHash();
    }
}
