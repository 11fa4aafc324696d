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
    private static CharaBoxer _runner(ManagerChara roster, CharaData.ID id, int x, int y, PARAM gain)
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
        boxer.NowStamina = 40;
        // His frame feeds the plate its values.
        boxer.Update();
        var popup = new GetParamExpSub();
        popup.Init(85, 5, gain);
        while (popup.MyState.Get() != STATE.STAY) popup.Update();
        boxer.AddGetParam(popup);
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

        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        using DrawnMarks marks = DrawnMarks.Start();
        device.ClearRecords();
        var g = new Graphics();
        g.ResetRender();
        global::game.TownRender.BeginPaint(240, 320);
        lower.DrawIcon(g, 0, 0);
        upper.DrawIcon(g, 0, 0);
        global::game.TownRender.EndPaint();
        g.FlushGLRender(false);
        List<FrameLook.Finding> found = FrameLook.Look(device, FrameTour.FactsNow(marks.Marks), out PixelBuffer picture);
        Shots.Keep(picture, "town_icons_" + apartX + "_" + apartY);
        Assert.True(!found.Any(f => f.Check == FrameLook.OVER_TEXT || f.Check == FrameLook.CONTRAST), string.Join("; ", found));
        // Each runner's pop-up still stands over his own head, and the first placed keeps its place.
        Assert.Equal(0, lower.GainShiftY);
        Assert.True(upper.GainShiftY <= 0);
    }
}
