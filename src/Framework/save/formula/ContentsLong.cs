/*
 * Keeps integer literals that carry an L suffix or do not fit 32 bits; ToInt drops the upper half,
 * so 4294967297 reads as 1, and evaluation therefore takes the value through ToLong.
 */
namespace velmo.framework.formula;

/// <summary>A 64-bit integer item.</summary>
public class ContentsLong : Contents
{
    public long Value;

    public ContentsLong()
        : base(ContentsType.Long)
    {
    }

    public ContentsLong(ContentsType type, long value)
        : base(type)
    {
        Value = value;
    }

    public override long ToLong() => Value;

    public override int ToInt() => unchecked((int)Value);

    public override float ToFloat() => Value;

    public override void Set(long value) => Value = value;

    public override void Set(int value) => Value = value;

    public override void Set(float value) => Value = FormulaValue.Truncate64(value);
}
