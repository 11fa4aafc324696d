using System;
using System.Buffers.Binary;
using System.Numerics;
using java.io;
using velmo.quarn.type;
using velmo.quarn.util;

namespace velmo.quarn.native;

// The replies of a platform text renderer: a picture as big-endian width, height and one ARGB value per
// pixel from the top row down, and a size as two big-endian floats. The desktop renders with the engine's
// own rasteriser and reads these replies only where one is handed to it.
public static partial class VelmoPlugin
{
    private const int FONT_TEXTURE_HEADER = 8;

    /// <summary>
    /// The colours of a texture reply, counted upwards from the bottom row as the engine's textures count
    /// them, so that the picture stands upright. A reply shorter than its header says fails with
    /// <see cref="EOFException"/> before anything is made.
    /// </summary>
    public static Vector4[] DecodeFontTexture(byte[] data, out int width, out int height)
    {
        ArgumentNullException.ThrowIfNull(data);
        using var stream = new ByteArrayInputStream(data);
        width = StreamUtil.ReadInt(stream);
        height = StreamUtil.ReadInt(stream);
        if (width < 0 || height < 0)
        {
            throw new EOFException("font texture of " + width + " x " + height + " pixels");
        }
        long needed = (long)width * height * 4;
        // Checked before the array is made: a broken header must not ask for a picture of any size.
        if (needed > data.Length - FONT_TEXTURE_HEADER)
        {
            throw new EOFException("request[" + needed + "] read[" + (data.Length - FONT_TEXTURE_HEADER) + "]");
        }
        var pixels = new Vector4[width * height];
        int at = FONT_TEXTURE_HEADER;
        for (int r = 0; r < height; r++)
        {
            int row = (height - 1 - r) * width;
            for (int x = 0; x < width; x++, at += 4)
            {
                pixels[row + x] = velmo.quarn.graphics.Graphics.ArgbToColor(BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at, 4)));
            }
        }
        return pixels;
    }

    /// <summary>The picture of a texture reply as a new image; none for a null or empty reply.</summary>
    public static velmo.quarn.ui.Image? MakeFontTexture(byte[]? data)
    {
        if (data == null || data.Length == 0)
        {
            return null;
        }
        return _step(() =>
        {
            Vector4[] pixels = DecodeFontTexture(data, out int width, out int height);
            velmo.quarn.ui.Image image = velmo.quarn.ui.Image.CreateImage(width, height, velmo.quarn.ui.Image.Format.ARGB32, velmo.quarn.ui.Image.Filter.Default);
            image.SetNativePixels(0, 0, width, height, pixels);
            image.Apply();
            return image;
        });
    }

    /// <summary>The width and height of a size reply; fewer than 8 bytes fail with <see cref="EOFException"/>.</summary>
    public static SizeF ReadFontTextureSize(byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        using var stream = new ByteArrayInputStream(data);
        float width = StreamUtil.ReadFloat(stream);
        float height = StreamUtil.ReadFloat(stream);
        return new SizeF(width, height);
    }
}
