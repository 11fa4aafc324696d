using data;
using game;

namespace state;

/// <summary>
/// A PR activity's completed level-up, applied to the play when it is made: the activity's level rises
/// by one, the company gains the new level's fans and the gym the experience of the step just made (with
/// as many gym levels as it reaches). It keeps what the completion result shows.
/// </summary>
public sealed class PRLevelUp
{
    private PRLevelUp(PRData.ID id)
    {
        Id = id;
    }

    public PRData.ID Id { get; }

    public string Name { get; private set; } = "";

    public int FrameIdBg { get; private set; }

    /// <summary>The activity's new level.</summary>
    public int Level { get; private set; }

    /// <summary>The company's fans after the gain, and the gain.</summary>
    public int FanNum { get; private set; }

    public int FanPlusNum { get; private set; }

    /// <summary>Advertising income per month at the new level, and what the rise added.</summary>
    public int Income { get; private set; }

    public int IncomePlus { get; private set; }

    /// <summary>Smile points per month at the new level, and what the rise added.</summary>
    public int SmilePoint { get; private set; }

    public int SmilePointPlus { get; private set; }

    /// <summary>The gym's level after the gain, counted from 1, its experience left over, and the gain.</summary>
    public int GymLevel { get; private set; }

    public int GymExp { get; private set; }

    public int GymExpPlus { get; private set; }

    /// <summary>Raises activity <paramref name="id"/> one level with its gains, on <paramref name="gym"/> (none: the fans alone).</summary>
    public static PRLevelUp Apply(PRData.ID id, Building? gym)
    {
        PRData d = PRData.Get(id);
        var r = new PRLevelUp(id) { Name = d.name, FrameIdBg = d.frameIdBg };
        PRLevels levels = PRLevels.GetInstance();
        int level = levels.Level(id);
        int incomeBefore = d.GetIncomeNum(level);
        int smileBefore = d.GetSmilePoint(level);
        level++;
        levels.SetLevel(id, level);
        r.Level = level;
        r.FanPlusNum = d.GetFanNum(level);
        r.GymExpPlus = d.GetGymExp(level);
        OwnCompany company = OwnCompany.GetInstance();
        company.FanNum = unchecked(company.FanNum + r.FanPlusNum);
        if (gym != null)
        {
            gym.GainExp(r.GymExpPlus);
            r.GymLevel = (int)gym.Level + 1;
            r.GymExp = gym.Exp;
        }
        r.FanNum = company.FanNum;
        r.Income = d.GetIncomeNum(level);
        r.SmilePoint = d.GetSmilePoint(level);
        r.IncomePlus = r.Income - incomeBefore;
        r.SmilePointPlus = r.SmilePoint - smileBefore;
        return r;
    }
}
