// Made from assets/layouts/match_make/NewRival.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout match_make/NewRival.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormNewRival
{
    public const string LAYOUT = "match_make/NewRival.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Chara = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode rival_band;
    public readonly LayoutNode heading;
    public readonly LayoutNode rival_figure;
    public readonly LayoutNode taunt;
    public readonly LayoutNode challenge_line;

    public SubFormNewRival(SubFormLayout screen)
    {
        screen_ = screen;
        rival_band = screen.Node(1);
        heading = screen.Node(2);
        rival_figure = screen.Node(3);
        taunt = screen.Node(4);
        challenge_line = screen.Node(5);
    }

    public string? boxerName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? taunt_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }
}
