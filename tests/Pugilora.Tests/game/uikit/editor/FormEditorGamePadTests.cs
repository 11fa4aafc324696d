/*
 * Pins rows of the editor pad's picture and control tables, then checks where its touch points
 * land. The table tests read static data and need no set-up. The touch test needs a program scope,
 * a device, a view and the registered kinds first, and then adds its points between
 * BeginTouchRegist and EndTouchRegist. A point is looked up afterwards by its kind and its value.
 */
using System;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.framework.ui;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>The editor pad's tables and its touch points.</summary>
public sealed class FormEditorGamePadTests
{
    // Rows made by rule: the clock digits side by side, the battery levels in rows of five.
    [Theory]
    [InlineData(FormEditorGamePad.TEX_0, 2, 1, 8, 10)]
    [InlineData(FormEditorGamePad.TEX_9, 92, 1, 8, 10)]
    [InlineData(FormEditorGamePad.TEX_COLON, 102, 1, 3, 10)]
    [InlineData(FormEditorGamePad.TEX_BATTERY0, 0, 15, 21, 11)]
    [InlineData(FormEditorGamePad.TEX_BATTERY4, 84, 15, 21, 11)]
    [InlineData(FormEditorGamePad.TEX_BATTERY5, 0, 27, 21, 11)]
    [InlineData(FormEditorGamePad.TEX_BATTERY13, 63, 39, 21, 11)]
    [InlineData(FormEditorGamePad.TEX_BATTERY_CHARGE, 84, 39, 21, 11)]
    public void TheClockAndBatteryPicturesLieOnTheThirdSheet(int id, int u, int v, int w, int h)
    {
        // Digits step 10 columns: 2 + 9 × 10 = 92 for the 9, and the colon takes the next step at
        // 102. Battery pictures step 21 columns and 12 rows: level 13 is column 3 of row 2, so u =
        // 3 × 21 = 63 and v = 15 + 2 × 12 = 39. The charge picture fills the slot after it.
        MyFormEditor.Texture t = FormEditorGamePad.TEXTURES[id];
        Assert.Equal((2, 0, 0, u, v, w, h), (t.image_, t.x_, t.y_, t.u_, t.v_, t.w_, t.h_));
    }

    [Fact]
    public void EveryPictureAndEveryControlButTheLastHasItsRow()
    {
        Assert.Equal(51, FormEditorGamePad.TEXTURES.Length);
        Assert.All(FormEditorGamePad.TEXTURES, t => Assert.NotNull(t));
        MyFormEditor.Texture pressed = FormEditorGamePad.TEXTURES[FormEditorGamePad.TEX_BUTTON_L];
        Assert.Equal((0, -5, -7, 75, 161, 81, 47), (pressed.image_, pressed.x_, pressed.y_, pressed.u_, pressed.v_, pressed.w_, pressed.h_));

        // The indexer throws on a missing key, so the loop proves both that each id below MAX has
        // a row and that the row has seven numbers.
        for (var id = FormEditorGamePad.ID.SOFT1; id < FormEditorGamePad.ID.MAX; id++)
        {
            Assert.Equal(7, FormEditorGamePad.COMPONENTS[id].Length);
        }
        Assert.False(FormEditorGamePad.COMPONENTS.ContainsKey(FormEditorGamePad.ID.MAX));
        // The last three numbers of a row are picture ids; LEFT has -1 in the final place, where
        // the other two rows name an _H picture.
        Assert.Equal(new[] { -6, 10, 10, 10, FormEditorGamePad.TEX_BUTTON, FormEditorGamePad.TEX_BUTTON_L, FormEditorGamePad.TEX_BUTTON_H }, FormEditorGamePad.COMPONENTS[FormEditorGamePad.ID.SOFT4]);
        Assert.Equal(new[] { 30, -8, 27, 27, FormEditorGamePad.TEX_LEFT_L, FormEditorGamePad.TEX_LEFT_L, -1 }, FormEditorGamePad.COMPONENTS[FormEditorGamePad.ID.LEFT]);
        Assert.Equal(new[] { 1, 1, 0, 0, FormEditorGamePad.TEX_SBUTTON, FormEditorGamePad.TEX_SBUTTON_L, FormEditorGamePad.TEX_SBUTTON_H }, FormEditorGamePad.COMPONENTS[FormEditorGamePad.ID.PROFILE]);
    }

    [Fact]
    public void AControlsTouchIsAPointOfItsKindWhereItIsDrawnCarryingItsValue()
    {
        using var scope = new ProgramScope();
        RenderHost.Device = new RecordingGraphicsDevice(240, 240);
        var view = new VfGameView();
        // The pad's kinds are nobody's to register; the screens' set-up leaves the numbers 5 to 10 registered.
        FormEditorInitialize.Init();
        var g = new Graphics();
        g.ResetRender();
        view.BeginTouchRegist(g);
        // The origin is added to each control's position: SELECT at (5, 6) is expected around (15,
        // 26), WEB at (1, 2) around (11, 22).
        g.SetOrigin(10, 20);
        FormEditorGamePad.AddTouch(g, 5, 6, FormEditorGamePad.ID.SELECT, 0x1234, true);
        // No value is passed here, and the point is found below under value 0.
        FormEditorGamePad.AddTouch(g, 1, 2, FormEditorGamePad.ID.WEB);
        view.EndTouchRegist(g);

        // The kinds' table is the process's: beside other tests a number may carry another kind's margins,
        // so the point is checked against the margins its number carries.
        int[] m = VfGameView.GetTouchComponentData((int)FormEditorGamePad.ID.SELECT)!.Margin;
        TouchComponent select = view.GetComponent((int)FormEditorGamePad.ID.SELECT, 0x1234)!;
        // The margins run left, right, top, bottom. The control adds no size of its own, so the
        // width is left plus right and the height is top plus bottom.
        Assert.Equal((15 - m[0], 26 - m[2], m[0] + m[1], m[2] + m[3]), (select.x, select.y, select.width, select.height));
        int[] w = VfGameView.GetTouchComponentData((int)FormEditorGamePad.ID.WEB)!.Margin;
        TouchComponent web = view.GetComponent((int)FormEditorGamePad.ID.WEB, 0)!;
        Assert.Equal((11 - w[0], 22 - w[2]), (web.x, web.y));
    }
}
