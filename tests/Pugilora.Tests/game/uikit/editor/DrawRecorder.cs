using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>
/// A program with a recording device and a drawing context, and what the device got read back in game
/// pixels: each picture as its texture, destination and source rectangles, and the clip it was drawn
/// under; each shape as its kind, box and colour. Edges are rounded one by one, so the widening of image
/// quads (at most half a pixel on a side) never changes a size.
/// </summary>
public sealed class DrawRecorder : IDisposable
{
    public const int SCREEN_W = 320, SCREEN_H = 240;

    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly Dictionary<string, (int w, int h)> sizes_ = new Dictionary<string, (int, int)>();

    public RecordingGraphicsDevice Device { get; } = new RecordingGraphicsDevice(SCREEN_W, SCREEN_H);

    public Graphics G { get; }

    public DrawRecorder()
    {
        RenderHost.Device = Device;
        G = new Graphics();
        G.ResetRender();
        // The first draw writes the screen's clip; only what follows is the test's.
        G.FillRect(0, 0, 1, 1);
        Device.ClearRecords();
    }

    public void Dispose() => scope_.Dispose();

    /// <summary>A plain picture whose texture the records name <paramref name="name"/>.</summary>
    public Image Picture(string name, int w, int h)
    {
        Image image = Image.CreateImage(w, h, Image.Format.Default, Image.Filter.Default)!;
        image.GetImage()!.Name = name;
        sizes_[name] = (w, h);
        return image;
    }

    /// <summary>One picture as the device got it; the clip is the scissor box, or none.</summary>
    public readonly record struct Pic(string Image, int X, int Y, int W, int H, int U, int V, int UW, int VH, (int x, int y, int w, int h)? Clip = null)
    {
        public Pic At(int x, int y) => this with { X = x, Y = y };

        public override string ToString() => $"{Image} ({X}, {Y}, {W}×{H}) from ({U}, {V}, {UW}×{VH})" + (Clip is { } c ? $" clipped to ({c.x}, {c.y}, {c.w}×{c.h})" : "");
    }

    /// <summary>One shape: "fill" (two triangles) or "frame" (lines), its box and its colour.</summary>
    public readonly record struct Box(string Kind, int X, int Y, int W, int H, uint Argb);

    /// <summary>How much each picture of the last read was widened beyond its drawn width (the image-expand factor).</summary>
    public List<float> Widening { get; } = new List<float>();

    /// <summary>The pictures drawn since the last read, in drawing order; the records are dropped.</summary>
    public List<Pic> Pictures(bool withClip = false)
    {
        var result = new List<Pic>();
        Widening.Clear();
        foreach (RecordedDraw draw in Device.Draws)
        {
            if (draw.IsClear || string.IsNullOrEmpty(draw.Texture) || !sizes_.TryGetValue(draw.Texture!, out var size)) continue;
            for (int q = draw.FirstVertex; q + 6 <= draw.FirstVertex + draw.VertexCount; q += 6)
            {
                var p = Enumerable.Range(q, 6).Select(i => Device.Positions[i]).ToArray();
                var uv = Enumerable.Range(q, 6).Select(i => Device.TexCoords[i]).ToArray();
                int left = _r(p.Min(a => a.X)), right = _r(p.Max(a => a.X));
                int top = SCREEN_H - _r(p.Max(a => a.Y)), bottom = SCREEN_H - _r(p.Min(a => a.Y));
                int u0 = _r(uv.Min(a => a.X) * size.w), u1 = _r(uv.Max(a => a.X) * size.w);
                int v0 = _r(uv.Min(a => a.Y) * size.h), v1 = _r(uv.Max(a => a.Y) * size.h);
                (int, int, int, int)? clip = withClip && draw.Scissor ? (draw.ScissorX, draw.ScissorY, draw.ScissorWidth, draw.ScissorHeight) : null;
                result.Add(new Pic(draw.Texture!, left, top, right - left, bottom - top, u0, v0, u1 - u0, v1 - v0, clip));
                Widening.Add(MathF.Round((p.Max(a => a.X) - p.Min(a => a.X) - (right - left)) * 100) / 100);
            }
        }
        Device.ClearRecords();
        return result;
    }

