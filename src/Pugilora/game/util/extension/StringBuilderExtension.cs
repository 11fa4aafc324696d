/*
 * Appends formatted lines and tab indents to a text builder, handing the same builder back so that
 * calls chain.
 */
using System.Globalization;
using System.Text;

/// <summary>Operations on text builders.</summary>
public static class StringBuilderExtension
{
    public static StringBuilder AppendFormatLine(this StringBuilder source, string format, params object[] args)
    {
        // The invariant culture writes 1.5 as 1.5 on every system; a literal brace in the format
        // must be doubled.
        return source.AppendFormat(CultureInfo.InvariantCulture, format, args).AppendLine();
    }

    /// <summary>Appends one TAB per level.</summary>
    public static StringBuilder AppendIndent(this StringBuilder source, int level) => source.Append('\t', level);
}
