using System;
using System.IO;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;

namespace Pugilora.Engine;

/// <summary>
/// One raw request in flight (<see cref="External.Begin"/>): the caller polls <see cref="IsDone"/>, then
/// reads <see cref="Error"/> or <see cref="Body"/>, and disposes it, which also abandons a request still
/// running. The answer's status is not judged here: the caller's protocol reads the body.
/// </summary>
public sealed class WebRequest : IDisposable
{
    private readonly CancellationTokenSource cancel_ = new CancellationTokenSource();
    private volatile bool done_;
    private byte[] body_ = Array.Empty<byte>();
    private string? error_;
    private int disposed_;

    private WebRequest()
    {
    }

    /// <summary>A request refused before any connection.</summary>
    internal static WebRequest Refused(string why)
    {
        var request = new WebRequest { error_ = why };
        request.done_ = true;
        return request;
    }

    internal static WebRequest Start(HttpClient client, bool ownsClient, string url, byte[]? body, int maxBytes)
    {
        var request = new WebRequest();
        _ = request._run(client, ownsClient, url, body, maxBytes);
        return request;
    }

    /// <summary>True once the answer has arrived or the request has failed.</summary>
    public bool IsDone => done_;

    /// <summary>Why no answer came, or null: meaningful once <see cref="IsDone"/>.</summary>
    public string? Error => done_ ? error_ : null;

    /// <summary>The body of the answer: meaningful once <see cref="IsDone"/> without an error.</summary>
    public byte[] Body => done_ ? body_ : Array.Empty<byte>();

    public void Dispose()
    {
        if (Interlocked.Exchange(ref disposed_, 1) == 0)
        {
            cancel_.Cancel();
        }
    }

    private async Task _run(HttpClient client, bool ownsClient, string url, byte[]? body, int maxBytes)
    {
        try
        {
            using var message = new HttpRequestMessage(body == null ? HttpMethod.Get : HttpMethod.Post, url);
            // One request a connection: the servers' replies are one-shot. This alone does not stop the
            // stack sending a bodiless request again over a new connection; the client's handler does.
            message.Headers.ConnectionClose = true;
            if (body != null)
            {
                message.Content = new ByteArrayContent(body);
                message.Content.Headers.ContentType = new System.Net.Http.Headers.MediaTypeHeaderValue("application/octet-stream");
            }
            using HttpResponseMessage response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel_.Token).ConfigureAwait(false);
            if ((int)response.StatusCode >= 300 && (int)response.StatusCode < 400)
            {
                // Redirects are not followed: a request goes to the host it names or nowhere.
                error_ = "redirected (" + ((int)response.StatusCode).ToString(System.Globalization.CultureInfo.InvariantCulture) + "), not followed";
                return;
            }
            if (response.Content.Headers.ContentLength is long declared && declared > maxBytes)
            {
                error_ = "the answer is larger than " + maxBytes.ToString(System.Globalization.CultureInfo.InvariantCulture) + " bytes";
                return;
            }
            await using Stream stream = await response.Content.ReadAsStreamAsync(cancel_.Token).ConfigureAwait(false);
            using var read = new MemoryStream();
            byte[] buffer = new byte[16384];
            int n;
            while ((n = await stream.ReadAsync(buffer, cancel_.Token).ConfigureAwait(false)) > 0)
            {
                if (read.Length + n > maxBytes)
                {
                    error_ = "the answer is larger than " + maxBytes.ToString(System.Globalization.CultureInfo.InvariantCulture) + " bytes";
                    return;
                }
                read.Write(buffer, 0, n);
            }
            body_ = read.ToArray();
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or OperationCanceledException or IOException)
        {
            error_ = e is OperationCanceledException ? "abandoned" : SendOnce.Describe(e);
        }
        finally
        {
            if (ownsClient) client.Dispose();
            done_ = true;
        }
    }
}
