/*
 * Plays the learning, replacing and forgetting of a boxer's special attacks through the skill
 * list, its dialogs and the exercise screen. LearningBoxer sets up the shared starting state: the
 * discovered attacks, the boxer's skill states and a trainer on floor F2. The tests then open a
 * list for one slot's attack, touch rows with _choose, and pick up the screen that appears with
 * _top. Results are read from the boxer, OwnCompany and the list's own flags, where IsSelectBack
 * tells leaving by back from leaving by a choice.
 */
using System.Collections.Generic;
using System.Linq;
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
using static Pugilora.Tests.game.screens.boxer.CharaInfoPlay;
using CharaBoxer = global::game.CharaBoxer;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using SKILL = data.SpecialAttackData.ID;
using SKILL_STATE = ext.util.EnumData.SKILL_STATE;

namespace Pugilora.Tests.game.screens.training;

/// <summary>
/// The skill list and the practical exercise in the running program, chosen by touches as the player
/// does; set PUGILORA_SHOTS to a folder to keep their pictures (skill_list.png, get_skill.png).
/// </summary>
public sealed class SkillListScreenTests
{
    /// <summary>The program's screen at the size its pictures are painted at.</summary>
    internal static void Screen(TitleRun run)
    {
        // The device and the host screen must agree in size, because the touches below are aimed
        // at drawn positions. The three frames afterwards let the screen be drawn at that size
        // before anything is read from it.
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Step(3);
    }

    // Six attacks are known to the gym; the boxer has the straight and is learning the hook.
    internal static CharaBoxer LearningBoxer(TitleRun run)
    {
        Screen(run);
        List<CharaBoxer> boxers = ThreeBoxers();
        // Every attack is written, the undiscovered ones too, so the list does not depend on what
        // the records held before.
        for (SKILL s = 0; s < SKILL.MAX; s++)
        {
            SpecialAttackRecords.GetInstance().SetDiscovery(s, s <= SKILL.SWAY);
        }
        CharaBoxer boxer = boxers[0];
        var trainer = new CharaBoxer();
        trainer.Init(CharaData.ID.ﾄﾚｰﾅｰ2階);
        trainer.CharaRole = EnumData.CHARA_ROLE.TRAINER;
        global::game.ManagerChara.GetInstance(false).AddChara(trainer);
        // The trainer is found through the floor's entry here, so adding him to the manager alone
        // would not make him this boxer's trainer.
        OwnCompany.GetInstance().GymTrainerCharaIds[FLOOR.F2] = trainer.CharaId;
        boxer.SkillStates[SKILL.STREAT] = SKILL_STATE.EQUIP;
        boxer.SkillStates[SKILL.FOOK] = SKILL_STATE.GETTING;
        // The fraction is deliberate: the list must show 37%, which tells cutting the decimals
        // from rounding to 38.
        boxer.GettingSkillRate = 37.9f;
        return boxer;
    }

    // Touches row i of the list where it was drawn last: the first touch lights it, the second chooses it.
    private static void _choose(TitleRun run, SubFormSkillListSub list, int i)
    {
        // The rows stand in two columns, 99 units apart across and 85 down. Row 3 is in the second
        // column of the second line, so its touch lands at 49 + 99 = 148 and 30 + 85 = 115 from
        // the list's corner. The position is read again before the second touch, in case the first
        // one moved the list.
        for (int t = 0; t < 2; t++)
        {
            LayoutNode rows = list.ui_.skill_list;
            run.Tap(rows.drawX + i % 2 * 99 + 49, rows.drawY + i / 2 * 85 + 30);
            run.Step(TitleRun.AFTER_INPUT);
        }
    }

    /// <summary>
    /// Waits up to 100 frames for a screen of type T to be on top and to have counted ten frames of
    /// its own, so the caller does not touch one that has only just opened. A failure names the
    /// screen that was there instead.
    /// </summary>
    private static T _top<T>(TitleRun run) where T : SubFormEx
    {
        Assert.True(run.StepUntil(() => run.Top is T t && t.loopCounterEx_ >= 10, 100), "on top: " + run.Top);
        return (T)run.Top!;
    }

