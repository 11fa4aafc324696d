using System;
using velmo.quarn;

namespace game;

/// <summary>
/// The bout's tags and spectators' pop-ups are screens to the player, but their state lives with the
/// figures and the bout, below the screen runtime. Each tells its opening here by the name the runtime
/// would report it under; the screens above install the hook that passes it on to the screens' event
/// hook, as a shown screen's opening is. It runs at every attack: the names are constants and the hook a
/// cached delegate, so telling costs no allocation.
/// </summary>
public static class MatchHeldScreens
{
    public const string PARAM_TAG = "MatchParamSub";
    public const string POPUP = "MatchPopupSub";

    private static readonly ContextLocal<Action<string>> opened_ = new ContextLocal<Action<string>>();

    /// <summary>Told the name of each held screen as it opens; none until the screens install it.</summary>
    public static Action<string>? Opened
    {
        get => opened_.Value;
        set => opened_.Value = value;
    }

    public static void Open(string name) => opened_.Value?.Invoke(name);
}
