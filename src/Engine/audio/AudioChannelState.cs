namespace Pugilora.Engine;

/// <summary>State of an audio channel.</summary>
public enum AudioChannelState
{
    /// <summary>No clip is set.</summary>
    NoClip,
    /// <summary>A clip is set and not playing.</summary>
    Stopped,
    /// <summary>The clip is playing.</summary>
    Playing,
}
