using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using MyFormEditor;
using Pugilora.Tests.library.assets;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>
/// Speech balloons on the recording device, with the library pack's balloon frames (ends and top 8
/// pixels) and stand-in form-editor pictures for the box and the tails. "ABCDE" is 27 pixels wide at
/// size 9 (box middle 24), so a plain balloon of it is 40 × 16.
/// </summary>
public sealed class MyBalloonTests : IDisposable
{
    private const int TEXT = unchecked((int)0xFF0C45FB);
    private const uint SHADOW = 0xFFACACAC, PICTURE = 0xFFFFFFFF;

    private readonly DrawRecorder rec_ = new DrawRecorder();

    public MyBalloonTests()
    {
        var pack = new ResourceManager();
        pack.Load(LibraryPackTests.LibraryArchive(), 0);
        R.Library.Zavurere.resource = pack;
        var img = new Image?[12];
        img[(int)Res.RESFORMEDITOR_IMG.NINE_SLICE] = rec_.Picture("tail", 32, 8);
        img[(int)Res.RESFORMEDITOR_IMG.NINE_SLICE_00] = rec_.Picture("box", 31, 30);
        Resource.form_editor = new ResourceManager { img = img };
        // Pictures exactly where they are put, so that a box at half a pixel reads back as drawn.
        Graphics.SetImageExpand(0);
    }

    public void Dispose() => rec_.Dispose();

    private Graphics G => rec_.G;

    // The box from its nine-slice pieces (10-pixel cells): the corners' places give its edges.
    private (float x, float y, float w, float h) _box(MyBalloon b, float x, float y, int anchor)
    {
        b.Draw(G, x, y, anchor);
        var pieces = rec_.RawPictures().Where(p => p.image == "box").ToList();
        Assert.Equal(9, pieces.Count);
        return (pieces[0].x, pieces[0].y, pieces[1].x + 10 - pieces[0].x, pieces[2].y + 10 - pieces[0].y);
    }

    private (int x, int y, int u)? _tail(MyBalloon b, float x, float y, int anchor)
    {
        b.Draw(G, x, y, anchor);
        DrawRecorder.Pic? tail = rec_.Pictures().Where(p => p.Image == "tail").Select(p => (DrawRecorder.Pic?)p).SingleOrDefault();
        return tail is { } t ? (t.X, t.Y, t.U) : null;
    }

    private List<(int x, int y, uint argb)> _glyphs() => rec_.Quads().Where(q => q.argb != PICTURE).ToList();

    // The glyphs of a text drawn straight at (x, y) at size 9, for comparing where the balloon put its text.
    private List<(int x, int y, uint argb)> _reference(string text, float x, float y, int color)
    {
        G.PushFont(9);
        G.SetColor(color);
        G.DrawString(text, x, y, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP);
        G.PopFont();
        return _glyphs();
    }

    private static MyBalloon _balloon(string text = "ABCDE") => new MyBalloon(text, TEXT);

    // ---------------------------------------------------------------- placement

    public static IEnumerable<object[]> PlacementCases() => new[]
    {
        // anchor, spaces (left, right, top, bottom), box (x, y, w, h), tail (x, y, cell x)
        new object[] { 33, new[] { 0, 0, 0, 0 }, (109.5f, 92f, 40f, 16f), (101, 96, 0) },
        new object[] { 36, new[] { 0, 0, 0, 0 }, (57.5f, 92f, 40f, 16f), (93, 96, 8) },
        new object[] { 34, new[] { 0, 0, 0, 0 }, (82.5f, 92f, 40f, 16f), (93, 96, 8) },
        new object[] { 17, new[] { 0, 0, 0, 0 }, (94.5f, 104f, 40f, 16f), (96, 100, 16) },
        new object[] { 18, new[] { 0, 0, 0, 0 }, (82.5f, 104f, 40f, 16f), (96, 100, 16) },
        new object[] { 66, new[] { 0, 0, 0, 0 }, (82.5f, 80f, 40f, 16f), (96, 93, 24) },
        new object[] { 68, new[] { 0, 0, 0, 0 }, (72.5f, 80f, 40f, 16f), (96, 93, 24) },
        // Spaces widen and heighten the box; left-anchored boxes leave the left space beside the tail.
        new object[] { 33, new[] { 5, 3, 2, 1 }, (109.5f, 91f, 48f, 19f), (101, 96, 0) },
        new object[] { 17, new[] { 5, 3, 2, 1 }, (89.5f, 104f, 48f, 19f), (96, 100, 16) },
        new object[] { 68, new[] { 5, 3, 2, 1 }, (67.5f, 77f, 48f, 19f), (96, 93, 24) },
    };

