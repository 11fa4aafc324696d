/*
 * Calls the language form's action directly with a pack address and follows the result through the
 * form manager, the current dialog and the scripted transport's list of addresses. The transport
 * would answer with a pack in both tests, so an empty list shows that the download stopped before
 * reaching it, and a single entry that it went through once.
 */
using System.Linq;
using System.Text;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.framework.system.form;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.system;
using velmo.quarn.type;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.core.service;

/// <summary>What the language form does with the panel's answer: a download through a transmission form, reopening on failure.</summary>
public class LanguageFormActionTests
{
    /// <summary>
    /// The value in the last row is not ASCII, so the text is encoded as UTF-8. Each row is a
    /// quoted key and its quoted value.
    /// </summary>
    internal static readonly byte[] PACK = Encoding.UTF8.GetBytes("\"@title\",\"Test\"\n\"@language\",\"th-TH\"\n\"@author\",\"Someone\"\n\"#00000\",\"ฤดูใบไม้ผลิ\"");

    private sealed class Under : VfFormBase
    {
        public Under()
            : base(FormStyles.Title)
        {
        }
    }

    /// <summary>
    /// Goes through the manager's forms by index and gives null when none is a language form.
    /// </summary>
    private static LanguageForm? _reopened(FormManagerBase manager)
    {
        return Enumerable.Range(0, manager.GetFormsNum()).Select(manager.GetForm).OfType<LanguageForm>().FirstOrDefault();
    }

    /// <summary>
    /// Two ways to fail: an https address while offline, and a plain http address while online.
    /// </summary>
    [Theory]
    [InlineData("https://packs.test/thai.csv", true)]
    [InlineData("http://packs.test/thai.csv", false)]
    public void AFailedDownloadShowsItsErrorAndReopensThePanelWithNothingSent(string url, bool offline)
    {
        using var run = new FrameworkRun(() => new Under());
        run.Host.Run(4);
        var server = new ScriptedTransport { Answer = _ => new[] { PACK } };
        Http.Transport = server;
        VelmoBase.SetOfflineMode(offline);
        FormManagerBase manager = FormManagerBase.GetInstance()!;

        new LanguageForm().Act(new[] { "-1", url });
        Assert.True(run.StepUntil(() => Dialog.Current != null));
        Assert.Equal(HttpForm.ERROR_TITLE, Dialog.Current!.GetTitle());
        // Without a reopened form the left side is null and differs from 1, so this checks both
        // its presence and its mode.
        Assert.Equal(1, _reopened(manager)?.Mode);
        Assert.Empty(server.Urls);
    }

    [Fact]
    public void ADownloadedPackIsOfferedToTheLanguageLayer()
    {
        using var run = new FrameworkRun(() => new Under());
        run.Host.Run(4);
        var server = new ScriptedTransport { Answer = _ => new[] { PACK } };
        Http.Transport = server;
        VelmoBase.SetOfflineMode(false);
        FormManagerBase manager = FormManagerBase.GetInstance()!;

        new LanguageForm().Act(new[] { "-1", "https://packs.test/thai.csv" });
        // Waits until no transmission form is left. The address count below then tells a finished
        // download from one that never began.
        Assert.True(run.StepUntil(() => !Enumerable.Range(0, manager.GetFormsNum()).Select(manager.GetForm).OfType<HttpForm>().Any()));
        run.Host.Run(2);
        Assert.Single(server.Urls);
        Assert.Null(Dialog.Current);
        Assert.Null(_reopened(manager));
    }
}
