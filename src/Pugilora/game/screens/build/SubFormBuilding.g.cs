// Made from assets/layouts/build/Building.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout build/Building.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormBuilding
{
    public const string LAYOUT = "build/Building.layout";

    public enum TimeLineEventId
    {
        TOP = 0,
        SALES = 1,
        MAX_ID = 2,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode building_window;
    public readonly LayoutNode picture;
    public readonly LayoutNode building_roof;
    public readonly LayoutNode building_floor;
    public readonly LayoutNode building_entrance;
    public readonly LayoutNode building_floor_side;
    public readonly LayoutNode building_entrance_side;
    public readonly LayoutNode need_panel;
    public readonly LayoutNode need_text;
    public readonly LayoutNode build_group;
    public readonly LayoutNode build_button;
    public readonly LayoutNode build_label;
    public readonly LayoutNode building_name;
    public readonly LayoutNode cost;
    public readonly LayoutNode explain;
    public readonly LayoutNode owner_window;
    public readonly LayoutNode owner;
    public readonly LayoutNode floor_balloon;
    public readonly LayoutNode worker;
    public readonly LayoutNode level_panel;
    public readonly LayoutNode level;
    public readonly LayoutNode popularity;

    public SubFormBuilding(SubFormLayout screen)
    {
        screen_ = screen;
        building_window = screen.Node(1);
        picture = screen.Node(2);
        building_roof = screen.Node(6);
        building_floor = screen.Node(7);
        building_entrance = screen.Node(8);
        building_floor_side = screen.Node(9);
        building_entrance_side = screen.Node(10);
        need_panel = screen.Node(11);
        need_text = screen.Node(12);
        build_group = screen.Node(13);
        build_button = screen.Node(14);
        build_label = screen.Node(15);
        building_name = screen.Node(22);
        cost = screen.Node(23);
        explain = screen.Node(24);
        owner_window = screen.Node(26);
        owner = screen.Node(27);
        floor_balloon = screen.Node(28);
        worker = screen.Node(29);
        level_panel = screen.Node(30);
        level = screen.Node(32);
        popularity = screen.Node(33);
    }

    public string? floorInfo_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? buildingName_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? explain_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public string? cost_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public string? need_
    {
        get => screen_.VarText(4);
        set => screen_.SetVarText(4, value);
    }

    public string? level_
    {
        get => screen_.VarText(5);
        set => screen_.SetVarText(5, value);
    }

    public float expRate_
    {
        get => screen_.VarFloat(0);
        set => screen_.SetVarFloat(0, value);
    }

    public bool isVisibleLevel_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }
}
