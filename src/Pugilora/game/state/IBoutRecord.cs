using System.Collections.Generic;
using ext.util;

namespace state;

/// <summary>
/// A boxer's bout record as the play's records (<see cref="BoutRecords"/>) keep it: his bouts, wins,
/// knock-outs, belts and class titles, and the stage he has reached in each class. The character record
/// implements it; its counts are written by the records' operations alone, which note every change.
/// </summary>
public interface IBoutRecord : IBoxerRecord
{
    /// <summary>The class he fights in; <c>MAX</c> before he has chosen one.</summary>
    EnumData.MATCH_CLASS MatchClassId { get; }

    int TotalMatchNum { get; }

    int TotalWinNum { get; }

    int TotalKoNum { get; }

    int BeltNum { get; }

    /// <summary>The world titles he has won: each makes him his class's champion.</summary>
    int ClassChampionNum { get; }

    /// <summary>The stage reached in each class, the next he is to fight.</summary>
    Dictionary<EnumData.MATCH_CLASS, EnumData.MATCH_STAGE> MatchStageId { get; }

    /// <summary>The counts as the records' operations leave them; nothing else writes them.</summary>
    void SetBoutCounts(int matches, int wins, int kos, int belts, int classChampions);
}
