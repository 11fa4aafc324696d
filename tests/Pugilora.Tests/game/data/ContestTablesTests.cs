/*
 * Checks the pre-match training and contest tables together with the contest records that go into
 * a save. The first test reads the shipped tables through MasterArchive, while the others load one
 * made-up contest line so that scores and bytes can be worked out by hand. Scoring is asked of the
 * loaded TryOutData row, and treasures and ranks of a separate TryOutRecords, whose SaveOrLoad
 * writes or reads according to the stream it is handed.
 */
using System.Linq;
using data;
using ext.util;
using java.io;
using Pugilora.Tests.support;
using Xunit;
using state;

namespace Pugilora.Tests.game.data;

/// <summary>The pre-match training and try-out tables: the menu's rows, contest scoring and the contests' saved state.</summary>
public class ContestTablesTests
{
    [Fact]
    public void TheShippedPreMatchMenuHasFourRealRowsOneOfThemFree()
    {
        using var archive = new MasterArchive();
        PreMatchTrainingData?[] rows = Data.preMatchTrainingData!;
        Assert.Equal(4, rows.Length);
        // A gym without money can still send its boxer to the last training.
        Assert.Contains(rows, r => r!.money == 0);
        // MAX_ID is what a cell of -1 reads as, so a row with an unset parameter or step fails
        // here under its own name.
        Assert.All(rows, r => Assert.True(r!.boxerParam0 != EnumData.BOXER_PARAM.MAX_ID && r.boxerParam1 != EnumData.BOXER_PARAM.MAX_ID
            && r.upParamValue0 != EnumData.PRE_MATCH_TRAINING_PARAM_VALUE.MAX_ID && r.upParamValue1 != EnumData.PRE_MATCH_TRAINING_PARAM_VALUE.MAX_ID, r.name_));
        // Every contest kind's levels stand together, and every month cell names a month.
        EnumData.TRY_OUT_KIND[] kinds = Data.tryOutData!.Select(t => t!.TRY_OUT_KIND).ToArray();
        // Compares the number of kinds with the number of runs: A A B gives 2 and 2, but A B A
        // gives 2 and 3 and fails.
        Assert.Equal(kinds.Distinct().Count(), kinds.Where((k, i) => i == 0 || kinds[i - 1] != k).Count());
        Assert.All(Data.tryOutData!, t => Assert.NotEqual(EnumData.MONTH.MAX_ID, t!.MONTH));
    }

    [Fact]
    public void AContestScoresByTheReferenceLevelWithoutACapAndFieldsEvenRivals()
    {
        using var scope = ProgramScope.OpenOrShare();
        // Cells 12 to 15: scores 10 to 100 at reference 200, or 400 once the kind is mastered; cell 3 -1 is no month.
        TableLines.Load(DataTypes.TryOut, TableLines.Line(21, (2, "1"), (3, "-1"), (12, "10"), (13, "100"), (14, "200"), (15, "400")));
        TryOutData contest = Data.tryOutData![0]!;
        Assert.Equal(EnumData.MONTH.MAX_ID, contest.MONTH);
        Assert.Equal(100, contest.GetScore(200, 200, false));
        // The line goes on past the reference: 10 + 90 * 400 / 200 = 190.
        Assert.Equal(2 * 100 - 10, contest.GetScore(400, 400, false));
        Assert.Equal(100, contest.GetScore(400, 400, true));
        // The two values are scored apart and averaged: 0 gives 10, 100 gives 55, and 65 / 2 drops
        // to 32 in whole numbers.
        Assert.Equal((10 + 55) / 2, contest.GetScore(0, 100, false));
        int[] rivals = contest.GetRivalScores();
        Assert.Equal((TryOutData.RIVAL_NUM, 100, 10), (rivals.Length, rivals[0], rivals[^1]));
        Assert.Equal(rivals.OrderByDescending(r => r), rivals);
        Assert.Equal(-1, new TryOutRecords().BestRank((TryOutData.ID)0));
    }

    [Fact]
    public void AContestSavesItsTreasuresAsKeyedPairsThenItsBestRank()
    {
        using var scope = ProgramScope.OpenOrShare();
        TableLines.Load(DataTypes.TryOut, TableLines.Line(21));
        const TryOutData.ID CONTEST = 0;
        var taken = new TryOutRecords();
        taken.SetGettedTreasure(CONTEST, (EnumData.TRY_OUT_TREASURE)2, true);
        taken.SetGettedTreasure(CONTEST, (EnumData.TRY_OUT_TREASURE)6, true);
        var os = new ByteArrayOutputStream();
        taken.SaveOrLoad(0, os);
        byte[] bytes = os.ToByteArray();
        // Big-endian layout: a count of 7, seven pairs of a four-byte key and a flag byte, then
        // the rank, 43 bytes in all.
        var expected = new System.Collections.Generic.List<byte> { 0, 0, 0, 7 };
        for (int k = 0; k < 7; k++)
        {
            expected.AddRange(new byte[] { 0, 0, 0, (byte)k, (byte)(k == 2 || k == 6 ? 1 : 0) });
        }
        expected.AddRange(new byte[] { 0xFF, 0xFF, 0xFF, 0xFF });
        Assert.Equal(expected, bytes);

        // Both values now differ from the saved ones, so the load has to bring back the treasure
        // and overwrite rank 4 with -1, the mark for no rank.
        taken.SetGettedTreasure(CONTEST, (EnumData.TRY_OUT_TREASURE)2, false);
        taken.SetBestRank(CONTEST, 4);
        taken.SaveOrLoad(0, new ByteArrayInputStream(bytes));
        Assert.Equal((true, -1), (taken.IsGettedTreasure(CONTEST, (EnumData.TRY_OUT_TREASURE)2), taken.BestRank(CONTEST)));
        var again = new ByteArrayOutputStream();
        taken.SaveOrLoad(0, again);
        Assert.Equal(bytes, again.ToByteArray());
    }
}
