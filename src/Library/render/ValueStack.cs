namespace velmo.quarn.graphics;

/// <summary>A stack of saved values: an array that only grows and a count, so pushes reuse their slots.</summary>
internal sealed class ValueStack<T>
{
    /// <summary>The depth a stack is made with: more than a frame's draws nest.</summary>
    public const int FIRST_DEPTH = 16;

    // Growing by one slot at a time made a new array each time a paint nested one deeper than ever, which
    // a steady town's frame does now and then; and made at the first push, it came in the steady frame a
    // context first nested in (the town's layer a turned car is first drawn into).
    private T[] items_ = new T[FIRST_DEPTH];

    public int Count;

    public void Push(T value)
    {
        if (Count == items_.Length) System.Array.Resize(ref items_, System.Math.Max(FIRST_DEPTH, items_.Length * 2));
        items_[Count] = value;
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
