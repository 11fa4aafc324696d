/*
 * Checks the parts of Lib that deal with the surroundings of the game: script addresses, store
 * links, build time, registered images and the debug log. These depend on static settings, so a
 * ProgramScope is opened for each test and closed after it. Log lines are collected in a list, and
 * several tests prove their point by counting them. Tests that need a running program start a
 * RootRun and look at what its host was asked to open.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using ext.util;
using Pugilora.Tests.library.app;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.native;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.game.util;

/// <summary>The host, the registered images, the build settings and the log are the program's: each test has a program of its own.</summary>
public sealed class LibPlatformTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly List<string> log_ = new List<string>();

    /// <summary>
    /// Field initialisers run before this body, so the scope is already open and the log sink is
    /// attached to that scope's context.
    /// </summary>
    public LibPlatformTests()
    {
        LibraryContext.Current.LogSink = log_.Add;
        Config.PRINT = true;
    }

    public void Dispose() => scope_.Dispose();

    /// <summary>
    /// The folder comes from the application type, and the iPhone type and the unknown type 9 have
    /// none, which leaves an empty part and a double slash. The product number 4242 becomes gm4242.
    /// </summary>
    [Theory]
    [InlineData("a.example", Config.APPLITYPE_ANDROID, "http://a.example/android/gm4242/cgi/rank.php")]
    [InlineData("a.example/", Config.APPLITYPE_DOCOMO, "http://a.example/docomo/gm4242/cgi/rank.php")]
    [InlineData("a.example/base", Config.APPLITYPE_SOFTBANK, "http://a.example/base/softbank/gm4242/cgi/rank.php")]
    [InlineData("a.example/", Config.APPLITYPE_IPHONE, "http://a.example//gm4242/cgi/rank.php")]
    [InlineData("a.example", 9, "http://a.example//gm4242/cgi/rank.php")]
    public void AScriptIsAddressedBelowTheHostByTheApplicationTypeAndProduct(string host, int type, string expected)
    {
        Config.APPLI_TYPE = type;
        Config.PID = 4242;
        Lib.SetHost(host);
        // SetHost adds the scheme and makes the host end in a slash whether or not one was given,
        // so addresses can be joined to it directly.
        Assert.EndsWith("/", Lib.host_!.Get());
        Assert.DoesNotContain("//", Lib.host_!.Get().Substring("http://".Length));
        Assert.Equal(expected, Lib._phpAddress("rank.php"));
    }

    [Fact]
    public void AScriptCallNeedsAHostAndFailsWhileTheOnlineClientIsOff()
    {
        // This has to come before SetHost, since the exception depends on no host having been set.
        Assert.Throws<NullReferenceException>(() => Lib.ConnectPHP("rank.php"));
        using var run = new RootRun(() => new FormBase(1));
        run.Host.Run(2);
        Lib.SetHost("a.example");
        IOException failure = Assert.Throws<IOException>(() => Lib.ConnectPHP("rank.php"));
        // Checking for the OFFLINE text tells this refusal from an ordinary network failure, which
        // could also be an IOException.
        Assert.Contains(Pugilora.Engine.External.OFFLINE, failure.Message);
    }

    /// <summary>
    /// The source app is cut down to what follows its last dot, so jp.co.maker.src becomes src. A
    /// name without a dot is used whole.
    /// </summary>
    [Theory]
    [InlineData("jp.co.maker.src", "src_banner7")]
    [InlineData("solo", "solo_banner7")]
    public void AStoreLinkNamesTheSourceAppByItsLastNameInItsReferrer(string source, string content)
    {
        string link = Lib._googlePlayLink("com.example.dest", source, "banner7");
        Assert.StartsWith("market://details?id=com.example.dest&referrer=", link);
        // The referrer is escaped as a single value so that its own & and = do not split the link.
        // It is unescaped here to compare the plain text.
        string referrer = Uri.UnescapeDataString(link.Substring(link.IndexOf("&referrer=", StringComparison.Ordinal) + "&referrer=".Length));
        Assert.Equal("utm_source=appli&utm_medium=house_ad&utm_content=" + content + "&utm_campaign=banner", referrer);
    }

    [Fact]
    public void AStoreLinkOpensAsTheStoresWebPage()
    {
        using var run = new RootRun(() => new FormBase(1));
        run.Host.Run(2);
        Lib.OpenGooglePlayBrowser("com.example.dest", "jp.co.src", "top");
        // The link's own words cannot lead anywhere else: only the app's name is taken from it.
        Lib.OpenGooglePlayBrowser("com.example.dest&x=;rm -rf", "jp.co.src", "top");
        // Both calls lead to one address, hence Distinct, and the count below shows that each call
        // did open it. The page ends in the fixed STORE_REFERRER instead of the link's own
        // referrer.
        Assert.Equal(new[] { Canvas.ANDROID_STORE_PAGE + "com.example.dest" + Canvas.STORE_REFERRER }, run.Host.OpenedUrls.Distinct());
        Assert.Equal(2, run.Host.OpenedUrls.Count);
    }

    [Fact]
    public void ADesktopHasNoStoreAppAndSaysSoOnce()
    {
        Assert.False(Lib.HasGP());
        Assert.False(Lib.HasGP());
        Assert.False(VelmoPlugin.IsInstalledApplication("org.other"));
        // Three questions leave one line in the log, because the notice is written once per
        // program. In a shared program an earlier test could already have used it up.
        Assert.Single(log_, line => line.Contains("no phone apps", StringComparison.Ordinal));
    }

    [Fact]
    public void TheBuildTimeIsThatOfTheProgramsCodeFileOrMinusOneWithTheReason()
    {
        // With DEBUG off the build time is returned without a toast. It is switched on further
        // down to see the toast.
        Config.DEBUG = false;
        string file = typeof(Lib).Assembly.Location;
        Assert.Equal(new DateTimeOffset(File.GetLastWriteTimeUtc(file)).ToUnixTimeMilliseconds(), Lib.GetBuildTime());
        Assert.Null(VelmoPlugin.GetLastToast());

        // The random folder name makes sure that the path does not exist. An empty path is treated
        // the same way: -1 and one log line for each.
        Assert.Equal(-1, Lib._buildTime(Path.Combine(Path.GetTempPath(), "no-such-" + Guid.NewGuid().ToString("N"), "Pugilora.dll")));
        Assert.Equal(-1, Lib._buildTime(""));
        Assert.Equal(2, log_.Count(line => line.Contains("build time", StringComparison.Ordinal)));

        Config.DEBUG = true;
        long time = Lib.GetBuildTime();
        Assert.Equal("ビルド時刻: " + Lib.FormatDateString(time), VelmoPlugin.GetLastToast());
    }

    private static Image _named(string name)
    {
        var image = new Image();
        image.SetName(name);
        return image;
    }

    /// <summary>
    /// Arrays are taken in the order they were registered, each from its last image to its first,
    /// and null entries are skipped. That gives b, a, c.
    /// </summary>
    [Fact]
    public void ReleasingTheRegisteredImagesGoesFromEachArraysLastImageToItsFirstAndKeepsThem()
    {
        var first = new ResourceManager { img = new Image?[] { _named("a"), null, _named("b") } };
        var empty = new ResourceManager { img = new Image?[] { null, null } };
        var second = new ResourceManager { img = new Image?[] { _named("c") } };
        Lib.AddLifeImage(first);
        Lib.AddLifeImage(empty);
        Lib.AddLifeImage(second);
        Lib.AllUnuseImage();
        Assert.Equal(new[] { "unuse b", "unuse a", "unuse c" }, log_.Where(l => l.StartsWith("unuse", StringComparison.Ordinal)));
        // The log is emptied so that the next count covers the second call alone. Three lines
        // again show that the images stay registered.
        log_.Clear();
        Lib.AllUnuseImage();
        Assert.Equal(3, log_.Count(l => l.StartsWith("unuse", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheDebugLogLineIsWrittenOnlyInDebugBuilds()
    {
        Config.DEBUG = false;
        Lib.Log("quiet");
        Config.DEBUG = true;
        Lib.Log("heard");
        // The whole log is compared, so a line written while DEBUG was off would fail the test.
        Assert.Equal(new[] { "heard" }, log_);
    }
}
