using System;
using data;
using form;
using MyFormEditor;
using Pugilora.Tests.game.match;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using CORNER = ext.util.EnumData.CORNER_ID;
using KIND = ext.util.EnumData.MATCH_ANA_COMMENTARY;
using MatchRoundStandIn = global::game.MatchRoundStandIn;
using UIMatchSub = global::game.UIMatchSub;

namespace Pugilora.Tests.game.screens.match;

/// <summary>
/// The display's debug buttons and keys, which only a debug build has: the buttons follow the host's
/// debug display and take their keys where they are drawn, and the keys reach the display through the
/// bout's director. The build setting is the process's, so these tests run alone.
/// </summary>
[Collection(SharedStateCollection.NAME)]
public sealed class UIMatchDebugTests : IDisposable
{
    // The build setting is put back by the scope, whatever a test leaves it at.
    private readonly GlobalScope global_ = new GlobalScope();
    private readonly BoutFixture bout_ = new BoutFixture(withDirector: false);

    public void Dispose()
    {
        bout_.Dispose();
        global_.Dispose();
    }

    private UIMatchSub _hud()
    {
        bout_.Record.SetFighter(CORNER.BLUE, BoutFixture.Boxer(CORNER.BLUE));
        bout_.Record.SetFighter(CORNER.RED, BoutFixture.Boxer(CORNER.RED));
        return new MatchRoundStandIn().Ui;
    }

