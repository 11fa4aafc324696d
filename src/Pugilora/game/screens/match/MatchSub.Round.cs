using data;
using ext.util;
using game;
using CORNER = ext.util.EnumData.CORNER_ID;

namespace form;

// The rounds: the bell and the hand-over to the fight, the round's clock, the knock-down marks, the
// applause, the seconds' calls, the interval with its cards and advice, the judges and the towel.
public partial class MatchSub
{
    protected bool StateRoundStart() => true;

    protected bool StateRound() => true;

    protected bool StatePlayerGotoPost() => true;

    protected bool StateGotoJudge() => true;

    protected bool StateStartJudge() => true;

    protected bool StateGiveUp() => true;

    public void SetKnockDownNum(CORNER cornerId, int num)
    {
        knockDownNum_[(int)cornerId] = num;
        uiMatch_.SetKnockDownNum(cornerId, num);
    }

    public bool AddKnockDownNum(CORNER cornerId, int addNum) => false;

    public int GetKnockDownNum(CORNER cornerId) => knockDownNum_[(int)cornerId];

    public void StartAudienceAppluse(CORNER cornerId, CharaAnimData.ID animId, int second)
    {
    }

    public void ShowSecondAdvice()
    {
    }

    public EnumData.MATCH_ADVICES GetSelectedAdvice() => secondComment_?.GetSelectedAdvice() ?? EnumData.MATCH_ADVICES.MAX_ID;

    public void SetAdviceId(EnumData.MATCH_ADVICES adviceId)
    {
    }

    public void StartSecondBalloon(CORNER corner, string text, int anchor)
    {
    }

    public void EndSecondBalloons()
    {
    }

    public void ThrowTowel(CORNER corner)
    {
    }

    public bool IsTowelThrown(CORNER corner) => true;
}
