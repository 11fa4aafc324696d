using System;

namespace velmo.quarn.util;

/// <summary>The library's exception: beside the technical message it carries a text for the player.</summary>
public class VelmoException : Exception
{
    protected string? displayMessage;

    public VelmoException(string? displayMessage)
    {
        this.displayMessage = displayMessage;
    }

    public VelmoException(string? message, string? displayMessage, Exception? exception) : base(message, exception)
    {
        this.displayMessage = displayMessage;
    }

    /// <summary>The text meant for the player; null when none was given.</summary>
    public string? DisplayMessage => displayMessage;
}
