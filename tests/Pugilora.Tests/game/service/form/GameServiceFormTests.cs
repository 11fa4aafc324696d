/*
 * Drives the game's transmission form and keyboard form through the form manager on the headless
 * host. _start gives a run with a plain form at the bottom; a test pushes the form under test,
 * steps until the manager no longer holds it, and then reads the result from the form, the
 * callback or the popup left behind.
 */
using System.Linq;
using form;
using Pugilora.Engine;
using Pugilora.Tests.framework.core;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn.system;
using velmo.quarn.ui;
using Xunit;
using GameHttpForm = system.form.HttpForm;
using KeyboardForm = system.form.KeyboardForm;

namespace Pugilora.Tests.game.service.form;

/// <summary>The game's transmission form and its one-line text entry on the headless host.</summary>
public class GameServiceFormTests
{
    private sealed class Under : VfFormBase
    {
        public Under()
            : base(FormStyles.Title)
        {
        }
    }

    /// <summary>
    /// The caller owns the run and must dispose it. The first four frames bring the bottom form up
    /// before anything is pushed over it.
    /// </summary>
    private static FrameworkRun _start()
    {
        var run = new FrameworkRun(() => new Under(), Pugilora.Tests.game.uikit.@base.GameSurfacesTests.SURFACES);
        run.Host.Run(4);
        return run;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailedWorkShowsTheGamesPopupOrReachesTheCallback(bool processError)
    {
        using var run = _start();
        Http.Transport = new ScriptedTransport { Answer = url => throw new HttpError(12, url, "no", "bad news", "NG\n12\nbad news") };
        velmo.framework.system.form.HttpForm.ResultData? got = null;
        // The first delegate is the work, which throws through the scripted transport; the second
        // receives the result, so got stays null if it is not called.
        var http = new GameHttpForm((f, d) => Http.Connect("https://game.test/a.php", null, true, false), (f, d) => got = d);
        FormManagerBase manager = FormManagerBase.GetInstance()!;
        manager.Push(http);
        // Set before the run is stepped again, so that it is in force when the work fails. With
        // true the form shows the popup itself and skips the callback; with false the callback
        // gets the error and no popup opens.
        http.ProcessError = processError;
        Assert.True(run.StepUntil(() => manager.GetFormIndex(http) < 0));
        run.Host.Run(2);
        SubForm? popup = Enumerable.Range(0, manager.GetFormsNum()).Select(manager.GetForm).OfType<SubForm>().FirstOrDefault();
        if (processError)
        {
            Assert.Null(got);
            Assert.Equal("bad news", popup?.dialogText_);
        }
        else
        {
            Assert.Null(popup);
            Assert.Equal((false, "bad news"), (got!.Succeed, got.Error));
        }
        Assert.Equal(GameHttpForm.FORMID_HTTP, http.GetId());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheKeyboardFormGivesTheEntryOrTheDefaultWhenBackedOutOf(bool enter)
    {
        using var run = _start();
        KeyboardForm keyboard = KeyboardForm.MakeKeyboardForm(3, "名前", "ジム", 8);
        FormManagerBase manager = FormManagerBase.GetInstance()!;
        manager.Push(keyboard);
        // Keys are sent once the text entry is open, since it is what has to receive them.
        Assert.True(run.StepUntil(() => run.App.IsGUIOpen()));
        run.Host.Run(2);
        if (enter)
        {
            run.Host.Input.Type("ab");
            run.Host.Run(2);
            run.Host.Input.KeyTap(KeyCode.Return);
        }
        else
        {
            run.Host.Input.KeyTap(KeyCode.Escape);
        }
        Assert.True(run.StepUntil(() => manager.GetFormIndex(keyboard) < 0));
        Assert.Equal(enter, keyboard.IsChange);
        // Typed text is added behind the default instead of replacing it, and escape gives the
        // default back unchanged.
        Assert.Equal(enter ? "ジムab\b" : "ジム", keyboard.ResultText);
        Assert.Equal((3, "KeyboardForm"), (keyboard.InputID, keyboard.ToString()));
    }
}
