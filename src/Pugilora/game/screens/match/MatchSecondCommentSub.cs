using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn.graphics;
using ADVICE = ext.util.EnumData.MATCH_ADVICES;

namespace form;

/// <summary>
/// The panel of the chief second's advice between rounds: four advices in a two-by-two grid, each with its
/// name and its cost in smile points, shaded while the points do not cover it, the points on offer and the
/// seconds left. Choosing, paying and the second's own advice when time runs out are the
/// <see cref="MatchAdviceChoice"/>'s; the panel shows it and hands it the taps. It is never on the form
/// stack: the match scene places it, steps it once per scene step, draws it over the bout's display and
/// reads <see cref="GetSelectedAdvice"/>.
/// </summary>
public class MatchSecondCommentSub : SubFormLayout
{
    /// <summary>The advices offered, one per button, in the order of their keys.</summary>
    public const int MAX_ADVICE_NUM = 4;

    /// <summary>The elements and variables of its layout that these rules reach.</summary>
    public readonly MatchSecondComment ui_;

    private readonly MatchAdviceChoice choice_;

    /// <summary>The panel of the running play and bout: the gym's smile points and those gathered in the bout so far.</summary>
    public MatchSecondCommentSub()
        : this(PlayShown.Company, MatchInterface.GetInstance().SmilePoint)
    {
    }

    /// <summary>
    /// The panel offering the points of <paramref name="company"/> plus <paramref name="boutSmilePoint"/>,
    /// taken now; a choice is paid from the company's points only. Making it changes nothing.
    /// </summary>
    public MatchSecondCommentSub(OwnCompany company, int boutSmilePoint)
        : base(MatchSecondComment.LAYOUT)
    {
        ui_ = new MatchSecondComment(this);
        choice_ = new MatchAdviceChoice(company, boutSmilePoint);
        ui_.advice0_ = LT(EnumData.MATCH_ADVICES_SELECT[ADVICE.ATTACK]);
        ui_.advice1_ = LT(EnumData.MATCH_ADVICES_SELECT[ADVICE.AVOID]);
        ui_.advice2_ = LT(EnumData.MATCH_ADVICES_SELECT[ADVICE.STAMINA]);
        ui_.advice3_ = LT(EnumData.MATCH_ADVICES_SELECT[ADVICE.AUTO]);
        ui_.smilePoint_ = choice_.SmilePoint;
        ui_.cost0_ = EnumData.MATCH_ADVICES_SMILE_POINT[ADVICE.ATTACK];
        ui_.cost1_ = EnumData.MATCH_ADVICES_SMILE_POINT[ADVICE.AVOID];
        ui_.cost2_ = EnumData.MATCH_ADVICES_SMILE_POINT[ADVICE.STAMINA];
        ui_.cost3_ = EnumData.MATCH_ADVICES_SMILE_POINT[ADVICE.AUTO];
        // The total is fixed for the panel's life, and so are the shades.
        ui_.isShort0_ = !choice_.CanPay(ADVICE.ATTACK);
        ui_.isShort1_ = !choice_.CanPay(ADVICE.AVOID);
        ui_.isShort2_ = !choice_.CanPay(ADVICE.STAMINA);
        ui_.isShort3_ = !choice_.CanPay(ADVICE.AUTO);
        // Its owner steps it without the form stack's set-up: no button has a press look, so a tap acts
        // in the update that reads it, and the layout's texts stand as made.
    }

    /// <summary>The advice chosen or given when time ran out; <c>MAX_ID</c> while none is.</summary>
    public ADVICE GetSelectedAdvice() => choice_.SelectedAdvice;

    /// <summary>Updates since the panel was made.</summary>
    public int ProgressFrame => choice_.Counter;

    /// <summary>
    /// One step: the runtime reads the taps (which reach <see cref="OnTouch(Key.ID)"/>), then the wait
    /// counts, so a tap read in the update in which time runs out is the player's choice and is paid.
    /// </summary>
    public override bool Update()
    {
        base.Update();
        choice_.Update();
        ui_.remainingSecond_ = choice_.RemainingSecond;
        return true;
    }

    /// <summary>A button's key chooses its advice, or shows why the choice refused it; the panel never closes itself.</summary>
    public override bool OnTouch(Key.ID keyId)
    {
        if ((uint)keyId < MAX_ADVICE_NUM && !choice_.Choose((ADVICE)(int)keyId) && choice_.Notice is { } notice)
        {
            AppData.Push(new SubFormMiniMessageSub(LT(notice)));
        }
        base.OnTouch(keyId);
        return false;
    }
}
