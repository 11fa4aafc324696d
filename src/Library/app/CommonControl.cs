using System;
using System.Collections.Generic;
using System.Threading;
using velmo.quarn.ui;

namespace velmo.quarn;

/// <summary>
/// The application-wide hook for control events, each named by a typed id with an int value and named
/// parameters; it also maps objects to ids and back. The base acts on nothing and knows no objects;
/// the framework puts its own subclass in place at start-up.
/// </summary>
public class CommonControl
{
    private static int makeId_;

    public static readonly Id EVT_HIDDEN = RegistId();
    public static readonly Id EVT_SLEEP = RegistId();
    public static readonly Id EVT_BROWSER = RegistId();
    public static readonly Id EVT_EXIT = RegistId();
    public static readonly Id EVT_RESUME = RegistId();

    /// <summary>A new id of the next value, owned by this class.</summary>
    public static Id RegistId()
    {
        return new Id(Interlocked.Increment(ref makeId_), typeof(CommonControl));
    }

    /// <summary>Builds the parameters from the pairs whose key is set, in order; a repeated key is an error.</summary>
    public static void DoEvent(Id evtId, int value, string? key1 = null, object? value1 = null, string? key2 = null, object? value2 = null, string? key3 = null, object? value3 = null)
    {
        var param = new Dictionary<string, object?>(StringComparer.Ordinal);
        if (key1 != null)
        {
            param.Add(key1, value1);
        }
        if (key2 != null)
        {
            param.Add(key2, value2);
        }
        if (key3 != null)
        {
            param.Add(key3, value3);
        }
        DoEvent(evtId, value, param);
    }

    /// <summary>Hands the event to the current application's common control.</summary>
    public static void DoEvent(Id evtId, int value, Dictionary<string, object?> param)
    {
        IApplication.GetCurrentApp()?.GetCommonControl().OnEvent(evtId, value, param);
    }

    /// <summary>The control event an application event maps to, with its parameters.</summary>
    public static void DoEvent(AppEvent evt)
    {
        ArgumentNullException.ThrowIfNull(evt);
        switch (evt.Type)
        {
            case AppEventType.Browser:
                DoEvent(EVT_BROWSER, 0, "url", evt.Args.Length > 0 ? evt.Args[0] : null);
                break;
            case AppEventType.Exit:
                DoEvent(EVT_EXIT, 0);
                break;
            case AppEventType.Hidden:
                DoEvent(EVT_HIDDEN, 0);
                break;
            case AppEventType.Resume:
                DoEvent(EVT_RESUME, 0);
                break;
            case AppEventType.Sleep:
                DoEvent(EVT_SLEEP, 0);
                break;
        }
    }

    public virtual void OnEvent(Id evtId, int value, Dictionary<string, object?> param)
    {
    }

    public virtual int ToId<T>(object? obj)
    {
        return -1;
    }

    public virtual T? FromId<T>(int id) where T : class
    {
        return null;
    }
}
