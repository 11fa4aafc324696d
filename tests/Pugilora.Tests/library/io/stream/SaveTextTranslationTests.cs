/*
 * Checks how StreamUtil swaps saved texts for entries of a translation table, and how it adds to
 * that table in editor mode. WithTable puts a table in a sandbox, and the tests then call
 * ReadTranslate directly or go through the string readers and writers. The switches are static
 * fields of Config and StreamUtil, so they hold beyond a single call.
 */
using System.IO;
using System.Text;
using Pugilora.Tests.support;
using java.io;
using velmo.common.cfg;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.io.stream;

public class SaveTextTranslationTests
{
    /// <summary>
    /// Each table line is the saved text, a tab and its translation. The caller disposes the
    /// sandbox.
    /// </summary>
    private static StorageSandbox WithTable(string table)
    {
        var box = new StorageSandbox();
        box.AddAsset("translate_table.txt", Encoding.UTF8.GetBytes(table));
        return box;
    }

    [Fact]
    public void TextsAreLookedUpWithEscapedLineFeedsAndTabs()
    {
        // The doubled backslashes put a literal \n or \t into the table, where a real one would
        // end the line or the column. The last line has a third column, which must be ignored.
        using var box = WithTable("ジム\tGym\n一行目\\n二行目\tLine one\\nLine two\nタブ\\tあり\tTab\\there\tignored\n");
        Assert.Equal("Gym", StreamUtil.ReadTranslate("ジム"));
        Assert.Equal("Line one\nLine two", StreamUtil.ReadTranslate("一行目\n二行目"));
        // A carriage return before the line feed must not prevent the match.
        Assert.Equal("Line one\nLine two", StreamUtil.ReadTranslate("一行目\r\n二行目"));
        Assert.Equal("Tab\there", StreamUtil.ReadTranslate("タブ\tあり"));
        Assert.Equal("未訳", StreamUtil.ReadTranslate("未訳"));
        Assert.Null(StreamUtil.ReadTranslate(null));
    }

    [Theory]
    [InlineData("123")]
    [InlineData("")]
    [InlineData("http://x")]
    [InlineData("GPA.1")]
    public void NumbersAddressesAndTokensAreNeverTranslated(string text)
    {
        // The table does hold an entry for the text, so getting it back unchanged shows that a
        // rule stopped the lookup.
        using var box = WithTable(text.Replace("\n", "") + "\tchanged\n");
        Assert.Equal(text, StreamUtil.ReadTranslate(text));
    }

    [Fact]
    public void TextsLongerThan127CharactersAreNeverTranslated()
    {
        // Both lengths have an entry: 127 characters is the last length looked up, 128 the first
        // one left alone.
        string limit = new string('あ', 127);
        string longer = new string('あ', 128);
        using var box = WithTable(limit + "\tshort\n" + longer + "\tlong\n");
        Assert.Equal("short", StreamUtil.ReadTranslate(limit));
        Assert.Equal(longer, StreamUtil.ReadTranslate(longer));
    }

    [Fact]
    public void SwitchedOffNothingIsTranslatedAndNoTableIsLoaded()
    {
        using var box = WithTable("ジム\tGym\n");
        StreamUtil.TranslateEnable = false;
        Assert.Equal("ジム", StreamUtil.ReadTranslate("ジム"));
        // The switch has to be tested before the table is loaded, not after.
        Assert.False(StreamUtil._translationLoaded);
    }

    [Fact]
    public void AMissingTableMeansNoTranslation()
    {
        using var box = new StorageSandbox();
        Assert.Equal("ジム", StreamUtil.ReadTranslate("ジム"));
        // The flag is set even though no file was found.
        Assert.True(StreamUtil._translationLoaded);
    }

    [Fact]
    public void WithTheSettingOnTheStringReadersTranslate()
    {
        using var box = WithTable("ジム\tGym\n");
        var bytes = new ByteArrayOutputStream();
        StreamUtil.WriteString(bytes, "ジム");
        // Appends the same text in the DataOutputStream form, so one array serves both readers.
        var data = new DataOutputStream(bytes);
        data.WriteUTF("ジム");
        data.Flush();
        byte[] saved = bytes.ToByteArray();

        var plain = new ByteArrayInputStream(saved);
        Assert.Equal("ジム", StreamUtil.ReadString(plain));

        Config.SAVEDATA_LOCALIZE = true;
        var input = new ByteArrayInputStream(saved);
        Assert.Equal("Gym", StreamUtil.ReadString(input));
        // Carries on where ReadString stopped, at the second text.
        Assert.Equal("Gym", new DataInputStream(input).ReadUTF());
    }

    [Fact]
    public void TheEditorCollectsWrittenTextsIntoTheTableFile()
    {
        using var box = new StorageSandbox();
        Config.QUARN_EDITOR = true;
        Config.SAVEDATA_LOCALIZE = true;
        // The bytes written are dropped; what counts is the table entry made on the side.
        StreamUtil.WriteString(new ByteArrayOutputStream(), "ジム");
        StreamUtil.WriteString(new ByteArrayOutputStream(), "1行\n2行");
        StreamUtil.WriteString(new ByteArrayOutputStream(), "ジム");
        StreamUtil.WriteString(new ByteArrayOutputStream(), "42");
        string file = Path.Combine(box.AssetFolder, "Data", "translate_table.txt");
        // A new text is entered as its own translation with the line feed escaped. The repeated ジム
        // adds no second line, and the number 42 is left out.
        Assert.Equal("ジム\tジム\n1行\\n2行\t1行\\n2行", File.ReadAllText(file, Encoding.UTF8));

        Config.QUARN_EDITOR = false;
        StreamUtil.WriteTranslate("新しい");
        Assert.DoesNotContain("新しい", File.ReadAllText(file, Encoding.UTF8));
    }
}
