/*
 * Wraps a bool as an object whose equality and hash code follow the value held, so separate boxes
 * of true are equal, and whose text is capitalised.
 */
namespace java.lang;

/// <summary>An immutable boxed truth value.</summary>
public class JBoolean
{
    private readonly bool value_;

    public JBoolean(bool value)
    {
        value_ = value;
    }

    public bool BooleanValue()
    {
        return value_;
    }

    public override string ToString()
    {
        return value_ ? "True" : "False";
    }

    public override bool Equals(object? obj)
    {
        return obj is JBoolean other && other.value_ == value_;
    }

    public override int GetHashCode()
    {
        return value_ ? 1 : 0;
    }
}
