using state;
using Random = MyFormEditor.CosmeticRandom;
using SEB = Res.RESBUILDING_SEB;

namespace game;

/// <summary>
/// One of the two carpenters on a construction site's scaffold: walks its plank back and forth and now
/// and then stops to hammer a while.
/// </summary>
public partial class Carpenter
{
    public enum STATE
    {
        WALK,
        HAMMER,
    }

    /// <summary>Pixels a carpenter walks per update.</summary>
    public const int WALK_SPEED = 8;

    /// <summary>The plank's ends, as the carpenter turns round at them.</summary>
    public const int RIGHT_END = 160;

    private bool isRight_;
    private readonly State<STATE> state_ = new State<STATE>(STATE.WALK);
    private SEB sebId_ = SEB.WORKER_STAND;
    private int x_;
    private int animCounter_;

    public bool IsRight => isRight_;

    public STATE State => state_.Get();

    public SEB SebId => sebId_;

    /// <summary>Offset along the scaffold, 0 to a little past <see cref="RIGHT_END"/>.</summary>
    public int X
    {
        get => x_;
        set => x_ = value;
    }

    public int AnimCounter => animCounter_;

    public void SetWalking(bool isRight)
    {
        isRight_ = isRight;
        state_.Set(STATE.WALK);
    }

    public void Update()
    {
        switch (state_.Get())
        {
            case STATE.WALK:
                if (state_.IsInit(true))
                {
                    // The frame keeps running across the switch, so the walk picks up mid-step.
                    sebId_ = SEB.WORKER_WALK;
                }
                if (isRight_)
                {
                    x_ += WALK_SPEED;
                    if (x_ > RIGHT_END)
                    {
                        isRight_ = false;
                    }
                }
                else
                {
                    x_ -= WALK_SPEED;
                    if (x_ < 0)
                    {
                        isRight_ = true;
                    }
                }
                animCounter_++;
                if (Random.Get(0, 16) == 0)
                {
                    state_.Set(STATE.HAMMER);
                }
                break;
            case STATE.HAMMER:
                if (state_.IsInit(true))
                {
                    sebId_ = SEB.WORKER_HAMMER;
                    animCounter_ = 0;
                }
                animCounter_++;
                if (animCounter_ >= _frames(sebId_))
                {
                    state_.Set(STATE.WALK);
                }
                break;
        }
    }

    private static int _frames(SEB seb) => Resource.building?.GetMaxFrame((int)seb) ?? 0;
}
