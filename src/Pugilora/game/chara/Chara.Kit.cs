using System.Collections.Generic;
using ext.util;
using state;
using SUB_STATE = game.Chara.SUB_STATE;

namespace game;

/// <summary>
/// The containers a figure plans with. Residents come and go all day: one that leaves the roster comes
/// back whole as a new resident with its kit; one the roster has no room to keep hands its kit, emptied
/// and reset, to the manager, and the next figure made starts with it instead of new ones.
/// </summary>
internal sealed class CharaKit
{
    // Room for the longest plans (a bath visit queues some sixteen steps) and for the steps they free, so
    // that a figure's lists do not grow in the frame a plan is made.
    internal const int PLAN_CAPACITY = 24;
    // A whole plan given up at once passes its steps as a frame's other passed steps do.
    internal const int PASSED_STEPS_MAX = PLAN_CAPACITY;
    internal const int SPARE_CAPACITY = 32;

    internal readonly List<StateDataChara> Plan = new List<StateDataChara>(PLAN_CAPACITY);
    internal readonly List<StateDataChara> OldPlan = new List<StateDataChara>();
    internal readonly State<SUB_STATE> SubState = new State<SUB_STATE>();
    internal readonly List<StateDataChara> PassedSteps = new List<StateDataChara>(PASSED_STEPS_MAX);
    internal readonly Stack<StateDataChara> SpareSteps = new Stack<StateDataChara>(SPARE_CAPACITY);

    /// <summary>
    /// Back to what a new kit holds, except that every step it holds, with <paramref name="inHand"/>,
    /// becomes one of its free steps (as many as it has room for).
    /// </summary>
    internal void ResetKeepingSteps(StateDataChara? inHand)
    {
        _keep(inHand);
        for (int i = 0; i < Plan.Count; i++)
        {
            _keep(Plan[i]);
        }
        for (int i = 0; i < OldPlan.Count; i++)
        {
            _keep(OldPlan[i]);
        }
        for (int i = 0; i < PassedSteps.Count; i++)
        {
            _keep(PassedSteps[i]);
        }
        Plan.Clear();
        OldPlan.Clear();
        PassedSteps.Clear();
        SubState.Set(default);
        SubState.CounterMax = 0;
    }

    private void _keep(StateDataChara? step)
    {
        if (step != null && SpareSteps.Count < SPARE_CAPACITY && !SpareSteps.Contains(step))
        {
            SpareSteps.Push(step);
        }
    }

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

    /// <summary>The play the figure was made in: the calendar, company and records it acts on are that play's, whichever play is in force.</summary>
    protected readonly state.PlayScope play_ = state.PlayScope.Current;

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
        hasPassedSteps_ = passedSteps_.Count > 0;
        spareSteps_ = kit.SpareSteps;
        return kit;
    }

    /// <summary>
    /// Makes a figure that left the roster into what the constructor makes, for a kind that brings its
    /// figures back as new ones. It keeps only what it plans and speaks with: its lists, emptied, with
    /// every step it held as a free step, and its speech balloon, filled again at its next line.
    /// </summary>
    protected void MakeNew()
    {
        kit_.ResetKeepingSteps(StateData);
        _useKit(kit_);
        SetStateData(null);
        posX_ = 0;
        posY_ = 0;
        drawOwner_ = null;
        drawMark_ = 0;
        uniqueId_ = -1;
        charaRole_ = EnumData.CHARA_ROLE.NO_APPEAR;
        animCounter_ = 0;
        stateCounter_ = 0;
        animId_ = data.CharaAnimData.ID.STAND;
        oldX_ = 0;
        oldY_ = 0;
        targetX_ = 0;
        targetY_ = 0;
        charaId_ = data.CharaData.ID.MAX;
        Balloon = null;
        balloonStamp_ = 0;
        gainShiftX_ = 0;
        gainShiftY_ = 0;
        buildingId_ = data.BuildingData.ID.MAX;
        isVisible_ = false;
        takingFoodId_ = data.FoodData.ID.MAX;
        takingEquipmentId_ = data.EquipmentData.ID.MAX;
        clothesId_ = EnumData.CLOTHES_ID.PLAIN;
        floorNumber_ = EnumData.FLOOR_ID.MAX_ID;
        roomId_ = EnumData.ROOM.MAX_ID;
        isRight_ = true;
        isInLowRoad_ = true;
        isVisiblePresent_ = false;
        isBuildingRightSide_ = true;
        itemPlusX_ = 0;
        itemPlusY_ = 0;
        alpha_ = 255;
        isByBicycle_ = false;
        visitedBuildingId_ = data.BuildingData.ID.MAX;
        usedPrice_ = 0;
        chairId_ = BuildingDining.CHAIR_ID.MAX;
        crossWalkAt_ = 0;
        IsDelete = false;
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
