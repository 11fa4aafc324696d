using System;
using System.Linq;
using System.Numerics;
using velmo.framework.ui;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using ui.boot;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.game.screens.boot;

/// <summary>
/// The settled title keeps its still elements in a picture painted once: the frames that copy it show
/// exactly what the title painted element by element shows, on the recording device and in a real window,
/// and a steady frame paints nothing into it.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class TitleStillLayerTests
{
    /// <summary>The game's title screen, whose kept picture a test can turn off to paint it whole.</summary>
    private sealed class Switchable : SubFormTitleSub
    {
        public bool Keep = true;
        // Whether the view may leave its frame-rate mark to this screen; and a screen that, having said its
        // paint begins with the copy, then paints whole.
        public bool Promise = true, BreaksPromise;

        protected override bool KeepsStillLayer => Keep && base.KeepsStillLayer;

        public override bool BeginsWithStillCopy(Graphics g)
        {
            bool begins = Promise && base.BeginsWithStillCopy(g);
            if (begins && BreaksPromise)
            {
                Keep = false;
            }
            return begins;
        }
    }

    private static Switchable _swap(TitleForm title)
    {
        var screen = new Switchable { Holder = title };
        screen.Init();
        title.subFormTitle_ = screen;
        return screen;
    }

    private readonly RenderWindowFixture fixture_;

    public TitleStillLayerTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    // The present frame painted again with the picture kept, then element by element.
    private static (PixelBuffer kept, PixelBuffer whole) _both(Switchable screen, Action repaint, Func<PixelBuffer> read)
    {
        screen.Keep = true;
        repaint();
        Assert.True(screen.DrewStillLayer, "the settled title did not copy its kept picture");
        PixelBuffer kept = read();
        screen.Keep = false;
        repaint();
        Assert.False(screen.DrewStillLayer);
        PixelBuffer whole = read();
        screen.Keep = true;
        return (kept, whole);
    }

    // The title on the recording device, in a window of the device's size.
    private static (TitleRun run, RecordingGraphicsDevice device) _title(GameInstall install)
    {
        var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        return (run, device);
    }

    // Two texts that read differently and share an identity hash (some thousands are made before two meet).
    private static (string, string) _sameIdentityHash()
    {
        var seen = new System.Collections.Generic.Dictionary<int, string>();
        for (int i = 0; ; i++)
        {
            string text = (i % 2 == 0 ? "スタート" : "ストップ") + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            int hash = System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(text);
            if (seen.TryGetValue(hash, out string? other) && other[..4] != text[..4])
            {
                return (other, text);
            }
            seen[hash] = text;
        }
    }

    private static int _differing(PixelBuffer a, PixelBuffer b) => a.Pixels.Zip(b.Pixels).Count(p => p.First != p.Second);

    public enum Moment { Settled, Pressed, Resized, Recoloured, Retexted }

    [Theory]
    [InlineData(Moment.Settled)]
    [InlineData(Moment.Pressed)]
    [InlineData(Moment.Resized)]
    [InlineData(Moment.Recoloured)]
    [InlineData(Moment.Retexted)]
    public void TheKeptPictureShowsWhatTheTitlePaintedWholeShows(Moment moment)
    {
        using var install = new GameInstall();
        (TitleRun run, RecordingGraphicsDevice device) = _title(install);
        using var _ = run;
        Switchable screen = _swap(run.Title);
        run.Step(200);
        int paints = screen.StillLayerPaints;
        Assert.True(paints >= 1);
        switch (moment)
        {
            case Moment.Settled:
                // Steady frames copy the picture, paint nothing into it and allocate nothing.
                for (int i = 0; i < 30; i++)
                {
                    run.Step();
                    Assert.DoesNotContain(device.Draws, d => d.Target == "still layer");
                }
                title.TitleScreensSteadyTests.AssertSteady(run, screen);
                Assert.True(screen.DrewStillLayer);
                Assert.Equal(paints, screen.StillLayerPaints);
                break;
            case Moment.Pressed:
                // The start button's press plays its effect over the copy before the slot screen opens.
                LayoutNode button = screen.NodeOf("start_button");
                run.Tap(button.drawX + button.drawWidth / 2, button.drawY + button.drawHeight / 2);
                run.Step(3);
                Assert.Same(run.Title, run.Top);
                break;
            case Moment.Resized:
                run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight - 120);
                run.Step(3);
                Assert.True(screen.StillLayerPaints > paints, "the picture was not painted again for the new view");
                break;
            case Moment.Recoloured:
                // A still element given another colour by its screen's rules (as a card's frame is when the
                // camera follows its boxer) shows it the frame it is given.
                LayoutNode label = screen.NodeOf(8)!;
                (label.red, label.green, label.blue) = (200, 30, 30);
                run.Step();
                Assert.True(screen.StillLayerPaints > paints, "the picture was not painted again for the new colour");
                break;
            case Moment.Retexted:
                // The start button's word given another text whose identity hash is the same as the first's:
                // the two read apart.
                (string first, string second) = _sameIdentityHash();
                LayoutNode word = screen.NodeOf(8)!;
                word.text = first;
                run.Step();
                int before = screen.StillLayerPaints;
                word.text = second;
                run.Step();
                Assert.True(screen.StillLayerPaints > before, "the picture was not painted again for the new text");
                break;
        }
        (PixelBuffer kept, PixelBuffer whole) = _both(screen, run.Host.Repaint, () => FramePainter.Paint(device));
        Shots.Keep(kept, "title_still_" + moment.ToString().ToLowerInvariant());
        Assert.Equal(0, _differing(kept, whole));
    }

    // The picture and its target are made while the intro plays: the frame the title settles in paints
    // the picture into them, and makes no window-sized pixels of its own (it made two copies of the
    // window when the intro ended in the middle of a busy machine's timed frames).
    [Fact]
    public void TheFrameTheTitleSettlesInPaintsThePictureWithoutMakingOne()
    {
        using var install = new GameInstall();
        (TitleRun run, RecordingGraphicsDevice device) = _title(install);
        using var _ = run;
        Switchable screen = _swap(run.Title);
        run.Step(2);
        Assert.Equal(0, screen.StillLayerPaints);
        long bytes = 0;
        for (int f = 0; f < 400 && screen.StillLayerPaints == 0; f++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            run.Step();
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(1, screen.StillLayerPaints);
        Assert.True(screen.DrewStillLayer);
        Assert.True(bytes < device.ScreenWidth * device.ScreenHeight, $"the settling frame allocated {bytes} bytes");
    }

    // The frame-rate mark's two draws, first in the frame: its half-black box of 14 pixels and its text.
    private static RecordedDraw[] _markDraws(RecordingGraphicsDevice device)
    {
        RecordedDraw[] first = device.Draws.Where(d => !d.IsClear && d.Target == null).Take(2).ToArray();
        if (first.Length < 2 || first[0].Material != "Velmo/GUI/ClippedShape" || first[1].Material != "text")
        {
            return Array.Empty<RecordedDraw>();
        }
        Vector3[] box = _vertices(device, first[0]);
        bool mark = box.Max(v => v.X) - box.Min(v => v.X) == 14 && box.Max(v => v.Y) - box.Min(v => v.Y) == 14;
        return mark ? first : Array.Empty<RecordedDraw>();
    }

    private static Vector3[] _vertices(RecordingGraphicsDevice device, RecordedDraw d) =>
        Enumerable.Range(d.FirstVertex, d.VertexCount).Select(i => device.Positions[i]).ToArray();

    public enum Mark { LeftToTheCopy, PaintedByTheView, PaidByTheScreen }

    [Theory]
    [InlineData(Mark.LeftToTheCopy)]
    [InlineData(Mark.PaintedByTheView)]
    [InlineData(Mark.PaidByTheScreen)]
    public void TheFrameRateMarkUnderTheCopyIsLeftOutWithNoPixelChanged(Mark mark)
    {
        using var install = new GameInstall();
        (TitleRun run, RecordingGraphicsDevice device) = _title(install);
        using var _ = run;
        Switchable screen = _swap(run.Title);
        run.Step(200);
        var view = (surface.GameView)VfGameView.GetInstance()!;

        // As the view paints it under a title that makes no promise.
        screen.Promise = false;
        run.Host.Repaint();
        RecordedDraw[] plain = _markDraws(device);
        Vector3[][] plainAt = plain.Select(d => _vertices(device, d)).ToArray();
        Assert.Equal(2, plain.Length);
        PixelBuffer whole = FramePainter.Paint(device);
        int drawsWhole = device.Draws.Count;

        screen.Promise = mark != Mark.PaintedByTheView;
        screen.BreaksPromise = mark == Mark.PaidByTheScreen;
        int left = view.MarksLeftCovered;
        run.Host.Repaint();
        RecordedDraw[] marks = _markDraws(device);
        PixelBuffer frame = FramePainter.Paint(device);
        Assert.Equal(0, _differing(frame, whole));
        switch (mark)
        {
            case Mark.LeftToTheCopy:
                Assert.True(screen.DrewStillLayer);
                Assert.Empty(marks);
                Assert.Equal(drawsWhole - 2, device.Draws.Count);
                Assert.Equal(left + 1, view.MarksLeftCovered);
                break;
            default:
                // The screen that broke its word paints the mark itself, where and as the view paints it.
                Assert.Equal(left, view.MarksLeftCovered);
                Assert.Equal(plain.Select(d => (d.Material, d.Texture, d.Scissor, d.ScissorX, d.ScissorY, d.ScissorWidth, d.ScissorHeight)),
                    marks.Select(d => (d.Material, d.Texture, d.Scissor, d.ScissorX, d.ScissorY, d.ScissorWidth, d.ScissorHeight)));
                Assert.Equal(plainAt, marks.Select(d => _vertices(device, d)).ToArray());
                break;
        }
    }

    [Fact]
    public void TheMarkIsPaintedWhileTheIntroPlays()
    {
        using var install = new GameInstall();
        (TitleRun run, RecordingGraphicsDevice device) = _title(install);
        using var _ = run;
        var view = (surface.GameView)VfGameView.GetInstance()!;
        int left = view.MarksLeftCovered;
        for (int i = 0; i < 20; i++)
        {
            run.Step();
            Assert.Equal(2, _markDraws(device).Length);
        }
        Assert.Equal(left, view.MarksLeftCovered);
    }

    [DisplayFact]
    public void InARealWindowTheKeptPictureGivesTheSamePixels()
    {
        int differing = WindowPlay.Run(fixture_, 480, 920, window =>
        {
            ScriptedPlayer player = window.Player;
            player.WaitFor("SubFormTitleSub");
            Switchable screen = _swap((TitleForm)FormManagerBase.GetInstance()!.GetTopForm()!);
            player.Step(200);
            (PixelBuffer kept, PixelBuffer whole) = _both(screen, player.Host.Repaint, window.Window);
            Shots.Keep(kept, "title_still_window");
            return _differing(kept, whole);
        });
        Assert.Equal(0, differing);
    }
}
