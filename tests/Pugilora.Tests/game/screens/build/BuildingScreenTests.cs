using System;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.game;
using Pugilora.Tests.support;
using state;
using Xunit;
using Building = global::game.Building;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using LEVEL = ext.util.EnumData.BUILDING_LEVEL;
using ManagerBuilding = global::game.ManagerBuilding;
using SIDE = ext.util.EnumData.TOWN_SIDE;
using TOWN_SCREEN = global::game.TOWN_SCREEN;

namespace Pugilora.Tests.game.screens.build;

/// <summary>
/// The construction screen and the three screens of a standing building, in the running program: what
/// they show of a building, what the build button takes, and the keys that must never pay.
/// </summary>
public class BuildingScreenTests
{
    private static SubFormBuildingSub _make(TOWN_SCREEN kind, Building building, BuildingData.ID neighbour = BuildingData.ID.RING) =>
        (SubFormBuildingSub)TownScreens.Make(kind, building, FLOOR.MAX_ID, EnumData.ROOM.MAX_ID, (int)neighbour);

    // Opens the screen over the title and waits until its explanation has shown, which holds its input till then.
    private static T _open<T>(TitleRun run, T screen) where T : SubFormBuildingSub
    {
        run.Open(screen);
        Assert.True(run.StepUntil(() => screen.IsMessageShown, 600), "the explanation did not show");
        // The screen takes input from the update after the one that saw the explanation end.
        run.Step(TitleRun.AFTER_INPUT);
        return screen;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void MoneyEqualToTheCostBuildsInWhiteAndOneYenShortShowsRedAndTheMessageAndTakesNothing(int yenShort)
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        GameForm game = GameFormTests.OnTheLot(run);
        ManagerBuilding town = game.BuildingManager!;
        // The bath's lot opened, as a town extension opens it.
        town.AddBuildingNum(SIDE.RIGHT);
        Building bath = town.GetBuilding(BuildingData.ID.BATH)!;
        Assert.True(bath.Cost > 0);
        OwnCompany company = OwnCompany.GetInstance();
        company.Money = bath.Cost - yenShort;

        bath.GotoBuildWindow();
        var screen = Assert.IsType<SubFormBuildingSub>(run.Top);
        Assert.Equal(yenShort > 0, screen.IsCostShort);
        Assert.True(run.StepUntil(() => screen.loopCounterEx_ >= 10 && screen.IsMessageShown, 600));
        run.Step(TitleRun.AFTER_INPUT);

        if (yenShort == 0)
        {
            run.Touch(screen.ui_.build_button);
            run.StepPast(screen);
            Assert.True(screen.IsStartBuild);
            Assert.Equal(0, company.Money);
            Assert.True(run.StepUntil(() => bath.IsBuild, 20), "the bath did not start to rise");
            return;
        }
        // The message comes over the screen, which stays with nothing taken; the button says it again.
        for (int press = 0; press < 2; press++)
        {
            run.Touch(screen.ui_.build_button);
            Assert.True(run.StepUntil(() => run.Top is SubFormMiniMessageSub, 60), "no message over " + run.Top);
            Assert.True(run.StepUntil(() => run.Top == screen, 200));
            Assert.Equal((false, bath.Cost - 1), (screen.IsStartBuild, company.Money));
            run.Step(TitleRun.AFTER_INPUT);
        }
        run.Press(Key.ID.SOFT2);
        run.StepPast(screen);
        Assert.Equal((false, true, bath.Cost - 1), (screen.IsStartBuild, screen.IsSelectBack, company.Money));
        run.Step(20);
        Assert.False(bath.IsBuild);
        Assert.False(bath.IsBuilded);
    }

