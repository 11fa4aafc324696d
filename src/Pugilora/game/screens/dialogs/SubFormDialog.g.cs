// Made from assets/layouts/dialogs/Dialog.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout dialogs/Dialog.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormDialog
{
    public const string LAYOUT = "dialogs/Dialog.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode dialog_window;
    public readonly LayoutNode message_frame;
    public readonly LayoutNode message;
    public readonly LayoutNode left_button;
    public readonly LayoutNode left_label;
    public readonly LayoutNode right_button;
    public readonly LayoutNode right_label;

    public SubFormDialog(SubFormLayout screen)
    {
        screen_ = screen;
        dialog_window = screen.Node(1);
        message_frame = screen.Node(2);
        message = screen.Node(3);
        left_button = screen.Node(4);
        left_label = screen.Node(5);
        right_button = screen.Node(6);
        right_label = screen.Node(7);
    }

    public string? msg_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? leftButtonName_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? rightButtonName_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    /// <summary>The screen of this layout without rules, its arguments empty.</summary>
    public static SubFormLayout Bare()
    {
        var screen = new SubFormLayout(LAYOUT);
        var elements = new SubFormDialog(screen);
        elements.msg_ = "";
        return screen;
    }
}
