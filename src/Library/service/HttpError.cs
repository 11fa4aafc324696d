using System.IO;

namespace velmo.quarn.system;

/// <summary>A request that failed: <see cref="Code"/> is -98 for the client or the network, else the server's own code.</summary>
public sealed class HttpError : IOException
{
    public const int CODE_CLIENT = -98;

    public int Code { get; }

    public string Url { get; }

    public HttpError(int code, string url, string message) : base(message)
    {
        Code = code;
        Url = url;
    }
}
