using System;

namespace java.util;

/// <summary>Builds nested arrays of arrays from a list of lengths.</summary>
public static class JTool
{
    /// <summary>Null for no lengths; otherwise a structure of type T whose levels have the given lengths.</summary>
    public static T? MakeArray<T>(params int[] lengths) where T : class
    {
        ArgumentNullException.ThrowIfNull(lengths);
        if (lengths.Length == 0)
        {
            return null;
        }
        Type element = typeof(T).GetElementType() ?? throw new ArgumentException("not an array type: " + typeof(T));
        return (T)(object)MakeArrayRecursive(element, lengths, 0);
    }

    /// <summary>One level: an array of the element type, its slots filled from the next level when that is an array too.</summary>
    public static Array MakeArrayRecursive(Type elementType, int[] lengths, int level)
    {
        Array array = Array.CreateInstance(elementType, lengths[level]);
        Type? inner = elementType.IsArray ? elementType.GetElementType() : null;
        if (level + 1 < lengths.Length && inner != null)
        {
            for (int i = 0; i < array.Length; i++)
            {
                array.SetValue(MakeArrayRecursive(inner, lengths, level + 1), i);
            }
        }
        return array;
    }
}
