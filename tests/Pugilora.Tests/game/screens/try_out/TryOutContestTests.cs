using System.Collections.Generic;
using System.Linq;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.pr_activity;
using Pugilora.Tests.game.screens.weekend;
using state;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using TryOutRanking = global::game.TryOutRanking;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace Pugilora.Tests.game.screens.try_out;

/// <summary>
/// The try-out contest on the running program: its scores, the field and its places, the entry's fee,
/// the performance to the ranking result, and what closing the result records and runs. Row 0 is the
/// rope-skipping contest at its first level (footwork and stamina, 10 to 100, full at 100).
/// </summary>
public class TryOutContestTests
{
    private const TryOutData.ID ROPE_1 = (TryOutData.ID)0;

    /// <summary>A play whose story has been told, so that no event talks over the contest's screens.</summary>
    internal static WeekEndPlay QuietPlay()
    {
        var play = new WeekEndPlay();
        Pugilora.Tests.game.main.ScriptFixture.AllEventsRun();
        return play;
    }

    [Theory]
    // min, max, best, the two parameters, capped (as opponents are), the score.
    [InlineData(10, 110, 500, 250, 750, false, 110)]
    [InlineData(10, 110, 500, 250, 750, true, 85)]
    [InlineData(10, 110, 500, 500, 500, false, 110)]
    [InlineData(0, 200, 100, 1, 0, false, 1)]
    public void AScoreHalvesItsTwoScaledPartsAndOnlyOpponentsAreCappedAtTheMaximum(int min, int max, int best, int p0, int p1, bool capped, int score) =>
        Assert.Equal(score, Play.TryOutScore(AppData.GetParameter(min, max, p0, best, capped), AppData.GetParameter(min, max, p1, best, capped)));

    [Fact]
    public void EveryContestShowsAScene220By82OfItsOwnKind()
    {
        using var play = QuietPlay();
        var scenes = Data.tryOutData!.Select(r => (r!.TRY_OUT_KIND, r.imgId_)).Distinct().ToList();
        Assert.Equal(scenes.Select(s => s.TRY_OUT_KIND).Distinct().Count(), scenes.Count);
        Assert.Equal(scenes.Count, scenes.Select(s => s.imgId_).Distinct().Count());
        foreach ((EnumData.TRY_OUT_KIND kind, int id) in scenes)
        {
            var image = global::Resource.event_game!.GetImage(id);
            Assert.True(image is { } i && i.GetWidth() == 220 && i.GetHeight() == 82, kind + "'s scene " + id);
        }
    }

    [Fact]
    public void AnOddSumOfPartsLosesItsHalf() => Assert.Equal(100, Play.TryOutScore(101, 100));

    [Fact]
    public void TheFieldRunsFromTheTopTownsfolkToTheLastAndEqualScoresShareAPlace()
    {
        using var play = QuietPlay();
        CharaBoxer boxer = play.Member((CharaData.ID)4, FLOOR.F2);
        TryOutData d = TryOutData.Get(ROPE_1);
        boxer.TryOutScore[d.TRY_OUT_KIND] = 55;
        var list = new List<TryOutRanking>();

        Play.Current!.TryOutField(d, boxer, list);

        List<TryOutRanking> town = list.Where(e => e.CharaId == CharaData.ID.MAX && e.EnemyId == EnemyCharaData.ID.MAX_ID).ToList();
        Assert.Equal(Play.TRY_OUT_TOWNSFOLK, town.Count);
        Assert.Equal(d.maxValue_, town.Single(e => e.Name == EnumData.RANDOM_CHARA_NAMES[EnumData.RANDOM_CHARA.ID0]).Value);
        Assert.Equal(d.minValue_, town.Single(e => e.Name == EnumData.RANDOM_CHARA_NAMES[EnumData.RANDOM_CHARA.ID37]).Value);
        TryOutRanking own = Assert.Single(list, e => e.IsMySelf);
        Assert.Equal((55, true), (own.Value, own.IsMember));
        Assert.True(list.Zip(list.Skip(1)).All(p => p.First.Value >= p.Second.Value));

        var ties = new List<TryOutRanking>(new[] { 80, 90, 70, 80 }.Select(v => new TryOutRanking("x", v, false, false, CharaData.ID.MAX, EnemyCharaData.ID.MAX_ID)));
        Play.RankTryOutField(ties);
        Assert.Equal(new[] { (90, 1), (80, 2), (80, 2), (70, 4) }, ties.Select(e => (e.Value, e.Rank)));
    }

