using System;
using System.Collections.Generic;
using System.Linq;
using Pugilora.Content;
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using Editor = MyFormEditor.ResourceManagerExtension;
using Key = Pugilora.Content.SebWriter.Key;
using Town = ResourceManagerExtension;

namespace Pugilora.Tests.game.resource;

/// <summary>
/// The two sets of sprite-sequence drawing rules, read back from the recording device: which frame and
/// layers are drawn, with which image, where, at what size and mirrored or flipped. Every expected number
/// is worked out by hand from the sprite's width W, height H and offsets TX, TY.
/// </summary>
public class ResourceManagerExtensionTests : IDisposable
{
    private const int SCREEN_H = 240;
    private const int BX = 100, BY = 50;
    private const int TOP_LEFT = Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP;

    // Sequences of the fixture pack.
    private const int STEPS = 0, MIRRORED = 1, PLAIN = 2, THREE = 3, SPECIAL = 4, TINY = 5, FLIPPED_V = 6, NONE = 7, NO_FRAMES = 8;

    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly RecordingGraphicsDevice device_ = new RecordingGraphicsDevice(320, SCREEN_H);
    private readonly Graphics g_;
    private readonly ResourceManager pack_ = new ResourceManager();

    public ResourceManagerExtensionTests()
    {
        RenderHost.Device = device_;
        g_ = new Graphics();
        g_.ResetRender();
        // The first draw writes the screen's clip; only what follows is the test's.
        g_.FillRect(0, 0, 1, 1);
        var images = new Image?[8];
        for (int i = 0; i < images.Length; i++)
        {
            images[i] = Image.CreateImage(64, 64, Image.Format.Default, Image.Filter.Default);
            images[i]!.GetImage()!.Name = "i" + i;
        }
        images[6] = null; // a pack slot with no image
        pack_.img = images;
        pack_.seb = new[]
        {
            // Four frames of one picture whose offset is ten times the frame.
            _seb(4, Enumerable.Range(0, 4).Select(f => new Key(f, 0, 10 * f, 0, W: 4, H: 2)).ToArray()),
            _seb(1, new[] { new Key(0, 1, 10, 6, 2, 3, W: 40, H: 30, ReverseU: true) }),
            _seb(1, new[] { new Key(0, 1, 10, 6, 2, 3, W: 40, H: 30) }),
            _seb(1, new[] { new Key(0, 0, 0, 0, W: 4, H: 4) }, new[] { new Key(0, 0, 1, 0, W: 4, H: 4) }, new[] { new Key(0, 0, 2, 0, W: 4, H: 4) }),
            // A layer without a picture of its own, a filled rectangle, and a picture.
            _seb(1, new[] { new Key(0, -1, 0, 0, W: 5, H: 5) }, new[] { new Key(0, -2, 0, 0, W: 6, H: 6) }, new[] { new Key(0, 2, 0, 0, W: 7, H: 7) }),
            _seb(1, new[] { new Key(0, 2, 10, 6, W: 3, H: 2) }),
            _seb(1, new[] { new Key(0, 1, 10, 6, 2, 3, W: 40, H: 30, ReverseV: true) }),
            null,
            _seb(0, new[] { new Key(0, 1, 10, 6, W: 4, H: 4) }),
        };
        device_.ClearRecords();
    }

    public void Dispose() => scope_.Dispose();

    private Seb _seb(int frames, params Key[][] layers)
    {
        var writer = new SebWriter(frames);
        foreach (Key[] layer in layers) writer.Layer(layer);
        return new Seb(writer.ToArray()) { Resource = pack_ };
    }

    /// <summary>One picture as the device got it: image, top-left corner, size, and the mirrors of its texture.</summary>
    public readonly record struct Drawn(string Image, int X, int Y, int W, int H, bool Mirrored, bool Flipped);

