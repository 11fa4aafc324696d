using System;
using System.Buffers.Binary;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using System.Threading;
using java.net;
using velmo.quarn.util;

namespace Pugilora.Tests.support;

/// <summary>
/// A stand-in for the maker's servers on 127.0.0.1 (a free port of the system's choosing), speaking just
/// enough HTTP/1.1: a request line, headers, a Content-Length body, one request a connection. Each
/// request is checked as the servers would (the scramble opened, its digests, the body's digest only
/// with a body, a 14-digit time stamp, the end mark stripped), noted, and answered from the test's script.
/// </summary>
public sealed class StandInServer : IDisposable
{
    /// <summary>One request as the stand-in read it.</summary>
    public sealed class Request
    {
        public string Method = "";
        /// <summary>The path and query as sent.</summary>
        public string Target = "";
        /// <summary>The path alone, without the server's part: "android/gm25/cgi/login.php".</summary>
        public string Path = "";
        /// <summary>The pairs of the opened scramble, in order.</summary>
        public List<KeyValuePair<string, string>> Query = new List<KeyValuePair<string, string>>();
        /// <summary>The plain pairs after the scramble, in order.</summary>
        public List<KeyValuePair<string, string>> Plain = new List<KeyValuePair<string, string>>();
        /// <summary>The body as sent, end mark included.</summary>
        public byte[] Sent = Array.Empty<byte>();
        /// <summary>The body without its end mark.</summary>
        public byte[] Body = Array.Empty<byte>();
        /// <summary>What the checks found wrong; empty for a valid request.</summary>
        public List<string> Faults = new List<string>();

        public string? Get(string key)
        {
            foreach (KeyValuePair<string, string> p in Query)
            {
                if (p.Key == key) return p.Value;
            }
            return null;
        }

        public string Script => Path.Substring(Path.LastIndexOf('/') + 1);
    }

    /// <summary>What the stand-in does with one request.</summary>
    public sealed class Reply
    {
        internal byte[]? body_;
        internal int delayMillis_;
        internal bool close_;
        internal bool never_;
        internal string? location_;

        /// <summary>"OK", a line break and the payload (none: "OK" alone).</summary>
        public static Reply Ok(byte[]? payload = null)
        {
            if (payload == null) return new Reply { body_ = Encoding.ASCII.GetBytes("OK") };
            byte[] body = new byte[3 + payload.Length];
            body[0] = (byte)'O';
            body[1] = (byte)'K';
            body[2] = (byte)'\n';
            payload.CopyTo(body, 3);
            return new Reply { body_ = body };
        }

        public static Reply Ok(string payload) => Ok(Encoding.UTF8.GetBytes(payload));

        /// <summary>"OK" and the parts, each a 32-bit length and its bytes.</summary>
        public static Reply Parts(params byte[][] parts)
        {
            using var os = new MemoryStream();
            byte[] size = new byte[4];
            foreach (byte[] part in parts)
            {
                BinaryPrimitives.WriteInt32BigEndian(size, part.Length);
                os.Write(size);
                os.Write(part);
            }
            return Ok(os.ToArray());
        }

        /// <summary>An error reply: two letters other than "OK", the code and the text.</summary>
        public static Reply Error(int code, string text) => Raw(Encoding.UTF8.GetBytes("NG\n" + code.ToString(CultureInfo.InvariantCulture) + "\n" + text));

        public static Reply Raw(byte[] body) => new Reply { body_ = body };

        /// <summary>A redirect elsewhere (302), which the client must not follow.</summary>
        public static Reply Redirect(string location) => new Reply { body_ = Array.Empty<byte>(), location_ = location };

        /// <summary>The connection closed without an answer.</summary>
        public static Reply Close() => new Reply { close_ = true };

        /// <summary>
        /// No answer at all, the connection held open until the stand-in is disposed: only the client's own
        /// time-out or a stop from outside ends the request, however slowly the machine runs.
        /// </summary>
        public static Reply Never() => new Reply { never_ = true };

