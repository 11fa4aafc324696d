/*
 * Drives SubForm, the popup form, through its public state: type settings, dialog contents, key
 * handling in Update and drawing by layer. Each test opens a ProgramScope before it creates a
 * popup, since forms, canvas and view belong to a running program. Key tests pass their input
 * through the shared Canvas, and the drawing test puts a recording device into RenderHost and lets
 * small logging widgets note the order in which they are drawn.
 */
using System.Collections.Generic;
using System.Linq;
using form;
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.framework.component;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.game.uikit.@base;

/// <summary>The game's popup base: its screen types, message popups, direction keys and widgets by layer.</summary>
public class PopupFormTests
{
    [Fact]
    public void ScreenTypesAndJobModesAreNumberedInOrderWithTheirSoftKeys()
    {
        // The array order is the expected numbering: the position of a type here must equal its
        // Value, 0 to 11. The soft key checks below use the same positions, so a new type shifts
        // both.
        Id[] types =
        {
            SubForm.TYPE_TALK, SubForm.TYPE_DIALOG, SubForm.TYPE_NOTICE, SubForm.TYPE_PROFILE, SubForm.TYPE_LOGIN, SubForm.TYPE_RANKING_LIST,
            SubForm.TYPE_RANKING, SubForm.TYPE_BACKUP, SubForm.TYPE_NEWS, SubForm.TYPE_APPLI, SubForm.TYPE_SUB, SubForm.TYPE_SUB_EXPLAIN,
        };
        Assert.Equal(Enumerable.Range(0, 12), types.Select(t => t.Value));
        Assert.Equal(Enumerable.Range(0, 4), new[] { SubForm.THMODE_LOGIN, SubForm.THMODE_SUBUPD, SubForm.THMODE_RANKING, SubForm.THMODE_PURCHASE }.Select(t => t.Value));
        using var scope = new ProgramScope();
        int[] right = types.Select(t => new SubForm(t).TypeSetting!.SoftR).ToArray();
        // Position 0 is TYPE_TALK, with no right key, and position 4 is TYPE_LOGIN, with cancel;
        // the other ten share MODORU.
        Assert.Equal(VfSoftLabel.NONE.Id, right[0]);
        Assert.Equal(VfSoftLabel.CANCEL.Id, right[4]);
        Assert.All(right.Where((_, i) => i != 0 && i != 4), r => Assert.Equal(VfSoftLabel.MODORU.Id, r));
        Assert.All(types, t => Assert.Equal(VfSoftLabel.NONE.Id, new SubForm(t).TypeSetting!.SoftL));
        Assert.Equal(FormStyles.Dialog, new SubForm().FormStyle);
    }

    [Fact]
    public void SetDialogTrimsTheLabelsItKeepsAndReusesItsMessageBox()
    {
        using var scope = new ProgramScope();
        // The labels are split at tabs, so the trailing tab yields a third, empty label. The popup
        // keeps trimmed copies for its own use, while the message box receives the labels with
        // their spaces.
        SubForm popup = SubForm.MakeDialog("どうしますか", "はい\t いいえ \t", 1);
        Assert.Equal(1, popup.select_);
        Assert.Equal(new[] { "はい", "いいえ", "" }, popup.selectButtons_);
        MessageDialogComponent box = Assert.Single(popup.Components.OfType<MessageDialogComponent>());
        Assert.Equal(SubForm.MESSAGE_NAME, box.Name);
        Assert.Equal(new[] { "はい", " いいえ ", "" }, box.Buttons);
        // Called without an index, SetDialog puts the selection back to 0, although the dialog was
        // made with 1 selected.
        popup.SetDialog("本当に？", SubForm.BUTTONSTR_HAI_IIE);
        Assert.Same(box, Assert.Single(popup.Components.OfType<MessageDialogComponent>()));
        Assert.Equal(("本当に？", 0), (popup.dialogText_, popup.select_));
        Assert.Equal(new[] { "はい", "いいえ" }, box.Buttons);
        popup.SetDialog("了解", "");
        // An empty label text leaves the popup with no buttons, yet the box still gets one empty
        // label; the two lists differ in length here.
        Assert.Empty(popup.selectButtons_);
        Assert.Equal(new[] { "" }, box.Buttons);
    }

