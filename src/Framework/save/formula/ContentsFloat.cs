/*
 * Keeps a formula's fractional literal, such as 1.5; integers stored through Set take the nearest
 * float, so 16777217 becomes 16777216, while reads as integers go through the truncating helpers
 * of FormulaValue.
 */
namespace velmo.framework.formula;

/// <summary>A single-precision item.</summary>
public class ContentsFloat : Contents
{
    public float Value;

    public ContentsFloat()
        : base(ContentsType.Single)
    {
    }

    public ContentsFloat(ContentsType type, float value)
        : base(type)
    {
        Value = value;
    }

    public override long ToLong() => FormulaValue.Truncate64(Value);

    public override int ToInt() => FormulaValue.Truncate32(Value);

    public override float ToFloat() => Value;

    public override void Set(long value) => Value = value;

    public override void Set(int value) => Value = value;

    public override void Set(float value) => Value = value;
}
