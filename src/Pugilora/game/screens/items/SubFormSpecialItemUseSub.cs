using System;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using ITEM = data.ItemData.ID;

namespace form;

/// <summary>
/// One unit of a special item the play used on a boxer (<see cref="Play.UseItems(CharaBoxer, System.Collections.Generic.IReadOnlyDictionary{ITEM, int}, out ItemUse?)"/>):
/// a limit item raised one parameter's limit, a slot item gave one more special-skill slot, an age item put
/// the retirement off by a year. The screen tells which, or that the unit had no effect (and so stayed in
/// the stock); it changes nothing itself. It closes by the window or the right soft key.
/// </summary>
public class SubFormSpecialItemUseSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormSpecialItemUse ui_;

    private readonly CharaBoxer charaBoxer_;

    public SubFormSpecialItemUseSub(CharaBoxer charaBoxer, SpecialItemUnit unit)
        : base(SubFormSpecialItemUse.LAYOUT)
    {
        ArgumentNullException.ThrowIfNull(charaBoxer);
        ui_ = new SubFormSpecialItemUse(this);
        charaBoxer_ = charaBoxer;
        IsNoEffect = unit.IsNoEffect;
        ItemData item = ItemData.Get(unit.Item);
        ui_.frameIdItem_ = item.sebFrameId;
        ui_.itemName_ = item.name;
        if (item.upLimit != 0)
        {
            // A limit item is one whatever its other fields say.
            EnumData.BOXER_PARAM param = item.upParamLimit;
            GotoTimeLineFrame(SubFormSpecialItemUse.TimeLineEventId.Param, false);
            ui_.frameIdParamIcon_ = EnumData.BOXER_PARAM_ICON_ID.ContainsKey(param) ? EnumData.BOXER_PARAM_ICON_ID[param] : 0;
            ui_.paramName_ = EnumData.BOXER_PARAM_NAME.ContainsKey(param) ? EnumData.BOXER_PARAM_NAME[param] : "";
            ui_.upValue_ = item.upLimit;
        }
        else if (item.isAddEquipEnableSkill)
        {
            GotoTimeLineFrame(SubFormSpecialItemUse.TimeLineEventId.Skill, false);
        }
        else if (item.plusAge > 0 && !IsNoEffect)
        {
            GotoTimeLineFrame(SubFormSpecialItemUse.TimeLineEventId.Age, false);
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
