using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;

namespace Pugilora.Engine;

/// <summary>
/// What lies outside the process: the user's browser, the desktop's notifier and HTTP servers. Only
/// absolute http and https addresses are accepted. The browser is started as xdg-open with the address
/// as its one argument, the notifier as notify-send with title and text as arguments of their own,
/// never through a shell. Requests run off the main thread; the callback forms deliver the answer on
/// the main thread at the start of a later frame.
/// </summary>
/// <remarks>
/// Every request and every page load passes <see cref="NetworkEnabled"/> here first: while the online
/// client is off (the default) they are refused before a connection is opened. A link the user follows
/// (<see cref="OpenUrl"/>) is the user's own step and needs no such switch.
/// </remarks>
public sealed class External
{
    private static readonly TimeSpan TIMEOUT = TimeSpan.FromSeconds(30);
    private const int MAX_RESPONSE_BYTES = 16 << 20;

    private readonly EngineLog log_;
    private readonly Action<string> launcher_;
    private readonly Action<string, string> notifier_;
    private readonly MainThreadQueue mainThread_;
    private readonly HttpMessageHandler? transport_;
    private HttpClient? client_;
    private HttpClient? raw_;
    private volatile bool networkEnabled_;

    internal External(EngineLog log, MainThreadQueue mainThread, Action<string>? launcher = null, HttpMessageHandler? transport = null,
        Action<string, string>? notifier = null)
    {
        log_ = log;
        mainThread_ = mainThread;
        launcher_ = launcher ?? _startBrowser;
        notifier_ = notifier ?? _startNotifier;
        transport_ = transport;
    }

    // Every call has a client of its own that sends its request at most once (see SendOnce); a test's
    // transport stands in for the network and is shared. Raw requests follow no redirect and keep no time
    // limit of their own: the caller's protocol keeps the clock and abandons the request.
    private (HttpClient client, bool owned) _rawClient()
    {
        if (transport_ == null) return (SendOnce.Client(false, Timeout.InfiniteTimeSpan, 0), true);
        lock (clientLock_)
        {
            return (raw_ ??= new HttpClient(transport_, false) { Timeout = Timeout.InfiniteTimeSpan }, false);
        }
    }

    private (HttpClient client, bool owned) _client()
    {
        if (transport_ == null) return (SendOnce.Client(true, TIMEOUT, MAX_RESPONSE_BYTES), true);
        lock (clientLock_)
        {
            return (client_ ??= new HttpClient(transport_) { Timeout = TIMEOUT, MaxResponseContentBufferSize = MAX_RESPONSE_BYTES }, false);
        }
    }

    private readonly object clientLock_ = new();

    /// <summary>The text of the answer to every request made while the online client is off.</summary>
    public const string OFFLINE = "the online client is switched off";

    /// <summary>True while the online client is switched on: only then do requests and page loads go out. Off from the start.</summary>
    public bool NetworkEnabled
    {
        get => networkEnabled_;
        set => networkEnabled_ = value;
    }

