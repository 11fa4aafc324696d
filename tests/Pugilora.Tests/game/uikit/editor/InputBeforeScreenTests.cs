using Pugilora.Tests.game.screens.dialogs;
using velmo.framework.ui;
using Xunit;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>
/// A press belongs to the screen it landed on: a release of the pointer held as another screen came in
/// front does nothing on the new one, and the next press does.
/// </summary>
public class InputBeforeScreenTests
{
    // A window whose message types itself out, far longer than the window takes to open.
    private const string TYPING = "screen SubFormProbe\nform popup\nmessage 5\n"
        + "element 3 window\n  at 0 0\n  size 200 180\n"
        + "element 5 text\n  parent 3\n  at 10 40\n  size 180 120\n  style layout\n"
        + "  reveal 1000\n  text \"会長、遊び方の案内が届きました。ジムの経営の仕方が書いてあります。まずは建物を建ててみましょう。お金が足りなくなったら、選手を試合に出して稼ぎましょう。\"\n  font 10\n";

    [Fact]
    public void AReleaseOfAPressBegunBeforeATypingMessageShowsDoesNotHurryIt()
    {
        using var run = new ScreenRun(hook: false);
        VfGameView view = VfGameView.GetInstance()!;
        (float x, float y) = (view.GetX() + 100, view.GetY() + 100);
        run.Run.Host.Input.PointerDown(x, y);
        run.Step(2);
        var typing = run.Push(new TextScreen(TYPING));
        DialogTests.Open(run, typing);
        Assert.False(typing.IsMessageShown);
        run.Run.Host.Input.PointerUp(x, y);
        run.Step(1);
        Assert.False(typing.IsMessageShown);

        // A tap begun on it shows the message whole.
        run.Run.Host.Input.Click(x, y);
        run.Step(2);
        Assert.True(typing.IsMessageShown);
    }
}
