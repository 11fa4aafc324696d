using System;
using System.Linq;
using ext.util;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// A new gym's first boxer as a player meets him: the gym built, a young boxer asks to join and the
/// secretary points at the empty second floor; its card beckons, the candidates' list it opens names him,
/// and he takes the floor, all in the gym's first week; the town's paper tells of the new gym in its first
/// month.
/// </summary>
public class FirstApplicantPlayerTests
{
    private const string POINTING = "2Fの空いている札から選手候補を選んで";

    [Fact]
    public void TheFirstCandidateWaitsWhereTheSecretaryPointsWhenTheGymIsBuilt()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        // What each screen said as it was answered, in the order the player met them.
        var met = new System.Collections.Generic.List<string>();
        player.OnScreen = () =>
        {
            string said = player.TopName + ":" + string.Concat(player.Texts);
            if (met.Count == 0 || met[^1] != said)
            {
                met.Add(said);
            }
            return false;
        };
        player.StartNewGame();
        player.BuildGymOnTheLot();
        string? built = player.Date;
        player.WaitUntil(() => met.Any(m => m.Contains(POINTING, StringComparison.Ordinal)) && player.InPlay, 3000,
            "the secretary pointing at the second floor", answerOthers: true);
        player.OnScreen = null;

        // The join card of the one who came, then the secretary's word about where he waits.
        int card = met.FindIndex(m => m.StartsWith("SubFormJoinGymSub:", StringComparison.Ordinal) && m.Contains("青木 翔", StringComparison.Ordinal));
        int pointing = met.FindIndex(m => m.Contains(POINTING, StringComparison.Ordinal));
        Assert.True(card >= 0 && card < pointing, string.Join("\n", met));
        var roster = global::game.ManagerChara.Instance!;
        Assert.Equal([data.CharaData.ID.ﾎﾞｸｻｰ0], roster.GetListCharaApplicant(EnumData.CHARA_ROLE.MEMBER).Select(b => b.CharaId));

        // The list the card opens names him, and the floor is his.
        player.RecruitBoxer(EnumData.FLOOR_ID.F2);
        Assert.Equal(data.CharaData.ID.ﾎﾞｸｻｰ0, global::state.OwnCompany.GetInstance().GymMemberCharaIds[EnumData.FLOOR_ID.F2]);
        Assert.Equal(built, player.Date);

        // The paper's story of the gym's opening comes while the gym is new.
        string? read = null;
        player.WaitUntil(() =>
        {
            if (player.TopName == "SubFormNewsPaperSub" && player.Texts.Any(t => t.Contains("町に新しいジム誕生", StringComparison.Ordinal)))
            {
                read ??= player.Date;
            }
            return read != null;
        }, 4 * 675, "the paper's story of the opening", answerOthers: true);
        Assert.Equal(" 1年 4月2週", read);
    }
}
