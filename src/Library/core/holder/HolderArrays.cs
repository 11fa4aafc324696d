/*
 * Converts an array element by element, in index order, into a new array of equal length; a null
 * array stays null, so nested arrays keep their shape.
 */
using System;

namespace velmo.quarn.secure
{
    /// <summary>Shape-preserving conversion between holder arrays and plain arrays.</summary>
    internal static class HolderArrays
    {
        internal static TD[]? Map<TS, TD>(TS[]? source, Func<TS, TD> convert)
        {
            if (source == null)
            {
                return null;
            }
            TD[] result = new TD[source.Length];
            for (int i = 0; i < source.Length; i++)
            {
                result[i] = convert(source[i]);
            }
            return result;
        }
    }
}
