using System;
using data;
using ext.util;
using game;
using state;
using MyFormEditor;
using velmo.quarn.graphics;
using ANIM = data.CharaAnimData.ID;
using SKILL = data.SpecialAttackData.ID;
using SKILL_STATE = ext.util.EnumData.SKILL_STATE;

namespace form;

/// <summary>
/// The practical exercise (実践演習) of a special attack: the boxer and his trainer face each other in the
/// gym over the attack's name and its success rate. "挑戦する" pays the attack's smile points and starts the
/// learning, which the boxer then carries on by sparring in the town; back changes nothing. The skill list
/// has checked the balance before it opens this screen, and reads <see cref="SubFormEx.IsSelectBack"/>
/// once it has closed.
/// </summary>
public class SubFormGetSkillSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormGetSkill ui_;

    protected readonly CharaBoxer charaBoxer_;
    protected readonly SKILL skillId_;

    // The window's touch as the layout gives it, so that it can be switched off and on again.
    private readonly int windowTouchState_;

    public SubFormGetSkillSub(CharaBoxer charaBoxer, SKILL skillId)
        : base(SubFormGetSkill.LAYOUT)
    {
        ArgumentNullException.ThrowIfNull(charaBoxer);
        if ((uint)skillId >= (uint)SKILL.MAX)
        {
            throw new ArgumentOutOfRangeException(nameof(skillId), skillId, "a special attack, not the empty slot");
        }
        ui_ = new SubFormGetSkill(this);
        windowTouchState_ = ui_.skill_window.touchState;
        charaBoxer_ = charaBoxer;
        skillId_ = skillId;
        ui_.charaName_ = charaBoxer.Name;
        ui_.skillName_ = SpecialAttackData.Get(skillId).name_;
        ui_.successRate_ = Play.SkillLearningRate(charaBoxer, skillId);
        IsTouchEnableWindow = false;
    }

    public CharaBoxer CharaBoxer => charaBoxer_;

    public SKILL SkillId => skillId_;

    /// <summary>The rate shown, in percent, as worked out when the screen was made.</summary>
    public int SuccessRate => ui_.successRate_;

    /// <summary>Whether the whole window acts as the right soft key.</summary>
    public bool IsTouchEnableWindow
    {
        get => ui_.skill_window.touchState >= 0;
        set => ui_.skill_window.touchState = value ? windowTouchState_ : -1;
    }

    /// <summary>"挑戦する" starts the learning and closes the screen once it has started; every other key is the runtime's.</summary>
    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId != Key.ID._0)
        {
            base.OnTouch(keyId);
            return false;
        }
        return StartLearning().IsDone;
    }

    /// <summary>
    /// Has the play start the learning (it pays the attack's price, and a boxer learns one attack at a
    /// time). The notice of how long it takes stays above once this screen has gone; a refusal says the
    /// smile points fall short and keeps the screen.
    /// </summary>
    public Purchase StartLearning()
    {
        Purchase started = PlayShown.StartLearningSkill(charaBoxer_, skillId_);
        Push(started.IsDone
            ? new SubFormDialogOKSub(LT("習得に約<0>ヶ月練習します", SpecialAttackData.Get(skillId_).getMonth), "OK", "OK")
            : new SubFormMiniMessageSub(LT(Define.NOT_SMILE_POINT_TEXT)), false);
        return started;
    }

    /// <summary>The boxer's animation: his guard while he waits.</summary>
    protected virtual ANIM BoxerAnim => ANIM.MATCH_BASIC;

    /// <summary>The trainer's animation: holding up the mitts.</summary>
    protected virtual ANIM TrainerAnim => ANIM.TRAINER_MITT_STAND;

    /// <summary>Whether the boxer's animation brings its special effect.</summary>
    protected virtual bool IsDrawSpecialSkill => false;

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (data.G is not Graphics g)
        {
            return;
        }
        int x = (int)data.X, y = (int)data.Y;
        switch ((SubFormGetSkill.Hook)hook)
        {
            case SubFormGetSkill.Hook.Boxer:
                Chara.DrawChara(g, (int)charaBoxer_.CharaId, (int)BoxerAnim, x, y, loopCounterEx_, true, false, -1, (int)EnumData.CLOTHES_ID.TRAINING,
                    (int)EnumData.HEAD_GEAR_ID.MAX_ID, (int)EnumData.GLOBE_ID.RED, 100, (int)OtherCharaData.ID.MAX, (int)EnemyCharaData.ID.MAX_ID, 0,
                    (int)ResidentData.ID.MAX, (int)FitnessCharaData.ID.MAX, (int)OtherGymData.ID.MAX);
                if (IsDrawSpecialSkill)
                {
                    Chara.DrawSpecialSkill(g, x, y, loopCounterEx_, (int)BoxerAnim, true);
                }
                break;
            case SubFormGetSkill.Hook.Trainer:
                if (charaBoxer_.GetTrainer() is CharaBoxer trainer)
                {
                    Chara.DrawChara(g, (int)trainer.CharaId, (int)TrainerAnim, x, y, loopCounterEx_, false, 100);
                }
                break;
        }
    }
}
