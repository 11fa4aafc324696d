using System;
using System.Collections;
using System.Collections.Generic;
using System.Runtime.CompilerServices;

namespace ext.util;

/// <summary>
/// A fixed table with exactly one value for each member of an enumeration from 0 to its <c>MAX_ID</c> - 1.
/// A lookup of any other number (<c>NONE</c>, <c>MAX_ID</c>, a number cast from data) fails instead of
/// answering, and a walk yields the keys in ascending order.
/// </summary>
/// <remarks>
/// The values sit in an array indexed by the member, so a lookup allocates nothing. The table is made
/// from its entries in member order, and making one that lacks a member or has one too many fails, so a
/// table that exists is complete.
/// </remarks>
public sealed class EnumMap<TKey, TValue> : IReadOnlyDictionary<TKey, TValue>
    where TKey : struct, Enum
{
    // Members from 0 to MAX_ID - 1 are the keys; MAX_ID itself is the enumeration's own closing member.
    private static readonly int keyCount_ = _keyCount();

    private readonly TValue[] values_;

    /// <summary>A table of one value per member, the entries given in member order from 0.</summary>
    public EnumMap(params (TKey key, TValue value)[] entries)
    {
        ArgumentNullException.ThrowIfNull(entries);
        if (entries.Length != keyCount_)
        {
            throw new ArgumentException(typeof(TKey).Name + " has " + keyCount_ + " members, but the table gives "
                + entries.Length + " entries", nameof(entries));
        }
        values_ = new TValue[keyCount_];
        for (int i = 0; i < entries.Length; i++)
        {
            (TKey key, TValue value) = entries[i];
            if (_number(key) != i)
            {
                throw new ArgumentException("entry " + i + " of a " + typeof(TKey).Name + " table is for " + key
                    + "; the entries must run through the members in order", nameof(entries));
            }
            values_[i] = value;
        }
    }

    /// <summary>The value of a member; fails for a number that is no key.</summary>
    public TValue this[TKey key]
    {
        get
        {
            int i = _number(key);
            if ((uint)i >= (uint)values_.Length)
            {
                throw _missing(key);
            }
            return values_[i];
        }
    }

    /// <summary>The number of keys: the enumeration's <c>MAX_ID</c>.</summary>
    public int Count => values_.Length;

    /// <summary>The keys in ascending order.</summary>
    public IEnumerable<TKey> Keys
    {
        get
        {
            for (int i = 0; i < values_.Length; i++)
            {
                yield return _key(i);
            }
        }
    }

    /// <summary>The values in key order.</summary>
    public IEnumerable<TValue> Values => values_;

    public bool ContainsKey(TKey key) => (uint)_number(key) < (uint)values_.Length;

    public bool TryGetValue(TKey key, out TValue value)
    {
        int i = _number(key);
        if ((uint)i >= (uint)values_.Length)
        {
            value = default!;
            return false;
        }
        value = values_[i];
        return true;
    }

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator()
    {
        for (int i = 0; i < values_.Length; i++)
        {
            yield return new KeyValuePair<TKey, TValue>(_key(i), values_[i]);
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static int _number(TKey key) => Unsafe.As<TKey, int>(ref key);

    private static TKey _key(int number) => Unsafe.As<int, TKey>(ref number);

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static KeyNotFoundException _missing(TKey key)
    {
        return new KeyNotFoundException(typeof(TKey).Name + " " + _number(key) + " (" + key + ") is not a key of this table: "
            + "the keys are 0 to " + (keyCount_ - 1));
    }

    private static int _keyCount()
    {
        if (Enum.GetUnderlyingType(typeof(TKey)) != typeof(int))
        {
            throw new InvalidOperationException(typeof(TKey).Name + " is not an int enumeration");
        }
        if (!Enum.TryParse(typeof(TKey), "MAX_ID", false, out object? max))
        {
            throw new InvalidOperationException(typeof(TKey).Name + " has no MAX_ID");
        }
        return Convert.ToInt32(max);
    }
}