    // Each picture is two triangles; the renderer widens the quad by an eighth of a pixel on every side
    // against seams, and the GL side counts y upwards.
    private List<Drawn> _drawn()
    {
        const float EXPAND = 0.125f;
        var result = new List<Drawn>();
        foreach (RecordedDraw draw in device_.Draws)
        {
            if (draw.IsClear || string.IsNullOrEmpty(draw.Texture)) continue;
            for (int q = draw.FirstVertex; q < draw.FirstVertex + draw.VertexCount; q += 6)
            {
                var v = Enumerable.Range(q, 6).Select(i => (p: device_.Positions[i], uv: device_.TexCoords[i])).ToArray();
                float minX = v.Min(a => a.p.X), maxX = v.Max(a => a.p.X), minY = v.Min(a => a.p.Y), maxY = v.Max(a => a.p.Y);
                bool mirrored = v.First(a => a.p.X == minX).uv.X > v.First(a => a.p.X == maxX).uv.X;
                bool flipped = v.First(a => a.p.Y == maxY).uv.Y > v.First(a => a.p.Y == minY).uv.Y;
                result.Add(new Drawn(draw.Texture!, _round(minX + EXPAND), _round(SCREEN_H - maxY + EXPAND), _round(maxX - minX - 2 * EXPAND),
                    _round(maxY - minY - 2 * EXPAND), mirrored, flipped));
            }
        }
        device_.ClearRecords();
        return result;
    }

    private static int _round(float f) => (int)MathF.Round(f);

    private static Drawn _at(string image, int x, int y, int w, int h, bool mirrored = false, bool flipped = false) =>
        new Drawn(image, x, y, w, h, mirrored, flipped);

    // ---------------------------------------------------------------- frames

    public static IEnumerable<object?[]> FrameCases() => new[]
    {
        // set, call, frame, current frame of the sequence, x of the drawn frame (none: nothing drawn)
        new object?[] { "editor", "full", 9, 0, BX + 10 },
        new object?[] { "town", "full", 9, 0, BX + 10 },
        new object?[] { "editor", "full", -1, 3, BX },
        // The town reduces −1 like any frame, and no frame −1 exists.
        new object?[] { "town", "full", -1, 3, null },
        new object?[] { "editor", "ex", -1, 3, BX + 30 },
        new object?[] { "town", "ex", -1, 3, BX + 30 },
        new object?[] { "town", "ex", 6, 3, BX + 20 },
    };

    [Theory]
    [MemberData(nameof(FrameCases))]
    public void TheFrameIsTakenModuloTheFrameCountAndMinusOneFollowsEachSetsRule(string set, string call, int frame, int current, int? x)
    {
        pack_.seb[STEPS]!.SetCurFrame(current);
        bool editor = set == "editor";
        if (call == "full" && editor) Editor.DrawSebImg(pack_, g_, BX, BY, STEPS, frame, -1, -1, 100, TOP_LEFT, Graphics.FLIP_NONE, Editor.SEB_ORIGIN_KIND.LEFT);
        else if (call == "full") Town.DrawSebImg(pack_, g_, BX, BY, STEPS, frame, -1, -1, 100, TOP_LEFT, Graphics.FLIP_NONE);
        else if (editor) Editor.DrawSebEx(pack_, g_, BX, BY, STEPS, frame, 100, TOP_LEFT, Editor.SEB_ORIGIN_KIND.LEFT);
        else Town.DrawSebEx(pack_, g_, BX, BY, STEPS, frame, 100, TOP_LEFT);
        Assert.Equal(x == null ? Array.Empty<Drawn>() : new[] { _at("i0", x.Value, BY, 4, 2) }, _drawn());
    }

    // ---------------------------------------------------------------- flips and mirrors

