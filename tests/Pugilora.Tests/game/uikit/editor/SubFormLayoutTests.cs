using System;
using System.Collections.Generic;
using System.Linq;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>
/// A screen made from a layout written in the test, on the running framework: it notes what its hooks
/// hear, and may embed a screen the test makes as its module.
/// </summary>
internal sealed class TextScreen : SubFormLayout
{
    public readonly List<string> hooks_ = new List<string>();
    public Func<SubFormEx>? module_;

    public TextScreen(string text)
        : base(Read(text))
    {
    }

    public static LayoutFile Read(string text)
    {
        LayoutFile layout = LayoutReader.Read("test.layout", text);
        LayoutValidator.Validate(layout, GameLayoutNames.INSTANCE);
        return layout;
    }

    public LayoutNode this[int uid] => NodeOf(uid)!;

    public void SetText(int index, string? value) => SetVarText(index, value);

    public void SetTextNumber(int index, long value) => SetVarTextNumber(index, value);

    public string? Text(int index) => VarText(index);

    public void SetInt(int index, int value) => SetVarInt(index, value);

    public void SetBool(int index, bool value) => SetVarBool(index, value);

    protected override void OnDrawHook(int hook, OnDrawData data) =>
        hooks_.Add(Layout.HookNames()[hook] + " at " + data.X + "," + (int)data.Y + " " + data.Width + "x" + data.Height + " seb " + data.RefId);

    protected override SubFormEx? MakeModule(LayoutNode module) => module_ != null ? module_() : base.MakeModule(module);

    protected override void OnInitModule(LayoutNode node, SubFormEx module) => hooks_.Add("module " + node.Uid + " " + module.GetType().Name);

    /// <summary>Each row's value, as a rules class sets it for the row; none leaves the variable alone.</summary>
    public Func<int, string>? row_;

    /// <summary>Whether the rows drawn are noted (a note costs a text).</summary>
    public bool noteRows_ = true;

    protected override bool FillScrollListRow(int list, int index)
    {
        if (row_ != null)
        {
            SetVarText(0, row_(index));
        }
        return true;
    }

    protected override void DrawScrollList(int list, Graphics g, int x, int y, int index, int width, int height, int alpha)
    {
        if (noteRows_)
        {
            hooks_.Add("row " + list + " " + index + " at " + x + "," + y);
        }
        DrawScrollListRow(list, g, x, y, index, width, height, alpha);
    }
}

/// <summary>
/// The one runtime of layout screens: where elements stand in their parents, what their tracks do,
/// what a window that is still opening hides, which touches and focus rectangles they register, the
/// hooks they call, emitters and modules, and that a staying screen costs no garbage.
/// </summary>
public class SubFormLayoutTests
{
    private const string SCREEN = "screen SubFormProbe\nform popup\n";

    [Theory]
    [InlineData("rect", "left top", 22, 33)]
    [InlineData("rect", "centre middle", 62, 68)]
    [InlineData("rect", "right bottom", 102, 103)]
    [InlineData("rect", "right top", 102, 33)]
    // A plain text anchors a point: the parent's centre or far edge, not the room left beside the text.
    [InlineData("text\n  text \"x\"", "centre middle", 72, 73)]
    [InlineData("text\n  text \"x\"", "right bottom", 122, 113)]
    // A laid-out text is a box, placed as a rectangle is.
    [InlineData("text\n  style layout\n  text \"x\"", "centre middle", 62, 68)]
    public void AnElementStandsInItsParentsDrawnRectangleByItsAnchors(string kind, string anchors, int x, int y)
    {
        using var run = new ScreenRun();
        var screen = run.Push(new TextScreen(SCREEN + "element 3 rect\n  at 20 30\n  size 100 80\nelement 4 " + kind + "\n  parent 3 " + anchors
            + "\n  at 2 3\n  size 20 10\n"));
        run.Step(2);
        Assert.Equal((x, y), (screen[4].drawX, screen[4].drawY));
        Assert.Equal((20, 10), (screen[4].drawWidth, screen[4].drawHeight));
    }

    [Theory]
    [InlineData("")]
    [InlineData("  fill no\n")]
    public void ARectangleOfNoOpacityDrawsNothingWhileItsChildrenStandInIt(string look)
    {
        using var rec = new DrawRecorder();
        var screen = new TextScreen(SCREEN + "element 3 rect\n  at 10 10\n  size 50 40\n  alpha 0\n  colour 0 0 0\n" + look
            + "element 4 rect\n  parent 3 right bottom\n  at -5 -5\n  size 10 10\n  colour 255 0 0\n"
            + "element 5 rect\n  at 80 10\n  size 20 20\n  alpha 128\n  colour 0 0 255\n  fill no\n");
        screen.Init();
        screen.Draw(rec.G);
        Assert.Equal(new[] { new DrawRecorder.Box("fill", 45, 35, 10, 10, 0xFFFF0000), new DrawRecorder.Box("frame", 80, 10, 21, 21, 0x800000FF) },
            rec.Shapes());
    }

