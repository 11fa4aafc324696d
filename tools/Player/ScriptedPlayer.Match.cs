using System;
using System.Collections.Generic;
using data;
using ext.util;
using form;
using state;

namespace Pugilora.Player;

/// <summary>What a player saw of a match day: the screens on top on the way, and how many frames the bout took.</summary>
/// The money is the gym's own, as the head-up display counts toward it.
public sealed record MatchDayVisit(IReadOnlyList<string> Seen, long BoutFrames, string? DateBefore, string? DateAfter, long MoneyBefore, long MoneyAfter);

// A bout as a player lives it: the booked boxer leaves on match day through its notice, the bout plays
// with no input, and the town is back.
public sealed partial class ScriptedPlayer
{
    private const string MATCH_FORM = "MatchForm";
    private const string ENTER_MATCH = "SubFormEventEnterMatchSub";
    // A closing screen is answered once: a second answer would reach the screen beneath.
    private const int AFTER_ANSWER = 120;

    /// <summary>
    /// Books a bout as the booking does: the boxer's next opponent and the weeks to it (1: at the coming
    /// week's end). The opponent list comes with its own screen; until then a fixture books through this.
    /// </summary>
    public static void BookBout(CharaData.ID boxer, EnemyCharaData.ID opponent, int weeks)
    {
        game.CharaBoxer b = game.ManagerChara.Instance?.GetBoxer(boxer) ?? throw new InvalidOperationException("no boxer " + boxer + " in the roster");
        if (b.MatchClassId == EnumData.MATCH_CLASS.MAX_ID)
        {
            b.MatchClassId = EnemyCharaData.Get(opponent).MATCH_CLASS;
        }
        b.OpponentEnemyCharaId = opponent;
        b.MatchWeekNum = weeks;
    }

    /// <summary>
    /// From the title to a booked bout: a new game, the prepared town once the gym's first week has come,
    /// and its first boxer booked against the first amateur rival for this week's end.
    /// </summary>
    public void StartWithBookedBout()
    {
        StartNewGame();
        WaitForDate(" 1年 4月1週", 6000);
        PreparedPlay.Start(this);
        BookBout(PreparedPlay.BOXERS[0], EnemyCharaData.ID.ﾌﾗｲ_ｱﾏﾁｭｱ_弱, 1);
    }

    /// <summary>
    /// In the town with a bout booked for this week's end: plays on (answering what comes up) to the
    /// match-day notice, closes it with its button, and once the match form is up waits with no input,
    /// at most <paramref name="boutFrames"/> game frames, until the town is current again.
    /// </summary>
    public MatchDayVisit PlayMatchDay(int boutFrames, int framesToMatchDay = 4 * 675)
    {
        (string? dateBefore, _) = EnterMatchDay(framesToMatchDay);
        return PlayBout(boutFrames, dateBefore);
    }

    /// <summary>
    /// With the match form up, waits with no input, at most <paramref name="boutFrames"/> game frames,
    /// until the town is current again; <paramref name="dateBefore"/> is the date the town showed before.
    /// </summary>
    public MatchDayVisit PlayBout(int boutFrames, string? dateBefore)
    {
        long moneyBefore = OwnCompany.GetInstance().Money;
        long start = GameFrames;
        long answered = -AFTER_ANSWER;
        // No input during the bout: it plays itself out. Its result, the photo collection and the waiting
        // room are read and closed, as a player does, once each, and the town comes back.
        while (!_isGameFormCurrent && GameFrames - start <= boutFrames)
        {
            seen_.Add(TopName);
            if ((TopStandsFor is MatchScreenStandIns.RESULT or MatchScreenStandIns.WAITING_ROOM || _isPhotoCollectionUp) && PlayerView.TopOpened && GameFrames - answered >= AFTER_ANSWER)
            {
                if (TopStandsFor is string standIn)
                {
                    seen_.Add(standIn);
                }
                _answerTop();
                answered = GameFrames;
            }
            host_.Step();
        }
        long frames = GameFrames - start;
        if (!_isGameFormCurrent)
        {
            throw new TimeoutException("the bout did not hand back within " + boutFrames + " frames; on screen: " + string.Join(" / ", ScreenNames)
                + " showing [" + string.Join(", ", Texts) + "]");
        }
        // As the town comes back, before its turn goes on.
        string? dateAfter = Date;
        long moneyAfter = OwnCompany.GetInstance().Money;
        host_.Run(AFTER_INPUT);
        return new MatchDayVisit(new List<string>(Seen), frames, dateBefore, dateAfter, moneyBefore, moneyAfter);
    }

    /// <summary>
    /// Plays on to the match-day notice and closes it with its button, until the match form is up; the
    /// date and money the town showed with the notice over it.
    /// </summary>
    public (string? Date, string? Money) EnterMatchDay(int framesToMatchDay = 4 * 675)
    {
        WaitUntil(() => TopStandsFor == ENTER_MATCH && PlayerView.TopOpened, framesToMatchDay, "the match-day notice", answerOthers: true);
        string? date = Date, money = Money;
        ForgetSeen();
        // Once: the notice closes with an effect, and a second answer would reach the match form's keys.
        _answerTop();
        int waited = 0;
        WaitUntil(() =>
        {
            if (++waited % 120 == 0 && TopStandsFor == ENTER_MATCH && PlayerView.TopOpened)
            {
                _answerTop();
            }
            return InMatch;
        }, 600, "the match form");
        return (date, money);
    }

    // The bout is over once the game form is current again, with the follow-ups it shows over the town.
    private bool _isGameFormCurrent => ScreenNames.Count > 0 && ScreenNames[0] == GAME_FORM;

    private const string GAME_FORM = "GameForm";

    /// <summary>The match form is on top.</summary>
    public bool InMatch => TopName == MATCH_FORM;
}
