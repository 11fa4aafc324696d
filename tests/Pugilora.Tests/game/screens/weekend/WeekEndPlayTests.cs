using System;
using System.Collections.Generic;
using System.Linq;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.game;
using Pugilora.Tests.support;
using state;
using velmo.quarn;
using velmo.quarn.ui;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using ENEMY = data.EnemyCharaData.ID;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace Pugilora.Tests.game.screens.weekend;

/// <summary>
/// The week's and the month's ends in a play that came from the title through its opening: the turn loop
/// opens the bookings' screens, the weigh-in and the match day one step after another, and at the start of
/// April offers the try-out contest, asks again when the entry is left, and goes on when it is decided.
/// </summary>
public class WeekEndPlayTests
{
    private static string[] _shown(TitleRun run, GameForm game)
    {
        var list = new List<string>();
        int g = run.Forms.GetFormIndex(game);
        for (int i = run.Forms.GetFormsNum() - 1; i > g; i--)
        {
            list.Add(WeekEndPlay.Name(run.Forms.GetForm(i)));
        }
        return list.ToArray();
    }

    // Closes what stands above the game form and steps until it is gone; the loop's next step may already
    // have opened its screens by then.
    private static void _closeAll(TitleRun run, GameForm game)
    {
        var closed = new List<FormBase>();
        int g = run.Forms.GetFormIndex(game);
        for (int i = run.Forms.GetFormsNum() - 1; i > g; i--)
        {
            closed.Add(run.Forms.GetForm(i));
            run.Forms.Pop(run.Forms.GetForm(i));
        }
        Assert.True(run.StepUntil(() => closed.TrueForAll(f => run.Forms.GetFormIndex(f) < 0)));
    }

    private static CharaBoxer _member(GameForm game, int id, FLOOR floor, int weekNum, ENEMY opponent)
    {
        CharaBoxer b = game.CharaManager.GetBoxer((CharaData.ID)id)!;
        b.CharaRole = EnumData.CHARA_ROLE.MEMBER;
        OwnCompany.GetInstance().GymMemberCharaIds[floor] = (CharaData.ID)id;
        b.MatchClassId = EnumData.MATCH_CLASS.FLY;
        b.MatchStageId[EnumData.MATCH_CLASS.FLY] = EnumData.MATCH_STAGE.C_CLASS_S;
        // As joining the gym takes it: the month's growth counts from here.
        b.UpdateOldParams();
        if (opponent != ENEMY.MAX_ID)
        {
            b.OpponentEnemyCharaId = opponent;
            b.MatchWeekNum = weekNum;
        }
        return b;
    }

    private static GameForm _townWithGym(TitleRun run)
    {
        GameForm game = GameFormTests.InTown(run);
        // Wait for a quiet town, with no story event about to open.
        int quiet = 0;
        Assert.True(GameFormTests.PlayUntil(run, game, () => (quiet = run.Top == game && game.GetGameState() == GameForm.STATE.GAME ? quiet + 1 : 0) > 60, 6000));
        game.BuildingManager.GetBuilding(BuildingData.ID.GYM)!.FloorNum = FLOOR.F6;
        OwnCompany.GetInstance().GymMemberCharaIds.Clear();
        // Every floor without its trainer, the first one who came with the gym included.
        foreach (FLOOR f in OwnCompany.GetInstance().GymTrainerCharaIds.Keys.ToArray())
        {
            OwnCompany.GetInstance().GymTrainerCharaIds[f] = CharaData.ID.MAX;
        }
        foreach (CharaBoxer b in game.CharaManager.GetListCharaBoxer())
        {
            b.CharaRole = EnumData.CHARA_ROLE.APPLICANT;
        }
        return game;
    }

    [Fact]
    public void AWeekEndOpensThePressTheBroadcastTheWeighInAndTheMatchDayStepByStep()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        GameForm game = _townWithGym(run);
        // Three weeks before a title bout, and over the fly limit.
        CharaBoxer press = _member(game, 4, FLOOR.F2, 3, ENEMY.ﾌﾗｲ_ﾀｲﾄﾙﾏｯﾁ);
        press.BoxerParams[PARAM.WEIGHT] = 600;
        // Two weeks before: charming enough for the local station, and over the limit at the weigh-in.
        CharaBoxer sold = _member(game, 5, FLOOR.F3, 2, ENEMY.ﾌﾗｲ_ﾗﾝｶｰ_弱);
        sold.BoxerParams[PARAM.CHARM] = 100;
        sold.BoxerParams[PARAM.WEIGHT] = 600;
        // The bout is this week.
        CharaBoxer fights = _member(game, 6, FLOOR.F4, 1, (ENEMY)3);
        long purse = sold.FightMoney;
        ManagerTime.GetInstance().ForceEndDay();

