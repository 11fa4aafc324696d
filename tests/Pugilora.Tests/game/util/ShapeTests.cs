/*
 * Checks the rectangle helpers in Shape by what reaches the graphics device. _drawn installs a
 * RecordingGraphicsDevice, runs the drawing action on a new Graphics and turns the recorded draws
 * back into kind, box and colour. The tests compare that list in drawing order, so a shape drawn
 * too early, too late or too often also fails.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.game.util;

/// <summary>
/// The shapes on the recording device: each drawn shape comes back as its kind (a fill or a frame), the
/// box its vertices span in game pixels and its colour. In the display collection because the renderer's
/// caches belong to one device at a time.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class ShapeTests : IDisposable
{
    private const int HEIGHT = 480;

    // Drawing goes through the process's device, current graphics context and caches of materials.
    private readonly ProgramScope scope_ = new ProgramScope();

    public void Dispose() => scope_.Dispose();

    private static List<(string kind, int x, int y, int w, int h, uint argb)> _drawn(Action<Graphics> draw)
    {
        // The device has to be in place before the Graphics is made and reset. ClearRecords then
        // drops whatever that setup recorded, so only the action's own draws are left.
        var device = new RecordingGraphicsDevice(320, HEIGHT);
        RenderHost.Device = device;
        var g = new Graphics();
        g.ResetRender();
        device.ClearRecords();
        draw(g);
        var shapes = new List<(string, int, int, int, int, uint)>();
        foreach (RecordedDraw d in device.Draws.Where(d => d.Material == "Velmo/GUI/ClippedShape"))
        {
            Vector3[] p = Enumerable.Range(d.FirstVertex, d.VertexCount).Select(i => device.Positions[i]).ToArray();
            Vector4 c = device.Colors[d.FirstVertex];
            // Channels are stored as fractions from 0 to 1. Rounding after the multiplication
            // restores the exact byte, where a plain cast could land one too low.
            uint argb = (uint)Math.Round(c.W * 255) << 24 | (uint)Math.Round(c.X * 255) << 16 | (uint)Math.Round(c.Y * 255) << 8 | (uint)Math.Round(c.Z * 255);
            int left = (int)Math.Round(p.Min(v => v.X)), right = (int)Math.Round(p.Max(v => v.X));
            // Device y grows upwards and game y downwards, so the largest vertex y is the top
            // edge: 460 on a height of 480 is game row 20.
            int top = HEIGHT - (int)Math.Round(p.Max(v => v.Y)), bottom = HEIGHT - (int)Math.Round(p.Min(v => v.Y));
            // A filled rectangle is two triangles, hence six vertices. Other counts are taken as
            // frames.
            shapes.Add((d.VertexCount == 6 ? "fill" : "frame", left, top, right - left, bottom - top, argb));
        }
        return shapes;
    }

    [Fact]
    public void NestedFramesRunFromTheOutsideIn()
    {
        var shapes = _drawn(g => Shape.DrawRect(g, 10, 20, 30, 16, new[] { unchecked((int)0xFF0000FF), unchecked((int)0xFF00FF00) }));
        // Moving one pixel in shifts the corner by 1 and takes 2 off each side length: 30 by 16
        // becomes 28 by 14.
        Assert.Equal(new[] { ("frame", 10, 20, 30, 16, 0xFF0000FFu), ("frame", 11, 21, 28, 14, 0xFF00FF00u) }, shapes);
    }

    [Fact]
    public void ABoxIsFramedAndFilledOnePixelIn()
    {
        // A colour with zero alpha draws nothing, whatever its other channels hold.
        Assert.Empty(_drawn(g => Shape.DrawBox(g, 0, 0, 10, 10, new[] { 0x00FFFFFF })));
        Assert.Empty(_drawn(g => Shape.DrawBox(g, 0, 0, 10, 10, Array.Empty<int>())));
        // The first colour makes the frame and the second fills the inside.
        var shapes = _drawn(g => Shape.DrawBox(g, 10, 20, 30, 16, new[] { unchecked((int)0xFF102030), unchecked((int)0xFFFFFFFF) }));
        Assert.Equal(new[] { ("frame", 10, 20, 30, 16, 0xFF102030u), ("fill", 11, 21, 28, 14, 0xFFFFFFFFu) }, shapes);
    }

    [Fact]
    public void AGradationIsDrawnInBandsEndingInTheEndColour()
    {
        // Ten rows in bands of 3 leave a last band of 1. A band's colour follows its offset: 3 of
        // 10 rows is 30 %, so 0x64 gives 30, or 0x1E. The last band takes the end colour itself
        // instead of 90 %. The results are opaque although the colours passed in have zero alpha.
        var shapes = _drawn(g => Shape.FillGradationRectV(g, 5, 10, 8, 10, 0x00000000, 0x006400C8, 3));
        Assert.Equal(
            new[]
            {
                ("fill", 5, 10, 8, 3, 0xFF000000u),
                ("fill", 5, 13, 8, 3, 0xFF1E003Cu),   // 30 %
                ("fill", 5, 16, 8, 3, 0xFF3C0078u),   // 60 %
                ("fill", 5, 19, 8, 1, 0xFF6400C8u),
            },
            shapes);
        // A height below the band size leaves a single band, which is then the last one and takes
        // the end colour.
        Assert.Equal(new[] { ("fill", 0, 0, 4, 2, 0xFF6400C8u) }, _drawn(g => Shape.FillGradationRectV(g, 0, 0, 4, 2, 0, 0x006400C8, 3)));
        Assert.Empty(_drawn(g => Shape.FillGradationRectV(g, 0, 0, 0, 2, 0, 0, 3)));
    }
}
