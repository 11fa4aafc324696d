/*
 * Checks the Java-style collections Vector and VList: sizes, capacity, searches, removals and
 * enumeration. Several tests convert a typed vector to the untyped Vector and change it there,
 * because both views work on one storage and a change through either must show in the other. VList
 * shares much of the method vocabulary but differs at its edges, such as the ends of an empty
 * list.
 */
using System;
using System.Collections.Generic;
using java.util;
using Xunit;

namespace Pugilora.Tests.library.core.lang;

public class VectorTest
{
    [Fact]
    public void EmptyEndsAreNullForVectorAndFailuresForVList()
    {
        Assert.Null(new Vector<string>().FirstElement());
        Assert.Null(new Vector<string>().LastElement());
        Assert.Throws<ArgumentOutOfRangeException>(() => new VList<string>().FirstElement());
        Assert.Throws<ArgumentOutOfRangeException>(() => new VList<string>().LastElement());
    }

    [Fact]
    public void SetSizePadsWithNullAndCuts()
    {
        var v = new Vector<string>();
        // Growing fills the new slots with null, shrinking drops the tail, and a negative size
        // acts as 0.
        v.SetSize(3);
        Assert.Equal(3, v.Size());
        Assert.Null(v.ElementAt(2));
        v.SetElementAt("a", 0);
        v.SetSize(1);
        Assert.Equal(new[] { "a" }, v.ToArray());
        v.SetSize(-1);
        Assert.True(v.IsEmpty());
    }

