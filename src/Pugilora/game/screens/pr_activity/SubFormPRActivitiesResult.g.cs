// Made from assets/layouts/pr_activity/PRActivitiesResult.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout pr_activity/PRActivitiesResult.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormPRActivitiesResult
{
    public const string LAYOUT = "pr_activity/PRActivitiesResult.layout";

    public enum TimeLineEventId
    {
        INCOME = 0,
        SMILE = 1,
        SMILEEND = 2,
        INCOMEEND = 3,
        MAX_ID = 4,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode result_window;
    public readonly LayoutNode caption;
    public readonly LayoutNode result_name;
    public readonly LayoutNode result_level;
    public readonly LayoutNode result_fans;
    public readonly LayoutNode result_fans_plus;
    public readonly LayoutNode result_income;
    public readonly LayoutNode result_income_plus;
    public readonly LayoutNode result_smile_plus;
    public readonly LayoutNode result_smile;
    public readonly LayoutNode result_gym_level;
    public readonly LayoutNode result_gym_exp;
    public readonly LayoutNode result_gym_exp_plus;
    public readonly LayoutNode result_picture;

    public SubFormPRActivitiesResult(SubFormLayout screen)
    {
        screen_ = screen;
        result_window = screen.Node(1);
        caption = screen.Node(3);
        result_name = screen.Node(5);
        result_level = screen.Node(6);
        result_fans = screen.Node(11);
        result_fans_plus = screen.Node(12);
        result_income = screen.Node(15);
        result_income_plus = screen.Node(16);
        result_smile_plus = screen.Node(18);
        result_smile = screen.Node(19);
        result_gym_level = screen.Node(21);
        result_gym_exp = screen.Node(22);
        result_gym_exp_plus = screen.Node(23);
        result_picture = screen.Node(27);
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

    public string? fanNum_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? fanPlusNum_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public string? income_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public string? incomePlus_
    {
        get => screen_.VarText(4);
        set => screen_.SetVarText(4, value);
    }

    public int gymLevel_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public string? gymExp_
    {
        get => screen_.VarText(5);
        set => screen_.SetVarText(5, value);
    }

    public string? gymExpPlus_
    {
        get => screen_.VarText(6);
        set => screen_.SetVarText(6, value);
    }

    public int frameIdBg_
    {
        get => screen_.VarInt(2);
        set => screen_.SetVarInt(2, value);
    }

    public string? smilePoint_
    {
        get => screen_.VarText(7);
        set => screen_.SetVarText(7, value);
    }

    public string? smilePointPlus_
    {
        get => screen_.VarText(8);
        set => screen_.SetVarText(8, value);
    }
}
