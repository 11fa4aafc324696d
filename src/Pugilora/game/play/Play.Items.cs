using System;
using System.Collections.Generic;
using data;
using game;
using velmo.quarn.ui;

namespace state;

// The purchases of the shop counters: an item batch at the item shop and a boxer's equipment contract.
public sealed partial class Play
{
    /// <summary>
    /// Buys a batch of item <paramref name="id"/> at the shop for its price now: the units come into the
    /// stock and the item leaves the shelf for its restock weeks. Refused while the gym holds too many
    /// (asked first, as the shop lists such an item only to refuse it), for an item the shop does not sell
    /// now (not offered; a sale condition is asked of <paramref name="checkTerm"/>, the story's condition
    /// test) and for a price the money does not reach.
    /// </summary>
    public Purchase BuyItem(ItemData.ID id, Func<int[][], bool>? checkTerm)
    {
        ItemRecord item = Items[id];
        if (item.Table == null)
        {
            return Purchase.Refused(PurchaseRefusal.NOT_OFFERED);
        }
        if (item.IsHaveLimitOver())
        {
            return Purchase.Refused(PurchaseRefusal.HELD_LIMIT);
        }
        if (!item.IsBuyEnable(checkTerm))
        {
            return Purchase.Refused(PurchaseRefusal.NOT_OFFERED);
        }
        Purchase can = CanPay(item.GetCost());
        if (can.IsDone)
        {
            // The record pays its price through the ledger in the same act as it takes the units.
            item.Buy();
        }
        return can;
    }

    /// <summary>
    /// The sports shop's room floors, which unlock its equipment: none while the shop is not built (its
    /// floor count then stands at the unbuilt mark, which would read as the most floors of all).
    /// </summary>
    public int SportsShopFloors => _town.GetBuilding(BuildingData.ID.SHOP) is { IsBuilded: true } shop ? shop.GetExtendFloorNum() : 0;

    /// <summary>
    /// Puts equipment <paramref name="id"/> on <paramref name="boxer"/> in place of what the slot holds,
    /// paying its contract fee, and runs the equipment change's script, its talk going to whoever shows the
    /// play. Refused, with nothing paid or worn and no script run, for the piece he wears already (not
    /// offered), for a paid piece the sports shop has not the room floors to sell yet (floor) and for a
    /// fee the money does not reach.
    /// </summary>
    public Purchase ContractEquipment(CharaBoxer boxer, EquipmentData.ID id)
    {
        Purchase signed = _contractEquipment(boxer, id);
        if (signed.IsDone)
        {
            scripts_.Run((int)ExecScriptData.ID.装備変更, null);
        }
        return signed;
    }

    /// <summary>As <see cref="ContractEquipment(CharaBoxer, EquipmentData.ID)"/>, the change's talk handed back for the contract dialog to put above itself.</summary>
    public Purchase ContractEquipment(CharaBoxer boxer, EquipmentData.ID id, out IReadOnlyList<FormBase> talk)
    {
        Purchase signed = _contractEquipment(boxer, id);
        talk = signed.IsDone ? scripts_.RunHere((int)ExecScriptData.ID.装備変更, null) : Array.Empty<FormBase>();
        return signed;
    }

    private Purchase _contractEquipment(CharaBoxer boxer, EquipmentData.ID id)
    {
        ArgumentNullException.ThrowIfNull(boxer);
        EquipmentData d = EquipmentData.Get(id);
        if (boxer.GetEquipmentId(d.EQUIPMENT_KIND) == id)
        {
            return Purchase.Refused(PurchaseRefusal.NOT_OFFERED);
        }
        if (d.firstEquipPrice != 0 && d.needSportsShopFloor > SportsShopFloors)
        {
            return Purchase.Refused(PurchaseRefusal.FLOOR);
        }
        Purchase paid = Pay(PlayLedger.KIND.EQUIPMENT, d.firstEquipPrice, 0, (int)id);
        if (paid.IsDone)
        {
            boxer.SetEquipment(d.EQUIPMENT_KIND, id);
        }
        return paid;
    }
}
