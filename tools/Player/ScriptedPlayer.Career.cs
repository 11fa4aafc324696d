using System;
using System.Collections.Generic;
using System.Linq;
using ext.util;
using MyFormEditor;
using state;

namespace Pugilora.Player;

/// <summary>What the player read on a boxer's records: the detail sheet's balloon, his history's title and the gym history's page titles.</summary>
public sealed record CareerVisit(string? Balloon, string? History, IReadOnlyList<string> GymPages);

/// <summary>The roster's boxer names of the two floors swapped, before, after the swap and after the swap back.</summary>
public sealed record RosterSwap(IReadOnlyList<string?> Before, IReadOnlyList<string?> Swapped, IReadOnlyList<string?> Back);

// The player's road through a boxer's career: his records, the roster's swaps and his retirement.
public sealed partial class ScriptedPlayer
{
    private const string SUB_MENU = "SubFormSubMenuSub";
    private const string DETAIL = "SubFormCharaDetailSub";
    private const string HISTORY = "SubFormBoxerHistorySub";
    private const string ROSTER = "SubFormGymMemberSub";

    // The sub-menu's button whose label reads so.
    private static string _menuButton(string label)
    {
        for (int i = 1; i <= 6; i++)
        {
            if (PlayerView.TextOf("label_" + i) == label)
            {
                return "button_" + i;
            }
        }
        throw new InvalidOperationException("the sub-menu has no entry " + label + ": [" + string.Join(", ", PlayerView.Texts) + "]");
    }

    // With the boxer's information on top: its left soft key opens his sub-menu.
    private void _openBoxerMenu()
    {
        WaitUntil(() =>
        {
            if (TopName == HUB && PlayerView.TopOpened)
            {
                _keyTap(Key.ID.SOFT1);
                host_.Run(AFTER_INPUT);
            }
            return TopName == SUB_MENU && PlayerView.TopOpened;
        }, 400, "the boxer's sub-menu");
    }

    // Waits for a screen on top, reading through the secretary's talk that a screen met the first time brings.
    private void _waitForPastTalks(string screen, int frames = 600) =>
        WaitUntil(() =>
        {
            if (TopName == nameof(form.SubFormTalkSub) && PlayerView.TopOpened)
            {
                _keyTap(Key.ID.SOFT2);
                host_.Run(AFTER_INPUT);
            }
            return TopName == screen && PlayerView.TopOpened;
        }, frames, screen + " on top");

    // The history's title line: the name, with the page over the pages in the gym's version.
    private static string? _historyTitle() => PlayerView.TextOf("history_window");

    /// <summary>
    /// In the town in play: the boxer of <paramref name="floor"/>'s information, its sub-menu's 詳細情報
    /// (read, then back to the sub-menu) and 戦績 (his history, left by its right soft key back to the
    /// information), then the main menu's 情報 and its 戦績一覧, paged forward by the key 8 round
    /// every page back to the first, and closed back to the town.
    /// </summary>
    public CareerVisit VisitCareerRecords(EnumData.FLOOR_ID floor)
    {
        OpenBoxerInformation(floor);
        _openBoxerMenu();
        Tap(_menuButton("詳細情報"), () => TopName == DETAIL);
        _waitForPastTalks(DETAIL);
        string? balloon = PlayerView.TextOf("career_balloon");
        _backUntil(() => TopName == DETAIL && PlayerView.TopOpened, () => TopName == SUB_MENU && PlayerView.TopOpened, 400, "the sub-menu after the sheet", answerOthers: false);
        Tap(_menuButton("戦績"), () => TopName == HISTORY);
        _waitForPastTalks(HISTORY);
        string? history = _historyTitle();
        _backUntil(() => TopName == HISTORY && PlayerView.TopOpened, () => TopName == HUB && PlayerView.TopOpened, 400, "the information after the history", answerOthers: false);
        CloseBoxerInformation();

        _openPause();
        Tap("info_button", () => TopName == SUB_MENU);
        _waitForPastTalks(SUB_MENU);
        Tap(_menuButton("戦績一覧"), () => TopName == HISTORY);
        _waitForPastTalks(HISTORY);
        var pages = new List<string> { _historyTitle() ?? "" };
        if (PlayerView.Element("page_arrows") is not { Shown: true })
        {
            throw new InvalidOperationException("the gym's history shows no page arrows");
        }
        for (int i = 0; i < 12; i++)
        {
            string? before = _historyTitle();
            // The phone key 8 turns to the next page, as the right arrow does.
            Press(Key.ID._8);
            WaitUntil(() => _historyTitle() != before, 60, "the history's next page");
            pages.Add(_historyTitle() ?? "");
            if (pages[^1] == pages[0])
            {
                break;
            }
        }
        _backUntil(() => TopName == HISTORY && PlayerView.TopOpened, () => TopName == SUB_MENU && PlayerView.TopOpened, 400, "the sub-menu after the history", answerOthers: false);
        _backToTown();
        return new CareerVisit(balloon, history, pages);
    }

