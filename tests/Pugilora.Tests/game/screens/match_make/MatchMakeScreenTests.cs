using System.Linq;
using data;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using Xunit;
using state;
using CharaBoxer = global::game.CharaBoxer;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using ENEMY = data.EnemyCharaData.ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace Pugilora.Tests.game.screens.match_make;

/// <summary>
/// The opponent list and its confirmation in the running program, answered by touches and keys as the
/// player does; set PUGILORA_SHOTS to a folder to keep their pictures (match_make.png, match_make_cleared.png, match_make_dialog.png).
/// </summary>
public sealed class MatchMakeScreenTests
{
    private static TitleRun _run(GameInstall install)
    {
        var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Step(3);
        // The town's view stands in for the game form, which is not here.
        _ = new global::Pugilora.Tests.game.town.TownHostFake(ownScope: false);
        return run;
    }

    // The list of a boxer of the class who has reached the stage, once its rules have started.
    private static (CharaBoxer Boxer, SubFormMatchMakeSub List) _openList(TitleRun run, CLASS matchClass, STAGE reached)
    {
        CharaBoxer boxer = MatchMakeListTests.Boxer(matchClass, reached);
        var list = run.Open(new SubFormMatchMakeSub(boxer));
        Assert.True(run.StepUntil(() => list.loopCounterEx_ >= 24));
        return (boxer, list);
    }

    // Row r of the list where it was drawn last: a touch lights it, a second decides it.
    private static void _decide(TitleRun run, SubFormMatchMakeSub list, int row)
    {
        LayoutNode l = list.ui_.match_list;
        int line = row / 3 - (list.ui_.match_list.scrollList?.GetScrollNum() ?? 0);
        for (int touch = 0; touch < 2; touch++)
        {
            run.Tap(l.drawX + row % 3 * 74 + 37, l.drawY + line * 78 + 39);
            run.Step(SubFormEx.WAIT_SELECT_FRAME + TitleRun.AFTER_INPUT);
        }
    }

    [Fact]
    public void ADecidedRowStoresItsPurseACancelledChoiceBooksNothingAndAConfirmedOneBooksTheBoutAndClosesTheList()
    {
        using var install = new GameInstall();
        using TitleRun run = _run(install);
        CharaBoxer boxer = MatchMakeListTests.Boxer(CLASS.LIGHT, STAGE.C_CLASS_S);
        boxer.BoxerParams[PARAM.WEIGHT] = 615;
        boxer.BoxerParams[PARAM.CHARM] = 200;
        boxer.FightMoney = 777;

        var list = run.Open(new SubFormMatchMakeSub(boxer));
        Assert.True(run.StepUntil(() => list.loopCounterEx_ >= 24));
        _decide(run, list, 4);
        TitleScreensPictureTests.Paint(run, "match_make.png");
        var dialog = Assert.IsType<SubFormMatchMakeDialogSub>(run.Top);
        Assert.True(run.StepUntil(() => dialog.ui_.fight_money.drawn, 60));
        run.Step(6);
        TitleScreensPictureTests.Paint(run, "match_make_dialog.png");
        long purse = boxer.GetFightMoney(ENEMY.ﾗｲﾄ_C級_中);
        Assert.Equal(MyFormBase.Comma(purse) + "円", dialog.ui_.fight_money.textLayout?.GetText());
        Assert.Equal("4週間後", dialog.ui_.match_weeks.textLayout?.GetText());
        Assert.True(dialog.ui_.weight_note.drawn);
        // The purse is the boxer's as soon as the row is decided.
        Assert.NotEqual(777, purse);
        Assert.Equal(purse, boxer.FightMoney);

        run.Close(dialog, Key.ID.SOFT2);
        Assert.True(dialog.IsSelectBack);
        run.Step(4);
        Assert.Same(list, run.Top);
        // Cancelled: no opponent, no weeks to a bout, but the purse stays stored.
        Assert.Equal((purse, ENEMY.MAX_ID, -1), (boxer.FightMoney, boxer.OpponentEnemyCharaId, boxer.MatchWeekNum));

        _decide(run, list, 4);
        dialog = Assert.IsType<SubFormMatchMakeDialogSub>(run.Top);
        for (int i = 0; i < 60 && !dialog.ui_.decide_button.drawn; i++) run.Step();
        run.Touch(dialog.ui_.decide_button);
        run.StepPast(dialog);
        Assert.False(dialog.IsSelectBack);
        Assert.IsType<SubFormDecisionMatchSub>(run.Top);
        Assert.Equal((purse, ENEMY.ﾗｲﾄ_C級_中, 4, 4), (boxer.FightMoney, boxer.OpponentEnemyCharaId, boxer.MatchWeekNum, boxer.ExhibitionLevel));

        _closeCard(run);
        run.StepPast(list);
        Assert.True(list.IsFinished);
        Assert.False(list.IsSelectBack);
    }

