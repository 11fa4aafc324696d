using System;
using data;
using ext.util;
using velmo.quarn;
using CORNER = ext.util.EnumData.CORNER_ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace game;

/// <summary>
/// The three judges of a bout: the 10-point card of every round, the balloons over their table, the
/// announcement of their cards one by one and the decision by majority, and the interval's recovery
/// that follows a scored round. The scene director calls these at the bell and in the judging states;
/// the ring layout draws the balloons from the fields.
/// </summary>
public sealed class MatchJudges
{
    public const int JUDGE_NUM = 3;

    /// <summary>A judge's damage noise grows by one point for each whole 35 of damage taken in the round.</summary>
    public const int DAMAGE_PER_NOISE = 35;

    // Red's number and verdict are written in the palette's red: a pure red on the balloon's white reads
    // at 4:1, short of what text this small needs.
    public const string ROUND_POINT_TEXT = "<co=0,0,255><0></co>対<co=200,50,60><1></co>";
    public const string RED_TEXT = "赤";
    public const string BLUE_TEXT = "青";

    private static readonly float[] RED = { 200 / 255f, 50 / 255f, 60 / 255f, 1f };
    private static readonly float[] BLUE = { 0f, 0f, 1f, 1f };

    public readonly bool[] isVisibleBaloonJudges_ = new bool[JUDGE_NUM];
    public readonly string[] textBaloonJudges_ = { "", "", "" };

    /// <summary>Per judge the text colour as red, green, blue and alpha, 0..1.</summary>
    public readonly float[][] fontColorJudges_ = { new float[4], new float[4], new float[4] };

    /// <summary>Judges whose card favours red; raised only while the cards are announced.</summary>
    public int RedWinNumForJudge { get; private set; }

    /// <summary>The winner by decision; <c>MAX_ID</c> until the third card is read.</summary>
    public CORNER JudgeWinCornerId { get; private set; } = CORNER.MAX_ID;

    /// <summary>
    /// One judge's card of a round, blue then red. Even damage costs blue the point; one knock-down
    /// costs two more, two cost three; the better corner is then written as 10.
    /// </summary>
    public static (int blue, int red) ScoreRound(int damageBlue, int damageRed, int knockDownBlue, int knockDownRed, int noiseBlue, int noiseRed)
    {
        int blue = 10;
        int red = 10;
        if (damageBlue + noiseBlue < damageRed + noiseRed) red--;
        else blue--;
        blue -= _knockDownLoss(knockDownBlue);
        red -= _knockDownLoss(knockDownRed);
        int high = Math.Max(blue, red);
        return (blue + 10 - high, red + 10 - high);
    }

    private static int _knockDownLoss(int knockDowns) => knockDowns == 2 ? 3 : knockDowns == 1 ? 2 : 0;

    /// <summary>
    /// Scores the round just fought on all three cards from both fighters' damage and knock-downs in it,
    /// each judge rolling its own noise (red's first), then clears the round's tallies.
    /// </summary>
    public void UpdateRoundPoint(int roundNum, bool isDispPoint)
    {
        MatchInterface record = MatchInterface.GetInstance();
        MatchFighter blue = record.GetFighter(CORNER.BLUE);
        MatchFighter red = record.GetFighter(CORNER.RED);
        for (int j = 0; j < JUDGE_NUM; j++)
        {
            int noiseRed = MyFormEditor.Random.Get(red.GettedDamageInRound / DAMAGE_PER_NOISE);
            int noiseBlue = MyFormEditor.Random.Get(blue.GettedDamageInRound / DAMAGE_PER_NOISE);
            (int b, int r) = ScoreRound(blue.GettedDamageInRound, red.GettedDamageInRound, blue.KnockDownNumInRound, red.KnockDownNumInRound, noiseBlue, noiseRed);
            isVisibleBaloonJudges_[j] = isDispPoint;
            textBaloonJudges_[j] = Language.LT(ROUND_POINT_TEXT, b + "\t" + r);
            blue.SetRoundPoint(roundNum, j, b);
            red.SetRoundPoint(roundNum, j, r);
        }
        blue.GettedDamageInRound = 0;
        red.GettedDamageInRound = 0;
        blue.KnockDownNumInRound = 0;
        red.KnockDownNumInRound = 0;
    }

