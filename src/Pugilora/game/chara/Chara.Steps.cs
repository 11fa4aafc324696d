using data;

namespace game;

// The states whose rules belong to the kinds of figure (members train, boxers run and spar, residents
// wander, the player strolls); the facility visits have a file of their own. The base answers so that a
// plain figure in such a step either passes it at once or stays in it until a new plan replaces it.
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

    public virtual bool IsOverAgeBoxer() => false;

    public virtual bool IsOverNotWinMonth() => false;
}
