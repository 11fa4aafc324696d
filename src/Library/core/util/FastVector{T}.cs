/*
 * Elements occupy slots 0 to elementCount - 1 of elementData, and bufSize mirrors that array's
 * length, 0 while there is none. Methods that replace the array must update both together. Adding
 * and inserting first pass through _growWhenFull, and removal by value finds an index and hands it
 * to RemoveElementAt. The plain searches compare through _matches, the Fast ones by reference
 * alone.
 */
using System;
using System.Collections;
using System.Collections.Generic;

namespace velmo.quarn.util;

/// <summary>
/// A light growable list: an array with a count, grown by a small fixed step rather than doubled, with
/// searches by equality and by reference. Indexes are not checked against the count.
/// </summary>
public class FastVector<T> : IEnumerable<T>
{
    /// <summary>
    /// Slots added at each growth. It must be at least 1 for a full list to accept another element.
    /// </summary>
    protected internal int capacityIncrement = 2;
    protected internal int elementCount;
    protected internal T[]? elementData;
    protected internal int bufSize;

    public FastVector()
    {
    }

    public FastVector(int initialCapacity)
    {
        // A capacity below 1 allocates nothing; the first add then creates the array.
        if (initialCapacity >= 1)
        {
            elementData = new T[initialCapacity];
            bufSize = initialCapacity;
        }
    }

    public FastVector(int initialCapacity, int capacityIncrement) : this(initialCapacity)
    {
        this.capacityIncrement = capacityIncrement;
    }

    /// <summary>
    /// Stands in an empty array while none is allocated, so zero-length copies and searches work
    /// without null checks, and indexing throws out of range.
    /// </summary>
    private T[] _data => elementData ?? Array.Empty<T>();

    private void _growWhenFull()
    {
        if (elementCount + 1 > bufSize)
        {
            // With the default step a new list goes from 0 to 2 slots, and the third add makes it
            // 4. Long lists are copied often, so a known size is better given to the constructor.
            T[] grown = new T[bufSize + capacityIncrement];
            if (elementData != null)
            {
                Array.Copy(elementData, grown, bufSize);
            }
            elementData = grown;
            bufSize = grown.Length;
        }
    }

    public void AddElement(T obj)
    {
        _growWhenFull();
        _data[elementCount] = obj;
        elementCount++;
    }

    public void Add(T obj)
    {
        AddElement(obj);
    }

    public void InsertElementAt(T obj, int index)
    {
        _growWhenFull();
        // Fetched after growing, since growth replaces the array.
        T[] data = _data;
        // Array.Copy handles the overlap. Inserting at 1 into three elements moves two of them; at
        // the count it moves none and appends.
        Array.Copy(data, index, data, index + 1, elementCount - index);
        data[index] = obj;
        elementCount++;
    }

    public T ElementAt(int index)
    {
        return _data[index];
    }

    public T FirstElement()
    {
        return _data[0];
    }

    public T LastElement()
    {
        // Needs at least one element; on an empty list the index is -1 and throws.
        return _data[elementCount - 1];
    }

    public void SetElementAt(T obj, int index)
    {
        _data[index] = obj;
    }

    public int Size()
    {
        return elementCount;
    }

    public int Capacity()
    {
        return bufSize;
    }

    public bool IsEmpty()
    {
        return elementCount == 0;
    }

    public bool Contains(T elem)
    {
        return IndexOf(elem, 0) >= 0;
    }

    public int IndexOf(T elem)
    {
        return IndexOf(elem, 0);
    }

    public int IndexOf(T elem, int index)
    {
        T[] data = _data;
        for (int i = index; i < elementCount; i++)
        {
            if (_matches(data[i], elem))
            {
                return i;
            }
        }
        return -1;
    }

    public int LastIndexOf(T elem)
    {
        return LastIndexOf(elem, elementCount - 1);
    }

    public int LastIndexOf(T elem, int index)
    {
        // The search runs downwards from index, which must lie inside the array; an empty list
        // starts at -1 and finds nothing.
        T[] data = _data;
        for (int i = index; i >= 0; i--)
        {
            if (_matches(data[i], elem))
            {
                return i;
            }
        }
        return -1;
    }

    public bool ContainsFast(T elem)
    {
        return IndexOfFast(elem, 0) >= 0;
    }

    public int IndexOfFast(T elem)
    {
        return IndexOfFast(elem, 0);
    }

    public int IndexOfFast(T elem, int index)
    {
        T[] data = _data;
        for (int i = index; i < elementCount; i++)
        {
            // Meant for reference types: a value type is boxed separately on each side, so its
            // values do not match even when equal.
            if (ReferenceEquals(data[i], elem))
            {
                return i;
            }
        }
        return -1;
    }

    public int LastIndexOfFast(T elem)
    {
        return LastIndexOfFast(elem, elementCount - 1);
    }

