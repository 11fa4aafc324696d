namespace state;

/// <summary>
/// The event scripts as a play runs them: the story event of a frame, a script of a row (a won bout's,
/// a contest's) and the scripts' block of the save. Their screens go straight to whoever shows the play,
/// in the order they are made. The runner belongs to the application above the play, which hands it to
/// every play it makes.
/// </summary>
public interface IPlayScripts
{
    /// <summary>Runs the first story event whose terms hold.</summary>
    void ExecEvent(bool isCheckSetTool);

    /// <summary>Runs a script of a table's row.</summary>
    void Run(int[][]? script);

    /// <summary>As <see cref="Run(int[][])"/>, with the money and smile points it gives booked as <paramref name="kind"/>.</summary>
    void Run(int[][]? script, PlayLedger.KIND kind) => Run(script);

    /// <summary>
    /// As <see cref="Run(int[][], PlayLedger.KIND)"/>, its screens answered in order for the screen that
    /// asked to put above itself rather than handed to whoever shows the play.
    /// </summary>
    System.Collections.Generic.IReadOnlyList<velmo.quarn.ui.FormBase> RunHere(int[][]? script, PlayLedger.KIND kind);

    /// <summary>Whether every row of a table's term script holds; a missing or empty one does not.</summary>
    bool Holds(int[][]? terms);

    /// <summary>Runs the fixed script of <paramref name="execScriptId"/>; <paramref name="beforeScreens"/> runs after it and before its screens go up.</summary>
    void Run(int execScriptId, System.Action? beforeScreens);

    /// <summary>As <see cref="Run(int, System.Action?)"/>, with <paramref name="insertText"/> filled into its texts.</summary>
    void Run(int execScriptId, string? insertText, System.Action? beforeScreens) => Run(execScriptId, beforeScreens);

    /// <summary>
    /// As <see cref="Run(int, string?, System.Action?)"/>, its screens answered in order for the screen that
    /// asked to put above itself rather than handed to whoever shows the play.
    /// </summary>
    System.Collections.Generic.IReadOnlyList<velmo.quarn.ui.FormBase> RunHere(int execScriptId, string? insertText);

    /// <summary>
    /// Runs a script of a table's row, its money and smile points booked as <paramref name="kind"/>: up to
    /// its first waiting row, or with <paramref name="toEnd"/> call after call past its waiting rows; answers
    /// its screens in order for the screen that asked to put above itself.
    /// </summary>
    System.Collections.Generic.IReadOnlyList<velmo.quarn.ui.FormBase> RunHere(int[][]? script, PlayLedger.KIND kind, bool toEnd);

    /// <summary>
    /// Runs a script of a table's row once, up to its first waiting row, with what its rows give written
    /// into <paramref name="message"/> (each after a blank line) in place of a notice of its own; answers the
    /// screens it still makes, in order, for the screen that asked.
    /// </summary>
    System.Collections.Generic.IReadOnlyList<velmo.quarn.ui.FormBase> RunInto(int[][]? script, PlayLedger.KIND kind, out string? message);

    /// <summary>
    /// Runs every story event whose terms name <paramref name="screen"/> at <paramref name="moment"/> and
    /// hold, the screen opened <paramref name="openedBefore"/> times before; answers the screens they made,
    /// in order, which go above that screen rather than to whoever shows the play.
    /// </summary>
    System.Collections.Generic.IReadOnlyList<velmo.quarn.ui.FormBase> RunScreenEvents(data.SubFormData.ID screen, Script.Type moment, int openedBefore);

    void SaveOrLoad(object stream);

    /// <summary>
    /// A saved play has been read in whole: the story's events its save knew nothing of and has already
    /// passed are settled quietly, so that they do not all speak on its first days.
    /// </summary>
    void AfterLoad()
    {
    }

    /// <summary>A new play starts with no script waiting.</summary>
    void NewGame();
}
