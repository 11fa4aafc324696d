/*
 * Tests the message dialog's selection, decision, window size and touch areas, and the page count
 * of the news dialog. Some tests run a form in a hosted application and feed it key presses frame
 * by frame; others call the dialog's methods directly or place it on a view of their own. The
 * Canvas and the surface manager are shared statics, so the message dialog tests reset them before
 * each case and dispose a scope afterwards.
 */
using System;
using System.Collections.Generic;
using Pugilora.Engine;
using Pugilora.Tests.library.app;
using Pugilora.Tests.support;
using velmo.framework.component;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.widgets;

/// <summary>A form that updates and draws its components, as the game's dialog forms do.</summary>
public sealed class ComponentForm : FormBase
{
    public ComponentForm()
        : base(9)
    {
    }

    public Action<ComponentForm>? OnUpdate { get; set; }

    public override bool Update()
    {
        // Components are updated before the callback runs, so OnUpdate sees their state as this
        // frame left it.
        UpdateComponents();
        OnUpdate?.Invoke(this);
        return true;
    }

    public override void PlaceInput()
    {
        PlaceComponents();
    }

    public override void Draw(Graphics g)
    {
        DrawComponents(g);
    }
}

public class MessageDialogTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();

    public MessageDialogTests()
    {
        // xUnit builds a new instance of the class for each case, so no case starts with the
        // Canvas or surface manager of the one before.
        Canvas.DropInstance();
        SurfaceManagerBase.SetInstance(null);
    }

    public void Dispose() => scope_.Dispose();

    /// <summary>
    /// The first frame brings the form up before the dialog is added, and the second lets the
    /// dialog take part in a frame, so callers get a dialog ready for keys. The caller owns the run
    /// and must dispose it.
    /// </summary>
    private static (RootRun run, MessageDialogComponent dialog) _open(string text, string[]? buttons)
    {
        var form = new ComponentForm();
        var dialog = new MessageDialogComponent("msg");
        var run = new RootRun(() => form);
        run.Host.Run(1);
        dialog.SetText(text, buttons, 3);
        form.AddComponent(dialog);
        run.Host.Run(1);
        return (run, dialog);
    }

    [Fact]
    public void LeftWrapsTheSelectionAndSelectDecidesIt()
    {
        var (run, dialog) = _open("続けますか？", "はい\tいいえ".Split('\t'));
        using (run)
        {
            Assert.Equal(0, dialog.SelectionIndex);
            Assert.Equal(-1, dialog.DecidedIndex);
            // The press and the release each get a frame of their own. From index 0 of two
            // buttons, left wraps round to 1; this moves the selection and leaves DecidedIndex at
            // -1 until Return is pressed.
            run.Host.Input.KeyDown(KeyCode.LeftArrow);
            run.Host.Run(1);
            run.Host.Input.KeyUp(KeyCode.LeftArrow);
            run.Host.Run(1);
            Assert.Equal(1, dialog.SelectionIndex);
            Assert.Equal(-1, dialog.DecidedIndex);
            run.Host.Input.KeyDown(KeyCode.Return);
            run.Host.Run(1);
            run.Host.Input.KeyUp(KeyCode.Return);
            run.Host.Run(1);
            Assert.Equal(1, dialog.DecidedIndex);
        }
    }

    // What the game view's dispatch does with a release on a dialog command: the value reaches the
    // dialog and the select key is clicked, so that the next update decides that button.
    [Theory]
    [InlineData(2, 1)]
    [InlineData(1, 0)]
    public void ATouchedButtonIsDecidedByTheSelectClickThatFollowsTheRelease(int buttons, int touched)
    {
        var (run, dialog) = _open("続けますか？", buttons == 2 ? new[] { "はい", "いいえ" } : null);
        using (run)
        {
            // A dialog of one button gets no touch value here: the select click alone decides
            // index 0, which is already selected.
            if (buttons == 2)
            {
                Assert.True(dialog.DoSetTouchValue(VfGameView.VALUE_SELECT, touched));
            }
            Canvas.GetInstance().KeyClick(Canvas.KEY_SELECT);
            run.Host.Run(2);
            Assert.Equal(touched, dialog.DecidedIndex);
        }
    }

    [Fact]
    public void AShortMessageKeepsTheDefaultWindowAndNoArrayGivesOneButton()
    {
        var dialog = new MessageDialogComponent("msg");
        using var _ = new RootRun(() => new ComponentForm());
        dialog.SetText("はい", null, 2);
        Assert.Equal((217f, 104f), (dialog.Size.Width, dialog.Size.Height));
        Assert.Equal(new[] { "了解" }, dialog.Buttons);
        Assert.Equal(0, dialog.SelectionIndex);
        // The touch value is kept as given: 1 is read back although the dialog's one button has
        // index 0.
        Assert.True(dialog.SetTouchValue(VfGameView.VALUE_SELECT, 1));
        Assert.Equal(1, dialog.GetTouchValue(VfGameView.VALUE_SELECT, 0).Value);
    }

    [Fact]
    public void ALongMessageGrowsTheWindowTowardsTheScreen()
    {
        var dialog = new MessageDialogComponent("msg");
        using var _ = new RootRun(() => new ComponentForm());
        dialog.setText(string.Concat(System.Linq.Enumerable.Repeat("長い知らせの文です。", 40)));
        Assert.True(dialog.Size.Width > 217 && dialog.Size.Height > 104);
        // The text is 400 characters long, so the upper bound shows that the width stops growing
        // while the message still has more to show.
        Assert.True(dialog.Size.Width <= 230);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(1)]
    public void ButtonsRegisterTheirValuesAndADialogOfOneButtonTheWholeScreen(int buttons)
    {
        RenderHost.Device = new RecordingGraphicsDevice(320, 240);
        ComponentPackKit.Load();
        var surface = new VfGameView();
        var g = new Graphics();
        var dialog = new MessageDialogComponent("msg");
        dialog.SetText("続けますか？", buttons == 2 ? new[] { "はい", "いいえ" } : null, 0);
        surface.BeginPlace();
        dialog.OnPlace(dialog.Position.X, dialog.Position.Y, dialog.Size.Width, dialog.Size.Height);
        surface.EndPlace();

        var commands = new List<TouchComponent>();
        for (int i = 0; i < surface.GetComponentLength(); i++)
        {
            if (surface.GetComponent(i).id == VfGameView.ID_DLGCMD) commands.Add(surface.GetComponent(i));
        }
        if (buttons == 1)
        {
            TouchComponent all = Assert.Single(commands);
            // With one button the area spans the 240 by 240 view, not the 320 wide device, and
            // carries the value 0 instead of VALUE_SELECT, so a tap anywhere in the view hits it.
            Assert.Equal((0, 0, 240, 240, 0), (all.x, all.y, all.width, all.height, all.value));
            return;
        }
        Assert.Equal(2, commands.Count);
        Assert.Equal(new[] { VfGameView.VALUE_SELECT, VfGameView.VALUE_SELECT | 1 }, new[] { commands[0].value, commands[1].value });
        int m = g.GetFont(null).StringWidth("いいえ");
        // The distance between buttons is the label width plus 30, at least 65, and at most half
        // the window width less 6. A label 20 wide gives 65 and one 50 wide gives 80, while a
        // window 146 wide would cap both at 70.
        int step = Math.Min(Math.Max(65, m + 30), (dialog.WindowInfo.Width - 6) / 2);
        Assert.Equal(step, commands[1].paintX - commands[0].paintX);
        // The middle of the pair, from the left edge of the first button to the right edge of the
        // second, may lie up to 12 pixels left of the footer's X but not to its right.
        Assert.InRange((commands[0].x + commands[1].x + commands[1].width) / 2 - dialog.WindowInfo.Footer.X, -12, 0);
        Assert.True(commands[0].option!.denyFlag == TouchOption.FLAG_TOUCH_LIGHT);
    }
}

public class NewsPagesTests
{
    [Theory]
    [InlineData(13, 6, 3)]
    [InlineData(13, 7, 2)]
    [InlineData(0, 6, 0)]
    [InlineData(6, 6, 1)]
    public void ATextOfKLinesHasKOverLinesPagesRoundedUp(int k, int lines, int pages)
    {
        const int step = 18;
        // The text height is six pixels short of k full steps. Thirteen lines are 228 high, and
        // with pages of 6 * 18 = 108 that makes 3 pages; seven lines a page give 126 and 2 pages.
        // No lines give a height of -6, which must count as 0 pages.
        Assert.Equal(pages, NewsDialogComponent.PagesOf(k * step - 6, step, lines));
    }
}
