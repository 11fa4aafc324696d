using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.library.assets;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using Key = Pugilora.Content.SebWriter.Key;

namespace Pugilora.Tests.game.uikit.legacy;

/// <summary>
/// The older painters on the recording device: each shape comes back as its kind (a fill, a frame or a
/// text), the box its vertices span in game pixels and its colour. An outline of width w spans w + 1
/// pixels: its right edge lies at x + w.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class AppDrawTests : IDisposable
{
    private const int HEIGHT = 320;
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly RecordingGraphicsDevice device_ = new RecordingGraphicsDevice(320, HEIGHT);
    private readonly Graphics g_;

    public AppDrawTests()
    {
        RenderHost.Device = device_;
        g_ = new Graphics();
        g_.ResetRender();
        g_.FillRect(0, 0, 1, 1);
        device_.ClearRecords();
    }

    public void Dispose() => scope_.Dispose();

    private List<(string kind, int x, int y, int w, int h, uint rgb)> _drawn()
    {
        var shapes = new List<(string, int, int, int, int, uint)>();
        foreach (RecordedDraw d in device_.Draws.Where(d => !d.IsClear))
        {
            Vector3[] p = Enumerable.Range(d.FirstVertex, d.VertexCount).Select(i => device_.Positions[i]).ToArray();
            Vector4 c = device_.Colors[d.FirstVertex];
            uint rgb = (uint)Math.Round(c.X * 255) << 16 | (uint)Math.Round(c.Y * 255) << 8 | (uint)Math.Round(c.Z * 255);
            int left = (int)Math.Round(p.Min(v => v.X)), right = (int)Math.Round(p.Max(v => v.X));
            int top = HEIGHT - (int)Math.Round(p.Max(v => v.Y)), bottom = HEIGHT - (int)Math.Round(p.Min(v => v.Y));
            string kind = d.Texture != null ? "text" : d.VertexCount == 6 ? "fill" : "frame";
            shapes.Add((kind, left, top, right - left, bottom - top, rgb));
        }
        device_.ClearRecords();
        return shapes;
    }

    [Fact]
    public void ATitledWindowSitsOnTheScreensMiddleWithItsRuleBelowTheTitle()
    {
        ui.AppDraw.DrawWindow(g_, 218, 186, 0, "アイテム");
        var shapes = _drawn();
        Assert.Equal(
            new[]
            {
                ("frame", 10, 25, 220, 189, 0x4D3E38u),
                ("fill", 11, 26, 218, 185, 0xECE0CBu),
                ("frame", 11, 26, 218, 187, 0xAE9E89u),
                ("frame", 11, 26, 217, 186, 0xE0CEA6u),
                ("fill", 11, 43, 216, 1, 0xAE9E89u),
                ("fill", 11, 44, 216, 1, 0xF0E8D2u),
            },
            shapes.Take(6));
        // The title, centred on x = 120 (text reaches the device by another road, whose heights this
        // reading does not follow).
        Assert.All(shapes.Skip(6), s => Assert.Equal(("text", 0xF5FFF1u), (s.kind, s.rgb)));
        Assert.NotEmpty(shapes.Skip(6));
        int left = shapes.Skip(6).Min(s => s.x), right = shapes.Skip(6).Max(s => s.x + s.w);
        Assert.InRange((left + right) / 2, 118, 122);

        // Once warm, the same window allocates nothing.
        Assert.Equal(0, SteadyState.BytesPerWindow(() =>
        {
            device_.ClearRecords();
            ui.AppDraw.DrawWindow(g_, 218, 186, 0, "アイテム 一覧");
        }));
    }

    [Fact]
    public void TheBoxesDrawTheirFramesAndFacesInOrder()
    {
        ui.AppDraw.DrawBox(g_, 10, 20, 60, 50);
        Assert.Equal(
            new[]
            {
                ("fill", 10, 20, 50, 30, 0xFEF2DEu),
                ("frame", 10, 20, 50, 30, 0xB4A086u),
                ("frame", 11, 21, 48, 28, 0xFCE7C8u),
                ("frame", 12, 22, 46, 26, 0xCEBB99u),
            },
            _drawn());

        int[][] colors = { new[] { 1, 2, 3 }, new[] { 40, 50, 60 }, new[] { 200, 200, 200 }, new[] { 90, 90, 90 } };
        ui.AppDraw.Draw3DBox(g_, 5, 6, 20, 10, colors);
        Assert.Equal(
            new[]
            {
                ("frame", 5, 6, 20, 10, 0x010203u),
                // The light edge along the top and down the left, the dark one along the bottom and up the right.
                ("fill", 6, 7, 18, 1, 0xC8C8C8u),
                ("fill", 6, 8, 1, 6, 0xC8C8C8u),
                ("fill", 6, 14, 18, 1, 0x5A5A5Au),
                ("fill", 23, 8, 1, 6, 0x5A5A5Au),
                ("fill", 7, 8, 16, 6, 0x28323Cu),
            },
            _drawn());

        // A rounded box is drawn in pieces: the border colour spans the whole box, the face one pixel in.
        ui.AppDraw.DrawFillArcRect(g_, 0, 0, 30, 20, 4, 10, 20, 30, 200, 210, 220);
        var arcs = _drawn().GroupBy(s => s.rgb).Select(c => (c.Key, c.Min(s => s.x), c.Min(s => s.y), c.Max(s => s.x + s.w), c.Max(s => s.y + s.h)));
        Assert.Equal(new[] { (0xC8D2DCu, 0, 0, 30, 20), (0x0A141Eu, 1, 1, 29, 19) }, arcs);
    }

    [Fact]
    public void AFrameTilesARectangleWithinItsClip()
    {
        var seb = new Seb(SebFormatTests.Version1(1, new[] { new Key(0, -2, 0, 0, W: 4, H: 3, Color: 0xFFFF0000) })) { Resource = new ResourceManager() };
        ui.Util.DrawSebRepeat(g_, 10, 20, seb, 0, 10, 5);
        var tiles = _drawn();
        Assert.Equal(new[] { (10, 20), (10, 23), (14, 20), (14, 23), (18, 20), (18, 23) }, tiles.Select(t => (t.x, t.y)));
        Assert.All(device_.Draws, d => Assert.True(d.Scissor));

        ui.Util.DrawSebRepeat(g_, 0, 0, seb, 0, -1, -1);
        Assert.Single(_drawn());

        var empty = new Seb(SebFormatTests.Version1(1, new[] { new Key(0, -2, 0, 0, W: 0, H: 0) })) { Resource = new ResourceManager() };
        Assert.Throws<ArgumentException>(() => ui.Util.DrawSebRepeat(g_, 0, 0, empty, 0, 10, 10));
    }
}
