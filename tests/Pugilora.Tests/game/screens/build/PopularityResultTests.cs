using System.Collections.Generic;
using System.Linq;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.game.screens.month_end.MonthEndPlay;
using Building = global::game.Building;
using MatchPopularity = global::game.MatchPopularity;
using LEVEL = ext.util.EnumData.BUILDING_LEVEL;

namespace Pugilora.Tests.game.screens.build;

/// <summary>
/// The popularity a bout credits and its result on the running framework with a small town: which
/// buildings get a row and what each gains, a gain that crosses a level while its gauge fills, and the
/// skip that shows every gain in one frame and leaves 次へ to close the screen. The credit is the
/// payouts'; the screen only shows it and changes no building.
/// </summary>
public class PopularityResultTests
{
    private const int BASE = 40, THROW = 7, PLACE = 3;

    private static Building _building(BuildingData.ID id, LEVEL level, int exp, bool advertised)
    {
        Building b = global::game.ManagerBuilding.GetInstance().GetBuilding(id)!;
        b.Level = level;
        b.Exp = exp;
        b.IsAdvertisment = advertised;
        return b;
    }

    [Theory]
    // gym level, shop level, shop advertised, rows (names' building ids in order)
    [InlineData(LEVEL.Lv10, LEVEL.Lv1, false, new BuildingData.ID[0])]
    [InlineData(LEVEL.Lv10, LEVEL.Lv1, true, new[] { BuildingData.ID.SHOP })]
    [InlineData(LEVEL.Lv9, LEVEL.Lv10, true, new[] { BuildingData.ID.GYM })]
    [InlineData(LEVEL.Lv1, LEVEL.Lv3, true, new[] { BuildingData.ID.GYM, BuildingData.ID.SHOP })]
    public void TheGymAndTheAdvertisedBuildingsBelowTheTopGetARowAndOnlyRowsShowTheScreen(LEVEL gymLevel, LEVEL shopLevel, bool advertised,
        BuildingData.ID[] rows)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        Town();
        Building gym = _building(BuildingData.ID.GYM, gymLevel, 0, false);
        Building shop = _building(BuildingData.ID.SHOP, shopLevel, 0, advertised);
        var pushed = new List<SubFormResultBuildingSub>();
        int bonus = MatchPlaceData.Get(MatchPlaceData.ID.MAX - 1).plusBuildingExp;
        LEVEL shopBefore = shop.Level;

        MatchPopularity popularity = MatchPopularity.Credit(global::game.ManagerBuilding.GetInstance(), BASE, THROW, bonus);
        SubFormResultBuildingSub? screen = SubFormResultBuildingSub.ShowAfterBout(pushed.Add, popularity);

