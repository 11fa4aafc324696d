using System;
using System.Collections.Generic;
using data;
using ext.util;
using velmo.quarn.ui;

namespace state;

// The running PR level-up: paid on its screen, counted here frame by frame of the town, and completed
// when its frames are done, with the end script's screens first and then the completion's.
public sealed partial class Play
{
    /// <summary>The top level of a PR activity; none is offered above it.</summary>
    public const int PR_TOP_LEVEL = 10;

    /// <summary>The price of the next level of activity <paramref name="id"/>.</summary>
    public int PRLevelUpCost(PRData.ID id) => PRData.Get(id).GetCost(PRLevels.Level(id));

    /// <summary>
    /// Pays the next level of a listed activity below the top and makes it the running level-up, whose
    /// frames the town then counts, and runs the start's script, its talk going to whoever shows the play.
    /// One runs at a time: while one does, another is refused before its price is looked at.
    /// </summary>
    public Purchase StartPRLevelUp(PRData.ID id)
    {
        Purchase paid = _startPRLevelUp(id);
        if (paid.IsDone)
        {
            scripts_.Run((int)ExecScriptData.ID.広報活動開始, PRData.Get(id).name, null);
        }
        return paid;
    }

    /// <summary>As <see cref="StartPRLevelUp(PRData.ID)"/>, the start's talk handed back for the level-up screen to put above itself.</summary>
    public Purchase StartPRLevelUp(PRData.ID id, out IReadOnlyList<FormBase> talk)
    {
        Purchase paid = _startPRLevelUp(id);
        talk = paid.IsDone ? scripts_.RunHere((int)ExecScriptData.ID.広報活動開始, PRData.Get(id).name) : Array.Empty<FormBase>();
        return paid;
    }

    private Purchase _startPRLevelUp(PRData.ID id)
    {
        if (!PRLevels.IsDiscovery(id) || PRLevels.Level(id) >= PR_TOP_LEVEL)
        {
            return Purchase.Refused(PurchaseRefusal.NOT_OFFERED);
        }
        OwnCompany company = Company;
        if (company.PRIdLevelUp != PRData.ID.MAX)
        {
            return Purchase.Refused(PurchaseRefusal.BUSY);
        }
        Purchase paid = Pay(PlayLedger.KIND.PR_ACTIVITY, PRLevelUpCost(id), 0, (int)id);
        if (paid.IsDone)
        {
            company.PRIdLevelUp = id;
        }
        return paid;
    }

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
