// Made from assets/layouts/dialogs/MsgBox.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout dialogs/MsgBox.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormMsgBox
{
    public const string LAYOUT = "dialogs/MsgBox.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode box_window;

    public SubFormMsgBox(SubFormLayout screen)
    {
        screen_ = screen;
        box_window = screen.Node(1);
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
        var elements = new SubFormMsgBox(screen);
        elements.message_ = "";
        return screen;
    }
}
