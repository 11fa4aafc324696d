/*
 * Checks how byte replies for text pictures become pixels, images and sizes. The tests build
 * big-endian replies with _reply and pass them to VelmoPlugin. The decoding cases need no graphics
 * device, while the last test runs a whole program because it makes a real image.
 */
using System;
using System.Buffers.Binary;
using System.Numerics;
using java.io;
using Pugilora.Tests.support;
using velmo.quarn.native;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.library.platform;

public class FontTextureReplyTests
{
    private static byte[] _reply(int width, int height, params int[] pixels)
    {
        // Eight header bytes come before four bytes per pixel. The header takes width and height
        // as given, whatever the pixel count, so a test can declare more than it supplies.
        byte[] data = new byte[8 + pixels.Length * 4];
        BinaryPrimitives.WriteInt32BigEndian(data, width);
        BinaryPrimitives.WriteInt32BigEndian(data.AsSpan(4), height);
        for (int i = 0; i < pixels.Length; i++)
        {
            BinaryPrimitives.WriteInt32BigEndian(data.AsSpan(8 + i * 4), pixels[i]);
        }
        return data;
    }

    [Fact]
    public void TheRepliesTopRowBecomesTheTexturesTopSoThePictureStandsUpright()
    {
        const int A = unchecked((int)0xFF000001), B = unchecked((int)0xFF000002), C = unchecked((int)0xFF000003), D = unchecked((int)0xFF000004);
        Vector4[] pixels = VelmoPlugin.DecodeFontTexture(_reply(2, 2, A, B, C, D), out int w, out int h);
        Assert.Equal((2, 2), (w, h));
        Vector4 blue(int v) => new Vector4(0, 0, v / 255f, 1);
        // A and B are the reply's upper row, yet they come out last: the decoded array starts with
        // the bottom row.
        Assert.Equal(new[] { blue(3), blue(4), blue(1), blue(2) }, pixels);
    }

    [Fact]
    public void APixelsAlphaAndChannelsBecomeFractionsOf255()
    {
        Vector4[] pixels = VelmoPlugin.DecodeFontTexture(_reply(1, 1, unchecked((int)0x80FF0000)), out _, out _);
        // The top byte is alpha: 0x80 is 128, so alpha is 128/255 and red is 1.
        Assert.Equal(new Vector4(1, 0, 0, 128 / 255f), pixels[0]);
    }

    [Theory]
    [InlineData(2, 2, 3)]
    [InlineData(100000, 100000, 1)]
    [InlineData(-1, 4, 0)]
    public void AShortReplyFailsWithEndOfDataAndMakesNoImage(int width, int height, int pixelsGiven)
    {
        using var scope = new ProgramScope();
        // A 2 by 2 picture needs 16 pixel bytes, and three pixels give only 12.
        byte[] reply = _reply(width, height, new int[pixelsGiven]);
        Assert.Throws<EOFException>(() => VelmoPlugin.DecodeFontTexture(reply, out _, out _));
        // It fails before any texture is asked for: this program has no graphics device at all.
        Assert.Throws<EOFException>(() => VelmoPlugin.MakeFontTexture(reply));
        // An empty or null reply gives null instead of the exception.
        Assert.Null(VelmoPlugin.MakeFontTexture(Array.Empty<byte>()));
        Assert.Null(VelmoPlugin.MakeFontTexture(null));
    }

    [Fact]
    public void ASizeReplyReadsTwoBigEndianFloats()
    {
        byte[] reply = new byte[8];
        BinaryPrimitives.WriteSingleBigEndian(reply, 100f);
        BinaryPrimitives.WriteSingleBigEndian(reply.AsSpan(4), 20f);
        Assert.Equal(new SizeF(100f, 20f), VelmoPlugin.ReadFontTextureSize(reply));
        // Seven bytes cut the second float short.
        Assert.Throws<EOFException>(() => VelmoPlugin.ReadFontTextureSize(new byte[7]));
    }

    [Fact]
    public void AWholeReplyBecomesAnImageOfItsSize()
    {
        using var run = new Pugilora.Tests.library.app.RootRun(() => new Pugilora.Tests.library.app.ProbeForm(new System.Collections.Generic.List<string>()));
        run.Host.Step();
        velmo.quarn.ui.Image image = VelmoPlugin.MakeFontTexture(_reply(3, 2, new int[6]))!;
        Assert.Equal((3, 2), (image.GetWidth(), image.GetHeight()));
        image.Release();
    }
}
