
namespace velmo.quarn.util
{
    /// <summary>A shared, in-place changeable holder of one int; only the library stores into it.</summary>
    public class SecureInt : SecureNumber
    {
        public SecureInt()
        {
        }

        public SecureInt(int value) : base((long)value)
        {
        }

        public SecureInt(SecureInt src) : base((long)src.Get())
        {
        }

        public int Get() => unchecked((int)GetLong());

        internal SecureInt Set(int value)
        {
            SetLong(value);
            return this;
        }

        internal SecureInt Set(SecureInt value)
        {
            SetLong(value.Get());
            return this;
        }

        public static implicit operator int(SecureInt h) => h.Get();

        public static implicit operator SecureInt(int v) => new SecureInt((int)v);

        public static implicit operator SecureInt(short v) => new SecureInt((int)v);

        public static implicit operator SecureInt(sbyte v) => new SecureInt((int)v);

        public static implicit operator SecureInt(SecureShort v) => new SecureInt((int)v.Get());

        public static implicit operator SecureInt(SecureByte v) => new SecureInt((int)v.Get());

        public static SecureInt operator ++(SecureInt h) => new SecureInt(unchecked((int)(h.Get() + 1)));

        public static SecureInt operator --(SecureInt h) => new SecureInt(unchecked((int)(h.Get() - 1)));

        public static SecureInt[] Array(int n) => _array<SecureInt>(n);

        public static SecureInt[][] Array(int rows, int columns) => _array<SecureInt>(rows, columns);

        /// <summary>
        /// Copies values into the destination's own holders (never sharing them); every
        /// missing destination holder, in or out of the range, is first made holding 0.
        /// </summary>
        public static void Arraycopy(SecureInt[] srcArray, int srcIndex, SecureInt[] dstArray, int dstIndex, int length) => _arraycopy(srcArray, srcIndex, dstArray, dstIndex, length, static (d, s) => d.Set(s));

        public override bool Equals(object? obj) => obj is SecureInt h && h.Get() == Get();

        public override int GetHashCode() => _valueHash();
    }
}
