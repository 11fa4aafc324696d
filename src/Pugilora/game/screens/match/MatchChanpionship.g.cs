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
    public readonly LayoutNode title_line;
    public readonly LayoutNode shine_window;
    public readonly LayoutNode shine;

    public MatchChanpionship(SubFormLayout screen)
    {
        screen_ = screen;
        banner_box = screen.Node(1);
        banner = screen.Node(2);
        belt = screen.Node(3);
        title_line = screen.Node(4);
        shine_window = screen.Node(5);
        shine = screen.Node(6);
    }

    public string? className_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? matchName_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? titleText_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public int frameIdBelt_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }
}
