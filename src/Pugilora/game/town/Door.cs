using state;
using IMG = Res.RESBUILDING_IMG;

namespace game;

/// <summary>
/// A door of a room or a floor, opening and closing frame by frame through the building pack's door
/// sequence; a door asked to turn back midway does so from the frame it has reached.
/// </summary>
public partial class Door
{
    public enum STATE
    {
        CLOSE,
        OPENING,
        OPEN,
        CLOSING,
    }

    protected readonly State<STATE> state_ = new State<STATE>(STATE.CLOSE);
    protected int frameCounter_;
    protected readonly IMG imgDoor_;

    /// <summary>The frames of the opening sequence; the last one shows the door open.</summary>
    public readonly int MAX_ANIM_FRAME;

    public Door(IMG imgDoor)
    {
        imgDoor_ = imgDoor;
        MAX_ANIM_FRAME = Resource.building?.GetMaxFrame((int)Res.RESBUILDING_SEB.DOOR_OPEN) ?? 0;
    }

    /// <summary>Where the owner places the door.</summary>
    public int PosX { get; set; }

    public int PosY { get; set; }

    public STATE State => state_.Get();

    /// <summary>The frame of the opening sequence shown; 0 is shut.</summary>
    public int FrameCounter => frameCounter_;

    /// <summary>
    /// The door starts opening from where it is. A door already open, or already opening, goes on as it
    /// was, so that someone who keeps asking does not hold it halfway.
    /// </summary>
    public void RequestOpen()
    {
        if (state_.Get() != STATE.OPEN && state_.Get() != STATE.OPENING)
        {
            state_.Set(STATE.OPENING);
        }
    }

    /// <summary>The door starts closing from where it is, unless it is shut or closing already.</summary>
    public void RequestClose()
    {
        if (state_.Get() != STATE.CLOSE && state_.Get() != STATE.CLOSING)
        {
            state_.Set(STATE.CLOSING);
        }
    }

    public virtual void Update()
    {
        switch (state_.Get())
        {
            case STATE.OPENING:
                frameCounter_++;
                // Without frames there is nothing to turn through: the door shows open at once.
                int last = System.Math.Max(0, MAX_ANIM_FRAME - 1);
                if (frameCounter_ >= last)
                {
                    frameCounter_ = last;
                    state_.Set(STATE.OPEN);
                }
                break;
            case STATE.CLOSING:
                frameCounter_--;
                if (frameCounter_ <= 0)
                {
                    frameCounter_ = 0;
                    state_.Set(STATE.CLOSE);
                }
                break;
        }
    }

    /// <summary>The state, then the frame reached.</summary>
    public virtual void SaveOrLoad(object stream)
    {
        state_.SaveOrLoad(stream);
        state.SaveOrLoad.Set(stream, ref frameCounter_);
    }
}
