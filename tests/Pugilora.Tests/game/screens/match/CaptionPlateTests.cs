using form;
using Xunit;

namespace Pugilora.Tests.game.screens.match;

/// <summary>
/// Where a technique's plate stands over its boxer: above his head on his side of the anchor, raised over
/// what it would meet, and moved to the anchor's other side where that keeps it lower (the chief second's
/// head and the smile-point plate at the ropes would push it up towards the top display).
/// </summary>
public class CaptionPlateTests
{
    private const int W = 240, TOP = 100, H = FightNameSub.PLATE_H, PW = FightNameSub.PLATE_W;

    public static TheoryData<string, bool, int, int[], int, int, bool> Cases => new()
    {
        // Nothing in the way: left of the anchor for a boxer facing right, right of it for one facing left.
        { "clear, facing right", true, 100, [], 53, TOP, true },
        { "clear, facing left", false, 100, [], 100, TOP, false },
        // The smile-point plate by the chief second at the left ropes, under the plate of a boxer facing
        // right: the plate stands right of the anchor, clear of it, rather than rising over it.
        { "smile plate at the edge", true, 40, [0, TOP + 4, 30, TOP + 20], 40, TOP, false },
        // A second's head under the plate on both sides: the lesser raise wins, the boxer's side on a tie.
        { "a head under both sides", true, 100, [60, TOP + 8, 140, TOP + 24], 53, TOP + 8 - H - 1, true },
        { "a lower head on the other side", true, 100, [60, TOP + 8, 90, TOP + 24, 110, TOP + 12, 140, TOP + 28], 100, TOP + 12 - H - 1, false },
        // Raised over a head, then over the other plate, which it met only once raised.
        { "head then plate", false, 100, [110, TOP + 8, 126, TOP + 24, 100, TOP - H, 100 + PW, TOP, 40, TOP + 8, 100, TOP + 24], 100, TOP - H - H - 1, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_plate_stands_where_nothing_is_under_it_or_raised_the_least(string why, bool isRight, int anchor, int[] keep, int left, int top, bool side)
    {
        Assert.True((left, top, side) == MatchFightDrawing.PlacePlate(isRight, anchor, TOP, W, keep), why);
    }

    // Under the display over the ring: its band over the first rows, its rate rows at the sides.
    private const int BAND = 40, RATES_W = 29, RATES_BOTTOM = 68;

    public static TheoryData<string, bool, int, int, int[], int, int, bool> UnderTheDisplay => new()
    {
        // Raised over a head below it, it stops at the band's foot rather than rising under the band.
        { "a head under it near the band", true, 100, 50, [60, 50, 140, 66], 53, BAND, true },
        // Its anchor at the left ropes puts it under the rate rows: it stands below them.
        { "under the rate rows", true, 30, 50, [], 0, RATES_BOTTOM, true },
        // In the middle nothing of the display is in its way.
        { "clear of the display", false, 100, 50, [], 100, 50, false },
    };

    [Theory]
    [MemberData(nameof(UnderTheDisplay))]
    public void A_plate_never_stands_under_the_display(string why, bool isRight, int anchor, int top, int[] keep, int left, int placedTop, bool side)
    {
        Assert.True((left, placedTop, side) == MatchFightDrawing.PlacePlate(isRight, anchor, top, W, keep, BAND, RATES_W, RATES_BOTTOM), why);
    }

    [Fact]
    public void A_plate_is_never_raised_off_the_picture()
    {
        (int _, int top, bool _) = MatchFightDrawing.PlacePlate(true, 100, 10, W, [0, 12, W, 40]);
        Assert.Equal(0, top);
    }
}
