using System;
using System.Linq;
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

        protected override bool KeepsStillLayer => Keep && base.KeepsStillLayer;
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

    private static int _differing(PixelBuffer a, PixelBuffer b) => a.Pixels.Zip(b.Pixels).Count(p => p.First != p.Second);

    public enum Moment { Settled, Pressed, Resized }

    [Theory]
    [InlineData(Moment.Settled)]
    [InlineData(Moment.Pressed)]
    [InlineData(Moment.Resized)]
    public void TheKeptPictureShowsWhatTheTitlePaintedWholeShows(Moment moment)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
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
        }
        (PixelBuffer kept, PixelBuffer whole) = _both(screen, run.Host.Repaint, () => FramePainter.Paint(device));
        Shots.Keep(kept, "title_still_" + moment.ToString().ToLowerInvariant());
        Assert.Equal(0, _differing(kept, whole));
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
