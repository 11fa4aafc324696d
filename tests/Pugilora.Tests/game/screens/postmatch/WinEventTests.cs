using System.Linq;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.game.screens.weekend;
using Pugilora.Tests.support;
using state;
using velmo.quarn.graphics;
using Xunit;
using static Pugilora.Tests.game.screens.month_end.MonthEndPlay;
using CharaBoxer = global::game.CharaBoxer;
using ENEMY = data.EnemyCharaData.ID;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using RESULT = global::game.MatchFighterControll.RESULT_ID;

namespace Pugilora.Tests.game.screens.postmatch;

/// <summary>
/// The win event in the running program: the first win and the licence, what each shows, that it changes
/// nothing, and the ways it closes. Set PUGILORA_SHOTS to a folder to keep its pictures (win_first.png,
/// win_licence.png).
/// </summary>
public sealed class WinEventTests
{
    private static TitleRun _run(GameInstall install)
    {
        var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Step(3);
        return run;
    }

    private static CharaBoxer _winner()
    {
        Town();
        return Boxer(CharaData.ID.ﾎﾞｸｻｰ1, FLOOR.F2);
    }

    [Theory]
    [InlineData(true, "なんとか勝てた", "<0>さん<br>試合に初勝利!", "win_first.png")]
    [InlineData(false, "やったね", "<0>さん<br>プロライセンスを獲得!", "win_licence.png")]
    public void TheFirstWinAndTheLicenceShowTheirWordsAndOnlyTheLicenceATrophy(bool isFirst, string balloon, string message, string shot)
    {
        using var install = new GameInstall();
        using var run = _run(install);
        CharaBoxer boxer = _winner();
        string? name = boxer.Name;
        int wins = boxer.TotalWinNum;
        long money = OwnCompany.GetInstance().Money;

        SubFormEventWinSub win = run.Open(new SubFormEventWinSub(boxer, isFirst));
        run.Step(10);
        TitleScreensPictureTests.Paint(run, shot);

        Assert.Contains("勝利", PlayerView.Texts);
        Assert.Contains(balloon, PlayerView.Texts);
        Assert.Contains(message.Replace("<0>", name), PlayerView.Texts);
        Assert.Equal(!isFirst, win.ui_.trophy.drawn);
        Assert.True(win.ui_.boxer.drawn && win.ui_.gym_picture.drawn && win.ui_.message.drawn);
        // It stands on its picture, and only shows.
        run.Step(40);
        Assert.Equal(!isFirst, win.ui_.trophy.drawn);
        Assert.Equal((wins, money), (boxer.TotalWinNum, OwnCompany.GetInstance().Money));
        TitleScreensSteadyTests.AssertSteady(run, win);
    }

    [Theory]
    [InlineData(Key.ID.SOFT2, true)]
    [InlineData(Key.ID.SELECT, true)]
    [InlineData(Key.ID.SOFT1, false)]
    [InlineData(Key.ID.BACK, false)]
    public void TheRightSoftKeyAndTheSelectKeyCloseItTheLeftDoesNot(Key.ID key, bool closes)
    {
        using var install = new GameInstall();
        using var run = _run(install);
        SubFormEventWinSub win = run.Open(new SubFormEventWinSub(_winner(), true));
        run.Step(10);

        run.Press(key, TitleRun.AFTER_INPUT);
        run.StepPast(win);

        Assert.Equal(closes, win.IsFinished || run.Top != win);
    }

    [Theory]
    [InlineData(10, 10, true)]
    [InlineData(230, 200, true)]
    [InlineData(100, -3, false)]
    [InlineData(100, 220, false)]
    public void ATapOnTheWindowClosesItATapBesideItDoesNot(int dx, int dy, bool closes)
    {
        using var install = new GameInstall();
        using var run = _run(install);
        SubFormEventWinSub win = run.Open(new SubFormEventWinSub(_winner(), false));
        run.Step(10);
        LayoutNode window = win.ui_.win_window;

        run.Tap(window.drawX + dx, window.drawY + dy);
        run.Step(SubFormEx.WAIT_SELECT_FRAME + TitleRun.AFTER_INPUT);
        run.StepPast(win);

        Assert.Equal(closes, win.IsFinished || run.Top != win);
    }

    [Fact]
    public void AFirstWinThatBringsTheLicenceOpensTheFirstWinThenTheLicence()
    {
        using var play = new WeekEndPlay();
        CharaBoxer b = play.Member((CharaData.ID)5, FLOOR.F2);
        b.MatchClassId = EnumData.MATCH_CLASS.FLY;
        b.OpponentEnemyCharaId = (ENEMY)3;
        b.TotalWinNum = 1;
        b.MatchStageId[EnumData.MATCH_CLASS.FLY] = EnumData.MATCH_STAGE.C_CLASS_S;

        play.Game.RequestShowMatchResult(b, RESULT.WIN);
        play.Game.ShowMatchResult();

        // The one on top first: the first win shows before the licence.
        Assert.Equal(new[] { true, false }, play.Screens().OfType<SubFormEventWinSub>().Select(w => w.IsFirst));
    }

    // A bout won that also hurt the boxer asks for the win and the injury notice in one step: each opens in
    // its turn, the win first, and the player closes every screen it brought until the town is on top again.
    [Theory]
    [InlineData(40f)]
    [InlineData(-30f)]
    public void TheWinAndTheInjuryNoticeOpenInTurnAndCloseBackToTheTown(float hp)
    {
        using var play = new WeekEndPlay();
        CharaBoxer b = play.Member((CharaData.ID)5, FLOOR.F2);
        b.MatchClassId = EnumData.MATCH_CLASS.FLY;
        b.OpponentEnemyCharaId = (ENEMY)3;
        b.TotalWinNum = 3;
        b.MatchStageId[EnumData.MATCH_CLASS.FLY] = EnumData.MATCH_STAGE.C_CLASS_S;
        WeekEndPlay.SetNowHp(b, hp);

        play.Game.RequestShowMatchResult(b, RESULT.WIN);
        play.Game.ShowMatchResult();
        SubFormEventWinSub win = Assert.IsType<SubFormEventWinSub>(play.Screens()[0]);
        SubFormAfterMatchSub notice = Assert.IsType<SubFormAfterMatchSub>(play.Screens()[1]);

        // Read as a player reads: whatever stands on top, once it has opened, is closed by the right soft key.
        var met = new System.Collections.Generic.List<string>();
        for (int i = 0; i < 2000 && play.Run.Top != play.Game; i++)
        {
            if (play.Run.Top is SubFormEx { loopCounterEx_: >= 10 } top && top.subFormState_.Get() == SubFormEx.STATE.STAY)
            {
                met.Add(WeekEndPlay.Name(top));
                play.Run.Press(Key.ID.SOFT2, 3);
            }
            else
            {
                play.Run.Step(1);
            }
        }

        Assert.Same(play.Game, play.Run.Top);
        Assert.True(win.IsFinished && notice.IsFinished, string.Join(", ", met));
        Assert.True(met.IndexOf(WeekEndPlay.Name(win)) < met.IndexOf(WeekEndPlay.Name(notice)), string.Join(", ", met));
    }
}
