using System.Linq;
using MyFormEditor;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// The street's talk under a screen: the town stands still and dimmed under the menu, and a line a passer-by
/// was saying as it opened waits unseen there (its letters read at about 3:1 through the dimming), to show
/// again once the town is on top and steps.
/// </summary>
public class TownTalkUnderScreenPlayerTests
{
    private static bool _anyShows(global::game.ManagerChara roster) => roster.Charas.OfType<global::game.Chara>().Any(c => c.BalloonShows);

    [Fact]
    public void ALineSaidAsAScreenOpensWaitsUnseenUnderItAndShowsAgainAfter()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""));
        MainMenuPlayerTests._toTown(player);
        PreparedPlay.Start(player);
        player.WaitForQuietTown(3);
        var roster = global::game.ManagerChara.Instance!;
        player.WaitUntil(() => player.TopName == "GameForm" && _anyShows(roster), 6000, "a line said in the town", answerOthers: true);
        player.Press(Key.ID.SOFT2);
        player.WaitFor("PauseSub");
        for (int i = 0; i < 5; i++)
        {
            player.Step();
        }
        global::game.Chara[] speaking = roster.Charas.OfType<global::game.Chara>().Where(c => c.Balloon != null).ToArray();
        Assert.NotEmpty(speaking);
        Assert.DoesNotContain(speaking, c => c.BalloonShows);
        player.Press(Key.ID.SOFT2);
        player.WaitFor("GameForm", 200);
        player.WaitUntil(() => _anyShows(roster), 200, "the line shown again");
    }
}
