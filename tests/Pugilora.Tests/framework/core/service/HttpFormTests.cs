/*
 * Pushes transmission forms onto the form manager of a headless run and steps frames until they
 * leave it. A scripted transport, or work that blocks on an event, takes the network's place, so
 * the tests decide how and when the work ends. The outcome is then read from the result callback
 * or from the current dialog. The text with its dots is checked on its own, without a run.
 */
using System;
using System.Threading;
using Pugilora.Tests.framework.core;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.framework.ui;
using velmo.framework.system.form;
using velmo.quarn.system;
using velmo.quarn.type;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.core.service;

/// <summary>The framework's transmission form on the headless host: the work on its worker, the outcome to the callback or shown, and the animation's text.</summary>
public class HttpFormTests
{
    private sealed class Under : VfFormBase
    {
        public Under()
            : base(FormStyles.Title)
        {
        }
    }

    private static FrameworkRun _start()
    {
        var run = new FrameworkRun(() => new Under());
        run.Host.Run(4);
        return run;
    }

    /// <summary>
    /// Either language's default text passes, so the check does not depend on which one the run
    /// uses.
    /// </summary>
    private static bool _defaultText(string? text) => text == HttpObject.DEFAULT_ERROR_TEXT || text == HttpObject.DEFAULT_ERROR_TEXT_EN;

    [Theory]
    [InlineData("none", true)]
    [InlineData("server", true)]
    [InlineData("network", true)]
    [InlineData("server", false)]
    public void TheOutcomeReachesTheCallbackOrTheErrorDialog(string work, bool processError)
    {
        using var run = _start();
        // The answer throws instead of returning, so work that connects fails. In the "none" case
        // connect is null and the form has no work that could fail.
        Http.Transport = new ScriptedTransport
        {
            Answer = url => throw (work == "server"
                ? new HttpError(12, url, "no", "bad news", "NG\n12\nbad news")
                : new HttpError(HttpError.CODE_CLIENT, url, "down") { Network = true }),
        };
        HttpForm.ResultData? got = null;
        HttpForm.HttpMethod? connect = work == "none" ? null : (form, data) =>
        {
            data.Add("asked", 1);
            Http.Connect("https://game.test/a.php", null, true, false);
        };
        var http = new HttpForm(connect, (form, data) => got = data);
        FormManagerBase manager = FormManagerBase.GetInstance()!;
        manager.Push(http);
        http.ProcessError = processError;
        // A negative index means the manager no longer holds the form.
        Assert.True(run.StepUntil(() => manager.GetFormIndex(http) < 0));
        run.Host.Run(3);

        if (work == "none")
        {
            Assert.True(got!.Succeed);
            Assert.Null(got.Get("asked"));
            return;
        }
        if (processError)
        {
            // With error processing on, the failure goes to the dialog and the callback is not
            // called, so got is still null.
            Assert.Null(got);
            Assert.Equal(HttpForm.ERROR_TITLE, Dialog.Current?.GetTitle());
            string shown = Dialog.Current!.GetText();
            // The dialog has newlines where the default texts hold a break tag, so they are turned
            // back before comparing.
            Assert.True(work == "server" ? shown == "bad news" : _defaultText(shown.Replace("\n", "<br>", StringComparison.Ordinal)), shown);
            return;
        }
        Assert.False(got!.Succeed);
        Assert.Equal("bad news", got.Error);
        Assert.IsType<HttpError>(got.Exception);
        // The value was added before the request threw, so what failed work has already written
        // still reaches the callback.
        Assert.Equal(1, got.Get("asked"));
        Assert.True(got.HasKey("asked"));
        Assert.Null(Dialog.Current);
    }

    [Fact]
    public void WhileTheWorkRunsTheFormStaysAndNothingIsCalled()
    {
        using var run = _start();
        using var release = new ManualResetEventSlim();
        int calls = 0;
        var http = new HttpForm((form, data) => Waits.For(release), (form, data) => calls++);
        FormManagerBase manager = FormManagerBase.GetInstance()!;
        manager.Push(http);
        // The work is blocked on the event during these ten frames, so the form must still be held
        // and the callback uncalled.
        run.Host.Run(10);
        Assert.True(manager.GetFormIndex(http) >= 0);
        Assert.Equal(0, calls);
        release.Set();
        Assert.True(run.StepUntilWithin(() => calls == 1));
        Assert.True(manager.GetFormIndex(http) < 0);
        Assert.Equal("HttpForm", http.ToString());
    }

    [Theory]
    [InlineData(0, "Transmission")]
    [InlineData(4, "Transmission.")]
    [InlineData(15, "Transmission...")]
    [InlineData(16, "Transmission")]
    public void TheTextGainsADotEveryFourFrames(int frame, string text)
    {
        // The dots are the frame divided by 4, within a cycle of 16: frame 15 gives three dots and
        // frame 16 starts again with none.
        Assert.Equal(text, HttpFormRun.ConnectText(frame));
    }
}
