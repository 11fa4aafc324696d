using System;

namespace velmo.quarn.system;

/// <summary>
/// One sender of requests with its own error state: the shared layer <see cref="Http"/> keeps one per
/// thread, and a worker thread holds its own (see <see cref="VelmoBase.ReadyConnection"/>).
/// </summary>
public class HttpObject
{
    private readonly bool retry_;
    private int errorCode_;
    private string errorText_ = "";
    private string errorUrl_ = "";

    public HttpObject(bool retry)
    {
        retry_ = retry;
    }

    /// <summary>Whether this sender asks the user to try again after a failure.</summary>
    public bool Retry => retry_;

    /// <summary>0 after a request that succeeded; -98 a failure of the client or the network; else the server's code.</summary>
    public int GetErrorCode() => errorCode_;

    public string GetErrorText() => errorText_;

    public string GetErrorUrl() => errorUrl_;

    /// <summary>Sends a built request through the program's transport and notes how it went.</summary>
    public byte[][] Connect(string url, byte[]? send, bool check, bool split)
    {
        ArgumentNullException.ThrowIfNull(url);
        errorCode_ = 0;
        errorText_ = "";
        errorUrl_ = "";
        try
        {
            return Http.Transport.Send(url, send, check, split);
        }
        catch (HttpError e)
        {
            _fail(e.Code, e.ServerText ?? e.Message, e.Url.Length > 0 ? e.Url : url);
            throw;
        }
        catch (Exception e)
        {
            _fail(HttpError.CODE_CLIENT, e.Message, url);
            throw;
        }
    }

    private void _fail(int code, string text, string url)
    {
        errorCode_ = code;
        errorText_ = text;
        errorUrl_ = url;
    }
}
