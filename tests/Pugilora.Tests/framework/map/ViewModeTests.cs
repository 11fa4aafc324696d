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
        Assert.Equal((32, 16, -32, 16), (iso.XStep.X, iso.XStep.Y, iso.YStep.X, iso.YStep.Y));
        ViewMode padded = ViewMode.MakeIsometricView(new Size(63, 31), 2);
        Assert.Equal((35, 18), (padded.XStep.X, padded.XStep.Y));

        ViewMode diagonal = ViewMode.MakeDiagonalView(new Size(64, 32), 16, 48);
        Assert.Equal((48, 0, -16, 32), (diagonal.XStep.X, diagonal.XStep.Y, diagonal.YStep.X, diagonal.YStep.Y));
        Assert.Equal((-16, 0), (diagonal.Offset.X, diagonal.Offset.Y));
        Assert.Equal((16, 0), (ViewMode.MakeDiagonalView(new Size(64, 32), 0, 48).YStep.X, ViewMode.MakeDiagonalView(new Size(64, 32), 0, 48).Offset.X));
    }

    [Fact]
    public void TheBlockRoundTripsByteForByte()
    {
        ViewMode view = ViewMode.MakeDiagonalView(new Size(64, 32), 16, 48);
        ByteArrayOutputStream os = new ByteArrayOutputStream();
        view.Serialize(os);
        byte[] first = os.ToByteArray();
        Assert.Equal(4 * 14, first.Length);
        ViewMode back = new ViewMode();
        back.Deserialize(new ByteArrayInputStream(first));
        ByteArrayOutputStream again = new ByteArrayOutputStream();
        back.Serialize(again);
        Assert.Equal(first, again.ToByteArray());
        Assert.Equal(ViewMode.Modes.Diagonal, back.Mode);
    }
}
