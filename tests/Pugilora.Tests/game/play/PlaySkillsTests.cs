using ext.util;
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.training;
using Pugilora.Tests.support;
using state;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using SKILL = data.SpecialAttackData.ID;
using SKILL_STATE = ext.util.EnumData.SKILL_STATE;

namespace Pugilora.Tests.game.play;

/// <summary>
/// The end of a learning and an attack given up as the play's operations: one roll against the rate of
/// now, the same whether the result screen asks or a play with no screen does; a refusal rolls nothing.
/// </summary>
public class PlaySkillsTests
{
    // What the learning left: the attack's state, whether it was ever equipped, and the generator's next draw.
    private static string _after(CharaBoxer boxer) =>
        $"{boxer.SkillStates[SKILL.UPPER]} {ScreenPlay.InForce().SpecialAttacks.IsEqupedOnce(SKILL.UPPER)} next {MyFormEditor.Random.Get(1_000_000)}";

    [Theory]
    // the rate against the seed's first roll, what the attack becomes
    [InlineData(0, SKILL_STATE.EQUIP)]
    [InlineData(-1, SKILL_STATE.NOT_GET)]
    public void TheResultScreensNextSettlesTheLearningAsThePlayAloneDoes(int rateFromRoll, SKILL_STATE expected)
    {
        int roll = GetSkillResultScreenTests.FirstRoll();
        using var install = new GameInstall();
        string shown, alone;
        using (var run = new TitleRun(scripted: false, assetsFolder: install.Asset("")))
        {
            CharaBoxer boxer = GetSkillResultScreenTests.LearnedUpper(run, roll + rateFromRoll);
            var result = run.Open(new SubFormGetSkillResultSub(boxer, SKILL.UPPER));
            run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
            shown = _after(boxer);
        }
        using (var run = new TitleRun(scripted: false, assetsFolder: install.Asset("")))
        {
            CharaBoxer boxer = GetSkillResultScreenTests.LearnedUpper(run, roll + rateFromRoll);
            Assert.True(ScreenPlay.InForce().SettleSkillLearning(boxer, SKILL.UPPER, out SkillLearning learning).IsDone);
            Assert.Equal((expected == SKILL_STATE.EQUIP, roll + rateFromRoll), (learning.IsLearned, learning.Rate));
            // A failure's excuse is one of the boxer's lines.
            Assert.True(learning.IsLearned ? learning.Excuse == -1 : (uint)learning.Excuse < (uint)Define.SKILL_RESULT_FAILED_MESSAGES.Length);
            alone = _after(boxer);
        }

        Assert.StartsWith(expected + " " + (expected == SKILL_STATE.EQUIP), alone);
        Assert.Equal(alone, shown);
    }

    [Theory]
    [InlineData(SKILL_STATE.NOT_GET)]
    [InlineData(SKILL_STATE.EQUIP)]
    public void OnlyALearningIsSettledAndNothingIsRolledForAnother(SKILL_STATE state)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = GetSkillResultScreenTests.LearnedUpper(run, 50);
        boxer.SkillStates[SKILL.UPPER] = state;
        int next = Rolls.Pick(new java.util.JRandom(GetSkillResultScreenTests.SEED), 1_000_000);

        Assert.Equal(PurchaseRefusal.NOT_OFFERED, ScreenPlay.InForce().SettleSkillLearning(boxer, SKILL.UPPER, out _).Refusal);

        Assert.Equal((state, false), (boxer.SkillStates[SKILL.UPPER], ScreenPlay.InForce().SpecialAttacks.IsEqupedOnce(SKILL.UPPER)));
        Assert.Equal(next, MyFormEditor.Random.Get(1_000_000));
    }

    [Theory]
    [InlineData(SKILL_STATE.EQUIP, PurchaseRefusal.NONE)]
    [InlineData(SKILL_STATE.GETTING, PurchaseRefusal.NONE)]
    [InlineData(SKILL_STATE.NOT_GET, PurchaseRefusal.NOT_OFFERED)]
    public void AnAttackHeHasOrLearnsIsForgotten(SKILL_STATE state, PurchaseRefusal expected)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = GetSkillResultScreenTests.LearnedUpper(run, 50);
        boxer.SkillStates[SKILL.UPPER] = state;

        Assert.Equal(expected, ScreenPlay.InForce().ForgetSkill(boxer, SKILL.UPPER).Refusal);
        Assert.Equal(SKILL_STATE.NOT_GET, boxer.SkillStates[SKILL.UPPER]);
    }
}
