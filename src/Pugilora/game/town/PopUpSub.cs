using MyFormEditor;
using state;

namespace form;

/// <summary>
/// A one-line banner over the town: it slides in from the left edge, waits at the middle of the view's
/// height, rises to near the top, stays and fades out, 152 updates in all. Its owner updates it, drops
/// it when it has finished and draws it over the head-up display.
/// </summary>
public partial class PopUpSub
{
    public enum STATE_ID
    {
        FRAME_IN,
        WAIT_CENTER,
        MOVE_UP,
        STAY,
        FADE_OUT,
    }

    public const int HEIGHT = 18;

    private const int SLIDE_FRAMES = 16;
    private const int WAIT_CENTER_FRAMES = 30;
    private const int RISE_FRAMES = 16;
    private const int STAY_FRAMES = 60;
    private const int FADE_FRAMES = 30;
    private const int SLIDE_FROM_X = -110;
    private const int RISE_TO_Y = 40;

    private readonly State<STATE_ID> myState_ = new State<STATE_ID>(STATE_ID.FRAME_IN);
    private int oldY_;
    private string message_;
    private int alpha_;

    /// <summary>The text is shown as given: the caller translates it.</summary>
    public PopUpSub(string message)
    {
        message_ = message;
    }

    /// <summary>Makes a finished pop-up a new one with this text, as the constructor makes it.</summary>
    public void Reset(string message)
    {
        message_ = message;
        myState_.Set(STATE_ID.FRAME_IN);
        myState_.CounterMax = 0;
        oldY_ = 0;
        alpha_ = 0;
        LeftX = 0;
        TopY = 0;
    }

    public string Message => message_;

    public STATE_ID StateId => myState_.Get();

    /// <summary>The banner's left edge and top, for the next draw.</summary>
    public int LeftX { get; private set; }

    public int TopY { get; private set; }

    /// <summary>The opacity of the banner and its text, 0 to 255.</summary>
    public int Alpha => alpha_;

    /// <summary>One step of the motion; true when the pop-up has finished, on the last step of its fade.</summary>
    public bool Update()
    {
        switch (myState_.Get())
        {
            case STATE_ID.FRAME_IN:
                if (myState_.IsInit(true))
                {
                    alpha_ = 255;
                    TopY = (game.ITownHost.Required.GetGameHeight() - HEIGHT) / 2;
                }
                LeftX = MyMath.GetPosByCos(SLIDE_FRAMES, myState_.Counter, SLIDE_FROM_X, 0);
                if (myState_.Wait(SLIDE_FRAMES))
                {
                    myState_.Set(STATE_ID.WAIT_CENTER);
                }
                break;
            case STATE_ID.WAIT_CENTER:
                if (myState_.Wait(WAIT_CENTER_FRAMES))
                {
                    myState_.Set(STATE_ID.MOVE_UP);
                }
                break;
            case STATE_ID.MOVE_UP:
                if (myState_.IsInit(true))
                {
                    oldY_ = TopY;
                }
                TopY = MyMath.GetPosByCos(RISE_FRAMES, myState_.Counter, oldY_, RISE_TO_Y);
                if (myState_.Wait(RISE_FRAMES))
                {
                    myState_.Set(STATE_ID.STAY);
                }
                break;
            case STATE_ID.STAY:
                if (myState_.Wait(STAY_FRAMES))
                {
                    myState_.Set(STATE_ID.FADE_OUT);
                }
                break;
            case STATE_ID.FADE_OUT:
                alpha_ = MyMath.GetPosByCos(FADE_FRAMES, myState_.Counter, 255, 0);
                if (myState_.Wait(FADE_FRAMES))
                {
                    return true;
                }
                break;
        }
        return false;
    }

    /// <summary>The motion's state (state, entry flag, counter, counter maximum) and the start of the rise: 17 bytes.</summary>
    public void SaveOrLoad(object stream)
    {
        myState_.SaveOrLoad(stream);
        state.SaveOrLoad.Set(stream, ref oldY_);
    }
}
