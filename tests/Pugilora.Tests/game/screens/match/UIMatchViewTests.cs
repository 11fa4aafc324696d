using System;
using form;
using MyFormEditor;
using Pugilora.Tests.game.match;
using velmo.quarn.graphics;
using Xunit;
using CORNER = ext.util.EnumData.CORNER_ID;
using DamageNumber = global::game.DamageNumber;
using MatchRoundStandIn = global::game.MatchRoundStandIn;
using UIMatchSub = global::game.UIMatchSub;

namespace Pugilora.Tests.game.screens.match;

/// <summary>
/// The bout's display as drawn from its state: where the maximum markers stand on their gauges, the two
/// toughness rows and the danger row, the round on the clock board, the result's layout, the icons the
/// damage numbers fly to and the places of a wide view.
/// </summary>
public sealed class UIMatchViewTests : IDisposable
{
    private readonly BoutFixture bout_ = new BoutFixture(withDirector: false);

    public void Dispose() => bout_.Dispose();

    private UIMatchSub _hud(int tough = 300, int stamina = 300)
    {
        bout_.Record.SetFighter(CORNER.BLUE, BoutFixture.Boxer(CORNER.BLUE, BoutFixture.Params(tough: tough, stamina: stamina)));
        bout_.Record.SetFighter(CORNER.RED, BoutFixture.Boxer(CORNER.RED, BoutFixture.Params(tough: tough, stamina: stamina)));
        return new MatchRoundStandIn().Ui;
    }

    private static UIMatchView _drawn(UIMatchSub hud)
    {
        var view = new UIMatchView();
        view.Draw(new Graphics(), hud);
        return view;
    }

    private static int _offset(LayoutNode marker, LayoutNode gauge) => marker.drawX - gauge.drawX;

    [Theory]
    // The first row's marker shows only while the maximum lies in the first row; above it the second row's marker does.
    [InlineData(300, 28, 17, true)]
    [InlineData(600, 8, 37, false)]
    [InlineData(998, -2, 47, false)]
    public void TheToughnessMarkersStandWhereTheMaximumLiesOnTheirBars(int maxTough, int blueX, int redX, bool firstRow)
    {
        UIMatch ui = _drawn(_hud(maxTough)).ui_;
        Assert.Equal(firstRow, ui.blue_tough_marker1.drawn);
        Assert.Equal(firstRow, ui.red_tough_marker1.drawn);
        Assert.Equal(!firstRow, ui.blue_tough_marker2.drawn);
        Assert.Equal(!firstRow, ui.red_tough_marker2.drawn);
        LayoutNode blueMarker = firstRow ? ui.blue_tough_marker1 : ui.blue_tough_marker2;
        LayoutNode blueGauge = firstRow ? ui.blue_tough_gauge1 : ui.blue_tough_gauge2;
        LayoutNode redMarker = firstRow ? ui.red_tough_marker1 : ui.red_tough_marker2;
        LayoutNode redGauge = firstRow ? ui.red_tough_gauge1 : ui.red_tough_gauge2;
        Assert.Equal(blueX, _offset(blueMarker, blueGauge));
        Assert.Equal(redX, _offset(redMarker, redGauge));
    }

    [Fact]
    public void AFullStaminaPutsTheBlueMarkerAtTheRightEndAndTheRedAtTheLeft()
    {
        UIMatch ui = _drawn(_hud(stamina: 999)).ui_;
        Assert.Equal(60, _offset(ui.blue_stamina_marker, ui.blue_stamina_gauge));
        Assert.Equal(0, _offset(ui.red_stamina_marker, ui.red_stamina_gauge));
        // The red bar runs from the right: its left end is the 60 pixels' left end.
        Assert.Equal(60, ui.red_stamina_gauge.drawWidth);
    }

    [Fact]
    public void TheSecondRowFillsFromHalfTheCapAndANegativeToughnessDrawsTheDangerRow()
    {
        UIMatchSub hud = _hud(999);
        var view = new UIMatchView();
        hud.SetToughness(499.5f, CORNER.BLUE, false);
        view.Draw(new Graphics(), hud);
        Assert.Equal((1f, 0f), (view.ui_.blue_tough_gauge1.gauge!.Value, view.ui_.blue_tough_gauge2.gauge!.Value));
        Assert.True(view.ui_.blue_tough_gauge2.drawn);
        hud.SetToughness(749.25f, CORNER.BLUE, false);
        view.Draw(new Graphics(), hud);
        Assert.Equal(0.5f, view.ui_.blue_tough_gauge2.gauge!.Value, 3);
        Assert.Equal((int)UIMatchSub.GUAGE_KIND_ID.NORMAL, view.ui_.blue_tough_gauge1.gauge!.KindId);

        hud.SetToughness(-99.9f, CORNER.BLUE, false);
        hud.Update();
        view.Draw(new Graphics(), hud);
        Gauge first = view.ui_.blue_tough_gauge1.gauge!;
        Assert.True(view.ui_.blue_tough_gauge1.drawn);
        Assert.Equal((int)UIMatchSub.GUAGE_KIND_ID.DANGER, first.KindId);
        Assert.Equal(0.2f, first.Value, 3);
        // The red corner keeps its own row, and the blinking danger mark shows over the blue panel.
        Assert.Equal((int)UIMatchSub.GUAGE_KIND_ID.NORMAL, view.ui_.red_tough_gauge1.gauge!.KindId);
        Assert.True(view.ui_.blue_danger_tough.drawn);
        Assert.False(view.ui_.red_danger_tough.drawn);
        // Below zero the gauge tells the danger; the number reads 0, never "-99".
        Assert.Equal(0, view.ui_.toughValueBlue_);
    }

