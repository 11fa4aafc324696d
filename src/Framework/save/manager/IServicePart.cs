namespace velmo.framework.savedata;

/// <summary>What the saves need of the online service client beyond its per-play blob.</summary>
public interface IServicePart : IPlayPart
{
    /// <summary>A new play starts.</summary>
    void NewGame();

    void OnSaveGameBegin();

    void OnSaveGameEnd();

    /// <summary>The client's own state for the system record; none while it is not started.</summary>
    byte[]? SystemState();
}
