using System.Text.RegularExpressions;

namespace velmo.quarn;

public static partial class Language
{
    /// <summary>A source text cut into a name and its numeric ending ("Floor 12" → "Floor " and "12").</summary>
    public sealed partial class NameElement
    {
        [GeneratedRegex("[+\\-0-9\u2160-\u2169]", RegexOptions.CultureInvariant)]
        private static partial Regex NUMERIC { get; }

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
