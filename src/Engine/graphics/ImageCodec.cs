using System;
using Raylib_cs;

namespace Pugilora.Engine;

/// <summary>PNG and JPEG decoding and PNG encoding on the CPU; needs no window.</summary>
public static class ImageCodec
{
    // The decoder is raylib's, which reports every picture it loads on standard output unless told to keep
    // to warnings; a headless run decodes before, or without, any window setting that level.
    static ImageCodec()
    {
        Raylib.SetTraceLogLevel(RaylibHost.TRACE_LEVEL);
    }

    /// <summary>The file kind the header tells: "png", "jpg" or null.</summary>
    public static string? Sniff(ReadOnlySpan<byte> data)
    {
        if (data.Length > 7 && data[0] == 0x89 && data[1] == (byte)'P' && data[2] == (byte)'N' && data[3] == (byte)'G'
            && data[4] == 0x0D && data[5] == 0x0A && data[6] == 0x1A && data[7] == 0x0A) return "png";
        if (data.Length > 2 && data[0] == 0xFF && data[1] == 0xD8) return "jpg";
        return null;
    }

    /// <summary>Decodes PNG or JPEG bytes. Throws <see cref="FormatException"/> for anything else or a broken file.</summary>
    public static unsafe PixelBuffer Decode(byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        string kind = Sniff(data) ?? throw new FormatException("not a PNG or JPEG picture");
        Image img;
        fixed (byte* p = data)
        {
            sbyte* ext = stackalloc sbyte[5];
            ext[0] = (sbyte)'.';
            for (int i = 0; i < 3; i++) ext[i + 1] = (sbyte)kind[i];
            ext[4] = 0;
            img = Raylib.LoadImageFromMemory(ext, p, data.Length);
        }
        if (img.Data == null || img.Width <= 0 || img.Height <= 0)
            throw new FormatException($"the {kind} picture cannot be decoded");
        try
        {
            Raylib.ImageFormat(&img, PixelFormat.UncompressedR8G8B8A8);
            var buf = new PixelBuffer(img.Width, img.Height);
            byte* src = (byte*)img.Data;
            uint[] px = buf.Pixels;
            for (int i = 0, n = img.Width * img.Height; i < n; i++, src += 4)
                px[i] = ((uint)src[3] << 24) | ((uint)src[0] << 16) | ((uint)src[1] << 8) | src[2];
            return buf;
        }
        finally
        {
            Raylib.UnloadImage(img);
        }
    }

    /// <summary>Encodes a picture as PNG bytes (RGBA, 8 bits a channel).</summary>
    public static unsafe byte[] EncodePng(PixelBuffer picture)
    {
        ArgumentNullException.ThrowIfNull(picture);
        if (picture.Width == 0 || picture.Height == 0) throw new ArgumentException("an empty picture has no PNG form", nameof(picture));
        int n = picture.Width * picture.Height;
        byte* rgba = (byte*)Raylib.MemAlloc((uint)(n * 4));
        try
        {
            uint[] px = picture.Pixels;
            for (int i = 0; i < n; i++)
            {
                uint c = px[i];
                rgba[i * 4] = (byte)(c >> 16); rgba[i * 4 + 1] = (byte)(c >> 8); rgba[i * 4 + 2] = (byte)c; rgba[i * 4 + 3] = (byte)(c >> 24);
            }
            var img = new Image { Data = rgba, Width = picture.Width, Height = picture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            int size = 0;
            sbyte* ext = stackalloc sbyte[] { (sbyte)'.', (sbyte)'p', (sbyte)'n', (sbyte)'g', 0 };
            byte* png = Raylib.ExportImageToMemory(img, ext, &size);
            if (png == null || size <= 0) throw new InvalidOperationException("PNG encoding failed");
            var result = new ReadOnlySpan<byte>(png, size).ToArray();
            Raylib.MemFree(png);
            return result;
        }
        finally
        {
            Raylib.MemFree(rgba);
        }
    }
}
