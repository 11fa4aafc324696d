using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using ANIM = data.CharaAnimData.ID;
using SKILL = data.SpecialAttackData.ID;
using SKILL_STATE = ext.util.EnumData.SKILL_STATE;

namespace form;

/// <summary>
/// The end of a learning, pushed by the town when the boxer's sparring has filled his progress: the
/// exercise's window without its button, the rate worked out again from the parameters of now. The first
/// NEXT (the right soft key, or a touch anywhere on the window) rolls once against the rate and slides in
/// 成功！ or 失敗…; the second closes the screen, after a failure with the boxer's excuse. Leaving by back
/// before the roll changes nothing: the attack stays in learning with its progress full.
/// </summary>
public class SubFormGetSkillResultSub : SubFormGetSkillSub
{
    public new enum STATE
    {
        STAY,
        SHOW_RESULT,
    }

    /// <summary>Where the result moves the attack's name and rate, and how tall their frame grows, to make room for the result.</summary>
    public const int SKILL_NAME_Y = 112, SUCCESS_RATE_Y = 138, INFO_FRAME_HEIGHT = 80;

    public readonly State<STATE> myState_ = new State<STATE>(STATE.STAY);
    public ANIM animIdBoxer_ = ANIM.MATCH_BASIC;
    public ANIM animIdTrainer_ = ANIM.STAND;

    public SubFormGetSkillResultSub(CharaBoxer charaBoxer, SKILL skillId)
        : base(charaBoxer, skillId)
    {
        ui_.isVisibleResult_ = true;
        ui_.start_button.isVisible = false;
        ui_.skill_name.dy = SKILL_NAME_Y;
        ui_.success_rate.dy = SUCCESS_RATE_Y;
        ui_.info_frame.height = INFO_FRAME_HEIGHT;
        defaultSoftId2_ = SoftLabel.SOFT.NEXT;
        IsTouchEnableWindow = true;
    }

    /// <summary>
    /// The first NEXT rolls, the second closes; the device's back key closes it as it stands (before the
    /// roll, none is made; after it, no excuse follows). No other key does anything.
    /// </summary>
    public override bool OnTouch(Key.ID keyId)
    {
        if (MenuBackKey.Closes(this, keyId))
        {
            return true;
        }
        if (keyId != Key.ID.SOFT2)
        {
            return false;
        }
        if (myState_.Get() == STATE.STAY)
        {
            Roll();
            return false;
        }
        if (charaBoxer_.SkillStates[skillId_] != SKILL_STATE.NOT_GET)
        {
            return true;
        }
        int pick = MyFormEditor.Random.Get(0, Define.SKILL_RESULT_FAILED_MESSAGES.Length - 1);
        Push(new SubFormTalkSub(charaBoxer_.CharaId, Define.SKILL_RESULT_FAILED_MESSAGES[pick]), false);
        return true;
    }

    /// <summary>
    /// The one roll of the screen: the attack is learned when a roll of 0 to 99 is at most the rate, so
    /// even a rate of 0 succeeds once in a hundred. The smile points and the progress stay as they are.
    /// </summary>
    public void Roll()
    {
        myState_.Set(STATE.SHOW_RESULT);
        GotoTimeLineFrame(SubFormGetSkill.TimeLineEventId.START, true);
        int roll = MyFormEditor.Random.Get(100);
        if (roll > ui_.successRate_)
        {
            ui_.strResult_ = LT("失敗…");
            charaBoxer_.SkillStates[skillId_] = SKILL_STATE.NOT_GET;
            animIdBoxer_ = ANIM.BOX_TIRED;
            animIdTrainer_ = ANIM.STAND;
        }
        else
        {
            ui_.strResult_ = LT("成功！");
            SpecialAttackData skill = SpecialAttackData.Get(skillId_);
            charaBoxer_.SkillStates[skillId_] = SKILL_STATE.EQUIP;
            SpecialAttackRecords.GetInstance().SetEqupedOnce(skillId_, true);
            animIdBoxer_ = (ANIM)skill.sampleAnimId;
            animIdTrainer_ = ANIM.TRAINER_GOOD;
        }
    }

    protected override ANIM BoxerAnim => animIdBoxer_;

    protected override ANIM TrainerAnim => animIdTrainer_;

    protected override bool IsDrawSpecialSkill => true;
}
