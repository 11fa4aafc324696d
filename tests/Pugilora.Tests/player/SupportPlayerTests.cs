using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.framework.service;
using velmo.quarn.system;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// The support form as a player reaches it, from the title by holding its site key, with the shipped
/// settings and a stand-in listening on every host: the send question names what leaves, the upload fails
/// offline and asks to retry, and nothing reaches the stand-in or the browser. The title offers no way to
/// the language form.
/// </summary>
public class SupportPlayerTests
{
    [Fact]
    public void HoldingTheTitlesSiteKeyOpensTheSupportFormWhoseSendFailsOfflineAndReachesNoServer()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var server = new StandInServer(new ProtocolSettings().QueryKey);
        var scope = new ProgramScope();
        server.Serve(ProtocolSettings.Current);
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), scope);

        // The title offers no language button: the shipped language settings allow no switching.
        player.WaitFor("SubFormTitleSub");
        player.Step(20);
        Assert.False(velmo.quarn.Language.IsLanguageSwitch());
        Assert.Null(velmo.framework.ui.VfGameView.GetInstance()!.GetComponent(velmo.framework.ui.VfGameView.ID_DLGSEL, velmo.framework.system.form.LanguageForm.BUTTON_VALUE));

        player.OpenSupportFromTitle();
        Assert.Equal(("全てのデータを送信", "お問合せコードを入力", 0), player.Support);
        player.Press(KeyCode.Return);
        player.WaitUntil(() => player.MessageBox != null, 60, "the send question");
        Assert.Equal((VfSpFormEngine.TITLE_CONFIRM, VfSpFormEngine.SEND_QUESTION), player.MessageBox);
        player.Press(KeyCode.Return);
        // The send fails on a worker, which a busy machine may give its turn only after many frames.
        player.WaitUntilWithin(() => player.MessageBox?.Text == VfSpFormEngine.RETRY_QUESTION, 180, "the retry question");
        // No: the menu again, where back leaves for the title.
        player.Press(KeyCode.RightArrow);
        player.Press(KeyCode.Return);
        player.WaitUntil(() => player.MessageBox == null && player.Support is { Send: not null }, 60, "the menu again");
        player.Press(KeyCode.Escape);
        player.WaitUntil(() => player.Support == null && player.TopName == "SubFormTitleSub", 60, "the title again");

        Assert.Equal(0, server.Connections);
        Assert.Equal(0, Assert.IsType<OfflineTransport>(Http.Transport).Attempts);
        Assert.Empty(player.Host.OpenedUrls);
    }
}
