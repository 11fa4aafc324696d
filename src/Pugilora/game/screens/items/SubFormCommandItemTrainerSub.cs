using System.Collections.Generic;
using data;
using MyFormEditor;
using ITEM = data.ItemData.ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace form;

/// <summary>
/// Items thrown to a trainer: each counts only its trainer effect, shown in the trainer's panel in place
/// of the boxer table, with no recoveries and no weight.
/// </summary>
public class SubFormCommandItemTrainerSub : SubFormCommandItemSub
{
    public SubFormCommandItemTrainerSub(Dictionary<ITEM, int> useItemNums)
        : base(useItemNums)
    {
        ui_.recover_panel.isVisible = false;
        ui_.trainer_panel.isVisible = true;
        ui_.param_table.isVisible = false;
    }

    public override bool OnTouch(Key.ID keyId) => keyId is Key.ID.USER1 or Key.ID.USER2 || base.OnTouch(keyId);

    protected override void AddItemParam(ItemData itemData, int i)
    {
        PARAM p = itemData.upParamTrainer;
        if (p == PARAM.MAX_ID)
        {
            // An item with no trainer effect counts as one of nothing, on the trainer's skill.
            p = PARAM.SKILL;
            isVisibleNotEffect_[(int)p] = boxerParamUpValues_[(int)p] < 1;
            return;
        }
        int count = useItemNums_[listItemId_[i]];
        if (!ShownChara.IsParamLimited(p, boxerParamUpValues_[(int)p]) || MyFormEditor.Random.Get(0, 99) <= LIMIT_CHANCE)
        {
            boxerParamUpValues_[(int)p] += itemData.upValueTrainer * count;
            int total = boxerParamUpValues_[(int)p];
            paramUpValues_[(int)p] = p == PARAM.WEIGHT ? "+" + total / 10 + "." + total % 10 : "+" + total;
        }
        isVisibleParamUpValues_[(int)p] = boxerParamUpValues_[(int)p] > 0;
        isVisibleNotEffect_[(int)p] = boxerParamUpValues_[(int)p] < 1;
    }
}
