namespace velmo.quarn;

/// <summary>
/// A plain value (a flag, a counter, a size) that belongs to the running program, as
/// <see cref="ContextLocal{T}"/> holds a service: every context starts from the same first value.
/// </summary>
public sealed class ContextValue<T> where T : struct
{
    private readonly int index_ = LibraryContext._newSlot();
    private readonly T initial_;

    /// <summary>A value that reads <paramref name="initial"/> in every context until set there.</summary>
    public ContextValue(T initial = default)
    {
        initial_ = initial;
    }

    /// <summary>The value of the context in force.</summary>
    public T Value
    {
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
        get
        {
            // The slot is this holder's alone and only ever holds its box.
            object? box = LibraryContext.Current._getSlot(index_);
            return box != null ? System.Runtime.CompilerServices.Unsafe.As<Box>(box).value_ : initial_;
        }
        set
        {
            // A context's box is made once, so setting the value again allocates nothing.
            LibraryContext context = LibraryContext.Current;
            if (context._getSlot(index_) is Box box)
            {
                box.value_ = value;
                return;
            }
            context._setSlot(index_, new Box { value_ = value });
        }
    }

    /// <summary>The value of <paramref name="context"/>: for a caller that asked for the context in force once
    /// and reads several values of it, as finding the context in force costs a look-up of the thread's storage.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    public T ValueIn(LibraryContext context)
    {
        object? box = context._getSlot(index_);
        return box != null ? System.Runtime.CompilerServices.Unsafe.As<Box>(box).value_ : initial_;
    }

    private sealed class Box
    {
        public T value_;
    }
}
