using System;
using data;
using ext.util;
using game;
using MyFormEditor;
using ITEM = data.ItemData.ID;

namespace form;

/// <summary>
/// One unit of a special item used on a boxer, applied as the screen is made: a limit item raises one
/// parameter's limit (to 999 at most), a slot item one more special-skill slot (to 10), an age item the
/// retirement age by a year (to 29). The screen tells which, or that it had no effect; the opener keeps a
/// unit without effect in the stock. It closes by the window or the right soft key.
/// </summary>
public class SubFormSpecialItemUseSub : SubFormLayout
{
    public const int LIMIT_MAX = 999, SKILL_SLOTS_MAX = 10, END_AGE_MAX = 29;

    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormSpecialItemUse ui_;

    private readonly CharaBoxer charaBoxer_;

    public SubFormSpecialItemUseSub(CharaBoxer charaBoxer, ITEM id)
        : base(SubFormSpecialItemUse.LAYOUT)
    {
        ArgumentNullException.ThrowIfNull(charaBoxer);
        ui_ = new SubFormSpecialItemUse(this);
        charaBoxer_ = charaBoxer;
        ItemData item = ItemData.Get(id);
        ui_.frameIdItem_ = item.sebFrameId;
        ui_.itemName_ = item.name;
        if (item.upLimit != 0)
        {
            // A limit item is one whatever its other fields say.
            EnumData.BOXER_PARAM param = item.upParamLimit;
            int limit = charaBoxer.BoxerParamsLimit.TryGetValue(param, out int l) ? l : -1;
            if (limit > LIMIT_MAX - 1)
            {
                IsNoEffect = true;
            }
            else
            {
                charaBoxer.BoxerParamsLimit[param] = Math.Min(LIMIT_MAX, limit + item.upLimit);
            }
            GotoTimeLineFrame(SubFormSpecialItemUse.TimeLineEventId.Param, false);
            ui_.frameIdParamIcon_ = EnumData.BOXER_PARAM_ICON_ID.ContainsKey(param) ? EnumData.BOXER_PARAM_ICON_ID[param] : 0;
            ui_.paramName_ = EnumData.BOXER_PARAM_NAME.ContainsKey(param) ? EnumData.BOXER_PARAM_NAME[param] : "";
            ui_.upValue_ = item.upLimit;
        }
        else if (item.isAddEquipEnableSkill)
        {
            if (charaBoxer.MaxEquipEnableSkill < SKILL_SLOTS_MAX)
            {
                charaBoxer.MaxEquipEnableSkill++;
            }
            else
            {
                IsNoEffect = true;
            }
            GotoTimeLineFrame(SubFormSpecialItemUse.TimeLineEventId.Skill, false);
        }
        else if (item.plusAge > 0)
        {
            if (charaBoxer.BoxerEndAge > END_AGE_MAX - 1)
            {
                IsNoEffect = true;
            }
            else
            {
                GotoTimeLineFrame(SubFormSpecialItemUse.TimeLineEventId.Age, false);
                charaBoxer.BoxerEndAge++;
            }
        }
        if (IsNoEffect)
        {
            GotoTimeLineFrame(SubFormSpecialItemUse.TimeLineEventId.NoEffect, false);
        }
    }

    /// <summary>Whether this unit changed nothing.</summary>
    public bool IsNoEffect { get; }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId is Key.ID.SOFT2 or Key.ID.BACK)
        {
            return true;
        }
        base.OnTouch(keyId);
        return false;
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (data.G is velmo.quarn.graphics.Graphics g)
        {
            Chara.DrawChara(g, (int)charaBoxer_.CharaId, (int)CharaAnimData.ID.MATCH_BASIC, (int)data.X, (int)data.Y, loopCounterEx_, true, 100);
        }
    }
}
