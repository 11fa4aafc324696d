using System;
using System.Collections.Generic;
using data;
using ext.util;
using game;
using ITEM = data.ItemData.ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace state;

/// <summary>
/// One kind of item of a use, as it arrives on the action screen: the totals gathered once it has been
/// added to those of the kinds before it, lasting changes and recoveries per parameter. The screen counts
/// them in kind by kind; the boxer already holds the last kind's totals.
/// </summary>
public sealed class ItemUseKind
{
    internal ItemUseKind(ITEM item, int count)
    {
        Item = item;
        Count = count;
    }

    public ITEM Item { get; }

    /// <summary>The units whose effect was counted: those asked for, less the special units that changed nothing.</summary>
    public int Count { get; }

    /// <summary>The lasting change gathered per parameter once this kind arrived; tenths of a kilogram for the weight, cut at the heaviest.</summary>
    public int[] Lasting { get; } = new int[(int)PARAM.MAX_ID];

    /// <summary>The recovery gathered per parameter (stamina, toughness, motivation) once this kind arrived.</summary>
    public int[] Recovery { get; } = new int[(int)PARAM.MAX_ID];
}

/// <summary>One unit of a limit, slot or age item used on a boxer, and whether it changed anything.</summary>
public readonly record struct SpecialItemUnit(ITEM Item, bool IsNoEffect);

/// <summary>
/// What the play gave a character from the items used on him: each kind's gathered totals in the request's
/// order, each special unit's outcome, and his figures before it, from which the action screen counts.
/// </summary>
public sealed class ItemUse
{
    private const int PARAMS = (int)PARAM.MAX_ID;

    internal ItemUse(CharaBoxer chara, IReadOnlyList<ItemUseKind> kinds, IReadOnlyList<SpecialItemUnit> specials)
    {
        Chara = chara;
        Kinds = kinds;
        Specials = specials;
        TrainingDrill.Figures(chara, ValuesBefore, BareBefore);
        HpBefore = chara.NowHp;
        StaminaBefore = chara.NowStamina;
        PlusWeightBefore = chara.GetPlusWeight();
    }

    public CharaBoxer Chara { get; }

    public IReadOnlyList<ItemUseKind> Kinds { get; }

    public IReadOnlyList<SpecialItemUnit> Specials { get; }

    /// <summary>Whether the action screen has anything to count: always for a trainer, else an item with an effect.</summary>
    public bool ShowsGains { get; internal set; }

    /// <summary>The lasting changes and recoveries of the whole use (the last kind's totals), zeros for none.</summary>
    public int[] Lasting => Kinds.Count > 0 ? Kinds[^1].Lasting : new int[PARAMS];

    public int[] Recovery => Kinds.Count > 0 ? Kinds[^1].Recovery : new int[PARAMS];

    /// <summary>The character's parameters before the use: with the gear on, and bare.</summary>
    public int[] ValuesBefore { get; } = new int[PARAMS];

    public int[] BareBefore { get; } = new int[PARAMS];

    public float HpBefore { get; }

    public float StaminaBefore { get; }

    public float PlusWeightBefore { get; }
}

// Items used on a boxer or a trainer of the gym from the item list.
public sealed partial class Play
{
    /// <summary>The chance in 100, less one, that an item still raises a parameter at its limit.</summary>
    public const int ITEM_LIMIT_CHANCE = 10;

    /// <summary>The highest a limit item raises a limit to, and the most special-skill slots a slot item gives.</summary>
    public const int ITEM_LIMIT_MAX = 999, ITEM_SKILL_SLOTS_MAX = 10;

