using System;
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using System.Threading.Tasks;
using Pugilora.Engine;
using velmo.quarn.util;

namespace velmo.quarn;

// Step-by-step routines advanced once per frame, and the simple server call made as one.
public abstract partial class IApplication
{
    /// <summary>How long a server call is waited for, in seconds.</summary>
    public const float TIMEOUT_SEC = 10.0f;

    private readonly List<Routine> routines_ = new List<Routine>();
    private volatile string ret_ = "";

    /// <summary>Starts a routine: its first step runs now, each further step at one later frame.</summary>
    public Routine StartRoutine(IEnumerator body)
    {
        ArgumentNullException.ThrowIfNull(body);
        var routine = new Routine(body);
        if (_stepRoutine(routine))
        {
            routines_.Add(routine);
        }
        return routine;
    }

    // Each running routine moves one step; the list is walked by index so that a routine may start another.
    private void _stepRoutines()
    {
        for (int i = 0; i < routines_.Count; i++)
        {
            if (!_stepRoutine(routines_[i]))
            {
                routines_.RemoveAt(i);
                i--;
            }
        }
    }

    private static bool _stepRoutine(Routine routine)
    {
        try
        {
            if (routine.body_.MoveNext())
            {
                return true;
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error("a routine failed", e);
        }
        routine.IsDone = true;
        return false;
    }

    /// <summary>The answer of the last server call; empty when it failed or timed out.</summary>
    public static string GetRetOfSrvProc()
    {
        return GetCurrentApp()?.ret_ ?? "";
    }

    /// <summary>
    /// A server call as a routine: posts the keys as the fields "keyword1", "keyword2" … to the address over
    /// https, waits at most <see cref="TIMEOUT_SEC"/> seconds and keeps the answer for
    /// <see cref="GetRetOfSrvProc"/>. A call that fails or times out leaves the answer empty, so no
    /// caller ever reads the previous call's answer as this one's.
    /// </summary>
    public IEnumerator DoProcOnSrv(string url, string[] keys)
    {
        IEngine? engine = engine_;
        return DoProcOnSrv(url, keys, (to, fields) => engine == null
            ? Task.FromResult<HttpResponse?>(null)
            : engine.External.PostFormAsync(to, fields).ContinueWith(t => (HttpResponse?)t.Result, TaskScheduler.Default));
    }

    /// <summary>As the public form, with the sender of the form given (null when nothing could send).</summary>
    internal IEnumerator DoProcOnSrv(string url, string[] keys, Func<string, KeyValuePair<string, string>[], Task<HttpResponse?>> send)
    {
        ArgumentNullException.ThrowIfNull(keys);
        ret_ = "";
        string? secure = SecureAddress(url);
        if (secure == null)
        {
            Log.Info("DoProcOnSrv: only https addresses are called: " + url, null);
            yield break;
        }
        var fields = new KeyValuePair<string, string>[keys.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            fields[i] = KeyValuePair.Create("keyword" + (i + 1).ToString(CultureInfo.InvariantCulture), keys[i] ?? "");
        }
        Task<HttpResponse?> request = send(secure, fields);
        Routine wait = StartRoutine(CheckTimeOut(request, TIMEOUT_SEC));
        while (!wait.IsDone)
        {
            yield return null;
        }
        if (request.IsCompletedSuccessfully && request.Result is HttpResponse response && response.IsSuccess)
        {
            ret_ = response.Text;
        }
    }

    /// <summary>Waits one frame at a time until the request is done or <paramref name="timeout"/> seconds have passed.</summary>
    public IEnumerator CheckTimeOut(Task request, float timeout)
    {
        ArgumentNullException.ThrowIfNull(request);
        double start = _timeSinceStart();
        while (true)
        {
            if (request.IsCompleted)
            {
                yield return null;
                yield break;
            }
            if (_timeSinceStart() - start < timeout)
            {
                yield return null;
                continue;
            }
            engine_?.Log.Info("TimeOut");
            yield return null;
            yield break;
        }
    }

    /// <summary>The address a server call goes to: an http address becomes https; anything else but https is none.</summary>
    public static string? SecureAddress(string? url)
    {
        if (url == null)
        {
            return null;
        }
        string secure = url.StartsWith("http://", StringComparison.OrdinalIgnoreCase) ? "https://" + url.Substring(7) : url;
        return External.IsWebAddress(secure, out Uri? uri) && uri!.Scheme == Uri.UriSchemeHttps ? secure : null;
    }

    private double _timeSinceStart() => engine_?.Time.TimeSinceStart ?? 0;
}
