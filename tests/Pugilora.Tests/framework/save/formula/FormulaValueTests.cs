/*
 * Pins down how FormulaValue computes, converts, compares and fails. Its arithmetic methods return
 * nothing to the tests: they change the value they are called on, so each test builds a left
 * operand, operates on it and then inspects that same variable. Failures are expected as
 * FormulaException, and the operand must come through them unchanged.
 */
using velmo.framework.formula;
using Xunit;

namespace Pugilora.Tests.framework.save.formula;

public class FormulaValueTests
{
    [Fact]
    public void ArithmeticKeepsItsKindAndMixesToSingle()
    {
        FormulaValue a = new FormulaValue(7L);
        // Two integers stay an integer and the fraction is dropped: 7 / 2 gives 3. With 2f on the
        // right, further down, the result turns Single and is 3.5.
        a.Division(new FormulaValue(2L));
        Assert.Equal((FormulaValue.Type.Integer, "3"), (a.type_, a.ToString()));
        FormulaValue b = new FormulaValue(-7L);
        // The remainder takes the sign of the left operand, so -7 by 2 leaves -1, not 1.
        b.Surplus(new FormulaValue(2L));
        Assert.Equal(-1, b.ToInt());
        FormulaValue c = new FormulaValue(7L);
        c.Division(new FormulaValue(2f));
        Assert.Equal((FormulaValue.Type.Single, 3.5f), (c.type_, c.ToFloat()));
        FormulaValue d = new FormulaValue(long.MaxValue);
        // Integer overflow wraps without an exception: the largest long plus 1 becomes the
        // smallest.
        d.Addition(new FormulaValue(1L));
        Assert.Equal(long.MinValue, d.ToLong());
    }

    [Fact]
    public void ConversionsTruncateAndKeepTheLow32Bits()
    {
        Assert.Equal(-2, new FormulaValue(-2.7f).ToInt());
        Assert.Equal(1, new FormulaValue((1L << 32) + 1).ToInt());
        Assert.Equal("true", new FormulaValue(true).ToString());
        Assert.Equal("null", new FormulaValue((string?)null).ToString());
        Assert.False(default(FormulaValue).ToBoolean());
        Assert.Equal(0, new FormulaValue(float.NaN).ToInt());
    }

    [Theory]
    [InlineData("ToBoolean", "boolean型への変換に失敗:ab")]
    [InlineData("ToInt", "int型への変換に失敗:ab")]
    [InlineData("ToLong", "long型への変換に失敗:ab")]
    [InlineData("ToFloat", "float型への変換に失敗:ab")]
    public void TextDoesNotConvertToNumbers(string conversion, string message)
    {
        FormulaValue v = new FormulaValue("ab");
        FormulaException e = Assert.Throws<FormulaException>(() => conversion switch
        {
            "ToBoolean" => v.ToBoolean(),
            "ToInt" => v.ToInt(),
            "ToLong" => v.ToLong(),
            _ => (object)v.ToFloat(),
        });
        Assert.Equal(message, e.Message);
    }

    [Fact]
    public void AFailedOperationLeavesTheValueAsItWas()
    {
        FormulaValue t = new FormulaValue(true);
        Assert.Throws<FormulaException>(() => t.Addition(new FormulaValue("a")));
        Assert.Equal("true", t.ToString());
        FormulaValue s = new FormulaValue("ab");
        s.Addition(new FormulaValue(1L));
        Assert.Equal("ab1", s.ToString());
        FormulaValue n = new FormulaValue(1L);
        n.Addition(new FormulaValue("ab"));
        Assert.Equal("1ab", n.ToString());
    }

    [Fact]
    public void OrderingNeedsANumberOnTheLeftAndAtLeastIsGreaterOrEqual()
    {
        Assert.True(new FormulaValue(2L) > new FormulaValue(1.5f));
        // Text on the right makes the comparison false, whereas a boolean on the left, as below,
        // throws.
        Assert.False(new FormulaValue(2L) > new FormulaValue("1"));
        Assert.True(new FormulaValue(2L) >= new FormulaValue(2L));
        Assert.Throws<FormulaException>(() => new FormulaValue(true) >= new FormulaValue(true));
        Assert.True(new FormulaValue(1L) == new FormulaValue(1.0f));
        Assert.True(new FormulaValue(0f) == new FormulaValue(false));
    }
}
