using System.Text;

namespace Pugilora.Engine;

/// <summary>The outcome of an HTTP request: a status and body, or an error when no answer came.</summary>
public sealed class HttpResponse
{
    internal HttpResponse(int status, byte[] body, string? error)
    {
        Status = status;
        Body = body;
        Error = error;
    }

    /// <summary>The HTTP status code, or 0 when no answer came (see <see cref="Error"/>).</summary>
    public int Status { get; }

    /// <summary>The body of the answer (empty when none).</summary>
    public byte[] Body { get; }

    /// <summary>Why no answer came, or null.</summary>
    public string? Error { get; }

    /// <summary>True for an answer with a 2xx status.</summary>
    public bool IsSuccess => Error is null && Status >= 200 && Status <= 299;

    /// <summary>The body decoded as UTF-8.</summary>
    public string Text => Encoding.UTF8.GetString(Body);
}
