using System.Linq;
using data;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using Xunit;
using static Pugilora.Tests.game.screens.month_end.MonthEndPlay;

namespace Pugilora.Tests.game.screens.notice;

/// <summary>
/// Three obtained notices drawn with the game's packs, one after the other as a script pushes them. Set
/// PUGILORA_SHOTS to a folder to keep notice_money.png, notice_item.png and notice_sponsor.png.
/// </summary>
public class ObtainedNoticePictureTests
{
    [Fact]
    public void MoneyItemAndSponsorNoticesDrawTheSceneTheirPictureAndTheirMessage()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Step(3);
        Town();

        SubFormGetedSub[] notices =
        {
            new SubFormGetedMoneySub(1234567),
            new SubFormGetedItemSub((ItemData.ID)3, 3),
            new SubFormGetedSponsorSub(8000, new[] { EquipmentData.ID.GLOBE_CHARM5, EquipmentData.ID.MAX, EquipmentData.ID.MAX }),
        };
        // Pushed one after another from the same form, the first stays on top.
        foreach (SubFormGetedSub n in notices)
        {
            run.Title.Push(n);
        }
        string[] names = { "notice_money.png", "notice_item.png", "notice_sponsor.png" };
        string[] pictures = { "money_icon", "food", "sponsor0" };
        for (int i = 0; i < notices.Length; i++)
        {
            SubFormGetedSub n = notices[i];
            Assert.True(run.StepUntil(() => run.Top == n && n.loopCounterEx_ >= 20), run.Top + " " + n.loopCounterEx_);
            TitleScreensPictureTests.Paint(run, names[i]);
            Assert.True(new[] { "notice_window", "message", "secretary", pictures[i] }.All(u => n.NodeOf(u).drawn), names[i]);
            Assert.False(n.NodeOf("smile_icon").drawn);
            run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
            Assert.True(run.StepUntil(() => n.IsFinished, 60));
        }
    }
}
