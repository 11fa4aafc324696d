using System;
using data;
using game;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace state;

// A broadcaster buying a boxer's bout two weeks before it: the rights and the purse they add belong to the
// booking, whether the notice that tells of them is shown or not.
public sealed partial class Play
{
    /// <summary>
    /// Two weeks before <paramref name="boxer"/>'s bout: the broadcaster his charm and stage reach that pays
    /// the most (the lower id on a tie) takes it, and its money is added to his fight money now, to be paid
    /// with the bout's (no line is written before then). Answers the broadcaster, or
    /// <see cref="BroadcastData.ID.MAX"/> when none takes it or one holds the bout already, which changes nothing.
    /// </summary>
    public BroadcastData.ID SellBroadcast(CharaBoxer boxer)
    {
        ArgumentNullException.ThrowIfNull(boxer);
        if (boxer.BroadcastId != BroadcastData.ID.MAX)
        {
            return BroadcastData.ID.MAX;
        }
        BroadcastData.ID id = BroadcastData.Choose(boxer.GetBoxerParam(PARAM.CHARM, true), boxer.GetMatchStageId());
        if (id == BroadcastData.ID.MAX)
        {
            return id;
        }
        boxer.BroadcastId = id;
        boxer.AddFightMoney(BroadcastData.Get(id).fightMoney);
        return id;
    }
}
