using System.Collections.Generic;

/// <summary>Operations on dictionaries.</summary>
public static class IDictionaryExtension
{
    /// <summary>The value under the key, or the value type's default when the key is absent.</summary>
    public static TValue? GetValue<TKey, TValue>(this IDictionary<TKey, TValue> source, TKey key)
    {
        return source.TryGetValue(key, out TValue? value) ? value : default;
    }

    public static bool IsEmpty<TKey, TValue>(this IDictionary<TKey, TValue> source) => source.Count == 0;
}
