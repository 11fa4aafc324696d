/*
 * Exercises TextTable, whose state is static: texts registered at run time get ids from 1000000
 * up, while those loaded from strtbl.txt keep the small ids written in the file. Each test starts
 * from an emptied user table under the empty tag, inside a program scope of its own. Registering
 * and clearing act on the tag set last, but lookup by id ignores the tag.
 */
using System;
using System.Text;
using java.io;
using Pugilora.Content;
using Pugilora.Tests.support;
using velmo.quarn;
using velmo.quarn.io;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.text;

/// <summary>Ids of texts under tags, the system table's file and the user table's saved form.</summary>
public class TextTableTests : IDisposable
{
    /// <summary>
    /// The field initialiser runs before the constructor body, so the tag and table reset there
    /// belong to this scope.
    /// </summary>
    private readonly ProgramScope scope_ = new ProgramScope();

    public TextTableTests()
    {
        TextTable.SetTag("");
        // An empty stream is accepted and leaves the user table with no entries.
        TextTable.Deserialize(new ByteArrayInputStream(Array.Empty<byte>()));
    }

    public void Dispose() => scope_.Dispose();

    private static byte[] Saved()
    {
        var os = new ByteArrayOutputStream();
        TextTable.Serialize(os);
        return os.ToByteArray();
    }

    [Fact]
    public void TagsKeepTheirEntriesApartAndAClearLeavesTheOthersWhereTheyWere()
    {
        int a = TextTable.Regist("a");
        Assert.Equal(a, TextTable.Regist("a"));
        TextTable.SetTag("save");
        int sa = TextTable.Regist("a");
        Assert.NotEqual(a, sa);
        TextTable.SetTag("");
        int c = TextTable.Regist("c");
        TextTable.SetTag("save");
        int sd = TextTable.Regist("d");
        // Tags share one run of ids, so the same text "a" has one id under each tag.
        Assert.Equal(new[] { 1000000, 1000001, 1000002, 1000003 }, new[] { a, sa, c, sd });
        TextTable.Clear();
        Assert.Null(TextTable.Get(sa));
        Assert.Equal("c", TextTable.Get(c));
        // Clearing "save" freed 1000001 and 1000003; new texts take the lowest free id first,
        // stepping over "c" at 1000002.
        Assert.Equal(1000001, TextTable.Regist("x"));
        Assert.Equal(1000003, TextTable.Regist("y"));
        Assert.Null(TextTable.Get(-1));
        Assert.Null(TextTable.Get(1000099));
        Assert.Null(TextTable.Get(999999));
    }

    [Fact]
    public void TheUserTableRoundTripsWithItsHoles()
    {
        TextTable.Regist("a");
        TextTable.SetTag("save");
        TextTable.Regist("b");
        TextTable.SetTag("");
        TextTable.Regist("c");
        TextTable.SetTag("save");
        TextTable.Clear();
        // The cleared entry leaves a hole at 1000001, which the saved form must keep so that "c"
        // does not move down.
        byte[] saved = Saved();
        TextTable.Deserialize(new ByteArrayInputStream(Array.Empty<byte>()));
        Assert.Null(TextTable.Get(1000000));
        TextTable.Deserialize(new ByteArrayInputStream(saved));
        Assert.Equal(("a", (string?)null, "c"), (TextTable.Get(1000000), TextTable.Get(1000001), TextTable.Get(1000002)));
        Assert.Equal(saved, Saved());
    }

    /// <summary>
    /// The first two rows fail on the entry count, the last two on the id of a single entry.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(100001, 0)]
    [InlineData(1, 100001)]
    [InlineData(1, -5)]
    public void AStreamNamingAnIdBeyondTheBoundIsRefusedAndLosesNothing(int count, int id)
    {
        TextTable.Regist("kept");
        var os = new ByteArrayOutputStream();
        StreamUtil.WriteInt(os, count);
        StreamUtil.WriteInt(os, id);
        StreamUtil.WriteString(os, "");
        StreamUtil.WriteString(os, "x");
        Assert.Throws<IllegalFileException>(() => TextTable.Deserialize(new ByteArrayInputStream(os.ToByteArray())));
        // The entry registered earlier must survive the exception, so a refused stream may not
        // empty the table first.
        Assert.Equal("kept", TextTable.Get(1000000));
    }

    [Fact]
    public void TheSystemTableReadsItsLinesAndPassesOverBadOnes()
    {
        // Fields are id, tag and text, parted by tabs. The escaped \\n is a backslash and an n in
        // the file and is read as a line feed, while the carriage return before the real line end
        // stays in the text.
        string file = "0\tui\tOK\n2\tui\ttwo\\nlines\r\nbad line\n5000000\tui\thuge\n-3\tui\tneg\nx\tui\tnot a number\n";
        byte[] archive = new ResourceArchiveWriter().Add("strtbl.txt", Encoding.UTF8.GetBytes(file)).ToBytes();
        TextTable.Load(new JarInflater(archive));
        Assert.Equal("OK", TextTable.Get(0));
        Assert.Null(TextTable.Get(1));
        Assert.Equal("two\nlines\r", TextTable.Get(2));
        Assert.Null(TextTable.Get(3));
    }
}
