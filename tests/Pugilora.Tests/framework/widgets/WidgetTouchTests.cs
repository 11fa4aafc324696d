/*
 * Drives a dialog and a swipe area with simulated pointer input and checks that they react through
 * the game view's registered areas. _run starts the framework with an empty WidgetForm, a test
 * adds its widget and steps some frames so that it is placed, and _window turns game pixels into
 * the window pixels the input takes.
 */
using Pugilora.Tests.framework.core;
using Pugilora.Tests.support;
using velmo.framework.component;
using velmo.framework.ui;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.widgets;

/// <summary>Widgets in the running framework, reached by the mouse only through the game view's own registry and dispatch.</summary>
public class WidgetTouchTests
{
    /// <summary>
    /// The caller owns the returned run and has to dispose it, which both tests do with a using on
    /// the discard-like name.
    /// </summary>
    private static (FrameworkRun run, WidgetForm form) _run()
    {
        var form = new WidgetForm();
        var run = new FrameworkRun(() => form);
        run.Host.Screen.SetResolution(480, 800);
        run.Host.Run(3);
        return (run, form);
    }

    // Game pixels of the view to window pixels.
    private static (float, float) _window(float gx, float gy)
    {
        VfGameView view = VfGameView.GetInstance()!;
        // The ratio is in percent: at 200, game x 120 lies 240 window pixels right of the view's
        // left edge.
        float s = view.GetScaleRatio() / 100f;
        return (view.GetX() + gx * s, view.GetY() + gy * s);
    }

    /// <summary>
    /// Finds a dialog button by its value and gives null when no such area is registered, which the
    /// caller asserts against.
    /// </summary>
    private static TouchComponent? _command(VfGameView view, int value)
    {
        for (int i = 0; i < view.GetComponentLength(); i++)
        {
            TouchComponent c = view.GetComponent(i);
            if (c.id == VfGameView.ID_DLGCMD && c.value == value)
            {
                return c;
            }
        }
        return null;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AClickOnAButtonOfATwoButtonDialogDecidesThatButton(int button)
    {
        var (run, form) = _run();
        using var _ = run;
        var dialog = new MessageDialogComponent("msg");
        dialog.SetText("続けますか？", new[] { "はい", "いいえ" }, 0);
        form.AddComponent(dialog);
        run.Host.Run(3);

        VfGameView view = VfGameView.GetInstance()!;
        TouchComponent? target = _command(view, VfGameView.VALUE_SELECT | button);
        Assert.NotNull(target);
        // Minus one means undecided. Checking it before the click shows that the decision comes
        // from the click.
        Assert.Equal(-1, dialog.DecidedIndex);
        var (x, y) = _window(target.x + target.width / 2f, target.y + target.height / 2f);
        run.Host.Input.Click(x, y);
        run.Host.Run(3);

        Assert.Equal(button, dialog.DecidedIndex);
    }

    [Fact]
    public void AFingerDraggedUpOnASwipeAreaScrollsItThroughItsOwnKindsHandler()
    {
        var (run, form) = _run();
        using var _ = run;
        var scroll = new ScrollComponent("s", ScrollComponent.Orientations.Vertical, ScrollComponent.ScrollStyles.Swipe, 0, 100, 10);
        form.AddComponent(scroll);
        run.Host.Run(2);

        var (x, y) = _window(120, 150);
        run.Host.Input.PointerDown(x, y);
        run.Host.Run(2);
        // Moves in five steps of 10 window pixels with a frame after each, so the drag is seen as
        // movement over time and not as one jump.
        for (int i = 1; i <= 5; i++)
        {
            run.Host.Input.PointerMove(x, y - 10 * i);
            run.Host.Run(1);
        }
        run.Host.Input.PointerUp(x, y - 50);
        run.Host.Run(2);

        // The drag must have moved the value off 0 without running to 100; the exact distance is
        // left open.
        Assert.InRange(scroll.Value, 1, 90);
    }
}
