using System;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.library.text;

/// <summary>
/// A balloon outside the clip is skipped without drawing; one whose outermost pixel reaches into the clip
/// still shows exactly what the unclipped balloon shows there.
/// </summary>
[Collection(DisplayCollection.NAME)]
public class BalloonCullTests : IDisposable
{
    private const int W = RenderWindowFixture.WIDTH, H = RenderWindowFixture.HEIGHT;
    private const int AX = 160, AY = 130;
    private readonly TextScope scope_ = new TextScope(program: true);
    private readonly RenderWindowFixture fixture_;

    public BalloonCullTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose() => scope_.Dispose();

    private static Balloon Make(string text, float scale, bool tail, int fontSize)
    {
        var balloon = new Balloon(text, Balloon.COLOR_BLACK) { Scale = scale, FontSize = fontSize };
        balloon.SetTail(tail);
        return balloon;
    }

    private PixelBuffer Paint(Balloon balloon, (int x, int y, int w, int h)? clip) => fixture_.Window.RunFrame(d =>
    {
        RenderHost.Device = d;
        d.Clear(ClearFlags.Color, new System.Numerics.Vector4(0, 0, 0, 1));
        var g = new Graphics();
        g.ResetRender();
        if (clip is var (x, y, w, h)) g.ClipRect(x, y, w, h, true);
        balloon.Draw(g, AX, AY);
        return d.ReadPixels(0, 0, W, H);
    });

    private static bool Lit(PixelBuffer p, int x, int y) => (p.Pixels[x + y * W] & 0x00FFFFFF) != 0;

    // A scaled balloon pushes its own matrix and is never skipped; its pixels must stay as they were too.
    public static TheoryData<string, float, bool, int> Balloons => new()
    {
        { "ジャブ！", 1f, true, 9 },
        { "<co=ff0000>ロードワーク</co>がんばる", 1f, true, 9 },
        { "よし", 1f, false, 12 },
        { "<co=ff0000>ロードワーク</co>がんばる", 2f, true, 9 },
        { "よし", 1.5f, false, 12 },
    };