    [Theory]
    [MemberData(nameof(PlacementCases))]
    public void TheBoxIsPlacedByTheAnchorAndTheTailCellOfItsSidePointsAtTheAnchorPoint(int anchor, int[] spaces, (float, float, float, float) box,
        (int, int, int) tail)
    {
        MyBalloon b = _balloon();
        b.SetSpace(spaces[0], spaces[1], spaces[2], spaces[3], (Balloon.BalloonRender?)null);
        Assert.Equal(box, _box(b, 100, 100, anchor));
        Assert.Equal(tail, _tail(b, 100, 100, anchor));
    }

    [Theory]
    // A corner's balloon left of its tip by the left edge, one right of its tip by the right edge, and a
    // balloon drawn twice as large.
    [InlineData(0, 10f, 1f)]
    [InlineData(17, 230f, 1f)]
    [InlineData(0, 12f, 2f)]
    [InlineData(18, 236f, 2f)]
    public void ByTheViewsEdgeTheBoxMovesInsideAndTheTailStillPointsAtItsPoint(int anchor, float x, float scale)
    {
        // A scaled balloon's pieces are recorded from its tip, unscaled.
        float C(float r) => scale == 1 ? r : x + r * scale;
        MyBalloon loose = _balloon();
        loose.Scale = scale;
        (int, int, int)? tail = _tail(loose, x, 100, anchor);
        (float bx, _, float bw, _) = _box(loose, x, 100, anchor);
        Assert.True(C(bx) < 0 || C(bx + bw) > 240, "the case does not reach past an edge");

        MyBalloon kept = _balloon();
        kept.Scale = scale;
        kept.KeepAcross(0, 240);
        (float kx, _, float kw, _) = _box(kept, x, 100, anchor);
        Assert.True(C(kx) >= 0 && C(kx + kw) <= 240, "the box spans " + C(kx) + " to " + C(kx + kw));
        Assert.Equal(tail, _tail(kept, x, 100, anchor));
        Assert.True(kept.LastText.left >= kept.LastBox.left && kept.LastText.right <= kept.LastBox.right);
    }

    [Fact]
    public void TheTextSitsFourPixelsInPastTheSpacesAboveItsTwoShadows()
    {
        MyBalloon b = _balloon();
        b.SetSpace(5, 3, 2, 1, (Balloon.BalloonRender?)null);
        b.Draw(G, 100, 100, 33);
        List<(int, int, uint)> drawn = _glyphs();
        // Box at (109.5, 91): the text starts at (109.5 + 5 + 4, 91 + 2 + 4).
        var expected = _reference("ABCDE", 118.5f, 97.5f, unchecked((int)SHADOW));
        expected.AddRange(_reference("ABCDE", 118.5f, 97.25f, unchecked((int)SHADOW)));
        expected.AddRange(_reference("ABCDE", 118.5f, 97f, TEXT));
        Assert.Equal(expected, drawn);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(10, 6)]
    [InlineData(11, 8)]
    [InlineData(27, 24)]
    public void TheBoxMiddleIsTheEvenPartOfTheTextWidthLessThree(int textWidth, int body) => Assert.Equal(body, MyBalloon.BodyWidth(textWidth));

    [Theory]
    // "ABCDE" is 27, 25, 22, 17 and 14 wide at sizes 9 to 5; the box is the font size plus 7 high.
    [InlineData(0, 9)]
    [InlineData(27, 9)]
    [InlineData(26, 8)]
    [InlineData(20, 6)]
    [InlineData(1, 5)]
    public void AWidthLimitShrinksTheFontUntilTheTextFitsButNotBelowFive(int widthMax, int size)
    {
        MyBalloon b = _balloon();
        b.WidthMax = widthMax;
        Assert.Equal(size + 7, _box(b, 100, 100, 33).h);
        Assert.Equal(0, G.FontStackDepth);
    }

    [Fact]
    public void EveryBreakAndNewlineAddsALine()
    {
        MyBalloon b = _balloon("A<br>B\nC");
        Assert.Equal(8 + 3 * 9 - 1, _box(b, 100, 100, 33).h);
    }

