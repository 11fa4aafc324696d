// Made from assets/layouts/pr_activity/IncomeEventResult.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout pr_activity/IncomeEventResult.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormIncomeEventResult
{
    public const string LAYOUT = "pr_activity/IncomeEventResult.layout";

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

    public readonly LayoutNode income_window;
    public readonly LayoutNode income_text;

    public SubFormIncomeEventResult(SubFormLayout screen)
    {
        screen_ = screen;
        income_window = screen.Node(1);
        income_text = screen.Node(5);
    }

    public string? message_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }
}