    [Theory]
    [InlineData(TOWN_SCREEN.BUILD, Key.ID.USER1, false)]
    [InlineData(TOWN_SCREEN.BUILD, Key.ID.USER2, false)]
    [InlineData(TOWN_SCREEN.BUILDING_EXTENSION, Key.ID.USER1, true)]
    [InlineData(TOWN_SCREEN.BUILDING_EXTENSION, Key.ID.USER2, true)]
    [InlineData(TOWN_SCREEN.NOT_ENOUGH_GYM_LEVEL, Key.ID.USER1, false)]
    [InlineData(TOWN_SCREEN.NOT_ENOUGH_GYM_LEVEL, Key.ID.USER2, false)]
    [InlineData(TOWN_SCREEN.NOT_ENOUGH_GYM_LEVEL, Key.ID._0, false)]
    [InlineData(TOWN_SCREEN.RIGHT_BUILDING, Key.ID.USER1, false)]
    [InlineData(TOWN_SCREEN.RIGHT_BUILDING, Key.ID.USER2, false)]
    [InlineData(TOWN_SCREEN.RIGHT_BUILDING, Key.ID._0, false)]
    public void TheExtraKeysAndTheBuildKeyOfANoticeNeverPayAndAnExtensionClosedByThemIsGoingBack(TOWN_SCREEN kind, Key.ID key, bool closes)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        global::game.BuildingGym gym = month_end.MonthEndPlay.Town(FLOOR.F3);
        ScreenPlay.InForce();
        Building building = kind == TOWN_SCREEN.BUILD ? ManagerBuilding.GetInstance().GetBuilding(BuildingData.ID.BATH)! : gym;
        OwnCompany company = OwnCompany.GetInstance();
        company.Money = 10_000_000;
        SubFormBuildingSub screen = _open(run, _make(kind, building));

        run.Press(key);
        run.Step(SubFormEx.WAIT_SELECT_FRAME + TitleRun.AFTER_INPUT);

