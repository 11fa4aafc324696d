namespace velmo.framework.formula;

/// <summary>The kind of one item of a compiled formula.</summary>
public enum ContentsType : byte
{
    Operator = 0,
    Boolean = 1,
    Integer = 2,
    Long = 3,
    Single = 4,
    String = 5,
    Property = 6,
    Call = 7,
    Argument = 8,
}
