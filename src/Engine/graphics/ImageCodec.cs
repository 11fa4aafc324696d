using System;
using System.Buffers.Binary;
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
        if (data.Length > 1 && data[0] == 0xFF && data[1] == 0xD8) return "jpg";
        return null;
    }

    /// <summary>
    /// The picture's size as its header tells it, read without decoding: the PNG's first chunk, or the
    /// JPEG's frame header (any start-of-frame marker: baseline, extended, progressive, lossless,
    /// arithmetic). <see cref="FormatException"/> when the bytes are no PNG or JPEG or the header is cut
    /// short or damaged; every read is checked against the length, so no header can read past the bytes.
    /// </summary>
    public static (int Width, int Height) ReadSize(ReadOnlySpan<byte> data)
    {
        switch (Sniff(data))
        {
            case "png":
                return _pngSize(data);
            case "jpg":
                return _jpegSize(data);
            default:
                throw new FormatException("not a PNG or JPEG picture");
        }
    }

    private static (int, int) _pngSize(ReadOnlySpan<byte> data)
    {
        // Signature, then the first chunk's length and type, then its width and height.
        if (data.Length < 24) throw new FormatException("the PNG header ends after " + data.Length + " bytes, before its size");
        if (data[12] != (byte)'I' || data[13] != (byte)'H' || data[14] != (byte)'D' || data[15] != (byte)'R')
            throw new FormatException("the PNG does not begin with its header chunk");
        uint w = BinaryPrimitives.ReadUInt32BigEndian(data.Slice(16)), h = BinaryPrimitives.ReadUInt32BigEndian(data.Slice(20));
        // The format allows 1 to 2^31 − 1 on each side.
        if (w == 0 || h == 0 || w > int.MaxValue || h > int.MaxValue) throw new FormatException($"the PNG header gives the size {w} x {h}");
        return ((int)w, (int)h);
    }

    // A start-of-frame marker carries the size; C4 (Huffman tables), C8 (reserved) and CC (arithmetic
    // conditioning) share the range but are no frames.
    private static bool _isFrame(byte marker) =>
        marker >= 0xC0 && marker <= 0xCF && marker != 0xC4 && marker != 0xC8 && marker != 0xCC;

    private static (int, int) _jpegSize(ReadOnlySpan<byte> data)
    {
        int pos = 2;
        while (true)
        {
            if (pos + 1 >= data.Length) throw new FormatException("the JPEG header ends before its frame size");
            if (data[pos] != 0xFF) throw new FormatException("the JPEG header is damaged at byte " + pos);
            byte marker = data[pos + 1];
            if (marker == 0xFF)
            {
                // A fill byte before a marker.
                pos++;
                continue;
            }
            if (_isFrame(marker))
            {
                // Marker, length, precision, then height and width.
                if (pos + 8 >= data.Length) throw new FormatException("the JPEG frame header is cut short");
                return ((data[pos + 7] << 8) | data[pos + 8], (data[pos + 5] << 8) | data[pos + 6]);
            }
            if (marker == 0xD9 || marker == 0xDA) throw new FormatException("the JPEG has no frame header before its image data");
            if (marker == 0x01 || marker == 0xD8 || (marker >= 0xD0 && marker <= 0xD7))
            {
                // Markers that stand alone, without a length.
                pos += 2;
                continue;
            }
            if (pos + 3 >= data.Length) throw new FormatException("the JPEG header ends inside a segment");
            int length = (data[pos + 2] << 8) | data[pos + 3];
            // A segment's length counts its own two bytes.
            if (length < 2) throw new FormatException("the JPEG header has a segment of length " + length);
            pos += 2 + length;
        }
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
