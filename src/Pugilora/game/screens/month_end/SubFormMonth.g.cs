// Made from assets/layouts/month_end/Month.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout month_end/Month.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormMonth
{
    public const string LAYOUT = "month_end/Month.layout";

    public enum TimeLineEventId
    {
        NORMAL = 0,
        NO_BUILDING = 1,
        MAX_ID = 2,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode report_window;
    public readonly LayoutNode sheets;
    public readonly LayoutNode income_paper;
    public readonly LayoutNode income_sheet;
    public readonly LayoutNode admission_line;
    public readonly LayoutNode admission_money;
    public readonly LayoutNode ad_income_label;
    public readonly LayoutNode monthly_line;
    public readonly LayoutNode fee_list;
    public readonly LayoutNode fee_icon;
    public readonly LayoutNode fee_name;
    public readonly LayoutNode fee_rule;
    public readonly LayoutNode income_rule;
    public readonly LayoutNode expense_paper;
    public readonly LayoutNode spending_list;
    public readonly LayoutNode total_money;

    public SubFormMonth(SubFormLayout screen)
    {
        screen_ = screen;
        report_window = screen.Node(1);
        sheets = screen.Node(2);
        income_paper = screen.Node(3);
        income_sheet = screen.Node(4);
        admission_line = screen.Node(5);
        admission_money = screen.Node(6);
        ad_income_label = screen.Node(7);
        monthly_line = screen.Node(11);
        fee_list = screen.Node(15);
        fee_icon = screen.Node(16);
        fee_name = screen.Node(17);
        fee_rule = screen.Node(19);
        income_rule = screen.Node(20);
        expense_paper = screen.Node(21);
        spending_list = screen.Node(23);
        total_money = screen.Node(30);
    }

    public string? title_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? admissionLine_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? admissionMoneyText_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public string? monthlyLine_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public string? monthlyMoneyText_
    {
        get => screen_.VarText(4);
        set => screen_.SetVarText(4, value);
    }

    public string? adIncomeText_
    {
        get => screen_.VarText(5);
        set => screen_.SetVarText(5, value);
    }

    public string? totalMoneyText_
    {
        get => screen_.VarText(6);
        set => screen_.SetVarText(6, value);
    }

    public string? rowBuildingName_
    {
        get => screen_.VarText(7);
        set => screen_.SetVarText(7, value);
    }

    public string? rowBuildingFee_
    {
        get => screen_.VarText(8);
        set => screen_.SetVarText(8, value);
    }

    public string? rowSpendingName_
    {
        get => screen_.VarText(9);
        set => screen_.SetVarText(9, value);
    }

    public string? rowSpendingAmount_
    {
        get => screen_.VarText(10);
        set => screen_.SetVarText(10, value);
    }
}
