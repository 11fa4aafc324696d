using System;
using System.IO;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Pugilora.Engine;
using Xunit;

namespace Pugilora.Tests.game.screens.boot;

/// <summary>
/// The installed game in a tall window, as a player first sees it: the boot screen, then the title once
/// its intro has settled. The pictures are kept for a look in $PUGILORA_SHOTS (else a folder of the
/// temporary directory).
/// </summary>
public class BootTitleShotTests
{
    private static PixelBuffer _shot(GameInstall install, TempFolder temp, int frames, string name)
    {
        string shot = temp.File(name);
        using var game = GameProcess.Run(install.Prepare("--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--window", "480x920", "--screenshot", shot, "--data-dir", temp.File("data")));
        Assert.True(game.ExitCode == 0, "exit code " + game.ExitCode + ": " + game.Errors);
        File.Copy(shot, Path.Combine(_folder(), name), true);
        return ImageCodec.Decode(File.ReadAllBytes(shot));
    }

    // Pixels of the region (window pixels) close to the colour.
    private static int _count(PixelBuffer p, int x0, int y0, int x1, int y1, uint rgb)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                uint c = p[x, y];
                if (Math.Abs((int)((c >> 16) & 0xFF) - (int)((rgb >> 16) & 0xFF)) < 24
                    && Math.Abs((int)((c >> 8) & 0xFF) - (int)((rgb >> 8) & 0xFF)) < 24
                    && Math.Abs((int)(c & 0xFF) - (int)(rgb & 0xFF)) < 24)
                {
                    n++;
                }
            }
        }
        return n;
    }

    private readonly ITestOutputHelper output_;

    public BootTitleShotTests(ITestOutputHelper output) { output_ = output; }

    private static string _folder()
    {
        string folder = Environment.GetEnvironmentVariable("PUGILORA_SHOTS") is { Length: > 0 } shots ? shots : Path.Combine(Path.GetTempPath(), "pugilora-shots");
        Directory.CreateDirectory(folder);
        return folder;
    }

    // What the boot shot lacks, with the counts that found it lacking; null when it shows it all.
    private static string? _bootMiss(PixelBuffer boot)
    {
        // The percentage's dark orange outline and "起動中…" in white stand in the middle.
        int orange = _count(boot, 160, 420, 320, 560, 0xA8521C), white = _count(boot, 160, 420, 320, 560, 0xFFFFFF);
        // The runner above them and the deep shade at the bottom.
        int gloves = _count(boot, 200, 320, 280, 460, 0xC8323C), shade = _count(boot, 0, 780, 480, 800, 0x2B2440);
        string counts = " (orange " + orange + ", white " + white + ", gloves " + gloves + ", shade " + shade + ")";
        if (orange <= 20) return "no percentage" + counts;
        if (white <= 40) return "no 起動中…" + counts;
        if (gloves <= 10) return "no gloves of the runner" + counts;
        if (shade <= 400) return "no shade at the bottom" + counts;
        return null;
    }

    [DisplayFact]
    public void TheBootScreenAndTheSettledTitleShowTheirPictures()
    {
        using var install = new GameInstall();
        using var temp = new TempFolder();

        // Two game pixels a pixel; the game view fills the window's width above the pad's band. What the
        // boot frame shows depends on the loader's timing: a shot that misses is kept, said, and taken again
        // once, so that a second miss is a fault of the boot screen and not of one run.
        string? miss = _bootMiss(_shot(install, temp, 5, "boot.png"));
        if (miss != null)
        {
            string kept = Path.Combine(_folder(), "boot-missed.png");
            File.Copy(temp.File("boot.png"), kept, true);
            output_.WriteLine("the first boot shot missed (" + miss + "), kept as " + kept);
            miss = _bootMiss(_shot(install, temp, 5, "boot.png"));
        }
        Assert.True(miss == null, miss);

        PixelBuffer title = _shot(install, temp, 200, "title.png");
        // The gold letters of the sign, the bells' red and the start button's text.
        Assert.True(_count(title, 120, 240, 360, 320, 0xF2CF4A) > 200, "no logo");
        Assert.True(_count(title, 100, 220, 380, 260, 0xC8323C) > 40, "no bells");
        Assert.True(_count(title, 170, 550, 310, 600, 0xFFFFFF) > 40, "no スタート");
        // The upper strip adds its light to what lies under it: where the lower one, drawn as it is, does
        // not cover it, the same picture shows brighter.
        Assert.True(Brightness(title, 12, 40) > Brightness(title, 120, 160) + 60, "the upper strip is not added");
    }

    // The first frame as the build before the frame-rate mark was left out under the boot screen drew it
    // (boot-first-frame.png beside this file, 480×920, taken again since with the version line whole under
    // the soft keys, and again once soft keys without a label were no longer drawn): the boot screen hides the mark whole, so leaving it out must not change a pixel. A
    // shot that differs is kept, said, and taken again once.
    [DisplayFact]
    public void TheFirstBootFrameIsPixelForPixelTheOneDrawnWithTheMarkBeneathIt()
    {
        using var install = new GameInstall();
        using var temp = new TempFolder();
        PixelBuffer expected = ImageCodec.Decode(File.ReadAllBytes(Path.Combine(_here(), "boot-first-frame.png")));
        int differing = _differing(_shot(install, temp, 1, "boot-first.png"), expected);
        if (differing != 0)
        {
            string kept = Path.Combine(_folder(), "boot-first-differing.png");
            File.Copy(temp.File("boot-first.png"), kept, true);
            output_.WriteLine("the first shot differs in " + differing + " pixels, kept as " + kept);
            differing = _differing(_shot(install, temp, 1, "boot-first.png"), expected);
        }
        Assert.Equal(0, differing);
    }

    private static string _here([System.Runtime.CompilerServices.CallerFilePath] string source = "") => Path.GetDirectoryName(source)!;

    private static int _differing(PixelBuffer shot, PixelBuffer expected)
    {
        Assert.Equal((expected.Width, expected.Height), (shot.Width, shot.Height));
        int n = 0;
        for (int i = 0; i < shot.Pixels.Length; i++)
        {
            if (shot.Pixels[i] != expected.Pixels[i])
            {
                n++;
            }
        }
        return n;
    }

    /// <summary>The mean of red, green and blue summed, over the rows y0 to y1 of the whole width.</summary>
    internal static double Brightness(PixelBuffer p, int y0, int y1)
    {
        long sum = 0;
        for (int y = y0; y < y1; y++)
        {
            for (int x = 0; x < p.Width; x++)
            {
                uint c = p[x, y];
                sum += ((c >> 16) & 0xFF) + ((c >> 8) & 0xFF) + (c & 0xFF);
            }
        }
        return sum / (double)((y1 - y0) * p.Width);
    }
}
