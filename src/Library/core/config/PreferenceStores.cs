using System;

namespace velmo.quarn.native;

/// <summary>
/// Where the desktop keeps preferences: the engine's key-value preferences and the bridge's own store,
/// both held by the library context. Both start in memory; the shell attaches the engine's preferences
/// file at start-up.
/// </summary>
public static class PreferenceStores
{
    /// <summary>The engine's key-value preferences (options, device state, emulation switches).</summary>
    public static IPreferenceStore Engine
    {
        get => LibraryContext.Current.EnginePreferences;
        set => LibraryContext.Current.EnginePreferences = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The bridge's own byte store (records kept as preferences).</summary>
    public static IPreferenceStore Plugin
    {
        get => LibraryContext.Current.PluginPreferences;
        set => LibraryContext.Current.PluginPreferences = value ?? throw new ArgumentNullException(nameof(value));
    }
}
