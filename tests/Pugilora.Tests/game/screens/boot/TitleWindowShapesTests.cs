using System.Linq;
using MyFormEditor;
using Pugilora.Tests.support;
using velmo.framework.ui;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.game.screens.boot;

/// <summary>
/// The title in windows of several shapes, with the shipped packs: its boxers stand whole above the pad's
/// band, and the full pad with its direction keys comes below the picture wherever the window holds it, or
/// beside it in a window wider than tall where that gives the picture a larger scale.
/// </summary>
public class TitleWindowShapesTests
{
    [Theory]
    [InlineData(800, 600, true)]
    [InlineData(480, 800, true)]
    [InlineData(480, 920, false)]
    [InlineData(640, 1136, true)]
    // The picture alone takes the rows, at 2×, the pad beside it.
    [InlineData(1280, 720, true, true)]
    public void TheBoxersStandAboveTheBandAndTheDirectionPadComesBelowThePictureWhereItFits(int width, int height, bool pad, bool beside = false)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        run.Host.Screen.SetResolution(width, height);
        run.Step(200);
        VfGameView view = VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        int bandTop = view.GetY() + view.GetHeight();
        Assert.Equal(height, bandTop + SurfaceManager.GetInstance()!.PadBandHeight);

        // Each boxer is drawn in its element's box, which ends above the band's first row.
        foreach (string boxer in new[] { "boxers_back", "boxers" })
        {
            LayoutNode n = run.TitleScreen.NodeOf(boxer);
            Assert.True(n.drawn);
            float bottom = view.GetY() + (n.drawY + n.drawHeight) * s;
            Assert.True(bottom <= bandTop, $"boxer {boxer} ends at row {bottom}, the band begins at {bandTop} in {width}x{height}");
        }

        VfGamePad p = VfGamePad.GetInstance()!;
        Assert.Equal(pad ? VfGamePad.Styles.Full : VfGamePad.Styles.Plain, p.Style);
        int[] keys = { VfGamePad.ID_UP, VfGamePad.ID_DOWN, VfGamePad.ID_LEFT, VfGamePad.ID_RIGHT, VfGamePad.ID_SELECT };
        if (!pad)
        {
            Assert.All(keys, k => Assert.Null(p.GetComponentId(k)));
            return;
        }
        // The direction keys are registered where they are painted: below the picture, or beside it, inside the window.
        float ps = p.GetScaleRatio() / 100f;
        Assert.Equal(beside, p.GetX() >= view.GetX() + view.GetWidth());
        foreach (int k in keys)
        {
            TouchComponent c = p.GetComponentId(k) ?? throw new Xunit.Sdk.XunitException("the pad registered no key " + k);
            float top = p.GetY() + c.y * ps, end = p.GetY() + (c.y + c.height) * ps;
            Assert.InRange(top, beside ? 0 : bandTop, height);
            Assert.InRange(end, beside ? 0 : bandTop, height);
            Assert.InRange(p.GetX() + (c.x + c.width) * ps, beside ? view.GetX() + view.GetWidth() : 0, width);
        }
        Assert.True(keys.Select(k => p.GetComponentId(k)!.y).Distinct().Count() >= 3, "the keys stand as a cross");
    }
}