        /// <summary>This reply, after a wait (cut short when the stand-in is disposed).</summary>
        public Reply After(int millis)
        {
            delayMillis_ = millis;
            return this;
        }
    }

    private static readonly Regex STAMP = new Regex("^[0-9]{14}$", RegexOptions.CultureInvariant);
    private const int END_MARK = 1234567890;

    private readonly TcpListener listener_;
    private readonly Thread thread_;
    private readonly byte[] key_;
    private readonly List<Request> requests_ = new List<Request>();
    private volatile bool stopped_;
    private readonly ManualResetEventSlim stopping_ = new ManualResetEventSlim(false);

    /// <summary>A stand-in that opens scrambles with <paramref name="queryKey"/>, the client's shared test key.</summary>
    public StandInServer(byte[] queryKey)
    {
        key_ = (byte[])queryKey.Clone();
        listener_ = new TcpListener(IPAddress.Loopback, 0);
        listener_.Start();
        thread_ = new Thread(_serve) { IsBackground = true, Name = "stand-in server" };
        thread_.Start();
    }

    /// <summary>The stand-in's address with a trailing "/": every host setting points here.</summary>
    public string Host => "http://127.0.0.1:" + ((IPEndPoint)listener_.LocalEndpoint).Port.ToString(CultureInfo.InvariantCulture) + "/";

    /// <summary>Points every host of the settings at this server: the common, backup, payment and support hosts and the analytics collector (with an account).</summary>
    public void Serve(velmo.quarn.system.ProtocolSettings settings)
    {
        settings.CommonHost = settings.CommonDevHost = settings.BackupHost = settings.PaymentHost = settings.PaymentDevHost = Host;
        settings.SupportHost = Host.TrimEnd('/');
        settings.AnalyticsEndpoint = Host + "collect";
        settings.AnalyticsAccount = "123";
    }

    /// <summary>The answer to each request; "OK" alone unless the test says otherwise.</summary>
    public Func<Request, Reply> Answer { get; set; } = _ => Reply.Ok();

    /// <summary>The requests that came, oldest first.</summary>
    public Request[] Requests
    {
        get
        {
            lock (requests_)
            {
                return requests_.ToArray();
            }
        }
    }

    /// <summary>How many connections were opened to the stand-in, counted at their start.</summary>
    public int Connections => Volatile.Read(ref connections_);

    private int connections_;

    public void Dispose()
    {
        stopped_ = true;
        stopping_.Set();
        listener_.Stop();
        Waits.For(thread_);
    }

    private void _serve()
    {
        while (!stopped_)
        {
            TcpClient client;
            try
            {
                client = listener_.AcceptTcpClient();
            }
            catch (Exception) when (stopped_)
            {
                return;
            }
            catch (SocketException)
            {
                continue;
            }
            Interlocked.Increment(ref connections_);
            var one = new Thread(() => _answer(client)) { IsBackground = true };
            one.Start();
        }
    }

    private void _answer(TcpClient client)
    {
        using (client)
        {
            try
            {
                NetworkStream stream = client.GetStream();
                Request request = _read(stream);
                lock (requests_)
                {
                    requests_.Add(request);
                }
                Reply reply = Answer(request);
                if (reply.never_)
                {
                    stopping_.Wait();
                }
                else if (reply.delayMillis_ > 0)
                {
                    // The stand-in's own slowness, which its disposal cuts short: it bounds nothing.
#pragma warning disable RS0030
                    stopping_.Wait(reply.delayMillis_);
#pragma warning restore RS0030
                }
                if (reply.close_ || reply.never_ || reply.body_ == null)
                {
                    client.Client.LingerState = new LingerOption(true, 0);
                    return;
                }
                string status = reply.location_ == null ? "200 OK" : "302 Found\r\nLocation: " + reply.location_;
                byte[] head = Encoding.ASCII.GetBytes("HTTP/1.1 " + status + "\r\nContent-Type: application/octet-stream\r\nContent-Length: "
                    + reply.body_.Length.ToString(CultureInfo.InvariantCulture) + "\r\nConnection: close\r\n\r\n");
                stream.Write(head);
                stream.Write(reply.body_);
                stream.Flush();
            }
            catch (IOException)
            {
                // The client went away (a time-out on its side): nothing to answer.
            }
        }
    }