    [Fact]
    public void CopyIntoFillsWhatFits()
    {
        var v = new Vector<int>();
        for (int i = 0; i < 5; i++)
        {
            v.AddElement(i);
        }
        int[] three = new int[3];
        // Copying stops at the shorter of the two lengths. A null target is ignored, and slots
        // beyond the source keep what they held, here 0.
        v.CopyInto(three);
        Assert.Equal(new[] { 0, 1, 2 }, three);
        v.CopyInto(null);
        int[] seven = new int[7];
        v.CopyInto(seven);
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 0, 0 }, seven);
    }

    [Fact]
    public void UntypedViewSharesTheStorage()
    {
        var typed = new Vector<string>();
        typed.Add("a");
        // This is a conversion, not a copy: the element added through the untyped view counts in
        // both sizes. Converting a null reference throws, as the last check shows.
        Vector untyped = typed;
        untyped.AddElement("b");
        Assert.Equal(2, typed.Size());
        Assert.Equal(2, untyped.Size());
        Assert.True(typed.Equals(untyped));
        Assert.True(untyped.Equals(typed));
        Assert.True((Vector<object>)untyped == (Vector<object>)(Vector)typed);
        Assert.False(typed.Equals(new Vector<string>()));
        // Something that is not a string added through the untyped view fails when handed out typed.
        untyped.AddElement(5);
        // The type is checked when an element is read, not when it is added, so one foreign
        // element makes the whole ToArray fail.
        Assert.Throws<InvalidCastException>(() => typed.ElementAt(2));
        Assert.Throws<InvalidCastException>(() => typed.ToArray());
        Vector<string>? none = null;
        Assert.Throws<ArgumentNullException>(() => { Vector v = none!; return v; });
    }

    [Fact]
    public void CapacityDoublesAndIsSetExactly()
    {
        var v = new Vector<int>();
        Assert.Equal(0, v.Capacity());
        v.Add(1);
        Assert.Equal(4, v.Capacity());
        // The first Add raised the capacity from 0 to 4; the fifth element, added by the last
        // pass, doubles it to 8.
        for (int i = 0; i < 4; i++)
        {
            v.Add(i);
        }
        Assert.Equal(8, v.Capacity());

        var w = new Vector<int>(10);
        Assert.Equal(10, w.Capacity());
        w.Add(1);
        w.Add(2);
        w.TrimToSize();
        Assert.Equal(2, w.Capacity());
        // An explicit request is met exactly: from 2 it goes to 5, not to a doubled 4 or 8. A
        // smaller request changes nothing, and Clear keeps the capacity.
        w.EnsureCapacity(5);
        Assert.Equal(5, w.Capacity());
        w.EnsureCapacity(3);
        Assert.Equal(5, w.Capacity());
        w.Clear();
        Assert.Equal(5, w.Capacity());
        Assert.Throws<ArgumentOutOfRangeException>(() => new Vector<int>(-1));
    }

    [Fact]
    public void SearchesAndRemovalsUseElementEquality()
    {
        var v = new Vector<string?>();
        v.Add("x");
        v.Add(null);
        // A separate string object with equal content, so finding it at index 2 proves that the
        // search compares by value.
        v.Add(new string('x', 1));
        v.Add("y");
        Assert.Equal(0, v.IndexOf("x"));
        Assert.Equal(2, v.IndexOf("x", 1));
        Assert.Equal(1, v.IndexOf(null));
        Assert.Equal(2, v.LastIndexOf("x"));
        Assert.Equal(0, v.LastIndexOf("x", 1));
        Assert.Equal(-1, v.IndexOf("z"));
        Assert.True(v.Contains("y"));
        // There are 4 elements. The forward search refuses a start of 5, and the backward search
        // already refuses 4, one past the last index. An empty vector accepts 0 and answers -1.
        Assert.Throws<ArgumentOutOfRangeException>(() => v.IndexOf("x", 5));
        Assert.Throws<ArgumentOutOfRangeException>(() => v.LastIndexOf("x", 4));
        Assert.Equal(-1, new Vector<string>().LastIndexOf("x", 0));
        // Only the first match is removed; the second "x" stays.
        Assert.True(v.RemoveElement("x"));
        Assert.Equal(new[] { null, "x", "y" }, v.ToArray());
        Assert.False(v.Remove("q"));
        v.RemoveElementAt(0);
        Assert.Equal(new[] { "x", "y" }, v.ToArray());
        Assert.Throws<ArgumentOutOfRangeException>(() => v.ElementAt(2));
        // With 2 elements left, inserting at 3 would leave a gap and fails, while inserting at 2
        // appends.
        Assert.Throws<ArgumentOutOfRangeException>(() => v.Add(3, "z"));
        v.Add(2, "z");
        v.InsertElementAt("w", 0);
        Assert.Equal(new[] { "w", "x", "y", "z" }, v.ToArray());
    }

    [Fact]
    public void EnumeratorFailsAfterAChangeAndRefusesReset()
    {
        var v = new Vector<int>();
        v.Add(1);
        v.Add(2);
        var seen = new List<int>();
        foreach (int i in v)
        {
            seen.Add(i);
        }
        Assert.Equal(new[] { 1, 2 }, seen);
        using IEnumerator<int> e = v.GetEnumerator();
        Assert.True(e.MoveNext());
        Vector shared = v;
        // The change is made through the untyped view after the enumerator has started, so the
        // typed enumerator must notice changes made through either view.
        shared.Add(3);
        Assert.Throws<InvalidOperationException>(() => e.MoveNext());
        Assert.Throws<NotSupportedException>(() => e.Reset());
    }

    [Fact]
    public void VListKeepsTheVocabulary()
    {
        var l = new VList<int>(new[] { 4, 5, 4 });
        Assert.True(l.RemoveElement(4));
        Assert.Equal(new[] { 5, 4 }, l.ToArray());
        l.InsertElementAt(9, 0);
        // With int elements the two removals are easily confused: RemoveElement takes a value,
        // Remove an index. Here index 1 of 9, 5, 4 drops the 5.
        l.Remove(1);
        Assert.Equal(new[] { 9, 4 }, l.ToArray());
        // The value comes first and the index second.
        l.Set(7, 1);
        Assert.Equal(7, l.LastElement());
        Assert.Equal(9, l.FirstElement());
        Assert.Equal(2, l.Size());
        l.RemoveAllElements();
        Assert.True(l.IsEmpty());
    }
}
