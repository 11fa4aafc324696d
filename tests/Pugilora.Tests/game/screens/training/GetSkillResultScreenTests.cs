using java.util;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.game.screens.boxer.CharaInfoPlay;
using ANIM = data.CharaAnimData.ID;
using CharaBoxer = global::game.CharaBoxer;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using SKILL = data.SpecialAttackData.ID;
using SKILL_STATE = ext.util.EnumData.SKILL_STATE;
using CHARA_TYPE = ext.util.EnumData.CHARA_TYPE;

namespace Pugilora.Tests.game.screens.training;

/// <summary>
/// The result of a learning in the running program: one roll on the first NEXT, against the rate of the
/// parameters of now, and the second NEXT closing it; set PUGILORA_SHOTS to a folder to keep its
/// pictures (get_skill_result.png, get_skill_failed.png).
/// </summary>
public sealed class GetSkillResultScreenTests
{
    internal const long SEED = 11;

    // The first roll the seed gives, as the screen draws it.
    internal static int FirstRoll() => Rolls.Pick(new JRandom(SEED), 100);

    // A boxer without a trainer whose six trained values make the uppercut's rate exactly `rate`, at the end of learning it.
    internal static CharaBoxer LearnedUpper(TitleRun run, int rate)
    {
        SkillListScreenTests.Screen(run);
        CharaBoxer boxer = ThreeBoxers()[1];
        int level = rate * SpecialAttackData.Get(SKILL.UPPER).successRate_ / 100;
        foreach (PARAM p in new[] { PARAM.STAMINA, PARAM.POWER, PARAM.FOOTWORK, PARAM.TOUGH, PARAM.SKILL, PARAM.DEFENSE })
        {
            boxer.BoxerParams[p] = level;
        }
        boxer.SkillStates[SKILL.UPPER] = SKILL_STATE.GETTING;
        boxer.GettingSkillRate = 100;
        SpecialAttackRecords.GetInstance().SetEqupedOnce(SKILL.UPPER, false);
        OwnCompany.GetInstance().SmilePoint = 1234;
        MyFormEditor.Random.random_ = new JRandom(SEED);
        return boxer;
    }

    [Fact]
    public void ARollAtTheRateLearnsTheAttackAndTheSecondNextCloses()
    {
        int roll = FirstRoll();
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = LearnedUpper(run, roll);
        var result = run.Open(new SubFormGetSkillResultSub(boxer, SKILL.UPPER));
        Assert.Equal(roll, result.SuccessRate);
        Assert.False(result.ui_.start_button.drawn);
        Assert.Equal(SKILL_STATE.GETTING, boxer.SkillStates[SKILL.UPPER]);

        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        Assert.Equal(SubFormGetSkillResultSub.STATE.SHOW_RESULT, result.myState_.Get());
        run.Step(30);
        TitleScreensPictureTests.Paint(run, "get_skill_result.png");
        Assert.Equal("成功！", result.ui_.strResult_);
        Assert.True(result.ui_.result.drawn);
        Assert.Equal((SKILL_STATE.EQUIP, true), (boxer.SkillStates[SKILL.UPPER], SpecialAttackRecords.GetInstance().IsEqupedOnce(SKILL.UPPER)));
        Assert.Equal(((ANIM)SpecialAttackData.Get(SKILL.UPPER).sampleAnimId, ANIM.TRAINER_GOOD), (result.animIdBoxer_, result.animIdTrainer_));
        // The points were paid when the learning began; the progress is left as it was.
        Assert.Equal((1234, 100f), (OwnCompany.GetInstance().SmilePoint, boxer.GettingSkillRate));
        TitleScreensSteadyTests.AssertSteady(run, result);

        run.Press(Key.ID.SOFT2, 1);
        run.StepPast(result);
        Assert.True(result.IsFinished);
        Assert.IsNotType<SubFormTalkSub>(run.Top);
    }

    [Fact]
    public void ARollAboveTheRateFailsAndTheBoxerExcusesHimself()
    {
        int roll = FirstRoll();
        Assert.True(roll >= 1, "the seed's first roll leaves no rate below it");
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = LearnedUpper(run, roll - 1);
        var result = run.Open(new SubFormGetSkillResultSub(boxer, SKILL.UPPER));

        // A touch anywhere on the window is NEXT.
        run.Touch(result.ui_.skill_window);
        run.Step(30);
        TitleScreensPictureTests.Paint(run, "get_skill_failed.png");
        Assert.Equal("失敗…", result.ui_.strResult_);
        Assert.Equal((SKILL_STATE.NOT_GET, false), (boxer.SkillStates[SKILL.UPPER], SpecialAttackRecords.GetInstance().IsEqupedOnce(SKILL.UPPER)));
        Assert.Equal((ANIM.BOX_TIRED, ANIM.STAND), (result.animIdBoxer_, result.animIdTrainer_));

        run.Touch(result.ui_.skill_window);
        var talk = Assert.IsType<SubFormTalkSub>(run.Top);
        Assert.Contains(talk.messages_[0], Define.SKILL_RESULT_FAILED_MESSAGES);
        Assert.Equal((CHARA_TYPE.MEMBER, (int)boxer.CharaId), (talk.charaType_, talk.myId_));
        // The result closes beneath the excuse: the first key shows all of it, the next one closes it.
        for (int i = 0; i < 4 && run.Top == talk; i++) run.Close(talk, Key.ID.SOFT2);
        Assert.True(run.StepUntil(() => result.IsFinished, 60));
    }

    [Fact]
    public void BackBeforeNextMakesNoRollAndLeavesTheLearningFull()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = LearnedUpper(run, 50);
        var result = run.Open(new SubFormGetSkillResultSub(boxer, SKILL.UPPER));

        // The device's back key (Escape on the desktop).
        run.Host.Input.KeyTap(Pugilora.Engine.KeyCode.Escape);
        run.StepPast(result);

        Assert.True(result.IsSelectBack);
        Assert.Equal((SKILL_STATE.GETTING, 100f, "0"), (boxer.SkillStates[SKILL.UPPER], boxer.GettingSkillRate, result.ui_.strResult_));
        Assert.Equal(FirstRoll(), MyFormEditor.Random.Get(100));
    }
}
