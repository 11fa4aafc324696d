using System;
using System.Collections.Generic;
using System.Linq;
using data;
using ext.util;
using Pugilora.Tests.support;
using state;
using Xunit;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace Pugilora.Tests.game.playstate;

/// <summary>
/// The play's bout records: a bout counts for the boxer and, in his class, for the gym; it moves his
/// stage; a title won gives the gym its belt and the boxer his; every change is noted in the ledger as
/// the bout ended, and what the debug form sets by hand is an adjustment.
/// </summary>
public class BoutRecordsTests
{
    private sealed class Boxer : IBoutRecord
    {
        public Boxer(CLASS cls, STAGE reached)
        {
            MatchClassId = cls;
            foreach (CLASS c in OwnCompany.CLASSES)
            {
                MatchStageId[c] = STAGE.AMATEUR_S;
            }
            if (cls != CLASS.MAX)
            {
                MatchStageId[cls] = reached;
            }
        }

        public CharaData.ID CharaId => (CharaData.ID)4;

        public EnumData.CHARA_ROLE CharaRole => EnumData.CHARA_ROLE.MEMBER;

        public CLASS MatchClassId { get; }

        public int TotalMatchNum { get; private set; }

        public int TotalWinNum { get; private set; }

        public int TotalKoNum { get; private set; }

        public int BeltNum { get; private set; }

        public int ClassChampionNum { get; private set; }

        public Dictionary<CLASS, STAGE> MatchStageId { get; } = new();

        public void SetBoutCounts(int matches, int wins, int kos, int belts, int classChampions) =>
            (TotalMatchNum, TotalWinNum, TotalKoNum, BeltNum, ClassChampionNum) = (matches, wins, kos, belts, classChampions);

        public int GetBoxerParam(EnumData.BOXER_PARAM param, bool isWithEquip) => 0;

        public Dictionary<EnumData.BOXER_PARAM, int> BoxerParams { get; } = new();

        public Dictionary<EnumData.BOXER_PARAM, int> BoxerParamsLimit { get; } = new();
    }

    private const int BELT_PICTURE = 5;

    private static (BoutRecords Records, OwnCompany Company, PlayLedger Ledger) _play()
    {
        var play = new PlayScope(1);
        PlayScope.Current = play;
        return (BoutRecords.In(play), OwnCompany.In(play), PlayLedger.In(play));
    }

    private static string _notes(PlayLedger ledger) => string.Join(" ", ledger.Entries.ToArray().Select(e => e.Matter + (e.Count > 1 ? "x" + e.Count : "")));

    [Theory]
    // A classed boxer: his counts and the gym's, his stage past the beaten opponent.
    [InlineData(CLASS.FLY, STAGE.AMATEUR_S, STAGE.AMATEUR_S, true, true, "1 1 1 0 0", STAGE.AMATEUR_M, "1 1 1", "BOUT_WON")]
    [InlineData(CLASS.FLY, STAGE.AMATEUR_S, STAGE.AMATEUR_S, false, false, "1 0 0 0 0", STAGE.AMATEUR_S, "1 0 0", "BOUT_LOST")]
    // Never back past a stage reached.
    [InlineData(CLASS.LIGHT, STAGE.B_CLASS_M, STAGE.AMATEUR_L, true, false, "1 1 0 0 0", STAGE.B_CLASS_M, "1 1 0", "BOUT_WON")]
    // A boxer with no class yet has the bout counted, nothing else.
    [InlineData(CLASS.MAX, STAGE.AMATEUR_S, STAGE.AMATEUR_S, true, true, "1 0 0 0 0", STAGE.MAX, "0 0 0", "BOUT_WON")]
    // Titles: the belt, and a world title makes him his class's champion.
    [InlineData(CLASS.FLY, STAGE.TITLE_MATCH, STAGE.TITLE_MATCH, true, false, "1 1 0 1 0", STAGE.WORLD_RANK_S, "1 1 0", "BOUT_WON TITLE_WON")]
    [InlineData(CLASS.HEAVY, STAGE.WORLD_TITLE_MATCH, STAGE.WORLD_TITLE_MATCH, true, true, "1 1 1 1 1", STAGE.WBSS_S, "1 1 1", "BOUT_WON TITLE_WON")]
    // A title bout lost takes nothing; a lost bout of the unification series sends him back to its start.
    [InlineData(CLASS.FLY, STAGE.TITLE_MATCH, STAGE.TITLE_MATCH, false, true, "1 0 0 0 0", STAGE.TITLE_MATCH, "1 0 0", "BOUT_LOST")]
    [InlineData(CLASS.MIDDLE, STAGE.WBSS_L, STAGE.WBSS_L, false, false, "1 0 0 0 0", STAGE.WBSS_S, "1 0 0", "BOUT_LOST TITLE_LOST")]
    public void ABoutCountsForTheBoxerAndHisClassMovesHisStageAndIsNoted(CLASS cls, STAGE reached, STAGE opponentStage, bool isWin, bool isKo,
        string counts, STAGE stageAfter, string tallies, string notes)
    {
        using var scope = new ProgramScope();
        (BoutRecords records, OwnCompany company, PlayLedger ledger) = _play();
        var boxer = new Boxer(cls, reached);
        var opponent = new EnemyCharaData { MATCH_CLASS = cls == CLASS.MAX ? CLASS.FLY : cls, MATCH_STAGE = opponentStage, sebFrameIdBelt = BELT_PICTURE };

        records.Count(boxer, company, opponent, isWin, isKo);

        Assert.Equal(counts, $"{boxer.TotalMatchNum} {boxer.TotalWinNum} {boxer.TotalKoNum} {boxer.BeltNum} {boxer.ClassChampionNum}");
        int Tally(Dictionary<CLASS, int> byClass) => byClass.Values.Sum();
        Assert.Equal(tallies, $"{Tally(company.TotalMatchNums)} {Tally(company.TotalWinNums)} {Tally(company.TotalKoNums)}");
        if (cls != CLASS.MAX)
        {
            Assert.Equal(stageAfter, boxer.MatchStageId[cls]);
        }
        Assert.Equal(notes, _notes(ledger));
        Assert.All(ledger.Entries.ToArray(), e => Assert.Equal((int)boxer.CharaId, e.Subject));
        // A title won is the gym's belt, in its class and stage and on the shelf, and one more champion of the year.
        bool isTitle = boxer.BeltNum == 1;
        Assert.Equal(isTitle, company.IsGettedBelt[opponent.MATCH_CLASS].ContainsKey(opponentStage));
        Assert.Equal(isTitle, company.IsGetedBelts[BELT_PICTURE]);
        Assert.Equal(isTitle ? 1L : 0L, company.ScoreOfYear[EnumData.HIGH_SCORE.CHAMPION]);
        Assert.Equal(boxer.ClassChampionNum, company.MostGettedClassChampionNum);
    }

