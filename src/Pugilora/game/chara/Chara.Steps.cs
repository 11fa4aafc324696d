using data;

namespace game;

// The states whose rules belong to the kinds of figure (members train, boxers run and spar, residents
// wander, the player strolls) and to the facility visits. The base answers so that a plain figure in
// such a step either passes it at once or stays in it until a new plan replaces it.
public partial class Chara
{
    /// <summary>Stands; the step never ends by itself.</summary>
    public virtual bool StateStay()
    {
        if (stateCounter_ == 0)
        {
            SetAnim(CharaAnimData.ID.STAND);
        }
        return false;
    }

    public virtual bool StateWalkAround() => true;

    public virtual bool StateShadowBoxing() => false;

    public virtual bool StateRoadwork() => false;

    public virtual bool StateGotoBoxingTool(BuildingData.ID buildingId) => false;

    public virtual bool StateTraining() => false;

    public virtual bool StateSparing() => false;

    public virtual bool StateTrainerMop() => false;

    /// <summary>Hides the figure and passes on.</summary>
    public virtual bool StateHide()
    {
        IsVisible = false;
        return true;
    }

    public virtual bool StateCheering() => true;

    public virtual bool StateRoamTheRoom() => true;

    public virtual bool StateSidewalkTool() => true;

    public virtual bool StateWaitTalk() => true;

    public virtual bool StateTalk() => true;

    // The facility visits: going to the front desk and paying, eating, shopping, bathing, sitting down.

    public virtual bool StateGotoFrontDesk() => false;

    public virtual bool StatePaymentFee() => false;

    /// <summary>Queues a visit after training; the step itself passes at once.</summary>
    public virtual void StateUseFaciltiy()
    {
    }

    public virtual bool StateEat() => false;

    public virtual bool StateBuy() => false;

    public virtual bool StateTakingBath() => false;

    public virtual bool StateSit() => false;

    public virtual bool IsOverAgeBoxer() => false;

    public virtual bool IsOverNotWinMonth() => false;
}
