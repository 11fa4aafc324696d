/*
 * Fills the layout of a successful consultation once, in the constructor, from the boxer and the
 * gains handed in. Gains and current values go first into two dictionaries, from which _row writes
 * the name, value and plus text of each displayed parameter through ui_; the limit row follows
 * only if a limit was raised. The gains must already be applied to the boxer, because his values
 * are read as they stand and the gains are never added here. Afterwards only input, updates and
 * the drawing of the boxer remain.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using data;
using ext.util;
using game;
using state;
using MyFormEditor;
using velmo.quarn.graphics;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace form;

/// <summary>
/// The result of a consultation that went well, showing what the play's answer gave the boxer
/// (<see cref="Play.AnswerConsultation"/>): the six parameters with their new values and gains, and the
/// raised limit; it closes on the right soft key.
/// </summary>
public class SubFormConsultationResultSub : SubFormLayout
{
    /// <summary>The highest limit a raise reaches.</summary>
    public const int LIMIT_MAX = Play.CONSULTATION_LIMIT_MAX;

    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormConsultationResult ui_;

    private readonly CharaBoxer charaBoxer_;

    /// <summary>
    /// Keyed by each parameter below MAX_ID, so it also holds gains that get no row on the screen.
    /// </summary>
    public readonly Dictionary<PARAM, int> plusValues_ = new Dictionary<PARAM, int>();
    public readonly Dictionary<PARAM, int> paramValues_ = new Dictionary<PARAM, int>();
    /// <summary>
    /// The amount of the raise, not the new limit; stays 0 when no limit was raised.
    /// </summary>
    public readonly int limitUpValue_;
    public readonly bool isVisibleLimitUp_;

    public SubFormConsultationResultSub(CharaBoxer charaBoxer, ConsultationGains gains)
        : base(SubFormConsultationResult.LAYOUT)
    {
        ArgumentNullException.ThrowIfNull(charaBoxer);
        ArgumentNullException.ThrowIfNull(gains);
        ui_ = new SubFormConsultationResult(this);
        charaBoxer_ = charaBoxer;
        for (PARAM p = 0; p < PARAM.MAX_ID; p++)
        {
            // The enum value is the index, so Gains needs an entry for each parameter below
            // MAX_ID.
            plusValues_[p] = gains.Gains[(int)p];
            // Passes true where the detail sheet passes false for strength without equipment, so
            // the two screens can show different numbers for one boxer.
            paramValues_[p] = charaBoxer.GetBoxerParam(p, true);
        }
        _row(PARAM.TOUGH);
        _row(PARAM.STAMINA);
        _row(PARAM.SKILL);
        _row(PARAM.POWER);
        _row(PARAM.DEFENSE);
        _row(PARAM.FOOTWORK);

        PARAM q = gains.LimitParam;
        // A LimitParam outside the range, such as MAX_ID itself, means no raise; the return below
        // then keeps it from being used as a key in the icon and name tables.
        isVisibleLimitUp_ = q >= 0 && q < PARAM.MAX_ID;
        ui_.isVisibleLimitUp_ = isVisibleLimitUp_;
        if (!isVisibleLimitUp_)
        {
            return;
        }
        limitUpValue_ = gains.LimitRaise;
        ui_.limitIcon_ = EnumData.BOXER_PARAM_ICON_ID[q];
        ui_.limitUpParamName_ = EnumData.BOXER_PARAM_NAME[q];
        ui_.limitUpValue_ = limitUpValue_.ToString(CultureInfo.InvariantCulture);
    }

    public CharaBoxer CharaBoxer => charaBoxer_;

    private void _row(PARAM p)
    {
        string name = EnumData.BOXER_PARAM_NAME[p];
        int value = paramValues_[p];
        string plus = SubFormEx.ExchangePlusValue(plusValues_[p]);
        // A gain of 3 shows its plus text, while 0 or less hides it, though the text is still set.
        bool shown = plusValues_[p] > 0;
        // Parameters without a case are dropped silently, so a new row needs a case here as well
        // as a call in the constructor.
        switch (p)
        {
            case PARAM.TOUGH: (ui_.nameTough_, ui_.valueTough_, ui_.plusTough_, ui_.isVisiblePlusTough_) = (name, value, plus, shown); break;
            case PARAM.STAMINA: (ui_.nameStamina_, ui_.valueStamina_, ui_.plusStamina_, ui_.isVisiblePlusStamina_) = (name, value, plus, shown); break;
            case PARAM.SKILL: (ui_.nameSkill_, ui_.valueSkill_, ui_.plusSkill_, ui_.isVisiblePlusSkill_) = (name, value, plus, shown); break;
            case PARAM.POWER: (ui_.namePower_, ui_.valuePower_, ui_.plusPower_, ui_.isVisiblePlusPower_) = (name, value, plus, shown); break;
            case PARAM.DEFENSE: (ui_.nameDefense_, ui_.valueDefense_, ui_.plusDefense_, ui_.isVisiblePlusDefense_) = (name, value, plus, shown); break;
            case PARAM.FOOTWORK: (ui_.nameFootwork_, ui_.valueFootwork_, ui_.plusFootwork_, ui_.isVisiblePlusFootwork_) = (name, value, plus, shown); break;
        }
    }

    public override bool Update()
    {
        CompleteOnRelease(ui_.comment_balloon);
        return base.Update();
    }

    public override bool OnTouch(Key.ID keyId)
    {
        // The right soft key is answered before the base sees it; for other keys the base runs but
        // its result is dropped, so it cannot report true.
        if (keyId == Key.ID.SOFT2)
        {
            return true;
        }
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnSelectedScrollList(int id)
    {
        // The base still handles the selection, but its result is ignored and false returned.
        base.OnSelectedScrollList(id);
        return false;
    }

    /// <summary>The boxer in his guard, three times his size, in training clothes and red gloves.</summary>
    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if ((SubFormConsultationResult.Hook)hook != SubFormConsultationResult.Hook.Boxer || data.G is not Graphics g)
        {
            return;
        }
        Chara.DrawChara(g, (int)charaBoxer_.CharaId, (int)CharaAnimData.ID.MATCH_BASIC, (int)data.X, (int)data.Y, loopCounterEx_, true,
            (int)EnumData.CLOTHES_ID.TRAINING, (int)EnumData.HEAD_GEAR_ID.MAX_ID, (int)EnumData.GLOBE_ID.RED, 300);
    }
}
