/*
 * Checks MySprite by drawing it on a recorder and comparing the recorded pictures and quads with
 * worked values. Two kinds of sprite are built, one from a plain image and one from a two-frame
 * sequence that can act as a button. Touch events change a button's frame and caption offset
 * through Update, while PlaceTouch registers its area with the game view. Both depend on
 * ScreenDrawing.KeyIds, which maps a touch kind to a component id and has to be filled first. The
 * remaining tests cover the saved record byte by byte and the allocations of repeated drawing.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using java.io;
using MyFormEditor;
using Pugilora.Content;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using velmo.quarn.util;
using Xunit;
using Cell = Pugilora.Content.SebWriter.Key;
using Pic = Pugilora.Tests.game.uikit.editor.DrawRecorder.Pic;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>Sprites on the recording device: their picture, button frames, caption box, touch area and record.</summary>
public sealed class MySpriteTests : IDisposable
{
    private readonly DrawRecorder rec_ = new DrawRecorder();
    private readonly Image picture_;
    private readonly ResourceManager pack_ = new ResourceManager();

    public MySpriteTests()
    {
        picture_ = rec_.Picture("pic", 64, 32);
        pack_.img = new Image?[] { rec_.Picture("cells", 40, 20) };
        // Two frames of a 10 × 6 cell offset by (3, 4): frame 0 from u = 0, frame 1 from u = 20.
        pack_.seb = new Seb?[] { new Seb(new SebWriter(2).Layer(new Cell(0, 0, 3, 4, U: 0, W: 10, H: 6), new Cell(1, 0, 3, 4, U: 20, W: 10, H: 6)).ToArray()) { Resource = pack_ } };
    }

    public void Dispose() => rec_.Dispose();

    /// <summary>
    /// A button at (50, 60) showing frame 0 normally and frame 1 while pressed. The cell offset (3,
    /// 4) puts its picture at (53, 64), and the u of the recorded picture, 0 or 20, tells which
    /// frame was drawn.
    /// </summary>
    private MySprite _button()
    {
        var sprite = new MySprite(pack_.seb[0], pack_.img, true);
        sprite.SetSebFrameForButton(0, 1);
        sprite.SetTouch(Key.STATE.KEYCLICK, 7);
        sprite.SetPos(50, 60);
        return sprite;
    }

    [Fact]
    public void AnImageSpriteStretchesItsSourceRectangleToItsSize()
    {
        var sprite = new MySprite(picture_);
        Assert.Equal((64, 32), (sprite.GetWidth(), sprite.GetHeight()));
        sprite.SetUV(8, 4, 16, 8);
        Assert.Equal((16, 8), (sprite.GetWidth(), sprite.GetHeight()));
        sprite.SetPos(10, 20);
        // The width has to come after SetUV, which resets the size to that of the source. Only the
        // width is stretched here, 16 to 32; the height stays 8.
        sprite.SetWidth(32);
        sprite.Draw(rec_.G);
        Assert.Equal(new[] { new Pic("pic", 10, 20, 32, 8, 8, 4, 16, 8) }, rec_.Pictures());
        sprite.SetVisible(false);
        sprite.Draw(rec_.G);
        // Reading the pictures also empties the record, so the earlier draw does not show up here.
        Assert.Empty(rec_.Pictures());
    }

    [Fact]
    public void TheSpritesAlphaFadesItsPictureAndTheRenderModeComesBack()
    {
        var sprite = new MySprite(picture_);
        sprite.SetAlpha(51);
        sprite.Draw(rec_.G);
        // The top byte of the colour is its alpha, so the sprite's 51 arrives unchanged on the
        // quad.
        Assert.Equal(51u, rec_.Quads().Single().argb >> 24);
        Assert.Equal((Graphics.OP_REPL, 255, 0), (rec_.G.GetRenderModeOperator(), rec_.G.GetRenderModeSrcRatio(), rec_.G.GetRenderModeDstRatio()));
    }

    [Fact]
    public void ASequenceSpriteTakesItsSizeFromTheSequenceAndItsTouchAreaFromTheFirstCell()
    {
        MySprite sprite = _button();
        Assert.Equal((10, 6), (sprite.GetWidth(), sprite.GetHeight()));
        sprite.Draw(rec_.G);
        Assert.Equal(new[] { new Pic("cells", 53, 64, 10, 6, 0, 0, 10, 6) }, rec_.Pictures());
        // A plain sequence sprite shows the frame it is set to, −1 the sequence's own.
        var plain = new MySprite(pack_.seb[0], pack_.img, false);
        Assert.Equal(-1, plain.GetSebFrame());
        // With the sprite at -1 the sequence's current frame 1 is drawn, u = 20. Setting the
        // sprite to 0 then wins although the sequence still stands at 1, so the second u is 0.
        pack_.seb[0]!.SetCurFrame(1);
        plain.Draw(rec_.G);
        plain.SetSebFrame(0);
        plain.Draw(rec_.G);
        Assert.Equal(new[] { 20, 0 }, rec_.Pictures().Select(p => p.U));
    }

    /// <summary>
    /// An event concerns a sprite only when its component's id equals the one registered for the
    /// sprite's touch kind and its value equals the sprite's touch value.
    /// </summary>
    private static TouchEvent _event(int type, int kind, int value) =>
        new TouchEvent(type, new TouchComponent { id = kind, value = value });

    [Fact]
    public void AButtonShowsItsPressedFrameFromTheDownEventToTheLostOneAndReportsOnlyClicks()
    {
        ScreenDrawing.KeyIds[Key.STATE.KEYCLICK] = 40;
        MySprite sprite = _button();
        // The down event switches the frame but is not a click, so Update returns false.
        Assert.False(sprite.Update(new[] { _event(TouchEvent.TYPE_DOWN, 40, 7) }));
        sprite.Draw(rec_.G);
        // Touches of another area leave it alone.
        Assert.False(sprite.Update(new[] { _event(TouchEvent.TYPE_LOST, 40, 8), _event(TouchEvent.TYPE_LOST, 41, 7) }));
        sprite.Draw(rec_.G);
        // The click is still reported although the lost event follows in the same array, and that
        // lost event brings back frame 0. This gives the u values 20, 20, 0 below.
        Assert.True(sprite.Update(new[] { _event(TouchEvent.TYPE_CLICK, 40, 7), _event(TouchEvent.TYPE_LOST, 40, 7) }));
        sprite.Draw(rec_.G);
        Assert.Equal(new[] { 20, 20, 0 }, rec_.Pictures().Select(p => p.U));
        Assert.False(sprite.Update(null));
        // Without a touch kind nothing counts.
        sprite.SetTouch(Key.STATE.MAX, 7);
        // The same click counted before; only the touch kind MAX makes it be ignored.
        Assert.False(sprite.Update(new[] { _event(TouchEvent.TYPE_CLICK, 40, 7) }));
    }

    [Fact]
    public void PlacingRegistersTheTouchAreaOfTheSpritesKindWithTheGameViewAndDrawingNone()
    {
        // The sprite is not handed this view; constructing it is enough for PlaceTouch to reach
        // it, so it has to exist before the call.
        var view = new surface.GameView { registTouch = true };
        ScreenDrawing.KeyIds[Key.STATE.KEYCLICK] = surface.GameView.ID_BUILDTAB;
        MySprite sprite = _button();
        sprite.Draw(rec_.G);
        Assert.Equal(0, view.GetComponentLength());
        sprite.PlaceTouch();
        TouchComponent? c = view.GetComponent(surface.GameView.ID_BUILDTAB, 7);
        Assert.NotNull(c);
        // The area is the sprite's position plus the first cell's offset, (50 + 3, 60 + 4), with
        // the cell's size.
        Assert.Equal((53, 64, 10, 6), (c!.x, c.y, c.width, c.height));
        // A kind the set-up has not registered registers nothing, nor does a hidden sprite.
        var other = _button();
        other.SetTouch(Key.STATE.KEYENTER, 9);
        other.PlaceTouch();
        Assert.Null(view.GetComponent(surface.GameView.ID_BUILDTAB, 9));
        var hidden = _button();
        hidden.SetTouch(Key.STATE.KEYCLICK, 11);
        hidden.SetVisible(false);
        hidden.PlaceTouch();
        Assert.Null(view.GetComponent(surface.GameView.ID_BUILDTAB, 11));
    }

    /// <summary>
    /// Draws the one-letter caption at offset (2, 3), with 12 and -1 as its pressed offset, and
    /// returns its quads. The first quad is skipped because it is the sprite's own picture.
    /// </summary>
    private List<(int x, int y, uint argb)> _caption(MySprite sprite, int textLimitWidth)
    {
        sprite.SetPos(10, 20);
        sprite.SetText("I", unchecked((int)0xFFFF0000), 2, 3, textLimitWidth, 12, -1);
        sprite.Draw(rec_.G);
        return rec_.Quads().Skip(1).ToList();
    }

    private MySprite _wide()
    {
        var sprite = new MySprite(picture_);
        sprite.SetWidth(60);
        return sprite;
    }

    [Fact]
    public void ACaptionWithoutAWidthIsBoxedToTheSpritesWidth()
    {
        var own = _caption(_wide(), -1);
        Assert.Single(own);
        Assert.Equal(0xFFFF0000u, own[0].argb);
        // A limit of -1 gives the same quads as naming the sprite's width of 60 outright.
        Assert.Equal(own, _caption(_wide(), 60));
        // A box of 40 sits (60 − 40) / 2 = 10 further right, left-aligned as the box is.
        Assert.Equal(own[0].x + 10, _caption(_wide(), 40)[0].x);
    }

    [Fact]
    public void APressedCaptionMovesByItsPressedOffsetAndAMissingOneIsTheNormal()
    {
        var normal = _caption(_button(), -1);
        ScreenDrawing.KeyIds[Key.STATE.KEYCLICK] = 40;
        MySprite pressed = _button();
        pressed.Update(new[] { _event(TouchEvent.TYPE_DOWN, 40, 7) });
        var pushed = _caption(pressed, -1);
        // Pressed x is 12 against the normal 2, hence 10 further right. Pressed y is -1, which
        // falls back to the normal 3, so y does not move.
        Assert.Equal((normal[0].x + 10, normal[0].y), (pushed[0].x, pushed[0].y));
    }

    // ---------------------------------------------------------------- the record

    private static MySprite _filled()
    {
        // Nearly every number differs, so two fields swapped in the record would change its bytes.
        var sprite = new MySprite();
        sprite.SetUV(1, 2, 3, 4);
        sprite.SetPos(5, 6);
        sprite.SetText("名前", 7, 8, 9, 10, 11, 12);
        sprite.SetTouch(Key.STATE.KEYENTER, 13);
        sprite.SetSebFrame(14);
        sprite.SetSebFrameForButton(15, 16);
        sprite.SetTextBold(true, 17);
        sprite.SetTextCenter(true);
        sprite.SetAlpha(18);
        sprite.SetVisible(false);
        sprite.SetWidth(19);
        sprite.SetHeight(20);
        return sprite;
    }

    /// <summary>
    /// SaveOrLoad takes its direction from the stream it gets: an output stream writes the record,
    /// an input stream reads it.
    /// </summary>
    private static byte[] _save(MySprite sprite)
    {
        var os = new ByteArrayOutputStream();
        sprite.SaveOrLoad(os);
        return os.ToByteArray();
    }

    [Fact]
    public void TheRecordHoldsItsFieldsInOrderAndReadsBackByteForByte()
    {
        byte[] bytes = _save(_filled());
        var expected = new ByteArrayOutputStream();
        // offsets, source, box width, position, pressed caption offset, touch kind and value
        foreach (int i in new[] { 0, 0, 1, 2, 3, 4, 10, 5, 6, 11, 12, (int)Key.STATE.KEYENTER, 13 }) StreamUtil.WriteInt(expected, i);
        StreamUtil.WriteString(expected, "名前");
        StreamUtil.WriteInt(expected, 7);
        StreamUtil.WriteBoolean(expected, false);
        StreamUtil.WriteInt(expected, 14);
        StreamUtil.WriteBoolean(expected, false);
        StreamUtil.WriteInt(expected, 15);
        StreamUtil.WriteInt(expected, 16);
        StreamUtil.WriteBoolean(expected, true);
        StreamUtil.WriteBoolean(expected, true);
        StreamUtil.WriteInt(expected, 17);
        StreamUtil.WriteInt(expected, 18);
        StreamUtil.WriteBoolean(expected, false);
        StreamUtil.WriteInt(expected, 19);
        StreamUtil.WriteInt(expected, 20);
        Assert.Equal(expected.ToByteArray(), bytes);

        var loaded = new MySprite();
        var input = new ByteArrayInputStream(bytes);
        loaded.SaveOrLoad(input);
        // Nothing left over shows that loading consumes exactly what saving wrote. Saving again
        // then compares the fields the getters below do not cover.
        Assert.Equal(0, input.Available());
        Assert.Equal(bytes, _save(loaded));
        Assert.Equal((5, 6, 19, 20, 13, false), (loaded.GetX(), loaded.GetY(), loaded.GetWidth(), loaded.GetHeight(), loaded.GetTouchValue(), loaded.IsVisible()));
    }

    [Fact]
    public void ARecordNamingNoTouchKindIsRefused()
    {
        // Ints are stored high byte first, so byte 11 × 4 + 3 = 47 is the low byte of the touch
        // kind, and overwriting it makes the kind 99.
        byte[] bytes = _save(_filled());
        // The touch kind is the twelfth int.
        bytes[11 * 4 + 3] = 99;
        var e = Assert.Throws<InvalidDataException>(() => new MySprite().SaveOrLoad(new ByteArrayInputStream(bytes)));
        Assert.Contains("99", e.Message);
    }

    [Fact]
    public void DrawingSpritesAllocatesNothingOnceWarm()
    {
        var image = new MySprite(picture_);
        image.SetAlpha(128);
        MySprite button = _button();
        ScreenDrawing.KeyIds[Key.STATE.KEYCLICK] = 40;
        // Built outside the measured action, so that the array and its event are not counted as
        // allocations of the sprite.
        var events = new[] { _event(TouchEvent.TYPE_DOWN, 40, 7) };
        long bytes = SteadyState.BytesPerWindow(() =>
        {
            image.Draw(rec_.G);
            button.Update(events);
            button.Draw(rec_.G);
            // Clearing in each round keeps the recorder's own lists from growing during the
            // measurement.
            rec_.Device.ClearRecords();
        });
        Assert.Equal(0, bytes);
    }
}