    // The world title's row stands beside the world ranking's "世界１２回戦", whose bouts are of five
    // rounds: its confirmation names the title's own ten rounds and eight weeks, as the stage tables give them.
    [Fact]
    public void TheWorldTitlesRowIsConfirmedWithTheTitlesRoundsAndWeeksBesideTheWorldRankingsRow()
    {
        using var install = new GameInstall();
        using TitleRun run = _run(install);
        (CharaBoxer _, SubFormMatchMakeSub list) = _openList(run, CLASS.FLY, STAGE.WORLD_RANK_L);
        int title = list.ListStageId.ToList().IndexOf(STAGE.WORLD_TITLE_MATCH);
        Assert.Equal(("世界１２回戦", "世界タイトルマッチ"), (list.matchNames_[title - 1], list.matchNames_[title]));
        _decide(run, list, title);
        var dialog = Assert.IsType<SubFormMatchMakeDialogSub>(run.Top);
        Assert.True(run.StepUntil(() => dialog.ui_.fight_money.drawn, 60));
        Assert.Equal(("10ラウンド制", "8週間後"), (dialog.ui_.match_rounds.textLayout?.GetText(), dialog.ui_.match_weeks.textLayout?.GetText()));
    }

    // A new boxer's amateur rows, unlit and then with the first row lit by a touch: every stage's name reads
    // on its ring's plate (kept as match_make_amateur.png and match_make_amateur_lit.png).
    [Fact]
    public void TheStageNamesReadOnTheirPlatesLitOrNot()
    {
        using var install = new GameInstall();
        using TitleRun run = _run(install);
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        var list = run.Open(new SubFormMatchMakeSub(MatchMakeListTests.Boxer(CLASS.LIGHT, STAGE.AMATEUR_S)));
        Assert.True(run.StepUntil(() => list.loopCounterEx_ >= 24));
        TitleScreensPictureTests.Paint(run, "match_make_amateur.png");
        TextContrastTests.StandsOut(list, device);

        LayoutNode l = list.ui_.match_list;
        run.Tap(l.drawX + 37, l.drawY + 39);
        run.Step(SubFormEx.WAIT_SELECT_FRAME + TitleRun.AFTER_INPUT);
        Assert.Same(list, run.Top);
        TitleScreensPictureTests.Paint(run, "match_make_amateur_lit.png");
        TextContrastTests.StandsOut(list, device);
    }

    [Fact]
    public void AnOpponentSeenForTheFirstTimeIsIntroducedBeforeTheListTakesInput()
    {
        using var install = new GameInstall();
        using TitleRun run = _run(install);
        CharaBoxer boxer = MatchMakeListTests.Boxer(CLASS.NOT_DIF, STAGE.MAX);
        const ENEMY RIVAL = ENEMY.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ;
        RivalRecords.GetInstance().SetNew(RIVAL, true);

        var list = new SubFormMatchMakeSub(boxer);
        state.AppData.Push(list);
        Assert.True(run.StepUntil(() => run.Top is SubFormNewRivalSub, 100));
        Assert.False(RivalRecords.GetInstance().IsNew(RIVAL));
        run.Close(run.Top!, Key.ID.SOFT2);
        Assert.True(run.StepUntil(() => list.StateId == SubFormMatchMakeSub.STATE.MAIN, 60));
        Assert.True(list.isVisibleBoxers_[0]);

        _decide(run, list, 0);
        Assert.Equal(EnemyCharaData.Get(RIVAL).name_ + " Lv1", list.ui_.enemyCharaName_);
        Assert.IsType<SubFormMatchMakeDialogSub>(run.Top);
    }

