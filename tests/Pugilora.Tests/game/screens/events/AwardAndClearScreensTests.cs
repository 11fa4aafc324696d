/*
 * Runs the award cards and clear screens inside a week-end play and checks what they show and
 * which input ends them. A test takes a play from _play, gets its screen from _started, which goes
 * through the script's start event, or constructs the card directly, and hands it to _open, which
 * pushes it and reads away the talks that cover it. It then paints, compares the texts and layout
 * nodes, and sends keys or taps while stepping the run. RenderHost.Device, PlayerView and
 * OwnCompany are reached statically, so a play has to exist before they are used. The last test
 * stops at the screen's creation, because the boxer and trainer are already chosen there.
 */
using System;
using System.Collections.Generic;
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
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.game.screens.events;

/// <summary>
/// The award cards and the clear screens on the real program: what a script opens by the screen table's
/// rows, what each shows, and that only a touch closes them. Set PUGILORA_SHOTS to a folder to keep their
/// pictures (award.png, award_boxer.png, award_gym.png, clear_end.png, clear_end_won_last_enemy.png).
/// </summary>
public sealed class AwardAndClearScreensTests
{
    /// <summary>
    /// The caller owns the returned play and disposes it with using. The screen takes the recording
    /// device's own size, so layout and painting share one resolution, and two frames run before a
    /// test acts.
    /// </summary>
    private static WeekEndPlay _play()
    {
        var play = new WeekEndPlay();
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        play.Run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        play.Run.Step(2);
        return play;
    }

    // A script's start of the screen table's row, as the story's events run it.
    private static SubForm _started(int row)
    {
        // The row is an index into the screen table. Assert.Single makes a row that starts no
        // screen, or more than one, fail here and not later in the test.
        var screens = new List<SubForm>();
        ScriptEvent.ExecuteScript(new[] { new[] { (int)Script.Type.SUBFORM_START, row } }, screens);
        return Assert.Single(screens);
    }

    // Pushed over the town and opened; the story's talks that come over it are read through first.
    private static void _open(TitleRun run, SubFormEx screen)
    {
        state.AppData.Push(screen);
        // Each round waits until the screen is on top with at least 10 frames counted, or until a
        // talk is on top. A talk is closed by the right soft key and the wait starts again. The
        // bound of ten rounds keeps an endless chain of talks from hanging the test; the assertion
        // after the loop then reports what is on top.
        for (int i = 0; i < 10; i++)
        {
            run.StepUntil(() => run.Top == screen && screen.loopCounterEx_ >= 10 || run.Top is SubFormTalkSub);
            if (run.Top is not SubFormTalkSub talk)
            {
                break;
            }
            run.Close(talk, Key.ID.SOFT2);
        }
        Assert.True(run.Top == screen, "not open: " + run.Top);
    }

    [Theory]
    [InlineData(4, typeof(SubFormAwardSub), Res.RESEVENTGAME_IMG.UI_11, "ジム・アワード", "award.png")]
    [InlineData(5, typeof(SubFormAwardBoxerSub), Res.RESEVENTGAME_IMG.UI_12, "ボクサー・アワード", "award_boxer.png")]
    [InlineData(6, typeof(SubFormAwardGymSub), Res.RESEVENTGAME_IMG.UI_11, "ジム・アワード", "award_gym.png")]
    public void AnAwardCardShowsItsPictureAndHeadingWithZeroAndATouchClosesIt(int row, Type type, Res.RESEVENTGAME_IMG picture, string heading, string shot)
    {
        using var play = _play();
        TitleRun run = play.Run;
        var card = (SubFormLayout)_started(row);
        Assert.IsType(type, card);
        _open(run, card);
        TitleScreensPictureTests.Paint(run, shot);

        LayoutNode image = card.NodeOf("award_picture"), backdrop = card.NodeOf("award_backdrop");
        Assert.Equal((int)picture, image.imageId);
        Assert.Equal(new[] { heading, "0" }, PlayerView.Texts.ToArray());
        Assert.Equal("OK", PlayerView.RightSoftKey);
        // The heading crosses both the pale wall and the dark frame hung on it.
        NodeContrast.AtLeastFloor((Pugilora.Engine.RecordingGraphicsDevice)velmo.quarn.graphics.RenderHost.Device!, card.NodeOf("award_heading"));
        // The picture stands in the middle of the backdrop, which fills the game area.
        Assert.Equal((backdrop.drawX + backdrop.drawWidth / 2, backdrop.drawY + backdrop.drawHeight / 2),
            (image.drawX + image.drawWidth / 2, image.drawY + image.drawHeight / 2));

        // OnTouch is asked directly here: it must refuse both user ids, so that neither counts as
        // a touch that closes the card.
        Assert.False(card.OnTouch(Key.ID.USER1) || card.OnTouch(Key.ID.USER2));
        run.Press(Key.ID.LEFT, TitleRun.AFTER_INPUT);
        Assert.False(card.IsFinished);
        // The tap lands 3 right of the backdrop's left edge and 4 above its bottom edge, far from
        // the centred picture, so the backdrop itself has to take the touch.
        run.Tap(backdrop.drawX + 3, backdrop.drawY + backdrop.drawHeight - 4);
        Assert.True(run.StepUntil(() => card.IsFinished, 100), "open: " + card.subFormState_.Get() + " " + card.finishFrame_ + " under " + run.Top);
    }

