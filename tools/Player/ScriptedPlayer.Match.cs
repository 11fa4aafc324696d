using System;
using System.Collections.Generic;
using data;
using ext.util;
using form;
using MyFormEditor;
using state;

namespace Pugilora.Player;

/// <summary>
/// What a player saw of a match day: the screens on top on the way, how many frames the bout took, and
/// what the secretary said on the result panel once it had counted up (none when no panel showed).
/// The money is the gym's own, as the head-up display counts toward it.
/// </summary>
public sealed record MatchDayVisit(IReadOnlyList<string> Seen, long BoutFrames, string? DateBefore, string? DateAfter, long MoneyBefore, long MoneyAfter,
    string? ResultComment)
{
    /// <summary>What the notices of things obtained over the result said (the victory bonus's money …), one text per notice.</summary>
    public IReadOnlyList<string> Obtained { get; init; } = [];

    /// <summary>The money the notices of <see cref="Obtained"/> said was got ("お金を20,000円手に入れた！").</summary>
    public long ObtainedMoney
    {
        get
        {
            long sum = 0;
            foreach (string text in Obtained)
            {
                int from = text.IndexOf("お金を", StringComparison.Ordinal), to = text.IndexOf("円", StringComparison.Ordinal);
                if (from >= 0 && to > from + 3 && long.TryParse(text.AsSpan(from + 3, to - from - 3), System.Globalization.NumberStyles.AllowThousands, System.Globalization.CultureInfo.InvariantCulture, out long yen))
                {
                    sum += yen;
                }
            }
            return sum;
        }
    }
}

// A bout as a player lives it: the booked boxer leaves on match day through its departure, the bout
// plays with no input, and the town is back.
public sealed partial class ScriptedPlayer
{
    private const string MATCH_FORM = "MatchForm";
    internal const string ENTER_MATCH = "SubFormEventEnterMatchSub";
    public const string RESULT = "SubFormMatchResultSub";

    /// <summary>The buildings' rise in popularity, which follows the result panel.</summary>
    public const string POPULARITY_RESULT = "SubFormResultBuildingSub";
    public const string WAITING_ROOM = "SubFormWaitingRoomSub";
    public const string PHOTO_COLLECTION = "SubFormGekisyaSub";
    private const string TALK = "SubFormTalkSub";
    // The notices of something obtained (money, smile points, an item …) share the start of their names.
    private const string OBTAINED_NOTICE = "SubFormGeted";

    /// <summary>The words of the secretary's closing comment on the result panel, won and lost.</summary>
    public const string WON_COMMENT = "おめでとうございます", LOST_COMMENT = "残念";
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
    public void StartWithBookedBout() => Unpainted(() =>
    {
        StartNewGame();
        WaitForDate(" 1年 4月1週", 6000);
        PreparedPlay.Start(this);
        BookBout(PreparedPlay.BOXERS[0], EnemyCharaData.ID.ﾌﾗｲ_ｱﾏﾁｭｱ_弱, 1);
    });

    /// <summary>
    /// In the town with a bout booked for this week's end: plays on (answering what comes up) to the
    /// match-day departure, lives it to the match form (see <see cref="EnterMatchDay"/>), and then waits with no input,
    /// at most <paramref name="boutFrames"/> game frames, until the town is current again.
    /// </summary>
    public MatchDayVisit PlayMatchDay(int boutFrames, int framesToMatchDay = 4 * 675, Action? eachFrame = null)
    {
        (string? dateBefore, _) = EnterMatchDay(framesToMatchDay);
        return PlayBout(boutFrames, dateBefore, eachFrame);
    }

