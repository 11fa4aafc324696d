using System.Linq;
using data;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using LEVEL = ext.util.EnumData.BUILDING_LEVEL;
using ROLE = ext.util.EnumData.CHARA_ROLE;

namespace Pugilora.Tests.player;

/// <summary>
/// A real new game builds its town through the town's screens, by keys and taps on named elements: the
/// gym built on its lot and a room of it fitted, the right edge opened as the story opens it after the
/// gym's wins and extended, the bath built on the new lot, and a gym floor asked for, first refused with
/// the level it needs and then, once the gym is popular enough, added; the boxers the popularity brings
/// show their join cards, and the first is placed on the second floor through the candidates' list and
/// runs a series of special training from his information.
/// </summary>
public class BuildingPathPlayerTests
{
    [Fact]
    public void ANewGymFitsARoomExtendsTheTownBuildsTheBathAddsAFloorOnceItsLevelAllowsAndTakesInItsFirstBoxer()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        player.StartNewGame();
        player.BuildGymOnTheLot();
        var town = global::game.ManagerBuilding.GetInstance();
        var gym = town.GetBuilding(BuildingData.ID.GYM)!;
        long money = player.MoneyValue!.Value;

        player.FitRoomInView();
        Assert.True(player.MoneyValue <= money);

        PreparedPlay.OpenEdge(right: true);
        player.ExtendTownAtEdge(right: true);
        string bath = player.BuildOnEmptyLot(towardRight: false);
        Assert.Equal(BuildingData.Get(BuildingData.ID.BATH).name_, bath);
        Assert.True(town.GetBuilding(BuildingData.ID.BATH)!.IsBuilded);

        player.LookAtBuilding(gym.Name, towardRight: false);
        int floors = (int)gym.FloorNum;
        PreparedPlay.GainPopularity(BuildingData.ID.GYM, LEVEL.Lv2);
        string? notice = player.AddFloorInView();
        Assert.NotNull(notice);
        Assert.Contains("レベル3で増築可能です。", notice);
        Assert.Equal(floors, (int)gym.FloorNum);

        PreparedPlay.GainPopularity(BuildingData.ID.GYM, LEVEL.Lv3);
        Assert.Null(player.AddFloorInView());
        Assert.Equal(floors + 1, (int)gym.FloorNum);

        // The popularity brought the first boxers, whose join cards the player answered on the way; the
        // first waiting one is placed on the second floor through its card and the candidates' list.
        var roster = global::game.ManagerChara.Instance!;
        player.WaitUntil(() => player.InPlay && roster.GetListCharaApplicant(ROLE.MEMBER).Count > 0, 4 * 675, "a boxer waiting for a floor", answerOthers: true);
        Assert.Contains("SubFormJoinGymSub", player.Seen);
        var company = global::state.OwnCompany.GetInstance();
        Assert.Equal(CharaData.ID.MAX, company.GymMemberCharaIds[FLOOR.F2]);
        player.RecruitBoxer(FLOOR.F2);
        var boxer = roster.GetChara(company.GymMemberCharaIds[FLOOR.F2]);
        Assert.Equal((ROLE.MEMBER, FLOOR.F2, 20), (boxer!.CharaRole, boxer.GetGymFloorNum(), boxer.Age));

        // His information's TRAINING: the new game's smile points pay for one series of a course.
        int points = company.SmilePoint;
        player.OpenBoxerInformation(FLOOR.F2);
        SpecialTrainingVisit visit = player.TrainOnCourse(maxSeries: 1);
        player.CloseBoxerInformation();
        Assert.Equal(1, visit.Series);
        Assert.Contains(visit.Gains, g => g.Any(v => v > 0));
        Assert.True(company.SmilePoint < points);
    }
}
