/*
 * Checks how one token of a tab-separated data table becomes a typed field value, and how the
 * cursor over such tokens moves. Typed reads go mainly through _read, which wraps a single token
 * in a DataPointer, looks up a Row field by name through reflection and lets Read pick the
 * conversion from the field's declared type. Row therefore carries a public field for each
 * conversion under test, and renaming one means changing the strings that name it. Cursor
 * movement, raw text, decoding and culture are checked on DataPointer directly.
 */
using System;
using velmo.framework.data;
using velmo.quarn.secure;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.framework.save.tables;

public class DataPointerTests
{
    public enum Kind
    {
        Light = 0,
        /// <summary>
        /// The gap after 0 keeps the value 3 apart from the member's position 1, so reading "3" as
        /// Heavy shows that numbers are taken as values.
        /// </summary>
        Heavy = 3,
    }

    /// <summary>A value that a column holds as one token.</summary>
    public sealed class Tag : velmo.quarn.util.ITextSerializable
    {
        public string text_ = "made";

        public string Pack() => text_;

        /// <summary>
        /// The brackets leave a trace of the call: "x" ends as "&lt;x&gt;", while an empty token
        /// leaves "made" because UnPack did not run.
        /// </summary>
        public void UnPack(string source) => text_ = "<" + source + ">";
    }

    public sealed class Row
    {
        public int int_;
        public short short_;
        public bool bool_;
        public double double_;
        public string? string_;
        public int[]? ints_;
        public int[][]? ints2_;
        public int[][][]? ints3_;
        public string[]? strings_;
        public string[][]? strings2_;
        public XInt[]? xints_;
        public FixedFloat fixed_;
        public Kind kind_;
        public Tag tag_ = new Tag();
        public DateTime unsupported_;
    }

    private static Row _read(string field, string token)
    {
        Row r = new Row();
        DataPointer p = new DataPointer(token);
        p.Read(r, typeof(Row).GetField(field)!);
        // List separators inside the token do not move the cursor; one Read uses up one
        // tab-separated token whatever the field's type.
        Assert.Equal(1, p.Position);
        return r;
    }

    [Fact]
    public void TokensAreCutAtEveryTabAndTheCursorMovesInPlace()
    {
        DataPointer p = new DataPointer("a\t\tc\t");
        // Three tabs give four tokens, "a", "", "c" and "", since a trailing tab opens one more
        // empty token.
        Assert.Equal(4, p.Length);
        // Adding yields another pointer and leaves p at 0, whereas ++ and Next move p itself: 0,
        // then 1, then 1 + 3 = 4, which equals Length and prints as "[EOL]".
        DataPointer moved = p + 2;
        Assert.Equal((0, "c"), (p.Position, moved.Text));
        p++;
        Assert.Equal("", p.Text);
        p.Next(3);
        Assert.Equal("[EOL]", p.ToString());
        Assert.Equal(1, new DataPointer("").Length);
    }

    [Fact]
    public void NestedListsSplitLevelByLevel()
    {
        Assert.Equal(new[] { new[] { 1, 2 }, Array.Empty<int>() }, _read("ints2_", "1,2&").ints2_);
        // The separators nest as "@" over "&" over ",", so "1,2&3@4" splits into "1,2&3" and "4"
        // first.
        Assert.Equal(new[] { new[] { new[] { 1, 2 }, new[] { 3 } }, new[] { new[] { 4 } } }, _read("ints3_", "1,2&3@4").ints3_);
        Assert.Empty(_read("ints_", "").ints_!);
        Assert.Empty(_read("strings2_", "").strings2_!);
        Assert.Equal(new[] { "1", "", "2" }, _read("strings_", "1,,2").strings_);
        // An empty item is a valid string but not a valid int, so the text that gives three
        // strings above fails here.
        Assert.Throws<FormatException>(() => _read("ints_", "1,,2"));
        Assert.Equal(new[] { 5, -6 }, Array.ConvertAll(_read("xints_", "5,-6").xints_!, x => x.Value));
    }

    /// <summary>
    /// Each valid code becomes one character with that number, so a three-byte UTF-8 sequence
    /// yields three characters. A percent sign without two hex digits stays as it is: in "%%41" the
    /// first one is kept and "%41" after it becomes "A".
    /// </summary>
    [Theory]
    [InlineData("%41%42", "AB")]
    [InlineData("%4", "%4")]
    [InlineData("%zz", "%zz")]
    [InlineData("%%41", "%A")]
    [InlineData("50%", "50%")]
    [InlineData("a%2Cb", "a,b")]
    [InlineData("%09", "\t")]
    [InlineData("%E3%81%82", "\u00E3\u0081\u0082")]
    public void TableTextDecodesEachPercentCodeAlone(string text, string decoded)
    {
        Assert.Equal(decoded, DataPointer.TextDecode(text));
        Assert.Equal(decoded, _read("string_", text).string_);
        // ReadString returns the raw token; decoding happens when Read fills a string field.
        Assert.Equal(text, new DataPointer(text).ReadString());
    }

    [Fact]
    public void TypedColumnsConvertByTheFieldsDeclaredType()
    {
        Assert.True(_read("bool_", "1").bool_);
        Assert.False(_read("bool_", "2").bool_);
        Assert.Throws<FormatException>(() => _read("bool_", "true"));
        Assert.Equal(12, _read("int_", " 12\r").int_);
        Assert.Throws<OverflowException>(() => _read("int_", "3000000000"));
        // A short wraps where an int throws: 70000 - 65536 = 4464.
        Assert.Equal(unchecked((short)70000), _read("short_", "70000").short_);
        // The text is parsed as a float and then widened, so the result carries float rounding and
        // differs from the double 0.1.
        Assert.Equal((double)0.1f, _read("double_", "0.1").double_);
        Assert.Equal(150, _read("fixed_", "1.50").fixed_.Value);
        Assert.Equal(Kind.Heavy, _read("kind_", "Heavy").kind_);
        Assert.Equal(Kind.Heavy, _read("kind_", "3").kind_);
        Assert.Equal("<x>", _read("tag_", "x").tag_.text_);
        Assert.Equal("made", _read("tag_", "").tag_.text_);
    }

    [Fact]
    public void AColumnOfATypeWithoutReaderIsNamedInTheError()
    {
        Exception e = Assert.ThrowsAny<Exception>(() => _read("unsupported_", "x"));
        Assert.Equal("DataPointer.ReadData( BaseData ) では System.DateTime 型を読み込めません。", e.Message);
        Assert.Throws<IndexOutOfRangeException>(() => (new DataPointer("a") + 1).Read(new Row(), typeof(Row).GetField("string_")!));
    }

    [Fact]
    public void NumbersReadTheSameWhateverTheDesktopsCulture()
    {
        System.Globalization.CultureInfo before = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // French writes the decimal separator as a comma, so a parse that followed the current
            // culture would not read "2.5" as two and a half.
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("fr-FR");
            Assert.Equal(2.5f, new DataPointer("2.5").ReadFloat());
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = before;
        }
    }
}
