namespace velmo.quarn;

/// <summary>
/// A plain value (a flag, a counter, a size) that belongs to the running program, as
/// <see cref="ContextLocal{T}"/> holds a service: every context starts from the same first value.
/// </summary>
public sealed class ContextValue<T> where T : struct
{
    private readonly ContextLocal<Box> slot_ = new ContextLocal<Box>();
    private readonly T initial_;

    /// <summary>A value that reads <paramref name="initial"/> in every context until set there.</summary>
    public ContextValue(T initial = default)
    {
        initial_ = initial;
    }

    /// <summary>The value of the context in force.</summary>
    public T Value
    {
        get => slot_.Value is Box box ? box.value_ : initial_;
        set
        {
            // A context's box is made once, so setting the value again allocates nothing.
            Box? box = slot_.Value;
            if (box == null)
            {
                slot_.Value = new Box { value_ = value };
                return;
            }
            box.value_ = value;
        }
    }

    private sealed class Box
    {
        public T value_;
    }
}
