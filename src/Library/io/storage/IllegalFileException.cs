using System.IO;

namespace velmo.quarn.util;

/// <summary>A stored record that fails its check: damaged, cut short or coded with another key.</summary>
public class IllegalFileException : IOException
{
    public IllegalFileException()
    {
    }

    public IllegalFileException(string message) : base(message)
    {
    }

    public IllegalFileException(string message, System.Exception inner) : base(message, inner)
    {
    }
}
