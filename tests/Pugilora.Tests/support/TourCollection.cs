namespace Pugilora.Tests.support;

/// <summary>
/// The tours of the real game's screens (<see cref="FrameTour"/>): one after another, never side by side,
/// as two programs' frames looked at in one process at once trip over each other's pictures.
/// </summary>
public sealed class TourCollection
{
    public const string NAME = "tours of the real game";
}
