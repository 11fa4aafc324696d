using System;
using ext.util;
using state;
using CORNER = ext.util.EnumData.CORNER_ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using RESULT_ID = game.MatchFighterControll.RESULT_ID;

namespace game;

// The end of a bout: the cards, the towel, the result with its payouts, the hand-back, and the whole
// bout fought with no scene.
public sealed partial class MatchDirector
{
    /// <summary>The most steps a round fought with no scene may take before it is taken for stuck.</summary>
    public const int MAX_ROUND_STEPS = 200_000;

    private MatchBoutResult? result_;
    private MatchPayouts? payouts_;
    private MatchPopularity? popularity_;
    private MatchSettlement? settlement_;

    /// <summary>How the bout ended; none before it has.</summary>
    public MatchBoutResult? Result => result_;

    /// <summary>What the bout hands back to the gym; none before it has ended, or in a bout with no gym boxer.</summary>
    public MatchPayouts? Payouts => payouts_;

    /// <summary>The town's rise in popularity, once <see cref="Settle"/> has paid the bout.</summary>
    public MatchPopularity? Popularity => popularity_;

    // ---- the cards

    /// <summary>After the last round: the judges score it, with no cards shown.</summary>
    public void CloseCards()
    {
        isKo_ = false;
        Judges.UpdateRoundPoint(roundNum_, false);
        phase_ = PHASE.CARDS;
    }

    /// <summary>One step of the judges reading their cards, <paramref name="counter"/> from 0; true once the decision is in.</summary>
    public bool ReadCards(int counter) => Judges.StartJudge(counter, roundNum_);

    /// <summary>The decision stands: the bout goes to the judges' winner.</summary>
    public void Decide()
    {
        if (Judges.JudgeWinCornerId == CORNER.MAX_ID)
        {
            throw new InvalidOperationException("the judges have not decided yet");
        }
        _finish(FriendCorner == Judges.JudgeWinCornerId);
    }

    // ---- the towel

    /// <summary>The gym gives up: its chief second is to throw the towel, and the round is fought no more.</summary>
    public void ThrowTowel() => phase_ = PHASE.TOWEL;

    /// <summary>The towel is in the ring: the bout is lost, as a stoppage.</summary>
    public void TowelIn()
    {
        isKo_ = true;
        _finish(false);
    }

    // ---- the result

    private void _finish(bool isWin)
    {
        resultId_ = isWin ? RESULT_ID.WIN : RESULT_ID.LOSE;
        phase_ = PHASE.OVER;
        CORNER friend = FriendCorner;
        CORNER enemy = record_.EnemyCorner;
        MatchFighter own = Fighter(friend), other = Fighter(enemy);
        int rounds = Math.Max(0, roundNum_ + 1);
        int ownPoints = 0, otherPoints = 0;
        for (int j = 0; j < MatchJudges.JUDGE_NUM; j++)
        {
            ownPoints += own.GetTotalRoundPoint(j, rounds);
            otherPoints += other.GetTotalRoundPoint(j, rounds);
        }
        result_ = new MatchBoutResult(resultId_, isKo_, roundNum_, record_.MaxRoundNum, isWin ? friend : enemy,
            ownPoints, otherPoints, own.TotalKnockDownNum, other.TotalKnockDownNum, (int)own.Tough, (int)own.Stamina,
            record_.BroadcastRating);
        payouts_ = boxer_ == null ? null : MatchPayouts.Reckon(boxer_, record_, isWin);
    }

    /// <summary>
    /// The bout's outcome enters the play (<see cref="MatchSettlement"/>): the payouts paid, the boxer's
    /// condition and history, the records. Shown or not, a bout is settled here, once: asked again, it
    /// answers what it settled.
    /// </summary>
    public MatchSettlement Settle()
    {
        if (settlement_ != null)
        {
            return settlement_;
        }
        if (result_ == null || boxer_ == null || payouts_ is not MatchPayouts payouts)
        {
            throw new InvalidOperationException("only a finished bout of the gym's boxer is settled");
        }
        settlement_ = MatchSettlement.Settle(company_, boxer_, record_, payouts, result_.IsWin, result_.IsKo, result_.RoundNum);
        popularity_ = settlement_.Popularity;
        return settlement_;
    }

    /// <summary>The bout's settlement once <see cref="Settle"/> has made it.</summary>
    public MatchSettlement? Settlement => settlement_;

    /// <summary>The bout is handed back: the boxer's bout-only gains go, and the photos' showing is brought up to date.</summary>
    public void HandOver()
    {
        if (boxer_ != null)
        {
            var plus = boxer_.BoxerParamsPlusInMatch;
            for (int p = 0; p < (int)PARAM.MAX_ID; p++)
            {
                if (plus.ContainsKey((PARAM)p)) plus[(PARAM)p] = 0;
            }
        }
        ManagerGekisya.GetInstance().UpdateEnableShow();
    }

    // ---- the bout with no scene

    /// <summary>
    /// The whole bout with no scene, step for step as the drawn one decides it: both corners walk in and
    /// are introduced, then round after round with, at every interval, both boxers on their stools and
    /// the second's own advice (as when the player chooses none), the cards after the last; the result and payouts then stand. Nothing is
    /// settled or handed over: the caller does that.
    /// </summary>
    public MatchBoutResult FightOut()
    {
        if (phase_ != PHASE.BEFORE_BELL || roundNum_ != -1)
        {
            throw new InvalidOperationException("a bout is fought out only from its start");
        }
        Admit(CORNER.BLUE);
        Admit(CORNER.RED);
        Announce(CORNER.RED);
        Announce(CORNER.BLUE);
        AnnouncerLeaves();
        while (true)
        {
            CallRound();
            StartRound();
            STEP step = STEP.FIGHTING;
            for (int s = 0; s < MAX_ROUND_STEPS && step == STEP.FIGHTING; s++) step = StepRound();
            if (step == STEP.FIGHTING)
            {
                throw new InvalidOperationException("round " + (roundNum_ + 1) + " did not end in " + MAX_ROUND_STEPS + " steps");
            }
            if (step == STEP.KNOCK_OUT)
            {
                return result_!;
            }
            if (phase_ == PHASE.CARDS)
            {
                break;
            }
            ScoreRound();
            SitOnStool();
            SitOnStool();
            Advise(EnumData.MATCH_ADVICES.AUTO);
            Recover();
        }
        CloseCards();
        int counter = 0;
        while (!ReadCards(counter)) counter++;
        Decide();
        return result_!;
    }
}
