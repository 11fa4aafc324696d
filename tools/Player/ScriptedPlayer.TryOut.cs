using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using form;
using MyFormEditor;
using Pugilora.Engine;
using state;

namespace Pugilora.Player;

/// <summary>What a player saw of a PR level-up paid for: the activity's name and the price read on its screen.</summary>
public sealed record PRLevelUpPaid(string Activity, string Cost);

/// <summary>What a player saw of a contest entered: its name, the place the ranking gave the boxer and whether a best record was announced.</summary>
public sealed record ContestEntered(string Contest, int Place, bool BestRecord);

/// <summary>What a player saw of a try-out run: the departure's title, the result line (the place before → after) and the treasures announced.</summary>
public sealed record TryOutRun(string Title, string Result, int Treasures);

// The gym's PR activities and its try-out contests as a player goes through them: the menu's PR entry and
// the level-up of an activity, the gauge over the gym until the completion shows, and the month's contest
// from its entry to its ranking.
public sealed partial class ScriptedPlayer
{
    private const string PR_LIST = "SubFormPRActivitiesSub", PR_EXECUTE = "SubFormPRActivitiesExecuteSub", PR_RESULT = "SubFormPRActivitiesResultSub";
    private const string TRY_OUT_ENTRY = "SubFormTryOutSelectSub", TRY_OUT_DIALOG = "SubFormTryOutDialogSub";
    private const string TRY_OUT_PERFORMANCE = "SubFormTryOutBaseSub", TRY_OUT_RANKING = "SubFormTryOutRankingSub";
    private const string TRY_OUT_LIST = "SubFormListCharaTryOutSub";

    /// <summary>
    /// Plays on until the head-up display shows its PR button (an activity found and none running), whose
    /// tap opens the list; its first activity is lit and taken, and its level-up screen's レベルアップ pays
    /// (with <paramref name="fromMenu"/> the main menu's PR entry opens the list instead). The start's talk
    /// is read and whatever was opened on the way closed, back in the town in play.
    /// </summary>
    public PRLevelUpPaid LevelUpFirstPRActivity(int frames, bool fromMenu = false)
    {
        WaitUntil(() => InPlay && ScreenNames.Count == 1 && PlayerView.Element("pr_guide_icon") is { Shown: true }, frames, "the PR button", answerOthers: true);
        if (fromMenu)
        {
            _backUntil(() => TopName == "GameForm" && Date != null, () => TopName == "PauseSub" && PlayerView.TopOpened, 600, "the main menu");
            Tap("pr_button", () => TopName != "PauseSub");
        }
        else
        {
            Tap("pr_guide_icon", () => TopName != "GameForm");
        }
        WaitFor(PR_LIST, 600, answerOthers: false);
        var list = PlayerView.Element("pr_list") ?? throw new InvalidOperationException("the PR list shows no activities");
        _touchRow(list.X + 50, list.Y + 27, () => TopName == PR_LIST);
        WaitFor(PR_EXECUTE, 600);
        string name = PlayerView.TextOf("pr_name") ?? "";
        // The price shows in the money's colour when it can be paid, in red when it cannot.
        string cost = PlayerView.Element("pr_cost") is { Shown: true } ? "payable" : "short";
        Tap("level_up_button", () => TopName != PR_EXECUTE);
        if (TopName == PR_EXECUTE)
        {
            throw new InvalidOperationException("the level-up was refused: [" + string.Join(", ", Texts) + "]");
        }
        _backUntil(() => TopName is "PauseSub" or PR_LIST && PlayerView.TopOpened, () => InPlay && ScreenNames.Count == 1, 1200, "the town after the level-up");
        return new PRLevelUpPaid(name, cost);
    }

    /// <summary>
    /// Plays on while the gauge over the gym counts until the completion shows; its level is read, the
    /// right soft key skips its count and closes it, back in the town. Answers the level shown and the
    /// frames the level-up took to complete.
    /// </summary>
    public (int Level, long Frames) WatchPRGaugeToResult(int frames)
    {
        long start = GameFrames;
        WaitUntil(() => TopName == PR_RESULT && PlayerView.TopOpened, frames, "the PR completion", answerOthers: true);
        long took = GameFrames - start;
        string? level = PlayerView.TextOf("result_level");
        _backUntil(() => TopName == PR_RESULT, () => InPlay && ScreenNames.Count == 1, 600, "the town after the PR completion");
        return (level is { Length: > 3 } ? int.Parse(level.Substring(3), CultureInfo.InvariantCulture) : -1, took);
    }

