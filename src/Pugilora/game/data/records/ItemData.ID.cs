namespace data;

/// <summary>An item the gym holds: dining-hall gifts, tool and bath presents, and limit raisers.</summary>
public partial class ItemData
{
    /// <summary>The rows, by their names in the table's order; <c>MAX</c> stands for no item.</summary>
    public enum ID
    {
        NONE = -1,
        ｱｲﾃﾑ食堂0,
        ｱｲﾃﾑ食堂1,
        ｱｲﾃﾑ食堂2,
        ｱｲﾃﾑ食堂3,
        ｱｲﾃﾑ食堂4,
        ｱｲﾃﾑ食堂5,
        ｱｲﾃﾑ食堂6,
        ｱｲﾃﾑ食堂7,
        ｱｲﾃﾑ食堂8,
        ｱｲﾃﾑ食堂9,
        ｱｲﾃﾑ食堂10,
        ｱｲﾃﾑ食堂11,
        ｱｲﾃﾑ用具ﾉｰﾏﾙ0,
        ｱｲﾃﾑ用具ﾉｰﾏﾙ1,
        ｱｲﾃﾑ用具ﾚｱ0,
        ｱｲﾃﾑ用具ﾚｱ1,
        ｱｲﾃﾑ用具激ﾚｱ0,
        ｱｲﾃﾑ用具激ﾚｱ1,
        ｱｲﾃﾑ風呂ﾉｰﾏﾙ0,
        ｱｲﾃﾑ風呂ﾉｰﾏﾙ1,
        ｱｲﾃﾑ風呂ﾚｱ0,
        ｱｲﾃﾑ風呂ﾚｱ1,
        ｱｲﾃﾑ風呂激ﾚｱ0,
        ｱｲﾃﾑ風呂激ﾚｱ1,
        上限UP_体力,
        上限UP_ｽﾀﾐﾅ,
        上限UP_ﾊﾟﾝﾁ力,
        上限UP_技術,
        上限UP_ﾌｯﾄﾜｰｸ,
        上限UP_防御力,
        上限UP_特技,
        上限UP_年齢,
        ﾐﾆ上限UP_体力,
        ﾐﾆ上限UP_ｽﾀﾐﾅ,
        ﾐﾆ上限UP_ﾊﾟﾝﾁ力,
        ﾐﾆ上限UP_技術,
        ﾐﾆ上限UP_ﾌｯﾄﾜｰｸ,
        ﾐﾆ上限UP_防御力,
        MAX,
    }
}
