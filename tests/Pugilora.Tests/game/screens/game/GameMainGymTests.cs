using System;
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
