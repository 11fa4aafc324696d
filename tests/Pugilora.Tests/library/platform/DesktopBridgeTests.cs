/*
 * Pins down what the platform bridge does on a desktop: fixed fallbacks for services only a phone
 * has, and working replacements for notifications, battery, browser, clipboard and files. Tests
 * that need frames, a log or a window start a RootRun and step its host once before calling the
 * bridge; lighter ones open a ProgramScope or call pure helpers directly. Effects are read back
 * from what the host recorded, from the log text or from the last toast. A call made on another
 * thread is carried out by the main loop, so such a test has to keep stepping the host.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Threading;
using java.native;
using Pugilora.Tests.Engine;
using Pugilora.Tests.library.app;
using Pugilora.Tests.support;
using velmo.quarn.native;
using Xunit;

namespace Pugilora.Tests.library.platform;

/// <summary>The bridge as a desktop has it: the answers off the phone, the one frame every call runs through, and the desktop's own roads.</summary>
public class DesktopBridgeTests
{
    /// <summary>
    /// The calls are wrapped in functions so that they run inside the test's ProgramScope and not
    /// while the rows are being collected. Arrays are turned into a length or a joined string
    /// because Equals compares arrays by reference: LaunchBonusFlow's "-2||null" stands for "-2",
    /// an empty string and null.
    /// </summary>
    public static IEnumerable<object?[]> OffPhoneAnswers() => new (string, Func<object?>, object?)[]
    {
        ("GetSDK", () => VelmoPlugin.GetSDK(), 21),
        ("GetRelease", () => VelmoPlugin.GetRelease(), "5.0"),
        ("GetReleaseNumber", () => VelmoPlugin.GetReleaseNumber(), "5.0"),
        ("IsTablet", () => VelmoPlugin.IsTablet(), false),
        ("GetStatusBarHeight", () => VelmoPlugin.GetStatusBarHeight(), 0),
        ("GetSystemBarHeight", () => VelmoPlugin.GetSystemBarHeight(), 0),
        ("GetStatusBarPosition", () => VelmoPlugin.GetStatusBarPosition(), 0),
        ("GetSafeArea", () => VelmoPlugin.GetSafeArea(false), null),
        ("GetSensorHousing", () => VelmoPlugin.GetSensorHousing(), 0),
        ("GetNotificationData", () => VelmoPlugin.GetNotificationData().Length, 0),
        ("GetNotificationFilter", () => VelmoPlugin.GetNotificationFilter(), 0),
        ("GetGCMRegistrationId", () => VelmoPlugin.GetGCMRegistrationId(), null),
        ("CheckPlayServices", () => VelmoPlugin.CheckPlayServices(), false),
        ("HasPermission", () => VelmoPlugin.HasPermission("android.permission.WRITE_EXTERNAL_STORAGE"), true),
        ("HasPermission empty", () => VelmoPlugin.HasPermission(""), true),
        ("CheckPermissionConfirmAfter", () => VelmoPlugin.CheckPermissionConfirmAfter("android.permission.WRITE_EXTERNAL_STORAGE"), false),
        ("HasIntent", () => VelmoPlugin.HasIntent(), false),
        ("GetIntentAction", () => VelmoPlugin.GetIntentAction(), null),
        ("GetIntentExtras", () => VelmoPlugin.GetIntentExtras(), null),
        ("CheckAdvertisingId", () => VelmoPlugin.CheckAdvertisingId(), 0),
        ("GetAdvertisingId", () => VelmoPlugin.GetAdvertisingId(), ""),
        ("IsInstalledApplication", () => VelmoPlugin.IsInstalledApplication("com.android.vending"), false),
        ("LaunchBonusFlow", () => string.Join("|", VelmoPlugin.LaunchBonusFlow("d", 1).Select(s => s ?? "null")), "-2||null"),
        ("GetInstallReferrer", () => VelmoPlugin.GetInstallReferrer("utm_source"), null),
        ("SetClockTime", () => VelmoPlugin.SetClockTime(123, 10), false),
        ("GetLanguageCode", () => string.Join("_", VelmoPlugin.GetLanguageCode(true)), "ja_JP"),
        ("GetRegionName", () => VelmoPlugin.GetRegionName(), "jp"),
        ("TrophyIsUnlock", () => VelmoPlugin.TrophyIsUnlock(1), false),
        ("BackupRestore", () => VelmoPlugin.BackupRestore(), false),
        ("IsWeakDrawDevice", () => VelmoPlugin.IsWeakDrawDevice(new[] { "SH-01" }), false),
        ("Get_iOSVersionS", () => VelmoPlugin.Get_iOSVersionS(), "Unknown"),
        ("AsyncThread", () => velmo.quarn.native.util.AsyncThread.CallStatic(null, "launchBonusFlowAsync"), null),
    }.Select(c => new object?[] { c.Item1, c.Item2, c.Item3 });

    [Theory]
    [MemberData(nameof(OffPhoneAnswers))]
    public void OffThePhoneEachOperationGivesItsFallback(string operation, Func<object?> call, object? expected)
    {
        using var scope = new ProgramScope();
        // Equals on boxed values also compares their type, so an operation that began to return a
        // long 0 would fail against the int 0. The operation name is the failure message, which
        // tells the rows apart.
        Assert.True(Equals(expected, call()), operation);
    }

    /// <summary>
    /// The wanted version comes first, the engine's second. 2019.1 passes 2018.1.0 on its first
    /// part, and 2022.3.0 misses 2022.3.1 on its last. For 5.6.4 against 5.6 the third part has no
    /// partner, so it is not compared and the version counts as reached.
    /// </summary>
    [Theory]
    [InlineData("2018.1.0", "2018.1.0f2", true)]
    [InlineData("2018.1.0", "2017.4.40f1", false)]
    [InlineData("2018.1.0", "2019.1", true)]
    [InlineData("5.6.4", "5.6", true)]
    [InlineData("2022.3.1", "2022.3.0", false)]
    public void TheEngineVersionIsComparedPartByPartWhileBothHaveParts(string version, string engine, bool reached)
    {
        Assert.Equal(reached, QuarnUtil.CheckQuarnVersion(version, engine));
        // An empty part is an error, not a zero. VersionDigits runs the digits 5, 2 and 9 together
        // and drops the f1 suffix; ReleaseNumberOf keeps the leading 4.4 of "4.4W.2" and answers
        // 7.0 for the bare letter.
        Assert.Throws<FormatException>(() => QuarnUtil.CheckQuarnVersion("5..1", "5.6.4"));
        Assert.Equal(529, QuarnUtil.VersionDigits("5.2.9f1"));
        Assert.Equal("4.4", VelmoPlugin.ReleaseNumberOf("4.4W.2"));
        Assert.Equal("7.0", VelmoPlugin.ReleaseNumberOf("Q"));
    }

    [Fact]
    public void AWorkersCallReturnsOnlyAfterTheMainLoopRanItsStepAndGetsTheStepsFailure()
    {
        using var run = new RootRun(() => new ProbeForm(new List<string>()));
        run.Host.Step();
        int main = Environment.CurrentManagedThreadId;
        int filter = -1;
        Exception? failure = null;
        // Set only after both notification calls have returned, so finding it unset while the
        // worker is blocked shows that the worker is still held inside them.
        var asked = new ManualResetEventSlim();
        // The worker keeps the exception for the test thread to examine, since one left uncaught
        // on a thread would end the whole process. As a background thread it cannot keep the
        // process alive if it hangs.
        var worker = new Thread(() =>
        {
            VelmoPlugin.SetNotificationFilter(3);
            filter = VelmoPlugin.GetNotificationFilter();
            asked.Set();
            try
            {
                PluginBase.CallStatic<int>(null, "getBatteryInfo");
            }
            catch (NotSupportedException e)
            {
                failure = e;
            }
        }) { IsBackground = true };
        worker.Start();
        // Until the main thread drains its queue the worker's first step waits: it is seen blocked before it asked.
        Assert.True(Waits.Until(() => (worker.ThreadState & ThreadState.WaitSleepJoin) != 0));
        Assert.False(asked.IsSet);
        // Joining the worker here would deadlock: its calls finish only when this thread steps the
        // host. Once the worker is dead, filter and failure have their final values and can be
        // read.
        Assert.True(run.StepUntilWithin(() => !worker.IsAlive));
        Assert.Equal(3, filter);
        Assert.StartsWith(PluginBase.NO_JAVA_SIDE, failure?.Message);
        // Called straight from the main thread, the missing Java side gives the same exception
        // type as it did through the worker.
        Assert.Throws<NotSupportedException>(() => PluginBase.Get<int>(null, "SDK_INT"));
        Assert.Equal(main, Environment.CurrentManagedThreadId);
    }

    [Fact]
    public void EachAbsentServiceIsSaidOnceInTheLog()
    {
        using var run = new RootRun(() => new ProbeForm(new List<string>()));
        run.Host.Step();
        // Three rounds would leave three lines per service if each call logged. The two
        // advertising calls share one service name, so their six calls must still give a single
        // line.
        for (int i = 0; i < 3; i++)
        {
            VelmoPlugin.Vibrator(new[] { 0L, 50L });
            VelmoPlugin.GetAdvertisingId();
            VelmoPlugin.CheckAdvertisingId();
            VelmoPlugin.IsInstalledApplication("com.android.vending");
            VelmoPlugin.GetGCMRegistrationId();
            VelmoPlugin.HasPermission("android.permission.WRITE_EXTERNAL_STORAGE");
        }
        string log = run.LogText();
        foreach (string service in new[] { "vibrator", "advertising id", "phone apps", "push service", "permission prompts" })
        {
            // The semicolon closes the service name in the match, so a longer name starting with
            // the same words is not counted.
            Assert.Equal(1, log.Split('\n').Count(l => l.Contains("the desktop has no " + service + ";", StringComparison.Ordinal)));
        }
    }

    [Fact]
    public void ANotificationDueWhileTheGameRunsReachesTheNotifierOnceAndOneStillWaitingAtQuitIsLogged()
    {
        using var run = new RootRun(() => new ProbeForm(new List<string>()));
        run.Host.Step();
        // Delays are in milliseconds: the first falls due after 200, within the 40 steps allowed
        // below, and the second after an hour, so it is still waiting at the end.
        VelmoPlugin.SendNotification(200, "ジムが開きました", "id=1");
        VelmoPlugin.SendNotification(3_600_000, "明日の試合", "id=2");
        run.Host.Step();
        Assert.Empty(run.Host.Notifications);
        Assert.True(run.StepUntil(() => run.Host.Notifications.Count > 0, 40));
        // Further frames give a notification that was not removed after showing the chance to
        // appear twice.
        for (int i = 0; i < 20; i++)
        {
            run.Host.Step();
        }
        Assert.Equal(new[] { velmo.common.cfg.Config.APPLI_TITLE + "\nジムが開きました" }, run.Host.Notifications);
        Assert.Equal(1, VelmoPlugin.GetPendingNotificationCount());
        // With false as the second argument the waiting notification stays and the count remains
        // 1; the later call with true brings it to 0.
        VelmoPlugin.CancelNotifications(false, false);
        Assert.Equal(1, VelmoPlugin.GetPendingNotificationCount());
        VelmoPlugin.Finish();
        Assert.Contains("not shown: a desktop program cannot wake itself once it has quit: 明日の試合", run.LogText());
        VelmoPlugin.SendNotification(0, "x", "");
        VelmoPlugin.CancelNotifications(false, true);
        Assert.Equal(0, VelmoPlugin.GetPendingNotificationCount());
    }

    /// <summary>
    /// The last two values are the expected code and level: 3 for discharging, 2 for charging, 5
    /// for full. Without a battery the answer is 2 and 100, the charging code with a full level.
    /// </summary>
    [Theory]
    [InlineData("Battery", "57", "Discharging", 3, 57)]
    [InlineData("Battery", "80", "Charging", 2, 80)]
    [InlineData("Battery", "100", "Full", 5, 100)]
    [InlineData("Mains", null, null, 2, 100)]
    public void TheBatteryComesFromThePowerSupplyFilesElseTheMachineIsOnMains(string type, string? capacity, string? status, int code, int level)
    {
        using var scope = new ProgramScope();
        using var folder = new TempFolder();
        string supply = Directory.CreateDirectory(Path.Combine(folder.Path, type == "Battery" ? "BAT0" : "AC")).FullName;
        // The files end in a line break, so the reader has to cope with one after the type, the
        // number and the status.
        File.WriteAllText(Path.Combine(supply, "type"), type + "\n");
        if (capacity != null)
        {
            File.WriteAllText(Path.Combine(supply, "capacity"), capacity + "\n");
            File.WriteAllText(Path.Combine(supply, "status"), status + "\n");
        }
        VelmoPlugin.PowerSupplyFolder = folder.Path;
        Assert.Equal(new[] { code, level }, VelmoPlugin.GetBatteryInfo());
        // Both calls hand out the same array, so a caller writing into it would change what the
        // others see.
        Assert.Same(VelmoPlugin.GetBatteryInfo(), VelmoPlugin.GetBatteryInfo());
    }

    [Fact]
    public void TheWebBoxRefusesWhileOfflineAndHandsExactlyThePageToTheBrowserOnline()
    {
        using var run = new RootRun(() => new ProbeForm(new List<string>()));
        run.Host.Step();
        Assert.Throws<InvalidOperationException>(() => WebBoxPlugin.LoadUrl("https://example.org/news"));
        // Creating the box offline fails and leaves it uncreated, which is why LoadUrl throws
        // afterwards just as it did before.
        Assert.False(WebBoxPlugin.Create());
        Assert.Throws<InvalidOperationException>(() => WebBoxPlugin.LoadUrl("https://example.org/news"));

        run.Host.Engine.External.NetworkEnabled = true;
        Assert.True(WebBoxPlugin.Create());
        Assert.True(WebBoxPlugin.Create());
        Assert.True(WebBoxPlugin.LoadUrl("https://example.org/news?id=3&lang=ja"));
        // A created box turns down an address by returning false, not by throwing, and neither of
        // these two reaches the list of opened pages.
        Assert.False(WebBoxPlugin.LoadUrl("file:///etc/passwd"));
        Assert.False(WebBoxPlugin.LoadUrl("--help"));
        Assert.True(WebBoxPlugin.Visible());
        Assert.Equal(new[] { "https://example.org/news?id=3&lang=ja" }, run.Host.OpenedUrls);
        WebBoxPlugin.Dispose();
        // Disposing twice is allowed, and puts the box back where LoadUrl throws even though the
        // network is on.
        WebBoxPlugin.Dispose();
        Assert.Throws<InvalidOperationException>(() => WebBoxPlugin.LoadUrl("https://example.org/news"));
    }

    [Fact]
    public void TheCompanionAppOpensItsGuidePageInTheBrowserSinceADesktopHasNoSuchApp()
    {
        using var run = new RootRun(() => new ProbeForm(new List<string>()));
        run.Host.Step();
        VelmoPlugin.LaunchDevo("packed", 0, 3);
        // None of the three arguments shows in the address opened, which is the site's own.
        Assert.Equal(new[] { velmo.quarn.system.VelmoClub.SITE_URL }, run.Host.OpenedUrls);
    }

    [Fact]
    public void APictureIsKeptUnderItsDateNameAndASharedTextGoesToTheClipboard()
    {
        using var run = new RootRun(() => new ProbeForm(new List<string>()));
        run.Host.Step();
        Assert.True(VelmoPlugin.SaveToSd("png", new byte[] { 7, 8 }, out string? saved));
        Assert.Equal(Path.Combine(run.Data.Path, VelmoPlugin.CAPTURE_FOLDER), Path.GetDirectoryName(saved));
        Assert.Matches(@"^\d{8}-\d{6}\.png$", Path.GetFileName(saved));
        Assert.Equal(new byte[] { 7, 8 }, File.ReadAllBytes(saved!));
        // A name that leads out of the capture folder is refused: the result is false and the path
        // handed back is null.
        Assert.False(VelmoPlugin.SaveToSd("../{date}.png", new byte[] { 1 }, out string? refused));
        Assert.Null(refused);

        velmo.quarn.util.SNSShareUtil.ShareText("試合<br>勝利", "https://example.org/gym");
        // The br tag becomes a line break, and a tab parts the text from the link.
        Assert.Equal("試合\n勝利\thttps://example.org/gym", run.Host.Input.ClipboardText);
        Assert.Equal(VelmoPlugin.SHARED_TEXT_TOAST, VelmoPlugin.GetLastToast());
    }

    // What the engine left where the shared picture was asked for: nothing, an empty file or a picture.
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void ASharedPictureIsSaidToBeSavedOnlyWhenItsFileWasWritten(int written, bool saved)
    {
        using var run = new RootRun(() => new ProbeForm(new List<string>()));
        run.Host.Step();
        string picture = Path.Combine(run.Data.Path, VelmoPlugin.CAPTURE_FOLDER, "20261231-101500_share_screenshot.png");
        Directory.CreateDirectory(Path.GetDirectoryName(picture)!);
        // -1 leaves no file, 0 an empty one and 3 three zero bytes. The last counts as saved
        // although it is no real picture, so the length decides, not the content.
        if (written >= 0)
        {
            File.WriteAllBytes(picture, new byte[written]);
        }
        VelmoPlugin.ShowShareChooser("勝ちました", "", picture);
        // The text reaches the clipboard in all three cases, whatever became of the picture.
        Assert.Equal("勝ちました", run.Host.Input.ClipboardText);
        Assert.Equal(saved ? VelmoPlugin.SHARED_PICTURE_TOAST + Path.GetFileName(picture) : VelmoPlugin.SHARED_PICTURE_FAILED_TOAST, VelmoPlugin.GetLastToast());
    }

    [Fact]
    public void FilesAreTheMachinesAndACopiedFolderReplacesItsDestinationWhole()
    {
        using var scope = new ProgramScope();
        using var folder = new TempFolder();
        string src = Directory.CreateDirectory(folder.File("src")).FullName;
        File.WriteAllBytes(Path.Combine(src, "a.dat"), new byte[] { 1 });
        Directory.CreateDirectory(Path.Combine(src, "sub"));
        File.WriteAllBytes(Path.Combine(src, "sub", "b.dat"), new byte[] { 2 });
        string dst = Directory.CreateDirectory(folder.File("dst")).FullName;
        // Present only in the destination, this file tells a replacement from a merge: it has to
        // be gone after the copy.
        File.WriteAllBytes(Path.Combine(dst, "old.dat"), new byte[] { 9 });

        VelmoPlugin.CopyDirectory(src, dst);
        Assert.False(File.Exists(Path.Combine(dst, "old.dat")));
        Assert.Equal(new byte[] { 2 }, VelmoPlugin.ReadFile(Path.Combine(dst, "sub", "b.dat")));
        Assert.True(VelmoPlugin.FileExists(Path.Combine(dst, "a.dat")));
        Assert.False(VelmoPlugin.FileExists(dst));
        Assert.Null(VelmoPlugin.ReadFile(folder.File("none.dat")));
        // A missing source must not cost the destination: the folder is still there afterwards.
        VelmoPlugin.CopyDirectory(folder.File("missing"), dst);
        Assert.True(Directory.Exists(dst));
        Assert.Equal(new string?[2], VelmoPlugin.GetLanguagePanelResult());
    }

    [Fact]
    public void ANotificationDueWhileTheWindowIsMinimisedStillReachesTheNotifier()
    {
        using var run = new RootRun(() => new ProbeForm(new List<string>()));
        run.Host.Step();
        run.Host.SetMinimised(true);
        // The hand-over at minimising schedules; no frame runs until the window is restored.
        VelmoPlugin.SendNotification(1000, "練習が終わりました", "id=3");
        // The timer runs on the host's clock: a second of it is not yet the notification's time.
        run.Host.Clock.Advance(0.999);
        Assert.Empty(run.Host.Notifications);
        // Together with the 0.999 before, the clock now stands 2 seconds on, past the 1000
        // milliseconds asked for.
        run.Host.Clock.Advance(1.001);
        // The step returns false because the window is still minimised, so the notification cannot
        // have come from a frame.
        Assert.False(run.Host.Step());
        Assert.Equal(new[] { velmo.common.cfg.Config.APPLI_TITLE + "\n練習が終わりました" }, run.Host.Notifications);
        Assert.Equal(0, VelmoPlugin.GetPendingNotificationCount());
    }

    /// <summary>
    /// The text splits at &amp; and then at =. Blanks around a key are ignored, but those in the
    /// value are kept. A piece without = before the wanted key ends in null, as "a&amp;b=1" shows
    /// for b, and a null key returns the whole text.
    /// </summary>
    [Theory]
    [InlineData("utm_source=a&utm_medium=b", "utm_source", "a")]
    [InlineData("utm_source=a&utm_medium=b", "utm_medium", "b")]
    [InlineData("utm_source=a&utm_medium=b", "x", null)]
    [InlineData(" name =  kept blanks &b=1", "name", "  kept blanks ")]
    [InlineData("a&b=1", "b", null)]
    [InlineData("a&b=1", null, "a&b=1")]
    [InlineData("no pairs", "no", null)]
    public void AReferrerKeyFindsItsValueAsItStands(string referrer, string? key, string? value)
    {
        Assert.Equal(value, VelmoPlugin.ReferrerValue(referrer, key));
    }

    [Fact]
    public void ResultExtrasAreWrittenAsQuotedPairs()
    {
        // Each pair ends in a blank and the separator begins with one, hence two before the comma.
        // Quotes inside a value get a backslash.
        Assert.Equal("code = \"7\"  , say = \"a \\\"b\\\"\" ",
            VelmoPlugin.ExtrasText(new[] { new[] { "code", "7" }, new[] { "say", "a \"b\"" } }));
        Assert.Equal("", VelmoPlugin.ExtrasText(null));
    }
}
