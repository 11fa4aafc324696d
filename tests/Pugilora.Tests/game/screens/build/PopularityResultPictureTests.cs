using data;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;
using LEVEL = ext.util.EnumData.BUILDING_LEVEL;

namespace Pugilora.Tests.game.screens.build;

/// <summary>
/// The popularity result over a new game's town in a real window, as the bout's end pushes it: the gains
/// hopping over the gauges, then the filled rows with 次へ. Its pictures are kept in $PUGILORA_SHOTS (else
/// pugilora-shots in the temporary folder) as popularity_result_480x920.png and popularity_result_end_480x920.png.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class PopularityResultPictureTests
{
    private readonly RenderWindowFixture fixture_;

    public PopularityResultPictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    [DisplayFact]
    public void TheResultShowsItsRowsOverTheTownAndClosesBackToIt()
    {
        WindowPlay.Run(fixture_, 480, 920, window =>
        {
            ScriptedPlayer player = window.Player;
            player.StartNewGame();
            player.BuildGymOnTheLot();
            global::game.Building shop = global::game.ManagerBuilding.GetInstance().GetBuilding(BuildingData.ID.SHOP)!;
            shop.IsAdvertisment = true;
            global::game.Building gym = global::game.ManagerBuilding.GetInstance().GetBuilding(BuildingData.ID.GYM)!;
            int gymExp = gym.Exp;
            var game = Assert.IsAssignableFrom<global::form.GameForm>(velmo.framework.ui.FormManager.GetInstance().GetTopForm());
            // A gain below the gym's next level, whose boxers would come to join over the result.
            global::game.MatchPopularity popularity = global::game.MatchPopularity.Credit(global::game.ManagerBuilding.GetInstance(), 10, 3,
                MatchPlaceData.Get(MatchPlaceData.ID.TAIIKUKAN).plusBuildingExp);
            global::form.SubFormResultBuildingSub? screen = global::form.SubFormResultBuildingSub.ShowAfterBout(game.PushOnGame, popularity);
            Assert.NotNull(screen);
            player.WaitUntil(() => screen!.myState_.Get() == global::form.SubFormResultBuildingSub.STATE_ID.DISP_UP_VALUE_STAY, 300, "the gains shown");
            window.Keep("popularity_result_480x920");
            Assert.Contains("人気に変動がありました", player.Texts);
            Assert.Contains("試合を重ねてレベルをあげましょう", player.Texts);
            Assert.Contains("+18", player.Texts);

            player.WaitUntil(() => screen!.myState_.Get() == global::form.SubFormResultBuildingSub.STATE_ID.STAY, 200, "the rows filled");
            player.Step(4);
            window.Keep("popularity_result_end_480x920");
            Assert.Equal((LEVEL.Lv1, gymExp + 18), (gym.Level, gym.Exp));
            player.Press(MyFormEditor.Key.ID.SOFT2);
            player.WaitUntil(() => screen!.IsFinished, 60, "the result closed by 次へ");
            player.WaitUntil(() => player.InPlay, 600, "the town after the result", answerOthers: true);
            return 0;
        });
    }
}