    [Theory]
    // Title wins, the money, whether the boxer goes, and the money after.
    [InlineData(3, 3_000L, true, 0L)]
    [InlineData(3, 2_999L, false, 2_999L)]
    [InlineData(0, 0L, true, 0L)]
    public void TheEntryTakesTheFeeItShowsAndABoxerWithoutTitlesGoesFree(int titles, long money, bool goes, long after)
    {
        using var play = QuietPlay();
        CharaBoxer boxer = play.Member((CharaData.ID)4, FLOOR.F2);
        if (titles == 3)
        {
            // Past the national and the world title in one class, past the national title in another.
            boxer.MatchStageId[CLASS.FLY] = STAGE.WBSS_S;
            boxer.MatchStageId[CLASS.LIGHT] = STAGE.WORLD_RANK_S;
        }
        OwnCompany.GetInstance().Money = money;
        SubFormTryOutSelectSub entry = play.Run.Open(new SubFormTryOutSelectSub(ROPE_1));
        Assert.Equal((titles * 1_000, titles == 3 ? "3,000" : "0"), (entry.Cost, entry.ui_.costs_));
        Assert.Equal("なし", entry.ui_.maxRanks_);
        Assert.False(entry.ui_.isVisibleChangeCharaButton_);
        if (titles == 3 && goes)
        {
            PRActivityTests.Shot(play.Run, "try_out_entry.png");
            // A fee centred in its box ran out of it, over the contest picture on its left.
            var fee = TextOverTextTests.Ink(entry.ui_.cost);
            Assert.True(fee?.x0 >= entry.ui_.cost.drawX, "fee ink " + fee + " box from " + entry.ui_.cost.drawX);
            NodeContrast.AtLeastFloor((Pugilora.Engine.RecordingGraphicsDevice)velmo.quarn.graphics.RenderHost.Device!, entry.ui_.cost);
        }

        play.Run.Touch(entry.ui_.decide_button);
        play.Run.Step(SubFormEx.WAIT_SELECT_FRAME);

        Assert.Equal(after, OwnCompany.GetInstance().Money);
        List<SubForm> shown = play.Screens().OfType<SubForm>().ToList();
        Assert.Equal(goes, shown.OfType<SubFormTryOutBaseSub>().Any());
        Assert.Equal(goes, shown.OfType<SubFormTryOutDialogSub>().Any(s => s.TitleName == "なわとび大会 レベル1に挑戦！"));
        Assert.Equal(!goes, play.Run.Top is SubFormMiniMessageSub);
    }

    [Fact]
    public void ThePerformanceCountsTheScoreUpAndOpensTheRankingOfTheFieldWhoseCloseKeepsIt()
    {
        using var play = QuietPlay();
        CharaBoxer boxer = play.Member((CharaData.ID)4, FLOOR.F2);
        boxer.BoxerParams[PARAM.FOOTWORK] = 60;
        boxer.BoxerParams[PARAM.STAMINA] = 41;
        TryOutData d = TryOutData.Get(ROPE_1);
        boxer.TryOutScore[d.TRY_OUT_KIND] = 99;
        SubFormTryOutBaseSub performance = play.Run.Open(new SubFormTryOutBaseSub(ROPE_1, boxer));
        PRActivityTests.Shot(play.Run, "try_out_performance_opening.png");

        Assert.True(play.Run.StepUntil(() => performance.myState_.Get() == SubFormTryOutBaseSub.STATE_ID.ACTION && performance.ProgressRate > 0.5f, 600));
        // (64 + 46) / 2: footwork 60 and stamina 41, each from 10 at 0 to 100 at 100; the earlier score stands until the contest is settled.
        Assert.Equal((55, 99), (performance.TryOutScore, boxer.TryOutScore[d.TRY_OUT_KIND]));
        PRActivityTests.Shot(play.Run, "try_out_performance_count.png");
        // Before the result the right soft key does nothing.
        play.Run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        Assert.Null(performance.RankingResult);

        Assert.True(play.Run.StepUntil(() => performance.IsNextShown && performance.IsMessageShown || play.Run.Top != performance, 900), "no 次へ on " + play.Run.Top);
        Assert.Equal("55回", performance.ui_.strScore_);
        PRActivityTests.Shot(play.Run, "try_out_performance_result.png");
        play.Run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);

        SubFormTryOutRankingSub ranking = Assert.IsType<SubFormTryOutRankingSub>(performance.RankingResult);
        Assert.Same(performance.Ranking, ranking.Ranking);
        TryOutRanking own = Assert.Single(performance.Ranking, e => e.IsMySelf);
        Assert.Equal(own, performance.Ranking[ranking.MyRank]);
        Assert.True(play.Run.StepUntil(() => play.Run.Top == ranking && ranking.loopCounterEx_ >= 10, 200));
        PRActivityTests.Shot(play.Run, "try_out_ranking.png");
        Assert.Equal(99, boxer.TryOutScore[d.TRY_OUT_KIND]);

