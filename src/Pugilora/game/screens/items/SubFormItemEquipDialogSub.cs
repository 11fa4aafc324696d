using System;
using System.Collections.Generic;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace form;

/// <summary>
/// The contract for one item on one boxer, in place of what the slot holds: the boxer in his stance, the
/// item's three bonuses, and its fees, or for a sponsor's item what the sponsor pays at each won bout.
/// 契約する asks the play for the contract (<see cref="Play.ContractEquipment(CharaBoxer, EquipmentData.ID, out System.Collections.Generic.IReadOnlyList{velmo.quarn.ui.FormBase})"/>:
/// the fee paid, the item on, the equipment change's script run; refused while the money is below it),
/// puts the script's talk over the dialog and closes; back changes nothing.
/// </summary>
public class SubFormItemEquipDialogSub : SubFormLayout
{
    /// <summary>The message when the money does not reach the contract fee.</summary>
    public const string NOT_MONEY_TEXT = "お金が足りません。";

    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormItemEquipDialog ui_;

    private readonly CharaBoxer charaBoxer_;
    private readonly EquipmentData.ID equipId_;

    public SubFormItemEquipDialogSub(CharaBoxer charaBoxer, EquipmentData.ID equipId)
        : base(SubFormItemEquipDialog.LAYOUT)
    {
        ArgumentNullException.ThrowIfNull(charaBoxer);
        ui_ = new SubFormItemEquipDialog(this);
        charaBoxer_ = charaBoxer;
        equipId_ = equipId;
        EquipmentData d = EquipmentData.Get(equipId);
        ui_.title_ = LT("<0>に変更", d.name_);
        ui_.firstCost_ = MyFormBase.Comma(d.firstEquipPrice);
        ui_.monthlyCost_ = MyFormBase.Comma(d.monthlyEquipPrice);
        (ui_.icon0_, ui_.paramName0_, ui_.upValue0_) = _bonus(d.paramId0_, d.ParamValue0_);
        (ui_.icon1_, ui_.paramName1_, ui_.upValue1_) = _bonus(d.paramId1_, d.ParamValue1_);
        (ui_.icon2_, ui_.paramName2_, ui_.upValue2_) = _bonus(d.paramId2_, d.ParamValue2_);
        // A bonus slot that names no parameter is left out.
        ui_.isParam0_ = d.paramId0_ != EnumData.BOXER_PARAM.MAX_ID;
        ui_.isParam1_ = d.paramId1_ != EnumData.BOXER_PARAM.MAX_ID;
        ui_.isParam2_ = d.paramId2_ != EnumData.BOXER_PARAM.MAX_ID;
        if (d.sponsorMoney != 0)
        {
            ui_.sponsorMoney_ = MyFormBase.Comma(d.sponsorMoney);
            GotoTimeLineFrame(SubFormItemEquipDialog.TimeLineEventId.SPONSOR, false);
        }
        else
        {
            GotoTimeLineFrame(SubFormItemEquipDialog.TimeLineEventId.NORMAL, false);
        }
    }

    private static (int, string, string) _bonus(EnumData.BOXER_PARAM p, int value) =>
        (EnumData.BOXER_PARAM_ICON_ID.ContainsKey(p) ? EnumData.BOXER_PARAM_ICON_ID[p] : 0,
            EnumData.BOXER_PARAM_NAME.ContainsKey(p) ? EnumData.BOXER_PARAM_NAME[p] : "",
            ExchangePlusValue(value));

    public EquipmentData.ID EquipId => equipId_;

    /// <summary>契約する: paid, worn, the change's script over the dialog, and closed; refused while the money is short.</summary>
    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId != Key.ID._0)
        {
            base.OnTouch(keyId);
            return false;
        }
        Purchase signed = PlayShown.ContractEquipment(charaBoxer_, equipId_, out IReadOnlyList<FormBase> talk);
        if (!signed.IsDone)
        {
            // The list opens the contract only for a piece it offers: what is left to say is the money.
            if (signed.Refusal == PurchaseRefusal.MONEY)
            {
                Push(new SubFormMiniMessageSub(NOT_MONEY_TEXT), false);
            }
            return false;
        }
        for (int i = 0; i < talk.Count; i++)
        {
            Push(talk[i]);
        }
        return true;
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (data.G is Graphics g)
        {
            // The gym's own boxer in his match clothes and red gloves, no other kind of figure.
            Chara.DrawChara(g, (int)charaBoxer_.CharaId, (int)CharaAnimData.ID.MATCH_BASIC, (int)data.X, (int)data.Y, loopCounterEx_, true,
                (int)EnumData.CLOTHES_ID.MATCH, (int)EnumData.HEAD_GEAR_ID.MAX_ID, (int)EnumData.GLOBE_ID.RED, 200);
        }
    }
}
