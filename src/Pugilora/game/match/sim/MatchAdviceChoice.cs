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

    private readonly PlayLedger ledger_;
    private int counter_;

    /// <summary>
    /// The panel of an interval. The points it offers with are the gym's plus <paramref name="boutSmilePoint"/>,
    /// those gathered in this bout, which reach the gym only after the bout: both are taken now, and a
    /// choice is tested against that total, though only the gym's own points are paid from. The gym's are
    /// those the player was told of: a photo taken in this bout has paid its points already, but they are
    /// said after the result, and offering them here would show a total no screen before it showed.
    /// </summary>
    public MatchAdviceChoice(OwnCompany company, int boutSmilePoint = 0)
    {
        ArgumentNullException.ThrowIfNull(company);
        // What the panel takes is booked in the ledger of the company's own play.
        ledger_ = company.Play is { } play ? PlayLedger.In(play)
            : throw new ArgumentException("the panel offers the points of a play", nameof(company));
        SmilePoint = company.SmilePointTold + boutSmilePoint;
    }

    /// <summary>The smile points the panel offers with, fixed when it opened.</summary>
    public int SmilePoint { get; }

    /// <summary>Whether the panel's points cover the advice (a cost equal to them does).</summary>
    public bool CanPay(ADVICE adviceId) => SmilePoint >= EnumData.MATCH_ADVICES_SMILE_POINT[adviceId];

    /// <summary>The seconds the panel waits for a choice.</summary>
    public const int WAIT_SECONDS = 10;

    /// <summary>Updates the panel waits for a choice before it takes <c>AUTO</c>.</summary>
    public static int AutoFrames => cfg.MyConfig.FPS * WAIT_SECONDS;

    /// <summary>The advice chosen; <c>MAX_ID</c> until one is.</summary>
    public ADVICE SelectedAdvice { get; private set; } = ADVICE.MAX_ID;

    /// <summary>The notice of a refused choice; none while nothing was refused.</summary>
    public string? Notice { get; private set; }

    /// <summary>Updates of the open panel, counted on after a choice.</summary>
    public int Counter => counter_;

    /// <summary>The whole seconds of the wait left, as the panel shows them: 0 from the update in which it runs out.</summary>
    public int RemainingSecond => Math.Max(0, WAIT_SECONDS - counter_ / cfg.MyConfig.FPS);

    /// <summary>
    /// A tap on a piece of advice: true when it is taken and paid. A refusal the player is to be told of
    /// (its points not covered) leaves its <see cref="Notice"/>; a tap after the choice, which does nothing,
    /// leaves none.
    /// </summary>
    public bool Choose(ADVICE adviceId)
    {
        if (SelectedAdvice != ADVICE.MAX_ID || (uint)adviceId >= (uint)ADVICE.MAX_ID)
        {
            Notice = null;
            return false;
        }
        if (!CanPay(adviceId))
        {
            Notice = SHORT_OF_SMILE_TEXT;
            return false;
        }
        ledger_.SpendSmile(PlayLedger.KIND.ADVICE, EnumData.MATCH_ADVICES_SMILE_POINT[adviceId]);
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
        counter_++;
        if (SelectedAdvice != ADVICE.MAX_ID)
        {
            return;
        }
        if (tapped != ADVICE.NONE)
        {
            Choose(tapped);
        }
        if (SelectedAdvice == ADVICE.MAX_ID && counter_ >= AutoFrames)
        {
            SelectedAdvice = ADVICE.AUTO;
        }
    }
}
