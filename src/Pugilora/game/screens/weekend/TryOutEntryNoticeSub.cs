using data;
using MyFormEditor;

namespace form;

/// <summary>
/// Stands in for the try-out entry screen until the contest's screens are built: it names the contest
/// due and offers "戻る", which leaves it as going back does (so the form asks whether to take part), and
/// "参加", which ends the offer.
/// </summary>
public class TryOutEntryNoticeSub : SubFormDialogSub, IStandInScreen
{
    public const string SCREEN_NAME = "SubFormTryOutSelectSub";

    public TryOutEntryNoticeSub(TryOutData.ID tryOutId)
        : base(IStandInScreen.Text(TryOutData.Get(tryOutId).name_ + "\nの参加受付"), LT("戻る"), LT("参加"))
    {
        TryOutId = tryOutId;
    }

    public string ScreenName => SCREEN_NAME;

    /// <summary>The contest level the entry is for.</summary>
    public TryOutData.ID TryOutId { get; }

    public override bool OnTouch(Key.ID keyId)
    {
        bool closes = base.OnTouch(keyId);
        if (keyId == Key.ID._0)
        {
            isSelectBack_ = true;
        }
        return closes;
    }

    public override string ToString() => SCREEN_NAME + "(" + TryOutId + ")";
}