    private static UIMatchView _drawn(UIMatchSub hud)
    {
        var view = new UIMatchView();
        view.Draw(new Graphics(), hud);
        return view;
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void OnlyADebugBuildDrawsTheDebugButtons(bool debug, bool drawn)
    {
        cfg.MyConfig.DEBUG = debug;
        bout_.Record.IsShowDebugInfo = true;
        UIMatchSub hud = _hud();
        hud.Update();
        // Even a state that asks for them is not drawn so by a release build.
        hud.isVisibleSkipBtn_ = true;
        UIMatch ui = _drawn(hud).ui_;
        Assert.Equal(drawn, ui.debug_comment_button.drawn);
        Assert.Equal(drawn, ui.debug_muteki_button.drawn);
        Assert.Equal(drawn, ui.debug_info_button.drawn);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyADebugBuildsButtonsArePlacedWithTheirKeysWhereTheyAreDrawn(bool debug)
    {
        cfg.MyConfig.DEBUG = debug;
        FormEditorInitialize.Init();
        var screen = new surface.GameView();
        screen.SetScaleRatio(100);
        screen.SetSize(240, 320);
        UIMatchSub.Host = new DisplayHostFake { IsDebugDisplayShown = true };
        UIMatchSub hud = _hud();
        hud.Update();
        Assert.Equal(debug, hud.isVisibleSkipBtn_);
        var view = new UIMatchView();
        // The match form's place pass places the display; its paint then registers nothing of it.
        screen.BeginPlace();
        view.Place(hud);
        screen.EndPlace();
        int placed = screen.GetComponentLength();
        var g = new Graphics();
        g.ResetRender();
        screen.BeginTouchRegist(g);
        view.Draw(g, hud);
        screen.EndTouchRegist(g);
        Assert.Equal(placed, screen.GetComponentLength());
        UIMatch ui = view.ui_;
        foreach ((LayoutNode button, Key.ID key) in new[]
            { (ui.debug_comment_button, Key.ID._9), (ui.debug_muteki_button, Key.ID._8), (ui.debug_info_button, Key.ID._7) })
        {
            TouchComponent? touch = view.GetTouchComponent(key);
            Assert.Equal(debug, button.drawn);
            if (!debug)
            {
                Assert.Null(touch);
                continue;
            }
            Assert.NotNull(touch);
            // The game view may widen a rectangle by its kind's margins, never narrow it.
            Assert.True(touch!.x <= button.drawX && touch.y <= button.drawY);
            Assert.True(touch.x + touch.width >= button.drawX + button.drawWidth && touch.y + touch.height >= button.drawY + button.drawHeight);
        }
    }

    [Fact]
    public void TheDebugButtonsFollowTheHostsDebugDisplayNotTheDebugLineTheyToggle()
    {
        cfg.MyConfig.DEBUG = true;
        var host = new DisplayHostFake();
        UIMatchSub.Host = host;
        UIMatchSub hud = _hud();
        hud.Update();
        Assert.False(hud.isVisibleSkipBtn_);
        host.IsDebugDisplayShown = true;
        UIMatchView.OnTouch(hud, Key.ID._7);
        hud.Update();
        Assert.True(hud.isVisibleSkipBtn_);
        UIMatchView.OnTouch(hud, Key.ID._7);
        hud.Update();
        Assert.True(hud.isVisibleSkipBtn_);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDebugKeysToggleTheDebugLineAndInvincibilityAndStepTheTestLinesOnlyInADebugBuild(bool debug)
    {
        cfg.MyConfig.DEBUG = debug;
        UIMatchSub hud = _hud();
        Assert.Equal(("OFF", "OFF", -1), (hud.debugInfoOnOff_, hud.mutekiOnOff_, hud.commentIdForDebug_));

        Assert.False(UIMatchView.OnTouch(hud, Key.ID._7));
        Assert.False(UIMatchView.OnTouch(hud, Key.ID._8));
        Assert.Equal(debug, bout_.Record.IsShowDebugInfo);
        Assert.Equal(debug, bout_.Record.IsMutekiForDebug);
        Assert.Equal(debug ? ("ON", "ON") : ("OFF", "OFF"), (hud.debugInfoOnOff_, hud.mutekiOnOff_));

        Assert.False(UIMatchView.OnTouch(hud, Key.ID._9));
        if (!debug)
        {
            Assert.Equal(-1, hud.commentIdForDebug_);
            Assert.False(hud.IsVisibleLiveAnaText());
            return;
        }
        // The first test line is said by the announcer at once.
        Assert.Equal(0, hud.commentIdForDebug_);
        Assert.True(hud.isVisibleLiveAnaText_[(int)KIND.ANA]);
        Assert.Equal(UIMatchSub.CommentsForDebug[0], hud.liveAnaText_[(int)KIND.ANA]);
        // While a test line is chosen it stands in for every line of the bout.
        hud.AddLiveAnaText("実況の台詞", KIND.COMMENTARY);
        hud.StartNextLiveAnaText();
        Assert.Equal(UIMatchSub.CommentsForDebug[0], hud.liveAnaText_[(int)KIND.COMMENTARY]);
        for (int i = 1; i < UIMatchSub.DEBUG_COMMENT_NUM; i++) UIMatchView.OnTouch(hud, Key.ID._9);
        Assert.Equal(UIMatchSub.DEBUG_COMMENT_NUM - 1, hud.commentIdForDebug_);
        Assert.Equal(UIMatchSub.CommentsForDebug[^1], hud.liveAnaText_[(int)KIND.ANA]);
        // After the last the choice goes back to none, and the bout's own lines show again.
        UIMatchView.OnTouch(hud, Key.ID._9);
        Assert.Equal(-1, hud.commentIdForDebug_);
        hud.AddLiveAnaText("実況の台詞", KIND.ANA);
        hud.StartNextLiveAnaText();
        Assert.Equal("実況の台詞", hud.liveAnaText_[(int)KIND.ANA]);
    }

    [Fact]
    public void TheDisplaysDebugKeysReachItThroughTheDirectorOfADebugBuild()
    {
        cfg.MyConfig.DEBUG = true;
        bout_.Record.PlaceId = MatchPlaceData.ID.HOLE;
        MatchSub hall = MatchForm.MakeVenueDirector((int)MatchPlaceData.ID.HOLE);
        Assert.False(hall.OnTouch(Key.ID._7));
        Assert.True(bout_.Record.IsShowDebugInfo);
        Assert.Equal("ON", hall.GetUiMatch()!.debugInfoOnOff_);
    }
}
