/*
 * Draws the shared parameter tag from a minimal form's paint on the headless framework, then reads
 * the tag's layout nodes to check which parts were drawn, where, and with which icon frame and
 * digit image.
 */
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.framework.core;
using Pugilora.Tests.game.uikit.@base;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.quarn.graphics;
using Xunit;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace Pugilora.Tests.game.screens.match;

/// <summary>The parameter tag's plate on the running framework: it shows on its first paint, where it is put.</summary>
public class MatchParamPlateTests
{
    private sealed class Holder : MyFormBase
    {
        public Holder()
            : base(FormStyles.Title)
        {
        }

        public override void Draw(Graphics g)
        {
            base.Draw(g);
            // Only the tag's Draw is called here, so what the test reads comes from painting
            // alone.
            MatchParamSub.GetInstance().Draw(g, 50, 60, PARAM.CHARM, 120, true);
        }
    }

    [Fact]
    public void ATagNeverSteppedAsAScreenIsDrawnWithItsIconAndValueOnItsPlate()
    {
        // Declared before the run, which takes its asset path from it; using declarations dispose
        // in reverse, so the run ends first.
        using var install = new GameInstall();
        var holder = new Holder();
        using var run = new FrameworkRun(() => holder, GameSurfacesTests.SURFACES, install.Asset(""));
        run.Host.Run(1);
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        R.Game.Load();
        R.Num.Load();
        R.Com.Load();
        // Paints again now that the resolution is set and the packs are loaded; the assertions
        // read what these frames left.
        run.Host.Run(2);

        MatchParam ui = MatchParamSub.GetInstance().ui_;
        Assert.True(ui.plate.drawn && ui.value.drawn && ui.icon.drawn);
        Assert.Equal((50, 60, 41, 15), (ui.plate.drawX, ui.plate.drawY, ui.plate.drawWidth, ui.plate.drawHeight));
        // Offsets from the tag's corner (50, 60): icon +5, +2 and value +35, +3.
        Assert.Equal((55, 62, 85, 63), (ui.icon.drawX, ui.icon.drawY, ui.value.drawX, ui.value.drawY));
        Assert.Equal((7, R.Num.Image.NUM_6X8_R), (ui.frameIdParam_, ui.value.imageId));
    }
}
