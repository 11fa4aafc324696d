// Made from assets/layouts/events/NewFighter.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout events/NewFighter.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormNewFighter
{
    public const string LAYOUT = "events/NewFighter.layout";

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

    public readonly LayoutNode fighter_band;
    public readonly LayoutNode boxer;
    public readonly LayoutNode balloon;
    public readonly LayoutNode message;

    public SubFormNewFighter(SubFormLayout screen)
    {
        screen_ = screen;
        fighter_band = screen.Node(2);
        boxer = screen.Node(3);
        balloon = screen.Node(4);
        message = screen.Node(6);
    }

    public string? message_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? balloon_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }
}
