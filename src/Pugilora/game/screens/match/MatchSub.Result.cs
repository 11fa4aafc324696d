using game;

namespace form;

// The end of a bout: the result, the ceremonies, the result screens, the closing lines and the way back to the town.
public partial class MatchSub
{
    protected void GotoResult(bool isWin)
    {
        matchResultId_ = isWin ? MatchFighterControll.RESULT_ID.WIN : MatchFighterControll.RESULT_ID.LOSE;
        stateMatch_.Set(isWin ? STATE.FADE_OUT_RESULT : STATE.WAIT_RESULT);
    }

    protected void StateResult()
    {
    }

    protected bool StateResultWin() => true;

    protected void StateResultBelt()
    {
    }

    protected bool StateResultBeltWin() => true;

    protected void StateWaitResult() => stateMatch_.Set(STATE.ANA_END);

    protected void StateAnaEnd() => stateMatch_.Set(STATE.FADE_OUT_END);

    protected void StateHandOver() => stateMatch_.Set(STATE.END);

    protected void StateEnd()
    {
    }
}