    /// <summary>
    /// One update of the decision, <paramref name="counter"/> counting the state's updates from 0: judge j
    /// reads his card at j seconds, over every round up to <paramref name="roundNum"/>. True on the third
    /// card, when the majority has decided (an even card counts for blue; two red cards give red).
    /// </summary>
    public bool StartJudge(int counter, int roundNum)
    {
        if (JudgeWinCornerId != CORNER.MAX_ID)
        {
            // Decided: reading the cards again would count red's twice.
            return true;
        }
        int fps = cfg.MyConfig.FPS;
        if (counter % fps != 0 || counter / fps >= JUDGE_NUM)
        {
            return false;
        }
        int j = counter / fps;
        MatchInterface record = MatchInterface.GetInstance();
        int blueTotal = record.GetFighter(CORNER.BLUE).GetTotalRoundPoint(j, roundNum + 1);
        int redTotal = record.GetFighter(CORNER.RED).GetTotalRoundPoint(j, roundNum + 1);
        bool isRedWin = redTotal > blueTotal;
        if (isRedWin) RedWinNumForJudge++;
        StartBallonJudge(j, isRedWin);
        if (j < JUDGE_NUM - 1)
        {
            return false;
        }
        JudgeWinCornerId = RedWinNumForJudge > 1 ? CORNER.RED : CORNER.BLUE;
        return true;
    }

    public void StartBallonJudge(int judgeId, bool isRedWin)
    {
        isVisibleBaloonJudges_[judgeId] = true;
        textBaloonJudges_[judgeId] = Language.LT(isRedWin ? RED_TEXT : BLUE_TEXT);
        Array.Copy(isRedWin ? RED : BLUE, fontColorJudges_[judgeId], 4);
    }

    public void EndBallonJudge(int judgeId) => isVisibleBaloonJudges_[judgeId] = false;

    public void HideBaloonJudges() => Array.Clear(isVisibleBaloonJudges_);

    /// <summary>
    /// The toughness a corner gets back after an interval: 5 % to 10 % of its maximum by its share of the
    /// audience (0..100), at least 1.
    /// </summary>
    public static int GetIntervalToughGain(int audienceRate, int maxTough)
    {
        int p = BaseData.GetParameter(5, 10, audienceRate, 100, true);
        return Math.Max(1, p * maxTough / 100);
    }

    /// <summary>Gives a fighter the interval's recovery, never past its maximum.</summary>
    public static void RecoverInterval(MatchFighter fighter, int audienceRate)
    {
        ArgumentNullException.ThrowIfNull(fighter);
        fighter.AddTough(GetIntervalToughGain(audienceRate, fighter.Params[(int)PARAM.TOUGH]), false);
    }

    /// <summary>The announcer's and the commentator's lines at a bell between rounds, by who is in danger; "&lt;0&gt;" is the own fighter.</summary>
    public static (string ana, string commentary) GetBellCommentary(bool isOwnDanger, bool isEnemyDanger) => (isOwnDanger, isEnemyDanger) switch
    {
        (true, true) => ("ここでゴング。\n両者、追い詰められております。", "どちらが勝ってもおかしくない\n展開ですね。"),
        (true, false) => ("<0>選手、\nゴングに救われました！", "ここからが踏ん張り時ですよ"),
        (false, true) => ("おっと、惜しくもここでゴングです！", "<0>選手、\nチャンスですよ！"),
        _ => ("ここでゴング。\nインターバルに入ります。", "セコンドはどんなアドバイスを\nするんでしょうね"),
    };
}
