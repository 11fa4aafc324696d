using System;
using data;
using game;

namespace state;

// A boxer's income event taken on from its offer; its end and reward are the boxer's week (CharaBoxer.EndIncomeEvent).
public sealed partial class Play
{
    /// <summary>
    /// <paramref name="boxer"/> takes on income event <paramref name="id"/>, as the player accepts its offer: it
    /// runs for its weeks from now. Refused, starting nothing, for an event the table has not (not offered)
    /// and while he still runs one (busy).
    /// </summary>
    public Purchase AcceptIncomeEvent(CharaBoxer boxer, IncomeEventData.ID id)
    {
        ArgumentNullException.ThrowIfNull(boxer);
        if (id < 0 || id >= IncomeEventData.ID.MAX)
        {
            return Purchase.Refused(PurchaseRefusal.NOT_OFFERED);
        }
        if (boxer.IncomeEventId != IncomeEventData.ID.MAX)
        {
            return Purchase.Refused(PurchaseRefusal.BUSY);
        }
        boxer.StartIncomeEvent(id);
        return Purchase.DONE;
    }
}
