using System;
using ext.util;
using game;

namespace state;

// A candidate taken onto a floor of the gym and the weight class he is put in, as the candidates' list and
// the class chooser ask them: what he becomes is the play's, whether a screen chose him or not.
public sealed partial class Play
{
    /// <summary>
    /// Makes <paramref name="candidate"/> the boxer of <paramref name="floor"/>: a member from now, his
    /// parameters the baseline of his growth, the gym's best values raised by his, aged 20, and the
    /// secretary's balloon told.
    /// </summary>
    public void Recruit(CharaBoxer candidate, EnumData.FLOOR_ID floor)
    {
        ArgumentNullException.ThrowIfNull(candidate);
        if (floor < EnumData.FLOOR_ID.F1 || floor >= EnumData.FLOOR_ID.MAX_ID)
        {
            throw new ArgumentOutOfRangeException(nameof(floor), floor, "not a floor of the gym");
        }
        GymRoster roster = GymRoster;
        roster.ChangeRole(candidate, EnumData.CHARA_ROLE.MEMBER);
        candidate.UpdateOldParams();
        roster.Seat(candidate, floor);
        Company.UpdateMostHighParam(candidate);
        candidate.Age = 20;
        UpdateHisyoBalloon();
    }

    /// <summary>
    /// Puts <paramref name="boxer"/> in weight class <paramref name="classId"/>, as the class chooser asks
    /// once it has found the class open to him: a boxer without a weight comes out at the middle of the
    /// class, any other still below the B class in it starts there at its first stage.
    /// </summary>
    public void ChooseClass(CharaBoxer boxer, EnumData.MATCH_CLASS classId)
    {
        ArgumentNullException.ThrowIfNull(boxer);
        if (classId < EnumData.MATCH_CLASS.FLY || classId >= EnumData.MATCH_CLASS.MAX)
        {
            throw new ArgumentOutOfRangeException(nameof(classId), classId, "not a weight class");
        }
        boxer.MatchClassId = classId;
        if (boxer.BoxerParams[EnumData.BOXER_PARAM.WEIGHT] == -1)
        {
            // Written as it comes out: the middle of the class need not lie in the boxer's own range.
            boxer.BoxerParams[EnumData.BOXER_PARAM.WEIGHT] = FirstWeight(classId);
        }
        else if (boxer.MatchStageId[classId] <= EnumData.MATCH_STAGE.C_CLASS_L)
        {
            boxer.MatchStageId[classId] = EnumData.MATCH_STAGE.B_CLASS_S;
        }
    }

    /// <summary>The weight in tenths of a kilogram a boxer without one gets in <paramref name="classId"/>: the middle of its window.</summary>
    public static int FirstWeight(EnumData.MATCH_CLASS classId)
    {
        float min = EnumData.MATCH_CLASS_WEIGHT_MIN[classId];
        float limit = EnumData.MATCH_CLASS_WEIGHT[classId];
        float middle = (float)((float)((float)(limit - min) * 0.5f) + min);
        return (int)(float)(middle * 10f);
    }
}
