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
/// NEXT (the right soft key, or a touch anywhere on the window) asks the play to settle the learning
/// (<see cref="Play.SettleSkillLearning"/>) and slides in 成功！ or 失敗…; the second closes the screen, after
/// a failure with the excuse the play picked. Leaving by back before the first NEXT asks nothing: the attack
/// stays in learning with its progress full.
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

    // How the play settled the learning, once asked; none before the first NEXT or when it was not learning.
    private SkillLearning? learning_;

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
        if (learning_ is not { IsLearned: false } failed)
        {
            return true;
        }
        Push(new SubFormTalkSub(charaBoxer_.CharaId, Define.SKILL_RESULT_FAILED_MESSAGES[failed.Excuse]), false);
        return true;
    }

    /// <summary>The play settles the learning; the result slides in. A learning already settled elsewhere shows as not got.</summary>
    public void Roll()
    {
        myState_.Set(STATE.SHOW_RESULT);
        GotoTimeLineFrame(SubFormGetSkill.TimeLineEventId.START, true);
        learning_ = PlayShown.SettleSkillLearning(charaBoxer_, skillId_, out SkillLearning learning).IsDone ? learning : null;
        if (learning_ is not { IsLearned: true })
        {
            ui_.strResult_ = LT("失敗…");
            animIdBoxer_ = ANIM.BOX_TIRED;
            animIdTrainer_ = ANIM.STAND;
        }
        else
        {
            ui_.strResult_ = LT("成功！");
            animIdBoxer_ = (ANIM)SpecialAttackData.Get(skillId_).sampleAnimId;
            animIdTrainer_ = ANIM.TRAINER_GOOD;
        }
    }

    protected override ANIM BoxerAnim => animIdBoxer_;

    protected override ANIM TrainerAnim => animIdTrainer_;

    protected override bool IsDrawSpecialSkill => true;
}
