using System.Linq;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// In the prepared play the player recruits the gym's boxers through the candidates' list, each choosing
/// his weight class in the chooser, gives the second floor its trainer through the trainer chooser, then
/// opens a boxer's information from his card, steps through the gym's boxers, visits the equipment and
/// skill pages, opens MATCH and closes the information, all by taps on named elements and the soft key.
/// </summary>
public class BoxerInformationPlayerTests
{
    [Fact]
    public void BoxersRecruitedThroughTheListsShowInTheInformationWhoseArrowsPagesAndMatchButtonAPlayerGoesThrough()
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
        // Each boxer chose his class as he was placed, and the second floor has its trainer again.
        Assert.NotEqual(global::ext.util.EnumData.MATCH_STAGE.MAX, first.GetMatchStageId());
        Assert.Equal(global::data.CharaData.ID.ﾄﾚｰﾅｰ2階, company.GymTrainerCharaIds[boxer]);

        var headers = player.VisitBoxerInformation();

        // Round the three boxers and back to the first.
        Assert.Equal(PreparedPlay.BOXERS.Length + 1, headers.Count);
        Assert.Equal(headers[0], headers[^1]);
        Assert.Equal(PreparedPlay.BOXERS.Length, headers.Distinct().Count());
        Assert.True(player.InPlay);
    }
}
