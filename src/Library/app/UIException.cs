/*
 * Extends Exception with a status read through a virtual method, so a derived class overrides that
 * method to report a code.
 */
using System;

namespace velmo.quarn;

/// <summary>The exception of the UI library, with a status code.</summary>
public class UIException : Exception
{
    public const int UNDEFINED = 0;
    public const int ILLEGAL_STATE = 1;
    public const int NO_RESOURCES = 2;
    public const int BUSY_RESOURCE = 3;
    public const int UNSUPPORTED_FORMAT = 4;

    public UIException()
    {
    }

    public UIException(string message)
        : base(message)
    {
    }

    public UIException(string message, Exception inner)
        : base(message, inner)
    {
    }

    public virtual int GetStatus()
    {
        // Lies outside the declared codes, which run from 0 to 4.
        return -1;
    }
}
