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
    private static void _openAndClose(ScriptedPlayer player, string entry, string expected)
    {
        string from = player.TopName;
        player.Tap(entry, () => player.TopName != from);
        string opened = player.TopName;
        // A screen met for the first time may explain itself in a talk, which the player reads through.
        player.WaitUntil(() =>
        {
            if (player.TopName == "SubFormTalkSub" && PlayerView.TopOpened)
            {
                player.Press(Key.ID.SOFT2);
            }
            return player.TopName == opened && PlayerView.TopOpened;
        }, 2000, opened + " on top");
        Assert.True(opened == expected,
            "entry " + entry + " of " + from + " opened " + opened + " showing [" + string.Join(", ", player.Texts) + "]");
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
        PRLevels.GetInstance().SetDiscovery((PRData.ID)0, true);
        OwnCompany.GetInstance().SidewalkTools.SetByHand((SidewalkToolData.ID)0, 1);
        ItemRecords.Of((ItemData.ID)0).Given(having: 1);

        _openMenu(player);
        Assert.Contains("メニュー", player.Texts);
        foreach ((string entry, string screen) in new[]
        {
            ("boxer_f2", "SubFormListCharaApplicationSub"), ("boxer_f3", "SubFormListCharaApplicationSub"), ("boxer_f4", "SubFormListCharaApplicationSub"),
            ("pr_button", "SubFormPRActivitiesSub"), ("sidewalk_button", "SubFormSidewalkToolListSub"), ("item_button", "SubFormGymMemberUseItemSub"), ("swap_button", "SubFormGymMemberSub"),
        })
        {
            _openAndClose(player, entry, screen);
        }

        player.Tap("info_button", () => player.TopName == "SubFormSubMenuSub");
        player.WaitFor("SubFormSubMenuSub");
        Assert.Contains("選手候補一覧", player.Texts);
        foreach ((string entry, string screen) in new[]
        {
            ("button_1", "SubFormListCharaApplicationInfoSub"), ("button_2", "SubFormListCharaSelectTrainerInfoSub"), ("button_3", "SubFormListCharaFitnessListSub"),
            ("button_4", "SubFormBoxerHistorySub"), ("button_5", "SubFormGekisyaSub"), ("button_6", "SubFormHighScoreSub"),
        })
        {
            _openAndClose(player, entry, screen);
        }
        player.Press(Key.ID.SOFT2);
        player.WaitFor("PauseSub", 200);

        player.Tap("system_button", () => player.TopName == "SubFormSubMenuSub");
        player.WaitFor("SubFormSubMenuSub");
        Assert.Contains("遊び方", player.Texts);
        _openAndClose(player, "button_1", "SubFormOptionSub");
        _openAndClose(player, "button_2", "SubFormManualSub");
        // The end question: "いいえ" keeps the sub-menu and the program.
        player.Tap("button_3", () => player.TopName == "SubFormDialogSub");
        player.WaitFor("SubFormDialogSub");
        Assert.Contains(player.Texts, t => t.EndsWith("ゲームを終了します", StringComparison.Ordinal));
        player.Tap("left_button", () => player.TopName == "SubFormSubMenuSub");
        player.WaitFor("SubFormSubMenuSub");
        player.Press(Key.ID.SOFT2);
        player.WaitFor("PauseSub", 200);

        player.Press(Key.ID.SOFT2);
        // Once the town runs again the story tells of the item handed in above; the player answers it.
        player.WaitUntil(() => player.TopName == "GameForm", 200, "the town after the menu", answerOthers: true);
        Assert.Equal(" 1年 4月1週", player.Date);
    }
}
