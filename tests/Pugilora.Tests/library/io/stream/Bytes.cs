/*
 * Turns hex text into bytes or an input stream, and the output of a write callback into an array,
 * for the stream tests.
 */
using System;
using System.Globalization;
using java.io;

namespace Pugilora.Tests.library.io.stream
{
    /// <summary>Helpers for writing records in tests and comparing them with hex text.</summary>
    internal static class Bytes
    {
        internal static byte[] Hex(string hex)
        {
            string s = hex.Replace(" ", "");
            // Two digits make one byte once the spaces are gone, so the text needs an even number
            // of digits.
            byte[] b = new byte[s.Length / 2];
            for (int i = 0; i < b.Length; i++)
            {
                b[i] = byte.Parse(s.Substring(i * 2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            }
            return b;
        }

        /// <summary>
        /// Gives capitals without spaces, and expected text must match that.
        /// </summary>
        internal static string ToHex(byte[] b) => Convert.ToHexString(b);

        internal static byte[] Written(Action<OutputStream> write)
        {
            ByteArrayOutputStream os = new ByteArrayOutputStream();
            write(os);
            return os.ToByteArray();
        }

        internal static ByteArrayInputStream In(string hex) => new ByteArrayInputStream(Hex(hex));
    }
}
