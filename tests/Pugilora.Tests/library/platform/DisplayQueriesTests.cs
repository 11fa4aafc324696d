using System;
using Pugilora.Engine;
using Pugilora.Tests.library.app;
using Pugilora.Tests.support;
using velmo.quarn;
using velmo.quarn.native;
using velmo.quarn.panel;
using velmo.quarn.ui;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.platform;

/// <summary>
/// The bridge's answers about the screen on the desktop: the display's metrics as the window and the
/// monitor tell them, and the sizes and scale the game keeps while a text-input panel shows.
/// </summary>
public class DisplayQueriesTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();

    private sealed class Entry : FepPanel
    {
        public override void ComponentAction(Component? component, int type, int param)
        {
        }
    }

    public DisplayQueriesTests()
    {
        Canvas.DropInstance();
        SurfaceManagerBase.SetInstance(null);
    }

    public void Dispose() => scope_.Dispose();

    [Fact]
    public void TheMetricsAreTheWindowsContentScaleAndTheMonitorsDotsPerInch()
    {
        using var run = new RootRun(() => new KeyProbeForm());
        run.Host.Run(2);
        HeadlessScreen screen = run.Host.Screen;
        screen.SetResolution(720, 1280);
        (screen.Dpi, screen.VerticalDpi, screen.ContentScale) = (108.8f, 109.2f, 1.5f);

        DisplayMetrics.Update();

        Assert.Equal((1.5f, 240, 1.5f), (DisplayMetrics.Density, DisplayMetrics.DensityDPI, DisplayMetrics.ScaledDensity));
        Assert.Equal((108.8f, 109.2f), (DisplayMetrics.XDPI, DisplayMetrics.YDPI));
        Assert.Equal((720, 1280), (DisplayMetrics.WidthPixels, DisplayMetrics.HeightPixels));
    }

    [Fact]
    public void WhileATextInputPanelShowsTheSizesAndTheScaleFromBeforeItOpenedHold()
    {
        using var run = new RootRun(() => new KeyProbeForm());
        HeadlessScreen screen = run.Host.Screen;
        screen.SetResolution(480, 800);
        run.Host.Run(30);
        float scale = VelmoPlugin.GetScaleRatio(240, 240);
        Assert.Equal((480, 800, 480, 800, 200f), (VelmoPlugin.GetWidth(), VelmoPlugin.GetHeight(), VelmoPlugin.GetAppWidth(), VelmoPlugin.GetAppHeight(), scale));
        Assert.Equal(800, DisplayMetrics.HeightPixels);

        var entry = new Entry();
        entry.Start();
        Assert.Same(entry, FepPanel.Current);
        // The panel takes the lower part of the screen, as a phone's keyboard does; the game stays laid out
        // for the whole one, past the metrics' refresh too.
        screen.SetResolution(480, 300);
        run.Host.Run(30);
        Assert.Equal((480, 800, 480, 800), (VelmoPlugin.GetWidth(), VelmoPlugin.GetHeight(), VelmoPlugin.GetAppWidth(), VelmoPlugin.GetAppHeight()));
        Assert.Equal(scale, VelmoPlugin.GetScaleRatio(240, 240));
        // A base asked for the first time meanwhile is drawn as large on the screen as the kept one.
        Assert.Equal(scale / 2, VelmoPlugin.GetScaleRatio(120, 120));
        Assert.Equal(800, DisplayMetrics.HeightPixels);

        run.Host.Input.KeyTap(KeyCode.Escape);
        Assert.True(run.StepUntil(() => FepPanel.Current == null, 30));
        run.Host.Run(30);
        Assert.Equal((480, 300, 480, 300), (VelmoPlugin.GetWidth(), VelmoPlugin.GetHeight(), VelmoPlugin.GetAppWidth(), VelmoPlugin.GetAppHeight()));
        Assert.Equal(100f, VelmoPlugin.GetScaleRatio(240, 240));
        Assert.Equal(300, DisplayMetrics.HeightPixels);
    }
}
