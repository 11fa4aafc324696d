using System;
using System.Collections.Generic;
using data;
using ext.util;
using LEVEL = ext.util.EnumData.BUILDING_LEVEL;

namespace game;

/// <summary>
/// The popularity a bout brings the town: a row for the gym, then one for each building advertised at the
/// match (the gym's own id among them), each while it stands below the top level. Every row gains the
/// bout's share; the gym's adds <see cref="GYM_BONUS"/> and what the spectators threw at it, the others
/// the venue's bonus. <see cref="Credit"/> writes the gains into the buildings at once, as the bout's
/// payouts are paid, and keeps each row's state before and after, which the result screen only shows.
/// </summary>
public sealed class MatchPopularity
{
    /// <summary>What the gym gains beyond every building's share.</summary>
    public const int GYM_BONUS = 5;

    /// <summary>The highest level still raised; the next is the top, which gains nothing.</summary>
    public const LEVEL LAST_RISING_LEVEL = LEVEL.Lv9;

    /// <summary>The building ids that may be advertised at a match.</summary>
    public const int ADVERTISED_IDS = 8;

    /// <summary>A bout that raises nothing: no town, or every building at the top.</summary>
    public static readonly MatchPopularity NONE = new MatchPopularity(Array.Empty<Row>());

    /// <summary>One building's rise: where it stood, what it gained and where the gain took it.</summary>
    public readonly record struct Row(Building Building, int Gain, LEVEL LevelBefore, int ExpBefore, LEVEL LevelAfter, int ExpAfter);

    private readonly Row[] rows_;

    private MatchPopularity(Row[] rows)
    {
        rows_ = rows;
    }

    /// <summary>The rows in the order the gains were credited and are shown.</summary>
    public IReadOnlyList<Row> Rows => rows_;

    public int Count => rows_.Length;

    /// <summary>
    /// Credits a bout's popularity into <paramref name="town"/>'s buildings: <paramref name="share"/> to
    /// every row, the gym <see cref="GYM_BONUS"/> and <paramref name="gymExp"/> on top, every other row
    /// <paramref name="placeBonus"/>. The rows are chosen before any gain, so a building advertised twice
    /// over (the gym) rises twice, the second from where the first left it.
    /// </summary>
    public static MatchPopularity Credit(ManagerBuilding? town, int share, int gymExp, int placeBonus)
    {
        if (town == null)
        {
            return NONE;
        }
        var chosen = new List<Building>();
        if (town.GetBuilding(BuildingData.ID.GYM) is Building gym && gym.Level <= LAST_RISING_LEVEL)
        {
            chosen.Add(gym);
        }
        for (int id = 0; id < ADVERTISED_IDS; id++)
        {
            if (town.GetBuilding((BuildingData.ID)id) is Building b && b.IsAdvertisment && b.Level <= LAST_RISING_LEVEL)
            {
                chosen.Add(b);
            }
        }
        if (chosen.Count == 0)
        {
            return NONE;
        }
        var rows = new Row[chosen.Count];
        for (int i = 0; i < rows.Length; i++)
        {
            Building b = chosen[i];
            int gain = b.BuildingId == BuildingData.ID.GYM ? share + GYM_BONUS + gymExp : share + placeBonus;
            LEVEL level = b.Level;
            int exp = b.Exp;
            b.GainExp(gain);
            rows[i] = new Row(b, gain, level, exp, b.Level, b.Exp);
        }
        return new MatchPopularity(rows);
    }
}
