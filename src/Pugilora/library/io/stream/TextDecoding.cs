using System.Text;

namespace velmo.quarn.util
{
    /// <summary>Decodes stored text bytes: UTF-8 (a leading mark skipped).</summary>
    internal static class TextDecoding
    {
        private static readonly UTF8Encoding Strict = new UTF8Encoding(false, true);

        internal static string GetString(byte[] bytes)
        {
            int start = bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF ? 3 : 0;
            return Strict.GetString(bytes, start, bytes.Length - start);
        }
    }
}
