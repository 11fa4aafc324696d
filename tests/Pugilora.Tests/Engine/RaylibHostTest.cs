using System;
using System.IO;
using System.Text.RegularExpressions;
using Pugilora.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.Engine;

public class RaylibHostTest
{
    [Fact]
    public void AProbeStartedAheadIsTheOneTheWindowWaitsFor()
    {
        // The probe handed in says no window can open; the host must not probe again (on a machine with a
        // display its own probe would pass and a window open), and no callback of the application runs.
        using var temp = new TempFolder();
        var app = new CallRecordingApplication();
        var options = new HostOptions { DataFolder = temp.File("data"), DisplayAhead = System.Threading.Tasks.Task.FromResult(new DisplayHold("the probe ahead found none")) };

        var e = Assert.Throws<InvalidOperationException>(() => new RaylibHost(app, options).Run());

        Assert.Equal("cannot open a window: the probe ahead found none", e.Message);
        Assert.Empty(app.Calls);
    }

    [DisplayFact]
    public void TheGameRunsInARealWindowAndWritesTheLastFrameAsPng()
    {
        using var temp = new TempFolder();
        string shot = temp.File("shot.png");
        Directory.CreateDirectory(temp.File("data"));
        File.WriteAllText(Path.Combine(temp.File("data"), "pugilora.log"), "the last run\n");
        using var game = GameProcess.Run(GameProcess.Prepare("--frames", "5", "--screenshot", shot, "--data-dir", temp.File("data")));

        Assert.True(game.ExitCode == 0, "exit code " + game.ExitCode + ": " + game.Errors + game.Output);
        byte[] png = File.ReadAllBytes(shot);
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A }, png[..8]);
        // A portrait frame: the IHDR chunk holds width and height, big-endian.
        int width = (png[16] << 24) | (png[17] << 16) | (png[18] << 8) | png[19];
        int height = (png[20] << 24) | (png[21] << 16) | (png[22] << 8) | png[23];
        Assert.True(height > width && width > 0, $"{width}x{height}");
        string log = File.ReadAllText(Path.Combine(temp.File("data"), "pugilora.log"));
        Assert.Contains("pugilora: quit after 5 frames", log);
        // The window's run keeps the last run's log aside and holds its own lines whole, in the order they came,
        // those of the input's and sound's start with them.
        Assert.Equal("the last run\n", File.ReadAllText(Path.Combine(temp.File("data"), "pugilora.previous.log")));
        int input = log.IndexOf("[info] input: ", StringComparison.Ordinal), folder = log.IndexOf("[info] data folder ", StringComparison.Ordinal);
        int first = log.IndexOf("[info] first frame: ", StringComparison.Ordinal);
        Assert.True(input >= 0 && input < folder && folder < first, log);
        // The size logged is the window's once fitted to the screen, the size the frame has.
        Assert.Contains("[info] window " + width + "x" + height, log);
        // A start without sound says so in the game's one line; the sound system itself prints nothing.
        Assert.DoesNotContain("ALSA", game.Errors);
        Assert.DoesNotContain("AUDIO:", game.Errors);
    }

    // The window opens at the size asked for ("--window" or the player's scale), else the log says why not.
    [DisplayTheory]
    [InlineData("540x960", null, 540, 960)]
    [InlineData(null, "2", 480, 960)]
    [InlineData("8000x6000", null, 0, 0)]
    public void TheWindowOpensAtTheSizeAskedForOrTheLogSaysWhyNot(string? window, string? scale, int width, int height)
    {
        using var temp = new TempFolder();
        Directory.CreateDirectory(temp.File("data"));
        if (scale != null)
        {
            File.WriteAllText(Path.Combine(temp.File("data"), cfg.DesktopSettings.FILE_NAME), "pugilora-preferences 1\ni\twindow.scale\t" + scale + "\nend\n");
        }
        string[] args = window == null ? ["--frames", "3", "--data-dir", temp.File("data")] : ["--frames", "3", "--window", window, "--data-dir", temp.File("data")];
        using var game = GameProcess.Run(GameProcess.Prepare(args));

        Assert.True(game.ExitCode == 0, "exit code " + game.ExitCode + ": " + game.Errors + game.Output);
        string log = File.ReadAllText(Path.Combine(temp.File("data"), "pugilora.log"));
        if (width > 0)
        {
            Assert.Contains("[info] window " + width + "x" + height, log);
            Assert.DoesNotContain("is larger than the screen", log);
            Assert.DoesNotContain("window manager", log);
        }
        else
        {
            Assert.Contains("[warning] the window asked for, " + window + ", is larger than the screen (", log);
        }
    }

    [DisplayFact]
    public void AScreenshotThatCannotBeWrittenEndsWithCodeOne()
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.File("file"), "");
        string shot = Path.Combine(temp.File("file"), "shot.png");
        using var game = GameProcess.Run(GameProcess.Prepare("--frames", "2", "--screenshot", shot, "--data-dir", temp.File("data")));

        Assert.True(game.ExitCode == 1, "exit code " + game.ExitCode + ": " + game.Errors + game.Output);
        Assert.Matches(new Regex(@"\[error\] screenshot: could not write " + Regex.Escape(shot)), File.ReadAllText(Path.Combine(temp.File("data"), "pugilora.log")));
    }

    [DisplayFact]
    public void ASignalClosesTheWindowThroughTheQuitPath()
    {
        using var temp = new TempFolder();
        using var game = GameProcess.Start(GameProcess.Prepare("--data-dir", temp.Path));
        Assert.True(game.WaitForError("[info] window ", HangBound.Span), game.Errors + game.Output);
        game.Signal(15);
        game.WaitForExit();

        Assert.True(game.ExitCode == 143, "exit code " + game.ExitCode + ": " + game.Errors + game.Output);
        string log = File.ReadAllText(temp.File("pugilora.log"));
        Assert.Contains("[info] quit on SIGTERM", log);
        Assert.Contains("pugilora: quit after", log);
    }

    [OwnXServerFact]
    public void AnXServerThatGoesAwayEndsTheRunThroughTheQuitPathWithCodeOne()
    {
        using var temp = new TempFolder();
        // A second start saves nothing of its own before the end, so preferences written show the quit path.
        File.WriteAllText(temp.File("preferences.txt"), "pugilora-preferences 1\ns\t@PREF_SCREEN_ORIENTATION\t0\nend\n");
        using var server = new OwnXServer();
        var start = GameProcess.Prepare("--data-dir", temp.Path);
        start.Environment["DISPLAY"] = server.Display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var game = GameProcess.Start(start);
        Assert.True(game.WaitForError("[info] window ", HangBound.Span), game.Errors + game.Output);
        server.Kill();
        game.WaitForExit();

        Assert.True(game.ExitCode == 1, "exit code " + game.ExitCode + ": " + game.Errors + game.Output);
        Assert.DoesNotContain("X connection", game.Errors);
        string log = File.ReadAllText(temp.File("pugilora.log"));
        Assert.Contains("[warning] the display was lost: the connection to the X server \"" + server.Display + "\" broke", log);
        Assert.Contains("pugilora: quit after", log); // the application's quit callback ran
        Assert.Contains("_language_pack", File.ReadAllText(temp.File("preferences.txt")));
    }

    [DisplayFact]
    public void UnpacedTheWindowRunsItsFramesAndLogsTheFirstFramesTime()
    {
        using var temp = new TempFolder();
        using var game = GameProcess.Run(GameProcess.Prepare("--frames", "40", "--unpaced", "--data-dir", temp.File("data")));
        Assert.True(game.ExitCode == 0, "exit code " + game.ExitCode + ": " + game.Errors);
        string log = File.ReadAllText(Path.Combine(temp.File("data"), "pugilora.log"));
        Assert.Matches(@"first frame: \d+\.\d ms", log);
        Assert.Contains("pugilora: quit after 40 frames", log);
    }
}

