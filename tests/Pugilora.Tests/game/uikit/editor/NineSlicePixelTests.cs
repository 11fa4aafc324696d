/*
 * Compares two ways of drawing a nine-piece window, pixel by pixel. One paints through
 * Shape.DrawNineSlice, the other through _clipped, which clips each piece to its cell and serves
 * as the reference. Both run in the same scene with the same texture, scale, origin and optional
 * outer clip, so a difference can come only from how the pieces are drawn. The expansion setting
 * is static, so the constructor-time value is kept and put back in Dispose.
 */
using System;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.library.render;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using Shape = MyFormEditor.Shape;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>
/// A window's pieces cut on the CPU show exactly the pixels that clipping each piece to its cell showed,
/// at the screens' scales, in immediate and batched drawing, also inside a narrower clip.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class NineSlicePixelTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly RenderWindowFixture fixture_;
    private readonly float expand_ = Shape.ExpandNineSlice;

    public NineSlicePixelTests(RenderWindowFixture fixture) { fixture_ = fixture; }

    public void Dispose()
    {
        Shape.ExpandNineSlice = expand_;
        scope_.Dispose();
    }

    // Every texel its own colour, so that a piece sampled one texel off shows.
    private static Image _window()
    {
        // The right column is one texel wider than the others, 10 + 10 + 11 = 31, to match the cw
        // + 1 pieces in _clipped.
        var pic = new PixelBuffer(31, 30);
        // The largest terms are 30 × 8 = 240, 29 × 8 = 232 and 6 × 36 = 216, so no channel spills
        // into its neighbour.
        for (int y = 0; y < 30; y++)
            for (int x = 0; x < 31; x++)
                pic[x, y] = 0xFF000000u | (uint)(x * 8) << 16 | (uint)(y * 8) << 8 | (uint)((x + y) % 7 * 36);
        var image = new Image(RenderHost.Device!.CreateTexture(pic, "window"), "window");
        image.SetAlphaType(Image.ALPHATYPE_OPAQUE);
        return image;
    }

    // The pieces as they were drawn before the cut: each clipped to its cell.
    private static void _clipped(Graphics g, Image image, float x, float y, float width, float height)
    {
        // The image expansion is global to Graphics, so it is set to the nine-slice value for
        // these pieces and restored at the end.
        float saved = Graphics.GetImageExpand();
        Graphics.SetImageExpand(Shape.ExpandNineSlice);
        int cw = 10, ch = 10;
        // For the window at (7, 5) of 63 × 47 this gives right = 60 and bottom = 42. The right
        // pieces are 11 wide and so end at 71, one past x + width.
        float right = x + width - cw, bottom = y + height - ch;
        void Piece(float dx, float dy, float w, float h, int sx, int sy, int sw, int sh)
        {
            g.ClipRectMapped(dx, dy, w, h, true);
            g.DrawScaledImage(image, dx, dy, w, h, sx, sy, sw, sh);
            g.PopClip();
        }
        Piece(x, y, cw, ch, 0, 0, cw, ch);
        Piece(right, y, cw + 1, ch, 2 * cw, 0, cw + 1, ch);
        Piece(x, bottom, cw, ch, 0, 2 * ch, cw, ch);
        Piece(right, bottom, cw + 1, ch, 2 * cw, 2 * ch, cw + 1, ch);
        // Edges and middle stretch a 10-texel source over what the corners leave: 63 - 20 = 43
        // across and 47 - 20 = 27 down.
        Piece(x, y + ch, cw, height - 2 * ch, 0, ch, cw, ch);
        Piece(right, y + ch, cw + 1, height - 2 * ch, 2 * cw, ch, cw + 1, ch);
        Piece(x + cw, y, width - 2 * cw, ch, cw, 0, cw, ch);
        Piece(x + cw, bottom, width - 2 * cw, ch, cw, 2 * ch, cw, ch);
        Piece(x + cw, y + ch, width - 2 * cw, height - 2 * ch, cw, ch, cw, ch);
        Graphics.SetImageExpand(saved);
    }

    [DisplayTheory]
    [InlineData(false, 100, false)]
    [InlineData(false, 200, false)]
    [InlineData(false, 300, true)]
    [InlineData(true, 200, false)]
    [InlineData(true, 300, true)]
    public void CutPiecesShowThePixelsOfClippedOnes(bool gl, int scale, bool narrow)
    {
        Shape.ExpandNineSlice = 0.95f;
        PixelBuffer Draw(bool cut) => ShapePixelTests.Paint(fixture_, gl, g =>
        {
            var image = _window();
            g.PushClipEnable(true);
            g.Scale(scale);
            g.SetOrigin(3, 2);
            if (narrow) g.ClipRectMapped(20, 12, 37, 41, true);
            // A trial cut, closed at once, proves that cutting is possible under this scale and
            // clip. Without it the test could pass without exercising cut pieces.
            bool cuts = g.BeginCut(image, 0, 0, 10, 10);
            g.EndCut();
            Assert.True(cuts);
            if (cut) Shape.DrawNineSlice(g, image, 7, 5, 63, 47, 0, 0, -1, -1, 0);
            else _clipped(g, image, 7, 5, 63, 47);
            // Undone in the reverse order of the pushes, and only if the narrow clip was set.
            if (narrow) g.PopClip();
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
        // Two blank pictures would also be equal, so enough pixels that are not black must have
        // been drawn for the comparison to mean anything.
        Assert.True(lit > 500, lit + " pixels lit");
    }
}