    /// <summary>
    /// Plays on until a month's end offers its try-out contest, reading the other screens through, and
    /// enters the boxer shown with 決定: the departure is closed, the performance watched to its 次へ and the
    /// ranking read for the boxer's place before it closes; the best record and what the contest's scripts
    /// show are read through, back to the town in play.
    /// </summary>
    public ContestEntered EnterContestWhenOffered(int frames)
    {
        for (int i = 0; i < frames && !(TopName == TRY_OUT_ENTRY && PlayerView.TopOpened); i++)
        {
            // The entry itself is never answered with back: that would drop the contest.
            if (i % 4 == 0 && TopName != TRY_OUT_ENTRY)
            {
                _answerTop();
            }
            host_.Step();
        }
        WaitFor(TRY_OUT_ENTRY, 10);
        string contest = PlayerView.TextOf("contest_name") ?? "";
        Tap("decide_button", () => TopName != TRY_OUT_ENTRY);
        _backUntil(() => TopName == TRY_OUT_DIALOG && PlayerView.TopOpened, () => TopName == TRY_OUT_PERFORMANCE, 400, "the performance", answerOthers: false);
        // The last commentary comes with the result; 次へ shows once it is typed out.
        _backUntil(() => TopName == TRY_OUT_PERFORMANCE && Texts.Any(t => t.StartsWith("なかなかの記録", StringComparison.Ordinal)),
            () => TopName == TRY_OUT_RANKING && PlayerView.TopOpened, 1200,
            "the ranking after the performance", answerOthers: false);
        int place = _ownPlace(PlayerView.TextOf("own_name") ?? "");
        bool best = false;
        _backUntil(() => TopName == TRY_OUT_RANKING, () => TopName != TRY_OUT_RANKING, 200, "the ranking closed", answerOthers: false);
        WaitUntil(() =>
        {
            best |= TopName == TRY_OUT_DIALOG && Texts.Any(t => t.EndsWith("最高記録！", StringComparison.Ordinal) || t == "結果発表");
            return InPlay && ScreenNames.Count == 1;
        }, 2000, "the town after the contest", answerOthers: true);
        return new ContestEntered(contest, place, best);
    }

    /// <summary>
    /// In the town, answering what else opens, until the secretary's word on 腕試し brings the list of the
    /// gym's boxers: the first row's 選択 opens his try-out run of the season's contest. Its departure is read
    /// and closed, the climb watched to the result line, each treasure's notice and what it brings read
    /// through, and the right soft key ends the run and the list's 戻る, back in the town in play.
    /// </summary>
    public TryOutRun RunTryOutWhenOffered(int frames)
    {
        const string LIST = TRY_OUT_LIST, RUN = "SubFormCommandTryOutSub", TREASURE = "SubFormGetedTreasureSub";
        WaitUntil(() => TopName == LIST, frames, "the try-out offered", answerOthers: true);
        WaitUntil(() => PlayerView.TopOpened, 200, "the boxers' list open");
        var rows = PlayerView.Element("chara_list") ?? throw new InvalidOperationException("the try-out's list shows no rows");
        for (int tries = 0; tries < 10 && TopName == LIST; tries++)
        {
            TapAt(rows.X + rows.Width - 39, rows.Y + 15);
            host_.Run(SubFormEx.WAIT_SELECT_FRAME + AFTER_INPUT);
        }
        string? title = null, result = null;
        int treasures = 0;
        bool onNotice = false;
        WaitUntil(() =>
        {
            title ??= Texts.FirstOrDefault(t => t.EndsWith("に挑戦！", StringComparison.Ordinal));
            if (TopName == RUN && result == null)
            {
                result = Texts.FirstOrDefault(t => t.Contains(" → ", StringComparison.Ordinal));
            }
            // Each treasure's notice is counted once, while it is on top.
            if (TopName == TREASURE && PlayerView.TopOpened && !onNotice)
            {
                onNotice = true;
                treasures++;
            }
            if (TopName != TREASURE)
            {
                onNotice = false;
            }
            // The departure, the notices, what a treasure brings and the result close on the right soft key;
            // the run itself only once its result shows.
            if (PlayerView.TopOpened && TopName != LIST && (TopName != RUN || result != null))
            {
                _keyTap(Key.ID.SOFT2);
                host_.Run(AFTER_INPUT);
            }
            return TopName == LIST && result != null;
        }, 4000, "the try-out run to its end", answerOthers: false);
        // The list's 戻る leaves it.
        _backUntil(() => TopName == LIST && PlayerView.TopOpened, () => InPlay && ScreenNames.Count == 1, 400, "the town after the try-out");
        return new TryOutRun(title ?? "", result!, treasures);
    }

    // The place on the ranking's row that shows the boxer's name of its foot.
    private static int _ownPlace(string own)
    {
        IReadOnlyList<IReadOnlyList<string>> rows = PlayerView.Rows("ranking_list") ?? [];
        foreach (IReadOnlyList<string> row in rows)
        {
            if (row.Count >= 2 && row.Contains(own) && row[0].EndsWith('位'))
            {
                return int.Parse(row[0].TrimEnd('位'), CultureInfo.InvariantCulture);
            }
        }
        throw new InvalidOperationException("no row of the ranking shows " + own + ": [" + string.Join(" | ", rows.Select(r => string.Join(" ", r))) + "]");
    }
}