/// <summary>
/// The real program in windows of several shapes: whole-scale picture, plain border, the pad's band below.
/// The frames are kept in "window-sizes" beside the tests for a look.
/// </summary>
public class WindowSizeRenderTests
{
    [DisplayTheory]
    [InlineData(480, 920, 2)]
    [InlineData(1000, 920, 2)]
    // Too short for the rows the screens need at a larger scale.
    [InlineData(720, 900, 1)]
    [InlineData(300, 500, 1)]
    [InlineData(900, 600, 1)]
    [InlineData(1000, 700, 1)]
    public void EveryWindowShowsTheTitleAtAWholeScaleBetweenPlainBorders(int width, int height, int scale)
    {
        PixelBuffer p = TitleFrame(width, height);
        int view = 240 * scale, left = (width - view) / 2;
        // Outside the picture's columns the window is one plain colour, top to bottom.
        if (left > 0)
        {
            uint border = p[0, 0];
            for (int y = 0; y < height; y += 7)
            {
                Assert.Equal(border, p[left - 1, y]);
                Assert.Equal(border, p[left + view, y]);
            }
            // The picture's own columns are not the border's colour.
            Assert.NotEqual(border, p[left, height / 3]);
        }
        // The title's gold is drawn in the picture, and only there.
        int gold = 0;
        for (int y = 0; y < height / 2; y++)
            for (int x = 0; x < width; x++)
            {
                uint c = p[x, y];
                if (((c >> 16) & 0xFF) > 200 && ((c >> 8) & 0xFF) > 170 && (c & 0xFF) < 120)
                {
                    Assert.InRange(x, left, left + view - 1);
                    gold++;
                }
            }
        Assert.True(gold > 40 * scale * scale, gold + " title pixels");
    }