    [Theory]
    [InlineData(0, "ラウンド 1")]
    [InlineData(11, "ラウンド 12")]
    public void TheClockBoardShowsTheRoundPlusOneWithTheTimeLeft(int roundNum, string shown)
    {
        UIMatchSub hud = _hud();
        hud.RoundNum = roundNum;
        hud.SetMatchCounter(20 * 61);
        UIMatch ui = _drawn(hud).ui_;
        Assert.Equal(shown, ui.round_text.fill.text);
        Assert.Equal(("1", ":59"), (ui.clock_minute.fill.text, ui.clock_second.fill.text));
    }

    [Fact]
    public void AtTheResultBothCornerPanelsHideAndTheTopBarAndBannerStay()
    {
        UIMatchSub hud = _hud();
        var view = new UIMatchView();
        view.Draw(new Graphics(), hud);
        Assert.True(view.ui_.blue_panel.drawn && view.ui_.red_panel.drawn && view.ui_.clock_board.drawn);

        hud.StartResult();
        hud.isVisibleCamera_ = true;
        hud.cameraX_ = -30;
        view.Draw(new Graphics(), hud);
        UIMatch ui = view.ui_;
        Assert.False(ui.blue_panel.drawn);
        Assert.False(ui.red_panel.drawn);
        // A hidden panel hides what stands in it, whatever the state asks of it.
        Assert.False(ui.blue_tough_gauge1.drawn);
        Assert.False(ui.red_stamina_marker.drawn);
        Assert.False(ui.clock_board.drawn);
        Assert.False(ui.blue_params.drawn);
        Assert.True(ui.top_bar.drawn);
        // The photo banner stops at the screen's left edge at the result, its caption whole on it.
        Assert.True(ui.camera.drawn);
        Assert.Equal(0, ui.camera.drawX);
        Assert.Equal((255, 255), (ui.camera.drawAlpha, ui.camera_caption.drawAlpha));

        // The next bout's display starts in the bout's layout again.
        view.Draw(new Graphics(), _hud());
        Assert.True(view.ui_.blue_panel.drawn);
    }

    [Theory]
    [InlineData(255)]
    [InlineData(128)]
    [InlineData(20)]
    public void ThePhotoBannersCaptionFadesWithTheBanner(int alpha)
    {
        UIMatchSub hud = _hud();
        hud.isVisibleCamera_ = true;
        hud.cameraAlpha_ = alpha;
        UIMatch ui = _drawn(hud).ui_;
        Assert.True(ui.camera_caption.drawn);
        Assert.Equal((alpha, alpha), (ui.camera.drawAlpha, ui.camera_caption.drawAlpha));
    }

    [Fact]
    public void TheFadeCoversTheScreenAtTheStatesAlphaAndGoesWithIt()
    {
        UIMatchSub hud = _hud();
        var view = new UIMatchView();
        hud.SetFadeAlpha(120);
        view.Draw(new Graphics(), hud);
        Assert.True(view.ui_.fade.drawn);
        Assert.Equal(120, view.ui_.fade.drawAlpha);
        hud.SetFadeAlpha(0);
        view.Draw(new Graphics(), hud);
        Assert.False(view.ui_.fade.drawn);
    }

