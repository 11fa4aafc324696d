using System;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.framework.core.surface;

/// <summary>With the system pack bound, the pad's buttons and the arrows are the pack's pictures, not placeholders.</summary>
[Collection(DisplayCollection.NAME)]
public class GamePadPixelTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly RenderWindowFixture fixture_;

    public GamePadPixelTests(RenderWindowFixture fixture) { fixture_ = fixture; }

    public void Dispose() => scope_.Dispose();

    private static uint Rgb(int r, int g, int b) => 0xFF000000u | (uint)r << 16 | (uint)g << 8 | (uint)b;

    [DisplayFact]
    public void APadButtonAndAnArrowComeFromThePacksFrames()
    {
        fixture_.Window.Run(d =>
        {
            RenderHost.Device = d;
            SystemPackKit.Load();
            return 0;
        });
        var pad = new VfGamePad();
        Canvas.GetInstance().SetSoftLabel(0, "");
        PixelBuffer shot = Pugilora.Tests.library.render.ShapePixelTests.Paint(fixture_, false, g =>
        {
            // The left soft key at (10, 10): its normal face, 56 x 24 at two thirds.
            pad.AddTouch(g, 10, 10, VfGamePad.ID_SOFT1, VfGamePad.KEY_SOFT1, true, null, 0);
            // A small debug button, pressed faces and the lit up key are drawn only under a touch.
            pad.AddTouch(g, 100, 10, VfGamePad.ID_HITTEST, 0, true, null, 0);
            R.Framework.System.DrawArrow(g, 100, 80, Dir.LEFT, false);
            R.Framework.System.DrawArrow(g, 160, 80, Dir.DOWN, false);
        });
        // Paper inside the soft key, its outline at the left edge's middle; a placeholder would be flat grey.
        Assert.Equal(Rgb(0xf4, 0xf0, 0xe6), shot[10 + 28, 10 + 18] | 0xFF000000u);
        Assert.Equal(Rgb(0x14, 0x10, 0x1c), shot[10, 10 + 12] | 0xFF000000u);
        // The debug button's grey face, whose label colour is read from it: dark on a light face.
        Assert.Equal(Rgb(0x9a, 0x96, 0xa8), shot[100 + 3, 10 + 12] | 0xFF000000u);
        Assert.Equal(Graphics.GetColorOfRGB(30, 30, 30), VfGamePad.GetButtonLabelColor(4));
        // The left arrow's orange body below its middle, centred on its point; nothing right of its base.
        Assert.Equal(Rgb(0xe8, 0x84, 0x3a), shot[100, 82] | 0xFF000000u);
        Assert.Equal(0xFF000000u, shot[100 + 8, 80] | 0xFF000000u);
        // The down arrow points down: its tip is below the point, its base above.
        Assert.NotEqual(0xFF000000u, shot[160, 80 - 6] | 0xFF000000u);
        Assert.Equal(0xFF000000u, shot[160 - 6, 80 + 6] | 0xFF000000u);
    }

    [DisplayFact]
    public void AChangedSoftLabelShowsItsOwnColoursInTheNextPaintAsOnAFreshPad()
    {
        fixture_.Window.Run(d =>
        {
            RenderHost.Device = d;
            SystemPackKit.Load();
            return 0;
        });
        var pad = new VfGamePad();
        PixelBuffer Key(VfGamePad p, string label)
        {
            // A new string each time, as a form that builds its label would hand over.
            Canvas.GetInstance().SetSoftLabel(0, new string(label.AsSpan()));
            return Pugilora.Tests.library.render.ShapePixelTests.Paint(fixture_, false, g =>
                p.AddTouch(g, 10, 10, VfGamePad.ID_SOFT1, VfGamePad.KEY_SOFT1, true, null, 0));
        }
        PixelBuffer red = Key(pad, "a||255,0,0,255");
        PixelBuffer redAgain = Key(pad, "a||255,0,0,255");
        PixelBuffer blue = Key(pad, "a||0,0,255,255");
        PixelBuffer fresh = Key(new VfGamePad(), "a||0,0,255,255");
        int x = 10 + 8, y = 10 + 12;
        Assert.NotEqual(red[x, y], blue[x, y]);
        Assert.Equal(red[x, y], redAgain[x, y]);
        Assert.Equal(fresh[x, y], blue[x, y]);
    }

    [DisplayTheory]
    // A disabled soft key: greyed with its label, not there at all with an empty one.
    [InlineData("戻る", true)]
    [InlineData("", false)]
    public void ADisabledSoftKeyIsDrawnOnlyWithALabel(string label, bool drawn)
    {
        fixture_.Window.Run(d =>
        {
            RenderHost.Device = d;
            SystemPackKit.Load();
            return 0;
        });
        var pad = new VfGamePad();
        Canvas.GetInstance().SetSoftLabel(0, label);
        PixelBuffer shot = Pugilora.Tests.library.render.ShapePixelTests.Paint(fixture_, false, g =>
            pad.AddTouch(g, 10, 10, VfGamePad.ID_SOFT1, VfGamePad.KEY_SOFT1, false, null, 0));
        Assert.Equal(drawn, (shot[10 + 28, 10 + 18] | 0xFF000000u) != 0xFF000000u);
    }
}