    /// <summary>The title's frame of the real program in a window of that size, kept in "window-sizes".</summary>
    internal static PixelBuffer TitleFrame(int width, int height)
    {
        using var temp = new TempFolder();
        string shot = temp.File("shot.png");
        // The title's pictures come from the packs, which only an installed program has beside it.
        using var install = new GameInstall();
        using var game = GameProcess.Run(install.Prepare("--frames", "120", "--window", width + "x" + height, "--screenshot", shot, "--data-dir", temp.File("data")));
        Assert.True(game.ExitCode == 0, "exit code " + game.ExitCode + ": " + game.Errors + game.Output);
        string kept = Path.Combine(AppContext.BaseDirectory, "window-sizes");
        Directory.CreateDirectory(kept);
        File.Copy(shot, Path.Combine(kept, width + "x" + height + ".png"), true);

        PixelBuffer p = ImageCodec.Decode(File.ReadAllBytes(shot));
        Assert.Equal((width, height), (p.Width, p.Height));
        return p;
    }
}
/// <summary>
/// A landscape window whose height holds the picture at a larger whole scale when the pad stands beside
/// it: 1024 × 768 showed the title at 1× with three quarters of the window plain border, and a laptop's
/// 1280 × 720 at 1× in a column a fifth of its width. The frames are kept in "window-sizes" beside the
/// tests for a look.
/// </summary>
public class LandscapeWindowTests
{
    // The title's floor under the boxers' feet.
    private const uint FLOOR = 0x212430;

