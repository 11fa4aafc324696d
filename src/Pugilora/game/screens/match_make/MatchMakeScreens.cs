using game;

namespace form;

/// <summary>
/// The screens a booking in the opponent list leads to beyond its own, made in one place.
/// </summary>
public static class MatchMakeScreens
{
    /// <summary>The world tournament's bracket, after a booking in its stages.</summary>
    public static SubFormEx WorldTournament(CharaBoxer boxer) => new SubFormWorldTournamentSub(boxer, data.EnemyCharaData.ID.MAX_ID);
}
