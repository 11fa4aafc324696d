/*
 * Insert, Remove, Add and Expand build a new array and leave the given one alone, while Init,
 * Change, Shuffle and the sorts write into what they are given. Ranged searches and sorts turn an
 * index and a length into an exclusive end through _end, and those taking a CompareMethod fall
 * back on GetCompareMethod when it is null. Both sorts move elements through _exchange, so a
 * caller's ChangeMethod can carry parallel data along. QuickSort keeps its pending ranges in
 * per-thread fields, so its callbacks must not start another QuickSort on the same thread.
 */
using System;
using System.Collections.Generic;
using java.util;
using velmo.quarn;

namespace velmo.quarn.util;

/// <summary>
/// Array and list helpers: filling, copying and editing arrays, searches, a shuffle and two in-place
/// sorts over any indexed list. <see cref="Sort{T}(IList{T}, CompareMethod{T}, ChangeMethod)"/> is stable;
/// <see cref="QuickSort{T}(IList{T}, CompareMethod{T}, ChangeMethod)"/> is not, and only one may run at a time.
/// </summary>
public static class ArrayUtil
{
    /// <summary>Negative when x sorts before y, 0 when equal, positive when after.</summary>
    public delegate long CompareMethod<T>(T x, T y);

    /// <summary>True when the element x matches the key y.</summary>
    public delegate bool EqualsMethod<T, K>(T x, K y);

    /// <summary>Exchanges the elements at x and y (and whatever moves with them).</summary>
    public delegate void ChangeMethod(int x, int y);

    private const string NO_COMPARE = "比較メソッドを指定してください。";

    // The quick sort's stack of ranges, one per thread: two sorts on two threads (programs side by side,
    // or a worker) must not share the stack or its height.
    [ThreadStatic]
    private static List<int[]>? quickBufferOfThread_;
    /// <summary>
    /// Created on first use in each thread, because an initializer on a ThreadStatic field would
    /// run for one thread only and leave null in the others.
    /// </summary>
    private static List<int[]> quickBuffer => quickBufferOfThread_ ??= new List<int[]>();

    /// <summary>
    /// Height of the stack in use; the list itself may be longer, since popped pairs stay in it for
    /// reuse.
    /// </summary>
    [ThreadStatic]
    private static int quickBufferSize;

    /// <summary>
    /// A static field of a generic class exists once per T, so each element type caches its own
    /// comparison.
    /// </summary>
    private static class _Defaults<T>
    {
        public static CompareMethod<T>? general;
    }

    /// <summary>
    /// Null sorts before any string and equals another null; the rest follows the invariant
    /// culture, so the order does not change with the user's locale.
    /// </summary>
    private static readonly CompareMethod<string?> STRING_COMPARE = (x, y) =>
    {
        if (x == null)
        {
            return y == null ? 0 : -1;
        }
        if (y == null)
        {
            return 1;
        }
        return Math.Sign(string.Compare(x, y, StringComparison.InvariantCulture));
    };

    /// <summary>
    /// Overwrites the slots the list already has; it adds none, so an empty list stays empty.
    /// </summary>
    public static void Init<T>(IList<T> list, T value)
    {
        ArgumentNullException.ThrowIfNull(list);
        for (int i = 0; i < list.Count; i++)
        {
            list[i] = value;
        }
    }

    public static void Init<T>(T[] array, T value)
    {
        ArgumentNullException.ThrowIfNull(array);
        Array.Fill(array, value);
    }

    /// <summary>
    /// The copy is shallow: elements of a reference type are shared by both arrays.
    /// </summary>
    public static T[]? Copy<T>(T[]? array)
    {
        return array == null ? null : (T[])array.Clone();
    }

    public static T[] Expand<T>(T[] array, int newLength)
    {
        ArgumentNullException.ThrowIfNull(array);
        T[] result = new T[newLength];
        // The smaller length lets this shorten as well: 3 elements to length 5 leave two default
        // slots, and to length 2 drop the last.
        Array.Copy(array, result, Math.Min(array.Length, newLength));
        return result;
    }

    public static T[]? Insert<T>(T[]? array, int index, T item)
    {
        if (array == null)
        {
            return null;
        }
        // An index equal to the length is allowed and appends; Add relies on it.
        if (index < 0 || index > array.Length)
        {
            throw new IndexOutOfRangeException();
        }
        T[] result = new T[array.Length + 1];
        Array.Copy(array, result, index);
        result[index] = item;
        // Shifts the tail one place right: {1,2,3} with 9 at index 1 copies 1, stores 9, then
        // copies 2 and 3, giving {1,9,2,3}.
        Array.Copy(array, index, result, index + 1, array.Length - index);
        return result;
    }

