// Made from assets/layouts/match_make/DecisionMatch.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout match_make/DecisionMatch.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormDecisionMatch
{
    public const string LAYOUT = "match_make/DecisionMatch.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Left = 0,
        Right = 1,
        Center = 2,
        Enemy = 3,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode card_frame;
    public readonly LayoutNode card_picture;
    public readonly LayoutNode title_cloth;
    public readonly LayoutNode player_figure;
    public readonly LayoutNode trainer_figure;
    public readonly LayoutNode boxer_figure;
    public readonly LayoutNode enemy_figure;
    public readonly LayoutNode title_band;
    public readonly LayoutNode card_title;
    public readonly LayoutNode match_date;

    public SubFormDecisionMatch(SubFormLayout screen)
    {
        screen_ = screen;
        card_frame = screen.Node(2);
        card_picture = screen.Node(3);
        title_cloth = screen.Node(4);
        player_figure = screen.Node(5);
        trainer_figure = screen.Node(6);
        boxer_figure = screen.Node(7);
        enemy_figure = screen.Node(8);
        title_band = screen.Node(9);
        card_title = screen.Node(10);
        match_date = screen.Node(11);
    }

    public string? date_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }
}
