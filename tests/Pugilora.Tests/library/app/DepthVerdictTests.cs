using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.app;

/// <summary>
/// When the depth probe gives its verdict: not before the first frame is presented, but before anything
/// that scales depth by it, whichever comes first.
/// </summary>
public sealed class DepthVerdictTests
{
    private const int BACK = -750000;

    [Fact]
    public void TheFirstFrameGoesOutBeforeTheProbeAndTheNextUpdateGivesTheVerdict()
    {
        using var run = new RootRun(() => new FormBase(1));
        run.Host.Run(1);
        // The settings are made at the first frame; the probe reads them later.
        Config.LOWDEPTH_TEST = false;
        Assert.True(Canvas.IsDepthProbePending);
        Assert.Equal(0, Graphics.DepthBits);
        run.Host.Run(1);
        Assert.False(Canvas.IsDepthProbePending);
        Assert.Equal((24, 24), (Graphics.DepthBits, Offscreen.DepthBits));
        // Given once: a later frame does not probe again.
        Assert.False(Canvas.DecideDepth());
    }

    [Theory]
    [InlineData(false, BACK)]
    [InlineData(true, (int)(BACK / 1024f))]
    public void AnOffscreenMadeInTheFirstFrameHasTheVerdictBeforeItsMeshes(bool lowDepthTest, int back)
    {
        using var run = new RootRun(() => new FormBase(1));
        run.Host.Run(1);
        Config.LOWDEPTH_TEST = lowDepthTest;
        Offscreen.SetLowDepthScaling(1024);
        var offscreen = new MeshManager(new Graphics(), new Offscreen(), dynamic: true);
        Assert.False(Canvas.IsDepthProbePending);
        Assert.Equal(back, offscreen.GetDepthBack());
    }

    [Theory]
    [InlineData(false, BACK)]
    [InlineData(true, (int)(BACK / 1024f))]
    public void AScreenManagerMadeBeforeTheVerdictFollowsIt(bool lowDepthTest, int back)
    {
        using var run = new RootRun(() => new FormBase(1));
        run.Host.Run(1);
        Config.LOWDEPTH_TEST = lowDepthTest;
        Offscreen.SetLowDepthScaling(1024);
        var screen = new MeshManager(new Graphics());
        Assert.True(Canvas.IsDepthProbePending);
        run.Host.Run(1);
        Assert.Equal(back, screen.GetDepthBack());
        // Placed as a manager made after the verdict places it.
        var later = new MeshManager(new Graphics());
        screen.SetDepth(1000);
        later.SetDepth(1000);
        Assert.Equal(later.CurrentDepth, screen.CurrentDepth);
    }
}
