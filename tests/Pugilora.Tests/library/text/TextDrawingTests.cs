/*
 * Draws balloons and text layouts in two ways. Tests marked DisplayFact paint real frames in the
 * fixture's window, and most of those judge the pixels read back; the others use a recording
 * device and judge its draw records, the queued tasks or the glyphs held by the renderer. In both,
 * RenderHost.Device is set before a Graphics is made, and ResetRender comes before drawing. Layout
 * cache, glyphs and noted text sizes outlast a single draw, so the scope around each test covers
 * the program's state.
 */
using System;
using System.Linq;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.library.text;

/// <summary>Text layouts and balloons drawn on real frames and on the recording device.</summary>
[Collection(DisplayCollection.NAME)]
public class TextDrawingTests : IDisposable
{
    private const int W = RenderWindowFixture.WIDTH, H = RenderWindowFixture.HEIGHT;
    /// <summary>
    /// Also covers the state that belongs to a running program, such as the sizes at which balloon
    /// lines were shown.
    /// </summary>
    private readonly TextScope scope_ = new TextScope(program: true);
    private readonly RenderWindowFixture fixture_;

    public TextDrawingTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose() => scope_.Dispose();

    // One screen paint on black, read back.
    private PixelBuffer Paint(Action<Graphics> draw) => fixture_.Window.RunFrame(d =>
    {
        // The device is handed over inside the frame, so it must be set here, before the Graphics
        // is made.
        RenderHost.Device = d;
        d.Clear(ClearFlags.Color, new System.Numerics.Vector4(0, 0, 0, 1));
        var g = new Graphics();
        g.ResetRender();
        draw(g);
        // The pixels are read before the frame callback returns, while the picture just drawn is
        // still the one on the device.
        return d.ReadPixels(0, 0, W, H);
    });

    // A text exactly as wide as asked at a size, from runs of one character.
    private static string TextOfWidth(int width, int size)
    {
        // Glyph widths depend on the font, so a text of an exact width is searched for, not
        // written down. A run of one character gets close and up to three dots make up the
        // remainder.
        var f = new Font();
        f.SetSize(size, false);
        foreach (char c in "0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZあいうえお")
        {
            for (int n = 1; n <= width; n++)
            {
                for (int m = 0; m < 4; m++)
                {
                    string s = new string(c, n) + new string('.', m);
                    if (f.StringWidth(s) == width) return s;
                }
            }
        }
        // Failing here is clearer than a balloon test that fails on a text of the wrong width.
        throw new InvalidOperationException("no text of that width");
    }

    [DisplayFact]
    public void ABalloonFramesItsTextAboveItsAnchor()
    {
        // An exact text width makes the body predictable: 40 for the text and 8 more around it
        // give the 48 between 75 and 123.
        string text = TextOfWidth(40, 9);
        var balloon = new Balloon(text, Balloon.COLOR_BLACK);
        var pixels = Paint(g => balloon.Draw(g, 100, 100));
        Assert.Equal((75f, 86f, 123f, 98f), (balloon.LastBody.left, balloon.LastBody.top, balloon.LastBody.right, balloon.LastBody.bottom));
        // Pixels are stored row by row; the mask drops the alpha byte, so black counts as unlit
        // whatever its alpha.
        bool Lit(int x, int y) => (pixels.Pixels[x + y * W] & 0x00FFFFFF) != 0;
        Assert.True(Lit(75, 92) && Lit(122, 92), "the body spans x -25 .. 23");
        // Right and bottom are exclusive: column 122 is lit and 123 is not.
        Assert.False(Lit(74, 92) || Lit(123, 92), "nothing beside the body");
        Assert.True(Lit(80, 86) && Lit(80, 97), "the body spans y -14 .. -2");
        Assert.False(Lit(80, 85) || Lit(80, 98), "nothing above or below the body");
        Assert.True(Lit(100, 95), "the tail points down at the anchor");
        // One draw advances the balloon by one frame.
        Assert.Equal(1, balloon.Frame);
    }

