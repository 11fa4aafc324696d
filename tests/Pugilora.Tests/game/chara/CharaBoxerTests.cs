/*
 * Checks a boxer's career record: its starting values, parameter limits, match booking, role
 * changes, reset and saved layout. _boxer gives a fresh record of character 4, and _career fills
 * one with values away from their defaults for the reset and save tests. Saving goes through
 * RoundTrip, Save and Load, which run the same SaveOrLoad methods in both directions, so the order
 * of items in those methods is the file format. Records also write to the company, the clock and
 * the equipment records, which is why a ProgramScope surrounds each test.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using data;
using ext.util;
using java.io;
using Pugilora.Tests.game.data;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using CharaBoxer = global::game.CharaBoxer;
using HistoryBoxer = global::game.HistoryBoxer;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using STAGE = ext.util.EnumData.MATCH_STAGE;
using SKILL = data.SpecialAttackData.ID;
using SKILL_STATE = ext.util.EnumData.SKILL_STATE;
using ENEMY = data.EnemyCharaData.ID;

namespace Pugilora.Tests.game.chara;

/// <summary>The record of a character of the table, with the game's own tables in a program of its own.</summary>
public sealed class CharaBoxerTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly MasterArchive tables_ = new MasterArchive();
    // A record starts its figure on the upper sidewalk, which the town's view places.
    private readonly global::Pugilora.Tests.game.town.TownHostFake host_ = new global::Pugilora.Tests.game.town.TownHostFake(false);

    /// <summary>
    /// Closes in the reverse of the order the fields were opened: the tables go before the scope
    /// they were loaded in.
    /// </summary>
    public void Dispose()
    {
        tables_.Dispose();
        scope_.Dispose();
    }

    /// <summary>
    /// The default id 4 matters: tests compare the record with CharaData row 4.
    /// </summary>
    private static CharaBoxer _boxer(CharaData.ID id = (CharaData.ID)4)
    {
        var boxer = new CharaBoxer();
        boxer.Init(id);
        return boxer;
    }

    [Fact]
    public void ANewRecordStartsItsCareerWithNoClassNoBookingAndFullCondition()
    {
        CharaBoxer boxer = _boxer();
        // MAX and MAX_ID stand for no class and no opponent, and -1 for no match week; condition
        // starts at 100.
        Assert.Equal((CLASS.MAX, ENEMY.MAX_ID, -1, 100f, 100f), (boxer.MatchClassId, boxer.OpponentEnemyCharaId, boxer.MatchWeekNum, boxer.NowHp, boxer.NowStamina));
        Assert.Equal((20, 24, EnumData.TRAINING_POLICY.NORMAL, -1f), (boxer.Age, boxer.BoxerEndAge, boxer.TrainingPolicy, boxer.GettingSkillRate));
        // NOT_DIF is a key of its own beside the six weight classes, which makes the seven entries
        // the save layout expects.
        Assert.Equal(new[] { CLASS.FLY, CLASS.FEATER, CLASS.LIGHT, CLASS.MIDDLE, CLASS.WELTER, CLASS.HEAVY, CLASS.NOT_DIF }, boxer.MatchStageId.Keys);
        Assert.All(boxer.MatchStageId.Values, s => Assert.Equal(STAGE.AMATEUR_S, s));
        // Every opponent but the "none" id is listed, the exhibition opponent beyond it included.
        Assert.Equal(145, boxer.IsFightedEnemys.Count);
        Assert.False(boxer.IsFightedEnemys.ContainsKey(ENEMY.MAX_ID));
        Assert.True(boxer.IsFightedEnemys.ContainsKey(ENEMY.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ));
        CharaData row = CharaData.Get((CharaData.ID)4);
        Assert.Equal((row.paramPower_, row.paramPowerLimit_, row.name_), (boxer.BoxerParams[PARAM.POWER], boxer.BoxerParamsLimit[PARAM.POWER], boxer.BoxerName));
        // A limit of -1 means the parameter has none, as IsParamLimited shows below.
        Assert.Equal((-1, -1, -1), (boxer.BoxerParamsLimit[PARAM.WEIGHT], boxer.BoxerParamsLimit[PARAM.CHARM], boxer.BoxerParamsLimit[PARAM.YARUKI]));
    }

    [Fact]
    public void ParametersReadAtLeastOneAndMotivationAndWeightStayInTheirRange()
    {
        CharaBoxer boxer = _boxer();
        // No class chosen yet: the weight is -1 and reads as 1; a parameter of 0 reads as 1 too.
        Assert.Equal((1, 1), (boxer.GetBoxerParam(PARAM.WEIGHT, false), boxer.GetBoxerParam(PARAM.YARUKI, true)));
        // The return value is the parameter as it reads after the change, so even a huge loss
        // gives 1.
        Assert.Equal(1, boxer.AddBoxerParam(PARAM.POWER, -100000));
        boxer.SetBoxerParam(PARAM.YARUKI, 150);
        Assert.Equal(100, boxer.BoxerParams[PARAM.YARUKI]);
        CharaData row = CharaData.Get((CharaData.ID)4);
        // The weight is held between the character's own minimum and maximum from the table, here
        // tried 50 above and far below.
        boxer.SetBoxerParam(PARAM.WEIGHT, row.paramWeightMax + 50);
        Assert.Equal(row.paramWeightMax, boxer.BoxerParams[PARAM.WEIGHT]);
        boxer.SetBoxerParam(PARAM.WEIGHT, 1);
        Assert.Equal(row.paramWeightMin, boxer.BoxerParams[PARAM.WEIGHT]);
        // The company keeps the highest value any boxer reached.
        boxer.SetBoxerParam(PARAM.SKILL, 777);
        Assert.Equal(777, OwnCompany.GetInstance().MostHighParamValue[PARAM.SKILL]);
    }

    /// <summary>
    /// The limit is reached when value plus plus is at least the limit: 499 + 0 stays under 500,
    /// 499 + 1 meets it. With -1 even 998 + 5 is not limited.
    /// </summary>
    [Theory]
    [InlineData(-1, 998, 5, false)]
    [InlineData(500, 499, 0, false)]
    [InlineData(500, 499, 1, true)]
    [InlineData(500, 600, 0, true)]
    public void AParameterIsLimitedOnlyWhenItHasALimitAndReachesIt(int limit, int value, int plus, bool limited)
    {
        CharaBoxer boxer = _boxer();
        // Written straight into the dictionaries, so that SetBoxerParam cannot adjust the values
        // under test.
        boxer.BoxerParamsLimit[PARAM.POWER] = limit;
        boxer.BoxerParams[PARAM.POWER] = value;
        Assert.Equal(limited, boxer.IsParamLimited(PARAM.POWER, plus));
    }

    [Fact]
    public void EquipmentAndEquippedSkillsAddToTheValueWithEquipmentOnly()
    {
        CharaBoxer boxer = _boxer();
        int bare = boxer.GetBoxerParam(PARAM.POWER, false);
        int expected = bare;
        // An item can raise up to three parameters, so each of its slots is checked for POWER. The
        // sum is worked out from the tables and not from the record's own method.
        foreach (EquipmentData.ID item in boxer.MonthNumEquipItem.Keys.Select(boxer.GetEquipmentId))
        {
            EquipmentData e = EquipmentData.Get(item);
            expected += (e.paramId0_ == PARAM.POWER ? e.ParamValue0_ : 0) + (e.paramId1_ == PARAM.POWER ? e.ParamValue1_ : 0)
                + (e.paramId2_ == PARAM.POWER ? e.ParamValue2_ : 0);
        }
        // Takes the first skill in id order that raises POWER, so the test does not depend on a
        // particular skill.
        SKILL skill = Enumerable.Range(0, (int)SKILL.MAX).Select(i => (SKILL)i).First(s => SpecialAttackData.Get(s).upParamId == PARAM.POWER);
        boxer.SkillStates[skill] = SKILL_STATE.EQUIP;
        expected += SpecialAttackData.Get(skill).UpParamValue;
        Assert.Equal((bare, expected), (boxer.GetBoxerParam(PARAM.POWER, false), boxer.GetBoxerParam(PARAM.POWER, true)));
        // The combo length starts from 2 and grows by what the equipped skill adds.
        Assert.Equal((1, 2 + SpecialAttackData.Get(skill).addMaxComboNum), (boxer.GetEquipSkillNum(), boxer.GetMaxComboNum()));
    }

    [Fact]
    public void BookingATitleMatchCountsSixWeeksAndAllowsANewConsultationAndNoneCountsNone()
    {
        CharaBoxer boxer = _boxer();
        boxer.IsConsultedInThisMatch = true;
        // The six weeks below hold for a title match, so the opponent's stage is confirmed first.
        Assert.Equal(STAGE.TITLE_MATCH, EnemyCharaData.Get(ENEMY.ﾌﾗｲ_ﾀｲﾄﾙﾏｯﾁ).MATCH_STAGE);
        // Assigning the opponent does more than store it: the setter also starts the week count
        // and clears the consultation flag. MAX_ID sets the count back to -1.
        boxer.OpponentEnemyCharaId = ENEMY.ﾌﾗｲ_ﾀｲﾄﾙﾏｯﾁ;
        Assert.Equal((6, false), (boxer.MatchWeekNum, boxer.IsConsultedInThisMatch));
        boxer.OpponentEnemyCharaId = ENEMY.MAX_ID;
        Assert.Equal(-1, boxer.MatchWeekNum);
    }

    [Fact]
    public void JoiningOpensTheHistoryOnceAndATrainerLeavesTheUpperBoxerFloors()
    {
        OwnCompany company = OwnCompany.GetInstance();
        // The gym's name goes into the history line, so it has to be set before the boxer joins.
        company.GymName = "青空";
        CharaBoxer boxer = _boxer();
        boxer.SetRole(EnumData.CHARA_ROLE.MEMBER);
        // Joining a second time as MEMBER must not add another line.
        boxer.SetRole(EnumData.CHARA_ROLE.MEMBER);
        Assert.Equal(new[] { "青空に入門 " }, boxer.GetHistory().Select(h => h.Message));

        company.GymMemberCharaIds[EnumData.FLOOR_ID.F1] = boxer.CharaId;
        company.GymMemberCharaIds[EnumData.FLOOR_ID.F3] = boxer.CharaId;
        boxer.SetRole(EnumData.CHARA_ROLE.TRAINER);
        // Becoming a trainer frees the boxer's place on F3, which goes back to MAX, while the one
        // on F1 stays.
        Assert.Equal((boxer.CharaId, CharaData.ID.MAX), (company.GymMemberCharaIds[EnumData.FLOOR_ID.F1], company.GymMemberCharaIds[EnumData.FLOOR_ID.F3]));
    }

    // Every one of the 47 items away from its default, so that an item left out or read into another shows.
    private static CharaBoxer _career()
    {
        CharaBoxer boxer = _boxer();
        // Set before AddHistory, because the lines take their year from the clock and the layout
        // test expects 3.
        ManagerTime.GetInstance().Year = 3;
        boxer.Age = 23;
        boxer.Generation = 2;
        boxer.MatchClassId = CLASS.LIGHT;
        boxer.MatchStageId[CLASS.LIGHT] = STAGE.B_CLASS_M;
        boxer.AddHistory("デビュー");
        boxer.AddHistory("初勝利");
        boxer.AddHistory("ライト級王者");
        boxer.TotalMatchNum = 12;
        boxer.TotalWinNum = 9;
        boxer.TotalKoNum = 4;
        boxer.OpponentEnemyCharaId = ENEMY.ﾌﾗｲ_ﾀｲﾄﾙﾏｯﾁ;
        // Has to follow the opponent, whose setter puts the count at 6. IsConsultedInThisMatch is
        // set later for the same reason: booking clears it.
        boxer.MatchWeekNum = 5;
        boxer.MemberMonthNum = 17;
        // Goes past SetBoxerParam, so 512 is stored without being fitted to the character's weight
        // range.
        boxer.BoxerParams[PARAM.WEIGHT] = 512;
        boxer.BoxerParamsLimit[PARAM.CHARM] = 900;
        boxer.MonthNumEquipItem[EnumData.EQUIPMENT_KIND.SHOES] = 3;
        boxer.ParamExp[PARAM.TOUGH] = 12.5f;
        boxer.TryOutScore[EnumData.TRY_OUT_KIND.SANDBAG] = 88;
        boxer.NotWinMonths = 2;
        boxer.SkillStates[(SKILL)3] = SKILL_STATE.GETTING;
        boxer.GettingSkillRate = 42.25f;
        boxer.MaxEquipEnableSkill = 3;
        boxer.NotPlayMatchWeek = 6;
        boxer.UpdateOldParams();
        boxer.BoxerName = "青木 翔太";
        boxer.TrainingPolicy = EnumData.TRAINING_POLICY.POWER_UP;
        boxer.BroadcastId = (BroadcastData.ID)2;
        boxer.BeltNum = 1;
        boxer.ClassChampionNum = 1;
        boxer.BoxerParamsPlusInMatch[PARAM.SKILL] = -3;
        boxer.IsFightedEnemys[(ENEMY)7] = true;
        // Above 2,147,483,647, so a save that used 32 bits would not bring it back.
        boxer.FightMoney = 3_000_000_123L;
        boxer.ApplicantMonthNum = 4;
        boxer.ConsultPoint = 70;
        boxer.NextConsultId = (ConsultData.ID)5;
        boxer.IsConsultedInThisMatch = true;
        boxer.IsGetedSalary = true;
        boxer.BoxerEndAge = 31;
        return boxer;
    }

    [Fact]
    public void StartingACareerAgainClearsTheRecordsButKeepsTheParametersNameAndBooking()
    {
        CharaBoxer boxer = _career();
        boxer.ManagerAnotherName.Add((AnotherNameData.ID)1);
        boxer.SetEquipment(EnumData.EQUIPMENT_KIND.GLOVE, (EquipmentData.ID)5);
        // Taken before the reset and compared as a whole afterwards; a field that must survive a
        // new career belongs in both tuples.
        var kept = (boxer.BoxerParams[PARAM.WEIGHT], boxer.BoxerParamsLimit[PARAM.CHARM], boxer.BoxerName, boxer.Generation, boxer.TrainingPolicy,
            boxer.OpponentEnemyCharaId, boxer.MatchWeekNum, boxer.FightMoney, boxer.ApplicantMonthNum, boxer.MaxEquipEnableSkill);
        boxer.ResetParams();
        Assert.Equal(kept, (boxer.BoxerParams[PARAM.WEIGHT], boxer.BoxerParamsLimit[PARAM.CHARM], boxer.BoxerName, boxer.Generation, boxer.TrainingPolicy,
            boxer.OpponentEnemyCharaId, boxer.MatchWeekNum, boxer.FightMoney, boxer.ApplicantMonthNum, boxer.MaxEquipEnableSkill));
        Assert.Equal((0, 0, 20, 24, CLASS.MAX, 0), (boxer.TotalMatchNum, boxer.BeltNum, boxer.Age, boxer.BoxerEndAge, boxer.MatchClassId, boxer.ManagerAnotherName.GetNum()));
        Assert.Empty(boxer.GetHistory());
        Assert.All(boxer.SkillStates.Values, s => Assert.Equal(SKILL_STATE.NOT_GET, s));
        Assert.All(boxer.IsFightedEnemys.Values, Assert.False);
        // Equipment falls back to the first item of its kind with its months at zero, not to an
        // empty slot.
        Assert.Equal((EquipmentData.GetFirstEquip(EnumData.EQUIPMENT_KIND.GLOVE), 0), (boxer.GetEquipmentId(EnumData.EQUIPMENT_KIND.GLOVE), boxer.MonthNumEquipItem[EnumData.EQUIPMENT_KIND.GLOVE]));
        // The glove it wore is still marked as given once.
        Assert.True(EquipmentRecords.GetInstance().IsEquiped((EquipmentData.ID)5));
    }

    [Fact]
    public void TheRecordRoundTripsByteForByteInItsOrderWithThreeHistoryLinesAndFightMoneyAboveTwoToThe31()
    {
        CharaBoxer boxer = _career();
        (byte[] bytes, CharaBoxer loaded) = RoundTrip(boxer, () => new CharaBoxer(), (b, s) => b.SaveOrLoadBoxer(s));

        // Spot checks on named values come first, since they say more on failure than a mismatch
        // in the layout walk below.
        Assert.Equal(3_000_000_123L, loaded.FightMoney);
        Assert.Equal(boxer.GetHistory().Select(h => (h.Year, h.Month, h.Message)), loaded.GetHistory().Select(h => (h.Year, h.Month, h.Message)));
        Assert.Equal((23, 2, CLASS.LIGHT, STAGE.B_CLASS_M, "青木 翔太"), (loaded.Age, loaded.Generation, loaded.MatchClassId, loaded.MatchStageId[CLASS.LIGHT], loaded.BoxerName));
        Assert.Equal((ENEMY.ﾌﾗｲ_ﾀｲﾄﾙﾏｯﾁ, 5, true, 31), (loaded.OpponentEnemyCharaId, loaded.MatchWeekNum, loaded.IsConsultedInThisMatch, loaded.BoxerEndAge));

        // The layout, item by item: what an older reader of these saves expects to find where.
        var s = new DataInputStream(new ByteArrayInputStream(bytes));
        // Reads move the stream on, and C# evaluates tuple items and arguments from left to right,
        // so the order of the calls is the order of the bytes.
        int Int() => s.ReadInt();
        // A map is saved as its count followed by pairs of a 4-byte key and a value. The pairs are
        // skipped, so this checks count and size but not contents: Map(1, 145) takes 4 + 145 * 5 =
        // 729 bytes.
        void Map(int valueBytes, int count)
        {
            Assert.Equal(count, Int());
            for (int i = 0; i < count * (4 + valueBytes); i++) s.ReadByte();
        }
        Assert.Equal((0, 23, 2, (int)CLASS.LIGHT), (Int(), Int(), Int(), Int()));
        Map(4, 7);
        // The lines follow much later, as item 45, so a loader has to remember this count until
        // then.
        Assert.Equal(3, Int());                                       // 6: the history's count alone
        Assert.Equal((12, 9, 4, (int)ENEMY.ﾌﾗｲ_ﾀｲﾄﾙﾏｯﾁ, 5, 17), (Int(), Int(), Int(), Int(), Int(), Int()));
        Map(4, 9);                                                    // 13 parameters
        Map(4, 9);                                                    // 14 limits
        Map(4, boxer.MonthNumEquipItem.Count);                        // 15 items worn
        Map(4, 3);                                                    // 16 their months
        Assert.Equal(0, s.ReadByte());                                // 17
        Map(4, 9);                                                    // 18 experience
        Map(4, 6);                                                    // 19 try-outs
        Assert.Equal((2, 100f, 100f), (Int(), s.ReadFloat(), s.ReadFloat()));
        Map(4, 24);                                                   // 23 skills
        Assert.Equal((42.25f, 3, 6), (s.ReadFloat(), Int(), Int()));
        Map(4, 9);                                                    // 27 the values to show gains from
        byte[] name = System.Text.Encoding.UTF8.GetBytes("青木 翔太");
        // A string is saved as its length in UTF-8 bytes, not characters, followed by the bytes.
        // This name has four characters of 3 bytes and a blank, 13 in all.
        Assert.Equal(name.Length, Int());
        for (int i = 0; i < name.Length; i++) s.ReadByte();
        Assert.Equal(((int)IncomeEventData.ID.MAX, 0, (int)EnumData.TRAINING_POLICY.POWER_UP, 2, 1, 0), (Int(), Int(), Int(), Int(), Int(), Int()));
        Assert.Equal(0f, s.ReadFloat());                              // 35
        Assert.Equal(0, Int());                                       // 36 no nicknames
        Assert.Equal(1, Int());                                       // 37
        Map(4, 9);                                                    // 38
        Map(1, 145);                                                  // 39
        // The one 8-byte number in the layout; reading it as an int would shift all that follows.
        Assert.Equal(3_000_000_123L, s.ReadLong());                   // 40
        Assert.Equal((4, 70, 5), (Int(), Int(), Int()));
        Assert.Equal(1, s.ReadByte());                                // 44
        foreach (HistoryBoxer line in boxer.GetHistory())             // 45 the lines themselves
        {
            // No count stands before the lines here; their number was given by item 6.
            Assert.Equal((3, line.Month), (Int(), Int()));
            byte[] text = System.Text.Encoding.UTF8.GetBytes(line.Message);
            Assert.Equal(text.Length, Int());
            for (int i = 0; i < text.Length; i++) s.ReadByte();
        }
        Assert.Equal((1, 31), (s.ReadByte(), Int()));
        // Nothing may be left over, so an item added at the end of the record shows up here.
        Assert.Equal(0, s.Available());
    }

    [Fact]
    public void NicknamesAndTheExhibitionLevelRoundTripInTheirOwnPlaces()
    {
        CharaBoxer boxer = _career();
        boxer.ManagerAnotherName.Add((AnotherNameData.ID)3);
        boxer.ManagerAnotherName.Add((AnotherNameData.ID)9);
        // Not part of the main record: SaveOrLoadVer107 carries it, and the lambda runs both
        // methods in the same order for saving and loading.
        boxer.ExhibitionLevel = 12;
        (_, CharaBoxer loaded) = RoundTrip(boxer, () => new CharaBoxer(), (b, s) =>
        {
            b.SaveOrLoadBoxer(s);
            b.SaveOrLoadVer107(s);
        });
        // The nickname added last is the current one, so 9 comes back and not 3, with both still
        // counted.
        Assert.Equal(((AnotherNameData.ID)9, 2, 12), (loaded.ManagerAnotherName.GetNowId(), loaded.ManagerAnotherName.GetNum(), loaded.ExhibitionLevel));
    }

    [Fact]
    public void ARecordCutShortFailsToLoad()
    {
        byte[] bytes = Save(os => _career().SaveOrLoadBoxer(os));
        // The record ends with the 4-byte BoxerEndAge. Cutting off three bytes leaves one of them,
        // and the load has to throw instead of making up a value.
        Assert.ThrowsAny<Exception>(() => Load(bytes.AsSpan(0, bytes.Length - 3).ToArray(), s => new CharaBoxer().SaveOrLoadBoxer(s)));
    }

    [Theory]
    // An old line without the closing blank had the middle and welter names the wrong way round.
    [InlineData("ミドル級で勝利ミドル", "ウエルター級で勝利ウエルター ")]
    [InlineData("ウエルター級デビュー", "ミドル級デビュー ")]
    [InlineData("ミドルとウエルター", "ウエルターとウエルター ")]
    [InlineData("ミドル級で勝利 ", "ミドル級で勝利 ")]
    [InlineData("入門", "入門 ")]
    public void AnOldHistoryLineIsPutRightOnceOnLoading(string saved, string loaded)
    {
        // The closing blank marks a line as already put right. Without it, each ミドル becomes ウエルター;
        // a line that has no ミドル gets its ウエルター turned into ミドル instead. That is why ミドルとウエルター
        // ends with the same name twice. The blank is then added, so another load leaves the line
        // alone.
        byte[] bytes = Save(os => new HistoryBoxer(2, 5, saved).SaveOrLoad(os));
        var line = new HistoryBoxer();
        Load(bytes, s => line.SaveOrLoad(s));
        Assert.Equal((2, 5, loaded), (line.Year, line.Month, line.Message));
    }
}
