using System;

namespace velmo.quarn.native;

/// <summary>
/// Where the desktop keeps preferences: the engine's key-value preferences and the bridge's own store.
/// Both start in memory; the shell attaches the engine's preferences file at start-up.
/// </summary>
public static class PreferenceStores
{
    private static volatile IPreferenceStore engine_ = new MemoryPreferenceStore();
    private static volatile IPreferenceStore plugin_ = new MemoryPreferenceStore();

    /// <summary>The engine's key-value preferences (options, device state, emulation switches).</summary>
    public static IPreferenceStore Engine
    {
        get => engine_;
        set => engine_ = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The bridge's own byte store (records kept as preferences).</summary>
    public static IPreferenceStore Plugin
    {
        get => plugin_;
        set => plugin_ = value ?? throw new ArgumentNullException(nameof(value));
    }
}
