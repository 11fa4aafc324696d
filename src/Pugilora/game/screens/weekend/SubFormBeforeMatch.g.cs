// Made from assets/layouts/weekend/BeforeMatch.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout weekend/BeforeMatch.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormBeforeMatch
{
    public const string LAYOUT = "weekend/BeforeMatch.layout";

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

    public readonly LayoutNode training_window;
    public readonly LayoutNode boxer_figure;
    public readonly LayoutNode boxer_name;
    public readonly LayoutNode weight_line;
    public readonly LayoutNode motivation_line;
    public readonly LayoutNode training_list;
    public readonly LayoutNode row_name;
    public readonly LayoutNode row_cost;
    public readonly LayoutNode row_mark0;
    public readonly LayoutNode row_mark1;
    public readonly LayoutNode charm_line;
    public readonly LayoutNode hp_line;

    public SubFormBeforeMatch(SubFormLayout screen)
    {
        screen_ = screen;
        training_window = screen.Node(1);
        boxer_figure = screen.Node(7);
        boxer_name = screen.Node(8);
        weight_line = screen.Node(10);
        motivation_line = screen.Node(12);
        training_list = screen.Node(13);
        row_name = screen.Node(17);
        row_cost = screen.Node(18);
        row_mark0 = screen.Node(20);
        row_mark1 = screen.Node(22);
        charm_line = screen.Node(24);
        hp_line = screen.Node(26);
    }

    public string? charaName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? motivation_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? charm_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public string? hp_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public string? weight_
    {
        get => screen_.VarText(4);
        set => screen_.SetVarText(4, value);
    }

    public int trainingCount_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public string? rowName_
    {
        get => screen_.VarText(5);
        set => screen_.SetVarText(5, value);
    }

    public string? rowCost_
    {
        get => screen_.VarText(6);
        set => screen_.SetVarText(6, value);
    }

    public string? rowMark0_
    {
        get => screen_.VarText(7);
        set => screen_.SetVarText(7, value);
    }

    public string? rowMark1_
    {
        get => screen_.VarText(8);
        set => screen_.SetVarText(8, value);
    }

    public int rowIcon0_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public int rowIcon1_
    {
        get => screen_.VarInt(2);
        set => screen_.SetVarInt(2, value);
    }

    public bool rowIsSelecting_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }
}
