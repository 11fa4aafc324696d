using System;
using System.IO;
using System.Linq;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn.system;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// The real program's boot with the online client on and every host pointed at the stand-in: the login,
/// the usage counters and the app list arrive valid and in order, the identity and the server's time land
/// in the record, and the title shows; a second boot counts itself alone.
/// </summary>
public class OnlineBootPlayerTests
{
    /// <summary>The program as it is, with the network gate opened and the transport to the servers put in at its creation.</summary>
    private sealed class Online : IHostedApplication
    {
        private readonly IHostedApplication inner_;

        public Online(IHostedApplication inner) => inner_ = inner;

        public void OnCreate(IEngine engine)
        {
            inner_.OnCreate(engine);
            engine.External.NetworkEnabled = true;
            Http.Transport = new WebTransport();
        }

        public void OnStart() => inner_.OnStart();
        public void OnFrameUpdate() => inner_.OnFrameUpdate();
        public void OnAfterFrame() => inner_.OnAfterFrame();
        public void OnPreRender() => inner_.OnPreRender();
        public void OnGuiEvent(GuiEvent e) => inner_.OnGuiEvent(e);
        public void OnPause(bool paused) => inner_.OnPause(paused);
        public void OnFocus(bool focused) => inner_.OnFocus(focused);
        public void OnQuit() => inner_.OnQuit();
    }

    private static string[] _boot(string data, GameInstall install, StandInServer server)
    {
        int from = server.Requests.Length;
        var scope = new ProgramScope();
        ProtocolSettings.Current.CommonHost = server.Host;
        ProtocolSettings.Current.CommonDevHost = server.Host;
        string host = server.Host.Substring("http://".Length).TrimEnd('/');
        string settings = "offlineMode = false\nisUpdateAppList = true\nisUpdateLineup = false\ndevelopHost = " + host + "\npublicHost = " + host
            + "\nautoConnect = true\nbillingOn = false\nadmobOn = false\nanalyticsId =\n";
        Func<string, string?> shipped = velmo.quarn.mono.SerializedObjectResources.loader_;
        velmo.quarn.mono.SerializedObjectResources.loader_ = path => path.EndsWith("VelmoServiceInterface", StringComparison.Ordinal) ? settings : shipped(path);
        using var player = new ScriptedPlayer(data, install.Asset(""), scope, (app, options) => new HeadlessHost(new Online(app), options));
        player.WaitFor("SubFormTitleSub");
        VelmoBase service = VelmoBase.GetInstance();
        Assert.True(service.IsStart() && service.IsLogin());
        Assert.Equal(("42", "77"), (service.GetUserId(), service.GetFriendId()));
        Assert.True(ClockTime.IsSetTime);
        Assert.All(server.Requests.Skip(from), r => Assert.Empty(r.Faults));
        return server.Requests.Skip(from).Select(r => r.Script + (r.Get("values") is string v ? ":" + v : "")).ToArray();
    }

    [Fact]
    public void TheBootLogsInCountsAndAsksForTheAppListThenShowsTheTitle()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var server = new StandInServer(new ProtocolSettings().QueryKey);
        server.Answer = r => r.Script switch
        {
            "login.php" => StandInServer.Reply.Ok("110\n1700000000000\n42\n77\n3"),
            _ => StandInServer.Reply.Ok(),
        };
        string data = folder.File("data");
        string[] first = _boot(data, install, server);
        Assert.Equal(new[] { "login.php", "counter.php:first_boot+1,boot+1", "appli.php" }, first.Take(3));
        string[] second = _boot(data, install, server);
        Assert.Contains("counter.php:boot+1", second);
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