        // The earlier, higher score is gone once the ranking closes.
        play.Run.Close(ranking, Key.ID.SOFT2);
        Assert.Equal(55, boxer.TryOutScore[d.TRY_OUT_KIND]);
    }

    [Fact]
    public void TheRankingChangesNothingWhileOpenAndItsCloseSettlesTheContestAndPutsUpTheAnnouncementAndScreens()
    {
        using var play = QuietPlay();
        using var scripts = new Pugilora.Tests.game.play.PlayTryOutTests.ContestScripts();
        CharaBoxer boxer = play.Member((CharaData.ID)4, FLOOR.F2);
        Pugilora.Tests.game.play.PlayTryOutTests.Train(boxer, 200);
        EnumData.TRY_OUT_KIND kind = TryOutData.Get(ROPE_1).TRY_OUT_KIND;
        TryOutOutcome foreseen = Play.Current!.PreviewTryOut(ROPE_1, boxer, TryOutStage.CONTEST);
        OwnCompany company = OwnCompany.GetInstance();
        (long money, int level, int score) = (company.Money, company.TryOutLevels[kind], boxer.TryOutScore[kind]);

        SubFormTryOutRankingSub ranking = play.Run.Open(new SubFormTryOutRankingSub(foreseen));
        Assert.Same(foreseen.Ranking, ranking.Ranking);
        Assert.Equal(0, ranking.MyRank);
        play.Run.Step(20);
        Assert.Equal((money, level, score), (company.Money, company.TryOutLevels[kind], boxer.TryOutScore[kind]));
        play.Run.Close(ranking, Key.ID.SOFT2);

        TryOutOutcome settled = ranking.Outcome!;
        Assert.True(settled.IsSettled);
        Assert.Equal((money + Pugilora.Tests.game.play.PlayTryOutTests.FIRST + Pugilora.Tests.game.play.PlayTryOutTests.END, level + 1, foreseen.Score),
            (company.Money, company.TryOutLevels[kind], boxer.TryOutScore[kind]));
        var best = Assert.IsType<SubFormTryOutDialogSub>(play.Run.Top);
        Assert.Equal(("なわとび大会 レベル1 最高記録！", "見事 1位になりました！", true), (best.TitleName, best.Explain, best.IsEnd));
        PRActivityTests.Shot(play.Run, "try_out_best_record.png");
        // Under the announcement, the first place's notice; the end script's stands on the game.
        List<velmo.quarn.ui.FormBase> shown = play.Screens();
        Assert.True(shown.IndexOf(best) < shown.IndexOf(settled.RewardScreens[0]));
        Assert.Contains(settled.EndScreens[0], shown);
        // The announcement closes on back as on 次へ.
        play.Run.Close(best, Key.ID.BACK);
        Assert.Equal("1位", play.Run.Open(new SubFormTryOutSelectSub(ROPE_1)).ui_.maxRanks_);
    }

    // The ranking is only read: its list is no stop for the focus, so the keyboard's decide key is its
    // 次へ from the first press, and its up and down keys still scroll it.
    [Fact]
    public void TheRankingClosesOnTheFirstPressOfTheKeyboardsDecideKey()
    {
        using var play = QuietPlay();
        CharaBoxer boxer = play.Member((CharaData.ID)4, FLOOR.F2);
        var list = new List<TryOutRanking> { new TryOutRanking(boxer.Name ?? "", 50, true, true, boxer.CharaId, EnemyCharaData.ID.MAX_ID) { Rank = 5 } };
        SubFormTryOutRankingSub screen = play.Run.Open(new SubFormTryOutRankingSub(ROPE_1, list, boxer, 50));
        Assert.True(play.Run.StepUntil(() => screen.loopCounterEx_ >= 10, 100));

        play.Run.Host.Input.KeyTap(Pugilora.Engine.KeyCode.Return);
        play.Run.StepPast(screen);
        Assert.True(screen.IsFinished);
    }

    [Theory]
    // Only a place on the podium is splendid; a 32nd place is told as the place it is.
    [InlineData(1, "見事 1位になりました！")]
    [InlineData(3, "見事 3位になりました！")]
    [InlineData(4, "4位になりました！")]
    [InlineData(32, "32位になりました！")]
    public void ANewBestPlaceIsPraisedOnlyOnThePodium(int rank, string told)
    {
        using var play = QuietPlay();
        Assert.Equal(told, TryOutContest.BestRecordDialog(TryOutData.Get(ROPE_1), (CharaData.ID)4, rank).Explain);
    }
}
