using data;
using game;
using state;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// One townsperson walking across the residents-found window: after its start delay it walks in from the
/// left, 2 pixels an update, pausing now and then, and is done once past the right end. Its owner steps
/// and draws it; the look is one of the six residents, in plain clothes.
/// </summary>
public sealed class EventResident
{
    public enum STATE
    {
        WAIT,
        FRAME_IN,
        FRAME_IN_STOP,
    }

    public const int START_X = -32, END_X = 210, STEP = 2;

    /// <summary>The last resident look: 少女, 少年, 男, 女, 老人, 老婆.</summary>
    public const int LAST_LOOK = 5;

    private readonly State<STATE> state_ = new State<STATE>(STATE.WAIT);
    private readonly int startFrameNum_;
    private int posX_ = START_X;
    // The figure's drawing point is its cell's top: at the strip's top the figures walk along its middle.
    private readonly int posY_ = 0;
    private int animId_ = (int)CharaAnimData.ID.WALK;
    private int animCounter_;
    private readonly int residenteId_;

    public EventResident(int startFrameNum)
    {
        startFrameNum_ = startFrameNum;
        residenteId_ = MyFormEditor.Random.Get(0, LAST_LOOK);
    }

    public STATE Get() => state_.Get();

    public int PosX => posX_;

    public int Look => residenteId_;

    /// <summary>One update; true on the one that took the figure past the right end.</summary>
    public bool Update()
    {
        switch (state_.Get())
        {
            case STATE.WAIT:
                if (state_.IsInit(true))
                {
                    state_.CounterMax = startFrameNum_;
                }
                state_.Counter++;
                if (state_.Counter >= state_.CounterMax)
                {
                    state_.Set(STATE.FRAME_IN);
                }
                break;
            case STATE.FRAME_IN:
                if (StateFrameIn())
                {
                    return true;
                }
                break;
            case STATE.FRAME_IN_STOP:
                StateFrameInStop();
                break;
        }
        animCounter_++;
        return false;
    }

    /// <summary>Walks on, now and then stopping; true once past the end.</summary>
    public bool StateFrameIn()
    {
        if (state_.IsInit(true))
        {
            animId_ = (int)CharaAnimData.ID.WALK;
        }
        if (MyFormEditor.Random.Get(0, 20) == 0)
        {
            state_.Set(STATE.FRAME_IN_STOP);
        }
        posX_ += STEP;
        return posX_ > END_X;
    }

    public void StateFrameInStop()
    {
        if (state_.IsInit(true))
        {
            animId_ = (int)CharaAnimData.ID.STAND;
        }
        if (MyFormEditor.Random.Get(0, 5) == 0)
        {
            state_.Set(STATE.FRAME_IN);
        }
    }

    public void Draw(Graphics g, int ofsX, int ofsY)
    {
        if (state_.Get() == STATE.WAIT)
        {
            return;
        }
        g.SetRenderMode();
        CharaResident.DrawResident(g, residenteId_, animId_, (int)ext.util.EnumData.CLOTHES_ID.PLAIN, ofsX + posX_, ofsY + posY_, animCounter_, true);
        g.SetRenderMode();
    }
}
