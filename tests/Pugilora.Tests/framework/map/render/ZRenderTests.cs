/*
 * Checks the depth list and the settings of its objects on their own, without a map or a device.
 * The list test passes when sorting, drawing and clearing run without an exception.
 */
using velmo.framework.render;
using Xunit;

namespace Pugilora.Tests.framework.map.render;

/// <summary>The placeholder depth list: it sorts nothing it was never given, and its objects' settings switch off again.</summary>
public sealed class ZRenderTests
{
    [Fact]
    public void AnEmptyListSortsWithoutTouchingAnything()
    {
        ZRender list = new ZRender();
        list.Zsort();
        list.Draw(1, 2, 3f, 4, 5, 6, 7, true, 1);
        list.Clear();
        list.Zsort();
        // The result is the difference of the depths, 3 - 10 = -7, so the lower depth sorts first.
        Assert.Equal(-7, ZRender.Compare(new ZObject { Depth = 3 }, new ZObject { Depth = 10 }));
    }

    [Fact]
    public void AlphaIsCappedAndInitSwitchesEverySettingOff()
    {
        ZObject.AlphaInfo alpha = new ZObject.AlphaInfo(1, 300, 40);
        // 300 is held at 255; a plain cast to a byte would have wrapped it to 44. The value 40 is
        // within range and stays.
        Assert.Equal((true, (byte)1, (byte)255, (byte)40), (alpha.enable_, alpha.operator_, alpha.srcAlpha_, alpha.dstAlpha_));
        ZObject o = new ZObject { Depth = 9, Alpha = alpha, Layer = new ZObject.LayerInfo(2, 3), Blend = new ZObject.BlendInfo(1, -1) };
        Assert.True(o.AlphaSetting.enable_ && o.LayerEnabled && o.BlendEnabled);
        o.Init();
        Assert.False(o.AlphaSetting.enable_ || o.LayerEnabled || o.BlendEnabled);
        // Init clears the settings but keeps the depth, so an object that is used again needs a
        // new depth of its own.
        Assert.Equal(9, o.Depth);
    }
}