    public static T[]? Remove<T>(T[]? array, int index)
    {
        if (array == null)
        {
            return null;
        }
        if (index < 0 || index >= array.Length)
        {
            throw new IndexOutOfRangeException();
        }
        T[] result = new T[array.Length - 1];
        Array.Copy(array, result, index);
        // Closes the gap: {1,2,3} without index 1 copies 1, then the single element after the gap,
        // giving {1,3}.
        Array.Copy(array, index + 1, result, index, array.Length - index - 1);
        return result;
    }

    public static T[]? Add<T>(T[]? array, T item)
    {
        // With a null array the result is null and the item is not kept; no array is created for
        // it.
        return array == null ? null : Insert(array, array.Length, item);
    }

    /// <summary>Element-wise equality by the first array's elements; the same array is equal to itself.</summary>
    public static bool Equals<T>(T[]? a, T[]? b)
    {
        if (ReferenceEquals(a, b))
        {
            return true;
        }
        if (a == null || b == null || a.Length != b.Length)
        {
            return false;
        }
        for (int i = 0; i < a.Length; i++)
        {
            T x = a[i];
            // Uses the element's own Equals rather than ==, so two NaN floats count as equal here.
            if (x == null ? b[i] != null : !x.Equals(b[i]))
            {
                return false;
            }
        }
        return true;
    }

    public static T? MakeArray<T>(int[] counts) where T : class
    {
        return JTool.MakeArray<T>(counts);
    }

    public static void Change<T>(Vector<T> vector, int index1, int index2)
    {
        T a = vector.ElementAt(index1);
        vector.SetElementAt(vector.ElementAt(index2), index1);
        vector.SetElementAt(a, index2);
    }

    public static void Change<T>(FastVector<T> vector, int index1, int index2)
    {
        T a = vector.ElementAt(index1);
        vector.SetElementAt(vector.ElementAt(index2), index1);
        vector.SetElementAt(a, index2);
    }

    public static void Change<T>(IList<T> list, int index1, int index2)
    {
        T a = list[index1];
        list[index1] = list[index2];
        list[index2] = a;
    }

    public static int Search<T>(IList<T>? list, T key, CompareMethod<T>? compare)
    {
        return Search(list, key, 0, -1, compare);
    }

    /// <summary>The first index from index over length elements (-1: to the end) that compares 0 with key; -1 when none.</summary>
    public static int Search<T>(IList<T>? list, T key, int index, int length, CompareMethod<T>? compare)
    {
        if (list == null)
        {
            return -1;
        }
        int end = _end(list, index, length);
        // Must come before the default comparison is looked up, which throws for an empty list of
        // non-strings; an empty range simply finds nothing.
        if (end <= index)
        {
            return -1;
        }
        compare ??= GetCompareMethod(list);
        for (int i = index; i < end; i++)
        {
            if (compare(list[i], key) == 0)
            {
                return i;
            }
        }
        return -1;
    }

    public static int Search<T, K>(IList<T>? list, K key, EqualsMethod<T, K> equals)
    {
        return Search(list, key, 0, -1, equals);
    }

