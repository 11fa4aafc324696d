namespace velmo.framework.formula;

/// <summary>An item held in 32 bits: an operator index, a truth value, an integer, a text id, a property id or an argument index.</summary>
public class ContentsInt : Contents
{
    public int Value;

    public ContentsInt()
        : base(ContentsType.Integer)
    {
    }

    public ContentsInt(ContentsType type, int value)
        : base(type)
    {
        Value = value;
    }

    public override long ToLong() => Value;

    public override int ToInt() => Value;

    public override float ToFloat() => Value;

    public override void Set(long value) => Value = unchecked((int)value);

    public override void Set(int value) => Value = value;

    public override void Set(float value) => Value = FormulaValue.Truncate32(value);
}
