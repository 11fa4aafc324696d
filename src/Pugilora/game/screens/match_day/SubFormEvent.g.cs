// Made from assets/layouts/match_day/Event.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout match_day/Event.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormEvent
{
    public const string LAYOUT = "match_day/Event.layout";

    public enum TimeLineEventId
    {
        AUDIENCE = 0,
        MAX_ID = 1,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Boxer = 0,
        Trainer = 1,
        Audience = 2,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode event_window;
    public readonly LayoutNode venue_picture;
    public readonly LayoutNode boxer_figure;
    public readonly LayoutNode trainer_figure;
    public readonly LayoutNode audience_origin;
    public readonly LayoutNode message;
    public readonly LayoutNode reporter;
    public readonly LayoutNode audience_panel;
    public readonly LayoutNode audience_count;
    public readonly LayoutNode new_record;

    public SubFormEvent(SubFormLayout screen)
    {
        screen_ = screen;
        event_window = screen.Node(1);
        venue_picture = screen.Node(4);
        boxer_figure = screen.Node(5);
        trainer_figure = screen.Node(6);
        audience_origin = screen.Node(7);
        message = screen.Node(9);
        reporter = screen.Node(10);
        audience_panel = screen.Node(11);
        audience_count = screen.Node(13);
        new_record = screen.Node(15);
    }

    public string? charaName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? stageName_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? message_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public string? audience_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public bool isNewRecored_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }
}
