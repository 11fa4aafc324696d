/*
 * Checks how StringArrayStream turns one tab-separated line into typed values, and what it does
 * with cells that don't fit the type asked for. Each theory row names a kind; _read maps that name
 * to one reader call and renders the result as text through _show, so a single test method covers
 * many types. The "enum" and "file" kinds go around _read, through a table record and the table
 * loader. Reads advance a shared position, so their order matters.
 */
using System;
using System.Linq;
using ext.util;
using Xunit;

namespace Pugilora.Tests.game.data;

public class StringArrayStreamTests
{
    // One line of cells read as one kind: what it gives and how many cells it takes.
    [Theory]
    [InlineData("bool", "0", "True", 1)]
    [InlineData("bool", "1", "False", 1)]
    [InlineData("bool", "2", "False", 1)]
    [InlineData("bool", "-1", "False", 1)]
    [InlineData("bool", "256", "True", 1)]
    [InlineData("byte", "200", "-56", 1)]
    [InlineData("byte", "-129", "127", 1)]
    [InlineData("int", " 12", "12", 1)]
    [InlineData("int", "12\r", "12", 1)]
    [InlineData("int", "-1", "-1", 1)]
    [InlineData("string", " 12", " 12", 1)]
    [InlineData("string", "12\r", "12\r", 1)]
    [InlineData("string", "\tx", "", 1)]
    [InlineData("int[]", "-1\t9", "null", 1)]
    [InlineData("int[]", "0\t9", "[]", 1)]
    [InlineData("int[]", "2\t5\t7\t9", "[5,7]", 3)]
    [InlineData("int[][]", "2\t1\t9\t0\t4", "[[9],[]]", 4)]
    [InlineData("int[][]", "-1", "null", 1)]
    [InlineData("string[]", "2\ta\t\tz", "[a,]", 3)]
    [InlineData("float", "1.5", "1.5", 1)]
    [InlineData("enum", "-1\t-1", "MAX_ID MAX_ID", -1)]
    [InlineData("enum", " 1\t3\r", "TOWN_LEFT TRY_OUT", -1)]
    [InlineData("file", "\uFEFFpage\n\nnext\r\n\r\n", "page|next\r|\r", -1)]
    [InlineData("file", "", "", -1)]
    public void ReadsACellAsItsKind(string kind, string line, string expected, int consumed)
    {
        // The enum and file kinds never touch a stream here, so their rows carry -1 as a consumed
        // count that nothing checks.
        if (kind == "enum")
        {
            // A record's enum column keeps -1 as the enum's last value, which stands for none.
            var lockRow = (global::data.GameLockData)new global::data.GameLockData().Load(line);
            Assert.Equal(expected, lockRow.kind_ + " " + lockRow.MAIN_MENU);
            return;
        }
        if (kind == "file")
        {
            // A whole table file: the byte-order mark dropped, blank lines passed over, a CR kept in its line's last cell.
            string text = System.Text.Encoding.UTF8.GetString(System.Text.Encoding.UTF8.GetBytes(line));
            // Encoding and decoding as UTF-8 keeps the byte-order mark, so it still reaches this
            // call. Null entries are filtered out before the texts are joined.
            var pages = global::data.Data.LoadData<global::data.ManualData>(velmo.quarn.util.StringUtil.Split(text, "\n", false, false, false), "Manual.txt", null);
            Assert.Equal(expected, string.Join("|", pages.Where(p => p != null).Select(p => p!.texts)));
            return;
        }
        // Numbers are narrowed before use: "200" as a byte wraps to 200 - 256 = -56, and "256"
        // wraps to 0, which a bool reads as true. Arrays start with their count, so "2 5 7 9"
        // takes three cells and leaves the 9 unread.
        var s = new StringArrayStream(line);
        Assert.Equal(expected, _read(s, kind));
        Assert.Equal(consumed, s.Position);
    }

    /// <summary>
    /// An empty line has no cell to read, "3 1" promises more values than it holds, and a nested
    /// row of length -1 is refused although an outer -1 reads as null.
    /// </summary>
    [Theory]
    [InlineData("int", "")]
    [InlineData("int", "1.5")]
    [InlineData("int", "0x10")]
    [InlineData("int", "1,000")]
    [InlineData("int", "2147483648")]
    [InlineData("byte", "4294967296")]
    [InlineData("int[][]", "1\t-1")]
    [InlineData("int[]", "3\t1")]
    [InlineData("int", "\t")]
    public void RefusesACellThatIsNotItsKind(string kind, string line)
    {
        var s = new StringArrayStream(line);
        if (line == "\t")
        {
            // The line "\t" holds two empty cells; skipping both puts the read past the end
            // instead of on an empty cell.
            s.skip();
            s.skip();
        }
        Exception e = Assert.ThrowsAny<Exception>(() => _read(s, kind));
        // A mistyped kind fails here too, because _read's ArgumentException is none of the three
        // accepted types.
        Assert.True(e is FormatException || e is OverflowException || e is IndexOutOfRangeException, e.GetType().Name);
    }

    [Fact]
    public void SplitsAtEveryTabAndKeepsEmptyCells()
    {
        var s = new StringArrayStream("a\t\tb\t");
        Assert.Equal(4, s.Length);
        Assert.Equal(new[] { "a", "", "b", "" }, new[] { s.GetString(), s.GetString(), s.GetString(), s.GetString() });
        // An empty line splits into no cells, not into one empty cell.
        Assert.Empty(StringArrayStream.Split("", "\t"));
        s.Close();
        Assert.Throws<InvalidOperationException>(() => s.GetString());
    }

    private static string _read(StringArrayStream s, string kind) => kind switch
    {
        "bool" => s.GetBool().ToString(),
        "byte" => s.GetByte().ToString(System.Globalization.CultureInfo.InvariantCulture),
        "int" => s.GetInt().ToString(System.Globalization.CultureInfo.InvariantCulture),
        "string" => s.GetString(),
        "float" => s.GetFloat().ToString(System.Globalization.CultureInfo.InvariantCulture),
        "int[]" => _show(s.GetIntArray()?.Select(v => v.ToString(System.Globalization.CultureInfo.InvariantCulture))),
        "string[]" => _show(s.GetStringArray()),
        "int[][]" => s.GetIntDoubleArray() is int[][] rows ? "[" + string.Join(",", rows.Select(r => _show(r.Select(v => v.ToString(System.Globalization.CultureInfo.InvariantCulture))))) + "]" : "null",
        _ => throw new ArgumentException(kind),
    };

    /// <summary>
    /// Null and empty arrays must look different, since counts of -1 and 0 mean different things.
    /// </summary>
    private static string _show(System.Collections.Generic.IEnumerable<string>? items) => items == null ? "null" : "[" + string.Join(",", items) + "]";
}