    /// <summary>
    /// With the match form up, waits with no input, at most <paramref name="boutFrames"/> game frames,
    /// until the town is current again; <paramref name="dateBefore"/> is the date the town showed before.
    /// </summary>
    /// <paramref name="eachFrame"/> looks at every frame before the player answers it.
    public MatchDayVisit PlayBout(int boutFrames, string? dateBefore, Action? eachFrame = null)
    {
        long moneyBefore = OwnCompany.GetInstance().Money;
        long start = GameFrames;
        long answered = -AFTER_ANSWER;
        bool skipped = false;
        string? comment = null;
        var obtained = new List<string>();
        // No input during the bout: it plays itself out. The result panel's count-up is skipped and its
        // closing comment read, then the panel, the photo collection, the buildings' rise (skipped, then
        // left), the waiting room and the opponent's talk are closed as a player does, one answer at a
        // time, and the town comes back.
        while (!_isGameFormCurrent && GameFrames - start <= boutFrames)
        {
            seen_.Add(TopName);
            eachFrame?.Invoke();
            if (PlayerView.TopOpened && GameFrames - answered >= AFTER_ANSWER)
            {
                if (TopName == RESULT)
                {
                    string? said = _resultComment();
                    if (said != null || !skipped)
                    {
                        comment ??= said;
                        // SKIP while it counts, NEXT once the secretary has spoken.
                        skipped = true;
                        _keyTap(Key.ID.SOFT2);
                        answered = GameFrames;
                    }
                }
                // SKIP while the rows fill, 次へ once they are full.
                else if (TopName == POPULARITY_RESULT)
                {
                    _keyTap(Key.ID.SOFT2);
                    answered = GameFrames;
                }
                // The photo collection, the waiting room, a talk, and what a result may bring over the match
                // form: the victory bonus, the notice of what its card gave (or the purchase window the shop's
                // card opens, left by its 戻る), the belt celebration, and the join card of a boxer the gym's
                // new popularity brought.
                else if (TopName is WAITING_ROOM or TALK or nameof(SubFormMatchBonusSub) or nameof(SubFormChampionGetSub) or nameof(SubFormJoinGymSub)
                    or nameof(SubFormItemShopBuySub)
                    || TopName.StartsWith(OBTAINED_NOTICE, StringComparison.Ordinal)
                    || TopName == PHOTO_COLLECTION || _isPhotoCollectionUp)
                {
                    if (TopName.StartsWith(OBTAINED_NOTICE, StringComparison.Ordinal))
                    {
                        // The notice breaks its line where the window is full, amounts included.
                        obtained.Add(string.Concat(Texts).Replace("\n", "", StringComparison.Ordinal));
                    }
                    // The run's own hook chooses the bonus card it wants; else the first is taken.
                    if (!(TopName == nameof(SubFormMatchBonusSub) && (OnScreen?.Invoke() ?? false)))
                    {
                        _answerTop();
                    }
                    answered = GameFrames;
                }
            }
            host_.Step();
        }
        long frames = GameFrames - start;
        if (!_isGameFormCurrent)
        {
            throw new TimeoutException("the bout did not hand back within " + boutFrames + " frames; " + _whereItStands);
        }
        // As the town comes back, before its turn goes on.
        string? dateAfter = Date;
        long moneyAfter = OwnCompany.GetInstance().Money;
        host_.Run(AFTER_INPUT);
        return new MatchDayVisit(new List<string>(Seen), frames, dateBefore, dateAfter, moneyBefore, moneyAfter, comment) { Obtained = obtained };
    }

    // The secretary's comment as the result panel shows it once it has counted up; none before.
    private string? _resultComment()
    {
        foreach (string text in Texts)
        {
            if (text.Contains(WON_COMMENT, StringComparison.Ordinal) || text.Contains(LOST_COMMENT, StringComparison.Ordinal)) return text;
        }
        return null;
    }

    /// <summary>
    /// Plays on to the match-day departure and lives it until the match form is up: a tap on the window
    /// shows the message whole and the next moves on, to the audience panel and the reporter's comment,
    /// then on again; where the venue sells adverts it pays what stays ticked, or unticks rows until the
    /// money covers the total. The date and money the town showed with the departure over it.
    /// </summary>
    public (string? Date, string? Money) EnterMatchDay(int framesToMatchDay = 4 * 675)
    {
        WaitUntil(() => TopName == ENTER_MATCH && PlayerView.TopOpened, framesToMatchDay, "the match-day departure", answerOthers: true);
        string? date = Date, money = Money;
        // Read while the departure holds the boxer: the result clears his booking before the town is back.
        DepartedOpponent = velmo.framework.ui.FormManager.GetInstance().GetTopForm() is SubFormEventEnterMatchSub departure
            ? departure.CharaBoxer.OpponentEnemyCharaId : EnemyCharaData.ID.MAX_ID;
        ForgetSeen();
        seen_.Add(ENTER_MATCH);
        _untilAnsweringTalks(() => TopName == ENTER_MATCH && PlayerView.TopOpened, 300, "the departure uncovered");
        // The boxer's page: tap until the audience panel is up.
        Tap("event_window", () => PlayerView.Element("audience_panel") is { Shown: true }, tries: 80);
        seen_.Add(AUDIENCE_PANEL);
        // The comment types itself out; tap until the adverts open or the bout takes over. Once the
        // window has taken the press it closes with an effect, and a further tap would reach the match.
        Tap("event_window", () => InMatch || TopName == ADVERTS || !_departureTakes, tries: 80);
        if (TopName == ADVERTS || _waitForAdvertsOrMatch())
        {
            PayAdverts();
        }
        // The guide's first word on the match form may come before the form is seen on top.
        _untilAnsweringTalks(() => InMatch, 600, "the match form");
        return (date, money);
    }