        Assert.Equal(rows.Length, pushed.Count == 0 ? 0 : pushed[0].GetListNum());
        if (rows.Length == 0)
        {
            Assert.Null(screen);
            Assert.Empty(pushed);
            return;
        }
        Assert.Same(screen, Assert.Single(pushed));
        var names = new List<string>();
        var gains = new List<int>();
        var levels = new List<string>();
        foreach (BuildingData.ID id in rows)
        {
            Building b = id == BuildingData.ID.GYM ? gym : shop;
            names.Add(b.Name);
            gains.Add(id == BuildingData.ID.GYM ? BASE + 5 + THROW : BASE + bonus);
            levels.Add(((int)(id == BuildingData.ID.GYM ? gymLevel : shopBefore) + 1).ToString());
        }
        Assert.Equal(names, screen!.buildingNames_);
        Assert.Equal(gains, screen.upExpValue_);
        // The rows start where the buildings stood before the credit, which has already raised them.
        Assert.Equal(levels, screen.buildingLevels_);
        Assert.Equal(rows.Length, popularity.Count);
        for (int i = 0; i < rows.Length; i++)
        {
            MatchPopularity.Row row = popularity.Rows[i];
            Assert.Equal((row.LevelAfter, row.ExpAfter), (row.Building.Level, row.Building.Exp));
            Assert.Equal(gains[i], row.Gain);
        }
    }

    [Fact]
    public void AGainAcrossALevelRaisesTheLevelTextInThatStepAndKeepsTheRest()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        Town();
        // Level 1 needs 25: 20 held and 12 gained cross it with 7 left over.
        Building gym = _building(BuildingData.ID.GYM, LEVEL.Lv1, 20, false);
        var screen = new SubFormResultBuildingSub(MatchPopularity.Credit(global::game.ManagerBuilding.GetInstance(), 0, 12 - 5, 0));
        Assert.Equal([12], screen.upExpValue_);
        // Credited at once; the screen starts from where the gym stood.
        Assert.Equal((LEVEL.Lv2, 7), (gym.Level, gym.Exp));
        Assert.Equal(("1", 20), (screen.buildingLevels_[0], screen.buildingExps_[0]));

        // The gains hop for ten steps, ending where they stay while the rows fill.
        var hop = new List<int>();
        for (int i = 0; i < 10; i++)
        {
            Assert.Equal(i == 9, screen.StateDispUpValue(i == 0));
            hop.Add(screen.upValueY_);
        }
        Assert.Equal([-2, -5, -7, -10, -11, -12, -11, -10, -7, -5], hop);
        // The row fills toward 25, crosses it and starts again for the 7 left: the level text changes in
        // that step, and the fill takes 29 further steps.
        int step = 0;
        bool done = false;
        var shown = new List<int>();
        while (!done && screen.buildingLevels_[0] == "1")
        {
            done = screen.StateRiseValue(step++ == 0);
            shown.Add(screen.buildingExps_[0]);
        }
        Assert.False(done);
        Assert.True(shown.Take(shown.Count - 1).All(e => e >= 20 && e < 25), string.Join(",", shown));
        int crossed = step;
        while (!done)
        {
            done = screen.StateRiseValue(false);
            step++;
            Assert.Equal("2", screen.buildingLevels_[0]);
            Assert.InRange(screen.buildingExps_[0], 0, 7);
        }
        Assert.Equal(29, step - crossed);
        Assert.Equal(7, screen.buildingExps_[0]);
        Assert.Equal(7 / (float)gym.GetNeedPopularExp(0), screen.buildingExpRates_[0]);
        // The screen wrote nothing.
        Assert.Equal((LEVEL.Lv2, 7), (gym.Level, gym.Exp));
    }

    [Theory]
    [InlineData(Key.ID.SOFT2)]
    [InlineData(Key.ID.BACK)]
    public void SkipShowsEveryGainInOneFrameThenNextCloses(Key.ID key)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        Town();
        Building gym = _building(BuildingData.ID.GYM, LEVEL.Lv1, 0, false);
        Building shop = _building(BuildingData.ID.SHOP, LEVEL.Lv1, 10, true);
        var screen = run.Open(new SubFormResultBuildingSub(MatchPopularity.Credit(global::game.ManagerBuilding.GetInstance(), 30, 0, 0)));
        Assert.NotEqual(SubFormResultBuildingSub.STATE_ID.STAY, screen.myState_.Get());
        Assert.Equal(["1", "1"], screen.buildingLevels_);

        // Pressed once while the rows count, the key only skips: the screen stays to be read.
        run.Press(key, 1);
        run.Step(2);

        // 35 on the gym: 25 for level 1, 10 left; 30 on the shop's 10: 25, then 15. The buildings hold it
        // since the credit; the skip shows it.
        Assert.Equal(SubFormResultBuildingSub.STATE_ID.STAY, screen.myState_.Get());
        Assert.Equal((LEVEL.Lv2, 10, LEVEL.Lv2, 15), (gym.Level, gym.Exp, shop.Level, shop.Exp));
        Assert.Equal(["2", "2"], screen.buildingLevels_);
        Assert.Equal([10, 15], screen.buildingExps_);
        Assert.False(screen.isSkip);
        Assert.False(screen.IsFinished);
        Assert.Equal(SubFormEx.STATE.STAY, screen.subFormState_.Get());

        run.Press(key);
        run.Step(40);
        Assert.True(screen.IsFinished);
        Assert.Equal((10, 15), (gym.Exp, shop.Exp));
    }

    // A player who presses again while the window closes (the close takes longer than a key's repeat)
    // neither starts the close over nor holds the screen open: it goes, and the bout goes on.
    [Theory]
    [InlineData(Key.ID.SOFT2)]
    [InlineData(Key.ID.BACK)]
    public void PressesWhileTheWindowClosesLetItClose(Key.ID key)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        Town();
        _building(BuildingData.ID.GYM, LEVEL.Lv1, 24, false);
        var screen = run.Open(new SubFormResultBuildingSub(MatchPopularity.Credit(global::game.ManagerBuilding.GetInstance(), 5, 0, 0)));
        Assert.True(run.StepUntil(() => screen.myState_.Get() == SubFormResultBuildingSub.STATE_ID.STAY, 300));

        int presses = 0;
        for (; presses < 40 && !screen.IsFinished; presses++)
        {
            run.Press(key, 1);
            run.Step(2);
        }
        Assert.True(screen.IsFinished, "still open after " + presses + " presses, " + screen.subFormState_.Get() + " at " + screen.subFormState_.Counter);
        Assert.NotSame(screen, run.Top);
    }
}
