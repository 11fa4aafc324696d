using System;

namespace velmo.quarn.system;

/// <summary>A connection that could not be made or kept; its status is always -1.</summary>
public sealed class ConnectionException : Exception
{
    public ConnectionException()
    {
    }

    public int GetStatus() => -1;
}