    /// <summary>
    /// The rival the boxer of the last match-day departure was booked against, as the game held it;
    /// <c>MAX_ID</c> before any departure. Rivals of different classes share names, so the name alone does not tell.
    /// </summary>
    public EnemyCharaData.ID DepartedOpponent { get; private set; } = EnemyCharaData.ID.MAX_ID;

    private const string ADVERTS = "SubFormAdvertisementSub";
    private const string AUDIENCE_PANEL = "audience_panel";

    // The departure is on top and still takes presses (it has not begun to close).
    private bool _departureTakes => TopName == ENTER_MATCH && PlayerView.Element("audience_panel") is { Shown: true } && !_closing;

    private static bool _closing => PlayerView.TopClosing;

    // After the last press on the departure: true when the adverts came up, false when the bout did.
    private bool _waitForAdvertsOrMatch()
    {
        _untilAnsweringTalks(() => InMatch || (TopName == ADVERTS && PlayerView.TopOpened), 300, "the adverts or the match form");
        return TopName == ADVERTS;
    }

    // Plays on until done holds, answering only the talks that come up (the guide's first word on a
    // screen): a press meant for the screen beneath would act on it.
    private void _untilAnsweringTalks(Func<bool> done, int frames, string what)
    {
        int answered = -AFTER_ANSWER;
        int i = 0;
        WaitUntil(() =>
        {
            if (TopName == TALK && PlayerView.TopOpened && i - answered >= 20)
            {
                _answerTop();
                answered = i;
            }
            i++;
            return done();
        }, frames, what);
    }

    /// <summary>
    /// On the advert list: pays the ticked total when the head-up display's money covers it, else taps
    /// the rows one by one, keeping a row's tick off when the tap raised the total, until it does; then
    /// 決定. The money shortfall message, should it come, is closed with its button.
    /// </summary>
    public void PayAdverts()
    {
        _untilAnsweringTalks(() => TopName == ADVERTS && PlayerView.TopOpened, 300, "the advert list");
        seen_.Add(ADVERTS);
        long have = MoneyValue ?? 0;
        IReadOnlyList<IReadOnlyList<string>> rows = PlayerView.Rows("advert_list") ?? [];
        var list = PlayerView.Element("advert_list");
        for (int i = 0; i < rows.Count && i < ADVERT_ROWS_SHOWN && AdvertTotal > have && list is { } box; i++)
        {
            long before = AdvertTotal;
            int x = box.X + box.Width / 3, y = box.Y + i * ADVERT_ROW_HEIGHT + ADVERT_ROW_HEIGHT / 2;
            TapAt(x, y);
            host_.Run(SubFormEx.WAIT_SELECT_FRAME + AFTER_INPUT);
            if (AdvertTotal > before)
            {
                TapAt(x, y);
                host_.Run(SubFormEx.WAIT_SELECT_FRAME + AFTER_INPUT);
            }
        }
        if (AdvertTotal > have)
        {
            throw new InvalidOperationException("the adverts' total " + AdvertTotal + " stays above the money " + have);
        }
        int presses = 0;
        WaitUntil(() =>
        {
            if ((TopName == "SubFormMiniMessageSub" || TopName == TALK) && PlayerView.TopOpened)
            {
                _answerTop();
            }
            else if (TopName == ADVERTS && !_closing && presses++ % 40 == 0)
            {
                _keyTap(Key.ID.SOFT2);
            }
            return InMatch || (TopName == ADVERTS && _closing);
        }, 400, "the adverts paid");
    }

    private const int ADVERT_ROWS_SHOWN = 5;
    private const int ADVERT_ROW_HEIGHT = 27;

    /// <summary>The total the advert list shows, as a number; 0 when none shows.</summary>
    public long AdvertTotal =>
        PlayerView.TextOf("total_cost") is { } text && long.TryParse(text.Replace(",", "", StringComparison.Ordinal), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out long v) ? v : 0;

    // The bout is over once the game form is current again, with the follow-ups it shows over the town.
    private bool _isGameFormCurrent => ScreenNames.Count > 0 && ScreenNames[0] == GAME_FORM;

    private const string GAME_FORM = "GameForm";

    /// <summary>The match form is on top.</summary>
    public bool InMatch => TopName == MATCH_FORM;
}