    [DisplayFact]
    public void ABalloonInAViewFarFromTheWindowsLeftEdgeIsDrawnWhereTheViewPutsIt()
    {
        string text = TextOfWidth(40, 9);
        var balloon = new Balloon(text, Balloon.COLOR_BLACK);
        float[] anchor = new float[2];
        var pixels = Paint(g =>
        {
            // As the game view draws when it stands to the right of a wide border.
            g.SetRenderRect(250, 0, W - 250, H);
            // Takes the anchor's position on the screen with the same transform the balloon is
            // drawn with, so the check below needs no copy of the view's arithmetic.
            g.GetTransPoint(30, 60, anchor);
            balloon.Draw(g, 30, 60);
        });
        // The bounds start inverted, so the first lit pixel sets both.
        int lit = 0, left = W, right = -1;
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++)
                if ((pixels.Pixels[x + y * W] & 0x00FFFFFF) != 0)
                {
                    lit++;
                    left = Math.Min(left, x);
                    right = Math.Max(right, x);
                }
        Assert.True(lit > 100, lit + " pixels lit");
        // The whole 48-pixel body, centred over the anchor on the screen.
        Assert.InRange(right - left + 1, 46, 50);
        // The body reaches 25 to the left of the anchor and 23 to the right, so its middle lies a
        // little left of it; 3 pixels cover that.
        Assert.InRange((left + right) / 2f, anchor[0] - 3, anchor[0] + 3);
    }

    [DisplayFact]
    public void AColouredBlockDrawsInItsColour()
    {
        var layout = new TextLayout(false, true);
        layout.SetFontSize(24);
        layout.SetText("<co=ff0000>あいう</co>");
        // Shows the whole text at once; otherwise the typewriter would reveal it over time.
        layout.Flush();
        var pixels = Paint(g => layout.Draw(g, 10, 10));
        // Red must be strong somewhere, and green must stay low everywhere, which white text would
        // break.
        Assert.Contains(pixels.Pixels, p => ((p >> 16) & 0xFF) > 200 && ((p >> 8) & 0xFF) < 40);
        Assert.DoesNotContain(pixels.Pixels, p => ((p >> 8) & 0xFF) > 80);
    }

    [DisplayFact]
    public void AWarmFrameOfTwentyCachedJapaneseLayoutsAndABalloonAllocatesNothing()
    {
        // The number at the end makes twenty different strings and so twenty layouts.
        string[] texts = Enumerable.Range(0, 20).Select(i => "ボクシングジム<co=ff0000>経営</co>" + i).ToArray();
        var balloon = new Balloon("<co=ff0000>ジャブ</co>！", Balloon.COLOR_BLACK) { WidthMax = 60 };
        long bytes = fixture_.Window.Run(d =>
        {
            RenderHost.Device = d;
            var g = new Graphics();
            long measured = -1;
            // The first attempt may still fill caches. Up to three are made, and one that
            // allocates nothing is enough; the starting -1 only lets the loop begin.
            for (int attempt = 0; attempt < 3 && measured != 0; attempt++)
            {
                measured = fixture_.Window.MeasureFramesOnThisThread(d, 5, 5, (dev, f) =>
                {
                    g.ResetRender();
                    for (int i = 0; i < texts.Length; i++)
                    {
                        TextLayout.Draw(g, texts[i], 4, 4 + i * 11, Graphics.WHITE, 17);
                    }
                    balloon.Draw(g, 200, 100);
                });
            }
            return measured;
        });
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void ABlockThatFailsWhileDrawingStillPopsTheClipItPushed()
    {
        RenderHost.Device = new RecordingGraphicsDevice(320, 240);
        var g = new Graphics();
        g.ResetRender();
        // The picture has a size and can be laid out, but throws when drawn, so the failure comes
        // in the middle of the layout's drawing.
        TextLayout.AddPictograph("broken", new BrokenPicture(), 0, 1, 0, 0, 0, 100, false);
        var layout = new TextLayout(false, true);
        // A width of 10 is too narrow for the text, which forces the clip this test is about;
        // IsOverArea confirms it below.
        layout.SetSize(10, 200);
        layout.SetText("あいうえお<pic=broken>");
        layout.Flush();
        Assert.True(layout.IsOverArea());
        // Copied, so that later changes to the clip cannot alter the value compared with.
        int[] before = (int[])g.GetClip().Clone();
        Assert.Throws<InvalidOperationException>(() => layout.Draw(g, 0, 0));
        Assert.Equal(before, g.GetClip());
        // A draw that did not finish is not counted.
        Assert.Equal(0, layout.GetDrawCount());
    }

    [Fact]
    public void ABalloonDrawnIntoAnImageIsQueuedWithItsMaximumWidth()
    {
        RenderHost.Device = new RecordingGraphicsDevice(320, 240);
        var image = new velmo.quarn.ui.Image(RenderHost.Device.CreateTexture(64, 64, "target"), "target");
        var g = new Graphics(image, null);
        g.ResetRender();
        var balloon = new Balloon("ボクシング", Balloon.COLOR_BLUE) { WidthMax = 50 };
        balloon.Draw(g, 30, 40);
        // Drawing into an image records the balloon as a task with its own position.
        Assert.Equal(1, image.GetBalloonRenderTasksNum());
        var queued = image.GetBalloonRenderTask(0);
        Assert.Equal(50, queued.Balloon.WidthMax);
        Assert.Equal((30f, 40f), (queued.X, queued.Y));
        g.MaskBalloon(0, 0, 10, 10);
        // The copy constructor has to carry the maximum width too.
        Assert.Equal(50, new Balloon(queued.Balloon).WidthMax);
    }

    [Fact]
    public void ABalloonQueuedOnAnImageEveryPaintFillsItsTaskAgainAndMakesNoGarbage()
    {
        RenderHost.Device = new RecordingGraphicsDevice(320, 240);
        var image = new velmo.quarn.ui.Image(RenderHost.Device.CreateTexture(64, 64, "target"), "target");
        var g = new Graphics(image, null);
        g.ResetRender();
        var balloon = new Balloon("ボクシング", Balloon.COLOR_BLUE);
        void paint(int masks)
        {
            // Each paint starts with an empty queue; the same task object coming back below shows
            // that clearing keeps the objects for reuse.
            image.ClearRenderTasks();
            balloon.Draw(g, 30, 40);
            for (int i = 0; i < masks; i++) g.MaskBalloon(0, 0, 10, 10);
        }
        paint(2);
        var first = image.GetBalloonRenderTask(0);
        paint(1);
        Assert.Same(first, image.GetBalloonRenderTask(0));
        // A reused task must take the new text and not keep the one it was filled with before.
        balloon.Text = "ロードワーク";
        paint(0);
        Assert.Equal("ロードワーク", image.GetBalloonRenderTask(0).Balloon.Text);
        // A town drawn into its picture queues its balloons every paint: once warm that makes no garbage.
        Assert.Equal(0, SteadyState.BytesPerWindow(() => paint(2)));
    }

    [Fact]
    public void ALinePreparedAfterABalloonShowedOnTheScreenHasItsGlyphsMadeAtTheScreensSize()
    {
        // The town's balloons are drawn on the screen scaled with the view, their glyphs rasterised at the
        // size they show at there: a line prepared as play comes back is made at that size too.
        RenderHost.Device = new RecordingGraphicsDevice(320, 240);
        var g = new Graphics();
        g.ResetRender();
        // Scaling makes the text show at a size other than the default, which is asserted below;
        // at the default size the test could not tell the two apart.
        g.Scale(300);
        new Balloon("ボクシング", Balloon.COLOR_BLUE).Draw(g, 30, 40);
        int shown = g.LastScreenTextSize;
        var renderer = (Pugilora.Engine.TextRenderer)EngineFont.Current();
        Assert.NotEqual(Balloon.DEFAULT_FONT_SIZE, shown);
        // The character is not in the balloon's text, so if its glyph exists later, PrepareText
        // made it.
        Assert.False(renderer.Holds(shown, '鰯'));

        // One character is inside a colour tag and one outside, so both kinds of text are
        // prepared.
        Balloon.PrepareText("<co=ff0000>鰯</co>と鱈");

        Assert.True(renderer.Holds(shown, '鰯'));
        Assert.True(renderer.Holds(shown, '鱈'));
    }

    [Fact]
    public void ALineShownOnTheScreenByOtherMeansHasItsGlyphsMadeAtThatSizeWhenPrepared()
    {
        // A screen's own balloon, or a picture's recorded line shown with the picture, says where its line
        // showed: a line prepared as a bout moves on is made at that size too, as the town's balloons are.
        RenderHost.Device = new RecordingGraphicsDevice(320, 240);
        var g = new Graphics();
        g.ResetRender();
        g.Scale(350);
        g.PushFont(Balloon.DEFAULT_FONT_SIZE);
        g.DrawString("ジャブ", 30, 40, 0);
        g.PopFont();
        int shown = g.LastScreenTextSize;
        var renderer = (Pugilora.Engine.TextRenderer)EngineFont.Current();
        // Drawing the string alone does not register its size, so preparing a line now makes no
        // glyph at that size.
        Balloon.PrepareText("鰆");
        Assert.False(renderer.Holds(shown, '鰆'));

        Balloon.NoteShown(g, Balloon.DEFAULT_FONT_SIZE);
        // A new line that contains the earlier character again, together with another one.
        Balloon.PrepareText("鰆と鯖");

        Assert.True(renderer.Holds(shown, '鰆'));
        Assert.True(renderer.Holds(shown, '鯖'));
    }

    // The sizes lines showed at are the program's: one that ran before on the same thread (another test)
    // leaves none behind, else the line above would find its glyphs made ahead of its own showing.
    [Fact]
    public void TheSizesAProgramsLinesShowedAtAreNotTheNextProgramsOnTheThread()
    {
        RenderHost.Device = new RecordingGraphicsDevice(320, 240);
        var g = new Graphics();
        g.ResetRender();
        g.Scale(450);
        g.PushFont(Balloon.DEFAULT_FONT_SIZE);
        g.DrawString("ジャブ", 30, 40, 0);
        g.PopFont();
        int shown = g.LastScreenTextSize;
        Balloon.NoteShown(g, Balloon.DEFAULT_FONT_SIZE);

        // Inside the new scope no size has been noted, so the line is not prepared at the outer
        // one. The renderer is fetched anew here, as the current one may belong to the scope.
        using (new ProgramScope())
        {
            Balloon.PrepareText("鰈");
            Assert.False(((Pugilora.Engine.TextRenderer)EngineFont.Current()).Holds(shown, '鰈'));
        }
        // Once the inner scope is disposed, the outer program's noted sizes apply again.
        Balloon.PrepareText("鰈");

        Assert.True(((Pugilora.Engine.TextRenderer)EngineFont.Current()).Holds(shown, '鰈'));
    }

    [Fact]
    public void ThePicturesBalloonRecordsComeWithTheFontsTheirScreenDrawingFills()
    {
        // A record is drawn on the screen at every showing of its picture; one first drawn in the middle of
        // play (more balloons than ever at once) made its fonts in that frame.
        RenderHost.Device = new RecordingGraphicsDevice(320, 240);
        var image = new velmo.quarn.ui.Image(RenderHost.Device.CreateTexture(64, 64, "target"), "target");
        // Room for the tasks is made before the drawing, which then queues 40 balloons without
        // showing one on the screen.
        image.MakeRenderTaskRoom();
        var g = new Graphics(image, null);
        g.ResetRender();
        var balloon = new Balloon("ボクシング", Balloon.COLOR_BLUE);
        for (int i = 0; i < 40; i++) balloon.Draw(g, 30, 40);

        Assert.Equal(40, image.GetBalloonRenderTasksNum());
        // Each record must have its fonts already, not only those queued first.
        for (int i = 0; i < 40; i++) Assert.True(image.GetBalloonRenderTask(i).Balloon.HasFonts);
    }

    /// <summary>
    /// The anchor is at 0,0 and the body spans y from -14 to -2. The second mask ends at -100 + 92
    /// = -8, so the lower part is still drawn. The corner mask ends at -30 + 20 = -10 and covers
    /// part of the body only, yet hides the balloon.
    /// </summary>
    [Theory]
    [InlineData(-100, -100, 200, 200, true)]   // covers the whole balloon
    [InlineData(-100, -100, 200, 92, false)]   // covers its upper half: the top moves down
    [InlineData(10, -30, 50, 20, true)]        // overlaps only a corner
    [InlineData(40, -30, 20, 40, false)]       // lies wholly to its right
    public void MasksCutOrHideABalloon(int x, int y, int w, int h, bool hidden)
    {
        var device = new RecordingGraphicsDevice(320, 240);
        RenderHost.Device = device;
        var g = new Graphics();
        g.ResetRender();
        var balloon = new Balloon("ジャブ", Balloon.COLOR_BLACK);
        balloon.AddMask(x, y, w, h);
        // Leaves only this balloon's draws in the records, so a count of zero means it was hidden.
        device.ClearRecords();
        balloon.Draw(g, 0, 0);
        Assert.Equal(hidden, device.Draws.Count == 0);
        // The frame advances even when a mask hides the balloon.
        Assert.Equal(1, balloon.Frame);
    }

    [Fact]
    public void TheTypewriterRevealsWholeUnitsBlockByBlock()
    {
        var clock = new TestClock(5_000);
        var device = new RecordingGraphicsDevice(320, 240);
        RenderHost.Device = device;
        var g = new Graphics();
        g.ResetRender();
        var layout = new TextLayout(false, true);
        layout.SetText("<co=ff0000>abc</co>de");
        // The first call takes the clock's time as the start; 75 ms later the position is 2500. A
        // position of 1000 is one character, so two and a half have passed and only the two whole
        // ones, "ab", are drawn.
        layout.Frame();
        clock.Advance(75);
        layout.Frame();
        Assert.Equal(2500, layout.GetPosition());
        int Drawn(TextLayout t)
        {
            device.ClearRecords();
            t.Draw(g, 10, 10);
            return device.Positions.Count;
        }
        // A finished layout of just the expected characters serves as the measure, so no vertex
        // count is written down.
        var ab = new TextLayout(false, true);
        ab.SetText("<co=ff0000>ab</co>");
        ab.Flush();
        Drawn(ab);
        int revealed = Drawn(layout);
        Assert.Equal(Drawn(ab), revealed);
        layout.Flush();
        // After the flush the rest of the first block and the block behind it are drawn too.
        Assert.True(Drawn(layout) > revealed);
    }

    [Fact]
    public void TheSameStringDrawnAgainIsLaidOutOnceAndAnotherColourMakesASecondLayout()
    {
        RenderHost.Device = new RecordingGraphicsDevice(320, 240);
        var g = new Graphics();
        g.ResetRender();
        // The same text drawn a hundred times must keep using one cached layout.
        for (int frame = 0; frame < 100; frame++) TextLayout.Draw(g, "ラウンド<co=ff0000>1</co>", 10, 10, Graphics.WHITE, 0);
        Assert.Equal(1, TextLayout.CacheUsed);
        // Only the last argument differs, and it is not part of what tells layouts apart; the
        // colour is, as the yellow draw shows.
        TextLayout.Draw(g, "ラウンド<co=ff0000>1</co>", 10, 10, Graphics.WHITE, 17);
        Assert.Equal(1, TextLayout.CacheUsed);
        TextLayout.Draw(g, "ラウンド<co=ff0000>1</co>", 10, 10, Graphics.YELLOW, 17);
        Assert.Equal(2, TextLayout.CacheUsed);
    }

    /// <summary>
    /// Reports one frame of 8 by 8, so it is laid out like a working picture, and throws from
    /// DrawScaled, the call a layout makes to draw it.
    /// </summary>
    private sealed class BrokenPicture : ITextPicture
    {
        public int FrameCount => 1;

        public void GetBoundingRect(int frame, out float x, out float y, out float width, out float height)
        {
            x = 0; y = 0; width = 8; height = 8;
        }

        public void DrawFrame(Graphics g, int frame, float x, float y) { }

        public void DrawTiled(Graphics g, int frame, float x, float y, float width, float height) { }

        public void DrawScaled(Graphics g, int frame, float x, float y, float m, int scale, Matrix transform, bool tint) =>
            throw new InvalidOperationException("a picture that cannot draw");
    }
}
