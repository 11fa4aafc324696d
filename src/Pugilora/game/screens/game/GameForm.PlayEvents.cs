using System.Collections.Generic;
using data;
using ext.util;
using game;
using state;
using RESULT_ID = game.MatchFighterControll.RESULT_ID;

namespace form;

// What the play hands back, turned into the screens the player meets: the bookings' and the match day's
// screens, what a finished bout leads to, the month's report, retirements, offers, birthdays, the year's
// score and the try-out, and the saves the play asks for. The screens belong to their own parts and come
// through IWeekEndScreens; they are pushed directly above this form in the order the play hands them back, so
// the first is the first the player sees.
public partial class GameForm
{
    private static IWeekEndScreens _screens => IWeekEndScreens.Current;

    void IPlayEvents.On(Play play, PlayEvent e)
    {
        IWeekEndScreens screens = _screens;
        CharaBoxer? b = e.Boxer;
        switch (e.Kind)
        {
            case PlayEvent.KIND.BROADCAST_RIGHT:
                PushOnGame(screens.BroadcastRight(b!, e.Broadcast));
                break;
            case PlayEvent.KIND.BEFORE_MATCH:
                PushOnGame(screens.BeforeMatch(b!));
                break;
            case PlayEvent.KIND.PRESS_CONFERENCE:
                PushOnGame(screens.EventPresentation(b!));
                break;
            case PlayEvent.KIND.WEIGHT_WARNING:
                PushOnGame(new SubFormTalkSub(EventCharaData.ID.秘書,
                    LT("<0>\nもうすぐ試合ですが…\n体重がオーバーしそうで心配です！\nトレーニングを行いましょう", b!.Name) ?? ""));
                break;
            case PlayEvent.KIND.FORECAST:
                PushOnGame(screens.Expectation(b!));
                break;
            case PlayEvent.KIND.WEIGH_IN:
                PushOnGame(screens.EventWeight(b!));
                break;
            case PlayEvent.KIND.WEIGH_IN_SECOND:
                PushOnGame(new SubFormTalkSub(b!.CharaId,
                    LT("なんとか2回目の計量で\nクリアできましたが…\n試合に少し影響が出そうです…\nとはいえ試合は全力で頑張ります") ?? ""));
                break;
            case PlayEvent.KIND.BOUT_DUE:
                // Without a match scene the play fights the bout alone and its result follows.
                if (screens.HasMatchScene)
                {
                    PushOnGame(screens.EnterMatch(b!));
                    e.Taken = true;
                }
                break;
            case PlayEvent.KIND.WORLD_TOURNAMENT:
                PushOnGame(screens.WorldTournament(b!, e.Enemy));
                break;
            case PlayEvent.KIND.WIN:
                PushOnGame(screens.EventWin(b!, e.IsFirst));
                break;
            case PlayEvent.KIND.AFTER_MATCH:
                PushOnGame(screens.AfterMatch(b!));
                break;
            case PlayEvent.KIND.SPONSOR_PAID:
                PushOnGame(screens.GetedSponsor(e.Money, e.Equipment ?? System.Array.Empty<EquipmentData.ID>()));
                break;
            case PlayEvent.KIND.RETIRED:
                PushOnGame(screens.Retired(b!));
                break;
            case PlayEvent.KIND.BIRTHDAY:
                PushOnGame(screens.Birth(b!));
                break;
            case PlayEvent.KIND.YEAR_SCORE:
                PushOnGame(screens.PlayPoint(e.Score!));
                PushOnGame(screens.HighScore(e.Score!.IsBestScore));
                break;
            case PlayEvent.KIND.ENDING:
                _pushEnding(screens);
                break;
            case PlayEvent.KIND.SCREEN_MOMENT:
                // The screen that told pushes what the story made above itself.
                break;
            case PlayEvent.KIND.PHOTO_MARK_SHOWN:
                // The screen that told shows it.
                break;
            case PlayEvent.KIND.REVIEW_REQUEST:
                PushOnGame(new SubFormAppReviewSub());
                break;
            case PlayEvent.KIND.INCOME_OFFER:
                PushOnGame(screens.EventOffer(b!, e.Income));
                break;
            case PlayEvent.KIND.TRY_OUT_ENTRY:
                SubFormEx entry = screens.TryOutSelect(e.TryOut);
                e.Answer = new ScreenAnswer(entry);
                PushOnGame(entry);
                break;
            case PlayEvent.KIND.TRY_OUT_QUESTION:
                var dialog = new SubFormDialogSub(LT("<0>の腕試し大会の\n時期になりました", EnumData.SEASON_NAME[play_.Calendar.Season]), LT("見送る"), LT("参加"));
                e.Answer = new ScreenAnswer(dialog);
                PushOnGame(dialog);
                break;
            case PlayEvent.KIND.PR_COMPLETED:
                PushOnGame(new SubFormPRActivitiesResultSub(e.PR!));
                break;
            case PlayEvent.KIND.MONTH_REPORT:
                parts_.PushMonthEnd(this, e.Report!, e.Growth!);
                break;
            case PlayEvent.KIND.COURSE_CHANGED:
                UpdateBgm();
                if (gameState_.Get() != STATE.END_MONTH)
                {
                    isUpdateStaticRender_ = true;
                }
                break;
            case PlayEvent.KIND.SAVE:
                if (AppData.GetInstance()?.save_ != null)
                {
                    parts_.StartAutoSave(this);
                }
                break;
            case PlayEvent.KIND.SAVE_SYSTEM:
                AppData data = AppData.GetInstance() ?? throw new System.InvalidOperationException("there is no application data to store the carry-over in");
                data.SaveSystem();
                break;
        }
    }