    [DisplayTheory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void ALandscapeWindowStandsThePadBesideThePictureAtTwiceTheScale(int width, int height)
    {
        const int side = 480;
        int left = (width - 2 * side) / 2;
        PixelBuffer p = WindowSizeRenderTests.TitleFrame(width, height);
        uint border = p[0, 0];
        // Plain border left of the picture and right of the pad's column.
        for (int y = 0; y < height; y += 7)
        {
            Assert.Equal(border, p[left - 1, y]);
            Assert.Equal(border, p[left + 2 * side, y]);
        }
        // The title's gold at twice the scale, in the picture's columns only (the pad's site key has gold of its own, lower down).
        int gold = 0;
        for (int y = 0; y < height / 2; y++)
            for (int x = 0; x < width; x++)
            {
                uint c = p[x, y];
                if (((c >> 16) & 0xFF) > 200 && ((c >> 8) & 0xFF) > 170 && (c & 0xFF) < 120)
                {
                    Assert.InRange(x, left, left + side - 1);
                    gold++;
                }
            }
        Assert.True(gold > 40 * 4, gold + " title pixels");
        // The boxers stand whole: the picture's last game row is the floor from side to side, under their feet.
        for (int y = height - 2; y < height; y++)
            for (int x = left; x < left + side; x++)
                Assert.True((p[x, y] & 0xFFFFFF) == FLOOR, "not the floor at " + x + "," + y + ": " + (p[x, y] & 0xFFFFFF).ToString("X6"));
        // The pad's band stands at the foot of its column, beside the picture.
        int band = 0;
        for (int y = height - 200; y < height; y += 5)
            for (int x = left + side; x < left + 2 * side; x += 5)
                if (p[x, y] != border) band++;
        Assert.True(band > 1000, band + " pad pixels");
    }

    // The real title in a window of that size, some frames into its intro.
    private static Pugilora.Tests.game.screens.boot.TitleRun _titleAt(GameInstall install, int width, int height)
    {
        var run = new Pugilora.Tests.game.screens.boot.TitleRun(scripted: false, assetsFolder: install.Asset(""));
        run.Host.Screen.SetResolution(width, height);
        run.Step(40);
        return run;
    }

    // Beside the picture the pad's keys answer where they are drawn: the title's right soft key asks the end question.
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void ThePadsKeysBesideThePictureAnswerWhereTheyStand(int width, int height)
    {
        using var install = new GameInstall();
        using var run = _titleAt(install, width, height);
        velmo.framework.ui.VfGamePad pad = velmo.framework.ui.SurfaceManager.GamePad!;
        velmo.framework.ui.VfGameView view = velmo.framework.ui.SurfaceManager.GameView!;
        Assert.Equal((200f, 480, height), (view.GetScaleRatio(), view.GetWidth(), view.GetHeight()));
        Assert.Equal(view.GetX() + view.GetWidth(), pad.GetX());
        var soft = pad.RightSoftRect;
        Assert.True(soft.Width > 0);
        float s = pad.GetScaleRatio() / 100f;
        run.Host.Input.Click(pad.GetX() + (soft.X + soft.Width / 2f) * s, pad.GetY() + (soft.Y + soft.Height / 2f) * s);
        Assert.True(run.StepUntil(() => System.Linq.Enumerable.Any(state.PlayerView.Texts, t => t.EndsWith("ゲームを終了します", StringComparison.Ordinal)), 60),
            string.Join(" / ", state.PlayerView.Texts));
    }

    // The picture's 360 rows at 720 hold the title whole, its boxers on the floor, and its start button
    // answers where it is drawn.
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void TheTitleStandsWholeInThePictureAndItsStartButtonAnswersWhereItIsDrawn(int width, int height)
    {
        using var install = new GameInstall();
        using var run = _titleAt(install, width, height);
        form.SubFormTitleSub title = run.TitleScreen;
        run.StepUntil(() => title.fCurrentTimeLineFrameId_ >= 51);
        int rows = velmo.framework.ui.SurfaceManager.GameView!.GetGameHeight();
        Assert.Equal(height / 2, rows);
        foreach (string name in new[] { "boxers", "boxers_back", "start_button", "logo" })
        {
            MyFormEditor.LayoutNode n = title.NodeOf(name);
            Assert.True(n.drawn && n.drawY >= 0 && n.drawY + n.drawHeight <= rows, name + " at " + n.drawY + " + " + n.drawHeight + " of " + rows + " rows");
        }
        run.TapStart();
        Assert.True(run.StepUntil(() => run.Top is form.SubFormSaveSlotSub, 60), run.Top?.GetType().Name);
    }
}
