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
    public void AKeepingStoreHandsEveryLoadOfEqualBytesTheOnePictureItKeeps()
    {
        byte[] png = _png(0xFF102030, 0x80FFFFFF, 0x00000000), original = (byte[])png.Clone();
        var pictures = new PreparedPictures(keeps: true);
        var first = new RecordingGraphicsDevice { Prepared = pictures }.LoadTexture(png, "first");
        Assert.Equal(1, pictures.Count);
        // The loader's bytes changed afterwards are not the kept picture's: equal bytes still find it.
        png[^13] ^= 1;
        var second = new RecordingGraphicsDevice { Prepared = pictures }.LoadTexture(original, "second");
        Assert.Equal(1, pictures.Count);
        Assert.True(first.SharesPixels && second.SharesPixels);
        Assert.Same(first.ReadOnlyPixels, second.ReadOnlyPixels);
        Assert.Same(first.ReadOnlyPixels, pictures.Take(original));
        Assert.Equal(ImageCodec.Decode(original).Pixels, first.ReadOnlyPixels.Pixels);

        // Bytes that are no picture fail as decoding them does, and are not kept.
        Assert.Throws<FormatException>(() => pictures.Take(new byte[] { 1, 2, 3 }));
        Assert.Equal(1, pictures.Count);
        // Programs of the process come and go: the end of one closes nothing the others load from.
        pictures.Close();
        Assert.True(pictures.IsOpen);
        Assert.Same(first.ReadOnlyPixels, pictures.Take(original));
    }

    public static TheoryData<string> Writes => new() { "SetPixel", "SetPixels", "Fill", "Pixels" };

    // Every road to a texture's pixels that writes makes them the texture's own first: neither the other
    // textures of the picture nor the store ever see the write, and what is read afterwards is the write.
    [Theory]
    [MemberData(nameof(Writes))]
    public void AWriteIntoASharedPictureGoesIntoACopyOfTheWritersOwn(string write)
    {
        byte[] png = _png(0xFF102030, 0x80FFFFFF, 0x00000000);
        var pictures = new PreparedPictures(keeps: true);
        var device = new RecordingGraphicsDevice { Prepared = pictures };
        Texture writer = device.LoadTexture(png, "writer"), reader = device.LoadTexture(png, "reader");
        PixelBuffer kept = pictures.Take(png)!;
        uint[] before = (uint[])kept.Pixels.Clone();
        switch (write)
        {
            case "SetPixel": writer.SetPixel(0, 0, 0xFFFFFFFF); break;
            case "SetPixels": writer.SetPixels(0, 0, 1, 1, new[] { 0xFFFFFFFFu }, 0); break;
            case "Fill": writer.Fill(0xFFFFFFFF); break;
            case "Pixels": writer.Pixels[0, 0] = 0xFFFFFFFF; writer.MarkDirty(); break;
        }
        Assert.False(writer.SharesPixels);
        Assert.True(reader.SharesPixels);
        Assert.Equal(0xFFFFFFFFu, writer.GetPixel(0, 0));
        Assert.Equal(0xFFFFFFFFu, writer.ReadOnlyPixels[0, 0]);
        Assert.Equal(before, kept.Pixels);
        Assert.Same(kept, reader.ReadOnlyPixels);
        Assert.Equal(0xFF102030u, reader.GetPixel(0, 0));
        // The copy starts as the picture: the pixels not written keep it.
        if (write != "Fill")
        {
            Assert.Equal(before[1], writer.GetPixel(1, 0));
        }
    }
}
