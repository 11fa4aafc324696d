/*
 * Converts between bytes and Base64 text with the platform's converter; the string Encode and
 * byte-array Decode go through UTF-8 first, and malformed Base64 makes Decode throw
 * FormatException.
 */
using System;
using System.Text;

namespace velmo.quarn.util
{
    /// <summary>Standard Base64 (with padding, no line breaks).</summary>
    public class Base64
    {
        private static readonly UTF8Encoding Utf8 = new UTF8Encoding(false);

        public static string Encode(byte[] data) => Convert.ToBase64String(data);

        public static string Encode(string text) => Encode(Utf8.GetBytes(text));

        public static byte[] Decode(string text) => Convert.FromBase64String(text);

        public static byte[] Decode(byte[] data) => Decode(Utf8.GetString(data));
    }
}
