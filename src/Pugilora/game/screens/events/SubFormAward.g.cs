// Made from assets/layouts/events/Award.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout events/Award.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormAward
{
    public const string LAYOUT = "events/Award.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode award_backdrop;
    public readonly LayoutNode award_picture;
    public readonly LayoutNode award_heading;
    public readonly LayoutNode award_number;

    public SubFormAward(SubFormLayout screen)
    {
        screen_ = screen;
        award_backdrop = screen.Node(1);
        award_picture = screen.Node(2);
        award_heading = screen.Node(3);
        award_number = screen.Node(4);
    }

    public string? number_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }
}
