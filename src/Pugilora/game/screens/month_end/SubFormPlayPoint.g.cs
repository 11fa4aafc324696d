// Made from assets/layouts/month_end/PlayPoint.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout month_end/PlayPoint.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormPlayPoint
{
    public const string LAYOUT = "month_end/PlayPoint.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode score_window;
    public readonly LayoutNode score_list;
    public readonly LayoutNode row_name;
    public readonly LayoutNode row_value;
    public readonly LayoutNode row_point;
    public readonly LayoutNode total_score;

    public SubFormPlayPoint(SubFormLayout screen)
    {
        screen_ = screen;
        score_window = screen.Node(2);
        score_list = screen.Node(3);
        row_name = screen.Node(5);
        row_value = screen.Node(6);
        row_point = screen.Node(7);
        total_score = screen.Node(14);
    }

    public string? total_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? rowName_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? rowValue_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public string? rowPoint_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public bool isVisibleRowValue_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }
}
