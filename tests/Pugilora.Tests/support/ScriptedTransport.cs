using System;
using System.Collections.Generic;
using System.Text;
using velmo.quarn.system;

namespace Pugilora.Tests.support;

/// <summary>
/// A server for the service client's tests: each request goes to <see cref="Answer"/>, which gives the
/// reply's parts or throws <see cref="HttpError"/>; the URLs are noted in order, in clear
/// (<see cref="VelmoBase.DecodeUrl"/>), so that a test reads the pairs the client meant to send.
/// </summary>
public sealed class ScriptedTransport : IHttpTransport
{
    public readonly List<string> Urls = new List<string>();

    /// <summary>The body of each request, beside its URL.</summary>
    public readonly List<byte[]?> Bodies = new List<byte[]?>();

    public Func<string, byte[][]> Answer { get; set; } = _ => new[] { Array.Empty<byte>() };

    public byte[][] Send(string url, byte[]? send, bool check, bool split)
    {
        lock (Urls)
        {
            Urls.Add(VelmoBase.DecodeUrl(url));
            Bodies.Add(send);
        }
        return Answer(url);
    }

    /// <summary>A reply of one part holding <paramref name="text"/>.</summary>
    public static byte[][] Text(string text) => new[] { Encoding.UTF8.GetBytes(text) };
}
