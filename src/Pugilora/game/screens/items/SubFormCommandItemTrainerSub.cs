using data;
using MyFormEditor;
using state;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace form;

/// <summary>
/// Items thrown to a trainer: each counts only its trainer effect, shown in the trainer's panel in place
/// of the boxer table, with no recoveries and no weight.
/// </summary>
public class SubFormCommandItemTrainerSub : SubFormCommandItemSub
{
    public SubFormCommandItemTrainerSub(ItemUse use)
        : base(use)
    {
        ui_.recover_panel.isVisible = false;
        ui_.trainer_panel.isVisible = true;
        ui_.param_table.isVisible = false;
    }

    public override bool OnTouch(Key.ID keyId) => keyId is Key.ID.USER1 or Key.ID.USER2 || base.OnTouch(keyId);

    protected override void AddItemParam(ItemData itemData, int i)
    {
        PARAM p = itemData.upParamTrainer;
        if (p < 0 || p >= PARAM.MAX_ID)
        {
            // An item with no trainer effect counts as one of nothing, on the trainer's skill.
            isVisibleNotEffect_[(int)PARAM.SKILL] = boxerParamUpValues_[(int)PARAM.SKILL] < 1;
            return;
        }
        ShowLasting(p, use_.Kinds[i].Lasting[(int)p], true);
    }
}
