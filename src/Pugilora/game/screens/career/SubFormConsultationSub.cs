using System;
using System.Collections.Generic;
using System.Globalization;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn.graphics;
using EVENT = form.SubFormConsultation.TimeLineEventId;

namespace form;

/// <summary>
/// A boxer's consultation: his worry in the bubble, the prepared answers with their effects and success
/// rates; the chosen answer is the play's to roll and apply (<see cref="Play.AnswerConsultation"/>), and on
/// success the result screen shows what it gave. The screen itself changes nothing of the boxer. A consultation without answers or without a worry to
/// tell closes on the right soft key instead of waiting for a choice that cannot come.
/// </summary>
public class SubFormConsultationSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormConsultation ui_;

    private readonly CharaBoxer charaBoxer_;
    private readonly ConsultData.ID consultId_;
    private EVENT timeLineEventId_ = EVENT.QUESTION;
    private int selectedId_;
    private readonly List<ConsultSelectData.ID> listConsultSelectIds_ = new List<ConsultSelectData.ID>();
    private CharaAnimData.ID animId_ = CharaAnimData.ID.BOX_TIRED;

    public readonly string[] selectTexts_;
    public readonly int[] successRates_;
    public readonly string[] strEffects_;
    private readonly string[] rateTexts_;

    /// <summary>The consultation of <paramref name="charaBoxer"/>; <see cref="ConsultData.ID.MAX"/> stands for his next one.</summary>
    public SubFormConsultationSub(CharaBoxer charaBoxer, ConsultData.ID consultId)
        : base(SubFormConsultation.LAYOUT)
    {
        ArgumentNullException.ThrowIfNull(charaBoxer);
        ui_ = new SubFormConsultation(this);
        charaBoxer_ = charaBoxer;
        if (consultId == ConsultData.ID.MAX)
        {
            consultId = charaBoxer.NextConsultId;
        }
        consultId_ = consultId;
        ConsultData data = ConsultData.Get(consultId);
        ui_.boxerName_ = charaBoxer.Name ?? "";
        string[] messages = data.messages ?? Array.Empty<string>();
        // Which wording of the worry shows is the look's, not the rules'.
        ui_.charaMessage_ = messages.Length == 0 ? "" : messages[CosmeticRandom.Get(0, messages.Length - 1)];
        IsEmpty = messages.Length == 0;
        for (ConsultSelectData.ID id = 0; id < ConsultSelectData.ID.MAX; id++)
        {
            if (ConsultSelectData.Get(id).kind == (int)consultId)
            {
                listConsultSelectIds_.Add(id);
            }
        }
        int n = listConsultSelectIds_.Count;
        IsEmpty |= n == 0;
        selectTexts_ = new string[n];
        successRates_ = new int[n];
        strEffects_ = new string[n];
        rateTexts_ = new string[n];
        for (int i = 0; i < n; i++)
        {
            ConsultSelectData row = ConsultSelectData.Get(listConsultSelectIds_[i]);
            selectTexts_[i] = row.selectMessage;
            successRates_[i] = row.successRate;
            strEffects_[i] = row.strEffect;
            rateTexts_[i] = row.successRate.ToString(CultureInfo.InvariantCulture);
        }
        ui_.answerCount_ = n;
        GotoTimeLineFrame(timeLineEventId_, true);
    }

    /// <summary>The boxer whose worry it is.</summary>
    public CharaBoxer CharaBoxer => charaBoxer_;

    /// <summary>The consultation shown.</summary>
    public ConsultData.ID ConsultId => consultId_;

    /// <summary>The answers offered, in id order.</summary>
    public IReadOnlyList<ConsultSelectData.ID> Answers => listConsultSelectIds_;

    /// <summary>The step the consultation is at.</summary>
    public EVENT Step => timeLineEventId_;

    /// <summary>The boxer's motion: worn out until the success part has him throw a straight.</summary>
    public CharaAnimData.ID AnimId => animId_;

    /// <summary>Whether the consultation has nothing to offer (no answers or no worry): it only closes.</summary>
    public bool IsEmpty { get; }

    /// <summary>The result screen a success opened; none before.</summary>
    public SubFormConsultationResultSub? Result { get; private set; }

    /// <summary>Whether a roll of 0 to 99 succeeds at <paramref name="rate"/> per cent: exactly the rolls below the rate.</summary>
    public static bool IsSuccess(int roll, int rate) => Play.IsConsultationSuccess(roll, rate);

    // What the play's answer gave the boxer, once the player has answered.
    private ConsultationGains? gains_;

    public override bool Init()
    {
        bool result = base.Init();
        ui_.answer_list.scrollList?.SetDrawsScrollBar(listConsultSelectIds_.Count > 4);
        return result;
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID.SOFT2)
        {
            if (IsEmpty)
            {
                return true;
            }
            switch (timeLineEventId_)
            {
                case EVENT.QUESTION:
                case EVENT.SELECT:
                    timeLineEventId_ = EVENT.SELECT;
                    GotoTimeLineFrame(timeLineEventId_, true);
                    break;
                case EVENT.ANSWER:
                    ConsultSelectData chosen = ConsultSelectData.Get(listConsultSelectIds_[selectedId_]);
                    gains_ = PlayShown.AnswerConsultation(charaBoxer_, listConsultSelectIds_[selectedId_]);
                    bool success = gains_.IsSuccess;
                    timeLineEventId_ = success ? EVENT.RESULT_SUCCESS : EVENT.RESULT_FAILED;
                    ui_.charaMessage_ = success ? chosen.successMessage : chosen.failedMessage;
                    GotoTimeLineFrame(timeLineEventId_, true);
                    break;
                case EVENT.RESULT_SUCCESS:
                    Result = new SubFormConsultationResultSub(charaBoxer_, gains_!);
                    Push(Result, false);
                    return true;
                case EVENT.RESULT_FAILED:
                    return true;
            }
        }
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnSelectedScrollList(int id)
    {
        if (timeLineEventId_ == EVENT.SELECT && (uint)id < (uint)listConsultSelectIds_.Count)
        {
            timeLineEventId_ = EVENT.ANSWER;
            selectedId_ = id;
            GotoTimeLineFrame(timeLineEventId_, true);
            ui_.charaMessage_ = ConsultSelectData.Get(listConsultSelectIds_[id]).answerMessage;
            // The chosen row goes with the list, and the focus moves to the window, which select presses from
            // here on to move the steps on: its frame shows there as it did on the worry. The finger would
            // only linger over the row going away.
            if (keyFocus_ != null)
            {
                keyFocus_.IsShowFinger = false;
            }
        }
        base.OnSelectedScrollList(id);
        return false;
    }

    public override void OnTimeLineEvent(int eventId)
    {
        if ((EVENT)eventId == EVENT.CHANGE_ANIM)
        {
            animId_ = CharaAnimData.ID.MATCH_STRAIGHT;
        }
        base.OnTimeLineEvent(eventId);
    }

    protected override bool FillScrollListRow(int list, int index)
    {
        if ((uint)index >= (uint)selectTexts_.Length)
        {
            return false;
        }
        ui_.rowSelect_ = selectTexts_[index];
        ui_.rowRate_ = rateTexts_[index];
        ui_.rowEffect_ = strEffects_[index];
        return true;
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (data.G is not Graphics g)
        {
            return;
        }
        int x = (int)data.X, y = (int)data.Y;
        CharaBoxer? trainer = charaBoxer_.GetTrainer();
        switch ((SubFormConsultation.Hook)hook)
        {
            case SubFormConsultation.Hook.Boxer:
                Chara.DrawChara(g, (int)charaBoxer_.CharaId, (int)animId_, x, y, loopCounterEx_, true, 200);
                break;
            case SubFormConsultation.Hook.Trainer:
                if (trainer != null)
                {
                    Chara.DrawChara(g, (int)trainer.CharaId, (int)CharaAnimData.ID.STAND, x, y, loopCounterEx_, false, 200);
                }
                break;
            case SubFormConsultation.Hook.Player:
                _player(g, x, y, false, 200);
                break;
            case SubFormConsultation.Hook.PlayerSelect:
                if (trainer != null)
                {
                    Chara.DrawChara(g, (int)trainer.CharaId, (int)CharaAnimData.ID.STAND, x, y, loopCounterEx_, true, 100);
                }
                else
                {
                    _player(g, x, y, true, 100);
                }
                break;
        }
    }

    // The gym's owner in his own clothes.
    private void _player(Graphics g, int x, int y, bool isRight, int scale)
    {
        if (ManagerChara.Instance?.GetPlayer() is not Chara player)
        {
            return;
        }
        Chara.DrawChara(g, (int)player.CharaId, (int)CharaAnimData.ID.STAND, x, y, loopCounterEx_, isRight, false, -1,
            (int)EnumData.CLOTHES_ID.PLAIN, (int)EnumData.HEAD_GEAR_ID.MAX_ID, (int)EnumData.GLOBE_ID.MAX_ID, scale, (int)OtherCharaData.ID.MAX,
            (int)EnemyCharaData.ID.MAX_ID, 0, (int)ResidentData.ID.MAX, (int)FitnessCharaData.ID.MAX, (int)OtherGymData.ID.MAX);
    }
}
