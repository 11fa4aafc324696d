/*
 * Checks the reason DisplayProbe gives when no X display can be used, and that a held display can
 * be released. A null problem means the display opens.
 */
using System.IO;
using Pugilora.Engine;
using Xunit;

namespace Pugilora.Tests.Engine;

public class DisplayProbeTest
{
    [Fact]
    public void WithoutDisplayTheReasonSaysSoAndNamesXWaylandWhenAWaylandSessionRuns()
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.File("wayland-0"), ""); // stands for the compositor's socket
        Assert.StartsWith("DISPLAY is not set (", DisplayProbe.FindProblem(null, null, null));
        // An empty DISPLAY counts as unset, just like null.
        Assert.StartsWith("DISPLAY is not set (", DisplayProbe.FindProblem("", "wayland-9", temp.Path));
        Assert.Contains("XWayland", DisplayProbe.FindProblem(null, "wayland-0", temp.Path));
        // An absolute socket path is found without a runtime folder.
        Assert.Contains("XWayland", DisplayProbe.FindProblem(null, temp.File("wayland-0"), null));
    }

    [DisplayFact]
    public void AHeldDisplayIsOpenUntilDisposedAndClosesOnce()
    {
        var hold = DisplayProbe.Hold();
        Assert.Null(hold.Problem);
        hold.Dispose();
        // A second Dispose must be harmless: the probe after it still has to open the display.
        hold.Dispose();
        Assert.Null(DisplayProbe.FindProblem());
    }

    [Fact]
    public void ADisplayNobodyServesCannotBeOpened()
    {
        Assert.StartsWith("the display \":987\" cannot be opened", DisplayProbe.FindProblem(":987", null, null));
    }
}
