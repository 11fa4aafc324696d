
namespace velmo.quarn.util
{
    /// <summary>A shared, in-place changeable holder of one long; only the library stores into it.</summary>
    public class SecureLong : SecureNumber
    {
        public SecureLong()
        {
        }

        public SecureLong(long value) : base((long)value)
        {
        }

        public SecureLong(SecureLong src) : base((long)src.Get())
        {
        }

        public long Get() => GetLong();

        internal SecureLong Set(long value)
        {
            SetLong(value);
            return this;
        }

        internal SecureLong Set(SecureLong value)
        {
            SetLong(value.Get());
            return this;
        }

        public static implicit operator long(SecureLong h) => h.Get();

        public static implicit operator SecureLong(long v) => new SecureLong((long)v);

        public static implicit operator SecureLong(int v) => new SecureLong((long)v);

        public static implicit operator SecureLong(short v) => new SecureLong((long)v);

        public static implicit operator SecureLong(sbyte v) => new SecureLong((long)v);

        public static implicit operator SecureLong(SecureInt v) => new SecureLong((long)v.Get());

        public static implicit operator SecureLong(SecureShort v) => new SecureLong((long)v.Get());

        public static implicit operator SecureLong(SecureByte v) => new SecureLong((long)v.Get());

        public static SecureLong operator ++(SecureLong h) => new SecureLong(unchecked((long)(h.Get() + 1)));

        public static SecureLong operator --(SecureLong h) => new SecureLong(unchecked((long)(h.Get() - 1)));

        public static SecureLong[] Array(int n) => _array<SecureLong>(n);

        public static SecureLong[][] Array(int rows, int columns) => _array<SecureLong>(rows, columns);

        /// <summary>
        /// Copies values into the destination's own holders (never sharing them); every
        /// missing destination holder, in or out of the range, is first made holding 0.
        /// </summary>
        public static void Arraycopy(SecureLong[] srcArray, int srcIndex, SecureLong[] dstArray, int dstIndex, int length) => _arraycopy(srcArray, srcIndex, dstArray, dstIndex, length, static (d, s) => d.Set(s));

        public override bool Equals(object? obj) => obj is SecureLong h && h.Get() == Get();

        public override int GetHashCode() => _valueHash();
    }
}
