// Made from assets/layouts/menu/MenuPending.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout menu/MenuPending.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class MenuPending
{
    public const string LAYOUT = "menu/MenuPending.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode pending_window;
    public readonly LayoutNode message_frame;
    public readonly LayoutNode message;
    public readonly LayoutNode back_button;
    public readonly LayoutNode back_label;

    public MenuPending(SubFormLayout screen)
    {
        screen_ = screen;
        pending_window = screen.Node(1);
        message_frame = screen.Node(2);
        message = screen.Node(3);
        back_button = screen.Node(4);
        back_label = screen.Node(5);
    }

    public string? msg_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? choiceName_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public bool isVisibleChoice_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    /// <summary>The screen of this layout without rules, its arguments empty.</summary>
    public static SubFormLayout Bare()
    {
        var screen = new SubFormLayout(LAYOUT);
        var elements = new MenuPending(screen);
        elements.msg_ = "";
        return screen;
    }
}
