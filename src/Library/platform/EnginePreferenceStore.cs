using System;
using Pugilora.Engine;

namespace velmo.quarn.native;

/// <summary>
/// The engine's preferences file as a preference store. Byte blocks are kept as Base64 text under
/// their key with a marker in front, so a text and a byte block under one key cannot be mistaken.
/// </summary>
public sealed class EnginePreferenceStore : IPreferenceStore
{
    private const string BYTES_MARK = "base64:";

    private readonly Preferences preferences_;

    public EnginePreferenceStore(Preferences preferences)
    {
        preferences_ = preferences ?? throw new ArgumentNullException(nameof(preferences));
    }

    public string? GetString(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return preferences_.HasKey(key) ? preferences_.GetString(key, "") : null;
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        preferences_.SetString(key, value);
    }

    /// <summary>The bytes under the key; null when the key is absent or holds no byte block.</summary>
    public byte[]? GetBytes(string key)
    {
        string? text = GetString(key);
        if (text == null || !text.StartsWith(BYTES_MARK, StringComparison.Ordinal))
        {
            return null;
        }
        try
        {
            return Convert.FromBase64String(text.Substring(BYTES_MARK.Length));
        }
        catch (FormatException)
        {
            return null;
        }
    }

    public void SetBytes(string key, byte[] value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        preferences_.SetString(key, BYTES_MARK + Convert.ToBase64String(value));
    }

    public void Remove(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        preferences_.DeleteKey(key);
    }

    public string[] GetKeys()
    {
        return preferences_.GetKeys();
    }
}