    /// <summary>Every textured quad drawn since the last read (glyphs of texts included): its top-left corner and colour.</summary>
    public List<(int x, int y, uint argb)> Quads()
    {
        var result = new List<(int, int, uint)>();
        for (int d = 0; d < Device.Draws.Count; d++)
        {
            RecordedDraw draw = Device.Draws[d];
            if (draw.IsClear || string.IsNullOrEmpty(draw.Texture)) continue;
            // Text comes as quads of four corners, pictures as two triangles.
            int step = draw.Primitive == PrimitiveType.Quads ? 4 : 6;
            // Under a y-down projection the rows count from the top; under the y-up one from the bottom.
            bool rowsDown = Device.DrawProjections[d].M22 < 0;
            for (int q = draw.FirstVertex; q + step <= draw.FirstVertex + draw.VertexCount; q += step)
            {
                var p = Enumerable.Range(q, step).Select(i => Device.Positions[i]).ToArray();
                int top = rowsDown ? _r(p.Min(a => a.Y)) : SCREEN_H - _r(p.Max(a => a.Y));
                result.Add((_r(p.Min(a => a.X)), top, _argb(Device.Colors[q])));
            }
        }
        Device.ClearRecords();
        return result;
    }

    /// <summary>The pictures as drawn, unrounded (the image-expand factor included), with their vertex colour.</summary>
    public List<(string image, float x, float y, float w, float h, uint argb)> RawPictures()
    {
        var result = new List<(string, float, float, float, float, uint)>();
        foreach (RecordedDraw draw in Device.Draws)
        {
            if (draw.IsClear || string.IsNullOrEmpty(draw.Texture) || !sizes_.ContainsKey(draw.Texture!)) continue;
            for (int q = draw.FirstVertex; q + 6 <= draw.FirstVertex + draw.VertexCount; q += 6)
            {
                var p = Enumerable.Range(q, 6).Select(i => Device.Positions[i]).ToArray();
                float left = p.Min(a => a.X), right = p.Max(a => a.X), top = SCREEN_H - p.Max(a => a.Y), bottom = SCREEN_H - p.Min(a => a.Y);
                result.Add((draw.Texture!, left, top, right - left, bottom - top, _argb(Device.Colors[q])));
            }
        }
        Device.ClearRecords();
        return result;
    }

    private static uint _argb(Vector4 c) =>
        (uint)Math.Round(c.W * 255) << 24 | (uint)Math.Round(c.X * 255) << 16 | (uint)Math.Round(c.Y * 255) << 8 | (uint)Math.Round(c.Z * 255);

    /// <summary>
    /// The shapes drawn since the last read, those drawn under a blending render mode too when
    /// <paramref name="blended"/>; the records are dropped.
    /// </summary>
    public List<Box> Shapes(bool blended = false)
    {
        var shapes = new List<Box>();
        foreach (RecordedDraw d in Device.Draws.Where(d => d.Material == "Velmo/GUI/ClippedShape" || (blended && d.Material.StartsWith("Velmo/GUI/ClippedShape-Add", StringComparison.Ordinal))))
        {
            // An outline is one record of four one-pixel bars; fills come one to a record.
            bool fills = d.VertexCount == 6;
            int step = d.VertexCount;
            for (int q = d.FirstVertex; step > 0 && q + step <= d.FirstVertex + d.VertexCount; q += step)
            {
                Vector3[] p = Enumerable.Range(q, step).Select(i => Device.Positions[i]).ToArray();
                int left = _r(p.Min(v => v.X)), right = _r(p.Max(v => v.X));
                int top = SCREEN_H - _r(p.Max(v => v.Y)), bottom = SCREEN_H - _r(p.Min(v => v.Y));
                shapes.Add(new Box(fills ? "fill" : "frame", left, top, right - left, bottom - top, _argb(Device.Colors[q])));
            }
        }
        Device.ClearRecords();
        return shapes;
    }

    private static int _r(float f) => (int)MathF.Round(f);
}
