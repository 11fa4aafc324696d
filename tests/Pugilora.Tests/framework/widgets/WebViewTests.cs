/*
 * Checks when WebViewComponent makes a web box and when it hands the page to the browser, when the
 * box may be seen, and where a draw puts it. The first test runs under a RootRun, whose host
 * records the opened addresses; the others call Update, Draw and Dispose directly inside a
 * ProgramScope. The component's Box is the shared thread: it is null in browser mode and after
 * disposal, and otherwise follows the component's visibility.
 */
using System;
using Pugilora.Engine;
using Pugilora.Tests.library.app;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.framework.component;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.widgets;

/// <summary>The web view component over the library's web box, and the browser where no view is made.</summary>
public class WebViewTests
{
    private const string PAGE = "https://a.example/news";

    /// <summary>
    /// A null flags value marks the cases that expect the browser and no box. The iPhone type does
    /// so when full screen, while the Android type gets a box either way, with flags that depend on
    /// fullscreen.
    /// </summary>
    [Theory]
    [InlineData(false, Config.APPLITYPE_ANDROID, WebBoxFlags.Gree, false)]
    [InlineData(false, Config.APPLITYPE_ANDROID, WebBoxFlags.Gree, true)]
    [InlineData(true, Config.APPLITYPE_ANDROID, WebBoxFlags.None, true)]
    [InlineData(true, Config.APPLITYPE_IPHONE, null, false)]
    [InlineData(true, Config.APPLITYPE_IPHONE, null, true)]
    public void APageLoadsInTheViewOrElseInTheBrowserAndEitherWayOnlyWhileOnline(bool fullscreen, int appliType, WebBoxFlags? flags, bool online)
    {
        using var run = new RootRun(() => new FormBase(1));
        run.Host.Run(2);
        // The network state and the application type are both set before the component is built,
        // because the choice between box and browser already shows in it.
        run.Host.Engine.External.NetworkEnabled = online;
        Config.APPLI_TYPE = appliType;
        var view = new WebViewComponent("web", fullscreen);

        view.LoadUrl(PAGE);

        Assert.Equal(flags == null, view.Browser);
        if (flags is WebBoxFlags f)
        {
            Assert.Equal(f, view.Box!.GetFlags());
            Assert.Equal(online ? LoadingStates.Success : LoadingStates.Failure, view.LoadingState);
            // A box is given the address unchanged, and offline nothing is opened at all.
            Assert.Equal(online ? new[] { PAGE } : new string[0], run.Host.OpenedUrls);
            return;
        }
        Assert.Null(view.Box);
        // Without a box there is no loading to ask about or to hide, so both members throw instead
        // of giving a default.
        Assert.Throws<InvalidOperationException>(() => view.LoadingState);
        Assert.Throws<InvalidOperationException>(() => view.InvisibleLoading = true);
        Assert.Equal(online ? 1 : 0, run.Host.OpenedUrls.Count);
        // The browser's address has a query added to it, so only its beginning can be compared.
        if (online) Assert.StartsWith(PAGE + "?_lh=", run.Host.OpenedUrls[0]);
    }

    [Fact]
    public void ACoveredViewIsHiddenAtTheNextUpdateAndAnInvisiblyLoadingOneShowsOnlyOnceLoaded()
    {
        using var scope = new ProgramScope();
        var manager = new FormManagerBase();
        var form = new FormBase(1);
        manager.Push(form);
        var view = form.AddComponent(new WebViewComponent("web", false));
        view.Update();
        Assert.True(view.Visible);

        view.InvisibleLoading = true;
        view.Update();
        Assert.False(view.Visible);
        Assert.False(view.Box!.Visible());
        // Set by hand, in place of a real load. The box is shown by the Update that follows, not
        // by this assignment.
        view.Box.LoadingState = LoadingStates.Success;
        view.Update();
        Assert.True(view.Visible);
        Assert.True(view.Box.Visible());

        // A second form on the stack covers the one that owns the view; the change takes effect at
        // the view's next Update.
        manager.Push(new FormBase(2));
        view.Update();
        Assert.False(view.Visible);
        Assert.False(view.Box.Visible());
        // Hidden by a cover, it is not brought back by its own loading rule while covered.
        view.Update();
        Assert.False(view.Visible);
    }

    [Fact]
    public void EachDrawPlacesTheViewOnTheScreenAndDisposalDropsTheView()
    {
        using var scope = new ProgramScope();
        RenderHost.Device = new RecordingGraphicsDevice(480, 800);
        var g = new Graphics();
        g.ResetRender();
        var gameView = new VfGameView();
        // A ratio of 200 doubles game pixels, and the surface starts at y 40. The drawn x 10
        // becomes 20, and y 20 becomes 2 * 20 + 40 = 80. The width 100.6 loses its fraction before
        // it is scaled, giving 200 and not 201.
        gameView.SetScaleRatio(200);
        gameView.SetLocation(0, 40);
        var view = new WebViewComponent("web", true) { Url = PAGE };
        // Held separately because Dispose clears view.Box, and the box itself must still be
        // checked as hidden afterwards.
        WebBox box = view.Box!;

        view.Draw(g, 10, 20, 100.6f, 50);

        Assert.Equal(new Rect(20, 80, 200, 100), box.DisplayRect);
        Assert.Same(gameView, box.DisplaySurface);
        view.Dispose();
        Assert.Null(view.Box);
        Assert.False(box.Visible());
        Assert.Equal(PAGE, view.Url);
    }
}
