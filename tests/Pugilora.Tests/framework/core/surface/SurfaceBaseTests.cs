using System;
using velmo.framework.ui;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.core.surface;

public class SurfaceBaseTests
{
    // Each surface class has tables of its own, so these kinds and values meet no other test's.
    private sealed class Numbered : StubSurface<Numbered>
    {
    }

    [Fact]
    public void KindsTakeTheLowestFreeIdAndValuesCountInTheirOwnClass()
    {
        for (int i = 100; i < 132; i++)
        {
            Numbered.RegistTouchComponent(i, 0, 0, 0, 0, true, true, null);
        }
        Assert.Equal(0, Numbered.CreateTouchComponent(0, 0, 10, 10, true, true, null));
        Assert.Equal(1, Numbered.CreateTouchComponent(0, 0, 0, 0, false, false, null));
        Assert.Equal(new[] { 0, 10, 10 }, Numbered.GetTouchComponentData(0)!.Margin[1..]);
        var e = Assert.Throws<InvalidOperationException>(() => Numbered.RegistTouchComponent(1, 9, 9, 9, 9, true, true, null));
        Assert.Equal("タッチコンポーネントIDが重複しています:1", e.Message);
        Assert.False(Numbered.GetTouchComponentData(1)!.IsCollision);
        Assert.Equal(0x00000, Numbered.CreateTouchValue("A"));
        Assert.Equal(0x10000, Numbered.CreateTouchValue(null));
        Assert.Equal(0x20000, Numbered.CreateTouchValue("C"));
        Assert.Equal("C", Numbered.GetTouchValueName(0x20005));
        // The game view's own numbering is fixed at start-up and untouched by another surface class.
        VfGameView.SetupTouchTables();
        Assert.Equal("VALUE_SELECT", VfGameView.GetTouchValueName(VfGameView.VALUE_SELECT));
        Assert.Equal("VALUE_DUMMY", VfGameView.GetTouchValueName(VfGameView.VALUE_DUMMY));
    }

    [Theory]
    [InlineData(VfGameView.ID_LIST, 0, 0, 200, 40, 0, 30, 200, 40, -10, 45, 35, 45)]
    [InlineData(VfGameView.ID_BUTTON, 10, 10, 60, 20, 10, 10, 60, 20, 10, 30, 40, 30)]
    public void OverlapsOfOneOwnerAreSplitBetweenTheTwo(int id, int x1, int y1, int w1, int h1, int x2, int y2, int w2, int h2, int a, int al, int b, int bl)
    {
        _ = id;
        var m = VfGameView.TOUCHPARAMS[id - 100];
        var first = new TouchComponent { id = id, x = x1 - m[0], y = y1 - m[2], width = w1 + m[0] + m[1], height = h1 + m[2] + m[3] };
        var second = new TouchComponent { id = id, x = x2 - m[0], y = y2 - m[2], width = w2 + m[0] + m[1], height = h2 + m[2] + m[3] };
        VfGameView.SplitOverlap(second, first);
        if (id == VfGameView.ID_LIST)
        {
            Assert.Equal((a, al, b, bl), (first.y, first.height, second.y, second.height));
        }
        else
        {
            Assert.Equal((a, al, b, bl), (first.x, first.width, second.x, second.width));
        }
    }
}