    public static IEnumerable<object[]> FlipCases() => new[]
    {
        // Sequence MIRRORED: W 40, H 30, TX 10, TY 6, mirrored by its own flag. The caller's horizontal
        // flip undoes it; the vertical flip only adds, and is dropped on a mirrored layer.
        new object[] { "editor-left", MIRRORED, Graphics.FLIP_HORIZONTAL, 100, _at("i1", BX + 10, BY + 6, 40, 30) },
        new object[] { "editor-center", MIRRORED, Graphics.FLIP_HORIZONTAL, 100, _at("i1", BX + 10, BY + 6, 40, 30) },
        new object[] { "town", MIRRORED, Graphics.FLIP_HORIZONTAL, 100, _at("i1", BX + 10, BY + 6, 40, 30) },
        // Mirrored at 100 %: start x = BX − 2·TX (left), BX − 2·(TX + W/2) (centre), BX − 2·TX·100/100 (town); drawn at start + TX.
        new object[] { "editor-left", MIRRORED, Graphics.FLIP_VERTICAL, 100, _at("i1", BX - 10, BY + 6, 40, 30, mirrored: true) },
        new object[] { "editor-center", MIRRORED, Graphics.FLIP_VERTICAL, 100, _at("i1", BX - 50, BY + 6, 40, 30, mirrored: true) },
        new object[] { "town", MIRRORED, Graphics.FLIP_VERTICAL, 100, _at("i1", BX - 10, BY + 6, 40, 30, mirrored: true) },
        new object[] { "editor-left", MIRRORED, Graphics.FLIP_NONE, 100, _at("i1", BX - 10, BY + 6, 40, 30, mirrored: true) },
        new object[] { "editor-left", PLAIN, Graphics.FLIP_VERTICAL, 100, _at("i1", BX + 10, BY + 6, 40, 30, flipped: true) },
        new object[] { "town", FLIPPED_V, Graphics.FLIP_NONE, 100, _at("i1", BX + 10, BY + 6, 40, 30, flipped: true) },
        // Both flips given to the full draw turn neither at 100 %.
        new object[] { "town", PLAIN, Graphics.FLIP_ROTATE, 100, _at("i1", BX + 10, BY + 6, 40, 30) },
        // At 50 %: sw = 20, sh = 15, x = start + 5, y = BY + 3; a mirror adds sw − W (−20), a flip sh − H (−15).
        new object[] { "editor-left", PLAIN, Graphics.FLIP_NONE, 50, _at("i1", BX + 5, BY + 3, 20, 15) },
        new object[] { "town", PLAIN, Graphics.FLIP_NONE, 50, _at("i1", BX + 5, BY + 3, 20, 15) },
        // The screens' mirror start ignores the scale (BX − 20, BX − 60); the town's is scaled (BX − 10·50·2/100).
        new object[] { "editor-left", MIRRORED, Graphics.FLIP_NONE, 50, _at("i1", BX - 35, BY + 3, 20, 15, mirrored: true) },
        new object[] { "editor-center", MIRRORED, Graphics.FLIP_NONE, 50, _at("i1", BX - 75, BY + 3, 20, 15, mirrored: true) },
        new object[] { "town", MIRRORED, Graphics.FLIP_NONE, 50, _at("i1", BX - 25, BY + 3, 20, 15, mirrored: true) },
        new object[] { "town", PLAIN, Graphics.FLIP_VERTICAL, 50, _at("i1", BX + 5, BY - 12, 20, 15, flipped: true) },
        new object[] { "editor-left", PLAIN, Graphics.FLIP_ROTATE, 50, _at("i1", BX - 15, BY - 12, 20, 15) },
    };

    [Theory]
    [MemberData(nameof(FlipCases))]
    public void TheCallersFlipCombinesWithTheLayersOwnFlagsAndAMirrorMovesTheLayerBySetAndScale(string set, int seb, int flip, int scale, Drawn expected)
    {
        g_.SetFlipMode(Graphics.FLIP_ROTATE);
        _full(set, seb, -1, -1, scale, TOP_LEFT, flip);
        Assert.Equal(new[] { expected }, _drawn());
        Assert.Equal(Graphics.FLIP_NONE, g_.GetFlipMode());
    }

    private int _full(string set, int seb, int imgId, int layer, int scale, int anchor, int flip) => set switch
    {
        "editor-left" => Editor.DrawSebImg(pack_, g_, BX, BY, seb, 0, imgId, layer, scale, anchor, flip, Editor.SEB_ORIGIN_KIND.LEFT),
        "editor-center" => Editor.DrawSebImg(pack_, g_, BX, BY, seb, 0, imgId, layer, scale, anchor, flip, Editor.SEB_ORIGIN_KIND.CENTER),
        _ => Town.DrawSebImg(pack_, g_, BX, BY, seb, 0, imgId, layer, scale, anchor, flip),
    };

