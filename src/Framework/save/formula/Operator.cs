/*
 * Pairs each operator symbol with its priority and arithmetic flag in one static table. The
 * integer constants are positions in that table, and a symbol is turned back into its position or
 * entry by a linear search.
 */
namespace velmo.framework.formula;

/// <summary>An operator of the formula language; the lower the priority, the later it binds.</summary>
public struct Operator
{
    /// <summary>
    /// These number the rows of data, not priorities: GREATER is 5, yet data[5] is "&gt;" with
    /// priority 4. Inserting or moving a row means renumbering here too.
    /// </summary>
    public const int SUBSTITUTION = 0;
    public const int OR = 1;
    public const int AND = 2;
    public const int EQUAL = 3;
    public const int NOT_EQUAL = 4;
    public const int GREATER = 5;
    public const int GREATER_EQUAL = 6;
    public const int LESS = 7;
    public const int LESS_EQUAL = 8;
    public const int ADDITION = 9;
    public const int SUBTRACT = 10;
    public const int MULTIPLY = 11;
    public const int DIVISION = 12;
    public const int SURPLUS = 13;
    public const int NOT = 14;

    public string Name;
    public int Priority;
    /// <summary>
    /// True for "+", "-", "*", "/", "%" and also "!"; false for "=", the logical pair and the
    /// comparisons.
    /// </summary>
    public bool Arithmetic;

    public Operator(string name, int priority, bool arithmetic)
    {
        Name = name;
        Priority = priority;
        Arithmetic = arithmetic;
    }

    /// <summary>The table, indexed by the constants above.</summary>
    public static readonly Operator[] data =
    {
        new Operator("=", 1, false),
        new Operator("||", 2, false),
        new Operator("&&", 3, false),
        new Operator("==", 4, false),
        new Operator("!=", 4, false),
        new Operator(">", 4, false),
        new Operator(">=", 4, false),
        new Operator("<", 4, false),
        new Operator("<=", 4, false),
        new Operator("+", 5, true),
        new Operator("-", 5, true),
        new Operator("*", 6, true),
        new Operator("/", 6, true),
        new Operator("%", 6, true),
        new Operator("!", 7, true),
    };

    /// <summary>The index of the operator of exactly that symbol, or -1.</summary>
    public static int IndexOf(string name)
    {
        for (int i = 0; i < data.Length; i++)
        {
            // Whole symbols are compared, so ">=" gives 6 and does not stop at ">"; null matches
            // no row.
            if (data[i].Name == name)
            {
                return i;
            }
        }
        return -1;
    }

    public static bool GetOperator(string name, out Operator op)
    {
        int i = IndexOf(name);
        // A miss yields a null Name and priority 0, below the table's lowest, 1.
        op = i >= 0 ? data[i] : default;
        return i >= 0;
    }

    public override readonly string ToString() => Name;
}