    private Request _read(NetworkStream stream)
    {
        var request = new Request();
        string line = _line(stream);
        string[] words = line.Split(' ');
        request.Method = words[0];
        request.Target = words.Length > 1 ? words[1] : "";
        int length = 0;
        for (string h = _line(stream); h.Length > 0; h = _line(stream))
        {
            int colon = h.IndexOf(':');
            if (colon > 0 && h.Substring(0, colon).Trim().Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
            {
                length = int.Parse(h.Substring(colon + 1).Trim(), CultureInfo.InvariantCulture);
            }
        }
        request.Sent = new byte[length];
        int at = 0;
        while (at < length)
        {
            int n = stream.Read(request.Sent, at, length - at);
            if (n <= 0) throw new IOException("the body ended early");
            at += n;
        }
        _check(request);
        return request;
    }

    private static string _line(NetworkStream stream)
    {
        var sb = new StringBuilder();
        while (true)
        {
            int b = stream.ReadByte();
            if (b < 0) throw new IOException("the request ended early");
            if (b == '\n') break;
            if (b != '\r') sb.Append((char)b);
        }
        return sb.ToString();
    }

    private void _check(Request r)
    {
        int q = r.Target.IndexOf('?');
        r.Path = (q < 0 ? r.Target : r.Target.Substring(0, q)).TrimStart('/');
        if (r.Method == "POST")
        {
            if (r.Sent.Length < 4 || BinaryPrimitives.ReadInt32BigEndian(r.Sent.AsSpan(r.Sent.Length - 4)) != END_MARK)
            {
                r.Faults.Add("the body lacks its end mark");
                r.Body = r.Sent;
            }
            else
            {
                r.Body = r.Sent[..^4];
            }
        }
        else if (r.Method != "GET")
        {
            r.Faults.Add("method " + r.Method);
        }
        if (q < 0)
        {
            r.Faults.Add("no query");
            return;
        }
        string? one = null, two = null, three = null, stamp = null;
        foreach (string pair in r.Target.Substring(q + 1).Split('&'))
        {
            int eq = pair.IndexOf('=');
            string k = eq < 0 ? pair : pair.Substring(0, eq);
            string v = eq < 0 ? "" : pair.Substring(eq + 1);
            switch (k)
            {
                case "_1": one = v; break;
                case "_2": two = v; break;
                case "_3": three = v; break;
                case "_ts": stamp = v; break;
                default: r.Plain.Add(new KeyValuePair<string, string>(k, URLDecoder.Decode(v))); break;
            }
        }
        if (one == null || two == null)
        {
            r.Faults.Add("no _1 or _2");
        }
        else
        {
            string scrambled = URLDecoder.Decode(one);
            if (MD5.GetValue(Encoding.UTF8.GetBytes(scrambled)) != two) r.Faults.Add("_2 is not the digest of _1");
            byte[] plain = Convert.FromBase64String(scrambled);
            for (int i = 0; i < plain.Length; i++) plain[i] ^= key_[i % key_.Length];
            foreach (string pair in Encoding.UTF8.GetString(plain).Split('&'))
            {
                int eq = pair.IndexOf('=');
                r.Query.Add(new KeyValuePair<string, string>(eq < 0 ? pair : pair.Substring(0, eq), eq < 0 ? "" : URLDecoder.Decode(pair.Substring(eq + 1))));
            }
        }
        if (r.Method == "POST" && three != MD5.GetValue(r.Body)) r.Faults.Add("_3 is not the digest of the body");
        if (r.Method == "GET" && three != null) r.Faults.Add("_3 without a body");
        if (stamp == null || !STAMP.IsMatch(stamp)) r.Faults.Add("no 14-digit _ts");
    }
}