    public static int Search<T, K>(IList<T>? list, K key, int index, int length, EqualsMethod<T, K> equals)
    {
        // There is no default here, so a null equals throws even when the list is null.
        ArgumentNullException.ThrowIfNull(equals);
        if (list == null)
        {
            return -1;
        }
        int end = _end(list, index, length);
        for (int i = index; i < end; i++)
        {
            if (equals(list[i], key))
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>Exchanges every position with a random one, itself included.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        int count = list.Count;
        if (count == 0)
        {
            return;
        }
        // The seed is cut to its low 32 bits. An empty list returns before one is requested.
        var random = new System.Random(unchecked((int)LibraryContext.NewSeed()));
        for (int i = 0; i < count; i++)
        {
            // The remainder keeps j within 0 to count - 1.
            int j = Math.Abs(random.Next() % count);
            T a = list[i];
            list[i] = list[j];
            list[j] = a;
        }
    }

    public static void Sort<T>(IList<T>? list, CompareMethod<T>? compare, ChangeMethod? change)
    {
        Sort(list, 0, -1, compare, change);
    }

    /// <summary>Stable exchange sort of index over length elements (-1: to the end).</summary>
    public static void Sort<T>(IList<T>? list, int index, int length, CompareMethod<T>? compare, ChangeMethod? change)
    {
        if (list == null)
        {
            return;
        }
        int last = _end(list, index, length) - 1;
        // Fewer than two elements need no order, so no comparison is required for them even when T
        // has no default.
        if (last <= index)
        {
            return;
        }
        compare ??= GetCompareMethod(list);
        // Each pass walks down from the end and carries the smallest remaining element to p:
        // {3,1,2} becomes {1,3,2}, then {1,2,3}. The number of comparisons grows with the square
        // of the length.
        for (int p = index; p < last; p++)
        {
            for (int b = last; b > p; b--)
            {
                // Strictly greater: exchanging equal neighbours would lose the stability.
                if (compare(list[b - 1], list[b]) > 0)
                {
                    _exchange(list, b - 1, b, change);
                }
            }
        }
    }

    public static void QuickSort<T>(IList<T>? list, CompareMethod<T>? compare, ChangeMethod? change)
    {
        QuickSort(list, 0, -1, compare, change);
    }

    /// <summary>Quick sort with an explicit work stack shared by the process: main thread only.</summary>
    public static void QuickSort<T>(IList<T>? list, int index, int length, CompareMethod<T>? compare, ChangeMethod? change)
    {
        if (list == null)
        {
            return;
        }
        int last = _end(list, index, length) - 1;
        if (last <= index)
        {
            return;
        }
        compare ??= GetCompareMethod(list);
        // Also discards ranges left behind when an earlier sort on this thread ended in an
        // exception.
        quickBufferSize = 0;
        PushQuickBuffer(index, last);
        while (quickBufferSize > 0)
        {
            int[] top = quickBuffer[--quickBufferSize];
            // Both bounds are copied out before anything is pushed, because the next push reuses
            // this same pair array.
            int lo = top[0];
            int hi = top[1];
            if (lo == hi)
            {
                continue;
            }
            int k = lo + 1;
            // Looks for the first element that differs from the one at lo; if there is none, the
            // range is all equal and already sorted.
            while (k <= hi && compare(list[lo], list[k]) == 0)
            {
                k++;
            }
            if (k > hi)
            {
                continue;
            }
            // Taking the larger of two differing values guarantees one element below the pivot and
            // one not below it, so both parts are non-empty and smaller than the range. With the
            // smaller value, the left part could be empty and the same range would come back
            // forever.
            T pivot = compare(list[lo], list[k]) >= 0 ? list[lo] : list[k];
            int i = lo;
            int j = hi;
            while (true)
            {
                // After both scans i stands on an element not below the pivot and j on one below
                // it. For {2,2,1} the pivot is 2, i stops at 0 and j at 2, and the exchange gives
                // {1,2,2}.
                while (i <= hi && compare(list[i], pivot) < 0)
                {
                    i++;
                }
                while (j >= lo && compare(list[j], pivot) >= 0)
                {
                    j--;
                }
                if (j < i)
                {
                    break;
                }
                _exchange(list, i, j, change);
                j--;
                i++;
                if (i > j)
                {
                    break;
                }
            }
            // i is now the first element not below the pivot: {1,2,2} splits into 1..2 and 0..0.
            // The left part is pushed last and so is handled first.
            PushQuickBuffer(i, hi);
            PushQuickBuffer(lo, i - 1);
        }
    }

    private static CompareMethod<T> GetCompareMethod<T>(IList<T> list)
    {
        // Strings are picked by type, not by looking at an element, so a null first element is
        // fine for them.
        if (typeof(T).FullName == typeof(string).FullName)
        {
            return (CompareMethod<T>)(object)STRING_COMPARE;
        }
        // Only the first element of the whole list is tested, even when the range starts later;
        // the others are cast as they are compared.
        if (list.Count == 0 || list[0] is not IComparable)
        {
            throw new Exception(NO_COMPARE);
        }
        return _Defaults<T>.general ??= (x, y) => Math.Sign(((IComparable)x!).CompareTo(y));
    }

    private static void PushQuickBuffer(int first, int second)
    {
        // Adds a pair only when the stack is higher than ever before on this thread; otherwise an
        // old pair is overwritten.
        while (quickBuffer.Count < quickBufferSize + 1)
        {
            quickBuffer.Add(new int[2]);
        }
        int[] pair = quickBuffer[quickBufferSize++];
        pair[0] = first;
        pair[1] = second;
    }

    /// <summary>
    /// Exclusive end of a range: index 2 with length 3 gives 5. It is not limited to the count, so
    /// a range that is too long fails at the list's indexer.
    /// </summary>
    private static int _end<T>(IList<T> list, int index, int length)
    {
        return length == -1 ? list.Count : index + length;
    }

    private static void _exchange<T>(IList<T> list, int i, int j, ChangeMethod? change)
    {
        // The callback replaces the built-in swap, so it must exchange the list's own elements
        // too; the sorts read them again afterwards.
        if (change != null)
        {
            change(i, j);
            return;
        }
        T a = list[i];
        list[i] = list[j];
        list[j] = a;
    }
}
