using System;
using System.Linq;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Engine;
using state;

namespace Pugilora.Player;

// A play by the keyboard alone: the arrows move the focus a screen shows, Enter decides what it stands
// on, Escape goes back, the Shift keys are the soft keys. No tap is given.
public sealed partial class ScriptedPlayer
{
    /// <summary>
    /// While set, the player touches nothing: a tap at a point throws, a tap on an element the layout names
    /// is made by keys (the focus moved onto it and Enter), and what stands in the way is answered by keys
    /// (Enter on a talk, a message, a card or a result; Escape on a question; the right soft key else).
    /// </summary>
    public bool KeysOnly { get; set; }

    // The frames a key's screen is given to answer before the key is pressed again.
    private const int KEY_ANSWER = 3 * AFTER_INPUT;

    /// <summary>Presses <paramref name="key"/> while <paramref name="done"/> does not hold, at most <paramref name="presses"/> times.</summary>
    public void PressUntil(KeyCode key, Func<bool> done, string what, int presses = 20)
    {
        for (int i = 0; i < presses && !done(); i++)
        {
            Press(key);
            host_.Run(KEY_ANSWER);
        }
        if (!done())
        {
            throw new TimeoutException(presses + " presses of " + key + " did not bring " + what + "; on screen: " + string.Join(" / ", ScreenNames)
                + " showing [" + string.Join(", ", Texts) + "], focus " + PlayerView.Focus);
        }
    }

    /// <summary>
    /// On the screen on top, the arrow keys move its focus onto the element its layout names so (Down, and
    /// Right and Left on a row, or toward a grid's column that going down passes by), and Enter decides it,
    /// until <paramref name="decided"/> holds.
    /// </summary>
    public void Decide(string name, Func<bool> decided, int presses = 12)
    {
        string screen = TopName;
        int downs = 0;
        for (int i = 0; i < presses && !decided(); i++)
        {
            if (TopName == screen && !_focusOn(name))
            {
                var box = PlayerView.Element(name);
                var focus = PlayerView.Focus;
                // A row of buttons is crossed sideways, the rest downwards. In a grid the focus goes down to
                // the nearest below, which may lie in another column: twice down without reaching the row,
                // the next press goes sideways toward the element's column.
                bool row = box is { } b && focus is { } f && f.Y < b.Y + b.Height && f.Y + f.Height > b.Y;
                bool column = box is { } c && focus is { } g && g.X < c.X + c.Width && g.X + g.Width > c.X;
                bool sideways = focus != null && box != null && (row || (downs >= 2 && !column));
                downs = sideways ? 0 : downs + 1;
                Press(sideways ? (focus!.Value.X < box!.Value.X ? KeyCode.RightArrow : KeyCode.LeftArrow) : KeyCode.DownArrow);
                host_.Run(KEY_ANSWER);
                continue;
            }
            Press(KeyCode.Return);
            host_.Run(SubFormEx.WAIT_SELECT_FRAME + KEY_ANSWER);
        }
        if (!decided())
        {
            throw new TimeoutException("deciding " + name + " by keys on " + screen + " changed nothing; on screen: " + string.Join(" / ", ScreenNames)
                + " showing [" + string.Join(", ", Texts) + "], focus " + PlayerView.Focus + ", element " + PlayerView.Element(name));
        }
    }

    // The focus the screen shows stands on the element named so.
    private static bool _focusOn(string name)
    {
        if (PlayerView.Focus is not { } f || PlayerView.Element(name) is not { Shown: true } e)
        {
            return false;
        }
        int cx = f.X + f.Width / 2, cy = f.Y + f.Height / 2;
        return cx >= e.X && cx < e.X + e.Width && cy >= e.Y && cy < e.Y + e.Height;
    }

