
namespace velmo.quarn.util
{
    /// <summary>A shared, in-place changeable holder of one sbyte; only the library stores into it.</summary>
    public class SecureByte : SecureNumber
    {
        public SecureByte()
        {
        }

        public SecureByte(sbyte value) : base((long)value)
        {
        }

        public SecureByte(SecureByte src) : base((long)src.Get())
        {
        }

        public sbyte Get() => unchecked((sbyte)GetLong());

        internal SecureByte Set(sbyte value)
        {
            SetLong(value);
            return this;
        }

        internal SecureByte Set(SecureByte value)
        {
            SetLong(value.Get());
            return this;
        }

        public static implicit operator sbyte(SecureByte h) => h.Get();

        public static implicit operator SecureByte(sbyte v) => new SecureByte((sbyte)v);

        public static SecureByte operator ++(SecureByte h) => new SecureByte(unchecked((sbyte)(h.Get() + 1)));

        public static SecureByte operator --(SecureByte h) => new SecureByte(unchecked((sbyte)(h.Get() - 1)));

        public static SecureByte[] Array(int n) => _array<SecureByte>(n);

        public static SecureByte[][] Array(int rows, int columns) => _array<SecureByte>(rows, columns);

        /// <summary>
        /// Copies values into the destination's own holders (never sharing them); every
        /// missing destination holder, in or out of the range, is first made holding 0.
        /// </summary>
        public static void Arraycopy(SecureByte[] srcArray, int srcIndex, SecureByte[] dstArray, int dstIndex, int length) => _arraycopy(srcArray, srcIndex, dstArray, dstIndex, length, static (d, s) => d.Set(s));

        public override bool Equals(object? obj) => obj is SecureByte h && h.Get() == Get();

        public override int GetHashCode() => _valueHash();
    }
}
