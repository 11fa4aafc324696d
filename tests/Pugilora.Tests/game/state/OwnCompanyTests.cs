/*
 * Checks the gym's own record: its starting values, the rules its setters and update methods
 * follow, and the byte block that SaveOrLoad writes and reads. The rule tests each change a new
 * OwnCompany and read the result back. The storage tests start from _filled, or from a new company
 * for the level, and rely on the fixed layout summed up in LEVEL_OFFSET to find or replace single
 * bytes. An id of CharaData.ID.MAX stands for nobody on the floors throughout.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using data;
using ext.util;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using ROLE = ext.util.EnumData.CHARA_ROLE;
using SCORE = ext.util.EnumData.HIGH_SCORE;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace Pugilora.Tests.game.playstate;

public class OwnCompanyTests
{
    private sealed class Boxer : IBoxerRecord
    {
        public Boxer(CharaData.ID id, ROLE role, int value = 0)
        {
            CharaId = id;
            CharaRole = role;
            Value = value;
        }

        public CharaData.ID CharaId { get; }

        public ROLE CharaRole { get; }

        public int Value { get; }

        /// <summary>
        /// With equipment the answer is Value + 100 for any parameter, without it Value plus the
        /// parameter's number. The two can't be confused, so a best value taken with equipment
        /// would show as 150 instead of 50 to 58.
        /// </summary>
        public int GetBoxerParam(EnumData.BOXER_PARAM param, bool isWithEquip) => isWithEquip ? Value + 100 : Value + (int)param;

        public Dictionary<EnumData.BOXER_PARAM, int> BoxerParams { get; } = new();

        public Dictionary<EnumData.BOXER_PARAM, int> BoxerParamsLimit { get; } = new();
    }

    /// <summary>
    /// The value an empty floor holds, and also the answer when a boxer has no trainer.
    /// </summary>
    private static readonly CharaData.ID NONE = CharaData.ID.MAX;

    [Fact]
    public void ANewPlayStartsWithItsFirstMoneyAndSmilePointsEmptyFloorsAndOnlyTheFirstClassAndCourses()
    {
        var company = new OwnCompany();

        Assert.Equal((350000L, 10), (company.Money, company.SmilePoint));
        Assert.Equal(Enumerable.Range(0, 8).Select(f => (FLOOR)f), company.GymMemberCharaIds.Keys);
        Assert.All(company.GymMemberCharaIds.Values.Concat(company.GymTrainerCharaIds.Values), id => Assert.Equal(NONE, id));
        Assert.Equal(new[] { CLASS.FLY, CLASS.FEATER, CLASS.LIGHT, CLASS.MIDDLE, CLASS.WELTER, CLASS.HEAVY, CLASS.NOT_DIF }, company.IsSelectEnableMatchClass.Keys);
        Assert.Equal(new[] { CLASS.FLY }, company.IsSelectEnableMatchClass.Where(e => e.Value).Select(e => e.Key));
        Assert.Equal(new[] { true, false, false, true }, company.IsDiscoveryTrainingCourse.Values);
        Assert.Equal((EnumData.BUILDING_LEVEL.Lv1, -1f, PRData.ID.MAX, true), (company.Level, company.MatchAudienceRate, company.PRIdLevelUp, company.IsShowDetailInMatch));
        // These sizes are also the pair counts in the saved block; the 24 kinds of equipment, for
        // instance, enter LEVEL_OFFSET as 24 * 8 bytes.
        Assert.Equal((24, 13, 9, 6), (company.EquipmentNum.Count, company.SidewalkTools.Count, company.MostHighParamValue.Count, company.TryOutLevels.Count));
    }

    [Fact]
    public void OnlyARiseOfSmilePointsCountsAsTheYearsSmileIncomeAndEveryChangeIsReported()
    {
        var company = new OwnCompany();
        int told = 0;
        company.OnValueChanged = () => told++;

        // From the starting 10 this books 15, the fall to 5 books nothing and takes nothing back,
        // and the rise to 8 books 3, which makes 18. Together with the change of money that is
        // four reports.
        company.SmilePoint = 25;
        company.SmilePoint = 5;
        company.SmilePoint = 8;
        company.Money = -20;

        Assert.Equal(15L + 3L, company.ScoreOfYear[SCORE.INCOME_SMILE]);
        Assert.Equal((8, -20L, 4), (company.SmilePoint, company.Money, told));
    }

    [Fact]
    public void TheYearsResetKeepsTheScoresThatRunOnAndTheFullResetClearsTheHighScore()
    {
        var company = new OwnCompany();
        // The keys are copied first so that the loop doesn't enumerate the map it writes to.
        foreach (SCORE k in company.ScoreOfYear.Keys.ToArray())
        {
            company.ScoreOfYear[k] = 100 + (int)k;
        }
        Assert.True(company.UpdateHighScore(500));
        // Only a higher score counts: reaching the same 500 again is refused, just like a lower
        // value.
        Assert.False(company.UpdateHighScore(500));
        Assert.False(company.UpdateHighScore(-1));

        company.ResetScores(false);
        // The yearly reset zeroes entries 2 and 5 and leaves 0, 1, 3 and 4; the high score isn't
        // touched either.
        Assert.Equal(new long[] { 100, 101, 0, 103, 104, 0 }, company.ScoreOfYear.Values);
        Assert.Equal(500, company.GetHighScore());

        company.ResetScores(true);
        Assert.All(company.ScoreOfYear.Values, v => Assert.Equal(0, v));
        Assert.Equal(0, company.GetHighScore());
    }

    [Fact]
    public void ATryOutPlaceIsANewBestOnlyWhenNoBetterOneWasWonAndIsRecordedOnce()
    {
        var company = new OwnCompany();
        var id = (TryOutData.ID)4;

        Assert.True(company.AddGetedRankTryOut(id, 2));
        // Place 1 is the best, so 3 after 2 is no new best, yet it is recorded, as the next line
        // shows.
        Assert.False(company.AddGetedRankTryOut(id, 3));
        Assert.True(company.IsGetedRankTryOut(id, 3));
        Assert.True(company.AddGetedRankTryOut(id, 1));
        Assert.False(company.AddGetedRankTryOut(id, 2));
        Assert.False(company.AddGetedRankTryOut(id, 1));
        Assert.False(company.IsGetedRankTryOut((TryOutData.ID)5, 1));

        // Recorded once each, in the order won.
        byte[] bytes = Save(company.SaveOrLoad);
        // The count of 3 is followed by the places 2, 3 and 1 in the order won; the repeated 2 and
        // 1 added no entries.
        Assert.Contains(ToHex(Hex("00 00 00 03 00 00 00 02 00 00 00 03 00 00 00 01")), ToHex(bytes));
    }

    [Fact]
    public void AFloorIsFoundAmongTheBoxersFirstThenTheTrainers()
    {
        var company = new OwnCompany();
        var boxer = (CharaData.ID)5;
        var trainer = (CharaData.ID)6;

        // No entry holds an id of nobody but the empty ones: the first empty boxer floor.
        Assert.Equal(FLOOR.F1, company.GetGymFloorNum(NONE));
        company.GymMemberCharaIds[FLOOR.F3] = boxer;
        company.GymTrainerCharaIds[FLOOR.F3] = trainer;
        Assert.Equal((FLOOR.F3, FLOOR.F3), (company.GetGymFloorNum(boxer), company.GetGymFloorNum(trainer)));
        // The trainer is found through the shared floor: boxer 5 stands on F3, and trainer 6 is on
        // F3 as well. A boxer on no floor gives nobody.
        Assert.Equal((trainer, NONE), (company.GetTrainerCharaIdByBoxer(boxer), company.GetTrainerCharaIdByBoxer((CharaData.ID)7)));
        Assert.Equal(FLOOR.MAX_ID, company.GetGymFloorNum((CharaData.ID)7));

        foreach (FLOOR f in company.GymMemberCharaIds.Keys.ToArray())
        {
            // Filling all the boxer floors forces the next search for nobody on to the trainers,
            // whose F1 is still empty. Once those are full too, the answer is MAX_ID, the same as
            // for an unknown id.
            company.GymMemberCharaIds[f] = (CharaData.ID)(10 + (int)f);
        }
        company.GymMemberCharaIds[FLOOR.F3] = boxer;
        Assert.Equal(FLOOR.F1, company.GetGymFloorNum(NONE));
        foreach (FLOOR f in company.GymTrainerCharaIds.Keys.ToArray())
        {
            company.GymTrainerCharaIds[f] = (CharaData.ID)(20 + (int)f);
        }
        Assert.Equal(FLOOR.MAX_ID, company.GetGymFloorNum(NONE));
    }

    [Fact]
    public void TheBestParametersFollowTheBoxersBaseValuesAndIgnoreTrainers()
    {
        var company = new OwnCompany();
        company.UpdateMostHighParam(new Boxer((CharaData.ID)1, ROLE.MEMBER, 50));
        company.UpdateMostHighParam(new Boxer((CharaData.ID)2, ROLE.MEMBER, 48));
        company.UpdateMostHighParam(new Boxer((CharaData.ID)3, ROLE.TRAINER, 900));

        // The nine parameters of the first boxer give 50 to 58. The second boxer's 48 to 56 are
        // lower one by one, and the trainer's 900 must not count.
        Assert.Equal(Enumerable.Range(50, 9), company.MostHighParamValue.Values);
    }

    /// <summary>
    /// The last number is the rate before luck. With charm at half its need, no fans give 0, half
    /// the fans give 0.4, and all of them give 0.5, to which the facilities add 0.25. In the last
    /// row charm and fans exceed their needs, so the rate stops at 1.
    /// </summary>
    [Theory]
    // Charm 250 of a need of 500, the fans a share of the 150000 needed.
    [InlineData(250, 0, 0f, 0f)]
    [InlineData(250, 75000, 0f, 0.4f)]
    [InlineData(250, 150000, 0.25f, 0.75f)]
    [InlineData(600, 200000, 0.5f, 1f)]
    public void TheAudienceRateWeighsCharmAndFansAddsFacilitiesAndLuckAndStopsAtAll(int charm, int fans, float facilities, float before)
    {
        using var scope = new ProgramScope();
        var company = new OwnCompany { FanNum = fans, SidewalkToolAudienceRate = () => facilities };
        var seen = new System.Collections.Generic.HashSet<float>();
        // Luck differs from call to call, so the update is repeated until missing one of its three
        // values is very unlikely.
        for (int i = 0; i < 60; i++)
        {
            company.UpdateAudienceRate(charm, STAGE.AMATEUR_S);
            // The difference is turned into whole percent points because floats are inexact: 0.42
            // less 0.4 has to count as 2.
            seen.Add(MathF.Round((company.MatchAudienceRate - before) * 100));
        }

        // A rate already at 1 leaves no room for luck, so the only difference seen is 0.
        float[] luck = before >= 1 ? new[] { 0f } : new[] { 1f, 2f, 3f };
        Assert.Equal(luck, seen.OrderBy(v => v));
    }

    [Fact]
    public void TitlesAreCountedOverEveryClassButTheOpenClassIsNotSaved()
    {
        var company = new OwnCompany();
        company.IsGettedBelt[CLASS.FLY][STAGE.TITLE_MATCH] = true;
        company.IsGettedBelt[CLASS.HEAVY][STAGE.WORLD_TITLE_MATCH] = true;
        company.IsGettedBelt[CLASS.LIGHT][STAGE.EXHIBITION_MATCH] = true;
        company.IsGettedBelt[CLASS.NOT_DIF][STAGE.TITLE_MATCH] = true;
        // The exhibition belt and the open class, NOT_DIF, count here like the others; only saving
        // drops the open class, which leaves 3.
        Assert.Equal(4, company.GetTotalBeltNum());

        (_, OwnCompany loaded) = RoundTrip(company, () => new OwnCompany(), (c, s) => c.SaveOrLoad(s));

        Assert.Equal(3, loaded.GetTotalBeltNum());
        Assert.True(loaded.IsGettedBelt[CLASS.HEAVY][STAGE.WORLD_TITLE_MATCH]);
    }

    // The layout up to the level: fans, equipment (24 pairs), money, name, developments, smile points,
    // the two floor maps (8 pairs each), the year's scores (6 int-long pairs), the high score and the
    // three match tallies (7 pairs each).
    private const int LEVEL_OFFSET = 4 + (4 + 24 * 8) + 8 + 4 + 4 + 4 + 2 * (4 + 8 * 8) + (4 + 6 * 12) + 8 + 3 * (4 + 7 * 8);

    [Fact]
    public void EveryFieldRoundTripsByteForByteAndTheValuesComeBack()
    {
        using var scope = new ProgramScope();
        var company = _filled();

        (byte[] bytes, OwnCompany loaded) = RoundTrip(company, () => new OwnCompany(), (c, s) => c.SaveOrLoad(s));

        // 7B is the 123 fans and 18 the 24 kinds of equipment. Then come pairs of id and number:
        // three of id 0, none of id 1.
        Assert.Equal(Hex("00 00 00 7B  00 00 00 18  00 00 00 00 00 00 00 03  00 00 00 01 00 00 00 00"), bytes.Take(24));
        // The name's six bytes move the level by as many.
        Assert.Equal(3, _int(bytes, LEVEL_OFFSET + 6));
        // The name takes two characters of three bytes each, which is why the level above is read
        // six bytes later than with an empty name.
        Assert.Equal((123, 9876543210L, "ジム", 42), (loaded.FanNum, loaded.Money, loaded.GymName, loaded.SmilePoint));
        Assert.Equal((EnumData.BUILDING_LEVEL.Lv4, 77, PRData.ID.MAX - 2, 31), (loaded.Level, loaded.Exp, loaded.PRIdLevelUp, loaded.PRLevelUpFrame));
        Assert.Equal(((CharaData.ID)9, (CharaData.ID)8), (loaded.GymMemberCharaIds[FLOOR.F2], loaded.GymTrainerCharaIds[FLOOR.TOP]));
        // The two matches are one in FLY and one in NOT_DIF, so the match tallies do store the
        // open class, unlike the belts.
        Assert.Equal((1234L, 5L, 6, 7, 2), (loaded.GetHighScore(), loaded.ScoreOfYear[SCORE.DAMAGE], loaded.TotalKoNums[CLASS.NOT_DIF], loaded.SidewalkTools[(SidewalkToolData.ID)12], loaded.GetToalMatchNum()));
        Assert.Equal(((BuildingData.ID)4, 3), (loaded.ListDevelopmentData[1].TargetBuildingId, loaded.ListDevelopmentData[1].ContentId));
        Assert.True(loaded.IsGetedBelts[17] && loaded.IsShowBoxerHand && loaded.IsTryOutGetedBestRankInMaxLevel[EnumData.TRY_OUT_KIND.PINPON]);
        Assert.True(loaded.IsGetedRankTryOut((TryOutData.ID)19, 1));
        // Neither is part of the block.
        Assert.Equal((-1f, 0), (loaded.MatchAudienceRate, loaded.ClearNum));
    }

    /// <summary>
    /// Levels are stored from 0 for Lv1 to 9 for Lv10. So 9 is the highest that loads unchanged, 12
    /// comes down to it, and -5 goes up to Lv1.
    /// </summary>
    [Theory]
    [InlineData(12, EnumData.BUILDING_LEVEL.Lv10)]
    [InlineData(9, EnumData.BUILDING_LEVEL.Lv10)]
    [InlineData(-5, EnumData.BUILDING_LEVEL.Lv1)]
    public void AStoredLevelOutsideTheGymsLevelsLoadsAsTheNearestOne(int stored, EnumData.BUILDING_LEVEL expected)
    {
        var company = new OwnCompany { Level = EnumData.BUILDING_LEVEL.Lv4 };
        byte[] bytes = Save(company.SaveOrLoad);
        // Makes sure the offset really points at the level, Lv4 stored as 3, before those bytes
        // are replaced. The name is empty here, so nothing is added to the offset.
        Assert.Equal(3, _int(bytes, LEVEL_OFFSET));
        // Writes the number with its highest byte first, as the block does; -5 becomes FF FF FF
        // FB.
        bytes[LEVEL_OFFSET] = (byte)(stored >> 24);
        bytes[LEVEL_OFFSET + 1] = (byte)(stored >> 16);
        bytes[LEVEL_OFFSET + 2] = (byte)(stored >> 8);
        bytes[LEVEL_OFFSET + 3] = (byte)stored;
        var loaded = new OwnCompany();
        int told = 0;
        loaded.OnValueChanged = () => told++;

        Load(bytes, loaded.SaveOrLoad);

        // A load tells the listener once for the whole block, although setting Money or SmilePoint
        // reports each change by itself.
        Assert.Equal((expected, 1), (loaded.Level, told));
    }

    [Fact]
    public void AStreamThatEndsInsideTheBlockFailsWithTheEndOfFile()
    {
        byte[] bytes = Save(_filled().SaveOrLoad);
        // A single missing byte must already fail, so a cut block can't load with its last field
        // left at a default.
        Assert.Throws<java.io.EOFException>(() => Load(bytes.AsSpan(0, bytes.Length - 1).ToArray(), new OwnCompany().SaveOrLoad));
    }

    /// <summary>
    /// The bytes widen to int before the shift, so a highest byte of 80 or more sets the sign and
    /// negative numbers come back as such.
    /// </summary>
    private static int _int(byte[] bytes, int at) => (bytes[at] << 24) | (bytes[at + 1] << 16) | (bytes[at + 2] << 8) | bytes[at + 3];

    /// <summary>
    /// Gives the fields values that differ from those of a new company, so one lost in saving or
    /// read in the wrong order can't go unnoticed. Raising SmilePoint from 10 to 42 also books 32
    /// of smile income in the year's scores.
    /// </summary>
    private static OwnCompany _filled()
    {
        var company = new OwnCompany
        {
            FanNum = 123,
            GymName = "ジム",
            Money = 9876543210L,
            SmilePoint = 42,
            Level = EnumData.BUILDING_LEVEL.Lv4,
            Exp = 77,
            IsEnableMakeMatch = true,
            MaxAudience = 5000,
            TotalInHospitalNum = 2,
            TotalRetireBoxerNum = 3,
            TakingGekisyaSmilePointNum = 4,
            IsShowDetailInMatch = false,
            PRIdLevelUp = PRData.ID.MAX - 2,
            PRLevelUpFrame = 31,
            MostGettedClassChampionNum = 5,
            MostGettedOtherNameNum = 6,
            IsEnableOpenPR = true,
            IsEnableOpenSidewalkTool = true,
            IsShowBoxerHand = true,
            ClearNum = 3,
            MatchAudienceRate = 0.5f,
        };
        company.EquipmentNum[EquipmentData.ID.GLOBE_FIRST] = 3;
        // A negative number checks that the sign survives storage.
        company.EquipmentNum[EquipmentData.ID.PANTS_CHARM8] = -1;
        company.GymMemberCharaIds[FLOOR.F2] = (CharaData.ID)9;
        company.GymTrainerCharaIds[FLOOR.TOP] = (CharaData.ID)8;
        company.ScoreOfYear[SCORE.DAMAGE] = 5;
        company.UpdateHighScore(1234);
        company.TotalMatchNums[CLASS.FLY] = 1;
        company.TotalMatchNums[CLASS.NOT_DIF] = 1;
        company.TotalWinNums[CLASS.LIGHT] = 1;
        company.TotalKoNums[CLASS.NOT_DIF] = 6;
        company.TryOutLevels[EnumData.TRY_OUT_KIND.SANDBAG] = 2;
        company.IsTryOutGetedBestRankInMaxLevel[EnumData.TRY_OUT_KIND.PINPON] = true;
        company.MostHighParamValue[EnumData.BOXER_PARAM.WEIGHT] = 655;
        company.IsDiscoveryTrainingCourse[EnumData.SPECIAL_TRAINING_COURSE.ATTACK] = true;
        company.IsSelectEnableMatchClass[CLASS.HEAVY] = true;
        company.SidewalkTools.SetByHand((SidewalkToolData.ID)12, 7);
        company.IsGettedBelt[CLASS.MIDDLE][STAGE.SPACE_TITLE_MATCH] = true;
        // The same try-out gets two places, the worse one first, so its list has to keep more than
        // the best.
        company.AddGetedRankTryOut((TryOutData.ID)19, 3);
        company.AddGetedRankTryOut((TryOutData.ID)19, 1);
        company.AddGetedRankTryOut((TryOutData.ID)0, 2);
        var first = new DevelopmentData();
        first.Init(BuildingData.ID.GYM, 1);
        var second = new DevelopmentData();
        second.Init((BuildingData.ID)4, 3);
        // The order matters: the round trip test looks for the second development at index 1.
        company.ListDevelopmentData.Add(first);
        company.ListDevelopmentData.Add(second);
        company.IsGetedBelts[17] = true;
        return company;
    }
}
