using System;
using System.Collections.Generic;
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
/// A new gym as its player meets it once its first boxer has the second floor and the gym's popularity
/// reaches its second level: the boxer the popularity brings finds every floor taken, and the roof's
/// button for another floor, which the level does not allow yet, stands greyed. Each says what it waits
/// for before the player acts on it.
/// </summary>
public class SecondCandidatePlayerTests
{
    // The gym built, the first candidate placed on the second floor, and the weeks played until the gym
    // reaches its second level, the screens met on the way answered; what each said is kept in order.
    private static void _toSecondLevel(Action<ScriptedPlayer, List<string>> look)
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        player.StartNewGame();
        player.BuildGymOnTheLot();
        var roster = global::game.ManagerChara.Instance!;
        player.WaitUntil(() => player.InPlay && roster.GetListCharaApplicant(ROLE.MEMBER).Count > 0, 3000, "the first candidate", answerOthers: true);
        player.RecruitBoxer(FLOOR.F2);
        var met = new List<string>();
        player.OnScreen = () =>
        {
            string said = player.TopName + ":" + string.Concat(player.Texts);
            if (met.Count == 0 || met[^1] != said)
            {
                met.Add(said);
            }
            return false;
        };
        var gym = global::game.ManagerBuilding.GetInstance().GetBuilding(BuildingData.ID.GYM)!;
        player.WaitUntil(() => player.InPlay && gym.Level >= LEVEL.Lv2, 4 * 4 * 675, "the gym's second level", answerOthers: true);
        player.OnScreen = null;
        look(player, met);
    }

    [Fact]
    public void ACandidateWhomNoFloorCanTakeIsToldSoOnHisCard() => _toSecondLevel((player, met) =>
    {
        string[] cards = met.Where(m => m.StartsWith("SubFormJoinGymSub:", StringComparison.Ordinal)).ToArray();
        Assert.NotEmpty(cards);
        // Once his card stands it reads that no floor is free and how one is made.
        Assert.Contains(cards, c => c.Contains(global::form.SubFormJoinGymSub.NO_FLOOR + "\n" + global::form.SubFormJoinGymSub.NO_FLOOR_HOW, StringComparison.Ordinal));
        // He waits among the candidates, the second floor still the first boxer's.
        Assert.Equal(CharaData.ID.ﾎﾞｸｻｰ0, global::state.OwnCompany.GetInstance().GymMemberCharaIds[FLOOR.F2]);
        Assert.NotEmpty(global::game.ManagerChara.Instance!.GetListCharaApplicant(ROLE.MEMBER));
    });

    [Fact]
    public void TheRoofsButtonNamesTheLevelItWaitsForAndItsTapSaysTheSame() => _toSecondLevel((player, met) =>
    {
        var town = global::game.ManagerBuilding.GetInstance();
        player.WaitUntil(() => player.InPlay && state.PlayerView.FloorButtonShown, 400, "the button over the gym", answerOthers: true);
        Assert.Equal(("ﾚﾍﾞﾙ3", true), state.PlayerView.FloorButton);

        string? notice = player.AddFloorInView();
        Assert.Equal(BuildingData.Get(BuildingData.ID.GYM).name_ + "レベル3で増築可能です。", notice);
        Assert.Equal(FLOOR.F3, town.GetBuilding(BuildingData.ID.GYM)!.FloorNum);
    });
}
