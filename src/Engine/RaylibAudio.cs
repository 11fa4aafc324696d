namespace Pugilora.Engine;

/// <summary>Audio over raylib's sound device.</summary>
public sealed class RaylibAudio : IAudio
{
}
