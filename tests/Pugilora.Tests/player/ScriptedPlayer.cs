using System;
using System.Collections.Generic;
using System.Linq;
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using velmo.quarn.ui;

namespace Pugilora.Tests.player;

/// <summary>
/// Plays the real program headless as a player would: it acts only through taps and keys and looks only
/// at what is on screen (the names of the screens on the stack, the texts the top screen drew, the date
/// the head-up display drew). It owns one run from the program's real title; a second player over the
/// same data folder is a restart.
/// </summary>
internal sealed class ScriptedPlayer : IDisposable
{
    private readonly TitleRun run_;

    public ScriptedPlayer(string dataFolder, string assetsFolder)
    {
        run_ = new TitleRun(scripted: false, dataFolder: dataFolder, assetsFolder: assetsFolder);
    }

    /// <summary>Game time a player has lived through, in the game's frames, read off the host's clock.</summary>
    public long GameFrames => (long)(run_.Host.Clock.Seconds * cfg.MyConfig.FPS);

    /// <summary>The type names of the forms on the stack, bottom first.</summary>
    public IReadOnlyList<string> ScreenNames =>
        Enumerable.Range(0, run_.Forms.GetFormsNum()).Select(i => run_.Forms.GetForm(i)!.GetType().Name).ToArray();

    /// <summary>
    /// The screen a player sees on top: the top form, or for the title form the screen it shows, since the
    /// title draws its screen inside itself rather than on the stack.
    /// </summary>
    private FormBase? TopScreen => run_.Top is ui.boot.TitleForm title ? title.subFormTitle_ ?? (FormBase)title : run_.Top;

    public string TopName => TopScreen?.GetType().Name ?? "(none)";

    /// <summary>Every text the top screen drew in its visible elements, rows of lists included.</summary>
    public IReadOnlyList<string> Texts => _texts(TopScreen as SubFormLayout);

    /// <summary>The date as the head-up display drew it; none outside the game form.</summary>
    public string? Date
    {
        get
        {
            if (((run_.Data.frmGame_ as GameForm)?.Parts as GameFormParts)?.GameMain is not { } hud)
            {
                return null;
            }
            // The date is the one drawn text that names a year, a month and a week.
            return _texts(hud).FirstOrDefault(t => t.Contains('年') && t.Contains('月') && t.EndsWith('週'));
        }
    }

    private static List<string> _texts(SubFormLayout? screen)
    {
        var texts = new List<string>();
        foreach (LayoutNode node in screen?.Nodes ?? [])
        {
            if (!node.isVisible)
            {
                continue;
            }
            // A list's row elements keep what each row drew; any other element what it drew last.
            if (node.rowTextLayouts != null || node.rowFills != null)
            {
                int rows = node.rowTextLayouts?.Length ?? node.rowFills!.Length;
                for (int r = 0; r < rows; r++)
                {
                    _add(texts, node.rowTextLayouts?[r]?.GetText() ?? node.rowFills?[r]?.text);
                }
            }
            else
            {
                _add(texts, node.textLayout?.GetText() ?? (node.Kind == LayoutNode.KIND.Text ? node.fill.text : null));
            }
        }
        return texts;
    }

    private static void _add(List<string> texts, string? text)
    {
        if (!string.IsNullOrWhiteSpace(text) && text != "<0>")
        {
            texts.Add(text);
        }
    }

    /// <summary>Plays on until <paramref name="done"/> holds; throws with what is on screen when it does not within the frames.</summary>
    public void WaitUntil(Func<bool> done, int frames, string what, bool answerOthers = false)
    {
        for (int i = 0; i < frames && !done(); i++)
        {
            // A player clicks through whatever talk or notice stands between them and the town.
            if (answerOthers && run_.Top is SubFormEx { loopCounterEx_: >= 10 } && i % 4 == 0)
            {
                velmo.quarn.Canvas.GetInstance().KeyClick(Key.GetCanvasKey(Key.ID.SOFT2));
            }
            run_.Host.Step();
        }
        if (!done())
        {
            throw new TimeoutException("waited " + frames + " frames for " + what + "; on screen: " + string.Join(" / ", ScreenNames)
                + " showing [" + string.Join(", ", Texts) + "], date " + (Date ?? "none"));
        }
    }

    /// <summary>Waits until a screen of that type name is on top and has opened.</summary>
    public void WaitFor(string screen, int frames = 2000, bool answerOthers = false) =>
        WaitUntil(() => TopName == screen && TopScreen is not SubFormEx { loopCounterEx_: < 10 }, frames, screen + " on top", answerOthers);

    /// <summary>Waits until the head-up display draws <paramref name="date"/>, answering screens in the way.</summary>
    public void WaitForDate(string date, int frames) => WaitUntil(() => Date == date && run_.Top is GameForm, frames, "the date " + date, answerOthers: true);

    /// <summary>
    /// Taps the element of the top screen with that uid, at an offset into it or its middle, and taps
    /// again while the screen has not answered (a button may not take touches yet).
    /// </summary>
    public void Tap(int uid, Func<bool> answered, int dx = -1, int dy = -1, int tries = 40)
    {
        var screen = (SubFormLayout)TopScreen!;
        for (int i = 0; i < tries && !answered(); i++)
        {
            LayoutNode node = screen.NodeOf(uid) ?? throw new ArgumentException(TopName + " has no element " + uid);
            run_.Tap(node.drawX + (dx < 0 ? node.drawWidth / 2 : dx), node.drawY + (dy < 0 ? node.drawHeight / 2 : dy));
            run_.Step(SubFormEx.WAIT_SELECT_FRAME + TitleRun.AFTER_INPUT);
        }
        if (!answered())
        {
            throw new TimeoutException("tapping " + uid + " on " + TopName + " changed nothing");
        }
    }

    /// <summary>Presses a key for one frame and lets the screens react.</summary>
    public void Press(Key.ID key) => run_.Press(key, TitleRun.AFTER_INPUT);

    public void Dispose() => run_.Dispose();
}