    // ---------------------------------------------------------------- anchors

    [Theory]
    [InlineData(TOP_LEFT, BX + 10, BY + 6)]
    // Centre wins over right: x − W/2.
    [InlineData(Graphics.ANCHOR_CENTER | Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_TOP, BX - 10, BY + 6)]
    [InlineData(Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_TOP, BX - 30, BY + 6)]
    // Middle wins over bottom: y = BY − (H − TY)/2 = BY − 12, drawn at y + TY.
    [InlineData(Graphics.ANCHOR_LEFT | Graphics.ANCHOR_MIDDLE | Graphics.ANCHOR_BOTTOM, BX + 10, BY - 6)]
    [InlineData(Graphics.ANCHOR_LEFT | Graphics.ANCHOR_BOTTOM, BX + 10, BY - 18)]
    public void AtFullSizeAnchorsMoveTheLayerByItsOwnSizeInBothSets(int anchor, int x, int y)
    {
        foreach (string set in new[] { "editor-left", "town" })
        {
            Assert.Equal(100, _full(set, PLAIN, -1, -1, 100, anchor, Graphics.FLIP_NONE));
            Assert.Equal(new[] { _at("i1", x, y, 40, 30) }, _drawn());
        }
    }

    [Fact]
    public void AtAnyOtherScaleAnchorsPlayNoPartAndTheScaleIsReturned()
    {
        int all = Graphics.ANCHOR_CENTER | Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_MIDDLE | Graphics.ANCHOR_BOTTOM;
        Assert.Equal(50, _full("editor-left", PLAIN, -1, -1, 50, all, Graphics.FLIP_NONE));
        Assert.Equal(50, _full("town", PLAIN, -1, -1, 50, all, Graphics.FLIP_NONE));
        Assert.Equal(new[] { _at("i1", BX + 5, BY + 3, 20, 15), _at("i1", BX + 5, BY + 3, 20, 15) }, _drawn());
    }

    // ---------------------------------------------------------------- images and layers

    [Fact]
    public void AnImageInPlaceOfTheLayersOwnDrawsLayersWithoutOneOnlyInTheTownsSet()
    {
        // Layers: own image −1, a filled rectangle (−2), picture 2. Without an override only the picture is drawn.
        Town.DrawSebImg(pack_, g_, BX, BY, SPECIAL, 0, -1, -1, 100, TOP_LEFT, Graphics.FLIP_NONE);
        Editor.DrawSebImg(pack_, g_, BX, BY, SPECIAL, 0, -1, -1, 100, TOP_LEFT, Graphics.FLIP_NONE, Editor.SEB_ORIGIN_KIND.LEFT);
        Assert.Equal(new[] { _at("i2", BX, BY, 7, 7), _at("i2", BX, BY, 7, 7) }, _drawn());

        Town.DrawSebImg(pack_, g_, BX, BY, SPECIAL, 0, 3, -1, 100, TOP_LEFT, Graphics.FLIP_NONE);
        Assert.Equal(new[] { _at("i3", BX, BY, 5, 5), _at("i3", BX, BY, 6, 6), _at("i3", BX, BY, 7, 7) }, _drawn());
        Editor.DrawSebImg(pack_, g_, BX, BY, SPECIAL, 0, 3, -1, 100, TOP_LEFT, Graphics.FLIP_NONE, Editor.SEB_ORIGIN_KIND.LEFT);
        Assert.Equal(new[] { _at("i3", BX, BY, 6, 6), _at("i3", BX, BY, 7, 7) }, _drawn());
    }

