/*
 * Tests how VfGamePad reads its stored setting, picks the text of its soft keys and divides its
 * band into cells. Each test runs one frame on a touch form, then calls the pad directly and
 * checks what it returns or holds.
 */
using Pugilora.Tests.support;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.native;
using Xunit;

namespace Pugilora.Tests.framework.core.surface;

[Collection(SharedStateCollection.NAME)]
public class GamePadTests
{
    [Theory]
    [InlineData("1", true)]
    [InlineData("1,0,7", true)]
    [InlineData("2", false)]
    [InlineData("0,1", false)]
    public void TheSavedSettingsFirstFieldPullsTheFullPadOut(string stored, bool pulled)
    {
        var form = new GameViewTouchTests.TouchForm();
        using var run = new FrameworkRun(() => form);
        run.Host.Run(1);
        VfGamePad pad = VfGamePad.GetInstance()!;
        // Starts from the opposite value, so the check passes only if loading really changed it.
        pad.PullFullPad = !pulled;
        PreferenceStores.Engine.SetString(VfGamePad.PREF_SETTING, stored);
        pad.LoadSetting();
        Assert.Equal(pulled, pad.PullFullPad);
        // An empty setting changes nothing.
        PreferenceStores.Engine.SetString(VfGamePad.PREF_SETTING, "");
        // The cases cover both values, so a load that reset the flag to either one would fail.
        pad.LoadSetting();
        Assert.Equal(pulled, pad.PullFullPad);
    }

    [Fact]
    public void SoftKeyLabelsAndTheDivisionOfTheBand()
    {
        var form = new GameViewTouchTests.TouchForm();
        using var run = new FrameworkRun(() => form);
        run.Host.Run(1);
        Canvas.GetInstance().SetSoftLabel("site", "戻る", null, "次へ");
        // Soft label 3 is null here, so the middle key takes label 4.
        Assert.Equal("次へ", VfGamePad.GetSoftLabel(VfGamePad.ID_SOFTM));
        Assert.Equal("site", VfGamePad.GetSoftLabel(VfGamePad.ID_WEB));
        Canvas.GetInstance().SetSoftLabel("Site", "戻る", null, null);
        // The web key's match is exact; without one it shows the left label.
        Assert.Equal(Canvas.GetInstance().GetSoftLabelL(), VfGamePad.GetSoftLabel(VfGamePad.ID_WEB));
        Assert.Null(VfGamePad.GetSoftLabel(VfGamePad.ID_DEBUG));
        VfGamePad pad = VfGamePad.GetInstance()!;
        // Four equal cells between 5 and 235: cells 1 and 2 span 62..120 and 120..177.
        Assert.Equal(91f, pad.GetDivisionArea(5, 235, 0, 1, 4)[2]);
        // Element 2 is the cell's middle: the edges are 5 + 230 * 2 / 4 = 120 and 177.5 cut to
        // 177, which gives 148.5.
        Assert.Equal(148.5f, pad.GetDivisionArea(5, 235, 0, 2, 4)[2]);
    }
}
