/*
 * Builds a whole PNG in memory: Encode lays the pixels out as scanlines, compresses them into one
 * zlib stream and hands header, data and end marker in that order to _chunk, which frames each
 * with its length and a checksum from the shared CRC table.
 */
using System;
using System.IO;
using System.IO.Compression;

namespace Pugilora.Content;

/// <summary>Encodes ARGB pixels (top row first) as an 8-bit RGBA PNG without filtering.</summary>
public static class PngWriter
{
    private static readonly uint[] CRC = _crcTable();

    public static byte[] Encode(int width, int height, uint[] argb)
    {
        if (width <= 0 || height <= 0 || argb.Length < width * height) throw new ArgumentException("no pixels for a " + width + " x " + height + " picture");
        // Each row has one extra byte for its filter type: a 2 x 3 picture takes 3 * (2 * 4 + 1) =
        // 27 bytes.
        var raw = new byte[height * (width * 4 + 1)];
        int at = 0;
        for (int y = 0; y < height; y++)
        {
            raw[at++] = 0;
            for (int x = 0; x < width; x++)
            {
                uint p = argb[y * width + x];
                // Alpha moves from the top byte to last place: 0x80FF0010 is stored as FF 00 10
                // 80.
                raw[at++] = (byte)(p >> 16);
                raw[at++] = (byte)(p >> 8);
                raw[at++] = (byte)p;
                raw[at++] = (byte)(p >> 24);
            }
        }
        var compressed = new MemoryStream();
        // Disposing the stream writes the final block and checksum, so compressed is complete only
        // after this statement.
        using (var z = new ZLibStream(compressed, CompressionLevel.SmallestSize, true)) z.Write(raw, 0, raw.Length);

        var png = new MemoryStream();
        png.Write(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A });
        // Bytes 10 to 12 stay zero: deflate, the standard filter set, no interlacing.
        var header = new byte[13];
        _int(header, 0, width);
        _int(header, 4, height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        _chunk(png, "IHDR", header);
        _chunk(png, "IDAT", compressed.ToArray());
        _chunk(png, "IEND", Array.Empty<byte>());
        return png.ToArray();
    }

    private static void _chunk(Stream o, string kind, byte[] body)
    {
        var len = new byte[4];
        _int(len, 0, body.Length);
        o.Write(len);
        // The checksum covers the type and body but not the length, so these two share an array.
        var typed = new byte[4 + body.Length];
        for (int i = 0; i < 4; i++) typed[i] = (byte)kind[i];
        body.CopyTo(typed, 4);
        o.Write(typed);
        uint c = 0xFFFFFFFF;
        foreach (byte b in typed) c = CRC[(c ^ b) & 0xFF] ^ (c >> 8);
        var crc = new byte[4];
        _int(crc, 0, (int)(c ^ 0xFFFFFFFF));
        o.Write(crc);
    }

    private static void _int(byte[] b, int at, int v)
    {
        b[at] = (byte)(v >> 24);
        b[at + 1] = (byte)(v >> 16);
        b[at + 2] = (byte)(v >> 8);
        b[at + 3] = (byte)v;
    }

    private static uint[] _crcTable()
    {
        var t = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            // The polynomial is bit-reversed to match the right shifts here and in _chunk.
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            t[n] = c;
        }
        return t;
    }
}
