// Made from assets/layouts/events/Ending.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout events/Ending.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormEnding
{
    public const string LAYOUT = "events/Ending.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Boxer2F = 0,
        Player = 1,
        Boxer3F = 2,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode ending_window;
    public readonly LayoutNode score_bar;
    public readonly LayoutNode final_score;
    public readonly LayoutNode ending_picture;
    public readonly LayoutNode left_boxer;
    public readonly LayoutNode player;
    public readonly LayoutNode player_balloon;
    public readonly LayoutNode right_boxer;
    public readonly LayoutNode thanks;

    public SubFormEnding(SubFormLayout screen)
    {
        screen_ = screen;
        ending_window = screen.Node(2);
        score_bar = screen.Node(5);
        final_score = screen.Node(7);
        ending_picture = screen.Node(8);
        left_boxer = screen.Node(9);
        player = screen.Node(10);
        player_balloon = screen.Node(11);
        right_boxer = screen.Node(12);
        thanks = screen.Node(14);
    }

    public int year_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public string? scorePoint_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }
}
