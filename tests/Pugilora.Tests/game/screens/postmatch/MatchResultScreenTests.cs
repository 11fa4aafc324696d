using System;
using System.Linq;
using data;
using ext.util;
using form;
using java.util;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.training;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.game.screens.boxer.CharaInfoPlay;
using CharaBoxer = global::game.CharaBoxer;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using ENEMY = data.EnemyCharaData.ID;
using KIND = ext.util.EnumData.GEKISYA_KIND;
using MatchInterface = global::game.MatchInterface;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using STAGE = ext.util.EnumData.MATCH_STAGE;
using STATE = form.SubFormMatchResultSub.STATE;

namespace Pugilora.Tests.game.screens.postmatch;

/// <summary>
/// The result panel in the running program over a gym boxer of the fly class: what it writes when it is
/// made and when its count-up starts, its skip and its leaving.
/// </summary>
public sealed class MatchResultScreenTests
{
    private const long FIGHT_MONEY = 3_000, MONEY = 1_234_567;
    private const int THROWN = 450, SMILE = 900, BOUT_SMILE = 35, CHARM = 40;

    /// <summary>The first rival of the table of a class and a stage.</summary>
    internal static ENEMY Rival(CLASS cls, STAGE stage)
    {
        for (ENEMY id = 0; id < ENEMY.MAX; id++)
        {
            EnemyCharaData e = EnemyCharaData.Get(id);
            if (e.MATCH_CLASS == cls && e.MATCH_STAGE == stage) return id;
        }
        throw new InvalidOperationException("no rival of " + cls + " at " + stage);
    }

    // A seed whose first charm roll at the stage is `roll`, set as the screens' generator.
    private static void _seedRoll(STAGE stage, int roll)
    {
        int min = EnumData.MATCH_STAGE_UP_CHARM_MIN[stage], max = EnumData.MATCH_STAGE_UP_CHARM_MAX[stage];
        long seed = Enumerable.Range(0, 1000).First(s => Rolls.Pick(new JRandom(s), min, max) == roll);
        MyFormEditor.Random.random_ = new JRandom(seed);
    }

    // The gym's first boxer booked against the rival, his class at `reached`, and a bout that earned its money and points.
    private static CharaBoxer _boxer(TitleRun run, ENEMY rival, STAGE reached, bool popups = true, CLASS cls = CLASS.FLY)
    {
        SkillListScreenTests.Screen(run);
        CharaBoxer b = ThreeBoxers()[0];
        b.MatchClassId = cls;
        if (cls != CLASS.MAX) b.MatchStageId[cls] = reached;
        b.OpponentEnemyCharaId = rival;
        b.FightMoney = FIGHT_MONEY;
        b.BoxerParams[PARAM.CHARM] = CHARM;
        OwnCompany company = OwnCompany.GetInstance();
        company.Money = MONEY;
        company.SmilePoint = SMILE;
        company.TakingGekisyaSmilePointNum = 0;
        MatchInterface bout = MatchInterface.GetInstance(isNew: true);
        bout.EnemyId = rival;
        bout.IsEnablePopupMessage = popups;
        bout.ThrowingMoney = THROWN;
        bout.SmilePoint = BOUT_SMILE;
        ManagerGekisya.GetInstance().SetClassId(EnemyCharaData.Get(rival).MATCH_CLASS);
        return b;
    }

    /// <summary>The panel of the bout the record holds, settled first as the bout's director settles it.</summary>
    internal static SubFormMatchResultSub Settled(CharaBoxer b, bool isWin, bool isKo, int roundNum)
    {
        MatchInterface bout = MatchInterface.GetInstance();
        global::game.MatchPayouts payouts = global::game.MatchPayouts.Reckon(b, bout, isWin);
        global::game.MatchSettlement settled = global::game.MatchSettlement.Settle(OwnCompany.GetInstance(), b, bout, payouts, isWin, isKo, roundNum);
        return new SubFormMatchResultSub(b, isWin, isKo, roundNum, settled, payouts);
    }