    [Theory]
    // An opaque rectangle over the whole area paints every pixel of what was drawn before it.
    [InlineData("", "at 10 10", false)]
    // What lets any of it show draws it: part of it outside the area, a cover that lets light through,
    // that is only a frame, or that a track can move or fade.
    [InlineData("", "at -5 10", true)]
    [InlineData("  alpha 200\n", "at 10 10", true)]
    [InlineData("  fill no\n", "at 10 10", true)]
    [InlineData("  key 0 1 at 0 0 size 240 300 alpha 255\n", "at 10 10", true)]
    public void WhatAnOpaqueCoverOfTheWholeAreaHidesIsNotPaintedAndTheRestIs(string cover, string under, bool shows)
    {
        using var rec = new DrawRecorder();
        var screen = new TextScreen(SCREEN + "element 3 rect\n  " + under + "\n  size 50 40\n  colour 255 0 0\n"
            + "element 4 pattern\n  at 0 0\n  size 240 300\n  fullscreen\n  image boot TITLE_TILE_BG00\n  speed 1 0\n"
            + "element 5 rect\n  at 0 0\n  size 240 300\n  fullscreen\n  colour 33 36 48\n" + cover
            + "element 6 rect\n  at 20 20\n  size 10 10\n  colour 0 0 255\n");
        screen.Init();
        screen.Draw(rec.G);
        List<DrawRecorder.Box> shapes = rec.Shapes();
        Assert.Equal(shows, shapes.Any(b => b.Argb == 0xFFFF0000));
        Assert.Contains(new DrawRecorder.Box("fill", 20, 20, 10, 10, 0xFF0000FF), shapes);
        // The pattern hidden or shown moves on at its speed, to stand where it would when the cover goes.
        Assert.Equal(1f, screen[4].patternAutoMovePlusX);
    }

    [Theory]
    // A box's alpha weighs its colours, their own alpha included, as a rectangle's weighs its colour.
    [InlineData("box\n  colours 0xFF3060A0", "", 128, 0x80u)]
    [InlineData("box\n  colours 0x803060A0", "", 128, 0x40u)]
    [InlineData("rect\n  colour 48 96 160", "", 128, 0x80u)]
    // Under operator 1 the render mode blends the shape at its alpha, once: the colour stays whole.
    [InlineData("box\n  colours 0xFF3060A0", "  operator 1\n", 128, 0x80u)]
    [InlineData("rect\n  colour 48 96 160", "  operator 1\n", 128, 0x80u)]
    [InlineData("rect\n  colour 48 96 160", "  operator 1\n", 64, 0x40u)]
    public void AShapeShowsAtItsElementsAlphaOnce(string kind, string op, int alpha, uint shown)
    {
        using var rec = new DrawRecorder();
        var screen = new TextScreen(SCREEN + "element 3 " + kind + "\n  at 10 10\n  size 30 20\n  alpha " + alpha + "\n" + op);
        screen.Init();
        screen.Draw(rec.G);
        DrawRecorder.Box fill = Assert.Single(rec.Shapes(blended: true), b => b.Kind == "fill");
        Assert.Equal((shown, 0x3060A0u), (fill.Argb >> 24, fill.Argb & 0xFFFFFF));
    }

    [Theory]
    // An opaque picture right after the cover leaves a hole in it: the cover paints the four bands around.
    [InlineData("", true)]
    // A picture that lets the cover show through leaves it whole.
    [InlineData("  alpha 128\n", false)]
    public void ACoverPaintsOnlyAroundTheOpaquePictureDrawnRightOverIt(string look, bool holed)
    {
        using var rec = new DrawRecorder();
        Image picture = rec.Picture("backdrop", 60, 60);
        picture.SetAlphaType(Image.ALPHATYPE_OPAQUE);
        Resource.boot = new ResourceManager { img = new Image?[] { null, picture } };
        var screen = new TextScreen(SCREEN + "element 5 rect\n  at 0 0\n  size 240 300\n  fullscreen\n  colour 33 36 48\n"
            + "element 6 image\n  at 20 30\n  size 100 80\n  image boot TITLE_BG00\n  operator 1\n" + look);
        screen.Init();
        screen.Draw(rec.G);
        int w = screen[5].drawWidth, h = screen[5].drawHeight;
        const uint COVER = 0xFF212430;
        DrawRecorder.Box[] expected = holed
            ? new[]
            {
                new DrawRecorder.Box("fill", 0, 0, w, 30, COVER), new DrawRecorder.Box("fill", 0, 110, w, h - 110, COVER),
                new DrawRecorder.Box("fill", 0, 30, 20, 80, COVER), new DrawRecorder.Box("fill", 120, 30, w - 120, 80, COVER),
            }
            : new[] { new DrawRecorder.Box("fill", 0, 0, w, h, COVER) };
        Assert.Equal(expected, rec.Shapes());
    }

