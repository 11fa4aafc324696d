using System.Collections.Generic;
using System.Linq;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// A built-up play's town under no screen, Enter pressed again and again by a player on the keys, first with
/// the gym in the view, then the laboratory's empty lot: no focus shows in the town at rest, so nothing
/// opens, nothing is fitted or built and nothing is paid for. (Enter went into the building, opened the room
/// under a hand shown for a moment, and the room's screens, each opened with its focus on the button that
/// buys, fitted facilities and put up a laboratory by further presses.)
/// </summary>
public class TownSelectPlayerTests
{
    [Fact]
    public void EnterPressedAgainAndAgainInTheTownAtRestOpensAndBuysNothing()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        player.StartNewGame();
        player.WaitForDate(" 1年 4月1週", 6000);
        PreparedPlay.Start(player);
        player.WaitUntil(() => player.InPlay && player.ScreenNames.Count == 1, 2000, "the town in play", answerOthers: true);
        player.KeysOnly = true;
        var town = global::game.ManagerBuilding.GetInstance();
        PlayLedger ledger = PlayLedger.GetInstance();
        int bought() => ledger.Lines.ToArray().Count(l => l.Kind is PlayLedger.KIND.BUILD or PlayLedger.KIND.EXTENSION or PlayLedger.KIND.TOOL_CHANGE
            or PlayLedger.KIND.LABO or PlayLedger.KIND.ITEM);
        int before = bought();
        var opened = new List<string>();
        void presses()
        {
            for (int i = 0; i < 16; i++)
            {
                player.Press(KeyCode.Return);
                player.Step(12);
                if (player.ScreenNames.Count > 1)
                {
                    opened.Add(player.TopName);
                }
            }
        }
        void nothingDone()
        {
            // The play's own news may come up meanwhile; none of the screens a room or a lot opens does.
            Assert.DoesNotContain(opened, name => name.StartsWith("SubFormSetting", System.StringComparison.Ordinal)
                || name.StartsWith("SubFormToolList", System.StringComparison.Ordinal) || name.StartsWith("SubFormBuilding", System.StringComparison.Ordinal));
            Assert.Equal(before, bought());
        }
        presses();
        nothingDone();
        // The laboratory's lot, two lots right of the gym.
        for (int k = 0; k < 2; k++)
        {
            player.Press(KeyCode.RightArrow);
            player.Step(20);
        }
        Assert.Equal(global::data.BuildingData.ID.LABORATORY, global::game.GameButtonControl.GetInstance().TargetBuilding?.BuildingId);
        presses();

        nothingDone();
        Assert.False(town.GetBuilding(global::data.BuildingData.ID.LABORATORY)?.IsBuild ?? false);
    }
}
