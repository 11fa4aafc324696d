namespace Pugilora.Engine;

/// <summary>Sound clips and playback channels.</summary>
public interface IAudio
{
}
