using System.Collections.Generic;
using game;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace state;

/// <summary>
/// What the gym's boxers gained in the month that has just ended: each boxer with the baseline his
/// values had when the month began. Taking it moves every boxer's baseline to his present values, so the
/// next month counts from here.
/// </summary>
public sealed class MonthGrowth
{
    private readonly List<CharaBoxer> boxers_ = new List<CharaBoxer>();
    private readonly List<Dictionary<PARAM, int>> before_ = new List<Dictionary<PARAM, int>>();
    private bool isTaken_;

    /// <summary>The boxers of the gym, in floor order, once the growth was taken.</summary>
    public IReadOnlyList<CharaBoxer> Boxers => boxers_;

    /// <summary>Each boxer's baseline as the month began.</summary>
    public IReadOnlyList<IReadOnlyDictionary<PARAM, int>> Before => before_;

    public bool IsTaken => isTaken_;

    /// <summary>The growth of the play in force, taken now.</summary>
    public static MonthGrowth TakeNow()
    {
        var growth = new MonthGrowth();
        growth.Take();
        return growth;
    }

    /// <summary>Reads every boxer's gain and moves his baseline on; once.</summary>
    public void Take()
    {
        if (isTaken_)
        {
            return;
        }
        isTaken_ = true;
        if (ManagerChara.Instance is { } charas)
        {
            charas.GetListBoxer(boxers_);
        }
        foreach (CharaBoxer b in boxers_)
        {
            before_.Add(new Dictionary<PARAM, int>(b.OldBoxerParams));
            b.UpdateOldParams();
        }
    }
}
