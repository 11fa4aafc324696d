using System;
using java.lang;

namespace velmo.quarn.util
{
    /// <summary>
    /// Holds a private copy of a byte array. <see cref="Get"/> hands out one shared output
    /// array, refilled on every call; keep a holder to one thread at a time.
    /// </summary>
    public class SecureByteArray : SecureNumber
    {
        private byte[] value_ = System.Array.Empty<byte>();
        private byte[]? buffer_;
        private int length;

        public SecureByteArray()
        {
            Set(System.Array.Empty<byte>());
        }

        public SecureByteArray(byte[] ary)
        {
            Set(ary);
        }

        public SecureByteArray(SecureByteArray src)
        {
            Set(src.Get());
        }

        public SecureByteArray Set(byte[] ary)
        {
            ArgumentNullException.ThrowIfNull(ary);
            byte[] copy = new byte[ary.Length];
            System.Array.Copy(ary, copy, ary.Length);
            value_ = copy;
            length = copy.Length;
            return this;
        }

        public byte[] Get()
        {
            if (buffer_ == null || buffer_.Length != length)
            {
                buffer_ = new byte[length];
            }
            System.Array.Copy(value_, buffer_, length);
            return buffer_;
        }

        public byte[] ToArray() => Get();

        public byte this[int index]
        {
            get
            {
                if ((uint)index >= (uint)length)
                {
                    throw new IndexOutOfRangeException("SecureByteArray: index " + index);
                }
                return value_[index];
            }
        }

        public static implicit operator byte[](SecureByteArray ary) => ary.Get();

        public static implicit operator SecureByteArray(byte[] ary) => new SecureByteArray(ary);

        public static SecureByteArray? ValueOf(byte[]? ary) => ary == null ? null : new SecureByteArray(ary);

        public static byte[]? ToArray(SecureByteArray? ary) => ary?.Get();

        public static void Arraycopy(SecureByteArray srcArray, int srcIndex, SecureByteArray dstArray, int dstIndex, int length)
        {
            byte[] b = dstArray.Get();
            JSystem.Arraycopy(srcArray.Get(), srcIndex, b, dstIndex, length);
            dstArray.Set(b);
        }
    }
}
