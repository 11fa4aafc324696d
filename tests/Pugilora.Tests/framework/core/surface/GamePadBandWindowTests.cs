/*
 * Compares two paints of one frame read back from a real window: the pad's band copied from its
 * kept picture, and the band painted whole. The player is first brought to the title or the town,
 * optionally with a soft key pressed. The window's callback then returns the number of differing
 * pixels, which must be zero.
 */
using System.Linq;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.framework.ui;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.core.surface;

/// <summary>The pad's kept band in a real window: the very pixels of the band painted whole, on the title and in the town, in the band below the view, the full pad and the column beside it, a key held or not.</summary>
[Collection(DisplayCollection.NAME)]
public sealed class GamePadBandWindowTests
{
    private readonly RenderWindowFixture fixture_;

    public GamePadBandWindowTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    [DisplayTheory]
    [InlineData(false, 540, 960, false)]
    [InlineData(false, 540, 960, true)]
    [InlineData(false, 480, 800, true)]
    [InlineData(false, 800, 600, false)]
    [InlineData(true, 540, 960, false)]
    [InlineData(true, 540, 960, true)]
    public void TheKeptBandGivesThePixelsOfTheBandPaintedWhole(bool town, int width, int height, bool held)
    {
        int differing = WindowPlay.Run(fixture_, width, height, window =>
        {
            ScriptedPlayer player = window.Player;
            if (town)
            {
                Pugilora.Tests.game.screens.game.TownBelowStreetTests.ToQuietTown(player);
            }
            else
            {
                player.WaitFor("SubFormTitleSub");
            }
            player.Step(60);
            VfGamePad pad = VfGamePad.GetInstance()!;
            if (held)
            {
                TouchComponent? key = pad.GetComponentId(VfGamePad.ID_SOFT2);
                Assert.NotNull(key);
                // The scale is a percentage: at 150, a key with x 10 and width 40 has its centre
                // 30 game pixels in, so 45 window pixels from the pad's left edge.
                float s = pad.GetScaleRatio() / 100f;
                player.Host.Input.PointerDown(pad.GetX() + (key.x + key.width / 2f) * s, pad.GetY() + (key.y + key.height / 2f) * s);
                player.Step(2);
                // Without this a missed press would compare the band with no key held and still
                // pass.
                Assert.True(pad.CheckFirstTouch(VfGamePad.ID_SOFT2));
            }
            pad.KeepsBand = true;
            player.Host.Repaint();
            Assert.True(pad.DrewKeptBand, "the pad did not copy its kept band");
            PixelBuffer kept = window.Window();
            // No step is taken between the two repaints, so the switch of KeepsBand is what sets
            // them apart.
            pad.KeepsBand = false;
            player.Host.Repaint();
            PixelBuffer whole = window.Window();
            pad.KeepsBand = true;
            // Handed over before the count is asserted, so a failing case leaves its picture too.
            Shots.Keep(kept, "pad_band_" + (town ? "town_" : "title_") + width + "x" + height + (held ? "_held" : ""));
            return kept.Pixels.Zip(whole.Pixels).Count(p => p.First != p.Second);
        });
        Assert.Equal(0, differing);
    }
}