    /// <summary>From the title into a new play in the first slot by keys: Enter on the title, the slot list and the new-game screen's 決定.</summary>
    public void StartNewGameByKeys()
    {
        WaitFor("SubFormTitleSub");
        PressUntil(KeyCode.Return, () => TopName == "SubFormSaveSlotSub", "the slot list");
        WaitFor("SubFormSaveSlotSub");
        PressUntil(KeyCode.Return, () => TopName == "SubFormNewGameSub", "the new-game screen");
        WaitFor("SubFormNewGameSub");
        WaitUntil(() => ((SubFormLayout)velmo.framework.ui.FormManager.GetInstance().GetTopForm()!).IsMessageShown || _showWhole(), 200, "the chairman's line shown");
        Decide("decide_button", () => TopName == "GameForm");
    }

    /// <summary>
    /// On a new play's town, by keys: up points at the gym's lot and Enter opens its construction, whose
    /// build button the focus is moved to and Enter pays; the play goes on, answered by keys, until the
    /// gym stands and the calendar runs again.
    /// </summary>
    public void BuildGymByKeys()
    {
        WaitUntil(() => Texts.Any(t => t.Contains("ようこそ", StringComparison.Ordinal)), 3000, "the secretary's welcome");
        WaitUntil(() => InPlay, 2000, "the town in play on the gym's lot", answerOthers: true);
        _openInView(() => TopName == "SubFormBuildingSub", "the gym's construction");
        WaitUntil(() => PlayerView.TopOpened, 200, "the construction open");
        Decide("build_button", () => TopName == "GameForm");
        WaitUntil(() => Texts.Any(t => t.Contains("ジムが完成しました", StringComparison.Ordinal)), 3000, "the talk of the gym built", answerOthers: true);
        WaitUntil(() => InPlay, 2000, "the town in play with its gym", answerOthers: true);
    }

    /// <summary>
    /// In the town in play, by keys: M opens the menu, the focus goes to the slot of
    /// <paramref name="floor"/> and Enter opens what it opens there (the candidates' list of an empty
    /// floor, the boxer's information of a filled one), answered by keys until <paramref name="screen"/>
    /// is on top.
    /// </summary>
    public void OpenFromMenuByKeys(EnumData.FLOOR_ID floor, string screen)
    {
        WaitForQuietTown();
        PressUntil(KeyCode.M, () => TopName == "PauseSub", "the menu");
        WaitFor("PauseSub");
        Decide("boxer_f" + ((int)floor + 1), () => TopName != "PauseSub");
        WaitForByKeys(screen);
    }

    /// <summary>
    /// In the town in play with someone waiting for <paramref name="floor"/>, by keys: the candidates'
    /// list from the menu, whose focus opens on the first row's 選択, taken by Enter; a candidate without a
    /// weight class chooses its first open row by Enter; back to the town in play.
    /// </summary>
    public void RecruitBoxerByKeys(EnumData.FLOOR_ID floor)
    {
        const string LIST = "SubFormListCharaApplicationSub";
        OpenFromMenuByKeys(floor, LIST);
        WaitUntil(() => PlayerView.Focus != null, 60, "the list's focus");
        if (!_focusOn("select_button"))
        {
            throw new InvalidOperationException("the candidates' list opened with its focus at " + PlayerView.Focus + ", not on the first row's 選択 "
                + PlayerView.Element("select_button"));
        }
        PressUntil(KeyCode.Return, () => TopName != LIST, "the candidate taken", 3);
        if (TopName == "SubFormSelectClassSub" || WaitsFor("SubFormSelectClassSub", 60))
        {
            WaitForByKeys("SubFormSelectClassSub");
            PressUntil(KeyCode.Return, () => TopName != "SubFormSelectClassSub", "the class chosen", 4);
        }
        WaitUntil(() => InPlay && ScreenNames.Count == 1, 2000, "the candidate placed on " + floor, answerOthers: true);
    }

