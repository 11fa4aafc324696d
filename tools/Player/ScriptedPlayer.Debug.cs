using System;
using System.Collections.Generic;
using System.Linq;
using MyFormEditor;
using Pugilora.Engine;
using state;

namespace Pugilora.Player;

public sealed partial class ScriptedPlayer
{
    public const string DEBUG_FORM = "DebugForm";

    /// <summary>Whether the developers' menu is on top.</summary>
    public bool InDebugForm => TopName == DEBUG_FORM;

    /// <summary>The rows the developers' menu shows, name and value text; empty while it is not on top.</summary>
    public IReadOnlyList<(string Name, string? Value)> DebugRows => PlayerView.DebugRows?.Rows ?? [];

    /// <summary>The name of the row the menu's cursor stands on; none while the menu is not on top.</summary>
    public string? DebugSelected => PlayerView.DebugRows is var (rows, at) && at >= 0 && at < rows.Count ? rows[at].Name : null;

    /// <summary>The page header's number text ("1/19"); none while the menu is not on top.</summary>
    public string? DebugPage => DebugRows.Count > 0 ? DebugRows[0].Value : null;

    /// <summary>The value text of the row named so on the page shown.</summary>
    public string? DebugValue(string row) => DebugRows.First(r => r.Name == row).Value;

    /// <summary>In the town in play: presses the debug key, and waits a little for the menu; whether it opened.</summary>
    public bool OpenDebugForm(int frames = 40)
    {
        Press(KeyCode.Alpha0);
        for (int i = 0; i < frames && !InDebugForm; i++)
        {
            host_.Step();
        }
        host_.Run(AFTER_INPUT);
        return InDebugForm;
    }

    /// <summary>Moves the menu's cursor down, row by row as a player does, until it stands on the row named so.</summary>
    public void DebugGoTo(string row)
    {
        if (!DebugRows.Any(r => r.Name == row))
        {
            throw new InvalidOperationException("the menu shows no row " + row + " among " + string.Join(", ", DebugRows.Select(r => r.Name)));
        }
        for (int i = 0; i < 600 && DebugSelected != row; i++)
        {
            Press(KeyCode.DownArrow);
        }
        if (DebugSelected != row)
        {
            throw new TimeoutException("the cursor did not reach " + row);
        }
    }

    /// <summary>Presses <paramref name="key"/> <paramref name="times"/> times on the row named so.</summary>
    public void DebugPress(string row, KeyCode key, int times = 1)
    {
        DebugGoTo(row);
        for (int i = 0; i < times; i++)
        {
            Press(key);
        }
    }

    /// <summary>Turns the header row right until the page whose number text reads <paramref name="page"/> ("18/19").</summary>
    public void DebugTurnTo(string page)
    {
        DebugGoTo(DebugRows[0].Name);
        for (int i = 0; i < 19 && DebugPage != page; i++)
        {
            Press(KeyCode.RightArrow);
            DebugGoTo(DebugRows[0].Name);
        }
        if (DebugPage != page)
        {
            throw new TimeoutException("the header did not reach page " + page);
        }
    }

    /// <summary>Chooses the row named so on the menu and waits for the screen it opens, <paramref name="screen"/>, to be up.</summary>
    public void DebugOpen(string row, string screen, int frames = 200)
    {
        DebugPress(row, KeyCode.Return);
        WaitUntil(() => TopName == screen && PlayerView.TopOpened, frames, screen + " over the menu");
    }

    /// <summary>Answers the screens over the menu, one at a time as a player does, until the menu is on top again.</summary>
    public void BackToDebugForm(int frames = 600) => WaitUntil(() => InDebugForm, frames, "the menu again", answerOthers: true);

    /// <summary>Closes the menu with its right soft key, back to the town.</summary>
    public void CloseDebugForm()
    {
        _backUntil(() => InDebugForm, () => InTown, 120, "the town after the menu", answerOthers: false);
    }
}