    [Fact]
    public void TheListOpensOnTheLineOfTheReachedStageWithTheTrophiesAndRematchesBeforeIt()
    {
        using var install = new GameInstall();
        using TitleRun run = _run(install);
        (CharaBoxer _, SubFormMatchMakeSub list) = _openList(run, CLASS.FLY, STAGE.RANK_L);
        TitleScreensPictureTests.Paint(run, "match_make_cleared.png");

        // Row 14 is on the fifth line, which the list shows first.
        Assert.Equal(4, list.ui_.match_list.scrollList!.GetScrollNum());
        Assert.Equal(new[] { 11, 12, 13 }, Enumerable.Range(0, 24).Where(i => list.isVisibleRematchs_[i]));
    }

    // The gift box of a row hides neither boxer standing in its ring: the opponent, and the player's own
    // boxer, who stands in the rows of the stage the player has lit. Each figure's pixels are those that
    // change when it alone is hidden; the box's, those that change when the box alone is hidden.
    [Fact]
    public void AGiftBoxLeavesBothBoxersOfItsRowInSight()
    {
        using var install = new GameInstall();
        using TitleRun run = _run(install);
        var list = run.Open(new SubFormMatchMakeSub(MatchMakeListTests.Boxer(CLASS.FLY, STAGE.RANK_L)));
        Assert.True(run.StepUntil(() => list.loopCounterEx_ >= 24));
        // Row 14, the first line's third, holds a gift and its opponent; one touch lights it.
        const int ROW = 14;
        LayoutNode l = list.ui_.match_list;
        run.Tap(l.drawX + 2 * 74 + 37, l.drawY + 39);
        run.Step(SubFormEx.WAIT_SELECT_FRAME + TitleRun.AFTER_INPUT);
        Assert.True(list.isVisiblePresents_[ROW] && list.isVisibleBoxers_[ROW] && list.isVisibleFriend_[ROW]);
        velmo.framework.ui.VfGameView view = velmo.framework.ui.VfGameView.GetInstance()!;
        float scale = view.GetScaleRatio() / 100f;
        int cellX = l.drawX + 2 * 74, cellY = l.drawY;
        // A few frames of the fighters' sway, each painted four times at the same frame; the frames lie
        // between two steps of the row's animated arrow, which then stands still across the four.
        int first = list.loopCounterEx_ + 1;
        first += first % 5 == 0 ? 1 : 0;
        for (int frame = first, k = 0; k < 3; k++, frame += 15)
        {
            PixelBuffer paint(string name, bool gift, bool opponent, bool own)
            {
                (list.isVisiblePresents_[ROW], list.isVisibleBoxers_[ROW], list.isVisibleFriend_[ROW]) = (gift, opponent, own);
                list.loopCounterEx_ = frame;
                return TitleScreensPictureTests.Paint(run, name);
            }
            PixelBuffer all = paint("match_make_gift_" + k + ".png", true, true, true);
            PixelBuffer noGift = paint("match_make_no_gift_" + k + ".png", false, true, true);
            PixelBuffer noOpponent = paint("match_make_no_opponent_" + k + ".png", false, false, true);
            PixelBuffer noOwn = paint("match_make_no_own_" + k + ".png", false, true, false);
            int box = 0, overOpponent = 0, overOwn = 0;
            for (int y = cellY; y < cellY + 78; y++)
            {
                for (int x = cellX; x < cellX + 74; x++)
                {
                    int px = (int)(view.GetX() + (x + 0.5f) * scale), py = (int)(view.GetY() + (y + 0.5f) * scale);
                    if (all[px, py] == noGift[px, py])
                    {
                        continue;
                    }
                    box++;
                    overOpponent += noGift[px, py] != noOpponent[px, py] ? 1 : 0;
                    overOwn += noGift[px, py] != noOwn[px, py] ? 1 : 0;
                }
            }
            Assert.True(box > 100, "the gift box drew only " + box + " pixels");
            Assert.True(overOpponent == 0 && overOwn == 0, "at frame " + frame + " the gift box covers " + overOpponent
                + " pixels of its row's opponent and " + overOwn + " of the player's boxer");
        }
    }

