using data;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.game.screens.training;
using Pugilora.Tests.support;
using state;
using velmo.quarn.graphics;
using Xunit;
using static Pugilora.Tests.game.screens.boxer.CharaInfoPlay;
using CharaBoxer = global::game.CharaBoxer;

namespace Pugilora.Tests.game.screens.weekend;

/// <summary>
/// The broadcast notice in the running program: it tells of the broadcaster's share the play put in the
/// fight money as it sold the bout, and adds nothing itself; the first 次へ or touch turns the page, the
/// second closes it, back does nothing. Set PUGILORA_SHOTS to a folder to keep its pages
/// (broadcast_top.png, broadcast_result.png).
/// </summary>
public sealed class BroadcastRightScreenTests
{
    [Fact]
    public void TheNoticeTellsOfTheShareAddedAndTurnsItsPageBeforeItCloses()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        SkillListScreenTests.Screen(run);
        CharaBoxer boxer = ThreeBoxers()[0];
        const BroadcastData.ID CABLE = (BroadcastData.ID)1;
        Assert.Equal(50_000, BroadcastData.Get(CABLE).fightMoney);
        // As the play sold the bout: 30,000 and the cable channel's share.
        boxer.FightMoney = 80_000;
        boxer.BroadcastId = CABLE;

        var notice = run.Open(new SubFormBroadcastRightSub(boxer, CABLE));
        run.Step(10);
        TitleScreensPictureTests.Paint(run, "broadcast_top.png");
        Assert.Equal(80_000, boxer.FightMoney);
        Assert.Contains(boxer.Name + "さんの試合<br>" + BroadcastData.Get(CABLE).name + "で<br>放送が決定しました！", PlayerView.Texts);
        Assert.False(notice.ui_.secretary.drawn);

        // Back turns the page as a touch and 次へ do.
        run.Press(Key.ID.BACK, TitleRun.AFTER_INPUT);
        run.Step(4);
        TitleScreensPictureTests.Paint(run, "broadcast_result.png");
        Assert.Same(notice, run.Top);
        Assert.True(notice.IsResult);
        Assert.Contains("次の試合 ファイトマネーが<br>+50,000円<br>アップしました!", PlayerView.Texts);
        Assert.Equal("80,000", notice.ui_.totalFightMoney_);
        Assert.True(notice.ui_.secretary.drawn);
        // The secretary's word on the new purse stands under the window: its first line lay on the
        // window's bottom edge, crossed by its frame.
        var said = notice.ui_.money_balloon.balloon!.LastBox;
        LayoutNode window = notice.ui_.broadcast_window;
        Assert.True(said.top >= window.drawY + window.drawHeight, "the balloon's top at " + said.top + ", the window's bottom at " + (window.drawY + window.drawHeight));

        run.Close(notice, Key.ID.SOFT2);
        Assert.True(notice.IsFinished);
        Assert.Equal(80_000, boxer.FightMoney);
    }
}