        Assert.Equal((10_000_000L, false), (company.Money, screen.IsStartBuild));
        if (closes)
        {
            run.StepPast(screen);
            // The town adds the floor for any other close: only going back leaves the building as it is.
            Assert.True(screen.IsSelectBack);
        }
        else
        {
            Assert.Same(screen, run.Top);
        }
    }

    [Fact]
    public void TheExtensionsButtonReadsItsOwnWordAndPaysTheFloorsCost()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        global::game.BuildingGym gym = month_end.MonthEndPlay.Town(FLOOR.F3);
        ScreenPlay.InForce();
        OwnCompany company = OwnCompany.GetInstance();
        // A level that allows another room floor, as the town asks before it opens this screen.
        gym.Level = LEVEL.Lv6;
        company.Money = gym.Cost;
        var screen = _open(run, (SubFormBuildingExtensionSub)_make(TOWN_SCREEN.BUILDING_EXTENSION, gym));
        Assert.Equal("増築する", screen.ui_.build_label.text);
        Assert.Equal((true, false), (screen.ui_.build_group.isVisible, screen.ui_.need_panel.isVisible));

        run.Touch(screen.ui_.build_button);
        run.StepPast(screen);

        Assert.Equal((0L, true, false), (company.Money, screen.IsStartBuild, screen.IsSelectBack));
    }

    [Fact]
    public void AnOpenConstructionUpdatesAndDrawsWithoutAllocating()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        month_end.MonthEndPlay.Town();
        ScreenPlay.InForce();
        var screen = _open(run, _make(TOWN_SCREEN.BUILD, ManagerBuilding.GetInstance().GetBuilding(BuildingData.ID.BATH)!));
        run.Step(40);

        long bytes = SteadyState.BytesPerWindow(() => run.Step());

        Assert.True(bytes == 0, "the construction allocated " + bytes + " bytes");
    }

    public static TheoryData<BuildingData.ID, FLOOR, LEVEL, string, string, float?, bool> Shown => new()
    {
        // building, floors, level, balloon, level text, gauge (none: the building's own rate), level panel
        { BuildingData.ID.BATH, FLOOR.MAX_ID, LEVEL.Lv1, "建つといいな", "1", null, true },
        { BuildingData.ID.BATH, FLOOR.F3, LEVEL.Lv9, "フロア数\u30002階", "9", null, true },
        { BuildingData.ID.BATH, FLOOR.F3, LEVEL.Lv10, "フロア数\u30002階", "Max", 1f, true },
        { BuildingData.ID.LABORATORY, FLOOR.F2, LEVEL.Lv10, "フロア数\u30001階", "Max", 1f, false },
    };

    [Theory]
    [MemberData(nameof(Shown))]
    public void TheScreenShowsTheBuildingsFloorsLevelAndPopularity(BuildingData.ID id, FLOOR floors, LEVEL level, string balloon, string levelText,
        float? gauge, bool levelPanel)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        month_end.MonthEndPlay.Town();
        ScreenPlay.InForce();
        Building building = ManagerBuilding.GetInstance().GetBuilding(id)!;
        building.FloorNum = floors;
        building.Level = level;
        building.Exp = building.GetNeedPopularExp(0) / 2;
        var screen = _open(run, _make(TOWN_SCREEN.BUILD, building));
        run.Step(2);

        Assert.Equal(BuildingData.Get(id).name_, screen.ui_.buildingName_);
        Assert.Equal(BuildingData.Get(id).explain, screen.ui_.explain_);
        Assert.Equal(balloon, screen.ui_.floorInfo_);
        Assert.Equal(levelText, screen.ui_.level_);
        Assert.Equal(gauge ?? building.GetPopularExpRate(), screen.ui_.expRate_);
        Assert.True(gauge != null || screen.ui_.expRate_ is > 0f and < 1f);
        Assert.Equal(levelPanel, screen.ui_.level_panel.drawn);
        Assert.Equal(levelPanel, screen.ui_.popularity.drawn);
        Assert.True(screen.ui_.floor_balloon.drawn);
        // The timeline stands at its first frame, which shows the building's picture.
        Assert.Equal((int)SubFormBuilding.TimeLineEventId.TOP, screen.fCurrentTimeLineFrameId_);
        Assert.True(screen.ui_.building_roof.drawn && screen.ui_.build_button.drawn);
        Assert.Equal(BuildingData.Get(id).picIdBuilding, screen.ui_.building_roof.imageId);
    }

    [Theory]
    // One, two and three floors added beyond the entrance: the gym's level 3, 6 and 9 allows the next.
    [InlineData(FLOOR.F3, 3)]
    [InlineData(FLOOR.F4, 6)]
    [InlineData(FLOOR.F5, 9)]
    public void TheLevelNoticeNamesTheGymsLevelThatAllowsTheNextFloorInPlaceOfTheButton(FLOOR floors, int level)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        month_end.MonthEndPlay.Town(floors);
        ScreenPlay.InForce();
        // The second gym grows by the first gym's level, and is named after it.
        Building gym2 = ManagerBuilding.GetInstance().GetBuilding(BuildingData.ID.GYM2)!;
        gym2.FloorNum = floors;
        var screen = _open(run, _make(TOWN_SCREEN.NOT_ENOUGH_GYM_LEVEL, gym2));

        Assert.Equal(BuildingData.Get(BuildingData.ID.GYM).name_ + "レベル" + level + "で増築可能です。", MyFormBase.LT(screen.ui_.need_text.text, screen.ui_.need_));
        Assert.Equal((false, true, true), (screen.ui_.build_button.drawn, screen.ui_.need_panel.drawn, screen.ui_.need_text.drawn));
    }

    [Theory]
    // The ring of one floor waits on the gym, which must have one more than the others' rule asks; the pool
    // of two floors waits on the second gym.
    [InlineData(BuildingData.ID.RING, FLOOR.F2, BuildingData.ID.GYM, 3)]
    [InlineData(BuildingData.ID.POOL, FLOOR.F3, BuildingData.ID.GYM2, 3)]
    public void TheNeighbourNoticeNamesTheNeighbourAndTheFloorsItNeeds(BuildingData.ID id, FLOOR floors, BuildingData.ID neighbour, int needed)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        month_end.MonthEndPlay.Town();
        ScreenPlay.InForce();
        Building building = ManagerBuilding.GetInstance().GetBuilding(id)!;
        building.FloorNum = floors;
        var screen = _open(run, _make(TOWN_SCREEN.RIGHT_BUILDING, building, neighbour));

        Assert.Equal(BuildingData.Get(neighbour).name_ + needed + "階以上で増築可能です。", MyFormBase.LT(screen.ui_.need_text.text, screen.ui_.need_));
        Assert.Equal((false, true), (screen.ui_.build_button.drawn, screen.ui_.need_text.drawn));
    }
}
