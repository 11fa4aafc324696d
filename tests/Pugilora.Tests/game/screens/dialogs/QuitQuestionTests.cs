using form;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using Xunit;
using Mark = state.SaveManager.PlayMark;

namespace Pugilora.Tests.game.screens.dialogs;

/// <summary>
/// What the end question says of a play: everything is lost when it was never saved, what came after the
/// last save when it moved on since, nothing when it stands where it was saved. Set PUGILORA_SHOTS to a
/// folder to keep the longest question's picture (quit_unsaved.png).
/// </summary>
public class QuitQuestionTests
{
    private static readonly Mark SAVED = new Mark(0, 300, 1, 4, 1);

    [Theory]
    [InlineData(false, 0, 300, "まだ一度もセーブしていません\nここまでの進みは失われます\nゲームを終了します")]
    [InlineData(true, 0, 300, "ゲームを終了します")]
    [InlineData(true, 0, 301, "最後のセーブは1年4月1週です\nそれから後の進みは失われます\nゲームを終了します")]
    [InlineData(true, 1, 300, "最後のセーブは1年4月1週です\nそれから後の進みは失われます\nゲームを終了します")]
    public void TheQuestionSaysWhatQuittingLoses(bool saved, int months, int frame, string words)
    {
        Assert.Equal(words, QuitQuestion.Words(saved ? SAVED : null, new Mark(months, frame, 1, 4 + months, 1)));
    }

    [Fact]
    public void TheLongestQuestionStandsWholeInItsWindow()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        string words = QuitQuestion.Words(SAVED, new Mark(0, 301, 1, 4, 1));
        SubFormDialogSub dialog = run.Open(new SubFormDialogSub(words, "いいえ", "はい"));
        run.Step(10);
        TitleScreensPictureTests.Paint(run, "quit_unsaved.png");

        Assert.Contains(words, state.PlayerView.Texts);
    }
}
