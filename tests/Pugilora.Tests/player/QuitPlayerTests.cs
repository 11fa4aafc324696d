using System.Linq;
using form;
using state;
using MyFormEditor;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// The end question of the menu says what quitting loses: all of a play never saved, else what came after
/// its last save. The window's close button asks the same question in a play and closes at once where
/// nothing would be lost.
/// </summary>
public class QuitPlayerTests
{
    private static string _question(ScriptedPlayer player)
    {
        player.OpenMenu();
        player.Tap("system_button", () => player.TopName == "SubFormSubMenuSub");
        player.WaitFor("SubFormSubMenuSub");
        player.Tap("button_3", () => player.TopName == "SubFormDialogSub");
        player.WaitUntil(() => player.Texts.Any(t => t.Contains("ゲームを終了します", System.StringComparison.Ordinal)), 200, "the question's words");
        string words = string.Join("\n", player.Texts);
        // "いいえ" keeps the play.
        player.Tap("left_button", () => player.TopName == "SubFormSubMenuSub");
        player.BackToTown();
        return words;
    }

    [Fact]
    public void TheEndQuestionSaysWhatIsNotSaved()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""));
        MainMenuPlayerTests._toTown(player);

        string never = _question(player);
        Assert.Contains("まだ一度もセーブしていません", never);
        Assert.Contains("ゲームを終了します", never);

        // As the town's save soft key saves.
        state.SaveManager.GetInstance()!.SaveGame(false);
        player.WaitUntil(() => state.SaveManager.LastSaved != null, 200, "the save");
        // The save's own message is answered first.
        player.WaitUntil(() => player.InPlay, 400, "the town after the save", answerOthers: true);
        // Straight after the save nothing would be lost.
        Assert.Equal("メッセージ\nゲームを終了します\nいいえ\nはい", _question(player));

        // A week on (the opening holds the calendar until the player acts, so it is moved as the debug
        // form moves it), what came after the save would be.
        state.ManagerTime time = state.ManagerTime.GetInstance();
        time.SetDate(time.Year, time.Month, 1);
        player.WaitForDate(" 1年 4月2週", 200);
        string after = _question(player);
        Assert.True(after.Contains("最後のセーブは1年4月1週です\nそれから後の進みは失われます\nゲームを終了します", System.StringComparison.Ordinal), after);
    }
    [Fact]
    public void OnTheTitleTheWindowsCloseButtonEndsTheRunAtOnce()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""));
        player.WaitFor("SubFormTitleSub");

        Assert.True(player.Host.RequestClose());
        Assert.True(player.Host.IsQuit);
    }

    // In a play the close button asks what the menu's end question asks; いいえ keeps the play, a second
    // close while the question stands means it, and はい ends the run.
    [Theory]
    [InlineData("no")]
    [InlineData("close again")]
    [InlineData("yes")]
    [InlineData("close again before it shows")]
    public void InAPlayTheWindowsCloseButtonAsksTheQuitQuestionFirst(string answer)
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""));
        MainMenuPlayerTests._toTown(player);
        player.WaitForQuietTown();

        Assert.False(player.Host.RequestClose());
        if (answer == "close again before it shows")
        {
            // Pressed twice between two frames, the second press means it.
            Assert.True(player.Host.RequestClose());
            Assert.True(player.Host.IsQuit);
            return;
        }
        player.WaitUntil(() => player.TopName == "SubFormDialogSub" && PlayerView.TopOpened, 200, "the quit question");
        player.WaitUntil(() => player.Texts.Any(t => t.Contains("ゲームを終了します", System.StringComparison.Ordinal)), 200, "the question's words");
        Assert.Contains(player.Texts, t => t.Contains("まだ一度もセーブしていません", System.StringComparison.Ordinal));
        Assert.False(player.Host.IsQuit);

        switch (answer)
        {
            case "no":
                player.Tap("left_button", () => player.TopName != "SubFormDialogSub");
                player.WaitUntil(() => player.InPlay, 200, "the town again");
                player.Step(30);
                Assert.False(player.Host.IsQuit);
                // The question is asked again at the next close, not answered by the last one.
                Assert.False(player.Host.RequestClose());
                player.WaitUntil(() => player.TopName == "SubFormDialogSub", 200, "the quit question again");
                break;
            case "close again":
                Assert.True(player.Host.RequestClose());
                Assert.True(player.Host.IsQuit);
                break;
            case "yes":
                player.Tap("right_button", () => player.Host.IsQuit || player.TopName != "SubFormDialogSub");
                player.WaitUntil(() => player.Host.IsQuit, 200, "the run ended");
                break;
        }
    }

    // A player who clears what stands in his way answers a dialog "いいえ" whether or not its buttons
    // show yet: the soft key he would otherwise press is its はい, which on the quit question ends the run
    // (one way a long play's form stack could empty under it).
    [Fact]
    public void APlayerClearingTheWayAnswersTheQuitQuestionNoEvenBeforeItsButtonsShow()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""));
        MainMenuPlayerTests._toTown(player);
        player.WaitForQuietTown();

        bool? quit = null;
        QuitQuestion.Ask(yes => quit = yes);
        player.WaitUntil(() => player.TopName == "SubFormDialogSub" && PlayerView.TopOpened, 200, "the quit question");
        var dialog = Assert.IsType<SubFormDialogSub>(velmo.framework.ui.FormManager.GetInstance().GetTopForm());
        dialog.ui_.left_button.isVisible = false;
        dialog.ui_.right_button.isVisible = false;
        player.Repaint();
        Assert.False(PlayerView.Element("left_button")!.Value.Shown);
        Assert.False(PlayerView.Element("right_button")!.Value.Shown);

        player.WaitUntil(() => quit != null || player.Host.IsQuit, 200, "the question answered", answerOthers: true);
        Assert.False(player.Host.IsQuit);
        Assert.False(quit);
        player.WaitUntil(() => player.InPlay, 200, "the town again");
    }
}