    [DisplayTheory]
    [MemberData(nameof(Balloons))]
    public void AClipHoldingOnlyTheBalloonsOutermostPixelsShowsThemAsTheUnclippedBalloonDoes(string text, float scale, bool tail, int fontSize)
    {
        var whole = Paint(Make(text, scale, tail, fontSize), null);
        int left = W, right = -1, top = H, bottom = -1;
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++)
                if (Lit(whole, x, y))
                {
                    (left, right) = (Math.Min(left, x), Math.Max(right, x));
                    (top, bottom) = (Math.Min(top, y), Math.Max(bottom, y));
                }
        Assert.True(right > left && bottom > top, "the balloon shows");
        Assert.True(left > 0 && right < W - 1 && top > 0 && bottom < H - 1, "the balloon lies inside the window");
        // One-pixel strips along each outermost column and row: the balloon there must not be skipped.
        foreach (var strip in new[] { (left, 0, 1, H), (right, 0, 1, H), (0, top, W, 1), (0, bottom, W, 1) })
        {
            var cut = Paint(Make(text, scale, tail, fontSize), strip);
            for (int y = strip.Item2; y < strip.Item2 + strip.Item4; y++)
                for (int x = strip.Item1; x < strip.Item1 + strip.Item3; x++)
                    Assert.True(whole.Pixels[x + y * W] == cut.Pixels[x + y * W], $"pixel ({x}, {y}) in the strip {strip}");
        }
    }

    [Theory]
    [InlineData(0, 0, 40, 240, false)]      // wholly left of the balloon
    [InlineData(280, 0, 40, 240, false)]    // wholly right of it
    [InlineData(0, 0, 320, 60, false)]      // wholly above it
    [InlineData(0, 180, 320, 60, false)]    // wholly below the anchor
    [InlineData(150, 0, 20, 240, true)]     // through its middle
    [InlineData(0, 125, 320, 5, true)]      // along its bottom edge and tail
    public void ABalloonWhollyOutsideTheClipIssuesNoDrawButStillCountsItsFrameAndBody(int x, int y, int w, int h, bool drawn)
    {
        var device = new RecordingGraphicsDevice(W, H);
        RenderHost.Device = device;
        var g = new Graphics();
        g.ResetRender();
        g.ClipRect(x, y, w, h, true);
        var balloon = Make("ジャブ！", 1f, true, 9);
        device.ClearRecords();
        balloon.Draw(g, AX, AY);
        Assert.Equal(drawn, device.Draws.Count > 0);
        Assert.Equal(1, balloon.Frame);
        Assert.True(balloon.LastBody.right > balloon.LastBody.left, "the body is reported either way");
    }

    [Theory]
    // A walker by the view's left edge and one by its right.
    [InlineData(6)]
    [InlineData(W - 4)]
    public void ByTheViewsEdgeTheBoxMovesInsideItsColumns(int x)
    {
        RenderHost.Device = new RecordingGraphicsDevice(W, H);
        var g = new Graphics();
        g.ResetRender();
        var loose = Make("まだまだやれるよ!", 1f, true, 9);
        loose.Draw(g, x, AY);
        Assert.True(loose.LastBody.left < 0 || loose.LastBody.right > W, "the case does not reach past an edge");
        var kept = Make("まだまだやれるよ!", 1f, true, 9);
        kept.KeepAcross(0, W);
        kept.Draw(g, x, AY);
        Assert.True(kept.LastBody.left >= 0 && kept.LastBody.right <= W, "the box spans " + kept.LastBody.left + " to " + kept.LastBody.right);
        Assert.Equal(loose.LastBody.Width(), kept.LastBody.Width());
    }

    [Theory]
    // Walkers well off the view to the left and to the right: a bath's guest a street away spoke at the
    // view's edge, over the figures standing there.
    [InlineData(-100)]
    [InlineData(W + 100)]
    public void ASpeakerOutsideTheColumnsKeepsHisBalloonOverHimOutsideThem(int x)
    {
        RenderHost.Device = new RecordingGraphicsDevice(W, H);
        var g = new Graphics();
        g.ResetRender();
        var kept = Make("ごくらく、ごくらく", 1f, true, 9);
        kept.KeepAcross(0, W);
        kept.Draw(g, x, AY);
        Assert.True(kept.LastBody.left <= x && kept.LastBody.right >= x, "the box spans " + kept.LastBody.left + " to " + kept.LastBody.right + " away from its tail at " + x);
        Assert.True(kept.LastBody.right <= 0 || kept.LastBody.left >= W, "the box came into the columns: " + kept.LastBody.left + " to " + kept.LastBody.right);
    }

    [Fact]
    public void ABalloonWithASpaceCallbackIsDrawnWhereverTheClipIs()
    {
        var device = new RecordingGraphicsDevice(W, H);
        RenderHost.Device = device;
        var g = new Graphics();
        g.ResetRender();
        g.ClipRect(0, 0, 20, 20, true);
        int calls = 0;
        var balloon = Make("ジャブ！", 1f, true, 9);
        balloon.SetSpace(4, 4, 0, 0, (Balloon.BalloonRender)((_, _, _, _) => calls++));
        balloon.Draw(g, AX, AY);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void ABalloonSkippedPaintAfterPaintKeepsItsPictureFromExpiring()
    {
        var device = new RecordingGraphicsDevice(W, H);
        RenderHost.Device = device;
        // The library's pack as the shell loads it: its images expire after some paints unused.
        var pack = new velmo.quarn.ui.ResourceManager();
        pack.Load(Pugilora.Tests.library.assets.LibraryPackTests.LibraryArchive(), 0);
        foreach (var image in pack.img) image?.SetExpiration(true, 40);
        R.Library.Zavurere.resource = pack;
        var balloon = Make("ジャブ！", 1f, true, 9);
        var seb = Assert.IsType<velmo.quarn.ui.Seb>(balloon.Seb);
        void paint(bool shown)
        {
            velmo.common.cfg.Config.checkCount_++;
            var g = new Graphics();
            g.ResetRender();
            if (!shown) g.ClipRect(280, 0, 40, H, true);
            balloon.Draw(g, AX, AY);
            velmo.quarn.ui.Image.UnuseExpirationImages();
        }
        // What painting the balloon in view keeps loaded, the rest of the pack having expired meanwhile.
        for (int i = 0; i < 100; i++) paint(true);
        var loaded = System.Linq.Enumerable.ToArray(System.Linq.Enumerable.Where(seb.img!, i => i?.GetImage() != null));
        Assert.NotEmpty(loaded);
        Assert.True(loaded.Length < pack.img.Length, "some of the pack expired");
        Assert.All(loaded, i => Assert.True(i!.IsExpiration(), "the picture is under expiry"));
        for (int i = 0; i < 100; i++) paint(false);
        Assert.All(loaded, i => Assert.NotNull(i!.GetImage()));
    }
}
