using System;
using System.Collections.Generic;
using velmo.common.cfg;

namespace velmo.quarn.native;

/// <summary>
/// The static bridge to the device. On the desktop the device is one user's machine and the bridge's
/// preference store is <see cref="PreferenceStores.Plugin"/>; every call runs on the main thread.
/// </summary>
public static class VelmoPlugin
{
    /// <summary>True outside Android builds and in the editor; otherwise when the device user is the owner.</summary>
    public static bool IsOwner()
    {
        if (Config.APPLI_TYPE != Config.APPLITYPE_ANDROID || Config.QUARN_EDITOR)
        {
            return true;
        }
        return GetSerialNumberForUser() == 0;
    }

    /// <summary>The serial number of the device user; a desktop session is its machine's owner.</summary>
    public static long GetSerialNumberForUser()
    {
        return _onMainThread(() => 0L);
    }

    /// <summary>The stored keys under the current root folder (without "/" when the root is empty), as stored.</summary>
    public static string[] GetPreferenceKeys()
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

    public static byte[]? GetPreference(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _onMainThread(() => PreferenceStores.Plugin.GetBytes(Config.ROOT_FOLDER + key));
    }

    public static void PutPreference(string key, byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(bytes);
        _onMainThread(() =>
        {
            PreferenceStores.Plugin.SetBytes(Config.ROOT_FOLDER + key, bytes);
            return true;
        });
    }

    public static void RemovePreference(string key)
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
        IApplication? app = IApplication.GetCurrentApp();
        if (app == null || app.CheckUiThread())
        {
            return call();
        }
        return (T)app.RunOnUiThread(() => call(), true)!;
    }
}
