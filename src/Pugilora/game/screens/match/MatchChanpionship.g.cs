// Made from assets/layouts/match/MatchChanpionship.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout match/MatchChanpionship.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class MatchChanpionship
{
    public const string LAYOUT = "match/MatchChanpionship.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode banner_box;
    public readonly LayoutNode banner;
    public readonly LayoutNode belt;
    public readonly LayoutNode class_name;
    public readonly LayoutNode stage_name;

    public MatchChanpionship(SubFormLayout screen)
    {
        screen_ = screen;
        banner_box = screen.Node(1);
        banner = screen.Node(2);
        belt = screen.Node(3);
        class_name = screen.Node(4);
        stage_name = screen.Node(5);
    }

    public string? className_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? stageName_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }
}
