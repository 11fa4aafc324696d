using System;
using velmo.quarn.util;

namespace velmo.framework.formula;

/// <summary>A formula that cannot be parsed, read back or calculated; the message says which and why.</summary>
public class FormulaException : VelmoException
{
    public FormulaException(string message)
        : base(message, null, null)
    {
    }

    public FormulaException(string message, Exception? inner)
        : base(message, null, inner)
    {
    }
}
