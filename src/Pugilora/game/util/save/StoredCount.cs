using System.IO;
using java.io;
using velmo.quarn.util;

namespace state;

/// <summary>
/// The counts of stored collections, which only a corrupt record makes negative or larger than the data.
/// </summary>
internal static class StoredCount
{
    /// <summary>An int count, checked.</summary>
    public static int Read(InputStream stream, int minItemBytes, string reader)
    {
        int count = StreamUtil.ReadInt(stream);
        Check(stream, count, minItemBytes, reader);
        return count;
    }

    /// <summary>
    /// A negative count fails; where the stream knows how much is left, so does a count whose items
    /// cannot all be there, before anything is made for them.
    /// </summary>
    public static void Check(InputStream stream, long count, int minItemBytes, string reader)
    {
        if (count < 0)
        {
            throw new InvalidDataException(reader + " : negative count " + count);
        }
        if (minItemBytes > 0 && stream is ByteArrayInputStream && count * minItemBytes > stream.Available())
        {
            throw new EOFException("request[" + count * minItemBytes + "] read[" + stream.Available() + "]");
        }
    }
}