    // The menu soft key from the town in play.
    private void _openPause()
    {
        WaitForQuietTown();
        WaitUntil(() =>
        {
            if (InPlay)
            {
                _keyTap(Key.ID.SOFT2);
                host_.Run(AFTER_INPUT);
            }
            return TopName == "PauseSub" && PlayerView.TopOpened;
        }, 600, "the main menu", answerOthers: true);
    }

    // Back soft keys until the town is in play again.
    private void _backToTown() =>
        _backUntil(() => !InPlay && PlayerView.TopOpened && TopName is SUB_MENU or "PauseSub" or ROSTER, () => InPlay && ScreenNames.Count == 1, 600, "the town after the menu");

    private static IReadOnlyList<string?> _rosterBoxers() => Enumerable.Range(0, 4).Select(k => PlayerView.TextOf("boxer_name" + k)).ToList();

    /// <summary>
    /// From the town in play: the main menu's roster (its swap button), the boxers of the second and third
    /// floors swapped by their "↑↓" and swapped back, and the roster closed back to the town.
    /// </summary>
    public RosterSwap SwapBoxersInRoster()
    {
        _openPause();
        Tap("swap_button", () => TopName == ROSTER);
        _waitForPastTalks(ROSTER);
        Step(4);
        IReadOnlyList<string?> before = _rosterBoxers();
        Tap("boxer_swap1", () => !_rosterBoxers().SequenceEqual(before), tries: 5);
        IReadOnlyList<string?> swapped = _rosterBoxers();
        Tap("boxer_swap1", () => _rosterBoxers().SequenceEqual(before), tries: 5);
        IReadOnlyList<string?> back = _rosterBoxers();
        _backToTown();
        return new RosterSwap(before, swapped, back);
    }

    /// <summary>
    /// In the town in play, with the boxer of <paramref name="floor"/> a member for more than eleven months:
    /// his information's sub-menu 引退, the question answered 引退, the notice left to ring its ten gongs,
    /// his history that then opens closed by its right soft key, and the hire offer that follows answered;
    /// back in the town in play. Answers the screens seen on the way.
    /// </summary>
    public IReadOnlyList<string> RetireBoxer(EnumData.FLOOR_ID floor)
    {
        ForgetSeen();
        OpenBoxerInformation(floor);
        _openBoxerMenu();
        Tap(_menuButton("引退"), () => TopName == "SubFormRetirementDialogSub");
        _waitForPastTalks("SubFormRetirementDialogSub");
        // The buttons wait until the question has shown in full.
        Tap("retire_button", () => TopName != "SubFormRetirementDialogSub", tries: 20);
        _waitForPastTalks("SubFormRetiredSub");
        // Untouched, the notice opens the history after its gongs.
        WaitUntil(() => TopName == HISTORY && PlayerView.TopOpened, 600, "the history after the gongs");
        _backUntil(() => TopName == HISTORY && PlayerView.TopOpened, () => TopName != HISTORY && TopName != "SubFormRetiredSub", 400, "what follows the history", answerOthers: false);
        WaitUntil(() => InPlay && ScreenNames.Count == 1, 2000, "the town after the retirement", answerOthers: true);
        return seen_.Distinct().ToList();
    }
}
