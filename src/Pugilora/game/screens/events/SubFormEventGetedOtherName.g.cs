// Made from assets/layouts/events/EventGetedOtherName.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout events/EventGetedOtherName.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormEventGetedOtherName
{
    public const string LAYOUT = "events/EventGetedOtherName.layout";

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

    public readonly LayoutNode name_window;
    public readonly LayoutNode picture_strip;
    public readonly LayoutNode gym_picture;
    public readonly LayoutNode boxer;
    public readonly LayoutNode balloon;
    public readonly LayoutNode name_plate;
    public readonly LayoutNode message;

    public SubFormEventGetedOtherName(SubFormLayout screen)
    {
        screen_ = screen;
        name_window = screen.Node(1);
        picture_strip = screen.Node(2);
        gym_picture = screen.Node(3);
        boxer = screen.Node(4);
        balloon = screen.Node(5);
        name_plate = screen.Node(6);
        message = screen.Node(8);
    }

    public string? message_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    /// <summary>The screen of this layout without rules, its arguments empty.</summary>
    public static SubFormLayout Bare()
    {
        var screen = new SubFormLayout(LAYOUT);
        var elements = new SubFormEventGetedOtherName(screen);
        elements.message_ = "";
        return screen;
    }
}
