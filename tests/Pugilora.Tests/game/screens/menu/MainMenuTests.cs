using System.Collections.Generic;
using System.Linq;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.game;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using state;
using velmo.quarn.graphics;
using Xunit;
using static Pugilora.Tests.game.screens.month_end.MonthEndPlay;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using MAIN_MENU = ext.util.EnumData.MAIN_MENU;

namespace Pugilora.Tests.game.screens.menu;

/// <summary>
/// The main menu over a play: its slots and buttons from the gym, the outdoor facility chosen in it
/// handed to the town's placing mode, and its pictures (PUGILORA_SHOTS: main_menu.png, main_menu_empty.png).
/// </summary>
public class MainMenuTests
{
    public static TheoryData<FLOOR, bool[], bool, bool> Gyms => new()
    {
        // the gym's floor count (MAX_ID: not built), slots F2 to F4 usable, item and swap usable, high score offered
        { FLOOR.MAX_ID, new[] { false, false, false }, false, false },
        { (FLOOR)1, new[] { false, false, false }, false, true },
        { (FLOOR)3, new[] { true, true, false }, true, true },
        { (FLOOR)4, new[] { true, true, true }, true, true },
    };

    [Theory]
    [MemberData(nameof(Gyms))]
    public void TheSlotsAndButtonsFollowTheGymsFloors(FLOOR floors, bool[] slots, bool itemAndSwap, bool highScore)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        Town(FLOOR.F4).FloorNum = floors;

        var menu = new PauseSub();

