using System.Collections.Generic;
using System.Linq;
using data;
using ext.util;
using form;
using Pugilora.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using ManagerChara = global::game.ManagerChara;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using STATE = form.GetParamExpSub.STATE_ID;

namespace Pugilora.Tests.game.chara;

/// <summary>
/// Boxers side by side on the road, each with a gain pop-up playing, over his class's weight and tired:
/// as the town steps the roster places their pop-ups, weight-over tags and plates so that, drawn with the
/// game's own pop-up, tag and plate in a recorded frame, no text lies on another's.
/// </summary>
public sealed class TownIconsPlacingTests
{
    private static CharaBoxer _runner(ManagerChara roster, CharaData.ID id, int x, int y, PARAM? gain, float stamina = 40)
    {
        var boxer = new CharaBoxer();
        boxer.Init(id);
        boxer.CharaRole = EnumData.CHARA_ROLE.MEMBER;
        boxer.MatchClassId = EnumData.MATCH_CLASS.FLY;
        boxer.BoxerParams[PARAM.WEIGHT] = 600;
        roster.AddChara(boxer);
        boxer.IsVisible = true;
        boxer.PosX = x;
        boxer.PosY = y;
        boxer.NowStamina = stamina;
        // His frame feeds the plate its values.
        boxer.Update();
        if (gain is { } param)
        {
            var popup = new GetParamExpSub();
            popup.Init(85, 5, param);
            while (popup.MyState.Get() != STATE.STAY) popup.Update();
            boxer.AddGetParam(popup);
        }
        boxer.PosX = x;
        boxer.PosY = y;
        return boxer;
    }

    [Theory]
    // Two runners a step apart, their pop-ups and plates one on the other; the upper road's runner whose
    // feet, and his tag, stand on the lower road's runner's pop-up.
    [InlineData(14, 0)]
    [InlineData(-10, -54)]
    public void NoGainPopUpTagOrPlateLiesOnAnothersTexts(int apartX, int apartY)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        _ = new Pugilora.Tests.game.town.TownHostFake(ownScope: false);
        global::game.ICharaPlate.Make = () => new CharaPlateSub();
        global::game.IWeightOverTag.Make = () => new WeightOverSub();
        ManagerChara roster = ManagerChara.GetInstance(true);
        CharaBoxer lower = _runner(roster, CharaData.ID.ﾎﾞｸｻｰ1, 120, 200, PARAM.STAMINA);
        CharaBoxer upper = _runner(roster, CharaData.ID.ﾎﾞｸｻｰ2, 120 + apartX, 200 + apartY, PARAM.STAMINA);
        Assert.True(lower.IsWeightOver() && lower.CharaPlate is CharaPlateSub { IsVisible: true });

        roster.PlaceBalloons();

        List<FrameLook.Finding> found = _look(out PixelBuffer both, lower, upper);
        Shots.Keep(both, "town_icons_" + apartX + "_" + apartY);
        Assert.True(!found.Any(f => f.Check == FrameLook.OVER_TEXT || f.Check == FrameLook.CONTRAST), string.Join("; ", found));
        // Nothing of one runner lies on the other's pop-up: its box reads as with him alone in the street.
        _look(out PixelBuffer lowerAlone, lower);
        _look(out PixelBuffer upperAlone, upper);
        _sameIn(both, lowerAlone, lower);
        _sameIn(both, upperAlone, upper);
        // The first placed keeps his pop-up over his head; the other's stands above it.
        Assert.Equal(0, lower.GainShiftY);
        Assert.True(upper.GainShiftY <= 0);
    }

    [Fact]
    public void AWeightOverTagOnTheTagOfABoxerPlacedBeforeGoesBelowItAndOneClearStaysAtHisFeet()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        _ = new Pugilora.Tests.game.town.TownHostFake(ownScope: false);
        global::game.IWeightOverTag.Make = () => new WeightOverSub();
        ManagerChara roster = ManagerChara.GetInstance(true);
        // Side by side: the second below the first; a third on both below the second; one clear of them where wanted.
        CharaBoxer[] boxers =
        {
            _runner(roster, CharaData.ID.ﾎﾞｸｻｰ1, 38, 150, null, 100), _runner(roster, CharaData.ID.ﾎﾞｸｻｰ2, 68, 152, null, 100),
            _runner(roster, CharaData.ID.ﾎﾞｸｻｰ3, 48, 160, null, 100), _runner(roster, CharaData.ID.ﾎﾞｸｻｰ4, 148, 150, null, 100),
        };
        roster.PlaceBalloons();
        Assert.Equal(new[] { 150, 163, 176, 150 }, boxers.Select(b => (int)b.PosY + b.WeightOverDropY));
        Assert.All(boxers, b => Assert.True(b.WeightOverShows));
        // Placed afresh at each step: walked apart, each stands at his feet again.
        boxers[1].PosX = 230;
        boxers[2].PosX = 300;
        roster.PlaceBalloons();
        Assert.Equal(new[] { 0, 0, 0, 0 }, boxers.Select(b => b.WeightOverDropY));
    }

    [Theory]
    // A boxer beside a tired one says a line whose balloon stands on the other's plate; one far off does not.
    [InlineData(10, false)]
    [InlineData(150, true)]
    public void APlateOnABalloonThatShowsWaitsUnseenUntilTheBalloonHasGone(int apartX, bool plateShows)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        _ = new Pugilora.Tests.game.town.TownHostFake(ownScope: false);
        global::game.ICharaPlate.Make = () => new CharaPlateSub();
        ManagerChara roster = ManagerChara.GetInstance(true);
        CharaBoxer tired = _runner(roster, CharaData.ID.ﾎﾞｸｻｰ1, 60, 200, null);
        CharaBoxer speaker = _runner(roster, CharaData.ID.ﾎﾞｸｻｰ2, 60 + apartX, 200, null, 100);
        speaker.StartBalloon("がんばれー！");

        roster.PlaceBalloons();

        Assert.True(speaker.BalloonShows);
        Assert.Equal(plateShows, tired.PlateShows);
        // The words said, the plate stands again.
        speaker.Balloon = null;
        roster.PlaceBalloons();
        Assert.True(tired.PlateShows);
    }

    // The frame of the boxers' icons drawn as the roster placed them, in the order given.
    private static List<FrameLook.Finding> _look(out PixelBuffer picture, params CharaBoxer[] boxers)
    {
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        using DrawnMarks marks = DrawnMarks.Start();
        device.ClearRecords();
        var g = new Graphics();
        g.ResetRender();
        global::game.TownRender.BeginPaint(240, 320);
        foreach (CharaBoxer boxer in boxers)
        {
            boxer.DrawIcon(g, 0, 0);
        }
        global::game.TownRender.EndPaint();
        g.FlushGLRender(false);
        return FrameLook.Look(device, FrameTour.FactsNow(marks.Marks), out picture);
    }

    private static void _sameIn(PixelBuffer both, PixelBuffer alone, CharaBoxer boxer)
    {
        // The pop-up's frame round the point over his head, as its layout places it.
        int left = (int)boxer.PosX + boxer.GainShiftX - 26, top = (int)boxer.PosY - 58 + boxer.GainShiftY;
        for (int y = top; y < top + 34; y++)
        {
            for (int x = left; x < left + 52; x++)
            {
                Assert.True(both[x, y] == alone[x, y], "something lies on the pop-up at " + (x, y));
            }
        }
    }
}
