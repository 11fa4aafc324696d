using System;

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

        public static SecureByte[] Array(int n)
        {
            SecureByte[] a = new SecureByte[n];
            for (int i = 0; i < n; i++)
            {
                a[i] = new SecureByte();
            }
            return a;
        }

        public static SecureByte[][] Array(int rows, int columns)
        {
            SecureByte[][] a = new SecureByte[rows][];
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
        public static void Arraycopy(SecureByte[] srcArray, int srcIndex, SecureByte[] dstArray, int dstIndex, int length)
        {
            for (int i = 0; i < dstArray.Length; i++)
            {
                dstArray[i] ??= new SecureByte();
            }
            for (int i = 0; i < length; i++)
            {
                dstArray[dstIndex + i].Set(srcArray[srcIndex + i]);
            }
        }

        public override bool Equals(object? obj) => obj is SecureByte h && h.Get() == Get();

        public override int GetHashCode()
        {
            long v = GetLong();
            return unchecked((int)v ^ (int)(v >> 32));
        }
    }
}
