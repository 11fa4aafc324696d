/*
 * Checks character classes, case mapping, equality and the implicit conversions between char and
 * JCharacter.
 */
using java.lang;
using Xunit;

namespace Pugilora.Tests.library.core.lang;

public class JCharacterTest
{
    /// <summary>
    /// Full-width and Arabic-Indic digits count as decimal digits; circled one is a number but no
    /// decimal digit.
    /// </summary>
    [Theory]
    [InlineData('7', true)]
    [InlineData('\uFF11', true)]
    [InlineData('\u0663', true)]
    [InlineData('a', false)]
    [InlineData('\u2460', false)]
    public void IsDigitTakesEveryDecimalDigit(char c, bool expected)
    {
        Assert.Equal(expected, JCharacter.IsDigit(c));
    }

    [Fact]
    public void ClassesCaseAndEquality()
    {
        Assert.True(JCharacter.IsLowerCase('a'));
        Assert.True(JCharacter.IsUpperCase('\uFF21'));
        Assert.False(JCharacter.IsUpperCase('1'));
        Assert.Equal('A', JCharacter.ToUpperCase('a'));
        Assert.Equal('あ', JCharacter.ToLowerCase('あ'));
        JCharacter a = 'x';
        Assert.Equal(new JCharacter('x'), a);
        Assert.False(a.Equals(null));
        Assert.False(a.Equals("x"));
        // The code fills both halves of the hash: 0x78 gives 0x00780078.
        Assert.Equal('x' | ('x' << 16), a.GetHashCode());
        Assert.Equal("x", a.ToString());
        char back = a;
        Assert.Equal('x', back);
    }
}
