/*
 * Paints small scenes through ShapePixelTests.Paint and compares the returned pixels with colours
 * worked out by hand or by formula. The flag of each case picks immediate or batched drawing, and
 * both must meet the same expectations. The clip tests cover rectangles, figures drawn as masks
 * and the two compared with each other; the rest cover render modes, blend modes and clears. The
 * scope and the window fixture carry the device state that the cases share.
 */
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

    /// <summary>
    /// Compares red, green and blue only, ignoring alpha. Each channel may be off by the tolerance,
    /// which leaves room for rounding in the blending.
    /// </summary>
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
            // The clip covers x 40 to 99 and y 30 to 79: the far edges, 100 and 80, are already
            // outside.
            g.SetClip(40, 30, 60, 50);
            g.FillRect(0, 0, W, H);

            g.SetClip(150, 30, 100, 100);
            // Shapes drawn between Begin and End shape the clip instead of showing. The red fill
            // below covers the frame but appears only where the circle and the rectangle clip
            // meet.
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
        // The circle's box starts at (170, 50) and is 60 wide, so its centre is (200, 80) and its
        // top is at y 50. Row 52 is inside it, and row 47 is outside but still in the rectangle.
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
            // Only the figure goes; the rectangle clip set before it must still hold.
            g.ClearFigureClip();
            g.SetColor(Graphics.LIME);
            g.FillRect(0, 0, W, H);
        });
        AssertRgb(restored, 160, 40, 0, 255, 0, "rectangle corner after the figure clip is cleared");
        AssertRgb(restored, 200, 80, 0, 255, 0, "circle centre");
        // The rectangle ends at x 250 and y 130, so this is its last pixel.
        AssertRgb(restored, 249, 129, 0, 255, 0, "rectangle's far corner");
        AssertRgb(restored, 149, 80, 0, 0, 0, "left of the rectangle");
        AssertRgb(restored, 200, 130, 0, 0, 0, "below the rectangle");
    }

    // A rectangle clip under a scaling matrix, a figure clip of a turned rectangle, and the rectangle again:
    // every pixel of the frame is the colour the clips give it.
    private static void ClippedScene(Graphics g)
    {
        g.SetColor(Graphics.NAVY);
        g.FillRect(0, 0, W, H);
        g.Scale(200);
        g.SetOrigin(5, 5);
        // The clip is in screen pixels and ignores the scale and origin above: the check expects
        // red from x 30 to 109 and y 30 to 89.
        g.SetClip(30, 30, 80, 60);
        g.SetColor(Graphics.RED);
        g.FillRect(0, 0, W, H);
        // Scale, origin and clip go back to plain values so that the figure's coordinates below
        // are screen pixels.
        g.Scale(100);
        g.SetOrigin(0, 0);
        g.ClearClip();

        g.SetFigureClipBegin(true);
        g.PushMatrix(Matrix.RotateTemporary(30));
        g.FillRect(150, 60, 80, 50);
        g.PopMatrix();
        g.SetFigureClipEnd();
        g.SetColor(Graphics.LIME);
        g.FillRect(0, 0, W, H);
        g.ClearFigureClip();

        g.SetClip(10, 200, 60, 20);
        g.SetColor(Graphics.YELLOW);
        // The circle has its centre at (60, 250) and a radius of 100. The clip's farthest corner,
        // (10, 200), is about 71 away, so the whole clip turns yellow.
        g.FillArc(-40, 150, 200, 200, 0, 360);
    }

    [DisplayTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClippedSceneIsThePictureItsClipsGive(bool gl)
    {
        var shot = ShapePixelTests.Paint(fixture_, gl, ClippedScene);
        // The turned rectangle, as its corner (150, 60) turns it: a pixel centre turned back onto it.
        double c = Math.Cos(-30 * Math.PI / 180), s = Math.Sin(-30 * Math.PI / 180);
        int wrong = 0, figure = 0;
        string first = "";
        for (int y = 0; y < H; y++)
        {
            for (int x = 0; x < W; x++)
            {
                // Offsets run from the pixel's centre, hence the 0.5, to the corner the rectangle
                // turns about.
                double dx = x + 0.5 - 150, dy = y + 0.5 - 60;
                // Turning the offset back by 30 degrees makes the test plain: the figure is u from
                // 0 to 80 and v from 0 to 50.
                double u = dx * c - dy * s, v = dx * s + dy * c;
                // The distance to the nearest of the four edge lines, which run on past the
                // corners, so some pixels outside the figure are skipped too.
                double edge = Math.Min(Math.Min(Math.Abs(u), Math.Abs(u - 80)), Math.Min(Math.Abs(v), Math.Abs(v - 50)));
                bool inFigure = u >= 0 && u < 80 && v >= 0 && v < 50;
                uint expected;
                // The tests go from the last thing drawn to the first, because later fills cover
                // earlier ones. A new shape in the scene needs its place in this order.
                if (x >= 10 && x < 70 && y >= 200 && y < 220) expected = 0xFFFFFF00;
                else if (inFigure) expected = 0xFF00FF00;
                else if (x >= 30 && x < 110 && y >= 30 && y < 90) expected = 0xFFFF0000;
                else expected = 0xFF000080;
                uint got = shot[x, y];
                if (inFigure) figure++;
                // Pixels whose centre lies on the turned edges may fall either way.
                if (edge < 0.75 && !(x >= 10 && x < 70 && y >= 200 && y < 220)) continue;
                if (got == expected) continue;
                if (wrong++ == 0) first = $"({x}, {y}) is {got:X8}, expected {expected:X8}";
            }
        }
        Assert.True(wrong == 0, $"{wrong} pixels differ, first {first}");
        // The rectangle's area is 80 * 50 = 4000 pixels, so more than 3000 inside shows that the
        // comparison really met the figure.
        Assert.True(figure > 3000, "the turned rectangle lies in the frame");
    }

    /// <summary>
    /// Besides a plain rectangle, the cases take a single column, the frame's last pixel, a
    /// negative corner and a rectangle reaching past the right and bottom edges.
    /// </summary>
    public static TheoryData<bool, int, int, int, int> ClipRectangles() => new()
    {
        { false, 40, 30, 120, 90 },
        { true, 40, 30, 120, 90 },
        { false, 0, 0, 1, 240 },
        { true, 319, 239, 1, 1 },
        { false, -10, -20, 60, 50 },
        { true, 200, 100, 300, 300 },
    };

    [DisplayTheory]
    [MemberData(nameof(ClipRectangles))]
    public void ARectangleClipCoversTheSamePixelsAsTheSameRectangleDrawnIntoTheStencil(bool gl, int x, int y, int w, int h)
    {
        void content(Graphics g)
        {
            // The teal fill covers the whole frame and no colour here is black, so a black pixel
            // below can only be a clipped one.
            g.SetColor(Graphics.TEAL);
            g.FillRect(0, 0, W, H);
            g.SetColor(Graphics.WHITE);
            g.FillArc(20, 10, 260, 220, 0, 360);
            g.SetColor(Graphics.RED);
            g.DrawLine(0, 0, W, H, 3);
        }
        var scissor = ShapePixelTests.Paint(fixture_, gl, g =>
        {
            g.SetClip(x, y, w, h);
            content(g);
        });
        var stencil = ShapePixelTests.Paint(fixture_, gl, g =>
        {
            g.SetFigureClipBegin(true);
            g.FillRect(x, y, w, h);
            g.SetFigureClipEnd();
            content(g);
        });
        int wrong = 0, shown = 0;
        for (int py = 0; py < H; py++)
        {
            for (int px = 0; px < W; px++)
            {
                if (scissor[px, py] != stencil[px, py]) wrong++;
                if (scissor[px, py] != 0xFF000000) shown++;
            }
        }
        Assert.Equal(0, wrong);
        // Only the part inside the frame counts: (-10, -20, 60, 50) leaves 50 * 30 = 1500 pixels.
        // This also catches two clips that agree but are both wrong.
        int visible = (Math.Min(x + w, W) - Math.Max(x, 0)) * (Math.Min(y + h, H) - Math.Max(y, 0));
        Assert.Equal(visible, shown);
    }

    private const int BG = unchecked((int)0xFF4080C0), SRC = unchecked((int)0xFFC86432);
    /// <summary>
    /// The same colours as BG and SRC, split into red, green and blue for the formulas; change them
    /// together.
    /// </summary>
    private static readonly int[] bg_ = { 0x40, 0x80, 0xC0 }, src_ = { 200, 100, 50 };

    /// <summary>
    /// Eleven modes, each in immediate and batched drawing, make 22 cases. A name is both the
    /// drawing instruction and the key to the expected formula, so a new one needs an arm in both
    /// places.
    /// </summary>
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
                // The first number is the share of the drawn colour and the second that of the
                // background, both out of 255.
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
                // The picture has one colour, so texture filtering cannot change the result.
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
            // For red, "add 200/255" gives 64 + 200 * 200 / 255, about 221. "sub 100/155" takes 78
            // from the unscaled 64 and stops at 0, while "sub 100/200" scales the background
            // first. "colour shape" mixes 128 parts of 255 with 127 of 200, about 228. The last
            // arm serves "colour texture".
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
        // This point lies outside the square from 10 to 60, so the mode must not have touched it.
        AssertRgb(shot, 100, 100, bg_[0], bg_[1], bg_[2], "background");
    }

    [DisplayTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClearsPaintOpaqueWhiteAndBlack(bool gl)
    {
        // As a packed colour, -1 has all bits set, which is opaque white.
        var white = ShapePixelTests.Paint(fixture_, gl, g => g.GLClear(false, true, false, -1));
        AssertRgb(white, 5, 5, 255, 255, 255, "cleared to -1");
        var black = ShapePixelTests.Paint(fixture_, gl, g =>
        {
            g.FillRect(0, 0, W, H, Graphics.WHITE);
            // Batched drawing is held back, so the white has to be flushed to be on the frame
            // before the clear.
            if (gl) g.FlushGLRender(true);
            g.GLClear(false, true, false);
        });
        AssertRgb(black, 5, 5, 0, 0, 0, "cleared without a colour");
    }
}
