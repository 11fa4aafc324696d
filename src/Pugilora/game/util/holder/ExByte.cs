namespace state;

/// <summary>A signed byte held in the 64-bit holder.</summary>
public class ExByte : ExNumber<sbyte>
{
    public ExByte() : base(0)
    {
    }

    public ExByte(sbyte value) : base(value)
    {
    }
}
