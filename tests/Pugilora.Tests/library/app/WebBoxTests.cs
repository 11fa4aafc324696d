/*
 * Checks the web box's display rectangle, its handling of page messages and the way it opens a
 * page in the browser. The first test needs just a program scope; the others use a full run, whose
 * host records the opened URLs. Results come back through the box's callbacks, so these are set
 * before a message or a load is sent.
 */
using System.Collections.Generic;
using Pugilora.Engine;
using Pugilora.Tests.library.form;
using Pugilora.Tests.support;
using velmo.quarn;
using velmo.quarn.type;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.app;

public class WebBoxTests
{
    [Theory]
    [InlineData(WebBoxFlags.None, true)]
    [InlineData(WebBoxFlags.Old, false)]
    [InlineData(WebBoxFlags.Gree, false)]
    [InlineData(WebBoxFlags.Old | WebBoxFlags.Gree, false)]
    public void OnlyTheCurrentViewIsFullScreenAndAScaledSurfacePlacesTheRectangle(WebBoxFlags flags, bool fullscreen)
    {
        using var scope = new ProgramScope();
        var box = new WebBox(null, flags);
        Assert.Equal(fullscreen, box.Fullscreen);
        var surface = new RecordingSurface();
        surface.SetScaleRatio(150);
        box.SetViewRect(surface, 10, 10, 100, 50);
        // At 150 percent, 10 becomes 15, 100 becomes 150 and 50 becomes 75.
        Assert.Equal(new Rect(15, 15, 150, 75), box.DisplayRect);
        Assert.Same(surface, box.DisplaySurface);
        surface.SetLocation(4, 6);
        surface.SetScaleRatio(100);
        box.SetViewRect(surface, 1, 2, 3, 4);
        // At 100 percent the size stays and the surface's location is added: 1 + 4 = 5 and 2 + 6 =
        // 8.
        Assert.Equal(new Rect(5, 8, 3, 4), box.DisplayRect);
    }

    [Fact]
    public void PageMessagesJumpOnlyToWebLinksAndTheRestReachTheOwner()
    {
        using var run = new RootRun(() => new FormBase(1));
        run.Host.Run(2);
        var box = new WebBox(null, WebBoxFlags.None);
        var messages = new List<string>();
        box.OnMessage = messages.Add;
        // The command before the @ is matched without regard to case, and the rest is the link to
        // open.
        box.OnJS("JuMp@https://a.example/x");
        // A jump to something other than a web link is swallowed: it is neither opened nor passed
        // on to the owner.
        box.OnJS("jump@file:///etc/passwd");
        box.OnJS("hello");
        // The form with an @ alone does not make a command; an unknown word reaches the owner as
        // the whole text.
        box.OnJS("score@12");
        Assert.Single(run.Host.OpenedUrls);
        // The opened address is the link with a query parameter added, so the test compares its
        // beginning.
        Assert.StartsWith("https://a.example/x?_lh=", run.Host.OpenedUrls[0]);
        Assert.Equal(new[] { "hello", "score@12" }, messages);
    }

    [Theory]
    [InlineData(true, LoadingStates.Success)]
    [InlineData(false, LoadingStates.Failure)]
    public void APageOpensInTheBrowserOnlyWhileOnlineAndTheViewThenReportsItselfClosed(bool online, LoadingStates expected)
    {
        using var run = new RootRun(() => new FormBase(1));
        run.Host.Run(2);
        run.Host.Engine.External.NetworkEnabled = online;
        int closed = 0;
        var box = new WebBox(() => closed++, WebBoxFlags.None);
        var loaded = new List<string>();
        var failed = new List<string>();
        box.OnLoadSuccess = loaded.Add;
        box.OnLoadFailure = failed.Add;
        box.InvisibleLoading = true;

        box.LoadUrl("https://a.example/page");

        Assert.Equal(expected, box.LoadingState);
        Assert.Equal(online ? new[] { "https://a.example/page" } : new string[0], run.Host.OpenedUrls);
        Assert.Equal(online ? 1 : 0, loaded.Count);
        Assert.Equal(online ? new string[0] : new[] { External.OFFLINE }, failed);
        // The closed callback comes once whether the page was opened or the network was off.
        Assert.Equal(1, closed);
        Assert.False(box.Visible());
        // A closed box must also be gone from the static list, which outlives it.
        Assert.DoesNotContain(WebBox.WebList, pair => pair.Value == box);
        // Reports after the first are ignored.
        box.OnLoaded("again");
        box.OnError("again");
        Assert.Equal(expected, box.LoadingState);
        Assert.Equal(online ? 1 : 0, loaded.Count);
    }
}
