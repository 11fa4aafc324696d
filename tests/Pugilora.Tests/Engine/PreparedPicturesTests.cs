using System;
using Pugilora.Engine;
using Xunit;

namespace Pugilora.Tests.Engine;

public class PreparedPicturesTests
{
    private static byte[] _png(params uint[] pixels) => ImageCodec.EncodePng(new PixelBuffer(pixels.Length, 1, pixels));

    [Fact]
    public void APictureIsTakenOnceByEqualBytesAndByNoOthers()
    {
        var pictures = new PreparedPictures();
        byte[] red = _png(0xFFFF0000, 0x80102030);
        byte[] blue = _png(0xFF0000FF, 0x80102030);
        Assert.True(pictures.Prepare(red));
        Assert.True(pictures.Prepare(blue));
        Assert.False(pictures.Prepare(new byte[] { 1, 2, 3 }));

        // Other bytes of the same length (and so, as likely as not, the same hash) find nothing.
        byte[] other = (byte[])red.Clone();
        other[^13] ^= 1;
        Assert.Null(pictures.Take(other));

        // A copy of the bytes finds the picture decoding them gives, once.
        PixelBuffer? taken = pictures.Take((byte[])red.Clone());
        Assert.NotNull(taken);
        Assert.Equal(ImageCodec.Decode(red).Pixels, taken!.Pixels);
        Assert.Null(pictures.Take(red));
        Assert.Equal(1, pictures.Count);

        pictures.Close();
        Assert.Equal(0, pictures.Count);
        Assert.Null(pictures.Take(blue));
        Assert.False(pictures.Prepare(blue));
        Assert.Equal(0, pictures.Count);
    }

    [Fact]
    public void ADeviceLoadsAPreparedPictureAsItWouldDecodeIt()
    {
        byte[] png = _png(0xFF102030, 0x80FFFFFF, 0x00000000);
        var plain = new RecordingGraphicsDevice().LoadTexture(png, "plain");

        var pictures = new PreparedPictures();
        pictures.Prepare(png);
        var device = new RecordingGraphicsDevice { Prepared = pictures };
        var loaded = device.LoadTexture((byte[])png.Clone(), "prepared");
        Assert.Equal(0, pictures.Count);
        Assert.Equal(plain.Pixels.Pixels, loaded.Pixels.Pixels);
        Assert.Equal((3, 1, false), (loaded.Width, loaded.Height, loaded.IsDirty));

        // The texture owns its pixels: a second load of the same bytes decodes its own.
        var again = device.LoadTexture(png, "again");
        again.SetPixel(0, 0, 0xFFFFFFFF);
        Assert.Equal(0xFF102030u, loaded.GetPixel(0, 0));
    }

    [Fact]
    public void AKeepingStoreGivesEveryLoadOfEqualBytesItsOwnCopyOfOnePicture()
    {
        byte[] png = _png(0xFF102030, 0x80FFFFFF, 0x00000000), original = (byte[])png.Clone();
        var pictures = new PreparedPictures(keeps: true);
        var first = new RecordingGraphicsDevice { Prepared = pictures }.LoadTexture(png, "first");
        Assert.Equal(1, pictures.Count);
        // The loader's bytes changed afterwards are not the kept picture's: equal bytes still find it.
        png[^13] ^= 1;
        var second = new RecordingGraphicsDevice { Prepared = pictures }.LoadTexture(original, "second");
        Assert.Equal(1, pictures.Count);

        // Each texture owns its pixels.
        first.SetPixel(0, 0, 0xFFFFFFFF);
        Assert.Equal(0xFF102030u, second.GetPixel(0, 0));
        PixelBuffer third = pictures.Take(original)!;
        Assert.Equal(ImageCodec.Decode(original).Pixels, third.Pixels);
        Assert.NotSame(third.Pixels, pictures.Take(original)!.Pixels);

        // Bytes that are no picture fail as decoding them does, and are not kept.
        Assert.Throws<FormatException>(() => pictures.Take(new byte[] { 1, 2, 3 }));
        Assert.Equal(1, pictures.Count);
        pictures.Close();
        Assert.Null(pictures.Take(original));
    }
}
