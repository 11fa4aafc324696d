/*
 * Drives the town's small widgets directly, without the game's forms: a test places a widget with
 * SetPos, advances it with Update where it moves, draws it into g_ and then reads the positions
 * and flags the draw left on its layout nodes. The constructor fills static slots, the render
 * device and the two resource packs, before any widget is made, and xUnit builds a new instance
 * for each case, so fields are not shared between cases. Where draw calls themselves matter, the
 * graphics must be flushed before the recording device is read or cleared.
 */
using System;
using System.IO;
using data;
using form;
using Pugilora.Content;
using Pugilora.Tests.architecture;
using Pugilora.Engine;
using Pugilora.Tests.game.data;
using Pugilora.Tests.game.town;
using velmo.quarn.graphics;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using Building = global::game.Building;
using Camera = global::game.Camera;

namespace Pugilora.Tests.game.screens.town;

/// <summary>
/// The town's small widgets that their owners drive without the form stack: the price over an empty
/// lot, the bobbing build and extend button, and the secretary's balloon.
/// </summary>
public class TownWidgetTests : IDisposable
{
    private readonly TownHostFake host_ = new TownHostFake();
    private readonly MasterArchive tables_;
    private readonly Graphics g_;

    public TownWidgetTests()
    {
        // Later tests cast this static back to RecordingGraphicsDevice to read its draws, so the
        // type installed here matters to them.
        RenderHost.Device = new RecordingGraphicsDevice(240, 320);
        tables_ = new MasterArchive();
        Resource.game = TownPacks.Load("game");
        Resource.num = TownPacks.Load("num");
        g_ = new Graphics();
        g_.ResetRender();
    }

    public void Dispose()
    {
        // Released in reverse order of creation: host_ comes from a field initializer, which runs
        // before the constructor body makes tables_.
        tables_.Dispose();
        host_.Dispose();
    }

    [Theory]
    [InlineData(150000, "150,000p")]
    [InlineData(0, "0p")]
    [InlineData(1000, "1,000p")]
    [InlineData(999, "999p")]
    public void ThePriceShowsWithThousandsSeparatorsAndAP(int cost, string shown)
    {
        // 999 and 1,000 straddle the first separator, and a cost of zero still shows its digit.
        var label = new BuildCostSub(cost);
        Assert.Equal((cost, shown), (label.Cost, label.Text));
    }

    [Theory]
    [InlineData("landforsale.pix")]
    [InlineData("landforsale_night.pix")]
    public void EveryLotsPriceIsWrittenOnTheSaleSign(string sign)
    {
        (int w, int h, uint[] pixels) = PixelArt.Read(Path.Combine(ReferenceScan.RepositoryRoot, "assets", "packs", "building", "img", sign),
            Palette.Read(Path.Combine(ReferenceScan.RepositoryRoot, "assets", "palette.txt")));
        // The rows below are counted up from the picture's bottom, so the picture must have just
        // the height the building code assumes.
        Assert.Equal(Building.SALE_SIGN_Y, h);
        foreach (BuildingData.ID id in Enum.GetValues<BuildingData.ID>())
        {
            // MAX is passed over before its data is asked for, as it has no lot of its own to
            // price.
            if (id == BuildingData.ID.MAX) continue;
            // 8 × 10 digits one pixel apart, the comma taking no place, ending at the price's x; a pixel of
            // the sign all round them.
            string text = new BuildCostSub(BuildingData.Get(id).buildCost_).Text;
            // For "150,000p" the comma drops out and 7 characters remain, so the width is 7 * 9 -
            // 1 = 62: nine pixels a character, less the gap after the last.
            int width = text.Replace(",", "").Length * 9 - 1, top = h - Building.PRICE_Y;
            for (int y = top - 1; y <= top + 10; y++)
            {
                for (int x = Building.PRICE_X - width - 1; x <= Building.PRICE_X; x++)
                {
                    // The top byte of a pixel is its alpha, so one see-through or half-clear pixel
                    // under the price or its margin fails the lot.
                    Assert.True(pixels[y * w + x] >> 24 == 0xFF, text + " of " + id + " is off the sign at (" + x + ", " + y + ")");
                }
            }
        }
    }

    [Theory]
    // The widget at town point (100, 200): the button rests in (82 … 121, 152 … 191).
    [InlineData(82, 152, true)]
    [InlineData(81, 152, false)]
    [InlineData(122, 152, false)]
    [InlineData(121, 191, true)]
    [InlineData(121, 192, false)]
    [InlineData(100, 151, false)]
    public void TheButtonTakesTouchesAtItsRestingPlaceOnlyWhileVisible(float x, float y, bool hit)
    {
        var button = new CommandButtonExpansionSub("建築");
        button.SetPos(100, 200);
        // Still hidden, the button must refuse the touch even at the points that count as hits
        // once it is visible.
        Assert.False(button.OnTouch(x, y));

        button.IsVisible = true;
        // Bobbing does not move where it takes touches.
        for (int i = 0; i < 8; i++) button.Update();

        // The fractions show that a touch is cut down to its pixel, not rounded: x = 81.7 must
        // miss although it rounds to 82, and 121.7 must hit although it rounds to 122.
        Assert.Equal(hit, button.OnTouch(x + 0.7f, y + 0.2f));
    }

