using System.Text.RegularExpressions;

namespace velmo.quarn;

public static partial class Language
{
    /// <summary>A source text cut into a name and its numeric ending ("Floor 12" → "Floor " and "12").</summary>
    public sealed class NameElement
    {
        // Built at first use: this type is touched early in the start, and most of its patterns
        // serve packs and tables the first frame never reads (a race builds one twice, which is harmless).
        private static Regex? numeric_;
        private static Regex NUMERIC => numeric_ ??= new Regex("[+\\-0-9\u2160-\u2169]", RegexOptions.CultureInvariant);

        public readonly string Id;
        public readonly string Text;
        public readonly string Footer;

        public NameElement(string id, string src)
        {
            Id = id;
            int end = src.Length;
            while (end > 0 && !IsLocalize(src[end - 1]))
            {
                end--;
            }
            Footer = src.Substring(end);
            Text = src.Substring(0, end);
        }

        /// <summary>False for the characters of a numeric ending: signs, digits and the Roman numerals Ⅰ to Ⅹ.</summary>
        public static bool IsLocalize(char c) => !NUMERIC.IsMatch(c.ToString());

        public override string ToString() => Text + Footer;
    }
}
