using System;
using System.IO;
using System.Linq;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.framework.service;
using velmo.quarn.system;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// The real program's boot with the online client switched on by the player's own settings file in the
/// data folder, pointing at the stand-in: the login, the usage counters and the app list arrive valid and
/// in order, the identity and the server's time land in the record, and the title shows; a second boot
/// counts itself alone. From the options a player then sends the saves to support there, and the boot's
/// page view reaches the collector.
/// </summary>
public class OnlineBootPlayerTests
{
    // Only ends a run that hangs: a busy machine may take seconds for each answer from loopback.
    private const int BOUND_SECONDS = 180;

    private static ScriptedPlayer _online(string data, GameInstall install, StandInServer server, string more = "")
    {
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, velmo.framework.mono.VelmoServiceInterface.OWN_FILE),
            "# the stand-in\nofflineMode = false\nisUpdateAppList = true\nserverUrl = " + server.Host + "\n" + more);
        return new ScriptedPlayer(data, install.Asset(""), new ProgramScope());
    }

    private static string[] _boot(string data, GameInstall install, StandInServer server)
    {
        int from = server.Requests.Length;
        using var player = _online(data, install, server);
        // The boot logs in against the stand-in: its wait is the wall clock's, not a count of frames.
        player.WaitUntilWithin(() => player.TopName == "SubFormTitleSub" && state.PlayerView.TopOpened, BOUND_SECONDS, "the title");
        VelmoBase service = VelmoBase.GetInstance();
        Assert.True(service.IsStart() && service.IsLogin());
        Assert.Equal(("42", "77"), (service.GetUserId(), service.GetFriendId()));
        Assert.True(ClockTime.IsSetTime);
        Assert.All(server.Requests.Skip(from), r => Assert.Empty(r.Faults));
        return server.Requests.Skip(from).Select(r => r.Script + (r.Get("values") is string v ? ":" + v : "")).ToArray();
    }

    private static StandInServer.Reply _login(StandInServer.Request r) => r.Script switch
    {
        "login.php" => StandInServer.Reply.Ok("110\n1700000000000\n42\n77\n3"),
        _ => StandInServer.Reply.Ok(),
    };

    [Fact]
    public void TheBootLogsInCountsAndAsksForTheAppListThenShowsTheTitle()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var server = new StandInServer(new ProtocolSettings().QueryKey);
        server.Answer = _login;
        string data = folder.File("data");
        string[] first = _boot(data, install, server);
        Assert.Equal(new[] { "login.php", "counter.php:first_boot+1,boot+1", "appli.php" }, first.Take(3));
        string[] second = _boot(data, install, server);
        Assert.Contains("counter.php:boot+1", second);
    }

    [Fact]
    public void FromTheOptionsSupportKeyThePlayerSendsTheSavesToTheirServerAndTheBootsPageViewIsCollected()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var server = new StandInServer(new ProtocolSettings().QueryKey) { Answer = _login };
        using var player = _online(folder.File("data"), install, server, "analyticsId = UA-1-2\n");
        MainMenuPlayerTests._toTown(player);
        player.OpenOptions();
        player.Press(Key.ID.SOFT1);
        player.WaitUntil(() => player.Support is { Send: not null }, 200, "the support form");
        Assert.Equal(("全てのデータを送信", "お問合せコードを入力", 0), player.Support);
        player.Press(KeyCode.Return);
        player.WaitUntil(() => player.MessageBox != null, 60, "the send question");
        Assert.Equal((VfSpFormEngine.TITLE_CONFIRM, VfSpFormEngine.SEND_QUESTION), player.MessageBox);
        player.Press(KeyCode.Return);
        player.WaitUntilWithin(() => player.MessageBox?.Title == "完了", BOUND_SECONDS, "the upload's end");
        Assert.Equal(VfSpFormEngine.SEND_DONE, player.MessageBox!.Value.Text);

        StandInServer.Request[] sent = server.Requests;
        StandInServer.Request[] support = sent.Where(r => r.Script == "save.php").ToArray();
        Assert.Equal(new[] { "info", "save" }, support.Select(r => r.Target.Split("&file=")[1].Split('&')[0]).Distinct());
        Assert.All(support, r => Assert.StartsWith("q3mzR8ve/", r.Path));
        Assert.Contains("userid=42", System.Text.Encoding.UTF8.GetString(support[0].Body));
        Assert.Contains("ver=", System.Text.Encoding.UTF8.GetString(support[0].Body));
        StandInServer.Request hit = Assert.Single(sent, r => r.Path == "collect");
        Assert.Contains("&tid=UA-1-2&", hit.Target);
        Assert.Contains("&dp=" + Uri.EscapeDataString("/") , hit.Target);
        Assert.EndsWith("start", Uri.UnescapeDataString(hit.Target.Split("&dp=")[1].Split('&')[0]));
        Assert.Empty(player.Host.OpenedUrls);
    }

    [Fact]
    public void WithTheShippedSettingsTheBootACrashReportAndAPackDownloadReachTheListeningStandInNever()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var server = new StandInServer(new ProtocolSettings().QueryKey);
        var scope = new ProgramScope();
        server.Serve(ProtocolSettings.Current);
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), scope);
        player.WaitFor("SubFormTitleSub");
        Assert.True(VelmoBase.OfflineMode);
        Assert.Throws<IOException>(() => VelmoBase.SpOut(new byte[] { 1 }, "name", null, new InvalidOperationException("crash")));
        Assert.Throws<HttpError>(() => VelmoBase.DownloadLanguagePack(server.Host + "pack.csv"));
        velmo.quarn.analytics.AnalyticsTracker.TrackPageView(true, 18, "ja");
        Assert.Empty(velmo.quarn.analytics.AnalyticsTracker.Queued());
        Assert.Equal(0, server.Connections);
        Assert.Equal(0, Assert.IsType<OfflineTransport>(Http.Transport).Attempts);
    }
}
