/*
 * Exercises the smile-point plate without a running bout, stepping it by hand through Update. The
 * gain tests start a rise with StartGet, then read AllY, the shown numbers and the state after
 * each step. Placement is checked separately through the static PlaceBySecond, which needs no
 * plate.
 */
using System;
using System.Collections.Generic;
using form;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using Xunit;
using STATE = form.MatchSmilePointSub.STATE;

namespace Pugilora.Tests.game.screens.match;

/// <summary>The smile-point plate of a bout: hidden until a gain, its rise into its box, a gain over a gain, and where it stands by the second.</summary>
public sealed class MatchSmilePointTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();

    public void Dispose() => scope_.Dispose();

    /// <summary>
    /// Reads AllY after each Update, so the first entry is the offset one step in, not the starting
    /// one. Every step must also return false from Update.
    /// </summary>
    private static List<int> _rise(MatchSmilePointSub plate, int steps)
    {
        var offsets = new List<int>();
        for (int i = 0; i < steps; i++)
        {
            Assert.False(plate.Update());
            offsets.Add(plate.AllY);
        }
        return offsets;
    }

    [Fact]
    public void BeforeTheFirstGainThePlateNeitherMovesNorDraws()
    {
        MatchSmilePointSub plate = MatchSmilePointSub.GetInstance();
        Assert.Same(plate, MatchSmilePointSub.GetInstance());
        for (int i = 0; i < 5; i++)
        {
            plate.Update();
        }
        // Draw is called on the hidden plate on purpose: the clip must stay undrawn even when
        // asked.
        plate.Draw(new Graphics(), 40, 60);
        Assert.False(plate.IsVisible);
        Assert.False(plate.ui_.plate_clip.drawn);
    }

    [Fact]
    public void AGainRisesOverTwelveStepsAndASecondRestartsTheRiseWithItsNumbers()
    {
        var plate = new MatchSmilePointSub();
        plate.StartGet(3, 3);
        Assert.Equal((16, 3, 3, "m3"), (plate.AllY, plate.ui_.totalValue_, plate.ui_.plusValue_, plate.ui_.plusText_));
        // The first step still holds at 16; the twelfth reaches 0 and leaves the plate in STAY.
        Assert.Equal(new[] { 16, 15, 14, 13, 11, 9, 8, 6, 4, 2, 1, 0 }, _rise(plate, 12));
        Assert.Equal(STATE.STAY, plate.myState_.Get());
        Assert.Equal(new[] { 0, 0 }, _rise(plate, 2));

        // The first argument is the running total, the second the gain: 3, then 3 + 2 = 5, then 5
        // + 7 = 12. Three steps bring the plate to 14, so the last gain interrupts a rise and must
        // put it back to 16.
        plate.StartGet(5, 2);
        _rise(plate, 3);
        plate.StartGet(12, 7);
        Assert.Equal((16, 12, "m7", STATE.FRAME_IN), (plate.AllY, plate.ui_.totalValue_, plate.ui_.plusText_, plate.myState_.Get()));
        Assert.Equal(16, _rise(plate, 1)[0]);
    }

    [Theory]
    // The red corner's plate stands 58 px further left of its second; his balloon, over his head, lifts it by 31.
    [InlineData(true, false, 10 + 100 + 14, 20 + 150)]
    [InlineData(false, false, 10 + 100 - 44, 20 + 150)]
    [InlineData(true, true, 10 + 100 + 14, 20 + 150 - 31)]
    [InlineData(false, true, 10 + 100 - 44, 20 + 150 - 31)]
    public void ThePlateStandsBesideThePlayersChiefSecond(bool blue, bool balloon, int x, int y) =>
        Assert.Equal((x, y), MatchSmilePointSub.PlaceBySecond(10, 20, 100, 150, blue, balloon));
}
