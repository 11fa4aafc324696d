using System;
using System.Linq;
using data;
using MyFormEditor;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using Xunit;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Tests.player;

/// <summary>
/// A scripted player in the town opens every entry of the main menu and of its two sub-menus and closes
/// each again, by taps and the back soft key alone, and finds the menu and then the town as it left them.
/// </summary>
public class MainMenuPlayerTests
{
    internal static void _toTown(ScriptedPlayer player)
    {
        player.StartNewGame();
        player.WaitForDate(" 1年 4月1週", 6000);
    }

    // The menu soft key, answering whatever talk stands in the way first.
    internal static void _openMenu(ScriptedPlayer player)
    {
        for (int i = 0; i < 60 && player.TopName != "PauseSub"; i++)
        {
            if (player.TopName == "GameForm" && player.Date != null)
            {
                player.Press(Key.ID.SOFT2);
            }
            else
            {
                player.WaitUntil(() => player.TopName == "GameForm", 400, "the town", answerOthers: true);
            }
        }
        player.WaitFor("PauseSub");
    }

    // Taps an entry of the screen on top, checks what opened, and goes back to where it was.
    private static void _openAndClose(ScriptedPlayer player, int uid, string expected)
    {
        string from = player.TopName;
        player.Tap(uid, () => player.TopName != from);
        player.WaitFor(player.TopName);
        string opened = player.TopName;
        Assert.True(opened == expected || player.TopStandsFor == expected,
            "entry " + uid + " of " + from + " opened " + opened + " showing [" + string.Join(", ", player.Texts) + "]");
        player.Press(Key.ID.SOFT2);
        player.WaitFor(from, 200);
    }

    [Fact]
    public void EveryEntryOfTheMainMenuAndItsSubMenusOpensAndClosesAgain()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""));
        _toTown(player);
        player.BuildGymOnTheLot();
        // Something behind every button: the gym's further floors, a PR activity found, a facility in
        // stock, an item held. The player cannot make these in the first week, so the test gives them.
        global::game.ManagerBuilding.Existing!.GetBuilding(BuildingData.ID.GYM)!.FloorNum = (FLOOR)4;
        Data.pRData![0]!.IsDiscovery = true;
        OwnCompany.GetInstance().SidewalkToolStockNum[(SidewalkToolData.ID)0] = 1;
        ItemData.Get((ItemData.ID)0).HavingNum = 1;

        _openMenu(player);
        Assert.Contains("メニュー", player.Texts);
        foreach ((int uid, string screen) in new[]
        {
            (15, "SubFormListCharaApplicationSub"), (17, "SubFormListCharaApplicationSub"), (19, "SubFormListCharaApplicationSub"),
            (32, "SubFormPRActivitiesSub"), (89, "SubFormSidewalkToolListSub"), (85, "SubFormGymMemberUseItemSub"), (48, "SubFormGymMemberSub"),
        })
        {
            _openAndClose(player, uid, screen);
        }

        player.Tap(36, () => player.TopName == "SubFormSubMenuSub");
        player.WaitFor("SubFormSubMenuSub");
        Assert.Contains("選手候補一覧", player.Texts);
        foreach ((int uid, string screen) in new[]
        {
            (15, "SubFormListCharaApplicationInfoSub"), (18, "SubFormListCharaSelectTrainerInfoSub"), (20, "SubFormListCharaFitnessListSub"),
            (22, "SubFormBoxerHistorySub"), (34, "SubFormGekisyaSub"), (40, "SubFormHighScoreSub"),
        })
        {
            _openAndClose(player, uid, screen);
        }
        player.Press(Key.ID.SOFT2);
        player.WaitFor("PauseSub", 200);

        player.Tap(40, () => player.TopName == "SubFormSubMenuSub");
        player.WaitFor("SubFormSubMenuSub");
        Assert.Contains("遊び方", player.Texts);
        _openAndClose(player, 15, "SubFormOptionSub");
        _openAndClose(player, 18, "SubFormManualSub");
        // The end question: "いいえ" keeps the sub-menu and the program.
        player.Tap(20, () => player.TopName == "SubFormDialogSub");
        player.WaitFor("SubFormDialogSub");
        Assert.Contains("ゲームを終了します", player.Texts);
        player.Tap(4, () => player.TopName == "SubFormSubMenuSub");
        player.WaitFor("SubFormSubMenuSub");
        player.Press(Key.ID.SOFT2);
        player.WaitFor("PauseSub", 200);

        player.Press(Key.ID.SOFT2);
        player.WaitUntil(() => player.TopName == "GameForm", 200, "the town after the menu");
        Assert.Equal(" 1年 4月1週", player.Date);
    }
}
