using SL = state.SaveOrLoad;

namespace state;

/// <summary>
/// The head-up display's block of a play's save: the money, the gym's experience and the smile points as
/// shown, each with the counter that runs toward its new value (-1 while none runs) and the value it
/// counts from, and where the coin stood beside the money. One layout serves the display and a play
/// with no window.
/// </summary>
public sealed class ShownFigures
{
    /// <summary>A counter that does not run.</summary>
    public const int IDLE = -1;

    public int moneyCounter_ = IDLE;
    public long oldDispMoney_ = -1;
    public long money_;
    public int moneyIconX_;
    public int gymExpCounter_ = IDLE;
    public int oldGymExp_ = -1;
    public int gymExp_;
    public int smilePointCounter_ = IDLE;
    public int oldSmilePoint_ = -1;
    public int smilePoint_;

    /// <summary>The company's figures shown as they are, with no counter running.</summary>
    public static ShownFigures Settled(OwnCompany company) => new ShownFigures { money_ = company.Money, smilePoint_ = company.SmilePoint };

    public void SaveOrLoad(object stream)
    {
        SL.Set(stream, ref moneyCounter_);
        SL.Set(stream, ref oldDispMoney_);
        SL.Set(stream, ref money_);
        SL.Set(stream, ref moneyIconX_);
        SL.Set(stream, ref gymExpCounter_);
        SL.Set(stream, ref oldGymExp_);
        SL.Set(stream, ref gymExp_);
        SL.Set(stream, ref smilePointCounter_);
        SL.Set(stream, ref oldSmilePoint_);
        SL.Set(stream, ref smilePoint_);
    }
}