    [Theory]
    // A picture drawn later that paints whole rows of the area opaquely: what lies under them is not painted,
    // neither the cover's rows nor those of a picture that adds its light to the cover.
    [InlineData("at -5 -1\n  size 600 30", true, true)]
    // What lets any of it show leaves them whole: a band that lets light through, that does not reach across
    // the area, or whose picture has transparent pixels.
    [InlineData("at -5 -1\n  size 600 30\n  alpha 128", true, false)]
    [InlineData("at 10 -1\n  size 200 30", true, false)]
    [InlineData("at -5 -1\n  size 600 30", false, false)]
    public void WhatAnOpaqueBandAcrossTheAreaHidesIsNotPainted(string band, bool opaque, bool cut)
    {
        using var rec = new DrawRecorder();
        Image strip = rec.Picture("strip", 60, 10), top = rec.Picture("band", 100, 10);
        if (opaque) top.SetAlphaType(Image.ALPHATYPE_OPAQUE);
        Resource.boot = new ResourceManager { img = new Image?[] { null, strip, null, null, null, null, top } };
        var screen = new TextScreen(SCREEN + "element 5 rect\n  at 0 0\n  size 240 300\n  fullscreen\n  colour 33 36 48\n"
            + "element 6 image\n  at 0 0\n  size 240 40\n  image boot TITLE_BG00\n  operator 2\n"
            + "element 7 image\n  " + band + "\n  image boot TITLE_BG01\n  operator 1\n");
        screen.Init();
        screen.Draw(rec.G);
        int w = screen[5].drawWidth, h = screen[5].drawHeight, from = cut ? 29 : 0;
        // The strip shows only the rows the band leaves, sampled from where those rows lie in its picture.
        DrawRecorder.Pic shown = rec.Pictures().Single(p => p.Image == "strip");
        Assert.Equal((from, 40 - from, cut ? 7 : 0), (shown.Y, shown.H, shown.V));
        // Each read drops the records: the next paint shows the cover.
        screen.Draw(rec.G);
        Assert.Equal(new[] { new DrawRecorder.Box("fill", 0, from, w, h - from, 0xFF212430) }, rec.Shapes());
    }

    [Theory]
    // A bar across the top whose picture is opaque down to its fourth row, placed one row up: it covers
    // what its opaque rows fill (three of them, less the one whose sampling may reach the shade), and the
    // opaque picture under it goes on from where it ends.
    [InlineData("at -5 -1\n  size 600 10", "", 2)]
    [InlineData("at -5 -1\n  size 600 10", "element 8 image\n  at 0 1\n  size 240 20\n  image boot TITLE_TILE_BG00\n", 21)]
    // One that does not reach across, or is hidden, covers nothing.
    [InlineData("at 10 -1\n  size 200 10", "", 0)]
    [InlineData("at -5 -1\n  size 600 10\n  visible no", "", 0)]
    public void TheRowsAScreenCoversOpaquelyFromTheTopAreThoseItsBarsPaintWhole(string bar, string more, int rows)
    {
        using var rec = new DrawRecorder();
        Image top = Image.CreateImage(100, 10, Image.Format.ARGB32, Image.Filter.Default)!, backdrop = rec.Picture("backdrop", 60, 60);
        var pixels = new int[1000];
        Array.Fill(pixels, unchecked((int)0xFF3E3A66));
        Array.Fill(pixels, 0x4014101C, 400, 600);
        top.SetARGBPixels(0, 0, 100, 10, pixels, 0);
        backdrop.SetAlphaType(Image.ALPHATYPE_OPAQUE);
        Resource.boot = new ResourceManager { img = new Image?[] { null, null, backdrop, null, null, null, top } };
        var screen = new TextScreen(SCREEN + "element 7 image\n  " + bar + "\n  image boot TITLE_BG01\n" + more);
        screen.Init();
        Assert.Equal(rows, screen.CoveredTopRows());
    }

    [Fact]
    public void AScreenDrawnThroughAFadePaintsWhatItsCoverHides()
    {
        using var rec = new DrawRecorder();
        var screen = new TextScreen(SCREEN + "element 3 rect\n  at 10 10\n  size 50 40\n  colour 255 0 0\n"
            + "element 5 rect\n  at 0 0\n  size 240 300\n  fullscreen\n  colour 33 36 48\n");
        screen.Init();
        rec.G.PushRenderMode(Graphics.OP_ADD, 128, 127);
        screen.Draw(rec.G);
        rec.G.PopRenderMode();
        // Both rectangles reach the device, whatever material the fade draws them with.
        Assert.Equal(12, rec.Device.Draws.Where(d => !d.IsClear).Sum(d => d.VertexCount));
    }

    [Fact]
    public void AnElementIsFoundByItsNameAndAnUnknownNameSaysTheScreenAndTheName()
    {
        using var run = new ScreenRun();
        var screen = run.Push(new TextScreen(SCREEN + "element 3 rect\n  name board\nelement 4 rect\nelement 5 rect\n  parent 3\n  name ok_button\n"));
        Assert.Equal((3, 5), (screen.NodeOf("board").Uid, screen.NodeOf("ok_button").Uid));
        Assert.True(screen.HasNode("board"));
        Assert.False(screen.HasNode("cancel_button"));
        var e = Assert.Throws<KeyNotFoundException>(() => screen.NodeOf("cancel_button"));
        Assert.Contains("SubFormProbe", e.Message);
        Assert.Contains("\"cancel_button\"", e.Message);
    }