    /// <summary>
    /// Gathers all that a started learning changes, the points, both hooks' states and the
    /// progress, so a single comparison shows that nothing moved.
    /// </summary>
    private static (int, SKILL_STATE, SKILL_STATE, float) _what(CharaBoxer boxer) =>
        (OwnCompany.GetInstance().SmilePoint, boxer.SkillStates[SKILL.FOOK], boxer.SkillStates[SKILL.FOOK_UP], boxer.GettingSkillRate);

    [Fact]
    public void TheListOffersTheUnheldAttacksAndTheExercisePaysAndRestartsTheLearning()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = LearningBoxer(run);
        // The price of the body hook exactly; the uppercut costs more.
        OwnCompany.GetInstance().SmilePoint = SpecialAttackData.Get(SKILL.FOOK_UP).cost_;

        // The second argument is the attack in the slot being filled. It stays in the list
        // although it is already being learned.
        SubFormSkillListSub list = run.Open(new SubFormSkillListSub(boxer, SKILL.FOOK));
        run.Step(10);
        TitleScreensPictureTests.Paint(run, "skill_list.png");
        // The slot's own attack in its place, the straight he holds left out.
        Assert.Equal(new[] { SKILL.JAB, SKILL.UPPER, SKILL.FOOK, SKILL.FOOK_UP, SKILL.SWAY }, list.listSkillId_);
        Assert.Equal(new[] { "覚える", "覚える", "習得中(あと37%)", "覚える", "覚える" }, list.buttonNames_);
        Assert.Equal(new[] { true, true, false, true, true }, list.isVisibleSmilePoints_);
        int red = (int)Res.RESNUM_IMG.NUM_8X10_R, blue = (int)Res.RESNUM_IMG.NUM_8X10_B;
        // Points equal to the price are enough, so the body hook at index 3 is blue and the dearer
        // uppercut at index 1 is red. The hook at index 2 has a colour too, but its price is
        // hidden by the flag checked above.
        Assert.Equal(new[] { blue, red, blue, blue, blue }, list.imageIdSmilePoints_);
        Assert.Equal("特技習得 " + boxer.Name, list.ui_.title_);
        Assert.True(new[] { "skill_window", "skill_list", "row_boxer", "row_name", "row_explain", "row_cost", "row_rate" }.All(n => list.NodeOf(n).drawn));
        TitleScreensSteadyTests.AssertSteady(run, list);

        // The hook being learned says so; the uppercut is too dear. Neither changes anything.
        _choose(run, list, 2);
        SubFormDialogOKSub learning = _top<SubFormDialogOKSub>(run);
        Assert.Equal("特技を習得中です", learning.ui_.msg_);
        run.Close(learning, Key.ID._1);
        Assert.Same(list, run.Top);
        _choose(run, list, 1);
        // No wait is needed here, as the frames run inside _choose already bring the message up.
        // It is then stepped past without a key, unlike the dialog before it.
        var shortMessage = Assert.IsType<SubFormMiniMessageSub>(run.Top);
        Assert.Equal(Define.NOT_SMILE_POINT_TEXT, shortMessage.ui_.message_);
        run.StepPast(shortMessage);
        Assert.Same(list, run.Top);
        (int, SKILL_STATE, SKILL_STATE, float) before = _what(boxer);
        // The points are still the 400 set from the body hook's price, which shows that neither
        // refused choice charged anything.
        Assert.Equal((400, SKILL_STATE.GETTING, SKILL_STATE.NOT_GET, 37.9f), before);

