/*
 * Holds the text of one manual page, read from a single cell and fetched by page through Get.
 */
using ext.util;

namespace data;

/// <summary>One page of the in-game manual.</summary>
public class ManualData : BaseData<ManualData>
{
    /// <summary>The rows, by their names in the table's order.</summary>
    public enum ID
    {
        /// <summary>
        /// Pages _0 to _27 have their own number as index, and MAX is 28, the page count; NONE has
        /// no row.
        /// </summary>
        NONE = -1,
        _0,
        _1,
        _2,
        _3,
        _4,
        _5,
        _6,
        _7,
        _8,
        _9,
        _10,
        _11,
        _12,
        _13,
        _14,
        _15,
        _16,
        _17,
        _18,
        _19,
        _20,
        _21,
        _22,
        _23,
        _24,
        _25,
        _26,
        _27,
        MAX,
    }

    public string texts = "";

    public static ManualData Get(ID id) => Data.manualData![(int)id]!;

    protected override void LoadCells(StringArrayStream s)
    {
        texts = s.GetString();
    }
}
