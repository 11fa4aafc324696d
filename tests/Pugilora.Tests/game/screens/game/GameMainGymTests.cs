using System;
using System.Collections.Generic;
using System.Linq;
using MyFormEditor;
using data;
using ext.util;
using form;
using Pugilora.Tests.game.town;
using state;
using velmo.quarn.graphics;
using Xunit;
using BuildingClasses = global::game.BuildingClasses;
using MAIN_ICON_KIND = ext.util.EnumData.MAIN_ICON_KIND;

namespace Pugilora.Tests.game.screens.game;

/// <summary>
/// The display's popularity plate over a town with the game's own buildings: the level shown one above
/// its index up to the top, "Max" with a full gauge there, and the experience counted like the money,
/// with the star as the rank gains' target.
/// </summary>
public sealed class GameMainGymTests : IDisposable
{
    private readonly BuildingTown town_ = new BuildingTown(kinds: BuildingClasses.KINDS);
    private readonly Graphics g_;

    public GameMainGymTests()
    {
        Resource.game = TownPacks.Load("game");
        Resource.num = TownPacks.Load("num");
        Resource.com = TownPacks.Load("com");
        Resource.boot = TownPacks.Load("boot");
        Resource.window = TownPacks.Load("window");
        g_ = new Graphics();
        g_.ResetRender();
    }

    public void Dispose() => town_.Dispose();

    // One frame as the game form runs it: the display's update and its counts' step, then its paint.
    private void _frame(GameMainSub hud)
    {
        hud.Update();
        hud.StepCounts();
        hud.Draw(g_);
    }

    [Theory]
    [InlineData(EnumData.BUILDING_LEVEL.Lv1, 1)]
    [InlineData(EnumData.BUILDING_LEVEL.Lv9, 9)]
    public void TheLevelShowsOneAboveItsIndexWithTheGaugeAtTheShareOfTheNextLevel(EnumData.BUILDING_LEVEL level, int shown)
    {
        global::game.Building gym = town_[BuildingData.ID.GYM];
        gym.Level = level;
        gym.Exp = gym.GetNeedPopularExp(0) / 4;
        var hud = new GameMainSub();
        hud.UpdateValue();
        _frame(hud);
        Assert.Equal((shown, false), (hud.ui_.starText_, hud.IsVisibleStarMax));
        Assert.Equal(gym.GetPopularExpRate(), hud.ui_.starExp_);
        Assert.True(hud.NodeOf("star_level").drawn);
        Assert.False(hud.NodeOf("star_max").drawn);
    }

    // The glyphs the last frame drew over the experience number's row, left of its right edge: each glyph's
    // left edge and whether it is a face in the dark ink, a face in white, or the shadow a white face casts.
    private static List<(int X, string Ink)> _numberGlyphs(GameMainSub hud)
    {
        var device = (Pugilora.Engine.RecordingGraphicsDevice)RenderHost.Device!;
        LayoutNode n = hud.NodeOf("gym_exp");
        var quads = new List<(int X, int Y, uint Argb)>();
        for (int d = 0; d < device.Draws.Count; d++)
        {
            Pugilora.Engine.RecordedDraw draw = device.Draws[d];
            if (draw.IsClear || string.IsNullOrEmpty(draw.Texture) || draw.Primitive != Pugilora.Engine.PrimitiveType.Quads) continue;
            bool rowsDown = device.DrawProjections[d].M22 < 0;
            for (int q = draw.FirstVertex; q + 4 <= draw.FirstVertex + draw.VertexCount; q += 4)
            {
                float left = float.MaxValue, top = float.MaxValue, bottom = float.MinValue;
                for (int i = q; i < q + 4; i++)
                {
                    left = Math.Min(left, device.Positions[i].X);
                    top = Math.Min(top, device.Positions[i].Y);
                    bottom = Math.Max(bottom, device.Positions[i].Y);
                }
                int y = (int)MathF.Round(rowsDown ? top : device.ScreenHeight - bottom);
                System.Numerics.Vector4 c = device.Colors[q];
                uint argb = (uint)MathF.Round(c.W * 255) << 24 | (uint)MathF.Round(c.X * 255) << 16 | (uint)MathF.Round(c.Y * 255) << 8 | (uint)MathF.Round(c.Z * 255);
                quads.Add(((int)MathF.Round(left), y, argb));
            }
        }
        var glyphs = new List<(int X, string Ink)>();
        foreach ((int x, int y, uint argb) in quads.Where(q => q.X < n.drawX && q.X > n.drawX - 40 && q.Y >= n.drawY - 2 && q.Y <= n.drawY + 4))
        {
            bool white = argb == 0xFFFFFFFF;
            bool shadow = !white && quads.Any(o => o.Argb == 0xFFFFFFFF && o.X == x - 1 && o.Y == y - 1);
            glyphs.Add((x, white ? "white" : shadow ? "shadow" : "dark"));
        }
        return glyphs;
    }

