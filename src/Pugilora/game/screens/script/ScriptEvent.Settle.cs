using System.Collections.Generic;
using data;
using form;
using T = state.Script.Type;

namespace state;

public static partial class ScriptEvent
{
    /// <summary>
    /// Settles, once a saved play has been read, the events of rows its save held no record of (a game
    /// with a shorter table wrote it): each whose terms the play has already met is marked run, what it
    /// gives is given without its screens, and only those its play has still to reach are left to run
    /// as their days come. Left to run too are those whose terms ask the money (a warning about the
    /// present, not a milestone passed) and those whose actions are a scene rather than words and gifts.
    /// </summary>
    public static void SettlePassedEvents()
    {
        EventRecords story = EventRecords.GetInstance();
        int first = story.FirstEventNotRead;
        story.SettledEventsRead();
        EventData?[]? events = Data.eventData;
        if (events == null || first >= events.Length)
        {
            return;
        }
        List<SubForm> discarded = runs_.Value!.scratch_;
        // Again while one settles: a later row may name an earlier one's end among its terms and the
        // other way round.
        bool settled = true;
        while (settled)
        {
            settled = false;
            for (int id = first < 0 ? 0 : first; id < events.Length; id++)
            {
                settled |= _settle(story, events[id], id, discarded);
            }
        }
    }

    // Settles the event if its actions allow it and its terms hold; true when it did.
    private static bool _settle(EventRecords story, EventData? e, int id, List<SubForm> discarded)
    {
        if (e == null || story.IsExecuted(id) || !_isSettled(e.execsScript_) || _asksTheMoney(e.termsScript_))
        {
            return false;
        }
        try
        {
            if (!CheckTerm(e.termsScript_, false, story.ExecNum(id), true, true))
            {
                return false;
            }
        }
        catch (ScriptException)
        {
            // A term the table writes wrongly is left for the per-frame run, which names it.
            return false;
        }
        int[][] rows = e.execsScript_ ?? System.Array.Empty<int[]>();
        int line = 0;
        int execNum = story.ExecNum(id) + 1;
        string? message = null;
        for (int i = 0; i < rows.Length; i++)
        {
            if (!_tells(rows[i][0]))
            {
                _execRow(rows[i], i, ref line, ref execNum, discarded, ref message, null, PlayLedger.KIND.EVENT);
                discarded.Clear();
            }
        }
        story.SetProgress(id, 0, execNum);
        story.SetExecuted(id, true);
        return true;
    }

    // Whether every action row is words (left unsaid) or a gift or an opening (given quietly).
    private static bool _isSettled(int[][]? rows)
    {
        if (rows == null)
        {
            return false;
        }
        for (int i = 0; i < rows.Length; i++)
        {
            if (rows[i].Length == 0 || !(_tells(rows[i][0]) || _gives(rows[i][0])))
            {
                return false;
            }
        }
        return true;
    }

    private static bool _tells(int type) => (T)type is T.TALK or T.HAPPY or T.SAD or T.NEWS_PAPER or T.FUKIDASHI_TALK or T.WAIT;

    private static bool _gives(int type) => (T)type is T.MONEY or T.SMILE_POINT or T.GAME_LOCK or T.DISCOVERY_BOXING_TOOL or T.DISCOVERY_BATH
        or T.DISCOVERY_FOOD or T.DISCOVERY_TRAINING_COURSE or T.SP_SKILL or T.APPEARE_ENEMY or T.EQUIPMENT or T.ITEM or T.FITNESS_START
        or T.MATCH_CLASS or T.SIDEWALK_TOOL or T.REWORD_APPEAR or T.PR_APPEAR or T.MAKE_MATCH;

    private static bool _asksTheMoney(int[][]? terms)
    {
        if (terms == null)
        {
            return false;
        }
        for (int i = 0; i < terms.Length; i++)
        {
            if (terms[i].Length > 0 && (T)terms[i][0] == T.MONEY)
            {
                return true;
            }
        }
        return false;
    }
}
