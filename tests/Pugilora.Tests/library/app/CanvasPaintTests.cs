/*
 * Checks how the canvas opens and closes a paint, and the size, label, depth and colour settings
 * around it, on a 320 by 240 recording device. The constructor installs the device and takes a new
 * canvas, and most tests work on that one; the aspect ratio test starts a RootRun and fetches the
 * instance again. A paint runs from BeginPaint, which hands out a Graphics or null, through the
 * drawing calls to EndPaint. Device, canvas and settings are static state, so scope_ has to be
 * disposed after each test.
 */
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.app;

/// <summary>The canvas's paint cycle, screen size and labels, on the recording device.</summary>
public sealed class CanvasPaintTests : System.IDisposable
{
    // The device, the canvas and the current graphics context are the process's.
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly Canvas canvas_;

    public CanvasPaintTests()
    {
        // The old instance is dropped before GetInstance is called, so canvas_ is made for this
        // test with the new device already set.
        RenderHost.Device = new RecordingGraphicsDevice(320, 240);
        RenderHost.IsMainWindowTop = null;
        Canvas.DropInstance();
        canvas_ = Canvas.GetInstance();
    }

    public void Dispose() => scope_.Dispose();

    [Fact]
    public void TheDisplayIsPaintedOnceAtATime()
    {
        var g = canvas_.BeginPaint();
        Assert.NotNull(g);
        Assert.Same(g, Graphics.GetCurrent());
        Assert.Same(g, canvas_.GetGraphicsInstance());
        // With a null context and -1 the canvas refuses by returning null while the display is
        // being painted, so a caller must check the result before drawing.
        Assert.Null(canvas_.BeginPaint(null, -1));
        // The open display context is begun again, not refused.
        Assert.Same(g, canvas_.BeginPaint());
        // GL rendering is left open on purpose: ending the paint has to close it as well.
        g!.BeginGLRender(true);
        canvas_.EndPaint();
        Assert.False(g.IsGLRender());
        Assert.False(canvas_.IsPainting());
        // The display keeps one context for the process.
        Assert.Same(g, canvas_.BeginPaint());
        canvas_.EndPaint();
        // One end too many, with no paint open, must pass without an exception.
        canvas_.EndPaint();
    }

    [Fact]
    public void ABatchedContextPaintsOneMeshIdAndLosesItsChangeFlags()
    {
        var image = new Image(RenderHost.Device!.CreateTexture(16, 16), "target");
        var g = new Graphics(image, null);
        Assert.Same(g, canvas_.BeginPaint(g, 1));
        // The id given to BeginPaint makes mesh manager 1 the current one, so the fill lands there
        // and manager 0 stays empty.
        Assert.Same(g.GetMeshManager(1), g.GetMeshManager());
        g.SetColor(Graphics.RED);
        g.FillRect(0, 0, 4, 4);
        var m1 = g.GetMeshManager(1)!;
        // The group is fetched while the paint is open and kept, because the later steps check
        // this same object after each end.
        var grp = m1.GetBuilderAt(0).FindLayer(0)!.Current;
        Assert.True(grp.change);
        canvas_.EndPaint(g, 1);
        Assert.Equal((1, 0), (m1.LayerMeshCount, g.GetMeshManager(0)!.LayerMeshCount));
        Assert.False(grp.change);
        // A static re-render keeps the batch: nothing begins, the removal applies at its end.
        canvas_.BeginPaint(g, 1);
        g.FillRect(0, 0, 4, 4);
        var r = g.BeginMeshRecord();
        g.FillRect(4, 4, 4, 4);
        g.EndMeshRecord();
        canvas_.EndPaint(g, 1);
        // Two rectangles at six indices each. The second paint began the batch again, so the
        // rectangle of the first paint is not counted.
        Assert.Equal(12, grp.indexCount);
        Assert.Same(g, canvas_.BeginAlterStaticRender(g, 1));
        Assert.True(r.Delete());
        canvas_.EndAlterStaticRender(g, 1);
        // Deleting the recorded rectangle leaves one, with 6 indices and 4 vertices, and the
        // change flag is down once the re-render has ended.
        Assert.Equal((6, 4, false), (grp.indexCount, grp.vertexCount, grp.change));
    }

    [Fact]
    public void AWarmPaintAllocatesNothing()
    {
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        void paint()
        {
            // The host starts a frame before each paint; a device never started again keeps growing its record.
            device.BeginFrame();
            var g = canvas_.BeginPaint()!;
            g.FillRect(0, 0, 5, 5);
            g.BeginGLRender(true);
            // One rectangle is drawn outside GL rendering and fifty inside, so the measurement
            // covers both ways of drawing.
            for (int i = 0; i < 50; i++) g.FillRect(i, i, 5, 5);
            g.EndGLRender(false);
            canvas_.EndPaint();
        }
        // Two unmeasured paints come first, so that what is allocated on first use stays out of
        // the measured one.
        paint();
        paint();
        Assert.Equal(0, SteadyState.BytesPerWindow(paint, 1));
    }

    [Fact]
    public void TheHeightFollowsAFixedAspectRatio()
    {
        using var run = new RootRun(() => new FormBase(1));
        run.Host.Run(1);
        var canvas = Canvas.GetInstance();
        int w = canvas.GetWidth();
        Assert.Equal(540, w);
        Assert.Equal(960, canvas.GetHeight());
        // The height is the width times 150 / 100: 540 * 1.5 = 810. Calling it without arguments
        // brings back 960.
        canvas.SetAspectRatio(100, 150);
        Assert.Equal(810, canvas.GetHeight());
        canvas.SetAspectRatio();
        Assert.Equal(960, canvas.GetHeight2());
    }

    [Fact]
    public void OneLabelShowsAtOnceFourWaitForTheRefresh()
    {
        canvas_.SetSoftLabel("a", "b", "c", "d");
        Assert.NotEqual("a", canvas_.GetSoftLabelL());
        canvas_.UpdateSoftLabel();
        // Of the four waiting labels the first goes to the left and the second to the right. A
        // single label set by key needs no update call.
        Assert.Equal(("a", "b"), (canvas_.GetSoftLabelL(), canvas_.GetSoftLabelR()));
        canvas_.SetSoftLabel(Canvas.SOFT_KEY_2, "x");
        Assert.Equal("x", canvas_.GetSoftLabelR());
    }

    [Theory]
    [InlineData(true, 16)]
    [InlineData(false, 24)]
    public void TheDepthPrecisionIsFixedOnce(bool lowDepthTest, int bits)
    {
        // The probe reads the flag when it is called, so the flag must be set first. Both the
        // screen's and the offscreen's depth take the result.
        Config.LOWDEPTH_TEST = lowDepthTest;
        Canvas.ProbeDepth();
        Assert.Equal((bits, bits), (Graphics.DepthBits, Offscreen.DepthBits));
    }

    [Fact]
    public void TheBackgroundColourIsWhatClearingFillsWith()
    {
        canvas_.SetBackColor(Graphics.BLUE);
        Assert.Equal((Graphics.BLUE, Graphics.BLUE), (canvas_.GetBackColor(), RenderHost.BackgroundColor));
    }
}
