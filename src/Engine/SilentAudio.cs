namespace Pugilora.Engine;

/// <summary>Audio that plays nothing: for the headless host and machines without a sound device.</summary>
public sealed class SilentAudio : IAudio
{
}
