using System;
using System.Collections.Generic;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.library.render;

/// <summary>
/// Real frames: each shape is drawn white on black and every pixel is compared with the shape's geometry.
/// A pixel whose centre lies within a quarter pixel of the shape's edge (0.4 for arcs, whose first segment spans two steps) may go either way (rasterising
/// rules, tessellated curves); every other pixel must be covered exactly when its centre is inside.
/// </summary>
[Collection(DisplayCollection.NAME)]
public class ShapePixelTests : System.IDisposable
{
    // Drawing goes through the process's device, current graphics context and caches of materials.
    private readonly ProgramScope scope_ = new ProgramScope();

    public void Dispose() => scope_.Dispose();

    private const int W = RenderWindowFixture.WIDTH, H = RenderWindowFixture.HEIGHT;
    private readonly RenderWindowFixture fixture_;

    public ShapePixelTests(RenderWindowFixture fixture) { fixture_ = fixture; }

    /// <summary>A shape: how to draw it, the point its transform turns about, and whether a point of the
    /// drawing plane is inside.</summary>
    private sealed record Shape(Action<Graphics> Draw, double RefX, double RefY, Func<double, double, bool> Inside, double Margin = 0.25);

    private static bool InBox(double x, double y, double l, double t, double r, double b) => x >= l && x < r && y >= t && y < b;

    private static bool InTriangle(double x, double y, double ax, double ay, double bx, double by, double cx, double cy)
    {
        double d1 = (x - bx) * (ay - by) - (ax - bx) * (y - by);
        double d2 = (x - cx) * (by - cy) - (bx - cx) * (y - cy);
        double d3 = (x - ax) * (cy - ay) - (cx - ax) * (y - ay);
        bool neg = d1 < 0 || d2 < 0 || d3 < 0, pos = d1 > 0 || d2 > 0 || d3 > 0;
        return !(neg && pos);
    }

    // The angle of a point about a centre, counter-clockwise on screen (y down) from 3 o'clock, in 0..360.
    private static double Angle(double x, double y, double cx, double cy)
    {
        double a = Math.Atan2(-(y - cy), x - cx) * 180 / Math.PI;
        return a < 0 ? a + 360 : a;
    }

    private static bool InBand(double x, double y, double x1, double y1, double x2, double y2, double from, double to)
    {
        double dx = x2 - x1, dy = y2 - y1, len = Math.Sqrt(dx * dx + dy * dy);
        double t = ((x - x1) * dx + (y - y1) * dy) / (len * len);
        double u = ((x - x1) * dy - (y - y1) * dx) / len; // along (dy, -dx)
        return t >= 0 && t <= 1 && u >= from && u <= to;
    }

    private static readonly Dictionary<string, Shape> shapes_ = new()
    {
        ["FillRect"] = new(g => g.FillRect(30, 20, 50, 30), 30, 20, (x, y) => InBox(x, y, 30, 20, 80, 50)),
        ["DrawRect"] = new(g => g.DrawRect(30, 20, 50, 30), 30, 20,
            (x, y) => InBox(x, y, 30, 20, 81, 51) && !InBox(x, y, 31, 21, 80, 50)),
        ["DrawLine1"] = new(g => g.DrawLine(30, 40, 90, 40, 1), 30, 40, (x, y) => InBox(x, y, 30, 40, 91, 41)),
        ["DrawLine1Diagonal"] = new(g => g.DrawLine(30, 20, 80, 60, 1), 30, 20, (x, y) => InBand(x, y, 30, 20, 80, 60, 0, 1)),
        ["DrawLine3"] = new(g => g.DrawLine(30, 40, 90, 40, 3), 30, 40, (x, y) => InBox(x, y, 30, 38, 90, 41)),
        ["DrawLine3Vertical"] = new(g => g.DrawLine(50, 20, 50, 70, 3), 50, 20, (x, y) => InBox(x, y, 49, 20, 52, 70)),
        ["FillTriangle"] = new(g => g.FillTriangle(30, 20, 90, 40, 40, 80), 30, 20, (x, y) => InTriangle(x, y, 30, 20, 90, 40, 40, 80)),
        ["FillRoundRect"] = new(g => g.FillRoundRect(20, 20, 80, 50, 12), 20, 20, (x, y) =>
        {
            if (!InBox(x, y, 20, 20, 100, 70)) return false;
            double cx = Math.Clamp(x, 32, 88), cy = Math.Clamp(y, 32, 58);
            return (x - cx) * (x - cx) + (y - cy) * (y - cy) <= 144;
        }, 0.4),
        ["DrawArcRing"] = new(g => g.DrawArc(20, 20, 60, 60, 0, 360, 4), 20, 20, (x, y) =>
        {
            double d = Math.Sqrt((x - 50) * (x - 50) + (y - 50) * (y - 50));
            return d >= 26 && d <= 30;
        }, 0.4),
        ["DrawArcPart"] = new(g => g.DrawArc(20, 20, 60, 60, 30, 200, 4), 20, 20, (x, y) =>
        {
            double d = Math.Sqrt((x - 50) * (x - 50) + (y - 50) * (y - 50)), a = Angle(x, y, 50, 50);
            return d >= 26 && d <= 30 && a >= 30 && a <= 230;
        }, 0.4),
        ["FillArc"] = new(g => g.FillArc(30, 20, 40, 40, 30, 120), 30, 20, (x, y) =>
        {
            double d = Math.Sqrt((x - 50) * (x - 50) + (y - 40) * (y - 40)), a = Angle(x, y, 50, 40);
            return d <= 20 && a >= 30 && a <= 150;
        }, 0.4),
    };

