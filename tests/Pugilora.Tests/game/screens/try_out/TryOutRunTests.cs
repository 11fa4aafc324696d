using System.Collections.Generic;
using System.Linq;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.pr_activity;
using state;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using TryOutRanking = global::game.TryOutRanking;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using TREASURE = ext.util.EnumData.TRY_OUT_TREASURE;

namespace Pugilora.Tests.game.screens.try_out;

/// <summary>
/// The try-out run on the action screen, opened as the sub-menu's 腕試し opens it, in April (the
/// rope-skipping contest at the gym's first level), and the treasure notice.
/// </summary>
public class TryOutRunTests
{
    private static List<TryOutRanking> _field(params int[] ranks) =>
        ranks.Select(r => new TryOutRanking("x", 100 - r, false, false, CharaData.ID.MAX, EnemyCharaData.ID.MAX_ID) { Rank = r }).ToList();

    [Theory]
    // The boxer's place among eight, and the entries the four rivals show.
    [InlineData(99, new[] { 0, 2, 4, 6 })]
    [InlineData(3, new[] { 0, 3, 4, 6 })]
    [InlineData(7, new[] { 0, 2, 4, 7 })]
    public void OfEightEntriesTheRivalsAreEveryOtherFromTheTopSteppingPastTheBoxersPlace(int myRank, int[] rivals) =>
        Assert.Equal(rivals, SubFormCommandTryOutSub.RivalIndexes(_field(1, 2, 3, 4, 5, 6, 7, 8), myRank));

    [Theory]
    // A place, and how the run's texts and a rival's caption read it.
    [InlineData(39, "39位")]
    [InlineData(40, "圏外")]
    [InlineData(120, "圏外")]
    [InlineData(-1, "-1位")]
    public void APlaceOf40OrWorseReadsOutsideTheRanks(int rank, string text)
    {
        using var play = TryOutContestTests.QuietPlay();
        var entry = new TryOutRanking("x", 1, false, false, CharaData.ID.MAX, EnemyCharaData.ID.MAX_ID) { Rank = rank };
        Assert.Equal(text, new global::game.TryOutOtherChara(0, entry, false, (TryOutData.ID)0).Caption);
        if (rank >= 0)
        {
            Assert.Equal(text, TryOutContest.RankText(rank));
        }
    }

