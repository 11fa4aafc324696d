using form;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using Xunit;
using ENEMY = data.EnemyCharaData.ID;

namespace Pugilora.Tests.player;

/// <summary>
/// A bout as a player lives it in a real new play: the first boxer, booked against the first amateur
/// rival, leaves on match day through its departure, the bout plays out with no input, its result panel
/// pays the fight money and is skipped to its comment, and the town is back on the same date; the
/// result waits for the next match-day step, which frees the boxer.
/// </summary>
public class MatchDayPlayerTests
{
    /// <summary>A 4-round bout with its ceremonies takes well under this many game frames.</summary>
    private const int BOUT_FRAMES = 20 * 60 * 30;

    [Fact]
    public void ABookedBoxerDepartsOnMatchDayAndTheBoutPlaysOutBackToTheTown()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        player.StartNewGame();
        player.WaitForDate(" 1年 4月1週", 6000);
        PreparedPlay.Start(player);
        global::game.CharaBoxer boxer = global::game.ManagerChara.Instance!.GetBoxer(PreparedPlay.BOXERS[0])!;
        ScriptedPlayer.BookBout(boxer.CharaId, ENEMY.ﾌﾗｲ_ｱﾏﾁｭｱ_弱, 1);
        MatchForm form = (MatchForm)AppData.GetInstance()!.frmMatch_!;

        long fightMoney = boxer.FightMoney;
        MatchDayVisit visit = player.PlayMatchDay(BOUT_FRAMES);
        Assert.Equal(MatchSub.STATE.END, form.GetMatchSub()!.MatchState);

        Assert.Contains("MatchForm", visit.Seen);
        Assert.Contains(ScriptedPlayer.RESULT, visit.Seen);
        // The panel counted up and the secretary spoke: a win with its kind, or the loss.
        Assert.NotNull(visit.ResultComment);
        global::game.MatchInterface bout = global::game.MatchInterface.GetInstance();
        bool won = form.GetMatchSub()!.MatchResultId == global::game.MatchFighterControll.RESULT_ID.WIN;
        Assert.Contains(won ? ScriptedPlayer.WON_COMMENT : ScriptedPlayer.LOST_COMMENT, visit.ResultComment);
        Assert.Equal(visit.DateBefore, visit.DateAfter);
        // The panel paid the fight money, and what the spectators threw when pop-ups were on.
        Assert.Equal(visit.MoneyBefore + fightMoney + (bout.IsEnablePopupMessage ? bout.ThrowingMoney : 0), visit.MoneyAfter);
        Assert.InRange(visit.BoutFrames, 1, BOUT_FRAMES);
        // The next match-day step follows the result up and frees the boxer.
        player.WaitUntil(() => boxer.OpponentEnemyCharaId == ENEMY.MAX_ID && player.InPlay, 2000, "the boxer freed after the bout", answerOthers: true);
    }

    // The rise in popularity after a real bout: its rows drawn in its open window while it stands, and a
    // player who taps the right soft key again and again (faster than the window closes) gets past it.
    [Fact]
    public void ThePopularityResultAfterABoutShowsItsRowsAndClosesUnderRepeatedTaps()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        player.StartNewGame();
        player.WaitForDate(" 1年 4月1週", 6000);
        PreparedPlay.Start(player);
        global::game.CharaBoxer boxer = global::game.ManagerChara.Instance!.GetBoxer(PreparedPlay.BOXERS[0])!;
        ScriptedPlayer.BookBout(boxer.CharaId, ENEMY.ﾌﾗｲ_ｱﾏﾁｭｱ_弱, 1);
        SubFormResultBuildingSub? shown = null;
        bool rowsDrawn = false;
        long firstNext = -1, gone = -1;
        player.PlayMatchDay(BOUT_FRAMES, eachFrame: () =>
        {
            if (shown != null && gone < 0 && !ReferenceEquals(velmo.framework.ui.FormManager.GetInstance().GetTopForm(), shown))
            {
                gone = player.GameFrames;
            }
            if (player.TopName != ScriptedPlayer.POPULARITY_RESULT)
            {
                return;
            }
            shown = (SubFormResultBuildingSub)velmo.framework.ui.FormManager.GetInstance().GetTopForm()!;
            if (shown.subFormState_.Get() == SubFormEx.STATE.STAY && shown.IsWindowSettled)
            {
                rowsDrawn |= PlayerView.Element("result_window") is { Shown: true } && PlayerView.Element("row_name") is { Shown: true }
                    && PlayerView.Element("row_level") is { Shown: true } && PlayerView.Element("row_gauge") is { Shown: true };
            }
            if (shown.myState_.Get() == SubFormResultBuildingSub.STATE_ID.STAY && player.GameFrames % 5 == 0)
            {
                firstNext = firstNext < 0 ? player.GameFrames : firstNext;
                player.Host.Input.KeyTap(ScriptedPlayer.KeyOf(MyFormEditor.Key.ID.SOFT2));
            }
        });
        Assert.NotNull(shown);
        Assert.True(rowsDrawn, "the popularity result stood open without its rows drawn");
        Assert.True(shown!.IsFinished);
        Assert.InRange(gone - firstNext, 1, 60);
    }
}
