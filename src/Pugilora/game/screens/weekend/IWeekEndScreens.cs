using data;
using game;
using MyFormEditor;
using state;
using velmo.quarn;

namespace form;

/// <summary>
/// The screens the game form opens at a week's end, after a bout and at a month's end that belong to the
/// pre-match, post-match, membership, equipment, event and try-out screens, each the screen its own part
/// makes. Making a screen changes nothing of the play beyond what the screen itself is said to do: the play
/// has done what the screen shows (the sponsor's money, a retirement's record) before it asks.
/// </summary>
public interface IWeekEndScreens
{
    /// <summary>Whether a bout can be shown: only then does the match day open its departure. Without a match scene the play's director fights the bout alone and the result follows.</summary>
    bool HasMatchScene => AppData.GetInstance()?.frmMatch_ != null;

    /// <summary>A broadcaster took the bout of <paramref name="boxer"/>; the notice adds its share to his fight money as it is made.</summary>
    SubForm BroadcastRight(CharaBoxer boxer, BroadcastData.ID broadcastId) => new SubFormBroadcastRightSub(boxer, broadcastId);

    /// <summary>The special training two weeks before the bout; it closes only through a training bought.</summary>
    SubForm BeforeMatch(CharaBoxer boxer) => new SubFormBeforeMatchSub(boxer);

    /// <summary>The press conference three weeks before a title bout.</summary>
    SubForm EventPresentation(CharaBoxer boxer) => new SubFormEventPresentationSub(boxer);

    SubForm Expectation(CharaBoxer boxer) => new SubFormExpectationSub(boxer);

    /// <summary>The weigh-in two weeks before a bout of a weight class; its first touch decides and writes the outcome.</summary>
    SubForm EventWeight(CharaBoxer boxer) => new SubFormEventWeightSub(boxer);

    /// <summary>The match day: the boxer leaves for the venue, and the bout starts once as the departure (or the adverts above it) closes.</summary>
    SubForm EnterMatch(CharaBoxer boxer) => new SubFormEventEnterMatchSub(boxer);

    /// <summary>The finished bracket after a won final, then the class's next rival <paramref name="nextEnemyId"/>.</summary>
    SubForm WorldTournament(CharaBoxer boxer, EnemyCharaData.ID nextEnemyId) => new SubFormWorldTournamentSub(boxer, nextEnemyId);

    /// <summary>The celebration of a first win, or of a win in the C class.</summary>
    SubForm EventWin(CharaBoxer boxer, bool isFirst) => new SubFormEventWinSub(boxer, isFirst);

    /// <summary>The injury after a bout; made once per result, as making it for a boxer in hospital counts his stay.</summary>
    SubForm AfterMatch(CharaBoxer boxer) => new SubFormAfterMatchSub(boxer);

    /// <summary>The sponsors' money for the gear worn in a won bout; the notice credits it as it is made.</summary>
    SubForm GetedSponsor(int money, EquipmentData.ID[] equipIds) => new SubFormGetedSponsorSub(money, equipIds);

    /// <summary>A boxer retires; the play has written his history line, counted the retirement and hidden him.</summary>
    SubForm Retired(CharaBoxer boxer) => MenuScreens.Retired(boxer);

    SubForm Birth(CharaBoxer boxer) => new SubFormBirthSub(boxer);

    /// <summary>The year's score, which the play has settled.</summary>
    SubForm PlayPoint(YearScore score) => new SubFormPlayPointSub(score);

    /// <summary>The high score after the year's score, left by 次へ; <paramref name="isBestScore"/> when the year set it.</summary>
    SubForm HighScore(bool isBestScore) => MenuScreens.HighScore(SoftLabel.SOFT.NEXT, isBestScore);

    /// <summary>The ending after the ten years, which stores the play's clear data as it is made.</summary>
    SubForm Ending() => new SubFormEndingSub();

    /// <summary>An income event offered to a free boxer who meets it; accepting starts it for him.</summary>
    SubForm EventOffer(CharaBoxer boxer, IncomeEventData.ID incomeEventId) => new SubFormEventOfferSub(boxer, incomeEventId);

    /// <summary>The try-out entry for a contest level; the form reads <see cref="SubFormEx.IsSelectBack"/> once it has closed.</summary>
    SubFormEx TryOutSelect(TryOutData.ID tryOutId) => new SubFormTryOutSelectSub(tryOutId);

    private static readonly ContextLocal<IWeekEndScreens> current_ = new ContextLocal<IWeekEndScreens>();

    /// <summary>The game's own screens, which a test may replace for the context it runs in.</summary>
    static readonly IWeekEndScreens Own = new OwnScreens();

    static IWeekEndScreens Current
    {
        get => current_.Value ?? Own;
        set => current_.Value = value;
    }

    private sealed class OwnScreens : IWeekEndScreens
    {
    }
}
