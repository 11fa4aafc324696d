using System.IO;

namespace velmo.quarn.system;

/// <summary>A request that failed: <see cref="Code"/> is -98 for the client or the network, else the server's own code.</summary>
public sealed class HttpError : IOException
{
    public const int CODE_CLIENT = -98;

    public int Code { get; }

    public string Url { get; }

    /// <summary>The text the server gave with its error reply, line breaks in place; none for a failure of the client or the network.</summary>
    public string? ServerText { get; }

    /// <summary>The whole body of the server's error reply, or none.</summary>
    public string? Reply { get; }

    /// <summary>A failure of the network or a time-out: the one kind a retry may mend.</summary>
    public bool Network { get; init; }

    public HttpError(int code, string url, string message) : this(code, url, message, null, null)
    {
    }

    public HttpError(int code, string url, string message, string? serverText, string? reply) : base(message)
    {
        Code = code;
        Url = url;
        ServerText = serverText;
        Reply = reply;
    }
}
