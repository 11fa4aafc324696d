using data;

namespace game;

/// <summary>
/// What a figure's every frame reads and writes while it walks: the current step and what kind of step it
/// is, the counters, the animation, the walk's target and facing, the balloon's timer. A class's fields are
/// laid out after those of its bases, so these come right after the town object's position, in the first
/// two cache lines of the figure, instead of spread over the four its whole record spans and the step's own.
/// </summary>
/// <remarks>Only <see cref="Chara"/> derives from it; the figure's rules and its save stay there.</remarks>
public abstract class CharaCore : Object
{
    // The runtime puts references first, then the 4-byte fields, then the flags, each group in the order written.
    private StateDataChara? stateData_;
    protected int stateCounter_;
    protected int animCounter_;
    protected CharaAnimData.ID animId_ = CharaAnimData.ID.STAND;
    protected int targetX_;
    protected int balloonCounter_ = -1;
    // The current step's state and pace, copied as it becomes current: a step does not change while it is
    // one (a figure reuses only the steps it passed), so a frame need not read the step itself.
    private Chara.STATE stepState_ = Chara.STATE.MAX;
    protected bool isRight_ = true;
    protected bool isInLowRoad_ = true;
    // Whether a step waits in the figure's passed list, kept with the list's every change: every frame
    // asks, and a figure passes a step only every few seconds, so the list itself stays untouched.
    private protected bool hasPassedSteps_;
    private bool isStepFast_;

    private protected CharaCore()
    {
    }

    /// <summary>The current step, none before the figure was started.</summary>
    public StateDataChara? StateData => stateData_;

    /// <summary>The current step's state; <c>MAX</c> without one.</summary>
    private protected Chara.STATE StepState => stepState_;

    /// <summary>Whether the current step is a fast one.</summary>
    private protected bool IsStepFast => isStepFast_;

    /// <summary>Makes <paramref name="step"/>, complete, the current step.</summary>
    protected void SetStateData(StateDataChara? step)
    {
        stateData_ = step;
        stepState_ = step?.state ?? Chara.STATE.MAX;
        isStepFast_ = step?.IsFastMove ?? false;
    }
}
