using System.Collections.Generic;

namespace java.util;

/// <summary>A typed list with the element vocabulary; first and last of an empty list are failures.</summary>
public class VList<T> : List<T>
{
    public VList()
    {
    }

    public VList(int initialCapacity) : base(initialCapacity)
    {
    }

    public VList(int initialCapacity, int capacityIncrement) : base(initialCapacity)
    {
    }

    public VList(IEnumerable<T> collection) : base(collection)
    {
    }

    public void AddElement(T obj)
    {
        Add(obj);
    }

    public T Get(int index)
    {
        return this[index];
    }

    public T ElementAt(int index)
    {
        return this[index];
    }

    public void InsertElementAt(T obj, int index)
    {
        Insert(index, obj);
    }

    public bool IsEmpty()
    {
        return Count == 0;
    }

    public void RemoveAllElements()
    {
        Clear();
    }

    public bool RemoveElement(T obj)
    {
        return Remove(obj);
    }

    public void Remove(int index)
    {
        RemoveAt(index);
    }

    public void RemoveElementAt(int index)
    {
        RemoveAt(index);
    }

    public void Set(T obj, int index)
    {
        this[index] = obj;
    }

    public void SetElementAt(T obj, int index)
    {
        this[index] = obj;
    }

    public int Size()
    {
        return Count;
    }

    public T FirstElement()
    {
        return this[0];
    }

    public T LastElement()
    {
        return this[Count - 1];
    }
}