    [Fact]
    public void WithoutBalloonFramesOnlyTheTextIsDrawn()
    {
        MyBalloon b = _balloon();
        b.Seb = null;
        b.Draw(G, 100, 100, 33);
        Assert.Empty(rec_.Pictures());
        b.Draw(G, 100, 100, 33);
        List<(int, int, uint)> drawn = _glyphs();
        // No ends: the box is the text's middle, 24 × 8, its edge at 100 - 1 - 1.5 - 4; the text 4 in from there.
        var expected = _reference("ABCDE", 97.5f, 100.5f, unchecked((int)SHADOW));
        expected.AddRange(_reference("ABCDE", 97.5f, 100.25f, unchecked((int)SHADOW)));
        expected.AddRange(_reference("ABCDE", 97.5f, 100f, TEXT));
        Assert.Equal(expected, drawn);
    }

    [Fact]
    public void FramesASequenceLacksAreTakenRoundItsLength()
    {
        MyBalloon b = _balloon();
        var one = new Pugilora.Content.SebWriter(1).Layer(new Pugilora.Content.SebWriter.Key(0, 0, 0, 0, W: 6, H: 5));
        b.Seb = new Seb(one.ToArray());
        // Both ends from its only frame: 24 + 6 + 6 wide, 5 + 9 − 1 high.
        Assert.Equal((36f, 13f), (_box(b, 100, 100, 33).w, _box(b, 100, 100, 33).h));
    }

    [Fact]
    public void ATailCanBeSwitchedOffAndTheShadowRecoloured()
    {
        MyBalloon b = _balloon();
        b.SetTail(false);
        b.SetShadow(true, unchecked((int)0xFF102030));
        Assert.Null(_tail(b, 100, 100, 33));
        b.Draw(G, 100, 100, 33);
        Assert.Equal(new uint[] { 0xFF102030, unchecked((uint)TEXT) }, _glyphs().Select(q => q.argb).Distinct());
    }

    // ---------------------------------------------------------------- reveal

    [Fact]
    public void TheRevealShowsACharacterEveryTwoFramesSkippingTagsAndFinishesAtTwiceTheWholeLength()
    {
        MyBalloon b = _balloon("AB<br>CD");
        b.IsDispOneByOne = true;
        b.SetShadow(false, 0);
        var shown = new List<int>();
        for (int frame = 0; frame <= 16; frame++)
        {
            b.Draw(G, 100, 100, 33);
            shown.Add(_glyphs().Count);
            Assert.Equal(frame >= 16, b.IsFinishedOneByOne);
            b.Update();
        }
        // Four letters show by frame 8; the tag's characters still count for the end of the reveal (2 × 8).
        Assert.Equal(new[] { 0, 0, 1, 1, 2, 2, 3, 3, 4, 4, 4, 4, 4, 4, 4, 4, 4 }, shown);
        Assert.True(b.IsFinishedOneByOne);
    }

    // Two frames a character at the normal text speed; the player's speed halves or doubles them.
    [Theory]
    [InlineData(50, 16)]
    [InlineData(100, 8)]
    [InlineData(200, 4)]
    public void ThePlayersTextSpeedPacesTheReveal(int percent, int frames)
    {
        int before = TextLayout.RevealPercent;
        TextLayout.RevealPercent = percent;
        try
        {
            MyBalloon b = _balloon("ABCD");
            b.IsDispOneByOne = true;
            for (int i = 1; i < frames; i++) b.Update();
            Assert.False(b.IsFinishedOneByOne);
            b.Update();
            Assert.True(b.IsFinishedOneByOne);
        }
        finally
        {
            TextLayout.RevealPercent = before;
        }
    }

    [Fact]
    public void TheSameTextGoesOnWithTheRevealANewOneStartsAgainAndFlushShowsItAll()
    {
        MyBalloon b = _balloon();
        b.IsDispOneByOne = true;
        b.SetShadow(false, 0);
        for (int i = 0; i < 4; i++) b.Update();
        b.Text = "ABCDE";
        b.Draw(G, 100, 100, 33);
        Assert.Equal(2, _glyphs().Count);
        b.Text = "VWXYZ";
        b.Draw(G, 100, 100, 33);
        Assert.Empty(_glyphs());
        b.Flush();
        Assert.True(b.IsFinishedOneByOne);
        b.Draw(G, 100, 100, 33);
        Assert.Equal(5, _glyphs().Count);
        b.ResetFrameCounter();
        Assert.False(b.IsFinishedOneByOne);
    }

