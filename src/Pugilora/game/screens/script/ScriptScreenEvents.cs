using System.Collections.Generic;
using velmo.quarn.ui;
using data;
using form;
using EVENT_ID = form.SubFormEx.EVENT_ID;

namespace state;

/// <summary>
/// The hook every editor-made screen reports its start, opened and end to: a screen the screen table
/// names tells its play (<see cref="Play.OnScreenMoment"/>), which counts the openings and runs the story
/// events waiting on that moment, and the screens they make are pushed above the screen that reported.
/// The game form installs <see cref="OnSubFormEvent"/> for its play as <see cref="SubFormEx.onEvent_"/>.
/// </summary>
public static class ScriptScreenEvents
{
    /// <summary>The hook; it never holds a screen's event back, so it always answers false.</summary>
    public static bool OnSubFormEvent(Play play, string subFormName, SubFormEx subForm, EVENT_ID eventId)
    {
        SubFormData.ID screen = WatchedScreen(subFormName);
        if (screen == SubFormData.ID.MAX)
        {
            return false;
        }
        IReadOnlyList<FormBase> made = play.OnScreenMoment(screen, MomentOf(eventId));
        for (int i = 0; i < made.Count; i++)
        {
            subForm.Push(made[i]);
        }
        return false;
    }

    /// <summary>The row of the screen table that names the reported screen; <see cref="SubFormData.ID.MAX"/> for a screen it does not name.</summary>
    public static SubFormData.ID WatchedScreen(string subFormName)
    {
        SubFormData?[] screens = Data.subFormData ?? System.Array.Empty<SubFormData?>();
        for (int i = 0; i < screens.Length; i++)
        {
            if (screens[i] is SubFormData screen && IsScreenName(screen.name, subFormName))
            {
                return (SubFormData.ID)i;
            }
        }
        return SubFormData.ID.MAX;
    }

    /// <summary>The story's name for a screen's moment, as its terms write it.</summary>
    public static Script.Type MomentOf(EVENT_ID eventId) => eventId switch
    {
        EVENT_ID.START => Script.Type.SUBFORM_START,
        EVENT_ID.OPENED => Script.Type.SUBFORM_OPENED,
        EVENT_ID.END => Script.Type.SUBFORM_END,
        _ => throw new System.ArgumentOutOfRangeException(nameof(eventId), eventId, "not a screen's moment"),
    };

    /// <summary>
    /// Runs, in id order, every story event whose terms name <paramref name="screen"/> at
    /// <paramref name="moment"/> and hold, the screen opened <paramref name="openedBefore"/> times before;
    /// answers the screens they made.
    /// </summary>
    public static IReadOnlyList<FormBase> RunEvents(SubFormData.ID screen, Script.Type moment, int openedBefore)
    {
        List<FormBase>? screens = null;
        EventData?[] events = Data.eventData ?? System.Array.Empty<EventData?>();
        for (int id = 0; id < events.Length; id++)
        {
            EventData? e = events[id];
            if (e == null || !IsTermScriptSubFormOn(e.termsScript_, screen, moment) ||
                !ScriptEvent.CheckTerm(e.termsScript_, true, openedBefore, true, false))
            {
                continue;
            }
            List<SubForm>? made = ScriptEvent.ExecEvent(id);
            if (made == null)
            {
                continue;
            }
            screens ??= new List<FormBase>();
            screens.AddRange(made);
        }
        return screens ?? (IReadOnlyList<FormBase>)System.Array.Empty<FormBase>();
    }

    /// <summary>Whether a term script has a row for this screen (or a row of the table by its name) at this moment.</summary>
    public static bool IsTermScriptSubFormOn(int[][]? termScript, SubFormData.ID screen, Script.Type moment)
    {
        if (termScript == null)
        {
            return false;
        }
        SubFormData?[] screens = Data.subFormData ?? System.Array.Empty<SubFormData?>();
        string? name = (uint)screen < (uint)screens.Length ? screens[(int)screen]?.name : null;
        for (int i = 0; i < termScript.Length; i++)
        {
            int[] row = termScript[i];
            if (row.Length < 2 || (Script.Type)row[0] != moment)
            {
                continue;
            }
            if (row[1] == (int)screen ||
                (name != null && row[1] >= 0 && row[1] < screens.Length && screens[row[1]] is SubFormData other && _sameName(other.name, name)))
            {
                return true;
            }
        }
        return false;
    }

    // Two rows of the screen table naming one screen, their carriage returns dropped.
    private static bool _sameName(string a, string b)
    {
        int i = 0;
        int j = 0;
        while (true)
        {
            while (i < a.Length && a[i] == '\r')
            {
                i++;
            }
            while (j < b.Length && b[j] == '\r')
            {
                j++;
            }
            if (i == a.Length || j == b.Length)
            {
                return i == a.Length && j == b.Length;
            }
            if (a[i++] != b[j++])
            {
                return false;
            }
        }
    }

    /// <summary>
    /// Whether a screen table name, carriage returns dropped and "Sub" added, is the reported name. The
    /// screen table names most screens by their short name ("Month" for "SubFormMonthSub"), so the name
    /// with the "SubForm" prefix matches too. Compared in place, since the hook runs on every screen's events.
    /// </summary>
    public static bool IsScreenName(string tableName, string subFormName) =>
        _isName(tableName, subFormName, 0) ||
        (subFormName.StartsWith(ScriptScreens.PREFIX, System.StringComparison.Ordinal) && _isName(tableName, subFormName, ScriptScreens.PREFIX.Length));

    private static bool _isName(string tableName, string subFormName, int start)
    {
        const string SUFFIX = "Sub";
        int n = subFormName.Length - SUFFIX.Length;
        if (n < start || string.CompareOrdinal(subFormName, n, SUFFIX, 0, SUFFIX.Length) != 0)
        {
            return false;
        }
        int j = start;
        for (int i = 0; i < tableName.Length; i++)
        {
            char c = tableName[i];
            if (c == '\r')
            {
                continue;
            }
            if (j >= n || subFormName[j] != c)
            {
                return false;
            }
            j++;
        }
        return j == n;
    }
}
