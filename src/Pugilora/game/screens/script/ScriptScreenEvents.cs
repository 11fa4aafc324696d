using System.Collections.Generic;
using data;
using form;
using EVENT_ID = form.SubFormEx.EVENT_ID;

namespace state;

/// <summary>
/// The hook every editor-made screen reports its start, opened and end to: it counts each screen's
/// starts in its screen record and runs the story events whose terms name that screen and that moment,
/// pushing what they make above the screen that reported. The game form installs
/// <see cref="OnSubFormEvent"/> as <see cref="SubFormEx.onEvent_"/>.
/// </summary>
public static class ScriptScreenEvents
{
    /// <summary>The hook; it never holds a screen's event back, so it always answers false.</summary>
    public static bool OnSubFormEvent(string subFormName, SubFormEx subForm, EVENT_ID eventId)
    {
        int openedCount = -1;
        SubFormData?[] screens = Data.subFormData ?? System.Array.Empty<SubFormData?>();
        for (int i = 0; i < screens.Length; i++)
        {
            SubFormData? screen = screens[i];
            if (screen != null && IsScreenName(screen.name, subFormName))
            {
                ScreenOpenings openings = ScreenOpenings.GetInstance();
                if (eventId == EVENT_ID.START)
                {
                    openings.SetOpenedNum((SubFormData.ID)i, openings.OpenedNum((SubFormData.ID)i) + 1);
                }
                openedCount = openings.OpenedNum((SubFormData.ID)i) - 1;
                break;
            }
        }
        EventData?[] events = Data.eventData ?? System.Array.Empty<EventData?>();
        for (int id = 0; id < events.Length; id++)
        {
            EventData? e = events[id];
            if (e == null || !IsTermScriptSubFormOn(e.termsScript_, subFormName, eventId) ||
                !ScriptEvent.CheckTerm(e.termsScript_, true, openedCount, true, false))
            {
                continue;
            }
            List<SubForm>? made = ScriptEvent.ExecEvent(id);
            if (made == null)
            {
                continue;
            }
            for (int i = 0; i < made.Count; i++)
            {
                subForm.Push(made[i]);
            }
        }
        return false;
    }

    /// <summary>Whether a term script has a screen row for this screen and this moment (55 start, 56 opened, 57 end).</summary>
    public static bool IsTermScriptSubFormOn(int[][]? termScript, string subFormName, EVENT_ID eventId)
    {
        if (termScript == null)
        {
            return false;
        }
        SubFormData?[] screens = Data.subFormData ?? System.Array.Empty<SubFormData?>();
        for (int i = 0; i < termScript.Length; i++)
        {
            int[] row = termScript[i];
            if (row.Length < 2)
            {
                continue;
            }
            Script.Type type = (Script.Type)row[0];
            bool matches = (type == Script.Type.SUBFORM_START && eventId == EVENT_ID.START) ||
                (type == Script.Type.SUBFORM_OPENED && eventId == EVENT_ID.OPENED) ||
                (type == Script.Type.SUBFORM_END && eventId == EVENT_ID.END);
            if (matches && row[1] >= 0 && row[1] < screens.Length && screens[row[1]] is SubFormData screen && IsScreenName(screen.name, subFormName))
            {
                return true;
            }
        }
        return false;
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