    private static int _tally(KIND kind, CLASS cls) => ManagerGekisya.GetInstance().GetValue(kind, cls);

    // SKIP in the opening slide: the panel's next frame runs the rest, and the comment shows.
    private static void _skip(TitleRun run, SubFormMatchResultSub result)
    {
        Assert.Equal(STATE.OPEN, result.ResultState);
        run.Press(Key.ID.SOFT2, 1);
        // Unskipped, the panel takes some hundred frames to stay; skipped, the frame after the press does.
        Assert.True(run.StepUntil(() => result.ResultState == STATE.STAY, 8));
        Assert.True(result.ui_.isVisibleComment_);
    }

    [Theory]
    // Half the roll, cut toward zero: a roll of 1 leaves the charm as it was.
    [InlineData(STAGE.AMATEUR_M, 1, 0, STAGE.AMATEUR_S, STAGE.AMATEUR_S)]
    [InlineData(STAGE.AMATEUR_M, 2, -1, STAGE.AMATEUR_S, STAGE.AMATEUR_S)]
    // A loss in the unification series' second or third bout starts it again from its first.
    [InlineData(STAGE.WBSS_M, 5, -2, STAGE.WBSS_M, STAGE.WBSS_S)]
    [InlineData(STAGE.WBSS_L, 6, -3, STAGE.WBSS_L, STAGE.WBSS_S)]
    public void ALossPaysTheBoutLowersCharmByHalfTheRollAndWritesNoWinOrHistory(STAGE rivalStage, int roll, int charmChange, STAGE reached, STAGE after)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer b = _boxer(run, Rival(CLASS.FLY, rivalStage), reached);
        _seedRoll(rivalStage, roll);
        int history = b.GetHistory().Count;
        var (fights, wins, kos) = (b.TotalMatchNum, b.TotalWinNum, b.TotalKoNum);
        var tallies = (_tally(KIND.KO, CLASS.FLY), _tally(KIND.HANTEI, CLASS.FLY), _tally(KIND.WIN, CLASS.FLY));

        var result = run.Open(Settled(b, false, true, 0));
        Assert.Equal(MONEY + FIGHT_MONEY + THROWN, OwnCompany.GetInstance().Money);
        Assert.Equal(SMILE + BOUT_SMILE, OwnCompany.GetInstance().SmilePoint);
        Assert.Equal(charmChange, result.upValueCharm_);
        Assert.Equal(CHARM + charmChange, b.BoxerParams[PARAM.CHARM]);
        Assert.Equal(history, b.GetHistory().Count);
        Assert.Equal("LOSE", result.ui_.resultName_);

