using System;
using state;

namespace Pugilora.Player;

// The support form as a player reaches it: the title's site key held until the form opens.
public sealed partial class ScriptedPlayer
{
    /// <summary>The support form on top as it draws itself; none without it.</summary>
    public (string? Send, string? Code, int Selected)? Support => PlayerView.Support;

    /// <summary>The message box over the screens, its title and text; none without one.</summary>
    public (string Title, string Text)? MessageBox => PlayerView.MessageBox;

    /// <summary>The text of the game's message popup on top; none without one.</summary>
    public string? Popup => PlayerView.Popup;

    /// <summary>
    /// On the title, holds the pad's site key until the support form opens (five seconds of the program's
    /// clock), then lets go.
    /// </summary>
    public void OpenSupportFromTitle()
    {
        WaitFor("SubFormTitleSub");
        WaitUntil(() => PlayerView.SiteKey != null, 200, "the site key");
        (float x, float y) = PlayerView.SiteKey!.Value;
        _note("hold the site key");
        host_.Input.PointerDown(x, y);
        try
        {
            WaitUntil(() => Support is { Send: not null }, 400, "the support form");
        }
        finally
        {
            host_.Input.PointerUp(x, y);
            host_.Run(AFTER_INPUT);
        }
    }
}
