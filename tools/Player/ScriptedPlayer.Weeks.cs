using System;
using System.Collections.Generic;
using ext.util;
using state;

namespace Pugilora.Player;

/// <summary>
/// One look at how far a booked bout is: the date the town showed, where it was read (<see cref="ScriptedPlayer.IN_TOWN"/>,
/// <see cref="ScriptedPlayer.AT_FORECAST"/>, <see cref="ScriptedPlayer.AT_DEPARTURE"/>, <see cref="ScriptedPlayer.AFTER_BOUT"/>),
/// the boxer's card as the display held it, and what the screen read said: the boxer's hint in the
/// town and after the bout, the forecast's weeks at the forecast.
/// </summary>
public sealed record WeeksRead(string Date, string Where, string? Card, string? Said);

// The weeks to a booked bout as a player follows them: each week the boxer's card and, from it, the
// hint of his information; the reporter's forecast with the card behind it; the card behind the
// match day's departure; and the card and the hint back in the town once the bout is fought.
public sealed partial class ScriptedPlayer
{
    public const string IN_TOWN = "town", AT_FORECAST = "forecast", AT_DEPARTURE = "departure", AFTER_BOUT = "after";
    private const string FORECAST = "SubFormExpectationSub";

    /// <summary>
    /// The town on top while a week's or a month's end runs: its date is the week turned to already,
    /// and its screens are still to come.
    /// </summary>
    public bool InTurningWeek => velmo.framework.ui.FormManager.GetInstance().GetTopForm() is form.GameForm g
        && g.GetGameState() is form.GameForm.STATE.END_WEEK or form.GameForm.STATE.END_MONTH or form.GameForm.STATE.END_MONTH_END;

    /// <summary>
    /// The town on top in the week its date shows, once that week's first town step has run and raised
    /// the story's events due then: the display turns to a week as the week's end begins, before its screens.
    /// </summary>
    public bool InTownOfTheWeek
    {
        get
        {
            ManagerTime time = ManagerTime.GetInstance();
            return InTown && !InTurningWeek && (time.IsStopTime || time.FrameCount % (Define.FRAMES_PER_DAY / ManagerTime.WEEKS_PER_MONTH) != 0);
        }
    }

    /// <summary>
    /// In the town in play with a bout booked for the boxer of <paramref name="floor"/>: each week reads
    /// his card and opens his information to read its hint, then plays on (answering what comes up, the
    /// forecast read before it is answered) to the next week or to the match day's departure; reads the
    /// card behind the departure, plays the bout (at most <paramref name="boutFrames"/> frames) and, back
    /// in the town with the boxer freed, reads the card and the hint once more. Throws when no departure
    /// comes within a season. <paramref name="onRead"/> sees each look as it is taken, with its screen still up.
    /// </summary>
    public IReadOnlyList<WeeksRead> ReadWeeksToBout(EnumData.FLOOR_ID floor, int boutFrames, Action<WeeksRead>? onRead = null)
    {
        var reads = new List<WeeksRead>();
        void Read(WeeksRead read)
        {
            reads.Add(read);
            onRead?.Invoke(read);
        }
        for (int week = 0; ; week++)
        {
            if (week > 12)
            {
                throw new TimeoutException("no match day came within a season: " + string.Join(", ", reads));
            }
            reads.Add(_readCardAndHint(floor, IN_TOWN, onRead));
            string date = reads[^1].Date;
            bool departs = false;
            WaitUntil(() =>
            {
                if (TopName == FORECAST && PlayerView.TopOpened && !PlayerView.TopClosing && reads[^1].Where != AT_FORECAST)
                {
                    Read(new WeeksRead(Date ?? "", AT_FORECAST, PlayerView.CardPlan(floor), PlayerView.TextOf("weeks_left")));
                }
                departs = TopName == ENTER_MATCH && PlayerView.TopOpened;
                return departs || (Date != date && InPlay && InTownOfTheWeek);
            }, 4 * 675, "the next week", answerOthers: true);
            if (departs)
            {
                break;
            }
        }
        Read(new WeeksRead(Date ?? "", AT_DEPARTURE, PlayerView.CardPlan(floor), null));
        (string? dateBefore, _) = EnterMatchDay();
        PlayBout(boutFrames, dateBefore);
        _waitFreed(floor);
        reads.Add(_readCardAndHint(floor, AFTER_BOUT, onRead));
        return reads;
    }

    // The follow-up of the bout, at the next step of the match day, frees the boxer; then the town is in play.
    private void _waitFreed(EnumData.FLOOR_ID floor) =>
        WaitUntil(() => InPlay && game.ManagerChara.Instance?.GetChara(OwnCompany.GetInstance().GymMemberCharaIds[floor]) is game.CharaBoxer b
            && b.OpponentEnemyCharaId == data.EnemyCharaData.ID.MAX_ID, 2000, "the boxer freed after the bout", answerOthers: true);

    // The card in the quiet town, then the hint of the information it opens, shown to onRead while the
    // information is up.
    private WeeksRead _readCardAndHint(EnumData.FLOOR_ID floor, string where, Action<WeeksRead>? onRead)
    {
        WaitForQuietTown();
        string date = Date ?? throw new InvalidOperationException("the town shows no date");
        string? card = PlayerView.CardPlan(floor);
        OpenBoxerInformation(floor);
        var read = new WeeksRead(date, where, card, PlayerView.TextOf("hint_balloon"));
        onRead?.Invoke(read);
        CloseBoxerInformation();
        return read;
    }
}
