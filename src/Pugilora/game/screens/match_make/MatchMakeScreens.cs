using game;

namespace form;

/// <summary>
/// The screens a booking in the opponent list leads to beyond its own, made in one place: those not built
/// yet come as labelled stand-ins naming what they will show.
/// </summary>
public static class MatchMakeScreens
{
    /// <summary>The world tournament's bracket, after a booking in its stages.</summary>
    public static SubFormEx WorldTournament(CharaBoxer boxer) =>
        new MenuPendingSub("SubFormWorldTournamentSub", "世界統一トーナメントの組み合わせが見られるようになります。\n" + boxer.Name + "が出場します。");
}
