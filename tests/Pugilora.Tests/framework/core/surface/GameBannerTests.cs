using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Pugilora.Content;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.architecture;
using Pugilora.Tests.support;
using velmo.framework.ui;
using velmo.quarn.graphics;
using velmo.quarn.io;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.core.surface;

/// <summary>The house banners on a strip given to the banner surface: the rotation, the touch area and a broken archive.</summary>
public class GameBannerTests
{
    private const int STRIP_Y = 700, STRIP_W = 480, STRIP_H = 100;

    private static byte[] _picture(int width, int height, uint argb) => PngWriter.Encode(width, height, Enumerable.Repeat(argb, width * height).ToArray());

    private static byte[] _archive(params string[] pictures)
    {
        var archive = new ResourceArchiveWriter().AddText(VfGameBanner.FRIEND_BANNER_TEXT, "仲間");
        foreach (string name in pictures) archive.Add(name, _picture(40, 10, 0xFF3E3A66));
        return archive.ToBytes();
    }

    /// <summary>A running framework whose assets hold "banner.dat", and a banner on a strip at the window's bottom.</summary>
    private sealed class Strip : IDisposable
    {
        private readonly TempFolder assets_ = new TempFolder();
        public readonly FrameworkRun Run;
        public readonly VfGameBanner Banner;

        public Strip(byte[]? archive)
        {
            Directory.CreateDirectory(Path.Combine(assets_.Path, "Data"));
            // The host wants the bundled font of a complete assets folder.
            Directory.CreateSymbolicLink(Path.Combine(assets_.Path, "fonts"), Path.Combine(ReferenceScan.RepositoryRoot, "assets", "fonts"));
            if (archive != null) SetArchive(archive);
            Run = new FrameworkRun(() => new GameViewTouchTests.TouchForm(), null, assets_.Path);
            Run.Host.Screen.SetResolution(STRIP_W, 800);
            Run.Host.Run(2);
            // The banner's times are the host's clock, which only the test moves from here on.
            Run.Host.AdvanceClockEachFrame = false;
            Now = 100_000;
            Banner = new VfGameBanner();
            Banner.SetLocation(0, STRIP_Y);
            Banner.SetSize(STRIP_W, STRIP_H);
        }

        /// <summary>The host's clock in milliseconds.</summary>
        public long Now
        {
            get => (long)Math.Round(Run.Host.Clock.Seconds * 1000.0);
            set => Run.Host.Clock.Seconds = value / 1000.0;
        }

        public void SetArchive(byte[] bytes)
        {
            File.WriteAllBytes(Path.Combine(assets_.Path, "Data", VfGameBanner.ARCHIVE), bytes);
            AssetReader._reset();
        }

        /// <summary>One frame of the strip at <paramref name="now"/>, the update's place pass and then the paint; answers the picture shown.</summary>
        public int Frame(long now)
        {
            Now = now;
            Banner.BeginPlace();
            Banner.EndPlace();
            int registered = Banner.GetComponentLength();
            var g = new Graphics();
            Banner.ClearDrawnTouchComponent();
            Banner.BeginTouchRegist(g);
            Banner.Draw(g);
            Banner.EndTouchRegist(g);
            // The paint only shows what the place pass laid down.
            Assert.Equal(registered, Banner.GetComponentLength());
            return Banner.Current;
        }

        public void Dispose()
        {
            Run.Dispose();
            assets_.Dispose();
        }
    }

    [Fact]
    public void TheFriendBannerComesFirstThenEveryTwentySecondsAnotherPictureNeverTheSameTwiceInARow()
    {
        using var strip = new Strip(_archive(VfGameBanner.FILENAMES[0], VfGameBanner.FILENAMES[2], VfGameBanner.FILENAMES[3], VfGameBanner.FILENAMES[4]));
        long t = strip.Now;
        Assert.Equal(0, strip.Frame(t));
        Assert.Equal("仲間", strip.Banner.FriendBanner);
        // The picture fills the strip's height and stands in its middle; its touch area is the picture.
        TouchComponent area = strip.Banner.GetComponent(0);
        Assert.Equal((0, 40, 0, 400, 100), (area.value, area.x, area.y, area.width, area.height));
        Assert.Equal(0, strip.Frame(t + VfGameBanner.ROTATION_MS));

        var shown = new List<int> { 0 };
        for (int i = 1; i <= 12; i++)
        {
            shown.Add(strip.Frame(t + i * (VfGameBanner.ROTATION_MS + 1)));
            Assert.Equal(shown[^1], strip.Frame(t + i * (VfGameBanner.ROTATION_MS + 1) + 19_000));
        }
        for (int i = 1; i < shown.Count; i++) Assert.NotEqual(shown[i - 1], shown[i]);
        // Only pictures the archive holds; the friend banner may come back, the ad-off banner never does.
        Assert.All(shown, p => Assert.Contains(p, new[] { 0, 2, 3, 4 }));
        Assert.True(shown.Skip(1).Distinct().Count() >= 2);
        Assert.NotNull(VfGameBanner.Picture);
    }

