using System;

namespace state;

/// <summary>
/// What the application data, the save manager and the title ask of the form of a running play: its
/// save body, written and read by one symmetric routine, the set-up of a new play from the new-game
/// screen, and the start of its fade into a match.
/// </summary>
public interface IGameForm
{
    /// <summary>Writes the whole body of the play to an output stream, or reads it back from an input stream.</summary>
    void SaveOrLoad(object stream);

    void StartFadeOutForMatch();

    /// <summary>Sets a play up afresh, before a new play begins or a saved one is read into it.</summary>
    void InitGame();

    /// <summary>
    /// Begins a new play with what the player chose on the new-game screen: the gym's name, the chairman's
    /// name and face. <paramref name="carryOver"/>, when given, applies a cleared play's carried data once
    /// the play's people exist.
    /// </summary>
    void NewGame(form.SubFormNewGameSub newGame, Action? carryOver);
}
