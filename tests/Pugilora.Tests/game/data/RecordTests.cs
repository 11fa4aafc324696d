/*
 * Checks the values that rivals, characters, PR activities, rewards and residents work out from
 * their table rows. Each test opens a MasterArchive and takes records by id; some then overwrite
 * fields with round numbers so that the expected results can be worked out by hand. Get hands out
 * the live record, so a field set on one row is seen by the methods of another that reads it.
 * RivalRecords and RewordRecords hold the state of a play and take their start from the tables
 * when they are made.
 */
using System.Linq;
using data;
using ext.util;
using Xunit;
using state;

namespace Pugilora.Tests.game.data;

public class RecordTests
{
    [Fact]
    public void TheExhibitionRivalShowsItsLevelAndRisesTowardTheTopRow()
    {
        using var archive = new MasterArchive();
        EnemyCharaData rival = EnemyCharaData.Get(EnemyCharaData.ID.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ);
        EnemyCharaData top = EnemyCharaData.Get(EnemyCharaData.ID.MAX_ID);
        string name = rival.name_;
        // Levels count from 0 and are shown one higher, so 0 to 98 read Lv1 to Lv99; outside that
        // range the plain name is given.
        Assert.Equal(new[] { name + " Lv1", name + " Lv99", name, name }, new[] { 0, 98, 99, -1 }.Select(rival.GetName));
        EnemyCharaData other = EnemyCharaData.Get(EnemyCharaData.ID.ﾌﾗｲ_ﾀｲﾄﾙﾏｯﾁ);
        Assert.Equal(other.name_, other.GetName(5));

        // The top row may also lie below the rival: one level of 98 moves 200 by -100 / 98, which
        // whole-number division cuts to -1, giving 199.
        rival.paramStamina_ = 200;
        top.paramStamina_ = 100;
        Assert.Equal(199, rival.GetBoxerParam(EnumData.BOXER_PARAM.STAMINA, 1));
        rival.paramStamina_ = 100;
        top.paramStamina_ = 200;
        // Upward the step is 100 / 98 = 1. Level 98 reaches the top row's 200 exactly, and higher
        // levels stay there.
        Assert.Equal(101, rival.GetBoxerParam(EnumData.BOXER_PARAM.STAMINA, 1));
        Assert.Equal(200, rival.GetBoxerParam(EnumData.BOXER_PARAM.STAMINA, 98));
        Assert.Equal(200, rival.GetBoxerParam(EnumData.BOXER_PARAM.STAMINA, 500));
        // Weight does not move with the level, and a rival has no value for YARUKI, which gives 0.
        Assert.Equal(rival.paramWeight, rival.GetBoxerParam(EnumData.BOXER_PARAM.WEIGHT, 50));
        Assert.Equal(0, rival.GetBoxerParam(EnumData.BOXER_PARAM.YARUKI, 50));
        Assert.Equal(other.paramStamina_, other.GetBoxerParam(EnumData.BOXER_PARAM.STAMINA, 50));
        // A new game finds the rivals as the table says, still to be introduced.
        var fresh = new RivalRecords();
        Assert.True(fresh.IsDiscovery(EnemyCharaData.ID.ﾌﾗｲ_ｱﾏﾁｭｱ_弱) && fresh.IsNew(EnemyCharaData.ID.ﾌﾗｲ_ｱﾏﾁｭｱ_弱));
        Assert.False(fresh.IsDiscovery(EnemyCharaData.ID.ﾌﾗｲ_ｱﾏﾁｭｱ_中));
    }

    [Fact]
    public void ACharacterGivesItsStartValuesAndLimitsByParameter()
    {
        using var archive = new MasterArchive();
        CharaData c = CharaData.Get(CharaData.ID.ﾎﾞｸｻｰ0);
        Assert.Equal((c.paramSkill_, c.paramSkillLimit_), (c.GetParamMin(EnumData.BOXER_PARAM.SKILL), c.GetParamMax(EnumData.BOXER_PARAM.SKILL)));
        Assert.Equal((c.paramDefense_, c.paramDefenseLimit_), (c.GetParamMin(EnumData.BOXER_PARAM.DEFENSE), c.GetParamMax(EnumData.BOXER_PARAM.DEFENSE)));
        // Charm has no limit column, so its maximum is the start value itself.
        Assert.Equal(c.paramCharm, c.GetParamMax(EnumData.BOXER_PARAM.CHARM));
        Assert.Equal((c.paramWeightMin, c.paramWeightMax), (c.GetParamMin(EnumData.BOXER_PARAM.WEIGHT), c.GetParamMax(EnumData.BOXER_PARAM.WEIGHT)));
        // One sum checks three cases: a parameter without a range and the two that stand for no
        // parameter give 0.
        Assert.Equal(0, c.GetParamMax(EnumData.BOXER_PARAM.YARUKI) + c.GetParamMax(EnumData.BOXER_PARAM.MAX_ID) + c.GetParamMin(EnumData.BOXER_PARAM.NONE));
        // The picture checks train in no course.
        Assert.Equal(EnumData.GYM_COURSE.MAX_ID, CharaData.Get(CharaData.ID.画像確認0).GYM_COURSE);
    }

    [Fact]
    public void APrActivityScalesItsValuesByLevel()
    {
        using var archive = new MasterArchive();
        PRData pr = PRData.Get(PRData.ID.SNS);
        pr.smilePointMin = 10;
        pr.smilePointMax = 100;
        // Smile points spread over levels 0 to 9: level 3 gives 10 + 90 * 3 / 9 = 40, and level 12
        // is held at 100.
        Assert.Equal(new[] { 10, 40, 100, 100 }, new[] { 0, 3, 9, 12 }.Select(pr.GetSmilePoint));
        Assert.Equal(0, pr.GetFanNum(-1));
        Assert.Equal(pr.addLevelUpCost, pr.GetCost(0));
        pr.gymExpPlusMin = 20;
        pr.gymExpPlusMax = 90;
        // Gym experience reaches its minimum at level 1, not 0, so level 0 lies one step below: 70
        // / 9 = 7 in whole numbers, and 20 - 7 = 13.
        Assert.Equal(20 - 70 / 9, pr.GetGymExp(0));
        Assert.Equal(20, pr.GetGymExp(1));
        // The cost is that of the next level: level 0 pays one addLevelUpCost, level 1 pays two.
        Assert.Equal(2 * pr.addLevelUpCost, pr.GetCost(1));
        Assert.Equal(3 * pr.addFan, pr.GetFanNum(3));
    }

    [Fact]
    public void ANewGamePutsBonusesAndResidentsToTheirStart()
    {
        using var archive = new MasterArchive();
        RewordData first = RewordData.Get(RewordData.ID.報酬0);
        var offered = new RewordRecords();
        // Fresh records take both values from the reward's own row.
        Assert.Equal((first.isFirstAppear, first.getEnableNum), (offered.IsAppear(RewordData.ID.報酬0), offered.RemainingNum(RewordData.ID.報酬0)));
        ResidentData girl = ResidentData.Get(ResidentData.ID.少女);
        Assert.Equal(4, girl.WalkAroundTalks.Count);
        Assert.Equal(girl.talkAutumn, girl.WalkAroundTalks[EnumData.SEASON.AUTUMN]);
        Data.instance.InitAllData();
        // Setting up the data again must leave four talks, one a season, not add to them or fail
        // on keys already there.
        Assert.Equal(4, girl.WalkAroundTalks.Count);
        // A resident that has read no row has an empty map, not null.
        Assert.Empty(new ResidentData().WalkAroundTalks);
    }
}
