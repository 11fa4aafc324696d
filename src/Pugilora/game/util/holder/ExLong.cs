/*
 * Holds a long at full width, with setters that return the holder so that calls chain.
 */
namespace state;

/// <summary>A long held in the holder.</summary>
public class ExLong : ExNumber<long>
{
    public ExLong() : base(0)
    {
    }

    public ExLong(long value) : base(value)
    {
    }

    public new ExLong Set(long value)
    {
        base.Set(value);
        return this;
    }

    public ExLong Set(ExLong value)
    {
        // Copies the number only, so the two holders change independently afterwards.
        base.Set(value.Get());
        return this;
    }
}
