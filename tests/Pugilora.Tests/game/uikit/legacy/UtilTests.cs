/*
 * Fixes the byte form of int and bool arrays and the parsing of ints separated by ampersands. Both
 * array forms start with a four-byte big-endian count, followed by four bytes per int or one byte
 * per flag. The readers take an optional size: -1 means the stored count, and a larger or smaller
 * one pads or cuts the result.
 */
using System;
using java.io;
using Xunit;

namespace Pugilora.Tests.game.uikit.legacy;

public class UtilTests
{
    [Fact]
    public void IntsAndFlagsAreStoredAsACountAndTheirValues()
    {
        Assert.Equal(new byte[] { 0, 0, 0, 2, 0, 0, 0, 1, 0, 0, 0, 2 }, ui.Util.IntToByteArray(new[] { 1, 2 }));
        Assert.Equal(new byte[] { 0, 0, 0, 3, 1, 0, 1 }, ui.Util.BooleanToByteArray(new[] { true, false, true }));
        // The extremes and -1 show that sign and all four bytes survive the round trip.
        int[] ints = { int.MinValue, -1, 0, 7, int.MaxValue };
        Assert.Equal(ints, ui.Util.ByteArrayToInt(ui.Util.IntToByteArray(ints)));
        Assert.Empty(ui.Util.ByteArrayToInt(ui.Util.IntToByteArray(Array.Empty<int>())));
    }

    [Theory]
    [InlineData(-1, new[] { true, false, true })]
    [InlineData(2, new[] { true, false })]
    [InlineData(5, new[] { true, false, true, false, false })]
    [InlineData(0, new bool[0])]
    public void ReadingIntoAnotherSizeCutsOrPads(int size, bool[] expected)
    {
        byte[] flags = ui.Util.BooleanToByteArray(new[] { true, false, true });
        Assert.Equal(expected, ui.Util.ByteArrayToBoolean(flags, size));
        int[] ints = ui.Util.ByteArrayToInt(ui.Util.IntToByteArray(new[] { 4, 5, 6 }), size);
        Assert.Equal(expected.Length, ints.Length);
        // Size 5 reads 4, 5, 6 and pads with two zeros; size 2 stops after 4, 5.
        Assert.Equal(new[] { 4, 5, 6, 0, 0 }[..Math.Min(expected.Length, 5)], ints);
        if (size == -1)
        {
            Assert.Equal(expected, ui.Util.ByteArrayToBoolean(flags));
        }
    }

    [Theory]
    // Fewer values than the count says.
    [InlineData(new byte[] { 0, 0, 0, 3, 1, 0 })]
    // No count at all.
    [InlineData(new byte[] { 0, 0 })]
    // A damaged count: negative, or far more than the bytes hold; neither may become an array size.
    [InlineData(new byte[] { 0xFF, 0xFF, 0xFF, 0xFE, 1 })]
    [InlineData(new byte[] { 0x7F, 0xFF, 0xFF, 0xFF, 1 })]
    public void ShortOrDamagedBytesFailAsEndOfData(byte[] bytes)
    {
        // The bytes FF FF FF FE read as a count of -2 and 7F FF FF FF as int.MaxValue. Both must
        // end as EOFException, not as a failed allocation.
        Assert.Throws<EOFException>(() => ui.Util.ByteArrayToBoolean(bytes));
        Assert.Throws<EOFException>(() => ui.Util.ByteArrayToInt(bytes));
    }

    [Fact]
    public void ASizeBelowMinusOneIsRefused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => ui.Util.ByteArrayToBoolean(ui.Util.BooleanToByteArray(new[] { true }), -2));
        // A size that reads fewer values than stored needs only the bytes of those.
        Assert.Equal(new[] { true }, ui.Util.ByteArrayToBoolean(new byte[] { 0, 0, 0, 9, 1 }, 1));
    }

    [Theory]
    [InlineData("3&-1&10", new[] { 3, -1, 10 })]
    [InlineData("", new int[0])]
    [InlineData("+42", new[] { 42 })]
    public void AnAmpersandListGivesItsInts(string text, int[] expected)
    {
        // Empty text gives an empty array, although an empty piece between two ampersands is an
        // error.
        Assert.Equal(expected, ui.Util.GetIntArrayByAnd(text));
    }

    [Theory]
    [InlineData("3&&4")]
    [InlineData("3&x")]
    [InlineData(" 3")]
    [InlineData("1.5")]
    [InlineData("99999999999")]
    public void AnAmpersandListWithANonNumberFails(string text)
    {
        // 99999999999 does not fit an int. .NET's own OverflowException is not a FormatException,
        // so an overflow must surface as the latter to pass.
        Assert.ThrowsAny<FormatException>(() => ui.Util.GetIntArrayByAnd(text));
    }
}
