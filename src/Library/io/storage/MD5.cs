/*
 * Hashes the whole block in one call and spells each digest byte as two hex digits, zero-padded,
 * so byte 10 becomes "0a" and 16 bytes fill 32 characters.
 */
using System.Text;

namespace velmo.quarn.util
{
    /// <summary>MD5 digest as 32 lower-case hexadecimal characters.</summary>
    public class MD5
    {
        public static string GetValue(byte[] data)
        {
            byte[] digest = System.Security.Cryptography.MD5.HashData(data);
            StringBuilder sb = new StringBuilder(32);
            foreach (byte b in digest)
            {
                sb.Append(b.ToString("x2", System.Globalization.CultureInfo.InvariantCulture));
            }
            return sb.ToString();
        }
    }
}
