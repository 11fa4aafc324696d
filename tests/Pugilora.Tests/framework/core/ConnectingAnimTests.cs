/*
 * Draws the connecting animation twice under a test clock, once with a library pack assigned to
 * Zavurere.resource and once with null there. The frame counter and the draws recorded by the
 * device then tell which of the two looks was used.
 */
using System.Linq;
using Pugilora.Engine;
using Pugilora.Tests.library.assets;
using Pugilora.Tests.support;
using R.Library;
using velmo.framework.ui;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.core;

public class ConnectingAnimTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AJobShowsTheLibraryPacksSpinnerAndSquaresOnlyWithoutThePack(bool packLoaded)
    {
        using var scope = new ProgramScope();
        var device = new RecordingGraphicsDevice(320, 240);
        RenderHost.Device = device;
        var clock = new TestClock(5_000_000);
        if (packLoaded)
        {
            var pack = new ResourceManager();
            pack.Load(LibraryPackTests.LibraryArchive(), 0);
            Zavurere.resource = pack;
        }
        else
        {
            Zavurere.resource = null;
        }
        var g = new Graphics();
        g.ResetRender();
        ConnectingAnim.Draw(g, 120, 120);
        // Read after the first draw, so the assertion measures only the step the second draw makes
        // after the clock has moved: one frame with the pack, none without it.
        int frame = Zavurere.ConnectingFrame;
        clock.Advance(100);
        // Drops what the device has recorded so far, before the second draw is flushed to it.
        device.ClearRecords();
        ConnectingAnim.Draw(g, 120, 120);
        g.FlushGLRender(false);

        Assert.Equal(packLoaded ? frame + 1 : frame, Zavurere.ConnectingFrame);
        Assert.NotEmpty(device.Draws);
        // The pack's spinner is a picture; the stand-in is plain squares.
        Assert.Equal(packLoaded, device.Draws.Any(d => d.Texture != null && !d.Texture.Contains("white", System.StringComparison.OrdinalIgnoreCase)));
    }
}