    [Fact]
    public void ATopLevelElementStandsInTheWholeGameAreaAndMovesWithTheScreen()
    {
        using var run = new ScreenRun();
        var screen = run.Push(new TextScreen(SCREEN + "element 3 rect\n  parent screen centre bottom\n  at 4 -6\n  size 100 80\n"));
        run.Step(2);
        // The area is one row taller than the game view.
        Assert.Equal(((screen.GetGameWidth() - 100) / 2 + 4, screen.GetGameHeight() - 80 - 6), (screen[3].drawX, screen[3].drawY));
        screen.leftX = 30;
        run.Step();
        Assert.Equal((screen.GetGameWidth() - 100) / 2 + 34, screen[3].drawX);
    }

    [Fact]
    public void ElementsAtTheScreensEdgeFollowAWindowResizedBetweenDraws()
    {
        using var run = new ScreenRun();
        var screen = run.Push(new TextScreen(SCREEN + "element 3 rect\n  parent screen right bottom\n  at -4 -6\n  size 100 80\n"
            + "element 4 rect\n  at 0 0\n  size 10 10\n  fullscreen\n"));
        run.Step(2);
        int width = screen.GetGameWidth(), height = screen.GetGameHeight();
        Assert.Equal((width - 100 - 4, height - 80 - 6), (screen[3].drawX, screen[3].drawY));
        Assert.Equal((width, height), (screen[4].drawWidth, screen[4].drawHeight));
        run.Run.Host.Screen.SetResolution(480, 1200);
        run.Step();
        Assert.NotEqual(height, screen.GetGameHeight());
        Assert.Equal((screen.GetGameWidth() - 100 - 4, screen.GetGameHeight() - 80 - 6), (screen[3].drawX, screen[3].drawY));
        Assert.Equal((screen.GetGameWidth(), screen.GetGameHeight()), (screen[4].drawWidth, screen[4].drawHeight));
        Assert.Equal(screen.GetGameHeight() - 1 >= screen.GetGameWidth(), screen.isScreenTate_);
    }

    [Fact]
    public void AKeyFrameMovesAndHidesItsElementAndTheChildrenFollowInTheSameFrame()
    {
        using var run = new ScreenRun();
        var screen = run.Push(new TextScreen(SCREEN + "timeline 20\n"
            + "element 3 rect\n  at 10 10\n  size 50 50\n  key 2 4 tween at 50 10\n  key 6 2 hidden\n"
            + "element 4 rect\n  parent 3\n  at 5 5\n  size 10 10\n"));
        run.Step(2);
        var seen = new List<(int frame, bool parent, int x, bool child, int childX)>();
        for (int f = 0; f <= 9; f++)
        {
            screen.SetCurrentTimeLineFrame(f, false);
            run.Step();
            seen.Add((f, screen[3].drawn, screen[3].drawX, screen[4].drawn, screen[4].drawX));
        }
        int at(int frame) => MyMath.GetPosByCos(4, (float)(frame - 2), 10, 50);
        // Without a key frame covering the frame the element keeps its own values; the tween eases from
        // them (no key frame covers frame 1) toward the key frame's; a hidden key frame hides the child too.
        Assert.Equal(new[]
        {
            (0, true, 10, true, 15), (1, true, 10, true, 15), (2, true, at(2), true, at(2) + 5), (3, true, at(3), true, at(3) + 5),
            (4, true, at(4), true, at(4) + 5), (5, true, at(5), true, at(5) + 5), (6, false, 10, false, 15), (7, false, 10, false, 15),
            (8, true, 10, true, 15), (9, true, 10, true, 15),
        }.Select(s => (s.Item1, s.Item2, s.Item2 ? s.Item3 : 0, s.Item4, s.Item4 ? s.Item5 : 0)),
            seen.Select(s => (s.frame, s.parent, s.parent ? s.x : 0, s.child, s.child ? s.childX : 0)));
        Assert.True(at(2) == 10 && at(3) > 10 && at(4) > at(3) && at(5) > at(4));
    }

    [Fact]
    public void ABoolVariableHidesItsElementAndAFilledTextThatStaysPlaceholderDrawsNothing()
    {
        using var run = new ScreenRun();
        var screen = run.Push(new TextScreen(SCREEN + "variable msg_ text\nvariable shown_ bool yes\n"
            + "element 3 rect\n  size 50 50\n  visible shown_\nelement 4 text\n  text \"<0>\"\n  fill msg_\n"));
        run.Step(2);
        Assert.True(screen[3].drawn);
        screen.SetBool(0, false);
        run.Step();
        Assert.False(screen[3].drawn);

        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        int glyphs(string? text)
        {
            screen.SetText(0, text);
            run.Step();
            return device.Draws.Count(d => !d.IsClear && d.Texture != null);
        }
        int none = glyphs(null);
        Assert.Equal(none, glyphs(""));
        Assert.True(glyphs("勝った") > none);
    }