    [Fact]
    public void ASteadyRoundDrawsTheDisplayWithoutAllocating()
    {
        UIMatchSub hud = _hud(600, 600);
        var view = new UIMatchView();
        var g = new Graphics();
        void frame(int i)
        {
            hud.SetMatchCounter(i * 3);
            hud.SetToughness(600 - i % 50, CORNER.BLUE, false);
            hud.Update();
            view.Draw(g, hud);
        }
        // Every second and every toughness of the loop is shown once before the count starts.
        for (int i = 0; i < 1300; i++) frame(i);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1200; i++) frame(i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(CORNER.BLUE, false)]
    [InlineData(CORNER.RED, false)]
    [InlineData(CORNER.BLUE, true)]
    [InlineData(CORNER.RED, true)]
    public void ADamageNumberEndsItsFlightOnTheIconWhereTheDisplayDrewIt(CORNER corner, bool stamina)
    {
        UIMatchSub hud = _hud();
        UIMatch ui = _drawn(hud).ui_;
        bool blue = corner == CORNER.BLUE;
        LayoutNode icon = stamina ? (blue ? ui.blue_stamina_icon : ui.red_stamina_icon) : (blue ? ui.blue_tough_icon : ui.red_tough_icon);
        // Both corners' numbers of a kind land on the row of the blue corner's icon.
        LayoutNode row = stamina ? ui.blue_stamina_icon : ui.blue_tough_icon;
        var n = new DamageNumber(0, 0, 30, corner, stamina, false);
        n.Place(120, 100, 100, 0, 0, 240, 320);
        int updates = 1;
        while (!n.Update(hud) && updates < 100) updates++;
        Assert.Equal(DamageNumber.UP_FRAMES + DamageNumber.WAIT_FRAMES + DamageNumber.MOVE_FRAMES, updates);
        Assert.Equal((icon.drawX, row.drawY), (n.PosX, n.PosY));
        Assert.Equal(icon.drawX, stamina ? hud.GetStaminaIconX(corner) : hud.GetHpIconX(corner));
        // The icons stand well inside their panels: nothing of the default place is left.
        Assert.True(icon.drawX > 2 && row.drawY > 0);
    }

    [Theory]
    // A view wider than high keeps the two faces and the two parameter panels at places of their own,
    // and the announcer's face shows there even while it is hidden itself.
    [InlineData(480, 270, 62, 247, 398, 246, 2, 173, 401, 173, true)]
    [InlineData(240, 320, 3, 236, 217, 235, 2, 257, 161, 257, false)]
    public void AWideViewPlacesTheFacesAndTheParameterPanelsApartAndStretchesTheBars(int w, int h, int anaX, int anaY, int commentaryX, int commentaryY,
        int blueX, int blueY, int redX, int redY, bool hiddenFaceShown)
    {
        var screen = new surface.GameView();
        screen.SetScaleRatio(100);
        screen.SetSize(w, h);
        UIMatchSub hud = _hud();
        var view = new UIMatchView();
        view.Draw(new Graphics(), hud);
        UIMatch ui = view.ui_;
        Assert.Equal((anaX, anaY), (ui.ana_face.drawX, ui.ana_face.drawY));
        Assert.Equal((commentaryX, commentaryY), (ui.commentary_face.drawX, ui.commentary_face.drawY));
        Assert.Equal((blueX, blueY), (ui.blue_params.drawX, ui.blue_params.drawY));
        Assert.Equal((redX, redY), (ui.red_params.drawX, ui.red_params.drawY));
        // The bars and the line run across the whole view.
        Assert.Equal((w, w - 1, w), (ui.top_bar.drawWidth, ui.bottom_bar.drawWidth, ui.separator.drawWidth));

        ui.ana_face.isVisible = false;
        ui.commentary_face.isVisible = false;
        view.Draw(new Graphics(), hud);
        Assert.Equal(hiddenFaceShown, ui.ana_face.drawn);
        Assert.False(ui.commentary_face.drawn);
    }

    // The four talking heads of the match pack the faces' sequence cuts.
    private static readonly int[] FACES = { R.Match.Image.MATCH_LIVE_00, R.Match.Image.MATCH_LIVE_01, R.Match.Image.MATCH_LIVE_10, R.Match.Image.MATCH_LIVE_11 };

    [Theory]
    [InlineData(global::data.MatchPlaceData.ID.TAIIKUKAN)]
    [InlineData(global::data.MatchPlaceData.ID.HOLE)]
    [InlineData(global::data.MatchPlaceData.ID.SUPER)]
    [InlineData(global::data.MatchPlaceData.ID.WORLD_HOLE)]
    public void EachVenueShowsItsOwnAnnouncerAndCommentatorFacesTalkingAFrameAStep(global::data.MatchPlaceData.ID venue)
    {
        bout_.Record.PlaceId = venue;
        UIMatchSub hud = _hud();
        global::data.MatchPlaceData place = global::data.MatchPlaceData.Get(venue);
        UIMatchView view = _drawn(hud);
        Assert.Equal((place.picIdLiveAna_, place.picIdCommentary), (view.ui_.ana_face.imageId, view.ui_.commentary_face.imageId));
        Assert.Contains(place.picIdLiveAna_, FACES);
        Assert.Contains(place.picIdCommentary, FACES);
        // A line up moves the speaker's mouth on every step, round its three frames.
        hud.isVisibleLiveAnaText_[0] = true;
        hud.frameIdLiveAna_[0] = 4;
        view.Draw(new Graphics(), hud);
        Assert.Equal(4, view.ui_.frameAna_);
    }
}
