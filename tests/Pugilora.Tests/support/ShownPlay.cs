using form;
using state;

namespace Pugilora.Tests.support;

/// <summary>
/// A play over the managers and records of the scope in force, for a screen made by hand over a town or
/// a company set up by hand: the screen asks it what can be paid and buys through it.
/// </summary>
internal static class ShownPlay
{
    /// <summary>The play in force, or a new one made in the scope in force (not set up: the town stays as the test made it).</summary>
    public static Play Over() => Play.Current ?? new Play(PlayScope.Current, ScriptsOfPlay.INSTANCE);
}