    // The card waits for one answer: its OK soft key, one decide or Escape closes it as a touch does.
    [Theory]
    [InlineData(Key.ID.SOFT2)]
    [InlineData(Key.ID.SELECT)]
    [InlineData(Key.ID.BACK)]
    public void AnAwardCardClosesOnItsSoftKeyOnOneDecideAndOnBack(Key.ID key)
    {
        using var play = _play();
        TitleRun run = play.Run;
        var card = new SubFormAwardBoxerSub();
        _open(run, card);
        run.Press(key, TitleRun.AFTER_INPUT);
        Assert.True(run.StepUntil(() => card.IsFinished, 100), key + " left the card open");
    }

    [Fact]
    public void TheCardStaysCentredOverAFilledBackdropWhenTheScreenChangesSize()
    {
        using var play = _play();
        TitleRun run = play.Run;
        var card = new SubFormAwardBoxerSub();
        _open(run, card);
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        // The size changes while the card is open, so the layout must follow it live. Only the
        // height grows, by half, which is why just the vertical centres are compared below.
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight * 3 / 2);
        run.Step(4);
        TitleScreensPictureTests.Paint(run, "award_tall.png");

        LayoutNode image = card.NodeOf("award_picture"), backdrop = card.NodeOf("award_backdrop");
        // Equal centres alone would also hold for a backdrop that had shrunk, so its height is
        // checked first.
        Assert.True(backdrop.drawHeight > 300, "backdrop " + backdrop.drawHeight);
        Assert.Equal(backdrop.drawY + backdrop.drawHeight / 2, image.drawY + image.drawHeight / 2);
    }

    [Theory]
    [InlineData(126, typeof(SubFormClearEndSub), "見事に完全制覇!", "最強ジムの称号を手に入れた!", false, "clear_end.png")]
    [InlineData(127, typeof(SubFormClearEndWonLastEnemySub), "おめでとうございます！", "無差別級を制覇しました!!", true, "clear_end_won_last_enemy.png")]
    public void AClearScreenShowsItsPlateAndTheTemplatesWithoutAResultAndATouchAnywhereClosesIt(int row, Type type, string upper, string lower,
        bool rival, string shot)
    {
        using var play = _play();
        TitleRun run = play.Run;
        var clear = (SubFormClearEndSub)_started(row);
        // IsType wants the exact class, so the last-enemy row cannot pass by making the plain
        // clear screen that the cast also accepts.
        Assert.IsType(type, clear);
        _open(run, clear);
        TitleScreensPictureTests.Paint(run, shot);

        // No bout result was requested in this play, so the screen falls back to these two fixed
        // ids.
        Assert.Equal((CharaData.ID.ﾎﾞｸｻｰ0, CharaData.ID.ﾄﾚｰﾅｰ2階), (clear.BoxerId, clear.TrainerId));
        Assert.Contains(upper, PlayerView.Texts);
        Assert.Contains(lower, PlayerView.Texts);
        Assert.Contains("やったー！", PlayerView.Texts);
        Assert.Equal(rival, PlayerView.Texts.Contains("完敗です"));
        Assert.Equal(rival, clear.NodeOf("rival").drawn);
        Assert.Equal("戻る", PlayerView.RightSoftKey);

        // The back key must leave the screen open with neither flag set; the tap near the
        // backdrop's top left corner is what then sets IsSelectBack, within 40 frames.
        run.Press(Key.ID.BACK, TitleRun.AFTER_INPUT);
        Assert.False(clear.IsFinished || clear.IsSelectBack);
        LayoutNode backdrop = clear.NodeOf("clear_backdrop");
        run.Tap(backdrop.drawX + 2, backdrop.drawY + 2);
        Assert.True(run.StepUntil(() => clear.IsSelectBack, 40));
    }

    [Fact]
    public void AfterABoutTheClearShowsTheBoxerOfTheWaitingResultWithHisTrainer()
    {
        using var play = _play();
        global::game.CharaBoxer boxer = play.Member((CharaData.ID)7, ext.util.EnumData.FLOOR_ID.F3);
        var trainer = new global::game.CharaBoxer();
        trainer.Init((CharaData.ID)1);
        trainer.CharaRole = ext.util.EnumData.CHARA_ROLE.TRAINER;
        play.Game.CharaManager.AddChara(trainer);
        // The trainer is found by floor: boxer 7 stands on F3, and trainer 1 is put in F3's slot,
        // so the two belong together. The slot and the result request must both be set before the
        // screen is started, since its ids are read without a single frame in between.
        OwnCompany.GetInstance().GymTrainerCharaIds[ext.util.EnumData.FLOOR_ID.F3] = trainer.CharaId;
        play.Game.RequestShowMatchResult(boxer, global::game.MatchFighterControll.RESULT_ID.WIN, boxer, 10);

        var clear = (SubFormClearEndSub)_started(126);

        Assert.Equal((boxer.CharaId, trainer.CharaId), (clear.BoxerId, clear.TrainerId));
    }
}
