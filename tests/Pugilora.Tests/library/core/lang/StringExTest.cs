/*
 * Checks the Java-style string helpers of StringEx: prefix tests at an offset, searches,
 * substrings, case mapping and UTF-8 conversion. The cases concentrate on the edges, such as null,
 * offsets past the end and the type of exception thrown.
 */
using System;
using java.lang;
using Xunit;

namespace Pugilora.Tests.library.core.lang;

public class StringExTest
{
    /// <summary>
    /// An empty prefix matches even at offset 10 of a three-character string, while "cd" at 2 runs
    /// past the end and is false, not an error.
    /// </summary>
    [Theory]
    [InlineData("", 10, true)]
    [InlineData("c", 2, true)]
    [InlineData("cd", 2, false)]
    [InlineData("ab", 0, true)]
    [InlineData("B", 1, false)]
    public void StartsWithComparesCodeUnitsAtTheOffset(string prefix, int offset, bool expected)
    {
        Assert.Equal(expected, StringEx.StartsWith("abc", prefix, offset));
    }

    [Fact]
    public void StartsWithRefusesANegativeOffset()
    {
        // The empty prefix matches at offset 10, so only the sign of the offset can cause this
        // failure.
        Assert.Throws<ArgumentOutOfRangeException>(() => StringEx.StartsWith("abc", "", -1));
    }

    [Fact]
    public void EqualsIgnoreCaseHandlesNulls()
    {
        Assert.True(StringEx.EqualsIgnoreCase("Abc", "aBC"));
        Assert.False(StringEx.EqualsIgnoreCase(null, "a"));
        Assert.False(StringEx.EqualsIgnoreCase("a", null));
        Assert.True(StringEx.EqualsIgnoreCase(null, null));
        Assert.False(StringEx.EqualsIgnoreCase("ab", "abc"));
    }

    [Fact]
    public void IndexesAndSubstrings()
    {
        // The second index is an exclusive end, not a length: 1 to 3 takes the characters at 1 and
        // 2.
        Assert.Equal("el", StringEx.SubstringJ("hello", 1, 3));
        Assert.Equal("llo", StringEx.SubstringJ("hello", 2));
        Assert.Equal(2, StringEx.IndexOf("hello", 'l'));
        Assert.Equal(3, StringEx.IndexOf("hello", 'l', 3));
        Assert.Equal(-1, StringEx.IndexOf("hello", 'z'));
        Assert.Equal(3, StringEx.LastIndexOf("hello", 'l'));
        // The start index is inclusive and the search runs backwards: from 2 it finds the first
        // 'l', and from 3 it misses the 'o' at 4.
        Assert.Equal(2, StringEx.LastIndexOf("hello", 'l', 2));
        Assert.Equal(-1, StringEx.LastIndexOf("hello", 'o', 3));
        // The character argument is used as its low 16 bits.
        Assert.Equal(0, StringEx.IndexOf("hello", 0x10000 + 'h'));
        Assert.Throws<ArgumentOutOfRangeException>(() => StringEx.SubstringJ("hello", 3, 9));
        // CharAt fails with a different exception type from the other two, which matters to code
        // that catches one of them.
        Assert.Throws<IndexOutOfRangeException>(() => StringEx.CharAt("hello", 5));
        Assert.Throws<ArgumentOutOfRangeException>(() => StringEx.LastIndexOf("hello", 'h', 5));
    }

    [Fact]
    public void CaseMappingIgnoresTheMachineCulture()
    {
        var saved = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("tr-TR");
            Assert.Equal("TITLE", StringEx.ToUpperCase("title"));
            Assert.Equal("title", StringEx.ToLowerCase("TITLE"));
            Assert.True(StringEx.EqualsIgnoreCase("FILE", "file"));
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void BytesAreUtf8WithoutMark()
    {
        // Comparing the whole array also excludes a byte order mark: three bytes for the kana, one
        // for the A.
        Assert.Equal(new byte[] { 0xE3, 0x81, 0x82, 0x41 }, StringEx.GetBytes("あA"));
        Assert.Equal(new byte[] { 0x41 }, StringEx.GetBytes("A", "UTF-8"));
        Assert.Equal("あA", JString.New(StringEx.GetBytes("あA")));
    }
}
