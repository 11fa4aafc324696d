using Pugilora.Engine;

namespace Pugilora.Tests.support;

/// <summary>
/// The game's pictures decoded once for the whole test run: each run of the game that loads a picture reads
/// the one kept here until it writes into its texture, which then holds a copy of its own, so a test that
/// changes a texture's pixels changes nothing another test sees. The scripted players' programs load from
/// it as well.
/// </summary>
internal static class SharedPictures
{
    public static readonly PreparedPictures ALL = new PreparedPictures(keeps: true);

    [System.Runtime.CompilerServices.ModuleInitializer]
    internal static void ServeThePlayers() => Pugilora.Player.ScriptedPlayer.Pictures = ALL;

    /// <summary>The host's pictures taken from the shared ones.</summary>
    public static HeadlessHost Served(this HeadlessHost host)
    {
        host.Graphics.Prepared = ALL;
        return host;
    }
}