    [Fact]
    public void ATouchableElementRegistersItsRectangleWithItsMarginsAndAFocusRectangleWhereNoKeyFrameForbidsIt()
    {
        using var run = new ScreenRun();
        var screen = run.Push(new TextScreen(SCREEN + "timeline 10\n"
            + "element 3 rect\n  at 40 50\n  size 30 20\n  touch click _3 4 5 6 7\n"
            + "element 4 rect\n  at 0 0\n  size 10 10\n  touch click _4\n  key 0 2 touch\n  key 2 2\n"
            + "element 5 rect\n  at 0 0\n  size 10 10\n  touchcustom enter SKIP\n  focus off\n"));
        run.Step(2);
        screen.SetCurrentTimeLineFrame(0, false);
        // A direction key makes the key focus ask the next drawing for its rectangles.
        Canvas.GetInstance().KeyClick(Key.GetCanvasKey(Key.ID.DOWN));
        run.Step();
        TouchComponent button = screen.GetTouchComponent(Key.ID._3)!;
        // The game view widens the rectangle by the margins: 4 left, 5 right, 6 above, 7 below.
        Assert.Equal((36, 44, 39, 33), (button.x, button.y, button.width, button.height));
        Assert.NotNull(screen.GetTouchComponent(Key.ID._4));
        Assert.NotNull(screen.GetTouchComponent(surface.CUSTOM_KEY_ID.SKIP));
        Assert.Equal(new[] { (3, Key.ID._3, 40, 50), (4, Key.ID._4, 0, 0) },
            screen.KeyFocus_!.ListKeyFocusRects!.Select(r => (r.UId, r.KeyId, r.X, r.Y)));

        // A key frame in force decides whether a tracked element takes touches; at a frame no key frame
        // covers, the element's own touch does.
        screen.SetCurrentTimeLineFrame(2, false);
        run.Step();
        Assert.Null(screen.GetTouchComponent(Key.ID._4));
        Assert.NotNull(screen.GetTouchComponent(Key.ID._3));
        screen.SetCurrentTimeLineFrame(6, false);
        run.Step();
        Assert.NotNull(screen.GetTouchComponent(Key.ID._4));
    }

    [Fact]
    public void ACharacterElementHandsItsPlaceAndScaledSizeToItsHook()
    {
        using var run = new ScreenRun();
        var screen = run.Push(new TextScreen(SCREEN + "element 3 chara\n  at 16 104\n  size 40 40\n  scale 150\n  seb 4\n  hook Chara\n"));
        run.Step(2);
        Assert.Equal("Chara at 16,104 60x60 seb 4", screen.hooks_.Last());
    }

    [Fact]
    public void EachCharacterIsDrawnWithItsOwnHooksIdAndElementsSharingAHookShareItsId()
    {
        using var run = new ScreenRun();
        const string CHARA = "element {0} chara\n  at {1} 0\n  size 10 10\n  hook {2}\n";
        var screen = run.Push(new TextScreen(SCREEN + string.Format(CHARA, 3, 0, "Room") + string.Format(CHARA, 4, 20, "Door")
            + string.Format(CHARA, 5, 40, "Room")));
        run.Step(2);
        // The ids are the hooks' places in the order first given, as the generated class's Hook names them.
        Assert.Equal(new[] { "Room", "Door" }, screen.Layout.HookNames());
        Assert.Equal(new[] { "Room at 0,0", "Door at 20,0", "Room at 40,0" }, screen.hooks_.Take(3).Select(h => h.Substring(0, h.IndexOf(" 10x", StringComparison.Ordinal))));
    }

    [Fact]
    public void TheRootCanvasTrackSetsTheSoftLabelsWhileItsKeyFrameIsCurrentAndTheDefaultsOtherwise()
    {
        using var run = new ScreenRun();
        var screen = run.Push(new TextScreen(SCREEN + "soft NONE MODORU\ntimeline 10\nkey 2 3 soft KETTEI OK\n"));
        run.Step(2);
        var seen = new List<(SoftLabel.SOFT, SoftLabel.SOFT)>();
        foreach (int frame in new[] { 1, 2, 4, 5 })
        {
            screen.SetCurrentTimeLineFrame(frame, false);
            run.Step();
            seen.Add((screen.softId1_, screen.softId2_));
        }
        Assert.Equal(new[]
        {
            (SoftLabel.SOFT.NONE, SoftLabel.SOFT.MODORU), (SoftLabel.SOFT.KETTEI, SoftLabel.SOFT.OK), (SoftLabel.SOFT.KETTEI, SoftLabel.SOFT.OK),
            (SoftLabel.SOFT.NONE, SoftLabel.SOFT.MODORU),
        }, seen);
    }

    [Theory]
    [InlineData("bgm none\n", -2)]
    [InlineData("bgm music SE_BUTTON\n", -1)]
    [InlineData("bgm jingle 2\n", -1)]
    public void AMusicCueIsTakenAtTheFirstUpdateOnly(string bgm, int after)
    {
        using var run = new ScreenRun();
        var screen = new TextScreen(SCREEN + bgm);
        Assert.Equal(after == -2 ? -2 : bgm.Contains("SE_BUTTON") ? 19 : 2, screen.bgmId_);
        run.Push(screen);
        run.Step(3);
        Assert.Equal(after, screen.bgmId_);
    }