    /// <summary>
    /// Uses the items of <paramref name="request"/> (kind and units) on <paramref name="chara"/>, a boxer or a
    /// trainer of the gym: a boxer gets each special unit (a limit, a slot, a year of career) in turn, then
    /// every kind's lasting changes and recoveries, times its units; a trainer each kind's trainer effect.
    /// A parameter at its limit takes a kind's change only on a roll of 11 in 100. The units leave the stock
    /// (a special unit that changed nothing stays), each kind's line written in the ledger. Refused, with
    /// nothing rolled, used or changed: for a character who is neither (not offered), for a request of no
    /// unit or of an item the table has not (not offered), and for more units than are held (stock).
    /// </summary>
    public Purchase UseItems(CharaBoxer chara, IReadOnlyDictionary<ITEM, int> request, out ItemUse? use)
    {
        ArgumentNullException.ThrowIfNull(chara);
        ArgumentNullException.ThrowIfNull(request);
        use = null;
        bool trainer = chara.CharaRole == EnumData.CHARA_ROLE.TRAINER;
        if (!trainer && chara.CharaRole != EnumData.CHARA_ROLE.MEMBER)
        {
            return Purchase.Refused(PurchaseRefusal.NOT_OFFERED);
        }
        var asked = new List<KeyValuePair<ITEM, int>>(request.Count);
        foreach (KeyValuePair<ITEM, int> entry in request)
        {
            if (entry.Value < 0)
            {
                throw new ArgumentOutOfRangeException(nameof(request), entry.Value, "a count of units is not below zero");
            }
            if (entry.Value == 0)
            {
                continue;
            }
            if ((uint)entry.Key >= (uint)Items.Count || Items[entry.Key].Table == null)
            {
                return Purchase.Refused(PurchaseRefusal.NOT_OFFERED);
            }
            if (Items[entry.Key].Having < entry.Value)
            {
                return Purchase.Refused(PurchaseRefusal.STOCK);
            }
            asked.Add(entry);
        }
        if (asked.Count == 0)
        {
            return Purchase.Refused(PurchaseRefusal.NOT_OFFERED);
        }

        var specials = new List<SpecialItemUnit>();
        var kinds = new List<ItemUseKind>(asked.Count);
        bool showsGains = trainer;
        var made = new ItemUse(chara, kinds, specials);

        // Special units first, as their screens are opened before the throw lands: a raised limit is one
        // the kinds' changes then meet.
        int[] used = new int[asked.Count];
        for (int k = 0; k < asked.Count; k++)
        {
            (ITEM id, int count) = (asked[k].Key, asked[k].Value);
            ItemData item = ItemData.Get(id);
            used[k] = count;
            showsGains |= item.upValue1 != 0 || item.upValue2 != 0;
            if (trainer || (item.upLimit == 0 && !item.isAddEquipEnableSkill && item.plusAge < 1))
            {
                continue;
            }
            for (int u = 0; u < count; u++)
            {
                bool changed = _useSpecialUnit(chara, item);
                specials.Add(new SpecialItemUnit(id, !changed));
                if (!changed)
                {
                    used[k]--;
                }
            }
        }

        int[] lasting = new int[(int)PARAM.MAX_ID], recovery = new int[(int)PARAM.MAX_ID];
        for (int k = 0; k < asked.Count; k++)
        {
            ItemData item = ItemData.Get(asked[k].Key);
            var kind = new ItemUseKind(asked[k].Key, used[k]);
            if (trainer)
            {
                _gatherTrainer(chara, item, kind.Count, lasting);
            }
            else
            {
                _gatherBoxer(chara, item, kind.Count, lasting, recovery);
            }
            Array.Copy(lasting, kind.Lasting, lasting.Length);
            Array.Copy(recovery, kind.Recovery, recovery.Length);
            kinds.Add(kind);
        }

        // The character takes everything at once.
        chara.AddNowHp(recovery[(int)PARAM.TOUGH]);
        chara.AddNowStamina(recovery[(int)PARAM.STAMINA]);
        chara.AddBoxerParam(PARAM.YARUKI, recovery[(int)PARAM.YARUKI]);
        for (int p = 0; p <= (int)PARAM.CHARM; p++)
        {
            chara.AddBoxerParam((PARAM)p, lasting[p]);
        }
        for (int k = 0; k < asked.Count; k++)
        {
            Items[asked[k].Key].Use(used[k]);
        }
        made.ShowsGains = showsGains;
        use = made;
        return Purchase.DONE;
    }

    /// <summary>As <see cref="UseItems(CharaBoxer, IReadOnlyDictionary{ITEM, int}, out ItemUse?)"/>, for a play that shows nothing of the use.</summary>
    public Purchase UseItems(CharaBoxer chara, IReadOnlyDictionary<ITEM, int> request) => UseItems(chara, request, out _);

    // A recovery (motivation always is one) gathers whatever the gauges hold; a lasting change only below
    // the limit or on the roll, a weight gain cut where it would pass the heaviest the character may be.
    private static void _gatherBoxer(CharaBoxer chara, ItemData item, int count, int[] lasting, int[] recovery)
    {
        for (int j = 0; j < ItemData.MAX_UP_PARAM_NUM; j++)
        {
            PARAM p = item.UpParamId[j];
            if (p < 0 || p >= PARAM.MAX_ID)
            {
                continue;
            }
            int v = item.UpParamValue[j];
            if (p == PARAM.YARUKI || item.IsRecover[j])
            {
                recovery[(int)p] += v * count;
                continue;
            }
            if (!chara.IsParamLimited(p, lasting[(int)p]) || MyFormEditor.Random.Get(0, 99) <= ITEM_LIMIT_CHANCE)
            {
                lasting[(int)p] += v * count;
                if (p == PARAM.WEIGHT && lasting[(int)p] >= 1)
                {
                    int room = CharaData.Get(chara.CharaId).paramWeightMax - chara.GetBoxerParam(PARAM.WEIGHT, false);
                    lasting[(int)p] = Math.Max(0, Math.Min(lasting[(int)p], room));
                }
            }
        }
    }

    private static void _gatherTrainer(CharaBoxer chara, ItemData item, int count, int[] lasting)
    {
        PARAM p = item.upParamTrainer;
        if (p < 0 || p >= PARAM.MAX_ID)
        {
            return;
        }
        if (!chara.IsParamLimited(p, lasting[(int)p]) || MyFormEditor.Random.Get(0, 99) <= ITEM_LIMIT_CHANCE)
        {
            lasting[(int)p] += item.upValueTrainer * count;
        }
    }

    // One unit of a limit item (whatever its other fields say), a slot item or an age item; false when at its cap.
    private static bool _useSpecialUnit(CharaBoxer chara, ItemData item)
    {
        if (item.upLimit != 0)
        {
            PARAM param = item.upParamLimit;
            int limit = chara.BoxerParamsLimit.TryGetValue(param, out int l) ? l : -1;
            if (limit > ITEM_LIMIT_MAX - 1)
            {
                return false;
            }
            chara.BoxerParamsLimit[param] = Math.Min(ITEM_LIMIT_MAX, limit + item.upLimit);
            return true;
        }
        if (item.isAddEquipEnableSkill)
        {
            if (chara.MaxEquipEnableSkill >= ITEM_SKILL_SLOTS_MAX)
            {
                return false;
            }
            chara.MaxEquipEnableSkill++;
            return true;
        }
        if (chara.BoxerEndAge > Define.BOXER_END_AGE_MAX - 1)
        {
            return false;
        }
        chara.BoxerEndAge++;
        return true;
    }
}