    [Fact]
    public void AnArchiveWithOnlyTheFriendBannerShowsItAgainAtTheNextFrameAfterItsTime()
    {
        using var strip = new Strip(_archive(VfGameBanner.FILENAMES[0]));
        long t = strip.Now;
        Assert.Equal(0, strip.Frame(t));
        // Its time is up and there is no other picture: the strip is left without one …
        Assert.Equal(-1, strip.Frame(t + VfGameBanner.ROTATION_MS + 1));
        Assert.Null(VfGameBanner.Picture);
        // … and the next frame starts again with the friend banner.
        Assert.Equal(0, strip.Frame(t + VfGameBanner.ROTATION_MS + 2));
    }

    [Theory]
    [InlineData(new byte[] { 1, 2, 3 })]
    [InlineData(new byte[] { 0, 0, 0, 9, 0, 0, 0, 1 })]
    [InlineData(null)]
    public void ABrokenOrMissingArchiveShowsNoBannerSaysWhyAndIsTriedAgainAPeriodLater(byte[]? broken)
    {
        using var strip = new Strip(broken);
        long t = strip.Now;
        Assert.Equal(-1, strip.Frame(t));
        Assert.Null(VfGameBanner.Picture);
        Assert.Contains(VfGameBanner.ARCHIVE, strip.Banner.LoadError);
        Assert.Equal(0, strip.Banner.GetComponentLength());

        // Mended in the meantime, the archive is not read again at every paint, only a period later.
        strip.SetArchive(_archive(VfGameBanner.FILENAMES[0]));
        Assert.Equal(-1, strip.Frame(t + 1000));
        Assert.Equal(0, strip.Frame(t + VfGameBanner.ROTATION_MS));
        Assert.Null(strip.Banner.LoadError);
    }

    [Fact]
    public void ABrokenPictureInTheArchiveShowsNoBannerAndSaysWhy()
    {
        byte[] archive = new ResourceArchiveWriter().Add(VfGameBanner.FILENAMES[0], new byte[] { 1, 2, 3, 4 }).ToBytes();
        using var strip = new Strip(archive);
        Assert.Equal(-1, strip.Frame(strip.Now));
        Assert.Contains(VfGameBanner.ARCHIVE, strip.Banner.LoadError);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(6, true)]
    public void AClickOnASiteBannerOpensTheSiteAndOnTheOthersNothing(int picture, bool opens)
    {
        using var strip = new Strip(_archive(VfGameBanner.FILENAMES[0]));
        velmo.common.cfg.Config.URL_SITE = "https://pugilora.example/";
        var area = new TouchComponent { id = 0, value = picture };
        strip.Banner.OnTouchEvent(new TouchEvent(TouchEvent.TYPE_DOWN, area));
        strip.Banner.OnTouchEvent(new TouchEvent(TouchEvent.TYPE_CLICK, area));
        Assert.Equal(opens ? 1 : 0, strip.Run.Host.OpenedUrls.Count);
        if (opens) Assert.StartsWith("https://pugilora.example/", strip.Run.Host.OpenedUrls[0]);
    }

    [Fact]
    public void WithoutAStripTheBannerLoadsNothing()
    {
        using var strip = new Strip(_archive(VfGameBanner.FILENAMES[0]));
        // Where the desktop's layout puts it: below the window.
        strip.Banner.SetLocation(0, 800);
        Assert.False(strip.Banner.Visible());
        Assert.Equal(-1, strip.Frame(strip.Now));
        Assert.Null(strip.Banner.FriendBanner);
        // And the surface the program made stands there too.
        VfGameBanner own = SurfaceManager.Banner!;
        Assert.False(own.Visible());
    }

    [Fact]
    public void TheAuthoredArchiveHoldsTheFriendBannerAndOnlyPicturesTheBannerKnows()
    {
        string assets = Path.Combine(ReferenceScan.RepositoryRoot, "assets");
        var step = new ArchiveStep(Path.Combine(assets, "archives", "banner"), Path.Combine(assets, "palette.txt"), "unused.dat");
        using var jar = new velmo.quarn.util.JarInflater(step.Build().ToBytes());
        string[] entries = jar.GetFiles()!;
        Assert.Contains(VfGameBanner.FRIEND_BANNER_TEXT, entries);
        Assert.Contains(VfGameBanner.FILENAMES[0], entries);
        Assert.All(entries.Where(e => e.EndsWith(".png", StringComparison.Ordinal)), e => Assert.Contains(e, VfGameBanner.FILENAMES));
        // No advert to switch off on the desktop, so no picture offers to.
        Assert.DoesNotContain(VfGameBanner.FILENAMES[1], entries);
    }
}