    [Fact]
    public void TheShortDrawsAreFullDrawsAtFullSizeFromTheTopLeft()
    {
        // One layer (2 of THREE, offset 2) with image 4; then all layers with image 5.
        Assert.Equal(100, Town.DrawSebImg(pack_, g_, BX, BY, THREE, 0, 2, 4, Town.FLIP_MODE.NONE));
        Assert.Equal(100, Editor.DrawSebImg(pack_, g_, BX, BY, THREE, 0, 2, 4, Town.FLIP_MODE.NONE, Editor.SEB_ORIGIN_KIND.LEFT));
        Assert.Equal(new[] { _at("i4", BX + 2, BY, 4, 4), _at("i4", BX + 2, BY, 4, 4) }, _drawn());
        Assert.Equal(100, Town.DrawSebImg(pack_, g_, BX, BY, THREE, 0, 5, Town.FLIP_MODE.VERTICAL));
        Assert.Equal(new[] { _at("i5", BX, BY, 4, 4, flipped: true), _at("i5", BX + 1, BY, 4, 4, flipped: true), _at("i5", BX + 2, BY, 4, 4, flipped: true) },
            _drawn());
    }

    [Fact]
    public void TheImageListDrawsEachLayerWithItsOwnImageAndLeavesOutNegativeIds()
    {
        int[] ids = { 5, -1, 7 };
        Editor.DrawSebImg(pack_, g_, BX, BY, THREE, 0, ids, 100);
        Town.DrawSebImg(pack_, g_, BX, BY, THREE, 0, ids, 100);
        Drawn[] layers = { _at("i5", BX, BY, 4, 4), _at("i7", BX + 2, BY, 4, 4) };
        Assert.Equal(layers.Concat(layers), _drawn());
    }

    [Fact]
    public void AMissingImageIsLoggedAndItsLayerAloneIsLeftOut()
    {
        var lines = new List<string>();
        velmo.quarn.LibraryContext.Current.LogSink = lines.Add;
        velmo.common.cfg.Config.PRINT = true;
        // Image 6 is an empty slot and 99 is beyond the pack: both are missing, the other layers drawn.
        Editor.DrawSebImg(pack_, g_, BX, BY, THREE, 0, new[] { 6, 0, 99 }, 100);
        Assert.Equal(new[] { _at("i0", BX + 1, BY, 4, 4) }, _drawn());
        Assert.Equal(2, lines.Count(l => l == "error"));
    }

    [Fact]
    public void AnEmptySequenceSlotOrASequenceWithoutFramesDrawsNothing()
    {
        foreach (int seb in new[] { NONE, NO_FRAMES })
        {
            g_.SetFlipMode(Graphics.FLIP_HORIZONTAL);
            Assert.Equal(50, Editor.DrawSebImg(pack_, g_, BX, BY, seb, 3, -1, -1, 50, TOP_LEFT, Graphics.FLIP_NONE, Editor.SEB_ORIGIN_KIND.LEFT));
            Assert.Equal(Graphics.FLIP_NONE, g_.GetFlipMode());
            Town.DrawSebEx(pack_, g_, BX, BY, seb, -1, 100, TOP_LEFT);
            Town.DrawScaledSeb(pack_, g_, BX, BY, seb, 3, 50);
            Assert.Equal(0, Town.GetMaxFrame(pack_, seb));
        }
        Assert.Empty(_drawn());
        Assert.Equal(4, Town.GetMaxFrame(pack_, STEPS));
    }

    // ---------------------------------------------------------------- the scaled draw

    [Fact]
    public void TheScaledDrawCutsSizesToWholePixelsAndScalesOffsetsByTheRatioLeft()
    {
        // W 3, H 2, TX 10, TY 6 at 50 %: qw = 1, rx = 100/3 = 33, dx = 33·10/100 = 3; qh = 1, ry = 50, dy = 3.
        g_.SetFlipMode(Graphics.FLIP_HORIZONTAL);
        Town.DrawScaledSeb(pack_, g_, BX, BY, TINY, 0, -1, 50);
        Town.DrawScaledSeb(pack_, g_, BX, BY, TINY, 50);
        // The context's flip is neither read nor changed: it applies to the picture and stays.
        Assert.Equal(Graphics.FLIP_HORIZONTAL, g_.GetFlipMode());
        g_.SetFlipMode(Graphics.FLIP_NONE);
        Town.DrawScaledSeb(pack_, g_, BX, BY, THREE, 7, 200);
        Assert.Equal(new[]
        {
            _at("i2", BX + 3, BY + 3, 1, 1, mirrored: true), _at("i2", BX + 3, BY + 3, 1, 1, mirrored: true),
            _at("i0", BX, BY, 8, 8), _at("i0", BX + 2, BY, 8, 8), _at("i0", BX + 4, BY, 8, 8),
        }, _drawn());
        Town.DrawScaledSeb(pack_, g_, BX, BY, THREE, 0, 1, 100);
        Assert.Equal(new[] { _at("i0", BX + 1, BY, 4, 4) }, _drawn());
    }

