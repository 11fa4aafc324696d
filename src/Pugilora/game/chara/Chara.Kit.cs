using System.Collections.Generic;
using state;
using SUB_STATE = game.Chara.SUB_STATE;

namespace game;

/// <summary>
/// The containers a figure plans with. Residents come and go all day: one that leaves the roster hands
/// its kit, emptied and reset, to the manager, and the next figure made starts with it instead of new ones.
/// </summary>
internal sealed class CharaKit
{
    internal const int PASSED_STEPS_MAX = 8;

    internal readonly List<StateDataChara> Plan = new List<StateDataChara>();
    internal readonly List<StateDataChara> OldPlan = new List<StateDataChara>();
    internal readonly State<SUB_STATE> SubState = new State<SUB_STATE>();
    internal readonly List<StateDataChara> PassedSteps = new List<StateDataChara>(PASSED_STEPS_MAX);
    internal readonly Stack<StateDataChara> SpareSteps = new Stack<StateDataChara>(PASSED_STEPS_MAX);

    /// <summary>Back to what a new kit holds: empty lists and a sub-state as just made.</summary>
    internal void Reset()
    {
        Plan.Clear();
        OldPlan.Clear();
        PassedSteps.Clear();
        SpareSteps.Clear();
        SubState.Set(default);
        SubState.CounterMax = 0;
    }
}

public partial class Chara
{
    private CharaKit kit_;

    public Chara()
    {
        kit_ = _useKit(ManagerChara.Instance?.TakeLeftKit() ?? new CharaKit());
    }

    // The figure plans in the kit's containers from now on.
    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(listStateData_), nameof(listOldStateData_), nameof(subState_), nameof(passedSteps_), nameof(spareSteps_))]
    private CharaKit _useKit(CharaKit kit)
    {
        listStateData_ = kit.Plan;
        listOldStateData_ = kit.OldPlan;
        subState_ = kit.SubState;
        passedSteps_ = kit.PassedSteps;
        spareSteps_ = kit.SpareSteps;
        return kit;
    }

    /// <summary>
    /// As the figure leaves the roster for good, its kit goes, reset, to <paramref name="into"/> while that
    /// holds fewer than <paramref name="limit"/>. The figure is left with <paramref name="spent"/>, the
    /// empty kit every figure that left shares and none that comes gets: one still held somewhere reads an
    /// empty plan instead of the plan of the figure that took its kit.
    /// </summary>
    internal void GiveKit(Stack<CharaKit> into, int limit, CharaKit spent)
    {
        if (into.Count >= limit || ReferenceEquals(kit_, spent) || !ReferenceEquals(listStateData_, kit_.Plan) || !ReferenceEquals(subState_, kit_.SubState)
            || !ReferenceEquals(listOldStateData_, kit_.OldPlan))
        {
            return;
        }
        kit_.Reset();
        into.Push(kit_);
        kit_ = _useKit(spent);
    }
}
