using System.Collections.Generic;
using java.util;

/// <summary>Operations on sequences.</summary>
public static class IEnumerableExtension
{
    /// <summary>The elements in a new list, in order; an empty list for none.</summary>
    public static Vector<T> ToVector<T>(this IEnumerable<T>? source)
    {
        var vector = new Vector<T>();
        if (source != null)
        {
            foreach (T element in source)
            {
                vector.Add(element);
            }
        }
        return vector;
    }

    /// <summary>The elements in a new first-in first-out queue, in order; none for none.</summary>
    public static Queue<T>? ToQueue<T>(this IEnumerable<T>? source) => source == null ? null : new Queue<T>(source);
}
