// Made from assets/layouts/events/EventOffer.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout events/EventOffer.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormEventOffer
{
    public const string LAYOUT = "events/EventOffer.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Boxer = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode offer_window;
    public readonly LayoutNode room_strip;
    public readonly LayoutNode room_picture;
    public readonly LayoutNode boxer;
    public readonly LayoutNode boxer_name;
    public readonly LayoutNode explain;
    public readonly LayoutNode weeks;
    public readonly LayoutNode reward;
    public readonly LayoutNode accept_button;
    public readonly LayoutNode accept_label;
    public readonly LayoutNode decline_button;
    public readonly LayoutNode decline_label;

    public SubFormEventOffer(SubFormLayout screen)
    {
        screen_ = screen;
        offer_window = screen.Node(1);
        room_strip = screen.Node(3);
        room_picture = screen.Node(4);
        boxer = screen.Node(5);
        boxer_name = screen.Node(6);
        explain = screen.Node(8);
        weeks = screen.Node(11);
        reward = screen.Node(13);
        accept_button = screen.Node(14);
        accept_label = screen.Node(15);
        decline_button = screen.Node(16);
        decline_label = screen.Node(17);
    }

    public string? charaName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? explain_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public int week_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public string? reword_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }
}