    // The ending stores the clear data as it is made; a record it could not write is told right after it.
    private void _pushEnding(IWeekEndScreens screens)
    {
        SubForm ending = screens.Ending();
        PushOnGame(ending);
        if (ending is SubFormEndingSub { SaveFailure: not null })
        {
            PushOnGame(new SubFormDialogOKSub(SubFormEndingSub.SAVE_FAILED_TEXT, "OK", "OK"));
        }
    }

    // The player's answer to a question or an entry, read from its screen once it has closed.
    private sealed class ScreenAnswer : IPlayAnswer
    {
        public ScreenAnswer(SubForm screen) => Screen = screen;

        public SubForm Screen { get; }

        public bool IsYes => Screen is SubFormDialogSub { ResultId: SubFormDialogSub.RESULT_ID.YES };

        public bool IsBack => Screen is SubFormEx { IsSelectBack: true };
    }

    // ---- the play's week-end rules, as callers of the form knew them

    /// <summary>The bout that just ended: its boxer and how it ended. Shown at the next match-day step.</summary>
    public void RequestShowMatchResult(CharaBoxer charaBoxer, RESULT_ID matchResultId) => play_.RequestShowMatchResult(charaBoxer, matchResultId);

    /// <summary>The bout its director ended for <paramref name="charaBoxer"/>, with the rating its broadcast reached.</summary>
    public void RequestShowMatchResult(CharaBoxer charaBoxer, MatchBoutResult result) => play_.RequestShowMatchResult(charaBoxer, result);

    /// <summary>The bout that just ended with the home corner's boxer and the rating its broadcast reached.</summary>
    public void RequestShowMatchResult(CharaBoxer charaBoxer, RESULT_ID matchResultId, CharaBoxer? friendBoxer, int broadcastRating) =>
        play_.RequestShowMatchResult(charaBoxer, matchResultId, friendBoxer, broadcastRating);

    /// <summary>The boxer of the result waiting to be shown; none when none waits.</summary>
    public CharaBoxer? GetMatchResultChara() => play_.GetMatchResultChara();

    /// <summary>Processes the result that waits, if any, and clears it.</summary>
    public void ShowMatchResult() => play_.ShowMatchResult();

    /// <summary>The try-out question while it is open or waiting to be read.</summary>
    public SubFormDialogSub? TryOutDialog => (play_.TryOutQuestion?.Answer as ScreenAnswer)?.Screen as SubFormDialogSub;

    /// <summary>The try-out entry while it is open or waiting to be read.</summary>
    public SubFormEx? TryOutSelect => (play_.TryOutEntry?.Answer as ScreenAnswer)?.Screen as SubFormEx;

    public void UpdateRetire(CharaBoxer? charaBoxer) => play_.UpdateRetire(charaBoxer);

    public void IncomeEvent() => play_.IncomeEvent();

    public void ShowBirthdays() => play_.ShowBirthdays();

    public void StartTryOut() => play_.StartTryOut();

    public void StartTryOutSelect() => play_.StartTryOutSelect();

    public void StartTryOutDialog() => play_.StartTryOutDialog();
}