    [Fact]
    public void ARunClimbsToTheTopScoreTiresTheRivalsBelowItAndFindsTheLastRowsTreasureOnce()
    {
        using var play = TryOutContestTests.QuietPlay();
        ManagerTime.GetInstance().Month = EnumData.MONTH._4;
        using var scripts = new Pugilora.Tests.game.play.PlayTryOutTests.ContestScripts();
        CharaBoxer boxer = play.Member((CharaData.ID)4, FLOOR.F2);
        TryOutData d = TryOutData.Get((TryOutData.ID)0);
        long money = OwnCompany.GetInstance().Money;

        var run = Assert.IsType<SubFormCommandTryOutSub>(MenuScreens.CommandTryOut(new List<CharaBoxer> { boxer }));
        Assert.Equal(((TryOutData.ID)0, 4), (run.TryOutId, run.Rivals.Count));
        Assert.Equal("圏外", run.OldRank);
        // The field's last place carries the first treasure.
        int last = run.Ranking.Count - 1;
        Assert.True(run.isVisibleTreasureBoxs_[last]);
        // The run starts as it opens: the departure dialog comes up over it at once.
        AppData.Push(run);
        Assert.True(play.Run.StepUntil(() => play.Run.Top is SubFormTryOutDialogSub { loopCounterEx_: >= 10 }, 200));
        Assert.Equal(SubFormCommandSub.STATE.ACTION, run.NowState);
        // Foreseen, not yet kept: the treasure's coins come with the result.
        Assert.Equal((false, money), (run.Outcome!.IsSettled, OwnCompany.GetInstance().Money));

        // The departure dialog first, then the climb to the top score.
        bool shot = false;
        for (int i = 0; i < 400 && run.NowState != SubFormCommandSub.STATE.DISP_UP_EXP; i++)
        {
            if (!shot && play.Run.Top == run && run.Climb > run.TryOutScoreTop / 2)
            {
                shot = true;
                PRActivityTests.Shot(play.Run, "try_out_run_climb.png");
            }
            if (play.Run.Top is SubFormTryOutDialogSub dialog && dialog.loopCounterEx_ >= 10)
            {
                play.Run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
            }
            play.Run.Step();
        }
        Assert.Equal(SubFormCommandSub.STATE.DISP_UP_EXP, run.NowState);
        PRActivityTests.Shot(play.Run, "try_out_run.png");
        Assert.Equal(run.TryOutScoreTop, (int)run.Climb);
        Assert.True(run.Rivals.Where(r => r.Entry.Value < run.TryOutScoreTop).All(r => r.AnimId == CharaAnimData.ID.BOX_TIRED));
        // Never placed before: 圏外 before the arrow.
        Assert.Equal("圏外 → " + TryOutContest.RankText(run.Ranking.Single(e => e.IsMySelf).Rank), run.ResultName);
        Assert.Equal(run.TryOutScore, boxer.TryOutScore[d.TRY_OUT_KIND]);
        Assert.Equal(new[] { TREASURE._0 }, run.FoundTreasures);
        Assert.True(TryOutRecords.GetInstance().IsGettedTreasure((TryOutData.ID)0, TREASURE._0));
        run.UpdateTresure();
        Assert.Single(run.FoundTreasures);

        var notice = Assert.IsType<SubFormGetedTreasureSub>(play.Screens().First(s => s is SubFormGetedTreasureSub));
        Assert.True(play.Run.StepUntil(() => play.Run.Top == notice && notice.loopCounterEx_ >= 10, 200));
        Assert.Equal(run.Outcome!.Treasures[0].Message, notice.Message);
        // Settled once its result had shown: the treasure's and the end script's coins are in.
        Assert.Equal(money + Pugilora.Tests.game.play.PlayTryOutTests.TREASURE_MONEY + Pugilora.Tests.game.play.PlayTryOutTests.END, OwnCompany.GetInstance().Money);
        PRActivityTests.Shot(play.Run, "treasure_notice.png");
        // The notice and the run's result close on back as on the right soft key.
        play.Run.Close(notice, Key.ID.BACK);
        // A first place within the 39 is a new best: its dialog follows the notice.
        if (run.Outcome.IsAnnounced)
        {
            var best = Assert.IsType<SubFormTryOutDialogSub>(play.Run.Top);
            Assert.True(best.IsEnd);
            play.Run.Close(best, Key.ID.SOFT2);
        }
        Assert.True(play.Run.StepUntil(() => play.Run.Top == run, 100), "over the run: " + play.Run.Top);
        play.Run.Close(run, Key.ID.BACK);
        Assert.True(run.IsFinished);
    }

    [Theory]
    // A contest of each kind at levels 1 and 5, the outdoor facility its treasure brings, and the talk row.
    [InlineData(0, SidewalkToolData.ID.設備00, TalkData.ID.お宝_なわとび)]
    [InlineData(9, SidewalkToolData.ID.設備11, TalkData.ID.お宝_滝行)]
    [InlineData(10, SidewalkToolData.ID.設備00, TalkData.ID.お宝_サンドバッグ)]
    [InlineData(19, SidewalkToolData.ID.設備11, TalkData.ID.お宝_ピンポン)]
    public void ATablesTreasureFillsTheBoxWithMoneyAndPointsAndBringsAnOutdoorFacilityAndItsTalk(int row, SidewalkToolData.ID tool, TalkData.ID talk)
    {
        using var play = TryOutContestTests.QuietPlay();
        OwnCompany company = OwnCompany.GetInstance();
        int stock = company.SidewalkTools[tool];
        int[][] script = TryOutData.Get((TryOutData.ID)row).execScriptTreasure0!;
        Assert.Equal(new[] { (int)Script.Type.TALK, (int)talk }, script[^1]);
        TryOutOutcome run = Play.Current!.SettleTryOut((TryOutData.ID)row, play.Member((CharaData.ID)4, FLOOR.F2), TryOutStage.RUN);
        Assert.Equal(stock + 1, company.SidewalkTools[tool]);

        var notice = new SubFormGetedTreasureSub((TryOutData.ID)row, run.Treasures[0]);
        AppData.Push(notice);
        Assert.True(play.Run.StepUntil(() => play.Screens().Any(f => f is SubFormTalkSub), 100), "no talk over the box");

        Assert.Equal(2, notice.Message!.Split("\n\n").Length);
        Assert.Equal(stock + 1, company.SidewalkTools[tool]);
        // The facility's notice and the talk stand over the box, the facility first.
        List<string> above = play.Screens().TakeWhile(f => f != notice).Select(f => f.GetType().Name).ToList();
        Assert.Equal(new[] { nameof(SubFormTalkSub), nameof(SubFormGetedSidewalkToolSub) }.OrderBy(n => n), above.OrderBy(n => n));
    }
}
