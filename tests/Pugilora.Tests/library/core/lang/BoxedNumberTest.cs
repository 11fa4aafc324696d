/*
 * Pins down how the boxed number types and JMath in java.lang parse, print, compare and round.
 * Each test stands alone and calls the library directly with literal inputs. The one piece of
 * ambient state involved is the current culture, which FloatsParseInvariantly swaps and puts back.
 * Several expectations differ from what a reader may assume from Java or .NET, so treat the
 * literals as the contract.
 */
using System;
using System.Globalization;
using java.lang;
using Xunit;

namespace Pugilora.Tests.library.core.lang;

public class BoxedNumberTest
{
    [Theory]
    [InlineData(" -42 ", -42)]
    [InlineData("+7", 7)]
    [InlineData("2147483647", 2147483647)]
    [InlineData("-2147483648", -2147483648)]
    public void ParseIntReadsDecimal(string text, int expected)
    {
        Assert.Equal(expected, JInteger.ParseInt(text));
        // A radix of 8 still reads decimal: "2147483647" holds an 8, which is no octal digit, and
        // yet gives the same value as the call without a radix.
        Assert.Equal(expected, JInteger.ParseInt(text, 8));
        Assert.Equal(new JInteger(expected), JInteger.ValueOf(text));
    }

    [Theory]
    [InlineData("4,2")]
    [InlineData("0x10")]
    [InlineData("1.0")]
    [InlineData("")]
    [InlineData("- 1")]
    public void ParseIntRefusesAnythingElse(string text)
    {
        Assert.Throws<FormatException>(() => JInteger.ParseInt(text));
    }

    [Fact]
    public void ParseFailuresAreTold()
    {
        // One past int.MaxValue is well-formed text, so it must fail as an overflow and not as a
        // format error.
        Assert.Throws<OverflowException>(() => JInteger.ParseInt("2147483648"));
        Assert.Throws<ArgumentNullException>(() => JInteger.ParseInt(null!));
        Assert.Throws<OverflowException>(() => JByte.ParseByte("128"));
        Assert.Throws<OverflowException>(() => JShort.ParseShort("-32769"));
        Assert.Equal(long.MinValue, JLong.ParseLong("-9223372036854775808"));
    }

    /// <summary>
    /// Radix 16 fills the 32 bits directly: "ffffffff" sets them all and reads as -1, "80000000"
    /// sets the sign bit alone and reads as int.MinValue. Nine digits are accepted when the extra
    /// ones are leading zeros.
    /// </summary>
    [Theory]
    [InlineData("ff", 255)]
    [InlineData("FF", 255)]
    [InlineData("ffffffff", -1)]
    [InlineData("80000000", -2147483648)]
    [InlineData("000000001", 1)]
    public void ParseIntRadix16ReadsTheBitPattern(string text, int expected)
    {
        Assert.Equal(expected, JInteger.ParseInt(text, 16));
    }

    /// <summary>
    /// The sign and the leading blank that decimal parsing accepts are both refused in radix 16.
    /// </summary>
    [Theory]
    [InlineData("-1")]
    [InlineData(" ff")]
    [InlineData("0x1")]
    public void ParseIntRadix16TakesDigitsOnly(string text)
    {
        Assert.Throws<FormatException>(() => JInteger.ParseInt(text, 16));
    }

    [Fact]
    public void EveryWidthReadsHexAsItsOwnPattern()
    {
        Assert.Equal(-1, JByte.ParseByte("FF", 16));
        Assert.Equal(-32768, JShort.ParseShort("8000", 16));
        Assert.Equal(-1L, JLong.ParseLong("ffffffffffffffff", 16));
        // "100" is 256, which needs nine bits, so it does not fit a byte's pattern.
        Assert.Throws<OverflowException>(() => JByte.ParseByte("100", 16));
    }

    [Fact]
    public void IntegerTexts()
    {
        // ToString with radix 16 writes a sign and a magnitude, while ToHexString below writes the
        // two's complement pattern, so -2 becomes "fffffffe".
        Assert.Equal("-ff", JInteger.ToString(-255, 16));
        Assert.Equal("255", JInteger.ToString(255, 10));
        // Radix 2 gives decimal text here; binary digits come from ToBinaryString.
        Assert.Equal("255", JInteger.ToString(255, 2));
        // The magnitude 2147483648 does not fit an int, so negating the value as an int would
        // wrap.
        Assert.Equal("-80000000", JInteger.ToString(int.MinValue, 16));
        Assert.Equal("-8000000000000000", JLong.ToString(long.MinValue, 16));
        Assert.Equal("10", JInteger.ToOctalString(8));
        Assert.Equal("fffffffe", JInteger.ToHexString(-2));
        Assert.Equal(new string('1', 32), JInteger.ToBinaryString(-1));
        Assert.Equal("0", JInteger.ToHexString(0));
        Assert.Equal("-5", new JShort(-5).ToString());
    }