        // The body hook costs all the points there are: its exercise opens, and back from it changes nothing.
        _choose(run, list, 3);
        SubFormGetSkillSub exercise = _top<SubFormGetSkillSub>(run);
        run.Step(6);
        TitleScreensPictureTests.Paint(run, "get_skill.png");
        // The exercise must show the same success rate as row 3 of the list, so the player is not
        // promised one chance and given another.
        Assert.Equal((boxer.Name, SpecialAttackData.Get(SKILL.FOOK_UP).name_, list.successRate_[3]), (exercise.ui_.charaName_, exercise.ui_.skillName_, exercise.SuccessRate));
        Assert.True(new[] { "skill_window", "start_button", "boxer_figure", "trainer_figure", "skill_name", "success_rate" }.All(n => exercise.NodeOf(n).drawn));
        Assert.False(exercise.ui_.result.drawn);
        TitleScreensSteadyTests.AssertSteady(run, exercise);
        // Leaving by this key marks the exercise as backed out of, and the list stays open below
        // it. The comparison with before shows that payment waits for the start button.
        run.Close(exercise, Key.ID.SOFT2);
        Assert.True(exercise.IsSelectBack);
        run.Step(4);
        Assert.Same(list, run.Top);
        Assert.Equal(before, _what(boxer));

