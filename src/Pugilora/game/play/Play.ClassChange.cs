using System;
using game;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace state;

// What a boxer's move to another weight class brings beyond the class itself.
public sealed partial class Play
{
    /// <summary>The charm the press's interest gives a boxer new to the class he moved to.</summary>
    public const int CLASS_CHANGE_CHARM = 25;

    /// <summary>
    /// A boxer who has moved to another class (<see cref="ChooseClass"/> from his hub or the sub-menu) announces
    /// it to the press: still at the B class's first stage or below in his new class, he draws its interest and
    /// gains <see cref="CLASS_CHANGE_CHARM"/> charm. Answers the charm given, 0 for none; the conference shows it.
    /// </summary>
    public int AnnounceClassChange(CharaBoxer boxer)
    {
        ArgumentNullException.ThrowIfNull(boxer);
        if (!boxer.MatchStageId.TryGetValue(boxer.MatchClassId, out STAGE stage) || stage > STAGE.B_CLASS_S)
        {
            return 0;
        }
        boxer.AddBoxerParam(PARAM.CHARM, CLASS_CHANGE_CHARM);
        return CLASS_CHANGE_CHARM;
    }
}
