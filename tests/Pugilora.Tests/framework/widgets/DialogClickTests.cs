/*
 * Checks that a mouse click on one button of a two-button message dialog decides that same button.
 * The test runs the framework with a single form, adds the dialog to it, finds the button's touch
 * area in the game view and clicks its centre. The frames run between these steps are needed: the
 * view lists the areas after the dialog has been placed, and the click is handled in the frames
 * that follow it.
 */
using Pugilora.Tests.framework.core;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.framework.component;
using velmo.framework.ui;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.widgets;

/// <summary>A message dialog in the running framework, decided by a mouse click through the game view's own dispatch.</summary>
[Collection(SharedStateCollection.NAME)]
public class DialogClickTests
{
    private sealed class DialogForm : VfFormBase
    {
        public DialogForm()
            : base(FormStyles.Title)
        {
        }

        public override bool Update()
        {
            UpdateComponents();
            return true;
        }

        public override void Draw(Graphics g)
        {
            DrawComponents(g);
        }
    }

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
        var form = new DialogForm();
        using var run = new FrameworkRun(() => form);
        run.Host.Screen.SetResolution(480, 800);
        run.Host.Run(3);
        var dialog = new MessageDialogComponent("msg");
        dialog.SetText("続けますか？", new[] { "はい", "いいえ" }, 0);
        form.AddComponent(dialog);
        run.Host.Run(3);

        VfGameView view = VfGameView.GetInstance()!;
        TouchComponent? target = _command(view, VfGameView.VALUE_SELECT | button);
        Assert.NotNull(target);
        Assert.Equal(-1, dialog.DecidedIndex);
        float s = view.GetScaleRatio() / 100f;
        // Touch areas are in view units, so the centre is scaled and then shifted by the view's
        // position. At a ratio of 200, s is 2, and an area at x 50 with width 40 is clicked 140 to
        // the right of the view's origin.
        run.Host.Input.Click(view.GetX() + (target.x + target.width / 2f) * s, view.GetY() + (target.y + target.height / 2f) * s);
        run.Host.Run(3);

        Assert.Equal(button, dialog.DecidedIndex);
    }
}
