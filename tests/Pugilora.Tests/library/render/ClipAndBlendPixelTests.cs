using System;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.render;

/// <summary>Clips, figure clips, render and blend modes and clears on real frames, in immediate and batched screen drawing.</summary>
[Collection(DisplayCollection.NAME)]
public class ClipAndBlendPixelTests : System.IDisposable
{
    // Drawing goes through the process's device, current graphics context and caches of materials.
    private readonly ProgramScope scope_ = new ProgramScope();

    public void Dispose() => scope_.Dispose();

    private const int W = RenderWindowFixture.WIDTH, H = RenderWindowFixture.HEIGHT;
    private readonly RenderWindowFixture fixture_;

    public ClipAndBlendPixelTests(RenderWindowFixture fixture) { fixture_ = fixture; }

    private static void AssertRgb(PixelBuffer shot, int x, int y, int r, int g, int b, string what, int tolerance = 2)
    {
        uint c = shot[x, y];
        int ar = (int)((c >> 16) & 0xFF), ag = (int)((c >> 8) & 0xFF), ab = (int)(c & 0xFF);
        Assert.True(Math.Abs(ar - r) <= tolerance && Math.Abs(ag - g) <= tolerance && Math.Abs(ab - b) <= tolerance,
            $"{what}: pixel ({x}, {y}) is ({ar}, {ag}, {ab}), expected ({r}, {g}, {b})");
    }

