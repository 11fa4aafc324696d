using System.Collections.Generic;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using ROLE = ext.util.EnumData.CHARA_ROLE;

namespace Pugilora.Tests.player;

/// <summary>
/// A new game played on by keys and taps, painted only when the player looks: the gym's first boxer
/// trains in the fitted room until its present box opens for him and the present's holding rises on his
/// item list, he is entered in the contest of the first contest month the calendar reaches, and after it
/// he runs the try-out of the next contest from the list the secretary opens.
/// </summary>
public class BoxerYearPlayerTests
{
    [Fact]
    public void TheFirstBoxerOpensTheFittedRoomsPresentBoxAndEntersTheFirstContestMonthReached()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope()) { PaintsOnlyWhenLooking = true };
        player.StartNewGame();
        player.BuildGymOnTheLot();
        player.FitRoomInView();
        var roster = global::game.ManagerChara.Instance!;
        player.WaitUntil(() => player.InPlay && roster.GetListCharaApplicant(ROLE.MEMBER).Count > 0, 4 * 675 * 4, "a boxer waiting for a floor", answerOthers: true);
        player.RecruitBoxer(FLOOR.F2);
        Dictionary<string, int> before = player.Holdings(FLOOR.F2);

        // The policy that weighs research over the bout fills the boxes of the rooms he trains in fastest.
        player.OpenBoxerInformation(FLOOR.F2);
        Assert.Equal("研究重視", player.ChangeTrainingPolicy("研究重視").After);
        player.CloseBoxerInformation();
        string present = player.WatchPresentBoxOpen(4 * 675 * 3);
        player.WaitUntil(() => player.InPlay, 200, "the present handed over", answerOthers: true);
        player.Step(2 * 20);
        Dictionary<string, int> after = player.Holdings(FLOOR.F2);
        Assert.Equal(before.GetValueOrDefault(present) + 1, after.GetValueOrDefault(present));

        ContestEntered entered = player.EnterContestWhenOffered(4 * 675 * 6);
        Assert.Equal("滝行大会 レベル1", entered.Contest);
        Assert.InRange(entered.Place, 1, 200);
        Assert.True(player.InPlay);

        // After the first contest the secretary offers the try-out run of the next one, by the boxers' list.
        TryOutRun run = player.RunTryOutWhenOffered(4 * 675 * 3);
        Assert.Equal("1種目 サンドバッグ打ち大会 レベル1に挑戦！", run.Title);
        Assert.Matches("^(圏外|[0-9]+位) → ([0-9]+位|圏外)$", run.Result);
        Assert.True(player.InPlay);
    }
}