        Assert.True(run.StepUntil(() => run.Top != game));
        Assert.Equal(new[] { "SubFormEventPresentationSub:4", "Talk", "SubFormExpectationSub:4", "SubFormBroadcastRightSub:5", "SubFormBeforeMatchSub:5" },
            _shown(run, game));
        Assert.Equal(((BroadcastData.ID)0, -1), (sold.BroadcastId, fights.MatchWeekNum));
        // The station's share is in the purse as the notice shows, and closing it adds nothing more.
        Assert.Equal(purse + BroadcastData.Get(0).fightMoney, sold.FightMoney);
        _closeAll(run, game);
        Assert.Equal(purse + BroadcastData.Get(0).fightMoney, sold.FightMoney);

        Assert.True(run.StepUntil(() => run.Top != game));
        Assert.Equal(new[] { "SubFormEventWeightSub:5", "Talk" }, _shown(run, game));
        _closeAll(run, game);

        // The match day: the boxer leaves for the venue as its departure closes, and the match form takes over.
        Assert.True(run.StepUntil(() => run.Top != game));
        Assert.Equal(new[] { "SubFormEventEnterMatchSub:6" }, _shown(run, game));
        WeekEndPlay.Depart(run, (SubFormEventEnterMatchSub)run.Top!);
        Assert.True(run.StepUntil(() => run.Top is MatchForm));
        Assert.Equal((ENEMY)3, fights.OpponentEnemyCharaId);
        // The bout's end hands its result back; the next match-day step follows it up and frees the boxer.
        MatchForm.RequestShowMatchResult(fights, global::game.MatchFighterControll.RESULT_ID.LOSE, fights, 0);
        MatchForm.ReturnToGame();
        // A healthy loss shows nothing; no bout is left: the week passes and the town goes on.
        Assert.True(run.StepUntil(() => game.GetGameState() == GameForm.STATE.GAME, 40));
        Assert.Equal(ENEMY.MAX_ID, fights.OpponentEnemyCharaId);
    }

    [Fact]
    public void AprilOffersTheTryOutAndAsksAgainWhenTheEntryIsLeft()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        GameForm game = _townWithGym(run);
        _member(game, 4, FLOOR.F2, -1, ENEMY.MAX_ID);
        ManagerTime time = ManagerTime.GetInstance();
        time.Month = EnumData.MONTH._3;
        time.Week = 3;
        time.ForceEndDay();

        // The month's screens are answered as a player would, up to the try-out entry.
        Func<bool> entryOpen = () => run.Top is SubFormTryOutSelectSub { loopCounterEx_: >= 10 };
        for (int i = 0; i < 3000 && !entryOpen(); i++)
        {
            if (run.Top != game && run.Top is SubFormEx { loopCounterEx_: >= 10 } top && i % 4 == 0)
            {
                Canvas.GetInstance().KeyClick(Key.GetCanvasKey(top is SubFormDialogSub ? Key.ID._1 : Key.ID.SOFT2));
            }
            run.Host.Step();
        }
        Assert.True(entryOpen(), "no try-out entry under " + run.Top);
        Assert.Equal((EnumData.MONTH._4, GameForm.STATE.END_MONTH), (time.Month, game.GetGameState()));
        var entry = (SubFormTryOutSelectSub)run.Top!;
        Assert.Equal((TryOutData.ID)0, entry.TryOutId);

        // Left with "戻る": the question.
        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        Assert.True(run.StepUntil(() => run.Top is SubFormDialogSub { loopCounterEx_: >= 10 } d && d == game.TryOutDialog, 200));
        Assert.Equal("春の腕試し大会の\n時期になりました", game.TryOutDialog!.ui_.msg_);

        // "参加" opens the entry again, under the contest's opening line; deciding it sends the boxer off and ends the month.
        run.Press(Key.ID._1, TitleRun.AFTER_INPUT);
        string opening = TalkData.Get(TalkData.ID.腕試し1).text![0];
        bool announced = false;
        Func<bool> reopened = () => run.Top is SubFormTryOutSelectSub { loopCounterEx_: >= 10 } e && e != entry;
        for (int i = 0; i < 400 && !reopened(); i++)
        {
            if (run.Top is SubFormTalkSub { loopCounterEx_: >= 10 } talk && i % 4 == 0)
            {
                announced |= talk.messages_.Contains(opening);
                Canvas.GetInstance().KeyClick(Key.GetCanvasKey(Key.ID.SOFT2));
            }
            run.Host.Step();
        }
        Assert.True(reopened() && announced, "no opening line before the entry under " + run.Top);
        run.Press(Key.ID._0, TitleRun.AFTER_INPUT);
        Assert.True(run.StepUntil(() => run.Top is SubFormTryOutDialogSub { loopCounterEx_: >= 1 }, 200), "no departure over " + run.Top);
        Assert.Equal("なわとび大会 レベル1に挑戦！", ((SubFormTryOutDialogSub)run.Top!).TitleName);
        Assert.Contains(Enumerable.Range(0, run.Forms.GetFormsNum()).Select(run.Forms.GetForm), f => f is SubFormTryOutBaseSub);
        Assert.Null(game.TryOutDialog);
    }
}
