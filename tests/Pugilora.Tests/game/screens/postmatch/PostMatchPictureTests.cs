using data;
using ext.util;
using form;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace Pugilora.Tests.game.screens.postmatch;

/// <summary>
/// The result panel and the waiting room over a prepared town in a real window: the panel's first win
/// counted up with its comment, and the beaten rival's visit with his talk. The pictures are kept in
/// $PUGILORA_SHOTS (else pugilora-shots in the temporary folder) as match_result_480x920.png and
/// waiting_room_480x920.png.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class PostMatchPictureTests
{
    private readonly RenderWindowFixture fixture_;

    public PostMatchPictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    [DisplayFact]
    public void TheResultCountsUpToItsCommentAndTheBeatenRivalVisitsTheRoom()
    {
        WindowPlay.Run(fixture_, 480, 920, window =>
        {
            ScriptedPlayer player = window.Player;
            player.StartNewGame();
            player.WaitForDate(" 1年 4月1週", 6000);
            PreparedPlay.Start(player);
            CharaBoxer boxer = global::game.ManagerChara.Instance!.GetBoxer(PreparedPlay.BOXERS[0])!;
            boxer.MatchClassId = CLASS.FLY;
            boxer.MatchStageId[CLASS.FLY] = STAGE.AMATEUR_S;
            EnemyCharaData.ID rival = MatchResultScreenTests.Rival(CLASS.FLY, STAGE.AMATEUR_S);
            boxer.OpponentEnemyCharaId = rival;
            boxer.FightMoney = 3000;
            global::game.MatchInterface bout = global::game.MatchInterface.GetInstance(isNew: true);
            bout.EnemyId = rival;
            bout.SmilePoint = 24;
            bout.IsEnablePopupMessage = true;
            bout.ThrowingMoney = 500;
            ManagerGekisya.GetInstance().SetClassId(CLASS.FLY);
            var game = Assert.IsAssignableFrom<GameForm>(velmo.framework.ui.FormManager.GetInstance().GetTopForm());

            var result = MatchResultScreenTests.Settled(boxer, true, true, 0);
            game.PushOnGame(result);
            player.WaitUntil(() => result.ResultState == SubFormMatchResultSub.STATE.WAIT_PLUS, 300, "the gains shown");
            window.Keep("match_result_gains_480x920");
            player.WaitUntil(() => result.ui_.isVisibleComment_, 300, "the comment");
            player.Step(6);
            window.Keep("match_result_480x920");
            Assert.Contains("試合結果", player.Texts);
            Assert.Contains("初勝利、おめでとうございます！", player.Texts);
            Assert.Contains("ﾌｧｲﾄﾏﾈｰ +3,000円", player.Texts);
            Assert.Contains("投げ銭   +500円", player.Texts);
            player.Press(MyFormEditor.Key.ID.SOFT2);
            // The photos the prepared play's bouts took come up after the panel, as they would for a player.
            player.WaitUntil(() => result.IsFinished, 600, "the panel closed by 次へ", answerOthers: true);

            // The key of 次へ is let go before the room opens.
            player.Step(30);
            var room = new SubFormWaitingRoomSub(boxer);
            game.PushOnGame(room);
            // The town's own talks that came up meanwhile are answered first.
            player.WaitUntil(() => player.TopName == ScriptedPlayer.WAITING_ROOM && PlayerView.TopOpened, 600, "the waiting room", answerOthers: true);
            Assert.Null(room.Talk);
            player.Step(6);
            window.Keep("waiting_room_480x920");
            Assert.Contains("試合後の控室", player.Texts);
            Assert.Contains("対戦した相手がやってきました", player.Texts);
            Assert.Contains("参りました…", player.Texts);
            player.Press(MyFormEditor.Key.ID.SOFT2);
            player.WaitUntil(() => room.Talk != null && player.TopName == "SubFormTalkSub" && PlayerView.TopOpened, 60, "the rival's talk");
            player.Step(30);
            window.Keep("waiting_room_talk_480x920");
            player.WaitUntil(() => room.IsFinished, 300, "the room closed after the talk", answerOthers: true);
            Assert.False(RivalRecords.GetInstance().IsWin(rival));
            return 0;
        });
    }
}
