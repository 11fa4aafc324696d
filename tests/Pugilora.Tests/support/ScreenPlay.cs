using state;

namespace Pugilora.Tests.support;

/// <summary>
/// The play a screen shows, for the tests that build a town and its boxers by hand in the running program
/// rather than starting a game: a play over the scope in force, made once, so that its screens' purchases
/// go through the play as a game's do.
/// </summary>
internal static class ScreenPlay
{
    /// <summary>The play in force, made over the scope in force when there is none.</summary>
    public static Play InForce() => Play.Current ?? new Play(PlayScope.Current, ScriptsOfPlay.INSTANCE);
}
