using System;
using velmo.quarn;
using velmo.quarn.util;

namespace system;

/// <summary>The friend texts' lookup: the language layer's translation, else the game's own table (empty in this game).</summary>
public static class VelmoText
{
    /// <summary>Rows of [source, translation]; line breaks are matched as "&lt;br&gt;".</summary>
    public static readonly string[][] TRANSLATE_TABLE = Array.Empty<string[]>();

    private static readonly ContextValue<bool> convertedSlot_ = new ContextValue<bool>();

    public static string LT(string text)
    {
        string? t = Language.TranslateText(text, true);
        if (t != null && t != text)
        {
            return t;
        }
        if (Language.Japanese())
        {
            return text;
        }
        if (!convertedSlot_.Value)
        {
            foreach (string[] row in TRANSLATE_TABLE)
            {
                for (int i = 0; i < row.Length; i++)
                {
                    row[i] = row[i].Replace("\n", "<br>", StringComparison.Ordinal);
                }
            }
            convertedSlot_.Value = true;
        }
        string key = text.Replace("\n", "<br>", StringComparison.Ordinal);
        foreach (string[] row in TRANSLATE_TABLE)
        {
            if (row.Length > 1 && row[0] == key)
            {
                return row[1];
            }
        }
        return text;
    }

    /// <summary>The text with its placeholders "&lt;0&gt;", "&lt;1&gt;" … filled by the tab-separated pieces of <paramref name="arg"/>.</summary>
    public static string LT(string text, string arg)
    {
        return StringUtil.Replace(LT(text), arg) ?? "";
    }

    public static string LT(string text, int arg)
    {
        return LT(text, arg.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
