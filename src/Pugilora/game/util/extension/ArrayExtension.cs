using System;

/// <summary>Operations on arrays.</summary>
public static class ArrayExtension
{
    /// <summary>Whether both are the same array, or both exist with equal lengths and equal elements.</summary>
    public static bool EqualElements(this int[]? source, int[]? dist)
    {
        if (ReferenceEquals(source, dist))
        {
            return true;
        }
        if (source == null || dist == null)
        {
            return false;
        }
        return source.AsSpan().SequenceEqual(dist);
    }

    /// <summary>An element drawn uniformly; a missing or empty array is an error.</summary>
    public static T Random<T>(this T[]? array) => velmo.quarn.math.Random.Pick(array);

    /// <summary>Fills every place with a new element, handing each to <paramref name="predicate"/> with its index.</summary>
    public static T[]? Alloc1<T>(this T[]? source, Action<int, T>? predicate)
        where T : new()
    {
        if (source == null)
        {
            return null;
        }
        for (int i = 0; i < source.Length; i++)
        {
            T element = new T();
            source[i] = element;
            predicate?.Invoke(i, element);
        }
        return source;
    }

    /// <summary>Fills every place of every row, row by row, with a new element, handing each to <paramref name="predicate"/> with its indexes.</summary>
    public static T[][]? Alloc<T>(this T[][]? source, Action<int, int, T>? predicate)
        where T : new()
    {
        if (source == null)
        {
            return null;
        }
        for (int i = 0; i < source.Length; i++)
        {
            T[] row = source[i];
            for (int j = 0; j < row.Length; j++)
            {
                T element = new T();
                row[j] = element;
                predicate?.Invoke(i, j, element);
            }
        }
        return source;
    }

    /// <summary>Empties every place.</summary>
    public static T?[] Init<T>(this T?[] source)
    {
        for (int i = 0; i < source.Length; i++)
        {
            source[i] = default;
        }
        return source;
    }
}