    [Theory]
    [InlineData("AB\nCDE")]
    [InlineData("A<co=255,0,0>BC</co>D\nEF")]
    [InlineData("AB<br>CD")]
    [InlineData("青木 翔選手、\nどうやらスタミナ切れ")]
    public void ATextRevealedFromItsWholeLayoutDrawsAsItsShownPartLaidOutAlone(string text)
    {
        G.PushFont(9);
        try
        {
            for (int count = 0; count <= text.Length; count++)
            {
                int cut = MyBalloon.CutAfter(text, count);
                G.SetColor(TEXT);
                G.DrawString2(text[..cut], 100, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP);
                List<(int x, int y, uint argb)> part = _glyphs();
                // A drawn text leaves its last block's colour.
                G.SetColor(TEXT);
                G.DrawRevealedString2(text, cut, 100, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP);
                Assert.Equal(part, _glyphs());
            }
        }
        finally
        {
            G.PopFont();
        }
    }

    [Theory]
    [InlineData("ABCDE", 0, 0)]
    [InlineData("ABCDE", 2, 2)]
    [InlineData("ABCDE", 9, 5)]
    [InlineData("A<c=ff0000>BC</c>D", 2, 12)]
    [InlineData("A<c=ff0000>BC</c>D", 4, 18)]
    [InlineData("<br>AB", 1, 5)]
    public void TheCutFallsAfterTheNthCharacterOutsideTags(string text, int count, int length) => Assert.Equal(length, MyBalloon.CutAfter(text, count));

    // ---------------------------------------------------------------- clip and masks

    private (int x, int y, int w, int h) _scissor(MyBalloon b, Matrix4x4 matrix)
    {
        b.Draw(G, 100, 100, matrix, 33);
        DrawRecorder.Pic tail = rec_.Pictures(withClip: true).Single(p => p.Image == "tail");
        return tail.Clip!.Value;
    }

    public static IEnumerable<object[]> MaskCases() => new[]
    {
        // The balloon covers x 101 (its tail) to 149.5 and y 92 to 108; it may draw 200 pixels beyond that.
        new object[] { "none", new[] { 0, 0, 0, 0 }, 0f, (0, 0, 320, 240) },
        // Beside it on the right: the area stops at the mask's left edge.
        new object[] { "mask", new[] { 200, 0, 50, 240 }, 0f, (0, 0, 200, 240) },
        // Over its right part: cut where the most of the balloon stays.
        new object[] { "mask", new[] { 130, 0, 100, 240 }, 0f, (0, 0, 130, 240) },
        // Above it: the area starts below the mask.
        new object[] { "mask", new[] { 0, 0, 320, 50 }, 0f, (0, 50, 320, 190) },
        // A mask in the caller's coordinates, moved 50 to the right by the transform.
        new object[] { "mask", new[] { 150, 0, 50, 240 }, 50f, (0, 0, 200, 240) },
        new object[] { "clip", new[] { 20, 10, 100, 200 }, 0f, (20, 10, 100, 200) },
    };

    [Theory]
    [MemberData(nameof(MaskCases))]
    public void ClipsAndMasksCutTheAreaTheBalloonDrawsIn(string kind, int[] rect, float moveX, (int, int, int, int) scissor)
    {
        MyBalloon b = _balloon();
        if (kind == "mask") b.AddMask(rect[0], rect[1], rect[2], rect[3]);
        if (kind == "clip") b.SetClip(rect[0], rect[1], rect[2], rect[3]);
        Assert.Equal(scissor, _scissor(b, Matrix4x4.CreateTranslation(moveX, 0, 0)));
        // The context's own clip is back afterwards.
        Assert.Equal(new[] { 0, 0, 320, 240 }, G.GetClip());
    }

    [Fact]
    public void AMaskOverTheWholeBalloonHidesItWhileItsFramesGoOn()
    {
        MyBalloon b = _balloon();
        b.AddMask(90, 80, 80, 40);
        b.Draw(G, 100, 100, 33);
        Assert.Empty(rec_.Quads());
        Assert.Equal(1, b.Frame);
        Assert.Equal(0, G.FontStackDepth);
    }

