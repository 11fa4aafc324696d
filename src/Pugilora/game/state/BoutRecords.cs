using System;
using System.Collections.Generic;
using data;
using ext.util;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using MATTER = state.PlayLedger.MATTER;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace state;

/// <summary>
/// The bout records of the gym and its boxers as the play writes them: a boxer's bouts, wins and
/// knock-outs with the gym's tallies in his class, the stage he reaches, the titles won with their belts
/// and class titles, and what the debug form sets by hand. Every write goes through one of its
/// operations, which notes it in the play's ledger: a bout won or lost (<see cref="MATTER.BOUT_WON"/>,
/// <see cref="MATTER.BOUT_LOST"/>; a bout never ends drawn), a title won (<see cref="MATTER.TITLE_WON"/>),
/// the unification series lost (<see cref="MATTER.TITLE_LOST"/>), a record started over
/// (<see cref="MATTER.RECORD_CLEARED"/>) and a count set by hand (<see cref="MATTER.ADJUSTED"/>).
/// </summary>
/// <remarks>
/// The counts are the boxer's and the company's, saved with them; the records keep nothing of their own,
/// so a save is the same bytes whichever way its counts were written.
/// </remarks>
public sealed class BoutRecords
{
    private static readonly PlayLocal<BoutRecords> records_ = new PlayLocal<BoutRecords>(play => new BoutRecords(play));

    private readonly PlayScope play_;

    private BoutRecords(PlayScope play)
    {
        play_ = play;
    }

    /// <summary>The records of <paramref name="play"/>, whichever play is in force.</summary>
    public static BoutRecords In(PlayScope play) => records_.In(play)!;

    private void _note(MATTER matter, IBoxerRecord boxer) => PlayLedger.In(play_).Note(matter, (int)boxer.CharaId);

    /// <summary>
    /// A bout of the gym's boxer against <paramref name="opponent"/> ended. It counts for him; when he
    /// has chosen his class it also counts for the gym's tallies in that class with his win and knock-out,
    /// and moves his stage: past the beaten opponent (never back, and the open class has none to climb),
    /// a title won with it, or after a lost bout of the unification series back to its first bout.
    /// </summary>
    public void Count(IBoutRecord boxer, OwnCompany company, EnemyCharaData opponent, bool isWin, bool isKo)
    {
        ArgumentNullException.ThrowIfNull(boxer);
        ArgumentNullException.ThrowIfNull(company);
        ArgumentNullException.ThrowIfNull(opponent);
        int matches = unchecked(boxer.TotalMatchNum + 1);
        int wins = boxer.TotalWinNum;
        int kos = boxer.TotalKoNum;
        CLASS cls = boxer.MatchClassId;
        // A boxer who has not chosen his class yet only counts the bout.
        bool isClassed = cls != CLASS.MAX && company.TotalMatchNums.ContainsKey(cls);
        if (isClassed)
        {
            company.TotalMatchNums[cls]++;
            if (isWin)
            {
                wins++;
                company.TotalWinNums[cls]++;
                if (isKo)
                {
                    kos++;
                    company.TotalKoNums[cls]++;
                }
            }
        }
        boxer.SetBoutCounts(matches, wins, kos, boxer.BeltNum, boxer.ClassChampionNum);
        _note(isWin ? MATTER.BOUT_WON : MATTER.BOUT_LOST, boxer);
        if (!isClassed)
        {
            return;
        }
        STAGE stage = opponent.MATCH_STAGE;
        Dictionary<CLASS, STAGE> stages = boxer.MatchStageId;
        if (isWin)
        {
            if (EnumData.MATCH_STAGE_TITLE_MATCH[stage])
            {
                _winTitle(boxer, company, opponent);
            }
            if (cls != CLASS.NOT_DIF && stage + 1 <= STAGE.MAX && (!stages.TryGetValue(cls, out STAGE reached) || reached < stage + 1))
            {
                stages[cls] = stage + 1;
            }
        }
        else if (stages.TryGetValue(cls, out STAGE reached) && reached is STAGE.WBSS_M or STAGE.WBSS_L)
        {
            stages[cls] = STAGE.WBSS_S;
            _note(MATTER.TITLE_LOST, boxer);
        }
    }