    public int LastIndexOfFast(T elem, int index)
    {
        T[] data = _data;
        for (int i = index; i >= 0; i--)
        {
            if (ReferenceEquals(data[i], elem))
            {
                return i;
            }
        }
        return -1;
    }

    public bool RemoveElement(T obj)
    {
        int i = IndexOf(obj);
        if (i < 0)
        {
            return false;
        }
        RemoveElementAt(i);
        return true;
    }

    public bool Remove(T obj)
    {
        return RemoveElement(obj);
    }

    public bool RemoveElementFast(T obj)
    {
        int i = IndexOfFast(obj);
        if (i < 0)
        {
            return false;
        }
        RemoveElementAt(i);
        return true;
    }

    /// <summary>Removes one slot keeping the order; the vacated last slot keeps its old reference.</summary>
    public void RemoveElementAt(int index)
    {
        T[] data = _data;
        // This matters when the last element goes, as nothing is then copied over its slot.
        // Otherwise the copy overwrites it: {a,b,c} without index 1 becomes {a,c,c} with count 2.
        data[index] = default!;
        int moved = elementCount - index - 1;
        if (moved > 0)
        {
            Array.Copy(data, index + 1, data, index, moved);
        }
        elementCount--;
    }

    /// <summary>
    /// An int argument binds to this overload, even on a list of int or object, and is taken as an
    /// index; use RemoveElement to remove an int by value.
    /// </summary>
    public void Remove(int index)
    {
        RemoveElementAt(index);
    }

    /// <summary>Clears every slot and drops the array.</summary>
    public void RemoveAllElements()
    {
        if (elementData != null)
        {
            // Anyone still holding the array sees it emptied as well.
            Array.Clear(elementData);
        }
        elementData = null;
        bufSize = 0;
        elementCount = 0;
    }

    public void RemoveAll()
    {
        RemoveAllElements();
    }

    public void Clear()
    {
        RemoveAllElements();
    }

    /// <summary>Forgets the elements but keeps the array and its references.</summary>
    public void RemoveAllElementsKeep()
    {
        // Capacity stays, so refilling needs no allocation; the old elements remain reachable
        // until overwritten.
        elementCount = 0;
    }

    public void SetSize(int newSize)
    {
        if (newSize > bufSize)
        {
            T[] grown = new T[newSize];
            // Grows to exactly newSize, ignoring the step; the added slots hold default values.
            Array.Copy(_data, grown, elementCount);
            elementData = grown;
            bufSize = newSize;
            elementCount = newSize;
        }
        else if (newSize >= elementCount)
        {
            // The slots taken in are not reset: they show default values or elements left from
            // before.
            elementCount = newSize;
        }
        else
        {
            // Shrinking also gives up capacity: 5 elements cut to 3 leave bufSize 3, so the next
            // add grows again.
            T[] cut = new T[newSize];
            Array.Copy(_data, cut, newSize);
            elementData = cut;
            bufSize = newSize;
            elementCount = newSize;
        }
    }

    public void TrimToSize()
    {
        if (elementCount == bufSize)
        {
            return;
        }
        if (elementCount == 0)
        {
            elementData = null;
            bufSize = 0;
            return;
        }
        T[] trimmed = new T[elementCount];
        Array.Copy(_data, trimmed, elementCount);
        elementData = trimmed;
        bufSize = elementCount;
    }

    public void CopyInto(T[] anArray)
    {
        // The target must hold at least elementCount items or the copy throws; slots beyond them
        // are left untouched.
        Array.Copy(_data, anArray, elementCount);
    }

    /// <summary>Does nothing: the list grows only by its step.</summary>
    public void EnsureCapacity(int minCapacity)
    {
    }

    /// <summary>
    /// Identity, in step with Equals: two lists with the same contents differ, and a list used as a
    /// key can change without being lost.
    /// </summary>
    public override int GetHashCode()
    {
        return System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
    }

    public override bool Equals(object? obj)
    {
        return ReferenceEquals(this, obj);
    }

    public override string ToString()
    {
        // The number printed is the capacity, not the count: one element in a new default list
        // prints 2.
        return base.ToString() + ":size=" + bufSize.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Yields the slots below the count as it is at each step.</summary>
    public IEnumerator<T> GetEnumerator()
    {
        // Changes made during a loop are not detected; removing the current element moves the next
        // into its slot, and the loop skips it.
        for (int i = 0; i < elementCount; i++)
        {
            yield return _data[i];
        }
    }

    IEnumerator IEnumerable.GetEnumerator()
    {
        return GetEnumerator();
    }

    private static bool _matches(T element, T elem)
    {
        if (ReferenceEquals(element, elem))
        {
            return true;
        }
        // The searched value's Equals decides, not the stored element's; a null search matches
        // only null, through the reference test above.
        return elem != null && elem.Equals(element);
    }
}
