using System;
using System.Collections.Generic;
using form;
using MyFormEditor;
using state;

namespace Pugilora.Player;

/// <summary>What a player met of the story's screens while reading them on its way.</summary>
public sealed class StoryLog
{
    /// <summary>Each paper read: its headline, then per page the window's title, the page's text and the button's word.</summary>
    public List<(string Headline, List<(string Title, string Page, string Button)> Pages)> Papers { get; } = new();

    /// <summary>The story panels met, by screen, with whether their line was still typing when first seen, and the line.</summary>
    public List<(string Screen, bool WasTyping, string Line)> Panels { get; } = new();

    /// <summary>The fitness members' arrivals, as their name lines read.</summary>
    public List<string> Arrivals { get; } = new();

    /// <summary>The boxer whose offer was accepted, and the one whose offer was declined.</summary>
    public string? Accepted { get; set; }

    public string? Declined { get; set; }

    /// <summary>The nickname screens' messages.</summary>
    public List<string> Nicknames { get; } = new();
}

// The story's screens read as a player reads them: the paper page by page with its button, a panel's
// line let type out, then shown whole with a tap and closed with 次へ, an arrival closed with a tap on its
// window, the first income offer accepted and the others declined, a nickname closed with 次へ.
public sealed partial class ScriptedPlayer
{
    /// <summary>What answers the screens on top before the plain answers do; true when it answered one.</summary>
    public Func<bool>? OnScreen { get; set; }

    /// <summary>From now on reads the story's screens on the way and notes them in the log it answers.</summary>
    public StoryLog ReadStory()
    {
        var log = new StoryLog();
        OnScreen = () => _readStory(log);
        return log;
    }

    private bool _readStory(StoryLog log)
    {
        _look();
        if (!PlayerView.TopOpened || PlayerView.TopClosing)
        {
            return false;
        }
        string top = TopName;
        switch (top)
        {
            case nameof(SubFormNewsPaperSub):
            {
                var pages = new List<(string, string, string)>();
                log.Papers.Add((PlayerView.TextOf("headline") ?? "", pages));
                while (TopName == top && !PlayerView.TopClosing)
                {
                    string title = PlayerView.TextOf("paper_window") ?? "";
                    pages.Add((title, PlayerView.TextOf("page_text") ?? "", PlayerView.TextOf("page_button_label") ?? ""));
                    Tap("page_button", () => TopName != top || PlayerView.TopClosing || PlayerView.TextOf("paper_window") != title);
                }
                return true;
            }
            case nameof(SubFormEventEmotionSub):
            case nameof(SubFormEventEmotionSadSub):
            {
                bool typing = PlayerView.Revealed("message") == false;
                if (typing)
                {
                    // Watched for a moment, then a tap shows the rest of the line at once.
                    Watch(4);
                    Tap("emotion_window", () => PlayerView.Revealed("message") == true, dx: 30, dy: 120);
                }
                log.Panels.Add((top, typing, PlayerView.TextOf("message") ?? ""));
                _closeWith(Key.ID.SOFT2, top);
                return true;
            }
            case nameof(SubFormFitnessStartSub):
                log.Arrivals.Add(PlayerView.TextOf("member_name") ?? "");
                Tap("fitness_window", () => TopName != top || PlayerView.TopClosing, dx: 30, dy: 60);
                return true;
            case nameof(SubFormEventOfferSub):
            {
                string name = PlayerView.TextOf("boxer_name") ?? "";
                bool accept = log.Accepted == null;
                if (accept)
                {
                    log.Accepted = name;
                }
                else
                {
                    log.Declined ??= name;
                }
                Tap(accept ? "accept_button" : "decline_button", () => TopName != top || PlayerView.TopClosing);
                return true;
            }
            case nameof(SubFormEventGetedOtherNameSub):
                log.Nicknames.Add(PlayerView.TextOf("message") ?? "");
                _closeWith(Key.ID.SOFT2, top);
                return true;
            default:
                return false;
        }
    }

    private void _closeWith(Key.ID key, string screen)
    {
        for (int i = 0; i < 20 && TopName == screen && !PlayerView.TopClosing; i++)
        {
            Press(key);
            host_.Run(AFTER_INPUT);
        }
    }
}