    [Fact]
    public void ASecondTitleOfTheSameBeltAddsToTheBoxerButTheGymHoldsItOnce()
    {
        using var scope = new ProgramScope();
        (BoutRecords records, OwnCompany company, PlayLedger ledger) = _play();
        var boxer = new Boxer(CLASS.FLY, STAGE.TITLE_MATCH);
        var opponent = new EnemyCharaData { MATCH_CLASS = CLASS.FLY, MATCH_STAGE = STAGE.TITLE_MATCH, sebFrameIdBelt = BELT_PICTURE };

        records.Count(boxer, company, opponent, true, false);
        boxer.MatchStageId[CLASS.FLY] = STAGE.TITLE_MATCH;
        records.Count(boxer, company, opponent, true, false);

        Assert.Equal((2, 1), (boxer.BeltNum, company.GetTotalBeltNum()));
        // Two bouts of one week and boxer add up in one entry of each matter.
        Assert.Equal("BOUT_WONx2 TITLE_WONx2", _notes(ledger));
    }

    [Fact]
    public void ACareerStartedOverClearsTheBoxersCountsAndNotesTheBoutsItHeldWhileTheGymKeepsThem()
    {
        using var scope = new ProgramScope();
        (BoutRecords records, OwnCompany company, PlayLedger ledger) = _play();
        var boxer = new Boxer(CLASS.FLY, STAGE.WORLD_TITLE_MATCH);
        var opponent = new EnemyCharaData { MATCH_CLASS = CLASS.FLY, MATCH_STAGE = STAGE.WORLD_TITLE_MATCH, sebFrameIdBelt = BELT_PICTURE };
        records.Count(boxer, company, opponent, true, true);
        records.Count(boxer, company, opponent, false, false);
        ledger.CloseMonth();

        records.StartOver(boxer);
        records.StartOver(boxer);

        Assert.Equal("0 0 0 0 0", $"{boxer.TotalMatchNum} {boxer.TotalWinNum} {boxer.TotalKoNum} {boxer.BeltNum} {boxer.ClassChampionNum}");
        Assert.Equal((2, 1, 1), (company.GetToalMatchNum(), company.GetTotalBeltNum(), company.MostGettedClassChampionNum));
        // A record with no bouts clears nothing more.
        Assert.Equal("RECORD_CLEAREDx2", _notes(ledger));
    }

    [Fact]
    public void TheDebugFormsCountsAreAdjustmentsThatLeaveTheGymsTalliesAndNoteOnlyAChange()
    {
        using var scope = new ProgramScope();
        (BoutRecords records, OwnCompany company, PlayLedger ledger) = _play();
        var boxer = new Boxer(CLASS.FLY, STAGE.AMATEUR_S);

        records.Adjust(boxer, 5, 2, 1);
        Assert.Equal((7, 5, 1), (boxer.TotalMatchNum, boxer.TotalWinNum, boxer.TotalKoNum));
        // Nothing below zero; the same counts again are no change.
        records.Adjust(boxer, -3, 2, -1);
        Assert.Equal((2, 0, 0), (boxer.TotalMatchNum, boxer.TotalWinNum, boxer.TotalKoNum));
        records.Adjust(boxer, 0, 2, 0);
        records.AdjustStage(boxer, STAGE.RANK_M);
        records.AdjustStage(boxer, STAGE.RANK_M);
        Assert.Equal(STAGE.RANK_M, boxer.MatchStageId[CLASS.FLY]);

        Assert.Equal("ADJUSTEDx3", _notes(ledger));
        Assert.Equal(0, company.GetToalMatchNum());
        Assert.Throws<ArgumentOutOfRangeException>(() => records.AdjustStage(boxer, STAGE.MAX_ID));
        Assert.Equal(STAGE.RANK_M, boxer.MatchStageId[CLASS.FLY]);
        // A boxer with no class has no stage to set.
        var classless = new Boxer(CLASS.MAX, STAGE.AMATEUR_S);
        records.AdjustStage(classless, STAGE.RANK_M);
        Assert.Equal("ADJUSTEDx3", _notes(ledger));
    }
}