    /// <summary>
    /// In the town in play, by keys: the information of the boxer on <paramref name="floor"/> from the
    /// menu, its 試合 decided, the rival's introduction read by Enter, the opponent list's first row (the
    /// focus shows on it) decided by Enter, the confirmation's 決定, and the card 「対戦カード決定！」 closed
    /// by Enter; back to the town in play. Answers what the confirmation showed, with the week the card
    /// announced, and the Enters the card took.
    /// </summary>
    public (BookingVisit Visit, int CardPresses) BookByKeys(EnumData.FLOOR_ID floor)
    {
        OpenFromMenuByKeys(floor, HUB);
        Decide("match_button", () => TopName != HUB);
        WaitForByKeys(MATCH_LIST, 1200);
        // A new rival is introduced over the list first: read by Enter, and the list shows its focus
        // again with no key pressed after it.
        if (WaitsFor(NEW_RIVAL, 60))
        {
            WaitUntil(() =>
            {
                if (TopName == NEW_RIVAL && PlayerView.TopOpened && !PlayerView.TopClosing)
                {
                    Press(KeyCode.Return);
                    host_.Run(KEY_ANSWER);
                }
                return !ScreenNames.Contains(NEW_RIVAL);
            }, 600, "the new rival's introduction read");
        }
        WaitUntil(() => PlayerView.Rows("match_list") is { Count: > 0 } && PlayerView.Focus != null && PlayerView.FocusHand, 240, "the opponent list's focus and its hand");
        PressUntil(KeyCode.Return, () => ScreenNames.Contains(MATCH_DIALOG), "the confirmation", 4);
        WaitForByKeys(MATCH_DIALOG);
        WaitUntil(() => PlayerView.Element("decide_button") is { Shown: true }, 120, "the confirmation's 決定");
        var visit = new BookingVisit(0, PlayerView.TextOf("enemy_name"), PlayerView.TextOf("match_weeks"), PlayerView.TextOf("fight_money"));
        Decide("decide_button", () => TopName != MATCH_DIALOG);
        WaitForByKeys(ANNOUNCEMENT);
        string? announced = null;
        WaitUntil(() => (announced = PlayerView.TextOf("match_date")) is { Length: > 0 }, 600, "the card's date");
        int presses = 0;
        WaitUntil(() =>
        {
            if (TopName == ANNOUNCEMENT && PlayerView.TopOpened && !PlayerView.TopClosing)
            {
                presses++;
                Press(KeyCode.Return);
                host_.Run(KEY_ANSWER);
            }
            else if (TopName == TALK && PlayerView.TopOpened)
            {
                // The rival's first word on his card.
                Press(KeyCode.Return);
            }
            return !ScreenNames.Contains(ANNOUNCEMENT);
        }, 600, "the card closed by Enter");
        WaitUntil(() => InPlay && ScreenNames.Count == 1, 2000, "the town after the booking", answerOthers: true);
        return (visit with { Announced = announced }, presses);
    }

