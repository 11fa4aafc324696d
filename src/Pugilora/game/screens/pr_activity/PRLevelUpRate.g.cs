// Made from assets/layouts/pr_activity/PRLevelUpRate.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout pr_activity/PRLevelUpRate.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class PRLevelUpRate
{
    public const string LAYOUT = "pr_activity/PRLevelUpRate.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode rate_window;
    public readonly LayoutNode rate_name;
    public readonly LayoutNode rate_gauge;

    public PRLevelUpRate(SubFormLayout screen)
    {
        screen_ = screen;
        rate_window = screen.Node(1);
        rate_name = screen.Node(2);
        rate_gauge = screen.Node(4);
    }

    public string? PRName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public float guageRate_
    {
        get => screen_.VarFloat(0);
        set => screen_.SetVarFloat(0, value);
    }
}
