using System;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn.graphics;
using ANIM = data.CharaAnimData.ID;

namespace form;

/// <summary>
/// One spectator of match day walking in: it waits its start delay unseen, walks left from the drawing
/// origin eight pixels an update with a pause now and then, and once past its end point walks up into the
/// hall, rising and fading over eight updates. It looks like a random townsperson unless it is given a gym
/// member's look. The crowd is scenery: its dice are the cosmetic ones, so it changes nothing of the play.
/// </summary>
public sealed class EventEnterMatchChara
{
    public enum STATE
    {
        WAIT,
        FRAME_IN,
        FRAME_IN_STOP,
        ENTER,
    }

    /// <summary>Pixels walked each update.</summary>
    public const int WALK_SPEED = 8;

    /// <summary>Updates of the walk up into the hall.</summary>
    public const int ENTER_FRAMES = 8;

    private ANIM animId_;
    private int animCounter_;
    private readonly State<STATE> state_ = new State<STATE>(STATE.WAIT);
    private int alpha_ = 255;
    private int posX_;
    private int posY_;
    private readonly int startFrameNum_;
    private CharaData.ID charaId_ = CharaData.ID.MAX;
    private FitnessCharaData.ID fitnessCharaId_ = FitnessCharaData.ID.MAX;
    private readonly int endX_;
    private readonly ResidentData.ID residenteId_;

    public EventEnterMatchChara(int startFrameNum)
    {
        startFrameNum_ = startFrameNum;
        endX_ = CosmeticRandom.Get(0, 10) - 108;
        residenteId_ = (ResidentData.ID)CosmeticRandom.Get(0, (int)ResidentData.ID.MAX - 1);
    }

    public STATE State => state_.Get();

    public int PosX => posX_;

    public int PosY => posY_;

    public int Alpha => alpha_;

    public int EndX => endX_;

    public ANIM AnimId => animId_;

    /// <summary>The gym member it is drawn as; <c>MAX</c> while it is a townsperson.</summary>
    public CharaData.ID CharaId => charaId_;

    public ResidentData.ID ResidentId => residenteId_;

    /// <summary>The fitness member it is drawn as; <c>MAX</c> unless one of them took it.</summary>
    public FitnessCharaData.ID FitnessCharaId => fitnessCharaId_;

    /// <summary>Draws the figure as the gym member <paramref name="charaId"/>.</summary>
    public void SetChara(CharaData.ID charaId)
    {
        charaId_ = charaId;
        fitnessCharaId_ = FitnessCharaData.ID.MAX;
    }

    /// <summary>
    /// Draws the figure as <paramref name="member"/>: a fitness member has no character record of his own
    /// and comes in his own clothes, where his record's id would have shown a townsperson.
    /// </summary>
    public void SetChara(CharaMember member)
    {
        ArgumentNullException.ThrowIfNull(member);
        if (member is CharaFitness fitness && fitness.FitnessCharaId != FitnessCharaData.ID.MAX)
        {
            charaId_ = CharaData.ID.MAX;
            fitnessCharaId_ = fitness.FitnessCharaId;
        }
        else
        {
            SetChara(member.CharaId);
        }
    }

    /// <summary>One step; true once the figure has gone in, after which it is neither stepped nor drawn again.</summary>
    public bool Update()
    {
        bool init = state_.IsInit(true);
        switch (state_.Get())
        {
            case STATE.WAIT:
                if (init)
                {
                    state_.CounterMax = startFrameNum_;
                }
                if (state_.Wait(state_.CounterMax))
                {
                    state_.Set(STATE.FRAME_IN);
                }
                break;
            case STATE.FRAME_IN:
                if (init)
                {
                    animId_ = ANIM.WALK;
                }
                if (CosmeticRandom.Get(0, 20) == 0)
                {
                    state_.Set(STATE.FRAME_IN_STOP);
                }
                posX_ -= WALK_SPEED;
                // Past the end point it goes in, even on the update that drew a pause.
                if (posX_ < endX_)
                {
                    state_.Set(STATE.ENTER);
                }
                break;
            case STATE.FRAME_IN_STOP:
                if (init)
                {
                    animId_ = ANIM.STAND;
                }
                if (CosmeticRandom.Get(0, 5) == 0)
                {
                    state_.Set(STATE.FRAME_IN);
                }
                break;
            case STATE.ENTER:
                if (init)
                {
                    animId_ = ANIM.WALK_UP;
                }
                posY_ = MyMath.GetPosConstSpeed(ENTER_FRAMES, state_.Counter, 0, -ENTER_FRAMES);
                alpha_ = MyMath.GetPosConstSpeed(ENTER_FRAMES, state_.Counter, 255, 0);
                state_.Counter++;
                if (state_.Counter > ENTER_FRAMES - 1)
                {
                    return true;
                }
                break;
        }
        animCounter_++;
        return false;
    }

    /// <summary>Draws the figure at its offset from (<paramref name="ofsX"/>, <paramref name="ofsY"/>), facing left; nothing while it waits.</summary>
    public void Draw(Graphics g, int ofsX, int ofsY)
    {
        if (state_.Get() == STATE.WAIT)
        {
            return;
        }
        g.PushRenderMode(Graphics.OP_ADD, alpha_, 255 - alpha_);
        try
        {
            bool resident = charaId_ == CharaData.ID.MAX && fitnessCharaId_ == FitnessCharaData.ID.MAX;
            Chara.DrawChara(g, (int)charaId_, (int)animId_, ofsX + posX_, ofsY + posY_, animCounter_, false, false, -1, (int)EnumData.CLOTHES_ID.PLAIN,
                (int)EnumData.HEAD_GEAR_ID.MAX_ID, (int)EnumData.GLOBE_ID.MAX_ID, 100, (int)OtherCharaData.ID.MAX, (int)EnemyCharaData.ID.MAX_ID, 0,
                (int)(resident ? residenteId_ : ResidentData.ID.MAX), (int)fitnessCharaId_, (int)OtherGymData.ID.MAX);
        }
        finally
        {
            g.PopRenderMode();
        }
    }
}
