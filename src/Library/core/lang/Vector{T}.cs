using System;
using System.Collections;
using System.Collections.Generic;

namespace java.util;

/// <summary>
/// A growable list over object references; several vectors may share one storage, and a typed vector
/// can be viewed untyped over the very same storage.
/// </summary>
public class Vector<T> : IVector, IEnumerable<T>
{
    private readonly List<object?> list_;

    public Vector()
    {
        list_ = new List<object?>();
    }

    public Vector(int initialCapacity)
    {
        list_ = new List<object?>(initialCapacity);
    }

    /// <summary>The increment is accepted and ignored: the list grows by doubling.</summary>
    public Vector(int initialCapacity, int capacityIncrement) : this(initialCapacity)
    {
    }

    internal Vector(List<object?> shared)
    {
        list_ = shared;
    }

    /// <summary>An untyped view over the same storage.</summary>
    public static implicit operator Vector(Vector<T> v)
    {
        ArgumentNullException.ThrowIfNull(v);
        return new Vector(v.list_);
    }

    public List<object?> List => list_;

    public void AddElement(T obj)
    {
        list_.Add(obj);
    }

    public void Add(T obj)
    {
        list_.Add(obj);
    }

    public void Add(int index, T obj)
    {
        list_.Insert(index, obj);
    }

    public void InsertElementAt(T obj, int index)
    {
        list_.Insert(index, obj);
    }

    public T Get(int index)
    {
        return _cast(list_[index]);
    }

    public T ElementAt(int index)
    {
        return _cast(list_[index]);
    }

    public void Set(T obj, int index)
    {
        list_[index] = obj;
    }

    public void SetElementAt(T obj, int index)
    {
        list_[index] = obj;
    }

    /// <summary>The first element, or the empty value when there is none.</summary>
    public T? FirstElement()
    {
        return list_.Count == 0 ? default : _cast(list_[0]);
    }

    public T? LastElement()
    {
        return list_.Count == 0 ? default : _cast(list_[list_.Count - 1]);
    }

    public bool Contains(object? elem)
    {
        return IndexOf(elem, 0) >= 0;
    }

    public int IndexOf(object? elem)
    {
        return IndexOf(elem, 0);
    }

    public int IndexOf(object? elem, int index)
    {
        if (index < 0 || index > list_.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index));
        }
        for (int i = index; i < list_.Count; i++)
        {
            if (_matches(list_[i], elem))
            {
                return i;
            }
        }
        return -1;
    }

    public int LastIndexOf(object? elem)
    {
        return list_.Count == 0 ? -1 : LastIndexOf(elem, list_.Count - 1);
    }

    public int LastIndexOf(object? elem, int index)
    {
        if (list_.Count == 0)
        {
            return -1;
        }
        if (index < 0 || index >= list_.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index));
        }
        for (int i = index; i >= 0; i--)
        {
            if (_matches(list_[i], elem))
            {
                return i;
            }
        }
        return -1;
    }

    public bool RemoveElement(object? obj)
    {
        int i = IndexOf(obj, 0);
        if (i < 0)
        {
            return false;
        }
        list_.RemoveAt(i);
        return true;
    }

    public bool Remove(object? obj)
    {
        return RemoveElement(obj);
    }

    public void RemoveElementAt(int index)
    {
        list_.RemoveAt(index);
    }

    public void Remove(int index)
    {
        list_.RemoveAt(index);
    }

    public void RemoveAllElements()
    {
        list_.Clear();
    }

    public void Clear()
    {
        list_.Clear();
    }

    public int Size()
    {
        return list_.Count;
    }

    public bool IsEmpty()
    {
        return list_.Count == 0;
    }

    public int Capacity()
    {
        return list_.Capacity;
    }

    public void EnsureCapacity(int minCapacity)
    {
        if (list_.Capacity < minCapacity)
        {
            list_.Capacity = minCapacity;
        }
    }

    public void TrimToSize()
    {
        list_.Capacity = list_.Count;
    }

    /// <summary>Pads with null elements or cuts from the end; a negative size empties the vector.</summary>
    public void SetSize(int newSize)
    {
        if (newSize <= 0)
        {
            list_.Clear();
            return;
        }
        if (newSize < list_.Count)
        {
            list_.RemoveRange(newSize, list_.Count - newSize);
            return;
        }
        while (list_.Count < newSize)
        {
            list_.Add(null);
        }
    }

    /// <summary>Copies as many elements as both the vector and the array hold; a null array does nothing.</summary>
    public void CopyInto(T[]? anArray)
    {
        if (anArray == null)
        {
            return;
        }
        int n = Math.Min(anArray.Length, list_.Count);
        for (int i = 0; i < n; i++)
        {
            anArray[i] = _cast(list_[i]);
        }
    }

    public T[] ToArray()
    {
        T[] result = new T[list_.Count];
        for (int i = 0; i < result.Length; i++)
        {
            result[i] = _cast(list_[i]);
        }
        return result;
    }

    public IEnumerator<T> GetEnumerator()
    {
        return new Enumerator(list_);
    }

    IEnumerator IEnumerable.GetEnumerator()
    {
        return GetEnumerator();
    }

    public override string? ToString()
    {
        return list_.ToString();
    }

    /// <summary>Equal to any list view over the same storage.</summary>
    public override bool Equals(object? obj)
    {
        if (obj is IVector other)
        {
            return ReferenceEquals(other.List, list_);
        }
        return ReferenceEquals(obj, this);
    }

    public override int GetHashCode()
    {
        return System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
    }

    public static bool operator ==(Vector<T>? a, Vector<T>? b)
    {
        if (a is not null && b is not null)
        {
            return ReferenceEquals(a.list_, b.list_);
        }
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(Vector<T>? a, Vector<T>? b)
    {
        return !(a == b);
    }

    private static bool _matches(object? element, object? elem)
    {
        return element == null ? elem == null : element.Equals(elem);
    }

    private static T _cast(object? o)
    {
        return (T)o!;
    }

    /// <summary>Runs over the live storage; a change after creation fails the next step.</summary>
    private sealed class Enumerator : IEnumerator<T>
    {
        private List<object?>.Enumerator inner_;

        public Enumerator(List<object?> list)
        {
            inner_ = list.GetEnumerator();
        }

        public T Current => _cast(inner_.Current);

        object? IEnumerator.Current => Current;

        public bool MoveNext()
        {
            return inner_.MoveNext();
        }

        public void Reset()
        {
            throw new NotSupportedException();
        }

        public void Dispose()
        {
            inner_.Dispose();
        }
    }
}
