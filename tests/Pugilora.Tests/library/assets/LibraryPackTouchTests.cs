/*
 * Runs one form under a host with a recording surface, clicks where the form placed the privacy
 * button and looks for the policy page among the URLs the host was asked to open. PolicyForm
 * places and draws the button, and the test feeds pointer events between runs of frames. The pack
 * must be in Zavurere.resource before those frames run.
 */
using Pugilora.Tests.library.app;
using Pugilora.Tests.library.form;
using Pugilora.Tests.support;
using R.Library;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.assets;

/// <summary>The privacy button of the library pack under the headless host: a click on it opens the policy page.</summary>
public class LibraryPackTouchTests : System.IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();

    public LibraryPackTouchTests()
    {
        velmo.quarn.Canvas.DropInstance();
    }

    public void Dispose() => scope_.Dispose();

    private sealed class PolicyForm : FormBase
    {
        public PolicyForm() : base(1)
        {
        }

        /// <summary>
        /// Position, number and anchor must match those in Draw, or the clickable area would lie
        /// apart from the picture.
        /// </summary>
        public override void PlaceInput() => Zavurere.PlacePrivacyPolicy(100, 100, 7, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP);

        public override void Draw(Graphics g) => Zavurere.DrawPrivacyPolicy(g, 100, 100, 7, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP);

        public override bool CheckMainWindow() => true;
    }

    [Fact]
    public void AClickOnThePrivacyButtonOpensThePolicyPageOfTheProductOnTheConfiguredHost()
    {
        var surface = new RecordingSurface { Paint = (sf, g) => FormManagerBase.GetInstance()!.Draw(g) };
        surface.SetSize(480, 320);
        using var sm = new TestSurfaceManager(surface);
        using var run = new RootRun(() => new PolicyForm());
        var pack = new ResourceManager();
        pack.Load(LibraryPackTests.LibraryArchive(), 0);
        Zavurere.resource = pack;
        // Ends in a slash, since the page name is expected directly after it.
        Zavurere.webHost_ = "https://policy.example/";
        run.Host.Run(12);
        // Five right of and four below the button's top left corner at (100, 100). Frames run
        // between press and release, so that the form sees them as separate states.
        run.Host.Input.PointerDown(105, 104);
        run.Host.Run(3);
        run.Host.Input.PointerUp(105, 104);
        run.Host.Run(3);
        Assert.Contains("https://policy.example/priv.html?pid=" + velmo.common.cfg.Config.PID, run.Host.OpenedUrls);
    }
}
