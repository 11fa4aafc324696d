/*
 * Checks what the root answers about its screen and device, and how it translates orientation
 * codes and launch lines. The screen tests change the resolution or scale of a headless run and
 * then compare the reported ratios, the sizes and the number of draws a probe form has counted.
 * The nested class calls static translators and needs no run, which keeps it independent of the
 * program scope.
 */
using System.Collections.Generic;
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.quarn;
using Xunit;

namespace Pugilora.Tests.library.app;

public class ScreenServicesTests
{
    [Fact]
    public void AResolutionChangeTakesEffectWhenTheScreenHasTheNewSizeAndSkipsTheNextTenGuiEvents()
    {
        var form = new ProbeForm(new List<string>());
        using var run = new RootRun(() => form);
        run.Host.Step();
        // The baseline is taken after a drawn frame, so the later checks count draws from here.
        int drawn = form.Draws;
        run.App.SetResolutionScaleRatio(50);
        Assert.Equal(50f, run.App.GetResolutionScaleRatio());
        // 50 percent of 540 x 960 is 270 x 480; GetWidth2 and GetHeight2 go on answering the
        // unscaled size.
        Assert.Equal((270, 480), (run.Host.Screen.Width, run.Host.Screen.Height));
        Assert.Equal((540, 960), (run.App.GetWidth2(), run.App.GetHeight2()));
        // Each frame has a layout and a repaint event: ten events are five frames without drawing.
        run.Host.Run(5);
        Assert.Equal(drawn, form.Draws);
        run.Host.Step();
        Assert.Equal(drawn + 1, form.Draws);
        run.App.SetScaleRatio(200);
        // The 200 asked for is answered as 100.
        Assert.Equal(100f, run.App.GetScaleRatio(false));
        // The ratio is already 50, so nothing changes, no events are skipped and the very next
        // frame draws.
        run.App.SetResolutionScaleRatio(50);
        run.Host.Step();
        Assert.Equal(drawn + 2, form.Draws);
    }

    [Fact]
    public void AutomaticScaleAndHalfResolutionFollowTheScreen()
    {
        using var run = new RootRun(() => new ProbeForm(new List<string>()));
        run.Host.Screen.SetResolution(720, 1280);
        // Each new screen size is followed by this reset before the ratios are read.
        velmo.quarn.native.VelmoPlugin.ResetResolution();
        run.Host.Step();
        Assert.Equal(300f, run.App.GetScaleRatio(true));
        Assert.Equal(66.67f, run.App.GetHalfResolutionScaleRatio(), 2);
        run.Host.Screen.SetResolution(400, 900);
        velmo.quarn.native.VelmoPlugin.ResetResolution();
        Assert.Equal(60f, run.App.GetHalfResolutionScaleRatio(), 2);
        run.Host.Screen.SetResolution(200, 900);
        velmo.quarn.native.VelmoPlugin.ResetResolution();
        Assert.Equal(100f, run.App.GetHalfResolutionScaleRatio(), 2);
    }

    [Fact]
    public void DeviceAnswersOfTheDesktop()
    {
        using var run = new RootRun(() => new ProbeForm(new List<string>()));
        run.Host.Step();
        Assert.False(run.App.IsTablet());
        Assert.Equal(0, run.App.GetSystemBarHeight());
        Assert.True(run.App.IsBatteryCharging());
        Assert.Equal("Linux desktop", IApplication.GetProperty("microedition.platform"));
        // Both paths are brought to one form, since the root's answer may end in a slash.
        Assert.Equal(run.Data.Path, System.IO.Path.GetFullPath(run.App.GetDataPath()).TrimEnd('/'));
        int[] v = run.App.GetViewport();
        run.App.SetViewport(3, 4);
        // SetViewport writes into the array handed out earlier, so a caller that keeps it sees the
        // new values.
        Assert.Same(v, run.App.GetViewport());
        Assert.Equal(new[] { 3, 4 }, v);
    }

    /// <summary>Codes and launch lines are translated without a program, so these run beside other tests.</summary>
    public class Codes
    {
        [Theory]
        [InlineData(0, ScreenOrientation.Portrait)]
        [InlineData(1, ScreenOrientation.LandscapeRight)]
        [InlineData(90, ScreenOrientation.LandscapeRight)]
        [InlineData(2, ScreenOrientation.PortraitUpsideDown)]
        [InlineData(180, ScreenOrientation.PortraitUpsideDown)]
        [InlineData(3, ScreenOrientation.LandscapeLeft)]
        [InlineData(270, ScreenOrientation.LandscapeLeft)]
        [InlineData(45, ScreenOrientation.AutoRotation)]
        [InlineData(360, ScreenOrientation.AutoRotation)]
        [InlineData(-1, ScreenOrientation.AutoRotation)]
        public void OrientationCodesMapToTheEnginesOrientations(int code, ScreenOrientation expected)
        {
            // A code is a quarter turn (0 to 3) or the same turn in degrees, so 1 and 90 agree.
            // Other numbers, 360 and -1 among them, give AutoRotation.
            Assert.Equal(expected, IApplication.OrientationOf(code));
        }

        [Fact]
        public void TheLaunchLineSplitsIntoWordsWithQuotedPhrases()
        {
            // Two spaces in a row make no empty word, but an empty pair of quotes does.
            Assert.Equal(new[] { "a", "b c", "", "d" }, IApplication.ParseLaunchArguments("a  \"b c\" \"\" d"));
            // The ideographic space U+3000 separates words too, and a trailing space adds none.
            Assert.Equal(new[] { "x", "y" }, IApplication.ParseLaunchArguments("x\u3000y "));
            Assert.Empty(IApplication.ParseLaunchArguments(null));
        }
    }
}
