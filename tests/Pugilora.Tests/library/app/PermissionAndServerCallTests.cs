/*
 * Checks two services of the application root: asking the platform for a permission, and posting
 * keywords to a server. The permission tests drive an AskingRoot whose platform answers are plain
 * fields, then report the outcome through OnPermit or OnNotPermit. The server tests run
 * DoProcOnSrv as a routine on a RootRun, stepping frames until it ends and reading the answer from
 * a static getter. Request counts kept in PlayerPrefs and the current app are shared, so the class
 * joins the shared-state collection.
 */
using System;
using System.Collections.Generic;
using System.Threading.Tasks;
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.quarn;
using velmo.quarn.io;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.app;

/// <summary>
/// Test classes in one xUnit collection do not run in parallel with each other, which keeps them
/// from overwriting the shared preferences and current app.
/// </summary>
[Collection(SharedStateCollection.NAME)]
public class PermissionAndServerCallTests
{
    private const string NAME = "android.permission.WRITE_EXTERNAL_STORAGE";

    /// <summary>A root whose platform has not granted the permission and may have stopped asking.</summary>
    private sealed class AskingRoot : TestRoot
    {
        /// <summary>
        /// Stands for a permission the platform has already given.
        /// </summary>
        public bool Granted;
        /// <summary>
        /// Returned by the check that tells whether asking the platform again is pointless.
        /// </summary>
        public bool AskedForGood;
        /// <summary>
        /// Names passed on to the platform, in order; empty when the request was settled without
        /// it.
        /// </summary>
        public readonly List<string> Asked = new();

        protected override bool HasPermission(string name) => Granted;

        protected override bool CheckPermissionConfirmAfter(string name) => AskedForGood;

        protected override void RequestPermissionOfPlatform(string name) => Asked.Add(name);

        /// <summary>
        /// Requests still waiting for OnPermit or OnNotPermit.
        /// </summary>
        public int Pending => requestPermissionTable_.Count;
    }

    private static AskingRoot _root()
    {
        var root = new AskingRoot();
        root.SetCurrentApp();
        return root;
    }

    [Fact]
    public void AGrantedPermissionAnswersAtOnceAndCountsNothing()
    {
        using var scope = new GlobalScope();
        AskingRoot root = _root();
        root.Granted = true;
        var heard = new List<bool>();
        // The callback runs before RequestPermission returns, so its result can be checked at
        // once, with no platform request and no stored count.
        root.RequestPermission(Permissions.WRITE_EXTERNAL_STORAGE, "why", false, g => { heard.Add(g); return false; });
        Assert.Equal(new[] { true }, heard);
        Assert.Empty(root.Asked);
        Assert.False(PlayerPrefs.HasKey("REQUEST_WRITE_EXTERNAL_STORAGE"));
    }

    [Fact]
    public void AFirstRequestExplainsWaitsAndAGrantWithRestartEndsTheProgram()
    {
        using var scope = new GlobalScope();
        AskingRoot root = _root();
        var heard = new List<bool>();
        root.RequestPermission(NAME, "写真を保存します", true, g => { heard.Add(g); return false; });

        // The first request leaves the stored count at 2. The explanation box is open and the
        // platform already asked, but the callback waits for the platform's answer.
        Assert.Equal(2, PlayerPrefs.GetInt("REQUEST_WRITE_EXTERNAL_STORAGE"));
        Assert.Equal("確認", root.GetMessageBoxTitle());
        Assert.Equal(new[] { NAME }, root.Asked);
        Assert.Equal(1, root.Pending);
        Assert.Empty(heard);

        // An answer for another permission is remembered as the latest but must not settle the
        // waiting request.
        root.OnPermit("android.permission.OTHER");
        Assert.Equal("android.permission.OTHER", root.GetLastPermitPermissionName());
        Assert.Equal(1, root.Pending);

        // Closes the explanation first, so that the box answered further down is the restart
        // notice.
        Assert.True(root.AnswerMessageBox(1));
        root.OnPermit(NAME);
        Assert.Equal(new[] { true }, heard);
        Assert.Equal(0, root.Pending);
        // The grant alone does not end the program; the user has to close the notice first.
        Assert.False(root.IsTermination());
        // The restart notice ends the program once it is closed.
        Assert.True(root.AnswerMessageBox(1));
        Assert.True(root.IsTermination());
    }

    [Fact]
    public void ARequestThePlatformNoLongerAsksIsRefusedAtOnceAndTheCallbackChoosesTheError()
    {
        using var scope = new GlobalScope();
        AskingRoot root = _root();
        // Both conditions are set up: the platform will not ask again, and the stored count shows
        // an earlier request. The callback then hears false immediately, the count goes from 2 to
        // 3 and nothing is left pending.
        root.AskedForGood = true;
        PlayerPrefs.SetInt("REQUEST_WRITE_EXTERNAL_STORAGE", 2);
        var heard = new List<bool>();
        root.RequestPermission(NAME, null, false, g => { heard.Add(g); return true; });

        Assert.Equal(new[] { false }, heard);
        Assert.Equal(3, PlayerPrefs.GetInt("REQUEST_WRITE_EXTERNAL_STORAGE"));
        Assert.Empty(root.Asked);
        Assert.Equal(0, root.Pending);
        // The callback returned true, so the error box appears; in the next test a refusal whose
        // callback returns false shows none.
        Assert.Equal("ｴﾗｰ", root.GetMessageBoxTitle());
    }