    public static TheoryData<bool, string, string> Cases()
    {
        var data = new TheoryData<bool, string, string>();
        foreach (bool gl in new[] { false, true })
        {
            foreach (var name in shapes_.Keys)
            {
                foreach (var transform in new[] { "plain", "scale200", "rotate30" })
                {
                    data.Add(gl, name, transform);
                }
            }
        }
        return data;
    }

    /// <summary>Draws one screen paint with the renderer and reads the window back.</summary>
    internal static PixelBuffer Paint(RenderWindowFixture fixture, bool gl, Action<Graphics> draw) => fixture.Window.RunFrame(d =>
    {
        RenderHost.Device = d;
        var g = new Graphics();
        g.ResetRender();
        if (gl) g.BeginGLRender(true);
        draw(g);
        if (gl) g.EndGLRender(true);
        return d.ReadPixels(0, 0, W, H);
    });

    [DisplayTheory]
    [MemberData(nameof(Cases))]
    public void ShapesCoverExactlyTheirPixels(bool gl, string name, string transform)
    {
        var shape = shapes_[name];
        double scale = transform == "scale200" ? 2 : 1, angle = transform == "rotate30" ? 30 : 0;
        var shot = Paint(fixture_, gl, g =>
        {
            g.SetColor(Graphics.WHITE);
            if (scale != 1) g.Scale(200);
            if (angle != 0) g.PushMatrix(Matrix.RotateTemporary((float)angle));
            shape.Draw(g);
        });

        // A pixel centre back to the drawing plane: undo the scale, then the turn about the reference point.
        double c = Math.Cos(-angle * Math.PI / 180), s = Math.Sin(-angle * Math.PI / 180);
        bool inside(double px, double py)
        {
            double x = px / scale - shape.RefX, y = py / scale - shape.RefY;
            return shape.Inside(shape.RefX + x * c - y * s, shape.RefY + x * s + y * c);
        }
        double M = shape.Margin;
        int covered = 0, wrong = 0;
        string first = "";
        for (int py = 0; py < H; py++)
        {
            for (int px = 0; px < W; px++)
            {
                double cx = px + 0.5, cy = py + 0.5;
                bool expect = inside(cx, cy);
                if (expect != inside(cx - M, cy) || expect != inside(cx + M, cy) || expect != inside(cx, cy - M) || expect != inside(cx, cy + M)
                    || expect != inside(cx - M, cy - M) || expect != inside(cx + M, cy + M) || expect != inside(cx + M, cy - M) || expect != inside(cx - M, cy + M))
                {
                    continue;
                }
                bool lit = ((shot[px, py] >> 8) & 0xFF) > 128;
                if (lit) covered++;
                if (lit != expect)
                {
                    if (wrong++ == 0) first = $"({px}, {py}) {(lit ? "lit outside" : "dark inside")}";
                }
            }
        }
        Assert.True(wrong == 0, $"{name} {transform} gl={gl}: {wrong} pixels wrong, first {first}");
        Assert.True(covered > 10, $"{name}: only {covered} pixels checked inside");
    }
}
