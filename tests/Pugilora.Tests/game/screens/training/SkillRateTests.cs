using System;
using data;
using ext.util;
using form;
using Pugilora.Tests.game.data;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.game.screens.month_end.MonthEndPlay;
using CharaBoxer = global::game.CharaBoxer;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using SKILL = data.SpecialAttackData.ID;

namespace Pugilora.Tests.game.screens.training;

/// <summary>The learning's success rate: the average of the trained values, the trainer's beside the boxer's, over the attack's certain level.</summary>
public sealed class SkillRateTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly MasterArchive tables_ = new MasterArchive();

    public void Dispose()
    {
        tables_.Dispose();
        scope_.Dispose();
    }

    private static readonly PARAM[] TRAINED = { PARAM.STAMINA, PARAM.POWER, PARAM.FOOTWORK, PARAM.TOUGH, PARAM.SKILL, PARAM.DEFENSE };

    // The values as the rate reads them, with what the boxer wears: his base values are set to match.
    private static void _values(CharaBoxer chara, int[] values)
    {
        for (int i = 0; i < TRAINED.Length; i++)
        {
            PARAM p = TRAINED[i];
            chara.BoxerParams[p] = Define.MAX_BOXER_PARAM_VALUE;
            int worn = chara.GetBoxerParam(p, true) - chara.BoxerParams[p];
            chara.BoxerParams[p] = values[i] - worn;
            Assert.Equal(values[i], chara.GetBoxerParam(p, true));
        }
        // What the rate leaves out.
        chara.BoxerParams[PARAM.CHARM] = 999;
        chara.BoxerParams[PARAM.WEIGHT] = 999;
        chara.BoxerParams[PARAM.YARUKI] = 999;
    }

    public static TheoryData<SKILL, int[], int[]?, int> Cases => new()
    {
        // The uppercut is certain at an average of 300: 149 gives 49, truncated; at or above it 100.
        { SKILL.UPPER, new[] { 149, 149, 149, 149, 149, 149 }, null, 49 },
        { SKILL.UPPER, new[] { 150, 150, 150, 150, 150, 150 }, null, 50 },
        { SKILL.UPPER, new[] { 300, 300, 300, 300, 300, 300 }, null, 100 },
        { SKILL.UPPER, new[] { 900, 900, 900, 900, 900, 900 }, null, 100 },
        // The average truncates before the rate: 605 / 6 is 100.
        { SKILL.UPPER, new[] { 100, 100, 100, 100, 100, 105 }, null, 33 },
        // With a trainer the twelve values are averaged together.
        { SKILL.UPPER, new[] { 100, 100, 100, 100, 100, 100 }, new[] { 200, 200, 200, 200, 200, 200 }, 50 },
        { SKILL.UPPER, new[] { 149, 149, 149, 149, 149, 149 }, new[] { 150, 150, 150, 150, 150, 150 }, 49 },
        { SKILL.JAB, new[] { 1, 1, 1, 1, 1, 1 }, null, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheRateIsTheAverageOverTheCertainLevelCappedAtAHundred(SKILL skill, int[] boxerValues, int[]? trainerValues, int rate)
    {
        Town(FLOOR.F5);
        CharaBoxer boxer = Boxer(CharaData.ID.ﾎﾞｸｻｰ1, FLOOR.F2);
        _values(boxer, boxerValues);
        if (trainerValues != null)
        {
            var trainer = new CharaBoxer();
            trainer.Init(CharaData.ID.ﾄﾚｰﾅｰ2階);
            trainer.CharaRole = EnumData.CHARA_ROLE.TRAINER;
            global::game.ManagerChara.GetInstance(false).AddChara(trainer);
            OwnCompany.GetInstance().GymTrainerCharaIds[FLOOR.F2] = trainer.CharaId;
            _values(trainer, trainerValues);
            Assert.Same(trainer, boxer.GetTrainer());
        }
        Assert.Equal(rate, global::state.Play.SkillLearningRate(boxer, skill));
    }
}
