/*
 * Checks how the canvas leaves the game: web and store links, advert units, banners and vibration.
 * The two text helpers are tested without a host. The nested class starts a RootRun and steps
 * frames, because opening a link also involves the main thread, the current frame number and the
 * events sent to forms.
 */
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.app;

public class CanvasJumpTests
{
    /// <summary>
    /// The parameter joins with '&amp;' if a '?' is already there, else with '?'. With two '#'
    /// marks it goes before the last one, so "p#a#b" becomes "p#a?_lh=ja-JP#b".
    /// </summary>
    [Theory]
    [InlineData("https://a.example/p?x=1#top", "https://a.example/p?x=1&_lh=ja-JP#top")]
    [InlineData("https://a.example/p", "https://a.example/p?_lh=ja-JP")]
    [InlineData("https://a.example/p#a#b", "https://a.example/p#a?_lh=ja-JP#b")]
    [InlineData("https://a.example/p?x", "https://a.example/p?x&_lh=ja-JP")]
    public void TheLanguageGoesBeforeTheLastFragmentMark(string url, string expected)
    {
        Assert.Equal(expected, Canvas.AddLanguageParameter(url, "ja-JP"));
    }

    /// <summary>
    /// A setting without '@' marks is one unit for all languages. Otherwise the unit after the
    /// matching mark is taken, extra spaces are skipped, and a missing language gives an empty
    /// string.
    /// </summary>
    [Theory]
    [InlineData("ca-app-pub-1/2", true, "ca-app-pub-1/2")]
    [InlineData("@ja  unit-ja @en unit-en", true, "unit-ja")]
    [InlineData("@ja unit-ja @en unit-en", false, "unit-en")]
    [InlineData("@ja unit-ja", false, "")]
    public void TheAdvertUnitIsChosenByLanguage(string setting, bool japanese, string expected)
    {
        Assert.Equal(expected, Canvas.GetAdUnitId(setting, japanese));
    }

    [Collection(SharedStateCollection.NAME)]
    public class UnderAHost
    {
        [Fact]
        public void WebLinksOpenWithTheLanguageAndStoreLinksAsTheStorePage()
        {
            using var run = new RootRun(() => new FormBase(1));
            Config.QUARN_EDITOR = false;
            run.Host.Run(3);
            // Read from the running game, so the expected address holds whatever language the
            // machine uses.
            string code = Language.GetLanguageCode();

            Assert.True(Canvas.OpenBrowser("https://a.example/news?id=3#latest"));
            Assert.Equal(run.App.GetTotalFrames(), Canvas.lastOpenBrowserFrame_);
            // Takes the id out of the market link and rebuilds it as a store page address with the
            // referrer added.
            Assert.True(Canvas.OpenBrowser("market://details?id=a.b"));

            Assert.Equal(new[]
            {
                "https://a.example/news?id=3&_lh=" + code + "#latest",
                Canvas.ANDROID_STORE_PAGE + "a.b" + Canvas.STORE_REFERRER,
            }, run.Host.OpenedUrls);
            Assert.Equal(new[] { AppEventType.Browser, AppEventType.Browser }, run.Manager.Events.ToArray());
        }

        [Fact]
        public async System.Threading.Tasks.Task AWorkerWaitsForTheMainThreadToOpenItsLink()
        {
            using var run = new RootRun(() => new FormBase(1));
            run.Host.Run(2);
            // The call on the worker cannot finish until the main thread runs a frame, so this
            // thread keeps stepping the host; blocking on the task here would hang.
            var opening = System.Threading.Tasks.Task.Run(() => Canvas.OpenBrowser("https://a.example/"));
            Assert.True(run.StepUntilWithin(() => opening.IsCompleted));
            Assert.True(await opening);
            Assert.Single(run.Host.OpenedUrls);
        }

        [Theory]
        [InlineData("file:///etc/passwd")]
        [InlineData("javascript:alert(1)")]
        [InlineData("market://details?id=")]
        [InlineData("intent://scan/#Intent;end")]
        [InlineData("")]
        public void AnythingElseIsRefusedWithoutTellingTheForms(string url)
        {
            using var run = new RootRun(() => new FormBase(1));
            run.Host.Run(3);
            // Remembers the frame of the last opened link, since a refused one must leave it
            // unchanged as well as send no event.
            int before = Canvas.lastOpenBrowserFrame_;
            Assert.False(Canvas.OpenBrowser(url));
            Assert.Empty(run.Host.OpenedUrls);
            Assert.Empty(run.Manager.Events);
            Assert.Equal(before, Canvas.lastOpenBrowserFrame_);
        }

        [Fact]
        public void TheDesktopShowsNoBannerAndDoesNotVibrate()
        {
            using var run = new RootRun(() => new FormBase(1));
            run.Host.Run(2);
            Config.QUARN_EDITOR = false;
            Config.ADMOB_ENABLE = true;
            IApplication.SetReadyAd(true);
            Canvas canvas = Canvas.GetInstance();
            // True needs both the setting and a ready advert; switching off either one below gives
            // false. It says nothing about a banner being present.
            Assert.True(canvas.UpdateAdMobView());
            run.Host.Run(2);
            // The platform gives no banner, so the slot stays empty and a later call asks again.
            Assert.Null(canvas.GetAdMobView());
            Assert.True(canvas.UpdateAdMobView());
            Config.ADMOB_ENABLE = false;
            Assert.False(canvas.UpdateAdMobView());
            IApplication.SetReadyAd(false);
            Config.ADMOB_ENABLE = true;
            Assert.False(canvas.UpdateAdMobView());
            // There is no result to check: the calls just have to return without an exception on a
            // desktop.
            Canvas.Vibrator(true);
            Canvas.Vibrator(false);
            Canvas.Vibrator(new long[] { 0, 10, 20, 30 });
        }
    }
}