    // ---------------------------------------------------------------- curves and the image list

    [Theory]
    [InlineData(0, 60)]
    [InlineData(2, 60)]
    [InlineData(7, 110)]
    [InlineData(11, 106)]
    [InlineData(18, 100)]
    [InlineData(40, 100)]
    public void PopOutScalesBothWaysAlike(int frame, int scale)
    {
        Town.AnimationTransform t = Town.PopOut(frame);
        Assert.Equal((0, 0, scale, scale, 0), (t.x, t.y, t.scaleX, t.scaleY, t.angle));
        // One shared transform, filled anew by every call.
        Assert.Same(t, Town.SwingUpDown(frame));
        Assert.Same(t, Town.PopOut(0));
    }

    [Fact]
    public void SwingUpDownRisesToThreeAndBackOverNineFrames()
    {
        int[] y = Enumerable.Range(0, 14).Select(f => Town.SwingUpDown(f).y).ToArray();
        Assert.Equal(new[] { 0, 0, 0, 0, 0, 0, 0, 0, 2, 2, 3, 3, 2, 2 }, y);
        Town.AnimationTransform t = Town.SwingUpDown(8);
        Assert.Equal((0, 100, 100, 0), (t.x, t.scaleX, t.scaleY, t.angle));
    }

    [Fact]
    public void TheImageListGivesEachImageTheNumberOfItsFirstOptionStartingWithA()
    {
        byte[] png = PngWriter.Encode(1, 1, new uint[] { 0xFF000000 });
        var archive = new ResourceArchiveWriter()
            .AddText("img.inf", "0\ta.png,pt,a3\n1\tb.png\n3\tc.png,A12,a5\n")
            .Add("a.png", png).Add("b.png", png).Add("c.png", png);
        var pack = new ResourceManager();
        pack.Load(archive.ToBytes(), 3);
        int[][] infos = Town.LoadImageAnimationInfos(pack);
        Assert.Equal(new[] { new[] { 3, 0 }, new[] { 0, 0 }, new[] { 0, 0 }, new[] { 12, 0 } }, infos);

        // The loader itself refuses such a list; a pack given its list by hand has one.
        var bad = new ResourceManager { img = new Image?[1] };
        bad.SetLoadFileList(ResourceManager.RES_IMAGE, new[] { "a.png,ax" });
        Assert.Throws<FormatException>(() => Town.LoadImageAnimationInfos(bad));
    }

    [Fact]
    public void DrawingAFrameAllocatesNothingOnceWarm()
    {
        g_.SetFlipMode(Graphics.FLIP_NONE);
        int[] ids = { 5, -1, 7 };
        long bytes = SteadyState.BytesPerWindow(() =>
        {
            Editor.DrawSebImg(pack_, g_, BX, BY, MIRRORED, 3, -1, -1, 100, TOP_LEFT, Graphics.FLIP_VERTICAL, Editor.SEB_ORIGIN_KIND.LEFT);
            Town.DrawSebImg(pack_, g_, BX, BY, PLAIN, 0, 1, 0, 50, TOP_LEFT, Graphics.FLIP_HORIZONTAL);
            Town.DrawSebEx(pack_, g_, BX, BY, STEPS, -1, 100, TOP_LEFT);
            Editor.DrawSebImg(pack_, g_, BX, BY, THREE, 0, ids, 100);
            Town.DrawScaledSeb(pack_, g_, BX, BY, TINY, 0, 50);
            Town.SwingUpDown(7);
            device_.ClearRecords();
        });
        Assert.Equal(0, bytes);
    }
}
