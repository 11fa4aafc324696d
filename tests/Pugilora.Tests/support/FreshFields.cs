using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using Xunit;

namespace Pugilora.Tests.support;

/// <summary>
/// For objects the game makes into new ones instead of allocating: every plain field dirtied, so that a
/// field a reset forgets cannot pass for one it resets, and a fresh object compared with a reused one
/// field by field, through our own objects and the lists.
/// </summary>
internal static class FreshFields
{
    public static IEnumerable<FieldInfo> Of(Type type)
    {
        for (Type? t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (FieldInfo f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                yield return f;
            }
        }
    }

    /// <summary>
    /// Every field that is not read-only a new value: numbers moved, flags turned, enums stepped; a field of a
    /// type <paramref name="other"/> answers for gets its answer; the rest stay.
    /// </summary>
    public static void Dirty(object o, Func<Type, object?>? other = null)
    {
        foreach (FieldInfo f in Of(o.GetType()))
        {
            if (f.IsInitOnly || f.IsLiteral)
            {
                continue;
            }
            object? v = f.GetValue(o);
            Type t = f.FieldType;
            object? dirty = t.IsEnum ? Enum.ToObject(t, Convert.ToInt64(v) + 3)
                : t == typeof(int) ? (int)v! + 12345
                : t == typeof(long) ? (long)v! + 99
                : t == typeof(float) ? (float)v! + 7.5f
                : t == typeof(double) ? (double)v! + 7.5
                : t == typeof(bool) ? !(bool)v!
                : other?.Invoke(t) ?? v;
            f.SetValue(o, dirty);
        }
    }

    /// <summary>Field by field alike; the <paramref name="carried"/> fields, kept on purpose, are left out at the top.</summary>
    public static void AssertSame(object? fresh, object? reused, string path, IReadOnlyCollection<string>? carried = null, int depth = 0, int deepest = 4) =>
        _assertSame(fresh, reused, path, carried, depth, deepest, new HashSet<(object, object)>(PairOfOnes.ONE));

    // Two objects compared once: a part pointing back at its owner (a layout's generated class at its screen) is alike where the owners are.
    private sealed class PairOfOnes : IEqualityComparer<(object, object)>
    {
        public static readonly PairOfOnes ONE = new PairOfOnes();

        public bool Equals((object, object) a, (object, object) b) => ReferenceEquals(a.Item1, b.Item1) && ReferenceEquals(a.Item2, b.Item2);

        public int GetHashCode((object, object) p) =>
            HashCode.Combine(System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(p.Item1), System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(p.Item2));
    }

    private static void _assertSame(object? fresh, object? reused, string path, IReadOnlyCollection<string>? carried, int depth, int deepest, HashSet<(object, object)> seen)
    {
        if (fresh == null || reused == null)
        {
            Assert.True(fresh == null && reused == null, path + ": " + (fresh ?? "null") + " against " + (reused ?? "null"));
            return;
        }
        // One object both hold (the layout read once, the pool, the view) is alike by being one.
        if (ReferenceEquals(fresh, reused))
        {
            return;
        }
        Type t = fresh.GetType();
        Assert.True(t == reused.GetType(), path + ": of another type");
        if (t.IsPrimitive || t.IsEnum || t == typeof(string) || t.IsValueType)
        {
            Assert.True(Equals(fresh, reused), path + ": " + fresh + " against " + reused);
            return;
        }
        if (!seen.Add((fresh, reused)))
        {
            return;
        }
        if (fresh is Delegate)
        {
            return;
        }
        if (fresh is IEnumerable list)
        {
            object[] a = list.Cast<object>().ToArray(), b = ((IEnumerable)reused).Cast<object>().ToArray();
            Assert.True(a.Length == b.Length, path + ": " + a.Length + " items against " + b.Length);
            for (int i = 0; i < a.Length; i++)
            {
                _assertSame(a[i], b[i], path + "[" + i + "]", null, depth + 1, deepest, seen);
            }
            return;
        }
        Assert.True(depth < deepest, path + ": nested too deep");
        foreach (FieldInfo f in Of(t))
        {
            if (depth == 0 && carried != null && carried.Contains(f.Name))
            {
                continue;
            }
            _assertSame(f.GetValue(fresh), f.GetValue(reused), path + "." + f.Name, null, depth + 1, deepest, seen);
        }
    }
}
