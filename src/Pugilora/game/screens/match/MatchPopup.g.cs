// Made from assets/layouts/match/MatchPopup.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout match/MatchPopup.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class MatchPopup
{
    public const string LAYOUT = "match/MatchPopup.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Face = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode bar;
    public readonly LayoutNode face;

    public MatchPopup(SubFormLayout screen)
    {
        screen_ = screen;
        bar = screen.Node(1);
        face = screen.Node(2);
    }

    public string? message_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? gettingMsg_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? moneyText_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public string? gymText_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }
}