    /// <summary>
    /// In the town with a bout booked, by keys: plays on (answering by keys) to the match-day departure,
    /// takes its pages by Enter to the audience panel and on, the adverts' ticked total by their 決定 soft
    /// key, the bout with no input, and its result panel by Enter (SKIP while it counts, 次へ once the
    /// secretary has spoken), its follow-ups answered by keys, until the town is current again. Answers
    /// the secretary's comment and the Enters the result panel took.
    /// </summary>
    public (string? Comment, int ResultPresses) PlayMatchDayByKeys(int framesToMatchDay, int boutFrames)
    {
        WaitUntil(() => TopName == ENTER_MATCH && PlayerView.TopOpened, framesToMatchDay, "the match-day departure", answerOthers: true);
        ForgetSeen();
        WaitUntil(() =>
        {
            if (TopName == ENTER_MATCH && PlayerView.TopOpened && !PlayerView.TopClosing)
            {
                Press(KeyCode.Return);
            }
            else if ((TopName == TALK || TopName == "SubFormMiniMessageSub") && PlayerView.TopOpened)
            {
                _answerTopByKeys();
                host_.Run(AFTER_INPUT);
            }
            else if (TopName == ADVERTS && PlayerView.TopOpened && !PlayerView.TopClosing)
            {
                seen_.Add(ADVERTS);
                Press(KeyCode.RightShift);
                host_.Run(KEY_ANSWER);
            }
            return InMatch;
        }, 1200, "the match form");
        long start = GameFrames;
        string? comment = null;
        int presses = 0;
        long answered = -AFTER_ANSWER;
        while (!_isGameFormCurrent && GameFrames - start <= boutFrames)
        {
            seen_.Add(TopName);
            if (PlayerView.TopOpened && GameFrames - answered >= AFTER_ANSWER / 4)
            {
                if (TopName == RESULT)
                {
                    comment ??= _resultComment();
                    presses++;
                    Press(KeyCode.Return);
                    answered = GameFrames;
                }
                else if (TopName != MATCH_FORM)
                {
                    _answerTopByKeys();
                    answered = GameFrames;
                }
            }
            host_.Step();
        }
        if (!_isGameFormCurrent)
        {
            throw new TimeoutException("the bout did not hand back within " + boutFrames + " frames; " + _whereItStands);
        }
        return (comment, presses);
    }

    /// <summary>
    /// In the town in play, by keys: the left soft key (left Shift), which reads セーブ, saves the play
    /// while the head-up display says it saves. The date and money the town showed as it saved.
    /// </summary>
    public (string? Date, long Money) SaveByKeys()
    {
        WaitForQuietTown();
        (string? date, long money) = (Date, OwnCompany.GetInstance().Money);
        PressUntil(KeyCode.LeftShift, () => PlayerView.Element("saving_notice") is { Shown: true }, "the save", 3);
        WaitUntil(() => PlayerView.Element("saving_notice") is { Shown: false }, 600, "the save's notice gone");
        return (date, money);
    }

    /// <summary>
    /// In the town in play, by keys: the menu's システム, its ゲーム終了 and the end question's はい, until
    /// the run has ended.
    /// </summary>
    public void QuitByKeys()
    {
        WaitForQuietTown();
        PressUntil(KeyCode.M, () => TopName == "PauseSub", "the menu");
        WaitFor("PauseSub");
        Decide("system_button", () => TopName == "SubFormSubMenuSub");
        WaitForByKeys("SubFormSubMenuSub");
        Decide("button_3", () => TopName == "SubFormDialogSub");
        WaitForByKeys("SubFormDialogSub");
        Decide("right_button", () => host_.IsQuit);
    }

    /// <summary>From the title, by keys, to the slot list with its focus shown.</summary>
    public void OpenSlotsByKeys()
    {
        WaitFor("SubFormTitleSub");
        PressUntil(KeyCode.Return, () => TopName == "SubFormSaveSlotSub", "the slot list");
        WaitFor("SubFormSaveSlotSub");
        WaitUntil(() => PlayerView.Focus != null, 60, "the slot list's focus");
    }

    /// <summary>
    /// From the title (or the slot list it opens), by keys, into the play saved in the first slot: Enter on
    /// the slot list's first row, which the focus shows on.
    /// </summary>
    public void ContinueByKeys()
    {
        if (TopName != "SubFormSaveSlotSub")
        {
            OpenSlotsByKeys();
        }
        WaitUntil(() => Texts.Contains("続きから") && PlayerView.Focus != null, 60, "the used slot under the focus");
        PressUntil(KeyCode.Return, () => TopName == GAME_FORM, "the continued play", 3);
        WaitUntil(() => InTown && Date != null, 400, "the continued play's town");
    }