    // The experience number stands over the gauge's right end: each digit in dark ink where the yellow fill
    // runs under it, in white where the empty bar does, whatever share of the number the fill reaches.
    [Theory]
    [InlineData(0f)]
    [InlineData(0.6f)]
    [InlineData(0.75f)]
    [InlineData(0.99f)]
    public void TheExperienceNumbersDigitsTakeTheInkOfThePartOfTheGaugeUnderThem(float share)
    {
        // Wide enough for the display's plates, kept as gym_exp_SHARE.png.
        var device = new Pugilora.Engine.RecordingGraphicsDevice(240, 48);
        RenderHost.Device = device;
        global::game.Building gym = town_[BuildingData.ID.GYM];
        gym.Level = EnumData.BUILDING_LEVEL.Lv9;
        gym.Exp = (int)(gym.GetNeedPopularExp((int)gym.Level) * share);
        var hud = new GameMainSub();
        hud.UpdateValue();
        for (int i = 0; i <= GameMainSub.COUNT_FRAMES; i++) _frame(hud);
        device.ClearRecords();
        _frame(hud);
        LayoutNode gauge = hud.NodeOf("star_gauge");
        int margin = gauge.gauge?.MarginSize ?? 0;
        int fillEnd = gauge.drawX + margin + (int)(hud.ui_.starExp_ * (gauge.width - 2 * margin));
        List<(int X, string Ink)> glyphs = _numberGlyphs(hud);
        Pugilora.Tests.support.Shots.Keep(Pugilora.Tests.support.FramePainter.Paint(device), "gym_exp_" + (int)(share * 100));
        Assert.True(glyphs.Count(g => g.Ink != "shadow") >= 1, "the number drew " + string.Join(", ", glyphs));
        // A digit's left edge stands at most half a digit (about 3 pixels at 9) past the part it is inked for.
        Assert.All(glyphs.Where(g => g.Ink == "dark"), g => Assert.True(g.X < fillEnd, "dark ink at " + g.X + " over the empty bar from " + fillEnd));
        Assert.All(glyphs.Where(g => g.Ink == "white"), g => Assert.True(g.X >= fillEnd - 4, "white at " + g.X + " over the fill to " + fillEnd));
        Assert.Equal(share == 0 ? 0 : 1, Math.Sign(glyphs.Count(g => g.Ink == "dark")));
    }

    [Fact]
    public void AtTheTopLevelMaxReplacesTheNumberAndTheGaugeIsFull()
    {
        global::game.Building gym = town_[BuildingData.ID.GYM];
        gym.Level = EnumData.BUILDING_LEVEL.Lv10;
        var hud = new GameMainSub();
        hud.UpdateValue();
        _frame(hud);
        Assert.Equal((true, 1f), (hud.IsVisibleStarMax, hud.ui_.starExp_));
        Assert.False(hud.NodeOf("star_level").drawn);
        Assert.True(hud.NodeOf("star_max").drawn);
    }

    [Fact]
    public void TheExperienceCountsInTheLargerFontAndTheStarIsWhereRankGainsFly()
    {
        global::game.Building gym = town_[BuildingData.ID.GYM];
        gym.Level = EnumData.BUILDING_LEVEL.Lv1;
        gym.Exp = 10;
        var hud = new GameMainSub();
        hud.UpdateValue();
        // From the -1 of a new display: 30 steps of the count, then one at rest.
        for (int i = 0; i <= GameMainSub.COUNT_FRAMES; i++) _frame(hud);
        Assert.Equal((10, 9), (hud.DispGymExp, hud.FontSizeGymExp));

        Assert.True(hud.TryGetIconTarget(MAIN_ICON_KIND.COMPANY_RANK, out int x, out int y));
        // Within the level: a gain past its need would raise the level and wrap the experience.
        gym.Exp = 10 + Math.Min(40, gym.GetNeedPopularExp(0) - 11);
        int target = gym.Exp;
        Assert.True(target > 10);
        hud.UpdateValue();
        _frame(hud);
        Assert.Equal((10, 0), (hud.FontSizeGymExp, hud.GymExpCounter - 1));
        for (int i = 1; i < GameMainSub.COUNT_FRAMES; i++) _frame(hud);
        Assert.Equal((target, -1), (hud.DispGymExp, hud.GymExpCounter));
        Assert.Equal((0, 24), (x, y));
    }
}
