using System;

namespace velmo.quarn;

/// <summary>Hears the platform's web view close and tells the box's owner.</summary>
public sealed class WebBoxBehaviour
{
    public Action? Callback;
    public WebBox? WebBox;

    /// <summary>The web view closed: the owner's callback runs, then the box is disposed.</summary>
    public void OnWebViewClose(string? message)
    {
        WebBox? box = WebBox;
        WebBox = null;
        Callback?.Invoke();
        box?.Dispose();
    }
}
