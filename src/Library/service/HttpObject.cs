using System;
using System.Text;
using System.Threading;
using velmo.quarn;

namespace velmo.quarn.system;

/// <summary>
/// One sender of requests with its own error state: the shared layer <see cref="Http"/> keeps one per
/// thread, and a worker thread holds its own (see <see cref="VelmoBase.ReadyConnection"/>). A failure of
/// the network may offer the player another go before it reaches the caller.
/// </summary>
public class HttpObject
{
    public const string RETRY_TEXT = "ネットワーク接続に失敗しました。\n電波が無いか、通信が許可されていない可能性があります。";
    public const string RETRY_TEXT_EN = "Failure to network connection. \nOr radio waves do not, there is a possibility that the communication is not permitted.";
    public const string DEFAULT_ERROR_TEXT = "通信を許可し電波状況<br>を確認して下さい";
    public const string DEFAULT_ERROR_TEXT_EN = "Make sure to allow connection to network and<br>check your signal quality.";

    // The score script has no server of its own any more: it always answers "no scores".
    private const string SCORE_SCRIPT = "get_score.php";
    private const int RETRY_PAUSE_MILLIS = 500;

    // A worker owns this object; the error reads may come from any thread, so the fields are volatile.
    private volatile bool connecting_;
    private volatile string? errorUrl_;
    private volatile int errorCode_;
    private volatile string? errorText_;
    private volatile string? errorTextOrg_;
    private volatile Exception? error_;
    private bool askRetry_;
    private volatile bool interrupted_;

    public HttpObject(bool retry)
    {
        IsRetryEnable = retry;
    }

    /// <summary>Whether a failure of the network or a time-out asks the player to try again.</summary>
    public bool IsRetryEnable { get; set; }

    /// <summary>0 when no failure is pending; -98 a failure of the client or the network; else the server's code.</summary>
    public int GetErrorCode() => errorCode_;

    /// <summary>The server's text of the last failure, or the plea to check the connection when it gave none.</summary>
    public string GetErrorText() => errorText_ ?? DefaultErrorText();

    /// <summary>The whole body of the last error reply, or an empty text.</summary>
    public string GetErrorText2() => errorTextOrg_ ?? "";

    public string GetErrorUrl() => errorUrl_ ?? "";

    /// <summary>The failure of the last attempt, or none.</summary>
    public Exception? GetError() => error_;

    public int PopErrorCode()
    {
        int code = errorCode_;
        errorCode_ = 0;
        return code;
    }

    public string PopErrorText()
    {
        string text = GetErrorText();
        errorText_ = null;
        return text;
    }

    public string PopErrorUrl()
    {
        string url = GetErrorUrl();
        errorUrl_ = null;
        return url;
    }

    /// <summary>True while a request of this object is with the transport.</summary>
    public bool IsConnect() => connecting_;

    /// <summary>Stops the request in progress: it ends as "interrupted", with no retry offered.</summary>
    public void Interrupt()
    {
        interrupted_ = true;
        errorUrl_ = null;
        errorCode_ = Http.HTTP_NG;
    }

    /// <summary>The "_ts=" pair the transport puts on every URL.</summary>
    public static string GetTimeStampParam() => WebTransport.GetTimeStampParam();

    /// <summary>The first part of the reply.</summary>
    public byte[] Connect(string url, byte[]? send, bool check)
    {
        byte[][] parts = Connect(url, send, check, false);
        return parts.Length > 0 ? parts[0] : Array.Empty<byte>();
    }

    /// <summary>
    /// Sends a built request through the program's transport and notes how it went; after a failure of the
    /// network, with retries on, the player is asked whether to try again before the failure is thrown on.
    /// </summary>
    public byte[][] Connect(string url, byte[]? send, bool check, bool split)
    {
        ArgumentNullException.ThrowIfNull(url);
        for (int failures = 0; ; failures++)
        {
            try
            {
                return _connect(url, send, check, split);
            }
            catch (Exception)
            {
                if (!askRetry_)
                {
                    throw;
                }
                if (failures > 0)
                {
                    Thread.Sleep(RETRY_PAUSE_MILLIS);
                }
                if (!RetryDialog.Ask(RETRY_TEXT, RETRY_TEXT_EN))
                {
                    throw;
                }
            }
        }
    }

    private byte[][] _connect(string url, byte[]? send, bool check, bool split)
    {
        askRetry_ = false;
        if (url.Contains(SCORE_SCRIPT, StringComparison.Ordinal))
        {
            return new[] { Encoding.UTF8.GetBytes("OK\n0,0") };
        }
        error_ = null;
        errorUrl_ = null;
        errorText_ = null;
        errorTextOrg_ = null;
        errorCode_ = Http.HTTP_OK;
        interrupted_ = false;
        connecting_ = true;
        try
        {
            return Http.Transport.Send(url, send, check, split, () => interrupted_);
        }
        catch (HttpError e)
        {
            errorText_ = e.ServerText;
            errorTextOrg_ = e.Reply;
            askRetry_ = e.Network && !interrupted_ && IsRetryEnable;
            _fail(e, e.Url.Length > 0 ? e.Url : url, e.Code);
            throw;
        }
        catch (Exception e)
        {
            _fail(e, url, Http.HTTP_NG);
            throw;
        }
        finally
        {
            connecting_ = false;
        }
    }

    private void _fail(Exception e, string url, int code)
    {
        error_ = e;
        errorUrl_ = url;
        if (errorCode_ == Http.HTTP_OK)
        {
            errorCode_ = code;
        }
    }

    /// <summary>The plea to check the connection, in the current language.</summary>
    public static string DefaultErrorText()
    {
        return Language.Japanese() ? Language.TranslateText(DEFAULT_ERROR_TEXT) ?? DEFAULT_ERROR_TEXT : DEFAULT_ERROR_TEXT_EN;
    }
}