    [Theory]
    [InlineData(0, -48)]
    [InlineData(8, -50)]
    [InlineData(15, -53)]
    [InlineData(16, -53)]
    [InlineData(29, -48)]
    public void TheButtonRisesFivePixelsInSixteenFramesAndSinksBackInFourteen(int frame, int y)
    {
        var button = new CommandButtonExpansionSub("増築") { IsVisible = true };
        // The bound of 100 updates is over three laps of the thirty-frame timeline; it keeps a
        // frame that never comes from hanging the test, and the next assertion then reports it.
        for (int i = 0; i < 100 && button.currentTimeLineFrameId_ != frame; i++) button.Update();
        Assert.Equal(frame, button.currentTimeLineFrameId_);
        button.SetPos(50, 100);

        button.Draw(g_);

        MyFormEditor.LayoutNode plate = button.NodeOf("plate"), label = button.NodeOf("label"), arrow = button.NodeOf("arrow"), icon = button.NodeOf("icon");
        // At frame 0 the point (50, 100) puts the plate at (32, 52). The label, arrow and icon are
        // measured from the plate rather than from the point, which proves that they bob along
        // with it: the label then stands at (34, 78).
        Assert.Equal((50 - 18, 100 + y), (plate.drawX, plate.drawY));
        Assert.Equal((plate.drawX + 2, plate.drawY + 26), (label.drawX, label.drawY));
        Assert.Equal((plate.drawX + 15, plate.drawY + 36), (arrow.drawX, arrow.drawY));
        Assert.Equal((plate.drawX + 7, plate.drawY + 2), (icon.drawX, icon.drawY));
        Assert.Equal("増築", label.oldTextLayoutText);
    }

    /// <summary>
    /// The cases come in pairs on either side of a limit. At x = 97 the button is drawn and at 98
    /// it is not, which fits a box reaching 34 pixels left of the point: 97 - 34 = 63 is the view's
    /// last column, 64 is outside. In the same way -37 and -38 bound the right side, -18 and -19
    /// the bottom, 132 and 133 the top.
    /// </summary>
    [Theory]
    // the button's place in a 64 × 64 view; whether its layout is drawn
    [InlineData(30, 30, true)]
    [InlineData(-37, 30, true)]
    [InlineData(-38, 30, false)]
    [InlineData(97, 30, true)]
    [InlineData(98, 30, false)]
    [InlineData(30, -18, true)]
    [InlineData(30, -19, false)]
    [InlineData(30, 132, true)]
    [InlineData(30, 133, false)]
    public void TheButtonIsLeftOutOnlyWhenNothingOfItCanShowInTheTownView(int x, int y, bool drawn)
    {
        var button = new CommandButtonExpansionSub("増築") { IsVisible = true };
        button.SetPos(x, y);
        global::game.TownRender.BeginPaint(64, 64);
        try
        {
            button.Draw(g_);
        }
        finally
        {
            // TownRender is static, so the paint is ended even when the draw throws; otherwise the
            // small view would stay in force for tests that follow.
            global::game.TownRender.EndPaint();
        }

        Assert.Equal(drawn, button.NodeOf("plate").drawn);
    }

    [Fact]
    public void EveryPictureOfTheButtonLiesInsideTheBoxItsViewTestUsesAtEveryFrameOfItsBob()
    {
        var button = new CommandButtonExpansionSub("増築") { IsVisible = true };
        const int x = 100, y = 150;
        for (int frame = 0; frame < 30; frame++)
        {
            // Thirty updates make one full lap, so the loop meets each frame of the bob once,
            // whichever it starts from.
            button.Update();
            button.SetPos(x, y);
            button.Draw(g_);
            foreach (string name in new[] { "plate", "label", "arrow", "icon" })
            {
                MyFormEditor.LayoutNode n = button.NodeOf(name);
                Assert.True(n.drawn);
                // The picture's own width is taken off the upper limit, so its right edge is held
                // inside the box as well as its left. A picture outside the box could be cut off
                // while still partly in view, since the view test looks only at the box.
                Assert.InRange(n.drawX, x - CommandButtonExpansionSub.REACH_LEFT, x - CommandButtonExpansionSub.REACH_LEFT + CommandButtonExpansionSub.REACH_WIDTH - n.drawWidth);
                Assert.InRange(n.drawY, y - CommandButtonExpansionSub.REACH_UP, y - CommandButtonExpansionSub.REACH_UP + CommandButtonExpansionSub.REACH_HEIGHT - n.drawHeight);
            }
        }
    }

