/*
 * Typed reads and writes all end in one text entry of the engine's store, under a name built by
 * GetKey from the configuration at the moment of the call. A value written under one root folder
 * is therefore not found under another. No type is stored with the text, so the getter decides how
 * it is parsed.
 */
using System;
using System.Globalization;
using velmo.common.cfg;
using velmo.quarn.native;

namespace velmo.quarn.io;

/// <summary>
/// The engine's key-value preferences with every key prefixed, so that several applications or packages
/// sharing one preference store do not collide. Numbers are kept as invariant texts.
/// </summary>
public static class PlayerPrefs
{
    public static int GetInt(string key)
    {
        return GetInt(key, 0);
    }

    public static int GetInt(string key, int defaultValue)
    {
        string? text = PreferenceStores.Engine.GetString(GetKey(key));
        // Absent, malformed and out-of-range texts all give the default: after SetFloat 2 the text
        // "2" reads as 2, but "1.5" gives defaultValue.
        return text != null && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : defaultValue;
    }

    public static float GetFloat(string key)
    {
        return GetFloat(key, 0f);
    }

    public static float GetFloat(string key, float defaultValue)
    {
        string? text = PreferenceStores.Engine.GetString(GetKey(key));
        return text != null && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : defaultValue;
    }

    public static string GetString(string key)
    {
        return GetString(key, "");
    }

    public static string GetString(string key, string defaultValue)
    {
        // Only a missing entry gives the default; a stored empty text is returned as it is.
        return PreferenceStores.Engine.GetString(GetKey(key)) ?? defaultValue;
    }

    public static void SetInt(string key, int value)
    {
        PreferenceStores.Engine.SetString(GetKey(key), value.ToString(CultureInfo.InvariantCulture));
    }

    public static void SetFloat(string key, float value)
    {
        PreferenceStores.Engine.SetString(GetKey(key), value.ToString("R", CultureInfo.InvariantCulture));
    }

    public static void SetString(string key, string value)
    {
        PreferenceStores.Engine.SetString(GetKey(key), value);
    }

    public static bool HasKey(string key)
    {
        return Array.IndexOf(PreferenceStores.Engine.GetKeys(), GetKey(key)) >= 0;
    }

    public static void DeleteKey(string key)
    {
        PreferenceStores.Engine.Remove(GetKey(key));
    }

    /// <summary>Removes every preference; refused while several packages share the store.</summary>
    public static void DeleteAll()
    {
        if (Config.MULTIPLE_PACKAGE)
        {
            throw new InvalidOperationException("DeleteAll は使えません。");
        }
        IPreferenceStore store = PreferenceStores.Engine;
        foreach (string key in store.GetKeys())
        {
            // These names already carry their prefix, so they go straight to the store; DeleteKey
            // would prefix them again and miss the entries.
            store.Remove(key);
        }
    }

    /// <summary>The engine's preferences file is written by every change; nothing is left to flush.</summary>
    public static void Save()
    {
    }

    private static string GetKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        string root = Config.ROOT_FOLDER ?? "";
        if (root.Length > 0)
        {
            // No separator is added: root "a/b/" with key "hp" gives "a_b_hp". A non-empty root
            // takes precedence over "root_".
            return root.Replace('/', '_') + key;
        }
        if (Config.MULTIPLE_PACKAGE)
        {
            return "root_" + key;
        }
        return key;
    }
}
