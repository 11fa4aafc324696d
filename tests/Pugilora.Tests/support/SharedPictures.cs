using Pugilora.Engine;

namespace Pugilora.Tests.support;

/// <summary>
/// The game's pictures decoded once for the whole test run: each run of the game that loads a picture gets
/// a copy of its own, so a test that changes a texture's pixels changes nothing another test sees.
/// </summary>
internal static class SharedPictures
{
    public static readonly PreparedPictures ALL = new PreparedPictures(keeps: true);

    /// <summary>The host's pictures taken from the shared ones.</summary>
    public static HeadlessHost Served(this HeadlessHost host)
    {
        host.Graphics.Prepared = ALL;
        return host;
    }
}
