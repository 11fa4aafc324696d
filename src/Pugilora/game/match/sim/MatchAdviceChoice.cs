using System;
using ext.util;
using state;
using ADVICE = ext.util.EnumData.MATCH_ADVICES;

namespace game;

/// <summary>
/// What decides on the advice panel between rounds: a piece of advice is taken when the gym can pay its
/// smile points (and they are paid), refused with a notice when it cannot, and after ten seconds with no
/// choice the second goes on by himself (<c>AUTO</c>, free). The panel's drawing reads this.
/// </summary>
public sealed class MatchAdviceChoice
{
    public const string SHORT_OF_SMILE_TEXT = "スマイルポイントが足りません。";

    private readonly OwnCompany company_;
    private int counter_;

    public MatchAdviceChoice(OwnCompany company)
    {
        company_ = company ?? throw new ArgumentNullException(nameof(company));
    }

    /// <summary>Updates the panel waits for a choice before it takes <c>AUTO</c>.</summary>
    public static int AutoFrames => cfg.MyConfig.FPS * 10;

    /// <summary>The advice chosen; <c>MAX_ID</c> until one is.</summary>
    public ADVICE SelectedAdvice { get; private set; } = ADVICE.MAX_ID;

    /// <summary>The notice of a refused choice; none while nothing was refused.</summary>
    public string? Notice { get; private set; }

    public int Counter => counter_;

    /// <summary>A tap on a piece of advice: true when it is taken and paid.</summary>
    public bool Choose(ADVICE adviceId)
    {
        if (SelectedAdvice != ADVICE.MAX_ID || (uint)adviceId >= (uint)ADVICE.MAX_ID)
        {
            return false;
        }
        int cost = EnumData.MATCH_ADVICES_SMILE_POINT[adviceId];
        if (company_.SmilePoint < cost)
        {
            Notice = SHORT_OF_SMILE_TEXT;
            return false;
        }
        company_.SmilePoint -= cost;
        Notice = null;
        SelectedAdvice = adviceId;
        return true;
    }

    /// <summary>
    /// One update of the open panel with the advice tapped in it, if any: the tap is taken before the
    /// wait runs out, so a tap in the last update counts as the player's choice and is paid.
    /// </summary>
    public void Update(ADVICE tapped = ADVICE.NONE)
    {
        if (SelectedAdvice != ADVICE.MAX_ID)
        {
            return;
        }
        if (tapped != ADVICE.NONE)
        {
            Choose(tapped);
        }
        counter_++;
        if (SelectedAdvice == ADVICE.MAX_ID && counter_ >= AutoFrames)
        {
            SelectedAdvice = ADVICE.AUTO;
        }
    }
}
