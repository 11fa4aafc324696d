// Made from assets/layouts/items/EquipList.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout items/EquipList.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormEquipList
{
    public const string LAYOUT = "items/EquipList.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode equip_window;
    public readonly LayoutNode equip_list;
    public readonly LayoutNode row_need;
    public readonly LayoutNode row_icon;
    public readonly LayoutNode row_name;
    public readonly LayoutNode row_value0;
    public readonly LayoutNode row_value1;
    public readonly LayoutNode row_value2;
    public readonly LayoutNode row_cost;
    public readonly LayoutNode row_monthly;
    public readonly LayoutNode row_equiped;
    public readonly LayoutNode row_veil;

    public SubFormEquipList(SubFormLayout screen)
    {
        screen_ = screen;
        equip_window = screen.Node(1);
        equip_list = screen.Node(2);
        row_need = screen.Node(3);
        row_icon = screen.Node(4);
        row_name = screen.Node(5);
        row_value0 = screen.Node(8);
        row_value1 = screen.Node(12);
        row_value2 = screen.Node(16);
        row_cost = screen.Node(18);
        row_monthly = screen.Node(19);
        row_equiped = screen.Node(21);
        row_veil = screen.Node(22);
    }

    public int rowCount_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public string? rowName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public int rowIcon_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public int rowParamIcon0_
    {
        get => screen_.VarInt(2);
        set => screen_.SetVarInt(2, value);
    }

    public int rowParamIcon1_
    {
        get => screen_.VarInt(3);
        set => screen_.SetVarInt(3, value);
    }

    public int rowParamIcon2_
    {
        get => screen_.VarInt(4);
        set => screen_.SetVarInt(4, value);
    }

    public int rowValue0_
    {
        get => screen_.VarInt(5);
        set => screen_.SetVarInt(5, value);
    }

    public int rowValue1_
    {
        get => screen_.VarInt(6);
        set => screen_.SetVarInt(6, value);
    }

    public int rowValue2_
    {
        get => screen_.VarInt(7);
        set => screen_.SetVarInt(7, value);
    }

    public int rowArrow0_
    {
        get => screen_.VarInt(8);
        set => screen_.SetVarInt(8, value);
    }

    public int rowArrow1_
    {
        get => screen_.VarInt(9);
        set => screen_.SetVarInt(9, value);
    }

    public int rowArrow2_
    {
        get => screen_.VarInt(10);
        set => screen_.SetVarInt(10, value);
    }

    public string? rowFirstCost_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? rowMonthlyCost_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public bool rowIsParams_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public bool rowIsEquiped_
    {
        get => screen_.VarBool(1);
        set => screen_.SetVarBool(1, value);
    }

    public bool rowIsPrice_
    {
        get => screen_.VarBool(2);
        set => screen_.SetVarBool(2, value);
    }

    public bool rowIsLocked_
    {
        get => screen_.VarBool(3);
        set => screen_.SetVarBool(3, value);
    }

    public string? rowNeed_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public string? sportsShopName_
    {
        get => screen_.VarText(4);
        set => screen_.SetVarText(4, value);
    }
}
