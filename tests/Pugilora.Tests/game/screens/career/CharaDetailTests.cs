using System;
using System.Collections.Generic;
using data;
using ext.util;
using form;
using Pugilora.Tests.game.data;
using Pugilora.Tests.support;
using state;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace Pugilora.Tests.game.screens.career;

/// <summary>The detail sheet's snapshot of a boxer of the game's tables, on a town with a gym of five floors.</summary>
public sealed class CharaDetailTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly global::state.Play play_ = global::Pugilora.Tests.support.ScreenPlay.InForce();
    private readonly MasterArchive tables_ = new MasterArchive();

    public CharaDetailTests() => month_end.MonthEndPlay.Town(FLOOR.F5);

    public void Dispose()
    {
        tables_.Dispose();
        scope_.Dispose();
    }

    public static TheoryData<int, string> Lines => new()
    {
        { 0, "そろそろ引退です" },
        { 11, "そろそろ引退です" },
        { 12, "あと1年は現役でできそうです" },
        { 23, "あと1年は現役でできそうです" },
        { 35, "あと2年は現役でできそうです" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void UnderAYearLeftReadsNearTheEndAndOtherwiseTheWholeYearsLeft(int months, string line) =>
        Assert.Equal(line, SubFormCharaDetailSub.CareerLine(months));

    public static TheoryData<int, int, int, EnumData.MONTH, int> Counts => new()
    {
        // The birthday comes at the change into the birth month: from March, May is two changes away.
        { 24, 23, 5, EnumData.MONTH._3, 2 },
        // This month's change is behind: the next one is a year off.
        { 24, 23, 3, EnumData.MONTH._3, 12 },
        // Each birthday still needed after the next adds a year.
        { 24, 20, 5, EnumData.MONTH._3, 2 + 36 },
        // Past the end age (kept on by a booked bout): the next birthday's month end.
        { 24, 25, 1, EnumData.MONTH._12, 1 },
        // A boxer of December seen in January.
        { 24, 22, 12, EnumData.MONTH._1, 11 + 12 },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void TheMonthsLeftRunToTheBirthdayChangeAtWhichTheEndAgeIsReached(int endAge, int age, int birthMonth, EnumData.MONTH month, int left) =>
        Assert.Equal(left, SubFormCharaDetailSub.CountMonthsLeft(endAge, age, birthMonth, (int)month));

    [Theory]
    [InlineData(476, 600, "47.6\t60")]
    [InlineData(450, 725, "45\t72.5")]
    public void WeightsShowInKilogramsInTheirShortestForm(int min, int max, string shown)
    {
        CharaData row = CharaData.Get(CharaData.ID.ﾎﾞｸｻｰ1);
        row.paramWeightMin = min;
        row.paramWeightMax = max;
        var sheet = new SubFormCharaDetailSub(month_end.MonthEndPlay.Boxer(CharaData.ID.ﾎﾞｸｻｰ1, FLOOR.F2));
        Assert.Equal(shown, sheet.ui_.weightRange_);
        Assert.Equal((min / 10f, max / 10f), (sheet.weightMin_, sheet.weightMax_));
    }

    [Fact]
    public void ValuesAreWithoutEquipmentALimitlessParameterShows999AndNoTrainerCoachesNothing()
    {
        CharaBoxer boxer = month_end.MonthEndPlay.Boxer(CharaData.ID.ﾎﾞｸｻｰ1, FLOOR.F2);
        boxer.BoxerParams[PARAM.POWER] = 352;
        boxer.BoxerParams[PARAM.CHARM] = 0;
        boxer.BoxerParams[PARAM.YARUKI] = 64;
        boxer.BoxerParamsLimit[PARAM.POWER] = -1;
        boxer.BoxerParamsLimit[PARAM.TOUGH] = 480;
        // Worn gear that adds power leaves the sheet's value bare.
        EquipmentData.ID glove = EquipmentData.ID.MAX;
        for (EquipmentData.ID e = 0; e < EquipmentData.ID.MAX && glove == EquipmentData.ID.MAX; e++)
        {
            EquipmentData row = EquipmentData.Get(e);
            if (row.paramId0_ == PARAM.POWER && row.ParamValue0_ > 0) glove = e;
        }
        boxer.SetEquipment(EquipmentData.Get(glove).EQUIPMENT_KIND, glove);
        Assert.True(boxer.GetBoxerParam(PARAM.POWER, true) > 352);
        boxer.Age = 19;

        var sheet = new SubFormCharaDetailSub(boxer);
        Assert.Equal(("352/", "999", 999), (sheet.ui_.valuePower_, sheet.ui_.limitPower_, sheet.paramLimits_[PARAM.POWER]));
        Assert.Equal(("480", "1/", "64/"), (sheet.ui_.limitTough_, sheet.ui_.valueCharm_, sheet.ui_.yaruki_));
        Assert.Equal(("0", 0), (sheet.ui_.secondPower_, sheet.secondPower_));
        Assert.Equal(boxer.Name + " 19歳", sheet.ui_.title_);

        // His floor's trainer: charm and skill averaged over the top value, per cent.
        var trainer = new CharaBoxer();
        trainer.Init(CharaData.ID.ﾄﾚｰﾅｰ2階);
        trainer.CharaRole = EnumData.CHARA_ROLE.TRAINER;
        trainer.BoxerParams[PARAM.CHARM] = 500;
        trainer.BoxerParams[PARAM.SKILL] = 700;
        global::game.ManagerChara.GetInstance(false).AddChara(trainer);
        OwnCompany.GetInstance().GymTrainerCharaIds[FLOOR.F2] = trainer.CharaId;
        Assert.Equal("60", new SubFormCharaDetailSub(boxer).ui_.secondPower_);
    }

    [Fact]
    public void TheSheetIsASnapshotTakenWhenItIsMade()
    {
        CharaBoxer boxer = month_end.MonthEndPlay.Boxer(CharaData.ID.ﾎﾞｸｻｰ1, FLOOR.F2);
        boxer.BoxerParams[PARAM.SKILL] = 200;
        var first = new SubFormCharaDetailSub(boxer);
        boxer.BoxerParams[PARAM.SKILL] = 260;
        Assert.Equal("200/", first.ui_.valueSkill_);
        Assert.Equal("260/", new SubFormCharaDetailSub(boxer).ui_.valueSkill_);
    }
}
