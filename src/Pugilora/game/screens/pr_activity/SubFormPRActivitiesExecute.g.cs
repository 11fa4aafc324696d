// Made from assets/layouts/pr_activity/PRActivitiesExecute.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout pr_activity/PRActivitiesExecute.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormPRActivitiesExecute
{
    public const string LAYOUT = "pr_activity/PRActivitiesExecute.layout";

    public enum TimeLineEventId
    {
        SMILE = 0,
        INCOME = 1,
        LEVEL0 = 2,
        MAX_ID = 3,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode execute_window;
    public readonly LayoutNode pr_picture;
    public readonly LayoutNode pr_name;
    public readonly LayoutNode pr_level;
    public readonly LayoutNode pr_cost;
    public readonly LayoutNode pr_cost_short;
    public readonly LayoutNode pr_fans;
    public readonly LayoutNode pr_income;
    public readonly LayoutNode pr_smile;
    public readonly LayoutNode pr_explain;
    public readonly LayoutNode level_up_button;
    public readonly LayoutNode level_up_label;

    public SubFormPRActivitiesExecute(SubFormLayout screen)
    {
        screen_ = screen;
        execute_window = screen.Node(1);
        pr_picture = screen.Node(5);
        pr_name = screen.Node(7);
        pr_level = screen.Node(8);
        pr_cost = screen.Node(10);
        pr_cost_short = screen.Node(11);
        pr_fans = screen.Node(14);
        pr_income = screen.Node(16);
        pr_smile = screen.Node(17);
        pr_explain = screen.Node(19);
        level_up_button = screen.Node(20);
        level_up_label = screen.Node(21);
    }

    public string? PRName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public int level_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public int fanNum_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public string? income_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? smilePoint_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public string? cost_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public int frameIdBg_
    {
        get => screen_.VarInt(2);
        set => screen_.SetVarInt(2, value);
    }

    public bool costRed_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public bool costBlue_
    {
        get => screen_.VarBool(1);
        set => screen_.SetVarBool(1, value);
    }

    public string? explain_
    {
        get => screen_.VarText(4);
        set => screen_.SetVarText(4, value);
    }
}
