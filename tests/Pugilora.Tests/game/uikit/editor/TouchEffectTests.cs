/*
 * Checks the press rings of the touch effect controller from two sides. The drawing tests put
 * rings straight into the controller's list, call Draw, and read the resulting quads back from a
 * recording device, clearing its records between reads so that each read covers only new draws.
 * The press tests run a form inside the framework, feed pointer input at window positions, and
 * look at the game pixel each new ring stores.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.framework.core;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>
/// The rings on the recording device: each repaint comes back as the box the ring's picture was
/// stretched to (in game pixels) and its opacity.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class TouchEffectDrawTests : IDisposable
{
    private const int HEIGHT = 240;
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly RecordingGraphicsDevice device_ = new RecordingGraphicsDevice(320, HEIGHT);
    private readonly Graphics g_;

    /// <summary>
    /// Reaches the inherited ring list directly, so a drawing test can place a ring without
    /// simulating a press.
    /// </summary>
    private sealed class Rings : TouchEffectControler
    {
        public void Add(int x, int y) => listTouchEffects_.Add(new TouchEffect(x, y));
    }

    public TouchEffectDrawTests()
    {
        RenderHost.Device = device_;
        g_ = new Graphics();
        g_.ResetRender();
        // The first draw writes the screen's clip into the stencil; only what follows is the test's.
        g_.FillRect(0, 0, 1, 1);
        device_.ClearRecords();
    }

    public void Dispose() => scope_.Dispose();

    /// <summary>
    /// The sides differ, 20 by 10, so swapped width and height would show in the expected boxes.
    /// </summary>
    private static Image _ring() => new Image(Enumerable.Repeat(-1, 20 * 10).ToArray(), 20, 10, Image.Format.Default, Image.Filter.Default);

    private static void _loadPack(Image? ring)
    {
        var images = new Image?[14];
        images[(int)Res.RESFORMEDITOR_IMG.TOUCH_EFFECT] = ring;
        Resource.form_editor = new ResourceManager { img = images };
    }

    // Each textured quad drawn since the last call: its box, rounded, and its opacity out of 255.
    private List<(int x, int y, int w, int h, int alpha)> _quads()
    {
        var quads = new List<(int, int, int, int, int)>();
        // Untextured draws, such as plain rectangle fills, are skipped.
        foreach (RecordedDraw d in device_.Draws.Where(d => d.Texture != null))
        {
            var p = Enumerable.Range(d.FirstVertex, d.VertexCount).Select(i => device_.Positions[i]).ToArray();
            int left = (int)Math.Round(p.Min(v => v.X)), right = (int)Math.Round(p.Max(v => v.X));
            // Recorded Y runs upwards while game Y runs down, so the largest Y is the top edge: a
            // recorded span of 185 to 195 becomes top 45 and bottom 55.
            int top = HEIGHT - (int)Math.Round(p.Max(v => v.Y)), bottom = HEIGHT - (int)Math.Round(p.Min(v => v.Y));
            quads.Add((left, top, right - left, bottom - top, (int)Math.Round(device_.Colors[d.FirstVertex].W * 255)));
        }
        device_.ClearRecords();
        return quads;
    }

    [Fact]
    public void ARingGrowsAndFadesOverFourteenRepaintsAndIsGoneAtTheFifteenth()
    {
        _loadPack(_ring());
        var rings = new Rings();
        rings.Add(100, 50);
        var seen = new List<(int x, int y, int w, int h, int alpha)>();
        for (int repaint = 1; repaint <= 14; repaint++)
        {
            rings.Draw(g_);
            seen.AddRange(_quads());
        }
        Assert.Equal(14, seen.Count);
        // Frame 1: barely grown, nearly opaque; frame 5: 1.13 times the picture at 188 of 255.
        Assert.Equal((100 - 10, 50 - 5, 20, 10, 251), seen[0]);
        // Sizes and half sizes are cut to whole pixels: 20 * 1.13 = 22.6 gives 22, 10 * 1.13 =
        // 11.3 gives 11, and half of 11 gives the offset 5.
        Assert.Equal((100 - 11, 50 - 5, 22, 11, 188), seen[4]);
        // Frame 14 is the eased end already: half as large again and wholly transparent.
        Assert.Equal((100 - 15, 50 - 7, 30, 15, 0), seen[13]);
        // Equal to its own descending sort means the opacity never rises from one repaint to the
        // next; equal neighbours would pass.
        Assert.Equal(seen.Select(q => q.alpha).OrderByDescending(a => a), seen.Select(q => q.alpha));
        // Fully transparent after 14 draws, the ring is still listed; the next draw removes it
        // without drawing it.
        Assert.Single(rings.Effects);

        rings.Draw(g_);
        Assert.Empty(_quads());
        Assert.Empty(rings.Effects);
    }

    [Fact]
    public void RingsDrawAtAbsolutePlacesAndLeaveTheScreensOriginAndBlend()
    {
        _loadPack(_ring());
        var rings = new Rings();
        rings.Add(100, 50);
        rings.Add(30, 40);
        g_.SetOrigin(17, 23);
        rings.Draw(g_);
        var quads = _quads();
        // An added origin would have moved the first ring to (107, 68). The order is that in which
        // the rings were added.
        Assert.Equal(new[] { (90, 45), (20, 35) }, quads.Select(q => (q.x, q.y)));
        Assert.Equal((17, 23), (g_.GetOriginX(), g_.GetOriginY()));
        g_.FillRect(0, 0, 1, 1);
        // Reading the quads emptied the records, so draw 0 is the fill just made; full opacity
        // shows that the rings' fading did not carry over.
        Assert.Equal(1f, device_.Colors[device_.Draws[0].FirstVertex].W);

        // Young rings drawn again allocate nothing.
        var more = new Rings();
        for (int i = 0; i < 3; i++) more.Add(10 * i, 10);
        long bytes = SteadyState.BytesPerWindow(() =>
        {
            // Clearing inside the measured action keeps the recorded draws from piling up across
            // repeats.
            device_.ClearRecords();
            more.Draw(g_);
        }, repeats: 2, windows: 6);
        Assert.Equal(0, bytes);
        // All three remaining shows that no ring reached its removal during the measurement.
        Assert.Equal(3, more.Effects.Count);
    }

    [Fact]
    public void WithoutTheRingPictureRingsAgeUnseen()
    {
        var rings = new Rings();
        rings.Add(10, 10);
        rings.Draw(g_);
        _loadPack(null);
        // With the draw before the pack was loaded this makes 14, so the ring is still listed and
        // the following draw drops it.
        for (int i = 0; i < 13; i++) rings.Draw(g_);
        Assert.Empty(_quads());
        Assert.Single(rings.Effects);
        rings.Draw(g_);
        Assert.Empty(rings.Effects);
    }
}

/// <summary>Presses of the real program's pointer become rings at the pressed game pixel.</summary>
public sealed class TouchEffectPressTests
{
    /// <summary>
    /// Only updates the controller and never calls its Draw, the call that ages rings in the
    /// drawing tests.
    /// </summary>
    private sealed class RingForm : VfFormBase
    {
        public readonly TouchEffectControler rings_ = new TouchEffectControler();

        public RingForm()
            : base(FormStyles.Title)
        {
        }

        public override bool Update()
        {
            rings_.Update();
            return true;
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 1024)]
    [InlineData(250, 500)]
    public void APressAtTheViewsTopLeftRingsAtTheOriginWhateverTheScale(int width, int height)
    {
        var form = new RingForm();
        using var run = new FrameworkRun(() => form);
        run.Host.Screen.SetResolution(width, height);
        run.Host.Run(3);
        VfGameView view = VfGameView.GetInstance()!;
        // The ratio is a percentage; dividing by 100 gives window pixels per game pixel.
        float s = view.GetScaleRatio() / 100f;

        run.Host.Input.PointerDown(view.GetX(), view.GetY());
        run.Host.Run(3);
        run.Host.Input.PointerUp(view.GetX(), view.GetY());
        run.Host.Run(1);
        // A held button is one press.
        TouchEffect ring = Assert.Single(form.rings_.Effects);
        Assert.Equal((0, 0), (ring.TouchX, ring.TouchY));

        // The extra half pixel keeps the position clear of the lower edge of game pixel (30, 20):
        // at a scale of 1.5, 45.5 / 1.5 is about 30.3, which still falls in 30.
        run.Host.Input.Click(view.GetX() + 30 * s + 0.5f, view.GetY() + 20 * s + 0.5f);
        run.Host.Run(3);
        Assert.Equal(2, form.rings_.Effects.Count);
        Assert.Equal((30, 20), (form.rings_.Effects[1].TouchX, form.rings_.Effects[1].TouchY));
    }
}