    // A title bout won: one more champion of the year; a world title makes him his class's champion once
    // more, and the gym's best count of class titles may rise; a belt's bout gives the gym its belt, in
    // its class and stage and on the top floor's shelf, and the boxer one more.
    private void _winTitle(IBoutRecord boxer, OwnCompany company, EnemyCharaData opponent)
    {
        STAGE stage = opponent.MATCH_STAGE;
        company.ScoreOfYear[EnumData.HIGH_SCORE.CHAMPION]++;
        int classChampions = boxer.ClassChampionNum;
        if (stage == STAGE.WORLD_TITLE_MATCH)
        {
            classChampions++;
            company.MostGettedClassChampionNum = Math.Max(company.MostGettedClassChampionNum, classChampions);
        }
        int belts = boxer.BeltNum;
        if (EnumData.MATCH_STAGE_BELT[stage] != -1)
        {
            belts++;
            if (company.IsGettedBelt.TryGetValue(opponent.MATCH_CLASS, out Dictionary<STAGE, bool>? won))
            {
                won[stage] = true;
            }
            bool[] shelf = company.IsGetedBelts;
            if ((uint)opponent.sebFrameIdBelt < (uint)shelf.Length)
            {
                shelf[opponent.sebFrameIdBelt] = true;
            }
        }
        boxer.SetBoutCounts(boxer.TotalMatchNum, boxer.TotalWinNum, boxer.TotalKoNum, belts, classChampions);
        _note(MATTER.TITLE_WON, boxer);
    }

    /// <summary>
    /// A boxer's career starts over, as his successor's (or a new record's): his bouts, wins, knock-outs,
    /// belts and class titles go back to none. The bouts his record held are noted as cleared; the gym's
    /// tallies keep them.
    /// </summary>
    public void StartOver(IBoutRecord boxer)
    {
        ArgumentNullException.ThrowIfNull(boxer);
        int cleared = boxer.TotalMatchNum;
        boxer.SetBoutCounts(0, 0, 0, 0, 0);
        if (cleared > 0)
        {
            PlayLedger.In(play_).Note(MATTER.RECORD_CLEARED, (int)boxer.CharaId, cleared);
        }
    }

    /// <summary>
    /// The debug form sets a boxer's wins, losses and knock-outs by hand: his bouts are his wins and
    /// losses, none below zero. The gym's tallies stay as the bouts left them.
    /// </summary>
    public void Adjust(IBoutRecord boxer, int wins, int losses, int kos)
    {
        ArgumentNullException.ThrowIfNull(boxer);
        wins = Math.Max(0, wins);
        losses = Math.Max(0, losses);
        kos = Math.Max(0, kos);
        int matches = (int)Math.Min(int.MaxValue, (long)wins + losses);
        if (matches == boxer.TotalMatchNum && wins == boxer.TotalWinNum && kos == boxer.TotalKoNum)
        {
            return;
        }
        boxer.SetBoutCounts(matches, wins, kos, boxer.BeltNum, boxer.ClassChampionNum);
        _note(MATTER.ADJUSTED, boxer);
    }

    /// <summary>The debug form sets the stage a boxer has reached in his class; one without a class has none to set.</summary>
    public void AdjustStage(IBoutRecord boxer, STAGE stage)
    {
        ArgumentNullException.ThrowIfNull(boxer);
        if (stage < STAGE.AMATEUR_S || stage >= STAGE.MAX_ID)
        {
            throw new ArgumentOutOfRangeException(nameof(stage), stage, "not a stage of a class");
        }
        Dictionary<CLASS, STAGE> stages = boxer.MatchStageId;
        if (!stages.TryGetValue(boxer.MatchClassId, out STAGE reached) || reached == stage)
        {
            return;
        }
        stages[boxer.MatchClassId] = stage;
        _note(MATTER.ADJUSTED, boxer);
    }
}