    [Fact]
    public void AnEmitterAddsAParticleEveryIntervalUpToItsMaximumAndDropsThemAtTheEndOfTheirLife()
    {
        using var run = new ScreenRun();
        var screen = run.Push(new TextScreen(SCREEN + "element 3 emitter\n  size 40 40\n  max 3\n  interval 2\n  life 7\n  children 4 4\n"
            + "element 4 image\n  parent 3\n  size 8 8\n  image com 1\n"));
        // The particles that live at once are made with the screen, not in its frames.
        var made = screen[3].spareParticles!.ToList();
        Assert.Equal(3, made.Count);
        var counts = new List<int>();
        for (int i = 0; i < 12; i++)
        {
            run.Step();
            counts.Add(screen[3].listParticles!.Count);
            Assert.All(screen[3].listParticles!, p => Assert.Contains(p, made));
        }
        // One at each even stay step while fewer than three live; each is gone in the draw of its seventh step.
        Assert.Equal(3, counts.Max());
        Assert.Equal(new[] { 1, 1, 2, 2, 3, 3, 2 }, counts.SkipWhile(c => c == 0).Take(7));
        Assert.All(screen[3].listParticles!, p => Assert.Equal(4, p.ChildId));
    }

    [Fact]
    public void AModuleIsMadeOnceSetUpAsAnEmbeddedScreenAndDrawnAtItsElement()
    {
        using var run = new ScreenRun();
        int made = 0;
        var screen = new TextScreen(SCREEN + "element 3 module\n  at 30 40\n  size 100 50\n  screen SubFormMiniMessage\n")
        {
            module_ = () =>
            {
                made++;
                return new SubFormMiniMessageSub("やあ");
            },
        };
        run.Push(screen);
        run.Step(4);
        SubFormEx module = screen[3].module!;
        Assert.Equal(1, made);
        Assert.Equal("module 3 SubFormMiniMessageSub", Assert.Single(screen.hooks_));
        Assert.True(module.IsModule && module.IsPlayTimeLine);
        Assert.False(module.KeyFocus_!.IsEnable);
        Assert.Equal((30, 40), (module.leftX, module.topY));
    }

    // A module left out with its host (the host's parent hidden) drew nothing, yet its elements kept the
    // drawn marks of its last draw, which rules and the player's reading took for what shows.
    [Fact]
    public void AModuleLeftOutWithItsHostKeepsNoMarkOfItsLastDraw()
    {
        using var run = new ScreenRun();
        var screen = new TextScreen(SCREEN + "element 4 rect\n  at 0 0\n  size 200 100\n"
            + "element 3 module\n  parent 4 left top\n  at 30 40\n  size 100 50\n  screen SubFormMiniMessage\n")
        {
            module_ = () => new SubFormMiniMessageSub("やあ"),
        };
        run.Push(screen);
        run.Step(4);
        var module = (SubFormLayout)screen[3].module!;
        Assert.Contains(module.Nodes, n => n.drawn);
        screen[4].isVisible = false;
        run.Step(2);
        Assert.DoesNotContain(module.Nodes, n => n.drawn);
    }

    private const string LIST = "variable name_ text\n"
        + "element 3 list\n  at 20 30\n  size 100 150\n  grid 1 10 1 4\n  line 40\n  cell 100 40\n"
        + "element 4 text\n  parent 3\n  at 5 10\n  size 90 20\n  style layout\n  text \"<0>\"\n  fill name_\n";

    [Fact]
    public void AListDrawsItsRowTemplateForTheRowsInItsAreaEachWithItsOwnText()
    {
        using var run = new ScreenRun();
        var screen = new TextScreen(SCREEN + LIST) { row_ = i => "選手" + i };
        run.Push(screen);
        run.Step(3);
        string[] rows(int from) => screen.hooks_.Skip(from).Where(h => h.StartsWith("row", StringComparison.Ordinal)).Distinct().ToArray();
        // Rows 40 high from the area's top; the fourth overlaps the 150-high area and is drawn (clipped), the fifth is not.
        Assert.Equal(new[] { "row 0 0 at 20,30", "row 0 1 at 20,70", "row 0 2 at 20,110", "row 0 3 at 20,150" }, rows(0));
        Assert.Equal(new[] { "選手0", "選手1", "選手2", "選手3", null }, screen[4].rowTextLayouts!.Take(5).Select(t => t?.GetText()));
        // The template's element stands in its row.
        Assert.Equal((25, 160), (screen[4].drawX, screen[4].drawY));

        ScrollList list = screen[3].scrollList!;
        list.SetScroll(2);
        int seen = screen.hooks_.Count;
        run.Step();
        Assert.Equal(new[] { "row 0 2 at 20,30", "row 0 3 at 20,70", "row 0 4 at 20,110", "row 0 5 at 20,150" }, rows(seen));
    }

    // The screen steps its lists each frame: one asked to ease to a line gets there, and so does the list
    // the rules make anew for the element once the screen runs.
    [Fact]
    public void AListAskedToEaseToALineGetsThereAlsoWhenMadeAnew()
    {
        using var run = new ScreenRun();
        var screen = run.Push(new TextScreen(SCREEN + LIST) { row_ = i => "選手" + i });
        run.Step(3);
        ScrollList first = screen[3].scrollList!;
        first.RequestAutoScroll(3);
        run.Step(60);
        Assert.Equal(3, first.GetScrollNum());

        screen.InitScrollList(3);
        ScrollList again = screen[3].scrollList!;
        Assert.NotSame(first, again);
        again.RequestAutoScroll(2);
        run.Step(60);
        Assert.Equal((2, 3), (again.GetScrollNum(), first.GetScrollNum()));
    }

