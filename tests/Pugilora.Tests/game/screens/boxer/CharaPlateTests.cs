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
}
