using System.Collections.Generic;

namespace velmo.quarn.graphics;

/// <summary>A stack of saved values: a list that only grows and a count, so pushes reuse their slots.</summary>
internal sealed class ValueStack<T>
{
    private readonly List<T> items_ = new List<T>();

    public int Count;

    public void Push(T value)
    {
        if (Count == items_.Count) items_.Add(value);
        else items_[Count] = value;
        Count++;
    }

    /// <summary>Takes the top value; false on an empty stack.</summary>
    public bool TryPop(out T value)
    {
        if (Count == 0)
        {
            value = default!;
            return false;
        }
        Count--;
        value = items_[Count];
        return true;
    }

    public T Peek() => items_[Count - 1];
}
