using System.Linq;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Tests.player;

/// <summary>
/// In the prepared play, from the second floor's boxer's information: a skill learned in the ring for
/// smile points, the special training's HOT course run until the trainer calls a combo, a new training
/// policy; then the town's sparring finishes the skill, whose result rolls, and in the third month a
/// trainer takes the side job the secretary offers.
/// </summary>
[StartsFirst]
public class TrainingPlayerTests
{
    [Fact]
    public void APlayerTrainsLearnsASkillChangesThePolicyAndSendsATrainerToWork()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        player.StartNewGame();
        PreparedPlay.Start(player);
        // The rolls from here on are the same every run: a combo is a roll of the trainer's chance.
        global::state.PlayScope.Current.Reseed(71);
        var company = global::state.OwnCompany.GetInstance();
        int points = company.SmilePoint;

        player.OpenBoxerInformation(FLOOR.F2);
        string skill = player.LearnSkill();
        var boxer = global::game.ManagerChara.Instance!.GetChara(company.GymMemberCharaIds[FLOOR.F2])!;
        Assert.NotEqual(global::data.SpecialAttackData.ID.MAX, boxer.GetGettingSkillId());
        Assert.Equal(skill, global::data.SpecialAttackData.Get(boxer.GetGettingSkillId()).name_);
        int afterSkill = company.SmilePoint;
        Assert.Equal(points - global::data.SpecialAttackData.Get(boxer.GetGettingSkillId()).cost_, afterSkill);

        SpecialTrainingVisit visit = player.TrainOnCourse(maxSeries: 30);
        Assert.True(visit.Combos >= 1, "no combo in " + visit.Series + " series");
        Assert.True(visit.Gains.All(g => g.Count > 0), "a drill showed no gains");
        Assert.Contains(visit.Gains, g => g.Any(v => v > 0));
        Assert.True(company.SmilePoint < afterSkill);

        var (before, after) = player.ChangeTrainingPolicy();
        Assert.NotEqual(before, after);
        Assert.False(string.IsNullOrEmpty(after));

        player.CloseBoxerInformation();

        // Within the month of sparring the ring fills the learning, and its result rolls.
        string result = player.WaitForSkillResult(4 * 675 * 2);
        Assert.Contains(result, new[] { "成功！", "失敗…" });

        // In the play's third month the secretary offers the trainers' side jobs.
        string earned = player.RunSideJobWhenOffered(4 * 675 * 2);
        Assert.Equal("20,000円を稼いだ！", earned);
        Assert.True(player.InPlay);
    }
}
