/*
 * Takes screen captures from the request to the saved PNG, with the test standing in for the
 * engine that writes the raw shots. Capture starts the work, _run steps frames and answers
 * requested paths until a condition holds, and the result comes back through the callback while
 * IsCapturing tells when the capture is over. The tests then decode the file, or look at the
 * toast, the pause state and the folders. The last two tests call the plugin's file saving and
 * date naming directly, without a capture.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Text.RegularExpressions;
using System.Threading;
using Pugilora.Engine;
using Pugilora.Tests.library.app;
using Pugilora.Tests.support;
using velmo.quarn;
using velmo.quarn.native;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.form;

public class ScreenCaptureTests
{
    /// <summary>
    /// Opaque red with alpha in the top byte. Decoded pixels are compared with the whole value, so
    /// alpha has to survive the PNG as well.
    /// </summary>
    private const uint RED = 0xFFFF0000;

    /// <summary>A form that counts its updates, to show when forms stand still and when they run on.</summary>
    private sealed class CountingForm : FormBase
    {
        public int Updates;

        public CountingForm() : base(1)
        {
        }

        public override bool Update()
        {
            Updates++;
            return base.Update();
        }
    }

    // Steps frames; plays the engine by writing a red shot of the given size at each path it is asked for.
    private static bool _run(RootRun run, Func<bool> done, int shotWidth, int shotHeight, bool writeShots = true)
    {
        // Index of the first path not yet answered. The list is read again on each frame and still
        // holds earlier requests, so this keeps a path from being written twice.
        int answered = 0;
        var deadline = DateTime.UtcNow + HangBound.Span;
        while (!done() && DateTime.UtcNow < deadline)
        {
            run.Host.Step();
            List<string> asked = run.Host.Screen.RequestedScreenshots;
            while (writeShots && answered < asked.Count)
            {
                var shot = new PixelBuffer(shotWidth, shotHeight);
                shot.Fill(RED);
                File.WriteAllBytes(asked[answered++], ImageCodec.EncodePng(shot));
            }
            Waits.Nap();
        }
        // Asked once more after the loop, so a condition met by the last step counts and a passed
        // deadline gives false.
        return done();
    }

    /// <summary>
    /// The target is 4:3. A shot 240 wide needs 180 rows and has 320, so nothing is added. A shot
    /// 320 wide needs 240 rows and has 200; the 40 black rows become 80 when doubled, rows 400 to
    /// 479, which is why the pixel at row 479 is tested.
    /// </summary>
    [Theory]
    [InlineData(240, 320, false)]
    [InlineData(320, 200, true)]
    public void ATableEntryIsSavedAsOnePictureOfItsSizeNamedFromTheDate(int shotWidth, int shotHeight, bool padded)
    {
        var form = new CountingForm();
        using var run = new RootRun(() => form);
        run.Host.Run(3);
        string[]? files = null;
        int updatesBefore = form.Updates;
        // The blanks around the size belong to the case: the entry must still be read as 640 by
        // 480. It has no name part, so the file name is the date alone.
        run.Manager.Capture(new RecordingSurface(), new[] { " 640:480 " }, f => files = f, false, false);
        Assert.True(run.Manager.IsCapturing());
        Assert.True(_run(run, () => files != null && !run.Manager.IsCapturing(), shotWidth, shotHeight));

        string path = Assert.Single(files!);
        Assert.Equal(Path.Combine(run.Data.Path, VelmoPlugin.CAPTURE_FOLDER), Path.GetDirectoryName(path));
        Assert.Matches(new Regex(@"^\d{8}-\d{6}\.png$"), Path.GetFileName(path));
        PixelBuffer saved = ImageCodec.Decode(File.ReadAllBytes(path));
        Assert.Equal((640, 480), (saved.Width, saved.Height));
        // A shot too short for the target's shape is padded below with black before it is scaled.
        Assert.Equal(RED, saved[320, 10]);
        Assert.Equal(padded ? 0xFF000000u : RED, saved[320, 479]);
        // The raw shot is only an intermediate file and must be gone once the picture is saved.
        Assert.Empty(Directory.GetFiles(run.Data.Path, "temporary_screenshot*"));
        // Forms stood still while it ran and run on afterwards.
        Assert.InRange(form.Updates - updatesBefore, 0, 2);
        Assert.False(run.Manager.IsPause());
        run.Host.Run(3);
        Assert.True(form.Updates - updatesBefore >= 3);
    }

    [Fact]
    public void AShotThatNeverAppearsGivesUpAndTheGameRunsOn()
    {
        var form = new CountingForm();
        using var run = new RootRun(() => form);
        run.Host.Run(3);
        // The capture has to give up by itself before _run's deadline, so its wait is cut to 300
        // milliseconds.
        run.Manager.captureFileTimeoutMillis_ = 300;
        bool called = false;
        run.Manager.Capture(new RecordingSurface(), new[] { "640:480" }, _ => called = true, false, false);
        // The zero sizes are not used: with writeShots false no picture is made and the requested
        // path stays empty.
        Assert.True(_run(run, () => !run.Manager.IsCapturing(), 0, 0, writeShots: false));

        Assert.False(called);
        Assert.Contains("screenshot never appeared", VelmoPlugin.GetLastToast());
        Assert.False(run.Manager.IsPause());
        Assert.False(Directory.Exists(Path.Combine(run.Data.Path, VelmoPlugin.CAPTURE_FOLDER)));
        int updates = form.Updates;
        run.Host.Run(3);
        // Exactly one update per step shows that the forms run at their normal pace again.
        Assert.Equal(updates + 3, form.Updates);
    }

    [Fact]
    public void ACaptureWhileThePauseIsOnLeavesItOn()
    {
        using var run = new RootRun(() => new FormBase(1));
        run.Host.Run(3);
        // The pause is on before the capture begins, so a capture that simply switched it off at
        // its end would fail here.
        run.Manager.SetPause(true);
        string[]? files = null;
        // The text after the comma ends up at the end of the file name. The fourth argument is
        // true only in this test, and here the file lands in the temporary folder below the
        // capture folder.
        run.Manager.Capture(new RecordingSurface(), new[] { "200:100,_wide" }, f => files = f, true, false);
        Assert.True(_run(run, () => files != null && !run.Manager.IsCapturing(), 240, 240));
        Assert.True(run.Manager.IsPause());
        string path = Assert.Single(files!);
        Assert.EndsWith("_wide.png", path);
        Assert.Equal(Path.Combine(run.Data.Path, VelmoPlugin.CAPTURE_FOLDER, VelmoPlugin.TMP_CAPTURE_FOLDER), Path.GetDirectoryName(path));
    }

    [Fact]
    public void AnEntryWithoutASizeSavesTheViewsAreaBackAtFullScale()
    {
        using var run = new RootRun(() => new FormBase(1));
        run.Host.Run(3);
        var view = new RecordingSurface();
        view.SetLocation(10, 20);
        view.SetSize(200, 150);
        float scale = run.App.GetScaleRatio(false);
        string[]? files = null;
        run.Manager.Capture(view, new[] { ",_view", "64x48" }, f => files = f, false, false);
        // Waits only for the end of the capture, since the callback does not come for a bad entry;
        // waiting for files would run to the deadline.
        Assert.True(_run(run, () => !run.Manager.IsCapturing(), 240, 320));
        // The second entry is no size: the capture is reported and ends without its callback.
        Assert.Null(files);
        Assert.Contains("width:height", VelmoPlugin.GetLastToast());

        files = null;
        run.Manager.Capture(view, new[] { ",_view" }, f => files = f, false, false);
        Assert.True(_run(run, () => files != null && !run.Manager.IsCapturing(), 240, 320));
        PixelBuffer saved = ImageCodec.Decode(File.ReadAllBytes(Assert.Single(files!)));
        // The screen area is brought back to 100 percent, less one row. At a scale of 150, 200 by
        // 150 gives 133 by 99. The 0.1 keeps a float that falls just short of a whole number from
        // being cut to the one below.
        Assert.Equal(((int)(200 * 100 / scale + 0.1f), (int)(150 * 100 / scale - 1 + 0.1f)), (saved.Width, saved.Height));
    }

    /// <summary>
    /// Names with a folder part, the parent folder and an empty name are refused with false and a
    /// null path.
    /// </summary>
    [Theory]
    [InlineData("../escape.png")]
    [InlineData("a/b.png")]
    [InlineData("..")]
    [InlineData("")]
    public void APictureIsSavedOnlyUnderAPlainName(string name)
    {
        using var run = new RootRun(() => new FormBase(1));
        run.Host.Run(1);
        Assert.False(VelmoPlugin.SaveToSd(name, new byte[] { 1 }, out string? saved));
        Assert.Null(saved);
        // Directory.GetFiles throws on a folder that does not exist, so existence is tested first.
        Assert.False(Directory.Exists(Path.Combine(run.Data.Path, VelmoPlugin.CAPTURE_FOLDER)) && Directory.GetFiles(Path.Combine(run.Data.Path, VelmoPlugin.CAPTURE_FOLDER)).Length > 0);
    }

    [Fact]
    public void TheDateFillsEveryMark()
    {
        var when = new DateTime(2026, 1, 2, 3, 4, 5);
        Assert.Equal("shot_20260102-030405_20260102-030405.jpg", VelmoPlugin.ReplaceDate("shot_{date}_{date}.jpg", when));
        // A name without a dot is taken as an extension and gets the date in front, while a name
        // with a dot and no mark stays as it is.
        Assert.Equal("20260102-030405.png", VelmoPlugin.ReplaceDate("png", when));
        Assert.Equal("keep.me.png", VelmoPlugin.ReplaceDate("keep.me.png", when));
    }
}