    /// <summary>True for an absolute http or https address with a host; <paramref name="uri"/> is its parsed form.</summary>
    public static bool IsWebAddress(string? url, out Uri? uri)
    {
        uri = null;
        if (string.IsNullOrWhiteSpace(url)) return false;
        foreach (char c in url) if (char.IsControl(c) || c == ' ') return false;
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? parsed)) return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps) return false;
        if (string.IsNullOrEmpty(parsed.Host)) return false;
        uri = parsed;
        return true;
    }

    /// <summary>Opens the address in the user's browser. Answers false (and logs why) for any other kind of address or when no browser could be started.</summary>
    public bool OpenUrl(string url)
    {
        if (!IsWebAddress(url, out Uri? uri))
        {
            log_.Warning("open url: refused, not an http or https address: \"" + url + "\"");
            return false;
        }
        try
        {
            // The normalised form always begins with the scheme, so it can never be read as an option.
            launcher_(uri!.AbsoluteUri);
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or System.IO.IOException)
        {
            log_.Warning("open url: no browser could be started: " + e.Message);
            return false;
        }
    }

    /// <summary>
    /// Shows a desktop notification through the freedesktop notifier. Answers false (and logs why) when
    /// there is no notifier to start, so that the caller can say it another way.
    /// </summary>
    public bool Notify(string title, string text)
    {
        ArgumentNullException.ThrowIfNull(title);
        ArgumentNullException.ThrowIfNull(text);
        try
        {
            notifier_(title, text);
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or System.IO.IOException)
        {
            log_.Info("notify: no desktop notifier could be started: " + e.Message);
            return false;
        }
    }

    /// <summary>
    /// Opens a page the program itself chose (a web view's page) in the user's browser. Refused, as a
    /// request would be, while the online client is off; otherwise as <see cref="OpenUrl"/>.
    /// </summary>
    public bool OpenPage(string url)
    {
        if (!networkEnabled_)
        {
            log_.Info("open page: refused, " + OFFLINE + ": \"" + url + "\"");
            return false;
        }
        return OpenUrl(url);
    }

    /// <summary>An HTTP GET. Never throws for network faults: they come back as <see cref="HttpResponse.Error"/>.</summary>
    public Task<HttpResponse> GetAsync(string url, CancellationToken cancel = default)
        => _send(url, () => new HttpRequestMessage(HttpMethod.Get, url), cancel);

    /// <summary>An HTTP POST of form fields (application/x-www-form-urlencoded, UTF-8).</summary>
    public Task<HttpResponse> PostFormAsync(string url, IEnumerable<KeyValuePair<string, string>> fields, CancellationToken cancel = default)
    {
        ArgumentNullException.ThrowIfNull(fields);
        var copy = new List<KeyValuePair<string, string>>(fields);
        return _send(url, () => new HttpRequestMessage(HttpMethod.Post, url) { Content = new FormUrlEncodedContent(copy) }, cancel);
    }

    /// <summary>
    /// Starts a raw request: a POST of <paramref name="body"/> as it is, or a GET without one. Refused
    /// before any connection while the online client is off, for an address that is not https, except
    /// plain http to this machine's loopback, and never follows a redirect; an answer longer than
    /// <paramref name="maxBytes"/> fails. Poll the request, then dispose it.
    /// </summary>
    public WebRequest Begin(string url, byte[]? body, int maxBytes)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxBytes);
        if (!networkEnabled_) return WebRequest.Refused(OFFLINE);
        if (!IsWebAddress(url, out Uri? uri)) return WebRequest.Refused("not an http or https address");
        if (uri!.Scheme != Uri.UriSchemeHttps && !uri.IsLoopback) return WebRequest.Refused("plain http is only for this machine's loopback");
        (HttpClient client, bool owned) = _rawClient();
        return WebRequest.Start(client, owned, url, body, maxBytes);
    }

    /// <summary>An HTTP GET whose answer is handed to <paramref name="onDone"/> on the main thread.</summary>
    public void Get(string url, Action<HttpResponse> onDone) => _deliver(GetAsync(url), onDone);

    /// <summary>An HTTP POST of form fields whose answer is handed to <paramref name="onDone"/> on the main thread.</summary>
    public void PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields, Action<HttpResponse> onDone) => _deliver(PostFormAsync(url, fields), onDone);

    private void _deliver(Task<HttpResponse> task, Action<HttpResponse> onDone)
    {
        ArgumentNullException.ThrowIfNull(onDone);
        task.ContinueWith(t => mainThread_.Post(() => onDone(t.Result)), TaskScheduler.Default);
    }

    private async Task<HttpResponse> _send(string url, Func<HttpRequestMessage> make, CancellationToken cancel)
    {
        if (!networkEnabled_) return new HttpResponse(0, Array.Empty<byte>(), OFFLINE);
        if (!IsWebAddress(url, out _)) return new HttpResponse(0, Array.Empty<byte>(), "not an http or https address: \"" + url + "\"");
        (HttpClient client, bool owned) = _client();
        try
        {
            using HttpRequestMessage request = make();
            using HttpResponseMessage response = await client.SendAsync(request, cancel).ConfigureAwait(false);
            byte[] body = await response.Content.ReadAsByteArrayAsync(cancel).ConfigureAwait(false);
            return new HttpResponse((int)response.StatusCode, body, null);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or OperationCanceledException or System.IO.IOException)
        {
            return new HttpResponse(0, Array.Empty<byte>(), SendOnce.Describe(e));
        }
        finally
        {
            if (owned) client.Dispose();
        }
    }

    private static void _startNotifier(string title, string text)
    {
        var start = new ProcessStartInfo("notify-send") { UseShellExecute = false };
        // Everything after "--" is taken as text, so a title that begins with a dash is no option.
        start.ArgumentList.Add("--");
        start.ArgumentList.Add(title);
        start.ArgumentList.Add(text);
        using Process? process = Process.Start(start);
    }

    private static void _startBrowser(string url)
    {
        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(url);
        using Process? process = Process.Start(start);
    }
}
