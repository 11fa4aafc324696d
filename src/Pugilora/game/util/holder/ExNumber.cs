using System.Numerics;

namespace state;

/// <summary>
/// A holder of one integer width over the 64-bit value: stores widen, reads keep the low bits, and sums
/// wrap within the width.
/// </summary>
public abstract class ExNumber<T> : ExSecureNumber where T : IBinaryInteger<T>
{
    protected ExNumber(T value) : base(long.CreateTruncating(value))
    {
    }

    public void Set(T value) => SetLong(long.CreateTruncating(value));

    public T Get() => T.CreateTruncating(GetLong());

    /// <summary>Adds to the value, wrapping within the width, and gives the new value.</summary>
    public T Add(T value)
    {
        T sum = unchecked(Get() + value);
        Set(sum);
        return sum;
    }
}
