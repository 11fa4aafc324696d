// Made from assets/layouts/events/EventEmotionSad.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout events/EventEmotionSad.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormEventEmotionSad
{
    public const string LAYOUT = "events/EventEmotionSad.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode emotion_window;
    public readonly LayoutNode picture_strip;
    public readonly LayoutNode building_picture;
    public readonly LayoutNode sad_frame;
    public readonly LayoutNode reporter;
    public readonly LayoutNode sad_group;
    public readonly LayoutNode sad_left;
    public readonly LayoutNode secretary;
    public readonly LayoutNode sad_right;
    public readonly LayoutNode message;

    public SubFormEventEmotionSad(SubFormLayout screen)
    {
        screen_ = screen;
        emotion_window = screen.Node(1);
        picture_strip = screen.Node(3);
        building_picture = screen.Node(4);
        sad_frame = screen.Node(5);
        reporter = screen.Node(6);
        sad_group = screen.Node(7);
        sad_left = screen.Node(11);
        secretary = screen.Node(12);
        sad_right = screen.Node(13);
        message = screen.Node(15);
    }

    public string? message_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }
}
