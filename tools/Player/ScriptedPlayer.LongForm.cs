using System;
using System.Linq;
using ext.util;
using form;
using MyFormEditor;
using state;

namespace Pugilora.Player;

// What the long play asks of a floor each week and of the title after a restart.
public sealed partial class ScriptedPlayer
{
    private const string CANDIDATES = "SubFormListCharaApplicationSub", TRAINERS = "SubFormListCharaSelectTrainerSub";
    private const string HIRE_OFFER = "SubFormJoinTrainerSelectSub";

    /// <summary>
    /// In the town in play: a tap on the floor's card. A floor without a boxer opens the candidates' list,
    /// whose first candidate is taken when anyone waits (else the list is closed); a floor whose boxer waits
    /// for a trainer opens the trainer chooser, whose first trainer is taken likewise; a floor with both opens
    /// his information, where a lit 試合 books the last open row of the opponent list (else it is closed);
    /// while the information shows the boxer over his class's limit he is left to train it off, as a
    /// player does who has met a weigh-in: one failed takes stamina and toughness by the excess.
    /// Answers the booking, none when nothing was booked, and whether a candidate was taken.
    /// </summary>
    public (BookingVisit? Booked, bool Recruited) TendFloor(EnumData.FLOOR_ID floor)
    {
        for (int tap = 0; ; tap++)
        {
            WaitForQuietTown();
            Tap("card_f" + ((int)floor + 1), () => TopName != "GameForm");
            try
            {
                WaitUntil(() => TopName is HUB or CANDIDATES or TRAINERS && PlayerView.TopOpened, 600, "the card's screen for " + floor, answerOthers: true);
                break;
            }
            catch (TimeoutException) when (tap < 2 && InPlay && ScreenNames.Count == 1)
            {
                // A notice that slid in at the moment of the tap (a research finished) took it, and was read
                // and closed; a player taps the card again.
            }
        }
        if (TopName is CANDIDATES or TRAINERS)
        {
            string list = TopName;
            bool chosen = _chooseInList(floor, list, list == CANDIDATES ? "a candidate" : "a trainer", required: false);
            return (null, chosen && list == CANDIDATES);
        }
        if (PlayerView.Dimmed("match_button") != false || PlayerView.Element("weight_over") is { Shown: true })
        {
            CloseBoxerInformation();
            return (null, false);
        }
        return (_bookFromInformation(floor, -1), false);
    }

    /// <summary>
    /// On a retiring boxer's hire offer (トレーナーとして雇いますか？), once its いいえ shows: taps on it
    /// until the offer closes, which sends him back to the applicants as his own successor instead of onto the trainers. Whether
    /// the offer was answered so; any other screen is left as it is.
    /// </summary>
    public bool DeclineHireOffer()
    {
        _look();
        if (TopName != HIRE_OFFER || PlayerView.TopAsks != PlayerView.TOP.Screen || PlayerView.TopClosing || PlayerView.Element("no_button") is not { Shown: true })
        {
            return false;
        }
        // The first taps skip the card's walk-in, as on every join card.
        Tap("no_button", () => TopName != HIRE_OFFER || PlayerView.TopClosing);
        return true;
    }

    /// <summary>
    /// From the program's title: the start button, the used first slot's row, and the play continued
    /// from it, until the head-up display draws its date.
    /// </summary>
    public void ContinuePlay()
    {
        WaitFor("SubFormTitleSub");
        Tap("start_button", () => TopName == "SubFormSaveSlotSub");
        WaitFor("SubFormSaveSlotSub");
        WaitUntil(() => Texts.Contains("続きから"), 60, "the used slot");
        Tap("slot_list", () => TopName == "GameForm", dx: 100, dy: 24);
        WaitUntil(() => InTown && Date != null, 400, "the continued play");
    }
}
