/*
 * Checks where text lands, how it is clipped and what state it leaves behind. The tests that need
 * a display paint a real window, and those that look at the picture read it back and measure it by
 * colour, with Lit or a count of their own. The plain Fact tests draw on a RecordingGraphicsDevice
 * and compare vertices, projections, scissors and flush counts. RenderHost.Device must be set
 * before a Graphics draws; ShapePixelTests.Paint does that for its callers. Automatic text layout
 * is pushed off for each test and popped again in Dispose.
 */
using System;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.render;

/// <summary>Strings on real frames: where the anchor puts them, GL render mode, outlines and text drawn into images.</summary>
[Collection(DisplayCollection.NAME)]
public class TextPixelTests : IDisposable
{
    private const int W = RenderWindowFixture.WIDTH, H = RenderWindowFixture.HEIGHT;
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly RenderWindowFixture fixture_;

    public TextPixelTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
        Graphics.PushAutoTextLayout(false);
    }

    public void Dispose()
    {
        // Undoes the constructor's push, once for each test, before the scope goes.
        Graphics.PopAutoTextLayout();
        scope_.Dispose();
    }

    // The box of the pixels whose channel (16 red, 8 green, 0 blue) is bright while the others are not.
    private static (int l, int t, int r, int b, int n) Lit(PixelBuffer shot, int shift, int x0 = 0, int y0 = 0, int x1 = W, int y1 = H)
    {
        // With nothing lit, n stays 0 and the box stays inside out (l above r), so callers check n
        // before they trust the edges. x1 and y1 are exclusive, while r and b are the last lit
        // column and row.
        int l = int.MaxValue, t = int.MaxValue, r = -1, b = -1, n = 0;
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                uint c = shot[x, y];
                int v = (int)((c >> shift) & 0xFF);
                int others = (int)((c >> 16) & 0xFF) + (int)((c >> 8) & 0xFF) + (int)(c & 0xFF) - v;
                // Pure red read at shift 16 gives v = 255 and others = 0 and counts; white gives
                // others = 510 and does not. A half-covered red edge on black, about 128, is left
                // out too, so the box may be a little smaller than the glyphs.
                if (v > 160 && others < 200)
                {
                    l = Math.Min(l, x); t = Math.Min(t, y); r = Math.Max(r, x); b = Math.Max(b, y); n++;
                }
            }
        }
        return (l, t, r, b, n);
    }

    private static Font Size(int px)
    {
        var f = new Font();
        f.SetSize(px, false);
        return f;
    }

    [DisplayTheory]
    [InlineData("ABCDE", Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP)]
    [InlineData("ABCDE", Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE)]
    [InlineData("ABCDE", Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_BOTTOM)]
    [InlineData("ボクサー", Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE)]
    [InlineData("ボクサー", Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_TOP)]
    public void TheAnchorPlacesTheTextBox(string text, int anchor)
    {
        float width = 0;
        var shot = ShapePixelTests.Paint(fixture_, false, g =>
        {
            g.SetFont(Size(24));
            // Measured inside the paint, with the very font that draws the string, and kept for
            // the checks after the frame.
            width = g.GetFont(null).StringWidthF(text);
            g.SetColor(Graphics.RED);
            g.DrawString(text, 160, 120, anchor);
        });
        var box = Lit(shot, 16);
        Assert.True(box.n > 30, text + " drew " + box.n + " pixels");
        // The box expected from the anchor point (160, 120). A text 80 wide starts at 120 when
        // centred, at 80 when right-aligned and at 160 otherwise. The height is the font's 24, so
        // the top is 120 - 12 = 108 for the middle and 120 - 24 = 96 for the bottom.
        float left = (anchor & Graphics.ANCHOR_CENTER) != 0 ? 160 - width / 2 : (anchor & Graphics.ANCHOR_RIGHT) != 0 ? 160 - width : 160;
        float top = (anchor & Graphics.ANCHOR_MIDDLE) != 0 ? 108 : (anchor & Graphics.ANCHOR_BOTTOM) != 0 ? 96 : 120;
        // The glyphs sit inside their box: a little in from its left and top, never past its right and bottom.
        Assert.InRange(box.l, left - 1, left + 4);
        Assert.InRange(box.r, left + width - 6, left + width + 1);
        Assert.InRange(box.t, top - 1, top + 10);
        // The lowest lit row must be at least half-way down the 24-pixel box, which rules out a
        // text cut off or squeezed at the top.
        Assert.InRange(box.b, top + 12, top + 25);
    }

    [DisplayFact]
    public void InGLRenderModeTextComesAboveEarlierGeometryAndInsideTheClipOfTheCall()
    {
        var shot = ShapePixelTests.Paint(fixture_, true, g =>
        {
            g.SetColor(Graphics.BLUE);
            g.FillRect(0, 0, W, H);
            g.SetFont(Size(24));
            g.SetClip(40, 40, 60, 60);
            g.SetColor(Graphics.LIME);
            // Six full-width letters of 24 run from 20 to about 164, across both the left edge of
            // the clip at 40 and its right edge at 100, so each side has something to cut.
            g.DrawString("ＭＭＭＭＭＭ", 20, 50);
            // The clip is gone before Paint ends GL mode. Text that took the clip in force at that
            // end, and not the one of its own call, would spill into the strips checked below.
            g.ClearClip();
        });
        var inside = Lit(shot, 8, 40, 40, 100, 100);
        Assert.True(inside.n > 30, "green text inside the clip: " + inside.n);
        // Lit leaves out its far bound, so the two strips cover columns 0 to 39 and 100 to W - 1
        // and touch the clip without overlapping it.
        Assert.Equal(0, Lit(shot, 8, 0, 0, 40, H).n);
        Assert.Equal(0, Lit(shot, 8, 100, 0, W, H).n);
        Assert.True(Lit(shot, 0, 0, 0, W, H).n > 1000, "the blue fill stays under the text");
    }

    [DisplayFact]
    public void BoldTextDrawsItsOutlineRingThenTheText()
    {
        var shot = ShapePixelTests.Paint(fixture_, false, g =>
        {
            g.SetFont(Size(24));
            g.SetColor(Graphics.LIME);
            g.DrawStringBold("ＩＩ", 60, 60, Graphics.RED);
            // The outline colour is only lent to the call: the colour set before must be back when
            // it returns.
            Assert.Equal(Graphics.LIME, g.GetColor());
        });
        // Lime glyphs answer to the green channel and the red outline to the red one, so a single
        // frame gives both boxes.
        var text = Lit(shot, 8);
        var ring = Lit(shot, 16);
        Assert.True(text.n > 20 && ring.n > 20, $"text {text.n}, outline {ring.n}");
        // The ring lies one pixel round the glyphs: it reaches past them on every side.
        Assert.True(ring.l < text.l && ring.r > text.r && ring.t < text.t && ring.b > text.b, $"ring {ring} around text {text}");
    }

    // A dark line with a cream border on a slate wall, in a view at twice the drawing's pixels: the pixels
    // that show the border's own colour.
    private int _cream(Action<Graphics> line)
    {
        var shot = ShapePixelTests.Paint(fixture_, false, g =>
        {
            g.Scale(200);
            g.SetColor(unchecked((int)0xFF5C586E));
            // W by H at twice the scale is larger than the window, so the wall reaches every pixel
            // of it.
            g.FillRect(0, 0, W, H);
            g.SetFont(Size(12));
            line(g);
        });
        int cream = 0;
        foreach (uint p in shot.Pixels)
        {
            // The match is exact once alpha is masked off. Pixels blended with the wall or the
            // dark glyph do not count, so the number tells how much of the border is wide enough
            // to show its full colour.
            if ((p & 0xFFFFFF) == 0xF4F0E6) cream++;
        }
        return cream;
    }

    // A laid-out text's border rings its glyphs as wide as a bold string's outline, a pixel of the drawing's
    // own: one screen pixel, half of one here, showed the wall through it and hardly any cream.
    [DisplayFact]
    public void ALaidOutTextsBorderIsAsWideAsABoldStringsOutlineInAScaledView()
    {
        const int DARK = unchecked((int)0xFF14101C), CREAM = unchecked((int)0xFFF4F0E6);
        int bold = _cream(g =>
        {
            g.SetColor(DARK);
            g.DrawStringBold("赤城 大地が", 10, 10, CREAM);
        });
        // The tag's 244, 240, 230 is CREAM's F4, F0, E6 in decimal; _cream counts that one colour,
        // so both borders must use it.
        int laidOut = _cream(g => TextLayout.Draw(g, "<bo=244, 240, 230, 255 >赤城 大地が</bo>", 10, 10, 150, 20, DARK, 0, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP));
        Assert.True(bold > 200, "the bold string's outline showed " + bold + " cream pixels");
        // The laid-out border must show at least four fifths of the outline's pixels: against 250
        // for the bold string, 200 is just enough (200 * 5 = 250 * 4).
        Assert.True(laidOut * 5 >= bold * 4, "the laid-out border showed " + laidOut + " cream pixels, the bold outline " + bold);
    }

    [DisplayFact]
    public void TextDrawnIntoAnImageShowsWhereTheImageIsDrawnAtItsScaleAndInsideIt()
    {
        Image? target = null;
        var shot = ShapePixelTests.Paint(fixture_, false, g =>
        {
            // Created inside the paint because the texture comes from RenderHost.Device, which
            // Paint sets just before it calls this.
            target = new Image(RenderHost.Device!.CreateTexture(new PixelBuffer(80, 30), "text-target"), "text-target");
            var ig = new Graphics(target, null);
            ig.ResetRender();
            ig.SetFont(Size(12));
            ig.SetColor(Graphics.RED);
            ig.DrawString("ＡＡＡＡＡＡＡＡＡＡ", 4, 4);
            // The string is held by the image as a task. It reaches the window through the
            // DrawScaledImage below, which is why it takes on that call's place and scale.
            Assert.Equal(1, target.GetTextRenderTasksNum());
            g.DrawScaledImage(target, 20, 20, 160, 60, 0, 0, 80, 30);
        });
        var box = Lit(shot, 16);
        Assert.True(box.n > 50, "the text shows: " + box.n);
        // The text stands at 4 in a picture drawn at 20 and at twice its size (80 to 160), so its
        // box starts at 20 + 4 * 2 = 28, across and down alike. The range leaves room for the
        // blank rim of the glyph.
        Assert.InRange(box.l, 26, 34);
        Assert.InRange(box.t, 26, 34);
        // Twelve pixels drawn twice as large; ten full-width letters would be 240 wide, the image cuts them at 180.
        Assert.InRange(box.b - box.t, 14, 25);
        Assert.True(box.r <= 180, "cut at the image's right edge: " + box.r);
    }

    // The picture's place is in the view's pixels and its texts in the window's: a text by the picture's far
    // corner, which a twice-scaled view shows in the window's far quarter, is not cut by a clip taken as if
    // the two were one.
    [DisplayFact]
    public void TextDrawnIntoAnImageShowsByItsFarCornerInATwiceScaledView()
    {
        var shot = ShapePixelTests.Paint(fixture_, false, g =>
        {
            var target = new Image(RenderHost.Device!.CreateTexture(new PixelBuffer(W / 2, H / 2), "far-text"), "far-text");
            var ig = new Graphics(target, null);
            ig.ResetRender();
            ig.SetFont(Size(12));
            ig.SetColor(Graphics.RED);
            // Doubled by the view, this point lands at (W - 80, H - 40), which is where the ranges
            // below begin. Two letters of 12 become 48 wide and end at about W - 32, still inside
            // the window.
            ig.DrawString("ＡＡ", W / 2 - 40, H / 2 - 20);
            g.Scale(200);
            g.DrawScaledImage(target, 0, 0, W / 2, H / 2, 0, 0, W / 2, H / 2);
        });
        var box = Lit(shot, 16);
        Assert.True(box.n > 50, "the text shows: " + box.n);
        Assert.InRange(box.l, W - 80, W - 70);
        Assert.InRange(box.t, H - 40, H - 30);
    }

    [DisplayFact]
    public void TheDialogFormDrawsItsTitleMessageAndCaptions()
    {
        var shot = ShapePixelTests.Paint(fixture_, false, g =>
        {
            var form = new DialogForm(Dialog.DIALOG_YESNO, "確認", "ゲームを終了します", null);
            form.Draw(g);
        });
        // The top row from which the bands below are measured: title in rows 0 to 20, message in
        // 25 to 105, captions in 112 to 126. The bands do not overlap, so a pixel adds to one
        // count at most. If the form's layout moves, these offsets must move with it.
        int y = H / 2 - 65;
        int title = 0, message = 0, caption = 0;
        for (int py = 0; py < H; py++)
        {
            for (int px = 0; px < W; px++)
            {
                uint c = shot[px, py];
                int r = (int)((c >> 16) & 0xFF), gr = (int)((c >> 8) & 0xFF), b = (int)(c & 0xFF);
                if (py >= y && py < y + 21 && r > 200 && gr > 200 && b > 150) title++;
                if (py >= y + 25 && py < y + 106 && r < 110 && gr < 90 && b < 70) message++;
                if (py >= y + 112 && py < y + 127 && b > 180 && r < 120) caption++;
            }
        }
        Assert.True(title > 20, "title pixels: " + title);
        Assert.True(message > 40, "message pixels: " + message);
        Assert.True(caption > 10, "selected caption pixels: " + caption);
    }

    [DisplayFact]
    public void AWarmFrameOfAnchoredOutlinedGLModeAndReplayedTextAndADialogAllocatesNothing()
    {
        var form = new DialogForm(Dialog.DIALOG_YESNO, "確認", "ゲームを終了します", null);
        long bytes = fixture_.Window.Run(d =>
        {
            RenderHost.Device = d;
            var g = new Graphics();
            var target = new Image(d.CreateTexture(new PixelBuffer(80, 30), "replayed"), "replayed");
            var ig = new Graphics(target, null);
            ig.ResetRender();
            // Drawn into the image once, outside the measured frames; each of those frames replays
            // it through DrawScaledImage.
            ig.DrawString("リング", 4, 4);
            long measured = -1;
            // Up to three rounds, ending at the first that allocates nothing. A round disturbed by
            // one-time work, such as filling a cache, is thus followed by another. The -1 only
            // lets the loop begin.
            for (int attempt = 0; attempt < 3 && measured != 0; attempt++)
            {
                measured = fixture_.Window.MeasureFramesOnThisThread(d, 5, 5, (dev, f) =>
                {
                    g.ResetRender();
                    g.SetColor(Graphics.WHITE);
                    g.DrawString("ボクサー", 160, 20, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE);
                    g.DrawStringBold("ジャブ", 10, 40, Graphics.RED);
                    // The overload for a long is measured as well; turning the number into a
                    // string here would itself allocate.
                    g.DrawString(350000L, 200, 40);
                    g.DrawScaledImage(target, 10, 60, 160, 60, 0, 0, 80, 30);
                    form.Draw(g);
                    g.BeginGLRender(true);
                    g.FillRect(0, 200, 50, 20);
                    g.DrawString("ストレート", 0, 200);
                    g.EndGLRender(true);
                });
            }
            return measured;
        });
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void ANullStringDrawsNullAndOverloadsRestoreTheColour()
    {
        RenderHost.Device = new RecordingGraphicsDevice(W, H);
        var g = new Graphics();
        g.ResetRender();
        g.SetColor(Graphics.WHITE);
        // This overload takes its own colour for the one call. A null string must not skip the
        // step that puts the old colour back.
        g.DrawString((string?)null, 0, 0, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, Graphics.RED);
        Assert.Equal(Graphics.WHITE, g.GetColor());
        g.DrawStringShadow("影", 0, 0, Graphics.RED);
        Assert.Equal(Graphics.WHITE, g.GetColor());
    }

    [Fact]
    public void QueuedLinesDrawAsEachDrawnAloneInsideTheirOwnClipsAndLeaveTheDevicesMatricesAsTheyWere()
    {
        // Lines under one clip make a run; a change of clip flushes the run before it.
        static void lines(Graphics g)
        {
            g.SetFont(Size(16));
            g.SetColor(Graphics.LIME);
            // The lines are chosen to meet the clips: the first starts at 5, left of this one's
            // edge at 10, and the second ends at 40, right on its far edge. The last two have no
            // clip.
            g.SetClip(10, 10, 30, 20);
            g.DrawString("ＭＭＭ", 5, 12);
            g.DrawString("ライン", 40, 24, Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_TOP);
            g.SetClip(50, 0, 40, 100);
            g.DrawString("二行目", 45, 30);
            g.SetColor(Graphics.RED);
            g.DrawString("赤", 60, 50);
            g.ClearClip();
            g.DrawString("ＷＷ", 100, 120, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE);
            g.DrawString("下", 200, 200);
        }
        RecordingGraphicsDevice record(bool queued)
        {
            var device = new RecordingGraphicsDevice(W, H);
            RenderHost.Device = device;
            var g = new Graphics();
            g.ResetRender();
            if (queued)
            {
                // Saved before GL mode begins and compared after it ends, because flushing the
                // queued lines must put the device back as it stood.
                var projection = device.Projection;
                var model = device.ModelMatrix;
                g.BeginGLRender(true);
                lines(g);
                g.EndGLRender(false);
                Assert.Equal(projection, device.Projection);
                Assert.Equal(model, device.ModelMatrix);
                Assert.False(device.ScissorEnabled);
            }
            else
            {
                // The lines drawn at once need clipping switched on, so that they carry the same
                // scissor boxes as the queued ones they are compared with.
                g.PushClipEnable(true);
                lines(g);
                g.PopClipEnable();
            }
            return device;
        }
        RecordingGraphicsDevice alone = record(false), run = record(true);
        // One entry for each text draw, with its first vertex, vertex count and scissor box, or
        // "-" without a scissor: twelve vertices from the start, unclipped, read "0+12 -".
        static string[] texts(RecordingGraphicsDevice d) =>
            System.Linq.Enumerable.ToArray(System.Linq.Enumerable.Select(System.Linq.Enumerable.Where(d.Draws, x => !x.IsClear && x.Material == "text"),
                x => $"{x.FirstVertex}+{x.VertexCount} " + (x.Scissor ? $"{x.ScissorX},{x.ScissorY},{x.ScissorWidth},{x.ScissorHeight}" : "-")));
        // One draw for each of the six strings. The queued road must match this, so lines that
        // share a clip are still recorded one by one.
        Assert.Equal(6, texts(alone).Length);
        Assert.Equal(texts(alone), texts(run));
        Assert.Equal(alone.Positions, run.Positions);
        Assert.Equal(alone.Colors, run.Colors);
        Assert.Equal(alone.DrawProjections, run.DrawProjections);
    }

    // 0: the window's pixel matrix and no model matrix, as the head-up display draws; 1: a model matrix
    // under it; 2: another projection and a model matrix.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void LinesDrawnAtOnceStandInScreenPixelsWhateverTheDeviceStoodInAndLeaveItSo(int standing)
    {
        RecordingGraphicsDevice draw(int before)
        {
            var device = new RecordingGraphicsDevice(W, H);
            RenderHost.Device = device;
            device.LoadPixelMatrix();
            if (before == 2)
            {
                // Half the width and height make the same coordinates come out twice as large, so
                // a line that used the standing projection would show up in DrawProjections.
                device.SetProjection(System.Numerics.Matrix4x4.CreateOrthographicOffCenter(0, W / 2, H / 2, 0, -1, 101));
            }
            if (before >= 1)
            {
                // Row vectors scale first and move after: (10, 10) would become (27, 35). Text
                // that let this matrix through would differ from the plain run.
                device.ModelMatrix = System.Numerics.Matrix4x4.CreateScale(2, 3, 1) * System.Numerics.Matrix4x4.CreateTranslation(7, 5, 0);
            }
            var projection = device.Projection;
            var model = device.ModelMatrix;
            var g = new Graphics();
            g.ResetRender();
            g.SetFont(Size(16));
            g.SetColor(Graphics.LIME);
            g.DrawString("ライン", 40, 24, Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_TOP);
            g.PushClipEnable(true);
            g.SetClip(50, 0, 40, 100);
            g.DrawString("二行目", 45, 30);
            g.PopClipEnable();
            Assert.Equal(projection, device.Projection);
            Assert.Equal(model, device.ModelMatrix);
            return device;
        }
        // Each run has a device of its own, so the recorded lists start empty and can be compared
        // entry by entry.
        RecordingGraphicsDevice plain = draw(0), other = draw(standing);
        // Two empty lists would be equal as well, so the plain run must have drawn something.
        Assert.NotEmpty(plain.Positions);
        Assert.Equal(plain.Positions, other.Positions);
        Assert.Equal(plain.DrawProjections, other.DrawProjections);
        Assert.Equal(System.Linq.Enumerable.Select(plain.Draws, x => x.Scissor), System.Linq.Enumerable.Select(other.Draws, x => x.Scissor));
    }

    // The head-up display's road: pictures under the y-up pixel matrix of the window, a line between them.
    [Fact]
    public void ALineBetweenPicturesJoinsTheirBatchAndLandsWhereItLandsAlone()
    {
        var alone = new RecordingGraphicsDevice(W, H);
        RenderHost.Device = alone;
        var g = new Graphics();
        g.ResetRender();
        g.SetFont(Size(16));
        g.SetColor(Graphics.LIME);
        alone.LoadPixelMatrix();
        g.DrawString("ライン", 40, 24);

        var among = new RecordingGraphicsDevice(W, H);
        RenderHost.Device = among;
        among.BeginFrame();
        among.LoadPixelMatrix();
        // A picture variant that only modulates runs the engine's own program, as the text does.
        var picture = new Pugilora.Engine.Material(among.ShareShader("Test/Picture", among.DefaultShader)) { Name = "picture" };
        void Picture()
        {
            // The picture stands under its own y-up matrix and pops it afterwards, so the line
            // between two pictures meets a change of matrix on either side.
            among.PushPixelMatrixUp();
            among.SetPass(picture);
            among.DrawQuad(0, 0, 8, 8, 0, 0, 1, 1, System.Numerics.Vector4.One);
            among.PopMatrix();
        }
        // The first line puts its glyphs on the atlas page, which is drawn out first; the next one finds them.
        g.DrawString("ライン", 40, 24);
        Picture();
        // Taken after the first line and picture. From here a line and a picture follow, and a
        // flush for the line's matrices or its pass would raise the count.
        long before = among.FlushCount;
        g.DrawString("ライン", 40, 24);
        Picture();
        Assert.Equal(before, among.FlushCount);

        static System.Numerics.Vector2[] Placed(RecordingGraphicsDevice d)
        {
            var placed = new System.Collections.Generic.List<System.Numerics.Vector2>();
            // DrawProjections is indexed like Draws, clears included, so the loop walks all the
            // draws and skips the unwanted ones inside.
            for (int i = 0; i < d.Draws.Count; i++)
            {
                var draw = d.Draws[i];
                if (draw.IsClear || draw.Material != "text") continue;
                for (int v = draw.FirstVertex; v < draw.FirstVertex + draw.VertexCount; v++)
                {
                    var p = System.Numerics.Vector3.Transform(d.Positions[v], d.DrawProjections[i]);
                    // Clip space is two units across the window, so p.X * W counts half pixels,
                    // and rounding to quarters of that keeps an eighth of a pixel. Rounding hides
                    // the float noise between two ways of reaching the same place.
                    placed.Add(new System.Numerics.Vector2(MathF.Round(p.X * W * 4) / 4, MathF.Round(p.Y * H * 4) / 4));
                }
            }
            return placed.ToArray();
        }
        var expected = Placed(alone);
        Assert.NotEmpty(expected);
        // The line was drawn twice among the pictures, so the lone line's places must appear
        // twice, in the same order.
        Assert.Equal([.. expected, .. expected], Placed(among));
    }
}
