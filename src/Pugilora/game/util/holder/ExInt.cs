namespace state;

/// <summary>An int held in the 64-bit holder.</summary>
public class ExInt : ExNumber<int>
{
    public ExInt() : base(0)
    {
    }

    public ExInt(int value) : base(value)
    {
    }
}
