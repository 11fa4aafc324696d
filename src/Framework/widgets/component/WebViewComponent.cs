using System;
using Pugilora.Engine;
using velmo.common.cfg;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.framework.component;

/// <summary>
/// A web page in the component's rectangle through the library's web box, kept in step with the
/// component's place, size and visibility; where no view is made (full screen on the iPhone build) pages
/// open in the browser. A form that covers the component's form hides it.
/// </summary>
public class WebViewComponent : ComponentBase
{
    private static readonly Action CLOSED = () => { };

    private WebBox? webBox_;
    private bool fullscreen_;
    private bool browser_;

    public WebViewComponent(string? name, bool fullscreen)
        : base(name)
    {
        fullscreen_ = fullscreen;
        if (!fullscreen)
        {
            webBox_ = new WebBox(CLOSED, WebBoxFlags.Gree);
        }
        else if (Config.APPLI_TYPE != Config.APPLITYPE_IPHONE)
        {
            webBox_ = new WebBox(CLOSED, WebBoxFlags.None);
        }
        else
        {
            browser_ = true;
        }
    }

    /// <summary>Kept for the owner; the component does not read it.</summary>
    public string? Url { get; set; }

    /// <summary>The web box showing the page; none when pages go to the browser, and after disposal.</summary>
    internal WebBox? Box => webBox_;

    internal bool Fullscreen => fullscreen_;

    /// <summary>True when pages open in the browser because no view is made.</summary>
    internal bool Browser => browser_;

    public LoadingStates LoadingState => _box().LoadingState;

    public bool InvisibleLoading
    {
        get => _box().InvisibleLoading;
        set => _box().InvisibleLoading = value;
    }

    public bool ShowProgress
    {
        get => _box().ShowProgress;
        set => _box().ShowProgress = value;
    }

    public Action<string>? OnLoadSuccess
    {
        get => _box().OnLoadSuccess;
        set => _box().OnLoadSuccess = value;
    }

    public Action<string>? OnLoadFailure
    {
        get => _box().OnLoadFailure;
        set => _box().OnLoadFailure = value;
    }

    public Action<string>? OnMessage
    {
        get => _box().OnMessage;
        set => _box().OnMessage = value;
    }

    /// <summary>Shows the page in the view, or opens it in the browser where there is none.</summary>
    public void LoadUrl(string url)
    {
        ArgumentNullException.ThrowIfNull(url);
        if (webBox_ != null)
        {
            webBox_.LoadUrl(url);
            return;
        }
        // The browser only stands in for the view: the page is still one the program chose, so it waits
        // for the online client to be switched on, as the view's page does.
        IEngine? engine = LibraryContext.Current.Engine;
        if (engine == null || !engine.External.NetworkEnabled)
        {
            Log.Info("WebViewComponent: the page is not opened, " + External.OFFLINE + ": " + url, null);
            return;
        }
        Canvas.OpenBrowser(url);
    }

    public override void OnDraw(Graphics g, float x, float y, float width, float height)
    {
        webBox_?.SetViewRect(g, VfGameView.GetInstance(), (int)x, (int)y, (int)width, (int)height);
    }

    public override void VisibleChanged()
    {
        base.VisibleChanged();
        webBox_?.SetVisible(Visible);
    }

    public override void OnPreUpdate()
    {
        FormBase? form = Form;
        if (form != null && DisplayMode == DisplayModes.Form && FormManagerBase.GetInstance()?.GetTopForm() != form)
        {
            if (Visible)
            {
                Visible = false;
            }
            return;
        }
        _followLoading();
    }

    public override void OnPreDraw(Graphics g, SurfaceBase? surface)
    {
        _followLoading();
        OnPreUpdate();
    }

    public override void OnDispose()
    {
        webBox_?.Dispose();
        webBox_ = null;
    }

    // With invisible loading the page stays hidden until it has loaded.
    private void _followLoading()
    {
        if (webBox_ == null || !webBox_.InvisibleLoading)
        {
            return;
        }
        bool loaded = webBox_.LoadingState == LoadingStates.Success;
        if (Visible != loaded)
        {
            Visible = loaded;
        }
    }

    private WebBox _box() =>
        webBox_ ?? throw new InvalidOperationException("the web view component " + Name + " has no web view: its pages open in the browser");
}
