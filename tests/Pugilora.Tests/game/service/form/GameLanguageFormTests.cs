/*
 * Runs the game's language form on the headless host, once online and once offline. Act starts the
 * download, which puts the transmission form on the stack; the test steps until that form has gone
 * and then looks at which forms are left. Online there is one request and no further form, while
 * offline there is no request, and a popup lies over a reopened language form.
 */
using System.Linq;
using form;
using Pugilora.Tests.framework.core;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.system;
using velmo.quarn.ui;
using Xunit;
using GameHttpForm = system.form.HttpForm;
using GameLanguageForm = system.form.LanguageForm;

namespace Pugilora.Tests.game.service.form;

/// <summary>The game's language form: a download through the game's transmission form, a failure told in the game's popup.</summary>
public class GameLanguageFormTests
{
    /// <summary>
    /// A bare form at the bottom of the stack for the others to open over.
    /// </summary>
    private sealed class Under : VfFormBase
    {
        public Under()
            : base(FormStyles.Title)
        {
        }
    }

    /// <summary>
    /// Collects the forms of one type from the manager's current stack, lowest index first. The
    /// array is a snapshot, so it is taken again after stepping.
    /// </summary>
    private static T[] _forms<T>(FormManagerBase manager) =>
        Enumerable.Range(0, manager.GetFormsNum()).Select(manager.GetForm).OfType<T>().ToArray();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADownloadRunsUnderTheGamesTransmissionFormAndAFailureReopensThePanelUnderTheGamesPopup(bool offline)
    {
        using var run = new FrameworkRun(() => new Under(), Pugilora.Tests.game.uikit.@base.GameSurfacesTests.SURFACES);
        run.Host.Run(4);
        var server = new ScriptedTransport { Answer = _ => new[] { Pugilora.Tests.framework.core.service.LanguageFormActionTests.PACK } };
        Http.Transport = server;
        VelmoBase.SetOfflineMode(offline);
        FormManagerBase manager = FormManagerBase.GetInstance()!;

        new GameLanguageForm().Act(new[] { "-1", "https://packs.test/thai.csv" });
        Assert.Single(_forms<GameHttpForm>(manager));
        Assert.True(run.StepUntil(() => _forms<GameHttpForm>(manager).Length == 0));
        // Two more frames let forms opened on the failure settle before the stack is read.
        run.Host.Run(2);
        SubForm? popup = _forms<SubForm>(manager).FirstOrDefault();
        GameLanguageForm? reopened = _forms<GameLanguageForm>(manager).FirstOrDefault();
        Assert.Null(Dialog.Current);
        if (offline)
        {
            Assert.Empty(server.Urls);
            Assert.False(string.IsNullOrEmpty(popup?.dialogText_));
            Assert.Equal(1, reopened?.Mode);
            // The popup lies over the reopened form, which opens its panel once the popup is read.
            Assert.True(manager.GetFormIndex(popup!) > manager.GetFormIndex(reopened!));
        }
        else
        {
            Assert.Single(server.Urls);
            Assert.Null(popup);
            Assert.Null(reopened);
        }
    }
}
