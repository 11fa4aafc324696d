using System;
using data;
using ext.util;
using game;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using ENEMY = data.EnemyCharaData.ID;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace form;

/// <summary>
/// How many opponents a boxer may challenge now, as the match-making list offers them: the open stages of
/// his class (the one he has reached and the next two, up to a stage that cannot be jumped), the cleared
/// stages still open to a rematch, and, in the open-weight class, the next exhibition until all are won.
/// The match button's badge and the secretary's balloon count with it; it reads the boxer and the master
/// data and allocates nothing.
/// </summary>
public static class SelectableOpponents
{
    // The stages open beyond the one reached: it and the next two.
    private const int OPEN_STAGES = 3;

    // A cleared stage may be fought again only while at most this many rematch stages lie on the way up.
    private const int MAX_REMATCH_STEPS = 2;

    private const int STAGE_COUNT = (int)STAGE.SPACE_TITLE_MATCH + 1;

    public static int Count(CharaBoxer boxer)
    {
        CLASS matchClass = boxer.MatchClassId;
        if (matchClass == CLASS.NOT_DIF)
        {
            return state.Play.Current?.IsAllWonExhibition == true ? 0 : 1;
        }
        EnemyCharaData?[]? table = Data.enemyCharaData;
        if (table == null || !boxer.MatchStageId.TryGetValue(matchClass, out STAGE reachedStage))
        {
            return 0;
        }
        int reached = (int)reachedStage;
        // The list has a row only for a stage whose opponent the gym has heard of.
        Span<int> rows = stackalloc int[STAGE_COUNT];
        int n = 0;
        for (int s = 0; s < STAGE_COUNT; s++)
        {
            if (_opponent(table, matchClass, (STAGE)s) is EnemyCharaData e && e.IsDiscovery)
            {
                rows[n++] = s;
            }
        }
        int count = 0;
        bool closed = false;
        for (int i = 0; i < n; i++)
        {
            int s = rows[i];
            // Past a closing stage, and three beyond the one reached, the list shows only "?????".
            if (!closed && s < reached + OPEN_STAGES)
            {
                if (s >= reached || (EnumData.MATCH_STAGE_REMATCH_ENABLE[(STAGE)s] && _isRematchable(rows.Slice(0, n), i, reached)))
                {
                    count++;
                }
            }
            if (EnumData.MATCH_STAGE_NOT_JUMP[(STAGE)s] && s >= reached)
            {
                closed = true;
            }
        }
        return count;
    }

    // The opponent of a stage of a class: the first record of both, the exhibition rival last; none when no record has them.
    private static EnemyCharaData? _opponent(EnemyCharaData?[] table, CLASS matchClass, STAGE stage)
    {
        for (int i = 0; i < table.Length; i++)
        {
            if (i == (int)ENEMY.MAX_ID)
            {
                continue;
            }
            if (table[i] is EnemyCharaData e && e.MATCH_STAGE == stage && e.MATCH_CLASS == matchClass)
            {
                return e;
            }
        }
        return null;
    }

    // Walks up from a cleared row: it stays open while a row at or past the reached stage comes before
    // more than two rematch rows lie on the way.
    private static bool _isRematchable(ReadOnlySpan<int> rows, int i, int reached)
    {
        int steps = 0;
        int k = i;
        while (true)
        {
            int r = EnumData.MATCH_STAGE_REMATCH_ENABLE[(STAGE)rows[k]] ? 1 : 0;
            k++;
            if (k >= rows.Length)
            {
                return false;
            }
            if (rows[k] >= reached)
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
}
