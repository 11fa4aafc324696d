/*
 * Checks the two map projections, isometric and diagonal, by the steps from one cell to the next
 * and by their stream block. The makers turn a cell size and one or two lengths into XStep, YStep
 * and Offset. Serialize and Deserialize must then carry a view through without loss.
 */
using java.io;
using velmo.framework.map;
using velmo.quarn.type;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.framework.map;

public sealed class ViewModeTests
{
    [Fact]
    public void TheTwoProjectionsHaveTheirSteps()
    {
        ViewMode iso = ViewMode.MakeIsometricView(new Size(64, 32), 0);
        // Half the cell size is the step: 64 / 2 = 32 and 32 / 2 = 16, with the row step mirrored
        // to -32.
        Assert.Equal((32, 16, -32, 16), (iso.XStep.X, iso.XStep.Y, iso.YStep.X, iso.YStep.Y));
        ViewMode padded = ViewMode.MakeIsometricView(new Size(63, 31), 2);
        Assert.Equal((35, 18), (padded.XStep.X, padded.XStep.Y));

        ViewMode diagonal = ViewMode.MakeDiagonalView(new Size(64, 32), 16, 48);
        Assert.Equal((48, 0, -16, 32), (diagonal.XStep.X, diagonal.XStep.Y, diagonal.YStep.X, diagonal.YStep.Y));
        Assert.Equal((-16, 0), (diagonal.Offset.X, diagonal.Offset.Y));
        // With 0 the rows lean the other way, by 64 - 48 = 16, and no offset is needed.
        Assert.Equal((16, 0), (ViewMode.MakeDiagonalView(new Size(64, 32), 0, 48).YStep.X, ViewMode.MakeDiagonalView(new Size(64, 32), 0, 48).Offset.X));
    }

    // Every view a maker makes reads back as itself: the projection check takes back the padding and the
    // upper side from the steps, whichever way the rows lean.
    [Theory]
    [InlineData(false, 64, 32, 0, 0)]
    [InlineData(false, 63, 31, 2, 0)]
    [InlineData(false, 64, 32, -3, 0)]
    [InlineData(true, 64, 32, 16, 48)]
    [InlineData(true, 64, 32, 0, 48)]
    [InlineData(true, 64, 32, -8, 48)]
    [InlineData(true, 48, 32, 0, 48)]
    public void TheBlockRoundTripsByteForByte(bool diagonal, int width, int height, int a, int b)
    {
        ViewMode view = diagonal ? ViewMode.MakeDiagonalView(new Size(width, height), a, b) : ViewMode.MakeIsometricView(new Size(width, height), a);
        ByteArrayOutputStream os = new ByteArrayOutputStream();
        view.Serialize(os);
        byte[] first = os.ToByteArray();
        // A block is 14 ints of 4 bytes, 56 in all.
        Assert.Equal(4 * 14, first.Length);
        // Reading starts from a blank view, so equal bytes show that nothing was carried over from
        // the maker.
        ViewMode back = new ViewMode();
        back.Deserialize(new ByteArrayInputStream(first));
        ByteArrayOutputStream again = new ByteArrayOutputStream();
        back.Serialize(again);
        Assert.Equal(first, again.ToByteArray());
        Assert.Equal(view.Mode, back.Mode);
    }
}
