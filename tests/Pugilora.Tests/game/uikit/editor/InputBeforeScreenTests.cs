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
        screen = run.Push(screen ?? new TextScreen(SCREEN));
        DialogTests.Open(run, screen);
        Assert.True(screen.IsShown);
        return screen;
    }

    // Pushes a screen and steps it into its window's opening, where it is laid out but not shown yet.
    private static TextScreen _opening(ScreenRun run)
    {
        var screen = run.Push(new TextScreen(SCREEN));
        for (int i = 0; i < 60 && screen.loopCounterEx_ < 1; i++)
        {
            run.Step();
        }
        Assert.False(screen.IsShown);
        return screen;
    }

    [Theory]
    // Pressed on the screen before, let go a moment after the new one shows or long after.
    [InlineData(false, 0)]
    [InlineData(false, 60)]
    // Pressed on the new screen's button while its window was still opening.
    [InlineData(true, 0)]
    [InlineData(true, 60)]
    public void APressBegunBeforeAScreenShowsIsNoTapOnIt(bool onTheOpening, int heldAfterShown)
    {
        using var run = new ScreenRun(hook: false);
        TextScreen before = _open(run);
        var (x, y) = _button(before);
        TextScreen came;
        if (onTheOpening)
        {
            came = _opening(run);
            run.Run.Host.Input.PointerDown(x, y);
            run.Step(2);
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

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKeyHeldFromBeforeAScreenShowsIsNoPressOnItUntilItIsPressedAgain(bool onTheOpening)
    {
        using var run = new ScreenRun(hook: false);
        TextScreen came;
        if (onTheOpening)
        {
            came = _opening(run);
            run.Run.Host.Input.KeyDown(KeyCode.Alpha3);
            run.Step(1);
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
