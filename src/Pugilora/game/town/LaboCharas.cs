using System.Collections.Generic;
using data;
using state;
using Random = MyFormEditor.Random;

namespace game;

/// <summary>
/// The two researchers of the laboratory, a man and a woman, who walk about their floor to places of
/// their own choosing and stand there a while.
/// </summary>
public partial class LaboCharas
{
    public enum CHARA_ID
    {
        MAN,
        WOMAN,
        MAX,
    }

    /// <summary>What a researcher does; only the roaming walk and the stand are ever entered.</summary>
    public enum STATE_ID
    {
        ROAM_WALK,
        ROAM_STAND,
        MOVE_TARGET,
        RESEARCHING,
        STAY,
    }

    /// <summary>Where on the floor a researcher may walk to, as x offsets in the floor.</summary>
    public const int WALK_LEFT = 40;

    public const int WALK_RIGHT = WALK_LEFT + 138;

    /// <summary>How far a researcher walks in an update.</summary>
    public const int WALK_SPEED = 2;

    private static readonly OtherCharaData.ID[] LOOKS = { OtherCharaData.ID.助手男, OtherCharaData.ID.助手女 };

    private int loopCounter_;
    private readonly Dictionary<CHARA_ID, bool> isRight_ = new Dictionary<CHARA_ID, bool>();
    private readonly Dictionary<CHARA_ID, int> targetPlusX_ = new Dictionary<CHARA_ID, int>();
    private readonly Dictionary<CHARA_ID, int> charaPlusX_ = new Dictionary<CHARA_ID, int>();
    private readonly Dictionary<CHARA_ID, int> sebId_ = new Dictionary<CHARA_ID, int>();
    private readonly Dictionary<CHARA_ID, State<STATE_ID>> state_ = new Dictionary<CHARA_ID, State<STATE_ID>>();
    private readonly Dictionary<CHARA_ID, OtherCharaData.ID> otherCharaId_ = new Dictionary<CHARA_ID, OtherCharaData.ID>();

    public LaboCharas()
    {
        for (CHARA_ID id = CHARA_ID.MAN; id < CHARA_ID.MAX; id++)
        {
            otherCharaId_[id] = LOOKS[(int)id];
            isRight_[id] = false;
            targetPlusX_[id] = 0;
            charaPlusX_[id] = WALK_LEFT;
            sebId_[id] = OtherCharaData.Get(LOOKS[(int)id]).sebIdStand_;
            state_[id] = new State<STATE_ID>(STATE_ID.ROAM_WALK);
        }
    }

    /// <summary>Updates since the researchers came; both show this frame of their sequences.</summary>
    public int LoopCounter => loopCounter_;

    public bool IsRight(CHARA_ID id) => isRight_[id];

    public int TargetPlusX(CHARA_ID id) => targetPlusX_[id];

    public int CharaPlusX(CHARA_ID id) => charaPlusX_[id];

    public int SebId(CHARA_ID id) => sebId_[id];

    public STATE_ID State(CHARA_ID id) => state_[id].Get();

    public OtherCharaData.ID Look(CHARA_ID id) => otherCharaId_[id];

    public void Update()
    {
        loopCounter_++;
        for (CHARA_ID id = CHARA_ID.MAN; id < CHARA_ID.MAX; id++)
        {
            State<STATE_ID> state = state_[id];
            OtherCharaData look = OtherCharaData.Get(otherCharaId_[id]);
            switch (state.Get())
            {
                case STATE_ID.ROAM_WALK:
                    if (state.IsInit(true))
                    {
                        sebId_[id] = look.sebIdWalk_;
                        targetPlusX_[id] = Random.Get(0, WALK_RIGHT - WALK_LEFT) + WALK_LEFT;
                        isRight_[id] = targetPlusX_[id] >= charaPlusX_[id];
                    }
                    if (_walk(id))
                    {
                        state.Set(Random.Get(0, 2) != 0 ? STATE_ID.ROAM_STAND : STATE_ID.ROAM_WALK);
                    }
                    break;
                case STATE_ID.ROAM_STAND:
                    if (state.IsInit(true))
                    {
                        sebId_[id] = look.sebIdStand_;
                    }
                    if (Random.Get(0, 10) == 0)
                    {
                        state.Set(STATE_ID.ROAM_WALK);
                    }
                    break;
            }
        }
    }

    // A step toward the facing side; true once the researcher stands on its target.
    private bool _walk(CHARA_ID id)
    {
        int target = targetPlusX_[id];
        int x = charaPlusX_[id] + (isRight_[id] ? WALK_SPEED : -WALK_SPEED);
        bool arrived = isRight_[id] ? x >= target : x <= target;
        charaPlusX_[id] = arrived ? target : x;
        return arrived;
    }

    /// <summary>The sequences, the targets and the places, then the man's and the woman's states; the facing is not kept.</summary>
    public void SaveOrLoad(object stream)
    {
        state.SaveOrLoad.Set(stream, sebId_);
        state.SaveOrLoad.Set(stream, targetPlusX_);
        state.SaveOrLoad.Set(stream, charaPlusX_);
        state_[CHARA_ID.MAN].SaveOrLoad(stream);
        state_[CHARA_ID.WOMAN].SaveOrLoad(stream);
    }
}
