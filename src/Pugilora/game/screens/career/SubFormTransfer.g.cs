// Made from assets/layouts/career/Transfer.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout career/Transfer.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormTransfer
{
    public const string LAYOUT = "career/Transfer.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode transfer_window;
    public readonly LayoutNode retire_button;
    public readonly LayoutNode retire_label;
    public readonly LayoutNode transfer_button;
    public readonly LayoutNode question;

    public SubFormTransfer(SubFormLayout screen)
    {
        screen_ = screen;
        transfer_window = screen.Node(1);
        retire_button = screen.Node(2);
        retire_label = screen.Node(3);
        transfer_button = screen.Node(4);
        question = screen.Node(6);
    }

    public string? question_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? firstLabel_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public bool isVisibleButtons_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    /// <summary>The screen of this layout without rules, its arguments empty.</summary>
    public static SubFormLayout Bare()
    {
        var screen = new SubFormLayout(LAYOUT);
        var elements = new SubFormTransfer(screen);
        elements.question_ = "";
        return screen;
    }
}