        _skip(run, result);
        Assert.Equal((fights + 1, wins, kos), (b.TotalMatchNum, b.TotalWinNum, b.TotalKoNum));
        Assert.Equal(tallies, (_tally(KIND.KO, CLASS.FLY), _tally(KIND.HANTEI, CLASS.FLY), _tally(KIND.WIN, CLASS.FLY)));
        Assert.Equal(after, b.MatchStageId[CLASS.FLY]);
        Assert.Equal(history, b.GetHistory().Count);
        Assert.Equal("今回は残念でした…", result.comment_);
    }

    [Fact]
    public void AWinWithPopUpsOffPaysNoThrownMoneyAndAWinOverTheWorldChampionCrownsTheBoxer()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        ENEMY rival = Rival(CLASS.FLY, STAGE.WORLD_TITLE_MATCH);
        CharaBoxer b = _boxer(run, rival, STAGE.WORLD_TITLE_MATCH, popups: false);
        b.TotalWinNum = 5;
        b.ClassChampionNum = 1;
        OwnCompany company = OwnCompany.GetInstance();
        company.MostGettedClassChampionNum = 1;
        long titles = company.ScoreOfYear[EnumData.HIGH_SCORE.CHAMPION];
        _seedRoll(STAGE.WORLD_TITLE_MATCH, 16);

        var result = run.Open(Settled(b, true, false, 11));
        Assert.Equal(MONEY + FIGHT_MONEY, company.Money);
        Assert.False(result.ui_.isVisibleThrowingMoney_);
        Assert.Equal(0, result.throwingMoney_);
        Assert.Equal(16, result.upValueCharm_);
        Assert.Equal("フライ級 " + EnumData.MATCH_STAGE_NAME[STAGE.WORLD_TITLE_MATCH] + " 判定勝ち ", b.GetHistory()[^1].Message);

        _skip(run, result);
        Assert.Equal((2, 2), (b.ClassChampionNum, company.MostGettedClassChampionNum));
        Assert.Equal(titles + 1, company.ScoreOfYear[EnumData.HIGH_SCORE.CHAMPION]);
        Assert.Equal(STAGE.WBSS_S, b.MatchStageId[CLASS.FLY]);
        Assert.Equal("判定勝ち、おめでとうございます！", result.comment_);
        Assert.Equal(0, result.plusValueY_);
    }

    [Theory]
    // A first win by knock-out in round 1: both tallies, the first-win words.
    [InlineData(0, true, 0, 1, 1, "初勝利、おめでとうございます！")]
    // A later knock-out, past the early-win limit: only the knock-out's tally.
    [InlineData(3, true, 11, 1, 0, "KO勝利、おめでとうございます！")]
    // A later decision in round 1: the decision's tally and the early win's.
    [InlineData(3, false, 0, 0, 1, "判定勝ち、おめでとうございます！")]
    public void AWinTalliesItsPhotosAndNamesItsKind(int winsBefore, bool ko, int round, int koGain, int earlyGain, string comment)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        Assert.True(GekisyaData.Get(GekisyaData.ID.勝利時間0).commonNum > 0);
        CharaBoxer b = _boxer(run, Rival(CLASS.FLY, STAGE.AMATEUR_M), STAGE.AMATEUR_S);
        b.TotalWinNum = winsBefore;
        var before = (_tally(KIND.KO, CLASS.FLY), _tally(KIND.WIN, CLASS.FLY), _tally(KIND.HANTEI, CLASS.FLY));
        int wins = OwnCompany.GetInstance().TotalWinNums[CLASS.FLY];

        var result = run.Open(Settled(b, true, ko, round));
        _skip(run, result);

        Assert.Equal((before.Item1 + koGain, before.Item2 + earlyGain, before.Item3 + (ko ? 0 : 1)),
            (_tally(KIND.KO, CLASS.FLY), _tally(KIND.WIN, CLASS.FLY), _tally(KIND.HANTEI, CLASS.FLY)));
        Assert.Equal(wins + 1, OwnCompany.GetInstance().TotalWinNums[CLASS.FLY]);
        // Past the beaten rival.
        Assert.Equal(STAGE.AMATEUR_L, b.MatchStageId[CLASS.FLY]);
        Assert.Equal(comment, result.comment_);
    }

    // Photos taken during the bout paid their points at once, yet the collection after the panel says them:
    // the panel counts from the figure the top display stood at, so that the two add up to what it goes on with.
    [Fact]
    public void ThePanelCountsTheBoutsSmilesFromTheFigureTheDisplayStoodAt()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer b = _boxer(run, Rival(CLASS.FLY, STAGE.AMATEUR_M), STAGE.AMATEUR_S);
        OwnCompany company = OwnCompany.GetInstance();
        const int PHOTOS = 40;
        company.TakingGekisyaSmilePointNum = PHOTOS;
        company.SmilePoint = SMILE + PHOTOS;

        var result = run.Open(Settled(b, false, false, 0));
        _skip(run, result);

        Assert.Equal((SMILE, SMILE + BOUT_SMILE), (result.oldSmilePoint_, result.smilePoint_));
        Assert.Equal((SMILE + BOUT_SMILE + PHOTOS, PHOTOS), (company.SmilePoint, company.TakingGekisyaSmilePointNum));
    }

    [Fact]
    public void ASkipInTheOpeningSlideAppliesEveryEffectOnceAndShowsTheFinalValues()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer b = _boxer(run, Rival(CLASS.FLY, STAGE.AMATEUR_M), STAGE.AMATEUR_L);
        _seedRoll(STAGE.AMATEUR_M, 2);
        int fights = b.TotalMatchNum;
        int koTally = _tally(KIND.KO, CLASS.FLY);

        var result = run.Open(Settled(b, true, true, 3));
        _skip(run, result);

        OwnCompany company = OwnCompany.GetInstance();
        Assert.Equal(MONEY + FIGHT_MONEY + THROWN, company.Money);
        // The photos the result took paid as they were taken; the panel counts the bout's own points, and
        // the collection after it announces theirs.
        int photos = company.TakingGekisyaSmilePointNum;
        Assert.True(photos > 0);
        Assert.Equal(SMILE + BOUT_SMILE + photos, company.SmilePoint);
        Assert.Equal((MONEY + FIGHT_MONEY + THROWN, SMILE + BOUT_SMILE, CHARM + 2), (result.money_, result.smilePoint_, result.charm_));
        Assert.Equal(MyFormBase.YEN("", MONEY + FIGHT_MONEY + THROWN, true), result.ui_.moneyText_);
        Assert.Equal((fights + 1, koTally + 1), (b.TotalMatchNum, _tally(KIND.KO, CLASS.FLY)));
        // A boxer beyond the rival's stage stays where he was.
        Assert.Equal(STAGE.AMATEUR_L, b.MatchStageId[CLASS.FLY]);
        Assert.False(result.ui_.isVisiblePlusValue_);
        Assert.Equal("次へ", velmo.quarn.Canvas.GetInstance().GetShownSoftLabel(1));

        // Nothing is written twice: the panel only waits now.
        run.Step(120);
        Assert.Equal((MONEY + FIGHT_MONEY + THROWN, fights + 1), (company.Money, b.TotalMatchNum));
        // The staying panel's repaint makes no garbage.
        var device = Assert.IsType<Pugilora.Engine.RecordingGraphicsDevice>(velmo.quarn.graphics.RenderHost.Device);
        Assert.Equal(0, SteadyState.BytesPerWindow(() =>
        {
            device.ClearRecords();
            run.Forms.OnDraw();
        }, 10));
        Assert.Same(result, run.Top);
    }

    // Back, and the keyboard's decide keys (which reach the panel as the right soft key it stands for,
    // with no press of that key to read), do what the right soft key reads: SKIP, then NEXT.
    [Theory]
    [InlineData(null)]
    [InlineData(KeyCode.Return)]
    [InlineData(KeyCode.Space)]
    public void BackAndTheDecideKeySkipTheCountThenLeaveAsTheRightSoftKeyDoes(KeyCode? key)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer b = _boxer(run, Rival(CLASS.FLY, STAGE.AMATEUR_M), STAGE.AMATEUR_L);
        _seedRoll(STAGE.AMATEUR_M, 2);
        var result = run.Open(Settled(b, true, true, 3));
        Assert.Equal(STATE.OPEN, result.ResultState);
        void press(int frames)
        {
            if (key is KeyCode k)
            {
                run.Host.Input.KeyTap(k);
                run.Step(frames);
            }
            else
            {
                run.Press(Key.ID.BACK, frames);
            }
        }

        press(1);
        Assert.True(run.StepUntil(() => result.ResultState == STATE.STAY, 8));
        run.Step(2);
        Assert.Same(result, run.Top);

        // Leaving goes on as NEXT's does, through the photo collection the win owes.
        press(TitleRun.AFTER_INPUT);
        Assert.True(run.StepUntil(() => run.Top != result, 20));
        Assert.True(result.IsFinished || run.Top is SubFormGekisyaSub, "on top: " + run.Top);
    }

    [Fact]
    public void WithoutASkipTheCommentShowsSeventyFramesAfterTheOpening()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer b = _boxer(run, Rival(CLASS.FLY, STAGE.AMATEUR_M), STAGE.AMATEUR_S);
        int fights = b.TotalMatchNum;
        var result = run.Open(Settled(b, true, false, 3));
        // The bout is in the records as the panel opens; the panel shows the totals before it until it counts up.
        Assert.Equal(fights + 1, b.TotalMatchNum);
        Assert.True(run.StepUntil(() => result.ResultState == STATE.SHOW_PLUS, 200));
        int opened = result.loopCounterEx_;
        Assert.True(run.StepUntil(() => result.ui_.isVisiblePlusValue_, 20));
        Assert.True(result.ui_.isVisiblePlusWin_ && !result.ui_.isVisiblePlusKo_);
        Assert.Equal(fights, result.ui_.totalFightNum_);
        // The totals show the bout as the count-up begins, and the money counts on toward its end.
        Assert.True(run.StepUntil(() => result.ui_.totalFightNum_ == fights + 1, 400));
        Assert.Equal(STATE.UP_VALUE, result.ResultState);
        Assert.True(result.money_ < MONEY + FIGHT_MONEY + THROWN);
        Assert.True(run.StepUntil(() => result.ui_.isVisibleComment_, 400));
        Assert.InRange(result.loopCounterEx_ - opened, 69, 71);
        Assert.Equal(MONEY + FIGHT_MONEY + THROWN, result.money_);
    }

    [Theory]
    // A boxer with no class counts only the bout; the open class climbs no stage.
    [InlineData(CLASS.MAX, false)]
    [InlineData(CLASS.NOT_DIF, true)]
    public void ABoxerWithoutAStageToClimbKeepsHisStage(CLASS cls, bool countsWins)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        ENEMY rival = cls == CLASS.NOT_DIF ? ENEMY.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ : Rival(CLASS.FLY, STAGE.AMATEUR_S);
        CharaBoxer b = _boxer(run, rival, STAGE.EXHIBITION_MATCH, cls: cls);
        var (fights, wins) = (b.TotalMatchNum, b.TotalWinNum);
        OwnCompany.GetInstance().TakingGekisyaSmilePointNum = 20;

        var result = run.Open(Settled(b, true, false, 3));
        _skip(run, result);
        Assert.Equal((fights + 1, wins + (countsWins ? 1 : 0)), (b.TotalMatchNum, b.TotalWinNum));
        Assert.Equal(cls == CLASS.NOT_DIF ? STAGE.EXHIBITION_MATCH : (STAGE?)null, b.MatchStageId.TryGetValue(cls, out STAGE s) ? s : null);

        // NEXT: an open-class rival has no page in the photo collection, whatever photos are pending.
        if (cls == CLASS.NOT_DIF)
        {
            run.Press(Key.ID.SOFT2, 1);
            run.StepPast(result);
            Assert.True(result.IsFinished);
        }
    }

    [Fact]
    public void NextOpensThePhotoCollectionAtTheRivalsClassWhenPhotosArePendingAndTheTapIsTheRightKey()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer b = _boxer(run, Rival(CLASS.FLY, STAGE.AMATEUR_M), STAGE.AMATEUR_S);
        OwnCompany.GetInstance().TakingGekisyaSmilePointNum = 20;
        var result = run.Open(Settled(b, false, false, 3));

        // A tap on the window skips, and a second one leaves.
        run.Touch(result.ui_.result_window);
        Assert.Equal(STATE.STAY, result.ResultState);
        run.Touch(result.ui_.result_window);
        Assert.NotSame(result, run.Top);
        Assert.False(result.IsFinished);
        Assert.Equal("SubFormGekisyaSub", run.Top!.GetType().Name);
        // The panel ends once the collection has closed: its payout message read, then back.
        for (int i = 0; i < 6 && run.Top != result; i++)
        {
            run.Close(run.Top!, run.Top is SubFormDialogOKSub ? Key.ID._1 : Key.ID.SOFT2);
        }
        Assert.True(run.StepUntil(() => result.IsFinished, 60), "on top: " + run.Top?.GetType().Name);
    }
}