    [Fact]
    public void ABoutOfTheWorldTournamentShowsItsBracketOnceTheListHasBookedIt()
    {
        using var install = new GameInstall();
        using TitleRun run = _run(install);
        CharaBoxer boxer = MatchMakeListTests.Boxer(CLASS.FLY, STAGE.WBSS_S);

        var list = run.Open(new SubFormMatchMakeSub(boxer));
        Assert.True(run.StepUntil(() => list.loopCounterEx_ >= 24));
        _decide(run, list, (int)STAGE.WBSS_S);
        var dialog = Assert.IsType<SubFormMatchMakeDialogSub>(run.Top);
        for (int i = 0; i < 60 && !dialog.ui_.decide_button.drawn; i++) run.Step();
        run.Touch(dialog.ui_.decide_button);
        run.StepPast(dialog);
        _closeCard(run);

        Assert.True(run.StepUntil(() => run.Top is SubFormWorldTournamentSub, 100), "on top: " + run.Top);
        Assert.Equal(ENEMY.ﾌﾗｲ_統一世界戦_弱, boxer.OpponentEnemyCharaId);
        run.Close(run.Top!, Key.ID.SOFT2);
        Assert.True(run.StepUntil(() => list.IsFinished, 100));
        Assert.False(list.IsSelectBack);
    }

    [Fact]
    public void TwoNewOpponentsAreIntroducedOneAfterTheOtherInRowOrder()
    {
        using var install = new GameInstall();
        using TitleRun run = _run(install);
        CharaBoxer boxer = MatchMakeListTests.Boxer(CLASS.FLY, STAGE.C_CLASS_S);
        const ENEMY SECOND = ENEMY.ﾌﾗｲ_C級_中, THIRD = ENEMY.ﾌﾗｲ_C級_強;
        RivalRecords.GetInstance().SetNew(SECOND, true);
        RivalRecords.GetInstance().SetNew(THIRD, true);

        var list = new SubFormMatchMakeSub(boxer);
        state.AppData.Push(list);
        Assert.True(run.StepUntil(() => run.Top is SubFormNewRivalSub, 100));
        Assert.Equal((false, true), (RivalRecords.GetInstance().IsNew(SECOND), RivalRecords.GetInstance().IsNew(THIRD)));
        run.Close(run.Top!, Key.ID.SOFT2);
        // The sparkle shows the first on his row, then the second is introduced.
        Assert.True(run.StepUntil(() => list.isVisibleKirari_[4], 20));
        Assert.True(run.StepUntil(() => run.Top is SubFormNewRivalSub, 100));
        Assert.True(list.isVisibleBoxers_[4] && !list.isVisibleBoxers_[5] && !list.isVisibleKirari_[4]);
        Assert.False(RivalRecords.GetInstance().IsNew(THIRD));
        run.Close(run.Top!, Key.ID.SOFT2);
        Assert.True(run.StepUntil(() => list.StateId == SubFormMatchMakeSub.STATE.MAIN, 60));
        Assert.True(list.isVisibleBoxers_[3] && list.isVisibleBoxers_[4] && list.isVisibleBoxers_[5]);
    }

    // The match card closes on its right soft key; an opponent met for the first time says his line first.
    private static void _closeCard(TitleRun run)
    {
        SubFormDecisionMatchSub card = Assert.IsType<SubFormDecisionMatchSub>(run.Top);
        run.Close(card, Key.ID.SOFT2);
        for (int i = 0; i < 8 && run.Top is SubFormTalkSub talk; i++) run.Close(talk, Key.ID.SOFT2);
        Assert.True(run.StepUntil(() => card.IsFinished, 100));
    }
}
