using System;
using System.IO;
using System.Net.Http;
using System.Net.Sockets;
using System.Threading;
using System.Threading.Tasks;

namespace Pugilora.Engine;

/// <summary>
/// Clients that send a request at most once. The platform's HTTP stack sends a request that carries no
/// body again, up to three more times, each time over a fresh connection, when the connection closes
/// before the first byte of the answer, even on a connection it has just opened and that was asked to
/// close. A server that acted on the request and then failed to answer would act on it again (a counter
/// counted twice). So each call has a handler of its own that opens one connection for each address it
/// is sent to (a followed redirect is a new address) and refuses a second one: the failure reaches the
/// caller, whose own protocol decides whether to try again.
/// </summary>
internal static class SendOnce
{
    /// <summary>What the caller learns when the stack would have sent its request again.</summary>
    public const string NOT_SENT_AGAIN = "the connection closed before any answer; the request is not sent again";

    /// <summary>A client for one call; dispose it with the call.</summary>
    public static HttpClient Client(bool followRedirects, TimeSpan timeout, long maxBufferedBytes)
    {
        string? connectedTo = null;
        var handler = new SocketsHttpHandler
        {
            AllowAutoRedirect = followRedirects,
            MaxConnectionsPerServer = 1,
            ConnectCallback = async (context, cancel) =>
            {
                string address = context.InitialRequestMessage.RequestUri?.AbsoluteUri ?? "";
                if (Interlocked.Exchange(ref connectedTo, address) == address)
                {
                    throw new RefusedAgainException();
                }
                return await _connect(context, cancel).ConfigureAwait(false);
            },
        };
        var client = new HttpClient(handler, true) { Timeout = timeout };
        if (maxBufferedBytes > 0)
        {
            client.MaxResponseContentBufferSize = maxBufferedBytes;
        }
        return client;
    }

    /// <summary>The text to report for a failed call: the refusal above in plain words, else the failure's own.</summary>
    public static string Describe(Exception e)
    {
        for (Exception? inner = e; inner != null; inner = inner.InnerException)
        {
            if (inner is RefusedAgainException) return NOT_SENT_AGAIN;
        }
        return e.Message;
    }

    private static async ValueTask<Stream> _connect(SocketsHttpConnectionContext context, CancellationToken cancel)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(context.DnsEndPoint, cancel).ConfigureAwait(false);
            return new NetworkStream(socket, true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    private sealed class RefusedAgainException : IOException
    {
        public RefusedAgainException() : base(NOT_SENT_AGAIN)
        {
        }
    }
}
