namespace Pugilora.Tests.game.match;

/// <summary>A program for the bout's display to ask, whose answers a test sets.</summary>
internal sealed class DisplayHostFake : global::game.IMatchDisplayHost
{
    public bool IsDebugDisplayShown { get; set; }

    public bool IsPointerReleased { get; set; }
}