        // Again, and "挑戦する": paid, the hook given up with its progress, the body hook learned from nothing.
        _choose(run, list, 3);
        // The first exercise has closed, so the one now on top has to be fetched before its button
        // is touched.
        exercise = _top<SubFormGetSkillSub>(run);
        run.Touch(exercise.ui_.start_button);
        run.Step(SubFormEx.WAIT_SELECT_FRAME);
        SubFormDialogOKSub notice = _top<SubFormDialogOKSub>(run);
        Assert.Equal("習得に約" + SpecialAttackData.Get(SKILL.FOOK_UP).getMonth + "ヶ月練習します", notice.ui_.msg_);
        // The 400 points less the price of 400 leave 0. Starting a new learning returns the old
        // one to NOT_GET and drops its 37.9 of progress, so one attack is in learning afterwards.
        Assert.Equal((0, SKILL_STATE.NOT_GET, SKILL_STATE.GETTING, 0f), _what(boxer));
        Assert.Equal(SKILL.FOOK_UP, boxer.GetGettingSkillId());
        run.Close(notice, Key.ID._1);
        // Closing the notice ends the exercise and the list together, without another key. Neither
        // may report back, since that would tell the caller that nothing was chosen.
        Assert.True(run.StepUntil(() => list.IsFinished, 100));
        Assert.False(exercise.IsSelectBack || list.IsSelectBack);
    }

    [Fact]
    public void TheEquippedAttackIsForgottenOnlyOnAYes()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = LearningBoxer(run);
        SubFormSkillListSub list = run.Open(new SubFormSkillListSub(boxer, SKILL.STREAT));
        // Opened for the straight's slot, the list now holds the straight and leaves out the hook
        // in learning. An attack he holds or is learning is listed only when it is the slot's own.
        Assert.Equal(new[] { SKILL.JAB, SKILL.STREAT, SKILL.UPPER, SKILL.FOOK_UP, SKILL.SWAY }, list.listSkillId_);
        Assert.Equal(("忘れる", true, false), (list.buttonNames_[1], list.isVisibleEquiped_[1], list.isVisibleSmilePoints_[1]));

        _choose(run, list, 1);
        SubFormDialogSub question = _top<SubFormDialogSub>(run);
        Assert.Equal(SpecialAttackData.Get(SKILL.STREAT).name_ + "を外しますか？\n再度装備するには、\n習得しなおす必要があります。", question.ui_.msg_);
        // The left button is the no: the question goes, the list stays and the straight is still
        // equipped. The right button, touched below, is the yes.
        run.Touch(question.ui_.left_button);
        run.StepPast(question);
        Assert.Same(list, run.Top);
        Assert.Equal(SKILL_STATE.EQUIP, boxer.SkillStates[SKILL.STREAT]);

        _choose(run, list, 1);
        question = _top<SubFormDialogSub>(run);
        run.Touch(question.ui_.right_button);
        // A yes finishes the list as a choice made, not as a way back, so IsSelectBack stays
        // false.
        Assert.True(run.StepUntil(() => list.IsFinished, 100));
        Assert.Equal((SKILL_STATE.NOT_GET, false), (boxer.SkillStates[SKILL.STREAT], list.IsSelectBack));
    }

    [Fact]
    public void ALearningStartedFromAnEquippedSlotOfTheHubFreesTheSlot()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = LearningBoxer(run);
        // Nothing in learning, so the hub asks only whether to forget the straight.
        boxer.SkillStates[SKILL.FOOK] = SKILL_STATE.NOT_GET;
        boxer.MaxEquipEnableSkill = 1;
        OwnCompany.GetInstance().SmilePoint = 10000;
        // The list is reached here through the boxer's information screen instead of being opened
        // directly, so the test also covers what the hub does once the list has finished.
        var hub = Open(run, new global::Pugilora.Tests.game.screens.boxer.CharaInfoTests.Unlocked(),
            new List<CharaBoxer> { boxer }, 0);
        hub.OnClick(surface.CUSTOM_KEY_ID.CHARA_INFO_PAGE_SKILL);
        run.Step(4);
        hub.OnSelectedScrollList(0);
        SubFormDialogSub question = _top<SubFormDialogSub>(run);
        // A yes here leads on to the skill list instead of straight back to the hub.
        run.Touch(question.ui_.right_button);
        SubFormSkillListSub list = _top<SubFormSkillListSub>(run);
        Assert.Contains(SKILL.STREAT, list.listSkillId_);

        _choose(run, list, 0);
        SubFormGetSkillSub exercise = _top<SubFormGetSkillSub>(run);
        Assert.Equal(SKILL.JAB, exercise.SkillId);
        run.Touch(exercise.ui_.start_button);
        run.Step(SubFormEx.WAIT_SELECT_FRAME);
        run.Close(_top<SubFormDialogOKSub>(run), Key.ID._1);
        // Both conditions are needed: the hub on top shows that the exercise and the list are
        // gone, and IsFinished shows that the list ended by itself.
        Assert.True(run.StepUntil(() => run.Top == hub && list.IsFinished, 100));
        run.Step(4);

        // The freed slot and the new learning are checked together, as the jab must not start
        // while the straight still holds the slot.
        Assert.Equal((SKILL_STATE.NOT_GET, SKILL_STATE.GETTING), (boxer.SkillStates[SKILL.STREAT], boxer.SkillStates[SKILL.JAB]));
        Assert.Equal(10000 - SpecialAttackData.Get(SKILL.JAB).cost_, OwnCompany.GetInstance().SmilePoint);
    }

    [Fact]
    public void WithNothingLeftToLearnTheListIsEmptyAndOnlyBackLeavesIt()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = LearningBoxer(run);
        // The straight is the sole discovered attack and he already holds it. The hook in learning
        // is undiscovered now, so it drops out as well.
        for (SKILL s = 0; s < SKILL.MAX; s++)
        {
            SpecialAttackRecords.GetInstance().SetDiscovery(s, s == SKILL.STREAT);
        }
        // SKILL.MAX lies past the last attack and stands for a slot with none, so no attack is
        // kept in the list as the slot's own.
        SubFormSkillListSub list = run.Open(new SubFormSkillListSub(boxer, SKILL.MAX));
        Assert.Empty(list.listSkillId_);
        // The touch goes where the first row would be and the key asks for the current selection.
        // With no rows neither may choose, so SelectSkillId keeps its MAX.
        _choose(run, list, 0);
        run.Press(Key.ID.SELECT, TitleRun.AFTER_INPUT);
        Assert.Same(list, run.Top);
        Assert.Equal(SKILL.MAX, list.SelectSkillId);

        run.Close(list, Key.ID.SOFT2);
        Assert.True(list.IsSelectBack);
        Assert.Equal(SKILL_STATE.EQUIP, boxer.SkillStates[SKILL.STREAT]);
    }
}
