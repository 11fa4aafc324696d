using data;
using CORNER = ext.util.EnumData.CORNER_ID;

namespace game;

/// <summary>
/// A director of plain numbers for a round fought with no scene: it keeps the round clock, the
/// knock-down marks and the display's state, adds smile points to the record, and counts the show it is
/// asked for (applause, slow motion, shake, sounds) instead of playing it. Tests and tools fight with it.
/// </summary>
public class MatchRoundStandIn : IMatchDirector
{
    public const int KNOCK_DOWN_MARKS = 3;

    private readonly int[] knockDownNum_ = { KNOCK_DOWN_MARKS, KNOCK_DOWN_MARKS };
    private float roundFrameCounter_;
    private bool isEnd_;

    /// <summary>A stand-in for the bout in the hand-over record, the director its fighters and its fight ask.</summary>
    public MatchRoundStandIn()
    {
        Ui = new UIMatchSub();
        MatchInterface record = MatchInterface.GetInstance();
        for (int c = 0; c < 2; c++)
        {
            if (record.HasFighter((CORNER)c)) record.GetFighter((CORNER)c).Director = this;
        }
        for (int c = 0; c < 2; c++) Ui.SetKnockDownNum((CORNER)c, KNOCK_DOWN_MARKS);
    }

    public UIMatchSub Ui { get; }
    public int RoundNum { get; set; }
    public int RoundFrame => (int)roundFrameCounter_;
    public int ApplauseNum { get; private set; }
    public int SlowMotionNum { get; private set; }
    public int ShakeNum { get; private set; }
    public int LastShakeSize { get; private set; }
    public int SoundNum { get; private set; }
    public int LastSmileTotal { get; private set; }

    /// <summary>The last result the fight reported.</summary>
    public MatchFighterControll.RESULT_ID Result { get; private set; } = MatchFighterControll.RESULT_ID.MAX;

    public UIMatchSub? GetUiMatch() => Ui;

    public bool IsEnableGiveUp() => !isEnd_;

    /// <summary>Starts a round: marks back to three, the clock at 3:00, the fight at its start places.</summary>
    public MatchFighterControll StartRound(int roundNum = 0)
    {
        RoundNum = roundNum;
        Ui.RoundNum = roundNum;
        roundFrameCounter_ = 0;
        isEnd_ = false;
        for (int c = 0; c < 2; c++)
        {
            knockDownNum_[c] = KNOCK_DOWN_MARKS;
            Ui.SetKnockDownNum((CORNER)c, KNOCK_DOWN_MARKS);
            MatchFighter f = MatchInterface.GetInstance().GetFighter((CORNER)c);
            f.KnockDownNumInRound = 0;
            f.Director = this;
        }
        MatchInterface.GetInstance().IsBlueLeftForRefree = true;
        MatchFighterControll fight = MatchFighterControll.GetInstance();
        // The ring scene's places at the bell: the boxers either side of the ring centre, the referee below it.
        fight.Init(this, 100, 134, 90, 100, 110, 100);
        fight.IsVisible = true;
        return fight;
    }

    /// <summary>One director update of the round: the clock, the fight, the display.</summary>
    public MatchFighterControll.RESULT_ID Update()
    {
        MatchFighterControll fight = MatchFighterControll.GetInstance();
        if (!fight.IsRefreeStop())
        {
            roundFrameCounter_ = System.Math.Min(roundFrameCounter_ + 3f, cfg.MyConfig.FPS * 180);
            Ui.SetMatchCounter((int)roundFrameCounter_);
        }
        Result = fight.Update();
        if (Result == MatchFighterControll.RESULT_ID.WIN) isEnd_ = true;
        Ui.Update();
        return Result;
    }

    public bool AddKnockDownNum(CORNER cornerId, int addNum)
    {
        knockDownNum_[(int)cornerId] += addNum;
        Ui.SetKnockDownNum(cornerId, knockDownNum_[(int)cornerId]);
        MatchFighter f = MatchInterface.GetInstance().GetFighter(cornerId);
        f.TotalKnockDownNum++;
        f.KnockDownNumInRound++;
        return knockDownNum_[(int)cornerId] < 1;
    }

    public int GetKnockDownNum(CORNER cornerId) => knockDownNum_[(int)cornerId];

    public void StartAudienceAppluse(CORNER cornerId, CharaAnimData.ID animId, int second) => ApplauseNum++;

    public void StartSlowMotion(int centerX, int centerY) => SlowMotionNum++;

    public void StartShakeScreen(int size)
    {
        ShakeNum++;
        LastShakeSize = size;
    }

    public void StartSmilePointGet(int total, int gain)
    {
        LastSmileTotal = total;
        MatchInterface.GetInstance().SmilePoint += gain;
    }

    public void PlaySe(int id) => SoundNum++;
}
