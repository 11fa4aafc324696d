/*
 * Keeps texts and byte blocks together in one dictionary, so a key holds one kind at a time and a
 * later write of either kind replaces the earlier value. Every access takes the lock on that
 * dictionary, so threads may share a store.
 */
using System;
using System.Collections.Generic;
using System.Linq;

namespace velmo.quarn.native;

/// <summary>Preferences kept in memory only: the store until the engine's preferences file is attached.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, object> values_ = new Dictionary<string, object>(StringComparer.Ordinal);

    public string? GetString(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (values_)
        {
            // A key that holds bytes reads as null here, just like a missing one.
            return values_.TryGetValue(key, out object? v) ? v as string : null;
        }
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        lock (values_)
        {
            values_[key] = value;
        }
    }

    public byte[]? GetBytes(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (values_)
        {
            return values_.TryGetValue(key, out object? v) && v is byte[] bytes ? (byte[])bytes.Clone() : null;
        }
    }

    public void SetBytes(string key, byte[] value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        lock (values_)
        {
            // Stored as a copy, and GetBytes copies again, so callers changing their arrays never
            // alter the stored bytes.
            values_[key] = value.Clone();
        }
    }

    public void Remove(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (values_)
        {
            values_.Remove(key);
        }
    }

    public string[] GetKeys()
    {
        lock (values_)
        {
            // Copied under the lock, so the caller may set or remove keys while going through the
            // result.
            return values_.Keys.ToArray();
        }
    }
}
