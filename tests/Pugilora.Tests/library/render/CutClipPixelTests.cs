using System;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.render;

/// <summary>
/// A clip whose upright pictures are cut on the CPU shows exactly the pixels the scissored clip showed,
/// whatever else is drawn inside it (mirrored pictures, rectangles, lines), also in batched drawing, where
/// the scissor serves; drawn at once, it costs no batch of its own while only upright pictures are drawn in it.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class CutClipPixelTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly RenderWindowFixture fixture_;

    public CutClipPixelTests(RenderWindowFixture fixture) { fixture_ = fixture; }

    public void Dispose() => scope_.Dispose();

    // Every texel its own colour, so that a picture sampled one texel off shows.
    private static Image _picture()
    {
        var pic = new PixelBuffer(17, 13);
        for (int y = 0; y < 13; y++)
            for (int x = 0; x < 17; x++)
                pic[x, y] = 0xFF000000u | (uint)(x * 15) << 16 | (uint)(y * 19) << 8 | (uint)((x + y) % 5 * 50);
        var image = new Image(RenderHost.Device!.CreateTexture(pic, "cut-clip"), "cut-clip");
        image.SetAlphaType(Image.ALPHATYPE_OPAQUE);
        return image;
    }

    private static bool _clip(Graphics g, bool cut, float x, float y, float w, float h)
    {
        if (cut) return g.PushCutClip(x, y, w, h);
        g.ClipRectMapped(x, y, w, h, true);
        return false;
    }

    private static void _unclip(Graphics g, bool cut, bool cutInForce)
    {
        if (cut) g.PopCutClip(cutInForce);
        else g.PopClip();
    }

    [DisplayTheory]
    [InlineData(false, 100, false)]
    [InlineData(false, 200, false)]
    [InlineData(false, 300, true)]
    [InlineData(true, 200, true)]
    public void CutClipShowsThePixelsOfTheScissoredClip(bool gl, int scale, bool narrow)
    {
        PixelBuffer Draw(bool cut) => ShapePixelTests.Paint(fixture_, gl, g =>
        {
            var image = _picture();
            g.PushClipEnable(true);
            g.Scale(scale);
            g.SetOrigin(3, 2);
            g.DrawImage(image, 0, 0);
            if (narrow) g.ClipRectMapped(14, 10, 30, 24, true);
            bool inForce = _clip(g, cut, 12, 9, 24, 21);
            Assert.Equal(cut, inForce);
            // Over the top left corner, mirrored over the right edge, a rectangle and a line over the bottom,
            // then upright again over the bottom right under the scissor the rectangle brought.
            g.DrawScaledImage(image, 5, 3, 17, 13, 0, 0, 17, 13);
            g.SetFlipMode(Graphics.FLIP_HORIZONTAL);
            g.DrawScaledImage(image, 28, 12, 17, 13, 0, 0, 17, 13);
            g.SetFlipMode(Graphics.FLIP_NONE);
            g.SetColor(Graphics.LIME);
            g.FillRect(15, 26, 9, 9);
            g.DrawLine(10, 33, 40, 24, 1);
            g.DrawScaledImage(image, 26, 22, 17, 13, 0, 0, 17, 13);
            _unclip(g, cut, inForce);
            if (narrow) g.PopClip();
            // The cut ends with the clip.
            g.DrawImage(image, 30, 34);
            g.PopClipEnable();
        });
        PixelBuffer clipped = Draw(false), cut = Draw(true);
        int lit = 0;
        for (int y = 0; y < clipped.Height; y++)
        {
            for (int x = 0; x < clipped.Width; x++)
            {
                Assert.True(clipped[x, y] == cut[x, y], $"pixel ({x}, {y}) is {cut[x, y]:X8} cut, {clipped[x, y]:X8} clipped");
                if ((clipped[x, y] & 0xFFFFFF) != 0) lit++;
            }
        }
        Assert.True(lit > 500, lit + " pixels lit");
    }

    [DisplayFact]
    public void UprightPicturesInACutClipShareTheBatchAroundThem()
    {
        long Batches(bool cut) => fixture_.Window.RunFrame(d =>
        {
            RenderHost.Device = d;
            var g = new Graphics();
            g.ResetRender();
            var image = _picture();
            g.PushClipEnable(true);
            g.Scale(200);
            g.DrawImage(image, 0, 0);
            long before = d.FlushCount;
            bool inForce = _clip(g, cut, 12, 9, 24, 21);
            g.DrawScaledImage(image, 5, 3, 17, 13, 0, 0, 17, 13);
            g.DrawScaledImage(image, 26, 22, 17, 13, 0, 0, 17, 13);
            _unclip(g, cut, inForce);
            g.DrawImage(image, 40, 0);
            long batches = d.FlushCount - before;
            g.PopClipEnable();
            return batches;
        });
        Assert.Equal(0, Batches(cut: true));
        Assert.True(Batches(cut: false) >= 2);
    }
}
