/*
 * Pins the results of the bit masking, joining and splitting helpers, the array length derived
 * from an enum, and fixed-width number text. Expected values sit at sign and width boundaries,
 * where a wrong cast or a rounding step would show. The split test also fixes that results share
 * one array, so callers must read one before asking for the next.
 */
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.core.util;

public class BitUtilTest
{
    /// <summary>
    /// The length is the highest value plus one, not the member count: 7 gives 8 although three
    /// members exist.
    /// </summary>
    private enum Sparse
    {
        A = 0,
        B = 3,
        C = 7,
    }

    /// <summary>
    /// The highest value is -1, so the same sum gives 0, just as for an enum without members.
    /// </summary>
    private enum Negative
    {
        A = -3,
        B = -1,
    }

    private enum Nothing
    {
    }

    [Fact]
    public void MasksAndJoins()
    {
        // One shared bit is enough: 6 & 3 is 2, though 6 lacks bit 0.
        Assert.True(BitUtil.Check(6, 3));
        Assert.False(BitUtil.Check(4, 3));
        Assert.Equal(5, BitUtil.Off(7, 2));
        Assert.Equal(7, BitUtil.On(5, 2));
        Assert.Equal(-1, BitUtil.On((sbyte)-128, (sbyte)127));
        Assert.Equal(0x81, BitUtil.On((byte)0x80, (byte)1));
        Assert.Equal((short)0x7FFF, BitUtil.Off((short)-1, unchecked((short)0x8000)));
        Assert.Equal((short)-32767, BitUtil.Join((byte)0x80, (byte)0x01));
        Assert.Equal((short)-255, BitUtil.Join((sbyte)-1, (sbyte)1));
        // The low half must join without its sign; a sign-extended -1 would overwrite the 1 above
        // it.
        Assert.Equal(0x0001FFFF, BitUtil.Join((short)1, (short)-1));
        Assert.Equal(0x00000001FFFFFFFFL, BitUtil.Join(1, -1));
        Assert.Equal(0, BitUtil.EncodeInt(new[] { 1, 2 }));
    }

    [Fact]
    public void SplitsShareTheirScratchArray()
    {
        Assert.Equal(new sbyte[] { -128, 1 }, BitUtil.Split((short)-32767));
        short[] first = BitUtil.Split((1 << 16) | 2);
        Assert.Equal(new short[] { 1, 2 }, first);
        short[] second = BitUtil.Split(-1);
        Assert.Same(first, second);
        Assert.Equal(new short[] { -1, -1 }, first);
        Assert.Equal(new[] { -2, 5 }, BitUtil.Split((-2L << 32) | 5L));
    }

    [Fact]
    public void EnumLengths()
    {
        Assert.Equal(8, EnumArray.GetLength(typeof(Sparse)));
        Assert.Equal(8, EnumArray.GetLength<Sparse>());
        Assert.Equal(0, EnumArray.GetLength<Negative>());
        Assert.Equal(0, EnumArray.GetLength<Nothing>());
    }

    /// <summary>
    /// Digits beyond the last decimal are cut, not rounded, so 7.9 gives "7". 0.29 gives "0.28"
    /// because 0.29 * 100 falls just below 29 in binary. The figures count pads the whole part with
    /// spaces.
    /// </summary>
    [Theory]
    [InlineData(3.14159, 3, 2, "  3.14")]
    [InlineData(12.5, 3, 2, " 12.50")]
    [InlineData(12.5, 2, 1, "12.5")]
    [InlineData(0.05, 1, 2, "0.05")]
    [InlineData(7.9, 1, 0, "7")]
    [InlineData(0.29, 1, 2, "0.28")]
    public void FixedWidthNumbers(double value, int figures, int decimals, string expected)
    {
        Assert.Equal(expected, value.ToString(figures, decimals));
    }

    [Fact]
    public void DecimalsKeepTheSign()
    {
        Assert.Equal(-0.25, (-1.25).GetDecimals());
        Assert.Equal(0.5f, 2.5f.GetDecimals());
        Assert.Equal("  2.50", 2.5f.ToString(3, 2));
    }
}
