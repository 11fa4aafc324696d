using java.io;

namespace velmo.quarn.util
{
    public static partial class StreamUtil
    {
        /// <summary>
        /// Refuses a number of items read from a stream before anything is made for them: one that is
        /// negative or above <paramref name="max"/> (what the format can hold) as invalid data, and, where
        /// the stream can tell what is left, one whose items could not fit in it at
        /// <paramref name="minBytes"/> bytes each as the end of the data.
        /// </summary>
        public static void CheckCount(InputStream stream, long count, long max, long minBytes, string what)
        {
            if (count < 0 || count > max)
            {
                throw new System.IO.InvalidDataException(what + ": " + count + " (0 to " + max + ")");
            }
            long left = _bytesLeft(stream);
            if (left >= 0 && (System.Int128)count * minBytes > left)
            {
                throw new EOFException(what + ": " + count + " of at least " + minBytes + " bytes each, but " + left + " bytes left");
            }
        }

        /// <summary>Reads an int count and checks it as <see cref="CheckCount"/> does.</summary>
        public static int ReadCount(InputStream stream, int max, int minBytes, string what)
        {
            int count = ReadInt(stream);
            CheckCount(stream, count, max, minBytes, what);
            return count;
        }
    }
}
