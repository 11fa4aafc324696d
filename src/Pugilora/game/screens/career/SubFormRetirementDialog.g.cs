// Made from assets/layouts/career/RetirementDialog.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout career/RetirementDialog.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormRetirementDialog
{
    public const string LAYOUT = "career/RetirementDialog.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Chara = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode retire_window;
    public readonly LayoutNode figure;
    public readonly LayoutNode question;
    public readonly LayoutNode retire_button;
    public readonly LayoutNode continue_button;

    public SubFormRetirementDialog(SubFormLayout screen)
    {
        screen_ = screen;
        retire_window = screen.Node(1);
        figure = screen.Node(4);
        question = screen.Node(7);
        retire_button = screen.Node(8);
        continue_button = screen.Node(10);
    }

    public string? question_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    /// <summary>The screen of this layout without rules, its arguments empty.</summary>
    public static SubFormLayout Bare()
    {
        var screen = new SubFormLayout(LAYOUT);
        var elements = new SubFormRetirementDialog(screen);
        elements.question_ = "";
        return screen;
    }
}