        Assert.Equal(slots, new[] { FLOOR.F2, FLOOR.F3, FLOOR.F4 }.Select(f => menu.isSelectEnableBoxers_[f]).ToArray());
        // No member anywhere: no figure, the hand on every usable floor, the explanation bar.
        Assert.All(menu.isVisibleBoxers_.Values, Assert.False);
        Assert.Equal(slots, new[] { FLOOR.F2, FLOOR.F3, FLOOR.F4 }.Select(f => menu.isVisibleHands_[f]).ToArray());
        Assert.True(menu.isVisibleExplain_);
        Assert.Equal((itemAndSwap, itemAndSwap), (menu.isEnableItem_, menu.isEnableExchangeChara_));
        Assert.Equal((itemAndSwap ? 255 : 128, itemAndSwap ? 255 : 128), (menu.alphaItem_, menu.alphaRateExchangeChara_));
        Assert.Equal(highScore, PauseSub.SubMenuEnables()[MAIN_MENU.HIDGH_SCORE]);
        // A covered slot ignores its key: nothing opens over the menu.
        if (!slots[2])
        {
            menu.OnTouch(Key.ID._2);
            Assert.Null(menu.OpenChild);
        }
    }

    [Fact]
    public void CountsShowWhatIsHeldAndPRShowsUnderWayInsteadOfItsCount()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        Town(FLOOR.F2);
        OwnCompany company = OwnCompany.GetInstance();
        for (int i = 0; i < Data.pRData!.Length; i++) PRLevels.GetInstance().SetDiscovery((PRData.ID)i, false);
        for (ItemData.ID id = 0; id < ItemData.ID.MAX; id++) ItemRecords.Of(id).Given(having: 0);
        ItemRecords.Of((ItemData.ID)0).Given(having: 5);
        ItemRecords.Of((ItemData.ID)3).Given(having: 1);
        company.IsEnableOpenPR = true;

        var menu = new PauseSub();
        // Kinds held, not pieces; no PR found turns the PR button off. Whether the PR activities are open
        // is the story's to say, not the menu's: showing it leaves the company's flag as it was.
        Assert.Equal((2, true), (menu.nums_[2], menu.isVisibleNums_[2]));
        Assert.Equal((false, 128, false, true), (menu.isEnablePRButton_, menu.alphaRatePRButton_, menu.isVisibleNums_[0], company.IsEnableOpenPR));
        Assert.Equal((false, 128, false), (menu.isEnableSidewalkButton_, menu.alphaRateSidewalkTool_, menu.isVisibleNums_[1]));

        PRLevels.GetInstance().SetDiscovery((PRData.ID)0, true);
        PRLevels.GetInstance().SetDiscovery((PRData.ID)2, true);
        company.SidewalkTools.SetByHand((SidewalkToolData.ID)1, 3);
        menu = new PauseSub();
        Assert.Equal((2, true, false, true), (menu.nums_[0], menu.isVisibleNums_[0], menu.isVisiblePRUpgrade_, company.IsEnableOpenPR));
        Assert.Equal((1, true, true), (menu.nums_[1], menu.isVisibleNums_[1], menu.isEnableSidewalkButton_));

        company.PRIdLevelUp = (PRData.ID)2;
        menu = new PauseSub();
        Assert.Equal((false, true, true), (menu.isVisibleNums_[0], menu.isVisiblePRUpgrade_, menu.isEnablePRButton_));
    }

    [Fact]
    public void ABoxerShowsInItsSlotAndItsFloorOpensHisInformationTheTrainerChooserOrTheCandidates()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        Town(FLOOR.F5);
        OwnCompany company = OwnCompany.GetInstance();
        Boxer(CharaData.ID.ﾎﾞｸｻｰ1, FLOOR.F1);
        var second = Boxer(CharaData.ID.ﾎﾞｸｻｰ2, FLOOR.F2);
        var third = Boxer(CharaData.ID.ﾎﾞｸｻｰ3, FLOOR.F3);
        var fifth = Boxer(CharaData.ID.ﾎﾞｸｻｰ4, FLOOR.F5);
        // The boxer of F3 has a trainer; the one of F2 has none.
        var trainer = Boxer(CharaData.ID.ﾎﾞｸｻｰ5, FLOOR.F6);
        company.GymMemberCharaIds[FLOOR.F6] = CharaData.ID.MAX;
        company.GymTrainerCharaIds[FLOOR.F3] = trainer.CharaId;
        company.IsShowBoxerHand = false;

        var menu = new PauseSub();
        Assert.Equal((true, second.Name, false), (menu.isVisibleBoxers_[FLOOR.F2], menu.boxerNames_[FLOOR.F2], menu.isVisibleHands_[FLOOR.F2]));
        Assert.False(menu.isVisibleExplain_);
        // An empty usable floor still shows the hand.
        Assert.True(menu.isVisibleHands_[FLOOR.F4]);

        menu.OnTouch(Key.ID._1);
        var info = Assert.IsType<SubFormCharaInfoSub>(menu.OpenChild);
        Assert.Equal(new[] { second, third, fifth }, info.listCharas_);
        Assert.Same(third, info.Boxer);
        Assert.Equal(SubFormCharaInfo.TimeLineEventId.TOP, info.nowTimeLineId_);

        // The boxer of F2 has no trainer: the chooser for his floor; the empty F4 asks for a candidate.
        var trainerless = new PauseSub();
        trainerless.OnTouch(Key.ID._0);
        Assert.Equal(FLOOR.F2, Assert.IsType<SubFormListCharaSelectTrainerSub>(trainerless.OpenChild).FloorId);
        var empty = new PauseSub();
        empty.OnTouch(Key.ID._2);
        Assert.Equal(FLOOR.F4, Assert.IsType<SubFormListCharaApplicationSub>(empty.OpenChild).FloorNum);
    }

    private static GameForm _inTownWithMenu(TitleRun run)
    {
        GameForm game = GameFormTests.InTown(run);
        // A quiet town: no story event holds it while the menu is tried.
        int quiet = 0;
        Assert.True(GameFormTests.PlayUntil(run, game, () => (quiet = run.Top == game && game.GetGameState() == GameForm.STATE.GAME ? quiet + 1 : 0) > 60, 6000));
        return game;
    }

    private static PauseSub _openMenu(TitleRun run, GameForm game)
    {
        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        var menu = Assert.IsType<PauseSub>(run.Top);
        Assert.Same(menu, game.PauseMenu);
        Assert.True(run.StepUntil(() => menu.loopCounterEx_ >= 10));
        run.Step(4);
        return menu;
    }

    [Fact]
    public void ChoosingAnOutdoorFacilityClosesTheMenuAndTheTownEntersPlacingModeWhileBackingOutOfTheListKeepsTheMenu()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        GameForm game = _inTownWithMenu(run);
        OwnCompany.GetInstance().SidewalkTools.SetByHand((SidewalkToolData.ID)2, 1);

        PauseSub menu = _openMenu(run, game);
        Assert.True(menu.isEnableSidewalkButton_);
        run.Touch(menu.NodeOf("sidewalk_button"));
        run.Step(SubFormEx.WAIT_SELECT_FRAME);
        var list = Assert.IsType<SubFormSidewalkToolListSub>(run.Top);
        Assert.Equal(new[] { (SidewalkToolData.ID)2 }, list.ListSidewalkToolId);
        Assert.True(run.StepUntil(() => list.loopCounterEx_ >= 10));
        // Back out: the menu stays, nothing chosen.
        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        Assert.True(run.StepUntil(() => run.Top == menu, 100));
        run.Step(4);
        Assert.Equal(SidewalkToolData.ID.MAX, menu.SelectedSidewalkToolId);
        Assert.Null(menu.OpenChild);

        run.Touch(menu.NodeOf("sidewalk_button"));
        run.Step(SubFormEx.WAIT_SELECT_FRAME);
        list = Assert.IsType<SubFormSidewalkToolListSub>(run.Top);
        Assert.True(run.StepUntil(() => list.loopCounterEx_ >= 10));
        run.Step(2);
        Pugilora.Tests.game.screens.outdoor.OutdoorTests.TapCell(run, list, 0);
        Pugilora.Tests.game.screens.outdoor.OutdoorTests.TapCell(run, list, 0);
        Assert.True(run.StepUntil(() => run.Top == game, 200), "still on top: " + run.Top);
        run.Step(2);
        Assert.Equal((SidewalkToolData.ID)2, menu.SelectedSidewalkToolId);
        Assert.Equal((GameForm.STATE.SIDEWALK_TOOL_SETTING_MODE, (SidewalkToolData.ID)2, GameForm.SOFT_STATE.MENU),
            (game.GetGameState(), game.SelectingSidewalkToolId, game.SoftState));
        Assert.Null(game.PauseMenu);
        Assert.True(game.IsSidewalkToolSetting());

        // Placing mode holds the calendar; its back key returns to the town.
        int frame = ManagerTime.GetInstance().FrameCount;
        run.Step(10);
        Assert.Equal(frame, ManagerTime.GetInstance().FrameCount);
        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        Assert.Equal(GameForm.STATE.GAME, game.GetGameState());
        Assert.IsType<GameForm>(run.Top);
    }

    [Fact]
    public void TheMenuOpensOverThePlayDrawsItsPicturesWithoutAllocatingAndClosesOnTheBackKey()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        GameForm game = _inTownWithMenu(run);

        // A play without boxers in a gym of four floors: the slots' hands, the explanation bar along the bottom.
        var gym = (global::game.BuildingGym)game.BuildingManager.GetBuilding(BuildingData.ID.GYM)!;
        gym.FloorNum = (FLOOR)4;
        PauseSub menu = _openMenu(run, game);
        TitleScreensPictureTests.Paint(run, "main_menu_empty.png");
        Assert.True(new[] { "menu_window", "menu_title", "hand_f2", "guide_band", "guide_text", "guide_secretary" }.All(u => menu.NodeOf(u).drawn));

        OwnCompany company = OwnCompany.GetInstance();
        CharaData.ID first = CharaData.ID.ﾎﾞｸｻｰ1;
        company.GymMemberCharaIds[FLOOR.F2] = first;
        gym.FloorNum = (FLOOR)3;
        company.SidewalkTools.SetByHand((SidewalkToolData.ID)0, 2);
        menu.UpdateCharas();
        menu.UpdatePage();
        run.Step(20);
        TitleScreensPictureTests.Paint(run, "main_menu.png");
        Assert.True(menu.NodeOf("figure_f2").drawn);
        Assert.False(menu.NodeOf("guide_band").drawn);
        Assert.Equal(game.CharaManager.GetBoxer(first)!.Name, menu.NodeOf("boxer_name_f2").textLayout!.GetText());
        TitleScreensSteadyTests.AssertSteady(run, menu);

        // The outdoor-facility list with the one facility in stock.
        run.Touch(menu.NodeOf("sidewalk_button"));
        run.Step(SubFormEx.WAIT_SELECT_FRAME);
        var list = Assert.IsType<SubFormSidewalkToolListSub>(run.Top);
        Assert.True(run.StepUntil(() => list.loopCounterEx_ >= 10));
        run.Step(4);
        TitleScreensPictureTests.Paint(run, "outdoor_list.png");
        Assert.True(list.ui_.outdoor_window.drawn && list.ui_.row_name.drawn);
        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        Assert.True(run.StepUntil(() => run.Top == menu, 100));
        run.Step(4);

        // The site key leaves the menu open; without an address a notice over it says the site could not be
        // opened, and its OK leads back to the menu.
        velmo.common.cfg.Config.URL_SITE = null;
        run.Press(Key.ID.SOFT1, TitleRun.AFTER_INPUT);
        run.Step(4);
        var notice = Assert.IsType<SubFormDialogOKSub>(run.Top);
        Assert.Equal(SubFormTitleSub.SITE_NOT_OPENED, notice.ui_.msg_);
        run.Close(notice, Key.ID._1);
        Assert.True(run.StepUntil(() => run.Top == menu, 100));
        run.Step(4);

        run.Press(Key.ID.BACK, TitleRun.AFTER_INPUT);
        Assert.True(run.StepUntil(() => run.Top == game, 200));
        run.Step(2);
        Assert.Null(game.PauseMenu);
        Assert.Equal(GameForm.STATE.GAME, game.GetGameState());
    }
}