    /// <summary>
    /// In the town in play, by keys: the arrows glide the view to the building named so, and up with select
    /// opens it, until <paramref name="screen"/> is on top and open.
    /// </summary>
    public void OpenBuildingByKeys(string name, string screen)
    {
        FindBuilding(name);
        _openInView(() => ScreenNames.Contains(screen), screen);
        WaitForByKeys(screen);
    }

    /// <summary>In the town in play, by keys: M opens the menu, and its button named so is decided until <paramref name="screen"/> is on top.</summary>
    public void OpenMenuButtonByKeys(string button, string screen)
    {
        WaitForQuietTown();
        PressUntil(KeyCode.M, () => TopName == "PauseSub", "the menu");
        WaitFor("PauseSub");
        Decide(button, () => TopName != "PauseSub");
        WaitForByKeys(screen);
    }

    /// <summary>
    /// On a screen whose list has the focus, by keys: Enter takes the row the focus stands on, until
    /// <paramref name="taken"/> holds (the screen it opens on top, the money paid).
    /// </summary>
    public void TakeFocusedRowByKeys(Func<bool> taken, string what) => PressUntil(KeyCode.Return, taken, what, 3);

    /// <summary>
    /// By keys: Escape on each screen over the town, its talks answered by keys, until the town is in play
    /// with no screen over it and the hand out of any building.
    /// </summary>
    public void BackToTownByKeys()
    {
        WaitUntil(() =>
        {
            if (TopName != GAME_FORM && PlayerView.TopOpened && !PlayerView.TopClosing)
            {
                Press(KeyCode.Escape);
                host_.Run(KEY_ANSWER);
            }
            return InPlay && ScreenNames.Count == 1;
        }, 1200, "the town in play", answerOthers: true);
        LeaveBuilding();
    }

    /// <summary>Waits until <paramref name="screen"/> is on top and open, answering by keys whatever else comes first (a talk on it).</summary>
    public void WaitForByKeys(string screen, int frames = 600)
    {
        int i = 0;
        WaitUntil(() =>
        {
            if (TopName != screen && PlayerView.TopOpened && i++ % 4 == 0)
            {
                _answerTopByKeys();
            }
            return TopName == screen && PlayerView.TopOpened;
        }, frames, screen + " on top");
    }

    // Plays on up to that many frames while the screen is not on the stack (a talk may lie over it); whether it came.
    private bool WaitsFor(string screen, int frames)
    {
        for (int i = 0; i < frames && !ScreenNames.Contains(screen); i++)
        {
            host_.Step();
        }
        return ScreenNames.Contains(screen);
    }

    // Enter shows a typing line whole.
    private bool _showWhole()
    {
        Press(KeyCode.Return);
        return false;
    }

    // Answers the screen on top by keys, as a player on the keyboard wants it gone: Escape on a question
    // (its no), Enter on a talk, a message, a card, a notice or a result, and the right soft key on any
    // other screen.
    private void _answerTopByKeys()
    {
        _look();
        PlayerView.TOP asks = PlayerView.TopAsks;
        string top = PlayerView.TopName;
        if (asks == PlayerView.TOP.Dialog)
        {
            _keyTapCode(KeyCode.Escape);
        }
        else if (asks == PlayerView.TOP.Message)
        {
            _keyTapCode(KeyCode.Return);
        }
        else if (asks == PlayerView.TOP.Screen && (top == TALK || top.StartsWith("SubFormJoin", StringComparison.Ordinal) || top.StartsWith(OBTAINED_NOTICE, StringComparison.Ordinal)
            || top.StartsWith("SubFormAward", StringComparison.Ordinal) || top is nameof(SubFormNewsPaperSub) or nameof(SubFormMatchBonusSub) or nameof(SubFormConsultationSub)
            or ANNOUNCEMENT or RESULT or "SubFormNewRivalSub"))
        {
            _keyTapCode(KeyCode.Return);
        }
        else if (asks == PlayerView.TOP.Screen)
        {
            _keyTapCode(KeyCode.RightShift);
        }
    }
}
