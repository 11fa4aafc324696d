// Made from assets/layouts/events/EventEmotion.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout events/EventEmotion.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormEventEmotion
{
    public const string LAYOUT = "events/EventEmotion.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode emotion_window;
    public readonly LayoutNode picture_strip;
    public readonly LayoutNode building_picture;
    public readonly LayoutNode reporter;
    public readonly LayoutNode happy_group;
    public readonly LayoutNode jumper_left;
    public readonly LayoutNode secretary;
    public readonly LayoutNode jumper_right;
    public readonly LayoutNode message;

    public SubFormEventEmotion(SubFormLayout screen)
    {
        screen_ = screen;
        emotion_window = screen.Node(1);
        picture_strip = screen.Node(3);
        building_picture = screen.Node(4);
        reporter = screen.Node(5);
        happy_group = screen.Node(6);
        jumper_left = screen.Node(10);
        secretary = screen.Node(11);
        jumper_right = screen.Node(12);
        message = screen.Node(14);
    }

    public string? message_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }
}
