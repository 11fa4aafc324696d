/*
 * Draws animations on a recording device and reads positions and colours back from what the device
 * was given. Screen installs the device and clears its records, and Stepping supplies a ten-frame
 * animation whose position reveals the frame drawn, so a test can compute the expected corner by
 * hand. The tests draw through the pack, the animation itself, text pictographs or render
 * contents. The last test instead steps a real frame loop with a form that notes the animation's
 * current frame at each draw.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.library.app;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using Key = Pugilora.Content.SebWriter.Key;

namespace Pugilora.Tests.library.assets;

/// <summary>
/// Drawing frames through a pack on the recording device (where each sprite lands, which frame is
/// chosen, what a missing one does), render contents, and the automatic animation of the real frame loop.
/// </summary>
[Collection(DisplayCollection.NAME)]
public class SebDrawingTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();

    public void Dispose() => scope_.Dispose();

    /// <summary>
    /// Used for the device and for turning its upward y into screen y, so the two have to agree.
    /// </summary>
    private const int HEIGHT = 240;

    private static (Graphics g, RecordingGraphicsDevice device) Screen()
    {
        var device = new RecordingGraphicsDevice(320, HEIGHT);
        // The device is global and is installed before the Graphics is made and reset.
        RenderHost.Device = device;
        var g = new Graphics();
        g.ResetRender();
        // The first draw writes the screen's clip into the stencil; only what follows is the test's.
        g.FillRect(0, 0, 1, 1);
        device.ClearRecords();
        return (g, device);
    }

    // The top-left corner of what the device was given, in screen pixels (the GL side counts y upwards).
    private static (float x, float y) TopLeft(RecordingGraphicsDevice device) =>
        (device.Positions.Min(p => p.X), HEIGHT - device.Positions.Max(p => p.Y));

    // Ten frames of one filled rectangle 4 × 2 whose x is ten times the frame.
    private static ResourceManager Stepping()
    {
        var keys = new Key[10];
        // Frame i stands at x = 10 × i, so frame 3 drawn at 100 begins at 130 and any wrong frame
        // is off by at least ten pixels.
        for (int i = 0; i < 10; i++) keys[i] = new Key(i, -2, 10 * i, 0, W: 4, H: 2, Color: 0xFFFF0000);
        var pack = new ResourceManager();
        // Slot 1 is null on purpose: the test of missing animations draws it.
        pack.seb = new Seb?[] { new Seb(SebFormatTests.Version1(10, keys)) { Resource = new ResourceManager() }, null };
        return pack;
    }

    /// <summary>
    /// The number is reduced by the ten frames: 23 gives 3. For 10003 the pack also gives 3, drawn
    /// unmirrored at 130, unlike the animation's own Draw further down.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(10, 0)]
    [InlineData(23, 3)]
    [InlineData(10003, 3)] // the pack takes a mirrored number modulo the frame count like any other
    public void APackDrawsTheFrameWithinTheFrameCount(int frame, int shown)
    {
        var (g, device) = Screen();
        Stepping().DrawSeb(g, 100, 50, 0, frame);
        Assert.Equal((100f + 10 * shown, 50f), TopLeft(device), new PositionComparer());
    }

    [Fact]
    public void APictographInTextDrawsTheAnimationsFrame()
    {
        var (g, device) = Screen();
        velmo.quarn.TextLayout.AddPictograph("step", Stepping().seb[0], 3, 0, 0, 0, 0, 100, false);
        velmo.quarn.TextLayout.Draw(g, "<pic=step>", 100, 50, Graphics.WHITE, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP);
        // The rectangle is pure red and the text is white, so red vertices can only come from the
        // pictograph.
        Assert.Contains(device.Colors, c => c.X > 0.99f && c.Y < 0.01f && c.Z < 0.01f);
        float left = device.Positions.Min(p => p.X);
        // Frame 3 begins 30 pixels to the right of the text position. The upper limit leaves room
        // for the place the layout gives the pictograph.
        Assert.InRange(left, 100f + 30 - 1, 100f + 30 + 24);
    }

    [Fact]
    public void APictographShowsWhileAnotherThreadDrawsWithPictographsHidden()
    {
        var (g, device) = Screen();
        velmo.quarn.TextLayout.AddPictograph("step", Stepping().seb[0], 3, 0, 0, 0, 0, 100, false);
        // A balloon's shadow pass elsewhere hides pictographs for its own drawing only.
        var shadow = new System.Threading.Thread(() => velmo.quarn.TextLayout.SetPictographVisible(false));
        shadow.Start();
        // Joining first makes sure the hiding call is over before the drawing starts, so a setting
        // shared between threads would surely be seen.
        shadow.Join();
        try
        {
            velmo.quarn.TextLayout.Draw(g, "<pic=step>", 100, 50, Graphics.WHITE, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP);
            Assert.Contains(device.Colors, c => c.X > 0.99f && c.Y < 0.01f && c.Z < 0.01f);
        }
        finally
        {
            // Leaves pictographs visible on this thread even if the assertion fails, as later
            // tests may run on it.
            velmo.quarn.TextLayout.SetPictographVisible(true);
        }
    }

    [Fact]
    public void TheAnimationKeepsTheMirrorPartOfAFrameNumber()
    {
        var (g, device) = Screen();
        // 10013 is frame 3 in mirrored form. Unmirrored it would cover 30 to 34 right of the
        // origin, so its mirror covers 34 to 30 left of it and the corner lies at 100 - 34 = 66.
        Stepping().seb[0]!.Draw(g, 100, 50, 10013, -1);
        Assert.Equal((100f - 4 - 30, 50f), TopLeft(device), new PositionComparer());
    }

    /// <summary>
    /// The frame's own x of 70 does not count here, because its 4 × 2 bounds are placed at the
    /// anchor point. Right and bottom subtract 4 and 2, centre and middle subtract 2 and 1.
    /// </summary>
    [Theory]
    [InlineData(Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, 100, 50)]
    [InlineData(Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_BOTTOM, 96, 48)]
    [InlineData(Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE, 98, 49)]
    public void AnchorsPlaceTheFrameBounds(int anchor, float x, float y)
    {
        var (g, device) = Screen();
        ResourceManager pack = Stepping();
        pack.DrawSebAnchor(g, 100, 50, 0, 7, anchor);
        Assert.Equal((x, y), TopLeft(device), new PositionComparer());
        device.ClearRecords();
        // The offset goes with the draw: a plain draw afterwards is where the frame itself puts it.
        pack.DrawSeb(g, 100, 50, 0, 7);
        Assert.Equal((170f, 50f), TopLeft(device), new PositionComparer());
    }

    [Fact]
    public void AMissingAnimationDrawsNothingAndIsLoggedOnce()
    {
        var (g, device) = Screen();
        var lines = new List<string>();
        // Log lines are collected here, with printing switched on in the next statement.
        velmo.quarn.LibraryContext.Current.LogSink = lines.Add;
        velmo.common.cfg.Config.PRINT = true;
        ResourceManager pack = Stepping();
        // Id 1 is a null slot and id 7 lies past the array. Both are drawn three times, so six
        // draws have to yield two lines, one per id.
        for (int i = 0; i < 3; i++)
        {
            pack.DrawSeb(g, 0, 0, 1, 0);
            pack.DrawSeb(g, 0, 0, 7);
        }
        Assert.Empty(device.Positions);
        Assert.Equal(2, lines.Count(l => l.Contains("no sprite animation")));
    }

    [Fact]
    public void AnAnimationWithoutFramesDrawsAndAdvancesNothing()
    {
        var (g, device) = Screen();
        // A frame count of zero with a key present: reducing a frame number by that count would
        // divide by zero.
        var empty = new Seb(SebFormatTests.Version1(0, new[] { new Key(0, -2, 0, 0, W: 4, H: 4) }));
        empty.Draw(g, 10, 10, 5, -1);
        empty.Frame();
        var pack = new ResourceManager { seb = new Seb?[] { empty } };
        pack.DrawSeb(g, 0, 0, 0, 5);
        pack.RenderSeb(g, 0, 0, 0, 0, 5);
        Assert.Empty(device.Positions);
        Assert.Equal(0, empty.GetCurFrame());
    }

    [Fact]
    public void ASpriteWithoutAreaRepeatsNothing()
    {
        var (g, device) = Screen();
        // With a width of zero a repeating draw makes no headway across the box, so such a sprite
        // has to be dropped before any loop or division uses its size.
        var flat = new Seb(SebFormatTests.Version1(1, new[] { new Key(0, -2, 0, 0, W: 0, H: 4) }));
        flat.DrawRepeatLayer(g, 0, 0, 50, 50, 0, 0);
        flat.DrawRatio(g, 0, 0, 300, 300, 0);
        flat.DrawRect(g, 0, 0, 50, 50, 0, Seb.WrapModes.Repeat, Seb.WrapModes.Repeat);
        Assert.Empty(device.Positions);
    }

    [Fact]
    public void RepeatedCopiesAreCutAtTheBox()
    {
        var (g, device) = Screen();
        var bar = new Seb(SebFormatTests.Version1(1, new[] { new Key(0, -2, 0, 0, W: 10, H: 8) }));
        // 250 percent of a width of 10 is 25, which takes two whole copies and half of a third.
        bar.DrawRatioLayer(g, 0, 0, 250, 100, 0, 0);
        // Three quads, 10, 10 and 5 wide (one pass each, six vertices a quad).
        float[] widths = device.Positions.Chunk(6).Select(q => q.Max(p => p.X) - q.Min(p => p.X)).ToArray();
        Assert.Equal(new[] { 10f, 10f, 5f }, widths);
    }

    [Fact]
    public void RenderContentsDrawTheFrameAndThenTheCallback()
    {
        var (g, device) = Screen();
        var seb = Stepping().seb[0]!;
        var calls = new List<RectangleF>();
        // The callback copies the rectangle, so the recorded values hold even if the caller goes
        // on using its own object.
        var both = new RenderContents(seb, 2, (gr, r) => calls.Add(new RectangleF(r)), Graphics.BLEND_COLOR, unchecked((int)0x80FFFFFF));
        // Frame 2 stands at x = 20. Drawing at 5, 6 moves the bounds to 25, 6, 29, 8, which is
        // what the callback receives.
        Assert.Equal(new velmo.quarn.type.Rect(20, 0, 4, 2), both.Rectangle);
        both.Draw(g, 5, 6);
        Assert.Single(calls);
        Assert.Equal((25f, 6f, 29f, 8f), (calls[0].left, calls[0].top, calls[0].right, calls[0].bottom));
        Assert.NotEmpty(device.Positions);
        // An animation converts implicitly to render contents that show frame 0 and carry its
        // name.
        RenderContents plain = seb;
        Assert.Equal(0, plain.Frame);
        Assert.Equal(seb.GetName(), plain.ToString());
    }

    [Theory]
    [InlineData(255, 128)]
    [InlineData(128, 64)] // a faded context scales the sprite's own alpha: 128 × 128 / 255
    public void ABlendedSpriteDrawsWithItsAlphaScaledByTheFade(int fade, int alpha)
    {
        var (g, device) = Screen();
        var pack = new ResourceManager();
        pack.img = new Image?[] { Image.CreateImage(4, 4, Image.Format.ARGB32, Image.Filter.Default) };
        // The key's colour has an alpha of 0x80, or 128, and asks for blending, so the draw has to
        // combine it with the fade pushed below.
        var seb = new Seb(SebFormatTests.Version1(1, new[] { new Key(0, 0, 0, 0, 0, 0, 4, 4, Blend: 1, Color: 0x80FFFFFF) })) { Resource = pack };
        g.PushRenderMode(Graphics.OP_REPL, fade, 0);
        // Drops whatever was recorded up to the mode change, so that the colours checked belong to
        // the sprite alone.
        device.ClearRecords();
        seb.Draw(g, 10, 10, 0, -1);
        Assert.NotEmpty(device.Colors);
        // Three decimals are enough, as neighbouring alpha values lie about 0.004 apart. 128 × 128
        // / 255 is 64.25, drawn as 64.
        Assert.All(device.Colors, c => Assert.Equal(alpha / 255f, c.W, 3));
        // Drawing a blended sprite leaves the caller's operator and ratio as they were pushed.
        Assert.Equal(Graphics.OP_REPL, g.GetRenderModeOperator());
        Assert.Equal(fade, g.GetRenderModeSrcRatio());
    }

    [Fact]
    public void ACustomImageReplacesThePackImageOfItsId()
    {
        var (g, device) = Screen();
        var pack = new ResourceManager();
        Image a = Image.CreateImage(4, 4, Image.Format.ARGB32, Image.Filter.Default);
        Image b = Image.CreateImage(4, 4, Image.Format.ARGB32, Image.Filter.Default);
        Image custom = Image.CreateImage(4, 4, Image.Format.ARGB32, Image.Filter.Default);
        pack.img = new Image?[] { a, b };
        pack.CustomImages[1] = custom;
        Assert.Same(custom, pack.GetImage(1));
        Assert.Same(a, pack.GetImage(0));
        // A disposed custom image no longer counts, so the pack's own picture shows again without
        // the entry being removed.
        custom.Dispose();
        Assert.Same(b, pack.GetImage(1));
        // Id 2 is past the end of the array and gives null instead of an exception.
        Assert.Null(pack.GetImage(2));
    }

    private sealed class PositionComparer : IEqualityComparer<(float, float)>
    {
        // Drawn rectangles grow by an eighth of a pixel on each side so that neighbouring pieces meet.
        public bool Equals((float, float) a, (float, float) b) => Math.Abs(a.Item1 - b.Item1) < 0.2f && Math.Abs(a.Item2 - b.Item2) < 0.2f;

        /// <summary>
        /// Values within the tolerance are equal without being identical, so no hash of the numbers
        /// could be the same for all equal pairs; a constant keeps the contract.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }

    /// <summary>
    /// Draws one animation twice in a single frame, so an advance per draw would show up as steps
    /// of two. While hidden it notes -1, which keeps one entry per draw of the form.
    /// </summary>
    private sealed class AnimatedForm : FormBase
    {
        public readonly Seb Seb = Stepping().seb[0]!;
        public readonly List<int> Shown = new List<int>();
        public bool Hidden;

        public AnimatedForm() : base(7) { }

        public override void Draw(Graphics g)
        {
            if (Hidden)
            {
                Shown.Add(-1);
                return;
            }
            Seb.Draw(g, 0, 0);
            Seb.Draw(g, 0, 40);
            Shown.Add(Seb.GetCurFrame());
        }
    }

    [Fact]
    public void AutoAnimationAdvancesOnceAFrameAndRestartsAfterAFrameUndrawn()
    {
        // Has to be on before the loop starts, since the frames are expected to count from the
        // first draw.
        Seb.AutoAnimation = true;
        AnimatedForm? form = null;
        using var run = new RootRun(() => form = new AnimatedForm());
        // The form is created by the loop, so it may still be null during the first steps.
        Assert.True(run.StepUntil(() => form != null && form.Shown.Count >= 4));
        int from = form!.Shown.Count;
        for (int i = 0; i < 3; i++) run.Host.Step();
        form.Hidden = true;
        run.Host.Step();
        form.Hidden = false;
        for (int i = 0; i < 3; i++) run.Host.Step();
        // Starts four entries before the mark: four frames already shown, three more, one hidden,
        // then three after the restart make eleven. The frame skipped while hidden sends the
        // animation back to 0 instead of letting it go on at 7.
        int[] shown = form.Shown.Skip(from - 4).ToArray();
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5, 6, -1, 0, 1, 2 }, shown);
    }
}
