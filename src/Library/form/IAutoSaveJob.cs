namespace velmo.quarn.ui;

/// <summary>
/// What one recorder's automatic save does at each step. Every step but <see cref="Store"/> runs on the
/// main thread between two frame updates, so game code never runs beside the frame loop; the store
/// runs on the save's worker and gets only finished bytes.
/// </summary>
public interface IAutoSaveJob
{
    /// <summary>Once, before the first try.</summary>
    void Begin();

    /// <summary>At the start of each try.</summary>
    void BeginTry();

    /// <summary>Packs the play into the bytes to store; null when the packing gave no result.</summary>
    byte[]? Pack(AutoSaveLogData log);

    /// <summary>Writes the packed bytes (on the worker).</summary>
    void Store(byte[] bytes);

    /// <summary>After a store.</summary>
    void AfterStore();

    /// <summary>Once, after a run that was neither cancelled nor failed.</summary>
    void End();
}
