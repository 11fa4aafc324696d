/*
 * Checks the static helpers of AppData: level curves, money and number texts, clamping, sheet and
 * season lookups, sound volumes, match plans, fight style and tool lists. The arithmetic tests
 * call the helper with plain values. Tests that need program state open a ProgramScope, and those
 * that read the game's tables open a MasterArchive; either must exist before the helper is called
 * and is disposed when the test ends. The table tests take their expected ids from the loaded rows
 * where they can, and first assert that the table holds enough variety for the check to mean
 * something.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using data;
using ext.util;
using Pugilora.Tests.game.data;
using Pugilora.Tests.support;
using state;
using velmo.framework.savedata;
using velmo.quarn.ui;
using Xunit;
using CHARA_TYPE = ext.util.EnumData.CHARA_TYPE;
using STYLE = ext.util.EnumData.FIGHT_STYLE;
using SKILL = ext.util.EnumData.SKILL_STATE;

namespace Pugilora.Tests.game.gamemain;

public class AppDataTests
{
    /// <summary>
    /// The value is first + (max - first) * level / maxLevel. With 10, 110, level 3 of 10 that is
    /// 10 + 100 * 3 / 10 = 40. Level 15 gives 160, and the limit flag cuts it to 110. A maximum
    /// below the first value runs downwards: 100 - 100 * 5 / 10 = 50.
    /// </summary>
    [Theory]
    [InlineData(10, 110, 3, 10, true, 40)]
    [InlineData(10, 110, 15, 10, false, 160)]
    [InlineData(10, 110, 15, 10, true, 110)]
    [InlineData(100, 0, 5, 10, false, 50)]
    // Cut toward zero on both sides of the first value.
    [InlineData(0, 10, 1, 3, false, 3)]
    [InlineData(0, -10, 1, 3, false, -3)]
    // The product does not overflow 32 bits.
    [InlineData(0, 2000000000, 99, 99, true, 2000000000)]
    public void TheParameterRunsLinearlyFromTheFirstValueByLevel(int first, int max, int level, int maxLevel, bool isLimitMax, int expected)
    {
        Assert.Equal(expected, AppData.GetParameter(first, max, level, maxLevel, isLimitMax));
        // OwnCompany.GetValueByLevel must agree with the same curve fixed at 99 levels and limited
        // to the maximum, so a change to one of the two has to be made in both.
        Assert.Equal(AppData.GetParameter(first, max, level, 99, true), OwnCompany.GetValueByLevel(first, max, level));
    }

    /// <summary>
    /// The value counts units of 万, and 10,000 of them make one 億: 12345 splits into 1 億 and 2,345
    /// 万. A zero 万 part is dropped after an 億 part, as for 10000, but zero itself is still written
    /// as 0万.
    /// </summary>
    [Theory]
    [InlineData(12345L, "1億2,345万")]
    [InlineData(10000L, "1億")]
    [InlineData(5000L, "5,000万")]
    [InlineData(0L, "0万")]
    [InlineData(9999L, "9,999万")]
    [InlineData(123456789L, "12,345億6,789万")]
    // A debt carries its sign once, in front of the 億 part it keeps.
    [InlineData(-12345L, "-1億2,345万")]
    [InlineData(-10000L, "-1億")]
    [InlineData(-5000L, "-5,000万")]
    public void MoneyIsWrittenIn億And万(long value, string expected)
    {
        using var scope = new ProgramScope();
        Assert.Equal(expected, AppData.GetMoneyStr(value));
    }

    /// <summary>
    /// long.MinValue has no positive counterpart in a long, so grouping that simply negates the
    /// value first would overflow on that row.
    /// </summary>
    [Theory]
    [InlineData(0L, "0")]
    [InlineData(999L, "999")]
    [InlineData(1000L, "1,000")]
    [InlineData(1234567L, "1,234,567")]
    [InlineData(-1000L, "-1,000")]
    [InlineData(long.MinValue, "-9,223,372,036,854,775,808")]
    public void NumbersAreGroupedByThree(long value, string expected)
    {
        Assert.Equal(expected, AppData.CommaSeparate(value));
    }

    /// <summary>
    /// The first row has a minimum above its maximum: 5 is cut to 3 by the maximum, then raised to
    /// 10 by the minimum. Applied the other way round, the result would be 3.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 3, 10)]
    [InlineData(7, 0, 3, 3)]
    [InlineData(-2, 0, 3, 0)]
    [InlineData(2, 0, 3, 2)]
    public void AClampLimitsToTheMaximumFirstSoTheMinimumWins(int value, int min, int max, int expected)
    {
        // The int, long and float overloads are compared together, so they must keep the same
        // order of limits.
        Assert.Equal((expected, (long)expected, (float)expected), (AppData.Clamp(value, min, max), AppData.Clamp((long)value, min, max), AppData.Clamp((float)value, min, max)));
    }

    /// <summary>
    /// An empty name is a valid sheet and gives PLAYER, while null and an unknown name give MAX_ID
    /// instead of throwing. FITNESS_CHARA is reached from two different names.
    /// </summary>
    [Theory]
    [InlineData("ｷｬﾗ", CHARA_TYPE.MEMBER)]
    [InlineData("Building", CHARA_TYPE.BUILDING)]
    [InlineData("", CHARA_TYPE.PLAYER)]
    [InlineData("敵ｷｬﾗ", CHARA_TYPE.ENEMY)]
    [InlineData("Council Member", CHARA_TYPE.FITNESS_CHARA)]
    [InlineData("ﾌｨｯﾄﾈｽｷｬﾗ", CHARA_TYPE.FITNESS_CHARA)]
    [InlineData("character", CHARA_TYPE.MAX_ID)]
    [InlineData(null, CHARA_TYPE.MAX_ID)]
    public void ASheetNameGivesItsCharacterType(string? sheet, CHARA_TYPE expected)
    {
        using var scope = new ProgramScope();
        Assert.Equal(expected, AppData.GetCharaType(sheet));
    }

    /// <summary>
    /// Seasons change at months 2, 5, 8 and 11, and season 3 wraps over the end of the year: months
    /// 11, 0 and 1 share it.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 3)]
    [InlineData(2, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(7, 1)]
    [InlineData(8, 2)]
    [InlineData(10, 2)]
    [InlineData(11, 3)]
    public void TheSeasonOfAMonthCountedFromZeroStartsWithSpringInTheThirdMonth(int month, int season)
    {
        Assert.Equal(season, AppData.GetSeason(month));
    }

    [Fact]
    public void TheSoundLevelsOfTheSystemRecordSetTheVolumesAndLevelZeroMutes()
    {
        using var scope = new ProgramScope();
        VfSystemData.Current = new SystemData();
        SystemData.Set(SystemData.SYSSAVEI.BGM_LEVEL, 0);
        SystemData.Set(SystemData.SYSSAVEI.SE_LEVEL, 3);

        // The levels are only stored in the system record up to here; this call carries them to
        // the sound player, which is read below. Level 0 must set the mute flag as well as volume
        // 0, and level 3 gives 153 unmuted.
        AppData.UpdateVoume();

        SoundPlayer player = SoundPlayer.GetInstance();
        Assert.Equal((0, true), (player.GetVolume(SoundPlayer.TYPE_BGM), player.IsMute(SoundPlayer.TYPE_BGM)));
        Assert.Equal((153, false), (player.GetVolume(SoundPlayer.TYPE_SE), player.IsMute(SoundPlayer.TYPE_SE)));
    }

    [Fact]
    public void ABoutIsSecondedByTheBoxersTrainerOrByCharacterOneAndTakesTheStagesSettings()
    {
        using var archive = new MasterArchive();
        OwnCompany company = OwnCompany.GetInstance();
        var boxer = (CharaData.ID)5;
        var opponent = (EnemyCharaData.ID)0;
        EnumData.MATCH_STAGE stage = EnemyCharaData.Get(opponent).MATCH_STAGE;

        // Three plans for the same bout: the boxer in no gym, then a member on floor F2 without a
        // trainer, then with character 6 as that floor's trainer. The first two report MAX as the
        // trainer and fall back to character 1 as the second.
        AppData.MatchPlan alone = AppData.PlanMatch(boxer, opponent);
        company.GymMemberCharaIds[EnumData.FLOOR_ID.F2] = boxer;
        AppData.MatchPlan coached = AppData.PlanMatch(boxer, opponent);
        company.GymTrainerCharaIds[EnumData.FLOOR_ID.F2] = (CharaData.ID)6;
        AppData.MatchPlan trained = AppData.PlanMatch(boxer, opponent);

        Assert.Equal((CharaData.ID.MAX, (CharaData.ID)1), (alone.TrainerCharaId, alone.SecondCharaId));
        Assert.Equal((CharaData.ID.MAX, (CharaData.ID)1), (coached.TrainerCharaId, coached.SecondCharaId));
        Assert.Equal(((CharaData.ID)6, (CharaData.ID)6), (trained.TrainerCharaId, trained.SecondCharaId));
        Assert.Equal((stage, EnumData.MATCH_STAGE_ROUND_NUM[stage], EnumData.MATCH_STAGE_PLACE_ID[stage], EnumData.MATCH_STAGE_AMATEUR[stage]),
            (trained.Stage, trained.MaxRoundNum, trained.PlaceId, trained.IsEquipHeadGear));
    }

    [Fact]
    public void TheFightStyleFollowsTheMajorityOfTheEquippedAttacks()
    {
        using var archive = new MasterArchive();
        // The ids of the attacks of one style are looked up in the table, so the test does not
        // depend on which rows carry it.
        int[] ofStyle(STYLE style) => Enumerable.Range(0, (int)SpecialAttackData.ID.MAX).Where(i => SpecialAttackData.Get((SpecialAttackData.ID)i).FIGHT_STYLE == style).ToArray();
        int[] inFighter = ofStyle(STYLE.IN_FIGHTER);
        int[] outBoxer = ofStyle(STYLE.OUT_BOXER);
        Assert.True(inFighter.Length >= 2 && outBoxer.Length >= 2, "the table has attacks of both styles");
        // Builds a state for each attack id; ids that are not named keep the enum's zero value.
        SKILL[] states(params (int id, SKILL state)[] set)
        {
            var all = new SKILL[(int)SpecialAttackData.ID.MAX];
            foreach ((int id, SKILL s) in set) all[id] = s;
            return all;
        }

        // With nothing equipped there is no majority, and the mixed style is the answer.
        Assert.Equal(STYLE.BOXER_FIGHTER, AppData.GetFightStyle(states()));
        Assert.Equal(STYLE.IN_FIGHTER, AppData.GetFightStyle(states((inFighter[0], SKILL.EQUIP), (inFighter[1], SKILL.EQUIP), (outBoxer[0], SKILL.EQUIP))));
        // Only EQUIP counts. One attack on either side is a tie and gives the mixed style;
        // counting the GETTING one would make it two to one for OUT_BOXER.
        Assert.Equal(STYLE.BOXER_FIGHTER, AppData.GetFightStyle(states((inFighter[0], SKILL.EQUIP), (outBoxer[0], SKILL.EQUIP), (outBoxer[1], SKILL.GETTING))));
        Assert.Equal(STYLE.OUT_BOXER, AppData.GetFightStyle(states((outBoxer[0], SKILL.EQUIP))));
    }

    [Fact]
    public void TheLabOffersSetBoxingToolsOfLevelFourOrLessButNeverShadowBoxing()
    {
        using var archive = new MasterArchive();
        ToolRecord tool(int id) => ToolRecords.Of((BoxingToolData.ID)id);
        for (int id = 0; id < (int)BoxingToolData.ID.MAX; id++)
        {
            // Levels repeat from -1 to 5 over the ids, so both sides of the limit of 4 occur among
            // the tools set in a room.
            tool(id).Given(found: true, level: id % 7 - 1);
        }
        tool(3).Given(found: false);
        var setInARoom = new HashSet<BoxingToolData.ID> { 0, (BoxingToolData.ID)3, (BoxingToolData.ID)4, (BoxingToolData.ID)5, (BoxingToolData.ID)6, (BoxingToolData.ID)9 };
        // The list starts with 99 to show that the call appends and does not clear what the caller
        // put in.
        var list = new List<int> { 99 };

        // Of the ids in the set, 6 drops out because its level is 5. Ids 1, 2 and 8 have fitting
        // levels but are set in no room.
        AppData.GetToolIdList(BuildingData.ID.LABORATORY, list, true, setInARoom.Contains);

        // Levels by id: -1 0 1 2 3 4 5 -1 0 1 2 3 4; 0 is shadow boxing, 3 is not discovered.
        Assert.Equal(new[] { 99, 4, 5, 9 }, list);
    }

    [Fact]
    public void AGymOffersItsSizeOfToolsTheBathAndDiningHallTheirOwnAndOtherBuildingsNothing()
    {
        using var archive = new MasterArchive();
        foreach (BoxingToolData row in Data.boxingToolData!.Take((int)BoxingToolData.ID.MAX).Select(r => r!))
        {
            ToolRecords.BoxingTools[row.id].Given(found: true, level: 0);
        }
        foreach (BathData row in Data.bathData!.Take((int)BathData.ID.MAX).Select(r => r!))
        {
            ToolRecords.Baths[row.id].Given(found: true, level: 1);
        }
        // A level of -1 takes bath 2 out of the offer although it is still marked found.
        ToolRecords.Of((BathData.ID)2).Given(level: -1);
        EnumData.TOOL_SIZE gymSize = BuildingData.Get(BuildingData.ID.GYM).TOOL_SIZE;
        int[] ofGymSize = Enumerable.Range(0, (int)BoxingToolData.ID.MAX).Where(i => BoxingToolData.Get((BoxingToolData.ID)i).TOOL_SIZE == gymSize).ToArray();
        Assert.NotEmpty(ofGymSize);
        // Were the whole table of the gym's size, the comparison below would pass without any
        // filtering by size.
        Assert.True(ofGymSize.Length < (int)BoxingToolData.ID.MAX, "the table has tools of another size");

        List<int> offered(BuildingData.ID building)
        {
            var list = new List<int>();
            // The callback throws, so the test fails if one of these buildings asks which tools
            // are set.
            AppData.GetToolIdList(building, list, false, _ => throw new InvalidOperationException("only the lab asks which tools are set"));
            return list;
        }

        Assert.Equal(ofGymSize, offered(BuildingData.ID.GYM));
        Assert.Equal(Enumerable.Range(0, (int)BathData.ID.MAX).Where(i => i != 2), offered(BuildingData.ID.BATH));
        Assert.Empty(offered(BuildingData.ID.SHOP));
    }
}