    /// <summary>
    /// Any two directions count as a clash, opposite ones such as left and right included. A
    /// direction together with a key of another kind, such as down with select, is kept.
    /// </summary>
    [Theory]
    [InlineData(Canvas.KEY_LEFT | Canvas.KEY_DOWN, true)]
    [InlineData(Canvas.KEY_UP | Canvas.KEY_RIGHT | Canvas.KEY_DOWN, true)]
    [InlineData(Canvas.KEY_LEFT | Canvas.KEY_RIGHT, true)]
    [InlineData(Canvas.KEY_DOWN, false)]
    [InlineData(Canvas.KEY_DOWN | Canvas.KEY_SELECT, false)]
    public void TwoDirectionsHeldAtOnceDropTheKeys(int held, bool dropped)
    {
        using var scope = new ProgramScope();
        var popup = new SubForm();
        Canvas canvas = Canvas.GetInstance();
        canvas.KeyDown(held, true);
        // KeyDown alone does not settle the state for this frame; DecideKeyState must run before
        // GetKeyState and Update can see the held keys.
        canvas.DecideKeyState();
        Assert.Equal(held, canvas.GetKeyState());
        popup.Update();
        Assert.Equal(dropped ? 0 : held, canvas.GetKeyState());
    }

    [Fact]
    public void TheLoopCounterWrapsBeforeTheLargestInt()
    {
        using var scope = new ProgramScope();
        var popup = new SubForm();
        popup.Update();
        Assert.Equal(1, popup.loopCounter_);
        // Starting one below the limit, the next step goes to 0 instead of int.MaxValue, so the
        // counter neither reaches the largest int nor overflows to a negative number.
        popup.loopCounter_ = int.MaxValue - 1;
        popup.Update();
        Assert.Equal(0, popup.loopCounter_);
    }

    /// <summary>
    /// A widget that draws nothing and adds its name to a list shared by the test, so the list
    /// records the draw order.
    /// </summary>
    private sealed class Logged : UIComponent
    {
        private readonly List<string> log_;

        public Logged(string name, List<string> log)
            : base(name)
        {
            log_ = log;
            Size = new velmo.quarn.type.SizeF(10, 10);
        }

        public override void OnDraw(Graphics g, float x, float y, float width, float height)
        {
            log_.Add(Name!);
        }
    }

    [Fact]
    public void WidgetsDrawTheBackLayerFirstThenLayersZeroToNineInListOrder()
    {
        using var scope = new ProgramScope();
        RenderHost.Device = new RecordingGraphicsDevice(240, 320);
        var log = new List<string>();
        var popup = new SubForm();
        // The widgets are added in mixed order on purpose. Layer -1 comes first although it was
        // added fourth; five, zero and nine then follow in the order they were added, not by layer
        // number. Layers 10 and -2 lie outside the drawn range, and the Manual widget is left out
        // by its display mode.
        popup.AddComponent(new Logged("five", log), DisplayModes.Form, 5);
        popup.AddComponent(new Logged("ten", log), DisplayModes.Form, 10);
        popup.AddComponent(new Logged("zero", log), DisplayModes.Form, 0);
        popup.AddComponent(new Logged("back", log), DisplayModes.Form, -1);
        popup.AddComponent(new Logged("hidden", log), DisplayModes.Manual, 0);
        popup.AddComponent(new Logged("nine", log), DisplayModes.Form, 9);
        popup.AddComponent(new Logged("deeper", log), DisplayModes.Form, -2);
        var g = new Graphics();
        g.ResetRender();
        popup.Draw(g);
        Assert.Equal(new[] { "back", "five", "zero", "nine" }, log);
    }
}