    [Fact]
    public void RefusalsAnswerTheOldestRequestFirst()
    {
        using var scope = new GlobalScope();
        AskingRoot root = _root();
        var heard = new List<string>();
        root.RequestPermission(NAME, null, false, g => { heard.Add("first " + g); return false; });
        root.RequestPermission(NAME, null, false, g => { heard.Add("second " + g); return false; });
        // Both requests carry the same name, so only their order tells them apart: the refusal
        // goes to the first and the later grant to the second.
        root.OnNotPermit(NAME);
        Assert.Equal(new[] { "first False" }, heard);
        Assert.Equal(NAME, root.GetLastNotPermitPermissionName());
        Assert.Null(root.GetMessageBoxTitle());
        root.OnPermit(NAME);
        Assert.Equal(new[] { "first False", "second True" }, heard);
    }

    [Theory]
    [InlineData("http://srv.example/cgi", "https://srv.example/cgi")]
    [InlineData("HTTPS://srv.example/cgi", "HTTPS://srv.example/cgi")]
    [InlineData("ftp://srv.example/cgi", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("srv.example", null)]
    public void ServerCallsGoOnlyOverHttps(string url, string? expected)
    {
        // Plain http is rewritten to https, an https address is kept with its letter case, and
        // another scheme or none gives null.
        Assert.Equal(expected, IApplication.SecureAddress(url));
    }

    [Fact]
    public void AServerCallPostsTheKeysAndKeepsTheAnswerAndATimeOutForgetsTheLastOne()
    {
        using var run = new RootRun(() => new FormBase(1));
        run.Host.Run(2);
        var sent = new List<string>();
        // Stands in for the network: notes the address and fields as one line, then returns the
        // reply chosen by the caller, finished or not.
        Task<HttpResponse?> _answer(string url, KeyValuePair<string, string>[] fields, Task<HttpResponse?> reply)
        {
            var line = url;
            foreach (var f in fields) line += " " + f.Key + "=" + f.Value;
            sent.Add(line);
            return reply;
        }

        Routine call = run.App.StartRoutine(run.App.DoProcOnSrv("http://srv.example/cgi", new[] { "a", "b" },
            (u, f) => _answer(u, f, Task.FromResult<HttpResponse?>(new HttpResponse(200, System.Text.Encoding.UTF8.GetBytes("答え"), null)))));
        Assert.True(run.StepUntil(() => call.IsDone, 20));
        // Fields are numbered from 1 in the order of the keys, and the address was upgraded before
        // the send function saw it.
        Assert.Equal(new[] { "https://srv.example/cgi keyword1=a keyword2=b" }, sent);
        Assert.Equal("答え", IApplication.GetRetOfSrvProc());

        // A task that never completes forces the time-out. At 20 frames a second, ten seconds are
        // 200 frames; the limit of 400 steps only stops a routine that hangs.
        var never = new TaskCompletionSource<HttpResponse?>();
        long start = run.Host.FrameCount;
        call = run.App.StartRoutine(run.App.DoProcOnSrv("https://srv.example/cgi", new[] { "c" }, (u, f) => _answer(u, f, never.Task)));
        Assert.True(run.StepUntil(() => call.IsDone, 400));
        // Twenty frames a second: the wait ends once ten seconds of game time have passed.
        Assert.InRange(run.Host.FrameCount - start, 200, 205);
        // The earlier answer must be gone, or a caller would take it for the reply to this call.
        Assert.Equal("", IApplication.GetRetOfSrvProc());
        Assert.Contains("TimeOut", run.LogText());

        // A finished reply with status 0, an empty body and an error text must end the routine and
        // leave an empty answer.
        call = run.App.StartRoutine(run.App.DoProcOnSrv("https://srv.example/cgi", Array.Empty<string>(),
            (u, f) => _answer(u, f, Task.FromResult<HttpResponse?>(new HttpResponse(0, Array.Empty<byte>(), "refused")))));
        Assert.True(run.StepUntil(() => call.IsDone, 20));
        Assert.Equal("", IApplication.GetRetOfSrvProc());
    }

    [Fact]
    public void WithTheOnlineClientOffTheRealCallFailsWithoutWaiting()
    {
        using var run = new RootRun(() => new FormBase(1));
        run.Host.Run(2);
        // Guards the premise: this call passes no send function, so it takes the real path and
        // relies on the network being off.
        Assert.False(run.Host.Engine.External.NetworkEnabled);
        Routine call = run.App.StartRoutine(run.App.DoProcOnSrv("https://srv.example/cgi", new[] { "a" }));
        Assert.True(run.StepUntilWithin(() => call.IsDone));
        Assert.Equal("", IApplication.GetRetOfSrvProc());
    }
}