    [Fact]
    public void ACopyDrawsAsTheOriginalAndKeepsMasksOfItsOwn()
    {
        MyBalloon b = _balloon();
        b.WidthMax = 20;
        b.SetSpace(5, 3, 2, 1, (Balloon.BalloonRender?)null);
        var copy = new MyBalloon(b);
        Assert.Equal(_box(b, 100, 100, 33), _box(copy, 100, 100, 33));
        copy.AddMask(0, 0, 320, 240);
        Assert.Equal(9, _boxCount(b));
        Assert.Equal(0, _boxCount(copy));
    }

    private int _boxCount(MyBalloon b)
    {
        b.Draw(G, 100, 100, 33);
        return rec_.RawPictures().Count(p => p.image == "box");
    }

    // ---------------------------------------------------------------- side spaces

    [Fact]
    public void TheSideHookGetsTheTextTopAndBothSpacesWithTheDrawCount()
    {
        MyBalloon b = _balloon();
        var calls = new List<(float y, float[] left, float[] right, int frame)>();
        b.SetSpace(6, 4, 0, 0, (Graphics g, float y, RectangleF l, RectangleF r, int frame) =>
            calls.Add((y, new[] { l.left, l.top, l.right, l.bottom }, new[] { r.left, r.top, r.right, r.bottom }, frame)));
        b.Draw(G, 100, 100, 33);
        b.Draw(G, 100, 100, 33);
        // 50 × 16 at (109.5, 92); the right space starts where the text ends, 1.5 past the box's middle.
        Assert.Equal(2, calls.Count);
        Assert.Equal(92f, calls[0].y);
        Assert.Equal(new[] { 109.5f, 96, 115.5f, 105 }, calls[0].left);
        Assert.Equal(new[] { 146.5f, 96, 150.5f, 105 }, calls[0].right);
        Assert.Equal(new[] { 0, 1 }, calls.Select(c => c.frame));
    }

    [Fact]
    public void ASidePictureMakesItsSpaceOnePixelWiderThanItsFrame()
    {
        MyBalloon b = _balloon();
        b.SetSpace(R.Library.Zavurere.Balloon, 9, null, 0, 0, 0, (Balloon.BalloonRender?)null);
        // The frame is 8 wide: a space of 9.
        Assert.Equal(49f, _box(b, 100, 100, 33).w);
    }

    // ---------------------------------------------------------------- wrapped text

    [Theory]
    // One line, and two: the box holds every line (line height 9, 4 above, half the frames' top below).
    [InlineData("ABCDE", 43f, 17f)]
    [InlineData("ABCDE<br>AB", 43f, 26f)]
    public void WrappedTextSizesTheBoxByItsLayout(string text, float w, float h)
    {
        MyBalloon b = _balloon(text);
        b.Init(100, 40, 9);
        (float x, float y, float bw, float bh) = _box(b, 100, 100, 33);
        Assert.Equal((107f, 100 - (int)h / 2, w, h), (x, y, bw, bh));
        b.Draw(G, 100, 100, 33);
        var glyphs = _glyphs();
        Assert.Equal(text == "ABCDE" ? 5 : 7, glyphs.Count);
        Assert.All(glyphs, q => Assert.Equal(unchecked((uint)TEXT), q.argb));
        // A new colour reaches the laid-out text.
        b.TextColor = MyBalloon.COLOR_RED;
        b.Draw(G, 100, 100, 33);
        Assert.All(_glyphs(), q => Assert.Equal(unchecked((uint)MyBalloon.COLOR_RED), q.argb));
    }

    // ---------------------------------------------------------------- steady state

    [Fact]
    public void ABalloonSetAndDrawnEveryFrameAllocatesNothingOnceWarm()
    {
        MyBalloon plain = _balloon(), revealed = _balloon("AB<br>CD"), wrapped = _balloon("ABCDE<br>AB");
        revealed.IsDispOneByOne = true;
        wrapped.Init(100, 40, 9);
        plain.AddMask(200, 0, 50, 240);
        for (int i = 0; i < 20; i++) revealed.Update();
        long bytes = SteadyState.BytesPerWindow(() =>
        {
            plain.Text = "ABCDE";
            plain.Update();
            plain.Draw(G, 100, 100, 33);
            revealed.Update();
            revealed.Draw(G, 100, 150, 66);
            wrapped.Draw(G, 100, 200, 17);
            rec_.Device.ClearRecords();
        });
        Assert.Equal(0, bytes);
    }
}
