// Made from assets/layouts/weekend/BeforeMatchResult.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout weekend/BeforeMatchResult.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormBeforeMatchResult
{
    public const string LAYOUT = "weekend/BeforeMatchResult.layout";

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

    public readonly LayoutNode result_window;
    public readonly LayoutNode training_picture;
    public readonly LayoutNode boxer_figure;
    public readonly LayoutNode result_message;

    public SubFormBeforeMatchResult(SubFormLayout screen)
    {
        screen_ = screen;
        result_window = screen.Node(1);
        training_picture = screen.Node(4);
        boxer_figure = screen.Node(5);
        result_message = screen.Node(7);
    }

    public string? message_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }
}
