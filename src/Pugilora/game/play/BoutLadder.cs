using System.Collections.Generic;
using data;
using ext.util;
using game;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using ENEMY = data.EnemyCharaData.ID;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace state;

/// <summary>
/// The ladder of opponents a boxer climbs in his weight class: which stages he has heard of, which of
/// them he may fight now and who waits at each. The opponent list shows it; the play books by it.
/// </summary>
public static class BoutLadder
{
    /// <summary>The stage reached and the two after it are open.</summary>
    public const int OPEN_STAGES = 3;

    // A cleared stage may be fought again while at most this many rematch stages lie on the way up.
    private const int MAX_REMATCH_STEPS = 2;

    /// <summary>The rungs of the exhibitions an open-weight boxer climbs.</summary>
    public const int EXHIBITION_ROWS = EnemyCharaData.EXHIBITION_MAX_LEVEL + 1;

    /// <summary>What a rung of the ladder is, by the stage the boxer has reached.</summary>
    public enum ROW
    {
        /// <summary>Past the open stages, or past one that cannot be jumped.</summary>
        HIDDEN,

        /// <summary>Cleared, and not to be fought again.</summary>
        CLEARED,

        /// <summary>Cleared, and open for a rematch.</summary>
        REMATCH,

        /// <summary>The stage reached or one of the next.</summary>
        OPEN,
    }

    /// <summary>The stages of <paramref name="matchClass"/> whose opponent <paramref name="rivals"/> has heard of, in order.</summary>
    public static void DiscoveredStages(RivalRecords rivals, CLASS matchClass, List<STAGE> into)
    {
        for (STAGE s = 0; s <= STAGE.SPACE_TITLE_MATCH; s++)
        {
            ENEMY e = EnemyOf(s, matchClass);
            if (e != ENEMY.MAX_ID && rivals.IsDiscovery(e))
            {
                into.Add(s);
            }
        }
    }

    /// <summary>The stage <paramref name="boxer"/> has reached in his class; <c>MAX</c> for none.</summary>
    public static STAGE ReachedStage(CharaBoxer boxer) =>
        boxer.MatchStageId.TryGetValue(boxer.MatchClassId, out STAGE reached) ? reached : STAGE.MAX;

    /// <summary>Rung <paramref name="i"/> of <paramref name="stages"/>: the latch closes the ladder after an open stage that cannot be jumped.</summary>
    public static ROW Row(List<STAGE> stages, int i, int reached, ref bool latch)
    {
        STAGE s = stages[i];
        ROW row = latch || (int)s >= reached + OPEN_STAGES ? ROW.HIDDEN
            : (int)s < reached ? (EnumData.MATCH_STAGE_REMATCH_ENABLE[s] && _isRematchable(stages, i, reached) ? ROW.REMATCH : ROW.CLEARED)
            : ROW.OPEN;
        if (EnumData.MATCH_STAGE_NOT_JUMP[s] && (int)s >= reached)
        {
            latch = true;
        }
        return row;
    }

    // Walks up from a cleared rung (the ladder skips undiscovered stages): it stays open while a rung at or
    // past the reached stage comes before more than two rematch rungs lie on the way.
    private static bool _isRematchable(List<STAGE> stages, int i, int reached)
    {
        int steps = 0;
        int k = i;
        while (true)
        {
            int r = EnumData.MATCH_STAGE_REMATCH_ENABLE[stages[k]] ? 1 : 0;
            k++;
            if (k >= stages.Count)
            {
                return false;
            }
            if ((int)stages[k] >= reached)
            {
                return true;
            }
            steps += r;
            if (steps > MAX_REMATCH_STEPS)
            {
                return false;
            }
        }
    }

    /// <summary>
    /// The rivals <paramref name="boxer"/>'s opponent list introduces as it opens, in its rows' order: those
    /// still new of his open rungs, or for an open-weight boxer the exhibition rival at the rung
    /// <paramref name="exhibitionLevel"/> the play has reached.
    /// </summary>
    public static void NewRivals(RivalRecords rivals, CharaBoxer boxer, int exhibitionLevel, List<ENEMY> into)
    {
        CLASS matchClass = boxer.MatchClassId;
        if (matchClass == CLASS.NOT_DIF)
        {
            if ((uint)exhibitionLevel < EXHIBITION_ROWS && rivals.IsNew(ENEMY.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ))
            {
                into.Add(ENEMY.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ);
            }
            return;
        }
        var stages = new List<STAGE>((int)STAGE.SPACE_TITLE_MATCH + 1);
        DiscoveredStages(rivals, matchClass, stages);
        int reached = (int)ReachedStage(boxer);
        bool latch = false;
        for (int i = 0; i < stages.Count; i++)
        {
            ENEMY e = EnemyOf(stages[i], matchClass);
            if (Row(stages, i, reached, ref latch) == ROW.OPEN && rivals.IsNew(e))
            {
                into.Add(e);
            }
        }
    }

    /// <summary>
    /// Whether <paramref name="boxer"/>'s character may box in <paramref name="matchClass"/>: the class's
    /// lower bound lies below the top of his weight range and its limit reaches the bottom of it.
    /// </summary>
    public static bool FitsWeight(CLASS matchClass, CharaBoxer boxer)
    {
        CharaData? row = boxer.GetCharaData();
        float min = (row?.paramWeightMin ?? 0) / 10f;
        float max = (row?.paramWeightMax ?? 0) / 10f;
        return !(EnumData.MATCH_CLASS_WEIGHT_MIN[matchClass] >= max || EnumData.MATCH_CLASS_WEIGHT[matchClass] < min);
    }

    /// <summary>
    /// Whether no weight class is left to <paramref name="boxer"/>: every class his weight allows, and his
    /// own whatever it allows, has every stage cleared. Which classes the gym has opened plays no part.
    /// </summary>
    public static bool IsEveryClassCleared(CharaBoxer boxer)
    {
        for (CLASS c = CLASS.FLY; c < CLASS.MAX; c++)
        {
            if ((c == boxer.MatchClassId || FitsWeight(c, boxer)) && !(boxer.MatchStageId.TryGetValue(c, out STAGE stage) && stage == STAGE.MAX))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// The opponent of a stage in a weight class: the first record of both, the exhibition rival for the
    /// exhibition; <c>MAX_ID</c> when no record has them.
    /// </summary>
    public static ENEMY EnemyOf(STAGE stageId, CLASS matchClass)
    {
        if (stageId == STAGE.EXHIBITION_MATCH)
        {
            return ENEMY.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ;
        }
        EnemyCharaData?[]? table = Data.enemyCharaData;
        if (table == null)
        {
            return ENEMY.MAX_ID;
        }
        for (int i = 0; i < table.Length && i < (int)ENEMY.MAX; i++)
        {
            if (i != (int)ENEMY.MAX_ID && table[i] is EnemyCharaData e && e.MATCH_STAGE == stageId && e.MATCH_CLASS == matchClass)
            {
                return (ENEMY)i;
            }
        }
        return ENEMY.MAX_ID;
    }
}