    [Fact]
    public void ABalloonTakesItsFilledTextAndAdvancesOnlyWhileItHasOne()
    {
        using var run = new ScreenRun();
        var screen = run.Push(new TextScreen(SCREEN + "variable say_ text\nelement 3 balloon\n  at 60 80\n  text \"<0>\"\n  fill say_\n  anchor 33\n"));
        screen.SetText(0, "がんばれ!");
        run.Step(3);
        MyBalloon balloon = screen[3].balloon!;
        Assert.Equal("がんばれ!", balloon.Text);
        int frame = balloon.Frame;
        Assert.True(frame > 0);
        screen.SetText(0, null);
        run.Step(2);
        Assert.Equal(frame, balloon.Frame);
    }

    public static IEnumerable<object[]> Screens() => new[]
    {
        new object[] { "yes/no dialog", (Func<SubFormEx>)(() => new SubFormDialogSub("本当にやめますか?", "いいえ", "はい")) },
        new object[] { "talk window", (Func<SubFormEx>)(() => new SubFormTalkSub(ext.util.EnumData.CHARA_TYPE.NONE, 0, new[] { "今日も練習だ。", "がんばろう。" }, null)) },
        new object[] { "short message", (Func<SubFormEx>)(() => new SubFormMiniMessageSub("勝利!")) },
        new object[] { "layout of every kind", (Func<SubFormEx>)(() => new TextScreen(SCREEN + "timeline 30 playing\n"
            + "element 3 emitter\n  size 40 40\n  max 3\n  interval 2\n  life 7\n  children 4 4\n"
            + "element 4 image\n  parent 3\n  size 8 8\n  image com 1\n"
            + "element 5 text\n  style shadow\n  text \"影\"\n  key 0 10 tween at 0 20 alpha 100\n"
            + "element 6 pattern\n  size 60 60\n  image com 1\n  speed 1.37 0.62\n"
            + "element 7 box\n  size 20 20\n  colours 0xFF202020 0xFFE0E0E0\n"
            + "element 8 line\n  size 20 5\n  colour 255 0 0\n"
            + "element 9 nineslice\n  size 30 30\n  image com 24\n  touch click _2\n  press\n"
            + "element 10 list\n  at 20 30\n  size 100 150\n  grid 1 10 1 4\n  line 40\n  cell 100 40\n  keyinput\n"
            + "element 11 text\n  parent 10\n  size 90 20\n  style layout\n  text \"行\"\n"
            + "element 12 balloon\n  at 60 80\n  text \"やあ\"\n  reveal\n") { noteRows_ = false }) },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void AStayingLayoutScreenUpdatesAndDrawsWithoutAllocating(string what, Func<SubFormEx> make)
    {
        using var scope = new ProgramScope();
        RenderHost.Device = new RecordingGraphicsDevice(240, 320);
        var g = new Graphics();
        g.ResetRender();
        SubFormEx screen = make();
        screen.Init();
        for (int i = 0; i < 60; i++)
        {
            screen.Update();
            screen.Draw(g);
        }
        long bytes = SteadyState.BytesPerWindow(() =>
        {
            screen.Update();
            screen.Draw(g);
        });
        Assert.True(bytes == 0, what + " allocated " + bytes + " bytes");
    }

    // ---- numbers drawn from their digits ----

    // The frame's recorded vertices and the textures they sample: what a paint of the screen put on the device.
    private static (float, float, string?)[] _frame(ScreenRun run)
    {
        run.Step();
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        var seen = new List<(float, float, string?)>();
        foreach (RecordedDraw d in device.Draws)
        {
            if (d.IsClear)
            {
                continue;
            }
            for (int i = d.FirstVertex; i < d.FirstVertex + d.VertexCount; i++)
            {
                seen.Add((device.Positions[i].X, device.Positions[i].Y, d.Texture));
            }
        }
        return seen.ToArray();
    }

    [Theory]
    // Each line style, anchored left, centred and right, so that the measuring of the digits counts.
    [InlineData("", 17, 1_234_567L)]
    [InlineData("  style shadow\n", 18, -45_000L)]
    [InlineData("  style title\n", 20, 0L)]
    [InlineData("", 20, long.MinValue)]
    public void ANumberSetIntoATextVariableDrawsAndReadsExactlyAsItsGroupedText(string style, int anchor, long value)
    {
        using var run = new ScreenRun();
        var screen = run.Push(new TextScreen(SCREEN + "variable money_ text\n"
            + "element 4 text\n  at 120 40\n" + style + "  text \"所持金<0>円<0>\"\n  fill money_\n  font 12\n  anchor " + anchor + "\n"));
        run.Step(2);
        screen.SetText(0, MyFormBase.Comma(value));
        var fromText = _frame(run);
        screen.SetTextNumber(0, value);
        var fromNumber = _frame(run);
        Assert.NotEmpty(fromNumber);
        Assert.Equal(fromText, fromNumber);
        Assert.Equal(MyFormBase.Comma(value), screen.Text(0));
        // What a reader of the screen sees as the element's text (the scripted player does).
        string grouped = MyFormBase.Comma(value);
        Assert.Equal("所持金" + grouped + "円" + grouped, screen[4].fill.text);

        // A text set afterwards replaces the number.
        screen.SetText(0, "x");
        Assert.Equal("x", screen.Text(0));
        Assert.NotEqual(fromNumber, _frame(run));
        Assert.Equal("所持金x円x", screen[4].fill.text);
    }

    [Theory]
    [InlineData("+12", "+21", "+22")]
    [InlineData("-7", "-77", "-777")]
    [InlineData("0042", "0024", "0402")]
    // Not a signed number: filled through the translated text as any other.
    [InlineData("+", null, null)]
    [InlineData("1,200", null, null)]
    public void ASignedNumberTextDrawsAsTheSameTextWrittenOutAndANewOneMakesNoString(string value, string? unseen, string? later)
    {
        const string RATE = "element 4 text\n  at 120 40\n  font 8\n  anchor 17\n";
        using var run = new ScreenRun();
        var rated = run.Push(new TextScreen(SCREEN + "variable rate_ text\n" + RATE + "  text \"<0>%\"\n  fill rate_\n"));
        rated.SetText(0, value);
        run.Step(2);
        var filled = _frame(run);
        Assert.Equal(value + "%", rated[4].fill.text);
        run.Forms.Pop();
        run.Step(2);
        run.Push(new TextScreen(SCREEN + RATE + "  text \"" + value + "%\"\n"));
        run.Step(2);
        Assert.Equal(_frame(run), filled);
        if (unseen == null || later == null)
        {
            return;
        }
        // Values the element never showed, of characters already drawn, as rates first reached in a round.
        run.Forms.Pop();
        rated = run.Push(new TextScreen(SCREEN + "variable rate_ text\n" + RATE + "  text \"<0>%\"\n  fill rate_\n"));
        rated.SetTextNumber(0, 8);
        run.Step(30);
        // The screen's first changes make what any change needs once; a line first drawn costs the
        // recording device its own. A new number set as a number makes no string: a new signed text
        // costs the frame what it costs.
        rated.SetText(0, unseen);
        run.Step(30);
        rated.SetTextNumber(0, 9);
        long before = GC.GetAllocatedBytesForCurrentThread();
        run.Run.Host.Step();
        long number = GC.GetAllocatedBytesForCurrentThread() - before;
        run.Step(30);
        rated.SetText(0, later);
        before = GC.GetAllocatedBytesForCurrentThread();
        run.Run.Host.Step();
        Assert.Equal(number, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(later + "%", rated[4].fill.text);
    }

    [Fact]
    public void AnIntFilledTextDrawsAsTheSameTextWrittenOut()
    {
        using var run = new ScreenRun();
        var counted = run.Push(new TextScreen(SCREEN + "variable exp_ int\n"
            + "element 4 text\n  at 120 40\n  style shadow\n  text \"<0>点\"\n  fill exp_\n  anchor 20\n"));
        run.Step(2);
        counted.SetInt(0, -9876);
        var fromNumber = _frame(run);
        run.Forms.Pop();
        run.Step(2);
        run.Push(new TextScreen(SCREEN + "element 4 text\n  at 120 40\n  style shadow\n  text \"-9876点\"\n  anchor 20\n"));
        run.Step(2);
        Assert.Equal(_frame(run), fromNumber);
    }

    [Fact]
    public void KeptTextsFollowAChangeOfTheTranslations()
    {
        using var run = new ScreenRun();
        var screen = run.Push(new TextScreen(SCREEN + "variable money_ text\nvariable text_ text\n"
            + "element 4 text\n  at 10 40\n  text \"<0>円\"\n  fill money_\n"
            + "element 5 text\n  at 10 80\n  text \"<0>円\"\n  fill text_\n"
            + "element 6 text\n  at 10 120\n  text \"こんにちは\"\n"));
        screen.SetTextNumber(0, 1200);
        screen.SetText(1, "1,200");
        run.Step(2);
        var before = _frame(run);
        try
        {
            Language.SetBuiltInMultiLangTable(new Dictionary<string, string> { ["<0>円"] = "<0> yen", ["こんにちは"] = "hello" });
            var translated = _frame(run);
            Assert.NotEqual(before, translated);
            run.Forms.Pop();
            run.Step(2);
            // The same texts written out, drawn by a screen that never saw the old translations.
            run.Push(new TextScreen(SCREEN + "element 4 text\n  at 10 40\n  text \"1,200 yen\"\n"
                + "element 5 text\n  at 10 80\n  text \"1,200 yen\"\n" + "element 6 text\n  at 10 120\n  text \"hello\"\n"));
            run.Step(2);
            Assert.Equal(_frame(run), translated);
        }
        finally
        {
            Language.SetBuiltInMultiLangTable(null);
        }
    }
}
