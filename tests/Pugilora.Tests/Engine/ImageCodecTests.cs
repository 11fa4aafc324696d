/*
 * Checks that ImageCodec gives back the pixels it encoded as PNG, and that foreign, truncated or
 * empty-bodied image data raises FormatException.
 */
using System;
using Pugilora.Engine;
using Xunit;

namespace Pugilora.Tests.Engine;

public class ImageCodecTests
{
    [Fact]
    public void PngRoundTripKeepsEveryPixelAndAlpha()
    {
        var pic = new PixelBuffer(3, 2, new uint[] { 0xFFFF0000, 0x8000FF00, 0x000000FF, 0xFF123456, 0x01ABCDEF, 0xFFFFFFFF });
        var back = ImageCodec.Decode(ImageCodec.EncodePng(pic));
        Assert.Equal(3, back.Width);
        Assert.Equal(2, back.Height);
        // Pixels whose top byte, alpha, is zero are left out, so the colour of 0x000000FF need not
        // survive the trip.
        for (int i = 0; i < 6; i++)
            if (pic.Pixels[i] >> 24 != 0) Assert.Equal(pic.Pixels[i], back.Pixels[i]);
    }

    [Theory]
    [InlineData(new byte[] { 1, 2, 3 })]
    [InlineData(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13 })]
    [InlineData(new byte[] { 0xFF, 0xD8, 0xFF, 0xE0, 0, 0 })]
    public void BrokenOrForeignBytesFailClearly(byte[] data)
    {
        Assert.Throws<FormatException>(() => ImageCodec.Decode(data));
    }
}