    [Fact]
    public void TheButtonWrapsItsTimelineEveryThirtyUpdates()
    {
        var button = new CommandButtonExpansionSub("拡張");
        // Five updates first, so that the lap is measured from inside the timeline and has to pass
        // its end.
        for (int i = 0; i < 5; i++) button.Update();
        int start = button.currentTimeLineFrameId_;
        for (int i = 0; i < 30; i++) button.Update();
        Assert.Equal(start, button.currentTimeLineFrameId_);
    }

    [Fact]
    public void AnInvisibleButtonDrawsNothingAndAnEmptyTextAnEmptyLabel()
    {
        var hidden = new CommandButtonExpansionSub("建築");
        hidden.Draw(g_);
        Assert.False(hidden.NodeOf("plate").drawn);

        var empty = new CommandButtonExpansionSub("") { IsVisible = true };
        // An empty text must not hide the button: the plate is still drawn and only the label is
        // blank.
        empty.Draw(g_);
        Assert.True(empty.NodeOf("plate").drawn);
        Assert.Equal("", empty.NodeOf("label").oldTextLayoutText);
    }

    [Fact]
    public void TheButtonSavesWhetherItIsVisible()
    {
        var button = new CommandButtonExpansionSub("建築") { IsVisible = true };
        byte[] saved = Save(button.SaveOrLoad);
        // The visible flag is the whole record, one byte; text and position are not in it, so the
        // owner has to give them again after loading.
        Assert.Equal(Hex("01"), saved);

        var loaded = new CommandButtonExpansionSub("建築");
        // The same method reads and writes. The new button starts hidden, so its flag can only
        // have come from the saved byte.
        Load(saved, loaded.SaveOrLoad);
        Assert.True(loaded.IsVisible);
        Assert.Equal(saved, Save(loaded.SaveOrLoad));
    }

    [Theory]
    [InlineData(0, false, null)]
    [InlineData(-3, false, null)]
    [InlineData(1, true, "1人")]
    [InlineData(12, true, "12人")]
    public void TheBalloonShowsTheOpponentsOnlyWhenThereAreAny(int count, bool shown, string? text)
    {
        var balloon = new BalloonHisyoSub();
        // Zero and a negative count are both taken as nobody, and the balloon then draws no
        // picture. The expected text is null in those cases and is not compared.
        balloon.SetEnemyNum(count);
        balloon.SetPos(184, 60);

        balloon.Draw(g_);

        MyFormEditor.LayoutNode picture = balloon.NodeOf("picture"), title = balloon.NodeOf("title"), number = balloon.NodeOf("count");
        Assert.Equal(shown, picture.drawn);
        if (shown)
        {
            // The picture covers (164 … 203, 20 … 59); the title is centred on 184 and the count ends at 199.
            Assert.Equal((164, 20, 40, 40), (picture.drawX, picture.drawY, picture.drawWidth, picture.drawHeight));
            Assert.Equal((184, 28), (title.drawX, title.drawY));
            Assert.Equal((199, 42), (number.drawX, number.drawY));
            Assert.Equal(text, number.fill.text);
        }
    }

    [Fact]
    public void UnderAGameViewTheButtonFitsItsTrackAsItIsMadeAndItsFirstDrawKeepsIt()
    {
        using var run = new global::Pugilora.Tests.game.uikit.editor.ScreenRun();
        var button = new CommandButtonExpansionSub("建築") { IsVisible = true };
        // The key frames are gathered before the first draw, so that the objects themselves can be
        // compared afterwards.
        var tracks = new System.Collections.Generic.List<MyFormEditor.KeyFrame>();
        foreach (MyFormEditor.LayoutNode n in button.Nodes)
        {
            if (n.listKeyFrames is { } track) tracks.AddRange(track);
        }
        Assert.NotEmpty(tracks);
        button.SetPos(50, 100);

        button.Draw(g_);

        int k = 0;
        foreach (MyFormEditor.LayoutNode n in button.Nodes)
        {
            if (n.listKeyFrames is not { } track) continue;
            // Identity is compared, not value: a draw that fitted the track again with equal key
            // frames would fail here. The nodes are walked in the same order as before, which
            // keeps k in step.
            foreach (MyFormEditor.KeyFrame frame in track) Assert.Same(tracks[k++], frame);
        }
        // Fitted again, the track places the button where the kept one did.
        MyFormEditor.LayoutNode plate = button.NodeOf("plate");
        (int X, int Y) drawn = (plate.drawX, plate.drawY);
        button.UpdateKeyFrame();
        button.Draw(g_);
        Assert.Equal(drawn, (plate.drawX, plate.drawY));
    }

