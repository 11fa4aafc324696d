/*
 * Checks the press effects that MyEffect starts from a button: the position, the size and source
 * rectangle to draw, and the cases that give null. The constructor gives the shared button its
 * paint position, which the effects started through AddButtonEffect build on. Pictures come from
 * the DrawRecorder, which Dispose releases after each test. Started effects are read from the
 * returned object, and in one test also from the manager's own list.
 */
using System;
using MyFormEditor;
using Pugilora.Content;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using Cell = Pugilora.Content.SebWriter.Key;
using VECTOR = MyFormEditor.ButtonEffect.EFFECT_VECTOR;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>Press effects started from a button's picture: where they start and what they will draw.</summary>
public sealed class MyEffectTests : IDisposable
{
    private readonly DrawRecorder rec_ = new DrawRecorder();
    private readonly ButtonEffectManager manager_ = ButtonEffectManager.GetInstance();
    private readonly TouchComponent button_ = new TouchComponent { id = 3, value = 0x10005, width = 12, height = 8 };

    public MyEffectTests()
    {
        button_.SetPaint(30, 40);
    }

    public void Dispose() => rec_.Dispose();

    /// <summary>
    /// Order of the tuple: drawn width and height, source u and v, source width and height, flip
    /// mode. It needs an effect that carries an Arg.
    /// </summary>
    private static (float, float, float, float, float, float, int) _arg(ButtonEffect e) =>
        (e.Arg!.Width, e.Arg.Height, e.Arg.U, e.Arg.V, e.Arg.SWidth, e.Arg.SHeight, e.Arg.FlipMode);

    [Fact]
    public void APlainEffectStartsOnlyWithoutAPicture()
    {
        Assert.Null(MyEffect.AddEffect(ButtonEffect.ID_TAB, 5, 6, 2, button_, VECTOR.BOTH, VECTOR.NONE));
        ButtonEffect? e = MyEffect.AddEffect(ButtonEffect.ID_TAB, 5, 6, -1, button_, VECTOR.BOTH, VECTOR.NONE);
        Assert.NotNull(e);
        Assert.Equal((ButtonEffect.ID_TAB, 5f, 6f, button_.GetKey(), VECTOR.NONE), (e!.Id, e.X, e.Y, e.Key, e.EffectVectorY));
        // A list of just this effect also shows that the refused call above left nothing behind;
        // it needs the list to be empty when the test starts.
        Assert.Equal(new[] { e }, manager_.Effects);
    }

    [Fact]
    public void AnImageEffectStartsAtTheAreasPaintPositionAndScalesTheSize()
    {
        Image image = rec_.Picture("pic", 20, 10);
        // Paint position (30, 40) plus the offset (2, 3) gives (32, 43). The drawn size left at -1
        // falls back to the picture's 20 × 10, and 50 percent makes it 10 × 5. The source width
        // left at -1 is the picture's 20, while the given source height 6 does not change the
        // drawn height.
        ButtonEffect e = MyEffect.AddButtonEffect(button_, image, 4, 2, -1, -1, 50, 2, 3, -1, 6, VECTOR.LEFT_OR_UP, VECTOR.BOTH, 1)!;
        Assert.Equal((ButtonEffect.ID_BUTTON, 32f, 43f, VECTOR.LEFT_OR_UP), (e.Id, e.X, e.Y, e.EffectVectorX));
        Assert.Same(image, e.Arg!.Img);
        Assert.Equal((10f, 5f, 4f, 2f, 20f, 6f, 1), _arg(e));
        Assert.Null(MyEffect.AddButtonEffect(null, image, 0, 0, -1, -1, 100, 0, 0, -1, -1, VECTOR.BOTH, VECTOR.BOTH, 0));
    }

    [Fact]
    public void ASequenceEffectTakesItsCellsPictureAndACellWithoutOneGivesNone()
    {
        var pack = new ResourceManager { img = new Image?[] { rec_.Picture("cells", 40, 20), rec_.Picture("other", 40, 20) } };
        pack.seb = new Seb?[] { new Seb(new SebWriter(2).Layer(new Cell(0, -1, 0, 0, W: 4, H: 4), new Cell(1, 0, 3, 4, U: 20, V: 2, W: 10, H: 6)).ToArray()) { Resource = pack } };
        // Frame 1 holds a 10 × 6 cell, so 200 percent draws 20 × 12. The cell's own offset (3, 4)
        // is not added to the start position.
        ButtonEffect e = MyEffect.AddButtonEffect(button_, pack.seb[0], 1, 0, 200, 2, -1)!;
        Assert.Same(pack.img[0], e.Arg!.Img);
        Assert.Equal((30f, 40f), (e.X, e.Y));
        Assert.Equal((20f, 12f, 20f, 2f, 10f, 6f, 2), _arg(e));
        // A last argument of 1 overrides the picture index 0 that the cell names; -1 above kept
        // it.
        Assert.Same(pack.img[1], MyEffect.AddButtonEffect(button_, pack.seb[0], 1, 0, 100, 0, 1)!.Arg!.Img);
        // Frame 0's cell names picture -1, and frame 5 lies beyond the two frames written.
        Assert.Null(MyEffect.AddButtonEffect(button_, pack.seb[0], 0, 0, 100, 0, -1));
        Assert.Null(MyEffect.AddButtonEffect(button_, pack.seb[0], 5, 0, 100, 0, -1));
    }

    [Fact]
    public void AColourEffectIsAPictureOfTheAreasSizeInThatColour()
    {
        ButtonEffect e = MyEffect.AddButtonEffect(button_, 1f, 0.5f, 0.25f, 0f)!;
        Image image = e.Arg!.Img!;
        Assert.Equal((12, 8), (image.GetWidth(), image.GetHeight()));
        // Channels are cut, not rounded: 0.5 × 255 = 127.5 gives 7F and 0.25 × 255 = 63.75 gives
        // 3F. The mask leaves alpha out of the comparison.
        Assert.Equal(0xFF7F3F, image.GetRGBPixel(5, 5) & 0xFFFFFF);
        Assert.Equal((12f, 8f, 0f, 0f, 12f, 8f, 0), _arg(e));
        Assert.Equal((VECTOR.BOTH, VECTOR.BOTH), (e.EffectVectorX, e.EffectVectorY));
    }
}
