
namespace velmo.quarn.util
{
    /// <summary>A shared, in-place changeable holder of one char; only the library stores into it.</summary>
    public class SecureChar : SecureNumber
    {
        public SecureChar()
        {
        }

        public SecureChar(char value) : base((long)value)
        {
        }

        public SecureChar(SecureChar src) : base((long)src.Get())
        {
        }

        public char Get() => unchecked((char)GetLong());

        internal SecureChar Set(char value)
        {
            SetLong(value);
            return this;
        }

        internal SecureChar Set(SecureChar value)
        {
            SetLong(value.Get());
            return this;
        }

        public static implicit operator char(SecureChar h) => h.Get();

        public static implicit operator SecureChar(char v) => new SecureChar((char)v);

        public static SecureChar[] Array(int n) => _array<SecureChar>(n);

        public static SecureChar[][] Array(int rows, int columns) => _array<SecureChar>(rows, columns);

        /// <summary>
        /// Copies values into the destination's own holders (never sharing them); every
        /// missing destination holder, in or out of the range, is first made holding 0.
        /// </summary>
        public static void Arraycopy(SecureChar[] srcArray, int srcIndex, SecureChar[] dstArray, int dstIndex, int length) => _arraycopy(srcArray, srcIndex, dstArray, dstIndex, length, static (d, s) => d.Set(s));

        public override bool Equals(object? obj) => obj is SecureChar h && h.Get() == Get();

        public override int GetHashCode() => _valueHash();
    }
}
