/*
 * Holds one row of the special-attack group table: a sheet name and an array of attack ids.
 * LoadCells fills a row from its cells, and Get finds a row by using the enum value as its index.
 */
using ext.util;

namespace data;

/// <summary>A group of special attacks that the rivals naming it equip.</summary>
public class EnemySpGroupData : BaseData<EnemySpGroupData>
{
    /// <summary>The rows, by their names in the table's order.</summary>
    public enum ID
    {
        /// <summary>
        /// Names count from 0, so the three runs of eleven start at 0, 11 and 22, and MAX is 33.
        /// Inserting a name shifts the index of each later one.
        /// </summary>
        NONE = -1,
        特技ｸﾞﾙｰﾌﾟ0,
        特技ｸﾞﾙｰﾌﾟ1,
        特技ｸﾞﾙｰﾌﾟ2,
        特技ｸﾞﾙｰﾌﾟ3,
        特技ｸﾞﾙｰﾌﾟ4,
        特技ｸﾞﾙｰﾌﾟ5,
        特技ｸﾞﾙｰﾌﾟ6,
        特技ｸﾞﾙｰﾌﾟ7,
        特技ｸﾞﾙｰﾌﾟ8,
        特技ｸﾞﾙｰﾌﾟ9,
        特技ｸﾞﾙｰﾌﾟ10,
        ｱｳﾄ_特技ｸﾞﾙｰﾌﾟ0,
        ｱｳﾄ_特技ｸﾞﾙｰﾌﾟ1,
        ｱｳﾄ_特技ｸﾞﾙｰﾌﾟ2,
        ｱｳﾄ_特技ｸﾞﾙｰﾌﾟ3,
        ｱｳﾄ_特技ｸﾞﾙｰﾌﾟ4,
        ｱｳﾄ_特技ｸﾞﾙｰﾌﾟ5,
        ｱｳﾄ_特技ｸﾞﾙｰﾌﾟ6,
        ｱｳﾄ_特技ｸﾞﾙｰﾌﾟ7,
        ｱｳﾄ_特技ｸﾞﾙｰﾌﾟ8,
        ｱｳﾄ_特技ｸﾞﾙｰﾌﾟ9,
        ｱｳﾄ_特技ｸﾞﾙｰﾌﾟ10,
        ｲﾝ_特技ｸﾞﾙｰﾌﾟ0,
        ｲﾝ_特技ｸﾞﾙｰﾌﾟ1,
        ｲﾝ_特技ｸﾞﾙｰﾌﾟ2,
        ｲﾝ_特技ｸﾞﾙｰﾌﾟ3,
        ｲﾝ_特技ｸﾞﾙｰﾌﾟ4,
        ｲﾝ_特技ｸﾞﾙｰﾌﾟ5,
        ｲﾝ_特技ｸﾞﾙｰﾌﾟ6,
        ｲﾝ_特技ｸﾞﾙｰﾌﾟ7,
        ｲﾝ_特技ｸﾞﾙｰﾌﾟ8,
        ｲﾝ_特技ｸﾞﾙｰﾌﾟ9,
        ｲﾝ_特技ｸﾞﾙｰﾌﾟ10,
        MAX,
    }

    public string sheet = "";
    /// <summary>
    /// Null until LoadCells has run for this row.
    /// </summary>
    public int[]? specialAttackId;

    public static EnemySpGroupData Get(ID id) => Data.enemySpGroupData![(int)id]!;

    protected override void LoadCells(StringArrayStream s)
    {
        sheet = s.GetString();
        specialAttackId = s.GetIntArray();
    }
}
