/*
 * Exercises the sorting, searching and array editing helpers of `ArrayUtil` on arrays and lists.
 * The two sorts take an optional compare method and an optional exchange callback, and both are
 * checked against LINQ ordering, with ranges, with nulls and, for the quick sort, on two threads
 * at once. The remaining tests cover searches by value or predicate, edits that return new arrays,
 * and in-place filling, swapping and shuffling.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using java.util;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.core.util;

/// <remarks>
/// The quick sort keeps its work stack in fields of the process, and nothing but these tests calls it,
/// so the class runs beside the others while its own tests run one after another.
/// </remarks>
public class ArrayUtilTest
{
    /// <summary>
    /// Has no ordering of its own, which makes the default compare fail.
    /// </summary>
    private sealed class Plain
    {
    }

    /// <summary>
    /// Looks at the key alone, so the names reveal whether equal keys kept their order. The
    /// subtraction is done in int, so the difference of two keys must fit in one.
    /// </summary>
    private static long ByKey((int key, string name) x, (int key, string name) y)
    {
        return x.key - y.key;
    }

    [Fact]
    public void SortKeepsTheOrderOfEqualKeys()
    {
        var pairs = new List<(int, string)> { (1, "a"), (0, "b"), (1, "c"), (0, "d") };
        ArrayUtil.Sort(pairs, ByKey, null);
        // "b" stood before "d" and "a" before "c" in the input; a sort that is not stable could
        // swap either pair.
        Assert.Equal(new[] { (0, "b"), (0, "d"), (1, "a"), (1, "c") }, pairs);
    }

    [Fact]
    public void SortsOrderRandomDataLikeTheReference()
    {
        // The fixed seed gives the same arrays on each run, so a failure can be repeated.
        var random = new JRandom(3);
        for (int round = 0; round < 50; round++)
        {
            // Lengths run from 0 to 39, which includes the empty array, and values from 0 to 9, so
            // longer arrays must contain duplicates.
            int[] data = new int[random.NextInt(40)];
            for (int i = 0; i < data.Length; i++)
            {
                data[i] = random.NextInt(10);
            }
            int[] expected = data.OrderBy(v => v).ToArray();
            // Both sorts work in place, so each gets its own copy of the unsorted data.
            int[] bubble = (int[])data.Clone();
            int[] quick = (int[])data.Clone();
            ArrayUtil.Sort<int>(bubble, null, null);
            ArrayUtil.QuickSort<int>(quick, (x, y) => x - y, null);
            Assert.Equal(expected, bubble);
            Assert.Equal(expected, quick);
        }
    }

    [Fact]
    public void QuickSortsOnTwoThreadsOfOneProgramDoNotShareTheirStack()
    {
        // Both threads run in this test's context, as a worker of a program and its main thread do.
        int failures = 0;
        // Arrays and random generator are local to each call; `failures` is the only variable here
        // that both threads write, hence the interlocked increments. Many short sorts make it
        // likely that the two threads are inside the quick sort together.
        void Sorts(int seed)
        {
            var random = new JRandom(seed);
            for (int round = 0; round < 3000; round++)
            {
                int[] data = new int[20 + random.NextInt(60)];
                for (int i = 0; i < data.Length; i++) data[i] = random.NextInt(1000);
                int[] expected = data.OrderBy(v => v).ToArray();
                try
                {
                    ArrayUtil.QuickSort<int>(data, (x, y) => x - y, null);
                    if (!expected.SequenceEqual(data)) System.Threading.Interlocked.Increment(ref failures);
                }
                catch (System.Exception e) when (e is System.ArgumentOutOfRangeException or System.NullReferenceException or System.IndexOutOfRangeException)
                {
                    // A shared stack breaks in any of these ways; the thread must not take the test run down.
                    System.Threading.Interlocked.Increment(ref failures);
                }
            }
        }
        var other = new System.Threading.Thread(() => Sorts(11));
        other.Start();
        Sorts(12);
        // Waiting for the thread ensures that its failures are counted before the check.
        other.Join();
        Assert.Equal(0, failures);
    }

    [Fact]
    public void QuickSortOfEqualElementsMakesNoExchange()
    {
        int[] three = { 3, 1, 2 };
        ArrayUtil.QuickSort<int>(three, null, null);
        Assert.Equal(new[] { 1, 2, 3 }, three);
        int[] same = { 5, 5, 5 };
        int exchanges = 0;
        // The callback only counts; equal elements must never be reported for exchange.
        ArrayUtil.QuickSort<int>(same, null, (i, j) => exchanges++);
        Assert.Equal(0, exchanges);
    }

    [Fact]
    public void ExchangesGoThroughTheCallback()
    {
        int[] values = { 2, 1 };
        string[] names = { "two", "one" };
        var calls = new List<(int, int)>();
        // A given callback does the exchange in place of the sort, so it has to move the values
        // itself as well as anything kept parallel to them. Were `values` left alone, later
        // comparisons would see the old order.
        ArrayUtil.Sort<int>(values, null, (i, j) =>
        {
            calls.Add((i, j));
            ArrayUtil.Change(values, i, j);
            ArrayUtil.Change(names, i, j);
        });
        Assert.Equal(new[] { (0, 1) }, calls);
        Assert.Equal(new[] { "one", "two" }, names);

        int[] q = { 4, 3, 2, 1, 0 };
        string[] parallel = { "4", "3", "2", "1", "0" };
        // Reversed input needs several exchanges; the parallel array ends up right only if each
        // one went through the callback.
        ArrayUtil.QuickSort<int>(q, null, (i, j) =>
        {
            ArrayUtil.Change(q, i, j);
            ArrayUtil.Change(parallel, i, j);
        });
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, q);
        Assert.Equal(new[] { "0", "1", "2", "3", "4" }, parallel);
    }

    [Fact]
    public void RangesFromAnIndexToTheEnd()
    {
        int[] a = { 9, 8, 3, 1, 2 };
        // An end argument of -1 means up to the last element; the 9 and 8 before the start index
        // stay put.
        ArrayUtil.Sort<int>(a, 2, -1, null, null);
        Assert.Equal(new[] { 9, 8, 1, 2, 3 }, a);
        int[] b = { 9, 8, 3, 1, 2 };
        ArrayUtil.QuickSort<int>(b, 2, -1, null, null);
        Assert.Equal(new[] { 9, 8, 1, 2, 3 }, b);
        int[] c = { 3, 2, 1 };
        // Only indexes 0 and 1 are covered, so the final 1 keeps its place although it is the
        // smallest.
        ArrayUtil.Sort<int>(c, 0, 2, null, null);
        Assert.Equal(new[] { 2, 3, 1 }, c);
        // Neither a null array nor an empty range is an error; these two calls pass by not
        // throwing.
        ArrayUtil.Sort<int>(null, null, null);
        ArrayUtil.QuickSort<int>(c, 1, 0, null, null);
    }

    [Fact]
    public void DefaultCompareOfStringsPutsNullFirst()
    {
        var names = new List<string?> { "b", null, "a" };
        ArrayUtil.Sort(names, null, null);
        Assert.Equal(new[] { null, "a", "b" }, names);
        // Two nulls also make the compare handle null against null.
        var quick = new List<string?> { "b", null, "a", null };
        ArrayUtil.QuickSort(quick, null, null);
        Assert.Equal(new[] { null, null, "a", "b" }, quick);
    }

    [Fact]
    public void DefaultCompareNeedsComparableElements()
    {
        var plain = new List<Plain> { new Plain(), new Plain() };
        Exception e = Assert.Throws<Exception>(() => ArrayUtil.Sort(plain, null, null));
        Assert.Equal("比較メソッドを指定してください。", e.Message);
        // The element type is comparable, yet a null in first place leads to the same error,
        // unlike the strings above, where null came later.
        var withNullFirst = new List<int?> { null, 1 };
        Assert.Equal("比較メソッドを指定してください。", Assert.Throws<Exception>(() => ArrayUtil.Sort(withNullFirst, null, null)).Message);
        // Nothing to compare in an empty list, so no compare method is asked for.
        Assert.Equal(-1, ArrayUtil.Search(new List<Plain>(), new Plain(), (ArrayUtil.CompareMethod<Plain>?)null));
        ArrayUtil.Sort(new List<Plain>(), null, null);
    }

    [Fact]
    public void Searches()
    {
        int[] a = { 5, 7, 5, 9 };
        // The first of several matches is returned. The cast on null selects the compare-method
        // overload over the predicate one.
        Assert.Equal(0, ArrayUtil.Search<int>(a, 5, (ArrayUtil.CompareMethod<int>?)null));
        // The search starts at index 1, but the result is an index into the whole array.
        Assert.Equal(2, ArrayUtil.Search<int>(a, 5, 1, -1, null));
        // The 9 sits at index 3, just outside the range, so it is not found.
        Assert.Equal(-1, ArrayUtil.Search<int>(a, 9, 0, 3, null));
        Assert.Equal(-1, ArrayUtil.Search<int>(null, 9, (ArrayUtil.CompareMethod<int>?)null));
        // With a predicate, the key may have another type than the elements.
        Assert.Equal(3, ArrayUtil.Search<int, string>(a, "9", (x, key) => x.ToString(System.Globalization.CultureInfo.InvariantCulture) == key));
        Assert.Equal(-1, ArrayUtil.Search<int, int>(a, 1, 0, 2, (x, key) => x == 9));
    }

    [Fact]
    public void ArrayEdits()
    {
        // Adding to a null array gives null, not a new array of one element.
        Assert.Null(ArrayUtil.Add<string>(null, "x"));
        Assert.Equal(new[] { "a", "x", "b" }, ArrayUtil.Insert(new[] { "a", "b" }, 1, "x"));
        Assert.Equal(new[] { "b", "c" }, ArrayUtil.Remove(new[] { "a", "b", "c" }, 0));
        Assert.Equal(new[] { "a", "b", "z" }, ArrayUtil.Add(new[] { "a", "b" }, "z"));
        Assert.Throws<IndexOutOfRangeException>(() => ArrayUtil.Remove(new[] { "a" }, 1));
        // New places get the default value, and a smaller size cuts the array off, as the next
        // line shows.
        Assert.Equal(new[] { 1, 2, 0 }, ArrayUtil.Expand(new[] { 1, 2 }, 3));
        Assert.Equal(new[] { 1 }, ArrayUtil.Expand(new[] { 1, 2 }, 1));
        int[] source = { 1, 2 };
        int[] copy = ArrayUtil.Copy(source)!;
        Assert.NotSame(source, copy);
        Assert.Equal(source, copy);
        Assert.Null(ArrayUtil.Copy<int>(null));
        Assert.True(ArrayUtil.Equals(new int[0], new int[0]));
        // An empty array and null are different; null elements inside two arrays do match each
        // other.
        Assert.False(ArrayUtil.Equals(new int[0], null));
        Assert.True(ArrayUtil.Equals(new[] { "a", null }, new[] { "a", null }));
        Assert.False(ArrayUtil.Equals(new[] { "a" }, new[] { "b" }));
        bool[] flags = new bool[3];
        ArrayUtil.Init(flags, true);
        Assert.All(flags, Assert.True);
        var list = new List<long> { 1, 2 };
        ArrayUtil.Init(list, 7L);
        Assert.Equal(new[] { 7L, 7L }, list);
        // The sizes go from the outermost dimension inwards; the check covers the outer length.
        Assert.Equal(2, ArrayUtil.MakeArray<int[][]>(new[] { 2, 2 })!.Length);
    }

    [Fact]
    public void ChangesOnTheListKinds()
    {
        var v = new Vector<string>();
        v.Add("a");
        v.Add("b");
        ArrayUtil.Change(v, 0, 1);
        Assert.Equal(new[] { "b", "a" }, v.ToArray());
        var f = new FastVector<string>();
        f.Add("a");
        f.Add("b");
        // The same swap works on `FastVector`, read back here through its first element.
        ArrayUtil.Change(f, 0, 1);
        Assert.Equal("b", f.FirstElement());
    }

    [Fact]
    public void ShuffleKeepsTheElements()
    {
        int[] a = Enumerable.Range(0, 50).ToArray();
        ArrayUtil.Shuffle(a);
        // The shuffled order itself is not checked, since any order, even the original one, may
        // come up. Sorting it again shows that no element was lost or doubled.
        Assert.Equal(Enumerable.Range(0, 50), a.OrderBy(x => x));
        // An empty array must simply pass through without an exception.
        ArrayUtil.Shuffle(new int[0]);
    }
}
