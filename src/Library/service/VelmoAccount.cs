using System;
using System.Collections.Generic;
using System.Globalization;
using System.Threading;
using System.Threading.Tasks;
using java.net;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.io;

namespace velmo.quarn.system;

/// <summary>
/// The link to the maker's account service: a short random device key, the service's login page in the
/// browser, and, when the program comes back to the front, the user object id that login produced. Every
/// call to the service passes the engine's network gate, so offline the login page is never opened.
/// </summary>
public static class VelmoAccount
{
    public const string PREF_USROBJID = "USR_OBJ_ID";
    public const string PREF_KEY = "KEY";
    public const string ENC_KEY_0 = "0";
    public const string ENC_KEY_1 = "1";
    public const string ENC_KEY_2 = "2";
    public const string ENC_KEY_3 = "3";
    public const string ENC_KEY_4 = "4";
    public const string ENC_PID_ERR_01 = "E101";
    public const string ENC_PID_ERR_02 = "E102";
    public const string ENC_USRID_ERR_01 = "E111";
    public const string ENC_FRIID_ERR_01 = "E121";
    public const string ENC_FRIID_ERR_02 = "E122";

    private static readonly TimeSpan POST_TIMEOUT = TimeSpan.FromSeconds(10);

    private sealed class State
    {
        public string? userObjectId_;
        public volatile Exception? error_;
        public volatile bool opened_;
    }

    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<State> stateSlot_ = new ContextLocal<State>(() => new State());

    private static State state_ => stateSlot_.Value!;

    /// <summary>A login-page attempt is under way.</summary>
    public static bool IsOpendLoginPage
    {
        get => state_.opened_;
        set => state_.opened_ = value;
    }

    /// <summary>The device key: 12 lower-case hexadecimal digits, made once and kept.</summary>
    public static string Key => VelmoBase._onUi(() =>
    {
        string key = PlayerPrefs.GetString(PREF_KEY, "");
        if (key.Length == 0)
        {
            key = Guid.NewGuid().ToString("N").Substring(0, 12);
            PlayerPrefs.SetString(PREF_KEY, key);
        }
        return key;
    });

    /// <summary>The stored user object id; empty when none.</summary>
    public static string UserObjectId
    {
        get
        {
            State s = state_;
            return s.userObjectId_ ??= VelmoBase._onUi(() => PlayerPrefs.GetString(PREF_USROBJID, ""));
        }
    }

    public static bool IsLogined => UserObjectId.Length > 0;

    /// <summary>Starts the fetch of the user object id.</summary>
    public static void UpdateUserObjectId()
    {
        State s = state_;
        string key = Key;
        _post(Config.NUMB_SERVER + "getUsrObjId.php", new[] { new KeyValuePair<string, string>("keyword1", key) }).ContinueWith(t =>
        {
            string reply = t.Result;
            if (reply.Length > 0)
            {
                VelmoBase._onUi(() =>
                {
                    PlayerPrefs.SetString(PREF_USROBJID, reply);
                    PlayerPrefs.Save();
                    return true;
                });
                s.userObjectId_ = reply;
            }
            s.opened_ = false;
        }, TaskScheduler.Default);
    }

    /// <summary>Opens the service's login page and waits for the attempt to end; whether the device is linked then. Not on the main thread.</summary>
    public static bool OpenLoginPage()
    {
        if (IApplication.GetCurrentApp() is { } app && app.CheckUiThread())
        {
            throw new InvalidOperationException("UIスレッドからは開けません");
        }
        State s = state_;
        s.opened_ = true;
        s.error_ = null;
        string key = Key;
        _post(Config.NUMB_SERVER + "getEncKeyOpenSSL.php", new[]
        {
            new KeyValuePair<string, string>("keyword1", Config.PID.ToString(CultureInfo.InvariantCulture)),
            new KeyValuePair<string, string>("keyword2", "0"),
        }).ContinueWith(t =>
        {
            string reply = t.Result;
            if (reply.Length == 0)
            {
                s.error_ = new InvalidOperationException(Language.LT("サーバーエラーが発生しました。") + "\n(" + ENC_PID_ERR_01 + ")");
                s.opened_ = false;
                return;
            }
            VelmoBase._onUi(() => Canvas.OpenBrowser(Config.NUMB_SERVER + "html/login.html?keyword1=" + URLEncoder.Encode(reply) + "&keyword2=" + key));
        }, TaskScheduler.Default);
        while (s.opened_)
        {
            Thread.Sleep(100);
        }
        if (s.error_ is { } error)
        {
            throw error;
        }
        return IsLogined;
    }

    /// <summary>On the program's resume: fetches the id of a pending attempt; nothing is asked without one.</summary>
    public static void Resume()
    {
        if (IsOpendLoginPage)
        {
            UpdateUserObjectId();
        }
    }

    // A form post with a time limit of its own: the reply's text, or empty on any failure (the gate shut included).
    private static async Task<string> _post(string url, KeyValuePair<string, string>[] fields)
    {
        Pugilora.Engine.IEngine? engine = LibraryContext.Current.Engine;
        if (engine == null)
        {
            return "";
        }
        using var limit = new CancellationTokenSource(POST_TIMEOUT);
        Pugilora.Engine.HttpResponse answer = await engine.External.PostFormAsync(url, fields, limit.Token).ConfigureAwait(false);
        return answer.IsSuccess ? System.Text.Encoding.UTF8.GetString(answer.Body).Trim() : "";
    }
}
