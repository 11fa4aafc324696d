using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.game.screens.dialogs;
using velmo.framework.ui;
using Xunit;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>
/// A press belongs to the screen it landed on: the pointer or a key held as another screen comes in front
/// does nothing on the new one, neither as it is held nor as it is let go, and the next press does.
/// </summary>
public class InputBeforeScreenTests
{
    // A window with a button pressing the key 3; two screens of it stand their buttons on the same spot.
    private const string SCREEN = "screen SubFormProbe\nform popup\n"
        + "element 3 window\n  at 0 0\n  size 200 180\n"
        + "element 4 rect\n  parent 3\n  at 10 10\n  size 60 24\n  touch click _3\n";

    private static (float X, float Y) _button(TextScreen screen)
    {
        VfGameView view = VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        LayoutNode button = screen[4];
        return (view.GetX() + (button.drawX + 30) * s, view.GetY() + (button.drawY + 12) * s);
    }

    private static TextScreen _open(ScreenRun run, TextScreen? screen = null)
    {
        screen ??= run.Push(new TextScreen(SCREEN));
        DialogTests.Open(run, screen);
        return screen;
    }

    [Theory]
    // Pressed on the screen before, let go a moment after the new one shows or long after.
    [InlineData(false, 0)]
    [InlineData(false, 60)]
    // Pressed as the new screen came, before anything of it was laid out.
    [InlineData(true, 0)]
    [InlineData(true, 60)]
    public void APressBegunBeforeAScreenShowsIsNoTapOnIt(bool asItCame, int heldAfterShown)
    {
        using var run = new ScreenRun(hook: false);
        TextScreen before = _open(run);
        var (x, y) = _button(before);
        TextScreen came;
        if (asItCame)
        {
            came = run.Push(new TextScreen(SCREEN));
            run.Run.Host.Input.PointerDown(x, y);
            _open(run, came);
        }
        else
        {
            run.Run.Host.Input.PointerDown(x, y);
            run.Step(2);
            came = _open(run);
        }
        // The new screen's button, which presses the same key, stands under the pointer.
        Assert.Equal((x, y), _button(came));
        run.Step(heldAfterShown);
        run.Run.Host.Input.PointerUp(x, y);
        run.Step(40);
        Assert.Equal(Key.ID.MAX, came.keyId_);
        Assert.Equal(Key.ID.MAX, before.keyId_);

        // A tap begun on the shown screen is its own.
        run.Run.Host.Input.Click(x, y);
        run.Step(40);
        Assert.Equal(Key.ID._3, came.keyId_);
    }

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
        TextScreen typing = _open(run, run.Push(new TextScreen(TYPING)));
        Assert.False(typing.IsMessageShown);
        run.Run.Host.Input.PointerUp(x, y);
        run.Step(1);
        Assert.False(typing.IsMessageShown);

        // A tap begun on it shows the message whole.
        run.Run.Host.Input.Click(x, y);
        run.Step(2);
        Assert.True(typing.IsMessageShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKeyHeldFromBeforeAScreenShowsIsNoPressOnItUntilItIsPressedAgain(bool asItCame)
    {
        using var run = new ScreenRun(hook: false);
        TextScreen came;
        if (asItCame)
        {
            came = run.Push(new TextScreen(SCREEN));
            run.Run.Host.Input.KeyDown(KeyCode.Alpha3);
            _open(run, came);
        }
        else
        {
            run.Run.Host.Input.KeyDown(KeyCode.Alpha3);
            run.Step(3);
            came = _open(run);
        }
        // Held on well past the canvas's repeat delay: neither a press nor a repeat.
        run.Step(60);
        Assert.Equal(Key.ID.MAX, came.keyId_);
        run.Run.Host.Input.KeyUp(KeyCode.Alpha3);
        run.Step(3);
        Assert.Equal(Key.ID.MAX, came.keyId_);

        run.Run.Host.Input.KeyTap(KeyCode.Alpha3);
        run.Step(40);
        Assert.Equal(Key.ID._3, came.keyId_);
    }
}
