using System;
using System.Collections.Generic;
using Pugilora.Engine;
using velmo.quarn.native;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.quarn;

/// <summary>
/// A web page over a rectangle of the game screen. The desktop has no embedded web view: a page is
/// opened in the user's browser, reported loaded (or failed) at once, and the box then reports its
/// view closed, as a phone's view does when the user leaves it. Whichever view the flags ask for, the
/// same browser serves; no outside component is looked up by name.
/// </summary>
public class WebBox
{
    /// <summary>The name of the outside web-view component of the flag <see cref="WebBoxFlags.Gree"/>.</summary>
    public const string GREE_NAME = "WebViewObject";

    private WebBoxBehaviour? behaviour_;
    private readonly WebBoxFlags flag_;

    public Rect DisplayRect;
    public SurfaceBase? DisplaySurface;
    public string? Url;
    public bool Visibility;
    public bool Fullscreen;
    public object? Process;

    /// <summary>The boxes showing a page, each with its key (0 for the browser).</summary>
    public static List<KeyValuePair<int, WebBox?>> WebList = new List<KeyValuePair<int, WebBox?>>();

    public bool InvisibleLoading;
    public bool ShowProgress;
    public LoadingStates LoadingState;
    public Action<string>? OnLoadSuccess;
    public Action<string>? OnLoadFailure;
    public Action<string>? OnMessage;

    public WebBox(Action? callback, WebBoxFlags flags)
    {
        SurfaceManagerBase? manager = Canvas.GetInstance().GetSurfaceManager();
        if (manager != null && manager.GetSurfaceList().Size() > 0)
        {
            SurfaceBase first = manager.GetSurfaceList().ElementAt(0);
            DisplayRect = new Rect(first.GetX(), first.GetY(), first.GetWidth(), first.GetHeight());
        }
        flag_ = flags;
        Fullscreen = !WebBoxFlagsExtension.IsOld(flags) && !WebBoxFlagsExtension.IsGree(flags);
        behaviour_ = new WebBoxBehaviour { Callback = callback, WebBox = this };
    }

    public WebBoxFlags GetFlags() => flag_;

    public void SetViewRect(SurfaceBase? surface, int x, int y, int width, int height) => SetViewRect(null, surface, x, y, width, height);

    /// <summary>Places the view: game pixels of the surface (and the graphics' origin) become screen pixels.</summary>
    public void SetViewRect(Graphics? g, SurfaceBase? surface, int x, int y, int width, int height)
    {
        if (g != null)
        {
            x += g.GetOriginX();
            y += g.GetOriginY();
        }
        if (surface != null)
        {
            float r = surface.GetScaleRatio();
            x = surface.GetX() + (int)(r * x / 100 + 0.01f);
            y = surface.GetY() + (int)(r * y / 100 + 0.01f);
            width = (int)(r * width / 100 + 0.01f);
            height = (int)(r * height / 100 + 0.01f);
        }
        DisplaySurface = surface;
        DisplayRect = new Rect(x, y, width, height);
    }

    /// <summary>Opens the page in the browser; the box reports the load and then its view closed.</summary>
    public void LoadUrl(string url)
    {
        ArgumentNullException.ThrowIfNull(url);
        Url = url;
        LoadingState = LoadingStates.Loading;
        SetVisible(!(InvisibleLoading || ShowProgress));
        _takeSlot();
        IEngine? engine = LibraryContext.Current.Engine;
        if (WebBoxPlugin.Create() && WebBoxPlugin.LoadUrl(url))
        {
            OnLoaded(url);
        }
        else
        {
            OnError(engine == null ? "no browser" : engine.External.NetworkEnabled ? "the page could not be opened" : External.OFFLINE);
        }
        behaviour_?.OnWebViewClose(null);
    }

    public void OnLoaded(string s)
    {
        if (LoadingState != LoadingStates.Loading)
        {
            return;
        }
        LoadingState = LoadingStates.Success;
        OnLoadSuccess?.Invoke(s);
        SetVisible(true);
    }

    public void OnError(string s)
    {
        if (LoadingState != LoadingStates.Loading)
        {
            return;
        }
        LoadingState = LoadingStates.Failure;
        OnLoadFailure?.Invoke(s);
    }

    /// <summary>
    /// A message from the page: "jump@" + link opens the link in the browser (only http and https links
    /// open); any other message goes to <see cref="OnMessage"/>.
    /// </summary>
    public void OnJS(string s)
    {
        if (s == null)
        {
            return;
        }
        int at = s.IndexOf('@');
        if (at >= 0 && s.Substring(0, at).ToLowerInvariant() == "jump")
        {
            Canvas.OpenBrowser(s.Substring(at + 1));
            return;
        }
        OnMessage?.Invoke(s);
    }

    public void SetVisible(bool visible) => Visibility = visible;

    public bool Visible() => Visibility;

    /// <summary>The browser's scripts are the browser's business.</summary>
    public void SetJavaScriptEnabled(bool enabled)
    {
    }

    /// <summary>Opens a sign-in page in the browser (as a page load: only while the online client is on).</summary>
    public static void OpenAuthWebView(string url, WebBoxFlags flags)
    {
        ArgumentNullException.ThrowIfNull(url);
        LibraryContext.Current.Engine?.External.OpenPage(url);
    }

    /// <summary>The browser has no margins to keep in step with the box.</summary>
    public void UpdateGreeMargin()
    {
    }

    public void Dispose()
    {
        WebBoxPlugin.Dispose();
        Visibility = false;
        WebList.RemoveAll(pair => pair.Value == this);
        behaviour_ = null;
    }

    private void _takeSlot()
    {
        foreach (KeyValuePair<int, WebBox?> pair in WebList)
        {
            if (pair.Value == this)
            {
                return;
            }
        }
        WebList.Add(KeyValuePair.Create<int, WebBox?>(0, this));
    }
}
