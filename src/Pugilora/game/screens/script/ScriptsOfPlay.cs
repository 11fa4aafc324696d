/*
 * Forwards script calls to the static ScriptEvent interpreter through one shared instance that
 * holds no state of its own. The Run overloads execute a script, collect the screens it makes in a
 * list and push them onto the game afterwards, in list order. RunHere and RunInto push nothing and
 * return the screens, so showing them is left to the caller.
 */
using System.Collections.Generic;
using velmo.quarn.ui;
using form;

namespace state;

/// <summary>
/// The event scripts as the plays of the program run them: the interpreter of <see cref="ScriptEvent"/>,
/// whose screens go straight onto the game (<see cref="ScriptEvent.Play"/>) in the order they are made.
/// </summary>
public sealed class ScriptsOfPlay : IPlayScripts
{
    public static readonly ScriptsOfPlay INSTANCE = new ScriptsOfPlay();

    private ScriptsOfPlay()
    {
    }

    public void ExecEvent(bool isCheckSetTool) => ScriptEvent.ExecEvent(isCheckSetTool);

    public void Run(int[][]? script) => Run(script, PlayLedger.KIND.EVENT);

    public void Run(int[][]? script, PlayLedger.KIND kind)
    {
        var screens = new List<SubForm>();
        ScriptEvent.ExecuteScript(script, screens, kind);
        _pushAll(screens);
    }

    public IReadOnlyList<FormBase> RunHere(int[][]? script, PlayLedger.KIND kind) => RunHere(script, kind, toEnd: false);

    public bool Holds(int[][]? terms) => ScriptEvent.CheckTerm(terms, false, 0, false, false);

    public void Run(int execScriptId, System.Action? beforeScreens) => Run(execScriptId, null, beforeScreens);

    /// <summary>
    /// The script runs first, then beforeScreens, then the pushes, so the callback sees what the
    /// script has done while none of the returned screens has been pushed by this method.
    /// </summary>
    public void Run(int execScriptId, string? insertText, System.Action? beforeScreens)
    {
        List<SubForm> screens = ScriptEvent.ExecuteScript(execScriptId, insertText);
        beforeScreens?.Invoke();
        _pushAll(screens);
    }

    public IReadOnlyList<FormBase> RunHere(int execScriptId, string? insertText) => ScriptEvent.ExecuteScript(execScriptId, insertText);

    /// <summary>
    /// A null or empty script gives an empty list without reaching the interpreter. With toEnd
    /// false exactly one pass is made, and its position is lost on return.
    /// </summary>
    public IReadOnlyList<FormBase> RunHere(int[][]? script, PlayLedger.KIND kind, bool toEnd)
    {
        var made = new List<FormBase>();
        if (script == null || script.Length == 0)
        {
            return made;
        }
        // Passed by ref and declared outside the loop, so each pass starts from the values the
        // last one left; resetting them inside would lose that position.
        int line = 0, executeNum = 0;
        string? message = null;
        var screens = new List<SubForm>();
        bool ended;
        do
        {
            ended = ScriptEvent.ExecuteScript(script, ref line, ref executeNum, screens, ref message, null, kind);
            // Each screen is handed over once, by the call that made it.
            made.AddRange(screens);
            screens.Clear();
        }
        while (!ended && toEnd);
        return made;
    }

    /// <summary>
    /// Makes a single pass whether or not the script has ended; message starts as empty text, not
    /// null as in RunHere.
    /// </summary>
    public IReadOnlyList<FormBase> RunInto(int[][]? script, PlayLedger.KIND kind, out string? message)
    {
        var screens = new List<SubForm>();
        message = "";
        int line = 0, executeNum = 0;
        ScriptEvent.ExecuteScript(script, ref line, ref executeNum, screens, ref message, null, kind);
        return screens;
    }

    public IReadOnlyList<FormBase> RunScreenEvents(data.SubFormData.ID screen, Script.Type moment, int openedBefore) =>
        ScriptScreenEvents.RunEvents(screen, moment, openedBefore);

    public void SaveOrLoad(object stream) => ScriptEvent.SaveOrLoad(stream);

    public void AfterLoad() => ScriptEvent.SettlePassedEvents();

    public void NewGame() => ScriptEvent.NewGame();

    private static void _pushAll(List<SubForm> screens)
    {
        IScriptPlay play = ScriptEvent.Play;
        for (int i = 0; i < screens.Count; i++)
        {
            play.PushOnGame(screens[i]);
        }
    }
}
