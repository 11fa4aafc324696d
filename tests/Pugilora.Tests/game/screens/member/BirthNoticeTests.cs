/*
 * Checks a boxer's birthday notice, both as a form that is only constructed and as one opened in
 * the running program. Each test creates its GameInstall, starts a TitleRun on it through _run,
 * and only then builds the boxer with _boxer. The strip test reads the form's fields straight
 * after construction, while the others open the notice, step frames and look at what was drawn or
 * whether it finished. The run is declared after the install, so it is disposed first.
 */
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using state;
using velmo.quarn.graphics;
using Xunit;
using static Pugilora.Tests.game.screens.month_end.MonthEndPlay;
using CharaBoxer = global::game.CharaBoxer;
using CharaPlayer = global::game.CharaPlayer;
using ManagerChara = global::game.ManagerChara;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Tests.game.screens.member;

/// <summary>
/// A boxer's birthday notice in the running program: what its caption and strip say, and the ways it
/// closes. Set PUGILORA_SHOTS to a folder to keep its picture (birthday.png).
/// </summary>
public sealed class BirthNoticeTests
{
    private static TitleRun _run(GameInstall install)
    {
        var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Step(3);
        return run;
    }

    /// <summary>
    /// Town and Boxer come from MonthEndPlay through the static using. Ages are set directly, so a
    /// test picks the years left as endAge minus age.
    /// </summary>
    private static CharaBoxer _boxer(int age, int endAge, bool withTrainer)
    {
        Town();
        CharaBoxer boxer = Boxer(CharaData.ID.ﾎﾞｸｻｰ1, FLOOR.F2);
        boxer.Age = age;
        boxer.BoxerEndAge = endAge;
        if (withTrainer)
        {
            // The trainer is registered with ManagerChara and his id is also entered for F2, the
            // floor the boxer was given; the id and the floor must agree in both places.
            var trainer = new CharaBoxer();
            trainer.Init(CharaData.ID.ﾄﾚｰﾅｰ2階);
            trainer.CharaRole = EnumData.CHARA_ROLE.TRAINER;
            ManagerChara.GetInstance(false).AddChara(trainer);
            OwnCompany.GetInstance().GymTrainerCharaIds[FLOOR.F2] = CharaData.ID.ﾄﾚｰﾅｰ2階;
        }
        return boxer;
    }

    /// <summary>
    /// The boxer is 30: an end age of 33 leaves 3 years and 31 leaves 1, while 30 (none left) and
    /// 25 (five past) both give the retirement line.
    /// </summary>
    [Theory]
    [InlineData(33, "まだまだ3年は活躍できそうです")]
    [InlineData(31, "まだまだ1年は活躍できそうです")]
    [InlineData(30, "そろそろ引退です")]
    [InlineData(25, "そろそろ引退です")]
    public void TheStripSaysTheYearsLeftBeforeTheEndAgeOrThatRetirementIsNear(int endAge, string strip)
    {
        using var install = new GameInstall();
        using var run = _run(install);
        var notice = new SubFormBirthSub(_boxer(30, endAge, withTrainer: false));

        Assert.Equal((strip, 30), (notice.ui_.remainingYears_, notice.ui_.age_));
    }

    [Fact]
    public void TheNoticeNamesTheBoxerAndHisNewAgeAndShowsHimWithThePlayerAndHisTrainer()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        CharaBoxer boxer = _boxer(30, 33, withTrainer: true);
        var player = new CharaPlayer();
        player.Init((CharaData.ID)19);
        ManagerChara.GetInstance(false).AddChara(player);

        SubFormBirthSub notice = run.Open(new SubFormBirthSub(boxer));
        run.Step(30);
        TitleScreensPictureTests.Paint(run, "birthday.png");

        Assert.True(notice.ui_.birth_window.drawn && notice.ui_.birth_picture.drawn && notice.ui_.remaining_years.drawn);
        // The whole array is compared, so the caption must come before the strip and no further
        // text may appear.
        Assert.Equal(new[] { boxer.Name + "が\n30歳の誕生日を迎えました！", "まだまだ3年は活躍できそうです" }, PlayerView.Texts);
        TitleScreensSteadyTests.AssertSteady(run, notice);
    }

    [Theory]
    [InlineData(Key.ID.SOFT2)]
    [InlineData(Key.ID.BACK)]
    [InlineData(Key.ID.SELECT)]
    public void AKeyClosesTheNotice(Key.ID key)
    {
        using var install = new GameInstall();
        using var run = _run(install);
        SubFormBirthSub notice = run.Open(new SubFormBirthSub(_boxer(20, 33, withTrainer: false)));

        run.Close(notice, key);

        Assert.True(notice.IsFinished);
    }

    [Fact]
    public void ATouchOnThePictureClosesTheNotice()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        SubFormBirthSub notice = run.Open(new SubFormBirthSub(_boxer(20, 33, withTrainer: false)));
        // The tap below is aimed by the picture's drawn position, so frames must pass first.
        run.Step(30);

        LayoutNodeTap(run, notice.ui_.birth_picture);
        run.StepPast(notice);

        Assert.True(notice.IsFinished);
    }

    /// <summary>
    /// Taps 20 units inside the node's drawn corner, so the node must already be drawn and extend
    /// further than that both ways.
    /// </summary>
    private static void LayoutNodeTap(TitleRun run, LayoutNode node)
    {
        run.Tap(node.drawX + 20, node.drawY + 20);
        run.Step(TitleRun.AFTER_INPUT);
    }
}
