using System;
using System.Collections.Generic;
using velmo.common.cfg;
using velmo.quarn.native;

namespace velmo.quarn.io;

/// <summary>
/// Records kept as preferences: byte blocks in the platform bridge's own store
/// (<see cref="PreferenceStores.Plugin"/>) under the running application's root folder, every call on
/// the main thread. Record stores keep their records here on a platform without files; the bridge's
/// preference calls (<c>VelmoPlugin.GetPreference</c> …) are these.
/// </summary>
internal static class PreferenceRecords
{
    /// <summary>The stored keys under the current root folder (without "/" when the root is empty), as stored.</summary>
    public static string[] GetKeys()
    {
        return _onMainThread(() =>
        {
            string root = Config.ROOT_FOLDER ?? "";
            var keys = new List<string>();
            foreach (string key in PreferenceStores.Plugin.GetKeys())
            {
                bool take = root.Length == 0 ? key.IndexOf('/') < 0 : key.StartsWith(root, StringComparison.Ordinal);
                if (take)
                {
                    keys.Add(key);
                }
            }
            return keys.ToArray();
        });
    }

    public static byte[]? Get(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _onMainThread(() => PreferenceStores.Plugin.GetBytes(Config.ROOT_FOLDER + key));
    }

    public static void Put(string key, byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(bytes);
        _onMainThread(() =>
        {
            PreferenceStores.Plugin.SetBytes(Config.ROOT_FOLDER + key, bytes);
            return true;
        });
    }

    public static void Remove(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        _onMainThread(() =>
        {
            PreferenceStores.Plugin.Remove(Config.ROOT_FOLDER + key);
            return true;
        });
    }

    private static T _onMainThread<T>(Func<T> call)
    {
        return LibraryContext.Current.OnMainThread(call);
    }
}
