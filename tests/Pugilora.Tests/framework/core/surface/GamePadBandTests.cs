using System;
using System.Linq;
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.framework.ui;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.framework.core.surface;

/// <summary>
/// The pad's band kept in a picture on the recording device: the frames that copy it show what the band
/// painted whole shows, and it is painted again exactly when something it shows changed.
/// </summary>
[Collection(SharedStateCollection.NAME)]
public class GamePadBandTests
{
    public enum Change { None, KeyHeld, Label, SameLabelAnew, Resized, TextureLetGo, SiteBlinks }

    [Theory]
    [InlineData(false, Change.None)]
    [InlineData(true, Change.None)]
    [InlineData(false, Change.KeyHeld)]
    [InlineData(true, Change.KeyHeld)]
    [InlineData(false, Change.Label)]
    [InlineData(false, Change.SameLabelAnew)]
    [InlineData(false, Change.Resized)]
    [InlineData(false, Change.TextureLetGo)]
    [InlineData(false, Change.SiteBlinks)]
    public void TheKeptBandShowsThePadPaintedWholeAndIsPaintedAgainWhenItChanges(bool fullPad, Change change)
    {
        using var r = new GamePadKeysTests.PadRun(480, 800, false, fullPad);
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        VfGamePad pad = r.Pad;
        Assert.Equal(fullPad ? VfGamePad.Styles.Full : VfGamePad.Styles.Plain, pad.Style);
        r.Run.Host.Run(3);
        // Painted in the frame it is checked in: the recording device paints a kept picture again from its
        // records, over the glyph atlas as it stands when read, which the first frames grew (a window's
        // picture keeps its pixels).
        pad.DropKeptBand();
        (PixelBuffer before, PixelBuffer settled) = _both(r, device);
        Assert.Equal(0, _differing(before, settled));
        int paints = pad.KeptBandPaints;
        Assert.True(paints >= 1);
        bool shows = true;
        switch (change)
        {
            case Change.None:
                // Steady frames copy the picture, paint nothing into it and allocate nothing.
                for (int i = 0; i < 30; i++)
                {
                    r.Run.Host.Run(1);
                    Assert.DoesNotContain(device.Draws, d => d.Target == "pad band");
                }
                Assert.Equal(0, SteadyState.BytesPerWindow(() => r.Run.Host.Run(1), 10));
                Assert.Equal(paints, pad.KeptBandPaints);
                return;
            case Change.KeyHeld:
                (float x, float y) = r.At(VfGamePad.ID_SOFT2);
                r.Run.Host.Input.PointerDown(x, y);
                r.Run.Host.Run(2);
                break;
            case Change.Label:
                r.Form.labels_[1] = "閉じる";
                r.Run.Host.Run(2);
                break;
            case Change.SameLabelAnew:
                // The same words in a string made anew show nothing new.
                r.Form.labels_[1] = new string("戻る".AsSpan());
                r.Run.Host.Run(2);
                shows = false;
                break;
            case Change.Resized:
                r.Run.Host.Screen.SetResolution(480, 680);
                r.Run.Host.Run(3);
                break;
            case Change.SiteBlinks:
            {
                // The site key's mark blinks: each of its two looks is painted once, then copied.
                r.Form.labels_[0] = VfGamePad.WEB_NAMES[0];
                int flips = 0;
                long last = -1;
                for (int i = 0; i < 400 && flips < 4; i++)
                {
                    r.Run.Host.Run(1);
                    long mark = (java.lang.JSystem.CurrentTimeMillis() + GamePadKeysTests.ClockPad.offset_) / 400 % 2;
                    flips += last >= 0 && mark != last ? 1 : 0;
                    last = mark;
                }
                Assert.Equal(4, flips);
                Assert.Equal(paints + 2, pad.KeptBandPaints);
                break;
            }
            case Change.TextureLetGo:
                pad.KeptBandTexture!.Dispose();
                r.Run.Host.Run(1);
                Assert.True(pad.KeptBandPaints > paints, "the band was not painted again after its picture was let go");
                Assert.Equal(0, _differing(before, _both(r, device).kept));
                return;
        }
        Assert.Equal(shows, pad.KeptBandPaints > paints);
        (PixelBuffer kept, PixelBuffer whole) = _both(r, device);
        Assert.Equal(0, _differing(kept, whole));
        Assert.Equal(shows, _differing(before, kept) > 0);
    }

    // The present frame painted again with the band kept, then whole.
    internal static (PixelBuffer kept, PixelBuffer whole) _both(GamePadKeysTests.PadRun r, RecordingGraphicsDevice device)
    {
        VfGamePad pad = r.Pad;
        pad.KeepsBand = true;
        r.Run.Host.Repaint();
        Assert.True(pad.DrewKeptBand, "the pad did not copy its kept band");
        PixelBuffer kept = FramePainter.Paint(device);
        pad.KeepsBand = false;
        r.Run.Host.Repaint();
        Assert.False(pad.DrewKeptBand);
        PixelBuffer whole = FramePainter.Paint(device);
        pad.KeepsBand = true;
        return (kept, whole);
    }

    internal static int _differing(PixelBuffer a, PixelBuffer b) => a.Pixels.Zip(b.Pixels).Count(p => p.First != p.Second);
}
