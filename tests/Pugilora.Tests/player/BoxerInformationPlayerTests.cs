using System.Linq;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// In the prepared play the player opens a boxer's information from his card, steps through the gym's
/// boxers, visits the equipment and skill pages, gives the class-less boxer his weight class through
/// MATCH, and closes the information, all by taps on named elements and the soft key.
/// </summary>
public class BoxerInformationPlayerTests
{
    [Fact]
    public void TheCardOpensTheInformationWhoseArrowsPagesAndMatchButtonAPlayerGoesThrough()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        player.StartNewGame();
        PreparedPlay.Start(player);
        PreparedPlay.OpenMatchMaking();
        var boxer = global::ext.util.EnumData.FLOOR_ID.F2;
        var company = global::state.OwnCompany.GetInstance();
        var first = global::game.ManagerChara.Instance!.GetChara(company.GymMemberCharaIds[boxer])!;
        Assert.Equal(global::ext.util.EnumData.MATCH_STAGE.MAX, first.GetMatchStageId());

        var headers = player.VisitBoxerInformation();

        // Round the three boxers and back to the first.
        Assert.Equal(PreparedPlay.BOXERS.Length + 1, headers.Count);
        Assert.Equal(headers[0], headers[^1]);
        Assert.Equal(PreparedPlay.BOXERS.Length, headers.Distinct().Count());
        Assert.NotEqual(global::ext.util.EnumData.MATCH_STAGE.MAX, first.GetMatchStageId());
        Assert.True(player.InPlay);
    }
}