    [Fact]
    public void TheButtonsLabelLaidOutAheadInTheDrawingStateDrawsNothingAndItsFirstDrawLaysOutNoMore()
    {
        // The town's paint draws at its own scale; the label's layout follows it, so it is laid out ahead
        // in that paint's state, as play comes back, rather than at the button's first show.
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        // The scale is set before the text is prepared; a layout made at another scale would not
        // serve the later draw.
        g_.Scale(200);
        var button = new CommandButtonExpansionSub("増築");
        button.SetPos(120, 220);
        // With the cache emptied, CacheUsed counts this button's label alone.
        velmo.quarn.TextLayout.ClearCache();
        // Draws still waiting are pushed out before the records are cleared, or they would turn up
        // among the draws checked below.
        g_.FlushGLRender(false);
        device.ClearRecords();

        button.PrepareTexts(g_);
        g_.FlushGLRender(false);

        Assert.Empty(device.Draws);
        Assert.Equal(1, velmo.quarn.TextLayout.CacheUsed);
        button.IsVisible = true;
        button.Draw(g_);
        g_.FlushGLRender(false);
        Assert.NotEmpty(device.Draws);
        // Still one entry: the first draw found the prepared layout and added no second.
        Assert.Equal(1, velmo.quarn.TextLayout.CacheUsed);
    }

    [Fact]
    public void TheWidgetsAllocateNothingOnceWarm()
    {
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        var label = new BuildCostSub(150000);
        var button = new CommandButtonExpansionSub("建築") { IsVisible = true };
        var balloon = new BalloonHisyoSub();
        balloon.SetEnemyNum(3);
        void frame()
        {
            button.Update();
            label.SetPos(220, 200);
            label.Draw(g_);
            button.SetPos(120, 220);
            button.Draw(g_);
            button.OnTouch(100, 190);
            balloon.SetPos(184, 60);
            balloon.Draw(g_);
            g_.FlushGLRender(false);
            // Clearing the records in each frame keeps recorded draws from piling up and being
            // counted against the widgets.
            device.ClearRecords();
        }
        // A hundred frames take the button through its thirty-frame timeline more than three
        // times, so first-time work such as laying out texts is over before bytes are counted.
        for (int i = 0; i < 100; i++) frame();
        Assert.Equal(0, SteadyState.BytesPerWindow(frame, 30));
    }

    /// <summary>
    /// The fill is cut down, not rounded: one use of 30 gives 14 * 30 / 100 = 4.2, so 4 pixels, and
    /// three of 33 give 14 * 99 / 100 = 13.86, so 13. A filled value of -1 marks the opened box,
    /// which has no gauge.
    /// </summary>
    [Theory]
    // Uses of 30 and 33 by fitness members, and a boxer's use that opens the box, with the updates after it.
    [InlineData(1, 30, false, 0, 4)]
    [InlineData(3, 33, false, 0, 13)]
    [InlineData(1, 100, true, 16, -1)]
    public void APresentBoxShowsItsFillAsGaugePixelsAndAnOpenedBoxsPresentRisenOverItsPoint(int uses, int rate, bool boxer, int updates, int filled)
    {
        var box = new global::game.ItemFrameSub();
        box.SetItem(BoxingToolData.Get((BoxingToolData.ID)1).ToolBase);
        for (int i = 0; i < uses; i++) box.UsedTool(boxer, rate);
        // The opened box needs these updates to finish rising; the position and the state checked
        // below are those of the present at rest.
        for (int i = 0; i < updates; i++) box.Update();
        box.SetPos(100, 50);
        var view = new PresentBoxSub();

        view.Show(box);
        view.Draw(g_);

        MyFormEditor.LayoutNode bar = view.NodeOf("gauge_bar"), trough = view.NodeOf("gauge_trough"), frame = view.NodeOf("present_frame");
        if (filled >= 0)
        {
            // The trough covers the gauge's 14 pixels 2 right of and 5 below the box's point; the bar as many as are filled.
            Assert.Equal((102, 55, 14), (trough.drawX, trough.drawY, trough.drawWidth));
            Assert.Equal((true, 102, filled), (bar.drawn, bar.drawX, bar.drawWidth));
            Assert.False(frame.drawn);
        }
        else
        {
            // Opened and waiting: the present stands risen its 8 pixels, no gauge.
            Assert.Equal(global::game.ItemFrameSub.STATE.WAIT, box.State);
            Assert.Equal((true, 100, 50 - global::game.ItemFrameSub.LIFT), (frame.drawn, frame.drawX, frame.drawY));
            Assert.False(trough.drawn);
        }
    }
}
