using data;

namespace form;

/// <summary>
/// The new-game screen as the title sees it: whether the player went back, and what the game form takes
/// from it to set up the new play (the names, kept with their end marks, and the chosen face).
/// </summary>
public interface INewGameScreen
{
    bool IsSelectBack { get; }

    /// <summary>The gym's name; a typed one keeps its end mark.</summary>
    string? GetGymName();

    /// <summary>The chairman's name; a typed one keeps its end mark.</summary>
    string? GetPlayerName();

    /// <summary>The chairman's face.</summary>
    CharaData.ID GetSelectedCharaId();
}
