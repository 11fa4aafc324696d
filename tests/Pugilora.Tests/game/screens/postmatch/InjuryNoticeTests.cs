using System.Linq;
using data;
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
/// The injury notice after a bout in the running program: rest or hospital from the condition the bout
/// left, what each state shows, and the ways it closes. Set PUGILORA_SHOTS
/// to a folder to keep its pictures (injury_rest.png, injury_hospital.png).
/// </summary>
public sealed class InjuryNoticeTests
{
    private static TitleRun _run(GameInstall install)
    {
        var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Step(3);
        return run;
    }

    private static CharaBoxer _hurt(float hp)
    {
        Town();
        CharaBoxer boxer = Boxer(CharaData.ID.ﾎﾞｸｻｰ1, FLOOR.F2);
        WeekEndPlay.SetNowHp(boxer, hp);
        return boxer;
    }

    [Theory]
    [InlineData(-25f, true, "injury_hospital.png")]
    [InlineData(-24.5f, false, "injury_rest.png")]
    [InlineData(-100f, true, null)]
    [InlineData(99.5f, false, null)]
    public void TheConditionChoosesRestOrHospitalAndTheNoticeCountsNoStay(float hp, bool hospital, string? shot)
    {
        using var install = new GameInstall();
        using var run = _run(install);
        CharaBoxer boxer = _hurt(hp);
        OwnCompany.GetInstance().TotalInHospitalNum = 3;
        string? name = boxer.Name;

        var notice = new SubFormAfterMatchSub(boxer);
        // The title keeps the name he had when the notice was made.
        boxer.Name = "改名";
        run.Open(notice);
        run.Step(10);
        if (shot != null)
        {
            TitleScreensPictureTests.Paint(run, shot);
        }

        Assert.Equal(hospital, notice.IsInHospital);
        // The stay is the play's to count, with the bout's result; making the notice counts none.
        Assert.Equal(3, OwnCompany.GetInstance().TotalInHospitalNum);
        Assert.Contains(name + "さん", PlayerView.Texts);
        string message = hospital ? "激闘の試合の結果…<br>しばらくの入院が必要になりました" : "激闘の試合の結果…<br>しばらく練習せず回復が必要です";
        Assert.Contains(message, PlayerView.Texts);
        Assert.Contains("いてて", PlayerView.Texts);
        // The standing boxer and his marks, or the bed and its marks, never both.
        Assert.Equal((!hospital, hospital), (notice.ui_.boxer.drawn, notice.ui_.hospital_bed.drawn));
        Assert.Equal(hospital, _drawn(notice, "bed_mark_1", "bed_mark_2"));
        Assert.Equal(!hospital, _drawn(notice, "boxer_mark_1", "boxer_mark_2", "boxer_mark_3"));
        // It stays on its picture for its whole life, and changes neither the music nor the boxer.
        run.Step(40);
        Assert.Equal((hospital, hp), (notice.ui_.hospital_bed.drawn, boxer.NowHp));
        TitleScreensSteadyTests.AssertSteady(run, notice);
    }

    // Whether every one of the elements drew in the last frame, and none stayed hidden.
    private static bool _drawn(SubFormAfterMatchSub notice, params string[] names) => names.All(n => notice.NodeOf(n).drawn);

    [Theory]
    [InlineData(Key.ID.SOFT2, true)]
    [InlineData(Key.ID.SELECT, true)]
    [InlineData(Key.ID._0, true)]
    [InlineData(Key.ID.BACK, true)]
    [InlineData(Key.ID.SOFT1, false)]
    public void TheRightSoftKeyTheSelectKeyAndBackCloseIt(Key.ID key, bool closes)
    {
        using var install = new GameInstall();
        using var run = _run(install);
        SubFormAfterMatchSub notice = run.Open(new SubFormAfterMatchSub(_hurt(40)));
        run.Step(10);

        run.Press(key, TitleRun.AFTER_INPUT);
        run.StepPast(notice);

        Assert.Equal(closes, notice.IsFinished || run.Top != notice);
    }

    [Theory]
    // Up to 60 pixels above the window and 80 below it a tap still closes it; the window is nearly as
    // wide as the view, so its 20 pixels on either side reach the view's edges.
    [InlineData(-2, 0, true)]
    [InlineData(237, 147, true)]
    [InlineData(100, -60, true)]
    [InlineData(100, 227, true)]
    [InlineData(100, -61, false)]
    [InlineData(100, 228, false)]
    public void ATapAboutTheWindowClosesIt(int dx, int dy, bool closes)
    {
        using var install = new GameInstall();
        using var run = _run(install);
        SubFormAfterMatchSub notice = run.Open(new SubFormAfterMatchSub(_hurt(-30)));
        run.Step(10);
        LayoutNode window = notice.ui_.injury_window;
        Assert.Equal((236, 148), (window.drawWidth, window.drawHeight));

        run.Tap(window.drawX + dx, window.drawY + dy);
        run.Step(SubFormEx.WAIT_SELECT_FRAME + TitleRun.AFTER_INPUT);
        run.StepPast(notice);

        Assert.Equal(closes, notice.IsFinished || run.Top != notice);
    }

    [Fact]
    public void AHurtBoutOpensTheNoticeOnceAndAStayInHospitalIsCountedOnce()
    {
        using var play = new WeekEndPlay();
        CharaBoxer b = play.Member((CharaData.ID)5, FLOOR.F2);
        b.OpponentEnemyCharaId = (ENEMY)3;
        WeekEndPlay.SetNowHp(b, -25);
        int stays = OwnCompany.GetInstance().TotalInHospitalNum;

        play.Game.RequestShowMatchResult(b, RESULT.COUNT_DOWN);
        play.Game.ShowMatchResult();
        play.Game.ShowMatchResult();

        SubFormAfterMatchSub notice = Assert.Single(play.Screens().OfType<SubFormAfterMatchSub>());
        Assert.True(notice.IsInHospital);
        Assert.Equal(stays + 1, OwnCompany.GetInstance().TotalInHospitalNum);
    }
}
