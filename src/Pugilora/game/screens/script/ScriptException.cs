using System;

namespace state;

/// <summary>
/// A script row the interpreter cannot act on: shorter than its type needs, or naming a row that its
/// table does not hold. The message says which script and which row, so that the table line is found.
/// </summary>
public class ScriptException : Exception
{
    public ScriptException(string message)
        : base(message)
    {
    }

    public ScriptException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
