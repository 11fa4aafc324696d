using System;
using System.Collections.Generic;
using System.Linq;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.try_out;
using Pugilora.Tests.support;
using state;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using KIND = state.PlayLedger.KIND;

namespace Pugilora.Tests.game.play;

/// <summary>
/// One try-out played through its screens by a player's keys (the performance to its ranking's close,
/// the run on the action screen to its end) and settled by a play with no window, told the same contest
/// and boxer: the wallet, the ledger, the records and the treasures come out the same, so no screen
/// adds a rule of its own.
/// </summary>
public sealed class ShownAndWindowlessTryOutTests
{
    private const long SEED = 20_270_101;

    private sealed record Figures(string Outcome, long Money, int Smile, long Booked, int Level, bool TopWon, int BestRank, int Score, string Treasures)
    {
        public static long Events(Play play) => play.Ledger.Lines.ToArray().Where(l => l.Kind == KIND.EVENT).Sum(l => l.Amount);

        public static Figures Of(Play play, TryOutOutcome outcome, long money, int smile, long booked)
        {
            TryOutData d = TryOutData.Get(outcome.Contest);
            string treasures = string.Join(",", Enumerable.Range(0, (int)EnumData.TRY_OUT_TREASURE.MAX_ID)
                .Where(t => play.TryOuts.IsGettedTreasure(outcome.Contest, (EnumData.TRY_OUT_TREASURE)t)));
            string found = string.Join(",", outcome.Treasures.Select(t => t.Treasure + "@" + t.Row + ":" + t.Message));
            return new Figures(outcome + " first " + outcome.IsFirst + " announced " + outcome.IsAnnounced + " found " + found,
                play.Company.Money - money, play.Company.SmilePoint - smile,
                Events(play) - booked,
                play.Company.TryOutLevels[d.TRY_OUT_KIND], play.Company.IsTryOutGetedBestRankInMaxLevel[d.TRY_OUT_KIND],
                play.TryOuts.BestRank(outcome.Contest), outcome.Boxer.TryOutScore[d.TRY_OUT_KIND], treasures);
        }
    }

    private static Figures _shown(TryOutStage stage, int level)
    {
        using var play = TryOutContestTests.QuietPlay();
        using var scripts = new PlayTryOutTests.ContestScripts();
        ManagerTime.GetInstance().Month = EnumData.MONTH._4;
        CharaBoxer boxer = play.Member(CharaData.ID.ﾎﾞｸｻｰ1, FLOOR.F2);
        PlayTryOutTests.Train(boxer, level);
        Play shown = Play.Current!;
        long money = shown.Company.Money;
        int smile = shown.Company.SmilePoint;
        long booked = Figures.Events(shown);
        TryOutOutcome? outcome;
        if (stage == TryOutStage.CONTEST)
        {
            SubFormTryOutBaseSub performance = play.Run.Open(new SubFormTryOutBaseSub(PlayTryOutTests.ROPE_1, boxer));
            Assert.True(play.Run.StepUntil(() =>
            {
                if (play.Run.Top == performance && !performance.IsMessageShown)
                {
                    play.Run.Press(Key.ID.SOFT2, 1);
                }
                return performance.myState_.Get() == SubFormTryOutBaseSub.STATE_ID.RESULT && performance.IsNextShown && performance.IsMessageShown;
            }, 1500), "no result on the performance");
            play.Run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
            SubFormTryOutRankingSub ranking = Assert.IsType<SubFormTryOutRankingSub>(performance.RankingResult);
            Assert.True(play.Run.StepUntil(() => play.Run.Top == ranking, 200));
            play.Run.Close(ranking, Key.ID.SOFT2);
            outcome = ranking.Outcome;
            // The close puts up what the outcome holds: the announcement first when there is one.
            Assert.Equal(outcome!.IsAnnounced, play.Run.Top is SubFormTryOutDialogSub { IsEnd: true });
        }
        else
        {
            var run = Assert.IsType<SubFormCommandTryOutSub>(MenuScreens.CommandTryOut(new List<CharaBoxer> { boxer }));
            AppData.Push(run);
            for (int i = 0; i < 600 && !run.IsFinished; i++)
            {
                // Every screen the run puts up is read and closed, the run itself once its result shows.
                if (play.Run.Top is SubFormEx { loopCounterEx_: >= 10 } top && (top != run || run.NowState == SubFormCommandSub.STATE.DISP_UP_EXP))
                {
                    play.Run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
                }
                play.Run.Step();
            }
            Assert.True(run.IsFinished, "the run did not end");
            outcome = run.Outcome;
            Assert.Equal(outcome!.Treasures.Select(t => t.Treasure), run.FoundTreasures);
        }
        return Figures.Of(shown, outcome, money, smile, booked);
    }

    private static Figures _windowless(TryOutStage stage, int level)
    {
        using var install = new GameInstall();
        using var title = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        _ = new Pugilora.Tests.game.town.TownHostFake(ownScope: false);
        Play play = WindowlessPlay.NewGame(SEED);
        using var scripts = new PlayTryOutTests.ContestScripts();
        CharaBoxer boxer = PlayTryOutTests.GymBoxer(play);
        PlayTryOutTests.Train(boxer, level);
        long money = play.Company.Money;
        int smile = play.Company.SmilePoint;
        long booked = Figures.Events(play);
        return Figures.Of(play, play.SettleTryOut(PlayTryOutTests.ROPE_1, boxer, stage), money, smile, booked);
    }

    [Theory]
    // A first place, and a place at the foot of the field, where the run finds its treasure.
    [InlineData(TryOutStage.CONTEST, 200)]
    [InlineData(TryOutStage.CONTEST, 2)]
    [InlineData(TryOutStage.RUN, 200)]
    [InlineData(TryOutStage.RUN, 2)]
    public void ATryOutShownEndsAsTheWindowlessPlaySettlesIt(TryOutStage stage, int level)
    {
        Figures shown = _shown(stage, level);
        Assert.Equal(_windowless(stage, level), shown);
        Assert.True(shown.Booked > 0, "no script's coin was booked: " + shown);
    }
}