    [Theory]
    [InlineData(" 1.5 ", 1.5)]
    [InlineData("-2.5e3", -2500.0)]
    [InlineData("1,000.25", 1000.25)]
    [InlineData("3E-2", 0.03)]
    [InlineData("Infinity", double.PositiveInfinity)]
    [InlineData("-Infinity", double.NegativeInfinity)]
    public void FloatsParseInvariantly(string text, double expected)
    {
        CultureInfo saved = CultureInfo.CurrentCulture;
        try
        {
            // French writes the decimal separator as a comma, so a parser that consulted the
            // current culture would not read "1.5" as expected.
            CultureInfo.CurrentCulture = new CultureInfo("fr-FR");
            Assert.Equal(expected, JDouble.ParseDouble(text));
            Assert.Equal((float)expected, JFloat.ParseFloat(text));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void FloatParseFailuresAndNaN()
    {
        Assert.True(double.IsNaN(JDouble.ParseDouble("NaN")));
        Assert.Throws<FormatException>(() => JDouble.ParseDouble("1.5x"));
        Assert.Throws<ArgumentNullException>(() => JFloat.ParseFloat(null!));
        Assert.Equal("0.1", JFloat.ToString(0.1f));
        Assert.Equal("0.1", new JDouble(0.1).ToString());
        Assert.Equal(0.1f, new JFloat(0.1).FloatValue());
    }

    [Fact]
    public void EqualityFollowsTheValueAndTheType()
    {
        var nan = new JDouble(double.NaN);
        // Comparison goes by IEEE value and not by reference: NaN differs from itself even as the
        // same object, and 0.0 equals -0.0. The two zeros must therefore share a hash code.
        Assert.False(nan.Equals(nan));
        Assert.True(new JDouble(0.0).Equals(new JDouble(-0.0)));
        Assert.Equal(new JDouble(0.0).GetHashCode(), new JDouble(-0.0).GetHashCode());
        Assert.False(new JInteger(1).Equals(new JLong(1)));
        Assert.False(new JInteger(1).Equals(null));
        Assert.Equal(7, new JInteger(7).GetHashCode());
        Assert.Equal(1, new JBoolean(true).GetHashCode());
        Assert.Equal(0, new JBoolean(false).GetHashCode());
        Assert.Equal("True", new JBoolean(true).ToString());
        JInteger boxed = 5;
        int unboxed = boxed;
        Assert.Equal(5, unboxed);
        JInteger? none = null;
        Assert.Throws<NullReferenceException>(() => { int v = none!; return v; });
        Assert.True(new JFloat(float.PositiveInfinity).IsInfinite());
        Assert.True(JFloat.IsNaN(float.NaN));
        // MIN_VALUE is the most negative finite float, not the smallest positive one.
        Assert.Equal(-float.MaxValue, JFloat.MIN_VALUE);
    }

    [Fact]
    public void MathKeepsItsOwnOrderOfComparison()
    {
        // The Max results fit "a >= b ? a : b": equal zeros return the first argument, and a NaN
        // on either side makes the comparison false, which returns the second. Swapping the
        // operands or using Math.Max would change these cases.
        Assert.True(double.IsPositive(JMath.Max(0.0, -0.0)));
        Assert.True(double.IsNegative(JMath.Max(-0.0, 0.0)));
        Assert.Equal(1.0, JMath.Max(double.NaN, 1.0));
        Assert.True(double.IsNaN(JMath.Max(1.0, double.NaN)));
        Assert.Equal(1.0, JMath.Min(double.NaN, 1.0));
        Assert.True(double.IsNegative(JMath.Abs(-0.0)));
        // Negating the smallest int wraps back to itself, where the platform's Math.Abs would
        // throw.
        Assert.Equal(int.MinValue, JMath.Abs(int.MinValue));
        Assert.Equal(long.MinValue, JMath.Abs(long.MinValue));
        Assert.Equal(3, JMath.Max(3, -2));
        Assert.Equal(-2L, JMath.Min(3L, -2L));
        // Compared without a tolerance, so a rearranged formula that rounds differently can fail.
        Assert.Equal(180.0, JMath.ToDegrees(JMath.PI));
        Assert.Equal(JMath.PI, JMath.ToRadians(180.0));
        Assert.Equal(-1.0, JMath.Floor(-0.5));
        Assert.Equal(1.0, JMath.Ceil(0.2));
    }
}
