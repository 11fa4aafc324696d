/*
 * Exercises a growable list whose backing array and capacity are visible to callers. The tests
 * follow the array through growth, insertion, removal and trimming, checking capacity as well as
 * contents, since the two change separately. They also separate the searches that compare by
 * equality from the Fast ones, which compare references. Most start from a small vector filled one
 * element at a time, so its capacity follows the default growth step.
 */
using System;
using System.Collections.Generic;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.core.util;

public class FastVectorTest
{
    /// <summary>
    /// Adding one by one matters to the capacities expected later: three items leave four slots,
    /// not three.
    /// </summary>
    private static FastVector<string> Of(params string[] items)
    {
        var v = new FastVector<string>();
        foreach (string s in items)
        {
            v.AddElement(s);
        }
        return v;
    }

    [Fact]
    public void GrowsByTwoSlotsAtATime()
    {
        var v = new FastVector<string>();
        Assert.Equal(0, v.Capacity());
        Assert.EndsWith(":size=0", v.ToString());
        Assert.StartsWith("velmo.quarn.util.FastVector", v.ToString());
        v.Add("a");
        Assert.Equal(2, v.Capacity());
        v.Add("b");
        v.Add("c");
        Assert.Equal(4, v.Capacity());
        // The size in the text is the capacity: three elements are held, yet it says 4.
        Assert.EndsWith(":size=4", v.ToString());
        // The arguments are the initial capacity and the growth step: the second element no longer
        // fits in 1 slot, so 1 + 5 gives 6.
        var stepped = new FastVector<int>(1, 5);
        stepped.Add(1);
        stepped.Add(2);
        Assert.Equal(6, stepped.Capacity());
    }

    [Fact]
    public void InsertShiftsUp()
    {
        var v = Of("a", "b");
        // Two elements fill both slots, so the insertion has to grow the array before shifting.
        v.InsertElementAt("x", 0);
        Assert.Equal(4, v.Capacity());
        Assert.Equal(new[] { "x", "a", "b" }, new List<string>(v));
    }

    [Fact]
    public void EqualitySearchesAndReferenceSearches()
    {
        string same = "k";
        // Built at run time to get an equal string that is a different object from the literal;
        // with a second literal, interning would make the Fast searches succeed.
        string equal = new string('k', 1);
        var v = new FastVector<string?>();
        v.Add("a");
        v.Add(null);
        v.Add(same);
        v.Add(null);
        Assert.Equal(1, v.IndexOf(null));
        Assert.Equal(3, v.LastIndexOf(null));
        Assert.Equal(2, v.IndexOf(equal));
        Assert.Equal(-1, v.IndexOfFast(equal));
        Assert.Equal(2, v.IndexOfFast(same));
        // A start index equal to the size, or past it as in the next check, finds nothing and does
        // not throw.
        Assert.Equal(-1, v.IndexOfFast(same, 4));
        Assert.Equal(-1, v.IndexOfFast(same, 9));
        Assert.True(v.Contains(equal));
        Assert.False(v.ContainsFast(equal));
        Assert.Equal(2, v.LastIndexOfFast(same));
        Assert.False(v.RemoveElementFast(equal));
        Assert.True(v.RemoveElement(equal));
        Assert.Equal(3, v.Size());
    }

    [Fact]
    public void RemovalKeepsOrderAndTheVacatedSlot()
    {
        var v = Of("a", "b", "c");
        v.RemoveElementAt(0);
        Assert.Equal(2, v.Size());
        Assert.Equal(new[] { "b", "c" }, new List<string>(v));
        // The old last slot still holds its reference.
        Assert.Equal("c", v.elementData![2]);

        // Resets the count but leaves the array and its references, so the old elements stay
        // reachable until overwritten. RemoveAllElements below drops the array itself.
        v.RemoveAllElementsKeep();
        Assert.Equal(0, v.Size());
        Assert.Equal(4, v.Capacity());
        Assert.Equal("b", v.elementData[0]);

        v.RemoveAllElements();
        Assert.Equal(0, v.Capacity());
        Assert.Null(v.elementData);
        Assert.Throws<IndexOutOfRangeException>(() => v.ElementAt(0));
    }

    [Fact]
    public void SetSizeAndTrim()
    {
        var v = Of("a", "b", "c");
        v.SetSize(6);
        Assert.Equal(6, v.Capacity());
        Assert.Equal(6, v.Size());
        Assert.Null(v.ElementAt(5));
        // Shrinking cuts the capacity down too, from 6 to 2, so the next Add must grow the array
        // again.
        v.SetSize(2);
        Assert.Equal(2, v.Capacity());
        Assert.Equal("b", v.LastElement());
        v.Add("c");
        v.TrimToSize();
        Assert.Equal(3, v.Capacity());
        var empty = new FastVector<string>(5);
        // Trimming a vector with no elements releases the array instead of keeping one of length
        // zero.
        empty.TrimToSize();
        Assert.Equal(0, empty.Capacity());
        Assert.Null(empty.elementData);
        string[] into = new string[4];
        v.CopyInto(into);
        Assert.Equal(new[] { "a", "b", "c", null }, into);
    }

    [Fact]
    public void EnumeratorRefusesReset()
    {
        var v = Of("a");
        using IEnumerator<string> e = v.GetEnumerator();
        Assert.True(e.MoveNext());
        Assert.Throws<NotSupportedException>(() => e.Reset());
    }
}
