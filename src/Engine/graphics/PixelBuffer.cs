using System;

namespace Pugilora.Engine;

/// <summary>A picture in memory: ARGB pixels, rows from the top down (see <see cref="Coordinates"/>).</summary>
public sealed class PixelBuffer
{
    /// <summary>Makes a transparent black picture.</summary>
    public PixelBuffer(int width, int height)
    {
        if (width < 0 || height < 0) throw new ArgumentOutOfRangeException(nameof(width), "negative size");
        Width = width;
        Height = height;
        Pixels = new uint[width * height];
    }

    /// <summary>Wraps existing pixels (not copied).</summary>
    public PixelBuffer(int width, int height, uint[] pixels)
    {
        if (pixels.Length < width * height) throw new ArgumentException("too few pixels for the size", nameof(pixels));
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }
    /// <summary>ARGB pixels; index x + y × width.</summary>
    public uint[] Pixels { get; }

    /// <summary>The pixel at (x, y), y from the top.</summary>
    public uint this[int x, int y]
    {
        get => Pixels[x + y * Width];
        set => Pixels[x + y * Width] = value;
    }

    /// <summary>Fills every pixel with one colour.</summary>
    public void Fill(uint argb) => Array.Fill(Pixels, argb, 0, Width * Height);
}
