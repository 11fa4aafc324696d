using System;
using System.Collections.Generic;
using data;
using game;
using velmo.quarn.ui;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using ENEMY = data.EnemyCharaData.ID;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace state;

// What a boxer's wins lead to on his way up: the victory bonus taken, the rivals his ladder introduces,
// and the open class once no weight class is left to him. The picker, the opponent list and the boxer's
// hub ask; a play with no window asks the same and ends up where the shown one does.
public sealed partial class Play
{
    // ---- the victory bonus

    /// <summary>
    /// Whether the victory bonus <paramref name="id"/> is on offer now: it has appeared or its term holds
    /// (a bonus with no term does not), and a use is left or its uses are unlimited.
    /// </summary>
    public bool IsVictoryBonusOnOffer(RewordData.ID id)
    {
        RewordData r = RewordData.Get(id);
        RewordRecords records = Rewords;
        return (records.IsAppear(id) || scripts_.Holds(r.scriptTerm)) && (r.getEnableNum == -1 || records.RemainingNum(id) >= 1);
    }

    /// <summary>Adds the victory bonuses on offer now to <paramref name="into"/>, in the table's order.</summary>
    public void VictoryBonusesOnOffer(List<RewordData.ID> into)
    {
        ArgumentNullException.ThrowIfNull(into);
        for (var id = (RewordData.ID)0; id < RewordData.ID.MAX; id++)
        {
            if (IsVictoryBonusOnOffer(id))
            {
                into.Add(id);
            }
        }
    }

    /// <summary>
    /// Takes the victory bonus <paramref name="id"/>: one of its uses spent (none of an unlimited one) and
    /// its script run, its money and smile points booked as <see cref="PlayLedger.KIND.VICTORY_BONUS"/>;
    /// the notices it yields go to whoever shows the play. Refused, changing nothing, when it is not on offer.
    /// </summary>
    public Purchase TakeVictoryBonus(RewordData.ID id)
    {
        if (!IsVictoryBonusOnOffer(id))
        {
            return Purchase.Refused(PurchaseRefusal.NOT_OFFERED);
        }
        scripts_.Run(_spendBonusUse(id).scriptExec, PlayLedger.KIND.VICTORY_BONUS);
        return Purchase.DONE;
    }

    /// <summary>As <see cref="TakeVictoryBonus(RewordData.ID)"/>, the notices handed back in order for the picker to put above itself.</summary>
    public Purchase TakeVictoryBonus(RewordData.ID id, out IReadOnlyList<FormBase> notices)
    {
        notices = Array.Empty<FormBase>();
        if (!IsVictoryBonusOnOffer(id))
        {
            return Purchase.Refused(PurchaseRefusal.NOT_OFFERED);
        }
        notices = scripts_.RunHere(_spendBonusUse(id).scriptExec, PlayLedger.KIND.VICTORY_BONUS);
        return Purchase.DONE;
    }

    /// <summary>
    /// Takes any victory bonus of the table, on offer or not: the debug form's list of every bonus. A use
    /// is spent only where one is left.
    /// </summary>
    public Purchase TakeVictoryBonusByHand(RewordData.ID id, out IReadOnlyList<FormBase> notices)
    {
        if ((uint)id >= (uint)RewordData.ID.MAX)
        {
            throw new ArgumentOutOfRangeException(nameof(id), id, "no such bonus");
        }
        RewordData r = RewordData.Get(id);
        if (r.getEnableNum == -1 || Rewords.RemainingNum(id) >= 1)
        {
            _spendBonusUse(id);
        }
        notices = scripts_.RunHere(r.scriptExec, PlayLedger.KIND.VICTORY_BONUS);
        return Purchase.DONE;
    }

    private RewordData _spendBonusUse(RewordData.ID id)
    {
        RewordData r = RewordData.Get(id);
        if (r.getEnableNum != -1)
        {
            RewordRecords records = Rewords;
            records.SetRemainingNum(id, records.RemainingNum(id) - 1);
        }
        Ledger.Note(PlayLedger.MATTER.BONUS_TAKEN, (int)id);
        return r;
    }

    // ---- the rivals met

    /// <summary>
    /// Adds to <paramref name="into"/> the rivals <paramref name="boxer"/>'s opponent list introduces as it
    /// opens, in its rows' order: those of his open rungs not met yet (the exhibition rival for an
    /// open-weight boxer). It changes nothing: the list meets each as it introduces him.
    /// </summary>
    public void NewRivalsOf(CharaBoxer boxer, List<ENEMY> into)
    {
        ArgumentNullException.ThrowIfNull(boxer);
        ArgumentNullException.ThrowIfNull(into);
        BoutLadder.NewRivals(Rivals, boxer, ExhibitionLevel, into);
    }

    /// <summary>
    /// The play meets <paramref name="rival"/>: from now on his name shows and he carries no new mark.
    /// True the first time; a rival met before changes nothing.
    /// </summary>
    public bool MeetRival(ENEMY rival)
    {
        if (!EnemyCharaData.IsOpponent(rival))
        {
            throw new ArgumentOutOfRangeException(nameof(rival), rival, "not a rival");
        }
        RivalRecords rivals = Rivals;
        if (!rivals.IsNew(rival))
        {
            return false;
        }
        rivals.SetNew(rival, false);
        Ledger.Note(PlayLedger.MATTER.RIVAL_MET, (int)rival);
        return true;
    }

    /// <summary>
    /// Meets every rival <paramref name="boxer"/>'s opponent list would introduce (<see cref="NewRivalsOf"/>),
    /// as the list does by the time it takes a choice; answers how many were new.
    /// </summary>
    public int MeetNewRivals(CharaBoxer boxer)
    {
        var introduced = new List<ENEMY>();
        NewRivalsOf(boxer, introduced);
        int met = 0;
        foreach (ENEMY rival in introduced)
        {
            met += MeetRival(rival) ? 1 : 0;
        }
        return met;
    }

    // ---- the open class

    /// <summary>
    /// Puts <paramref name="boxer"/>, with no stage left in his class (or no class), into the open class
    /// when no weight class is left to him either (<see cref="BoutLadder.IsEveryClassCleared"/>), and runs
    /// the last rival's entrance, its screens going to whoever shows the play. True when he went; false,
    /// changing nothing, when a class is still open to him: he chooses one.
    /// </summary>
    public bool EnterOpenClass(CharaBoxer boxer)
    {
        if (!_enterOpenClass(boxer))
        {
            return false;
        }
        scripts_.Run((int)ExecScriptData.ID.最後の敵登場, null);
        return true;
    }

    /// <summary>As <see cref="EnterOpenClass(CharaBoxer)"/>, the entrance's screens handed back in order for the hub to put above itself.</summary>
    public bool EnterOpenClass(CharaBoxer boxer, out IReadOnlyList<FormBase> screens)
    {
        screens = Array.Empty<FormBase>();
        if (!_enterOpenClass(boxer))
        {
            return false;
        }
        screens = scripts_.RunHere((int)ExecScriptData.ID.最後の敵登場, null);
        return true;
    }

    private static bool _enterOpenClass(CharaBoxer boxer)
    {
        ArgumentNullException.ThrowIfNull(boxer);
        if (boxer.GetMatchStageId() != STAGE.MAX || !BoutLadder.IsEveryClassCleared(boxer))
        {
            return false;
        }
        boxer.MatchClassId = CLASS.NOT_DIF;
        return true;
    }
}
