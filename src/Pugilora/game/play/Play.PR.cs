using data;
using ext.util;

namespace state;

// The running PR level-up: paid on its screen, counted here frame by frame of the town, and completed
// when its frames are done, with the end script's screens first and then the completion's.
public sealed partial class Play
{
    /// <summary>
    /// One frame of the running PR level-up, if one runs: when its count reaches the activity's frames the
    /// end script runs, the level-up is applied and handed back as a <see cref="PlayEvent.KIND.PR_COMPLETED"/>,
    /// and another may be paid for.
    /// </summary>
    public void StepPRLevelUp()
    {
        OwnCompany company = Company;
        PRData.ID id = company.PRIdLevelUp;
        if (id == PRData.ID.MAX)
        {
            return;
        }
        company.PRLevelUpFrame++;
        PRData d = PRData.Get(id);
        if (company.PRLevelUpFrame < d.GetLevelUpFrame(PRLevels.Level(id)))
        {
            return;
        }
        scripts_.Run((int)ExecScriptData.ID.広報活動終了, d.name, null);
        PRLevelUp done = PRLevelUp.Apply(Scope, id, BuildingManager?.GetBuilding(BuildingData.ID.GYM));
        company.PRLevelUpFrame = 0;
        company.PRIdLevelUp = PRData.ID.MAX;
        _raise(new PlayEvent(PlayEvent.KIND.PR_COMPLETED) { PR = done });
    }
}
