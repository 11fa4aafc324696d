using System;
using System.Globalization;

namespace Pugilora.Content.tables;

/// <summary>The columns the builder works out from a row's place and name instead of having them typed.</summary>
public static class TableDerivations
{
    /// <summary>The rivals of one class run through its 24 stages; the two rows after the classes are the exhibition rival's.</summary>
    public const int ENEMY_STAGES = 24;
    public const int ENEMY_CLASSES = 6;
    private const int CLASS_OPEN = 7;
    private const int STAGE_EXHIBITION = 25;

    /// <summary>A screen's name is its row's name.</summary>
    public static string RowName(int index, string row) => row;

    public static string EnemyClass(int index, string row) => _text(index < ENEMY_STAGES * ENEMY_CLASSES ? index / ENEMY_STAGES : CLASS_OPEN);

    public static string EnemyStage(int index, string row) => _text(index < ENEMY_STAGES * ENEMY_CLASSES ? index % ENEMY_STAGES : STAGE_EXHIBITION);

    /// <summary>The month of a name ending in "N月" as the calendar's month number (January 0).</summary>
    public static string MonthOfName(int index, string row)
    {
        int end = row.LastIndexOf('月');
        int start = end;
        while (start > 0 && char.IsAsciiDigit(row[start - 1])) start--;
        if (end < 0 || start == end) throw new FormatException("the row name \"" + row + "\" names no month");
        // A run of digits past an int is as much no month as 13 is.
        if (!int.TryParse(row.AsSpan(start, end - start), NumberStyles.None, CultureInfo.InvariantCulture, out int month) || month < 1 || month > 12) throw new FormatException("the row name \"" + row + "\" names no month");
        return _text(month - 1);
    }

    /// <summary>An answer's worry is the first number of its name ("相談選択K_J").</summary>
    public static string ConsultKind(int index, string row)
    {
        int start = 0;
        while (start < row.Length && !char.IsAsciiDigit(row[start])) start++;
        int end = row.IndexOf('_', start);
        if (start == row.Length || end < 0) throw new FormatException("the row name \"" + row + "\" names no worry");
        if (!int.TryParse(row.AsSpan(start, end - start), NumberStyles.None, CultureInfo.InvariantCulture, out int kind))
        {
            throw new FormatException("the row name \"" + row + "\" names a worry past " + int.MaxValue.ToString(CultureInfo.InvariantCulture));
        }
        return _text(kind);
    }

    private static string _text(int v) => v.ToString(CultureInfo.InvariantCulture);
}
