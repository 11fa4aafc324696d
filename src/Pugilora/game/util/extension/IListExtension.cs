using System;
using System.Collections.Generic;

/// <summary>Operations on lists.</summary>
public static class IListExtension
{
    public static bool IsNullOrEmpty<T>(this IList<T>? source) => source == null || source.Count == 0;

    public static bool IsEmpty<T>(this IList<T> source) => source.Count == 0;

    /// <summary>An element drawn uniformly; a missing or empty list is an error.</summary>
    public static T Random<T>(this IList<T>? source)
    {
        if (source == null)
        {
            throw new NullReferenceException("source is null.");
        }
        if (source.Count == 0)
        {
            throw new InvalidOperationException("source length is 0.");
        }
        return source[velmo.quarn.math.Random.Rand(source.Count)];
    }

    /// <summary>An element drawn uniformly, or <paramref name="defaultValue"/> for a missing or empty list.</summary>
    public static T RandomOrDefault<T>(this IList<T>? source, T defaultValue)
    {
        return source.IsNullOrEmpty() ? defaultValue : source!.Random();
    }

    /// <summary>The index of the first element equal to <paramref name="element"/>; -1 when none.</summary>
    public static int IndexOf<T>(this IList<T> source, T element)
    {
        for (int i = 0; i < source.Count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(source[i], element))
            {
                return i;
            }
        }
        return -1;
    }

    public static void AddIfNotContains<T>(this IList<T> source, T item)
    {
        if (!source.Contains(item))
        {
            source.Add(item);
        }
    }

    /// <summary>Puts <paramref name="item"/> at <paramref name="index"/>, taking it from where it was; nothing for an index outside the list.</summary>
    public static void Move<T>(this IList<T> source, int index, T item)
    {
        if (index < 0 || index >= source.Count)
        {
            return;
        }
        source.Remove(item);
        source.Insert(index, item);
    }

    public static void MoveForward<T>(this IList<T> source, T item) => source.Move(source.IndexOf(item) - 1, item);

    public static void MoveBackward<T>(this IList<T> source, T item) => source.Move(source.IndexOf(item) + 1, item);

    public static void MoveFirst<T>(this IList<T> source, T item) => source.Move(0, item);

    public static void MoveLast<T>(this IList<T> source, T item) => source.Move(source.Count - 1, item);
}
