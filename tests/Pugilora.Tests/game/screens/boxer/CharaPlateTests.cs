using System;
using form;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.game.screens.boxer;

/// <summary>The name plate's values and when it shows.</summary>
public sealed class CharaPlateTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();

    public void Dispose() => scope_.Dispose();

    [Theory]
    [InlineData(100f, 100f, false)]
    [InlineData(99.5f, 100f, true)]
    [InlineData(100f, 99.5f, true)]
    [InlineData(0f, 100f, true)]
    // Above full still counts as full.
    [InlineData(120f, 100f, false)]
    public void ThePlateShowsWhileEitherValueIsBelowFull(float hp, float stamina, bool shown)
    {
        var plate = new CharaPlateSub();
        Assert.False(plate.IsVisible);
        plate.SetValue(hp, stamina);
        Assert.Equal((shown, hp / 100f, stamina / 100f), (plate.IsVisible, plate.GuageRateHp, plate.GuageRateStamina));
        // Rested again, it hides.
        plate.SetValue(100f, 100f);
        Assert.False(plate.IsVisible);
    }

    [Theory]
    // In the middle of the view the plate is centred over him.
    [InlineData(120, 240, 92)]
    // At the left edge the plate keeps its whole width inside the view.
    [InlineData(10, 240, 0)]
    [InlineData(0, 240, 0)]
    // At the right edge likewise, in a wider view too.
    [InlineData(235, 240, 192)]
    [InlineData(350, 360, 312)]
    // Past either edge the boxer is gone from the view, and his plate with him.
    [InlineData(-1, 240, null)]
    [InlineData(-40, 240, null)]
    [InlineData(240, 240, null)]
    [InlineData(365, 360, null)]
    public void ThePlateStandsWholeInTheViewOverABoxerAtItsEdges(int boxerX, int viewWidth, int? left)
    {
        int? placed = global::game.CharaBoxer.PlateLeft(boxerX, viewWidth);
        Assert.Equal(left, placed);
        if (placed is int shown)
        {
            Assert.InRange(shown + global::game.CharaBoxer.PLATE_WIDTH, global::game.CharaBoxer.PLATE_WIDTH, viewWidth);
        }
    }
}
