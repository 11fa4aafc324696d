namespace velmo.quarn.native;

/// <summary>A key-value store of preferences: texts and byte blocks under string keys.</summary>
public interface IPreferenceStore
{
    /// <summary>The text stored under the key, or null.</summary>
    string? GetString(string key);

    void SetString(string key, string value);

    /// <summary>A copy of the bytes stored under the key, or null.</summary>
    byte[]? GetBytes(string key);

    void SetBytes(string key, byte[] value);

    void Remove(string key);

    /// <summary>Every key, as stored.</summary>
    string[] GetKeys();
}
