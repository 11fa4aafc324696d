namespace state;

/// <summary>
/// What the title asks of the game form when a new play begins: a fresh game, then the play set up from
/// the new-game screen and, for a play carried over from a cleared one, the clear data read from the
/// system record.
/// </summary>
public interface IGameFormStart
{
    void InitGame();

    void NewGame(form.INewGameScreen newGame, object? clearData);
}