    [DisplayTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClipRectangleAndCircleFigureLimitLaterFills(bool gl)
    {
        var shot = ShapePixelTests.Paint(fixture_, gl, g =>
        {
            g.SetColor(Graphics.WHITE);
            g.SetClip(40, 30, 60, 50);
            g.FillRect(0, 0, W, H);

            g.SetClip(150, 30, 100, 100);
            g.SetFigureClipBegin(true);
            g.FillArc(170, 50, 60, 60, 0, 360);
            g.SetFigureClipEnd();
            g.SetColor(Graphics.RED);
            g.FillRect(0, 0, W, H);
        });
        AssertRgb(shot, 40, 30, 255, 255, 255, "clip corner");
        AssertRgb(shot, 99, 79, 255, 255, 255, "clip far corner");
        AssertRgb(shot, 39, 50, 0, 0, 0, "left of the clip");
        AssertRgb(shot, 100, 50, 0, 0, 0, "right of the clip");
        AssertRgb(shot, 70, 80, 0, 0, 0, "below the clip");
        AssertRgb(shot, 200, 80, 255, 0, 0, "circle centre");
        AssertRgb(shot, 200, 52, 255, 0, 0, "inside the circle's top");
        AssertRgb(shot, 200, 47, 0, 0, 0, "above the circle, inside the rectangle");
        AssertRgb(shot, 160, 40, 0, 0, 0, "rectangle corner outside the circle");
        AssertRgb(shot, 120, 80, 0, 0, 0, "between the clips");

        var restored = ShapePixelTests.Paint(fixture_, gl, g =>
        {
            g.SetClip(150, 30, 100, 100);
            g.SetFigureClipBegin(true);
            g.FillArc(170, 50, 60, 60, 0, 360);
            g.SetFigureClipEnd();
            g.ClearFigureClip();
            g.SetColor(Graphics.LIME);
            g.FillRect(0, 0, W, H);
        });
        AssertRgb(restored, 160, 40, 0, 255, 0, "rectangle corner after the figure clip is cleared");
        AssertRgb(restored, 200, 80, 0, 255, 0, "circle centre");
        AssertRgb(restored, 249, 129, 0, 255, 0, "rectangle's far corner");
        AssertRgb(restored, 149, 80, 0, 0, 0, "left of the rectangle");
        AssertRgb(restored, 200, 130, 0, 0, 0, "below the rectangle");
    }

    private const int BG = unchecked((int)0xFF4080C0), SRC = unchecked((int)0xFFC86432);
    private static readonly int[] bg_ = { 0x40, 0x80, 0xC0 }, src_ = { 200, 100, 50 };

    public static TheoryData<bool, string> BlendCases()
    {
        var data = new TheoryData<bool, string>();
        foreach (bool gl in new[] { false, true })
        {
            foreach (var c in new[] { "add 200/255", "add 100/100", "add 128/127", "sub 100/155", "sub 100/200", "sub 0/128", "repl 128/0", "colour shape", "grayscale shape", "colour texture", "plain texture" })
            {
                data.Add(gl, c);
            }
        }
        return data;
    }

    private static int Clamp(double v) => (int)Math.Round(Math.Clamp(v, 0, 255));

    [DisplayTheory]
    [MemberData(nameof(BlendCases))]
    public void RenderAndBlendModesGiveTheirColoursOverAKnownBackground(bool gl, string mode)
    {
        int[] tex = { 40, 200, 120 };
        var shot = ShapePixelTests.Paint(fixture_, gl, g =>
        {
            g.FillRect(0, 0, W, H, BG);
            g.SetColor(SRC);
            string[] p = mode.Split(' ');
            if (p[0] is "add" or "sub" or "repl")
            {
                string[] r = p[1].Split('/');
                int op = p[0] == "add" ? Graphics.OP_ADD : p[0] == "sub" ? Graphics.OP_SUB : Graphics.OP_REPL;
                g.SetRenderMode(op, int.Parse(r[0]), int.Parse(r[1]));
                g.FillRect(10, 10, 50, 50);
            }
            else if (mode == "colour shape")
            {
                g.SetBlendMode(Graphics.BLEND_COLOR, unchecked((int)0x80FF0000));
                g.FillRect(10, 10, 50, 50);
            }
            else if (mode == "grayscale shape")
            {
                g.SetBlendMode(Graphics.BLEND_GRAYSCALE, unchecked((int)0xFFFFFFFF));
                g.FillRect(10, 10, 50, 50);
            }
            else
            {
                var pic = new PixelBuffer(2, 2);
                pic.Fill(0xFF000000u | (uint)(tex[0] << 16 | tex[1] << 8 | tex[2]));
                var image = new Image(RenderHost.Device!.CreateTexture(pic, "blend-source"), "blend-source");
                image.SetAlphaType(Image.ALPHATYPE_OPAQUE);
                if (mode == "colour texture") g.SetBlendMode(Graphics.BLEND_COLOR, unchecked((int)0x80FF0000));
                g.DrawPolygons(image, new float[] { 10, 10, 0, 60, 10, 0, 60, 60, 0, 10, 60, 0 }, new float[] { 0, 0, 2, 0, 2, 2, 0, 2 }, null, new[] { 0, 1, 2, 0, 2, 3 }, null);
                if (gl) g.FlushGLRender(true);
            }
        });

        var expected = new int[3];
        double a = 128 / 255.0;
        int[] blend = { 255, 0, 0 };
        for (int i = 0; i < 3; i++)
        {
            double o = bg_[i], s = src_[i];
            expected[i] = mode switch
            {
                "add 200/255" => Clamp(o + s * 200 / 255),
                "add 100/100" => Clamp(o * 100 / 255 + s * 100 / 255),
                "add 128/127" => Clamp(o * 127 / 255 + s * 128 / 255),
                "sub 100/155" => Clamp(o - s * 100 / 255),
                "sub 100/200" => Clamp(o * 200 / 255 - s * 100 / 255),
                "sub 0/128" => Clamp(o * 128 / 255),
                "repl 128/0" => Clamp(s * 128 / 255),
                "colour shape" => Clamp(blend[i] * a + s * (1 - a)),
                "grayscale shape" => Clamp(s),
                "plain texture" => tex[i],
                _ => Clamp(blend[i] * a + tex[i] * (1 - a)),
            };
        }
        AssertRgb(shot, 30, 30, expected[0], expected[1], expected[2], mode);
        AssertRgb(shot, 100, 100, bg_[0], bg_[1], bg_[2], "background");
    }

    [DisplayTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClearsPaintOpaqueWhiteAndBlack(bool gl)
    {
        var white = ShapePixelTests.Paint(fixture_, gl, g => g.GLClear(false, true, false, -1));
        AssertRgb(white, 5, 5, 255, 255, 255, "cleared to -1");
        var black = ShapePixelTests.Paint(fixture_, gl, g =>
        {
            g.FillRect(0, 0, W, H, Graphics.WHITE);
            if (gl) g.FlushGLRender(true);
            g.GLClear(false, true, false);
        });
        AssertRgb(black, 5, 5, 0, 0, 0, "cleared without a colour");
    }
}
