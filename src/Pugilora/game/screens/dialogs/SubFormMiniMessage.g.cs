// Made from assets/layouts/dialogs/MiniMessage.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout dialogs/MiniMessage.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormMiniMessage
{
    public const string LAYOUT = "dialogs/MiniMessage.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode message;

    public SubFormMiniMessage(SubFormLayout screen)
    {
        screen_ = screen;
        message = screen.Node(1);
    }

    public string? message_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }
}
