namespace velmo.framework.savedata;

/// <summary>
/// A part of a play that lives outside the game record's slots and travels in one of its system
/// blobs: the data pack, the user texts, the service client's per-play state.
/// </summary>
public interface IPlayPart
{
    /// <summary>A packing starts.</summary>
    void BeginPack();

    /// <summary>The packing ends: the part's blob.</summary>
    byte[] EndPack();

    /// <summary>A load gives the part its blob (null or empty restores nothing).</summary>
    void BeginLoad(byte[]? blob);

    /// <summary>The load has restored everything else.</summary>
    void EndLoad();

    /// <summary>A load failed after the part got its blob: back to the state of no play.</summary>
    void Reset();
}
