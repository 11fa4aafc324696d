namespace form;

/// <summary>
/// The new-game screen as the title sees it: whether the player went back, and what the game form takes
/// from it to set up the new play (the names, kept with their end marks, and the chosen face).
/// </summary>
public interface INewGameScreen
{
    bool IsSelectBack { get; }
}
