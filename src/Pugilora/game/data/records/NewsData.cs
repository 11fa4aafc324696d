/*
 * Holds one article as a title and an array of texts, filled from a table line by LoadCells and
 * fetched from the shared Data.newsData by Get.
 */
using ext.util;

namespace data;

/// <summary>A newspaper article.</summary>
public class NewsData : BaseData<NewsData>
{
    /// <summary>The rows, by their names in the table's order.</summary>
    public enum ID
    {
        NONE = -1,
        ニュース0,
        ニュース1,
        ニュース2,
        ニュース3,
        ニュース4,
        ニュース5,
        ニュース6,
        ニュース7,
        ニュース8,
        ニュース9,
        ニュース10,
        ニュース11,
        ニュース12,
        ニュース13,
        ニュース14,
        ニュース15,
        ニュース16,
        ニュース17,
        ニュース18,
        ニュース19,
        MAX,
    }

    public string titleName = "";
    public string[]? text;

    public static NewsData Get(ID id) => Data.newsData![(int)id]!;

    /// <summary>
    /// The cells are consumed in sequence, so the title must stay the first read.
    /// </summary>
    protected override void LoadCells(StringArrayStream s)
    {
        titleName = s.GetString();
        text = s.GetStringArray();
    }
}
