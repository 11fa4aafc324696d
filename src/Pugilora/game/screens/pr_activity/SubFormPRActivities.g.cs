// Made from assets/layouts/pr_activity/PRActivities.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout pr_activity/PRActivities.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormPRActivities
{
    public const string LAYOUT = "pr_activity/PRActivities.layout";

    public enum TimeLineEventId
    {
        NOT_SELECT = 0,
        SELECTED = 1,
        SELECT_DISENABLE = 2,
        SELECTED_SMILE = 3,
        MAX_ID = 4,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode pr_window;
    public readonly LayoutNode pr_list;
    public readonly LayoutNode row_max;
    public readonly LayoutNode row_name;
    public readonly LayoutNode row_fans;
    public readonly LayoutNode row_level;
    public readonly LayoutNode row_first;
    public readonly LayoutNode row_cost;
    public readonly LayoutNode row_cost_short;
    public readonly LayoutNode panel_fans;
    public readonly LayoutNode panel_income;
    public readonly LayoutNode panel_prompt;
    public readonly LayoutNode panel_running;
    public readonly LayoutNode panel_smile;

    public SubFormPRActivities(SubFormLayout screen)
    {
        screen_ = screen;
        pr_window = screen.Node(1);
        pr_list = screen.Node(2);
        row_max = screen.Node(4);
        row_name = screen.Node(6);
        row_fans = screen.Node(7);
        row_level = screen.Node(8);
        row_first = screen.Node(10);
        row_cost = screen.Node(11);
        row_cost_short = screen.Node(12);
        panel_fans = screen.Node(14);
        panel_income = screen.Node(15);
        panel_prompt = screen.Node(16);
        panel_running = screen.Node(17);
        panel_smile = screen.Node(18);
    }

    public string? rowName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? rowLevel_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? rowFans_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public string? rowCost_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public int rowFrame_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public bool rowIsLeveled_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public bool rowIsFirst_
    {
        get => screen_.VarBool(1);
        set => screen_.SetVarBool(1, value);
    }

    public bool rowHasCost_
    {
        get => screen_.VarBool(2);
        set => screen_.SetVarBool(2, value);
    }

    public bool rowCostRed_
    {
        get => screen_.VarBool(3);
        set => screen_.SetVarBool(3, value);
    }

    public bool rowCostWhite_
    {
        get => screen_.VarBool(4);
        set => screen_.SetVarBool(4, value);
    }

    public bool rowIsMax_
    {
        get => screen_.VarBool(5);
        set => screen_.SetVarBool(5, value);
    }

    public string? fanNum_
    {
        get => screen_.VarText(4);
        set => screen_.SetVarText(4, value);
    }

    public string? income_
    {
        get => screen_.VarText(5);
        set => screen_.SetVarText(5, value);
    }

    public string? smilePoint_
    {
        get => screen_.VarText(6);
        set => screen_.SetVarText(6, value);
    }

    public string? levelUpPrName_
    {
        get => screen_.VarText(7);
        set => screen_.SetVarText(7, value);
    }
}
