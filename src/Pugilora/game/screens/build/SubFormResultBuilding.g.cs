// Made from assets/layouts/build/ResultBuilding.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout build/ResultBuilding.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormResultBuilding
{
    public const string LAYOUT = "build/ResultBuilding.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode result_window;
    public readonly LayoutNode building_list;
    public readonly LayoutNode row_name;
    public readonly LayoutNode row_level;
    public readonly LayoutNode row_exp;
    public readonly LayoutNode row_gauge;
    public readonly LayoutNode row_up;

    public SubFormResultBuilding(SubFormLayout screen)
    {
        screen_ = screen;
        result_window = screen.Node(2);
        building_list = screen.Node(4);
        row_name = screen.Node(7);
        row_level = screen.Node(8);
        row_exp = screen.Node(9);
        row_gauge = screen.Node(10);
        row_up = screen.Node(11);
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

    public string? rowExp_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public string? rowUp_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public int rowIcon_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public float rowExpRate_
    {
        get => screen_.VarFloat(0);
        set => screen_.SetVarFloat(0, value);
    }

    public bool isVisibleUpValue_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }
}
