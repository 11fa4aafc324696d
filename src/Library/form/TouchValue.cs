namespace velmo.quarn.ui;

/// <summary>
/// The answer to a touch-value query: a value and whether it is set. An int converts to a set value,
/// a bool to an empty value that is set or not.
/// </summary>
public readonly struct TouchValue
{
    public static readonly TouchValue Empty = new TouchValue(0, false);

    public readonly int Value;
    public readonly bool Active;

    public TouchValue(int value)
    {
        Value = value;
        Active = true;
    }

    public TouchValue(bool active)
    {
        Value = 0;
        Active = active;
    }

    private TouchValue(int value, bool active)
    {
        Value = value;
        Active = active;
    }

    public static implicit operator int(TouchValue v) => v.Value;

    public static implicit operator TouchValue(int value) => new TouchValue(value);

    public static implicit operator TouchValue(bool active) => new TouchValue(active);

    public static bool operator true(TouchValue v) => v.Active;

    public static bool operator false(TouchValue v) => !v.Active;

    public static bool operator !(TouchValue v) => !v.Active;

    public override string ToString()
    {
        return Value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
