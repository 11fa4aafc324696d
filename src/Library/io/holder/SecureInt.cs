using System;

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

        public static SecureInt[] Array(int n)
        {
            SecureInt[] a = new SecureInt[n];
            for (int i = 0; i < n; i++)
            {
                a[i] = new SecureInt();
            }
            return a;
        }

        public static SecureInt[][] Array(int rows, int columns)
        {
            SecureInt[][] a = new SecureInt[rows][];
            for (int i = 0; i < rows; i++)
            {
                a[i] = Array(columns);
            }
            return a;
        }

        /// <summary>
        /// Copies values into the destination's own holders (never sharing them); every
        /// missing destination holder, in or out of the range, is first made holding 0.
        /// </summary>
        public static void Arraycopy(SecureInt[] srcArray, int srcIndex, SecureInt[] dstArray, int dstIndex, int length)
        {
            for (int i = 0; i < dstArray.Length; i++)
            {
                dstArray[i] ??= new SecureInt();
            }
            for (int i = 0; i < length; i++)
            {
                dstArray[dstIndex + i].Set(srcArray[srcIndex + i]);
            }
        }

        public override bool Equals(object? obj) => obj is SecureInt h && h.Get() == Get();

        public override int GetHashCode()
        {
            long v = GetLong();
            return unchecked((int)v ^ (int)(v >> 32));
        }
    }
}
