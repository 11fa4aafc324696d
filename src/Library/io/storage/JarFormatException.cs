using System;

namespace velmo.quarn.util;

/// <summary>An error type of the archive reader, kept for callers that name it.</summary>
public class JarFormatException : Exception
{
    public JarFormatException()
    {
    }
}
