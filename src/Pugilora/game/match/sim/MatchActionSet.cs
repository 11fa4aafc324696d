using data;

namespace game;

/// <summary>
/// One scripted step of a ring figure: a walk, a wait, a climb, a call, a balloon. The director queues
/// them ahead; the figure plays them one after the other on its own (<see cref="MatchChara"/>).
/// </summary>
public class MatchActionSet
{
    public enum STATE
    {
        HIDE = 0,
        FADE_IN = 1,
        WAIT = 2,
        STAY = 3,
        WALK = 4,
        BOX_WALK = 5,
        BOX_WALK_PLUS = 6,
        STAY_SIT = 7,
        STAY_FIGHT = 8,
        ANIM = 9,
        WALK_PLUS = 10,
        CHANGE_VECTOR = 11,
        CHANGE_PRIORITY = 12,
        GO_UP_STAIRS_LEFT = 13,
        GO_UP_STAIRS_RIGHT = 14,
        GO_DOWN_STAIRS_LEFT = 15,
        GO_DOWN_STAIRS_RIGHT = 16,
        SECOND_ADVICE = 17,
        ROPE_IN = 18,
        ROPE_HOLD = 19,
        ROPE_OUT = 20,
        ANA_CALL = 21,
        ANA_CALL_SIT = 22,
        ANA_POINTING = 23,
        PLAYER_RAISE_ARMS = 24,
        ANA_SIT = 25,
        ANA_NOT_SIT = 26,
        SHOW_CHAIR = 27,
        HIDE_CHAIR = 28,
        THROW_TOWEL = 29,
        START_BALLOON = 30,
        END_BALLOON = 31,
        MAX = 32,
    }

    public enum VECTOR
    {
        RIGHT = 0,
        LEFT = 1,
        UP_RIGHT = 2,
        UP_LEFT = 3,
    }

    /// <summary>An animation played once, or over and over until the queue is cleared.</summary>
    public MatchActionSet(CharaAnimData.ID animId, bool isLoop)
    {
        State = STATE.ANIM;
        CharaAnimId = animId;
        IsLoop = isLoop;
    }

    /// <summary>A move to another drawing layer.</summary>
    public MatchActionSet(MatchChara.PRIORITY priority)
    {
        State = STATE.CHANGE_PRIORITY;
        Priority = priority;
    }

    /// <summary>An action with a text: a call, an advice, a balloon.</summary>
    public MatchActionSet(STATE state, string dispText)
    {
        State = state;
        DispText = dispText;
    }

    /// <summary>A turn.</summary>
    public MatchActionSet(VECTOR vector)
    {
        State = STATE.CHANGE_VECTOR;
        Vector = vector;
    }

    /// <summary>Any other action: its length in updates and its target point or offset.</summary>
    public MatchActionSet(STATE state, int maxFrame, int posX, int posY)
    {
        State = state;
        MaxFrame = maxFrame;
        PosX = posX;
        PosY = posY;
    }

    public STATE State { get; set; }
    public int PosX { get; set; }
    public int PosY { get; set; }
    public int MaxFrame { get; set; }

    /// <summary>Updates run so far; 0 until the action's first update has run.</summary>
    public int Counter { get; set; }

    public string DispText { get; set; } = "";
    public VECTOR Vector { get; set; }
    public MatchChara.PRIORITY Priority { get; set; }
    public CharaAnimData.ID CharaAnimId { get; set; }
    public bool IsLoop { get; set; }
}
